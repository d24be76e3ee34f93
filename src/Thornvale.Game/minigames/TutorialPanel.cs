using System.Numerics;
using Thornvale.Table;

namespace Thornvale.Minigames;

/// <summary>The panel of a tutorial page, placed once when the page opens so that it stays put from
/// one frame to the next: clear of what the frames point at and their arrows, of the pile and of
/// the stock, and over as little of the rest of the table as it can.</summary>
public sealed class TutorialPanel : Behaviour
{
    const float margin = 6f, step = 2f;

    /// <summary>Room kept around what the page speaks of, for its glowing border.</summary>
    const float border = 4f;

    /// <summary>Hiding what the page speaks of costs this much more than hiding other cards.</summary>
    const float keepClearWeight = 1000f;

    public void Place(IEnumerable<TutorialPointer> frames)
    {
        if (transform is not RectTransform rt) return;
        var keepClear = new List<Rect>();
        foreach (var frame in frames) frame.AddKeepClear(keepClear);
        AddBoxes(keepClear, CardStorage.cardsInDeckList);
        if (CardStorage.cardsCollectedList.Count > 0) AddBoxes(keepClear, CardStorage.cardsCollectedList.GetRange(CardStorage.cardsCollectedList.Count - 1, 1));
        var table = new List<Rect>();
        AddBoxes(table, CardStorage.cardsOnFieldList);
        rt.anchoredPosition = new Vector2(rt.anchoredPosition.X, ChooseY(rt.anchoredPosition.X, rt.sizeDelta, keepClear, table));
    }

    static void AddBoxes(List<Rect> into, List<CardData> cards)
    {
        foreach (var card in cards)
            if (card.gameObject.activeInHierarchy && TutorialPointer.CanvasBox(card.gameObject) is Rect box) into.Add(box);
    }

    /// <summary>The height of the panel's centre, in canvas space, that hides the least: nothing of
    /// <paramref name="keepClear"/> where it can, and then as little of <paramref name="table"/>;
    /// the lowest of equal places.</summary>
    public static float ChooseY(float x, Vector2 size, IReadOnlyList<Rect> keepClear, IReadOnlyList<Rect> table)
    {
        float half = size.Y / 2f;
        float lowest = -Canvas.referenceHeight / 2f + half + margin, highest = Canvas.referenceHeight / 2f - TutorialPointer.topBar - half;
        float best = lowest, bestCost = float.MaxValue;
        for (float y = lowest; y <= highest; y += step)
        {
            var panel = new Rect(x - size.X / 2f, y - half, size.X, size.Y);
            float cost = 0f;
            foreach (var r in keepClear) cost += keepClearWeight * panel.OverlapArea(new Rect(r.x - border, r.y - border, r.width + 2f * border, r.height + 2f * border));
            foreach (var r in table) cost += panel.OverlapArea(r);
            if (cost < bestCost)
            {
                bestCost = cost;
                best = y;
            }
        }
        return best;
    }
}
