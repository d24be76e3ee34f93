namespace Thornvale.Engine;

/// <summary>A named procedural animation: a function of time that moves, turns, scales, tints or
/// swaps the pictures of the animated object.</summary>
public sealed class AnimationClip
{
    readonly Action<GameObject, float> sample;

    public AnimationClip(string name, float length, bool loop, Action<GameObject, float> sample)
    {
        this.name = name;
        this.length = length;
        this.loop = loop;
        this.sample = sample;
    }

    public string name { get; }
    public float length { get; }
    public bool loop { get; }

    internal void Sample(GameObject target, float t) => sample(target, t);
}
