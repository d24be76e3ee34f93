using System.Diagnostics;

namespace Thornvale.Rules;

/// <summary>The hint: the move on the current table that leads to the most cleared cards, found by
/// the rules' bounded search. The search takes the stock at its best luck (a table whose stock is
/// lucky, <see cref="TableStart.LuckyStock"/>), so a table it cannot clear no stock can clear. The
/// tool and the tray come first, as they cost nothing; then the take after which the most cards can
/// go, on a tie the one that starts the longest run, then the one that frees more cards and has the
/// deeper stack; the stock only when nothing fits, and a wild card only when the stock is empty too.
/// When no line clears the table and the search saw every line, the table is dead, and the hint says
/// how many of its cards can still go at best.</summary>
public static class Hint
{
    /// <summary>Positions the search may look at for each move it weighs.</summary>
    public const int PositionsPerMove = 50_000;

    /// <summary>Runs followed from each take before the longest so far stands as its run.</summary>
    const int runNodes = 3000;

    /// <summary>The hint for <paramref name="table"/>, within about <paramref name="limit"/>, in the
    /// storage of <paramref name="memory"/> when given (one question at a time).</summary>
    public static HintAnswer Find(TableState table, TimeSpan limit, CancellationToken cancel = default, HintMemory? memory = null)
    {
        memory ??= new HintMemory();
        long deadline = Stopwatch.GetTimestamp() + (long)(limit.TotalSeconds * Stopwatch.Frequency);
        var moves = new List<Move>();
        table.Moves(moves);
        if (moves.Count == 0) return new HintAnswer(null, HintReason.Dead, 0, 0);

        // free moves never hurt, so after one the table is as good as before it
        var weighed = table.Free() is Move free ? new List<Move> { free } : moves;
        int group = weighed.Min(Group);
        var candidates = weighed.Where(m => Group(m) == group).ToList();

        // the runs take a quarter of the time at most, the searches the rest
        long runsEnd = Stopwatch.GetTimestamp() + (deadline - Stopwatch.GetTimestamp()) / 4;
        var runs = candidates.ToDictionary(m => m, m => Group(m) == takeGroup ? Run(table, m, memory, runsEnd) : 0);
        // what one search saw to the end holds for the others: they search the same table
        memory.positions.Clear();
        var fewest = new Dictionary<Move, int>();
        bool sawAll = true;
        for (int i = 0; i < candidates.Count && !cancel.IsCancellationRequested; i++)
            sawAll &= Weigh(table, candidates[i], Slice(deadline, candidates.Count - i), cancel, memory, fewest);
        int best = fewest.Count > 0 ? fewest.Values.Min() : table.TableCount;
        bool clearable = best == 0;
        // the moves of the other groups count only for whether the table can be cleared at all
        var others = weighed.Where(m => Group(m) != group).ToList();
        for (int i = 0; !clearable && sawAll && i < others.Count && !cancel.IsCancellationRequested; i++)
        {
            var own = new Dictionary<Move, int>();
            sawAll &= Weigh(table, others[i], Slice(deadline, others.Count - i), cancel, memory, own);
            clearable = own[others[i]] == 0;
        }
        if (fewest.Count == 0) return new HintAnswer(candidates[0], Reason(candidates[0]), runs[candidates[0]], 0);

        var chosen = candidates.Where(fewest.ContainsKey)
            .OrderBy(m => fewest[m])
            .ThenByDescending(m => runs[m])
            .ThenByDescending(m => Group(m) == takeGroup ? TableSearch.Opens(table, m.Card) : 0)
            .ThenByDescending(m => Group(m) == takeGroup ? table.Board.Depth[m.Card] : 0)
            .First();
        if (!clearable && sawAll && !cancel.IsCancellationRequested) return new HintAnswer(chosen, HintReason.Dead, runs[chosen], table.TableCount - best);
        return new HintAnswer(chosen, Reason(chosen), runs[chosen], table.TableCount - fewest[chosen]);
    }

    const int freeGroup = 0, takeGroup = 1, stockGroup = 2, wildGroup = 3;

    static int Group(Move m) => m.Kind switch
    {
        MoveKind.UseTool or MoveKind.ToTray => freeGroup,
        MoveKind.Take or MoveKind.PlayTableWild => takeGroup,
        MoveKind.TurnStock => stockGroup,
        _ => wildGroup,
    };

    static HintReason Reason(Move m) => m.Kind switch
    {
        MoveKind.UseTool => HintReason.Tool,
        MoveKind.ToTray => HintReason.Tray,
        MoveKind.TurnStock => HintReason.Stock,
        MoveKind.PlayTray => HintReason.Wild,
        _ => HintReason.Run,
    };

    static TimeSpan Slice(long deadline, int left) =>
        TimeSpan.FromSeconds(Math.Max(0, deadline - Stopwatch.GetTimestamp()) / (double)Stopwatch.Frequency / Math.Max(1, left));

    /// <summary>The fewest cards the table can be left with after <paramref name="move"/>; false when
    /// the search could not see every line.</summary>
    static bool Weigh(TableState table, Move move, TimeSpan slice, CancellationToken cancel, HintMemory memory, Dictionary<Move, int> fewest)
    {
        var next = table.Clone();
        next.Make(move);
        var search = new TableSearch(PositionsPerMove, slice, cancel, memory.positions, memory.scratch);
        fewest[move] = search.FewestLeft(next);
        return !search.Cut;
    }

    /// <summary>How many takes in a row <paramref name="move"/> starts, the tool and the tray used on
    /// the way as they come free.</summary>
    static int Run(TableState table, Move move, HintMemory memory, long end)
    {
        int nodes = 0;
        memory.runs.Clear();
        return RunFrom(table, move, 0, memory.scratch, memory.runs, end, ref nodes);
    }

    static int RunFrom(TableState table, Move move, int depth, ScratchTables scratch, Dictionary<ulong, int> known, long end, ref int nodes)
    {
        var next = scratch.At(depth, table);
        next.Make(move);
        while (next.FreeMove()) { }
        ulong fingerprint = next.Fingerprint();
        if (known.TryGetValue(fingerprint, out int rest)) return 1 + rest;
        rest = 0;
        for (int i = 0; i < next.Board.Count && nodes < runNodes; i++)
        {
            if (!next.CanTake(i)) continue;
            // the clock is read now and then, as it costs more than a card
            if (++nodes % 64 == 0 && Stopwatch.GetTimestamp() > end) nodes = runNodes;
            rest = Math.Max(rest, RunFrom(next, new Move(MoveKind.Take, i), depth + 1, scratch, known, end, ref nodes));
        }
        known[fingerprint] = rest;
        return 1 + rest;
    }
}
