/*
 * Holds one host's time state for the scheduler and Time to read; realStart is taken from
 * Stopwatch at construction, so real elapsed time is Seconds() minus realStart.
 */
namespace Thornvale.Engine.Timing;

/// <summary>The host's clock, as <see cref="Time"/> shows it.</summary>
internal sealed class Clock
{
    internal double now;
    internal float frameDelta;
    internal float unscaledFrameDelta;
    internal bool inFixedStep;
    internal int frames;
    internal double unscaledNow;
    internal float timeScale = 1f;
    internal readonly double realStart = Seconds();

    internal static double Seconds() => System.Diagnostics.Stopwatch.GetTimestamp() / (double)System.Diagnostics.Stopwatch.Frequency;
}
