using Thornvale.Rules;

namespace Thornvale.Media.Art;

/// <summary>Pictures laid over cards: the overlays of special cards (200 x 300, 200 pixels per unit,
/// centred like the card, drawn over its front or back), the tools of tool cards, the bonus
/// badges, the selection frames and the end-combo marker. All are at 200 pixels per unit with a
/// centred pivot, so they keep the card's scale wherever they are drawn.</summary>
public static class OverlayArt
{
    public const int worldCount = 5;
    public const int bonusCount = 4;
    public const int frameCount = 4;

    /// <summary>Coin card "B": a gold coin badge in the lower middle.</summary>
    public static Sprite Coin() => CardArt.Card("overlay-coin", BadgePainter.CoinCard);

    /// <summary>Burning card "K": flames licking up the lower edges.</summary>
    public static Sprite Burning() => CardArt.Card("overlay-burning", BurnPainter.Burning);

    /// <summary>Obstacle card "C" of world 0..4: lock and chains, lianas, ice, lava crust, stone slab.</summary>
    public static Sprite Obstacle(int world)
    {
        world = Math.Clamp(world, 0, worldCount - 1);
        return CardArt.Card($"overlay-obstacle-{world}", p => ObstaclePainter.Paint(p, world));
    }

    /// <summary>Double card "D" of world 0..4: an "x2" charm in the world's material, top right.</summary>
    public static Sprite Double(int world)
    {
        world = Math.Clamp(world, 0, worldCount - 1);
        return CardArt.Card($"overlay-double-{world}", p => DoublePainter.Paint(p, world));
    }

    /// <summary>The tool of world 0..4 (key, machete, torch, water bucket, hammer and chisel), 120 x 120.</summary>
    public static Sprite Tool(int world)
    {
        world = Math.Clamp(world, 0, worldCount - 1);
        return ArtShelf.Get($"tool-{world}", ToolPainter.size, ToolPainter.size, TableGeometry.cardPixelsPerUnit, ArtShelf.centre, p => ToolPainter.Paint(p, world));
    }

    /// <summary>The badge of bonus type 0..3 (turn cards up, coin, two more stock cards, random), 80 x 80.</summary>
    public static Sprite Bonus(int type)
    {
        type = Math.Clamp(type, 0, bonusCount - 1);
        return ArtShelf.Get($"bonus-{type}", BadgePainter.size, BadgePainter.size, TableGeometry.cardPixelsPerUnit, ArtShelf.centre, p => BadgePainter.Paint(p, type));
    }

    /// <summary>Selection frame 0 gold (hover), 1 red (dragon's target), 2 green (turning up), 3 blue (a hint's card), 220 x 320.</summary>
    public static Sprite Selection(int kind)
    {
        kind = Math.Clamp(kind, 0, frameCount - 1);
        return ArtShelf.Get($"selection-{kind}", FramePainter.width, FramePainter.height, TableGeometry.cardPixelsPerUnit, ArtShelf.centre, p => FramePainter.Paint(p, kind));
    }

    /// <summary>The end-combo marker on the top stock card: a pennant, 72 x 100, pivot at its centre.</summary>
    public static Sprite EndComboMarker() =>
        ArtShelf.Get("end-combo-marker", 72, 100, TableGeometry.cardPixelsPerUnit, ArtShelf.centre, BadgePainter.EndComboMarker);

    /// <summary>The keyboard's ring round the card it rests on, 250 x 350.</summary>
    public static Sprite FocusRing() =>
        ArtShelf.Get("card-focus-ring", FocusRingPainter.width, FocusRingPainter.height, TableGeometry.cardPixelsPerUnit, ArtShelf.centre, FocusRingPainter.Paint);

    public static IEnumerable<Sprite> All()
    {
        yield return Coin();
        yield return Burning();
        for (int w = 0; w < worldCount; w++) yield return Obstacle(w);
        for (int w = 0; w < worldCount; w++) yield return Double(w);
        for (int w = 0; w < worldCount; w++) yield return Tool(w);
        for (int b = 0; b < bonusCount; b++) yield return Bonus(b);
        for (int f = 0; f < frameCount; f++) yield return Selection(f);
        yield return EndComboMarker();
        yield return FocusRing();
    }
}
