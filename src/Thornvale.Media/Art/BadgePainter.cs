using System.Numerics;

namespace Thornvale.Media.Art;

/// <summary>The bonus badges (80 x 80), each of its own outline as well as its own colour and sign,
/// so that no eye needs the colour to tell them apart: 0 turn cards up, a tall blue diamond with two cards
/// and an arrow; 1 a coin, a bag of coins (unlike the single coin of a coin card); 2 two more
/// stock cards, a green shield with "+2"; 3 a random bonus, a purple star with a "?". And the coin
/// badge of coin cards.</summary>
public static class BadgePainter
{
    public const int size = 80;
    static readonly Vector2 centre = new(40, 40);

    public static void Paint(Picture p, int type)
    {
        switch (type)
        {
            case 0:
                Badge(p, Diamond, Ink.Hex(0x2A6AC8));
                TurnUp(p);
                break;
            case 1:
                CoinBag(p);
                break;
            case 2:
                Badge(p, Shield, Ink.Hex(0x2A9A4A));
                MoreCards(p);
                break;
            default:
                Badge(p, Star, Ink.Hex(0x8A3AC8));
                Random(p);
                break;
        }
    }

    /// <summary>A badge's outline about the badge's centre, <paramref name="scale"/> of its full size.</summary>
    delegate Outline Shape(float scale);

    static Outline Diamond(float scale) => new Outline().AddPolygon(
    [
        centre + new Vector2(0f, -38f) * scale, centre + new Vector2(31f, 0f) * scale,
        centre + new Vector2(0f, 38f) * scale, centre + new Vector2(-31f, 0f) * scale,
    ]);

    static Outline Shield(float scale)
    {
        float w = 31f * scale, top = centre.Y - 33f * scale, bottom = centre.Y + 36f * scale;
        return new Outline().MoveTo(centre.X - w, top).QuadTo(centre.X, top - 6f * scale, centre.X + w, top)
            .QuadTo(centre.X + w * 1.06f, centre.Y + 14f * scale, centre.X, bottom)
            .QuadTo(centre.X - w * 1.06f, centre.Y + 14f * scale, centre.X - w, top).Close();
    }

    static Outline Star(float scale) => new Outline().AddStar(centre, 38f * scale, 25f * scale, 8, MathF.PI / 8f);

    /// <summary>A glossy coloured face in a gold rim, of the outline's shape.</summary>
    static void Badge(Picture p, Shape shape, Color tone)
    {
        var rim = shape(1f);
        p.SoftFill(rim, Ink.Hex(0, 0.45f), 4f, 0, 3f);
        p.Fill(rim, new LinearPaint(centre - new Vector2(34, 34), centre + new Vector2(34, 34), Gradient.Of(Ink.Hex(0xFFF0A0), Ink.Hex(0xD8A030), Ink.Hex(0x8A5A10))));
        p.Fill(shape(0.84f), new RadialPaint(centre - new Vector2(10, 14), 44f, Gradient.Of(tone.Lighten(0.35f), tone, tone.Lighten(-0.45f))));
        var gloss = new Outline().MoveTo(centre.X - 21, centre.Y - 3).QuadTo(centre.X - 20, centre.Y - 24, centre.X, centre.Y - 25)
            .QuadTo(centre.X - 14, centre.Y - 17, centre.X - 21, centre.Y - 3).Close();
        p.Fill(gloss, Ink.Hex(0xFFFFFF, 0.3f));
    }

    /// <summary>A leather bag of coins tied with a gold cord, a coin on its belly.</summary>
    static void CoinBag(Picture p)
    {
        var bag = new Outline().MoveTo(31, 29).CubicTo(4, 40, 9, 75, 40, 75).CubicTo(71, 75, 76, 40, 49, 29).Close();
        var ruff = new Outline().MoveTo(31, 27).LineTo(24, 9).QuadTo(40, 17, 56, 9).LineTo(49, 27).Close();
        var leather = new LinearPaint(new Vector2(14, 20), new Vector2(66, 76), Gradient.Of(Ink.Hex(0xD08A44), Ink.Hex(0x9A5222), Ink.Hex(0x5E2C10)));
        p.SoftFill(bag, Ink.Hex(0x1A0A00, 0.5f), 3f, 1f, 3f);
        foreach (var part in new[] { ruff, bag })
        {
            p.Fill(Stroker.Stroke(part, 3f), Ink.Hex(0x3A1A08));
            p.Fill(part, leather);
        }
        var cord = new Outline().MoveTo(29, 29).QuadTo(40, 34, 51, 29);
        p.Stroke(cord, 5f, Ink.Hex(0x6A4410));
        p.Stroke(cord, 3f, CardPalette.gold);
        p.Fill(new Outline().AddCircle(new Vector2(52, 31), 3.5f), CardPalette.gold);
        p.Stroke(new Outline().MoveTo(24, 44).QuadTo(22, 58, 30, 66), 2.2f, Ink.Hex(0xFFE0B0, 0.35f));
        CoinPainter.Draw(p, new Vector2(41, 54), 13f, shadow: false);
    }

