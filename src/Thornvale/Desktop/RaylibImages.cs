/*
 * Decodes picture bytes through the window library into an engine texture, with the extension in
 * the name choosing the format; a name without one, or bytes that do not decode, gives null.
 */
using Raylib_cs;

namespace Thornvale.Desktop;

/// <summary>Reads the picture formats the engine does not (JPEG and others the window library knows).</summary>
internal static class RaylibImages
{
    public static unsafe Engine.Texture? Decode(byte[] bytes, string name)
    {
        string ext = Path.GetExtension(name).ToLowerInvariant();
        if (ext.Length == 0) return null;
        Image image = Raylib.LoadImageFromMemory(ext, bytes);
        if (image.Data == null) return null;
        try
        {
            // The span reads one uint per pixel, so other layouts are converted first.
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var pixels = new ReadOnlySpan<uint>(image.Data, image.Width * image.Height).ToArray();
            return new Engine.Texture(name, image.Width, image.Height, pixels);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
