namespace Thornvale.Engine;

/// <summary>Reads a picture file from a "file:///" address. A timed sequence can yield the
/// request to wait for it; afterwards <see cref="texture"/> holds the picture, or
/// <see cref="error"/> says why there is none.</summary>
public sealed class ImageRequest : AsyncOperation
{
    ImageRequest() { }

    public Texture? texture { get; private set; }
    public string? error { get; private set; }

    public static ImageRequest Get(string url)
    {
        var request = new ImageRequest();
        try
        {
            const string scheme = "file://";
            if (!url.StartsWith(scheme, StringComparison.OrdinalIgnoreCase))
                throw new ArgumentException($"'{url}' is not a file address");
            string path = Uri.UnescapeDataString(url[scheme.Length..]);
            if (OperatingSystem.IsWindows() && path.StartsWith('/')) path = path[1..];
            byte[] bytes = File.ReadAllBytes(path);
            request.texture = ImageDecoding.Decode(bytes, Path.GetFileName(path))
                              ?? throw new InvalidDataException($"'{path}' is not a picture that can be read");
        }
        catch (Exception e)
        {
            request.error = e.Message;
            Log.Warning($"Picture not loaded: {e.Message}");
        }
        request.progress = 1f;
        request.isDone = true;
        return request;
    }
}
