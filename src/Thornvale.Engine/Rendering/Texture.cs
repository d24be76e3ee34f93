namespace Thornvale.Engine;

/// <summary>A picture in memory: RGBA pixels, rows from the top, each pixel packed as
/// R | G &lt;&lt; 8 | B &lt;&lt; 16 | A &lt;&lt; 24. A texture can be painted lazily: its painter runs
/// the first time the pixels are needed, which on the headless host is never.</summary>
public sealed class Texture
{
    uint[]? pixelData;
    Func<uint[]>? painter;

    public Texture(string name, int width, int height, uint[] pixels)
    {
        if (pixels.Length != width * height) throw new ArgumentException("pixel count does not match the size");
        this.name = name;
        this.width = width;
        this.height = height;
        pixelData = pixels;
    }

    Texture(string name, int width, int height, Func<uint[]> painter)
    {
        this.name = name;
        this.width = width;
        this.height = height;
        this.painter = painter;
        releasable = true;
    }

    /// <summary>A texture whose pixels are painted on first use.</summary>
    public static Texture Lazy(string name, int width, int height, Func<uint[]> painter) => new(name, width, height, painter);

    public string name { get; }
    public int width { get; }
    public int height { get; }

    /// <summary>Smooth scaling (true) or nearest pixel.</summary>
    public bool smooth { get; set; } = true;

    /// <summary>Where the backend keeps its copy of the picture.</summary>
    public object? backendHandle { get; set; }

    public bool isPainted => pixelData != null;

    /// <summary>Painted art that never changes: once the backend holds it, the memory copy may go.</summary>
    public bool releasable { get; }

    /// <summary>The pixels, painting them first if needed.</summary>
    public uint[] pixels
    {
        get
        {
            if (pixelData == null)
            {
                var paint = painter!;
                painter = null;
                uint[] result;
                try { result = paint(); }
                catch (Exception e)
                {
                    Log.Exception(e, $"painting texture '{name}'");
                    result = new uint[width * height];
                }
                pixelData = result.Length == width * height ? result : new uint[width * height];
            }
            return pixelData;
        }
    }

    /// <summary>Drops the memory copy of painted art once the backend holds the picture.</summary>
    public void ReleasePixels()
    {
        if (pixelData == null || !releasable) return;
        pixelData = null;
        painter = () => throw new InvalidOperationException($"pixels of '{name}' were released");
    }
}
