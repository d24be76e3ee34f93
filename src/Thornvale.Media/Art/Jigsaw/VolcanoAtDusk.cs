/*
 * Paints the volcano at dusk, and offers its parts for use in other states: the mountain can be
 * calm or erupting, the rim lit more or less, the nest with or without the bean. The scene itself
 * goes from sky to distant ridge, volcano, sparks, front rim, nest and Ember, and ends with the
 * vignette. The rim must be painted before the nest and Ember, since it returns the point from
 * which both are placed. Positions mix fractions of the picture with fixed pixel offsets, so the
 * parts do not scale evenly with its size.
 */
using System.Numerics;

namespace Thornvale.Media.Art.Jigsaw;

/// <summary>The Ember Reach at dusk: the volcano smouldering under a red sky, and Ember perched on
/// the crater's rim beside her nest, watching.</summary>
public static class VolcanoAtDusk
{
    public static void Paint(Picture p)
    {
        float w = p.width, h = p.height;
        Scenery.Sky(p, (0f, Ink.Hex(0x2A1A40)), (0.2f, Ink.Hex(0x7A2A48)), (0.36f, Ink.Hex(0xD8583A)), (0.46f, Ink.Hex(0xF4A050)));
        Scenery.Glow(p, new Vector2(w * 0.2f, h * 0.62f), h * 0.6f, Ink.Hex(0xFFB060, 0.6f));
        var far = Scenery.RidgeLine(h * 0.66f, 40, 0.006f, 171);
        Scenery.Ridge(p, far, Ink.Hex(0x6A2A3A), Ink.Hex(0x4A1E2E));
        Volcano(p, new Vector2(w * 0.64f, h * 0.3f), 150, w, h, erupting: false);
        Scenery.Glowing(p, 30, w * 0.1f, h * 0.1f, w, h * 0.8f, 1.2f, 2.2f, 172, Ink.Hex(0xFF7A30, 0.4f), Ink.Hex(0xFFD080));
        var rim = Rim(p, w, h, lit: 0.5f);
        // The nest lies 150 pixels to the right of Ember's point and goes in first, so that she
        // covers it where the two meet.
        Nest(p, rim + new Vector2(150, -4), false);
        EmberPainter.Paint(p, rim, 200, 0, Ink.Hex(0xFF9040, 0.5f));
        JigsawScenery.Vignette(p, 0.4f);
    }

    /// <summary>A cone with its crater at <paramref name="crater"/>, a plume of smoke, and lava
    /// glowing in the cracks of its flanks; when erupting, a fountain of fire and running lava.</summary>
    public static void Volcano(Picture p, Vector2 crater, float craterWidth, float w, float h, bool erupting)
    {
        if (!erupting)
        {
            // Five clouds climb to the left, growing from 120 to 280 and darkening by a fifth of
            // the mix at a time, up to 0.8. They come before the cone, which hides the foot of the
            // plume.
            for (int i = 0; i < 5; i++)
                Scenery.Cloud(p, crater + new Vector2(-40 - i * 40, -40 - i * 32), 120 + i * 40, Ink.Hex(0x6A4A58).Mix(Ink.Hex(0x3A2A3A), i / 5f), Ink.Hex(0xB85A4A), 173 + i);
        }
        // The two flanks mirror each other about the crater, and the lip between them sags 7
        // pixels in the middle, half the 14 of its control point. The feet lie 62% of the
        // picture's width to either side, so they may fall outside it.
        var cone = new Outline().MoveTo(crater.X - w * 0.62f, h * 0.78f).CubicTo(crater.X - w * 0.3f, h * 0.7f, crater.X - craterWidth * 0.9f, crater.Y + 40, crater.X - craterWidth / 2, crater.Y)
            .QuadTo(crater.X, crater.Y + 14, crater.X + craterWidth / 2, crater.Y)
            .CubicTo(crater.X + craterWidth * 0.9f, crater.Y + 40, crater.X + w * 0.3f, h * 0.7f, crater.X + w * 0.62f, h * 0.78f).Close();
        p.Fill(cone, new LinearPaint(new Vector2(0, crater.Y), new Vector2(0, h * 0.78f), Gradient.Of(Ink.Hex(erupting ? 0x3A1A1Eu : 0x4A2A32u), Ink.Hex(erupting ? 0x140A10u : 0x2A1620u))));
        var cracks = new Outline();
        int flows = erupting ? 6 : 4;
        for (int i = 0; i < flows; i++)
        {
            // The flows start evenly across the middle 80% of the crater and fan out downhill.
            // With four flows and a crater of 150, the starts are -60, -20, 20 and 60 from the
            // centre and the spreads -105, -35, 35 and 105, so the outer ones end 207 pixels out.
            // At least two flows are needed, because of the division by flows - 1.
            float x = crater.X - craterWidth * 0.4f + i * craterWidth * 0.8f / (flows - 1);
            float spread = (i - (flows - 1) / 2f) * 70;
            cracks.MoveTo(x, crater.Y + 4).CubicTo(x + spread * 0.3f, crater.Y + 60, x + spread * 0.8f + 20, crater.Y + 120, x + spread * 1.4f, h * 0.74f);
        }
        var flow = erupting ? Stroker.Taper(cracks, 9f, 3f, false) : Stroker.Taper(cracks, 3f, 1f, false);
        p.AddGlow(flow, Ink.Hex(0xFF6A20, erupting ? 0.9f : 0.6f), erupting ? 10f : 5f);
        p.Fill(flow, erupting ? Ink.Hex(0xFFC040) : Ink.Hex(0xFF7A30, 0.8f));
        Scenery.Glow(p, crater, craterWidth * (erupting ? 2.4f : 0.9f), Ink.Hex(0xFF9040, erupting ? 0.8f : 0.55f), 0.5f);
        // Drawn last so that the pool of lava lies over the cone's lip and the tops of the flows.
        p.Fill(new Outline().AddEllipse(crater + new Vector2(0, 4), craterWidth * 0.46f, 8), Ink.Hex(0xFFB040));
    }

