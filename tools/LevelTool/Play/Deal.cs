using Thornvale.Content.Level;
using Thornvale.Progress;
namespace Thornvale.LevelTool;

/// <summary>The random draws of one deal, fixed in advance so that the bot and the search see
/// the same deal: the layout's values, and for each stock card its own value and the draws that
/// decide whether and how it is made to fit.</summary>
public sealed class Deal
{
    public readonly long Seed;
    public readonly int[] LayoutValues;
    public readonly int[] StockValues;
    /// <summary>Per stock card, a draw from 0 to 999 against the helping chance in thousandths.</summary>
    public readonly int[] StockRolls;
    /// <summary>Per stock card, which of the free table values it is made to fit.</summary>
    public readonly double[] StockPicks;
    /// <summary>Per stock card, whether it lands one above (true) or one below.</summary>
    public readonly bool[] StockUp;
    /// <summary>Per stock card, its value when no free table card is there to fit.</summary>
    public readonly int[] StockFallback;

    public Deal(Board board, long seed)
    {
        Seed = seed;
        ulong state = (ulong)seed * 0x9E3779B97F4A7C15UL + 0x632BE59BD9B4E019UL;
        LayoutValues = new int[board.Count];
        for (int i = 0; i < board.Count; i++)
            LayoutValues[i] = board.Kinds[i] == Kind.W && board.Joker ? Const.jokerValue : CardValue(ref state);
        int n = board.Stock;
        StockValues = new int[n];
        StockRolls = new int[n];
        StockPicks = new double[n];
        StockUp = new bool[n];
        StockFallback = new int[n];
        for (int k = 0; k < n; k++)
        {
            StockValues[k] = CardValue(ref state);
            StockRolls[k] = (int)(Next(ref state) % 1000);
            StockPicks[k] = (Next(ref state) >> 11) * (1.0 / (1UL << 53));
            StockUp[k] = Next(ref state) % 1000 < 500;
            StockFallback[k] = CardValue(ref state);
        }
    }

    /// <summary>The value drawn again for a card that would be the fourth free card of its value;
    /// <paramref name="card"/> is a layout index, or the layout size plus a stock index.</summary>
    public int Redraw(int card, int attempt)
    {
        ulong state = (ulong)Seed ^ ((ulong)(card + 1) * 0xD1B54A32D192ED03UL) ^ ((ulong)(attempt + 1) * 0xABC98388FB8FAC03UL);
        return CardValue(ref state);
    }

    static int CardValue(ref ulong state) => 1 + (int)(Next(ref state) % 13);

    static ulong Next(ref ulong z)
    {
        z += 0x9E3779B97F4A7C15UL;
        ulong x = z;
        x = (x ^ (x >> 30)) * 0xBF58476D1CE4E5B9UL;
        x = (x ^ (x >> 27)) * 0x94D049BB133111EBUL;
        return x ^ (x >> 31);
    }
}
