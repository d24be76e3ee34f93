using Thornvale.Engine;
using Thornvale.Progress;

namespace Thornvale.Outcome;

/// <summary>Scene changes out of a level. A scene of the game that is not part of this build is
/// passed over, and the way on goes to what comes after it.</summary>
public static class WayOn
{
    /// <summary>Loads the scene when the game has it; false when it does not.</summary>
    public static bool fLoadIfBuilt(string scene)
    {
        if (!SceneSystem.IsRegistered(scene)) return false;
        SceneManager.fLoadScene(scene);
        return true;
    }

    /// <summary>The map; without one, what the map's Play would open: the furthest level open, or
    /// the dialogue, hidden-object scene or jigsaw due there.</summary>
    public static void fToMap()
    {
        if (fLoadIfBuilt(Scenes.map)) return;
        int[] furthest = GameSystems.fGetMaxOpenLevel();
        Game.packSelect = furthest[0];
        Game.levelSelect = furthest[1];
        if (GameSystems.fDialogueTimeLvl() && fLoadIfBuilt(Scenes.dialogue)) return;
        if (GameSystems.fHiddenTime() && fLoadIfBuilt(Scenes.hidden)) return;
        bool jigsaw = GameSystems.fMinigameTime() || (GameSystems.fMiniGamePack() && GameSystems.fIsLastLevelInPack());
        if (jigsaw && fLoadIfBuilt(Scenes.minigame)) return;
        SceneManager.fLoadScene(Scenes.level);
    }
}
