namespace Thornvale.Engine.Rendering;

/// <summary>A named procedural animation: a function of time that moves, turns, scales, tints or
/// swaps the pictures of the animated object. An ambient clip only decorates a screen (a bob, a
/// sway, a breath): once it has played for <see cref="Input.ambientFor"/> seconds it holds its pose
/// while the player is quiet (<see cref="Input.quiet"/>), so a screen left alone asks for no redraw.</summary>
public sealed class AnimationClip
{
    readonly Action<GameObject, float> sample;

    public AnimationClip(string name, float length, bool loop, Action<GameObject, float> sample, bool ambient = false)
    {
        this.name = name;
        this.length = length;
        this.loop = loop;
        this.sample = sample;
        this.ambient = ambient;
    }

    public string name { get; }
    public float length { get; }
    public bool loop { get; }
    public bool ambient { get; }

    internal void Sample(GameObject target, float t) => sample(target, t);
}
