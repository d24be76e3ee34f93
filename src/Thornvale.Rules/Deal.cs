namespace Thornvale.Rules;

/// <summary>The random draws of one deal, fixed in advance so that a player and a search see the
/// same deal: the values the layout and the stock are made with, drawn by the value rules, and a
/// stream of draws of its own for each card's later turn (a stock card's helping draw, a value
/// drawn again), whatever happened before it.</summary>
public sealed class Deal
{
    public readonly long Seed;
    public readonly int[] LayoutValues;
    public readonly int[] StockValues;

    /// <summary>A deal of <paramref name="board"/> that starts with an empty tray.</summary>
    public Deal(Board board, long seed)
    {
        Seed = seed;
        var draws = new SeededDraws((ulong)seed * 0x9E3779B97F4A7C15UL + 0x632BE59BD9B4E019UL);
        LayoutValues = new int[board.Count];
        for (int i = 0; i < board.Count; i++)
            LayoutValues[i] = board.Kinds[i] == CardKind.W ? ValueRules.WildValue(board.Joker, ReadOnlySpan<int>.Empty, ref draws) : ValueRules.CardValue(ref draws);
        StockValues = new int[board.Stock];
        for (int k = 0; k < board.Stock; k++) StockValues[k] = ValueRules.CardValue(ref draws);
    }

    /// <summary>The draws for the turn of <paramref name="card"/>: a layout index, or the layout size
    /// plus a stock index.</summary>
    public SeededDraws DrawsFor(int card) =>
        new((ulong)Seed ^ ((ulong)(card + 1) * 0xD1B54A32D192ED03UL));
}
