namespace Thornvale.Engine.Rendering;

/// <summary>An animation player: plays one named state of its <see cref="controller"/> at a time.
/// Switched off, it holds the pose it reached.</summary>
public sealed class Animator : Behaviour
{
    AnimationClip? current;
    float stateTime;
    bool finished;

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
        if (current == null || finished || (current.ambient && stateTime >= Input.ambientFor && Input.quiet)) return;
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
