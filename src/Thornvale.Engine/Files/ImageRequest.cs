namespace Thornvale.Engine.Files;

/// <summary>Reads a picture file from a "file:///" address. A timed sequence can yield the
/// request to wait for it; afterwards <see cref="texture"/> holds the picture, or
/// <see cref="error"/> says why there is none.</summary>
public sealed class ImageRequest : AsyncOperation
{
    ImageRequest() { }

    public Texture? texture { get; private set; }
    public string? error { get; private set; }

    /// <summary>Reads the picture; a file that cannot be used is reported with one warning that names it.</summary>
    public static ImageRequest Get(string url)
    {
        var request = new ImageRequest();
        string path = url;
        try
        {
            const string scheme = "file://";
            if (!url.StartsWith(scheme, StringComparison.OrdinalIgnoreCase))
                throw new ArgumentException("it is not a file address");
            path = Uri.UnescapeDataString(url[scheme.Length..]);
            if (OperatingSystem.IsWindows() && path.StartsWith('/')) path = path[1..];
            request.texture = ImageDecoding.Decode(Read(path), Path.GetFileName(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or InvalidDataException or NotSupportedException or System.Security.SecurityException)
        {
            request.error = e.Message;
            Log.Warning($"The picture '{path}' cannot be used ({e.Message}); it is passed over.");
        }
        request.progress = 1f;
        request.isDone = true;
        return request;
    }

    /// <summary>The file's bytes; a file too long to be a picture is not read at all.</summary>
    static byte[] Read(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        if (file.Length > ImageDecoding.maxFileBytes)
            throw new InvalidDataException($"it is {file.Length / (1024 * 1024)} MiB, longer than a picture can be");
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }
}
