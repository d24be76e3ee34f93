/*
 * Paints the night picture from back to front: sky, stars and moon, dim ridges and trees, the
 * great oak with its glowing hollow, the fireflies, then the owl, a card, grass and vignette.
 * Paint works out the hollow's position once and gives it to both Oak, which paints the opening
 * there, and Fireflies, which ends its trail beside it. Oak has to run before Fireflies, or the
 * trunk would cover the last lights. The helpers keep no state, and the scattered parts come from
 * seeded noise.
 */
using System.Numerics;

namespace Thornvale.Media.Art.Jigsaw;

/// <summary>The glade by moonlight: the oldest oak, the first bean glowing warm in its hollow, a
/// trail of fireflies leading there, and Hazel watching from a bough.</summary>
public static class GladeByMoonlight
{
    public static void Paint(Picture p)
    {
        float w = p.width, h = p.height;
        Scenery.Sky(p, (0f, Ink.Hex(0x0A1230)), (0.259f, Ink.Hex(0x22336A)), (0.431f, Ink.Hex(0x3A4C7E)));
        Scenery.Stars(p, 240, h * 0.5f, 61);
        var moon = new Vector2(w * 0.16f, h * 0.16f);
        Scenery.Glow(p, moon, 170, Ink.Hex(0xB8C8FF, 0.5f));
        p.Fill(new Outline().AddCircle(moon, 34), new RadialPaint(moon - new Vector2(8, 8), 40, Gradient.Of(Ink.Hex(0xFFFCEC), Ink.Hex(0xE2DEC4))));
        p.Fill(new Outline().AddCircle(moon + new Vector2(9, 6), 6).AddCircle(moon + new Vector2(-10, 10), 4).AddCircle(moon + new Vector2(4, -12), 3), Ink.Hex(0xCCC6AA, 0.6f));

        var far = Scenery.RidgeLine(h * 0.55f, 60, 0.005f, 62);
        Scenery.Ridge(p, far, Ink.Hex(0x2E3E6A), Ink.Hex(0x34466E));
        Scenery.Trees(p, x => far(x) + 16, 20, 40, 74, Ink.Hex(0x26345C), 63, true, -20, w + 20);
        Scenery.Mist(p, h * 0.63f, 36, Ink.Hex(0x8898C8, 0.35f));
        var mid = Scenery.RidgeLine(h * 0.7f, 30, 0.008f, 64);
        // The nearer trees stop at 0.45 of the width, leaving the ground around the oak, centred
        // at 0.63, clear.
        Scenery.Trees(p, mid, 44, 90, 150, Ink.Hex(0x1C2A4C), 65, false, -20, w * 0.45f);
        Scenery.Ridge(p, x => mid(x) - 12, Ink.Hex(0x1E3048), Ink.Hex(0x16243A));
        var meadow = Scenery.RidgeLine(h * 0.78f, 14, 0.01f, 66);
        Scenery.Ridge(p, meadow, Ink.Hex(0x243C48), Ink.Hex(0x0E1A24));
        JigsawScenery.Flowers(p, h * 0.78f, h, 90, new[] { Ink.Hex(0x9AA8D8, 0.6f), Ink.Hex(0xC8B8E8, 0.5f) }, 67);

        var hollow = new Vector2(w * 0.63f, h * 0.5f);
        // Foot and hollow share the x of 0.63 of the width but are given separately; changing one
        // alone would put the hollow off the trunk's middle.
        Oak(p, new Vector2(w * 0.63f, h * 0.86f), hollow, w, h);
        Fireflies(p, hollow, w, h);
        // Her place is set here by hand and not taken from the oak's outline, so reshaping or
        // moving the tree leaves her where she is.
        HazelPainter.Paint(p, new Vector2(w * 0.83f, h * 0.38f), 140, true, true);
        JigsawScenery.FallenCard(p, new Vector2(w * 0.2f, h * 0.9f), 46, 0.4f, true);
        JigsawScenery.Grass(p, h * 0.86f, 80, Ink.Hex(0x0C1820), 68);
        JigsawScenery.Vignette(p, 0.45f);
    }

