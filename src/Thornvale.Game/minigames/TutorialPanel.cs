using System.Numerics;
using Thornvale.Table;

namespace Thornvale.Minigames;

/// <summary>The panel of a tutorial page, placed once when the page opens so that it stays put from
/// one frame to the next: clear of what the frames point at and their arrows, of the pile and of
/// the stock, and over as little of the rest of the table as it can.</summary>
public sealed class TutorialPanel : Behaviour
{
    public void Place(IEnumerable<TutorialPointer> frames)
    {
        if (transform is not RectTransform rt) return;
        var keepClear = new List<Rect>();
        foreach (var frame in frames) frame.AddKeepClear(keepClear);
        rt.anchoredPosition = new Vector2(rt.anchoredPosition.X, ClearSpot.Y(rt.anchoredPosition.X, rt.sizeDelta, keepClear));
    }
}
