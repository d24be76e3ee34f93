/*
 * Paints landscape pieces by gathering points into outlines and filling or stroking them on the
 * caller's Picture, so whatever is drawn later covers what came before. No state is kept between
 * calls: scatter and jitter come from Noise.Cell, indexed by item, channel and the caller's seed.
 * Y grows downward, so a summit has a smaller y than its base. Callers set depth by the order of
 * their calls, and Vignette belongs last because it rescales pixels already painted.
 */
using System.Numerics;

namespace Thornvale.Media.Art.Jigsaw;

/// <summary>Pieces of landscape that the jigsaw pictures share, sized to the picture they paint on
/// (the table's own scenery helpers work on the full table).</summary>
public static class JigsawScenery
{
    /// <summary>Sharp peaks standing on <paramref name="baseY"/>, drawn in the order given (back to
    /// front): a lit flank and a shaded one, snow down from each summit with a ragged lower edge.</summary>
    public static void Peaks(Picture p, (float x, float top, float width)[] peaks, float baseY, Color lit, Color shade, Color snow, Color snowShade, int seed)
    {
        for (int i = 0; i < peaks.Length; i++)
        {
            var (x, top, width) = peaks[i];
            var summit = new Vector2(x, top);
            // Seeds rise by two per peak: peak 0 takes seed and seed + 1, peak 1 takes seed + 2
            // and seed + 3, so no two flanks of one call share their jags.
            var left = Flank(summit, new Vector2(x - width / 2, baseY), seed + i * 2);
            var right = Flank(summit, new Vector2(x + width / 2, baseY), seed + i * 2 + 1);
            // Flank runs from summit to foot, so a copy of the left one is reversed to trace the
            // mountain foot to foot. The copy matters: the snow below still reads left[0] as the
            // summit.
            var whole = new List<Vector2>(left);
            whole.Reverse();
            whole.AddRange(right);
            var ridge = new Vector2(x + width * 0.06f, baseY);
            p.Fill(new Outline().AddPolygon(whole.ToArray()), shade);
            // The lit face is laid over the shaded whole. Its edge runs from the summit to a foot
            // 6% of the width right of centre, leaving the rest of the right flank in shade.
            var face = new List<Vector2>(left) { ridge };
            p.Fill(new Outline().AddPolygon(face.ToArray()), new LinearPaint(summit, new Vector2(x, baseY), Gradient.Of(lit, lit.Mix(shade, 0.5f))));

            float depth = (baseY - top) * (0.28f + Noise.Cell(i, 5, seed) * 0.1f);
            // The height cancels out, leaving 15 points times the snow's share: with noise from 0
            // to 1 that is 4.2 to 5.7, so n is 4 or 5. A peak with top equal to baseY would divide
            // by zero.
            int n = (int)(left.Count * depth / (baseY - top));
            var cap = new List<Vector2>();
            for (int k = n; k >= 0; k--) cap.Add(left[k]);
            // Starts at 1 because left[0] already put the summit in the cap.
            for (int k = 1; k <= n; k++) cap.Add(right[k]);
            var last = right[n];
            var first = left[n];
            for (int k = 1; k < 6; k++)
            {
                float t = k / 6f;
                var at = Vector2.Lerp(last, first, t);
                // The lower edge goes back from right to left, even steps lifted and odd ones
                // dropped, which makes the teeth of the snow line.
                cap.Add(at + new Vector2(0, (k % 2 == 0 ? -0.25f : 0.15f) * depth * (0.6f + Noise.Cell(k, i, seed + 9) * 0.6f)));
            }
            p.Fill(new Outline().AddPolygon(cap.ToArray()), snowShade);
            var litSnow = new List<Vector2>();
            for (int k = n; k >= 0; k--) litSnow.Add(left[k]);
            litSnow.Add(summit + new Vector2(width * 0.03f, depth * 0.9f));
            p.Fill(new Outline().AddPolygon(litSnow.ToArray()), snow);
        }
    }

