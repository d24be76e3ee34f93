using Thornvale.Table;

namespace Thornvale.Tests.Table;

/// <summary>The check that every card of the running level lies in exactly one of the five card
/// lists, and that the table list holds only cards drawn on the table.</summary>
public static class CardLists
{
    /// <summary>What is wrong with the lists, or null when nothing is.</summary>
    public static string? Problem()
    {
        var listed = new Dictionary<CardData, string>();
        var lists = new[] { ("table", CardStorage.cardsOnFieldList), ("stock", CardStorage.cardsInDeckList), ("pile", CardStorage.cardsCollectedList), ("tray", CardStorage.cardsWildList), ("removed", CardStorage.cardsGoAwayList) };
        foreach (var (name, list) in lists)
            foreach (var card in list) listed[card] = listed.TryGetValue(card, out string? before) ? before + " and " + name : name;
        var cards = CardCreator.gate?.cardParent;
        for (int i = 0; cards != null && i < cards.childCount; i++)
        {
            var card = cards.GetChild(i).gameObject.GetComponent<CardData>();
            if (card == null || !card.gameObject.isAlive) continue;
            if (!listed.TryGetValue(card, out string? where)) return $"{card} is in no list";
            if (where.Contains(" and ")) return $"{card} is in the {where}";
        }
        foreach (var card in CardStorage.cardsOnFieldList)
        {
            if (!card.gameObject.activeInHierarchy || !card.gameObject.isAlive) return $"{card} is listed on the table but not drawn";
            // wider than any window shows: a card here has flown off the table
            var at = card.transform.localPosition;
            if (MathF.Abs(at.X) > 13f || MathF.Abs(at.Y) > 6f) return $"{card} is listed on the table but lies off it, at {at}";
        }
        return null;
    }
}
