using System.Numerics;

namespace Thornvale.Content.Level;

/// <summary>Makes the small picture objects that cards and effects are built from.</summary>
public static class SpriteObject
{
    public static SpriteRenderer Make(Transform parent, string name, Sprite? sprite, Vector3 at = default, int order = 0)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = at;
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = sprite;
        r.sortingOrder = order;
        return r;
    }
}
