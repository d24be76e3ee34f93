namespace Thornvale.LevelTool;

/// <summary>Whether a deal can be cleared at all: a depth-first search over every choice of
/// take, wild card and stock turn, seeing the whole deal, bounded by a number of positions.</summary>
public static class Search
{
    public enum Outcome { Won, Lost, Unknown }

    /// <summary>Positions looked at per deal before the search gives up undecided.</summary>
    public const int DefaultBudget = 1500;

    /// <summary>Whether the deal can be cleared: quick playouts first, the bounded search after.</summary>
    public static Outcome CanWin(TableState start, int positionBudget, long seed)
    {
        if (Rollouts.AnyWins(start, Rollouts.DefaultCount, seed)) return Outcome.Won;
        if (positionBudget == 0) return Outcome.Unknown;
        var seen = new HashSet<ulong>();
        int positions = 0;
        bool won = Explore(start, seen, ref positions, positionBudget);
        return won ? Outcome.Won : positions > positionBudget ? Outcome.Unknown : Outcome.Lost;
    }

    static bool Explore(TableState s, HashSet<ulong> seen, ref int positions, int budget)
    {
        // the tool and the tray cost nothing and never hurt, so they are taken at once
        while (Bot.FreeMove(s)) { }
        if (s.Won) return true;
        if (++positions > budget || !seen.Add(s.Fingerprint())) return false;

        var takes = new List<int>();
        for (int i = 0; i < s.Board.Count; i++)
            if (s.CanTake(i)) takes.Add(i);
        // cards that turn others up first, then deeper stacks
        takes.Sort((a, b) =>
        {
            int byOpens = Opens(s, b).CompareTo(Opens(s, a));
            return byOpens != 0 ? byOpens : s.Board.Depth[b].CompareTo(s.Board.Depth[a]);
        });
        foreach (int card in takes)
        {
            var next = s.Clone();
            next.Take(card);
            if (Explore(next, seen, ref positions, budget)) return true;
            if (positions > budget) return false;
        }
        for (int slot = 0; slot < s.Tray.Count; slot++)
        {
            var next = s.Clone();
            next.PlayWild(slot);
            if (Explore(next, seen, ref positions, budget)) return true;
            if (positions > budget) return false;
        }
        if (s.StockLeft > 0)
        {
            var next = s.Clone();
            next.TurnStock();
            if (Explore(next, seen, ref positions, budget)) return true;
        }
        return false;
    }

    static int Opens(TableState s, int card)
    {
        int n = 0;
        foreach (int d in s.Board.Covers.Down[card])
            if (s.Covers[d] == 1) n++;
        return n;
    }
}
