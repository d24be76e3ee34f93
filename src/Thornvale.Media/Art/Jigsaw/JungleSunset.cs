/*
 * Composes a sunset from back to front: sky, sun and clouds, then ridges and birds, then the
 * temple with its nest, and the dark foreground. Paint runs the whole sequence; Birds and Nest are
 * its helpers, and Nest depends on the point that the temple's painter returns. Later calls cover
 * earlier ones, so moving a call changes what stands in front, and the vignette has to stay last.
 */
using System.Numerics;

namespace Thornvale.Media.Art.Jigsaw;

/// <summary>The Tangle at a copper sunset: the temple dark against the sky, the parrot's nest on
/// its shrine, birds flying home, and Nib on the steps holding up something shiny.</summary>
public static class JungleSunset
{
    public static void Paint(Picture p)
    {
        float w = p.width, h = p.height;
        Scenery.Sky(p, (0f, Ink.Hex(0x3A2A5A)), (0.176f, Ink.Hex(0xA84A4A)), (0.352f, Ink.Hex(0xF08A3A)), (0.503f, Ink.Hex(0xFFC868)));
        var sun = new Vector2(w * 0.3f, h * 0.56f);
        Scenery.Glow(p, sun, h * 0.7f, Ink.Hex(0xFFC060, 0.8f));
        // The disc and its gradient repeat the same centre and radius; change them together or the
        // shading no longer ends at the rim.
        p.Fill(new Outline().AddCircle(sun, 46), new RadialPaint(sun, 46, Gradient.Of(Ink.Hex(0xFFF6D0), Ink.Hex(0xFFC860))));
        Scenery.Cloud(p, new Vector2(w * 0.2f, h * 0.26f), 260, Ink.Hex(0xD87A5A), Ink.Hex(0x7A3A4A), 101);
        Scenery.Cloud(p, new Vector2(w * 0.78f, h * 0.18f), 220, Ink.Hex(0xC86A5A), Ink.Hex(0x6A3248), 102);

        var far = Scenery.RidgeLine(h * 0.64f, 50, 0.005f, 103);
        Scenery.Ridge(p, far, Ink.Hex(0xA0504E), Ink.Hex(0x8A4248));
        var hills = Scenery.RidgeLine(h * 0.72f, 36, 0.007f, 104);
        Scenery.Trees(p, hills, 30, 50, 90, Ink.Hex(0x5A2A3A), 105, false, -20, w + 20);
        Scenery.Ridge(p, x => hills(x) - 8, Ink.Hex(0x52283A), Ink.Hex(0x3A1E2E));
        Birds(p, w, h);

        // The returned point places the nest, so the temple must be painted first; moving or
        // resizing it carries the nest along.
        var top = RuinsPainter.Paint(p, new Vector2(w * 0.64f, h * 0.98f), 420, 430, Ink.Hex(0xC07A58), Ink.Hex(0x4A2430), Ink.Hex(0x2E3A22), 106);
        Nest(p, top + new Vector2(0, 4));
        // Both feet are 10 pixels below the picture, and the leans have opposite signs: the left
        // crown ends 66 pixels to the right, the right one 60 to the left, framing the temple.
        JigsawScenery.Palm(p, new Vector2(w * 0.1f, h + 10), 330, 0.2f, Ink.Hex(0x2A1620), Ink.Hex(0x24141E), 107);
        JigsawScenery.Palm(p, new Vector2(w * 0.96f, h + 10), 300, -0.2f, Ink.Hex(0x2A1620), Ink.Hex(0x24141E), 108);
        // Painted after the temple so that he stands in front of it; the orange light is mixed
        // into his skin.
        NibPainter.Paint(p, new Vector2(w * 0.6f, h * 0.86f), 120, Ink.Hex(0xFFB060));
        JigsawScenery.BigLeaf(p, new Vector2(-10, h + 6), -0.6f, 200, Ink.Hex(0x2A1A24), Ink.Hex(0x3E2630));
        JigsawScenery.Vignette(p, 0.35f);
    }

    /// <summary>A nest of twigs on the shrine's roof, a red parrot sitting in it.</summary>
    static void Nest(Picture p, Vector2 at)
    {
        // The twigs are gathered here but stroked last, over the bowl and the bird, so the parrot
        // seems to sit among them.
        var twigs = new Outline();
        for (int i = 0; i < 18; i++)
        {
            float a = Noise.Cell(i, 0, 109) * 0.6f - 0.3f, y = at.Y - 2 + Noise.Cell(i, 1, 109) * 10;
            // The ends shift by opposite amounts, up to 6 pixels each, so a twig tilts about its
            // middle; its width varies from 48 to 68 pixels.
            twigs.MoveTo(at.X - 34 + Noise.Cell(i, 2, 109) * 10, y + a * 20).LineTo(at.X + 34 - Noise.Cell(i, 3, 109) * 10, y - a * 20);
        }
        // The curve goes only halfway to its control point: the bowl's bottom is at at.Y + 6, 12
        // pixels under the rim.
        var bowl = new Outline().MoveTo(at.X - 34, at.Y - 6).QuadTo(at.X, at.Y + 18, at.X + 34, at.Y - 6).Close();
        p.Fill(bowl, Ink.Hex(0x4A2A18));
        // One unit is 22 pixels. The body's lowest point, 0.8 units down, comes to about 4 pixels
        // above at.Y, just under the bowl's rim.
        var bird = Matrix3x2.CreateScale(22) * Matrix3x2.CreateTranslation(at + new Vector2(4, -22));
        p.Fill(new Outline(bird).AddEllipse(new Vector2(0, 0.2f), 0.55f, 0.6f), Ink.Hex(0xE8402E));
        p.Fill(new Outline(bird).AddCircle(new Vector2(-0.1f, -0.5f), 0.36f), Ink.Hex(0xF0503A));
        p.Fill(new Outline(bird).MoveTo(-0.42f, -0.55f).QuadTo(-0.78f, -0.4f, -0.48f, -0.2f).LineTo(-0.36f, -0.4f).Close(), Ink.Hex(0xF0E4C8));
        p.Fill(new Outline(bird).AddCircle(new Vector2(-0.2f, -0.58f), 0.07f), Ink.Hex(0x1A0C08));
        p.Fill(new Outline(bird).MoveTo(0.2f, -0.1f).QuadTo(0.7f, 0.1f, 0.5f, 0.6f).QuadTo(0.2f, 0.4f, 0.2f, -0.1f).Close(), Ink.Hex(0x2A7AC8));
        p.Stroke(twigs, 2f, Ink.Hex(0x6A4424));
    }

    /// <summary>Flocks going home across the sunset, small v-shapes.</summary>
    static void Birds(Picture p, float w, float h)
    {
        var o = new Outline();
        for (int i = 0; i < 16; i++)
        {
            // The flock keeps to the left and middle, between 0.12 h and 0.44 h, above the sun's
            // centre at 0.56 h.
            float x = w * 0.05f + Noise.Cell(i, 0, 110) * w * 0.5f, y = h * 0.12f + Noise.Cell(i, 1, 110) * h * 0.32f;
            float s = 5 + Noise.Cell(i, 2, 110) * 6;
            // Two arched wings meet at (x, y), the lowest point, with tips 0.3 s higher; the span
            // is 2 s, or 10 to 22 pixels.
            o.MoveTo(x - s, y - s * 0.3f).QuadTo(x - s * 0.4f, y - s * 0.5f, x, y).QuadTo(x + s * 0.4f, y - s * 0.5f, x + s, y - s * 0.3f);
        }
        p.Stroke(o, 1.8f, Ink.Hex(0x2A1420, 0.85f), false);
    }
}
