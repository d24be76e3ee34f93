using System.Xml;
using Thornvale.Meta;
using Thornvale.Profile;
using Thornvale.Progress;
using Thornvale.Testing;

namespace Thornvale.Tests.Profile;

/// <summary>A fresh game on the headless host with the game's sizes (40 packs of 4 levels), the
/// authored trophy list, and an empty save folder.</summary>
public sealed class ProfileFixture : IDisposable
{
    readonly HeadlessGame game = new();

    public ProfileFixture() => ApplyGameRecords();

    public HeadlessHost host => game.host;

    /// <summary>The save folder; nothing is in it yet.</summary>
    public string folder => game.saveFolder;

    static void ApplyGameRecords()
    {
        Loader.Apply(new LevelSettings { worldAmount = 5, packAmount = 40, levelAmount = 160, maxStars = 12 });
        TrophiesController.fPrepareTrophies(TrophieData.LoadList());
    }

    public string mainFile => Path.Combine(folder, ProfilerConstants.fileName);

    public IEnumerable<LogEntry> errors => host.errors;

    /// <summary>A new game session that starts from whatever the folder holds now, as a restart
    /// would, on the same file layer.</summary>
    public void Restart()
    {
        var files = ProfilerData.files;
        game.Restart();
        host.logs.Clear();
        ApplyGameRecords();
        ProfilerData.files = files;
        ProfilerPreload.fFirstLoad();
    }

    /// <summary>Starts the game and makes profiles with these names, the last one selected.</summary>
    public void StartWithProfiles(params string[] names)
    {
        ProfilerPreload.fFirstLoad();
        foreach (string name in names) ProfilerCreator.fCreateProfile(name);
    }

    public static XmlElement Section(string name) => ProfilerSystems.fGetNodeOfElement(name)!;

    /// <summary>An attribute's value as the game reads it.</summary>
    public static string Plain(XmlElement element, string attribute) => Decrypter.fDecrypt(element.GetAttribute(attribute));

    public static string[] ProfileNames()
    {
        var names = new string[ProfilerSystems.fGetProfileCount()];
        ProfilerSystems.fSetProfileNames(names);
        return names;
    }

    public void Dispose() => game.Dispose();
}
