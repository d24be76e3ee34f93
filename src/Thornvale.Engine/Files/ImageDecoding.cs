namespace Thornvale.Engine;

/// <summary>Turns picture files into textures: PNG here, other formats through the live host's backend.</summary>
public static class ImageDecoding
{
    public static Texture? Decode(byte[] bytes, string name)
    {
        if (PngReader.IsPng(bytes)) return PngReader.Decode(bytes, name);
        return Host.current?.platform.DecodeImage(bytes, name);
    }
}
