using Thornvale.Content.Level;
using Thornvale.Progress;
namespace Thornvale.LevelTool;

/// <summary>One level being played by the game's move rules: the table, the stock, the
/// collected pile, the wild-card tray and the obstacle tool. Bonus marks are left out: they are
/// random gifts that a player may ignore.</summary>
public sealed class TableState
{
    readonly Board board;
    readonly Deal deal;

    public int[] Values;
    public Kind[] Kinds;
    public bool[] OnTable;
    public bool[] FaceUp;
    /// <summary>Per card, how many cards on the table still cover it.</summary>
    public int[] Covers;
    int[] redraws;

    public int TableCount;
    public int StockTurned;
    public int Current;
    public List<int> Pile;
    public List<int> Tray;
    /// <summary>Tool cards that still hold their tool.</summary>
    public int ToolsLeft;

    public Board Board => board;
    public int StockLeft => board.Stock - StockTurned;
    public bool Won => TableCount == 0;

    /// <summary>The table as dealt, with the top stock card turned as the level's first current card.</summary>
    public TableState(Board board, Deal deal)
    {
        this.board = board;
        this.deal = deal;
        int n = board.Count;
        Values = (int[])deal.LayoutValues.Clone();
        Kinds = (Kind[])board.Kinds.Clone();
        OnTable = Enumerable.Repeat(true, n).ToArray();
        FaceUp = (bool[])board.FaceUp.Clone();
        Covers = board.Covers.Up.Select(u => u.Length).ToArray();
        redraws = new int[n + board.Stock];
        TableCount = n;
        Pile = new List<int>();
        Tray = new List<int>();
        ToolsLeft = Kinds.Count(k => k == Kind.S);
        // the first card is turned before the cover relations exist, so every face-up card counts as free
        TurnStock(dealing: true);
    }

    TableState(TableState s)
    {
        board = s.board;
        deal = s.deal;
        Values = (int[])s.Values.Clone();
        Kinds = (Kind[])s.Kinds.Clone();
        OnTable = (bool[])s.OnTable.Clone();
        FaceUp = (bool[])s.FaceUp.Clone();
        Covers = (int[])s.Covers.Clone();
        redraws = (int[])s.redraws.Clone();
        TableCount = s.TableCount;
        StockTurned = s.StockTurned;
        Current = s.Current;
        Pile = new List<int>(s.Pile);
        Tray = new List<int>(s.Tray);
        ToolsLeft = s.ToolsLeft;
    }

    public TableState Clone() => new(this);

    public bool Unlocked(int card) => OnTable[card] && FaceUp[card] && Covers[card] == 0;

    /// <summary>The card may be clicked and taken now: free, of a kind that is taken, and fitting
    /// the current card (anything fits after a joker).</summary>
    public bool CanTake(int card)
    {
        if (!Unlocked(card)) return false;
        var kind = Kinds[card];
        if (kind is Kind.S or Kind.W or Kind.C) return false;
        // a freed obstacle is still refused while any tool card holds its tool
        if (board.Kinds[card] == Kind.C && ToolsLeft > 0) return false;
        return Fits(Values[card], Current);
    }

    public static bool Fits(int value, int current) =>
        current == Const.jokerValue || value == Step(current, 1) || value == Step(current, -1);

    public static int Step(int value, int by)
    {
        int c = value + by;
        return c == 0 ? 13 : c == 14 ? 1 : c;
    }

    public bool CanUseTool(int card) => Kinds[card] == Kind.S && Unlocked(card);

    public bool CanSendToTray(int card) => Kinds[card] == Kind.W && OnTable[card] && Covers[card] == 0;

    /// <summary>Takes a card: a double leaves a plain copy of itself, a burning card leaves a plain
    /// copy and burns the top of the pile; any other card leaves the table and uncovers what it covered.</summary>
    public void Take(int card)
    {
        switch (Kinds[card])
        {
            case Kind.D:
                Kinds[card] = Kind.N;
                Collect(Values[card]);
                break;
            case Kind.K:
                Kinds[card] = Kind.N;
                Burn();
                break;
            default:
                Kinds[card] = Kind.N;
                Remove(card);
                Collect(Values[card]);
                break;
        }
    }

    void Burn()
    {
        if (Pile.Count < 2)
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
        Kinds[card] = Kind.N;
        ToolsLeft--;
        for (int i = 0; i < board.Count; i++)
            if (board.Kinds[i] == Kind.C && Kinds[i] == Kind.C) Kinds[i] = Kind.N;
        for (int i = 0; i < board.Count; i++)
            if (board.Kinds[i] == Kind.C && OnTable[i] && Covers[i] == 0) TurnUp(i);
    }

    /// <summary>A free wild card leaves the table for the tray.</summary>
    public void SendToTray(int card)
    {
        Remove(card);
        Tray.Add(Values[card]);
    }

    /// <summary>Plays the tray card in that slot: its value becomes current, fitting or not.</summary>
    public void PlayWild(int slot)
    {
        int value = Tray[slot];
        Tray.RemoveAt(slot);
        Collect(value);
    }

    public void TurnStock() => TurnStock(dealing: false);

    void TurnStock(bool dealing)
    {
        int k = StockTurned++;
        int value = deal.StockRolls[k] < board.ChancePercent * 10 ? NeededValue(k, dealing) : deal.StockValues[k];
        if (!dealing)
            while (FreeWithValue(value) >= 4) value = deal.Redraw(board.Count + k, redraws[board.Count + k]++);
        Collect(value);
    }

    /// <summary>A value one above or below a free table card that is neither an obstacle nor a wild card.</summary>
    int NeededValue(int k, bool dealing)
    {
        Span<int> free = stackalloc int[board.Count];
        int count = 0;
        for (int i = 0; i < board.Count; i++)
        {
            bool free_ = dealing ? OnTable[i] && FaceUp[i] : Unlocked(i);
            if (free_ && Kinds[i] != Kind.C && Kinds[i] != Kind.W) free[count++] = Values[i];
        }
        if (count == 0) return deal.StockFallback[k];
        int v = free[Math.Min(count - 1, (int)(deal.StockPicks[k] * count))];
        return Step(v, deal.StockUp[k] ? 1 : -1);
    }

    void Collect(int value)
    {
        Current = value;
        Pile.Add(value);
    }

    void Remove(int card)
    {
        OnTable[card] = false;
        TableCount--;
        foreach (int d in board.Covers.Down[card])
            if (--Covers[d] == 0) TurnUp(d);
    }

    void TurnUp(int card)
    {
        if (FaceUp[card]) return;
        // an obstacle stays face down while any tool card still holds its tool
        if (Kinds[card] == Kind.C && ToolsLeft > 0) return;
        FaceUp[card] = true;
        if (Kinds[card] == Kind.W) return;
        while (FreeWithValue(Values[card]) >= 4) Values[card] = deal.Redraw(card, redraws[card]++);
    }

    int FreeWithValue(int value)
    {
        int n = 0;
        for (int i = 0; i < board.Count; i++)
            if (Values[i] == value && Unlocked(i)) n++;
        return n;
    }

    /// <summary>A fingerprint of the position for the search: which cards are gone or changed,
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
