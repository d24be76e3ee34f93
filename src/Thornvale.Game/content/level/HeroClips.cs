using System.Numerics;

namespace Thornvale.Content.Level;

/// <summary>The states of a hero on the stage of an introduction. Each one moves the hero, then
/// lets it breathe gently for as long as the page stays.</summary>
public static class HeroClips
{
    /// <summary>Long enough for any page: a state's breathing never runs out.</summary>
    const float pageLength = 3600f;

    public static readonly AnimationSet introduction = new("HeroIntroduction",
        new AnimationClip("Hero_Enter", pageLength, false, (go, t) => Pose(go, t, Enter(t))),
        new AnimationClip("Hero_Hop", pageLength, false, (go, t) => Pose(go, t, Hop(t))),
        new AnimationClip("Hero_Bow", pageLength, false, (go, t) => Pose(go, t, Bow(t))));

    /// <summary>Rises from below and grows into place over 0.8 s.</summary>
    static (float lift, float scale, float tilt) Enter(float t)
    {
        float u = Math.Clamp(t / 0.8f, 0f, 1f);
        float ease = 1f - (1f - u) * (1f - u) * (1f - u);
        return (-120f * (1f - ease), 0.6f + 0.4f * ease, 0f);
    }

    /// <summary>A glad little hop.</summary>
    static (float lift, float scale, float tilt) Hop(float t)
    {
        float u = Math.Clamp(t / 0.45f, 0f, 1f);
        return (MathF.Sin(u * MathF.PI) * 34f, 1f, 0f);
    }

    /// <summary>A small bow, dipping forward and back.</summary>
    static (float lift, float scale, float tilt) Bow(float t)
    {
        float u = Math.Clamp(t / 0.9f, 0f, 1f);
        float dip = MathF.Sin(u * MathF.PI);
        return (-14f * dip, 1f, 12f * dip);
    }

    static void Pose(GameObject go, float t, (float lift, float scale, float tilt) move)
    {
        // the breath: a slow swell and a drift up and down
        float breath = MathF.Sin(t * MathF.PI * 2f / 3.2f);
        go.transform.localPosition = new Vector3(0f, move.lift + 6f * breath, 0f);
        go.transform.localScale = Vector3.One * move.scale * (1f + 0.02f * breath);
        go.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, move.tilt * MathF.PI / 180f);
    }
}
