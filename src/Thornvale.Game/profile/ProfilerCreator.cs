using System.Xml;
using Thornvale.Progress;
using Thornvale.Services;

namespace Thornvale.Profile;

/// <summary>Builds profiles and their sections with the values of a new profile, as
/// <see cref="ProfileSections"/> describes them.</summary>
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
    public static void fCreate(XmlElement player, string type) => ProfileSections.all.FirstOrDefault(s => s.name == type)?.Create(player);

    /// <summary>The lives start full, with the next-life time of the profile's creation.</summary>
    public static void fCreateShop(XmlElement player) => ProfileSections.shop.Create(player);

    public static void fCreateOptions(XmlElement player) => ProfileSections.settings.Create(player);

    public static void fCreateMiniGame(XmlElement player) => ProfileSections.minigames.Create(player);

    public static void fCreateBeans(XmlElement player) => ProfileSections.beans.Create(player);

    public static void fCreateDialogues(XmlElement player) => ProfileSections.dialogues.Create(player);

    public static void fCreateHidden(XmlElement player) => ProfileSections.hidden.Create(player);

    /// <summary>One counter and one shown flag per trophy of the prepared trophy list.</summary>
    public static void fCreateTrophies(XmlElement player) => ProfileSections.trophies.Create(player);

    /// <summary>The selection, the empty wild-card tray, and one element per level with only the first level open.</summary>
    public static void fCreateLevels(XmlElement player) => ProfileSections.levels.Create(player);

    public static void fCreateHeroes(XmlElement player) => ProfileSections.heroes.Create(player);

    public static void fCreateGameParameters(XmlElement player) => ProfileSections.gameParameters.Create(player);

    public static void fCreateStatistics(XmlElement player) => ProfileSections.statistics.Create(player);

    public static void fCreateDailyDeal(XmlElement player) => ProfileSections.daily.Create(player);

    /// <summary>A new element of that name as the last child of <paramref name="parent"/>.</summary>
    internal static XmlElement Append(XmlElement parent, string name) =>
        (XmlElement)parent.AppendChild(parent.OwnerDocument.CreateElement(name))!;
}
