/*
 * Paints both layers of the jungle scene, which HiddenPictures picks for backgrounds 2 (morning)
 * and 3 (sunset). Back works from the sky towards the viewer, and since later paint covers earlier
 * paint, the order of its calls is the depth of the scene. HiddenPictures adds the shadows of the
 * things after Back, and paints their covers before Front, so Front's leaves, vines and grass lie
 * over both. The picture keeps no state: its variety comes from the fixed seeds 71 to 86, one for
 * each scattered or noisy element, so reusing a number risks two elements sharing a pattern.
 */
using System.Numerics;
using Thornvale.Engine;

namespace Thornvale.Content.Art.Hidden;

/// <summary>The Emerald Tangle: ruins of a stepped temple in the steaming green, a pool, palms and
/// great leaves; a misty morning, or a copper sunset with birds flying home.</summary>
public static class JunglePicture
{
    public static void Back(Picture p, bool sunset, Palette c)
    {
        // Fixed scenery colours come in pairs, morning first and sunset second; plants, rocks and
        // ground take theirs from the palette, which is already chosen for the light.
        Color Tone(uint morning, uint dusk) => sunset ? Ink.Hex(dusk) : Ink.Hex(morning);
        if (sunset)
        {
            Scenery.Sky(p, (0f, Ink.Hex(0x3A2A5A)), (0.3f, Ink.Hex(0xD8704A)), (0.5f, Ink.Hex(0xF8B060)));
            Scenery.Glow(p, new Vector2(440, 300), 300, Ink.Hex(0xFFD080, 0.8f));
            // The disc shares its centre with the glow and must follow it, or the glow would wash
            // over its edge.
            p.Fill(new Outline().AddCircle(new Vector2(440, 300), 46), Ink.Hex(0xFFE8A0));
            Birds(p);
        }
        else
        {
            Scenery.Sky(p, (0f, Ink.Hex(0xB8DCD0)), (0.4f, Ink.Hex(0xE4F0D8)), (0.6f, Ink.Hex(0xD0E4B8)));
            Scenery.Glow(p, new Vector2(900, 80), 480, Ink.Hex(0xFFFCE0, 0.7f));
        }
        var far = Scenery.RidgeLine(330, 140, 0.0035f, 71, 4, 1.4f);
        Scenery.Ridge(p, far, Tone(0x8AB0A0, 0x8A5A5A), Tone(0x9AC0A4, 0x9A6A50));
        // The mist goes on between the two ridges, so it veils the far one and leaves the nearer
        // trees crisp.
        Scenery.Mist(p, 360, 70, sunset ? Ink.Hex(0xF0A878, 0.45f) : Ink.Hex(0xF0F8EC, 0.7f));
        var mid = Scenery.RidgeLine(430, 40, 0.005f, 72);
        // The trees stand on the same line as the middle ridge and are painted before it, so the
        // ridge covers their feet.
        Scenery.Trees(p, mid, 40, 110, 200, Tone(0x3E7A4A, 0x4A3A2A), 73, false);
        Scenery.Ridge(p, mid, Tone(0x4E8A3E, 0x5A4A2A), c.ground.Mix(Color.black, 0.3f));
        Temple(p, sunset);
        Pool(p, sunset);
        Palm(p, new Vector2(1230, 560), 330, sunset, 74);
        Palm(p, new Vector2(150, 600), 380, sunset, 75);
        Props.Rock(p, new Vector2(760, 610), 160, 70, c.rock, c.rockDark, 76);
        Stones(p, c);
        Props.Bush(p, new Vector2(560, 480), 64, c.leaf, c.leafDark, 77);
        Props.Bush(p, new Vector2(960, 470), 56, c.leaf, c.leafDark, 78);
        // The lambda gives the height of the ground line at x: a slow wave between 462 and 478.
        Props.Grass(p, 0, Scenery.width, x => 470 + MathF.Sin(x * 0.012f) * 8, 30, c.grass, 79, 0.5f);
    }

    public static void Front(Picture p, bool sunset, Palette c)
    {
        // Both roots lie outside the picture's sides, so only the spreading blades show and the
        // point where they meet stays hidden.
        BigLeaves(p, new Vector2(-20, 760), c, 80, false);
        BigLeaves(p, new Vector2(1390, 760), c, 81, true);
        // The two curtains of vines stop at 420 and start again at 1000, which leaves the middle
        // of the picture open for the search.
        Props.Vines(p, 0, 420, -10, 260, 9, c.leaf, 82);
        Props.Vines(p, 1000, 1366, -10, 240, 8, c.leaf, 83);
        Props.Grass(p, -10, Scenery.width + 10, x => 672 + MathF.Sin(x * 0.011f) * 8, 66, c.grass.Mix(Color.black, 0.2f), 84);
    }

