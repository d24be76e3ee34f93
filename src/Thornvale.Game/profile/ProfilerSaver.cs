using System.Xml;
using Thornvale.Meta;
using Thornvale.Outcome;
using Thornvale.Progress;
using Thornvale.Services;
using Thornvale.Table;
using static Thornvale.Profile.ProfileValues;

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
    public static void fSaveShop()
    {
        var shop = ProfilerSystems.fGetNodeOfElement(shop_NodeName);
        if (shop == null) return;
        WriteInt(shop, shop_Money_AttributeName, Game.money);
        WriteBool(shop, shop_Active_Item_AttributeName, Game.activeItem);
        for (int i = 0; i < Const.shopeObjectCount; i++)
            WriteBool(shop, shop_Hero_AttributeName[i], Game.boughtShopItem[i]);
        WriteInt(shop, shop_Lifes_AttributeName, Game.lifes);
        WriteDate(shop, shop_NewLife_AttributeName, Game.newLifeDate);
    }

    public static void fSaveOptions()
    {
        var settings = ProfilerSystems.fGetNodeOfElement(settings_NodeName);
        if (settings == null) return;
        WriteFloat(settings, settings_Sound_AttributeName, Options.musicVolume);
        WriteFloat(settings, settings_Music_AttributeName, Options.soundVolume);
        WriteBool(settings, settings_Cursor_AttributeName, Options.gameCursor);
        WriteInt(settings, settings_Chance_AttributeName, LevelCash.chanceGetNeededCard);
        WriteInt(settings, settings_Face_AttributeName, Options.faceSelected);
        WriteInt(settings, settings_Back_AttributeName, Options.backSelected);
        WriteBool(settings, settings_Help_AttributeName, Options.help);
        WriteBool(settings, settings_Screen_AttributeName, Options.fullScreen);
    }

    public static void fSaveMiniGame() => SaveFlags(minigame_NodeName, minigame_AttributeName, Game.minigames);

    public static void fSaveBeans() => SaveFlags(beans_NodeName, beans_AttributName, Game.beansOpen);

    public static void fSaveDialogues() => SaveFlags(dialogues_NodeName, dialogues_AttributeName, Game.dialogues);

    public static void fSaveHidden() => SaveFlags(hidden_NodeName, hidden_AttributeName, Game.hidden);

    public static void fSaveTrophies()
    {
        var section = ProfilerSystems.fGetNodeOfElement(trophies_NodeName);
        if (section == null) return;
        var counts = Child(section, trophies_Count_NodeName);
        var showed = Child(section, trophies_Showed_NodeName);
        var trophies = TrophiesController.trophies;
        for (int i = 0; i < trophies.Length; i++)
        {
            string name = IndexedName(trophies_AttributeName, i);
            WriteInt(counts, name, trophies[i].amount);
            WriteBool(showed, name, trophies[i].showed);
        }
    }

    /// <summary>The selection, the wild-card tray and every level.</summary>
    public static void fSaveLevels()
    {
        var levels = ProfilerSystems.fGetNodeOfElement(levels_NodeName);
        if (levels == null) return;
        WriteInt(levels, levels_levelSelect, Game.levelSelect);
        WriteInt(levels, levels_packSelect, Game.packSelect);
        WriteWilds(levels);
        for (int pack = 0; pack < Game.packAmount; pack++)
            for (int level = 0; level < Game.levelsInPack; level++)
            {
                var element = Child(levels, LevelElementName(pack, level));
                WriteBool(element, levels_Status_AttributeName, Game.levelOpen[pack, level]);
                WriteInt(element, levels_Stars_AttributeName, Game.levelStars[pack, level]);
                WriteBool(element, levels_PlayOpen_AttributeName, Game.levelPlayOpen[pack]);
                WriteBool(element, levels_Wild_Card_Got_AttributeName, Game.wildCardGot[pack * Game.levelsInPack + level]);
            }
    }

    /// <summary>Only the four wild-card values, in the clear.</summary>
    public static void fSaveWilds()
    {
        var levels = ProfilerSystems.fGetNodeOfElement(levels_NodeName);
        if (levels != null) WriteWilds(levels);
    }

    public static void fSaveHeroes()
    {
        var heroes = ProfilerSystems.fGetNodeOfElement(heroes_NodeName);
        if (heroes == null) return;
        for (int i = 0; i < Const.heroCount; i++)
        {
            WriteBool(heroes, heroes_Open_AttributeName[i], Game.heroOpen[i]);
            WriteInt(heroes, heroes_AttributeName[i], Heroes.heroesCurrentTimeout[i]);
        }
    }

    public static void fSaveGameParameters()
    {
        var parameters = ProfilerSystems.fGetNodeOfElement(game_Parameters_NodeName);
        if (parameters != null) WriteBool(parameters, game_First_Entry_AttributeName, Game.firstEntry);
    }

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
                break;
            case SavePoint.Heroes:
                fSaveHeroes();
                fSaveTrophies();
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
                break;
            case SavePoint.JigsawDone:
                fSaveLevels();
                fSaveMiniGame();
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

    static void WriteWilds(XmlElement levels)
    {
        for (int i = 0; i < levels_wildCard_AttributeName.Length; i++)
            WriteClearInt(levels, levels_wildCard_AttributeName[i], LevelCash.wildValues[i]);
    }

    static void SaveFlags(string sectionName, string stem, bool[] flags)
    {
        var section = ProfilerSystems.fGetNodeOfElement(sectionName);
        if (section == null) return;
        for (int i = 0; i < flags.Length; i++) WriteBool(section, IndexedName(stem, i), flags[i]);
    }

    /// <summary>The first child of that name, added when there is none.</summary>
    static XmlElement Child(XmlElement parent, string name) => parent[name] ?? ProfilerCreator.Append(parent, name);
}
