using Thornvale.Content.Art;
using Thornvale.Content.Check;
using Thornvale.Content.Hidden;
using Thornvale.Content.Jigsaw;
using Thornvale.Content.Level;
using Thornvale.Content.Menu;
using Thornvale.Engine;
using Thornvale.Frontend;
using Thornvale.Minigames;
using Thornvale.Progress;

namespace Thornvale.Content;

/// <summary>Makes the game known to the engine: its packaged data and its scenes.</summary>
public static class GameSetup
{
    /// <summary>The scene the program opens when none is asked for.</summary>
    public static string firstScene => Scenes.splash;

    static readonly (string name, Action build)[] scenes =
    {
        (SplashScene.sceneName, SplashScene.Build),
        (LoaderScene.sceneName, LoaderScene.Build),
        (MainMenuScene.sceneName, MainMenuScene.Build),
        (CheckScreen.sceneName, CheckScreen.Build),
        (Scenes.level, LevelScene.Build),
        (Scenes.minigame, MiniGameScene.Build),
        (HiddenObjectsScene.sceneName, HiddenObjectsScene.Build),
    };

    /// <summary>The names of the scenes the game has.</summary>
    public static IEnumerable<string> sceneNames => scenes.Select(s => s.name);

    public static void Register()
    {
        Resources.RegisterAssembly(typeof(GameSetup).Assembly);
        Resources.RegisterPicture(MenuArt.cursorName, MenuArt.Cursor);
        Focus.ring = UiArt.FocusRing();
        Focus.ringMargin = UiArt.focusRingMargin;
        foreach (var (name, build) in scenes) SceneSystem.Register(name, build);
        HiddenSceneBook.Prepare();
        SceneSystem.sceneLoaded += _ => FullScreenKeys.Ensure();
    }
}
