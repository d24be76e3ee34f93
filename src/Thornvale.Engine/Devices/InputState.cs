/*
 * Turns the readings gathered in an InputFrame into the input state of one frame. The host calls
 * Read once per frame, before behaviours run, and calls ClearEdges on the frame afterwards. Read
 * works by comparing the new reading with what the previous call left in these fields, so each old
 * value has to be used before it is overwritten.
 */
using System.Numerics;

namespace Thornvale.Engine.Devices;

/// <summary>Pointer, keys and scroll wheel as of the host's current frame, made from what the
/// devices did since the last one.</summary>
internal sealed class InputState
{
    internal readonly HashSet<string> held = new();
    readonly HashSet<string> previouslyHeld = new();
    internal readonly HashSet<string> pressed = new();
    readonly HashSet<string> released = new();
    internal readonly bool[] buttons = new bool[3];
    internal readonly bool[] buttonsDown = new bool[3];
    internal readonly bool[] buttonsUp = new bool[3];
    internal string typed = "";
    internal string pasted = "";
    internal Vector2 mousePosition;
    internal bool pointerInside = true;
    internal Vector2 mouseScrollDelta;

    /// <summary>Unscaled game time of the last frame in which the player did anything, or a new
    /// scene came up.</summary>
    internal double actedAt;

    internal void Read(InputFrame frame, double time)
    {
        // Compares with the old mousePosition, so it must run before the assignment below.
        if (frame.pointer != mousePosition || frame.scroll != Vector2.Zero || frame.keysHeld.Count > 0 || frame.keysPressed.Count > 0
            || frame.typed.Length > 0 || frame.buttons[0] || frame.buttons[1] || frame.buttons[2]
            || frame.buttonsPressed[0] || frame.buttonsPressed[1] || frame.buttonsPressed[2])
            actedAt = time;
        mousePosition = frame.pointer;
        pointerInside = frame.pointerInside;
        mouseScrollDelta = frame.scroll;
        for (int i = 0; i < 3; i++)
        {
            bool was = buttons[i];
            bool now = frame.buttons[i];
            // A click that begins and ends between two frames has was and now false but
            // buttonsPressed true: down and up are both set in this frame, and buttons stays
            // false.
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
            // A key tapped but no longer held is both pressed and released in this frame.
            pressed.Add(k);
            if (!held.Contains(k)) released.Add(k);
        }
        foreach (var k in previouslyHeld)
            if (!held.Contains(k)) released.Add(k);
        typed = frame.typed.Length == 0 ? "" : frame.typed.ToString();
        pasted = frame.pasted.Length == 0 ? "" : frame.pasted.ToString();
    }
}
