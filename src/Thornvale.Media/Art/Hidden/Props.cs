/*
 * Paints single pieces of scenery into a Picture the caller owns, each method placing its shape
 * from a foot, root or edge position in pixels, with y growing downward, so "up" is a minus. The
 * methods keep no state and don't call one another; the order in which a scene calls them decides
 * what covers what. Variation comes from Noise.Cell, read with the item's index, a channel number
 * and the seed, so changing a channel or loop index reshapes existing pictures. Inside paints
 * nothing and only answers whether a point falls within an outline.
 */
using System.Numerics;

namespace Thornvale.Media.Art.Hidden;

/// <summary>The pieces the hidden-object pictures are built from: bushes, ferns, grass, rocks,
/// drifts, stumps, trunks, vines. Each is seeded, so a picture paints the same every time.</summary>
public static class Props
{
    /// <summary>A round bush of overlapping leafy puffs, lit from the upper left.</summary>
    public static void Bush(Picture p, Vector2 foot, float radius, Color leaf, Color dark, int seed)
    {
        var o = new Outline();
        for (int i = 0; i < 7; i++)
        {
            // Seven puffs fan over the upper half circle, from pi (left) to two pi (right) in
            // steps of 30 degrees. If the noise runs from 0 to 1, the jitter is at most 0.2
            // radians either way, less than half a step, so neighbours keep their order.
            float a = MathF.PI + i * MathF.PI / 6 + (Noise.Cell(i, 0, seed) - 0.5f) * 0.4f;
            float r = radius * (0.38f + Noise.Cell(i, 1, seed) * 0.2f);
            o.AddCircle(foot + new Vector2(MathF.Cos(a) * radius * 0.62f, MathF.Sin(a) * radius * 0.55f - radius * 0.1f), r);
        }
        // A flat ellipse fills the middle below the fan, where the puffs alone could leave a gap.
        o.AddEllipse(foot + new Vector2(0, -radius * 0.2f), radius * 0.9f, radius * 0.45f);
        o.Unite();
        var (x0, y0, x1, y1) = o.Bounds();
        // The gradient runs from the top left corner of the bounds to a point 30% along the bottom
        // edge, which tilts the light to the left. Bounds must be read after the last shape is
        // added.
        p.Fill(o, new LinearPaint(new Vector2(x0, y0), new Vector2(x1 * 0.3f + x0 * 0.7f, y1), Gradient.Of(leaf.Lighten(0.12f), dark)));
        var leaves = new Outline();
        for (int i = 0; i < 26; i++)
        {
            // Channels 2 to 4 keep the loose leaves independent of the puffs, which use 0 and 1.
            // Leaves are not clipped, so one near the edge may stick out of the bush.
            var at = foot + new Vector2((Noise.Cell(i, 2, seed) - 0.5f) * radius * 1.6f, -Noise.Cell(i, 3, seed) * radius * 0.95f);
            Scenery.Leaf(leaves, at, -MathF.PI / 2 + (Noise.Cell(i, 4, seed) - 0.5f) * 2.4f, radius * 0.22f, radius * 0.08f);
        }
        p.Fill(leaves, leaf.Lighten(0.2f).WithAlpha(0.55f));
    }

    /// <summary>A fern: arching fronds from one root, leaning to the right (or left when mirrored).</summary>
    public static void Fern(Picture p, Vector2 root, float size, Color leaf, int seed, bool mirror = false)
    {
        var fronds = new Outline();
        float side = mirror ? -1 : 1;
        for (int f = 0; f < 5; f++)
        {
            // The five fronds start at -0.9, -0.45, 0, 0.45 and 0.9 radians from upright. Since
            // side multiplies the jitter as well, a mirrored fern has the same frond positions
            // flipped about the root, not a new random plant.
            float a = -MathF.PI / 2 + side * (-0.9f + f * 0.45f + (Noise.Cell(f, 0, seed) - 0.5f) * 0.2f);
            float length = size * (0.7f + Noise.Cell(f, 1, seed) * 0.3f);
            for (int k = 1; k <= 9; k++)
            {
                // t runs from 0.1 to 0.9, leaving the root and the very tip bare. No stem is
                // drawn; the paired leaves alone suggest it.
                float t = k / 10f;
                float bend = a + side * t * t * 0.9f;
                // The squared terms make the frond arch: they hardly matter near the root, but at
                // t = 0.9 they push the leaf 0.81 * 0.35, or about 0.28 of the length, downward.
                var at = root + new Vector2(MathF.Cos(a) * length * t + side * t * t * length * 0.25f, MathF.Sin(a) * length * t + t * t * length * 0.35f);
                float leafLength = size * 0.2f * (1 - t * 0.7f);
                Scenery.Leaf(fronds, at, bend - 1.2f, leafLength, leafLength * 0.32f);
                Scenery.Leaf(fronds, at, bend + 1.2f, leafLength, leafLength * 0.32f);
            }
        }
        p.Fill(fronds, leaf);
    }

