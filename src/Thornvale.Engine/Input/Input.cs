using System.Numerics;

namespace Thornvale.Engine;

/// <summary>Pointer, keys and scroll wheel as of this frame. Keys are named in lower case: letters
/// and digits ("a", "7"), "space", "return", "escape", "backspace", "delete", "tab", "left",
/// "right", "up", "down", "home", "end", "left shift", "right shift", function keys "f1" … "f12",
/// and the numeric keypad's digits "[0]" … "[9]".</summary>
public static class Input
{
    static readonly HashSet<string> held = new();
    static readonly HashSet<string> previouslyHeld = new();
    static readonly HashSet<string> pressed = new();
    static readonly HashSet<string> released = new();
    static readonly bool[] buttons = new bool[3];
    static readonly bool[] buttonsDown = new bool[3];
    static readonly bool[] buttonsUp = new bool[3];
    static string typed = "";
    static string pasted = "";

    public static Vector2 mousePosition { get; private set; }
    public static Vector2 mouseScrollDelta { get; private set; }

    /// <summary>The characters typed this frame.</summary>
    public static string inputString => typed;

    /// <summary>The text pasted from the clipboard this frame (the paste keys themselves are the
    /// backend's to know).</summary>
    public static string pastedString => pasted;

    public static bool GetKey(string name) => held.Contains(name);
    public static bool GetKeyDown(string name) => pressed.Contains(name);
    public static bool GetKeyUp(string name) => released.Contains(name);

    public static bool GetMouseButton(int button) => (uint)button < 3 && buttons[button];
    public static bool GetMouseButtonDown(int button) => (uint)button < 3 && buttonsDown[button];
    public static bool GetMouseButtonUp(int button) => (uint)button < 3 && buttonsUp[button];

    /// <summary>A key or a pointer button is held.</summary>
    public static bool anyKey => held.Count > 0 || buttons[0] || buttons[1] || buttons[2];

    /// <summary>A key or a pointer button was pressed this frame.</summary>
    public static bool anyKeyDown => pressed.Count > 0 || buttonsDown[0] || buttonsDown[1] || buttonsDown[2];

    internal static void Reset()
    {
        held.Clear();
        previouslyHeld.Clear();
        pressed.Clear();
        released.Clear();
        Array.Clear(buttons);
        Array.Clear(buttonsDown);
        Array.Clear(buttonsUp);
        typed = "";
        pasted = "";
        mousePosition = Vector2.Zero;
        mouseScrollDelta = Vector2.Zero;
    }

    internal static void Read(InputFrame frame)
    {
        mousePosition = frame.pointer;
        mouseScrollDelta = frame.scroll;
        for (int i = 0; i < 3; i++)
        {
            bool was = buttons[i];
            bool now = frame.buttons[i];
            buttonsDown[i] = (now && !was) || frame.buttonsPressed[i];
            buttonsUp[i] = !now && (was || frame.buttonsPressed[i]);
            buttons[i] = now;
        }
        previouslyHeld.Clear();
        previouslyHeld.UnionWith(held);
        held.Clear();
        held.UnionWith(frame.keysHeld);
        pressed.Clear();
        released.Clear();
        foreach (var k in held)
            if (!previouslyHeld.Contains(k)) pressed.Add(k);
        foreach (var k in frame.keysPressed)
        {
            pressed.Add(k);
            if (!held.Contains(k)) released.Add(k);
        }
        foreach (var k in previouslyHeld)
            if (!held.Contains(k)) released.Add(k);
        typed = frame.typed.Length == 0 ? "" : frame.typed.ToString();
        pasted = frame.pasted.Length == 0 ? "" : frame.pasted.ToString();
    }
}
