using Raylib_cs;

namespace Thornvale.Desktop;

/// <summary>Uploads the engine's textures to the graphics card on first use. A smooth texture that
/// is first drawn smaller than it is painted gets its smaller levels, made here on the processor
/// (far quicker than asking the driver for them on software renderers), so it stays smooth when
/// drawn small; one drawn at its size or larger needs none and keeps a third less memory. The
/// memory copy goes once the card holds the picture. At most a few pictures are painted at once,
/// so that a start with an empty picture cache does not hold many half-painted pictures together.
/// Where each picture is wholly opaque is found beside its painting, for drawing less beneath it.</summary>
internal sealed class TextureCache : IDisposable
{
    sealed class Entry
    {
        public Texture2D texture;
        public OpaqueBands opaque;
    }

    /// <summary>A picture drawn at less than this share of its size is drawn smaller than painted.</summary>
    const float smaller = 0.99f;

    readonly List<Entry> entries = new();
    readonly Dictionary<Engine.Rendering.Texture, Task<(uint[] levels, int count, OpaqueBands opaque)>> levelsAhead = new();
    readonly SemaphoreSlim painters = new(Math.Clamp(Environment.ProcessorCount / 2, 1, 4));

    /// <summary>Whether the picture can be drawn without waiting. When it cannot, a worker paints it
    /// (or reads it from the cache) and makes its smaller levels if it is drawn at <paramref name="scale"/> below its size.</summary>
    public bool Ready(Engine.Rendering.Texture t, float scale)
    {
        if (t.backendHandle is Entry) return true;
        if (levelsAhead.TryGetValue(t, out var making)) return making.IsCompleted;
        bool levels = t.smooth && scale < smaller;
        levelsAhead[t] = Task.Run(async () =>
        {
            await painters.WaitAsync();
            try
            {
                var pixels = t.pixels;
                var opaque = OpaqueBands.Of(pixels, t.width, t.height);
                return levels ? (Mipmaps.Build(pixels, t.width, t.height, out int count), count, opaque) : (pixels, 1, opaque);
            }
            finally { painters.Release(); }
        });
        return false;
    }

    /// <param name="scale">How large the picture is drawn against its size, the first time.</param>
    public Texture2D Get(Engine.Rendering.Texture t, float scale = 1f)
    {
        if (t.backendHandle is Entry e) return e.texture;
        var entry = new Entry();
        entry.texture = Upload(t, scale, out entry.opaque);
        entries.Add(entry);
        t.backendHandle = entry;
        // painted art never changes, so its memory copy can go once the card holds it
        t.ReleasePixels();
        return entry.texture;
    }

    /// <summary>Where the picture is wholly opaque; nothing until it is on the card.</summary>
    public OpaqueBands Opaque(Engine.Rendering.Texture t) => t.backendHandle is Entry e ? e.opaque : default;

    unsafe Texture2D Upload(Engine.Rendering.Texture t, float scale, out OpaqueBands opaque)
    {
        int mipmaps = 1;
        uint[] levels = t.pixels;
        if (levelsAhead.Remove(t, out var made)) (levels, mipmaps, opaque) = made.Result;
        else
        {
            opaque = OpaqueBands.Of(levels, t.width, t.height);
            if (t.smooth && scale < smaller) levels = Mipmaps.Build(levels, t.width, t.height, out mipmaps);
        }
        Texture2D texture;
        fixed (uint* p = levels)
        {
            var image = new Image { Data = p, Width = t.width, Height = t.height, Mipmaps = mipmaps, Format = PixelFormat.UncompressedR8G8B8A8 };
            texture = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(texture, !t.smooth ? TextureFilter.Point : mipmaps > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    public void Dispose()
    {
        foreach (var e in entries) Raylib.UnloadTexture(e.texture);
        entries.Clear();
        painters.Dispose();
    }
}
