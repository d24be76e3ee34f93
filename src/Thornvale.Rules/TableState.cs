using System.Numerics;

namespace Thornvale.Rules;

/// <summary>One level being played by the rules, over plain data: the table, the stock, the
/// collected pile, the wild-card tray and the obstacles' tool. Values fit, are drawn and are drawn
/// again by the value rules; takes, doubles, burns, the tool and the tray follow the take and tray
/// rules. Bonus marks and heroes are left out: they are gifts a player may do without.</summary>
public sealed class TableState
{
    /// <summary>The current card the run brings from the level played before; the stock's help asks
    /// only that there is one.</summary>
    const int carriedOver = 1;

    readonly Board board;
    readonly Deal? deal;
    readonly int[] stockValues;

    /// <summary>The draws of a table that has no fixed deal: one stream for every turn, in the order
    /// the turns come.</summary>
    SeededDraws stream;

    SeededDraws cardDraws;

    public readonly int[] Values;
    public readonly CardKind[] Kinds;
    public readonly bool[] OnTable;
    public readonly bool[] FaceUp;

    /// <summary>Per card, how many cards on the table still cover it.</summary>
    public readonly int[] Covers;

    /// <summary>The table's cards in the order the table keeps them: a copy left by a double or a
    /// burning card comes last. The stock's help looks at the free cards in this order.</summary>
    readonly List<int> order;

    public int TableCount { get; private set; }
    public int StockTurned { get; private set; }
    public int Current { get; private set; }
    public readonly List<int> Pile;
    public readonly List<int> Tray;

    /// <summary>Tool cards that still hold their tool.</summary>
    public int ToolsLeft { get; private set; }

    /// <summary>Every stock card turned is a joker: the best luck the stock can bring.</summary>
    public readonly bool LuckyStock;

    public Board Board => board;
    public int StockLeft => stockValues.Length - StockTurned;
    public bool Won => TableCount == 0;

    /// <summary>The cards left on the table that count against the rating.</summary>
    public int CardsThatCount
    {
        get
        {
            int n = 0;
            for (int i = 0; i < board.Count; i++)
                if (OnTable[i] && StarRule.Counts(Kinds[i])) n++;
            return n;
        }
    }

    /// <summary>The table as dealt, with the top stock card turned as the level's first current card.</summary>
    public TableState(Board board, Deal deal)
        : this(board, new TableStart(board.Kinds, deal.LayoutValues, board.FaceUp, [], carriedOver, [],
            board.Kinds.Count(k => k == CardKind.S), deal.StockValues, default))
    {
        this.deal = deal;
        TurnStock(dealing: true);
    }

    /// <summary>A table in the middle of its level, every card of <paramref name="board"/> lying on it
    /// in the board's order.</summary>
    public TableState(Board board, TableStart start)
    {
        this.board = board;
        int n = board.Count;
        stockValues = start.StockValues;
        stream = start.Draws;
        LuckyStock = start.LuckyStock;
        Values = (int[])start.Values.Clone();
        Kinds = (CardKind[])start.Kinds.Clone();
        OnTable = Enumerable.Repeat(true, n).ToArray();
        FaceUp = (bool[])start.FaceUp.Clone();
        Covers = board.Covers.Up.Select(u => u.Length).ToArray();
        order = Enumerable.Range(0, n).ToList();
        TableCount = n;
        Pile = new List<int>(start.Pile);
        Tray = new List<int>(start.Tray);
        ToolsLeft = start.ToolsHeld;
        Current = start.Current;
    }

    TableState(TableState s)
    {
        board = s.board;
        deal = s.deal;
        stockValues = s.stockValues;
        stream = s.stream;
        LuckyStock = s.LuckyStock;
        Values = (int[])s.Values.Clone();
        Kinds = (CardKind[])s.Kinds.Clone();
        OnTable = (bool[])s.OnTable.Clone();
        FaceUp = (bool[])s.FaceUp.Clone();
        Covers = (int[])s.Covers.Clone();
        order = new List<int>(s.order);
        TableCount = s.TableCount;
        StockTurned = s.StockTurned;
        Current = s.Current;
        Pile = new List<int>(s.Pile);
        Tray = new List<int>(s.Tray);
        ToolsLeft = s.ToolsLeft;
    }

