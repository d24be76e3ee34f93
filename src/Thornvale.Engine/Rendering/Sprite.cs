using System.Numerics;

namespace Thornvale.Engine.Rendering;

/// <summary>A region of a texture with a pivot and a size in scene units.</summary>
public sealed class Sprite
{
    public Sprite(Texture texture, float pixelsPerUnit = 100f, Vector2? pivot = null, string? name = null)
        : this(texture, 0, 0, texture.width, texture.height, pixelsPerUnit, pivot, name) { }

    public Sprite(Texture texture, int x, int y, int width, int height, float pixelsPerUnit = 100f, Vector2? pivot = null, string? name = null)
    {
        this.texture = texture;
        this.x = x;
        this.y = y;
        this.width = width;
        this.height = height;
        this.pixelsPerUnit = pixelsPerUnit;
        this.pivot = pivot ?? new Vector2(0.5f, 0.5f);
        this.name = name ?? texture.name;
    }

    public string name { get; }
    public Texture texture { get; }

    /// <summary>The region, in pixels from the texture's top-left corner.</summary>
    public int x { get; }
    public int y { get; }
    public int width { get; }
    public int height { get; }

    /// <summary>Pivot as a fraction of the size, from the lower-left corner.</summary>
    public Vector2 pivot { get; }
    public float pixelsPerUnit { get; }

    /// <summary>For pictures stretched over canvas rectangles: the margins, in pixels (left, bottom,
    /// right, top), that keep their size while the middle stretches (a sliced picture).</summary>
    public (int left, int bottom, int right, int top) border { get; init; }

    public bool hasBorder => border.left > 0 || border.bottom > 0 || border.right > 0 || border.top > 0;

    /// <summary>Size in scene units.</summary>
    public Vector2 size => new(width / pixelsPerUnit, height / pixelsPerUnit);

    public override string ToString() => name;
}
