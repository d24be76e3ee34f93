using Thornvale.Engine;
using Thornvale.Services;

namespace Thornvale.Progress;

/// <summary>Scene changes by name. A change made here first stops the level ambience and any
/// pending music restore of the audio manager; other sounds and the music go on.</summary>
public static class SceneManager
{
    public static void fLoadScene(string key)
    {
        AudioManager.gate?.fStop();
        SceneSystem.Load(key);
    }

    public static bool fActiveSceneIs(string key) => SceneSystem.activeSceneName == key;

    public static string fGetActiveSceneName() => SceneSystem.activeSceneName;

    public static void fUnloadScene(string key) { }
}
