using System.Globalization;
using Thornvale.Progress;
using Thornvale.Services;

namespace Thornvale.Profile;

/// <summary>Brings a loaded profile whose values are out of range or contradict each other into a
/// state the game can show, keeping whatever the player may have earned (the stars were brought
/// into range as they were read): a level with stars is open, an upgrade bought for a hero not yet met stays bought. Each
/// mend is a warning; saving the mended model loses nothing the file held that the game can use.</summary>
public static class ProfileConsistency
{
    public static void fCheck(string profile)
    {
        for (int pack = 0; pack < Game.levelStars.GetLength(0); pack++)
            for (int level = 0; level < Game.levelStars.GetLength(1); level++)
            {
                if (Game.levelStars[pack, level] > 0 && pack < Game.levelOpen.GetLength(0) && !Game.levelOpen[pack, level])
                {
                    Warn(profile, $"level {pack * Game.levelsInPack + level + 1} has stars but is closed; it is opened.");
                    Game.levelOpen[pack, level] = true;
                }
            }
        for (int hero = 0; hero < Const.heroCount; hero++)
            if (Game.boughtShopItem[hero] && !Game.heroOpen[hero])
                Warn(profile, $"the upgrade of hero {N(hero)} is bought, but the hero has not joined; it is kept and works once the hero joins.");
    }

    static void Warn(string profile, string what) => Log.Warning(Exeptions.warning + $"Profile '{profile}': " + what);

    static string N(int n) => n.ToString(CultureInfo.InvariantCulture);
}
