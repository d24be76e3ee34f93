using System.Numerics;

namespace Thornvale.Media.Art;

/// <summary>Makes the painted sprites and keeps them: each is made once, its texture painted the
/// first time it is drawn (or ahead of that on a worker), or read from the picture cache when a
/// run before painted it.</summary>
public static class ArtShelf
{
    readonly record struct Order(Texture texture, Action<Picture> painter);

    // the sprites are the program's, shared by every host; where they are kept between runs is the host's
    static readonly Dictionary<string, Sprite> sprites = new();
    static readonly List<Order> orders = new();

    sealed class Keeping
    {
        public PictureCache? cache;
        public Thread? filler;
    }

    static Keeping keeping => Hosted<Keeping>.value;

    /// <summary>Where the live host keeps painted pictures between runs; none (the default) paints every run.</summary>
    public static PictureCache? cache
    {
        get => keeping.cache;
        set => keeping.cache = value;
    }

    // pictures may be painted where no host runs (the art tools), and then nothing is kept
    static PictureCache? liveCache => Host.current == null ? null : keeping.cache;

    /// <summary>The sprite called <paramref name="name"/>, made on the first request; a
    /// <paramref name="border"/> makes it a sliced picture for stretched canvas images.</summary>
    public static Sprite Get(string name, int width, int height, float pixelsPerUnit, Vector2 pivot, Action<Picture> painter,
        (int left, int bottom, int right, int top) border = default)
    {
        lock (sprites)
        {
            if (sprites.TryGetValue(name, out var sprite)) return sprite;
            var texture = Texture.Lazy(name, width, height, () => liveCache?.Load(name, width, height) ?? PaintAndKeep(name, width, height, painter));
            sprite = new Sprite(texture, pixelsPerUnit, pivot, name) { border = border };
            sprites.Add(name, sprite);
            orders.Add(new Order(texture, painter));
            return sprite;
        }
    }

    static uint[] PaintAndKeep(string name, int width, int height, Action<Picture> painter)
    {
        var picture = new Picture(width, height);
        painter(picture);
        var pixels = picture.ToRgba();
        liveCache?.Store(name, width, height, pixels);
        return pixels;
    }

    /// <summary>Paints, one at a time on a thread of its own, every picture asked for so far that
    /// the cache does not hold yet, and keeps it there rather than in memory; pictures the game
    /// shows later are then read, not painted. Meant for after the first screen, so that it does
    /// not compete with it. The pictures of older painters are removed first; <paramref name="filled"/>
    /// is called on the filling thread once it has painted what was missing.</summary>
    public static void FillCache(Action? filled = null)
    {
        var kept = keeping;
        var store = kept.cache;
        if (store == null || kept.filler != null) return;
        Order[] waiting;
        lock (sprites) waiting = orders.ToArray();
        kept.filler = new Thread(() =>
        {
            store.RemoveOtherVersions();
            bool painted = false;
            foreach (var (texture, painter) in waiting)
            {
                if (texture.isPainted || store.Has(texture.name)) continue;
                painted = true;
                try { PaintAndKeep(texture.name, texture.width, texture.height, painter); }
                catch (Exception e) when (e is not OutOfMemoryException)
                {
                    // the texture paints again when it is shown, and reports its fault then
                }
            }
            if (painted) filled?.Invoke();
        })
        { IsBackground = true, Name = "Picture cache", Priority = ThreadPriority.BelowNormal };
        kept.filler.Start();
    }

    public static readonly Vector2 centre = new(0.5f, 0.5f);
}
