namespace Thornvale.Engine.Timing;

/// <summary>A wait inside a timed sequence. Waits are measured from the moment the previous wait
/// was due, so a run of short waits keeps its total length at any frame rate.</summary>
public sealed class WaitForSeconds
{
    public WaitForSeconds(float seconds) => this.seconds = seconds;
    public float seconds { get; }
}
