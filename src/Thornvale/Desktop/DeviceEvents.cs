using System.Text;
using Raylib_cs;

namespace Thornvale.Desktop;

/// <summary>What the devices did since the game last read them: the presses of raylib's last poll and
/// those the X server reported one by one (<see cref="X11Buttons"/>), the keys and the characters.</summary>
internal sealed class DeviceEvents : IDisposable
{
    readonly X11Buttons x11 = new();

    static readonly MouseButton[] mouseButtons = { MouseButton.Left, MouseButton.Right, MouseButton.Middle };

    public readonly bool[] pressed = new bool[3];
    public readonly HashSet<string> keys = new();
    public readonly StringBuilder typed = new();

    /// <summary>Takes what came since the last call; raylib's part must be taken before its next poll.</summary>
    public void Gather()
    {
        for (int i = 0; i < mouseButtons.Length; i++)
            if (Raylib.IsMouseButtonPressed(mouseButtons[i])) pressed[i] = true;
        // presses elsewhere on the screen are not the game's
        if (Raylib.IsCursorOnScreen()) x11.Gather(pressed);
        else x11.Gather(ignored);
        for (int key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
        {
            var name = KeyNames.Of(key);
            if (name != null) keys.Add(name);
        }
        for (int ch = Raylib.GetCharPressed(); ch != 0; ch = Raylib.GetCharPressed())
            typed.Append(char.ConvertFromUtf32(ch));
    }

    readonly bool[] ignored = new bool[3];

    public void Dispose() => x11.Dispose();

    /// <summary>Whether anything came since the last frame.</summary>
    public bool any => pressed[0] || pressed[1] || pressed[2] || keys.Count > 0 || typed.Length > 0;

    public void Clear()
    {
        System.Array.Clear(pressed);
        keys.Clear();
        typed.Clear();
    }
}
