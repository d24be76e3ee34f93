using Raylib_cs;
using Image = Raylib_cs.Image;

namespace Thornvale.Desktop;

/// <summary>Saves what the window shows as a PNG file.</summary>
internal static class Screenshot
{
    /// <summary>Call while the picture is drawn and not yet presented.</summary>
    public static unsafe void Save(string path)
    {
        Rlgl.DrawRenderBatchActive();
        Image image = Raylib.LoadImageFromScreen();
        try
        {
            int n = image.Width * image.Height;
            var pixels = new ReadOnlySpan<uint>(image.Data, n).ToArray();
            for (int i = 0; i < n; i++) pixels[i] |= 0xFF000000u;
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            File.WriteAllBytes(path, PngWriter.Encode(image.Width, image.Height, pixels));
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
