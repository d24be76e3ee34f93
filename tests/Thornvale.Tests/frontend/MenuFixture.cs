using Thornvale.Content.Level;
using Thornvale.Frontend;
using Thornvale.Profile;
using Thornvale.Progress;

namespace Thornvale.Tests.Frontend;

/// <summary>The game's scenes on the headless host, with an installed data folder, and helpers to
/// open the main menu and to press its buttons as a player would.</summary>
public abstract class MenuFixture : HostFixture
{
    protected MenuFixture() => Directory.CreateDirectory(game.dataFolder);

    protected string saveFile => Path.Combine(Application.persistentDataPath, ProfilerConstants.fileName);

    /// <summary>Opens the main menu as the loader leaves it: records set up, the profile file read.</summary>
    protected MainMenu OpenMenu()
    {
        LevelLaunch.PrepareRecords();
        SceneSystem.Load(Scenes.mainMenu);
        host.Steps(3);
        return menu;
    }

    protected static MainMenu menu => Host.liveObjects.Select(o => o.GetComponent<MainMenu>()).First(m => m != null)!;

    protected static GameObject Find(string name) => GameObject.Find(name) ?? throw new InvalidOperationException($"nothing called '{name}' is shown");

    /// <summary>Clicks the button with this caption's key where it is drawn.</summary>
    protected void Press(string name)
    {
        host.Click(Find(name));
        host.Advance(0.3f);
    }

    /// <summary>Lets the game run until the scene has changed to <paramref name="scene"/>.</summary>
    protected bool ReachScene(string scene, float seconds = 5f) => host.RunUntil(() => SceneManager.fActiveSceneIs(scene), seconds);
}
