
namespace Thornvale.Content.Dialogue;

/// <summary>The animation states of a dialogue: for each character on its stage one state per mood,
/// named like "hazel_point", in which that character speaks with the mood's gesture while the others
/// listen, and one in which another flies meanwhile, like "hazel_point_ember_fly"; and the ending's
/// states, which move the ending's things as well.</summary>
public static class DialogueClips
{
    /// <summary>States play for an hour before they start again, so a gesture happens once per page.</summary>
    const float stateLength = 3600f;

    public static AnimationSet For(DialogueStage stage, string key)
    {
        var clips = new List<AnimationClip>();
        foreach (var figure in stage.figures)
            foreach (var mood in Enum.GetValues<Mood>())
            {
                var (f, m) = (figure, mood);
                clips.Add(Clip(StateName(f.who, m), t => stage.Pose(f, m, t)));
                // the same while another takes to the air
                foreach (var other in stage.figures.Where(o => o != f))
                    clips.Add(Clip(FlightName(f.who, m, other.who), t => stage.Pose(f, m, t, flier: other)));
            }
        if (stage.ending != null) clips.AddRange(stage.ending.Clips(stage).Select(s => Clip(s.name, s.sample, ambient: false)));
        return new AnimationSet("Dialogue_" + key, clips.ToArray());
    }

    public static string StateName(string who, Mood mood) => who + "_" + mood.ToString().ToLowerInvariant();

    /// <summary>The state in which <paramref name="who"/> speaks in <paramref name="mood"/> while <paramref name="flier"/> flies, like "hazel_point_ember_fly".</summary>
    public static string FlightName(string who, Mood mood, string flier) => StateName(who, mood) + "_" + StateName(flier, Mood.Fly);

    /// <summary>A pose is ambient once its gesture is made (it breathes on); the ending's pictures play through.</summary>
    static AnimationClip Clip(string name, Action<float> sample, bool ambient = true) => new(name, stateLength, true, (_, t) => sample(t), ambient);

    /// <summary>The sign that a press turns the page nods to the right.</summary>
    public static readonly AnimationSet hintBob = new("DialogueHint", new AnimationClip("Bob", 1.1f, true, (go, t) =>
    {
        var rt = (RectTransform)go.transform;
        rt.anchoredPosition = new System.Numerics.Vector2(96f + 4f * MathF.Abs(MathF.Sin(t / 1.1f * MathF.PI)), 1f);
    }, ambient: true));
}
