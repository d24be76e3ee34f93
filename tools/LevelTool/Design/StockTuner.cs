namespace Thornvale.LevelTool.Design;

/// <summary>Sizes a level's stock: the smallest stock with which the bot wins at least the
/// level's target share of deals and most deals can be cleared at all, so the level is tight but fair.</summary>
public static class StockTuner
{
    public const int TuningDeals = 1000;
    const int smallest = 3, largest = 60;

    /// <summary>The share of deals that must be shown winnable, whatever the bot makes of them.</summary>
    public const double MinWinnable = 0.55;

    public static int Tune(LevelPlan plan, IReadOnlyList<CardSlot> cards)
    {
        int low = smallest, high = largest;
        while (low < high)
        {
            int mid = (low + high) / 2;
            if (WinRate(plan, cards, mid) >= plan.TargetWinRate) high = mid;
            else low = mid + 1;
        }
        while (low < largest && Measure(plan, cards, low, 0).Winnable < MinWinnable) low++;
        return low;
    }

    /// <summary>A first guess for shaping layouts without tuning: about one stock card for every two on the table.</summary>
    public static int Estimate(IReadOnlyList<CardSlot> cards) => Math.Max(smallest, cards.Count / 2);

    static double WinRate(LevelPlan plan, IReadOnlyList<CardSlot> cards, int stock) =>
        Measure(plan, cards, stock, null).WinRate;

    static LevelStats Measure(LevelPlan plan, IReadOnlyList<CardSlot> cards, int stock, int? searchBudget)
    {
        var board = new LevelLayout(stock, cards).Board(plan.ChancePercent, plan.Joker);
        return LevelStats.Measure(board, plan.Number, TuningDeals, searchBudget);
    }
}
