using Thornvale.Rules;
using Thornvale.Services;

namespace Thornvale.Table;

/// <summary>Burning cards: taking one burns it and the current card on the pile. The card below
/// becomes current again; with fewer than two cards on the pile the next stock card is turned instead.
/// A plain copy of the burning card stays in its place.</summary>
public sealed class Card_K : CardHandler
{
    /// <summary>Seconds before the next stock card is turned when the pile burns empty.</summary>
    public const float turnDelay = 1f;

    protected override bool Handles(CardType type) => type == CardType.K;

    protected override void Clicked()
    {
        if (!Gate()) return;
        CardStorage.fSave();
        TableEvents.CardTaking();
        AudioManager.fPlaySound(AudioKey.sound26);
        fCollectCard();
        card.CARD_COLLECTOR?.fAddBonus();
    }

    /// <summary>The burn.</summary>
    public void fCollectCard()
    {
        card.colliderEnabled = false;
        Raycaster.fRaycastDown(card);
        CardCreator.gate?.fCreateDublicat(card);
        var pile = CardStorage.cardsCollectedList;
        CardData? burnt = pile.Count > 0 ? pile[^1] : null;
        card.CARD_ANIMATION?.fBurnCard();
        burnt?.CARD_ANIMATION?.fBurnCard();
        if (TakeRule.BurnTurnsStock(pile.Count)) Invoke(nameof(fColceckDesk), turnDelay);
        else LevelCash.currentValue = pile[^2].value;
        foreach (var below in card.cardsDown)
        {
            below.cardsUp.Remove(card);
            if (below.type == CardType.W) below.GetComponent<Card_W>()?.fSetActive();
            below.fRaycast();
        }
        CardStorage.fDeselectCards();
        CardStorage.fRemoveCardOnField(card);
        if (burnt != null) pile.Remove(burnt);
        CardStorage.cardsGoAwayList.Add(card);
        if (burnt != null) CardStorage.cardsGoAwayList.Add(burnt);
    }

    /// <summary>Turns the top stock card; with an empty stock there is nothing to turn.</summary>
    public void fColceckDesk()
    {
        var stock = CardStorage.cardsInDeckList;
        if (stock.Count == 0) return;
        stock[^1].GetComponent<Card_Deck>()?.fCollectCard();
    }

    public void fFinishLevel()
    {
        card.active = true;
        fCollectCard();
    }
}
