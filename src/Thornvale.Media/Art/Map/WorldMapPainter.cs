/*
 * Paints one world's picture in layers, back to front: ground with its seams, the world's own
 * scenery, the path, then shading at top and bottom. Paint turns the layout's pack positions into
 * one dense polyline, which the scenery painters use to keep their scattered things off the path
 * and Path uses to draw it. Scattering is keyed by index, channel and seed through Noise.Cell, and
 * nothing is kept between calls. Coordinates are pixels from the picture's top-left, y down.
 */
using System.Numerics;

namespace Thornvale.Media.Art.Map;

/// <summary>Paints one world's stretch of the long map, seen from above as in a storybook: its
/// ground, what grows or stands on it, and the path that winds through the packs. The edges blend
/// toward the neighbouring worlds so that the five pictures read as one map.</summary>
public static class WorldMapPainter
{
    public const int width = (int)MapLayout.worldWidth, height = (int)MapLayout.height;

    public static void Paint(Picture p, int world)
    {
        // World picks the palette, the noise seed, the seams and the scenery; a number outside 0
        // to 3 gets the mountains, matching the palette's own default arm.
        var pal = MapPalette.Of(world);
        // The layout adds three packs on either side, so the curve leaves the picture at both
        // edges. Between packs 7 and 8 the spline needs packs 6 to 9, which the pictures of worlds
        // 0 and 1 both have, so they draw the same curve across their seam.
        var path = Spline(MapLayout.PathInPicture(world));
        Ground(p, world, pal);
        switch (world)
        {
            case 0: Forest(p, path, pal); break;
            case 1: Jungle(p, path, pal); break;
            case 2: Ice(p, path, pal); break;
            case 3: Lava(p, path, pal); break;
            default: Mountains(p, path, pal); break;
        }
        // Comes after the scenery so that the path covers whatever reaches under it, such as lava
        // or embers, which are not kept clear of it.
        Path(p, path, pal);
        Bands(p);
    }

    static void Ground(Picture p, int world, MapPalette pal)
    {
        var screen = new Outline().AddRect(0, 0, width, height);
        p.Fill(screen, new LinearPaint(Vector2.Zero, new Vector2(0, height), Gradient.Of(pal.high, pal.low)));
        var noise = Noise.Of(500 + world);
        // Broad mottling at a low frequency, then finer dark patches at five times that frequency.
        // Each gradient starts at alpha 0, so the base colour shows through where the noise is
        // low. The shift of 9 makes the second layer sample another part of the same noise.
        p.Fill(screen, new FieldPaint((x, y) => noise.Fractal(x * 0.006f, y * 0.006f, 4),
            new Gradient((0.35f, pal.mottle.WithAlpha(0f)), (0.75f, pal.mottle.WithAlpha(0.45f)))));
        p.Fill(screen, new FieldPaint((x, y) => noise.Fractal(x * 0.03f + 9f, y * 0.03f, 2),
            new Gradient((0.5f, pal.low.WithAlpha(0f)), (0.9f, pal.low.WithAlpha(0.35f)))));
        // Seams go on after the mottling, because each world seeds its noise differently and the
        // patterns would not meet at the edge. The first world has no left seam and the last no
        // right one.
        if (world > 0) Seam(p, pal, MapPalette.Of(world - 1), fromLeft: true);
        if (world < MapLayout.worlds - 1) Seam(p, pal, MapPalette.Of(world + 1), fromLeft: false);
    }

    const float seamBand = 240f;

    /// <summary>Toward a seam the ground turns to the colours halfway between the two worlds, the
    /// same on both sides, so the pictures meet without an edge.</summary>
    static void Seam(Picture p, MapPalette own, MapPalette other, bool fromLeft)
    {
        var paint = new LinearPaint(Vector2.Zero, new Vector2(0, height), Gradient.Of(own.high.Mix(other.high, 0.5f), own.low.Mix(other.low, 0.5f)));
        const int strips = 24;
        float w = seamBand / strips;
        // Strips are 10 pixels wide and run inward from the seam, i = 0 lying on the edge. Opacity
        // falls with the square: about 0.96 for the first strip, 0.25 near the middle and almost
        // nothing at 240 pixels. The extra half pixel of width overlaps neighbouring strips so no
        // hairline shows between them.
        for (int i = 0; i < strips; i++)
        {
            float x = fromLeft ? i * w : width - (i + 1) * w;
            float t = (i + 0.5f) / strips;
            p.Fill(new Outline().AddRect(x, 0, w + 0.5f, height), paint, (1f - t) * (1f - t));
        }
    }

