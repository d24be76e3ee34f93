using System.Numerics;
using Thornvale.Meta;

namespace Thornvale.Content.Map;

/// <summary>The map's animations: a pack opening on its first visit swells, turns from stone to
/// gold halfway and settles.</summary>
public static class MapClips
{
    public static AnimationSet opening(MapData data, float length) => new("PackOpening",
        new AnimationClip("open", length, false, (go, t) =>
        {
            float u = Math.Clamp(t / length, 0f, 1f);
            float swell = MathF.Sin(u * MathF.PI);
            go.transform.localScale = Vector3.One * (1f + 0.45f * swell);
            go.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.25f * swell * MathF.Sin(u * 18f));
            if (go.GetComponent<Image>() is { } image) image.sprite = u < 0.5f ? data.packClose : data.packOpen;
        }));
}
