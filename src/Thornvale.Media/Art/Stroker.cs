using System.Numerics;

namespace Thornvale.Media.Art;

/// <summary>Turns the contours of an outline into filled shapes of a given width: a quad per
/// edge, round joins and round caps, all wound the same way so the non-zero fill unites them.</summary>
public static class Stroker
{
    /// <summary>A stroke of even width (in picture pixels).</summary>
    public static Outline Stroke(Outline path, float width, bool roundCaps = true) => Taper(path, width, width, roundCaps);

    /// <summary>A stroke whose width runs from <paramref name="startWidth"/> to <paramref name="endWidth"/>
    /// along each contour: vines, flames, hair, brush marks.</summary>
    public static Outline Taper(Outline path, float startWidth, float endWidth, bool roundCaps = true)
    {
        var result = new Outline();
        for (int c = 0; c < path.Contours.Count; c++)
            StrokeContour(result, path.Contours[c], path.Closed[c], startWidth / 2, endWidth / 2, roundCaps);
        return result;
    }

    static void StrokeContour(Outline result, List<Vector2> raw, bool closed, float h0, float h1, bool roundCaps)
    {
        var pts = new List<Vector2>(raw.Count + 1);
        foreach (var p in raw)
            if (pts.Count == 0 || Vector2.DistanceSquared(pts[^1], p) > 1e-6f) pts.Add(p);
        if (closed && pts.Count > 2 && Vector2.DistanceSquared(pts[0], pts[^1]) < 1e-4f) pts.RemoveAt(pts.Count - 1);
        if (pts.Count == 1)
        {
            if (roundCaps) AddDisc(result, pts[0], MathF.Max(h0, h1));
            return;
        }
        if (pts.Count == 0) return;
        if (closed) pts.Add(pts[0]);

        float total = 0;
        var along = new float[pts.Count];
        for (int i = 1; i < pts.Count; i++) along[i] = total += Vector2.Distance(pts[i - 1], pts[i]);
        float HalfAt(int i) => total <= 0 ? h0 : h0 + (h1 - h0) * along[i] / total;

        for (int i = 0; i + 1 < pts.Count; i++)
        {
            Vector2 a = pts[i], b = pts[i + 1];
            Vector2 n = Normal(a, b);
            float ha = HalfAt(i), hb = HalfAt(i + 1);
            AddOriented(result, a + n * ha, b + n * hb, b - n * hb, a - n * ha);
        }
        int last = pts.Count - 1;
        for (int i = 1; i < last; i++) AddJoin(result, pts[i - 1], pts[i], pts[i + 1], HalfAt(i));
        if (closed) AddJoin(result, pts[last - 1], pts[0], pts[1], HalfAt(0));
        else if (roundCaps)
        {
            AddDisc(result, pts[0], HalfAt(0));
            AddDisc(result, pts[last], HalfAt(last));
        }
    }

    static Vector2 Normal(Vector2 a, Vector2 b)
    {
        Vector2 d = Vector2.Normalize(b - a);
        return new Vector2(-d.Y, d.X);
    }

    static void AddJoin(Outline result, Vector2 before, Vector2 at, Vector2 after, float half)
    {
        Vector2 n1 = Normal(before, at), n2 = Normal(at, after);
        if (Vector2.Dot(n1, n2) > 0.94f)
        {
            // a gentle bend: two thin wedges close the gap, far cheaper than a disc
            AddOriented(result, at, at + n1 * half, at + n2 * half);
            AddOriented(result, at, at - n1 * half, at - n2 * half);
        }
        else AddDisc(result, at, half);
    }

    static void AddDisc(Outline result, Vector2 centre, float r)
    {
        if (r <= 0) return;
        int n = Math.Clamp((int)MathF.Ceiling(MathF.PI / MathF.Acos(MathF.Max(0f, 1f - 0.12f / MathF.Max(r, 0.5f)))), 6, 128);
        var pts = new List<Vector2>(n);
        for (int i = 0; i < n; i++)
        {
            float a = i * 2 * MathF.PI / n;
            pts.Add(centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r);
        }
        result.AddMapped(pts);
    }

    static void AddOriented(Outline result, params Vector2[] pts)
    {
        float area = 0;
        for (int i = 0; i < pts.Length; i++)
        {
            Vector2 p = pts[i], q = pts[(i + 1) % pts.Length];
            area += p.X * q.Y - q.X * p.Y;
        }
        if (area < 0) System.Array.Reverse(pts);
        result.AddMapped(new List<Vector2>(pts));
    }
}
