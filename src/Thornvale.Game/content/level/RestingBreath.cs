using System.Numerics;
using Thornvale.Engine;

namespace Thornvale.Content.Level;

/// <summary>Lets the background breathe only while the player is about: after a few seconds
/// without a move of the pointer, a key or a wheel, the breathing holds its pose, so a table left
/// alone redraws nothing; the next input lets it breathe on from there. A background that stands
/// still from the start is left still.</summary>
public sealed class RestingBreath : Behaviour
{
    /// <summary>Seconds of quiet after which the background holds still.</summary>
    public const float breathFor = 6f;

    public Animator? animator;

    float quietSince;
    Vector2 lastPointer;

    protected override void Start()
    {
        if (animator is { enabled: false }) animator = null;
        quietSince = Time.time;
        lastPointer = Input.mousePosition;
    }

    protected override void Update()
    {
        if (animator == null) return;
        if (Input.mousePosition != lastPointer || Input.anyKey || Input.anyKeyDown || Input.mouseScrollDelta != Vector2.Zero)
        {
            lastPointer = Input.mousePosition;
            quietSince = Time.time;
        }
        bool breathing = Time.time - quietSince < breathFor;
        if (animator.enabled != breathing) animator.enabled = breathing;
    }
}
