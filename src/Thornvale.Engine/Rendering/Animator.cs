namespace Thornvale.Engine.Rendering;

/// <summary>An animation player: plays one named state of its <see cref="controller"/> at a time.
/// Switched off, it holds the pose it reached.</summary>
public sealed class Animator : Behaviour
{
    AnimationClip? current;
    float stateTime;
    bool finished;

    /// <summary>Whether the ambient states of the live host's animators play on while the player is
    /// about; switched off (for a player who asked for less motion) each plays its opening stretch,
    /// so a gesture is still seen whole, and then holds still as though the player were away.</summary>
    public static bool ambientMotion
    {
        get => RenderModel.current.ambientMotion;
        set => RenderModel.current.ambientMotion = value;
    }

    /// <summary>The set of states; a new set can be given at any time.</summary>
    public AnimationSet? controller { get; set; }

    /// <summary>Starts the named state from its beginning. An unknown name is logged and leaves the
    /// current state playing.</summary>
    public void Play(string state)
    {
        var clip = controller?.Find(state);
        if (clip == null)
        {
            Log.Warning($"Animation state '{state}' not found on '{name}'.");
            return;
        }
        current = clip;
        stateTime = 0f;
        finished = false;
        Sample();
    }

    protected internal override void Update()
    {
        // an ambient state plays a while from its start, so that a gesture is always seen whole
        if (current == null || finished || (current.ambient && stateTime >= Input.ambientFor && (Input.quiet || !ambientMotion))) return;
        stateTime += Time.deltaTime;
        if (!current.loop && stateTime >= current.length)
        {
            stateTime = current.length;
            finished = true;
        }
        Sample();
    }

    void Sample()
    {
        float t = current!.loop && current.length > 0f ? stateTime % current.length : stateTime;
        current.Sample(gameObject, t);
    }
}
