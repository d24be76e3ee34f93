/*
 * Paints the jungle backdrop in one of two moods that share their shapes and differ in colours,
 * sky and a setting sun. The land is built from far to near, three ridges with mist between them,
 * and then the felt, the great leaves, the lianas and the blossoms are laid over it before the
 * final grading. Layout is in fixed scene pixels. Scatter comes from noise with constant seeds, a
 * separate one for each kind of detail, so a variant looks the same each time it is painted.
 */
using System.Numerics;

namespace Thornvale.Media.Art;

/// <summary>The jungle: 0 a steaming green morning, 1 a copper sunset with birds flying home.
/// Great leaves crowd in at the sides and lianas sag from the canopy above.</summary>
public static class JungleScene
{
    public static void Paint(Picture p, int variant)
    {
        // Any variant other than 1 gives the morning.
        bool dusk = variant == 1;
        Color Tone(uint morning, uint evening) => Ink.Hex(dusk ? evening : morning);
        if (dusk)
        {
            Scenery.Sky(p, (0f, Ink.Hex(0x4A2E5C)), (0.35f, Ink.Hex(0xC0645A)), (0.6f, Ink.Hex(0xF2B070)));
            Scenery.Glow(p, new Vector2(1000, 290), 420, Ink.Hex(0xFFD890, 0.8f), 0.6f);
            // The sun and birds belong straight after the sky, so that the ridges painted later
            // can hide whatever reaches behind them.
            Sunset(p);
        }
        else
        {
            Scenery.Sky(p, (0f, Ink.Hex(0xA8D8C8)), (0.4f, Ink.Hex(0xE2F0CC)), (0.62f, Ink.Hex(0xF0F0C8)));
            Scenery.Glow(p, new Vector2(700, 200), 600, Ink.Hex(0xFFFCE0, 0.7f));
        }
        var far = Scenery.RidgeLine(420, 150, 0.003f, 31, 4, 1.4f);
        Scenery.Ridge(p, far, Tone(0x8CB8A4, 0x9A6A84), Tone(0xA8C8A8, 0xC48A7A));
        // Mist goes over one ridge and before the next, which fades the far hills and leaves the
        // nearer ones clear.
        Scenery.Mist(p, 450, 80, dusk ? Ink.Hex(0xF8C8A0, 0.5f) : Ink.Hex(0xF4FAE8, 0.6f));
        var mid = Scenery.RidgeLine(530, 70, 0.005f, 32);
        Scenery.Trees(p, mid, 40, 120, 230, Tone(0x4E806A, 0x5A3E5A), 33, false);
        Scenery.Ridge(p, mid, Tone(0x48785A, 0x4E3650), Tone(0x2E5A3E, 0x34243E));
        Scenery.Mist(p, 560, 50, dusk ? Ink.Hex(0xE8A088, 0.3f) : Ink.Hex(0xE8F4DC, 0.35f));
        var floor = Scenery.RidgeLine(640, 30, 0.007f, 34);
        Scenery.Ridge(p, floor, Tone(0x3A6A34, 0x2E2238), Tone(0x1E3A20, 0x180F20));
        Scenery.Felt(p, dusk ? Ink.Hex(0x1A1022, 0.5f) : Ink.Hex(0x10281A, 0.45f));
        Fronds(p, dusk);
        Lianas(p, dusk);
        Blossoms(p, dusk);
        Scenery.Grade(p, 0.22f, 0.35f);
    }

    /// <summary>The low sun sinking behind the hills, and a few birds flying home across it.</summary>
    static void Sunset(Picture p)
    {
        var sun = new Vector2(1000, 270);
        p.Fill(new Outline().AddCircle(sun, 64), new RadialPaint(sun, 64, Gradient.Of(Ink.Hex(0xFFF4C8), Ink.Hex(0xFFD080))));
        var birds = new Outline();
        for (int i = 0; i < 6; i++)
        {
            var at = new Vector2(420 + Noise.Cell(i, 0, 38) * 340, 70 + Noise.Cell(i, 1, 38) * 70);
            float s = 6 + Noise.Cell(i, 2, 38) * 5;
            // A bird is two arcs meeting at its body, with the wing tips 0.4 of its size higher,
            // as y grows downwards.
            birds.MoveTo(at.X - s, at.Y - s * 0.4f).QuadTo(at.X - s * 0.4f, at.Y - s * 0.6f, at.X, at.Y).QuadTo(at.X + s * 0.4f, at.Y - s * 0.6f, at.X + s, at.Y - s * 0.4f);
        }
        p.Stroke(birds, 1.8f, Ink.Hex(0x3A2238, 0.85f));
    }

