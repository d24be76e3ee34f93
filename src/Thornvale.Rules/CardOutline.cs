using System.Numerics;

namespace Thornvale.Rules;

/// <summary>A card's rectangle as it lies on the table, seen from above: its four corners in the
/// table's plane, and the two tests the rules ask of them.</summary>
public static class CardOutline
{
    public const int Corners = 4;

    /// <summary>The corners of a rectangle of <paramref name="size"/> (before the card scale) on a card
    /// lying at <paramref name="position"/>, turned by <paramref name="rotation"/> (Euler degrees):
    /// scaled, then turned, then moved, as the table places its cards.</summary>
    public static void Of(Vector2 size, Vector3 position, Vector3 rotation, Span<Vector2> corners)
    {
        var toTable = Matrix4x4.CreateScale(CoverRule.CardScale) * Matrix4x4.CreateFromQuaternion(Turn(rotation)) * Matrix4x4.CreateTranslation(position);
        float hx = size.X * 0.5f, hy = size.Y * 0.5f;
        corners[0] = Place(-hx, -hy, toTable);
        corners[1] = Place(hx, -hy, toTable);
        corners[2] = Place(hx, hy, toTable);
        corners[3] = Place(-hx, hy, toTable);
    }

    static Vector2 Place(float x, float y, in Matrix4x4 toTable)
    {
        var p = Vector3.Transform(new Vector3(x, y, 0f), toTable);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Euler degrees as the table turns its cards: about z first, then x, then y.</summary>
    static Quaternion Turn(Vector3 degrees)
    {
        const float toRadians = MathF.PI / 180f;
        return Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees.Y * toRadians)
             * Quaternion.CreateFromAxisAngle(Vector3.UnitX, degrees.X * toRadians)
             * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees.Z * toRadians);
    }

    /// <summary>Whether two outlines share an area; outlines that only touch do not. Both are convex,
    /// so they share one unless an edge of either separates them.</summary>
    public static bool Overlap(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b) =>
        !SeparatedByAnEdgeOf(a, a, b) && !SeparatedByAnEdgeOf(b, a, b);

    static bool SeparatedByAnEdgeOf(ReadOnlySpan<Vector2> edges, ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b)
    {
        for (int i = 0, j = edges.Length - 1; i < edges.Length; j = i++)
        {
            var e = edges[i] - edges[j];
            var axis = new Vector2(-e.Y, e.X);
            var (aMin, aMax) = Span(a, axis);
            var (bMin, bMax) = Span(b, axis);
            // a shared edge or corner is no overlap
            float touch = 1e-5f * axis.Length();
            if (aMax <= bMin + touch || bMax <= aMin + touch) return true;
        }
        return false;
    }

    static (float min, float max) Span(ReadOnlySpan<Vector2> outline, Vector2 axis)
    {
        float min = float.MaxValue, max = float.MinValue;
        foreach (var p in outline)
        {
            float d = Vector2.Dot(p, axis);
            min = MathF.Min(min, d);
            max = MathF.Max(max, d);
        }
        return (min, max);
    }

    /// <summary>Whether a point lies inside a convex outline, whichever way round its corners run.</summary>
    public static bool Contains(ReadOnlySpan<Vector2> outline, Vector2 point)
    {
        int sign = 0;
        for (int i = 0, j = outline.Length - 1; i < outline.Length; j = i++)
        {
            var e = outline[i] - outline[j];
            var r = point - outline[j];
            float cross = e.X * r.Y - e.Y * r.X;
            int s = cross > 0f ? 1 : cross < 0f ? -1 : 0;
            if (s == 0) return false;
            if (sign == 0) sign = s;
            else if (s != sign) return false;
        }
        return true;
    }
}
