namespace Thornvale.Engine;

/// <summary>The host's clock, in seconds. During a physics step <see cref="deltaTime"/> is the
/// step length.</summary>
public static class Time
{
    /// <summary>The fixed physics step.</summary>
    public const float fixedStep = 0.02f;

    internal static double now;
    internal static float frameDelta;
    internal static bool inFixedStep;
    internal static int frames;
    internal static double realStart;
    internal static double unscaledNow;
    internal static float unscaledFrameDelta;

    /// <summary>How fast the game's clock runs against the real one: 0 stands the clock still (a
    /// paused game), so frame times, physics steps, delayed calls and timed sequences all wait,
    /// while input, pointer events and Update keep running.</summary>
    public static float timeScale
    {
        get => scale;
        set => scale = Math.Max(0f, value);
    }

    static float scale = 1f;

    /// <summary>Seconds since the game started, on the host's clock.</summary>
    public static float time => (float)now;
    public static double timeAsDouble => now;
    public static float deltaTime => inFixedStep ? fixedStep : frameDelta;
    public static float fixedDeltaTime => fixedStep;
    public static int frameCount => frames;

    /// <summary>The frame's length before <see cref="timeScale"/>, for what moves while the game is paused.</summary>
    public static float unscaledDeltaTime => unscaledFrameDelta;

    /// <summary>Seconds since the game started, whatever <see cref="timeScale"/> did.</summary>
    public static float unscaledTime => (float)unscaledNow;

    /// <summary>Wall-clock seconds since the host started, whatever its clock does.</summary>
    public static float realtimeSinceStartup =>
        (float)(System.Diagnostics.Stopwatch.GetTimestamp() / (double)System.Diagnostics.Stopwatch.Frequency - realStart);

    internal static void Reset()
    {
        now = 0;
        frameDelta = 0f;
        inFixedStep = false;
        frames = 0;
        unscaledNow = 0;
        unscaledFrameDelta = 0f;
        scale = 1f;
        realStart = System.Diagnostics.Stopwatch.GetTimestamp() / (double)System.Diagnostics.Stopwatch.Frequency;
    }
}
