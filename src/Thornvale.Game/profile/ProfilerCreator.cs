using System.Xml;
using Thornvale.Engine;
using Thornvale.Meta;
using Thornvale.Progress;
using Thornvale.Services;
using static Thornvale.Profile.ProfileValues;

namespace Thornvale.Profile;

/// <summary>Builds profiles and their sections with the values of a new profile.</summary>
public class ProfilerCreator : ProfilerData
{
    protected ProfilerCreator() { }

    /// <summary>Adds a profile with new-profile values, selects it and writes the file. The caller
    /// loads it into the game with <see cref="ProfilerLoader.fLoadAllData"/>.</summary>
    public static void fCreateProfile(string name)
    {
        if (root == null)
        {
            Log.Error($"ALERT! EXEPTION!! PROGRAM WAS FALL DOWN!!! Profile '{name}' cannot be created before the profile file is loaded.");
            return;
        }
        Game.newLifeDate = DateTime.Now;
        ProfilerSystems.fSetSelectProfile(name);
        var profile = doc.CreateElement(playerNodeName);
        profile.SetAttribute(playerNodeAttributeName, selectProfile);
        root.AppendChild(profile);
        foreach (string section in SectionNames) fCreate(profile, section);
        Logger.fAddLog(Logs.create, selectProfile);
        ProfilerSaver.fSaveFile();
    }

    /// <summary>Appends the section named <paramref name="type"/> with new-profile values; any other name does nothing.</summary>
    public static void fCreate(XmlElement player, string type)
    {
        switch (type)
        {
            case shop_NodeName: fCreateShop(player); break;
            case settings_NodeName: fCreateOptions(player); break;
            case minigame_NodeName: fCreateMiniGame(player); break;
            case beans_NodeName: fCreateBeans(player); break;
            case dialogues_NodeName: fCreateDialogues(player); break;
            case hidden_NodeName: fCreateHidden(player); break;
            case trophies_NodeName: fCreateTrophies(player); break;
            case levels_NodeName: fCreateLevels(player); break;
            case heroes_NodeName: fCreateHeroes(player); break;
            case game_Parameters_NodeName: fCreateGameParameters(player); break;
        }
    }

    /// <summary>The lives start full, with the next-life time of the profile's creation.</summary>
    public static void fCreateShop(XmlElement player)
    {
        var shop = Append(player, shop_NodeName);
        WriteText(shop, shop_Money_AttributeName, "0");
        WriteText(shop, shop_Active_Item_AttributeName, "True");
        foreach (string item in shop_Hero_AttributeName) WriteText(shop, item, "False");
        WriteInt(shop, shop_Lifes_AttributeName, Game.lifesMax);
        WriteDate(shop, shop_NewLife_AttributeName, Game.newLifeDate);
    }

    public static void fCreateOptions(XmlElement player)
    {
        var settings = Append(player, settings_NodeName);
        WriteText(settings, settings_Sound_AttributeName, "0.5");
        WriteText(settings, settings_Music_AttributeName, "0.5");
        WriteText(settings, settings_Cursor_AttributeName, Status.isMobile ? "FALSE" : "TRUE");
        WriteText(settings, settings_Chance_AttributeName, "0");
        WriteText(settings, settings_Face_AttributeName, "0");
        WriteText(settings, settings_Back_AttributeName, "0");
        WriteText(settings, settings_Help_AttributeName, "TRUE");
        WriteBool(settings, settings_Screen_AttributeName, Screen.fullScreen);
    }

    public static void fCreateMiniGame(XmlElement player) => AppendFlags(player, minigame_NodeName, minigame_AttributeName, Const.miniGameCount);

    public static void fCreateBeans(XmlElement player) => AppendFlags(player, beans_NodeName, beans_AttributName, Game.beansOpen.Length);

    public static void fCreateDialogues(XmlElement player) => AppendFlags(player, dialogues_NodeName, dialogues_AttributeName, Const.dialogCount);

    public static void fCreateHidden(XmlElement player) => AppendFlags(player, hidden_NodeName, hidden_AttributeName, Const.hiddenObjectsCount);

    /// <summary>One counter and one shown flag per trophy of the prepared trophy list.</summary>
    public static void fCreateTrophies(XmlElement player)
    {
        var trophies = Append(player, trophies_NodeName);
        var counts = Append(trophies, trophies_Count_NodeName);
        var showed = Append(trophies, trophies_Showed_NodeName);
        for (int i = 0; i < TrophiesController.trophies.Length; i++)
        {
            WriteText(counts, IndexedName(trophies_AttributeName, i), "0");
            WriteText(showed, IndexedName(trophies_AttributeName, i), "FALSE");
        }
    }

    /// <summary>The selection, the empty wild-card tray, and one element per level with only the first level open.</summary>
    public static void fCreateLevels(XmlElement player)
    {
        var levels = Append(player, levels_NodeName);
        WriteText(levels, levels_levelSelect, "0");
        WriteText(levels, levels_packSelect, "0");
        foreach (string wild in levels_wildCard_AttributeName) levels.SetAttribute(wild, "0");
        for (int pack = 0; pack < Game.packAmount; pack++)
            for (int level = 0; level < Game.levelsInPack; level++)
            {
                var element = Append(levels, LevelElementName(pack, level));
                WriteText(element, levels_Status_AttributeName, pack == 0 && level == 0 ? "TRUE" : "FALSE");
                WriteText(element, levels_Stars_AttributeName, "0");
                WriteText(element, levels_PlayOpen_AttributeName, "FALSE");
                WriteText(element, levels_Wild_Card_Got_AttributeName, "FALSE");
            }
    }

    public static void fCreateHeroes(XmlElement player)
    {
        var heroes = Append(player, heroes_NodeName);
        for (int i = 0; i < Const.heroCount; i++)
        {
            WriteText(heroes, heroes_Open_AttributeName[i], "False");
            WriteText(heroes, heroes_AttributeName[i], "0");
        }
    }

    public static void fCreateGameParameters(XmlElement player) =>
        WriteText(Append(player, game_Parameters_NodeName), game_First_Entry_AttributeName, "False");

    static void AppendFlags(XmlElement player, string section, string stem, int count)
    {
        var flags = Append(player, section);
        for (int i = 0; i < count; i++) WriteText(flags, IndexedName(stem, i), "FALSE");
    }

    /// <summary>A new element of that name as the last child of <paramref name="parent"/>.</summary>
    internal static XmlElement Append(XmlElement parent, string name) =>
        (XmlElement)parent.AppendChild(parent.OwnerDocument.CreateElement(name))!;
}
