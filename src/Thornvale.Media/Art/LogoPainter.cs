/*
 * Paints two logos back to front, so that later fills cover earlier ones. GameLogo measures the
 * title first and derives the letter height, the left edge and the briar's length from it, then
 * paints the card fan, the briar, the letters and the sparkles. Studio sets Emblem in the upper
 * square, where the glow, wreath and roses go down before Lantern, and writes the studio's name
 * beneath. Letters come from TitleGlyphs as bare lines and get their thickness from Stroker.
 * Coordinates are picture pixels with y growing downward.
 */
using System.Numerics;

namespace Thornvale.Media.Art;

/// <summary>The game's logo (its name in gilded storybook capitals over a fan of three cards, a
/// briar with roses winding beneath) and the studio's lantern emblem of the splash.</summary>
public static class LogoPainter
{
    /// <summary>
    /// LogoArt sizes its sprites with these, while the painting below mixes them with fixed pixel
    /// positions, so a new size means checking those positions too.
    /// </summary>
    public const int logoWidth = 1400, logoHeight = 500;
    public const int emblemSize = 560;
    public const int studioWidth = 900, studioHeight = 720;

    public const string studio = "LANTERN HOLLOW";

    static readonly Color rim = Ink.Hex(0x2A1606);

    public static void GameLogo(Picture p, string title)
    {
        float h = 200f;
        float width = TitleGlyphs.Width(title) * h;
        // A wide title shrinks in height and width together: a measured 1550 gives h = 200 * 1240
        // / 1550 = 160. The limit leaves at least 80 pixels on each side, of which the briar takes
        // 40.
        if (width > 1240f)
        {
            h *= 1240f / width;
            width = 1240f;
        }
        // The top stays put when h shrinks, so a smaller title draws the briar up after it instead
        // of leaving a gap.
        float left = (logoWidth - width) / 2f, top = 206f;
        CardFan(p, new Vector2(logoWidth / 2f, top + 40f));
        Briar(p, top + h + 30f, left - 40f, left + width + 40f);

        var lines = TitleGlyphs.Lines(title, Matrix3x2.CreateScale(h) * Matrix3x2.CreateTranslation(left, top));
        // Both outlines follow the same lines; the edge is 12 wider and so shows as a 6 pixel rim
        // round the gold, whatever the title's height.
        float stroke = h * 0.13f;
        var body = Stroker.Stroke(lines, stroke);
        var edge = Stroker.Stroke(lines, stroke + 12f);
        p.SoftFill(edge, Ink.Hex(0x120800, 0.6f), 9f, 0, 8);
        p.Fill(edge, rim);
        p.Fill(body, new LinearPaint(new Vector2(0, top - 10f), new Vector2(0, top + h + 10f),
            new Gradient((0f, Ink.Hex(0xFFF4C0)), (0.42f, Ink.Hex(0xEBC05A)), (0.58f, Ink.Hex(0xC38F2E)), (1f, Ink.Hex(0x8E5E18)))));
        // a thin light along the upper side of every stroke, kept inside the gold
        var shine = p.NewLayer();
        // Moved up by about a quarter of the stroke and much thinner than it. It has a layer of
        // its own so that the clip to the gold cuts only this light and not the picture already
        // painted.
        shine.Fill(Stroker.Stroke(TitleGlyphs.Lines(title, Matrix3x2.CreateScale(h) * Matrix3x2.CreateTranslation(left, top - stroke * 0.28f)), stroke * 0.3f),
            Ink.Hex(0xFFFBE8, 0.55f));
        shine.ClipTo(body);
        p.Draw(shine);
        Sparkles(p, left, top, width, h);
    }