    /// <summary>A ragged line from a summit down to a foot.</summary>
    static List<Vector2> Flank(Vector2 summit, Vector2 foot, int seed)
    {
        const int steps = 14;
        var points = new List<Vector2>();
        // A quarter turn of the line from summit to foot, then cut to 5% of its length. With jag
        // between -0.5 and 0.5 a point strays at most 2.5% of the length.
        var side = new Vector2(foot.Y - summit.Y, summit.X - foot.X);
        side = Vector2.Normalize(side) * Vector2.Distance(summit, foot) * 0.05f;
        for (int i = 0; i <= steps; i++)
        {
            float t = i / (float)steps;
            // The ends get no jag, so both flanks meet exactly at the summit and stand exactly on
            // the base line.
            float jag = i == 0 || i == steps ? 0 : Noise.Cell(i, 0, seed) - 0.5f;
            // The power crowds the points toward the summit: halfway through the steps, t = 0.5
            // lands only 45% of the way down.
            points.Add(Vector2.Lerp(summit, foot, MathF.Pow(t, 1.15f)) + side * jag);
        }
        return points;
    }

    /// <summary>Briars: thorny stems that wind along a path of points, with thorns on both sides.</summary>
    public static void Briars(Picture p, Vector2[] path, float thickness, Color stem, Color thorn, int seed)
    {
        var o = new Outline().MoveTo(path[0]);
        for (int i = 1; i < path.Length; i++)
        {
            Vector2 a = path[i - 1], b = path[i];
            // Two equal points in a row have no direction, and normalizing a zero vector gives
            // NaN, so neighbours in the path must differ.
            Vector2 n = Vector2.Normalize(new Vector2(a.Y - b.Y, b.X - a.X));
            // The control point moves sideways by up to 40% of the segment; the curve's middle
            // moves half as far.
            float sway = (Noise.Cell(i, 0, seed) - 0.5f) * Vector2.Distance(a, b) * 0.8f;
            o.QuadTo((a + b) / 2 + n * sway, b);
        }
        p.Stroke(o, thickness, stem);
        var thorns = new Outline();
        var points = o.Contours[0];
        // Starting at 3 and stopping before the last point keeps both neighbours, needed for the
        // direction, within the list.
        for (int i = 3; i < points.Count - 1; i += 5)
        {
            Vector2 at = points[i], dir = Vector2.Normalize(points[i + 1] - points[i - 1]);
            float side = Noise.Cell(i, 1, seed) < 0.5f ? -1 : 1;
            Vector2 n = new Vector2(-dir.Y, dir.X) * side;
            float s = thickness * (1.1f + Noise.Cell(i, 2, seed) * 0.8f);
            // The base is s long and centred on the stem; the tip stands 1.4 s out, level with the
            // base's front end, so thorns lean along the path.
            thorns.MoveTo(at - dir * s * 0.5f).LineTo(at + n * s * 1.4f + dir * s * 0.5f).LineTo(at + dir * s * 0.5f).Close();
        }
        p.Fill(thorns, thorn);
    }

    /// <summary>A card of the Wishing Deck lying face down: a dark red back with a golden border.</summary>
    public static void FallenCard(Picture p, Vector2 centre, float height, float angle, bool night)
    {
        // The card is drawn around the origin, turned, then moved, so it spins about its own
        // centre. The back and star reuse this transform to stay aligned with it.
        var o = new Outline(Matrix3x2.CreateRotation(angle) * Matrix3x2.CreateTranslation(centre));
        float w = height * 0.68f, h = height;
        o.AddRoundRect(-w / 2, -h / 2, w, h, height * 0.08f);
        p.SoftFill(o, Ink.Hex(0, 0.35f), 3f, 2, 3);
        p.Fill(o, night ? Ink.Hex(0xD8D0C8) : Ink.Hex(0xF6EEDC));
        // The border is a fixed 3 units on each side: a height of 100 gives a 68 by 100 card with
        // a 62 by 94 back. Heights under about 9 would make the back's width negative.
        var back = new Outline(o.transform).AddRoundRect(-w / 2 + 3, -h / 2 + 3, w - 6, h - 6, height * 0.06f);
        p.Fill(back, new LinearPaint(centre - new Vector2(0, h / 2), centre + new Vector2(0, h / 2),
            Gradient.Of(night ? Ink.Hex(0x5A2438) : Ink.Hex(0xB0303A), night ? Ink.Hex(0x3A1424) : Ink.Hex(0x7A1A28))));
        var star = new Outline(o.transform).AddStar(Vector2.Zero, height * 0.2f, height * 0.08f, 4);
        p.Fill(star, night ? Ink.Hex(0xB8A070) : Ink.Hex(0xF2C85A));
    }

