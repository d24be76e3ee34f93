using Thornvale.Content.Level;
using Thornvale.Table;
namespace Thornvale.LevelTool;

/// <summary>One level being played by the game's move rules: the table, the stock, the
/// collected pile, the wild-card tray and the obstacle tool. Values fit, are drawn and are drawn
/// again by the game's own value rules. Bonus marks are left out: they are random gifts that a
/// player may ignore.</summary>
public sealed class TableState
{
    /// <summary>Per kind, whether its cards lend their values to the stock's help.</summary>
    static readonly bool[] lendsValue = Enum.GetValues<Kind>().Select(k => ValueRules.LendsValue(CardType.fCreateCardType(k.ToString()))).ToArray();

    /// <summary>The current card the run brings from the level played before; the stock's help asks
    /// only that there is one.</summary>
    const int carriedOver = 1;

    readonly Board board;
    readonly Deal deal;

    public int[] Values;
    public Kind[] Kinds;
    public bool[] OnTable;
    public bool[] FaceUp;
    /// <summary>Per card, how many cards on the table still cover it.</summary>
    public int[] Covers;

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
        TableCount = n;
        Pile = new List<int>();
        Tray = new List<int>();
        ToolsLeft = Kinds.Count(k => k == Kind.S);
        Current = carriedOver;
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
        return ValueRules.MayTake(Values[card], Current);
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
        var draws = deal.DrawsFor(board.Count + k);
        Span<int> uncovered = stackalloc int[board.Count];
        int count = 0;
        for (int i = 0; i < board.Count; i++)
        {
            // the first card is turned before the cover relations exist, so every face-up card counts as free
            bool free = dealing ? OnTable[i] && FaceUp[i] : Unlocked(i);
            if (free && lendsValue[(int)Kinds[i]]) uncovered[count++] = Values[i];
        }
        int value = ValueRules.TurnedStockValue(deal.StockValues[k], Current, board.ChancePercent * 10, uncovered[..count], ref draws);
        // the first card turns while the deal is still flying, when no value is drawn again
        if (!dealing && FreeWithValue(value) >= ValueRules.MaxShowing) value = Redrawn(ref draws);
        Collect(value);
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
            if (--Covers[d] == 0) TurnUp(d);
        OnTable[card] = false;
        TableCount--;
    }

    void TurnUp(int card)
    {
        if (FaceUp[card]) return;
        // an obstacle stays face down while any tool card still holds its tool
        if (Kinds[card] == Kind.C && ToolsLeft > 0) return;
        FaceUp[card] = true;
        if (Kinds[card] == Kind.W || FreeWithValue(Values[card]) < ValueRules.MaxShowing) return;
        var draws = deal.DrawsFor(card);
        Values[card] = Redrawn(ref draws, card);
    }

    /// <summary>A new value for the turned stock card, or for table card <paramref name="card"/>,
    /// which counts for whichever value it is given rather than the one it still holds.</summary>
    int Redrawn(ref DealDraws draws, int card = -1)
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
