using Thornvale.Progress;
namespace Thornvale.Table;

/// <summary>Draws card values.</summary>
public static class Randomizer
{
    public static int fGetRandomCardValue()
    {
        var draws = new SharedDraws();
        return ValueRules.CardValue(ref draws);
    }

    /// <summary>A joker on a joker level; otherwise a value from 1 to 13 that no tray slot holds now.</summary>
    public static int fGetRandomWildValue()
    {
        int level = Game.currentLevel - 1;
        bool joker = level >= 0 && level < Game.jokerInLevel.Length && Game.jokerInLevel[level];
        var draws = new SharedDraws();
        return ValueRules.WildValue(joker, LevelCash.wildValues, ref draws);
    }
}