    /// <summary>The oldest oak: a broad trunk on spreading roots, boughs reaching out, a crown of
    /// leaves, and the hollow glowing with the bean inside.</summary>
    static void Oak(Picture p, Vector2 foot, Vector2 hollow, float w, float h)
    {
        var crown = new Outline();
        for (int i = 0; i < 26; i++)
        {
            // Angles run from pi to two pi, where the sine is negative and so points up the
            // picture. The circles' centres therefore fill the upper half of an ellipse 300 by 120
            // pixels, and d keeps them at least 0.35 of the way out.
            float a = Noise.Cell(i, 0, 69) * MathF.PI + MathF.PI;
            float d = 0.35f + Noise.Cell(i, 1, 69) * 0.65f;
            var at = new Vector2(foot.X + MathF.Cos(a) * 300 * d, h * 0.2f + MathF.Sin(a) * 120 * d);
            crown.AddCircle(at, 46 + Noise.Cell(i, 2, 69) * 40);
        }
        crown.Unite();
        p.Fill(crown, Ink.Hex(0x14223E));
        var lit = new Outline();
        for (int i = 0; i < 16; i++)
        {
            // The lighter leaves span 1.1 pi to 1.7 pi, from the left to a little past straight up
            // at 1.5 pi, which favours the side where the moon hangs.
            float a = Noise.Cell(i, 0, 70) * MathF.PI * 0.6f + MathF.PI * 1.1f;
            var at = new Vector2(foot.X + MathF.Cos(a) * 260, h * 0.16f + MathF.Sin(a) * 110);
            lit.AddCircle(at, 30 + Noise.Cell(i, 2, 70) * 26);
        }
        p.Fill(lit.Unite(), Ink.Hex(0x22365A, 0.9f));

        // Runs from the left roots up to the left bough, the middle limb and the right bough, then
        // down to the right roots. The lower trunk is measured in pixels from the foot but the
        // boughs in shares of the height, so the points 200 above the foot must stay below 0.3 of
        // the height: at 549 high they are at 272 against 165.
        var trunk = new Outline().MoveTo(foot.X - 170, foot.Y + 20).CubicTo(foot.X - 110, foot.Y, foot.X - 80, foot.Y - 30, foot.X - 72, foot.Y - 110)
            .CubicTo(foot.X - 66, foot.Y - 200, foot.X - 90, h * 0.3f, foot.X - 230, h * 0.22f).LineTo(foot.X - 200, h * 0.18f)
            .CubicTo(foot.X - 110, h * 0.24f, foot.X - 40, h * 0.26f, foot.X - 20, h * 0.1f).LineTo(foot.X + 24, h * 0.1f)
            .CubicTo(foot.X + 40, h * 0.25f, foot.X + 120, h * 0.22f, foot.X + 210, h * 0.15f).LineTo(foot.X + 230, h * 0.2f)
            .CubicTo(foot.X + 120, h * 0.3f, foot.X + 70, foot.Y - 200, foot.X + 76, foot.Y - 110)
            .CubicTo(foot.X + 84, foot.Y - 30, foot.X + 120, foot.Y, foot.X + 190, foot.Y + 20).Close();
        p.SoftFill(trunk, Ink.Hex(0, 0.4f), 8f, 8, 4);
        p.Fill(trunk, new LinearPaint(new Vector2(foot.X - 90, 0), new Vector2(foot.X + 90, 0), Gradient.Of(Ink.Hex(0x4A5270), Ink.Hex(0x2A2E44), Ink.Hex(0x14161E))));
        var furrows = new Outline();
        for (int i = 0; i < 12; i++)
        {
            // Spacing of 11 with up to 4 of jitter keeps x within 65 of the centre, inside the
            // trunk's narrow part, whose edges are at -72 and +76.
            float x = foot.X - 60 + i * 11 + (Noise.Cell(i, 0, 71) - 0.5f) * 8, y = h * 0.3f + Noise.Cell(i, 1, 71) * h * 0.2f;
            float len = 80 + Noise.Cell(i, 2, 71) * 140;
            furrows.MoveTo(x, y).CubicTo(x - 6, y + len * 0.3f, x + 6, y + len * 0.7f, x, y + len);
        }
        p.Stroke(furrows, 1.8f, Ink.Hex(0x0C0E16, 0.6f));

        // the hollow: dark rim, warm light inside, the bean glowing like a heartbeat
        Scenery.Glow(p, hollow, 130, Ink.Hex(0xFFC860, 0.55f));
        var mouth = new Outline().AddEllipse(hollow, 28, 40);
        // The stroke is turned into a band and filled first; the mouth's own fill then covers the
        // inner half, leaving a dark rim around the light.
        p.Fill(Stroker.Stroke(mouth, 10), Ink.Hex(0x1A1610));
        p.Fill(mouth, new RadialPaint(hollow + new Vector2(0, 8), 44, Gradient.Of(Ink.Hex(0xFFF0B0), Ink.Hex(0xF0A038), Ink.Hex(0x6A3A10))));
        BeanPainter.Paint(p, hollow + new Vector2(0, 10), 26, 0.3f);
        p.Stroke(new Outline().AddEllipse(hollow, 30, 42), 3f, Ink.Hex(0xFFD890, 0.5f));
    }

    /// <summary>Fireflies drifting in a loose trail from the meadow up to the hollow.</summary>
    static void Fireflies(Picture p, Vector2 hollow, float w, float h)
    {
        var start = new Vector2(w * 0.06f, h * 0.92f);
        var bend = new Vector2(w * 0.3f, h * 0.45f);
        var cores = new Outline();
        for (int i = 0; i < 34; i++)
        {
            // The divisor is one less than the number of fireflies, so the first has t = 0 and the
            // last t = 1; change the two together.
            float t = i / 33f, u = 1 - t;
            // A quadratic curve that bend pulls upward without lying on it: halfway, the trail is
            // at 0.58 of the height while bend is at 0.45. It ends 36 pixels left of the hollow's
            // centre, just outside the mouth's half-width of 28, before a jitter of up to 23
            // either way.
            var at = u * u * start + 2 * u * t * bend + t * t * (hollow - new Vector2(36, 0));
            at += new Vector2(Noise.Cell(i, 0, 72) - 0.5f, Noise.Cell(i, 1, 72) - 0.5f) * 46;
            float r = 1.6f + Noise.Cell(i, 2, 72) * 1.8f;
            Scenery.Glow(p, at, r * 7, Ink.Hex(0xD8FF70, 0.5f));
            cores.AddCircle(at, r);
        }
        // The cores are gathered and filled after the loop, so no neighbour's glow washes over
        // them.
        p.Fill(cores, Ink.Hex(0xF4FFC0));
    }
}
