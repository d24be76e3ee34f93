namespace Thornvale.Engine;

/// <summary>Turns picture files into textures: PNG here, other formats through the backend.</summary>
public static class ImageDecoding
{
    /// <summary>Set by a backend that reads more formats (JPEG, …); returns null when it cannot.</summary>
    public static Func<byte[], string, Texture?>? backendDecoder { get; set; }

    public static Texture? Decode(byte[] bytes, string name)
    {
        if (PngReader.IsPng(bytes)) return PngReader.Decode(bytes, name);
        return backendDecoder?.Invoke(bytes, name);
    }
}
