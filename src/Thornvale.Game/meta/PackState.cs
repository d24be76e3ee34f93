using System.Numerics;
using Thornvale.Progress;

namespace Thornvale.Meta;

/// <summary>The marker of the selected pack: it stands over the pack's button in one of its
/// variants, and the map scrolls so that it is in the middle of the screen.</summary>
public sealed class PackState : Behaviour
{
    public static PackState? gate { get => Gate<PackState>.live; set => Gate<PackState>.live = value; }

    /// <summary>The marker's variants; one is shown at a time.</summary>
    public GameObject?[] State = System.Array.Empty<GameObject?>();

    public RectTransform? windowState;
    public MapMove? MM;

    /// <summary>How far above the pack's centre the marker stands, in map units.</summary>
    public float lift = 80f;

    protected override void Awake() => gate = this;

    protected override void OnDestroy()
    {
        if (gate == this) gate = null;
    }

    /// <summary>Puts the marker over the point (x, y) of the map in variant <paramref name="key"/>
    /// and centres the map on it.</summary>
    public void fSetPosition(float x, float y, float z, int key)
    {
        var marker = windowState ?? transform as RectTransform;
        if (marker != null) marker.anchoredPosition = new Vector2(x, y + lift);
        for (int i = 0; i < State.Length; i++) State[i]?.SetActive(i == key);
        MM?.fSetPosition(-x);
    }
}
