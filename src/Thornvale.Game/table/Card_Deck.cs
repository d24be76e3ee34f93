using Thornvale.Services;
namespace Thornvale.Table;

/// <summary>Stock cards: a click on any of them turns the top one onto the pile; its value is decided
/// as it turns, with the level's helping chance.</summary>
public sealed class Card_Deck : CardHandler
{
    protected override bool Handles(CardType type) => type == CardType.Deck;

    protected override void Started()
    {
        if (card.active) fFistCollectCard();
    }

    /// <summary>The level's first current card: turned at once and not undoable.</summary>
    public void fFistCollectCard()
    {
        card.value = LevelCash.fGetNeededCard(card.value);
        card.active = true;
        card.ResetSprites();
        card.colliderEnabled = false;
        card.CARD_GOAWAY?.fCollectedCardDeck();
        card.CARD_COLLECTOR?.fCollect(false);
        CardStorage.cardsInDeckList.Remove(card);
    }

    protected override void Clicked()
    {
        var storage = CardStorage.gate;
        if (storage != null && (storage.dublAnimationEnable || storage.s_ObjectEnable)) return;
        CardStorage.fSave();
        TableEvents.PileTurned();
        var stock = CardStorage.cardsInDeckList;
        if (stock.Count == 0) return;
        var top = stock[^1];
        TableEvents.StockTurned();
        top.CARD_COLLECTOR?.fAddBonus();
        top.GetComponent<Card_Deck>()?.fCollectCard();
    }

    /// <summary>Turns this (the top) stock card onto the pile.</summary>
    public void fCollectCard()
    {
        CardStorage.canCancel = true;
        card.value = LevelCash.fGetNeededCard(card.value);
        TableEvents.PileTurned();
        card.active = true;
        card.ResetSprites();
        card.colliderEnabled = false;
        card.CARD_GOAWAY?.fCollectedCardDeck();
        card.CARD_COLLECTOR?.fCollect();
        CardStorage.cardsInDeckList.Remove(card);
        CardStorage.fRelight();
        AudioManager.fPlaySound(AudioKey.sound10);
    }

    /// <summary>The level's end turns the remaining stock: the value stays as it is. The card leaves
    /// the stock as it goes to the pile, so that no card lies in two places and the stock's count
    /// runs down to 0.</summary>
    public void fCollectCardAfterFinish()
    {
        card.active = true;
        card.ResetSprites();
        card.colliderEnabled = false;
        card.CARD_GOAWAY?.fCollectedCardDeck();
        card.CARD_COLLECTOR?.fCollect();
        CardStorage.cardsInDeckList.Remove(card);
        AudioManager.fPlaySound(AudioKey.sound10);
    }
}
