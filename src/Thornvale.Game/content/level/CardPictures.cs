/*
 * Fills a CardConst with sprites from CardArt and OverlayArt in a single call to Fill. Suits
 * builds one CardSuit per suit and PerWorld one sprite per world. Both take the drawing method as
 * a delegate, so the plain and four-colour decks come out of the same loop.
 */
using Thornvale.Media.Art;
using Thornvale.Table;

namespace Thornvale.Content.Level;

/// <summary>Fills the card sprite tables with the painted card art.</summary>
public static class CardPictures
{
    /// <summary>
    /// Per-world sets are indexed 0 to 4, the same span as the tool clips in EffectClips.
    /// </summary>
    const int worlds = 5;

    public static void Fill(CardConst cc)
    {
        cc.suits = Suits(CardArt.Value);
        cc.fourColourSuits = Suits(CardArt.FourColourValue);
        var wild = new CardSuit();
        wild.faces[0] = CardArt.Joker();
        // Card values index faces directly from 1 to 13, which leaves slot 0 free for the joker.
        for (int v = 1; v <= 13; v++) wild.faces[v] = CardArt.Wild(v);
        cc.wild = new[] { wild };
        // Set("wild") passes no sprites, so its params array is empty rather than null.
        cc.Effects = new[]
        {
            Set("coin", OverlayArt.Coin()),
            Set("tool", PerWorld(OverlayArt.Tool)),
            Set("obstacle", PerWorld(OverlayArt.Obstacle)),
            Set("wild"),
            Set("double", PerWorld(OverlayArt.Double)),
            Set("burning", OverlayArt.Burning()),
        };
        cc.face = new Sprite?[] { CardArt.Face(0), CardArt.Face(1) };
        cc.bonusSprites = new Sprite?[] { OverlayArt.Bonus(0), OverlayArt.Bonus(1), OverlayArt.Bonus(2), OverlayArt.Bonus(3) };
        cc.backs = new Sprite?[CardArt.backCount];
        for (int b = 0; b < cc.backs.Length; b++) cc.backs[b] = CardArt.Back(b);
    }

    static CardSuit[] Suits(Func<int, int, Sprite> picture)
    {
        var suits = new CardSuit[CardArt.suitCount];
        for (int s = 0; s < suits.Length; s++)
        {
            var suit = new CardSuit();
            for (int v = 1; v <= 13; v++) suit.faces[v] = picture(s, v);
            suits[s] = suit;
        }
        return suits;
    }

    static Sprite?[] PerWorld(Func<int, Sprite> picture)
    {
        var sprites = new Sprite?[worlds];
        for (int w = 0; w < worlds; w++) sprites[w] = picture(w);
        return sprites;
    }

    static CardsSprites Set(string name, params Sprite?[] sprites) => new() { name = name, sprites = sprites };
}
