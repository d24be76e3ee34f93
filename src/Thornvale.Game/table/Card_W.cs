using System.Collections;
using Thornvale.Progress;
using Thornvale.Rules;

namespace Thornvale.Table;

/// <summary>Wild cards. A wild card freed on the table goes into the first empty tray slot (the
/// level's wild card is then won for good); from the tray, or from the table when the tray is full,
/// a click plays it onto the pile as the current card with its own value.</summary>
public sealed class Card_W : CardHandler
{
    protected override bool Handles(CardType type) => type == CardType.W;

    protected override void Started() => StartCoroutine(SettleNextFrame());

    IEnumerator SettleNextFrame()
    {
        yield return null;
        fSetActive();
        CardController.fRelocationWildCard();
    }

    /// <summary>Whether the card may be played now; a free table card with a tray slot open moves into
    /// the tray instead. Only a wild card does: a card just made carries this handler until its first
    /// frame, whatever its kind.</summary>
    public bool fSetActive()
    {
        if (card.type != CardType.W || !LevelLoader.loaded) return false;
        var click = TrayRule.Of(CardStorage.cardsWildList.Contains(card), card.cardsUp.Count > 0, TableEvents.powerArmed, !LevelCash.fCanAddWild());
        if (click != TrayRule.Click.ToTray) return click == TrayRule.Click.Play;
        int slot = TrayRule.FirstEmpty(LevelCash.wildValues);
        LevelCash.wildValues[slot] = card.value;
        card.CARD_GOAWAY?.fCollectedWild(slot);
        foreach (var below in card.cardsDown)
        {
            below.cardsUp.Remove(card);
            below.fRaycast();
        }
        CardStorage.fRemoveCardOnField(card);
        CardStorage.cardsWildList.Add(card);
        int level = Game.currentLevel - 1;
        if ((uint)level < Game.wildCardGot.Length) Game.wildCardGot[level] = true;
        PlayerProfile.fSave(SavePoint.WildCardTaken);
        return false;
    }

    protected override void Clicked()
    {
        var storage = CardStorage.gate;
        if (storage != null && (storage.dublAnimationEnable || storage.s_ObjectEnable)) return;
        if (!card.active || !fSetActive()) return;
        CardStorage.fSave();
        TableEvents.PileTurned();
        fCollectCard();
        CardStorage.cardsWildList.Remove(card);
        int slot = System.Array.IndexOf(LevelCash.wildValues, card.value);
        if (slot >= 0) LevelCash.wildValues[slot] = 0;
        CardController.fRelocationWildCard(card);
    }

    public void fCollectCard()
    {
        card.CARD_COLLECTOR?.fCollectCard();
        card.CARD_COLLECTOR?.fCollect();
    }

    public void fFinishLevel() => SweepTake();
}
