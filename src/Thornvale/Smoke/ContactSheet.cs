
/*
 * Decodes the screenshots, sizes every cell after the widest and the tallest of them, and fills
 * the grid row by row on a dark ground with averaged blocks of pixels. Smaller pictures leave
 * ground showing at their right and bottom.
 */
namespace Thornvale.Smoke;

/// <summary>Lays screenshots out in a grid on one picture, each at a third of its size.</summary>
internal static class ContactSheet
{
    const int shrink = 3, gap = 6;

    public static void Write(string path, string[] shots, int columns)
    {
        // At least one shot is required, since Max throws on an empty array.
        var pictures = shots.Select(s => ImageDecoding.Decode(File.ReadAllBytes(s), Path.GetFileName(s))).ToArray();
        int cellWidth = pictures.Max(p => p.width) / shrink, cellHeight = pictures.Max(p => p.height) / shrink;
        // Rounds up: 11 shots in 2 columns give (11 + 1) / 2 = 6 rows.
        int rows = (pictures.Length + columns - 1) / columns;
        int width = gap + columns * (cellWidth + gap), height = gap + rows * (cellHeight + gap);
        var sheet = new uint[width * height];
        System.Array.Fill(sheet, 0xFF202020u);
        for (int i = 0; i < pictures.Length; i++)
        {
            var picture = pictures[i];
            int left = gap + i % columns * (cellWidth + gap), top = gap + i / columns * (cellHeight + gap);
            var pixels = picture.pixels;
            // The truncated bounds drop leftover edge pixels, so Average never reads past the
            // picture.
            for (int y = 0; y < picture.height / shrink; y++)
                for (int x = 0; x < picture.width / shrink; x++)
                    sheet[(top + y) * width + left + x] = Average(pixels, picture.width, x * shrink, y * shrink);
        }
        File.WriteAllBytes(path, PngWriter.Encode(width, height, sheet));
    }

    /// <summary>The mean colour of a block of pixels, so that small text stays legible on the sheet.</summary>
    static uint Average(uint[] pixels, int width, int x0, int y0)
    {
        uint r = 0, g = 0, b = 0;
        for (int y = 0; y < shrink; y++)
            for (int x = 0; x < shrink; x++)
            {
                uint p = pixels[(y0 + y) * width + x0 + x];
                r += p & 0xFF;
                g += (p >> 8) & 0xFF;
                b += (p >> 16) & 0xFF;
            }
        const uint n = shrink * shrink;
        // Red sits in the lowest byte; alpha is forced to opaque.
        return 0xFF000000u | (b / n) << 16 | (g / n) << 8 | r / n;
    }
}
