
namespace Thornvale.Table;

/// <summary>A card as the keyboard reaches it: the focus may rest on a table card that nothing
/// covers, on the top card of the stock and on the tray's wild cards, never on a covered card.
/// Enter or Space presses the card as the pointer's click does, and its ring shows while the
/// keyboard's focus is shown on it.</summary>
public sealed class CardFocus : Selectable, ISubmitHandler, IFocusHandler
{
    public CardData? CD;
    public GameObject? ring;

    readonly List<IPointerDownHandler> handlers = new(1);

    public override bool focusable => CD != null && LevelLoader.loaded && !LevelLoader.finish && Reachable(CD);

    /// <summary>Whether a click could reach the card now: uncovered on the table, the top of the
    /// stock, or in the tray.</summary>
    public static bool Reachable(CardData card)
    {
        var stock = CardStorage.cardsInDeckList;
        if (stock.Count > 0 && stock[^1] == card) return true;
        if (CardStorage.cardsWildList.Contains(card)) return true;
        return card.cardsUp.Count == 0 && CardStorage.cardsOnFieldList.Contains(card);
    }

    public void OnSubmit()
    {
        handlers.Clear();
        gameObject.GetComponents(handlers);
        // the same way in as a click: the card's kind handler decides what the press does
        foreach (var handler in handlers) handler.OnPointerDown(new PointerEventData(0, default));
    }

    public void OnFocus(bool shown) => ring?.SetActive(shown);
}
