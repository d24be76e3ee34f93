
/*
 * Keeps a canvas of float colours, three to a pixel and without alpha, which begins as an opaque
 * chequer and takes sprites laid one over another. Place averages a sprite's pixels to the wanted
 * scale and blends them over what the canvas already holds, so a later call covers an earlier one.
 * Save rounds the floats to bytes and writes them as a PNG, leaving the canvas unchanged.
 */
namespace Thornvale.ArtPreview;

/// <summary>A sheet of pictures laid out for looking at: sprites placed at any scale (averaged
/// over the pixels they cover, as a mipmapped texture would show), over a chequer or a table.</summary>
sealed class ContactSheet
{
    readonly int width, height;
    readonly float[] rgb;

    public ContactSheet(int width, int height, uint background = 0x3A3F47)
    {
        this.width = width;
        this.height = height;
        rgb = new float[width * height * 3];
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                // Squares of 16 pixels; where the two square numbers add up to an even one, as in
                // the top-left corner, the background is dimmed to 92%.
                bool dark = ((x / 16) + (y / 16)) % 2 == 0;
                float f = dark ? 0.92f : 1f;
                int i = (y * width + x) * 3;
                // The background is written 0xRRGGBB, while sprite pixels keep red in the lowest
                // byte, hence the different shifts here and in Place.
                rgb[i] = ((background >> 16) & 0xFF) / 255f * f;
                rgb[i + 1] = ((background >> 8) & 0xFF) / 255f * f;
                rgb[i + 2] = (background & 0xFF) / 255f * f;
            }
    }

    /// <summary>Draws a sprite with its top-left corner at (x, y), <paramref name="scale"/> times its size.</summary>
    public void Place(Sprite sprite, int x, int y, float scale = 1f)
    {
        var px = sprite.texture.pixels;
        int sw = sprite.texture.width, sh = sprite.texture.height;
        int dw = Math.Max(1, (int)MathF.Round(sw * scale)), dh = Math.Max(1, (int)MathF.Round(sh * scale));
        for (int dy = 0; dy < dh; dy++)
            for (int dx = 0; dx < dw; dx++)
            {
                int tx = x + dx, ty = y + dy;
                if (tx < 0 || ty < 0 || tx >= width || ty >= height) continue;
                // The source pixels under this one: at scale 0.5, dx = 3 averages columns 6 and 7;
                // at scale 2 it takes column 1 alone, as the span is kept at least one wide.
                int sx0 = (int)(dx / scale), sx1 = Math.Max(sx0 + 1, (int)((dx + 1) / scale));
                int sy0 = (int)(dy / scale), sy1 = Math.Max(sy0 + 1, (int)((dy + 1) / scale));
                float r = 0, g = 0, b = 0, a = 0;
                int n = 0;
                for (int sy = sy0; sy < Math.Min(sy1, sh); sy++)
                    for (int sx = sx0; sx < Math.Min(sx1, sw); sx++)
                    {
                        uint p = px[sy * sw + sx];
                        float pa = (p >> 24) / 255f;
                        // Colours are summed weighted by alpha, so clear pixels do not tint an
                        // edge; that is why the blend below adds r without multiplying it by a
                        // again.
                        r += (p & 0xFF) / 255f * pa;
                        g += ((p >> 8) & 0xFF) / 255f * pa;
                        b += ((p >> 16) & 0xFF) / 255f * pa;
                        a += pa;
                        n++;
                    }
                if (n == 0) continue;
                r /= n; g /= n; b /= n; a /= n;
                int i = (ty * width + tx) * 3;
                rgb[i] = r + rgb[i] * (1 - a);
                rgb[i + 1] = g + rgb[i + 1] * (1 - a);
                rgb[i + 2] = b + rgb[i + 2] * (1 - a);
            }
    }

    public void Save(string path)
    {
        var pixels = new uint[width * height];
        for (int i = 0; i < pixels.Length; i++)
        {
            // The cast cuts fractions off, so adding 0.5 rounds to the nearest byte.
            uint r = (uint)(Math.Clamp(rgb[i * 3], 0, 1) * 255 + 0.5f);
            uint g = (uint)(Math.Clamp(rgb[i * 3 + 1], 0, 1) * 255 + 0.5f);
            uint b = (uint)(Math.Clamp(rgb[i * 3 + 2], 0, 1) * 255 + 0.5f);
            pixels[i] = r | (g << 8) | (b << 16) | 0xFF000000u;
        }
        File.WriteAllBytes(path, PngWriter.Encode(width, height, pixels));
    }
}
