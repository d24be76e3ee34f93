using System.Numerics;

namespace Thornvale.Engine.Physics;

/// <summary>A rectangle centred on the object (plus <see cref="Collider2D.offset"/>), turning and
/// scaling with it.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 size { get; set; } = Vector2.One;

    internal override int MaxPoints => 4;

    internal override int LocalPoints(Span<Vector2> into) => Corners(size, into);

    /// <summary>The outline a box of <paramref name="size"/> has in the world when its object's
    /// transform is <paramref name="toWorld"/>: what the physics tests, for places where no object
    /// stands yet.</summary>
    public static void WorldOutline(Vector2 size, in Matrix4x4 toWorld, Span<Vector2> outline)
    {
        Span<Vector2> local = stackalloc Vector2[4];
        Corners(size, local);
        ToWorld(local, Vector2.Zero, toWorld, outline);
    }

    static int Corners(Vector2 size, Span<Vector2> into)
    {
        float hx = size.X * 0.5f, hy = size.Y * 0.5f;
        into[0] = new Vector2(-hx, -hy);
        into[1] = new Vector2(hx, -hy);
        into[2] = new Vector2(hx, hy);
        into[3] = new Vector2(-hx, hy);
        return 4;
    }
}
