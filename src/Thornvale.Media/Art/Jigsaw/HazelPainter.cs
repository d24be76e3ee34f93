/*
 * Paints the owl at a given place and size, by day or by night, with or without her lantern. Her
 * shapes are written in units of her height, with the feet at (0, 0) and the ear tufts at y = -1,
 * and one matrix carries them into the picture. Stroke widths, gradients and glows are in picture
 * pixels instead, so they are multiplied by size or transformed by hand. Paint layers body, chest,
 * wings, face and talons in that order, then calls Lantern with the same matrix so that it hangs
 * in step with the wing.
 */
using System.Numerics;

namespace Thornvale.Media.Art.Jigsaw;

/// <summary>Hazel, the old tawny owl who keeps the Deck: round spectacles, a pale face, a speckled
/// chest and, when she carries it, her lantern hanging from a wing.</summary>
public static class HazelPainter
{
    /// <param name="feet">Where her feet grip, in picture pixels.</param>
    /// <param name="size">Her height from feet to ear tufts, in pixels.</param>
    /// <param name="moonlit">Cooler, darker colours for a night picture.</param>
    public static void Paint(Picture p, Vector2 feet, float size, bool moonlit, bool lantern)
    {
        // Scaling comes first and then the move; the other way round the feet's position would be
        // scaled as well. With feet at y = 350 and size 230, the tufts at -1 land at y = 120.
        var at = Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation(feet);
        Outline O() => new(at);
        // Takes the day colour first and the night colour second, so both palettes pass through
        // the same drawing code.
        Color Tone(uint day, uint night) => Ink.Hex(moonlit ? night : day);

        var body = O().AddEllipse(new Vector2(0, -0.38f), 0.31f, 0.38f).AddEllipse(new Vector2(0, -0.7f), 0.27f, 0.24f);
        body.MoveTo(-0.24f, -0.8f).LineTo(-0.27f, -1f).LineTo(-0.1f, -0.9f).Close();
        body.MoveTo(0.24f, -0.8f).LineTo(0.27f, -1f).LineTo(0.1f, -0.9f).Close();
        // The tufts, head and body overlap; joined, they cast one shadow and take one gradient.
        body.Unite();
        p.SoftFill(body, Ink.Hex(0, 0.35f), size * 0.03f, size * 0.03f, size * 0.02f);
        p.Fill(body, new LinearPaint(feet - new Vector2(0, size), feet, Gradient.Of(Tone(0xB8824A, 0x5A5068), Tone(0x7A4C28, 0x2E2838))));

        var chest = O().AddEllipse(new Vector2(0, -0.32f), 0.19f, 0.27f);
        p.Fill(chest, new LinearPaint(feet - new Vector2(0, size * 0.6f), feet, Gradient.Of(Tone(0xEACB92, 0x8C8AA0), Tone(0xC89A62, 0x585468))));
        var specks = O();
        for (int row = 0; row < 5; row++)
            for (int k = -2; k <= 2; k++)
            {
                // Keeps the places where row and k have an even sum, which staggers the rows.
                // Comparing with 0 also works for negative sums, where C# gives a remainder of -1.
                if ((row + k) % 2 != 0) continue;
                float x = k * 0.06f, y = -0.5f + row * 0.085f;
                // Drops specks outside an ellipse slightly smaller than the chest, so none spill
                // over its edge. In row 0, k = 2 gives 0.48 + 0.54 = 1.02 and is dropped; in row 4
                // it gives 0.48 + 0.43 = 0.91 and stays.
                if (x * x / 0.03f + (y + 0.32f) * (y + 0.32f) / 0.06f > 1) continue;
                specks.MoveTo(x - 0.02f, y).LineTo(x, y + 0.022f).LineTo(x + 0.02f, y).LineTo(x, y + 0.01f).Close();
            }
        p.Fill(specks, Tone(0x7A4A26, 0x383448));

        // folded wings with rows of feathers
        foreach (float side in new[] { -1f, 1f })
        {
            // Multiplying just the x values by side mirrors one wing into the other.
            var wing = O().MoveTo(side * 0.2f, -0.62f).CubicTo(side * 0.36f, -0.58f, side * 0.37f, -0.3f, side * 0.26f, -0.04f)
                .CubicTo(side * 0.2f, -0.16f, side * 0.16f, -0.4f, side * 0.2f, -0.62f).Close();
            p.Fill(wing, new LinearPaint(feet - new Vector2(0, size * 0.62f), feet, Gradient.Of(Tone(0x9A6436, 0x463E54), Tone(0x6A3E1E, 0x262232))));
            var rows = O();
            for (int i = 0; i < 4; i++)
            {
                float y = -0.5f + i * 0.11f;
                rows.MoveTo(side * 0.21f, y).QuadTo(side * 0.3f, y + 0.05f, side * 0.32f, y - 0.01f);
            }
            p.Stroke(rows, size * 0.008f, Tone(0xD8B078, 0x70708A));
        }

        // the pale face, the eyes behind their spectacles, the beak
        var face = O().AddCircle(new Vector2(-0.11f, -0.71f), 0.135f).AddCircle(new Vector2(0.11f, -0.71f), 0.135f).Unite();
        p.Fill(face, Tone(0xF0D8AE, 0x9A98B0));
        p.Stroke(face, size * 0.012f, Tone(0x8A5830, 0x40384E));
        foreach (float side in new[] { -1f, 1f })
        {
            var eye = new Vector2(side * 0.105f, -0.72f);
            p.Fill(O().AddCircle(eye, 0.072f), Tone(0xF2A626, 0xE0B040));
            p.Fill(O().AddCircle(eye + new Vector2(0, 0.005f), 0.044f), Ink.Hex(0x1E0E06));
            // The offset is not multiplied by side, so both eyes catch the light at their upper
            // left.
            p.Fill(O().AddCircle(eye + new Vector2(-0.02f, -0.02f), 0.016f), Ink.Hex(0xFFFFFF, 0.95f));
            // a fond, half-lowered lid
            var lid = O().MoveTo(eye.X - 0.08f, eye.Y - 0.005f).QuadTo(eye.X, eye.Y - 0.1f, eye.X + 0.08f, eye.Y - 0.005f)
                .QuadTo(eye.X, eye.Y - 0.05f, eye.X - 0.08f, eye.Y - 0.005f).Close();
            p.Fill(lid, Tone(0xC89460, 0x6E6884));
            p.Stroke(O().AddCircle(eye, 0.09f), size * 0.014f, Tone(0xD9A93C, 0xC0A860));
            var brow = O().MoveTo(eye.X - side * 0.1f, eye.Y - 0.13f).QuadTo(eye.X, eye.Y - 0.17f, eye.X + side * 0.11f, eye.Y - 0.1f);
            p.Stroke(brow, size * 0.02f, Tone(0x8A5A32, 0x3A3448));
        }
        // The bridge's ends at 0.02 either side meet the rims, which pass about 0.017 from the
        // middle at this height.
        p.Stroke(O().MoveTo(-0.02f, -0.74f).QuadTo(0, -0.77f, 0.02f, -0.74f), size * 0.012f, Tone(0xD9A93C, 0xC0A860), false);
        p.Fill(O().AddCircle(new Vector2(-0.13f, -0.76f), 0.018f), Ink.Hex(0xFFFFFF, 0.6f));
        var beak = O().MoveTo(-0.032f, -0.665f).QuadTo(0, -0.68f, 0.032f, -0.665f).QuadTo(0.01f, -0.61f, 0, -0.575f).QuadTo(-0.01f, -0.61f, -0.032f, -0.665f).Close();
        p.Fill(beak, Tone(0xE6B444, 0xB0A070));
        p.Stroke(beak, size * 0.006f, Tone(0x8A5A14, 0x4A4030));

        var talons = O();
        foreach (float x in new[] { -0.13f, -0.07f, 0.07f, 0.13f }) talons.AddEllipse(new Vector2(x, -0.01f), 0.03f, 0.022f);
        p.Fill(talons, Tone(0xE8B040, 0x9A9060));

        // Drawn last so that the chain and glow lie over the finished wing. It reaches about 0.525
        // of her height to the right of her feet, so leave room there.
        if (lantern) Lantern(p, at, size, moonlit);
    }

