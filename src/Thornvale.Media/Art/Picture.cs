using System.Numerics;
using System.Runtime.CompilerServices;

namespace Thornvale.Media.Art;

/// <summary>A picture being painted: premultiplied float colours, rows from the top. Shapes are
/// composited over it; layers are pictures of the same size drawn onto it, for shadows and glows.</summary>
public sealed class Picture
{
    public Picture(int width, int height)
    {
        this.width = width;
        this.height = height;
        pixels = new Vector4[width * height];
    }

    public int width { get; }
    public int height { get; }
    public Vector4[] pixels { get; }

    public Picture NewLayer() => new(width, height);

    public void Fill(Outline shape, Color colour) => Fill(shape, new SolidPaint(colour));

    public void Fill(Outline shape, Paint paint, float opacity = 1f)
    {
        var solid = paint as SolidPaint;
        // rows may come from several threads at once, so each has its own shading
        Rasterizer.Rasterize(shape, width, height, [MethodImpl(MethodImplOptions.AggressiveOptimization)] (y, x0, coverage) =>
        {
            var row = pixels.AsSpan(y * width + x0, coverage.Length);
            Span<Vector4> shade = solid != null ? default : coverage.Length <= 2048 ? stackalloc Vector4[coverage.Length] : new Vector4[coverage.Length];
            if (solid == null) paint.Shade(y, x0, shade);
            for (int i = 0; i < coverage.Length; i++)
            {
                float c = coverage[i] * opacity;
                if (c <= 0) continue;
                Vector4 src = (solid != null ? solid.premultiplied : shade[i]) * c;
                row[i] = src + row[i] * (1 - src.W);
            }
        });
    }

    /// <summary>Fills the shape together with every gap it closes in on all sides, so a crowd of
    /// overlapping shapes (the crowns of a tree line) shows nothing of what lies behind it through
    /// the chinks between them. A gap that opens to the outside, however narrowly, stays open.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void FillSolid(Outline shape, Color colour)
    {
        // the whole shape is looked at, the part beyond the picture too, so that a gap it shuts in
        // at the picture's edge is told from one that opens out there
        var (bx0, by0, bx1, by1) = shape.Bounds();
        if (!float.IsFinite(bx0) || !float.IsFinite(by0) || !float.IsFinite(bx1) || !float.IsFinite(by1)) return;
        int left = (int)MathF.Floor(bx0) - 1, top = (int)MathF.Floor(by0) - 1;
        int w = (int)MathF.Ceiling(bx1) + 2 - left, h = (int)MathF.Ceiling(by1) + 2 - top;
        if (Math.Max(left, 0) >= Math.Min(width, left + w) || Math.Max(top, 0) >= Math.Min(height, top + h)) return;
        if ((long)w * h > 16L * width * height)
        {
            Fill(shape, colour);
            return;
        }
        var moved = new Outline();
        foreach (var contour in shape.Contours) moved.AddMapped(contour.Select(p => new Vector2(p.X - left, p.Y - top)).ToList());
        var cover = new float[w * h];
        Rasterizer.Rasterize(moved, w, h, (y, x0, coverage) => coverage.CopyTo(cover.AsSpan(y * w + x0)));
        // what can be reached from the edge of the box through cells the shape leaves mostly open is outside
        var outside = new bool[w * h];
        var queue = new int[w * h];
        int head = 0, tail = 0;
        void Reach(int i)
        {
            if (outside[i] || cover[i] >= 0.5f) return;
            outside[i] = true;
            queue[tail++] = i;
        }
        for (int x = 0; x < w; x++)
        {
            Reach(x);
            Reach((h - 1) * w + x);
        }
        for (int y = 0; y < h; y++)
        {
            Reach(y * w);
            Reach(y * w + w - 1);
        }
        while (head < tail)
        {
            int i = queue[head++], x = i % w;
            if (x > 0) Reach(i - 1);
            if (x < w - 1) Reach(i + 1);
            if (i >= w) Reach(i - w);
            if (i < (h - 1) * w) Reach(i + w);
        }
        var paint = new SolidPaint(colour).premultiplied;
        for (int y = Math.Max(0, -top); y < h && top + y < height; y++)
        {
            var row = pixels.AsSpan((top + y) * width);
            for (int x = Math.Max(0, -left); x < w && left + x < width; x++)
            {
                int i = y * w + x;
                float c = cover[i];
                // the soft rim along the outside keeps its coverage; a gap and its rim are filled
                if (!outside[i] && !(c > 0f && (x > 0 && outside[i - 1] || x < w - 1 && outside[i + 1] || y > 0 && outside[i - w] || y < h - 1 && outside[i + w]))) c = 1f;
                if (c <= 0f) continue;
                Vector4 src = paint * c;
                row[left + x] = src + row[left + x] * (1 - src.W);
            }
        }
    }

