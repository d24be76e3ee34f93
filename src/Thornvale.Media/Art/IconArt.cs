
namespace Thornvale.Media.Art;

/// <summary>The game's icon as sprites, one per size, each painted for its own size.</summary>
public static class IconArt
{
    public static Sprite Icon(int size) =>
        ArtShelf.Get($"icon-{size}", size, size, 1f, ArtShelf.centre, IconPainter.Paint);

    public static IEnumerable<Sprite> All() => IconPainter.sizes.Select(Icon);
}
