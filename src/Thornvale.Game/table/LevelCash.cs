using Thornvale.Progress;
using Thornvale.Rules;

namespace Thornvale.Table;

/// <summary>The current value, the stock's helping chance, the wild-card tray, and the take rule's
/// value test. Values run 1 to 13 on a circle: 13 and 1 are neighbours.</summary>
public static class LevelCash
{
    /// <summary>The values behind the statics, one set for each host.</summary>
    sealed class Record
    {
        public int currentValue;
        public int chanceGetNeededCard = 1000;
        public int[] wildValues = new int[4];
        public int wildCount;
        public Card_GoAway? lastCollectedCard;
    }

    static Record live => Hosted<Record>.value;

    /// <summary>The value of the current card; 0 before the first card of the run; kept between levels.</summary>
    public static int currentValue { get => live.currentValue; set => live.currentValue = value; }

    /// <summary>The chance, in thousandths, that a turned stock card is made to fit the table.</summary>
    public static int chanceGetNeededCard { get => live.chanceGetNeededCard; set => live.chanceGetNeededCard = value; }

    /// <summary>The four tray slots: 0 empty, 999 a joker. Kept from level to level.</summary>
    public static int[] wildValues { get => live.wildValues; set => live.wildValues = value; }

    /// <summary>The slot filled by the last <see cref="fAddWild"/>.</summary>
    public static int wildCount { get => live.wildCount; set => live.wildCount = value; }

    /// <summary>The flight of the current card.</summary>
    public static Card_GoAway? lastCollectedCard { get => live.lastCollectedCard; set => live.lastCollectedCard = value; }

    /// <summary>A step on the circle of values.</summary>
    public static int fGetModifyValue(int current, int mod) => ValueRules.Step(current, mod);

    /// <summary>One above or one below the current value; nothing fits a joker by this rule.</summary>
    public static bool fValueCorrect(int value) => ValueRules.Fits(value, currentValue);

    /// <summary>The value a stock card takes when it is turned: made to fit the table with the level's chance.</summary>
    public static int fGetNeededCard(int value) =>
        ValueRules.TurnedStockValue(value, currentValue, chanceGetNeededCard, UncoveredValues(), ref Randomizer.draws);

    public static int fGetNeededCard() => fGetNeededValue();

    /// <summary>A value one above or below an uncovered plain table card (values showing on more
    /// cards are likelier); any value when none shows.</summary>
    public static int fGetNeededValue() => ValueRules.NeededValue(UncoveredValues(), ref Randomizer.draws);

    /// <summary>The values of the uncovered table cards that lend theirs to the stock's help, in table order.</summary>
    static int[] UncoveredValues()
    {
        var values = new List<int>();
        foreach (var card in CardStorage.cardsOnFieldList)
            if (card.unlocked && ValueRules.LendsValue(card.type.kind)) values.Add(card.value);
        return values.ToArray();
    }

    public static bool fCanAddWild() => TrayRule.FirstEmpty(wildValues) >= 0;

    /// <summary>A bought wild card: a joker in the first empty slot.</summary>
    public static void fAddWild()
    {
        int slot = TrayRule.FirstEmpty(wildValues);
        if (slot < 0) return;
        wildValues[slot] = Const.jokerValue;
        wildCount = slot;
    }
}