    public void Stroke(Outline path, float width, Color colour, bool roundCaps = true) =>
        Fill(Stroker.Stroke(path, width, roundCaps), colour);

    public void Stroke(Outline path, float width, Paint paint, bool roundCaps = true) =>
        Fill(Stroker.Stroke(path, width, roundCaps), paint);

    /// <summary>Keeps the picture only inside the shape (its edge anti-aliased).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void ClipTo(Outline shape)
    {
        var keep = new float[width * height];
        Rasterizer.Rasterize(shape, width, height, (y, x0, coverage) => coverage.CopyTo(keep.AsSpan(y * width + x0)));
        for (int i = 0; i < pixels.Length; i++) pixels[i] *= keep[i];
    }

    /// <summary>Wipes the picture inside the shape.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Erase(Outline shape, float strength = 1f)
    {
        Rasterizer.Rasterize(shape, width, height, [MethodImpl(MethodImplOptions.AggressiveOptimization)] (y, x0, coverage) =>
        {
            var row = pixels.AsSpan(y * width + x0, coverage.Length);
            for (int i = 0; i < coverage.Length; i++) row[i] *= 1 - coverage[i] * strength;
        });
    }

    /// <summary>Draws a layer of the same size over this picture, moved by whole pixels.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Draw(Picture layer, float opacity = 1f, int dx = 0, int dy = 0)
    {
        for (int y = Math.Max(0, dy); y < Math.Min(height, layer.height + dy); y++)
        {
            int from = Math.Max(0, dx), to = Math.Min(width, layer.width + dx);
            for (int x = from; x < to; x++)
            {
                Vector4 src = layer.pixels[(y - dy) * layer.width + x - dx] * opacity;
                if (src.W <= 0 && src.X <= 0 && src.Y <= 0 && src.Z <= 0) continue;
                ref var d = ref pixels[y * width + x];
                d = src + d * (1 - src.W);
            }
        }
    }

    /// <summary>Adds a layer's light onto this picture (glows, sparks on dark ground), moved by whole pixels.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddLight(Picture layer, float strength = 1f, int dx = 0, int dy = 0)
    {
        for (int y = Math.Max(0, dy); y < Math.Min(height, layer.height + dy); y++)
        {
            int from = Math.Max(0, dx), to = Math.Min(width, layer.width + dx);
            for (int x = from; x < to; x++)
            {
                Vector4 s = layer.pixels[(y - dy) * layer.width + x - dx] * strength;
                ref var d = ref pixels[y * width + x];
                d = Vector4.Min(new Vector4(d.X + s.X, d.Y + s.Y, d.Z + s.Z, MathF.Max(d.W, s.W)), Vector4.One);
            }
        }
    }

    /// <summary>A blurred, tinted copy of a shape under what is painted next: drop shadows, glows, soft light.</summary>
    public void SoftFill(Outline shape, Color colour, float blur, float dx = 0, float dy = 0) =>
        Blurred(shape, colour, blur, dx, dy, (layer, left, top) => Draw(layer, 1f, left, top));

    /// <summary>A blurred copy of a shape added as light: lava, embers and lit windows on dark ground.</summary>
    public void AddGlow(Outline shape, Color colour, float blur, float strength = 1f) =>
        Blurred(shape, colour, blur, 0, 0, (layer, left, top) => AddLight(layer, strength, left, top));

    void Blurred(Outline shape, Color colour, float blur, float dx, float dy, Action<Picture, int, int> put)
    {
        int r = (int)MathF.Ceiling(blur);
        int m = 3 * r + 2;
        // each group of nearby contours is blurred on a layer of its own size: a wide picture with
        // shapes at both edges would otherwise blur everything between them
        foreach (var (contours, x0, y0, x1, y1) in Clusters(shape, m))
        {
            int left = Math.Max(0, (int)(x0 + dx) - m), top = Math.Max(0, (int)(y0 + dy) - m);
            int right = Math.Min(width, (int)(x1 + dx) + m), bottom = Math.Min(height, (int)(y1 + dy) + m);
            if (left >= right || top >= bottom) continue;
            var moved = new Outline();
            var shift = new Vector2(dx - left, dy - top);
            foreach (var c in contours)
            {
                var copy = new List<Vector2>(c.Count);
                foreach (var p in c) copy.Add(p + shift);
                moved.AddMapped(copy);
            }
            var layer = new Picture(right - left, bottom - top);
            layer.Fill(moved, colour);
            layer.Blur(r);
            put(layer, left, top);
        }
    }

