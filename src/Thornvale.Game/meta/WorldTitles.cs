using System.Numerics;
using Thornvale.Engine;

namespace Thornvale.Meta;

/// <summary>The worlds' names along the top of the map. Each stays within the part of its world
/// that is in view, so the edge of the screen never cuts it: it slides along as the map moves and
/// fades away once too little of its world is left in view to hold it. Long names in any
/// language shrink until they fit <see cref="widest"/>.</summary>
public sealed class WorldTitles : Behaviour
{
    public MapMove? MM;

    /// <summary>One name per world, children of the map.</summary>
    public Text?[] titles = System.Array.Empty<Text?>();

    /// <summary>Where each name stands while its world is in full view, and each world's left edge, in map units.</summary>
    public float[] homes = System.Array.Empty<float>(), lefts = System.Array.Empty<float>();

    public float worldWidth = 1366f;

    /// <summary>The names' letter size, the smallest they may shrink to, and the widest a name may be.</summary>
    public float largest = 34f, smallest = 22f, widest = 460f;

    /// <summary>Room kept between a name and the edge of the screen or of its world.</summary>
    public const float margin = 24f;

    /// <summary>How much of its opacity a name gains or loses in a second.</summary>
    const float fadeSpeed = 6f;

    Color[] inks = System.Array.Empty<Color>(), outlines = System.Array.Empty<Color>();
    float[] shown = System.Array.Empty<float>();
    float placedAt = float.NaN, placedView = float.NaN;
    bool fading;

    protected override void Start()
    {
        inks = titles.Select(t => t?.color ?? Color.white).ToArray();
        outlines = titles.Select(t => t?.outline ?? Color.clear).ToArray();
        shown = new float[titles.Length];
        foreach (var title in titles)
            if (title != null) Fit(title);
        Place(immediately: true);
    }

    protected override void Update()
    {
        float x = MM?.x ?? 0f;
        if (fading || x != placedAt || Canvas.extent.X != placedView) Place(immediately: false);
    }

    /// <summary>Gives a name the widest rectangle a name may have, inside which the letters shrink
    /// as they are drawn until the name fits, no smaller than <see cref="smallest"/>.</summary>
    void Fit(Text title)
    {
        title.fontSize = largest;
        title.minFontSize = smallest;
        if (title.transform is RectTransform rt) rt.sizeDelta = new Vector2(widest, rt.sizeDelta.Y);
    }

    void Place(bool immediately)
    {
        float x = MM?.x ?? 0f, view = Canvas.extent.X;
        placedAt = x;
        placedView = view;
        fading = false;
        float seenLeft = -view / 2f - x, seenRight = view / 2f - x;
        for (int i = 0; i < titles.Length; i++)
        {
            if (titles[i] is not { } title || title.transform is not RectTransform rt || i >= homes.Length || i >= lefts.Length) continue;
            float half = rt.sizeDelta.X / 2f;
            float from = Math.Max(lefts[i], seenLeft) + margin + half, to = Math.Min(lefts[i] + worldWidth, seenRight) - margin - half;
            bool fits = from <= to;
            // a name on its way out keeps inside the screen while it fades
            float at = fits ? Math.Clamp(homes[i], from, to) : Math.Clamp(homes[i], seenLeft + margin + half, Math.Max(seenLeft + margin + half, seenRight - margin - half));
            if (rt.anchoredPosition.X != at) rt.anchoredPosition = new Vector2(at, rt.anchoredPosition.Y);
            float target = fits ? 1f : 0f;
            float step = immediately ? 1f : fadeSpeed * Time.deltaTime;
            shown[i] = shown[i] < target ? Math.Min(target, shown[i] + step) : Math.Max(target, shown[i] - step);
            if (shown[i] != target) fading = true;
            var ink = inks[i];
            var line = outlines[i];
            title.color = new Color(ink.r, ink.g, ink.b, ink.a * shown[i]);
            title.outline = new Color(line.r, line.g, line.b, line.a * shown[i]);
        }
    }
}
