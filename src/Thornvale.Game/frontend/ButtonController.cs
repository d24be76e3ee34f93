
namespace Thornvale.Frontend;

/// <summary>Key presses by name for the developer cheats.</summary>
public static class ButtonController
{
    /// <summary>The named key was pressed this frame.</summary>
    public static bool fButtonDown(string key) => Input.GetKeyDown(key);
}