    static void Temple(Picture p, bool sunset)
    {
        Color stone = sunset ? Ink.Hex(0x9A6A58) : Ink.Hex(0x8A9A88), dark = sunset ? Ink.Hex(0x4A2A2A) : Ink.Hex(0x4A5A4E);
        var steps = new Outline();
        // Every step is 28 narrower on both sides than the one below, so all stay centred on x =
        // 910: step 0 runs from 760 to 1060, step 4 from 872 to 948. They rise by 44 but are 46
        // tall, and the overlap of 2 prevents seams.
        for (int i = 0; i < 5; i++) steps.AddRect(760 + i * 28, 380 - i * 44, 300 - i * 56, 46);
        steps.AddRect(866, 134, 88, 36);
        p.Fill(steps, new LinearPaint(new Vector2(760, 0), new Vector2(1060, 0), Gradient.Of(stone.Lighten(0.1f), dark)));
        p.Fill(new Outline().AddRect(894, 144, 32, 26), Ink.Hex(0x1A1410));
        var lines = new Outline();
        for (int i = 0; i < 5; i++) lines.MoveTo(760 + i * 28, 380 - i * 44).LineTo(1060 - i * 28, 380 - i * 44);
        p.Stroke(lines, 2f, dark.WithAlpha(0.7f), false);
        Props.Vines(p, 780, 1040, 150, 200, 10, sunset ? Ink.Hex(0x4A4A24) : Ink.Hex(0x3E7A3A), 85);
    }

    static void Pool(Picture p, bool sunset)
    {
        var water = new Outline().AddEllipse(new Vector2(960, 560), 200, 38);
        // The bank is the pool's own outline thickened and filled first; the water then covers its
        // inner part and leaves a rim outside.
        p.Fill(Stroker.Stroke(water, 8f), sunset ? Ink.Hex(0x5A3A24) : Ink.Hex(0x5A6A3A));
        // The gradient runs from 522 to 598, exactly the ellipse's height of 560 plus and minus
        // 38; move the pool and these must move too.
        p.Fill(water, new LinearPaint(new Vector2(0, 522), new Vector2(0, 598), Gradient.Of(sunset ? Ink.Hex(0xF0A060) : Ink.Hex(0x9AD0C8), sunset ? Ink.Hex(0x6A3A4A) : Ink.Hex(0x3A8A8A))));
        var pads = new Outline();
        foreach (var (x, y) in new[] { (860f, 556f), (1040f, 566f), (1100f, 548f) }) pads.AddEllipse(new Vector2(x, y), 18, 6);
        p.Fill(pads, sunset ? Ink.Hex(0x5A6A2A) : Ink.Hex(0x4E9A3A));
        p.Stroke(new Outline().MoveTo(900, 574).LineTo(960, 576).MoveTo(990, 548).LineTo(1040, 546), 2f, Ink.Hex(0xFFFFFF, 0.45f));
    }

    static void Palm(Picture p, Vector2 foot, float height, bool sunset, int seed)
    {
        Color trunk = sunset ? Ink.Hex(0x4A3020) : Ink.Hex(0x7A6040), frond = sunset ? Ink.Hex(0x3A4A1E) : Ink.Hex(0x2E7A32);
        // The crown leans 40 towards the middle of the picture, 683 being half of 1366. The palm
        // at (1230, 560) with height 330 has its crown at (1190, 230).
        var top = foot + new Vector2(foot.X < 683 ? 40 : -40, -height);
        var stem = new Outline().MoveTo(foot.X - 16, foot.Y).QuadTo(foot.X - 10, foot.Y - height * 0.5f, top.X - 6, top.Y).LineTo(top.X + 6, top.Y).QuadTo(foot.X + 12, foot.Y - height * 0.5f, foot.X + 16, foot.Y).Close();
        p.SoftFill(stem, Ink.Hex(0, 0.3f), 5f, 5, 4);
        p.Fill(stem, new LinearPaint(new Vector2(foot.X - 16, 0), new Vector2(foot.X + 16, 0), Gradient.Of(trunk.Lighten(0.12f), trunk.Mix(Color.black, 0.4f))));
        var rings = new Outline();
        // Thirteen rings climb from foot to crown, and their half width shrinks with the trunk: 12
        // - 6t, so 9 at the middle ring, where t is 0.5.
        for (int i = 1; i < 14; i++) { float t = i / 14f; var at = Vector2.Lerp(foot, top, t); rings.MoveTo(at.X - 12 + t * 6, at.Y).LineTo(at.X + 12 - t * 6, at.Y - 3); }
        p.Stroke(rings, 1.6f, trunk.Mix(Color.black, 0.5f), false);
        var fronds = new Outline();
        for (int f = 0; f < 8; f++)
        {
            // The eight angles sweep the upper half circle from left to right, with a little
            // noise. Before noise, frond 0 points at -pi and its tip lands at (-150, 70) from the
            // crown; the added 70 makes the tips droop.
            float a = -MathF.PI + f * MathF.PI / 7 + (Noise.Cell(f, 0, seed) - 0.5f) * 0.3f;
            var tip = top + new Vector2(MathF.Cos(a) * 150, MathF.Sin(a) * 60 + 70);
            var mid = top + new Vector2(MathF.Cos(a) * 80, MathF.Sin(a) * 60 - 10);
            fronds.MoveTo(top).QuadTo(mid + new Vector2(0, -16), tip).QuadTo(mid + new Vector2(0, 14), top).Close();
        }
        // Fronds overlap at the crown, and those on the left wind the opposite way to those on the
        // right, so they are merged into one shape before the fill.
        p.Fill(fronds.Unite(), frond);
        p.Fill(new Outline().AddCircle(top + new Vector2(-8, 8), 9).AddCircle(top + new Vector2(8, 10), 9), Ink.Hex(0x5A3A1A));
    }

