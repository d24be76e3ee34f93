using Thornvale.Rules;

namespace Thornvale.Media.Art;

/// <summary>The pictures of the table's animations and flying things, all at 200 pixels per unit
/// (the cards' scale) with a centred pivot.</summary>
public static class EffectArt
{
    public const int burnFrames = 6;
    public const int worldCount = 5;

    /// <summary>The spark that flies to the multiplier: a soft glowing star, 48 x 48.</summary>
    public static Sprite Spark() => Make("effect-spark", 48, 48, EffectPainter.Spark);

    /// <summary>A white trail streak, bright at its right end, for sparks and coins (tint it), 128 x 32.</summary>
    public static Sprite Trail() => Make("effect-trail", 128, 32, EffectPainter.Trail);

    /// <summary>The flying coin, 64 x 64.</summary>
    public static Sprite Coin() => Make("effect-coin", 64, 64, EffectPainter.Coin);

    /// <summary>The combo banner, a ribbon blank for its label, 360 x 110.</summary>
    public static Sprite ComboBanner() => Make("effect-combo-banner", 360, 110, EffectPainter.ComboBanner);

    /// <summary>Frame 0..5 of a card burning away from the bottom up, a 200 x 300 overlay.</summary>
    public static Sprite Burn(int frame)
    {
        frame = Math.Clamp(frame, 0, burnFrames - 1);
        return CardArt.Card($"effect-burn-{frame}", p => BurnPainter.Frame(p, frame / (burnFrames - 1f)));
    }

    /// <summary>A soft halo round a card ("Glow"), 260 x 360.</summary>
    public static Sprite Glow() => Make("effect-glow", 260, 360, EffectPainter.Glow);

    /// <summary>The beam of light that lifts a card ("Light"), 200 x 600, its foot at the bottom.</summary>
    public static Sprite LightBeam() => Make("effect-light-beam", 200, 600, EffectPainter.LightBeam);

    /// <summary>Piece 0..2 of the obstacle drop of world 0..4, 80 x 80.</summary>
    public static Sprite Debris(int world, int piece)
    {
        world = Math.Clamp(world, 0, worldCount - 1);
        piece = Math.Clamp(piece, 0, DebrisPainter.pieces - 1);
        return Make($"effect-debris-{world}-{piece}", DebrisPainter.size, DebrisPainter.size, p => DebrisPainter.Paint(p, world, piece));
    }

    public static int debrisPieces => DebrisPainter.pieces;

    public static IEnumerable<Sprite> All()
    {
        yield return Spark();
        yield return Trail();
        yield return Coin();
        yield return ComboBanner();
        for (int f = 0; f < burnFrames; f++) yield return Burn(f);
        yield return Glow();
        yield return LightBeam();
        for (int w = 0; w < worldCount; w++)
            for (int k = 0; k < DebrisPainter.pieces; k++) yield return Debris(w, k);
    }

    static Sprite Make(string name, int w, int h, Action<Picture> painter) =>
        ArtShelf.Get(name, w, h, TableGeometry.cardPixelsPerUnit, ArtShelf.centre, painter);
}
