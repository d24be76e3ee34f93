/*
 * Paint picks one drawing by the name in cover and places it around a centre point, scaling nearly
 * all offsets and widths by size so that a cover keeps its proportions. Most cases hand over to
 * Props, while reeds and leaves are built here as outlines and filled. The seed goes into the
 * noise that scatters them.
 */
using System.Numerics;

namespace Thornvale.Media.Art.Hidden;

/// <summary>What half-hides a thing: grass, a fern, a rock, a drift, a bush, vines, reeds or leaves,
/// painted over the thing's place in the picture's front layer.</summary>
public static class Covers
{
    /// <summary>
    /// A name that matches no case paints nothing and raises no error. Y grows downward, so
    /// positive Y offsets put a cover's foot below the centre. Snow and ash pass no seed on, so it
    /// has no effect on them.
    /// </summary>
    public static void Paint(Picture p, string cover, Vector2 at, float size, Palette c, int seed)
    {
        float s = size;
        switch (cover)
        {
            case "grass":
                Props.Grass(p, at.X - s * 0.62f, at.X + s * 0.62f, x => at.Y + s * 0.46f + MathF.Sin(x * 0.05f) * 2, s * 0.62f, c.grass, seed, 1.6f);
                break;
            case "fern":
                Props.Fern(p, at + new Vector2(-s * 0.5f, s * 0.52f), s * 0.95f, c.leaf, seed);
                break;
            case "fernr":
                Props.Fern(p, at + new Vector2(s * 0.5f, s * 0.52f), s * 0.95f, c.leaf, seed, mirror: true);
                break;
            case "rock":
                Props.Rock(p, at + new Vector2(s * 0.32f, s * 0.52f), s * 0.85f, s * 0.6f, c.rock, c.rockDark, seed);
                break;
            case "rockl":
                Props.Rock(p, at + new Vector2(-s * 0.32f, s * 0.52f), s * 0.85f, s * 0.6f, c.rock, c.rockDark, seed);
                break;
            case "snow":
                Props.Drift(p, at + new Vector2(s * 0.05f, s * 0.5f), s * 1.35f, s * 0.52f, c.snow, c.snow.Mix(c.rockDark, 0.35f));
                break;
            case "ash":
                Props.Drift(p, at + new Vector2(s * 0.05f, s * 0.5f), s * 1.3f, s * 0.48f, c.rock, c.rockDark);
                break;
            case "bush":
                Props.Bush(p, at + new Vector2(s * 0.38f, s * 0.58f), s * 0.62f, c.leaf, c.leafDark, seed);
                break;
            case "vines":
                Props.Vines(p, at.X - s * 0.45f, at.X + s * 0.45f, at.Y - s * 0.9f, s * 1.3f, 4, c.leaf, seed);
                break;
            case "reeds":
                Reeds(p, at.X - s * 0.6f, at.X + s * 0.6f, at.Y + s * 0.5f, s * 1.1f, c.grass, seed);
                break;
            case "leaves":
                var leaves = new Outline();
                // All nine leaves go into one outline and share one fill. With noise from 0 to 1,
                // X offsets run from -0.56 to 0.14 of size, so the heap leans left.
                for (int i = 0; i < 9; i++)
                    Scenery.Leaf(leaves, at + new Vector2((Noise.Cell(i, 0, seed) - 0.8f) * s * 0.7f, (Noise.Cell(i, 1, seed) - 0.1f) * s * 0.6f), Noise.Cell(i, 2, seed) * MathF.Tau, s * 0.3f, s * 0.12f);
                p.Fill(leaves, c.leaf.Mix(c.leafDark, 0.3f));
                break;
        }
    }

    /// <summary>Reeds standing on a line from x0 to x1, some with a brown head.</summary>
    public static void Reeds(Picture p, float x0, float x1, float foot, float height, Color blade, int seed)
    {
        var blades = new Outline();
        var heads = new Outline();
        // A width of 120 gives 17 + 2 = 19 reeds; the added 2 still yields reeds when the width is
        // zero.
        int n = (int)((x1 - x0) / 7f) + 2;
        for (int i = 0; i < n; i++)
        {
            float x = x0 + Noise.Cell(i, 0, seed) * (x1 - x0), h = height * (0.55f + Noise.Cell(i, 1, seed) * 0.45f);
            float lean = (Noise.Cell(i, 2, seed) - 0.5f) * h * 0.3f;
            // Each blade climbs to its tip and returns 4 units wide at the foot.
            blades.MoveTo(x - 2, foot).QuadTo(x + lean * 0.4f, foot - h * 0.6f, x + lean, foot - h).QuadTo(x + lean * 0.4f + 1.5f, foot - h * 0.6f, x + 2, foot).Close();
            if (Noise.Cell(i, 3, seed) > 0.7f) heads.AddRoundRect(x + lean * 0.8f - 3, foot - h * 0.9f, 6, h * 0.18f, 3);
        }
        // The gradient spans the full height, so shorter reeds start partway down it.
        p.Fill(blades, new LinearPaint(new Vector2(0, foot - height), new Vector2(0, foot), Gradient.Of(blade.Lighten(0.15f), blade.Mix(Color.black, 0.35f))));
        p.Fill(heads, blade.Mix(Ink.Hex(0x6A3A1A), 0.7f));
    }
}
