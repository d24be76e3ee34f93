namespace Thornvale.Rules;

/// <summary>The rules of card values apart from the scene: the circle of values and the fit test,
/// the values that layout, stock and wild cards are drawn with, the stock's helping draw, and the
/// redraw of a value that would show too often. The table calls them with its own cards and its
/// level's stream of draws; the level tool calls the same rules with a deal's fixed draws.</summary>
public static class ValueRules
{
    /// <summary>The joker's value: it fits nothing by the circle, and after it any card may be taken.</summary>
    public const int Joker = 999;

    /// <summary>A card turned face up is given another value when this many uncovered face-up table
    /// cards, itself among them, would carry its value.</summary>
    public const int MaxShowing = 4;

    /// <summary>Draws for a redrawn value before the least common value is taken instead.</summary>
    const int redrawLimit = 100;

    /// <summary>A step on the circle of values: 13 and 1 are neighbours.</summary>
    public static int Step(int value, int by)
    {
        int c = value + by;
        return c == 0 ? 13 : c == 14 ? 1 : c;
    }

    /// <summary>One above or one below <paramref name="current"/>; nothing fits a joker by this rule.</summary>
    public static bool Fits(int value, int current) => value == Step(current, -1) || value == Step(current, 1);

    /// <summary>The value test of the click rule: after a joker any card may be taken, else it must fit.</summary>
    public static bool MayTake(int value, int current) => current == Joker || Fits(value, current);

    /// <summary>Whether a table card of this kind lends its value to the stock's help: obstacle and
    /// wild cards do not.</summary>
    public static bool LendsValue(CardKind kind) => kind is not (CardKind.C or CardKind.W);

    /// <summary>A plain card's value, 1 to 13.</summary>
    public static int CardValue<T>(ref T draws) where T : IValueDraws => draws.Range(1, 14);

    /// <summary>A layout wild card's value: a joker on a joker level, else a value that no tray slot
    /// holds now.</summary>
    public static int WildValue<T>(bool jokerLevel, ReadOnlySpan<int> tray, ref T draws) where T : IValueDraws
    {
        if (jokerLevel) return Joker;
        Span<int> free = stackalloc int[13];
        int count = 0;
        for (int v = 1; v <= 13; v++)
            if (tray.IndexOf(v) < 0) free[count++] = v;
        return count == 0 ? CardValue(ref draws) : free[draws.Range(0, count)];
    }

    /// <summary>The value of a stock card as it is turned, made with <paramref name="value"/>: any value
    /// before the run's first card; else, with the chance in thousandths, one that fits a value of
    /// <paramref name="uncovered"/> (the uncovered table cards that lend theirs); else its own.</summary>
    public static int TurnedStockValue<T>(int value, int current, int chance, ReadOnlySpan<int> uncovered, ref T draws) where T : IValueDraws
    {
        if (value == 0 || current == 0) return CardValue(ref draws);
        return draws.Range(0, 1000) < chance ? NeededValue(uncovered, ref draws) : value;
    }

    /// <summary>One above or one below a value of <paramref name="uncovered"/> (values showing on
    /// more cards are likelier); any value when there is none.</summary>
    public static int NeededValue<T>(ReadOnlySpan<int> uncovered, ref T draws) where T : IValueDraws
    {
        if (uncovered.Length == 0) return CardValue(ref draws);
        int v = uncovered[draws.Range(0, uncovered.Length)];
        return Step(v, draws.Range(0, 1000) < 500 ? 1 : -1);
    }

    /// <summary>A new value for a card that would show its value too often, where
    /// <paramref name="showing"/>[v] counts the uncovered face-up table cards that would carry value v,
    /// the card itself among them when it lies uncovered on the table: values are
    /// drawn until one shows less often; a table so full that every value shows that often gets its
    /// least common value instead of drawing forever.</summary>
    public static int RedrawnValue<T>(ReadOnlySpan<int> showing, ref T draws) where T : IValueDraws
    {
        for (int i = 0; i < redrawLimit; i++)
        {
            int v = CardValue(ref draws);
            if (Showing(showing, v) < MaxShowing) return v;
        }
        int best = 1, bestCount = int.MaxValue;
        for (int v = 1; v <= 13; v++)
        {
            int n = Showing(showing, v);
            if (n < bestCount) { best = v; bestCount = n; }
        }
        return best;
    }

    static int Showing(ReadOnlySpan<int> showing, int value) => value < showing.Length ? showing[value] : 0;
}
