namespace Thornvale.Engine.Rendering;

/// <summary>A picture in memory: RGBA pixels, rows from the top, each pixel packed as
/// R | G &lt;&lt; 8 | B &lt;&lt; 16 | A &lt;&lt; 24. A texture can be painted lazily: its painter runs
/// the first time the pixels are needed, which on the headless host is never, or ahead of that on
/// a worker thread, so that the main loop does not wait for it.</summary>
public sealed class Texture
{
    readonly object gate = new();
    uint[]? pixelData;
    Func<uint[]>? painter;
    Task? painting;
    Exception? paintFault;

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

    /// <summary>A texture whose pixels are painted on first use. The painter may run on any thread.</summary>
    public static Texture Lazy(string name, int width, int height, Func<uint[]> painter) => new(name, width, height, painter);

    public string name { get; }
    public int width { get; }
    public int height { get; }

    /// <summary>Smooth scaling (true) or nearest pixel.</summary>
    public bool smooth { get; set; } = true;

    /// <summary>Where the backend keeps its copy of the picture.</summary>
    public object? backendHandle { get; set; }

    public bool isPainted => Volatile.Read(ref pixelData) != null;

    /// <summary>Painted art that never changes: once the backend holds it, the memory copy may go.</summary>
    public bool releasable { get; }

    /// <summary>Starts painting on a worker thread unless the pixels are there or on their way.</summary>
    public void PaintAhead()
    {
        lock (gate)
        {
            if (pixelData != null || painting != null || painter == null) return;
            var paint = painter;
            painter = null;
            painting = Task.Run(() => Finish(paint));
        }
    }

    /// <summary>The pixels, painting them first if needed (or waiting for the worker painting them).</summary>
    public uint[] pixels
    {
        get
        {
            var ready = Volatile.Read(ref pixelData);
            if (ready != null) return ready;
            Task? running;
            Func<uint[]>? paint = null;
            lock (gate)
            {
                running = painting;
                if (running == null && pixelData == null)
                {
                    paint = painter;
                    painter = null;
                }
            }
            if (paint != null) Finish(paint);
            else running?.Wait();
            if (paintFault != null)
            {
                Log.Exception(paintFault, $"painting texture '{name}'");
                paintFault = null;
            }
            return pixelData ?? throw new InvalidOperationException($"pixels of '{name}' were released");
        }
    }

    /// <summary>Runs the painter; a painter that fails leaves a clear picture, and its fault is
    /// logged on the thread that asks for the pixels.</summary>
    void Finish(Func<uint[]> paint)
    {
        uint[] result;
        try { result = paint(); }
        catch (Exception e)
        {
            paintFault = e;
            result = new uint[width * height];
        }
        Volatile.Write(ref pixelData, result.Length == width * height ? result : new uint[width * height]);
    }

    /// <summary>Drops the memory copy of painted art once the backend holds the picture.</summary>
    public void ReleasePixels()
    {
        lock (gate)
        {
            if (pixelData == null || !releasable) return;
            pixelData = null;
            painting = null;
        }
    }
}