    /// <summary>The contours of a shape in groups whose columns, widened by <paramref name="margin"/>, do not meet, with each group's bounds.</summary>
    static List<(List<List<Vector2>> contours, float x0, float y0, float x1, float y1)> Clusters(Outline shape, float margin)
    {
        var boxes = new List<(List<Vector2> contour, float x0, float y0, float x1, float y1)>();
        foreach (var c in shape.Contours)
        {
            if (c.Count == 0) continue;
            float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
            foreach (var p in c)
            {
                x0 = MathF.Min(x0, p.X); y0 = MathF.Min(y0, p.Y);
                x1 = MathF.Max(x1, p.X); y1 = MathF.Max(y1, p.Y);
            }
            boxes.Add((c, x0, y0, x1, y1));
        }
        boxes.Sort((a, b) => a.x0.CompareTo(b.x0));
        var groups = new List<(List<List<Vector2>> contours, float x0, float y0, float x1, float y1)>();
        foreach (var b in boxes)
        {
            if (groups.Count > 0 && b.x0 - 2 * margin <= groups[^1].x1)
            {
                var last = groups[^1];
                last.contours.Add(b.contour);
                groups[^1] = (last.contours, last.x0, MathF.Min(last.y0, b.y0), MathF.Max(last.x1, b.x1), MathF.Max(last.y1, b.y1));
            }
            else groups.Add((new List<List<Vector2>> { b.contour }, b.x0, b.y0, b.x1, b.y1));
        }
        return groups;
    }

    /// <summary>A near-Gaussian blur (three box passes each way) of a region of the picture.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Blur(int radius, int x0 = 0, int y0 = 0, int x1 = int.MaxValue, int y1 = int.MaxValue)
    {
        if (radius <= 0) return;
        x0 = Math.Max(0, x0); y0 = Math.Max(0, y0);
        x1 = Math.Min(width, x1); y1 = Math.Min(height, y1);
        if (x0 >= x1 || y0 >= y1) return;
        int length = Math.Max(width, height);
        // the lines of a pass are independent, so a large region is blurred on several threads
        bool parallel = (long)(x1 - x0) * (y1 - y0) >= 150_000;
        var pixelData = pixels;
        for (int pass = 0; pass < 3; pass++)
        {
            int left = x0, top = y0, across = x1 - x0, down = y1 - y0;
            Lines(y0, y1, parallel, length, (y, line) => BoxLine(pixelData, y * width + left, 1, across, radius, line));
            Lines(x0, x1, parallel, length, (x, line) => BoxLine(pixelData, top * width + x, width, down, radius, line));
        }
    }

    static void Lines(int from, int to, bool parallel, int length, Action<int, Vector4[]> blur)
    {
        if (!parallel)
        {
            var line = new Vector4[length];
            for (int i = from; i < to; i++) blur(i, line);
            return;
        }
        const int band = 32;
        Parallel.For(0, (to - from + band - 1) / band, b =>
        {
            var line = new Vector4[length];
            for (int i = from + b * band; i < Math.Min(to, from + (b + 1) * band); i++) blur(i, line);
        });
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void BoxLine(Vector4[] data, int start, int stride, int count, int r, Vector4[] line)
    {
        for (int i = 0; i < count; i++) line[i] = data[start + i * stride];
        float inv = 1f / (2 * r + 1);
        Vector4 sum = Vector4.Zero;
        // the region is treated as clear outside, so shapes near its edge fade rather than smear
        for (int i = -r; i <= r; i++) if (i >= 0 && i < count) sum += line[i];
        for (int i = 0; i < count; i++)
        {
            data[start + i * stride] = sum * inv;
            int add = i + r + 1, drop = i - r;
            if (add < count) sum += line[add];
            if (drop >= 0) sum -= line[drop];
        }
    }

    /// <summary>Runs a function over every pixel: grading, grain, vignettes.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Apply(Func<int, int, Vector4, Vector4> change)
    {
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                ref var p = ref pixels[y * width + x];
                p = change(x, y, p);
            }
    }

    /// <summary>The picture in the engine's packed form: straight alpha, R | G &lt;&lt; 8 | B &lt;&lt; 16 | A &lt;&lt; 24.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public uint[] ToRgba()
    {
        var result = new uint[pixels.Length];
        for (int i = 0; i < pixels.Length; i++)
        {
            Vector4 p = pixels[i];
            float a = Math.Clamp(p.W, 0f, 1f);
            if (a <= 0.5f / 255f) continue;
            float inv = 1f / a;
            uint r = (uint)(Math.Clamp(p.X * inv, 0f, 1f) * 255f + 0.5f);
            uint g = (uint)(Math.Clamp(p.Y * inv, 0f, 1f) * 255f + 0.5f);
            uint b = (uint)(Math.Clamp(p.Z * inv, 0f, 1f) * 255f + 0.5f);
            result[i] = r | (g << 8) | (b << 16) | ((uint)(a * 255f + 0.5f) << 24);
        }
        return result;
    }
}