    /// <summary>Great jungle leaves fanning in from the four corners, each with a paler midrib.</summary>
    static void Fronds(Picture p, bool dusk)
    {
        var leaves = new Outline();
        var ribs = new Outline();
        (Vector2 root, float angle, float spread, int count)[] clumps =
        {
            (new(-30, 800), -1.0f, 1.4f, 9),
            (new(1396, 800), MathF.PI + 1.0f, 1.4f, 9),
            (new(-40, 120), -0.1f, 1.6f, 7),
            (new(1406, 140), MathF.PI + 0.1f, 1.6f, 7),
        };
        // Counts on through the clumps, 0 to 31, so that a leaf does not repeat the noise of the
        // one at the same place in another clump.
        int n = 0;
        foreach (var (root, angle, spread, count) in clumps)
            for (int i = 0; i < count; i++, n++)
            {
                // The leaves are spread evenly about the clump's angle, and the sign makes the
                // right side mirror the left. The lower left clump turns from -0.3 to -1.7, the
                // lower right from pi + 0.3 to pi + 1.7. A clump needs two leaves or more, since a
                // count of 1 would divide 0 by 0 and give an angle that is not a number.
                float a = angle + (i / (count - 1f) - 0.5f) * spread * (root.X < 0 ? -1 : 1);
                float length = 170 + Noise.Cell(n, 0, 35) * 130;
                var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
                var stalk = root + dir * (20 + Noise.Cell(n, 1, 35) * 40);
                Scenery.Leaf(leaves, stalk, a, length, length * 0.22f);
                // The rib stops at 92% of the leaf's length, short of the tip.
                ribs.MoveTo(stalk).LineTo(stalk + dir * length * 0.92f);
            }
        // Joined into one shape, so the soft shadow falls around the whole mass and not between
        // leaves that overlap.
        leaves.Unite();
        p.SoftFill(leaves, Ink.Hex(0, 0.35f), 8f, 4, 10);
        Color light = dusk ? Ink.Hex(0x3E3048) : Ink.Hex(0x3E7A3A), dark = dusk ? Ink.Hex(0x1C1424) : Ink.Hex(0x1C4222);
        p.Fill(leaves, new LinearPaint(new Vector2(0, 0), new Vector2(0, Scenery.height), Gradient.Of(light, dark, light)));
        p.Stroke(ribs, 2.2f, dusk ? Ink.Hex(0x6A5068, 0.8f) : Ink.Hex(0x8ABF6A, 0.8f));
    }

    /// <summary>Lianas sagging from the canopy, with small leaves along them.</summary>
    static void Lianas(Picture p, bool dusk)
    {
        var vines = new Outline();
        var leaves = new Outline();
        (Vector2 from, Vector2 to, float sag)[] spans =
        {
            (new(-20, 10), new(420, -10), 150),
            (new(260, -10), new(720, -10), 80),
            (new(960, -10), new(1390, 30), 140),
            (new(60, -10), new(150, 520), 60),
            (new(1300, -10), new(1230, 560), -50),
        };
        int n = 0;
        foreach (var (from, to, sag) in spans)
        {
            // This is the direction at right angles to the line between the two ends, which must
            // differ, as a zero vector cannot be normalized. It is turned to point downwards, so a
            // positive sag hangs below the line; for the last, nearly upright span it points
            // right, and the sag of -50 bends that liana to the left.
            var normal = Vector2.Normalize(new Vector2(-(to.Y - from.Y), to.X - from.X));
            if (normal.Y < 0) normal = -normal;
            // Moving both control points by the sag shifts the curve's middle by three quarters of
            // it: 150 gives 112.5 pixels.
            var c1 = Vector2.Lerp(from, to, 0.3f) + normal * sag;
            var c2 = Vector2.Lerp(from, to, 0.7f) + normal * sag;
            vines.MoveTo(from).CubicTo(c1, c2, to);
            for (float t = 0.06f; t < 0.97f; t += 0.07f, n++)
            {
                // Uses the same four points as the drawn curve, so the leaf sits on the vine.
                var at = Bezier(from, c1, c2, to, t);
                // A quarter turn points straight down here, and noise from 0 to 1 swings the leaf
                // up to 1.1 radians either way.
                float a = MathF.PI / 2 + (Noise.Cell(n, 0, 36) - 0.5f) * 2.2f;
                Scenery.Leaf(leaves, at, a, 18 + Noise.Cell(n, 1, 36) * 14, 7);
            }
        }
        Color vine = dusk ? Ink.Hex(0x24182A) : Ink.Hex(0x3A3A1E);
        p.Stroke(vines, 6f, vine);
        // A thinner, lighter line along the same path gives the vine a rounded look.
        p.Stroke(vines, 2f, vine.Lighten(0.12f));
        p.Fill(leaves.Unite(), dusk ? Ink.Hex(0x34283E) : Ink.Hex(0x3C7432));
    }

    /// <summary>
    /// The point on a cubic curve, from its four weights: t = 0 gives a, t = 1 gives d, and t = 0.5
    /// weighs the ends by 1/8 and the controls by 3/8.
    /// </summary>
    static Vector2 Bezier(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t)
    {
        float u = 1 - t;
        return u * u * u * a + 3 * u * u * t * b + 3 * u * t * t * c + t * t * t * d;
    }

    /// <summary>A few bright flowers among the lower leaves.</summary>
    static void Blossoms(Picture p, bool dusk)
    {
        var petals = new Outline();
        var hearts = new Outline();
        for (int i = 0; i < 12; i++)
        {
            bool left = i % 2 == 0;
            // Even flowers go to the left and odd ones to the right, six a side, measured inwards
            // from 20 pixels off the edge so that the middle stays free.
            float x = left ? 20 + Noise.Cell(i, 0, 37) * 170 : Scenery.width - 20 - Noise.Cell(i, 0, 37) * 170;
            var at = new Vector2(x, 560 + Noise.Cell(i, 1, 37) * 190);
            float r = 9 + Noise.Cell(i, 2, 37) * 6;
            // Five petals stand 72 degrees apart, and adding i radians turns each flower
            // differently.
            for (int k = 0; k < 5; k++) Scenery.Leaf(petals, at, k * MathF.Tau / 5 + i, r, r * 0.5f);
            hearts.AddCircle(at, r * 0.25f);
        }
        p.Fill(petals.Unite(), dusk ? Ink.Hex(0xC85A70) : Ink.Hex(0xE8506A));
        p.Fill(hearts, Ink.Hex(0xFFD860));
    }
}
