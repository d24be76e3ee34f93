namespace Thornvale.Engine.Hosting;

/// <summary>The main loop, and the owner of one world: its objects, scheduler, clock, scenes,
/// physics, pictures and input. Each frame: read the devices, start new behaviours, run the physics
/// steps (fixed 0.02 s, with overlap notices), deliver pointer events, run Update, run the delayed
/// calls and timed sequences that are due, destroy what was destroyed, and change scene if asked.
/// The engine's static facades, and the records of the game above it, read the live host: the one
/// made last on this thread of work (which the tasks and threads it starts inherit), so a new host
/// is a clean world and hosts on separate threads of work never meet. Ending a host makes the one
/// live before it live again.</summary>
public class Host : IDisposable
{
    /// <summary>The longest frame the clock accepts; a longer stall does not flood the physics.</summary>
    public const float maxFrameTime = 0.25f;

    // per thread of work: the tasks and threads a host's code starts see the same host
    static readonly AsyncLocal<Host?> live = new();
    static int recordSlotsTaken;

    readonly Lock recordLock = new();
    object?[] records = new object?[16];
    Host? before;

    readonly InputFrame frame = new();
    readonly DrawList drawList = new();
    double physicsBacklog;
    bool wasFocused = true;

    internal readonly World world = new();
    internal readonly Scheduler scheduler = new();
    internal readonly Clock clock = new();
    internal readonly SceneState scenes = new();
    internal readonly PhysicsWorld physics = new();
    internal readonly RenderModel render = new();
    internal readonly InputState input = new();
    internal readonly PointerSystem pointer = new();
    internal readonly GuiLabels gui = new();
    internal readonly FocusState focus = new();
    internal readonly RandomState random = new();
    internal readonly GlyphSet glyphs = new();
    internal Action<LogEntry>? logged;
    bool ended;

    // the window and the run, as the facades Screen, Cursor and Application show them
    internal int screenWidth = 1366;
    internal int screenHeight = 768;
    internal bool cursorVisible = true;
    internal string? dataFolder;
    internal string? persistentFolder;
    internal bool quitRequested;

    /// <summary>The live host, or null when none runs.</summary>
    public static Host? current => live.Value;

    /// <summary>The live host, for the facades; the engine cannot run without one.</summary>
    internal static Host Live => live.Value ?? throw new InvalidOperationException(
        "No host is running: make a Host (a HeadlessHost in tests and tools) before using the engine.");

    public IPlatform platform { get; }

    /// <summary>How wide a text is drawn, for the controls that place a caret by the pointer: the
    /// backend sets its font's measure; until then a letter is taken as a little over half its height.</summary>
    public TextMeasure measureText { get; set; } = (text, size, bold) => text.Length * size * (bold ? 0.6f : 0.55f);

    public Host(IPlatform platform)
    {
        this.platform = platform;
        before = live.Value;
        live.Value = this;
    }

    internal static int TakeRecordSlot() => Interlocked.Increment(ref recordSlotsTaken) - 1;

    /// <summary>This host's record in <paramref name="slot"/>, made the first time it is asked for.</summary>
    internal T Record<T>(int slot) where T : class, new()
    {
        var all = records;
        if (slot < all.Length && all[slot] is T found) return found;
        lock (recordLock)
        {
            if (slot >= records.Length) Array.Resize(ref records, Math.Max(slot + 1, records.Length * 2));
            if (records[slot] is not T made)
            {
                made = new T();
                records[slot] = made;
            }
            return made;
        }
    }

    /// <summary>Whether the picture changed since it was last drawn.</summary>
    public bool needsRedraw => world.renderVersion != world.drawnVersion;

    /// <summary>The scene's cameras are all switched off (the game is out of focus): the backend
    /// draws nothing new and keeps showing the picture it drew last.</summary>
    public bool pictureHeld => render.cameraCount > 0 && render.cameras.Count == 0;

