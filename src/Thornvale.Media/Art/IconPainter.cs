using System.Numerics;

namespace Thornvale.Media.Art;

/// <summary>The game's icon, for the window and the desktop's menus: the logo's fan of three cards
/// with a rose at its foot, on a clear ground. It is drawn for a square of any size; below
/// <see cref="detailFrom"/> pixels the frames, the rose's leaves and the shadows are left out,
/// which would only blur there.</summary>
public static class IconPainter
{
    /// <summary>The sizes the desktop's icon themes ask for.</summary>
    public static readonly int[] sizes = { 16, 24, 32, 48, 64, 128, 256, 512 };

    public const int detailFrom = 48;

    /// <summary>The icon is drawn in a square of this many units, with a clear margin around it, scaled to the picture.</summary>
    const float design = 512f, margin = 16f;

    static readonly Vector2 foot = new(256f, 404f);
    static readonly Color rim = Ink.Hex(0x2A1606);

    public static void Paint(Picture p)
    {
        bool detail = p.width >= detailFrom;
        float unit = p.width / (design + 2 * margin);
        var scale = Matrix3x2.CreateTranslation(margin, margin) * Matrix3x2.CreateScale(unit);
        // the sides first, so that the middle card's spade shows whole
        foreach (int place in new[] { -1, 1, 0 }) Card(p, place, scale, unit, detail);
        var rose = foot + new Vector2(0f, -24f);
        if (detail) CardBackPainter.Rose(p, Vector2.Transform(rose, scale), 68f * unit);
        else p.Fill(new Outline(scale).AddCircle(rose, 64f), Ink.Hex(0xC42538));
    }

    /// <summary>One card of the fan, turned about the fan's foot: the middle one a spade, the sides hearts.</summary>
    static void Card(Picture p, int place, Matrix3x2 scale, float unit, bool detail)
    {
        var where = Matrix3x2.CreateTranslation(-104f, -340f) * Matrix3x2.CreateRotation(place * 0.42f) * Matrix3x2.CreateTranslation(foot) * scale;
        var card = new Outline(where).AddRoundRect(0, 0, 208, 300, 22);
        if (detail) p.SoftFill(card, Ink.Hex(0, 0.4f), 6f * unit, 0, 4f * unit);
        p.Fill(card, rim);
        float edge = detail ? 7f : 14f;
        var face = new Outline(where).AddRoundRect(edge, edge, 208 - 2 * edge, 300 - 2 * edge, 22 - edge);
        p.Fill(face, new LinearPaint(Vector2.Transform(Vector2.Zero, where), Vector2.Transform(new Vector2(0, 300), where),
            Gradient.Of(CardPalette.ivory, CardPalette.parchment)));
        if (detail) p.Stroke(new Outline(where).AddRoundRect(20, 20, 168, 260, 10), 3.5f * unit, CardPalette.gold);
        // a side card's heart sits toward its open side, clear of the middle card
        int suit = place == 0 ? 0 : 1;
        var mark = new Vector2(104f + place * 44f, place == 0 ? 118f : 96f);
        p.Fill(SuitShapes.Shape(suit, Matrix3x2.CreateScale(detail ? 110f : 150f) * Matrix3x2.CreateTranslation(mark) * where), CardPalette.SuitColour(suit));
    }
}
