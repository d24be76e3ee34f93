using System.Numerics;

namespace Thornvale.Engine.Devices;

/// <summary>What the backend read from the devices for one frame.</summary>
public sealed class InputFrame
{
    /// <summary>Pointer position in screen pixels, origin at the lower-left corner.</summary>
    public Vector2 pointer;

    /// <summary>Primary, secondary and middle button held.</summary>
    public readonly bool[] buttons = new bool[3];

    /// <summary>Buttons pressed since the last frame, even if already released again.</summary>
    public readonly bool[] buttonsPressed = new bool[3];

    /// <summary>Keys held, by name (see <see cref="Input"/>).</summary>
    public readonly HashSet<string> keysHeld = new();

    /// <summary>Keys pressed since the last frame, even if already released again.</summary>
    public readonly HashSet<string> keysPressed = new();

    /// <summary>Characters typed since the last frame.</summary>
    public readonly System.Text.StringBuilder typed = new();

    /// <summary>Text the player pasted from the clipboard since the last frame.</summary>
    public readonly System.Text.StringBuilder pasted = new();

    /// <summary>Scroll-wheel notches since the last frame (y positive away from the player).</summary>
    public Vector2 scroll;

    public bool focused = true;

    /// <summary>The pointer is over the window (it keeps its last position once it has left).</summary>
    public bool pointerInside = true;
    public int screenWidth = 1366;
    public int screenHeight = 768;

    /// <summary>Clears what only lasts one frame.</summary>
    public void ClearEdges()
    {
        Array.Clear(buttonsPressed);
        keysPressed.Clear();
        typed.Clear();
        pasted.Clear();
        scroll = Vector2.Zero;
    }
}
