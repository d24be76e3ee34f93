using Thornvale.Progress;
using Thornvale.Services;

namespace Thornvale.Profile;

/// <summary>Copies the game model into the selected profile of the document, section by section,
/// and writes the document to the file. A section write replaces or adds attributes and never
/// removes one, so values of a newer game survive.</summary>
public class ProfilerSaver : ProfilerData
{
    protected ProfilerSaver() { }

    /// <summary>Writes the whole document to the file. When that fails the file stays as it was, one
    /// error is logged and the document is kept, so the next save tries again. True when the file
    /// now holds the document.</summary>
    public static bool fSaveFile()
    {
        bool saved = ProfileFileWriter.Save(doc, files, path, filePath, backupPath, NewTemporaryPath());
        lastSaveFailed = !saved;
        Logger.fAddLog(Logs.save, saved ? selectProfile : selectProfile + ": not saved");
        return saved;
    }

    /// <summary>Money, the store, and the lives with the time of the next life.</summary>
    public static void fSaveShop() => Save(ProfileSections.shop);

    public static void fSaveOptions() => Save(ProfileSections.settings);

    public static void fSaveMiniGame() => Save(ProfileSections.minigames);

    public static void fSaveBeans() => Save(ProfileSections.beans);

    public static void fSaveDialogues() => Save(ProfileSections.dialogues);

    public static void fSaveHidden() => Save(ProfileSections.hidden);

    public static void fSaveTrophies() => Save(ProfileSections.trophies);

    /// <summary>The selection, the wild-card tray and every level.</summary>
    public static void fSaveLevels() => Save(ProfileSections.levels);

    /// <summary>Only the four wild-card values, in the clear.</summary>
    public static void fSaveWilds()
    {
        var levels = ProfilerSystems.fGetNodeOfElement(levels_NodeName);
        if (levels == null) return;
        foreach (var wild in ProfileSections.wilds) wild.Save(levels);
    }

    public static void fSaveHeroes() => Save(ProfileSections.heroes);

    public static void fSaveGameParameters() => Save(ProfileSections.gameParameters);

    public static void fSaveStatistics() => Save(ProfileSections.statistics);

    public static void fSaveDailyDeal() => Save(ProfileSections.daily);

    /// <summary>The sections a save point keeps, then the file.</summary>
    public static void fSave(SavePoint point)
    {
        switch (point)
        {
            // the trophies' counters that play raises (a hero's use, a level's best combo) are kept
            // with the level that raised them, or a reload would put them back to their last announcement
            case SavePoint.LevelEnd:
                fSaveLevels();
                fSaveWilds();
                fSaveShop();
                fSaveHeroes();
                fSaveTrophies();
                fSaveStatistics();
                break;
            // a level given up from its menu is counted in the statistics as it is left
            case SavePoint.Heroes:
                fSaveHeroes();
                fSaveTrophies();
                fSaveStatistics();
                break;
            case SavePoint.Lives:
                fSaveShop();
                break;
            case SavePoint.WildCardTaken:
                fSaveLevels();
                fSaveWilds();
                break;
            case SavePoint.HiddenObjectsFinished:
                fSaveHidden();
                fSaveStatistics();
                break;
            case SavePoint.JigsawDone:
                fSaveLevels();
                fSaveMiniGame();
                fSaveStatistics();
                break;
            case SavePoint.PackOpened:
                fSaveLevels();
                break;
            case SavePoint.Purchase:
                fSaveShop();
                break;
            // the reserve is in the levels section: it is written with the money paid for it, or a
            // game closed now would keep the payment and lose the card
            case SavePoint.WildCardBought:
                fSaveShop();
                fSaveLevels();
                fSaveWilds();
                break;
            case SavePoint.WorldBought:
                fSaveShop();
                fSaveLevels();
                break;
            case SavePoint.TrophyShown:
                fSaveShop();
                fSaveTrophies();
                break;
            case SavePoint.Options:
                fSaveOptions();
                break;
            case SavePoint.FirstPlay:
                fSaveGameParameters();
                break;
            case SavePoint.DialogueStarted:
                fSaveBeans();
                fSaveDialogues();
                break;
            case SavePoint.DailyDealStarted:
                fSaveDailyDeal();
                break;
            // the deal pays nothing and opens nothing: the tray it spent, the heroes and what it counted
            case SavePoint.DailyDealEnded:
                fSaveDailyDeal();
                fSaveWilds();
                fSaveHeroes();
                fSaveTrophies();
                fSaveStatistics();
                break;
            case SavePoint.DeveloperKeys:
                fSaveShop();
                fSaveLevels();
                break;
        }
        fSaveFile();
    }

    /// <summary>Every section but the heroes; the file is written before the game parameters, so
    /// those reach the disk only with the next file write.</summary>
    public static void fSaveAll()
    {
        fSaveShop();
        fSaveOptions();
        fSaveDialogues();
        fSaveHidden();
        fSaveBeans();
        fSaveMiniGame();
        fSaveTrophies();
        fSaveLevels();
        fSaveWilds();
        fSaveFile();
        fSaveGameParameters();
    }

    /// <summary>Writes the model into the selected profile's section.</summary>
    static void Save(ProfilePart section)
    {
        if (ProfilerSystems.fGetNodeOfElement(section.name) is { } element) section.Save(element);
    }
}
