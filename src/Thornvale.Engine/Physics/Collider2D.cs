using System.Numerics;

namespace Thornvale.Engine;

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
        Matrix4x4 m = transform.localToWorldMatrix;
        minX = minY = float.MaxValue;
        maxX = maxY = float.MinValue;
        for (int i = 0; i < n; i++)
        {
            Vector3 w = Vector3.Transform(new Vector3(local[i] + offset, 0f), m);
            var p = new Vector2(w.X, w.Y);
            worldPoints[i] = p;
            if (p.X < minX) minX = p.X;
            if (p.X > maxX) maxX = p.X;
            if (p.Y < minY) minY = p.Y;
            if (p.Y > maxY) maxY = p.Y;
        }
        worldPointCount = n;
    }

    /// <summary>Whether a point (world x, y) lies inside the current outline.</summary>
    public bool OverlapPoint(Vector2 point)
    {
        UpdateWorldShape();
        return Geometry2D.Contains(worldPoints.AsSpan(0, worldPointCount), point);
    }
}
