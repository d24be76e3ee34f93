using System.Diagnostics;
using Raylib_cs;
using Thornvale.Engine.Core;

namespace Thornvale.Desktop;

/// <summary>The main loop in the real window. The game runs 60 times a second while anything moves
/// or the player acts, but the picture is drawn only when something in it changed. When nothing
/// has changed for a moment the loop rests: it reads the devices a few dozen times a second and
/// runs the game only when the player acts, when a delayed call or timed sequence is due, or a
/// few times a second for what counts time by itself. The first screen is drawn once all its
/// pictures are painted; until then the window keeps its plain colour and the game's clock waits.
/// While the scene's camera is off (out of focus) nothing new is drawn. A window uncovered shows
/// the picture it had again, whether or not anything changed.</summary>
internal sealed class GameWindow
{
    const double frameTime = 1.0 / 60.0;

    /// <summary>A frame that takes longer than this is said in the log.</summary>
    const double slowFrame = 0.020;

    /// <summary>How long the picture must stand still, with no input, before the loop rests.</summary>
    const double restAfter = 0.5;

    /// <summary>At rest, how often the devices are read.</summary>
    const double restPoll = 1.0 / 30.0;

    /// <summary>At rest, the longest stretch without a game frame.</summary>
    const double restFrame = 0.25;

    readonly Host host;
    string drawnScene = "";
    readonly RaylibPlatform platform;
    readonly RaylibRenderer renderer;

    public GameWindow(Host host, RaylibPlatform platform, RaylibRenderer renderer)
    {
        this.host = host;
        this.platform = platform;
        this.renderer = renderer;
    }

    /// <summary>Seconds from process start to the first screen, all its pictures painted.</summary>
    public double firstFrameAt { get; private set; } = -1;

    /// <param name="firstScreenShown">Called once the first screen is up, for work that should not compete with it.</param>
    /// <param name="size">Keeps the window's size whenever a resize settles.</param>
    public void Run(SmokeSession? smoke, Action firstScreenShown, WindowSizeKeeper size)
    {
        using var exposures = new X11Exposures(Environment.ProcessId);
        DrawList? lastDrawn = null;
        var clock = Stopwatch.StartNew();
        double last = 0, activeAt = 0;
        bool shown = false, answered = false, rested = false;
        System.Numerics.Vector2 lastPointer = default;
        while (!Raylib.WindowShouldClose() && !Application.quitRequested)
        {
            double start = clock.Elapsed.TotalSeconds;
            size.Tick(start, platform.windowSize);
            if (shown && smoke == null && start - activeAt > restAfter)
            {
                if (!rested)
                {
                    rested = true;
                    GiveBackStartUpMemory();
                }
                bool acted = platform.Rest(restPoll);
                start = clock.Elapsed.TotalSeconds;
                if (!acted && start - last < Math.Min(restFrame, host.secondsToNextCall)) continue;
            }
            if (shown) smoke?.Tick();
            if (smoke is { finished: true }) break;
            host.Frame(shown ? (float)(start - last) : 0f);
            last = start;
            if (shown && !answered)
            {
                answered = true;
                Log.Info($"Answering input {SinceStart():0.000} s after start.");
            }

            bool pointerMoved = platform.pointerTopLeft != lastPointer;
            lastPointer = platform.pointerTopLeft;
            bool draw = host.needsRedraw || Raylib.IsWindowResized() || (platform.drawCursor && pointerMoved) || smoke?.pendingShot != null || smoke?.pendingComparison != null;
            if (draw || pointerMoved || Input.anyKey || Input.anyKeyDown || !shown) activeAt = start;
            bool uncovered = exposures.Uncovered() || Raylib.IsWindowResized();
            if (shown && host.pictureHeld)
            {
                if (uncovered && lastDrawn != null) renderer.ShowAgain(lastDrawn);
                else Raylib.PollInputEvents();
                // what changes while the camera is off waits for it to come on again: the loop rests
                activeAt = Math.Min(activeAt, start - restAfter);
            }
            else if (draw || !shown)
            {
                var list = host.BuildDrawList();
                if (!shown && !renderer.PicturesReady(list))
                {
                    // painting runs on workers; look again shortly, with the game's clock still
                    host.Invalidate();
                    Raylib.PollInputEvents();
                    Thread.Sleep(2);
                    continue;
                }
                lastDrawn = list;
                string? shot = smoke?.pendingShot;
                renderer.Draw(list, platform.drawCursor ? platform.cursorPicture : null, platform.cursorHotSpot, platform.pointerTopLeft,
                    shot == null ? null : () => Screenshot.Save(shot), smoke?.pendingComparison);
                if (smoke != null) smoke.pendingShot = smoke.pendingComparison = null;
                if (SceneSystem.activeSceneName != drawnScene)
                {
                    // the frame after a scene is first drawn answers the pointer on it
                    drawnScene = SceneSystem.activeSceneName;
                    Log.Info($"Scene '{drawnScene}' drawn {SinceStart():0.000} s after start.");
                }
                if (!shown)
                {
                    shown = true;
                    last = clock.Elapsed.TotalSeconds;
                    firstFrameAt = SinceStart();
                    Log.Info($"First picture {firstFrameAt:0.000} s after start.");
                    firstScreenShown();
                }
            }
            else if (uncovered && lastDrawn != null) renderer.ShowAgain(lastDrawn);
            else Raylib.PollInputEvents();

            double took = clock.Elapsed.TotalSeconds - start;
            // the bench counts these while cards fly: at 60 frames a second none may take this long
            if (shown && took > slowFrame) Log.Info($"A frame took {took * 1000:0} ms.");
            double rest = frameTime - took;
            if (rest > 0.0005) Thread.Sleep(TimeSpan.FromSeconds(rest));
        }
    }

    /// <summary>Starting paints and reads pictures into buffers that are garbage once the pictures
    /// are on the graphics card, and the renderer compiles its shaders in memory it then frees; the
    /// first time the table rests, and once the picture cache is filled, that memory goes back to
    /// the system.</summary>
    public static void GiveBackStartUpMemory()
    {
        System.Runtime.GCSettings.LargeObjectHeapCompactionMode = System.Runtime.GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.GiveBack();
    }

    /// <summary>Seconds since the process started.</summary>
    public static double SinceStart() => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
}