    public TableState Clone() => new(this);

    /// <summary>Makes this table the same as <paramref name="s"/>, a table of the same board and deal,
    /// in its own storage: a search plays ahead on a few such tables instead of making new ones.</summary>
    public void CopyFrom(TableState s)
    {
        stream = s.stream;
        System.Array.Copy(s.Values, Values, Values.Length);
        System.Array.Copy(s.Kinds, Kinds, Kinds.Length);
        System.Array.Copy(s.OnTable, OnTable, OnTable.Length);
        System.Array.Copy(s.FaceUp, FaceUp, FaceUp.Length);
        System.Array.Copy(s.Covers, Covers, Covers.Length);
        order.Clear();
        order.AddRange(s.order);
        TableCount = s.TableCount;
        StockTurned = s.StockTurned;
        Current = s.Current;
        Pile.Clear();
        Pile.AddRange(s.Pile);
        Tray.Clear();
        Tray.AddRange(s.Tray);
        ToolsLeft = s.ToolsLeft;
    }

    public bool Unlocked(int card) => OnTable[card] && FaceUp[card] && Covers[card] == 0;

    /// <summary>The card may be clicked and taken now: free, of a kind that is taken, and fitting
    /// the current card (anything fits after a joker).</summary>
    public bool CanTake(int card) => CanTake(card, Current);

    /// <summary>The same, as if <paramref name="current"/> were the current value.</summary>
    public bool CanTake(int card, int current)
    {
        var kind = Kinds[card];
        if (kind is CardKind.S or CardKind.W or CardKind.C) return false;
        // a freed obstacle is still refused while any tool card holds its tool
        if (board.Kinds[card] == CardKind.C && TakeRule.ObstacleHeld(ToolsLeft)) return false;
        return TakeRule.MayTake(Unlocked(card), Values[card], current);
    }

    public bool CanUseTool(int card) => TakeRule.PicksUpTool(Kinds[card], Unlocked(card));

    public bool CanSendToTray(int card) => WildClick(card) == TrayRule.Click.ToTray;

    public bool CanPlayTableWild(int card) => WildClick(card) == TrayRule.Click.Play;

    TrayRule.Click WildClick(int card) =>
        Kinds[card] == CardKind.W && OnTable[card] && FaceUp[card]
            ? TrayRule.Of(inTray: false, covered: Covers[card] > 0, dragonArmed: false, trayFull: Tray.Count >= TrayRule.Slots)
            : TrayRule.Click.Nothing;

    public bool CanMake(Move move) => move.Kind switch
    {
        MoveKind.Take => CanTake(move.Card),
        MoveKind.UseTool => CanUseTool(move.Card),
        MoveKind.ToTray => CanSendToTray(move.Card),
        MoveKind.PlayTray => (uint)move.Card < (uint)Tray.Count,
        MoveKind.PlayTableWild => CanPlayTableWild(move.Card),
        _ => StockLeft > 0,
    };

    public void Make(Move move)
    {
        switch (move.Kind)
        {
            case MoveKind.Take: Take(move.Card); break;
            case MoveKind.UseTool: UseTool(move.Card); break;
            case MoveKind.ToTray: SendToTray(move.Card); break;
            case MoveKind.PlayTray: PlayWild(move.Card); break;
            case MoveKind.PlayTableWild: PlayTableWild(move.Card); break;
            default: TurnStock(); break;
        }
    }

