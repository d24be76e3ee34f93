using System.Numerics;
using Raylib_cs;
using Thornvale.Engine.Core;

namespace Thornvale.Desktop;

/// <summary>The real window: opens it, reads the mouse and keyboard into the engine's frames,
/// switches full screen (as a borderless window over the whole monitor), and keeps the pointer's
/// picture. The window opens when the program says so, so that the first scene can be built
/// meanwhile; until then the game sees a still pointer in a window of the asked size, and the
/// pointer's picture and full screen wait for the window.</summary>
internal sealed class RaylibPlatform : IPlatform, IDisposable
{
    RaylibAudio? sound;
    readonly bool windowedOnly;
    bool fullScreenValue;
    bool open;
    Vector2 windowedSize;

    /// <summary>The window is first opened no larger than this on its longer side (a display takes no
    /// window of any size, and a huge one is slow to make) and then fitted to the screen.</summary>
    const float largestSide = 4096f;

    /// <summary>The size asked for, for the log.</summary>
    readonly Vector2 asked;

    public RaylibPlatform(int width, int height, bool windowedOnly)
    {
        this.windowedOnly = windowedOnly;
        asked = windowedSize = new Vector2(width, height);
        float over = MathF.Max(width, height) / largestSide;
        if (over > 1f) windowedSize = new Vector2(MathF.Floor(width / over), MathF.Floor(height / over));
    }

