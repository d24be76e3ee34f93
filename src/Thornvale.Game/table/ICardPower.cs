namespace Thornvale.Table;

/// <summary>A hero power that, while armed, takes a click on a card in place of the move rules
/// (the dragon's fire).</summary>
public interface ICardPower
{
    bool armed { get; }

    /// <summary>The power falls on a free card that was clicked.</summary>
    void Strike(CardData card);
}
