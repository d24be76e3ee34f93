namespace Thornvale.Engine.Timing;

/// <summary>The live host's clock, in seconds. During a physics step <see cref="deltaTime"/> is the
/// step length.</summary>
public static class Time
{
    /// <summary>The fixed physics step.</summary>
    public const float fixedStep = 0.02f;

    static Clock clock => Host.Live.clock;

    /// <summary>How fast the game's clock runs against the real one: 0 stands the clock still (a
    /// paused game), so frame times, physics steps, delayed calls and timed sequences all wait,
    /// while input, pointer events and Update keep running.</summary>
    public static float timeScale
    {
        get => clock.timeScale;
        set => clock.timeScale = Math.Max(0f, value);
    }

    /// <summary>Seconds since the host started, on its clock.</summary>
    public static float time => (float)clock.now;
    public static double timeAsDouble => clock.now;

    public static float deltaTime
    {
        get
        {
            var c = clock;
            return c.inFixedStep ? fixedStep : c.frameDelta;
        }
    }

    /// <summary>The frame's length on the real clock, for what must move while the game stands still
    /// (a window fading over a paused level).</summary>
    public static float unscaledDeltaTime => clock.unscaledFrameDelta;

    public static float fixedDeltaTime => fixedStep;

    /// <summary>Wall-clock seconds since the host started, whatever its clock does.</summary>
    public static float realtimeSinceStartup => (float)(Clock.Seconds() - clock.realStart);
}