    /// <summary>Three cards fanned out above the middle of the name: a heart, a spade and a heart.</summary>
    static void CardFan(Picture p, Vector2 foot)
    {
        for (int i = -1; i <= 1; i++)
        {
            // Matrices apply from left to right: the card's point (60, 196), 20 pixels below its
            // lower edge, moves to the origin, the card turns there by 0.3 radians (about 17
            // degrees) per step, and the pivot lands on foot. All three cards thus turn about one
            // point.
            var where = Matrix3x2.CreateTranslation(-60f, -196f) * Matrix3x2.CreateRotation(i * 0.3f) * Matrix3x2.CreateTranslation(foot);
            var card = new Outline(where).AddRoundRect(0, 0, 120, 176, 12);
            p.SoftFill(card, Ink.Hex(0, 0.45f), 6f, 0, 4);
            p.Fill(card, rim);
            var face = new Outline(where).AddRoundRect(4, 4, 112, 168, 9);
            // A paint is evaluated in picture coordinates, so the card's top and bottom are sent
            // through the same matrix to make the shading tilt with the card.
            p.Fill(face, new LinearPaint(Vector2.Transform(new Vector2(0, 0), where), Vector2.Transform(new Vector2(0, 176), where),
                Gradient.Of(CardPalette.ivory, CardPalette.parchment)));
            p.Stroke(new Outline(where).AddRoundRect(11, 11, 98, 154, 6), 2f, CardPalette.gold);
            int suit = i == 0 ? 0 : 1;
            p.Fill(SuitShapes.Shape(suit, Matrix3x2.CreateScale(54f) * Matrix3x2.CreateTranslation(60f, 70f) * where), CardPalette.SuitColour(suit));
        }
    }

    /// <summary>A thorny briar with leaves and three roses, winding along under the name.</summary>
    static void Briar(Picture p, float y, float from, float to)
    {
        var stem = new Outline().MoveTo(from, y);
        int waves = 8;
        float step = (to - from) / waves;
        for (int k = 0; k < waves; k++)
        {
            // Each wave carries its two control points on opposite sides of y, and the sign flips
            // from one wave to the next.
            float x = from + step * (k + 1), bend = k % 2 == 0 ? -26f : 26f;
            stem.CubicTo(x - step * 0.7f, y + bend, x - step * 0.3f, y - bend, x, y);
        }
        p.SoftFill(Stroker.Stroke(stem, 9f), Ink.Hex(0, 0.4f), 4f, 0, 4);
        p.Stroke(stem, 9f, Ink.Hex(0x2E4A1E));
        p.Stroke(stem, 3f, Ink.Hex(0x4E7434));
        var thorns = new Outline();
        var leaves = new Outline();
        for (int i = 0; i < 34; i++)
        {
            // The half step centres each thorn in one of 34 equal slots, so none falls on the very
            // ends of the stem.
            float t = (i + 0.5f) / 34f, x = from + (to - from) * t;
            float phase = (x - from) / step * MathF.PI, yy = y + MathF.Sin(phase) * 8f;
            bool up = i % 2 == 0;
            // One outline gathers all the thorns, so the transform has to be set anew before each
            // thorn's points are added.
            thorns.transform = Matrix3x2.CreateTranslation(x, yy);
            thorns.MoveTo(-4, 0).LineTo(up ? 3 : -3, up ? -14 : 14).LineTo(4, 0).Close();
            // Taking i = 1, 4, 7 and so on gives 11 leaves; as the step is odd, they alternate
            // between the two sides.
            if (i % 3 == 1) Scenery.Leaf(leaves, new Vector2(x, yy), up ? -0.9f : 2.3f, 34f, 11f);
        }
        p.Fill(thorns, Ink.Hex(0x1E2E12));
        p.SoftFill(leaves, Ink.Hex(0, 0.3f), 3f, 0, 2);
        p.Fill(leaves, new LinearPaint(new Vector2(0, y - 30), new Vector2(0, y + 30), Gradient.Of(Ink.Hex(0x6E9A46), Ink.Hex(0x34582A))));
        // Painted last to cover the stem, with the outer two set 18 pixels in from its ends.
        foreach (float x in new[] { from + 18f, (from + to) / 2f, to - 18f })
            CardBackPainter.Rose(p, new Vector2(x, y), 26f);
    }

