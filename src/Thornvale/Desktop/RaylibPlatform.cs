using System.Numerics;
using Raylib_cs;
using Thornvale.Engine;

namespace Thornvale.Desktop;

/// <summary>The real window: opens it, reads the mouse and keyboard into the engine's frames,
/// switches full screen (as a borderless window over the whole monitor), and keeps the pointer's
/// picture.</summary>
internal sealed class RaylibPlatform : IPlatform, IDisposable
{
    RaylibAudio? sound;
    readonly bool windowedOnly;
    bool fullScreenValue;
    Vector2 windowedSize;

    public RaylibPlatform(int width, int height, bool windowedOnly)
    {
        this.windowedOnly = windowedOnly;
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(width, height, "Thornvale");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(640, 360);
        windowedSize = new Vector2(width, height);
    }

    /// <summary>The sound device opens on first use, once the log is listening, so that its one
    /// warning about a missing device is seen.</summary>
    public IAudioOutput audio => sound ??= new RaylibAudio();

    /// <summary>While set, the script's pointer and keys are read instead of the devices'.</summary>
    public ScriptedInput? script { get; set; }

    public Engine.Texture? cursorPicture { get; private set; }
    public Vector2 cursorHotSpot { get; private set; }
    bool systemCursorVisible = true;

    /// <summary>The pointer in window pixels from the top-left, as last read.</summary>
    public Vector2 pointerTopLeft { get; private set; }

    public bool fullScreen
    {
        get => fullScreenValue;
        set
        {
            if (value == fullScreenValue) return;
            if (value && windowedOnly) return;
            if (value) windowedSize = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            Raylib.ToggleBorderlessWindowed();
            fullScreenValue = value;
            if (!value) Raylib.SetWindowSize((int)windowedSize.X, (int)windowedSize.Y);
        }
    }

    readonly DeviceEvents events = new();

    public void ReadInput(InputFrame frame)
    {
        int h = Raylib.GetScreenHeight();
        frame.screenWidth = Raylib.GetScreenWidth();
        frame.screenHeight = h;
        frame.focused = Raylib.IsWindowFocused() || script != null;
        frame.keysHeld.Clear();
        // what the last poll saw first; then a poll of our own, so that the pointer is where it
        // was when the presses the X server reported since were made
        events.Gather();
        Raylib.PollInputEvents();
        events.Gather();
        if (script is { devices: false })
        {
            pointerTopLeft = script.pointerTopLeft;
            for (int i = 0; i < 3; i++) frame.buttons[i] = script.buttons[i];
            frame.keysPressed.UnionWith(script.taps);
            script.taps.Clear();
        }
        else
        {
            pointerTopLeft = Raylib.GetMousePosition();
            frame.buttons[0] = Raylib.IsMouseButtonDown(MouseButton.Left);
            frame.buttons[1] = Raylib.IsMouseButtonDown(MouseButton.Right);
            frame.buttons[2] = Raylib.IsMouseButtonDown(MouseButton.Middle);
            for (int i = 0; i < 3; i++) frame.buttonsPressed[i] = events.pressed[i];
            foreach (var (code, name) in KeyNames.all)
                if (Raylib.IsKeyDown((KeyboardKey)code)) frame.keysHeld.Add(name);
            frame.keysPressed.UnionWith(events.keys);
            frame.typed.Append(events.typed);
        }
        events.Clear();
        frame.pointer = new Vector2(pointerTopLeft.X, h - pointerTopLeft.Y);
    }

    public void SetCursorVisible(bool visible)
    {
        systemCursorVisible = visible;
        ApplyCursor();
    }

    public void SetCursor(Engine.Texture? picture, Vector2 hotSpot)
    {
        cursorPicture = picture;
        cursorHotSpot = hotSpot;
        ApplyCursor();
    }

    /// <summary>The game's own pointer picture is drawn by the renderer, so the system one hides under it.</summary>
    void ApplyCursor()
    {
        if (systemCursorVisible && cursorPicture == null) Raylib.ShowCursor();
        else Raylib.HideCursor();
    }

    /// <summary>Whether the game's pointer picture should be drawn now.</summary>
    public bool drawCursor => cursorPicture != null && systemCursorVisible;

    public void Dispose()
    {
        sound?.Dispose();
        events.Dispose();
        Raylib.CloseWindow();
    }
}
