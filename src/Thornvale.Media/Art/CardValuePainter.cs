using System.Numerics;

namespace Thornvale.Media.Art;

/// <summary>The value-and-suit picture laid over a card face: corner indices, the classic pip
/// layouts for 2 to 10, one large ornate suit for an ace, and an emblem for the court cards.</summary>
public static class CardValuePainter
{
    const float indexHeight = 40f, indexStroke = 7.2f;
    static readonly Vector2 indexAt = new(13f, 14f);

    public static void Paint(Picture p, int suit, int value)
    {
        DrawIndex(p, suit, IndexGlyphs.Label(value), Matrix3x2.Identity);
        DrawIndex(p, suit, IndexGlyphs.Label(value), Turned);
        if (value == 1) Ace(p, suit);
        else if (value >= 11) CourtPainter.Paint(p, suit, value);
        else Pips(p, suit, value);
    }

    /// <summary>Half a turn about the card's centre: the bottom-right corner and the lower pips.</summary>
    public static readonly Matrix3x2 Turned = Matrix3x2.CreateRotation(MathF.PI, new Vector2(100, 150));

    /// <summary>The value in the corner with a small suit below it; "10" is drawn narrower to fit.</summary>
    public static void DrawIndex(Picture p, int suit, string label, Matrix3x2 around, Color? colour = null)
    {
        float squeeze = label.Length > 1 ? 0.76f : 1f;
        float w = IndexGlyphs.Width(label) * indexHeight * squeeze;
        float column = 17f;
        var where = Matrix3x2.CreateScale(indexHeight * squeeze, indexHeight) *
                    Matrix3x2.CreateTranslation(indexAt.X + column - w / 2 + (label.Length > 1 ? -2f : 0f), indexAt.Y) * around;
        var lines = IndexGlyphs.Lines(label, where);
        Color ink = colour ?? CardPalette.SuitColour(suit);
        p.Stroke(lines, label.Length > 1 ? indexStroke * 0.88f : indexStroke, ink);
        if (suit >= 0) SuitPainter.Draw(p, suit, new Vector2(indexAt.X + column, indexAt.Y + indexHeight + 17f), 21f, false, around);
    }

    static void Ace(Picture p, int suit)
    {
        var c = new Vector2(100, 150);
        if (CardPalette.Storybook(suit))
        {
            Wreath(p, c, 66f);
            SuitPainter.Draw(p, suit, c, 92f);
        }
        else
        {
            var ring = new Outline().AddCircle(c, 64f);
            p.Stroke(ring, 1.6f, CardPalette.gold);
            p.Stroke(new Outline().AddCircle(c, 58f), 0.8f, CardPalette.gold.WithAlpha(0.7f));
            for (int i = 0; i < 16; i++)
            {
                float a = i * MathF.PI / 8;
                var dot = new Outline().AddCircle(c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 64f, i % 2 == 0 ? 3f : 1.8f);
                p.Fill(dot, CardPalette.gold);
            }
            p.SoftFill(SuitShapes.Shape(suit, Matrix3x2.CreateScale(96f) * Matrix3x2.CreateTranslation(c + new Vector2(0, 3))),
                Ink.Hex(0x000000, 0.25f), 4f);
            SuitPainter.Draw(p, suit, c, 96f);
        }
    }

    static void Wreath(Picture p, Vector2 c, float r)
    {
        var stem = new Outline();
        stem.ArcTo(c, r, r, MathF.PI * 0.62f, MathF.PI * 2.38f);
        p.Stroke(stem, 2.2f, CardPalette.ink);
        var leaves = new Outline();
        for (int i = 0; i < 22; i++)
        {
            float a = MathF.PI * 0.66f + i * MathF.PI * 1.68f / 21;
            Vector2 at = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
            float side = i % 2 == 0 ? 1 : -1;
            leaves.transform = Matrix3x2.CreateRotation(a + MathF.PI / 2 + side * 0.7f) * Matrix3x2.CreateTranslation(at);
            leaves.MoveTo(0, 0).QuadTo(5, -6, 0, -15).QuadTo(-5, -6, 0, 0).Close();
        }
        p.Fill(leaves.Unite(), CardPalette.moss);
        var berries = new Outline();
        berries.AddCircle(c + new Vector2(-9, r + 2), 4f).AddCircle(c + new Vector2(9, r + 2), 4f);
        p.Fill(berries, CardPalette.storyRed);
    }

    // pip places in the centre field, as (column, row) with columns -1, 0, 1 and rows 0..6 from the top
    static readonly (int col, int row)[][] layouts =
    {
        System.Array.Empty<(int, int)>(),
        System.Array.Empty<(int, int)>(),
        new[] { (0, 0), (0, 6) },
        new[] { (0, 0), (0, 3), (0, 6) },
        new[] { (-1, 0), (1, 0), (-1, 6), (1, 6) },
        new[] { (-1, 0), (1, 0), (0, 3), (-1, 6), (1, 6) },
        new[] { (-1, 0), (1, 0), (-1, 3), (1, 3), (-1, 6), (1, 6) },
        new[] { (-1, 0), (1, 0), (0, 1), (-1, 3), (1, 3), (-1, 6), (1, 6) },
        new[] { (-1, 0), (1, 0), (0, 1), (-1, 3), (1, 3), (0, 5), (-1, 6), (1, 6) },
        new[] { (-1, 0), (1, 0), (-1, 2), (1, 2), (0, 3), (-1, 4), (1, 4), (-1, 6), (1, 6) },
        new[] { (-1, 0), (1, 0), (0, 1), (-1, 2), (1, 2), (-1, 4), (1, 4), (0, 5), (-1, 6), (1, 6) },
    };

    static void Pips(Picture p, int suit, int value)
    {
        const float top = 64f, bottom = 236f;
        foreach (var (col, row) in layouts[value])
        {
            // rows 2 and 4 sit at a third of the way in, as on a classic card, not at 2/6
            float t = row switch { 2 => 1 / 3f, 4 => 2 / 3f, 1 => value == 10 ? 1 / 6f : 0.25f, 5 => value == 10 ? 5 / 6f : 0.75f, _ => row / 6f };
            // columns close enough in that the outer pips clear the corner indices
            var at = new Vector2(100 + col * 35f, top + (bottom - top) * t);
            SuitPainter.Draw(p, suit, at, 36f, t > 0.5f);
        }
    }
}
