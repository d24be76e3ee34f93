using Thornvale.Progress;
namespace Thornvale.Table;

/// <summary>The current value, the stock's helping chance, the wild-card tray, and the take rule's
/// value test. Values run 1 to 13 on a circle: 13 and 1 are neighbours.</summary>
public static class LevelCash
{
    /// <summary>The value of the current card; 0 before the first card of the run; kept between levels.</summary>
    public static int currentValue;

    /// <summary>The chance, in thousandths, that a turned stock card is made to fit the table.</summary>
    public static int chanceGetNeededCard = 1000;

    /// <summary>The four tray slots: 0 empty, 999 a joker. Kept from level to level.</summary>
    public static int[] wildValues = new int[4];

    /// <summary>The slot filled by the last <see cref="fAddWild"/>.</summary>
    public static int wildCount;

    /// <summary>The flight of the current card.</summary>
    public static Card_GoAway? lastCollectedCard;

    /// <summary>A step on the circle of values.</summary>
    public static int fGetModifyValue(int current, int mod)
    {
        int c = current + mod;
        return c == 0 ? 13 : c == 14 ? 1 : c;
    }

    /// <summary>One above or one below the current value; nothing fits a joker by this rule.</summary>
    public static bool fValueCorrect(int value) =>
        value == fGetModifyValue(currentValue, -1) || value == fGetModifyValue(currentValue, 1);

    /// <summary>The value a stock card takes when it is turned: made to fit the table with the level's chance.</summary>
    public static int fGetNeededCard(int value)
    {
        if (value == 0 || currentValue == 0) return Randomizer.fGetRandomCardValue();
        return Engine.Rng.Range(0, 1000) < chanceGetNeededCard ? fGetNeededValue() : value;
    }

    public static int fGetNeededCard() => fGetNeededValue();

    /// <summary>A value one above or below an uncovered plain table card (values showing on more
    /// cards are likelier); any value when none shows.</summary>
    public static int fGetNeededValue()
    {
        var values = new List<int>();
        foreach (var card in CardStorage.cardsOnFieldList)
            if (card.unlocked && card.type != CardType.C && card.type != CardType.W) values.Add(card.value);
        if (values.Count == 0) return Randomizer.fGetRandomCardValue();
        int v = values[Engine.Rng.Range(0, values.Count)];
        int step = Engine.Rng.Range(0, 1000) < 500 ? 1 : -1;
        return fGetModifyValue(v, step);
    }

    public static bool fCanAddWild() => System.Array.IndexOf(wildValues, 0) >= 0;

    /// <summary>A bought wild card: a joker in the first empty slot.</summary>
    public static void fAddWild()
    {
        int slot = System.Array.IndexOf(wildValues, 0);
        if (slot < 0) return;
        wildValues[slot] = Const.jokerValue;
        wildCount = slot;
    }
}
