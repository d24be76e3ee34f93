using System.Numerics;
using System.Runtime.CompilerServices;

namespace Thornvale.Media.Art;

/// <summary>The building blocks of the table backgrounds (1366 x 768): skies, soft lights, layered
/// ridges with atmospheric colour, tree lines, mist, light rays, the felt where cards lie, and the
/// final grade that quiets the centre so the cards stand out.</summary>
public static class Scenery
{
    public const int width = 1366, height = 768;

    static Outline Screen() => new Outline().AddRect(0, 0, width, height);

    public static void Sky(Picture p, params (float at, Color colour)[] stops) =>
        p.Fill(Screen(), new LinearPaint(new Vector2(0, 0), new Vector2(0, height), new Gradient(stops)));

    /// <summary>A soft round light: a sun, a moon's halo, a glowing crater.</summary>
    public static void Glow(Picture p, Vector2 at, float radius, Color colour, float squash = 1f)
    {
        var g = new Gradient((0f, colour), (0.35f, colour.WithAlpha(colour.a * 0.45f)), (1f, colour.WithAlpha(0f)));
        p.Fill(new Outline().AddEllipse(at, radius, radius * squash), new RadialPaint(at, radius, radius * squash, g));
    }

    /// <summary>The height of a ridge at x: <paramref name="baseY"/> less up to <paramref name="amplitude"/> of noise.</summary>
    public static Func<float, float> RidgeLine(float baseY, float amplitude, float scale, int seed, int octaves = 4, float sharpness = 1f)
    {
        var noise = Noise.Of(seed);
        return x =>
        {
            float n = noise.Fractal(x * scale, 0.37f, octaves);
            if (sharpness != 1f) n = MathF.Pow(n, sharpness);
            return baseY - amplitude * n;
        };
    }

    /// <summary>Fills everything below a ridge line with a vertical gradient from its crest down.</summary>
    public static void Ridge(Picture p, Func<float, float> line, Color crest, Color foot)
    {
        var o = new Outline().MoveTo(-4, height + 4);
        float high = float.MaxValue;
        for (float x = -4; x <= width + 8; x += 6)
        {
            float y = line(x);
            high = MathF.Min(high, y);
            o.LineTo(x, y);
        }
        o.LineTo(width + 8, height + 4).Close();
        p.Fill(o, new LinearPaint(new Vector2(0, high), new Vector2(0, height), Gradient.Of(crest, foot)));
    }

    /// <summary>A range whose highest peaks carry snow: the snow is the ridge itself, the rock a
    /// second ridge a little lower that leaves a cap showing where the peak rises above <paramref name="snowLine"/>.</summary>
    public static void SnowCapped(Picture p, Func<float, float> line, float snowLine, Color rock, Color foot, Color snow)
    {
        Scenery.Ridge(p, line, snow, snow.Mix(foot, 0.4f));
        var noise = Noise.Of(66);
        Scenery.Ridge(p, x =>
        {
            float y = line(x);
            return y + Math.Clamp((snowLine - y) * 0.45f, 0, 70) * (0.6f + 0.6f * noise.Value(x * 0.05f, 1.3f));
        }, rock, foot);
    }

    /// <summary>Trees standing on a line: pointed firs or round-crowned broadleaves.</summary>
    public static void Trees(Picture p, Func<float, float> ground, float spacing, float minHeight, float maxHeight, Color colour, int seed, bool firs, float from = -40, float to = width + 40)
    {
        var o = new Outline();
        int i = 0;
        for (float x = from; x <= to; x += spacing * (0.6f + Noise.Cell(i, 0, seed) * 0.8f), i++)
        {
            float h = minHeight + (maxHeight - minHeight) * Noise.Cell(i, 1, seed);
            float y = ground(x) + 6;
            if (firs)
            {
                for (int tier = 0; tier < 3; tier++)
                {
                    float ty = y - h * tier * 0.28f, tw = h * (0.32f - tier * 0.07f);
                    o.MoveTo(x - tw, ty).LineTo(x, ty - h * 0.5f).LineTo(x + tw, ty).Close();
                }
                o.AddRect(x - h * 0.03f, y - h * 0.1f, h * 0.06f, h * 0.14f);
            }
            else
            {
                o.AddRect(x - h * 0.04f, y - h * 0.5f, h * 0.08f, h * 0.53f);
                for (int k = 0; k < 4; k++)
                {
                    float a = Noise.Cell(i, 2 + k, seed) * MathF.Tau;
                    o.AddCircle(new Vector2(x + MathF.Cos(a) * h * 0.18f, y - h * 0.62f + MathF.Sin(a) * h * 0.14f), h * (0.22f + Noise.Cell(i, 7 + k, seed) * 0.1f));
                }
                // undergrowth between the trunks, so the tree line does not read as a fence
                o.AddEllipse(new Vector2(x + spacing * 0.5f, y - h * 0.04f), spacing * 0.75f, h * (0.14f + Noise.Cell(i, 11, seed) * 0.1f));
                o.AddEllipse(new Vector2(x + spacing * 0.5f, y - h * 0.3f), spacing * 0.5f, h * 0.16f);
            }
        }
        // the crowns and the undergrowth close in gaps between them that would show the pale distance behind
        p.FillSolid(o.Unite(), colour);
    }

