using System.Numerics;
using Thornvale.Content;
using Thornvale.Content.Art;
using Thornvale.Progress;

namespace Thornvale.LevelTool;

/// <summary>The sizes of a card on the table and the overlap test between two turned cards.</summary>
public static class CardGeometry
{
    static readonly float scale = Const.defaultCardScale.X;

    /// <summary>The card's picture on the table.</summary>
    public static readonly Vector2 Picture = TableGeometry.cardPicture * scale;

    /// <summary>The card's hit area on the table, which decides what covers what.</summary>
    public static readonly Vector2 HitArea = TableGeometry.cardCollider * scale;

    // overlaps thinner than this are cards that only touch
    const float touching = 1e-3f;

    public static bool HitAreasOverlap(in CardSlot a, in CardSlot b) => Overlap(a, b, HitArea);

    public static bool PicturesOverlap(in CardSlot a, in CardSlot b) => Overlap(a, b, Picture);

    /// <summary>Whether two rectangles of the given size, centred and turned as the cards are,
    /// share an area (separating-axis test over the four edge directions).</summary>
    public static bool Overlap(in CardSlot a, in CardSlot b, Vector2 size)
    {
        float reach = (size.X + size.Y) * 0.75f;
        if (MathF.Abs(a.X - b.X) > reach || MathF.Abs(a.Y - b.Y) > reach) return false;
        Span<Vector2> ca = stackalloc Vector2[4], cb = stackalloc Vector2[4];
        Corners(a, size, ca);
        Corners(b, size, cb);
        Span<Vector2> axes = stackalloc Vector2[4];
        axes[0] = Axis(a.Turn, 0); axes[1] = Axis(a.Turn, 90);
        axes[2] = Axis(b.Turn, 0); axes[3] = Axis(b.Turn, 90);
        foreach (var axis in axes)
        {
            Project(ca, axis, out float minA, out float maxA);
            Project(cb, axis, out float minB, out float maxB);
            if (MathF.Min(maxA, maxB) - MathF.Max(minA, minB) <= touching) return false;
        }
        return true;
    }

    /// <summary>The corners of the card's picture as drawn on the table.</summary>
    public static Vector2[] PictureCorners(in CardSlot c)
    {
        var corners = new Vector2[4];
        Corners(c, Picture, corners);
        return corners;
    }

    static Vector2 Axis(float turnDegrees, float extra)
    {
        float r = (turnDegrees + extra) * MathF.PI / 180f;
        return new Vector2(MathF.Cos(r), MathF.Sin(r));
    }

    static void Corners(in CardSlot c, Vector2 size, Span<Vector2> corners)
    {
        var right = Axis(c.Turn, 0) * (size.X / 2);
        var up = Axis(c.Turn, 90) * (size.Y / 2);
        var centre = new Vector2(c.X, c.Y);
        corners[0] = centre + right + up;
        corners[1] = centre - right + up;
        corners[2] = centre - right - up;
        corners[3] = centre + right - up;
    }

    static void Project(ReadOnlySpan<Vector2> corners, Vector2 axis, out float min, out float max)
    {
        min = float.MaxValue; max = float.MinValue;
        foreach (var p in corners)
        {
            float d = Vector2.Dot(p, axis);
            min = MathF.Min(min, d);
            max = MathF.Max(max, d);
        }
    }
}
