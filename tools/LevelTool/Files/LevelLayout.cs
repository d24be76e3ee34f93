using Thornvale.Rules;

namespace Thornvale.LevelTool.Files;

/// <summary>The content of one level file: the stock size and the layout cards in file order.</summary>
public sealed record LevelLayout(int Stock, IReadOnlyList<CardSlot> Cards)
{
    /// <summary>The level in play, with its row of the settings.</summary>
    public Board Board(int chancePercent, bool joker) => new(Cards.Select(c => c.Dealt).ToList(), Stock, chancePercent, joker);

    /// <summary>What covers what once the layout is dealt.</summary>
    public static CoverGraph Covers(IReadOnlyList<CardSlot> cards) => new(cards.Select(c => c.Dealt).ToList());
}
