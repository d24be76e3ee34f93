using System.Numerics;

namespace Thornvale.Engine.Physics;

/// <summary>Polygon tests in the plane: containment, overlap and ray distance.</summary>
internal static class Geometry2D
{
    /// <summary>Even-odd containment; works for concave outlines.</summary>
    internal static bool Contains(ReadOnlySpan<Vector2> poly, Vector2 p)
    {
        bool inside = false;
        for (int i = 0, j = poly.Length - 1; i < poly.Length; j = i++)
        {
            Vector2 a = poly[i], b = poly[j];
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }

    /// <summary>Two outlines overlap when their edges cross or one holds a corner of the other.
    /// Outlines that only touch along an edge do not overlap.</summary>
    internal static bool Overlap(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b)
    {
        if (a.Length == 0 || b.Length == 0) return false;
        for (int i = 0, j = a.Length - 1; i < a.Length; j = i++)
            for (int k = 0, l = b.Length - 1; k < b.Length; l = k++)
                if (SegmentsCross(a[j], a[i], b[l], b[k])) return true;
        return Contains(b, Centroid(a)) || Contains(a, Centroid(b)) || Contains(b, a[0]) || Contains(a, b[0]);
    }

    static Vector2 Centroid(ReadOnlySpan<Vector2> poly)
    {
        Vector2 sum = Vector2.Zero;
        foreach (var p in poly) sum += p;
        return sum / poly.Length;
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>Proper crossing: the segments pass through each other's interiors.</summary>
    static bool SegmentsCross(Vector2 p1, Vector2 p2, Vector2 q1, Vector2 q2)
    {
        float d1 = Cross(q2 - q1, p1 - q1);
        float d2 = Cross(q2 - q1, p2 - q1);
        float d3 = Cross(p2 - p1, q1 - p1);
        float d4 = Cross(p2 - p1, q2 - p1);
        const float eps = 1e-6f;
        return ((d1 > eps && d2 < -eps) || (d1 < -eps && d2 > eps)) && ((d3 > eps && d4 < -eps) || (d3 < -eps && d4 > eps));
    }

    /// <summary>Distance along the ray to the outline: 0 when the origin is inside, -1 when missed.</summary>
    internal static float RayDistance(ReadOnlySpan<Vector2> poly, Vector2 origin, Vector2 dir, float maxDistance)
    {
        if (Contains(poly, origin)) return 0f;
        float best = -1f;
        for (int i = 0, j = poly.Length - 1; i < poly.Length; j = i++)
        {
            Vector2 a = poly[j], e = poly[i] - poly[j];
            float denom = Cross(dir, e);
            if (MathF.Abs(denom) < 1e-9f) continue;
            Vector2 ao = a - origin;
            float t = Cross(ao, e) / denom;
            float u = Cross(ao, dir) / denom;
            if (t < 0f || t > maxDistance || u < 0f || u > 1f) continue;
            if (best < 0f || t < best) best = t;
        }
        return best;
    }
}
