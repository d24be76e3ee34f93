using Thornvale.Progress;

namespace Thornvale.Outcome;

/// <summary>Where the finish window's buttons lead: a story scene that is due first, else the next
/// level (or the same one again), the same level dealt again after a loss, or the map.</summary>
public static class FinishWayOn
{
    /// <summary>The way on after a level rated <paramref name="stars"/>: a story scene that is due,
    /// else the next level (or the same one again after a 0-star finish whose successor is still closed).</summary>
    public static void NextLevel(int stars)
    {
        if (EndingDue(stars) && WayOn.fLoadIfBuilt(Scenes.dialogue)) return;
        if (GameSystems.fDialogueTime() && WayOn.fLoadIfBuilt(Scenes.dialogue)) return;
        if (GameSystems.fHiddenTime() && WayOn.fLoadIfBuilt(Scenes.hidden)) return;
        if (GameSystems.fIsLastLevelInPack())
        {
            SceneManager.fLoadScene(Scenes.map);
            if (GameSystems.fCanOpenNextWorld()) Game.packSelect += 1;
            return;
        }
        int[] next = GameSystems.fGetNextLevel(Game.packSelect, Game.levelSelect);
        bool nextExists = next[0] < Game.packAmount && next[0] < Game.levelOpen.GetLength(0);
        if (nextExists && (stars > 0 || Game.levelOpen[next[0], next[1]])) GameSystems.fIncrementLevel();
        if (GameSystems.fHiddenTime() && WayOn.fLoadIfBuilt(Scenes.hidden)) return;
        if (GameSystems.fMinigameTime() && WayOn.fLoadIfBuilt(Scenes.minigame)) return;
        SceneManager.fLoadScene(Scenes.level);
    }

    /// <summary>The way back into a lost level: the same level, dealt again.</summary>
    public static void Restart() => SceneManager.fLoadScene(Scenes.level);

    /// <summary>The other way: a dialogue that is due, else the map; after the daily deal, the main menu.</summary>
    public static void ToMap(int stars)
    {
        if (DailyDeal.playing)
        {
            WayOn.fLeaveTable();
            return;
        }
        if (EndingDue(stars) && WayOn.fLoadIfBuilt(Scenes.dialogue)) return;
        if (GameSystems.fDialogueTime() && WayOn.fLoadIfBuilt(Scenes.dialogue)) return;
        WayOn.fToMap();
    }

    /// <summary>The last level finished with a star: the ending plays, as the last dialogue.</summary>
    static bool EndingDue(int stars) => stars > 0 && GameSystems.fIsLastLevel();
}
