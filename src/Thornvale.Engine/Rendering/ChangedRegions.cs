using System.Runtime.CompilerServices;

namespace Thornvale.Engine.Rendering;

/// <summary>Which parts of the window a new picture changed against the one compared before: the
/// old and the new bounds of every item that moved or changed, came or went, or changed places
/// with another in the drawing order. Everything else is the same pixel for pixel, so a backend
/// that keeps the last picture composes again only inside these regions. Regions are whole
/// pixels, widened by one for edges at sub-pixel positions; regions that overlap become one,
/// those apart stay apart (a card that jumps across the table is two small regions, not one box).</summary>
public sealed class ChangedRegions
{
    /// <summary>Past this many regions, or this share of the window, the window is one region:
    /// drawing each item into many small regions costs more than drawing it once.</summary>
    const int mostRegions = 24;
    const float mostShare = 0.6f;

    /// <summary>The screen rectangle an item may touch, its clip aside.</summary>
    public delegate Rect Bounds(in DrawItem item);

    readonly record struct Key(object source, int part)
    {
        public bool Equals(Key other) => ReferenceEquals(source, other.source) && part == other.part;
        public override int GetHashCode() => RuntimeHelpers.GetHashCode(source) * 31 + part;
    }

    DrawItem[] previous = new DrawItem[256];
    Rect[] previousBounds = new Rect[256];
    bool[] previousMatched = new bool[256];
    int previousCount;
    Color previousBackground;
    int previousWidth, previousHeight;
    bool compared;
    Rect[] bounds = new Rect[256];
    readonly Dictionary<Key, int> byKey = new();
    readonly List<Rect> regions = new();

    /// <summary>The regions that changed, in screen pixels from the top-left; empty when nothing did.</summary>
    public IReadOnlyList<Rect> changed => regions;

    /// <summary>The bounds of each item of the picture last compared, clipped, in its order.</summary>
    public ReadOnlySpan<Rect> itemBounds => bounds.AsSpan(0, previousCount);

    /// <summary>Compares <paramref name="list"/> with the picture compared before, and keeps it for
    /// the next time. <paramref name="whole"/> makes the whole window one changed region (a new
    /// frame texture has nothing in it yet).</summary>
    public void Compare(DrawList list, int width, int height, Bounds boundsOf, bool whole = false)
    {
        regions.Clear();
        var items = list.Items;
        if (bounds.Length < items.Length) bounds = new Rect[Math.Max(items.Length, bounds.Length * 2)];
        bool all = whole || !compared || width != previousWidth || height != previousHeight || list.background != previousBackground;

        byKey.Clear();
        for (int j = 0; j < previousCount; j++)
        {
            previousMatched[j] = false;
            if (previous[j].source is { } source) byKey.TryAdd(new Key(source, previous[j].part), j);
        }
        // the newest of the unchanged items, by their old place: one that comes after it in the new
        // order but stood before it changed places with it, and the pixels they share changed
        int latestOld = -1;
        for (int i = 0; i < items.Length; i++)
        {
            ref readonly DrawItem item = ref items[i];
            int j = item.source is { } source && byKey.TryGetValue(new Key(source, item.part), out int found) && !previousMatched[found] ? found : -1;
            if (j < 0)
            {
                bounds[i] = Clipped(item, boundsOf(item));
                if (!all) Add(bounds[i], width, height);
                continue;
            }
            previousMatched[j] = true;
            if (!Same(item, previous[j]))
            {
                bounds[i] = Clipped(item, boundsOf(item));
                if (all) continue;
                Add(previousBounds[j], width, height);
                Add(bounds[i], width, height);
                continue;
            }
            bounds[i] = previousBounds[j];
            if (j < latestOld && !all) Add(bounds[i], width, height);
            else latestOld = Math.Max(latestOld, j);
        }
        if (!all)
            for (int j = 0; j < previousCount; j++)
                if (!previousMatched[j]) Add(previousBounds[j], width, height);

        Keep(items, width, height, list.background);
        if (all || regions.Count > mostRegions || Area() > mostShare * width * height)
        {
            regions.Clear();
            regions.Add(new Rect(0, 0, width, height));
        }
    }

