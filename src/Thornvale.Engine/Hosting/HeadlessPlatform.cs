using System.Numerics;

namespace Thornvale.Engine.Hosting;

/// <summary>A sound that a source started, as the headless host records it.</summary>
public readonly record struct PlayedSound(string clip, float volume, float time, string source);

/// <summary>The backend of tests and benchmarks: no window, no devices. The pointer and keys are
/// set by the script, and every sound started is recorded.</summary>
public sealed class HeadlessPlatform : IPlatform, IAudioOutput
{
    readonly HashSet<string> held = new();
    readonly HashSet<string> tapped = new();
    readonly bool[] buttons = new bool[3];
    readonly System.Text.StringBuilder typed = new();
    readonly System.Text.StringBuilder pasted = new();

    public Vector2 pointer { get; set; }
    public Vector2 scroll { get; set; }
    public bool focused { get; set; } = true;
    public bool pointerInside { get; set; } = true;
    public int screenWidth { get; set; } = 1366;
    public int screenHeight { get; set; } = 768;

    public List<PlayedSound> sounds { get; } = new();
    public bool cursorVisible { get; private set; } = true;
    public Texture? cursorPicture { get; private set; }
    public bool fullScreen { get; set; }

    public IAudioOutput audio => this;

    public void Hold(string key) => held.Add(key);
    public void Release(string key) => held.Remove(key);

    /// <summary>A key pressed and released within the next frame.</summary>
    public void Tap(string key) => tapped.Add(key);

    public void Type(string text) => typed.Append(text);

    /// <summary>Text pasted from the clipboard within the next frame.</summary>
    public void Paste(string text) => pasted.Append(text);

    public void SetButton(int button, bool down) => buttons[button] = down;

    public void ReadInput(InputFrame frame)
    {
        frame.pointer = pointer;
        frame.scroll = scroll;
        scroll = Vector2.Zero;
        frame.focused = focused;
        frame.pointerInside = pointerInside;
        frame.screenWidth = screenWidth;
        frame.screenHeight = screenHeight;
        for (int i = 0; i < 3; i++) frame.buttons[i] = buttons[i];
        frame.keysHeld.Clear();
        frame.keysHeld.UnionWith(held);
        frame.keysPressed.UnionWith(tapped);
        tapped.Clear();
        frame.typed.Append(typed);
        typed.Clear();
        frame.pasted.Append(pasted);
        pasted.Clear();
    }

    public void SetCursorVisible(bool visible) => cursorVisible = visible;
    public void SetCursor(Texture? picture, Vector2 hotSpot) => cursorPicture = picture;

    void IAudioOutput.Play(AudioSource source) =>
        sounds.Add(new PlayedSound(source.clip?.name ?? "", source.volume, Time.time, source.name));

    void IAudioOutput.Stop(AudioSource source) { }
    void IAudioOutput.SetVolume(AudioSource source) { }
    void IAudioOutput.Update() { }
    void IAudioOutput.Release(AudioSource source) { }
}