    /// <summary>
    /// Scatters nine four-pointed stars over the title's measured box, extended by 20 pixels above
    /// and below. Each star reads cells 0, 1 and 2 of its own row for x, y and size, so a changed
    /// seed rearranges them all.
    /// </summary>
    static void Sparkles(Picture p, float left, float top, float width, float h)
    {
        var stars = new Outline();
        for (int i = 0; i < 9; i++)
        {
            float x = left + Noise.Cell(i, 0, 71) * width, y = top - 20f + Noise.Cell(i, 1, 71) * (h + 40f);
            stars.AddStar(new Vector2(x, y), 7f + Noise.Cell(i, 2, 71) * 7f, 1.6f, 4);
        }
        p.AddGlow(stars, Ink.Hex(0xFFE8A0, 0.8f), 6f);
        p.Fill(stars, Ink.Hex(0xFFFBEA));
    }

    /// <summary>The studio's splash: its lantern in the wreath, and its name in gilded capitals below.</summary>
    public static void Studio(Picture p)
    {
        Emblem(p, new Vector2(studioWidth / 2f, emblemSize / 2f));
        // The name keeps this height and is only centred by its width, without the shrinking that
        // GameLogo does. Its top comes out at 720 - 62 - 40 = 618, below the 560 pixel emblem.
        float h = 62f, width = TitleGlyphs.Width(studio) * h, top = studioHeight - h - 40f;
        var lines = TitleGlyphs.Lines(studio, Matrix3x2.CreateScale(h) * Matrix3x2.CreateTranslation((studioWidth - width) / 2f, top));
        p.Fill(Stroker.Stroke(lines, h * 0.11f + 6f), rim);
        p.Fill(Stroker.Stroke(lines, h * 0.11f), new LinearPaint(new Vector2(0, top), new Vector2(0, top + h), Gradient.Of(Ink.Hex(0xFFF0B8), Ink.Hex(0xE0AE48), Ink.Hex(0xA8741E))));
    }

    /// <summary>The studio's lantern, lit, in a round briar wreath with two roses.</summary>
    static void Emblem(Picture p, Vector2 c)
    {
        Scenery.Glow(p, c + new Vector2(0, 20), 250f, Ink.Hex(0xFFC868, 0.55f));
        var wreath = new Outline().AddCircle(c, 228f);
        p.Stroke(wreath, 14f, Ink.Hex(0x243A18));
        p.Stroke(wreath, 5f, Ink.Hex(0x4A6E30));
        var thorns = new Outline();
        var leaves = new Outline();
        for (int i = 0; i < 40; i++)
        {
            float a = i * MathF.Tau / 40f;
            var at = c + 228f * new Vector2(MathF.Cos(a), MathF.Sin(a));
            // A quarter turn past a lays the thorn's base along the ring, so that local -y points
            // outward. Even thorns therefore stick out and odd ones point in, each leaning half a
            // radian.
            thorns.transform = Matrix3x2.CreateRotation(a + MathF.PI / 2f + (i % 2 == 0 ? 0.5f : -0.5f)) * Matrix3x2.CreateTranslation(at);
            thorns.MoveTo(-4, 0).LineTo(0, i % 2 == 0 ? -16 : 16).LineTo(4, 0).Close();
            // Every fourth thorn, starting at i = 2, gets a leaf; the test against 8 turns these
            // ten leaves alternately to either side.
            if (i % 4 == 2) Scenery.Leaf(leaves, at, a + (i % 8 == 2 ? 1.2f : -1.2f), 40f, 13f);
        }
        p.Fill(thorns, Ink.Hex(0x182810));
        // These ends are fixed to the picture and not to c, so they suit the wreath only while its
        // centre lies at half of emblemSize.
        p.Fill(leaves, new LinearPaint(new Vector2(0, 40), new Vector2(0, emblemSize - 40), Gradient.Of(Ink.Hex(0x7AA84E), Ink.Hex(0x36602A))));
        // An offset of 161 on both axes is about 228 from the centre, which puts both roses on the
        // ring, at opposite ends of a diagonal.
        CardBackPainter.Rose(p, c + new Vector2(-161f, 161f), 30f);
        CardBackPainter.Rose(p, c + new Vector2(161f, -161f), 24f);
        Lantern(p, c);
    }

