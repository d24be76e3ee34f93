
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
}
