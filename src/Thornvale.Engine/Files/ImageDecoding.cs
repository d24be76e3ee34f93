using StbImageSharp;

namespace Thornvale.Engine.Files;

/// <summary>Turns picture files into 8-bit RGBA textures: PNG of every colour type, depth and
/// interlacing, JPEG, BMP, TGA, and the first frame of a GIF. Such files come from beside the game,
/// from anyone, so one is refused when it, or the picture it holds, is larger than a screen could
/// use, before any of it is decoded.</summary>
public static class ImageDecoding
{
    /// <summary>The longest picture file read: a lossless picture of the largest size is far shorter.</summary>
    public const long maxFileBytes = 64L * 1024 * 1024;

    /// <summary>The widest or tallest picture read.</summary>
    public const int maxSide = 8192;

    /// <summary>The most pixels a picture may have: larger than a 4K screen, small enough to decode at once.</summary>
    public const long maxPixels = 4096L * 4096;

    /// <summary>The picture, or <see cref="InvalidDataException"/> saying why the file cannot be used.</summary>
    public static Texture Decode(byte[] bytes, string name)
    {
        if (bytes.Length > maxFileBytes) throw new InvalidDataException($"it is {bytes.Length / (1024 * 1024)} MiB, longer than a picture can be");
        ImageInfo? info;
        using (var stream = new MemoryStream(bytes, writable: false)) info = ImageInfo.FromStream(stream);
        if (info is not { } size) throw new InvalidDataException("it is not a picture the game can read (PNG, JPEG, BMP, TGA or GIF)");
        if (size.Width <= 0 || size.Height <= 0 || size.Width > maxSide || size.Height > maxSide || (long)size.Width * size.Height > maxPixels)
            throw new InvalidDataException($"its picture is {size.Width}x{size.Height}, larger than the game shows");
        ImageResult image;
        // the decoder reports damage in the file with exceptions of its own kinds
        try { image = ImageResult.FromMemory(bytes, ColorComponents.RedGreenBlueAlpha); }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            throw new InvalidDataException($"it is damaged ({e.Message})", e);
        }
        var rgba = image.Data;
        var pixels = new uint[image.Width * image.Height];
        for (int i = 0, p = 0; i < pixels.Length; i++, p += 4)
            pixels[i] = rgba[p] | (uint)rgba[p + 1] << 8 | (uint)rgba[p + 2] << 16 | (uint)rgba[p + 3] << 24;
        return new Texture(name, image.Width, image.Height, pixels);
    }
}