    /// <summary>Her lantern, hanging from the tip of her right wing on a little chain.</summary>
    static void Lantern(Picture p, Matrix3x2 at, float size, bool moonlit)
    {
        Outline O() => new(at);
        // Outlines apply the matrix themselves, but the glow and the radial paint take pixel
        // positions, so their centres are transformed here. With feet at (660, 350) and size 230,
        // (0.46, -0.16) becomes (765.8, 313.2).
        Vector2 Px(Vector2 v) => Vector2.Transform(v, at);
        // The night glow is larger in proportion to her: 0.75 of a height of 140 is 105 pixels,
        // close to the 103.5 that 0.45 gives at 230.
        Scenery.Glow(p, Px(new Vector2(0.46f, -0.16f)), size * (moonlit ? 0.75f : 0.45f), Ink.Hex(0xFFC860, moonlit ? 0.55f : 0.4f));
        p.Stroke(O().MoveTo(0.27f, -0.1f).QuadTo(0.38f, -0.36f, 0.46f, -0.3f), size * 0.008f, Ink.Hex(0x3A2A18), false);
        var cap = O().MoveTo(0.4f, -0.24f).LineTo(0.46f, -0.3f).LineTo(0.52f, -0.24f).Close();
        var glass = O().AddRoundRect(0.405f, -0.24f, 0.11f, 0.15f, 0.02f);
        var foot = O().AddRoundRect(0.395f, -0.095f, 0.13f, 0.03f, 0.01f);
        p.Fill(glass, new RadialPaint(Px(new Vector2(0.46f, -0.16f)), size * 0.09f, Gradient.Of(Ink.Hex(0xFFF6C0), Ink.Hex(0xFFB838))));
        p.Fill(O().MoveTo(0.46f, -0.21f).QuadTo(0.49f, -0.16f, 0.46f, -0.13f).QuadTo(0.43f, -0.16f, 0.46f, -0.21f).Close(), Ink.Hex(0xFFFFFF, 0.9f));
        p.Stroke(glass, size * 0.01f, Ink.Hex(0x3A2A18));
        p.Stroke(O().MoveTo(0.46f, -0.24f).LineTo(0.46f, -0.095f), size * 0.007f, Ink.Hex(0x3A2A18, 0.7f));
        // Cap and foot follow the glass and its stroke, covering the joints at its upper and lower
        // ends.
        p.Fill(cap, Ink.Hex(0x4A3420));
        p.Fill(foot, Ink.Hex(0x4A3420));
    }
}