    static void MiniCard(Picture p, Vector2 c, float angle, bool faceUp, float scale = 1f)
    {
        var where = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(angle) * Matrix3x2.CreateTranslation(c);
        var card = new Outline(where).AddRoundRect(-10, -14, 20, 28, 3);
        p.Fill(Stroker.Stroke(card, 3f), Ink.Hex(0x1A1A2A));
        p.Fill(card, faceUp ? Ink.Hex(0xFFFBF0) : Ink.Hex(0xA82A3A));
        if (faceUp) SuitPainter.Draw(p, 1, c, 12 * scale, false);
        else p.Stroke(new Outline(where).AddRoundRect(-6.5f, -10.5f, 13, 21, 2), 1.2f, CardPalette.gold);
    }

    static void TurnUp(Picture p)
    {
        // two cards turning under an arrow, small enough to keep within the diamond
        MiniCard(p, new Vector2(35, 47), -0.25f, false, 0.8f);
        MiniCard(p, new Vector2(46, 45), 0.2f, true, 0.8f);
        const float r = 18f;
        var hub = new Vector2(40, 44);
        var arrow = new Outline().ArcTo(hub, r, r, MathF.PI * 1.2f, MathF.PI * 1.75f);
        p.Stroke(arrow, 5.5f, Ink.Hex(0x10204A));
        p.Stroke(arrow, 3f, Ink.Hex(0xFFFFFF));
        var tipAt = hub + new Vector2(r * MathF.Cos(MathF.PI * 1.75f), r * MathF.Sin(MathF.PI * 1.75f));
        var tip = new Outline().MoveTo(tipAt + new Vector2(-6, -6)).LineTo(tipAt + new Vector2(7, -2)).LineTo(tipAt + new Vector2(1, 8)).Close();
        p.Fill(Stroker.Stroke(tip, 2.5f), Ink.Hex(0x10204A));
        p.Fill(tip, Ink.Hex(0xFFFFFF));
    }

    static void MoreCards(Picture p)
    {
        MiniCard(p, new Vector2(30, 42), -0.15f, false);
        MiniCard(p, new Vector2(36, 40), 0.05f, false);
        var plus = IndexGlyphs.Lines("+2", Matrix3x2.CreateScale(24) * Matrix3x2.CreateTranslation(38, 30));
        p.Stroke(plus, 8f, Ink.Hex(0x0A3A1A));
        p.Stroke(plus, 4.5f, Ink.Hex(0xFFFFFF));
    }

    static void Random(Picture p)
    {
        var mark = IndexGlyphs.Lines("?", Matrix3x2.CreateScale(40) * Matrix3x2.CreateTranslation(29, 19));
        p.Stroke(mark, 11f, Ink.Hex(0x2A0A4A));
        p.Stroke(mark, 6.5f, Ink.Hex(0xFFF4C0));
        var stars = new Outline().AddStar(new Vector2(20, 26), 5, 1.5f, 4).AddStar(new Vector2(60, 52), 6, 1.8f, 4).AddStar(new Vector2(58, 22), 4, 1.2f, 4);
        p.Fill(stars, Ink.Hex(0xFFFFFF));
    }

    /// <summary>The coin card's badge: a coin in the lower middle of the card, 200 x 300.</summary>
    public static void CoinCard(Picture p)
    {
        var glow = new Outline().AddCircle(new Vector2(100, 212), 44);
        p.Fill(glow, new RadialPaint(new Vector2(100, 212), 46, new Gradient((0.6f, Ink.Hex(0xFFE070, 0.7f)), (1f, Ink.Hex(0xFFE070, 0f)))));
        CoinPainter.Draw(p, new Vector2(100, 212), 34);
    }

    /// <summary>The end-combo marker on the top stock card: a swallow-tailed pennant on a pin, 72 x 100.</summary>
    public static void EndComboMarker(Picture p)
    {
        var pole = new Outline().MoveTo(14, 8).LineTo(14, 94);
        p.Stroke(pole, 6f, Ink.Hex(0x3A2410));
        p.Stroke(pole, 3f, CardPalette.gold);
        p.Fill(new Outline().AddCircle(new Vector2(14, 8), 6), new RadialPaint(new Vector2(12, 6), 7, Gradient.Of(Ink.Hex(0xFFF4B0), CardPalette.gold, CardPalette.darkGold)));
        var flag = new Outline().MoveTo(17, 14).QuadTo(42, 8, 68, 16).LineTo(54, 34).LineTo(68, 52).QuadTo(42, 44, 17, 50).Close();
        p.SoftFill(flag, Ink.Hex(0, 0.4f), 3f, 2, 3);
        p.Fill(Stroker.Stroke(flag, 4f), Ink.Hex(0x4A0A12));
        p.Fill(flag, new LinearPaint(new Vector2(17, 14), new Vector2(68, 52), Gradient.Of(Ink.Hex(0xF0485A), Ink.Hex(0xC01E32), Ink.Hex(0x8A1020))));
        p.Stroke(new Outline().MoveTo(20, 18).QuadTo(42, 13, 60, 19), 1.6f, CardPalette.gold);
        p.Fill(new Outline().AddStar(new Vector2(35, 32), 9, 4, 5), Ink.Hex(0xFFE27A));
    }
}
