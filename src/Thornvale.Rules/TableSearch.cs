using System.Diagnostics;

namespace Thornvale.Rules;

/// <summary>How few cards a table can be left with: a depth-first search over every choice of take,
/// wild card and stock turn, bounded by a number of positions and, if asked, by a time and a cancel.
/// Takes that turn other cards up come first, then deeper stacks, then the tray, then the stock; a
/// cleared table ends the search at once.</summary>
public sealed class TableSearch
{
    readonly int budget;
    readonly long deadline;
    readonly CancellationToken cancel;
    readonly Dictionary<ulong, int> known;
    readonly ScratchTables scratch;
    readonly ByPromise byPromise = new();
    int positions;
    bool cut;

    /// <param name="positionBudget">positions looked at before the search gives up</param>
    /// <param name="timeLimit">the longest the search may take, if any</param>
    /// <param name="known">the fewest cards left after the positions other searches of the same table
    /// saw to the end, to share with them</param>
    public TableSearch(int positionBudget, TimeSpan? timeLimit = null, CancellationToken cancel = default, Dictionary<ulong, int>? known = null)
        : this(positionBudget, timeLimit, cancel, known, new ScratchTables())
    {
    }

    internal TableSearch(int positionBudget, TimeSpan? timeLimit, CancellationToken cancel, Dictionary<ulong, int>? known, ScratchTables scratch)
    {
        this.scratch = scratch;
        budget = positionBudget;
        deadline = timeLimit is TimeSpan t ? Stopwatch.GetTimestamp() + (long)(t.TotalSeconds * Stopwatch.Frequency) : long.MaxValue;
        this.cancel = cancel;
        this.known = known ?? new Dictionary<ulong, int>();
    }

    /// <summary>Positions looked at so far.</summary>
    public int Positions => positions;

    /// <summary>The search ran out of positions or time (or was cancelled) before it saw everything,
    /// so a table it could not clear may still be cleared.</summary>
    public bool Cut => cut;

    /// <summary>The fewest cards the table can be left with after <paramref name="start"/>, as far as
    /// the search saw; exact unless <see cref="Cut"/>.</summary>
    public int FewestLeft(TableState start) => Explore(scratch.At(0, start), 1);

    int Explore(TableState s, int depth)
    {
        // the tool and the tray cost nothing and never hurt, so they are taken at once
        while (s.FreeMove()) { }
        if (s.Won) return 0;
        if (OutOfBounds()) return s.TableCount;
        ulong fingerprint = s.Fingerprint();
        if (known.TryGetValue(fingerprint, out int seen)) return seen;

        var moves = scratch.MovesAt(depth, s);
        int takes = moves.FindLastIndex(m => m.Kind is MoveKind.Take or MoveKind.PlayTableWild) + 1;
        byPromise.table = s;
        moves.Sort(0, takes, byPromise);
        int fewest = s.TableCount;
        foreach (var move in moves)
        {
            var next = scratch.At(depth, s);
            next.Make(move);
            fewest = Math.Min(fewest, Explore(next, depth + 1));
            if (fewest == 0 || cut) break;
        }
        if (!cut) known[fingerprint] = fewest;
        return fewest;
    }

    bool OutOfBounds()
    {
        // the clock is read at the first position and then now and then, as it costs more than a position
        if (++positions > budget || ((positions & 63) == 1 && (Stopwatch.GetTimestamp() > deadline || cancel.IsCancellationRequested)))
            cut = true;
        return cut;
    }

    /// <summary>Takes that turn other cards up first, then deeper stacks.</summary>
    sealed class ByPromise : IComparer<Move>
    {
        public TableState table = null!;

        public int Compare(Move a, Move b)
        {
            int byOpens = Opens(table, b.Card).CompareTo(Opens(table, a.Card));
            return byOpens != 0 ? byOpens : table.Board.Depth[b.Card].CompareTo(table.Board.Depth[a.Card]);
        }
    }

    /// <summary>The cards that taking <paramref name="card"/> leaves with nothing on them.</summary>
    public static int Opens(TableState s, int card)
    {
        int n = 0;
        foreach (int d in s.Board.Covers.Down[card])
            if (s.OnTable[d] && s.Covers[d] == 1) n++;
        return n;
    }
}
