using System.Numerics;

namespace Thornvale.Table;

/// <summary>Where a panel over the level table goes so that it hides the least: clear of the pile, of
/// the stock and of what the caller must keep in view, and over as few of the table's cards as it can.
/// The tutorial's pages and the hint's bubble on a lost table are placed this way.</summary>
public static class ClearSpot
{
    const float margin = 6f, step = 2f;

    /// <summary>Room kept around what must stay in view, for its glowing border.</summary>
    const float border = 4f;

    /// <summary>Hiding what must stay in view costs this much more than hiding other cards.</summary>
    const float keepClearWeight = 1000f;

    /// <summary>The top of the screen kept for the top bar.</summary>
    public const float topBar = 84f;

    /// <summary>The height, in canvas space, for the centre of a panel of <paramref name="size"/> at
    /// <paramref name="x"/> on the table as it is now; <paramref name="keepClear"/> gains the pile and the stock.</summary>
    public static float Y(float x, Vector2 size, List<Rect> keepClear)
    {
        AddBoxes(keepClear, CardStorage.cardsInDeckList);
        if (CardStorage.cardsCollectedList.Count > 0) AddBoxes(keepClear, CardStorage.cardsCollectedList.GetRange(CardStorage.cardsCollectedList.Count - 1, 1));
        var table = new List<Rect>();
        AddBoxes(table, CardStorage.cardsOnFieldList);
        return ChooseY(x, size, keepClear, table);
    }

    static void AddBoxes(List<Rect> into, List<CardData> cards)
    {
        foreach (var card in cards)
            if (card.gameObject.activeInHierarchy && CanvasBox(card.gameObject) is Rect box) into.Add(box);
    }

    /// <summary>The height of the panel's centre, in canvas space, that hides the least: nothing of
    /// <paramref name="keepClear"/> where it can, and then as little of <paramref name="table"/>;
    /// the lowest of equal places.</summary>
    public static float ChooseY(float x, Vector2 size, IReadOnlyList<Rect> keepClear, IReadOnlyList<Rect> table)
    {
        float half = size.Y / 2f;
        float lowest = -Canvas.referenceHeight / 2f + half + margin, highest = Canvas.referenceHeight / 2f - topBar - half;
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

    /// <summary>Where an object is drawn, in canvas space.</summary>
    public static Rect? CanvasBox(GameObject thing)
    {
        if (ScreenPoints.BoxOf(thing) is not Rect screen) return null;
        var low = Canvas.ScreenToCanvas(new Vector2(screen.x, screen.y));
        var high = Canvas.ScreenToCanvas(new Vector2(screen.xMax, screen.yMax));
        return new Rect(low.X, low.Y, high.X - low.X, high.Y - low.Y);
    }
}
