using System.Numerics;

namespace Thornvale.Engine.Core;

/// <summary>An axis-aligned rectangle.</summary>
public readonly record struct Rect(float x, float y, float width, float height)
{
    public float xMax => x + width;
    public float yMax => y + height;
    public Vector2 size => new(width, height);

    public bool Contains(Vector2 p) => p.X >= x && p.X <= x + width && p.Y >= y && p.Y <= y + height;

    /// <summary>The two share some area (touching edges do not count).</summary>
    public bool Overlaps(Rect other) => x < other.xMax && other.x < xMax && y < other.yMax && other.y < yMax;

    /// <summary>The area the two share.</summary>
    public float OverlapArea(Rect other) =>
        MathF.Max(0f, MathF.Min(xMax, other.xMax) - MathF.Max(x, other.x)) * MathF.Max(0f, MathF.Min(yMax, other.yMax) - MathF.Max(y, other.y));
}
