using Thornvale.Engine;
using Thornvale.Meta;
using Thornvale.Outcome;
using Thornvale.Progress;
using Thornvale.Table;
using static Thornvale.Profile.ProfileValues;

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

    /// <summary>The chance of a helping stock card, in thousandths.</summary>
    const int mostChance = 1000;

    /// <summary>The highest card-back design a profile may name: room for designs a later game adds
    /// (the table draws one it lacks as the first).</summary>
    const int mostBackStyle = 15;

    /// <summary>The stored star count of a finished jigsaw level; it counts as no star.</summary>
    const int jigsawDone = -1;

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
        ProfileConsistency.fCheck(selectProfile);
    }

    /// <summary>Money, the store, and the lives; a profile from before lives were kept starts with them full.</summary>
    public static void fLoadShop()
    {
        var shop = ProfilerSystems.fGetNodeOfElement(shop_NodeName);
        if (shop == null) return;
        Game.money = ReadInt(shop, shop_Money_AttributeName, 0, min: 0, max: mostMoney);
        Game.activeItem = ReadBool(shop, shop_Active_Item_AttributeName, true);
        for (int i = 0; i < Const.shopeObjectCount; i++)
            Game.boughtShopItem[i] = ReadBool(shop, shop_Hero_AttributeName[i], false);
        Game.lifes = ReadInt(shop, shop_Lifes_AttributeName, Game.lifesMax, min: 0, max: Game.lifesMax);
        // no wait for a life is longer than the longest of the table; a later time would never come
        var now = DateTime.Now;
        Game.newLifeDate = ReadDate(shop, shop_NewLife_AttributeName, now, latest: now + Game.lifeRestoreTime.Max());
    }

    /// <summary>"음량" holds the music volume and "음악볼륨" the sound volume.</summary>
    public static void fLoadOptions()
    {
        var settings = ProfilerSystems.fGetNodeOfElement(settings_NodeName);
        if (settings == null) return;
        Options.musicVolume = ReadFloat(settings, settings_Sound_AttributeName, 0.5f, 0f, 1f);
        Options.soundVolume = ReadFloat(settings, settings_Music_AttributeName, 0.5f, 0f, 1f);
        Options.gameCursor = ReadBool(settings, settings_Cursor_AttributeName, !Status.isMobile);
        int face = ReadInt(settings, settings_Face_AttributeName, 0);
        // stored as four times the style: 0 or 4
        Options.faceSelected = Usable(settings, settings_Face_AttributeName, face, face >= 2 ? 4 : 0);
        Options.backSelected = ReadInt(settings, settings_Back_AttributeName, 0, min: 0, max: mostBackStyle);
        Options.help = ReadBool(settings, settings_Help_AttributeName, true);
        Options.fullScreen = ReadBool(settings, settings_Screen_AttributeName, Screen.fullScreen);
        LevelCash.chanceGetNeededCard = ReadInt(settings, settings_Chance_AttributeName, 0, min: 0, max: mostChance);
        Options.fSetCursor();
        // the stored choice holds on every start, not only on the first one
        Options.fSetFullScreen(Options.fullScreen);
    }

    public static void fLoadMiniGame() => LoadFlags(minigame_NodeName, minigame_AttributeName, Game.minigames);

    public static void fLoadHidden() => LoadFlags(hidden_NodeName, hidden_AttributeName, Game.hidden);

    public static void fLoadBeans() => LoadFlags(beans_NodeName, beans_AttributName, Game.beansOpen);

    public static void fLoadDialogues() => LoadFlags(dialogues_NodeName, dialogues_AttributeName, Game.dialogues);

    /// <summary>The counter and shown flag of every trophy of the prepared list.</summary>
    public static void fLoadTrophies()
    {
        var section = ProfilerSystems.fGetNodeOfElement(trophies_NodeName);
        if (section == null) return;
        var counts = section[trophies_Count_NodeName];
        var showed = section[trophies_Showed_NodeName];
        var trophies = TrophiesController.trophies;
        for (int i = 0; i < trophies.Length; i++)
        {
            string name = IndexedName(trophies_AttributeName, i);
            trophies[i].amount = ReadInt(counts, name, 0, min: 0);
            trophies[i].showed = ReadBool(showed, name, false);
        }
    }

    /// <summary>The selection, the wild-card tray (in the clear), and every level; a pack's
    /// played flag is the one of its last level element that has it.</summary>
    public static void fLoadLevels()
    {
        var levels = ProfilerSystems.fGetNodeOfElement(levels_NodeName);
        if (levels == null) return;
        Game.packSelect = ReadInt(levels, levels_packSelect, 0, min: 0, max: Math.Max(0, Game.packAmount - 1));
        Game.levelSelect = ReadInt(levels, levels_levelSelect, 0, min: 0, max: Math.Max(0, Game.levelsInPack - 1));
        for (int i = 0; i < levels_wildCard_AttributeName.Length; i++)
        {
            string slot = levels_wildCard_AttributeName[i];
            int value = ReadClearInt(levels, slot, 0);
            LevelCash.wildValues[i] = Usable(levels, slot, value, NearestTrayValue(value));
        }
        for (int pack = 0; pack < Game.packAmount; pack++)
        {
            Game.levelPlayOpen[pack] = false;
            for (int level = 0; level < Game.levelsInPack; level++)
            {
                var element = levels[LevelElementName(pack, level)];
                Game.levelOpen[pack, level] = ReadBool(element, levels_Status_AttributeName, pack == 0 && level == 0);
                Game.levelStars[pack, level] = ReadInt(element, levels_Stars_AttributeName, 0, min: jigsawDone, max: 3);
                Game.levelPlayOpen[pack] = ReadBool(element, levels_PlayOpen_AttributeName, Game.levelPlayOpen[pack]);
                Game.wildCardGot[pack * Game.levelsInPack + level] = ReadBool(element, levels_Wild_Card_Got_AttributeName, false);
            }
        }
    }

    public static void fLoadHeroes()
    {
        var heroes = ProfilerSystems.fGetNodeOfElement(heroes_NodeName);
        if (heroes == null) return;
        for (int i = 0; i < Const.heroCount; i++)
        {
            Game.heroOpen[i] = ReadBool(heroes, heroes_Open_AttributeName[i], false);
            Heroes.heroesCurrentTimeout[i] = ReadInt(heroes, heroes_AttributeName[i], 0, min: 0, max: Heroes.heroesTimeout[i]);
        }
    }

    public static void fLoadGameParameters()
    {
        var parameters = ProfilerSystems.fGetNodeOfElement(game_Parameters_NodeName);
        if (parameters == null) return;
        Game.firstEntry = ReadBool(parameters, game_First_Entry_AttributeName, false);
    }

    /// <summary>A tray slot holds nothing (0), a value from 1 to 13, or a joker.</summary>
    static int NearestTrayValue(int value) =>
        value <= 0 ? 0 : value <= 13 ? value : value - 13 < Const.jokerValue - value ? 13 : Const.jokerValue;

    static void LoadFlags(string sectionName, string stem, bool[] flags)
    {
        var section = ProfilerSystems.fGetNodeOfElement(sectionName);
        if (section == null) return;
        for (int i = 0; i < flags.Length; i++) flags[i] = ReadBool(section, IndexedName(stem, i), false);
    }
}
