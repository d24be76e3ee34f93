
namespace Thornvale.Progress;

/// <summary>Window flags shared by all scenes.</summary>
public static class State
{
    /// <summary>The values behind the statics, one set for each host.</summary>
    sealed class Record
    {
        public bool anyWindowsActive;
        public float shadowPowerNow = 1f;
        public int activeWindowCount;
    }

    static Record live => Hosted<Record>.value;

    /// <summary>A modal window is open: the table and most scene controls ignore clicks.</summary>
    public static bool anyWindowsActive { get => live.anyWindowsActive; set => live.anyWindowsActive = value; }

    public static float shadowPowerNow { get => live.shadowPowerNow; set => live.shadowPowerNow = value; }
    public static int activeWindowCount { get => live.activeWindowCount; set => live.activeWindowCount = value; }

    public static bool anyWindowsOpen() => anyWindowsActive;
}