    /// <summary>A band of grass blades standing on a line from x0 to x1.</summary>
    public static void Grass(Picture p, float x0, float x1, Func<float, float> ground, float height, Color blade, int seed, float density = 1f)
    {
        var o = new Outline();
        // One blade for each 3.2 pixels at density 1, so a band 320 wide gets 100. The cast drops
        // the fraction, and a very narrow band gets none.
        int n = (int)((x1 - x0) / 3.2f * density);
        for (int i = 0; i < n; i++)
        {
            float x = x0 + Noise.Cell(i, 0, seed) * (x1 - x0);
            // The foot sits 2 pixels below the ground line so no gap shows under the blade. The
            // ground function is asked once per blade, at that blade's own x.
            float y = ground(x) + 2;
            float h = height * (0.5f + Noise.Cell(i, 1, seed) * 0.6f);
            float lean = (Noise.Cell(i, 2, seed) - 0.5f) * h * 0.7f;
            float w = 1.6f + Noise.Cell(i, 3, seed) * 2f;
            // Up one side to the tip and down the other; the return curve's control point lies
            // half of w further right, which keeps the blade from folding onto itself.
            o.MoveTo(x - w, y).QuadTo(x + lean * 0.3f, y - h * 0.6f, x + lean, y - h).QuadTo(x + lean * 0.3f + w * 0.5f, y - h * 0.55f, x + w, y).Close();
        }
        o.Unite();
        // The gradient spans the whole band, not each blade, so on sloping ground the blades
        // standing lower come out darker.
        var (_, top, _, bottom) = o.Bounds();
        p.Fill(o, new LinearPaint(new Vector2(0, top), new Vector2(0, bottom), Gradient.Of(blade.Lighten(0.15f), blade.Mix(Color.black, 0.35f))));
    }

    /// <summary>A rounded boulder sitting on its foot point.</summary>
    public static void Rock(Picture p, Vector2 foot, float width, float height, Color rock, Color dark, int seed)
    {
        var o = new Outline();
        const int n = 12;
        for (int i = 0; i < n; i++)
        {
            // Dividing by n - 1 puts the first point exactly at the left and the twelfth exactly
            // at the right, so the outline can close along the foot.
            float a = MathF.PI + i * MathF.PI / (n - 1);
            float r = 0.82f + Noise.Cell(i, 0, seed) * 0.22f;
            var at = foot + new Vector2(MathF.Cos(a) * width * 0.5f * r, MathF.Sin(a) * height * r);
            if (i == 0) o.MoveTo(at); else o.LineTo(at);
        }
        o.LineTo(foot + new Vector2(width * 0.5f, 2)).LineTo(foot + new Vector2(-width * 0.5f, 2)).Close();
        // The soft shadow goes down first, shifted by 3 and 3; painted after the body it would
        // darken the stone.
        p.SoftFill(o, Ink.Hex(0, 0.3f), 3f, 3, 3);
        p.Fill(o, new LinearPaint(foot + new Vector2(-width * 0.4f, -height), foot + new Vector2(width * 0.3f, 0), Gradient.Of(rock.Lighten(0.1f), dark)));
        var crack = new Outline().MoveTo(foot + new Vector2(-width * 0.1f, -height * 0.8f)).LineTo(foot + new Vector2(width * 0.02f, -height * 0.45f)).LineTo(foot + new Vector2(-width * 0.06f, -height * 0.15f));
        p.Stroke(crack, MathF.Max(1f, width * 0.015f), dark.WithAlpha(0.6f), false);
    }

