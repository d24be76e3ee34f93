/*
 * Composes a river scene from back to front: sky, ridges, temple, banks, palms, water, parrots and
 * framing leaves, each layer covering the last. Paint places things by fractions of the picture's
 * size but gives many sizes in plain pixels, so a picture of another size changes the proportions.
 * River and Parrot are its own helpers; the rest comes from the shared painters. The order of
 * calls is the depth, and the vignette closes the picture.
 */
using System.Numerics;

namespace Thornvale.Media.Art.Jigsaw;

/// <summary>The Emerald Tangle on a steaming morning: the old temple rising out of the mist across
/// the river, palms about it, parrots crossing, big leaves framing the view.</summary>
public static class JungleMorning
{
    /// <summary>
    /// Each scattered layer has its own fixed seed, so one can be varied without disturbing the
    /// others.
    /// </summary>
    public static void Paint(Picture p)
    {
        float w = p.width, h = p.height;
        Scenery.Sky(p, (0f, Ink.Hex(0xBCDCCC)), (0.237f, Ink.Hex(0xEEEACB)), (0.395f, Ink.Hex(0xF4E2AE)));
        Scenery.Glow(p, new Vector2(w * 0.78f, h * 0.14f), h * 0.7f, Ink.Hex(0xFFF2C4, 0.85f));
        var far = Scenery.RidgeLine(h * 0.42f, 90, 0.004f, 81, 4, 1.3f);
        Scenery.Ridge(p, far, Ink.Hex(0x9CBCA8), Ink.Hex(0xAAC6AA));
        Scenery.Mist(p, h * 0.46f, 40, Ink.Hex(0xF4F4E0, 0.6f));
        var hills = Scenery.RidgeLine(h * 0.55f, 60, 0.006f, 82);
        Scenery.Trees(p, hills, 34, 60, 110, Ink.Hex(0x7AA284), 83, false, -20, w + 20);
        // Drawn after the trees and 14 pixels higher than the line they were given, so that the
        // ridge overlaps their feet.
        Scenery.Ridge(p, x => hills(x) - 14, Ink.Hex(0x80A888), Ink.Hex(0x6E9878));

        RuinsPainter.Paint(p, new Vector2(w * 0.44f, h * 0.66f), 330, 250, Ink.Hex(0xB8B498), Ink.Hex(0x5A6450), Ink.Hex(0x4E7A3A), 84);
        Scenery.Mist(p, h * 0.64f, 34, Ink.Hex(0xF8F8E8, 0.65f));
        var bank = Scenery.RidgeLine(h * 0.7f, 18, 0.01f, 85);
        // The bank's trees come in two stretches, leaving 0.2 w to 0.68 w open for the temple at
        // 0.44 w.
        Scenery.Trees(p, bank, 30, 50, 90, Ink.Hex(0x3E7446), 86, false, -20, w * 0.2f);
        Scenery.Trees(p, bank, 30, 50, 90, Ink.Hex(0x3E7446), 87, false, w * 0.68f, w + 20);
        Scenery.Ridge(p, x => bank(x) - 6, Ink.Hex(0x4C8040), Ink.Hex(0x3A6A32));
        // Palm feet lie between 0.73 h and 0.75 h, just above the waterline at 0.76 h; lower ones
        // would be covered by the river, which is painted next.
        JigsawScenery.Palm(p, new Vector2(w * 0.16f, h * 0.74f), 230, 0.18f, Ink.Hex(0x6A5A3E), Ink.Hex(0x2E6A34), 88);
        JigsawScenery.Palm(p, new Vector2(w * 0.74f, h * 0.73f), 200, -0.22f, Ink.Hex(0x6A5A3E), Ink.Hex(0x34723A), 89);
        JigsawScenery.Palm(p, new Vector2(w * 0.84f, h * 0.75f), 250, 0.1f, Ink.Hex(0x5A4C34), Ink.Hex(0x2A6030), 90);

        River(p, w, h);
        Parrot(p, new Vector2(w * 0.62f, h * 0.2f), 1f, Ink.Hex(0xE03A2E));
        Parrot(p, new Vector2(w * 0.7f, h * 0.27f), 0.8f, Ink.Hex(0x2A8AD8));
        // Stalks start outside the picture so their ends stay hidden. Angles are radians with y
        // downward: -0.9 points up and right, 2.6 down and left.
        JigsawScenery.BigLeaf(p, new Vector2(-10, h + 10), -0.9f, 230, Ink.Hex(0x2E7A36), Ink.Hex(0x1E5A26, 0.8f));
        JigsawScenery.BigLeaf(p, new Vector2(-20, h * 0.8f), -0.35f, 200, Ink.Hex(0x3A8A40), Ink.Hex(0x1E5A26, 0.8f));
        JigsawScenery.BigLeaf(p, new Vector2(w + 10, h + 10), -2.3f, 250, Ink.Hex(0x2A7030), Ink.Hex(0x1A5020, 0.8f));
        JigsawScenery.BigLeaf(p, new Vector2(w + 20, -10), 2.6f, 220, Ink.Hex(0x2E7A36), Ink.Hex(0x1A5020, 0.8f));
        JigsawScenery.Vignette(p, 0.3f);
    }