    /// <summary>Opens the window and shows it in <paramref name="background"/> at once. Call on the
    /// main thread; the game keeps seeing no window until <see cref="Attach"/>.</summary>
    /// <exception cref="NoDisplayException">No display could be opened.</exception>
    public void OpenWindow(Engine.Core.Color background)
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            // the window library crashes on a display it cannot reach, so it is asked first
            string? display = Environment.GetEnvironmentVariable("DISPLAY");
            if (string.IsNullOrEmpty(display)) throw new NoDisplayException("neither DISPLAY nor WAYLAND_DISPLAY is set");
            if (!X11Buttons.Reachable()) throw new NoDisplayException($"the display '{display}' cannot be reached");
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow((int)windowedSize.X, (int)windowedSize.Y, "Thornvale");
        if (!Raylib.IsWindowReady())
            throw new NoDisplayException($"the display '{Environment.GetEnvironmentVariable("DISPLAY")}' did not take a window");
        FitToScreen();
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(640, 360);
        RaylibRenderer.DrawPlain(background);
    }

    /// <summary>A window asked larger than the screen is made as large as the screen can show, in the same proportions.</summary>
    void FitToScreen()
    {
        int monitor = Raylib.GetCurrentMonitor();
        int screenWidth = Raylib.GetMonitorWidth(monitor), screenHeight = Raylib.GetMonitorHeight(monitor);
        if (screenWidth <= 0 || screenHeight <= 0 || (windowedSize.X <= screenWidth && windowedSize.Y <= screenHeight)) return;
        float scale = MathF.Min(screenWidth / windowedSize.X, screenHeight / windowedSize.Y);
        var fitted = new Vector2(MathF.Floor(windowedSize.X * scale), MathF.Floor(windowedSize.Y * scale));
        Log.Info($"The window asked for, {asked.X}x{asked.Y}, is larger than the screen ({screenWidth}x{screenHeight}); it opens at {fitted.X}x{fitted.Y}.");
        windowedSize = fitted;
        Raylib.SetWindowSize((int)fitted.X, (int)fitted.Y);
        Raylib.SetWindowPosition((screenWidth - (int)fitted.X) / 2, (screenHeight - (int)fitted.Y) / 2);
    }

    /// <summary>From now on the game reads the window's devices, and the pointer's picture and full
    /// screen asked for meanwhile take effect. Call on the main thread once the window is open.</summary>
    public void Attach()
    {
        open = true;
        ApplyCursor();
        if (fullScreenValue && !windowedOnly)
        {
            fullScreenValue = false;
            fullScreen = true;
        }
    }

    /// <summary>The sound device opens on first use, once the log is listening, so that its one
    /// warning about a missing device is seen.</summary>
    public IAudioOutput audio => sound ??= new RaylibAudio();

    /// <summary>While set, the script's pointer and keys are read instead of the devices'.</summary>
    public ScriptedInput? script { get; set; }

    public Engine.Rendering.Texture? cursorPicture { get; private set; }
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
            if (!open)
            {
                fullScreenValue = value;
                return;
            }
            if (value) windowedSize = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            Raylib.ToggleBorderlessWindowed();
            fullScreenValue = value;
            if (!value) Raylib.SetWindowSize((int)windowedSize.X, (int)windowedSize.Y);
        }
    }

    readonly DeviceEvents events = new();

    public void ReadInput(InputFrame frame)
    {
        if (!open)
        {
            frame.screenWidth = (int)windowedSize.X;
            frame.screenHeight = (int)windowedSize.Y;
            frame.focused = true;
            return;
        }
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
            frame.pointerInside = true;
            for (int i = 0; i < 3; i++) frame.buttons[i] = script.buttons[i];
            frame.keysPressed.UnionWith(script.taps);
            script.taps.Clear();
            frame.typed.Append(script.typed);
            script.typed.Clear();
        }
        else
        {
            pointerTopLeft = Raylib.GetMousePosition();
            frame.pointerInside = Raylib.IsCursorOnScreen();
            frame.buttons[0] = Raylib.IsMouseButtonDown(MouseButton.Left);
            frame.buttons[1] = Raylib.IsMouseButtonDown(MouseButton.Right);
            frame.buttons[2] = Raylib.IsMouseButtonDown(MouseButton.Middle);
            for (int i = 0; i < 3; i++) frame.buttonsPressed[i] = events.pressed[i];
            foreach (var (code, name) in KeyNames.all)
                if (Raylib.IsKeyDown((KeyboardKey)code)) frame.keysHeld.Add(name);
            frame.keysPressed.UnionWith(events.keys);
            frame.typed.Append(events.typed);
            // a key held down repeats as it does in any text box
            foreach (var (code, name) in KeyNames.repeating)
                if (Raylib.IsKeyPressedRepeat((KeyboardKey)code)) frame.keysPressed.Add(name);
            if (PastePressed(frame)) frame.pasted.Append(Raylib.GetClipboardText_() ?? "");
            AltEnterAsF11(frame);
            frame.scroll = Raylib.GetMouseWheelMoveV();
        }
        events.Clear();
        frame.pointer = new Vector2(pointerTopLeft.X, h - pointerTopLeft.Y);
    }

    /// <summary>Alt+Enter is the desktop's other full-screen key; the game hears it as F11, so that
    /// the Enter in it does not also press the button with the focus.</summary>
    static void AltEnterAsF11(InputFrame frame)
    {
        if (!frame.keysHeld.Contains("left alt") && !frame.keysHeld.Contains("right alt")) return;
        bool enter = frame.keysPressed.Remove("return") | frame.keysPressed.Remove("enter");
        frame.keysHeld.Remove("return");
        frame.keysHeld.Remove("enter");
        if (enter) frame.keysPressed.Add("f11");
    }

    /// <summary>The size of the window when it is not full screen, as it is now or was before full screen.</summary>
    public (int width, int height) windowSize =>
        !open || fullScreenValue ? ((int)windowedSize.X, (int)windowedSize.Y) : (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>Ctrl+V, or Shift+Insert, as the desktop's text boxes take them. The key is taken from
    /// the keys pressed since the last frame, so a quick tap while the loop rests is not lost.</summary>
    static bool PastePressed(InputFrame frame)
    {
        bool ctrl = frame.keysHeld.Contains("left ctrl") || frame.keysHeld.Contains("right ctrl");
        bool shift = frame.keysHeld.Contains("left shift") || frame.keysHeld.Contains("right shift");
        return (ctrl && frame.keysPressed.Contains("v")) || (shift && frame.keysPressed.Contains("insert"));
    }

    /// <summary>Unless the devices already show something the game has not seen, waits
    /// <paramref name="seconds"/> and reads them again: whether the player did anything, or the
    /// window changed. Sound streams are fed meanwhile.</summary>
    public bool Rest(double seconds)
    {
        // each poll's presses, keys and characters are kept for the next frame, or a quick one is lost
        events.Gather();
        if (events.any || Acted()) return true;
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        Raylib.PollInputEvents();
        events.Gather();
        sound?.Update();
        return events.any || Acted();
    }

    bool Acted()
    {
        if (script != null || Raylib.IsWindowResized() || Raylib.GetMousePosition() != pointerTopLeft) return true;
        if (Raylib.IsWindowFocused() != restFocused)
        {
            restFocused = !restFocused;
            return true;
        }
        if (Raylib.GetMouseWheelMoveV() != Vector2.Zero) return true;
        for (int b = 0; b < 3; b++)
        {
            var button = (MouseButton)b;
            if (Raylib.IsMouseButtonDown(button) || Raylib.IsMouseButtonPressed(button) || Raylib.IsMouseButtonReleased(button)) return true;
        }
        foreach (var (code, _) in KeyNames.all)
        {
            var key = (KeyboardKey)code;
            if (Raylib.IsKeyDown(key) || Raylib.IsKeyPressed(key) || Raylib.IsKeyReleased(key)) return true;
        }
        return false;
    }

    bool restFocused = true;

    public void SetCursorVisible(bool visible)
    {
        systemCursorVisible = visible;
        ApplyCursor();
    }

    public void SetCursor(Engine.Rendering.Texture? picture, Vector2 hotSpot)
    {
        cursorPicture = picture;
        cursorHotSpot = hotSpot;
        ApplyCursor();
    }

    /// <summary>The game's own pointer picture is drawn by the renderer, so the system one hides under it.</summary>
    void ApplyCursor()
    {
        if (!open) return;
        if (systemCursorVisible && cursorPicture == null) Raylib.ShowCursor();
        else Raylib.HideCursor();
    }

    /// <summary>Whether the game's pointer picture should be drawn now.</summary>
    public bool drawCursor => cursorPicture != null && systemCursorVisible;

    public void Dispose()
    {
        sound?.Dispose();
        events.Dispose();
        if (Raylib.IsWindowReady()) Raylib.CloseWindow();
    }
}