    /// <summary>Who asked for the redraw <see cref="needsRedraw"/> tells of: the component and
    /// its object's path, or "the window"; null when nothing has asked since the last drawing.</summary>
    public string? redrawAskedBy =>
        !needsRedraw ? null
        : world.redrawAsker is { } c ? $"{c.GetType().Name} of '{c.PathName()}'"
        : "the window";

    /// <summary>Seconds until the next delayed call or timed sequence is due; zero when one waits
    /// for the next frame.</summary>
    public double secondsToNextCall => Math.Max(0, scheduler.NextDue() - clock.now);

    /// <summary>The object under the pointer, as the last frame saw it.</summary>
    public GameObject? hovered => pointer.hoveredObject;

    /// <summary>Runs one frame of <paramref name="deltaTime"/> seconds.</summary>
    public void Frame(float deltaTime)
    {
        if (live.Value != this) throw new InvalidOperationException(
            "A host runs its frames where it is live: on the thread of work that made it, or on one that thread started.");
        float dt = Math.Clamp(deltaTime, 0f, maxFrameTime);
        platform.ReadInput(frame);
        input.Read(frame, clock.unscaledNow);
        frame.ClearEdges();
        if (frame.screenWidth != screenWidth || frame.screenHeight != screenHeight)
        {
            screenWidth = Math.Max(1, frame.screenWidth);
            screenHeight = Math.Max(1, frame.screenHeight);
            render.FitCanvases();
            world.Changed(null);
        }
        if (frame.focused != wasFocused)
        {
            wasFocused = frame.focused;
            Broadcast<IApplicationFocusHandler>(h => h.OnApplicationFocus(wasFocused));
        }

        clock.frames++;
        clock.unscaledNow += dt;
        clock.unscaledFrameDelta = dt;
        float scaled = dt * clock.timeScale;
        clock.frameDelta = scaled;
        clock.now += scaled;
        scheduler.currentTime = clock.now;
        scenes.AdvanceBackgroundLoad();

        world.RunStarts();
        physicsBacklog += scaled;
        while (physicsBacklog >= Time.fixedStep - 1e-9)
        {
            physicsBacklog -= Time.fixedStep;
            world.RunStarts();
            clock.inFixedStep = true;
            Run(world.fixedUpdates, static b => b.FixedUpdate(), "FixedUpdate");
            physics.Step();
            clock.inFixedStep = false;
        }

        world.RunStarts();
        pointer.Process(this);
        focus.Process();
        Run(world.updates, static b => b.Update(), "Update");
        scheduler.RunDue(clock);
        gui.Collect(world);
        world.FlushDestroyed();
        if (scenes.ApplyPendingChange(world)) input.actedAt = clock.unscaledNow;
        world.updates.Compact();
        world.fixedUpdates.Compact();
        world.guiCalls.Compact();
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
    void Broadcast<T>(Action<T> call) where T : class
    {
        foreach (var go in world.objects.ToArray())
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
        render.Build(drawList, this);
        world.MarkDrawn();
        return drawList;
    }

    /// <summary>Forces the next <see cref="needsRedraw"/> (after the window was exposed or resized).</summary>
    public void Invalidate() => world.Changed(null);

    /// <summary>The live host's objects, for diagnostics and tests.</summary>
    public static IReadOnlyList<GameObject> liveObjects => Live.world.objects;

    /// <summary>Ends the world: every object, those kept across scene changes too, is destroyed as
    /// at the end of a frame (so each hears OnDestroy); the host live before this one, if it still
    /// runs, is live again.</summary>
    public void Dispose()
    {
        if (ended) return;
        ended = true;
        // the objects' last callbacks read this host's records, wherever it is ended from
        var wasLive = live.Value;
        live.Value = this;
        try
        {
            world.DestroyAll();
            scheduler.Clear();
        }
        finally { live.Value = wasLive == this ? (before is { ended: false } ? before : null) : wasLive; }
        before = null;
        GC.SuppressFinalize(this);
    }
}
