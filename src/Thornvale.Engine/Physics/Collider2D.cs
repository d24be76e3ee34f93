using System.Numerics;

namespace Thornvale.Engine.Physics;

/// <summary>A 2D hit area of an object, in the plane of x and y; depth does not count. It takes
/// pointer events and ray hits, and when it or the other side is an overlap sensor
/// (<see cref="isTrigger"/>) it raises enter, stay and exit notices on both objects.
/// Switching it off removes it from all of that.</summary>
public abstract class Collider2D : Behaviour
{
    bool triggerValue;
    internal readonly int id = Host.Live.physics.NextColliderId();
    internal Vector2[] worldPoints = Array.Empty<Vector2>();
    internal int worldPointCount;
    internal float minX, minY, maxX, maxY;
    internal bool registered;

    public Vector2 offset { get; set; }

    /// <summary>An overlap sensor: overlaps with it raise notices.</summary>
    public bool isTrigger
    {
        get => triggerValue;
        set => triggerValue = value;
    }

    /// <summary>The local outline, before the object's transform.</summary>
    internal abstract int LocalPoints(Span<Vector2> into);
    internal abstract int MaxPoints { get; }

    protected internal override void OnEnable() => Host.Live.physics.Register(this);
    protected internal override void OnDisable() => Host.Live.physics.Unregister(this);

    internal void UpdateWorldShape()
    {
        int max = MaxPoints;
        if (worldPoints.Length < max) worldPoints = new Vector2[max];
        Span<Vector2> local = stackalloc Vector2[max];
        int n = LocalPoints(local);
        ToWorld(local[..n], offset, transform.localToWorldMatrix, worldPoints);
        minX = minY = float.MaxValue;
        maxX = maxY = float.MinValue;
        for (int i = 0; i < n; i++)
        {
            var p = worldPoints[i];
            if (p.X < minX) minX = p.X;
            if (p.X > maxX) maxX = p.X;
            if (p.Y < minY) minY = p.Y;
            if (p.Y > maxY) maxY = p.Y;
        }
        worldPointCount = n;
    }

    /// <summary>Local outline points, moved by <paramref name="offset"/>, in the plane of the world.</summary>
    internal static void ToWorld(ReadOnlySpan<Vector2> local, Vector2 offset, in Matrix4x4 toWorld, Span<Vector2> world)
    {
        for (int i = 0; i < local.Length; i++)
        {
            Vector3 w = Vector3.Transform(new Vector3(local[i] + offset, 0f), toWorld);
            world[i] = new Vector2(w.X, w.Y);
        }
    }

    /// <summary>Whether a point (world x, y) lies inside the current outline.</summary>
    public bool OverlapPoint(Vector2 point)
    {
        UpdateWorldShape();
        return Geometry2D.Contains(worldPoints.AsSpan(0, worldPointCount), point);
    }
}