    /// <summary>A band of mist, densest at <paramref name="y"/>.</summary>
    public static void Mist(Picture p, float y, float thickness, Color colour)
    {
        var noise = Noise.Of(301);
        var band = new Outline().AddRect(0, y - thickness, width, thickness * 2);
        p.Fill(band, new FieldPaint([MethodImpl(MethodImplOptions.AggressiveOptimization)] (x, py) =>
        {
            float d = MathF.Abs(py - y) / thickness;
            float wisp = noise.Fractal(x * 0.004f, py * 0.012f, 3);
            return Math.Clamp(d * 1.1f - wisp * 0.5f + 0.2f, 0f, 1f);
        }, new Gradient((0f, colour), (1f, colour.WithAlpha(0f)))));
    }

    /// <summary>Long soft shafts of light fanning down from a point above the picture, fading with distance.</summary>
    public static void Rays(Picture p, Vector2 from, float angle, float spread, int count, Color colour, int seed)
    {
        const float length = 1300;
        var rays = new Outline();
        for (int i = 0; i < count; i++)
        {
            float a = angle + (Noise.Cell(i, 0, seed) - 0.5f) * spread;
            float w = 0.02f + Noise.Cell(i, 1, seed) * 0.05f;
            float reach = length * (0.7f + Noise.Cell(i, 2, seed) * 0.3f);
            rays.MoveTo(from).LineTo(from + new Vector2(MathF.Cos(a - w), MathF.Sin(a - w)) * reach).LineTo(from + new Vector2(MathF.Cos(a + w), MathF.Sin(a + w)) * reach).Close();
        }
        // one fill for all the shafts: where two cross they merge rather than doubling up
        p.Fill(rays.Unite(), new RadialPaint(from, length, new Gradient((0f, colour), (0.6f, colour.WithAlpha(colour.a * 0.4f)), (1f, colour.WithAlpha(0f)))));
    }

    /// <summary>Small stars over the upper part of a night sky.</summary>
    public static void Stars(Picture p, int count, float lowest, int seed)
    {
        var small = new Outline();
        var bright = new Outline();
        for (int i = 0; i < count; i++)
        {
            var at = new Vector2(Noise.Cell(i, 0, seed) * width, Noise.Cell(i, 1, seed) * Noise.Cell(i, 1, seed) * lowest);
            float s = Noise.Cell(i, 2, seed);
            if (s > 0.93f) bright.AddStar(at, 5 + s * 3, 1.2f, 4);
            else small.AddCircle(at, 0.6f + s * 1.1f);
        }
        p.Fill(small, Ink.Hex(0xFFFFFF, 0.75f));
        p.Fill(bright, Ink.Hex(0xFFFBE8, 0.9f));
    }

    /// <summary>The cloth where the cards lie: a darker wash over the middle of the table, fading
    /// without a rim so the scene still reads through it.</summary>
    public static void Felt(Picture p, Color cloth)
    {
        const float cx = width / 2f, cy = 380f, rx = 760f, ry = 470f;
        p.Fill(Screen(), new FieldPaint([MethodImpl(MethodImplOptions.AggressiveOptimization)] (x, y) =>
        {
            float dx = (x - cx) / rx, dy = (y - cy) / ry;
            return Math.Clamp((MathF.Sqrt(dx * dx + dy * dy) - 0.45f) / 0.55f, 0f, 1f);
        }, new Gradient((0f, cloth), (0.6f, cloth.WithAlpha(cloth.a * 0.55f)), (1f, cloth.WithAlpha(0f)))));
    }

    /// <summary>A pointed leaf from its stalk at <paramref name="at"/>, pointing along <paramref name="angle"/>.</summary>
    public static void Leaf(Outline o, Vector2 at, float angle, float length, float breadth)
    {
        o.transform = Matrix3x2.CreateRotation(angle) * Matrix3x2.CreateTranslation(at);
        o.MoveTo(0, 0).QuadTo(length * 0.45f, -breadth, length, 0).QuadTo(length * 0.45f, breadth, 0, 0).Close();
        o.transform = Matrix3x2.Identity;
    }

    /// <summary>Random spots over a region, the same for a seed: where specks of snow, embers or fireflies lie.</summary>
    public static IEnumerable<(Vector2 at, float radius)> Scatter(int count, float x0, float y0, float x1, float y1, float minRadius, float maxRadius, int seed)
    {
        for (int i = 0; i < count; i++)
            yield return (new Vector2(x0 + Noise.Cell(i, 0, seed) * (x1 - x0), y0 + Noise.Cell(i, 1, seed) * (y1 - y0)),
                minRadius + Noise.Cell(i, 2, seed) * (maxRadius - minRadius));
    }

    /// <summary>Round specks scattered over a region: snow, dust.</summary>
    public static Outline Specks(int count, float x0, float y0, float x1, float y1, float minRadius, float maxRadius, int seed)
    {
        var o = new Outline();
        foreach (var (at, r) in Scatter(count, x0, y0, x1, y1, minRadius, maxRadius, seed)) o.AddCircle(at, r);
        return o;
    }

