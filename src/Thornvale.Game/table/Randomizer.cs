using Thornvale.Progress;
namespace Thornvale.Table;

/// <summary>Draws card values.</summary>
public static class Randomizer
{
    public static int fGetRandomCardValue() => Engine.Rng.Range(1, 14);

    /// <summary>A joker on a joker level; otherwise a value from 1 to 13 that no tray slot holds now.</summary>
    public static int fGetRandomWildValue()
    {
        int level = Game.currentLevel - 1;
        if (level >= 0 && level < Game.jokerInLevel.Length && Game.jokerInLevel[level]) return Const.jokerValue;
        var values = new List<int>(13);
        for (int v = 1; v <= 13; v++) values.Add(v);
        foreach (int held in LevelCash.wildValues) values.Remove(held);
        return values.Count == 0 ? fGetRandomCardValue() : values[Engine.Rng.Range(0, values.Count)];
    }
}
