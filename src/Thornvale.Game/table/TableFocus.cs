using System.Numerics;
using Thornvale.Progress;

namespace Thornvale.Table;

/// <summary>Keeps the keyboard's focus on the table while the level is played: once the deal is
/// over it rests on the free card nearest the pile; when the card it rests on leaves (taken,
/// turned, played from the tray), it moves to the stock's next card if that was the stock, else to
/// the reachable card nearest the place the card left. A control off the table keeps it. When the
/// end button shows, nothing is left to play but a hero or an undo, and the focus goes to it.</summary>
public sealed class TableFocus : Behaviour
{
    public Selectable? endButton;

    Vector3 lastPlace = Const.finishPosition;
    bool lastOnStock;
    bool endShown;

    protected override void Update()
    {
        if (!LevelLoader.loaded || LevelLoader.finish || State.anyWindowsActive || Focus.scopeShown) return;
        bool end = endButton != null && endButton.isActiveAndEnabled;
        if (end && !endShown) Focus.Select(endButton);
        endShown = end;
        var now = Focus.selected;
        if (now is CardFocus { focusable: true, CD: { } card })
        {
            lastPlace = card.transform.position;
            lastOnStock = card.type == CardType.Deck;
            return;
        }
        if (now != null && now is not CardFocus) return;
        var next = Replacement();
        if (next != null) Focus.Select(next);
    }

    CardFocus? Replacement()
    {
        var stock = CardStorage.cardsInDeckList;
        if (lastOnStock && stock.Count > 0) return FocusOf(stock[^1]);
        CardFocus? best = null;
        float bestDistance = float.MaxValue;
        foreach (var card in CardStorage.cardsOnFieldList.Concat(CardStorage.cardsWildList))
        {
            if (!CardFocus.Reachable(card)) continue;
            float distance = Vector3.DistanceSquared(Flat(card.transform.position), Flat(lastPlace));
            if (distance < bestDistance && FocusOf(card) is { } focus)
            {
                bestDistance = distance;
                best = focus;
            }
        }
        return best ?? (stock.Count > 0 ? FocusOf(stock[^1]) : null);
    }

    static CardFocus? FocusOf(CardData card) => card.GetComponent<CardFocus>();

    static Vector3 Flat(Vector3 v) => new(v.X, v.Y, 0f);
}
