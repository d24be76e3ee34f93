
/*
 * Keeps one packed colour per pixel, row by row, and draws straight into that array, so a later
 * shape covers an earlier one. Lines and text are built from small filled boxes, and each pixel
 * passes one bounds check, so shapes may run off the picture. The PNG is encoded from the array as
 * it stands at the call.
 */
namespace Thornvale.LevelTool.Report;

/// <summary>A picture to draw the plot on: filled boxes, lines and pixel-font text, saved as PNG.</summary>
public sealed class Raster
{
    public readonly int Width, Height;
    readonly uint[] pixels;

    public Raster(int width, int height, uint background)
    {
        Width = width;
        Height = height;
        pixels = Enumerable.Repeat(background, width * height).ToArray();
    }

    /// <summary>A colour from 0-255 channels, as the PNG writer stores it.</summary>
    public static uint Rgb(int r, int g, int b) => (uint)(r | g << 8 | b << 16 | 255 << 24);

    public void Set(int x, int y, uint colour)
    {
        if (x >= 0 && y >= 0 && x < Width && y < Height) pixels[y * Width + x] = colour;
    }

    public void Fill(int x0, int y0, int x1, int y1, uint colour)
    {
        // Both corners are included, in either order: 3 to 5 fills three columns.
        for (int y = Math.Min(y0, y1); y <= Math.Max(y0, y1); y++)
            for (int x = Math.Min(x0, x1); x <= Math.Max(x0, x1); x++) Set(x, y, colour);
    }

    /// <summary>A line of the given thickness; a dash length above 0 leaves gaps of the same length.</summary>
    public void Line(float x0, float y0, float x1, float y1, uint colour, int thickness = 1, int dash = 0)
    {
        // Steps along the longer axis move less than a pixel each, so the line has no holes. The
        // extra one keeps the division below from being by zero when both ends coincide.
        int steps = (int)MathF.Ceiling(MathF.Max(MathF.Abs(x1 - x0), MathF.Abs(y1 - y0))) + 1;
        for (int i = 0; i <= steps; i++)
        {
            // With a dash of 4, steps 0 to 3 are drawn and 4 to 7 skipped.
            if (dash > 0 && i / dash % 2 == 1) continue;
            float t = (float)i / steps;
            int x = (int)MathF.Round(x0 + (x1 - x0) * t), y = (int)MathF.Round(y0 + (y1 - y0) * t);
            // An even thickness leans left and up: 2 covers x - 1 to x, 3 covers x - 1 to x + 1.
            Fill(x - thickness / 2, y - thickness / 2, x + (thickness - 1) / 2, y + (thickness - 1) / 2, colour);
        }
    }

    public void Text(int x, int y, string text, uint colour, int scale = 2)
    {
        foreach (char c in text)
        {
            for (int gy = 0; gy < PixelFont.Height; gy++)
                for (int gx = 0; gx < PixelFont.Width; gx++)
                    if (PixelFont.Ink(c, gx, gy)) Fill(x + gx * scale, y + gy * scale, x + gx * scale + scale - 1, y + gy * scale + scale - 1, colour);
            x += (PixelFont.Width + 1) * scale;
        }
    }

    public static int TextWidth(string text, int scale = 2) => text.Length * (PixelFont.Width + 1) * scale;

    public byte[] Png() => PngWriter.Encode(Width, Height, pixels);
}