    /// <summary>
    /// Builds the lantern round c: shadow and glass first, then flame and candle, then the ironwork
    /// over them, and last the cap and foot, which cover the ends of the bars and the frame.
    /// </summary>
    static void Lantern(Picture p, Vector2 c)
    {
        Color iron = Ink.Hex(0x2A2420), brass = Ink.Hex(0xC9943A);
        p.Stroke(new Outline().AddEllipse(c + new Vector2(0, -150), 24, 22), 7f, iron);
        var cap = new Outline().MoveTo(c.X - 70, c.Y - 86).LineTo(c.X - 30, c.Y - 128).LineTo(c.X + 30, c.Y - 128).LineTo(c.X + 70, c.Y - 86).Close();
        var glass = new Outline().AddRoundRect(c.X - 62, c.Y - 86, 124, 170, 14);
        var foot = new Outline().AddRoundRect(c.X - 76, c.Y + 84, 152, 26, 8).AddRoundRect(c.X - 50, c.Y + 108, 100, 16, 6);
        // A single box from the cap's top (-128) to the foot's underside (+124) casts one shadow
        // for the whole body, so the parts don't darken each other.
        p.SoftFill(new Outline().AddRoundRect(c.X - 76, c.Y - 128, 152, 252, 20), Ink.Hex(0, 0.45f), 10f, 0, 8);
        p.Fill(glass, new RadialPaint(c + new Vector2(0, 10), 110, 130,
            new Gradient((0f, Ink.Hex(0xFFF6C8)), (0.35f, Ink.Hex(0xFFD070)), (1f, Ink.Hex(0xB8661E)))));
        var flame = new Outline().MoveTo(c.X, c.Y - 44).CubicTo(c.X + 26, c.Y - 8, c.X + 20, c.Y + 22, c.X, c.Y + 26)
            .CubicTo(c.X - 20, c.Y + 22, c.X - 26, c.Y - 8, c.X, c.Y - 44).Close();
        p.AddGlow(flame, Ink.Hex(0xFFE08A), 18f, 0.9f);
        p.Fill(flame, new LinearPaint(new Vector2(0, c.Y - 44), new Vector2(0, c.Y + 26), Gradient.Of(Ink.Hex(0xFFFFF0), Ink.Hex(0xFFD060), Ink.Hex(0xF08A28))));
        // The candle starts at c.Y + 26, exactly where the flame ends; move both together.
        p.Fill(new Outline().AddRoundRect(c.X - 12, c.Y + 26, 24, 50, 5), Ink.Hex(0xF6ECD6));
        var bars = new Outline().MoveTo(c.X - 20, c.Y - 86).LineTo(c.X - 20, c.Y + 84).MoveTo(c.X + 20, c.Y - 86).LineTo(c.X + 20, c.Y + 84);
        p.Stroke(bars, 5f, iron);
        p.Stroke(glass, 9f, iron);
        p.Fill(cap, new LinearPaint(new Vector2(0, c.Y - 128), new Vector2(0, c.Y - 86), Gradient.Of(brass.Lighten(0.2f), brass.Mix(Color.black, 0.35f))));
        p.Stroke(cap, 4f, iron);
        p.Fill(foot, new LinearPaint(new Vector2(0, c.Y + 84), new Vector2(0, c.Y + 124), Gradient.Of(brass.Lighten(0.15f), brass.Mix(Color.black, 0.4f))));
        p.Stroke(foot, 3f, iron);
    }
}
