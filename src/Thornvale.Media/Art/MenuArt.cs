
namespace Thornvale.Media.Art;

/// <summary>The main menu's pictures: the three layers of the view of Thornvale, each the size of a
/// table background and drawn at its scale, so a layer fills the camera's view at 16:9.</summary>
public static class MenuArt
{
    public static Sprite Far() => Layer("menu-far", MenuScenePainter.Far);
    public static Sprite Valley() => Layer("menu-valley", MenuScenePainter.Valley);
    public static Sprite Front() => Layer("menu-front", MenuScenePainter.Front);

    /// <summary>The game's own pointer, "MainCursor", drawn at its own size with its tip at the top-left corner.</summary>
    public static Sprite Cursor() =>
        ArtShelf.Get(cursorName, CursorPainter.size, CursorPainter.size, 100f, new System.Numerics.Vector2(0f, 1f), CursorPainter.Paint);

    public const string cursorName = "MainCursor";

    static Sprite Layer(string name, Action<Picture> painter) =>
        ArtShelf.Get(name, Scenery.width, Scenery.height, BackgroundArt.pixelsPerUnit, ArtShelf.centre, painter);

    public static IEnumerable<Sprite> All()
    {
        yield return Far();
        yield return Valley();
        yield return Front();
    }
}
