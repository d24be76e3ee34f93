using Raylib_cs;

namespace Thornvale.Desktop;

/// <summary>Uploads the engine's textures to the graphics card on first use. Smooth textures get
/// their smaller levels made here on the processor, which is far quicker than asking the driver for
/// them on software renderers, so pictures stay smooth when drawn small.</summary>
internal sealed class TextureCache : IDisposable
{
    sealed class Entry
    {
        public Texture2D texture;
    }

    readonly List<Entry> entries = new();
    readonly Dictionary<Engine.Texture, Task<(uint[] levels, int count)>> levelsAhead = new();

    /// <summary>Whether the picture can be drawn without waiting. When it cannot, a worker paints it
    /// (or reads it from the cache) and makes its smaller levels.</summary>
    public bool Ready(Engine.Texture t)
    {
        if (t.backendHandle is Entry) return true;
        if (levelsAhead.TryGetValue(t, out var making)) return making.IsCompleted;
        if (!t.smooth)
        {
            t.PaintAhead();
            return t.isPainted;
        }
        levelsAhead[t] = Task.Run(() => (Mipmaps.Build(t.pixels, t.width, t.height, out int count), count));
        return false;
    }

    public Texture2D Get(Engine.Texture t)
    {
        if (t.backendHandle is Entry e) return e.texture;
        var entry = new Entry { texture = Upload(t) };
        entries.Add(entry);
        t.backendHandle = entry;
        // painted art never changes, so its memory copy can go once the card holds it
        t.ReleasePixels();
        return entry.texture;
    }

    unsafe Texture2D Upload(Engine.Texture t)
    {
        int mipmaps = 1;
        uint[] levels = t.pixels;
        if (levelsAhead.Remove(t, out var made)) (levels, mipmaps) = made.Result;
        else if (t.smooth) levels = Mipmaps.Build(levels, t.width, t.height, out mipmaps);
        Texture2D texture;
        fixed (uint* p = levels)
        {
            var image = new Image { Data = p, Width = t.width, Height = t.height, Mipmaps = mipmaps, Format = PixelFormat.UncompressedR8G8B8A8 };
            texture = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(texture, t.smooth ? TextureFilter.Trilinear : TextureFilter.Point);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    public void Dispose()
    {
        foreach (var e in entries) Raylib.UnloadTexture(e.texture);
        entries.Clear();
    }
}
