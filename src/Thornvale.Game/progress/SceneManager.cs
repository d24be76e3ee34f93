
namespace Thornvale.Progress;

/// <summary>Scene changes by name. A change made here first tells <see cref="leaving"/>: the audio
/// manager stops the level ambience and any pending music restore; other sounds and the music go on.</summary>
public static class SceneManager
{
    /// <summary>The values behind the statics, one set for each host.</summary>
    sealed class Record
    {
        public Action? leaving;
    }

    static Record live => Hosted<Record>.value;

    /// <summary>Told before a scene change made here.</summary>
    public static event Action? leaving
    {
        add => live.leaving += value;
        remove => live.leaving -= value;
    }

    public static void fLoadScene(string key)
    {
        live.leaving?.Invoke();
        SceneSystem.Load(key);
    }

    public static bool fActiveSceneIs(string key) => SceneSystem.activeSceneName == key;

    /// <summary>Whether a card table is the scene: a level or the daily deal.</summary>
    public static bool fTableActive() => Scenes.IsTable(SceneSystem.activeSceneName);

    public static string fGetActiveSceneName() => SceneSystem.activeSceneName;

    public static void fUnloadScene(string key) { }
}