    /// <summary>The dark rock of the crater's rim across the front, lava glowing in its cracks;
    /// returns the point on it where Ember stands.</summary>
    public static Vector2 Rim(Picture p, float w, float h, float lit)
    {
        // The outline, the seams and the returned point all read their height from this one
        // function, which keeps them on the same rock.
        var line = Scenery.RidgeLine(h * 0.8f, 60, 0.006f, 178, 3);
        var rock = new Outline().MoveTo(-4, h + 4);
        // Sampled every 6 pixels and carried past both sides, so that the ends of the rock stay
        // out of view.
        for (float x = -4; x <= w + 8; x += 6) rock.LineTo(x, line(x));
        rock.LineTo(w + 8, h + 4).Close();
        // The glow is shifted 4 pixels upwards to show above the rock's edge. Its opacity, like
        // that of the seams, is multiplied by lit: at 0.5 it is 0.175.
        p.SoftFill(rock, Ink.Hex(0xFF6A30, 0.35f * lit), 10f, 0, -4);
        p.Fill(rock, new LinearPaint(new Vector2(0, h * 0.7f), new Vector2(0, h), Gradient.Of(Ink.Hex(0x3A2226), Ink.Hex(0x140C10))));
        var seams = new Outline();
        for (int i = 0; i < 8; i++)
        {
            float x = Noise.Cell(i, 0, 179) * w, y = line(x) + 20 + Noise.Cell(i, 1, 179) * 40;
            seams.MoveTo(x, y).LineTo(x + 20, y + 14).LineTo(x + 34, y + 10).LineTo(x + 52, y + 26);
        }
        var hot = Stroker.Stroke(seams, 2.2f);
        p.AddGlow(hot, Ink.Hex(0xFF5A20, 0.8f * lit), 5f);
        p.Fill(hot, Ink.Hex(0xFFB040, lit));
        float x0 = w * 0.3f;
        // Eight pixels below the edge, so that whoever stands here is set into the rock and does
        // not hover over it.
        return new Vector2(x0, line(x0) + 8);
    }

    /// <summary>Ember's nest of stones and charred twigs; with the bean, it glows inside.</summary>
    public static void Nest(Picture p, Vector2 at, bool bean)
    {
        var bowl = new Outline().MoveTo(at.X - 50, at.Y - 16).QuadTo(at.X, at.Y + 26, at.X + 50, at.Y - 16).QuadTo(at.X, at.Y - 4, at.X - 50, at.Y - 16).Close();
        // The bean goes in before the bowl, which then hides its lower part and makes it seem to
        // lie inside.
        if (bean) BeanPainter.Paint(p, at + new Vector2(0, -18), 22, 0.3f);
        p.Fill(bowl, Ink.Hex(0x2A1A14));
        var stones = new Outline();
        // Nine stones run from 46 pixels left to 46 right, and half a sine wave lowers the middle
        // one by 14, following the bowl's curve.
        for (int i = 0; i < 9; i++) stones.AddEllipse(new Vector2(at.X - 46 + i * 11.5f, at.Y - 12 + MathF.Sin(i / 8f * MathF.PI) * 14), 7, 5);
        p.Fill(stones, Ink.Hex(0x5A4448));
        p.Stroke(stones, 1f, Ink.Hex(0x1A0E10));
    }
}