    /// <summary>Every move that can be made now, the free ones (tool and tray) first.</summary>
    public void Moves(List<Move> into)
    {
        into.Clear();
        for (int i = 0; i < board.Count; i++)
        {
            if (CanUseTool(i)) into.Add(new Move(MoveKind.UseTool, i));
            else if (CanSendToTray(i)) into.Add(new Move(MoveKind.ToTray, i));
        }
        for (int i = 0; i < board.Count; i++)
        {
            if (CanTake(i)) into.Add(new Move(MoveKind.Take, i));
            else if (CanPlayTableWild(i)) into.Add(new Move(MoveKind.PlayTableWild, i));
        }
        for (int slot = 0; slot < Tray.Count; slot++) into.Add(new Move(MoveKind.PlayTray, slot));
        if (StockLeft > 0) into.Add(Move.Stock);
    }

    /// <summary>A free tool card to use or a free wild card to send to the tray: both cost nothing and
    /// never hurt. None when there is neither.</summary>
    public Move? Free()
    {
        for (int i = 0; i < board.Count; i++)
        {
            if (CanUseTool(i)) return new Move(MoveKind.UseTool, i);
            if (CanSendToTray(i)) return new Move(MoveKind.ToTray, i);
        }
        return null;
    }

    /// <summary>Makes the <see cref="Free"/> move; false when there is none.</summary>
    public bool FreeMove()
    {
        if (Free() is not Move move) return false;
        Make(move);
        return true;
    }

    /// <summary>Takes a card: a double leaves a plain copy of itself, a burning card leaves a plain
    /// copy, turns up what lies under it and burns the top of the pile; any other card leaves the
    /// table and uncovers what it covered.</summary>
    public void Take(int card)
    {
        var kind = Kinds[card];
        Kinds[card] = CardKind.N;
        if (TakeRule.Burns(kind))
        {
            TurnUpUnder(card);
            CopyStays(card);
            Burn();
        }
        else if (TakeRule.LeavesCopy(kind))
        {
            CopyStays(card);
            Collect(Values[card]);
        }
        else
        {
            Remove(card);
            Collect(Values[card]);
        }
    }

    /// <summary>The copy is a new card of the table, which keeps it last.</summary>
    void CopyStays(int card)
    {
        order.Remove(card);
        order.Add(card);
    }

    /// <summary>A burning card turns up the cards that lie under its left, middle and right, whatever
    /// covers them.</summary>
    void TurnUpUnder(int card)
    {
        Span<Vector2> fan = stackalloc Vector2[3];
        CoverRule.FanPoints(board.Positions[card], board.Rotations[card], fan);
        foreach (var point in fan)
        {
            int under = board.Covers.TopmostAt(point, OnTable, card);
            if (under >= 0) TurnUp(under);
        }
    }

    void Burn()
    {
        if (TakeRule.BurnTurnsStock(Pile.Count))
        {
            Pile.Clear();
            // with the pile gone the next stock card is turned; with no stock the value stays
            if (StockLeft > 0) TurnStock(dealing: false);
            return;
        }
        Pile.RemoveAt(Pile.Count - 1);
        Current = Pile[^1];
    }

    /// <summary>Picks up the tool of a free tool card and uses it at once: every obstacle drops,
    /// and those with nothing above them turn face up.</summary>
    public void UseTool(int card)
    {
        Kinds[card] = CardKind.N;
        ToolsLeft--;
        for (int i = 0; i < board.Count; i++)
            if (board.Kinds[i] == CardKind.C && Kinds[i] == CardKind.C) Kinds[i] = CardKind.N;
        for (int i = 0; i < board.Count; i++)
            if (board.Kinds[i] == CardKind.C && OnTable[i] && Covers[i] == 0) TurnUp(i);
    }

    /// <summary>A free wild card leaves the table for the tray.</summary>
    public void SendToTray(int card)
    {
        Remove(card);
        Tray.Add(Values[card]);
    }

    /// <summary>Plays the tray card in that slot: its value becomes current, fitting or not, and the
    /// cards after it move up a slot.</summary>
    public void PlayWild(int slot)
    {
        int value = Tray[slot];
        Tray.RemoveAt(slot);
        Collect(value);
    }

    /// <summary>Plays a free table wild card at once, the tray being full.</summary>
    public void PlayTableWild(int card)
    {
        Remove(card);
        Collect(Values[card]);
    }

