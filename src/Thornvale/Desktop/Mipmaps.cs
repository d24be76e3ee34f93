/*
 * Build first sizes the whole chain, then fills it level by level, with Average making each pixel
 * from the level just written. The result starts with an unchanged copy of the picture and ends
 * with a single pixel.
 */
namespace Thornvale.Desktop;

/// <summary>A picture's chain of half-size levels, laid end to end as the graphics library expects,
/// each level averaged from four pixels of the one above with their alpha as weight (so transparent
/// edges do not darken).</summary>
internal static class Mipmaps
{
    public static uint[] Build(uint[] pixels, int width, int height, out int count)
    {
        int total = 0, w = width, h = height;
        count = 0;
        while (true)
        {
            // An 8 by 2 picture takes 16 + 4 + 2 + 1 = 23 pixels in 4 levels; a side that reaches
            // 1 stays there while the other keeps halving.
            total += w * h;
            count++;
            if (w == 1 && h == 1) break;
            w = Math.Max(1, w / 2);
            h = Math.Max(1, h / 2);
        }
        var result = new uint[total];
        pixels.AsSpan().CopyTo(result);
        int src = 0, dst = width * height;
        w = width;
        h = height;
        for (int level = 1; level < count; level++)
        {
            int nw = Math.Max(1, w / 2), nh = Math.Max(1, h / 2);
            for (int y = 0; y < nh; y++)
                for (int x = 0; x < nw; x++)
                {
                    // When a side is already 1 pixel, the clamp reads that pixel twice instead of
                    // running into the next row or level.
                    int x0 = Math.Min(x * 2, w - 1), x1 = Math.Min(x * 2 + 1, w - 1);
                    int y0 = Math.Min(y * 2, h - 1), y1 = Math.Min(y * 2 + 1, h - 1);
                    result[dst + y * nw + x] = Average(result[src + y0 * w + x0], result[src + y0 * w + x1], result[src + y1 * w + x0], result[src + y1 * w + x1]);
                }
            src = dst;
            dst += nw * nh;
            w = nw;
            h = nh;
        }
        return result;
    }

    static uint Average(uint a, uint b, uint c, uint d)
    {
        uint aa = a >> 24, ab = b >> 24, ac = c >> 24, ad = d >> 24;
        uint alpha = aa + ab + ac + ad;
        // Four fully transparent pixels have no weight to divide by.
        if (alpha == 0) return 0;
        uint Channel(int shift) =>
            (((a >> shift) & 0xFF) * aa + ((b >> shift) & 0xFF) * ab + ((c >> shift) & 0xFF) * ac + ((d >> shift) & 0xFF) * ad + alpha / 2) / alpha;
        return Channel(0) | (Channel(8) << 8) | (Channel(16) << 16) | (((alpha + 2) / 4) << 24);
    }
}
