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

    public static void Register()
    {
        Resources.RegisterAssembly(typeof(GameSetup).Assembly);
        Resources.RegisterPicture(MenuArt.cursorName, MenuArt.Cursor);
        Focus.ring = UiArt.FocusRing();
        Focus.ringMargin = UiArt.focusRingMargin;
        SceneSystem.Register(SplashScene.sceneName, SplashScene.Build);
        SceneSystem.Register(LoaderScene.sceneName, LoaderScene.Build);
        SceneSystem.Register(MainMenuScene.sceneName, MainMenuScene.Build);
        SceneSystem.Register(CheckScreen.sceneName, CheckScreen.Build);
        SceneSystem.Register(Scenes.level, LevelScene.Build);
        SceneSystem.Register(Scenes.minigame, MiniGameScene.Build);
        SceneSystem.Register(HiddenObjectsScene.sceneName, HiddenObjectsScene.Build);
        HiddenSceneBook.Prepare();
        SceneSystem.sceneLoaded += _ => FullScreenKeys.Ensure();
    }
}
