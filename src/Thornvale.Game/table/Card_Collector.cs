using Thornvale.Progress;
using Thornvale.Rules;
using Thornvale.Services;

namespace Thornvale.Table;

/// <summary>The rule that decides whether a clicked card may be taken, and the take itself. While the
/// dragon is armed it also shows the red frame on the card under the pointer.</summary>
public sealed class Card_Collector : Behaviour, IPointerEnterHandler, IPointerExitHandler
{
    public CardData? CD;

    CardData card => CD!;

    /// <summary>The click gate: true when the clicked card may be taken now.</summary>
    public bool fContinueAfterMouseDown()
    {
        var storage = CardStorage.gate;
        if (State.anyWindowsActive || LevelLoader.finish || (storage != null && storage.dublAnimationEnable)) return false;
        if (CardStorage.cleanC && card.type == CardType.C)
        {
            if (storage?.s_Object != null) storage.s_Object.transform.position = new System.Numerics.Vector3(card.transform.position.X, card.transform.position.Y, 0f);
            CardStorage.cleanC = false;
            CardStorage.fEnableTypeC();
            CardStorage.fDeselectCards();
            return false;
        }
        if (storage != null && storage.s_ObjectEnable) return false;
        var animation = card.CARD_ANIMATION;
        // a click while a hero power is armed (the dragon's fire) is the power's, not a take
        if (TableEvents.power is { armed: true } power)
        {
            if (card.unlocked && card.type != CardType.C) power.Strike(card);
            return false;
        }
        // a card still turning face up is no card to take yet, and is not told it does not fit
        if (animation != null && animation.upend) return false;
        if (TakeRule.MayTake(card.unlocked, card.value, LevelCash.currentValue))
            return LevelCash.currentValue == Const.jokerValue || !TableEvents.MovesHeld();
        if (!card.unlocked) return false;
        animation?.fWiggle();
        AudioManager.fPlaySound(AudioKey.sound45);
        return false;
    }

    /// <summary>The card leaves the table toward the pile and uncovers what lay below it.</summary>
    public void fCollectCard()
    {
        card.colliderEnabled = false;
        foreach (var below in card.cardsDown)
        {
            below.cardsUp.Remove(card);
            below.fRaycast();
        }
        if (card.type == CardType.W) card.CARD_GOAWAY?.fCollectedWild();
        else card.CARD_GOAWAY?.fCollectedCard();
        CardStorage.fRemoveCardOnField(card);
    }

    /// <summary>Counts the take for the bonus cards and fires the card's own bonus.</summary>
    public void fAddBonus() => TableEvents.TakeCounted(card);

    /// <summary>The card becomes the current card.</summary>
    public void fCollect() => Collect(firstStockCard: false, canCancel: true);

    /// <summary>The level's first stock card becomes current; <paramref name="value"/> is whether it can be undone.</summary>
    public void fCollect(bool value) => Collect(firstStockCard: true, canCancel: value);

    void Collect(bool firstStockCard, bool canCancel)
    {
        bool stock = card.type == CardType.Deck;
        if (!stock) TableEvents.TableCardOnPile(card);
        else if (firstStockCard || CardStorage.cardsCollectedList.Count > 0)
        {
            // a missed move is shown: the cards that would have fitted wiggle
            foreach (var other in CardStorage.cardsOnFieldList)
            {
                bool missed = firstStockCard
                    ? other.unlocked && LevelCash.fValueCorrect(other.value) && other.type != CardType.W
                    : TakeRule.Lights(other.type.kind, other.unlocked, other.value, LevelCash.currentValue);
                if (missed) other.CARD_ANIMATION?.fWiggle();
            }
            TableEvents.MoveMissed();
        }
        if (TakeRule.KindOnPile(card.type.kind, firstStockCard) == CardKind.N) card.type = CardType.N;
        card.bonusType = BonusType.Null;
        CardStorage.canCancel = canCancel;
        LevelCash.currentValue = card.value;
        LevelCash.lastCollectedCard = card.CARD_GOAWAY;
        CardStorage.cardsCollectedList.Add(card);
        CardStorage.fDeselectCards();
        AudioManager.fPlaySound(AudioKey.sound9);
    }

    /// <summary>The card leaves the table for good (burnt, or taken by a hero power).</summary>
    public void fCollectAway()
    {
        card.colliderEnabled = false;
        Raycaster.fRaycastDown(card);
        card.CARD_GOAWAY?.fGTFO();
        CardStorage.fRemoveCardOnField(card);
        CardStorage.cardsGoAwayList.Add(card);
    }

    public void OnPointerEnter(PointerEventData data)
    {
        if (TableEvents.powerArmed && card.unlocked && card.type != CardType.C) card.onHover = true;
    }

    public void OnPointerExit(PointerEventData data)
    {
        if (TableEvents.powerArmed) card.onHover = false;
    }
}
