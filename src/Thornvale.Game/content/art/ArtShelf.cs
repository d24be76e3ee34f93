using System.Numerics;
using Thornvale.Engine;

namespace Thornvale.Content.Art;

/// <summary>Makes the painted sprites and keeps them: each is made once, its texture painted
/// the first time it is drawn.</summary>
public static class ArtShelf
{
    static readonly Dictionary<string, Sprite> sprites = new();

    /// <summary>The sprite called <paramref name="name"/>, made on the first request; a
    /// <paramref name="border"/> makes it a sliced picture for stretched canvas images.</summary>
    public static Sprite Get(string name, int width, int height, float pixelsPerUnit, Vector2 pivot, Action<Picture> painter,
        (int left, int bottom, int right, int top) border = default)
    {
        lock (sprites)
        {
            if (sprites.TryGetValue(name, out var sprite)) return sprite;
            var texture = Texture.Lazy(name, width, height, () =>
            {
                var picture = new Picture(width, height);
                painter(picture);
                return picture.ToRgba();
            });
            sprite = new Sprite(texture, pixelsPerUnit, pivot, name) { border = border };
            sprites.Add(name, sprite);
            return sprite;
        }
    }

    public static readonly Vector2 centre = new(0.5f, 0.5f);
}
