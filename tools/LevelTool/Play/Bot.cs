using Thornvale.Rules;
namespace Thornvale.LevelTool.Play;

/// <summary>A sensible player who uses no heroes and sees only what the table shows:
/// 1. uses the tool as soon as its card is free, and sends a freed wild card to the tray;
/// 2. takes a fitting free card whenever there is one, choosing the take that starts the longest
///    run of takes among the cards it can see, counting face-down cards that the run turns up as
///    half a take, and on a tie the card with the deeper stack below it;
/// 3. turns the stock only when nothing fits;
/// 4. plays the tray's wild card only when nothing fits and the stock is empty.</summary>
public static class Bot
{
    const int lookaheadDepth = 8;
    const int lookaheadNodes = 96;

    /// <summary>Plays the level to its end.</summary>
    public static void Play(TableState s)
    {
        var run = new Lookahead(s.Board.Count);
        while (Next(s, run) is Move move) s.Make(move);
    }

    /// <summary>The move the bot makes next; none once the table is cleared or nothing helps.</summary>
    public static Move? Next(TableState s) => Next(s, new Lookahead(s.Board.Count));

    static Move? Next(TableState s, Lookahead run)
    {
        if (s.Won) return null;
        if (s.Free() is Move free) return free;
        int best = run.BestTake(s);
        if (best >= 0) return new Move(MoveKind.Take, best);
        if (s.StockLeft > 0) return Move.Stock;
        return UsefulWild(s);
    }

    /// <summary>A tray card after which some free card can be taken.</summary>
    static Move? UsefulWild(TableState s)
    {
        for (int slot = 0; slot < s.Tray.Count; slot++)
            for (int i = 0; i < s.Board.Count; i++)
                if (s.CanTake(i, s.Tray[slot])) return new Move(MoveKind.PlayTray, slot);
        return null;
    }

    /// <summary>The run search over the visible cards, reused from move to move.</summary>
    sealed class Lookahead
    {
        readonly int[] covers;
        readonly bool[] gone;
        readonly bool[] halfTaken;
        readonly int[] pile;
        readonly List<int> visible = new();
        int pileLength;
        int nodes;
        TableState table = null!;

        public Lookahead(int cards)
        {
            covers = new int[cards];
            gone = new bool[cards];
            halfTaken = new bool[cards];
            pile = new int[cards * 2 + 4];
        }

        public int BestTake(TableState s)
        {
            table = s;
            visible.Clear();
            int only = -1, fitting = 0;
            for (int i = 0; i < s.Board.Count; i++)
            {
                if (!s.OnTable[i] || !s.FaceUp[i] || s.Kinds[i] is CardKind.S or CardKind.W) continue;
                if (s.Board.Kinds[i] == CardKind.C && TakeRule.ObstacleHeld(s.ToolsLeft)) continue;
                visible.Add(i);
                if (s.CanTake(i)) { fitting++; only = i; }
            }
            if (fitting <= 1) return only;

            System.Array.Copy(s.Covers, covers, covers.Length);
            System.Array.Clear(gone);
            System.Array.Clear(halfTaken);
            pileLength = Math.Min(4, s.Pile.Count);
            for (int p = 0; p < pileLength; p++) pile[p] = s.Pile[s.Pile.Count - pileLength + p];
            nodes = 0;

            int best = -1;
            double bestScore = double.MinValue;
            foreach (int i in visible)
            {
                if (covers[i] != 0 || !ValueRules.MayTake(s.Values[i], s.Current)) continue;
                double score = TakeAndRun(i, 1) + s.Board.Depth[i] * 1e-3;
                if (score > bestScore) { bestScore = score; best = i; }
            }
            return best;
        }

        /// <summary>The best run that starts by taking this card, the take itself included.</summary>
        double TakeAndRun(int card, int depth)
        {
            nodes++;
            var kind = table.Kinds[card];
            bool copyStays = TakeRule.LeavesCopy(kind) && !halfTaken[card];
            double gain = 1;
            int savedLength = pileLength;
            int savedTop = pileLength > 0 ? pile[pileLength - 1] : 0;
            int current;
            if (copyStays && TakeRule.Burns(kind))
            {
                // the burn takes the pile back one card; with an empty pile the next card is unknown
                pileLength = Math.Max(0, pileLength - 1);
                current = pileLength > 0 ? pile[pileLength - 1] : -1;
            }
            else
            {
                pile[pileLength++] = table.Values[card];
                current = table.Values[card];
            }
            if (copyStays) halfTaken[card] = true;
            else
            {
                gone[card] = true;
                foreach (int d in table.Board.Covers.Down[card])
                    if (--covers[d] == 0 && !table.FaceUp[d]) gain += 0.5;
            }

            double rest = 0;
            if (current > 0 && depth < lookaheadDepth && nodes < lookaheadNodes)
                foreach (int i in visible)
                    if (!gone[i] && covers[i] == 0 && ValueRules.MayTake(table.Values[i], current))
                        rest = Math.Max(rest, TakeAndRun(i, depth + 1));

            if (copyStays) halfTaken[card] = false;
            else
            {
                gone[card] = false;
                foreach (int d in table.Board.Covers.Down[card]) covers[d]++;
            }
            pileLength = savedLength;
            if (pileLength > 0) pile[pileLength - 1] = savedTop;
            return gain + rest;
        }
    }
}
