namespace Thornvale.LevelTool;

/// <summary>The content of one level file: the stock size and the layout cards in file order.</summary>
public sealed record LevelLayout(int Stock, IReadOnlyList<CardSlot> Cards);
