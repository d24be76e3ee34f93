using System.Numerics;

namespace Thornvale.Engine.Devices;

/// <summary>Pointer, keys and scroll wheel as of this frame of the live host. Keys are named in
/// lower case: letters and digits ("a", "7"), "space", "return", "escape", "backspace", "delete",
/// "tab", "left", "right", "up", "down", "home", "end", "left shift", "right shift", function keys
/// "f1" … "f12", and the numeric keypad's digits "[0]" … "[9]".</summary>
public static class Input
{
    static InputState state => Host.Live.input;

    /// <summary>Seconds an ambient motion goes on after the last input: then it holds still, so a
    /// screen left alone draws nothing, and it goes on at the next input.</summary>
    public const float ambientFor = 6f;

    /// <summary>Seconds of real game time since the player last moved the pointer, pressed,
    /// typed or scrolled, or since a new scene came up.</summary>
    public static float secondsSinceInput => (float)(Host.Live.clock.unscaledNow - state.actedAt);

    /// <summary>The player has been quiet for longer than <see cref="ambientFor"/>.</summary>
    public static bool quiet => secondsSinceInput > ambientFor;

    public static Vector2 mousePosition => state.mousePosition;

    /// <summary>The pointer is over the window; once it has left, nothing is under it.</summary>
    public static bool mousePresent => state.pointerInside;
    public static Vector2 mouseScrollDelta => state.mouseScrollDelta;

    /// <summary>The characters typed this frame.</summary>
    public static string inputString => state.typed;

    /// <summary>The text pasted from the clipboard this frame (the paste keys themselves are the
    /// backend's to know).</summary>
    public static string pastedString => state.pasted;

    public static bool GetKey(string name) => state.held.Contains(name);
    public static bool GetKeyDown(string name) => state.pressed.Contains(name);

    public static bool GetMouseButton(int button) => (uint)button < 3 && state.buttons[button];
    public static bool GetMouseButtonDown(int button) => (uint)button < 3 && state.buttonsDown[button];
    public static bool GetMouseButtonUp(int button) => (uint)button < 3 && state.buttonsUp[button];

    /// <summary>A key or a pointer button is held.</summary>
    public static bool anyKey
    {
        get
        {
            var s = state;
            return s.held.Count > 0 || s.buttons[0] || s.buttons[1] || s.buttons[2];
        }
    }

    /// <summary>A key or a pointer button was pressed this frame.</summary>
    public static bool anyKeyDown
    {
        get
        {
            var s = state;
            return s.pressed.Count > 0 || s.buttonsDown[0] || s.buttonsDown[1] || s.buttonsDown[2];
        }
    }
}
