using Thornvale.Table;

namespace Thornvale.Tests;

/// <summary>The check that every card of the running level lies in exactly one of the five card
/// lists, and that the table list holds only cards drawn on the table.</summary>
public static class CardLists
{
    static readonly Dictionary<CardData, int> listed = new();

    /// <summary>What is wrong with the lists, or null when nothing is.</summary>
    public static string? Problem()
    {
        listed.Clear();
        foreach (var list in new[] { CardStorage.cardsOnFieldList, CardStorage.cardsInDeckList, CardStorage.cardsCollectedList, CardStorage.cardsWildList, CardStorage.cardsGoAwayList })
            foreach (var card in list) listed[card] = listed.GetValueOrDefault(card) + 1;
        var cards = CardCreator.gate?.cardParent;
        for (int i = 0; cards != null && i < cards.childCount; i++)
        {
            var card = cards.GetChild(i).gameObject.GetComponent<CardData>();
            if (card == null || !card.gameObject.isAlive) continue;
            int inLists = listed.GetValueOrDefault(card);
            if (inLists != 1) return $"{card} is in {inLists} lists";
        }
        foreach (var card in CardStorage.cardsOnFieldList)
            if (!card.gameObject.activeInHierarchy || !card.gameObject.isAlive) return $"{card} is listed on the table but not drawn";
        return null;
    }
}