    /// <summary>Places for scattered things: a jittered grid, clear of the path and of the bands under the top and bottom bars.</summary>
    static IEnumerable<(Vector2 at, float size, int i)> Spots(List<Vector2> path, float spacing, float clearance, int seed)
    {
        // The index advances for every grid cell, including rejected ones, so changing the
        // clearance or the path does not reshuffle the things that remain. Channels 0 to 3 are
        // used here; callers passing the same seed to Noise.Cell start from 4 to get independent
        // values.
        int i = 0;
        for (float y = 70; y < height - 60; y += spacing)
            for (float x = -20; x < width + 20; x += spacing, i++)
            {
                var at = new Vector2(x + (Noise.Cell(i, 0, seed) - 0.5f) * spacing, y + (Noise.Cell(i, 1, seed) - 0.5f) * spacing);
                float size = 0.6f + Noise.Cell(i, 2, seed) * 0.7f;
                // Bigger things need more room: with spacing 62 and clearance 62, a size of 1 must
                // stay 86.8 pixels from the path's centre line.
                if (Distance(path, at) < clearance + size * spacing * 0.4f) continue;
                // the seams stay open ground, so nothing is cut off at a picture's edge
                if (at.X < 70f || at.X > width - 70f) continue;
                if (Noise.Cell(i, 3, seed) < 0.2f) continue;
                yield return (at, size, i);
            }
    }

    /// <summary>
    /// All shadows are filled first, then all crowns, then all highlights, so no tree's shadow
    /// falls on another's crown. Shadows lie down and to the right and highlights up and to the
    /// left, and the other scenery keeps to the same light.
    /// </summary>
    static void Forest(Picture p, List<Vector2> path, MapPalette pal)
    {
        var shadow = new Outline();
        var crowns = new Outline();
        var lights = new Outline();
        foreach (var (at, size, i) in Spots(path, 62, 62, 11))
        {
            float r = 26 * size;
            shadow.AddEllipse(at + new Vector2(8, 10), r * 1.05f, r * 0.8f);
            for (int k = 0; k < 3; k++)
            {
                // Three circles pushed out by 0.35 r in different directions make an uneven crown
                // that reaches at most 1.07 r from its spot.
                float a = Noise.Cell(i, 4 + k, 11) * MathF.Tau;
                crowns.AddCircle(at + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r * 0.35f, r * 0.72f);
            }
            lights.AddCircle(at - new Vector2(r * 0.3f, r * 0.32f), r * 0.38f);
        }
        p.Fill(shadow.Unite(), Ink.Hex(0x1C3018, 0.35f));
        p.Fill(crowns.Unite(), pal.featureDark);
        p.Fill(lights.Unite(), pal.feature.Lighten(0.12f).WithAlpha(0.8f));
        Dots(p, path, 240, 2.2f, Ink.Hex(0xFFF2D8, 0.8f), 12);
        Dots(p, path, 120, 2.6f, Ink.Hex(0xE85A6A, 0.75f), 13);
    }

