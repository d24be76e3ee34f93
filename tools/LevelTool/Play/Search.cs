using Thornvale.Rules;
namespace Thornvale.LevelTool.Play;

/// <summary>Whether a deal can be cleared at all, seeing the whole deal: quick random playouts
/// first, then the rules' bounded search over every choice.</summary>
public static class Search
{
    public enum Outcome { Won, Lost, Unknown }

    /// <summary>Positions looked at per deal before the search gives up undecided.</summary>
    public const int DefaultBudget = 1500;

    public static Outcome CanWin(TableState start, int positionBudget, long seed)
    {
        if (Rollouts.AnyWins(start, Rollouts.DefaultCount, seed)) return Outcome.Won;
        if (positionBudget == 0) return Outcome.Unknown;
        var search = new TableSearch(positionBudget);
        return search.FewestLeft(start) == 0 ? Outcome.Won : search.Cut ? Outcome.Unknown : Outcome.Lost;
    }
}