    void Keep(ReadOnlySpan<DrawItem> items, int width, int height, Color background)
    {
        if (previous.Length < items.Length)
        {
            int size = Math.Max(items.Length, previous.Length * 2);
            previous = new DrawItem[size];
            previousBounds = new Rect[size];
            previousMatched = new bool[size];
        }
        items.CopyTo(previous);
        bounds.AsSpan(0, items.Length).CopyTo(previousBounds);
        // what the last picture referred to is not kept alive past the next one
        previous.AsSpan(items.Length, previousCount > items.Length ? previousCount - items.Length : 0).Clear();
        previousCount = items.Length;
        previousWidth = width;
        previousHeight = height;
        previousBackground = background;
        compared = true;
    }

    /// <summary>Forgets the last picture: the next comparison changes the whole window.</summary>
    public void Forget() => compared = false;

    static bool Same(in DrawItem a, in DrawItem b) =>
        a.kind == b.kind && a.texture == b.texture && a.srcX == b.srcX && a.srcY == b.srcY && a.srcWidth == b.srcWidth && a.srcHeight == b.srcHeight
        && a.topLeft == b.topLeft && a.topRight == b.topRight && a.bottomRight == b.bottomRight && a.bottomLeft == b.bottomLeft
        && a.color == b.color && a.label == b.label && a.version == b.version && a.guiText == b.guiText && a.fontPixels == b.fontPixels
        && a.clipped == b.clipped && a.clip == b.clip;

    static Rect Clipped(in DrawItem item, Rect r)
    {
        if (!item.clipped) return r;
        float x0 = MathF.Max(r.x, item.clip.x), y0 = MathF.Max(r.y, item.clip.y);
        float x1 = MathF.Min(r.xMax, item.clip.xMax), y1 = MathF.Min(r.yMax, item.clip.yMax);
        return x1 > x0 && y1 > y0 ? new Rect(x0, y0, x1 - x0, y1 - y0) : default;
    }

    /// <summary>The four corners' box, for a quad.</summary>
    public static Rect CornerBox(in DrawItem item)
    {
        float x0 = MathF.Min(MathF.Min(item.topLeft.X, item.topRight.X), MathF.Min(item.bottomRight.X, item.bottomLeft.X));
        float x1 = MathF.Max(MathF.Max(item.topLeft.X, item.topRight.X), MathF.Max(item.bottomRight.X, item.bottomLeft.X));
        float y0 = MathF.Min(MathF.Min(item.topLeft.Y, item.topRight.Y), MathF.Min(item.bottomRight.Y, item.bottomLeft.Y));
        float y1 = MathF.Max(MathF.Max(item.topLeft.Y, item.topRight.Y), MathF.Max(item.bottomRight.Y, item.bottomLeft.Y));
        return new Rect(x0, y0, x1 - x0, y1 - y0);
    }

    /// <summary>Adds a region in whole pixels, merged with every region it overlaps.</summary>
    void Add(Rect r, int width, int height)
    {
        // an item squeezed to nothing (a scale of zero makes its corners not-a-number) leaves no pixels
        if (!(r.width > 0f && r.height > 0f) || !float.IsFinite(r.x) || !float.IsFinite(r.y) || !float.IsFinite(r.xMax) || !float.IsFinite(r.yMax)) return;
        float x0 = MathF.Max(0f, MathF.Floor(r.x) - 1f), y0 = MathF.Max(0f, MathF.Floor(r.y) - 1f);
        float x1 = MathF.Min(width, MathF.Ceiling(r.xMax) + 1f), y1 = MathF.Min(height, MathF.Ceiling(r.yMax) + 1f);
        if (x1 <= x0 || y1 <= y0) return;
        var region = new Rect(x0, y0, x1 - x0, y1 - y0);
        for (int k = 0; k < regions.Count; k++)
        {
            var other = regions[k];
            if (!Overlap(region, other)) continue;
            regions.RemoveAt(k);
            float u0 = MathF.Min(region.x, other.x), v0 = MathF.Min(region.y, other.y);
            float u1 = MathF.Max(region.xMax, other.xMax), v1 = MathF.Max(region.yMax, other.yMax);
            region = new Rect(u0, v0, u1 - u0, v1 - v0);
            // the grown region may now reach ones it missed
            k = -1;
        }
        regions.Add(region);
    }

    /// <summary>Whether two regions share a pixel.</summary>
    public static bool Overlap(Rect a, Rect b) => a.x < b.xMax && b.x < a.xMax && a.y < b.yMax && b.y < a.yMax;

    float Area()
    {
        float sum = 0f;
        foreach (var r in regions) sum += r.width * r.height;
        return sum;
    }
}