    static void Jungle(Picture p, List<Vector2> path, MapPalette pal)
    {
        // The river starts above the picture and ends below it, so its stroke ends are out of
        // sight. Strokes of 64, 44 and 6 leave a 10 pixel bank on each side and a thin gleam in
        // the middle. It is laid before the plants, which avoid only the path.
        var river = new Outline().MoveTo(980, -20).CubicTo(1100, 200, 860, 420, 1040, 790);
        p.Fill(Stroker.Stroke(river, 64f), Ink.Hex(0x1E5A5A, 0.9f));
        p.Fill(Stroker.Stroke(river, 44f), new LinearPaint(Vector2.Zero, new Vector2(0, height), Gradient.Of(Ink.Hex(0x4FB8B0), Ink.Hex(0x2A8C90))));
        p.Fill(Stroker.Stroke(river, 6f), Ink.Hex(0xCFF6EE, 0.45f));
        var shadow = new Outline();
        var fronds = new Outline();
        var hearts = new Outline();
        foreach (var (at, size, i) in Spots(path, 70, 60, 21))
        {
            float r = 34 * size;
            shadow.AddEllipse(at + new Vector2(9, 11), r, r * 0.75f);
            fronds.AddStar(at, r, r * 0.45f, 7, Noise.Cell(i, 5, 21) * MathF.PI);
            hearts.AddCircle(at, r * 0.22f);
        }
        p.Fill(shadow.Unite(), Ink.Hex(0x06241C, 0.4f));
        p.Fill(fronds.Unite(), pal.feature);
        p.Fill(Stroker.Stroke(fronds, 2f), pal.featureDark.WithAlpha(0.7f));
        p.Fill(hearts.Unite(), Ink.Hex(0x8A6A2E));
        Dots(p, path, 90, 3f, Ink.Hex(0xFF8A3C, 0.85f), 22);
        Dots(p, path, 90, 2.5f, Ink.Hex(0xF6E05A, 0.8f), 23);
    }

    static void Ice(Picture p, List<Vector2> path, MapPalette pal)
    {
        var lakes = new Outline();
        lakes.AddEllipse(new Vector2(330, 610), 170, 70);
        lakes.AddEllipse(new Vector2(1010, 150), 150, 60);
        // The 8 pixel stroke is centred on the shore, and the lake filled over it hides the inner
        // half, leaving a 4 pixel rim of snow outside.
        p.Fill(Stroker.Stroke(lakes, 8f), Ink.Hex(0xFFFFFF, 0.9f));
        p.Fill(lakes, new LinearPaint(new Vector2(0, 80), new Vector2(0, 700), Gradient.Of(Ink.Hex(0x9ED4EE), Ink.Hex(0x6AA8D4))));
        p.Stroke(new Outline().MoveTo(240, 600).LineTo(300, 585).LineTo(340, 620), 2f, Ink.Hex(0xFFFFFF, 0.7f), roundCaps: true);
        var shadow = new Outline();
        var firs = new Outline();
        var snow = new Outline();
        foreach (var (at, size, i) in Spots(path, 66, 60, 31))
        {
            // The lakes are fixed in place and Spots knows only the path, so firs on water are
            // dropped here.
            if (InLake(at)) continue;
            float h = 50 * size;
            shadow.AddEllipse(at + new Vector2(12, h * 0.28f), h * 0.42f, h * 0.16f);
            firs.MoveTo(at.X, at.Y - h * 0.75f).LineTo(at.X + h * 0.34f, at.Y + h * 0.25f).LineTo(at.X - h * 0.34f, at.Y + h * 0.25f).Close();
            // The cap follows the fir's sides: 0.42 h below the tip the tree is 0.143 h wide to
            // each side, and the cap 0.14 h.
            snow.MoveTo(at.X, at.Y - h * 0.75f).LineTo(at.X + h * 0.14f, at.Y - h * 0.33f).LineTo(at.X - h * 0.14f, at.Y - h * 0.33f).Close();
        }
        p.Fill(shadow.Unite(), Ink.Hex(0x6C8CB0, 0.35f));
        p.Fill(firs.Unite(), pal.featureDark);
        p.Fill(snow.Unite(), Ink.Hex(0xFFFFFF, 0.95f));
        Dots(p, path, 200, 1.8f, Ink.Hex(0xFFFFFF, 0.95f), 32);
    }

    /// <summary>
    /// These ellipses share the lakes' centres but are 30 wider and 25 taller in radius, leaving
    /// room for a fir's foot. A change to a lake must be repeated here.
    /// </summary>
    static bool InLake(Vector2 at) =>
        Inside(at, new Vector2(330, 610), 200, 95) || Inside(at, new Vector2(1010, 150), 180, 85);

    /// <summary>
    /// Dividing by the radii turns the ellipse into a unit circle: 190 pixels to the side with rx
    /// 200 gives 0.95, squared about 0.9, so inside.
    /// </summary>
    static bool Inside(Vector2 at, Vector2 c, float rx, float ry)
    {
        var d = (at - c) / new Vector2(rx, ry);
        return d.LengthSquared() < 1f;
    }

