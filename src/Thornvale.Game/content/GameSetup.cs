using Thornvale.Content.Art;
using Thornvale.Content.Art.Map;
using Thornvale.Content.Check;
using Thornvale.Content.Hidden;
using Thornvale.Content.Jigsaw;
using Thornvale.Content.Level;
using Thornvale.Content.Map;
using Thornvale.Content.Trophies;
using Thornvale.Engine;
using Thornvale.Meta;
using Thornvale.Minigames;
using Thornvale.Progress;

namespace Thornvale.Content;

/// <summary>Makes the game known to the engine: its packaged data and its scenes.</summary>
public static class GameSetup
{
    /// <summary>The scene the program opens when none is asked for.</summary>
    public static string firstScene => Scenes.level;

    public static void Register()
    {
        Resources.RegisterAssembly(typeof(GameSetup).Assembly);
        Focus.ring = UiArt.FocusRing();
        Focus.ringMargin = UiArt.focusRingMargin;
        SceneSystem.Register(CheckScreen.sceneName, CheckScreen.Build);
        SceneSystem.Register(Scenes.level, LevelScene.Build);
        SceneSystem.Register(Scenes.minigame, MiniGameScene.Build);
        SceneSystem.Register(HiddenObjectsScene.sceneName, HiddenObjectsScene.Build);
        SceneSystem.Register(MapScene.sceneName, MapScene.Build);
        SceneSystem.Register(TrophiesScene.sceneName, TrophiesScene.Build);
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
    }
}
