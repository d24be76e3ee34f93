namespace Thornvale.Engine.Scenes;

/// <summary>The scenes of a host's world by name: each name has a builder that creates the scene's
/// objects. Loading a scene ends every object of the current one, except those kept across scene
/// changes.</summary>
internal sealed class SceneState
{
    readonly Dictionary<string, Action> builders = new();
    string? pendingName;
    AsyncOperation? pendingAsync;
    string? pendingAsyncName;

    internal string activeSceneName = "";

    /// <summary>A scene change has been asked for and the current scene is still the active one.</summary>
    internal bool changing => pendingName != null || pendingAsync != null;

    internal event Action<string>? sceneLoaded;

    internal void Register(string name, Action build) => builders[name] = build;

    internal bool IsRegistered(string name) => builders.ContainsKey(name);

    internal void Load(string name)
    {
        if (!Known(name)) return;
        pendingName = name;
    }

    internal AsyncOperation LoadAsync(string name)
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

    bool Known(string name)
    {
        if (builders.ContainsKey(name)) return true;
        Log.Error($"Scene '{name}' cannot be loaded: no scene of that name exists.");
        return false;
    }

    /// <summary>At the start of a frame: a background load has prepared what it can.</summary>
    internal void AdvanceBackgroundLoad()
    {
        if (pendingAsync != null && pendingAsync.progress < 0.9f) pendingAsync.progress = 0.9f;
    }

    /// <summary>At the end of a frame: carries out a requested scene change; true when one was.</summary>
    internal bool ApplyPendingChange(World world)
    {
        string? name = pendingName;
        AsyncOperation? op = null;
        if (name == null && pendingAsync is { progress: >= 0.9f, allowSceneActivation: true })
        {
            name = pendingAsyncName;
            op = pendingAsync;
        }
        if (name == null) return false;
        pendingName = null;
        if (op != null || pendingAsyncName == name)
        {
            op ??= pendingAsync;
            pendingAsync = null;
            pendingAsyncName = null;
        }
        Switch(name, world);
        if (op != null)
        {
            op.progress = 1f;
            op.isDone = true;
        }
        return true;
    }

    void Switch(string name, World world)
    {
        var roots = world.roots.ToArray();
        foreach (var root in roots)
            if (!root.gameObject.persistent) root.gameObject.DestroyNow();
        activeSceneName = name;
        world.BeginConstruction();
        try { builders[name](); }
        catch (Exception e) { Log.Exception(e, $"building scene '{name}'"); }
        finally { world.EndConstruction(); }
        var handlers = sceneLoaded;
        if (handlers == null) return;
        foreach (Action<string> handler in handlers.GetInvocationList())
        {
            try { handler(name); }
            catch (Exception e) { Log.Exception(e, "a scene-loaded handler"); }
        }
    }
}
