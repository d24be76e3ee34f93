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

    /// <summary>Seconds since the game started, on the host's clock.</summary>
    public static float time => (float)now;
    public static double timeAsDouble => now;
    public static float deltaTime => inFixedStep ? fixedStep : frameDelta;
    public static float fixedDeltaTime => fixedStep;
    public static int frameCount => frames;

    /// <summary>Wall-clock seconds since the host started, whatever its clock does.</summary>
    public static float realtimeSinceStartup =>
        (float)(System.Diagnostics.Stopwatch.GetTimestamp() / (double)System.Diagnostics.Stopwatch.Frequency - realStart);

    internal static void Reset()
    {
        now = 0;
        frameDelta = 0f;
        inFixedStep = false;
        frames = 0;
        realStart = System.Diagnostics.Stopwatch.GetTimestamp() / (double)System.Diagnostics.Stopwatch.Frequency;
    }
}
