
namespace Thornvale.Progress;

/// <summary>Scene changes out of a scene that leads on (a level, the jigsaw, the trophy room). A
/// scene of the game that is not part of this build is passed over, and the way on goes to what
/// comes after it.</summary>
public static class WayOn
{
    /// <summary>Loads the scene when the game has it; false when it does not.</summary>
    public static bool fLoadIfBuilt(string scene)
    {
        if (!SceneSystem.IsRegistered(scene)) return false;
        SceneManager.fLoadScene(scene);
        return true;
    }

    public static void fToMap() => SceneManager.fLoadScene(Scenes.map);

    /// <summary>The way out of a table: the daily deal, started from the main menu, goes back there;
    /// a level goes to the map.</summary>
    public static void fLeaveTable()
    {
        if (DailyDeal.playing && fLoadIfBuilt(Scenes.mainMenu)) return;
        fToMap();
    }
}
