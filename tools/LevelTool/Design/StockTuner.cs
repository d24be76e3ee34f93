namespace Thornvale.LevelTool;

/// <summary>Sizes a level's stock: the smallest stock with which the bot wins at least the
/// level's target share of deals, so the level is tight but fair.</summary>
public static class StockTuner
{
    public const int TuningDeals = 500;
    const int smallest = 3, largest = 60;

    public static int Tune(LevelPlan plan, IReadOnlyList<CardSlot> cards)
    {
        int low = smallest, high = largest;
        while (low < high)
        {
            int mid = (low + high) / 2;
            if (WinRate(plan, cards, mid) >= plan.TargetWinRate) high = mid;
            else low = mid + 1;
        }
        return low;
    }

    /// <summary>A first guess for shaping layouts without tuning: about one stock card for every two on the table.</summary>
    public static int Estimate(IReadOnlyList<CardSlot> cards) => Math.Max(smallest, cards.Count / 2);

    public static double WinRate(LevelPlan plan, IReadOnlyList<CardSlot> cards, int stock)
    {
        var board = new Board(new LevelLayout(stock, cards), plan.ChancePercent, plan.Joker);
        return LevelStats.Measure(board, plan.Number, TuningDeals, 0).WinRate;
    }
}
