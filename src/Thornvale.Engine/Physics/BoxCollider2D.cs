using System.Numerics;

namespace Thornvale.Engine;

/// <summary>A rectangle centred on the object (plus <see cref="Collider2D.offset"/>), turning and
/// scaling with it.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 size { get; set; } = Vector2.One;

    internal override int MaxPoints => 4;

    internal override int LocalPoints(Span<Vector2> into)
    {
        float hx = size.X * 0.5f, hy = size.Y * 0.5f;
        into[0] = new Vector2(-hx, -hy);
        into[1] = new Vector2(hx, -hy);
        into[2] = new Vector2(hx, hy);
        into[3] = new Vector2(-hx, hy);
        return 4;
    }
}