    static void Lava(Picture p, List<Vector2> path, MapPalette pal)
    {
        var rivers = new Outline();
        rivers.MoveTo(90, 610).CubicTo(260, 520, 420, 740, 700, 700).CubicTo(900, 670, 1100, 740, 1270, 680);
        rivers.MoveTo(520, -20).CubicTo(600, 120, 760, 80, 820, 230);
        var flow = Stroker.Stroke(rivers, 34f);
        // The glow goes under the flow, and the narrower bright stroke on top becomes its hot
        // core.
        p.AddGlow(flow, Ink.Hex(0xFF5A10), 18f, 0.8f);
        p.Fill(flow, Ink.Hex(0xE04010));
        p.Fill(Stroker.Stroke(rivers, 14f), Ink.Hex(0xFFC040));
        var rocks = new Outline();
        var rims = new Outline();
        // Allocated once outside the loop, since stackalloc memory is released only when the
        // method returns; each rock overwrites all six corners.
        Span<Vector2> corners = stackalloc Vector2[6];
        foreach (var (at, size, i) in Spots(path, 74, 60, 41))
        {
            float r = 26 * size;
            for (int k = 0; k < 6; k++)
            {
                // Corners sit 60 degrees apart and the jitter factor of 0.6 radians is about 34
                // degrees, less than that gap, so they keep their order around the rock. Angles
                // use channels 6 to 11 and radii 12 to 17, so the two do not correlate.
                float a = k * MathF.Tau / 6 + Noise.Cell(i, 6 + k, 41) * 0.6f;
                corners[k] = at + new Vector2(MathF.Cos(a), MathF.Sin(a) * 0.8f) * r * (0.75f + Noise.Cell(i, 12 + k, 41) * 0.4f);
            }
            rocks.AddPolygon(corners);
            rims.AddCircle(at - new Vector2(r * 0.25f, r * 0.3f), r * 0.25f);
        }
        p.Fill(rocks.Unite(), pal.featureDark);
        p.Fill(Stroker.Stroke(rocks, 2.5f), Ink.Hex(0xFF7A30, 0.55f));
        p.Fill(rims.Unite(), Ink.Hex(0x4A3030, 0.8f));
        var embers = new Outline();
        for (int i = 0; i < 90; i++) embers.AddCircle(new Vector2(Noise.Cell(i, 0, 42) * width, 80 + Noise.Cell(i, 1, 42) * (height - 160)), 1.5f + Noise.Cell(i, 2, 42) * 2f);
        p.AddGlow(embers, Ink.Hex(0xFFA040), 3f, 0.9f);
    }

    static void Mountains(Picture p, List<Vector2> path, MapPalette pal)
    {
        var shade = new Outline();
        var lit = new Outline();
        var snow = new Outline();
        foreach (var (at, size, i) in Spots(path, 90, 70, 51))
        {
            // Each peak is h tall, from 0.7 h above its spot to 0.3 h below. The lit left half and
            // the dark right half share the vertical line under the top.
            float h = 70 * size, w = h * 0.8f;
            var top = at - new Vector2(0, h * 0.7f);
            lit.MoveTo(top).LineTo(at.X - w, at.Y + h * 0.3f).LineTo(at.X, at.Y + h * 0.3f).Close();
            shade.MoveTo(top).LineTo(at.X, at.Y + h * 0.3f).LineTo(at.X + w, at.Y + h * 0.3f).Close();
            // The cap's lower edge is ragged but stays on the rock: 0.38 h down, each flank is
            // 0.38 w wide and the snow only 0.3 w.
            snow.MoveTo(top).LineTo(top.X - w * 0.3f, top.Y + h * 0.38f).LineTo(top.X - w * 0.08f, top.Y + h * 0.3f)
                .LineTo(top.X + w * 0.1f, top.Y + h * 0.4f).LineTo(top.X + w * 0.3f, top.Y + h * 0.38f).Close();
        }
        p.Fill(lit.Unite(), pal.feature.Lighten(0.18f));
        p.Fill(shade.Unite(), pal.featureDark);
        p.Fill(snow.Unite(), Ink.Hex(0xF4F4FA));
        Dots(p, path, 120, 2f, Ink.Hex(0x4A4860, 0.6f), 52);
    }

