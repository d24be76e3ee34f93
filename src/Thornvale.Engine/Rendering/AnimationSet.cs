/*
 * Maps clip names to clips, so that Animator.Play can find a state.
 */
namespace Thornvale.Engine.Rendering;

/// <summary>The named states an animation player can play.</summary>
public sealed class AnimationSet
{
    readonly Dictionary<string, AnimationClip> states = new();

    public AnimationSet(string name, params AnimationClip[] clips)
    {
        this.name = name;
        // Of two clips with the same name, the later replaces the earlier.
        foreach (var clip in clips) states[clip.name] = clip;
    }

    public string name { get; }

    public AnimationClip? Find(string state) => states.GetValueOrDefault(state);

}
