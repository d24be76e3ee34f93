using Thornvale.Rules;

namespace Thornvale.Media.Art;

/// <summary>The pictures of the level's windows: the finish window's stars and the tutorial's
/// pointing arrow, at 200 pixels per unit with a centred pivot.</summary>
public static class WindowArt
{
    /// <summary>A star of the rating, 120 x 120: gold when <paramref name="lit"/>, else a dim socket.</summary>
    public static Sprite Star(bool lit) => Make(lit ? "window-star-lit" : "window-star-socket", 120, 120, p => WindowPainter.Star(p, lit));

    /// <summary>The tutorial's arrow, pointing down at what the page speaks of, 96 x 128.</summary>
    public static Sprite Pointer() => Make("window-pointer", 96, 128, WindowPainter.Pointer);

    /// <summary>A soft round halo to sit behind a hero in an introduction, 360 x 360.</summary>
    public static Sprite Halo() => Make("window-halo", 360, 360, WindowPainter.Halo);

    static Sprite Make(string name, int w, int h, Action<Picture> painter) =>
        ArtShelf.Get(name, w, h, TableGeometry.cardPixelsPerUnit, ArtShelf.centre, painter);
}
