namespace Thornvale.Engine.Scenes;

/// <summary>Scenes by name in the live host: each name has a builder that creates the scene's
/// objects. Loading a scene ends every object of the current one, except those kept across scene
/// changes.</summary>
public static class SceneSystem
{
    static SceneState scenes => Host.Live.scenes;

    public static string activeSceneName => scenes.activeSceneName;

    /// <summary>Another scene is on its way in, at the end of this frame or once its background load is released.</summary>
    public static bool isChanging => scenes.changing;

    /// <summary>Raised with the scene's name once its objects are built, before they start.</summary>
    public static event Action<string>? sceneLoaded
    {
        add => scenes.sceneLoaded += value;
        remove => scenes.sceneLoaded -= value;
    }

    public static void Register(string name, Action build) => scenes.Register(name, build);

    public static bool IsRegistered(string name) => scenes.IsRegistered(name);

    /// <summary>Replaces the current scene with the named one at the end of this frame.</summary>
    public static void Load(string name) => scenes.Load(name);

    /// <summary>Loads the named scene in the background. With activation held back the load
    /// reports progress up to 0.9 and waits there until it is released.</summary>
    public static AsyncOperation LoadAsync(string name) => scenes.LoadAsync(name);
}
