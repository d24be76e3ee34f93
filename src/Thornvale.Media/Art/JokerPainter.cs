/*
 * Paints the joker's face on a card 200 wide and 300 high: ground, diamonds, tint, two frames, the
 * jester in the middle and a star in two places. The jester is a separate method that works around
 * its own origin with a scale, so it can be drawn elsewhere at another size. Transforms are given
 * to the outlines, so the points of gradients have to be taken through the same matrix by hand and
 * the stroke widths multiplied by the scale.
 */
using System.Numerics;

namespace Thornvale.Media.Art;

/// <summary>The joker: a whole card (it shows on both sides) of harlequin diamonds, a jester's
/// cap over a smiling mask, and gold stars for indices.</summary>
public static class JokerPainter
{
    public static void Paint(Picture p)
    {
        var card = CardPalette.CardShape();
        p.Fill(card, new LinearPaint(new Vector2(0, 0), new Vector2(200, 300), Gradient.Of(Ink.Hex(0x4A1F72), Ink.Hex(0x2A1450), Ink.Hex(0x134E5A))));
        var diamonds = new Outline();
        // An eighth of the card's width and height, so indices 0 to 8 reach from edge to edge.
        const float dw = 25f, dh = 37.5f;
        for (int i = 0; i <= 8; i++)
            for (int j = 0; j <= 8; j++)
            {
                // Only centres with an even sum are kept, such as (0, 0) and (1, 1) but not (0,
                // 1).
                if ((i + j) % 2 != 0) continue;
                var c = new Vector2(i * dw, j * dh);
                diamonds.MoveTo(c.X, c.Y - dh).LineTo(c.X + dw, c.Y).LineTo(c.X, c.Y + dh).LineTo(c.X - dw, c.Y).Close();
            }
        // Diamonds centred on the card's edge stick out beyond it. They get a layer of their own
        // so that the clip trims them alone and leaves the card already painted untouched.
        var pattern = p.NewLayer();
        pattern.Fill(diamonds, Ink.Hex(0xFFFFFF, 0.09f));
        pattern.ClipTo(card);
        p.Draw(pattern);
        p.Fill(card, new RadialPaint(new Vector2(100, 150), 110, 160, new Gradient((0.3f, Ink.Hex(0xFFD27A, 0.25f)), (1f, Ink.Hex(0, 0.25f)))));
        p.Stroke(new Outline().AddRoundRect(9, 9, 182, 282, 9), 2.6f, CardPalette.gold);
        // The line is 3 wide and set in by 1.5, so a centred stroke ends exactly on the card's
        // edge.
        p.Stroke(new Outline().AddRoundRect(1.5f, 1.5f, 197, 297, 14.5f), 3f, Ink.Hex(0x1A0A2A));
        Cap(p, new Vector2(100, 150));
        foreach (var turn in new[] { Matrix3x2.Identity, CardValuePainter.Turned })
        {
            var star = new Outline(turn).AddStar(new Vector2(34, 36), 17, 7, 5);
            // The stroke goes under the fill, which leaves only its outer part as a dark rim.
            p.Stroke(star, 3f, CardPalette.darkGold);
            p.Fill(star, new RadialPaint(Vector2.Transform(new Vector2(30, 30), turn), 22, Gradient.Of(Ink.Hex(0xFFF0A0), Ink.Hex(0xE8B030))));
        }
    }

    /// <summary>A three-horned jester's cap with bells over a white mask with a grin.</summary>
    public static void Cap(Picture p, Vector2 at, float scale = 1f)
    {
        // The origin is the middle of the brow, with the cap above it and the mask below. At scale
        // 2 the tip (66, -34) lies 132 to the right of the given point and 68 above it.
        var where = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(at);
        Color[] horns = { Ink.Hex(0xD2283E), Ink.Hex(0xE8B030), Ink.Hex(0x2E9A52) };
        Vector2[] tips = { new(-66, -34), new(0, -88), new(66, -34) };
        Vector2[] bends = { new(-50, -74), new(-28, -90), new(50, -74) };
        // Colours, tips and bends are matched by index and must keep the same order and length. A
        // later horn lies over an earlier one where they meet, and its bell follows at once so
        // that it covers the tip.
        for (int k = 0; k < 3; k++)
        {
            var horn = new Outline(where);
            // The feet start at -40, -13 and 14 and are 27 wide, so the three stand side by side
            // from -40 to 41.
            float from = -40 + k * 27;
            horn.MoveTo(from, 0).QuadTo(bends[k].X + (k == 1 ? 10 : 0), bends[k].Y, tips[k].X, tips[k].Y)
                .QuadTo(bends[k].X * 0.3f + from * 0.5f + 10, bends[k].Y * 0.4f, from + 27, 0).Close();
            p.SoftFill(horn, Ink.Hex(0, 0.35f), 3f, 2 * scale, 3 * scale);
            p.Fill(horn, new LinearPaint(Vector2.Transform(tips[k], where), Vector2.Transform(new Vector2(from + 13, 0), where),
                Gradient.Of(horns[k].Lighten(0.2f), horns[k], horns[k].Lighten(-0.3f))));
            p.Stroke(horn, 1.5f * scale, Ink.Hex(0x2A1040));
            var bell = new Outline(where).AddCircle(tips[k], 7.5f);
            p.Fill(bell, new RadialPaint(Vector2.Transform(tips[k] - new Vector2(2, 2), where), 9 * scale, Gradient.Of(Ink.Hex(0xFFF2B0), Ink.Hex(0xD8A028), Ink.Hex(0x8A6420))));
        }
        // The band comes after the horns to cover their feet; it reaches from -44 to 44, a little
        // beyond them on both sides.
        var band = new Outline(where);
        band.MoveTo(-44, -4).QuadTo(0, -14, 44, -4).LineTo(44, 8).QuadTo(0, -2, -44, 8).Close();
        p.Fill(band, CardPalette.gold);
        p.Stroke(band, 1.4f * scale, CardPalette.darkGold);
        var mask = new Outline(where).AddEllipse(new Vector2(0, 38), 34, 38);
        p.SoftFill(mask, Ink.Hex(0, 0.35f), 4f, 2 * scale, 3 * scale);
        p.Fill(mask, new RadialPaint(Vector2.Transform(new Vector2(-8, 26), where), 46 * scale, Gradient.Of(Ink.Hex(0xFFFFFF), Ink.Hex(0xF2E6D8), Ink.Hex(0xC8B8A8))));
        var eyes = new Outline(where);
        // One eye is described and the sign of its x values mirrors it, so the two stay
        // symmetrical.
        foreach (float side in new[] { -1f, 1f })
            eyes.MoveTo(side * 22, 28).QuadTo(side * 14, 18, side * 6, 28).QuadTo(side * 14, 32, side * 22, 28).Close();
        p.Fill(eyes.Unite(), Ink.Hex(0x2A1040));
        var smile = new Outline(where).MoveTo(-18, 50).QuadTo(0, 68, 18, 50);
        p.Stroke(smile, 3.5f * scale, Ink.Hex(0xB01E34));
        var cheeks = new Outline(where).AddCircle(new Vector2(-20, 46), 5).AddCircle(new Vector2(20, 46), 5);
        p.Fill(cheeks, Ink.Hex(0xE85068, 0.45f));
    }
}
