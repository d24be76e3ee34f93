namespace Thornvale.Progress;

/// <summary>Window flags shared by all scenes.</summary>
public static class State
{
    /// <summary>A modal window is open: the table and most scene controls ignore clicks.</summary>
    public static bool anyWindowsActive;

    public static float shadowPowerNow = 1f;
    public static int activeWindowCount;

    public static bool anyWindowsOpen() => anyWindowsActive;
}