    /// <summary>A soft mound of snow with a bright crest.</summary>
    public static void Drift(Picture p, Vector2 foot, float width, float height, Color snow, Color shade)
    {
        // The curve stays below its control points: though one stands at 1.1 of the height, the
        // crest reaches only about 0.93, a little left of centre.
        var o = new Outline().MoveTo(foot.X - width / 2, foot.Y + 2)
            .CubicTo(foot.X - width * 0.35f, foot.Y - height * 0.9f, foot.X - width * 0.05f, foot.Y - height * 1.1f, foot.X + width * 0.15f, foot.Y - height * 0.8f)
            .CubicTo(foot.X + width * 0.3f, foot.Y - height * 0.7f, foot.X + width * 0.42f, foot.Y - height * 0.3f, foot.X + width / 2, foot.Y + 2).Close();
        p.Fill(o, new LinearPaint(foot + new Vector2(-width * 0.3f, -height), foot + new Vector2(width * 0.3f, 0), Gradient.Of(snow, shade)));
    }

    /// <summary>A fir laden with snow: dark tiers, each with a cap of snow on its upper side.</summary>
    public static void SnowyFir(Picture p, Vector2 foot, float height, Color needles, Color shade, Color snow, Color snowShade, int seed)
    {
        var tiers = new Outline();
        var caps = new Outline();
        for (int t = 0; t < 5; t++)
        {
            // Tiers go from the bottom up, w being half the width. Each is 0.27 of the height tall
            // but only 0.16 above the last, so they overlap. The top tier starts at 0.78 and its
            // tip reaches 1.05, slightly over the given height.
            float y = foot.Y - height * (0.14f + t * 0.16f), w = height * (0.34f - t * 0.055f), top = y - height * 0.27f;
            float lean = (Noise.Cell(t, 0, seed) - 0.5f) * w * 0.2f;
            tiers.MoveTo(foot.X - w, y).QuadTo(foot.X - w * 0.4f, y - height * 0.04f, foot.X + lean, top).QuadTo(foot.X + w * 0.4f, y - height * 0.04f, foot.X + w, y).QuadTo(foot.X, y + height * 0.03f, foot.X - w, y).Close();
            // the cap lies on the upper two thirds, its hem sagging between the boughs
            float hem = y - height * 0.07f;
            // The cap uses the tier's own lean, so the snow stays on the tip when the tier tilts.
            caps.MoveTo(foot.X - w * 0.78f, hem).QuadTo(foot.X - w * 0.35f, hem - height * 0.09f, foot.X + lean, top - 2)
                .QuadTo(foot.X + w * 0.32f, hem - height * 0.1f, foot.X + w * 0.74f, hem + 2)
                .QuadTo(foot.X + w * 0.4f, hem - height * 0.01f, foot.X + w * 0.2f, hem + height * 0.02f)
                .QuadTo(foot.X - w * 0.2f, hem - height * 0.03f, foot.X - w * 0.45f, hem + height * 0.01f)
                .QuadTo(foot.X - w * 0.6f, hem - height * 0.01f, foot.X - w * 0.78f, hem).Close();
        }
        // The trunk rises to 0.16 of the height while the lowest tier starts at 0.14, so the two
        // join without a gap.
        tiers.AddRect(foot.X - height * 0.025f, foot.Y - height * 0.16f, height * 0.05f, height * 0.16f);
        p.Fill(tiers, new LinearPaint(new Vector2(foot.X - height * 0.3f, 0), new Vector2(foot.X + height * 0.3f, 0), Gradient.Of(needles, shade)));
        p.Fill(caps, new LinearPaint(new Vector2(0, foot.Y - height), new Vector2(0, foot.Y), Gradient.Of(snow, snowShade)));
    }