    public void TurnStock() => TurnStock(dealing: false);

    void TurnStock(bool dealing)
    {
        int k = StockTurned++;
        if (LuckyStock)
        {
            Collect(ValueRules.Joker);
            return;
        }
        ref var draws = ref DrawsFor(board.Count + k);
        Span<int> uncovered = stackalloc int[board.Count];
        int count = 0;
        foreach (int i in order)
        {
            // the first card is turned before the cover relations exist, so every face-up card counts as free
            bool free = dealing ? OnTable[i] && FaceUp[i] : Unlocked(i);
            if (free && ValueRules.LendsValue(Kinds[i])) uncovered[count++] = Values[i];
        }
        int value = ValueRules.TurnedStockValue(stockValues[k], Current, board.ChancePercent * 10, uncovered[..count], ref draws);
        // the first card turns while the deal is still flying, when no value is drawn again
        if (!dealing && FreeWithValue(value) >= ValueRules.MaxShowing) value = Redrawn(ref draws);
        Collect(value);
    }

    /// <summary>A fixed deal gives each card's turn its own draws; without one, every turn goes on
    /// with the table's one stream.</summary>
    ref SeededDraws DrawsFor(int card)
    {
        if (deal == null) return ref stream;
        cardDraws = deal.DrawsFor(card);
        return ref cardDraws;
    }

    void Collect(int value)
    {
        Current = value;
        Pile.Add(value);
    }

    void Remove(int card)
    {
        // the card leaves the table's list only after the cards it uncovers have turned up, so it
        // still counts among the values they show
        foreach (int d in board.Covers.Down[card])
            if (OnTable[d] && --Covers[d] == 0) TurnUp(d);
        OnTable[card] = false;
        order.Remove(card);
        TableCount--;
    }

    void TurnUp(int card)
    {
        if (FaceUp[card]) return;
        if (Kinds[card] == CardKind.C && TakeRule.ObstacleHeld(ToolsLeft)) return;
        FaceUp[card] = true;
        if (Kinds[card] == CardKind.W || FreeWithValue(Values[card]) < ValueRules.MaxShowing) return;
        Values[card] = Redrawn(ref DrawsFor(card), card);
    }

    /// <summary>A new value for the turned stock card, or for table card <paramref name="card"/>,
    /// which counts for whichever value it is given rather than the one it still holds.</summary>
    int Redrawn(ref SeededDraws draws, int card = -1)
    {
        Span<int> showing = stackalloc int[14];
        if (card >= 0 && Unlocked(card)) showing.Fill(1);
        for (int i = 0; i < board.Count; i++)
            if (i != card && Unlocked(i) && (uint)Values[i] < showing.Length) showing[Values[i]]++;
        return ValueRules.RedrawnValue(showing, ref draws);
    }

    int FreeWithValue(int value)
    {
        int n = 0;
        for (int i = 0; i < board.Count; i++)
            if (Values[i] == value && Unlocked(i)) n++;
        return n;
    }

    /// <summary>A fingerprint of the position for a search: which cards are gone or changed,
    /// the stock, the current value, the tray and the pile's recent cards.</summary>
    public ulong Fingerprint()
    {
        ulong h = 1469598103934665603UL;
        for (int i = 0; i < board.Count; i++)
        {
            int code = OnTable[i] ? 1 + (int)Kinds[i] * 2 + (FaceUp[i] ? 1 : 0) : 0;
            h = (h ^ (ulong)code) * 1099511628211UL;
        }
        h = (h ^ (ulong)StockTurned) * 1099511628211UL;
        h = (h ^ (ulong)Current) * 1099511628211UL;
        foreach (int t in Tray) h = (h ^ (ulong)t) * 1099511628211UL;
        for (int i = Math.Max(0, Pile.Count - 3); i < Pile.Count; i++) h = (h ^ (ulong)Pile[i]) * 1099511628211UL;
        return h;
    }
}
