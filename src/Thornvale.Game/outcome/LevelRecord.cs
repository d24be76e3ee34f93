using Thornvale.Progress;
using Thornvale.Services;

namespace Thornvale.Outcome;

/// <summary>What a finished level leaves in the player's progress: its best stars, the level after
/// it opened, and its money times the multiplier.</summary>
public static class LevelRecord
{
    /// <summary>Keeps the better of the stored stars and <paramref name="stars"/>, and opens what follows.</summary>
    public static void KeepStars(int stars)
    {
        int pack = Game.packSelect, level = Game.levelSelect;
        if ((uint)pack < Game.levelStars.GetLength(0) && (uint)level < Game.levelStars.GetLength(1))
            Game.levelStars[pack, level] = Math.Max(Game.levelStars[pack, level], stars);
        Logger.fAddLog(Logs.getStars, stars);
        GameSystems.fOpenNextLevel(pack, level);
    }

    /// <summary>Pays the level's money; the level's own sum and what was paid, for the window.</summary>
    public static (int levelMoney, int paid) PayMoney()
    {
        int levelMoney = Money.gate?.money ?? 0;
        int paid = Money.gate?.moneyWithBonus ?? 0;
        Game.money += paid;
        Logger.fAddLog(Logs.addMoney, paid);
        return (levelMoney, paid);
    }
}
