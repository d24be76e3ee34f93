using System.Numerics;

namespace Thornvale.Engine.Physics;

/// <summary>A polygon outline in the object's local space; it may be concave.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    Vector2[] pointsValue = Array.Empty<Vector2>();

    public Vector2[] points
    {
        get => pointsValue;
        set => pointsValue = value ?? Array.Empty<Vector2>();
    }

    internal override int MaxPoints => Math.Max(1, pointsValue.Length);

    internal override int LocalPoints(Span<Vector2> into)
    {
        pointsValue.AsSpan().CopyTo(into);
        return pointsValue.Length;
    }
}
