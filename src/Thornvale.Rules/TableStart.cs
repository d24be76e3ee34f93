namespace Thornvale.Rules;

/// <summary>A table as it lies in the middle of a level, for <see cref="TableState"/>: per card of the
/// board, its kind now, value and face; the pile's values (the current card last) and the current
/// value; the tray's values; how many tool cards still hold their tool; the values the stock cards
/// were made with, the next to turn first; and the level's stream of draws as it stands now. With
/// <see cref="LuckyStock"/> every stock card turned is taken to be the one the player would wish for.</summary>
public sealed record TableStart(
    CardKind[] Kinds,
    int[] Values,
    bool[] FaceUp,
    IReadOnlyList<int> Pile,
    int Current,
    IReadOnlyList<int> Tray,
    int ToolsHeld,
    int[] StockValues,
    SeededDraws Draws,
    bool LuckyStock = false);
