using Thornvale.Progress;
using Thornvale.Services;

namespace Thornvale.Profile;

/// <summary>Copies the selected profile from the document into the game model. A value that is
/// missing or unreadable takes its new-profile value, and one outside what the game can use the
/// nearest usable one; nothing here throws on a damaged file.</summary>
public class ProfilerLoader : ProfilerData
{
    protected ProfilerLoader() { }

    /// <summary>The most money a player can hold: nine digits, and so far from the integers' end
    /// that no reward added to it can wrap it around.</summary>
    public const int mostMoney = 999_999_999;

    public static void fLoadAllData()
    {
        fLoadShop();
        fLoadOptions();
        fLoadMiniGame();
        fLoadHidden();
        fLoadBeans();
        fLoadDialogues();
        fLoadTrophies();
        fLoadLevels();
        fLoadHeroes();
        fLoadGameParameters();
        fLoadStatistics();
        fLoadDailyDeal();
        ProfileConsistency.fCheck(selectProfile);
        Logger.fAddLog(Logs.load, selectProfile);
    }

    /// <summary>Money, the store, and the lives; a profile from before lives were kept starts with them full.</summary>
    public static void fLoadShop() => Load(ProfileSections.shop);

    public static void fLoadOptions()
    {
        if (!Load(ProfileSections.settings)) return;
        Options.fSetCursor();
        // the stored choice holds on every start, not only on the first one
        Options.fSetFullScreen(Options.fullScreen);
    }

    public static void fLoadMiniGame() => Load(ProfileSections.minigames);

    public static void fLoadHidden() => Load(ProfileSections.hidden);

    public static void fLoadBeans() => Load(ProfileSections.beans);

    public static void fLoadDialogues() => Load(ProfileSections.dialogues);

    /// <summary>The counter and shown flag of every trophy of the prepared list.</summary>
    public static void fLoadTrophies() => Load(ProfileSections.trophies);

    /// <summary>The selection, the wild-card tray (in the clear), and every level; a pack's
    /// played flag is the one of its last level element that has it.</summary>
    public static void fLoadLevels() => Load(ProfileSections.levels);

    public static void fLoadHeroes() => Load(ProfileSections.heroes);

    public static void fLoadGameParameters() => Load(ProfileSections.gameParameters);

    /// <summary>The statistics; a profile from before they were kept starts them at zero.</summary>
    public static void fLoadStatistics() => Load(ProfileSections.statistics);

    /// <summary>The daily deal's days and results; a profile from before it has played none.</summary>
    public static void fLoadDailyDeal() => Load(ProfileSections.daily);

    /// <summary>Reads the selected profile's section; false when no profile is selected.</summary>
    static bool Load(ProfilePart section)
    {
        var element = ProfilerSystems.fGetNodeOfElement(section.name);
        if (element == null) return false;
        section.Load(element);
        return true;
    }
}
