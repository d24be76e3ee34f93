using System.Numerics;

namespace Thornvale.Engine.Rendering;

public enum DrawKind : byte { Quad, Label, GuiLabel }

/// <summary>One thing to draw, already placed on the screen (pixels, origin top-left). A quad maps
/// its texture region onto four corners (or fills them with its colour when it has no texture); a
/// label lays out a text component's runs inside the corners; a gui label an immediate-mode text.</summary>
public struct DrawItem
{
    public DrawKind kind;

    /// <summary>What the item is drawn for (a sprite renderer, an image, a label) and which of its
    /// pieces it is: the same thing in the next picture has the same pair.</summary>
    public object? source;
    public int part;

    /// <summary>A label's <see cref="Text.drawVersion"/>: it changes with anything that changes the letters.</summary>
    public int version;

    public Texture? texture;
    public float srcX, srcY, srcWidth, srcHeight;
    public Vector2 topLeft, topRight, bottomRight, bottomLeft;
    public Color color;
    public Text? label;
    public string? guiText;

    /// <summary>Letter height in screen pixels.</summary>
    public float fontPixels;

    /// <summary>Whether only the part inside <see cref="clip"/> (screen pixels, origin top-left) is drawn.</summary>
    public bool clipped;
    public Rect clip;
}

/// <summary>Everything the backend draws for one picture, in order, back to front.</summary>
public sealed class DrawList
{
    DrawItem[] items = new DrawItem[256];

    public Color background;
    public int count { get; private set; }
    public ReadOnlySpan<DrawItem> Items => items.AsSpan(0, count);

    internal void Clear() => count = 0;

    /// <summary>Keeps the items from <paramref name="start"/> on inside <paramref name="area"/>.</summary>
    internal void Clip(int start, Rect area)
    {
        for (int i = start; i < count; i++)
        {
            ref DrawItem item = ref items[i];
            item.clip = item.clipped ? Intersect(item.clip, area) : area;
            item.clipped = true;
        }
    }

    static Rect Intersect(Rect a, Rect b)
    {
        float x0 = MathF.Max(a.x, b.x), y0 = MathF.Max(a.y, b.y);
        float x1 = MathF.Min(a.xMax, b.xMax), y1 = MathF.Min(a.yMax, b.yMax);
        return new Rect(x0, y0, MathF.Max(0f, x1 - x0), MathF.Max(0f, y1 - y0));
    }

    internal ref DrawItem Add()
    {
        if (count == items.Length) Array.Resize(ref items, items.Length * 2);
        ref DrawItem item = ref items[count++];
        item = default;
        return ref item;
    }
}
