using System.Diagnostics;
using Raylib_cs;
using Thornvale.Engine;
using Thornvale.Services;

namespace Thornvale.Desktop;

/// <summary>The main loop in the real window. The game runs 60 times a second, but the picture is
/// drawn only when something in it changed, so a still table costs almost nothing; timers, input and
/// sound run on meanwhile.</summary>
internal sealed class GameWindow
{
    const double frameTime = 1.0 / 60.0;

    readonly Host host;
    readonly RaylibPlatform platform;
    readonly RaylibRenderer renderer;

    public GameWindow(Host host, RaylibPlatform platform, RaylibRenderer renderer)
    {
        this.host = host;
        this.platform = platform;
        this.renderer = renderer;
    }

    /// <summary>Seconds from process start to the first picture on the screen.</summary>
    public double firstFrameAt { get; private set; } = -1;

    public void Run(SmokeSession? smoke)
    {
        var clock = Stopwatch.StartNew();
        double last = 0;
        System.Numerics.Vector2 lastPointer = default;
        while (!Raylib.WindowShouldClose())
        {
            double start = clock.Elapsed.TotalSeconds;
            smoke?.Tick();
            if (smoke is { finished: true }) break;
            host.Frame((float)(start - last));
            last = start;

            bool pointerMoved = platform.pointerTopLeft != lastPointer;
            lastPointer = platform.pointerTopLeft;
            bool draw = host.needsRedraw || Raylib.IsWindowResized() || (platform.drawCursor && pointerMoved) || smoke?.pendingShot != null;
            if (draw)
            {
                var list = host.BuildDrawList();
                string? shot = smoke?.pendingShot;
                renderer.Draw(list, platform.drawCursor ? platform.cursorPicture : null, platform.cursorHotSpot, platform.pointerTopLeft,
                    shot == null ? null : () => Screenshot.Save(shot));
                if (smoke != null) smoke.pendingShot = null;
                if (firstFrameAt < 0)
                {
                    firstFrameAt = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
                    Log.Info($"First picture {firstFrameAt:0.000} s after start.");
                }
            }
            else Raylib.PollInputEvents();

            double rest = frameTime - (clock.Elapsed.TotalSeconds - start);
            if (rest > 0.0005) Thread.Sleep(TimeSpan.FromSeconds(rest));
        }
    }
}
