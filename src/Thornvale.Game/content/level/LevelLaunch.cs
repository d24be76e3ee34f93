using Thornvale.Meta;
using Thornvale.Profile;
using Thornvale.Progress;
using Thornvale.Services;

namespace Thornvale.Content.Level;

/// <summary>Starts a level straight from the program: reads the level settings and the player's
/// profile (making a first profile when there is none) and opens the level scene.</summary>
public static class LevelLaunch
{
    public const string firstProfileName = "Player";

    /// <summary>Prepares the game's records once per run and loads the selected profile.</summary>
    public static void Prepare()
    {
        PrepareRecords();
        if (!ProfilerSystems.fHasProfiles()) ProfilerCreator.fCreateProfile(firstProfileName);
        ProfilerLoader.fLoadAllData();
    }

    /// <summary>What the loader sets up before the main menu, for a scene opened straight from the
    /// command line: the platform and language, the level settings, the texts, the trophy list and
    /// the profile file.</summary>
    public static void PrepareRecords()
    {
        Status.fSetPlatform();
        Loader.Apply(LevelSettings.Load());
        Localizator.fSetLocalization();
        // as the loader scene does: the trophy list once the texts are read (its names are texts),
        // then the profile file, whose trophy section is read against it
        TrophiesController.fPrepareTrophies(TrophieData.LoadList());
        ProfilerPreload.fFirstLoad();
    }

    /// <summary>Selects level <paramref name="number"/> (1-based, clamped to the game's levels) and opens it.</summary>
    public static void Start(int number)
    {
        GameSystems.fSelectLevel(number);
        SceneManager.fLoadScene(Scenes.level);
    }

    /// <summary>The level a scene opened by name is at when no level is named: the first with a jigsaw
    /// for the jigsaw and the first with a hidden-object scene for those scenes (neither has one at
    /// the first level), else the first level. Needs the level settings read.</summary>
    public static int FirstLevelFor(string scene)
    {
        int[] levels = scene == Scenes.minigame ? Game.minigamePack : scene == Scenes.hidden ? Game.hiddenPack : [];
        return levels.Length > 0 ? levels.Min() : 1;
    }

    /// <summary>The way back from a level that could not be read: the first level.</summary>
    public static void Back() => Start(1);
}
