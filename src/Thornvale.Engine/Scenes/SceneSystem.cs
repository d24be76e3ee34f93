namespace Thornvale.Engine;

/// <summary>Scenes by name: each name has a builder that creates the scene's objects. Loading a
/// scene ends every object of the current one, except those kept across scene changes.</summary>
public static class SceneSystem
{
    static readonly Dictionary<string, Action> builders = new();
    static string? pendingName;
    static AsyncOperation? pendingAsync;
    static string? pendingAsyncName;

    public static string activeSceneName { get; private set; } = "";

    /// <summary>Raised with the scene's name once its objects are built, before they start.</summary>
    public static event Action<string>? sceneLoaded;

    public static void Register(string name, Action build) => builders[name] = build;

    public static bool IsRegistered(string name) => builders.ContainsKey(name);

    /// <summary>Replaces the current scene with the named one at the end of this frame.</summary>
    public static void Load(string name)
    {
        if (!Known(name)) return;
        pendingName = name;
    }

    /// <summary>Loads the named scene in the background. With activation held back the load
    /// reports progress up to 0.9 and waits there until it is released.</summary>
    public static AsyncOperation LoadAsync(string name)
    {
        var op = new AsyncOperation();
        if (!Known(name))
        {
            op.isDone = true;
            return op;
        }
        pendingAsync = op;
        pendingAsyncName = name;
        return op;
    }

    static bool Known(string name)
    {
        if (builders.ContainsKey(name)) return true;
        Log.Error($"Scene '{name}' cannot be loaded: no scene of that name exists.");
        return false;
    }

    internal static void Reset()
    {
        builders.Clear();
        pendingName = null;
        pendingAsync = null;
        pendingAsyncName = null;
        activeSceneName = "";
        sceneLoaded = null;
    }

    /// <summary>At the start of a frame: a background load has prepared what it can.</summary>
    internal static void AdvanceBackgroundLoad()
    {
        if (pendingAsync != null && pendingAsync.progress < 0.9f) pendingAsync.progress = 0.9f;
    }

    /// <summary>At the end of a frame: carries out a requested scene change.</summary>
    internal static void ApplyPendingChange()
    {
        string? name = pendingName;
        AsyncOperation? op = null;
        if (name == null && pendingAsync is { progress: >= 0.9f, allowSceneActivation: true })
        {
            name = pendingAsyncName;
            op = pendingAsync;
        }
        if (name == null) return;
        pendingName = null;
        if (op != null || pendingAsyncName == name)
        {
            op ??= pendingAsync;
            pendingAsync = null;
            pendingAsyncName = null;
        }
        Switch(name);
        if (op != null)
        {
            op.progress = 1f;
            op.isDone = true;
        }
    }

    static void Switch(string name)
    {
        var roots = World.roots.ToArray();
        foreach (var root in roots)
            if (!root.gameObject.persistent) root.gameObject.DestroyNow();
        activeSceneName = name;
        World.BeginConstruction();
        try { builders[name](); }
        catch (Exception e) { Log.Exception(e, $"building scene '{name}'"); }
        finally { World.EndConstruction(); }
        var handlers = sceneLoaded;
        if (handlers == null) return;
        foreach (Action<string> handler in handlers.GetInvocationList())
        {
            try { handler(name); }
            catch (Exception e) { Log.Exception(e, "a scene-loaded handler"); }
        }
    }
}
