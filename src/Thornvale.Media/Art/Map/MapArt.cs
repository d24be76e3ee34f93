
/*
 * Pairs each map, store and trophy picture with a name, a pixel size and a painter, and hands them
 * to ArtShelf.Get for a sprite. Small pictures go through Make, which fixes their scale and
 * centre, and packs first through Pack; the world backgrounds call the shelf directly because
 * their scale differs. All walks through the whole set.
 */
namespace Thornvale.Media.Art.Map;

/// <summary>The map's pictures as sprites for the canvas, painted at twice their shown size.</summary>
public static class MapArt
{
    /// <summary>
    /// Pixels per unit of the small pictures: a 128 pixel level tile measures 0.64 units. World
    /// passes 100 instead.
    /// </summary>
    const float sharp = 200f;

    /// <summary>World 0..4's stretch of the map, one screen wide.</summary>
    public static Sprite World(int world)
    {
        // Clamped before the name is built, so that name and picture agree: World(7) asks for
        // map-world-4 and paints world 4.
        world = Math.Clamp(world, 0, 4);
        return ArtShelf.Get($"map-world-{world}", WorldMapPainter.width, WorldMapPainter.height, 100f, ArtShelf.centre, p => WorldMapPainter.Paint(p, world));
    }

    public static Sprite PackOpen() => Pack("map-pack-open", PackLook.Open);

    /// <summary>A pack every level of which has a star.</summary>
    public static Sprite PackDone() => Pack("map-pack-done", PackLook.Done);

    public static Sprite PackClosed() => Pack("map-pack-closed", PackLook.Closed);

    public static Sprite PackClosedLit() => Pack("map-pack-closed-lit", PackLook.ClosedLit);

    static Sprite Pack(string name, PackLook look) => Make(name, 160, 160, p => MapIconPainter.Pack(p, look));

    /// <summary>A level's tile: 0 normal, 1 under the pointer, 2 held down, 3 closed.</summary>
    public static Sprite Level(int look)
    {
        look = Math.Clamp(look, 0, 3);
        return Make("map-level-" + look, 128, 128, p => MapIconPainter.Level(p, look));
    }

    public static Sprite Lock() => Make("map-lock", 120, 120, MapIconPainter.Lock);

    /// <summary>
    /// The clamp is applied to both the name and the painter's argument, so the two can't drift
    /// apart.
    /// </summary>
    public static Sprite Marker(int variant) => Make("map-marker-" + Math.Clamp(variant, 0, 1), 96, 128, p => MapIconPainter.Marker(p, Math.Clamp(variant, 0, 1)));

    public static Sprite Bean(int world) => Make("map-bean-" + world, 96, 96, p => MapIconPainter.Bean(p, world));

    public static Sprite BeanSocket() => Make("map-bean-socket", 96, 96, MapIconPainter.BeanSocket);

    public static Sprite Board() => Make("map-board", 240, 150, MapIconPainter.Board);

    /// <summary>
    /// The index goes on unclamped, as the painter wraps it by remainder; it must not be negative.
    /// </summary>
    public static Sprite Trophy(int index) => Make("trophy-" + index, 200, 200, p => MapIconPainter.Trophy(p, index));

    public static Sprite Highlighter() => Make("store-highlighter", 160, 160, MapIconPainter.Highlighter);

    public static Sprite ExtraCards() => Make("store-extra-cards", 160, 160, MapIconPainter.ExtraCards);

    static Sprite Make(string name, int w, int h, Action<Picture> painter) => ArtShelf.Get(name, w, h, sharp, ArtShelf.centre, painter);

    /// <summary>
    /// Runs lazily, making each request only when the caller reaches it. The counts are written out
    /// here, so a new world, look or trophy has to be added by hand.
    /// </summary>
    public static IEnumerable<Sprite> All()
    {
        for (int w = 0; w < 5; w++) yield return World(w);
        yield return PackOpen();
        yield return PackDone();
        yield return PackClosed();
        yield return PackClosedLit();
        for (int i = 0; i < 4; i++) yield return Level(i);
        yield return Lock();
        yield return Marker(0);
        yield return Marker(1);
        for (int w = 0; w < 5; w++) yield return Bean(w);
        yield return BeanSocket();
        yield return Board();
        yield return Highlighter();
        yield return ExtraCards();
        for (int i = 0; i < 15; i++) yield return Trophy(i);
    }
}
