using Thornvale.Rules;

namespace Thornvale.Media.Art;

/// <summary>The card pictures. All are 200 x 300 pixels at 200 pixels per unit with a centred
/// pivot, so each is exactly one card (1 x 1.5 units before the card scale), transparent outside
/// its rounded corners. Faces, backs, jokers and wild cards are opaque cards; value pictures are
/// transparent but for their indices, pips and emblems, and are laid over a face.</summary>
public static class CardArt
{
    public const int faceStyles = 2;
    public const int suitCount = 8;
    public const int backCount = 4;

    /// <summary>The front background: style 0 classic ivory, style 1 storybook parchment.</summary>
    public static Sprite Face(int style)
    {
        style = Math.Clamp(style, 0, faceStyles - 1);
        return Card($"card-face-{style}", p => CardFacePainter.Paint(p, style));
    }

    /// <summary>The value-and-suit picture of suit 0..7 (spades, hearts, diamonds, clubs; 4..7 in the
    /// storybook style) and value 1..13.</summary>
    public static Sprite Value(int suit, int value)
    {
        suit = Math.Clamp(suit, 0, suitCount - 1);
        value = Math.Clamp(value, 1, 13);
        return Card($"card-value-{suit}-{value}", p => CardValuePainter.Paint(p, suit, value));
    }

    /// <summary>The value-and-suit picture in four colours: clubs green and diamonds blue; spades and
    /// hearts are the pictures of <see cref="Value"/>.</summary>
    public static Sprite FourColourValue(int suit, int value)
    {
        suit = Math.Clamp(suit, 0, suitCount - 1);
        if (suit % 4 < 2) return Value(suit, value);
        value = Math.Clamp(value, 1, 13);
        return Card($"card-value-four-{suit}-{value}", p => CardValuePainter.Paint(p, suit + CardPalette.fourColourSuits, value));
    }

    /// <summary>Back <paramref name="index"/> of <see cref="backCount"/>: thorn rose, moon and stars,
    /// dragon scale, forest lattice.</summary>
    public static Sprite Back(int index)
    {
        index = Math.Clamp(index, 0, backCount - 1);
        return Card($"card-back-{index}", p => CardBackPainter.Paint(p, index));
    }

    /// <summary>The joker, a whole card shown on both of its sides.</summary>
    public static Sprite Joker() => Card("card-joker", JokerPainter.Paint);

    /// <summary>A wild card of value 1..13: a whole card with a rainbow frame.</summary>
    public static Sprite Wild(int value)
    {
        value = Math.Clamp(value, 1, 13);
        return Card($"card-wild-{value}", p => WildPainter.Paint(p, value));
    }

    public static IEnumerable<Sprite> All()
    {
        for (int s = 0; s < faceStyles; s++) yield return Face(s);
        for (int suit = 0; suit < suitCount; suit++)
            for (int v = 1; v <= 13; v++) yield return Value(suit, v);
        foreach (int suit in new[] { 2, 3, 6, 7 })
            for (int v = 1; v <= 13; v++) yield return FourColourValue(suit, v);
        for (int b = 0; b < backCount; b++) yield return Back(b);
        yield return Joker();
        for (int v = 1; v <= 13; v++) yield return Wild(v);
    }

    internal static Sprite Card(string name, Action<Picture> painter) =>
        ArtShelf.Get(name, CardPalette.width, CardPalette.height, TableGeometry.cardPixelsPerUnit, ArtShelf.centre, painter);
}
