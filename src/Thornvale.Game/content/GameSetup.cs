using Thornvale.Content.Check;
using Thornvale.Content.Dialogue;
using Thornvale.Content.Hidden;
using Thornvale.Content.Jigsaw;
using Thornvale.Content.Level;
using Thornvale.Content.Map;
using Thornvale.Content.Menu;
using Thornvale.Content.Trophies;
using Thornvale.Frontend;
using Thornvale.Media.Art;
using Thornvale.Media.Art.Map;
using Thornvale.Meta;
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
        (Scenes.daily, LevelScene.Build),
        (Scenes.minigame, MiniGameScene.Build),
        (HiddenObjectsScene.sceneName, HiddenObjectsScene.Build),
        (DialogueScene.sceneName, DialogueScene.Build),
        (MapScene.sceneName, MapScene.Build),
        (TrophiesScene.sceneName, TrophiesScene.Build),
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
        // the trophy list names its pictures; they are painted
        for (int i = 0; i < TrophieData.minimumCount; i++)
        {
            int index = i;
            Resources.RegisterPicture("Trophie_" + index, () => MapArt.Trophy(index));
        }
        // asked for now, the map's pictures join the ones the cache paints after the first screen,
        // so the first way out of a level finds them ready
        _ = MapArt.All().Count();
        HiddenSceneBook.Prepare();
        DialogueBook.Prepare();
        SceneSystem.sceneLoaded += _ => FullScreenKeys.Ensure();
    }
}