    /// <summary>A tree stump with a pale cut top and rings.</summary>
    public static void Stump(Picture p, Vector2 foot, float width, Color bark, Color cut)
    {
        // Height follows from width: the cut's centre is 0.7 of the width above the foot, and its
        // ellipse adds another 0.14.
        float h = width * 0.7f;
        var body = new Outline().MoveTo(foot.X - width * 0.62f, foot.Y).QuadTo(foot.X - width * 0.45f, foot.Y - h * 0.3f, foot.X - width * 0.45f, foot.Y - h)
            .LineTo(foot.X + width * 0.45f, foot.Y - h).QuadTo(foot.X + width * 0.45f, foot.Y - h * 0.3f, foot.X + width * 0.66f, foot.Y).Close();
        p.SoftFill(body, Ink.Hex(0, 0.35f), 5f, 4, 4);
        p.Fill(body, new LinearPaint(new Vector2(foot.X - width * 0.5f, 0), new Vector2(foot.X + width * 0.5f, 0), Gradient.Of(bark.Lighten(0.1f), bark.Mix(Color.black, 0.45f))));
        // Painted after the body, the ellipse hides the straight upper edge and gives the stump
        // its round top.
        var top = new Outline().AddEllipse(new Vector2(foot.X, foot.Y - h), width * 0.45f, width * 0.14f);
        p.Fill(top, cut);
        p.Stroke(new Outline().AddEllipse(new Vector2(foot.X, foot.Y - h), width * 0.28f, width * 0.08f).AddEllipse(new Vector2(foot.X, foot.Y - h), width * 0.12f, width * 0.035f), 1.4f, cut.Mix(bark, 0.5f));
    }

    /// <summary>Vines hanging from the top edge, each a wavering stem with leaves.</summary>
    public static void Vines(Picture p, float x0, float x1, float top, float maxLength, int count, Color leaf, int seed)
    {
        var stems = new Outline();
        var leaves = new Outline();
        for (int i = 0; i < count; i++)
        {
            float x = x0 + Noise.Cell(i, 0, seed) * (x1 - x0);
            float length = maxLength * (0.4f + Noise.Cell(i, 1, seed) * 0.6f);
            stems.MoveTo(x, top);
            for (float y = top; y < top + length; y += 12)
            {
                float wx = x + MathF.Sin(y * 0.03f + i) * 8;
                stems.LineTo(wx, y);
                // The leaf's height serves as the noise channel, so moving top changes which
                // leaves appear. The offset of 3 never lands on another 12-pixel step, keeping
                // side and presence apart. Angles 0.5 and 2.6 are nearly mirror images about the
                // vertical.
                if (Noise.Cell(i, (int)y, seed) > 0.4f) Scenery.Leaf(leaves, new Vector2(wx, y), (Noise.Cell(i, (int)y + 3, seed) > 0.5f ? 0.5f : 2.6f), 14, 6);
            }
        }
        p.Stroke(stems, 2.4f, leaf.Mix(Color.black, 0.4f), false);
        p.Fill(leaves, leaf);
    }

    /// <summary>A contact shadow where something lies on the ground.</summary>
    public static void Shadow(Picture p, Vector2 at, float width, Color shadow) =>
        p.SoftFill(new Outline().AddEllipse(at, width * 0.5f, width * 0.12f), shadow, MathF.Max(2f, width * 0.06f));

    /// <summary>Whether a point lies inside a shape (even-odd over its contours).</summary>
    public static bool Inside(Outline o, Vector2 point)
    {
        // Counts the edges crossed by a ray going right from the point; an odd count means inside.
        // In a square from 0 to 10, the point (5, 5) crosses only the right edge. Starting j at
        // the last point closes each contour, and the unequal-side test skips level edges, so the
        // division is never by zero. A contour within another cuts a hole, and an empty outline
        // gives false.
        bool inside = false;
        foreach (var c in o.Contours)
            for (int i = 0, j = c.Count - 1; i < c.Count; j = i++)
                if ((c[i].Y > point.Y) != (c[j].Y > point.Y) && point.X < (c[j].X - c[i].X) * (point.Y - c[i].Y) / (c[j].Y - c[i].Y) + c[i].X)
                    inside = !inside;
        return inside;
    }
}
