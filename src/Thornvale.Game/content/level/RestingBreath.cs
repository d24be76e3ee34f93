using Thornvale.Progress;

namespace Thornvale.Content.Level;

/// <summary>Lets the background breathe only while the player is about: after a few seconds
/// without a move of the pointer, a key or a wheel, the breathing holds its pose, so a table left
/// alone redraws nothing; the next input lets it breathe on from there. A background that stands
/// still from the start is left still, and with less motion asked for nothing breathes.</summary>
public sealed class RestingBreath : Behaviour
{
    /// <summary>Seconds of quiet after which the background holds still, as every ambient motion does.</summary>
    public const float breathFor = Input.ambientFor;

    public Animator? animator;

    protected override void Start()
    {
        if (animator is { enabled: false }) animator = null;
    }

    protected override void Update()
    {
        if (animator == null) return;
        bool breathing = !Options.reducedMotion && Input.secondsSinceInput < breathFor;
        if (animator.enabled != breathing) animator.enabled = breathing;
    }
}
