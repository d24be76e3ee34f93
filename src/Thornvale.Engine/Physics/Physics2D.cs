using System.Numerics;

namespace Thornvale.Engine.Physics;

/// <summary>Ray casts against the hit areas of the live host's world, and the overlap rule of hit areas.</summary>
public static class Physics2D
{
    /// <summary>Whether two world outlines overlap, as hit areas do for the overlap notices: their
    /// edges cross or one holds the other; outlines that only touch do not overlap.</summary>
    public static bool Overlap(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b) => Geometry2D.Overlap(a, b);

    /// <summary>Casts a ray along <paramref name="direction"/> up to <paramref name="distance"/> and
    /// returns the nearest hit. A hit area that holds the origin is hit at distance 0; among equally
    /// near hits the one nearest the viewer wins.</summary>
    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance) =>
        Host.Live.physics.Raycast(origin, direction, distance);

    /// <summary>The hit area under a world point that is nearest the viewer (smallest depth), or null.</summary>
    public static Collider2D? OverlapPointTopmost(Vector2 point) => Host.Live.physics.OverlapPointTopmost(point);
}
