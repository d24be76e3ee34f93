using Thornvale.Progress;
using Thornvale.Rules;

namespace Thornvale.Table;

/// <summary>Draws card values. A level draws every value from a stream of its own, seeded from the
/// shared generator as the level starts, so that its deal and every card it turns follow from one
/// number, whatever else draws meanwhile.</summary>
public static class Randomizer
{
    /// <summary>The values behind the statics, one set for each host.</summary>
    sealed class Record
    {
        public SeededDraws draws;
    }

    static Record live => Hosted<Record>.value;

    /// <summary>The running level's stream of value draws; the value rules draw from it in place.</summary>
    public static ref SeededDraws draws => ref live.draws;

    /// <summary>A new level's stream. The daily deal's comes from its day, and so does the shared
    /// generator's, which gives the cards their suits and marks: the same table on every machine.</summary>
    public static void fNewDeal()
    {
        if (DailyDeal.playing)
        {
            ulong day = DailyDeal.fSeed(DailyDeal.day);
            Rng.Seed((long)(day >> 1));
            draws = new SeededDraws(day);
            // the last card of the table before would steer the first one turned
            LevelCash.currentValue = 0;
            return;
        }
        ulong seed = ((ulong)(uint)Rng.Range(0, int.MaxValue) << 32) | (uint)Rng.Range(0, int.MaxValue);
        draws = new SeededDraws(seed);
    }

    public static int fGetRandomCardValue() => ValueRules.CardValue(ref draws);

    /// <summary>A joker on a joker level; otherwise a value from 1 to 13 that no tray slot holds now.</summary>
    public static int fGetRandomWildValue()
    {
        int level = DailyDeal.tableLevel - 1;
        bool joker = level >= 0 && level < Game.jokerInLevel.Length && Game.jokerInLevel[level];
        return ValueRules.WildValue(joker, LevelCash.wildValues, ref draws);
    }
}
