namespace Thornvale.Engine;

/// <summary>The main loop. Each frame: read the devices, start new behaviours, run the physics steps
/// (fixed 0.02 s, with overlap notices), deliver pointer events, run Update, run the delayed calls
/// and timed sequences that are due, destroy what was destroyed, and change scene if asked.
/// One host lives at a time; making one resets the whole engine.</summary>
public class Host
{
    /// <summary>The longest frame the clock accepts; a longer stall does not flood the physics.</summary>
    public const float maxFrameTime = 0.25f;

    readonly InputFrame input = new();
    readonly DrawList drawList = new();
    double physicsBacklog;
    long drawnVersion = -1;
    bool wasFocused = true;

    public static Host? current { get; private set; }

    public IPlatform platform { get; }

    public Host(IPlatform platform)
    {
        ResetEngine();
        this.platform = platform;
        current = this;
    }

    static void ResetEngine()
    {
        Log.Reset();
        World.Reset();
        Scheduler.Reset();
        Time.Reset();
        SceneSystem.Reset();
        Physics2D.Reset();
        RenderModel.Reset();
        Camera.Reset();
        Canvas.Reset();
        Input.Reset();
        InputField.Reset();
        Focus.Reset();
        FocusScope.Reset();
        PointerSystem.Reset();
        Gui.Reset();
        Glyphs.Reset();
        Screen.Reset();
        Cursor.Reset();
        Application.Reset();
        Resources.Reset();
    }

    /// <summary>Whether the picture changed since it was last drawn.</summary>
    public bool needsRedraw => World.renderVersion != drawnVersion;

    /// <summary>Seconds until the next delayed call or timed sequence is due; zero when one waits
    /// for the next frame.</summary>
    public double secondsToNextCall => Math.Max(0, Scheduler.NextDue() - Time.now);

    /// <summary>The object under the pointer, as the last frame saw it.</summary>
    public GameObject? hovered => PointerSystem.hoveredObject;

    /// <summary>Runs one frame of <paramref name="deltaTime"/> seconds.</summary>
    public void Frame(float deltaTime)
    {
        float dt = Math.Clamp(deltaTime, 0f, maxFrameTime);
        platform.ReadInput(input);
        Input.Read(input);
        input.ClearEdges();
        if (input.screenWidth != Screen.width || input.screenHeight != Screen.height)
        {
            Screen.width = Math.Max(1, input.screenWidth);
            Screen.height = Math.Max(1, input.screenHeight);
            Canvas.FitAll();
            World.Touch();
        }
        if (input.focused != wasFocused)
        {
            wasFocused = input.focused;
            Application.isFocused = input.focused;
            Broadcast<IApplicationFocusHandler>(h => h.OnApplicationFocus(wasFocused));
        }

        Time.frames++;
        Time.unscaledFrameDelta = dt;
        Time.unscaledNow += dt;
        float scaled = dt * Time.timeScale;
        Time.frameDelta = scaled;
        Time.now += scaled;
        Scheduler.currentTime = Time.now;
        SceneSystem.AdvanceBackgroundLoad();

        World.RunStarts();
        physicsBacklog += scaled;
        while (physicsBacklog >= Time.fixedStep - 1e-9)
        {
            physicsBacklog -= Time.fixedStep;
            World.RunStarts();
            Time.inFixedStep = true;
            Run(World.fixedUpdates, static b => b.FixedUpdate(), "FixedUpdate");
            Physics2D.Step();
            Time.inFixedStep = false;
        }

        World.RunStarts();
        PointerSystem.Process();
        Focus.Process();
        Run(World.updates, static b => b.Update(), "Update");
        Scheduler.RunDue();
        Gui.Collect();
        World.FlushDestroyed();
        SceneSystem.ApplyPendingChange();
        World.updates.Compact();
        World.fixedUpdates.Compact();
        World.guiCalls.Compact();
        platform.audio.Update();
    }

    static void Run(BehaviourList list, Action<Behaviour> call, string what)
    {
        int count = list.Count;
        for (int i = 0; i < count; i++)
        {
            var b = list[i];
            if (b == null) continue;
            try { call(b); }
            catch (Exception e) { Log.Exception(e, b.Describe(what)); }
        }
    }

    /// <summary>Tells every live behaviour that handles it.</summary>
    public static void Broadcast<T>(Action<T> call) where T : class
    {
        foreach (var go in World.objects.ToArray())
        {
            if (go.destroyed) continue;
            foreach (var c in go.componentList)
            {
                if (c is not T handler || c.destroyed) continue;
                try { call(handler); }
                catch (Exception e) { Log.Exception(e, c.Describe(typeof(T).Name)); }
            }
        }
    }

    /// <summary>The picture as it stands; marks it drawn.</summary>
    public DrawList BuildDrawList()
    {
        RenderModel.Build(drawList);
        drawnVersion = World.renderVersion;
        return drawList;
    }

    /// <summary>Forces the next <see cref="needsRedraw"/> (after the window was exposed or resized).</summary>
    public void Invalidate() => World.Touch();

    /// <summary>Tells every behaviour that the game ends.</summary>
    public void Quit() => Broadcast<IApplicationQuitHandler>(h => h.OnApplicationQuit());

    /// <summary>Live objects, for diagnostics and tests.</summary>
    public static IReadOnlyList<GameObject> liveObjects => World.objects;
}
