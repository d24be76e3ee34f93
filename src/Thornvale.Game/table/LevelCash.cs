namespace Thornvale;

/// <summary>The current value, the stock's helping chance and the wild-card tray of the running game.</summary>
public static class LevelCash
{
    /// <summary>The value of the current card; 0 before the first card of the run; kept between levels.</summary>
    public static int currentValue;

    /// <summary>The chance, in thousandths, that a turned stock card is made to fit the table.</summary>
    public static int chanceGetNeededCard = 1000;

    /// <summary>The four tray slots: 0 empty, 999 a joker. Kept from level to level.</summary>
    public static int[] wildValues = new int[4];

    /// <summary>The slot filled by the last <c>fAddWild</c>.</summary>
    public static int wildCount;

    internal static void Reset()
    {
        currentValue = 0;
        chanceGetNeededCard = 1000;
        wildValues = new int[4];
        wildCount = 0;
    }
}