    /// <summary>The path: an earthen edge, its lighter tread, and dashes down its middle.</summary>
    static void Path(Picture p, List<Vector2> points, MapPalette pal)
    {
        var line = new Outline();
        line.MoveTo(points[0]);
        for (int i = 1; i < points.Count; i++) line.LineTo(points[i]);
        // Drawn widest first, so each narrower stroke leaves a border of the one below: 34 under
        // 24 shows 5 pixels of edge on each side.
        p.SoftFill(Stroker.Stroke(line, 40f), Ink.Hex(0x000000, 0.25f), 6f, 4, 6);
        p.Fill(Stroker.Stroke(line, 34f), pal.pathEdge);
        p.Fill(Stroker.Stroke(line, 24f), pal.path);
        var dashes = new Outline();
        float run = 0f;
        for (int i = 1; i < points.Count; i++)
        {
            // Whole segments are drawn or skipped by where they start, in alternate 18 pixel
            // stretches: starts at 0 and 12 are drawn, 24 is skipped, 36 is drawn. Dash lengths
            // therefore vary a little with the segments.
            if ((int)(run / 18f) % 2 == 0) dashes.MoveTo(points[i - 1]).LineTo(points[i]);
            run += Vector2.Distance(points[i - 1], points[i]);
        }
        p.Fill(Stroker.Stroke(dashes, 4f), pal.pathEdge.WithAlpha(0.45f));
    }

    /// <summary>A little shade under the top and bottom bars, so their labels read on any ground.</summary>
    static void Bands(Picture p)
    {
        p.Fill(new Outline().AddRect(0, 0, width, 110), new LinearPaint(Vector2.Zero, new Vector2(0, 110), Gradient.Of(Ink.Hex(0x000000, 0.35f), Ink.Hex(0x000000, 0f))));
        // This gradient runs upward from the bottom edge, so the dark end lies at the edge as it
        // does at the top.
        p.Fill(new Outline().AddRect(0, height - 110, width, 110), new LinearPaint(new Vector2(0, height), new Vector2(0, height - 110), Gradient.Of(Ink.Hex(0x000000, 0.35f), Ink.Hex(0x000000, 0f))));
    }

    static void Dots(Picture p, List<Vector2> path, int count, float radius, Color colour, int seed)
    {
        var dots = new Outline();
        for (int i = 0; i < count; i++)
        {
            var at = new Vector2(Noise.Cell(i, 0, seed) * width, 80 + Noise.Cell(i, 1, seed) * (height - 160));
            // The path's edge reaches 17 pixels from its centre line, so 30 leaves a margin for
            // the dot.
            if (Distance(path, at) < 30) continue;
            dots.AddCircle(at, radius * (0.7f + Noise.Cell(i, 2, seed) * 0.6f));
        }
        p.Fill(dots, colour);
    }

    /// <summary>A smooth curve through the points (Catmull-Rom), as a dense polyline.</summary>
    public static List<Vector2> Spline(Vector2[] points)
    {
        var result = new List<Vector2>();
        for (int i = 0; i + 1 < points.Length; i++)
        {
            // The first and last points stand in for the missing neighbours at the ends, so no
            // index leaves the array.
            var p0 = points[Math.Max(0, i - 1)];
            var p1 = points[i];
            var p2 = points[i + 1];
            var p3 = points[Math.Min(points.Length - 1, i + 2)];
            // Each segment yields its start but not its end, which the next one supplies, so no
            // point is doubled; the very last is added after the loop. Fourteen points give 13 ×
            // 16 + 1 = 209. An empty array throws at that last step.
            for (int s = 0; s < 16; s++)
            {
                float t = s / 16f, t2 = t * t, t3 = t2 * t;
                result.Add(0.5f * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t2 + (3 * p1 - p0 - 3 * p2 + p3) * t3));
            }
        }
        result.Add(points[^1]);
        return result;
    }

    /// <summary>
    /// Measures to every second point of the polyline and not to the lines between, so the result
    /// can be slightly too large; callers' clearances need to allow for that. Squares are compared
    /// and one root is taken at the end. An empty path gives a huge distance, so everything counts
    /// as clear.
    /// </summary>
    static float Distance(List<Vector2> path, Vector2 at)
    {
        float best = float.MaxValue;
        for (int i = 0; i < path.Count; i += 2) best = MathF.Min(best, Vector2.DistanceSquared(path[i], at));
        return MathF.Sqrt(best);
    }
}
