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

    public void ReadInput(InputFrame frame)
    {
        int h = Raylib.GetScreenHeight();
        frame.screenWidth = Raylib.GetScreenWidth();
        frame.screenHeight = h;
        frame.focused = Raylib.IsWindowFocused() || script != null;
        frame.keysHeld.Clear();
        if (script != null)
        {
            pointerTopLeft = script.pointerTopLeft;
            for (int i = 0; i < 3; i++) frame.buttons[i] = script.buttons[i];
            frame.keysPressed.UnionWith(script.taps);
            script.taps.Clear();
            frame.typed.Append(script.typed);
            script.typed.Clear();
        }
        else
        {
            pointerTopLeft = Raylib.GetMousePosition();
            frame.buttons[0] = Raylib.IsMouseButtonDown(MouseButton.Left);
            frame.buttons[1] = Raylib.IsMouseButtonDown(MouseButton.Right);
            frame.buttons[2] = Raylib.IsMouseButtonDown(MouseButton.Middle);
            frame.buttonsPressed[0] = Raylib.IsMouseButtonPressed(MouseButton.Left);
            frame.buttonsPressed[1] = Raylib.IsMouseButtonPressed(MouseButton.Right);
            frame.buttonsPressed[2] = Raylib.IsMouseButtonPressed(MouseButton.Middle);
            foreach (var (code, name) in KeyNames.all)
                if (Raylib.IsKeyDown((KeyboardKey)code)) frame.keysHeld.Add(name);
            for (int key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
            {
                var name = KeyNames.Of(key);
                if (name != null) frame.keysPressed.Add(name);
            }
            // a key held down repeats as it does in any text box
            foreach (var (code, name) in KeyNames.repeating)
                if (Raylib.IsKeyPressedRepeat((KeyboardKey)code)) frame.keysPressed.Add(name);
            for (int ch = Raylib.GetCharPressed(); ch != 0; ch = Raylib.GetCharPressed())
                frame.typed.Append(char.ConvertFromUtf32(ch));
            if (PastePressed()) frame.pasted.Append(Raylib.GetClipboardText_() ?? "");
            frame.scroll = Raylib.GetMouseWheelMoveV();
        }
        frame.pointer = new Vector2(pointerTopLeft.X, h - pointerTopLeft.Y);
    }

    /// <summary>Ctrl+V, or Shift+Insert, as the desktop's text boxes take them.</summary>
    static bool PastePressed()
    {
        bool ctrl = Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl);
        bool shift = Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift);
        return (ctrl && Raylib.IsKeyPressed(KeyboardKey.V)) || (shift && Raylib.IsKeyPressed(KeyboardKey.Insert));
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
        Raylib.CloseWindow();
    }
}
