using Thornvale.Progress;

namespace Thornvale.Frontend;

/// <summary>The scene's window watcher: every frame it counts the windows that are shown and keeps
/// <see cref="State.anyWindowsActive"/>, which much of the game checks before it answers the pointer.</summary>
public sealed class WindowsController : Behaviour
{
    const string objectName = "WindowWatcher";

    public GameObject[] windows = System.Array.Empty<GameObject>();

    /// <summary>The scene's dimming controller, held for the scene's controls.</summary>
    public ShadowController? SC;
    public int activeWindowCount;

    protected override void Update() => fCheck();

    public void fCheck()
    {
        activeWindowCount = 0;
        foreach (var w in windows)
        {
            if (w == null || !w.isAlive || !w.activeInHierarchy) continue;
            State.anyWindowsActive = true;
            activeWindowCount++;
        }
        if (activeWindowCount == 0) State.anyWindowsActive = false;
    }

    /// <summary>Watches one more window.</summary>
    public void Add(GameObject window)
    {
        if (System.Array.IndexOf(windows, window) < 0) windows = [.. windows, window];
    }

    /// <summary>The watcher of the scene being built or shown, made when the scene has none.</summary>
    public static WindowsController OfScene() =>
        GameObject.Find(objectName)?.GetComponent<WindowsController>() ?? new GameObject(objectName).AddComponent<WindowsController>();
}