    /// <summary>Scattered specks that glow, each a bright core in a soft halo: embers, fireflies.</summary>
    public static void Glowing(Picture p, int count, float x0, float y0, float x1, float y1, float minRadius, float maxRadius, int seed, Color halo, Color core)
    {
        var cores = new Outline();
        foreach (var (at, r) in Scatter(count, x0, y0, x1, y1, minRadius, maxRadius, seed))
        {
            Glow(p, at, r * 6, halo);
            cores.AddCircle(at, r);
        }
        p.Fill(cores, core);
    }

    /// <summary>Jagged rocks standing on the bottom edge, drawn back to front in the order given, each
    /// with the face toward the light a little paler, over one soft shadow or glow for them all.</summary>
    public static void Crags(Picture p, (float x, float breadth, float rise)[] crags, int seed, Color halo, float haloBlur, Vector2 haloOffset, Color top, Color foot, Color lit)
    {
        var all = new Outline();
        var shapes = new List<(Outline body, Outline face)>();
        for (int i = 0; i < crags.Length; i++)
        {
            var (x, breadth, rise) = crags[i];
            var shape = Crag(x, height + 10, breadth, rise, seed + i);
            foreach (var c in shape.body.Contours) all.AddPolygon(c.ToArray());
            shapes.Add(shape);
        }
        p.SoftFill(all.Unite(), halo, haloBlur, haloOffset.X, haloOffset.Y);
        var body = new LinearPaint(new Vector2(0, 160), new Vector2(0, height), Gradient.Of(top, foot));
        var face = new LinearPaint(new Vector2(0, 160), new Vector2(0, height), Gradient.Of(lit, lit.WithAlpha(0f)));
        foreach (var (outline, litFace) in shapes)
        {
            p.Fill(outline, body);
            p.Fill(litFace, face);
        }
    }

    /// <summary>One jagged rock rising from <paramref name="baseY"/>, its peak near the middle of its
    /// width, and the face left of its peak.</summary>
    static (Outline body, Outline face) Crag(float x, float baseY, float breadth, float rise, int seed)
    {
        const int steps = 9;
        var points = new List<Vector2> { new(x, baseY) };
        int peak = 0;
        for (int i = 1; i < steps; i++)
        {
            float t = i / (float)steps;
            float jag = 0.75f + Noise.Cell(i, 0, seed) * 0.35f;
            points.Add(new Vector2(x + breadth * (t + (Noise.Cell(i, 1, seed) - 0.5f) * 0.08f), baseY - rise * MathF.Pow(MathF.Sin(t * MathF.PI), 0.7f) * jag));
            if (points[i].Y < points[peak].Y) peak = i;
        }
        points.Add(new Vector2(x + breadth, baseY));
        var face = points.GetRange(0, peak + 1);
        face.Add(new Vector2(points[peak].X - breadth * 0.08f, baseY));
        return (new Outline().AddPolygon(points.ToArray()), new Outline().AddPolygon(face.ToArray()));
    }

    /// <summary>A soft bank of cloud: overlapping puffs over a flat underside.</summary>
    public static void Cloud(Picture p, Vector2 at, float breadth, Color top, Color underside, int seed)
    {
        var o = new Outline();
        int puffs = 5;
        for (int i = 0; i < puffs; i++)
        {
            float t = (i + 0.5f) / puffs;
            float r = breadth * (0.12f + 0.1f * MathF.Sin(t * MathF.PI) + Noise.Cell(i, 0, seed) * 0.05f);
            o.AddCircle(new Vector2(at.X - breadth / 2 + t * breadth, at.Y - r * 0.6f), r);
        }
        o.AddRoundRect(at.X - breadth / 2, at.Y - breadth * 0.08f, breadth, breadth * 0.1f, breadth * 0.05f);
        o.Unite();
        var (_, y0, _, y1) = o.Bounds();
        p.Fill(o, new LinearPaint(new Vector2(0, y0), new Vector2(0, y1), Gradient.Of(top, underside)));
    }

    /// <summary>The last pass: the centre darker and greyer so cards stand out, the corners fall off gently.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Grade(Picture p, float centreDarken, float centreGrey)
    {
        const float vignette = 0.35f;
        var px = p.pixels;
        for (int y = 0; y < height; y++)
        {
            float dy = (y - 400f) / 420f;
            for (int x = 0; x < width; x++)
            {
                float dx = (x - width / 2f) / 720f;
                float r2 = dx * dx + dy * dy;
                float centre = MathF.Max(0, 1 - r2);
                ref var c = ref px[y * width + x];
                float grey = c.X * 0.3f + c.Y * 0.55f + c.Z * 0.15f;
                float g = centre * centreGrey;
                float k = (1 - centre * centreDarken) * (1 - vignette * MathF.Max(0, r2 - 0.6f));
                c = new Vector4((c.X + (grey - c.X) * g) * k, (c.Y + (grey - c.Y) * g) * k, (c.Z + (grey - c.Z) * g) * k, 1f);
            }
        }
    }
}
