using Thornvale.Rules;
namespace Thornvale.LevelTool.Play;

/// <summary>How one level plays over many seeded deals.</summary>
public sealed record LevelStats(int Deals, double WinRate, double ExpectedStars, double Winnable, double Undecided)
{
    public static long SeedOf(int level, int deal) => level * 1_000_003L + deal;

    /// <summary>The bot's results over <paramref name="deals"/> deals; with a <paramref name="searchBudget"/>,
    /// the deals the bot lost are searched for a win too (a budget of 0 tries the quick playouts only).</summary>
    public static LevelStats Measure(Board board, int level, int deals, int? searchBudget)
    {
        int wins = 0, stars = 0, winnable = 0, undecided = 0;
        for (int d = 0; d < deals; d++)
        {
            long seed = SeedOf(level, d);
            var deal = new Deal(board, seed);
            var played = new TableState(board, deal);
            Bot.Play(played);
            stars += StarRule.Stars(played.CardsThatCount);
            if (played.Won) { wins++; winnable++; continue; }
            if (searchBudget is not int budget) continue;
            switch (Search.CanWin(new TableState(board, deal), budget, seed))
            {
                case Search.Outcome.Won: winnable++; break;
                case Search.Outcome.Unknown: undecided++; break;
            }
        }
        return new LevelStats(deals, (double)wins / deals, (double)stars / deals,
            (double)winnable / deals, (double)undecided / deals);
    }
}
