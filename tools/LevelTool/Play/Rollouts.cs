using Thornvale.Rules;
namespace Thornvale.LevelTool.Play;

/// <summary>A quick proof that a deal can be cleared: playouts that see the whole deal and choose
/// at random among the takes, now and then turning the stock though something fits. A deal that
/// one of them clears is winnable; one that none clears is left to the full search.</summary>
public static class Rollouts
{
    public const int DefaultCount = 64;

    // how often a playout turns the stock while a take is there, to keep a card for later
    const double holdBack = 0.15;

    public static bool AnyWins(TableState start, int count, long seed)
    {
        var random = new Random(unchecked((int)(seed * 2654435761L)));
        var takes = new List<int>();
        for (int r = 0; r < count; r++)
        {
            var s = start.Clone();
            while (!s.Won)
            {
                if (s.FreeMove()) continue;
                takes.Clear();
                for (int i = 0; i < s.Board.Count; i++)
                    if (s.CanTake(i)) takes.Add(i);
                bool hold = s.StockLeft > 0 && random.NextDouble() < holdBack;
                if (takes.Count > 0 && !hold) s.Take(takes[random.Next(takes.Count)]);
                else if (s.StockLeft > 0) s.TurnStock();
                else if (s.Tray.Count > 0) s.PlayWild(random.Next(s.Tray.Count));
                else break;
            }
            if (s.Won) return true;
        }
        return false;
    }
}