    /// <summary>The river across the front: the sky and the banks reflected, ripples of light.</summary>
    static void River(Picture p, float w, float h)
    {
        var water = new Outline().MoveTo(-4, h * 0.76f);
        // A wave 4 pixels high, about 314 pixels long. Running to w + 8 in steps of 8 puts the
        // last point beyond the right edge at any width.
        for (float x = 0; x <= w + 8; x += 8) water.LineTo(x, h * 0.76f + MathF.Sin(x * 0.02f) * 4);
        water.LineTo(w + 8, h + 4).LineTo(-4, h + 4).Close();
        p.Fill(water, new LinearPaint(new Vector2(0, h * 0.76f), new Vector2(0, h), Gradient.Of(Ink.Hex(0x6A9A88), Ink.Hex(0x9EC8B4), Ink.Hex(0x4A7A6A))));
        var ripples = new Outline();
        for (int i = 0; i < 60; i++)
        {
            // Ripples start at 0.78 h; the wave dips to 0.76 h + 4, so they keep below the surface
            // in pictures over 200 pixels high.
            float x = Noise.Cell(i, 0, 91) * w, y = h * 0.78f + Noise.Cell(i, 1, 91) * h * 0.2f, len = 10 + Noise.Cell(i, 2, 91) * 40;
            ripples.MoveTo(x, y).LineTo(x + len, y);
        }
        p.Stroke(ripples, 1.5f, Ink.Hex(0xF4F8E8, 0.45f));
    }

    /// <summary>A parrot in flight, wings raised, its long tail trailing.</summary>
    public static void Parrot(Picture p, Vector2 at, float scale, Color colour)
    {
        // The bird is drawn in small units facing left, 30 pixels each at scale 1: from beak at
        // -0.82 to tail at 1.5 makes about 70 pixels. Scaling comes before moving, so the position
        // itself isn't scaled.
        var m = Matrix3x2.CreateScale(scale * 30) * Matrix3x2.CreateTranslation(at);
        var body = new Outline(m).AddEllipse(Vector2.Zero, 0.55f, 0.22f);
        body.MoveTo(0.4f, -0.05f).LineTo(1.5f, 0.3f).LineTo(1.45f, 0.45f).LineTo(0.35f, 0.12f).Close();
        body.MoveTo(-0.1f, -0.1f).QuadTo(0.1f, -1.1f, 0.7f, -1.2f).QuadTo(0.4f, -0.6f, 0.3f, -0.05f).Close();
        var wingBack = new Outline(m).MoveTo(-0.2f, -0.05f).QuadTo(-0.5f, -0.9f, 0f, -1.05f).QuadTo(-0.05f, -0.5f, 0.1f, -0.05f).Close();
        // The far wing goes first and darker, so the body hides its root.
        p.Fill(wingBack, colour.Mix(Color.black, 0.3f));
        p.Fill(body.Unite(), colour);
        p.Fill(new Outline(m).AddCircle(new Vector2(-0.5f, -0.06f), 0.17f), colour.Lighten(0.2f));
        p.Fill(new Outline(m).MoveTo(-0.64f, -0.1f).LineTo(-0.82f, 0.02f).LineTo(-0.62f, 0.06f).Close(), Ink.Hex(0xF0E0C0));
        p.Fill(new Outline(m).MoveTo(0.2f, -0.6f).QuadTo(0.4f, -1.05f, 0.7f, -1.2f).QuadTo(0.45f, -0.8f, 0.3f, -0.4f).Close(), Ink.Hex(0xF4C830));
    }
}
