using System.Numerics;

namespace Thornvale.Content.Level;

/// <summary>The animation states of the objects around the cards: the tools at work, the golem's
/// rock breaking, and the slow breathing of the table's background.</summary>
public static class EffectClips
{
    const float toolLength = 1.8f;
    const float rockLength = 0.5f;
    const float backgroundPeriod = 16f;

    /// <summary>The breathing moves in this many steps each way: each step redraws the whole
    /// picture, so a few steps a second keep a table at rest nearly idle.</summary>
    const int backgroundSteps = 8;

    /// <summary>"Object_Action_w": the tool of world w at work on the obstacle — a key turns, a
    /// sickle cuts, a torch melts ice, water cools lava, a pick strikes stone.</summary>
    public static readonly AnimationSet tool = new("Tool",
        Tool(0, turns: 1, swing: 0f), Tool(1, turns: 0, swing: 50f), Tool(2, turns: 0, swing: 12f),
        Tool(3, turns: 0, swing: 20f), Tool(4, turns: 0, swing: 60f));

    /// <summary>"rock": the rock bursts and fades.</summary>
    public static readonly AnimationSet rock = new("Rock",
        new AnimationClip("rock", rockLength, false, (go, t) =>
        {
            float u = Math.Clamp(t / rockLength, 0f, 1f);
            go.transform.localScale = Vector3.One * (1f + 0.8f * u);
            var picture = go.transform.childCount > 0 ? go.transform.GetChild(0).gameObject.GetComponent<SpriteRenderer>() : null;
            if (picture != null) picture.color = new Color(1f, 1f, 1f, 1f - u);
        }));

    /// <summary>"Back_Veiw": the background breathes, a little brighter and darker, very slowly.</summary>
    public static readonly AnimationSet background = new("Background",
        new AnimationClip("Back_Veiw", backgroundPeriod, true, (go, t) =>
        {
            float wave = MathF.Round((0.5f + 0.5f * MathF.Sin(t / backgroundPeriod * MathF.PI * 2f)) * backgroundSteps) / backgroundSteps;
            var r = go.GetComponent<SpriteRenderer>();
            var tint = new Color(0.9f + 0.1f * wave, 0.9f + 0.1f * wave, 0.92f + 0.08f * wave);
            if (r != null && r.color != tint) r.color = tint;
        }));

    static AnimationClip Tool(int world, int turns, float swing) =>
        new("Object_Action_" + world.ToString(System.Globalization.CultureInfo.InvariantCulture), toolLength, false, (go, t) =>
        {
            float u = Math.Clamp(t / toolLength, 0f, 1f);
            float work = Math.Clamp(u / 0.7f, 0f, 1f);
            float angle = turns * 90f * Smooth(work) + swing * MathF.Sin(work * MathF.PI * 4f) * (1f - work);
            go.transform.localEulerAngles = new Vector3(0f, 0f, angle);
            float fade = u < 0.7f ? 1f : 1f - (u - 0.7f) / 0.3f;
            var r = go.GetComponent<SpriteRenderer>();
            if (r != null) r.color = new Color(1f, 1f, 1f, fade);
        });

    static float Smooth(float x) => x * x * (3f - 2f * x);
}
