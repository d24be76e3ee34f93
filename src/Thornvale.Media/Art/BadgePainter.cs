using System.Numerics;

namespace Thornvale.Media.Art;

/// <summary>The round bonus badges (80 x 80): 0 turn cards up, 1 a coin, 2 two more stock cards,
/// 3 a random bonus; and the coin badge of coin cards.</summary>
public static class BadgePainter
{
    public const int size = 80;
    static readonly Vector2 centre = new(40, 40);

    public static void Paint(Picture p, int type)
    {
        if (type == 1)
        {
            CoinPainter.Draw(p, centre, 33);
            return;
        }
        Color tone = type switch { 0 => Ink.Hex(0x2A6AC8), 2 => Ink.Hex(0x2A9A4A), _ => Ink.Hex(0x8A3AC8) };
        Disc(p, centre, 34, tone);
        switch (type)
        {
            case 0: TurnUp(p); break;
            case 2: MoreCards(p); break;
            default: Random(p); break;
        }
    }

    /// <summary>A glossy coloured disc in a gold rim.</summary>
    public static void Disc(Picture p, Vector2 c, float r, Color tone)
    {
        var disc = new Outline().AddCircle(c, r);
        p.SoftFill(disc, Ink.Hex(0, 0.45f), r * 0.12f, 0, r * 0.08f);
        p.Fill(disc, new LinearPaint(c - new Vector2(r, r), c + new Vector2(r, r), Gradient.Of(Ink.Hex(0xFFF0A0), Ink.Hex(0xD8A030), Ink.Hex(0x8A5A10))));
        var face = new Outline().AddCircle(c, r * 0.84f);
        p.Fill(face, new RadialPaint(c - new Vector2(r * 0.3f, r * 0.4f), r * 1.3f, Gradient.Of(tone.Lighten(0.35f), tone, tone.Lighten(-0.45f))));
        var gloss = new Outline().MoveTo(c.X - r * 0.62f, c.Y - r * 0.1f).QuadTo(c.X - r * 0.6f, c.Y - r * 0.7f, c.X, c.Y - r * 0.74f)
            .QuadTo(c.X - r * 0.4f, c.Y - r * 0.5f, c.X - r * 0.62f, c.Y - r * 0.1f).Close();
        p.Fill(gloss, Ink.Hex(0xFFFFFF, 0.35f));
    }

    static void MiniCard(Picture p, Vector2 c, float angle, bool faceUp)
    {
        var where = Matrix3x2.CreateRotation(angle) * Matrix3x2.CreateTranslation(c);
        var card = new Outline(where).AddRoundRect(-10, -14, 20, 28, 3);
        p.Fill(Stroker.Stroke(card, 3f), Ink.Hex(0x1A1A2A));
        p.Fill(card, faceUp ? Ink.Hex(0xFFFBF0) : Ink.Hex(0xA82A3A));
        if (faceUp) SuitPainter.Draw(p, 1, c, 12, false);
        else p.Stroke(new Outline(where).AddRoundRect(-6.5f, -10.5f, 13, 21, 2), 1.2f, CardPalette.gold);
    }

    static void TurnUp(Picture p)
    {
        MiniCard(p, new Vector2(32, 42), -0.25f, false);
        MiniCard(p, new Vector2(48, 40), 0.2f, true);
        var arrow = new Outline().ArcTo(new Vector2(40, 40), 26, 26, MathF.PI * 1.15f, MathF.PI * 1.75f);
        p.Stroke(arrow, 5.5f, Ink.Hex(0x10204A));
        p.Stroke(arrow, 3f, Ink.Hex(0xFFFFFF));
        var tipAt = new Vector2(40 + 26 * MathF.Cos(MathF.PI * 1.75f), 40 + 26 * MathF.Sin(MathF.PI * 1.75f));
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