    /// <summary>Tufts of grass along the bottom: blades leaning a little with the wind.</summary>
    public static void Grass(Picture p, float top, int count, Color colour, int seed)
    {
        var o = new Outline();
        for (int i = 0; i < count; i++)
        {
            // Blades may root up to 20 pixels outside either side, so the grass doesn't thin out
            // at the edges.
            float x = Noise.Cell(i, 0, seed) * (p.width + 40) - 20;
            float y = top + Noise.Cell(i, 1, seed) * (p.height - top + 10);
            // Blades grow taller toward the viewer. With 140 pixels between top and the bottom
            // edge, the random part is scaled by 60/200 = 0.3 at the top and by about 1 at the
            // bottom.
            float h = 14 + Noise.Cell(i, 2, seed) * 26 * (y - top + 60) / (p.height - top + 60);
            // Subtracting 0.4 rather than 0.5 tips the balance to the right: leans run from -0.24
            // h to 0.36 h.
            float lean = (Noise.Cell(i, 3, seed) - 0.4f) * h * 0.6f;
            o.MoveTo(x - 2.2f, y).QuadTo(x + lean * 0.3f, y - h * 0.6f, x + lean, y - h).QuadTo(x + lean * 0.2f + 1, y - h * 0.5f, x + 2.2f, y).Close();
        }
        p.Fill(o.Unite(), colour);
    }

    /// <summary>Little round flowers dotted over a band of the meadow.</summary>
    public static void Flowers(Picture p, float top, float bottom, int count, Color[] colours, int seed)
    {
        for (int k = 0; k < colours.Length; k++)
        {
            var o = new Outline();
            // Deals the flowers out by turns: with 7 flowers and 3 colours, the first colour gets
            // 0, 3 and 6. Positions depend on i and the seed alone, so another palette recolours
            // the flowers without moving them.
            for (int i = k; i < count; i += colours.Length)
            {
                float y = top + Noise.Cell(i, 1, seed) * (bottom - top);
                // Radii grow from 1.4 at the top of the band to at most 5 at the bottom; the Max
                // guards against dividing by zero in a flat band.
                float r = 1.4f + 3f * (y - top) / MathF.Max(1, bottom - top) * (0.6f + Noise.Cell(i, 2, seed) * 0.6f);
                o.AddCircle(new Vector2(Noise.Cell(i, 0, seed) * p.width, y), r);
            }
            p.Fill(o, colours[k]);
        }
    }

    /// <summary>Falling snow: flakes scattered over the picture, larger toward the viewer.</summary>
    public static void Snowfall(Picture p, int count, int seed, float opacity)
    {
        var small = new Outline();
        var large = new Outline();
        for (int i = 0; i < count; i++)
        {
            var at = new Vector2(Noise.Cell(i, 0, seed) * p.width, Noise.Cell(i, 1, seed) * p.height);
            float s = Noise.Cell(i, 2, seed);
            // One number picks both group and size: large flakes start at a radius of about 4.3,
            // small ones stay under 2.
            if (s > 0.85f) large.AddCircle(at, 2.6f + s * 2f);
            else small.AddCircle(at, 0.8f + s * 1.4f);
        }
        p.SoftFill(large, Ink.Hex(0xFFFFFF, 0.7f * opacity), 1.5f);
        p.Fill(small, Ink.Hex(0xFFFFFF, 0.8f * opacity));
    }

