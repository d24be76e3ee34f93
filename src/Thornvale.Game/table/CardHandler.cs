using Thornvale.Progress;

namespace Thornvale.Table;

/// <summary>What the kind handlers share: a card carries one of each, and on its first frame every
/// handler that does not belong to the card's kind removes itself. The one that stays keeps the card
/// for its life, even if the card's kind changes later. Clicks are ignored while a window is open or
/// the level is not under way.</summary>
public abstract class CardHandler : Behaviour, IPointerDownHandler
{
    public CardData? CD;

    protected CardData card => CD!;

    /// <summary>Whether this handler belongs to a card of that kind.</summary>
    protected abstract bool Handles(CardType type);

    protected override void Start()
    {
        if (CD == null || !Handles(CD.type))
        {
            GameObject.Destroy(this);
            return;
        }
        Started();
    }

    /// <summary>The card's first frame, for the handler that stays.</summary>
    protected virtual void Started() { }

    public void OnPointerDown(PointerEventData data)
    {
        if (data.button != 0 || CD == null) return;
        if (State.anyWindowsActive || !LevelLoader.loaded || LevelLoader.finish) return;
        Clicked();
    }

    protected abstract void Clicked();

    /// <summary>The standard take: snapshot, hero cooldowns, to the pile, bonus count, current card.</summary>
    protected void StandardTake()
    {
        CardStorage.fSave();
        TableEvents.CardTaking();
        TakeWithoutSnapshot();
    }

    protected void TakeWithoutSnapshot()
    {
        var collector = card.CARD_COLLECTOR!;
        collector.fCollectCard();
        collector.fAddBonus();
        collector.fCollect();
    }

    protected bool Gate() => card.CARD_COLLECTOR?.fContinueAfterMouseDown() ?? false;

    /// <summary>The end-of-level sweep takes the card without any checks.</summary>
    protected void SweepTake()
    {
        card.active = true;
        card.CARD_COLLECTOR?.fCollectCard();
        card.CARD_COLLECTOR?.fCollect();
    }
}
