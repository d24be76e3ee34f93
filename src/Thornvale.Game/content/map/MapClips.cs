using System.Numerics;
using Thornvale.Meta;

namespace Thornvale.Content.Map;

/// <summary>The map's animations: a pack opening on its first visit grows from the closed pack's
/// size past its own, wobbles and settles. It is gold from the start, so a visit cut short never
/// leaves an open pack looking closed.</summary>
public static class MapClips
{
    public static AnimationSet opening(float length) => new("PackOpening",
        new AnimationClip("open", length, false, (go, t) =>
        {
            float u = Math.Clamp(t / length, 0f, 1f);
            float swell = MathF.Sin(u * MathF.PI);
            float grown = Map_PackState.closedSize / Map_PackState.openSize;
            go.transform.localScale = Vector3.One * (grown + (1f - grown) * MathF.Min(1f, u * 3f) + 0.4f * swell);
            go.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.25f * swell * MathF.Sin(u * 18f));
        }));
}