    /// <summary>A palm: a leaning, ringed trunk and a crown of drooping fronds.</summary>
    public static void Palm(Picture p, Vector2 foot, float height, float lean, Color trunk, Color fronds, int seed)
    {
        var top = foot + new Vector2(lean * height, -height);
        // The control point takes only a tenth of the lean at 60% of the height, so the trunk
        // rises almost upright and bends near the top.
        var stem = new Outline().MoveTo(foot).QuadTo(foot + new Vector2(lean * height * 0.1f, -height * 0.6f), top);
        p.Fill(Stroker.Taper(stem, height * 0.07f, height * 0.035f, false), trunk);
        var rings = new Outline();
        var points = stem.Contours[0];
        for (int i = 2; i < points.Count - 1; i += 2)
        {
            var d = Vector2.Normalize(points[i + 1] - points[i - 1]);
            var n = new Vector2(-d.Y, d.X) * height * 0.03f;
            rings.MoveTo(points[i] - n).LineTo(points[i] + n);
        }
        p.Stroke(rings, 1.2f, trunk.Mix(Color.black, 0.35f));
        var leaves = new Outline();
        for (int i = 0; i < 9; i++)
        {
            // Nine fronds fan out around straight up, 0.38 radians apart, reaching about 87
            // degrees to either side before the jitter.
            float a = -MathF.PI / 2 + (i - 4) * 0.38f + (Noise.Cell(i, 0, seed) - 0.5f) * 0.25f;
            float len = height * (0.38f + Noise.Cell(i, 1, seed) * 0.14f);
            // The added 0.45 len makes the fronds droop: the upright one ends just 0.1 len above
            // the crown, the outermost about 0.42 len below it.
            var tip = top + new Vector2(MathF.Cos(a) * len, MathF.Sin(a) * len * 0.55f + len * 0.45f);
            var mid = top + new Vector2(MathF.Cos(a) * len * 0.55f, MathF.Sin(a) * len * 0.5f - len * 0.08f);
            var frond = new Outline().MoveTo(top).QuadTo(mid, tip);
            foreach (var c in Stroker.Taper(frond, height * 0.05f, 1f).Contours) leaves.AddMapped(new List<Vector2>(c));
            var rib = frond.Contours[0];
            for (int k = 1; k < rib.Count - 1; k++)
            {
                var d = Vector2.Normalize(rib[k + 1] - rib[k - 1]);
                var n = new Vector2(-d.Y, d.X);
                // Leaflets shorten along the rib, from nearly 9% of the palm's height by the crown
                // to almost nothing at the tip.
                float l = height * 0.09f * (1 - k / (float)rib.Count);
                leaves.MoveTo(rib[k] - d * 2).LineTo(rib[k] + n * l + d * l * 0.6f).LineTo(rib[k] + d * 2).Close();
                leaves.MoveTo(rib[k] - d * 2).LineTo(rib[k] - n * l + d * l * 0.6f).LineTo(rib[k] + d * 2).Close();
            }
        }
        p.Fill(leaves.Unite(), fronds);
    }

    /// <summary>A broad leaf reaching in from the picture's edge, with its midrib and veins.</summary>
    public static void BigLeaf(Picture p, Vector2 stalk, float angle, float length, Color colour, Color vein)
    {
        var o = new Outline();
        Scenery.Leaf(o, stalk, angle, length, length * 0.36f);
        p.SoftFill(o, Ink.Hex(0, 0.3f), 5f, 3, 5);
        var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        p.Fill(o, new LinearPaint(stalk, stalk + dir * length, Gradient.Of(colour.Mix(Color.black, 0.25f), colour, colour.Lighten(0.15f))));
        var veins = new Outline().MoveTo(stalk).LineTo(stalk + dir * length * 0.95f);
        var n = new Vector2(-dir.Y, dir.X);
        for (int i = 1; i < 7; i++)
        {
            var at = stalk + dir * length * i / 8f;
            // The sine makes the side veins follow the leaf's shape: they reach 16% of its length
            // sideways in the middle and about 6% at the first pair.
            float reach = length * 0.16f * MathF.Sin(i / 8f * MathF.PI);
            veins.MoveTo(at).LineTo(at + (n + dir * 0.6f) * reach);
            veins.MoveTo(at).LineTo(at + (-n + dir * 0.6f) * reach);
        }
        p.Stroke(veins, 1.3f, vein);
    }

    /// <summary>The last pass of every picture: a soft vignette that draws the eye inward.</summary>
    public static void Vignette(Picture p, float strength)
    {
        float cx = p.width / 2f, cy = p.height / 2f;
        p.Apply((x, y, c) =>
        {
            float dx = (x - cx) / cx, dy = (y - cy) / cy;
            // The middle stays untouched until the weighted distance passes 0.35. In a corner it
            // is 0.6 + 0.8 - 0.35 = 1.05, so a strength of 0.3 leaves 68% of the brightness; above
            // about 0.95 the factor would turn negative there.
            float k = 1 - strength * MathF.Max(0, dx * dx * 0.6f + dy * dy * 0.8f - 0.35f);
            return new Vector4(c.X * k, c.Y * k, c.Z * k, c.W);
        });
    }
}
