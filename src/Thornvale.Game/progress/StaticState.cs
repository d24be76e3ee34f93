using Thornvale.Frontend;
using Thornvale.Meta;
using Thornvale.Minigames;
using Thornvale.Outcome;
using Thornvale.Profile;
using Thornvale.Services;
using Thornvale.Table;
namespace Thornvale.Progress;

/// <summary>Puts every process-wide record of the game back to its starting values, for a fresh
/// run (each test starts from here). A subsystem with static records adds its reset here.</summary>
public static class StaticState
{
    public static void ResetAll()
    {
        Game.Reset();
        Options.Reset();
        Status.Reset();
        State.Reset();
        LevelCash.Reset();
        CardStorage.Reset();
        LevelLoader.ResetStatics();
        Heroes.ResetStatics();
        AudioManager.Reset();
        Localizator.Reset();
        ZoomController.Reset();
        Logger.Reset();
        ProfilerData.Reset();
        TrophiesController.Reset();
        Localizator.Reset();
        PuzzlesController.ResetStatics();
        MiniGameController.ResetStatics();
    }
}
