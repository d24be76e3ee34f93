
namespace Thornvale.Table;

/// <summary>The sprite tables of the cards: suits in both face styles and in four colours, the wild cards, the kinds'
/// overlays, the front backgrounds, the bonus badges and the backs.</summary>
public sealed class CardConst : Behaviour
{
    /// <summary>Suits 0 to 3 in face style 0, suits 4 to 7 in face style 1.</summary>
    public CardSuit[] suits = System.Array.Empty<CardSuit>();

    /// <summary>The same suits in four colours, clubs green and diamonds blue.</summary>
    public CardSuit[] fourColourSuits = System.Array.Empty<CardSuit>();

    /// <summary>Entry 0: faces[0] the joker, faces[v] the wild card of value v.</summary>
    public CardSuit[] wild = System.Array.Empty<CardSuit>();

    /// <summary>Indexed by a kind's overlay index; sprites[w] for world w.</summary>
    public CardsSprites[] Effects = System.Array.Empty<CardsSprites>();

    /// <summary>Front background of face style 0 and 1.</summary>
    public Sprite?[] face = System.Array.Empty<Sprite?>();

    /// <summary>Bonus badges by bonus type 0 to 3.</summary>
    public Sprite?[] bonusSprites = System.Array.Empty<Sprite?>();

    public Sprite?[] backs = System.Array.Empty<Sprite?>();

    /// <summary>The back picture of the player's choice, or the first when the choice is out of range.</summary>
    public Sprite? Back(int index) => backs.Length == 0 ? null : backs[(uint)index < backs.Length ? index : 0];
}