    /// <summary>Fallen blocks of the ruins in the grass.</summary>
    static void Stones(Picture p, Palette c)
    {
        // Here y is the bottom of a block, not its top: the second one, at y 640 and 44 high,
        // covers 596 to 640. The cracks are mostly fractions of the size, so they follow a resized
        // block.
        foreach (var (x, y, w, h) in new[] { (300f, 520f, 120f, 50f), (460f, 640f, 90f, 44f), (1060f, 640f, 110f, 48f) })
        {
            var block = new Outline().AddRoundRect(x, y - h, w, h, 6);
            p.SoftFill(block, Ink.Hex(0, 0.3f), 4f, 4, 4);
            p.Fill(block, new LinearPaint(new Vector2(x, y - h), new Vector2(x + w, y), Gradient.Of(c.rock.Lighten(0.1f), c.rockDark)));
            p.Stroke(new Outline().MoveTo(x + w * 0.3f, y - h).LineTo(x + w * 0.36f, y - h * 0.4f).MoveTo(x + 8, y - h * 0.55f).LineTo(x + w - 10, y - h * 0.5f), 1.6f, c.rockDark.WithAlpha(0.6f), false);
        }
    }

    static void BigLeaves(Picture p, Vector2 root, Palette c, int seed, bool mirror)
    {
        var leaves = new Outline();
        for (int i = 0; i < 6; i++)
        {
            // Angles fan from near the ground to nearly upright. Without noise, leaf 0 has -0.45
            // on the left and pi + 0.45 on the right, which are mirror images; leaf 5 has -1.55
            // and pi + 1.55.
            float a = (mirror ? MathF.PI + 0.15f : -0.15f) - (mirror ? -1 : 1) * (0.3f + i * 0.22f + Noise.Cell(i, 0, seed) * 0.1f);
            Scenery.Leaf(leaves, root, a, 200 + Noise.Cell(i, 1, seed) * 80, 56);
        }
        p.Fill(leaves, new LinearPaint(root + new Vector2(0, -260), root, Gradient.Of(c.leaf, c.leafDark)));
        var veins = new Outline();
        for (int i = 0; i < 6; i++)
        {
            // This repeats the angle of the leaf loop, down to the same noise cell, so that a vein
            // runs along its leaf. Change one formula and the other must follow. At 200 long, a
            // vein is no longer than the shortest length passed for a leaf.
            float a = (mirror ? MathF.PI + 0.15f : -0.15f) - (mirror ? -1 : 1) * (0.3f + i * 0.22f + Noise.Cell(i, 0, seed) * 0.1f);
            veins.MoveTo(root).LineTo(root + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 200);
        }
        p.Stroke(veins, 2f, c.leafDark.Mix(Color.black, 0.3f), false);
    }

    static void Birds(Picture p)
    {
        var birds = new Outline();
        foreach (var (at, r) in Scenery.Scatter(9, 560, 90, 900, 230, 6, 12, 86))
            birds.MoveTo(at.X - r, at.Y).QuadTo(at.X - r * 0.4f, at.Y - r * 0.6f, at.X, at.Y).QuadTo(at.X + r * 0.4f, at.Y - r * 0.6f, at.X + r, at.Y);
        p.Stroke(birds, 2f, Ink.Hex(0x2A1A2A), false);
    }
}
