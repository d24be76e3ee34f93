using System.Numerics;
using Thornvale.Progress;
using Thornvale.Services;
using Thornvale.Table;
using Array = Thornvale.Table.Array;

namespace Thornvale.Outcome;

/// <summary>Hands out bonus cards: each time enough cards have been taken, one random free plain
/// card carries a bonus for a while; taking it fires the bonus.</summary>
public sealed class Bonuses : Behaviour
{
    public static Bonuses? gate { get => Gate<Bonuses>.live; set => Gate<Bonuses>.live = value; }

    public int moneyBonus;
    public int bonusNeeded;
    public float bonusDeactivationTime;
    public LevelLoader? LL;
    public CointCreator? CC;

    /// <summary>Cards taken since the last activation.</summary>
    public int bonus;

    public CardData? cashedCard;

    /// <summary>Paid by a coin from a money bonus card.</summary>
    public const int coinOfBonusCard = 50;

    protected override void Awake()
    {
        gate = this;
        TableEvents.takeCounted += Count;
    }

    protected override void OnDestroy()
    {
        TableEvents.takeCounted -= Count;
        if (gate == this) gate = null;
    }

    /// <summary>A take counts for the bonus cards, and the card's own bonus mark fires.</summary>
    void Count(CardData card)
    {
        fBonusIncrement();
        fUseBonus(card.bonusType, false, card.position);
    }

    public void fBonusIncrement()
    {
        bonus++;
        if (bonus >= bonusNeeded) fActivateBonus();
    }

    public void fActivateBonus() => Activate(BonusType.fGetRandom);

    /// <summary>Puts the mark <paramref name="type"/> on a random card, as a tutorial page that speaks of that mark shows it.</summary>
    public void fActivateBonus(BonusType type) => Activate(() => type);

    void Activate(Func<BonusType> type)
    {
        bonus = 0;
        var candidates = CardStorage.cardsOnFieldList.FindAll(c => c.unlocked && c.type == CardType.N);
        if (candidates.Count == 0) return;
        cashedCard = candidates[Rng.Range(0, candidates.Count)];
        cashedCard.bonusType = type();
        if (cashedCard.bonusType != BonusType.Null) AudioManager.fPlaySound(AudioKey.sound33);
        CancelInvoke();
        Invoke(nameof(fDeactivateBonus), bonusDeactivationTime);
    }

    public void fDeactivateBonus()
    {
        if (cashedCard != null) cashedCard.bonusType = BonusType.Null;
    }

    public void fUseBonus(BonusType type, bool isProgressBonys, Vector3 position) => Use(type, isProgressBonys, position);

    public void fUseBonus(BonusType type, bool isProgressBonys) => Use(type, isProgressBonys, null);

    /// <summary>
    /// Without a position there is nowhere for a coin to start, so addMoney then pays moneyBonus
    /// straight into the level's money.
    /// </summary>
    void Use(BonusType type, bool isProgressBonys, Vector3? position)
    {
        if (type == BonusType.Null) return;
        if (type == BonusType.turn) fTurn();
        else if (type == BonusType.addMoney)
        {
            if (position is Vector3 at) fAddMoney(at);
            else fAddMoney();
        }
        else if (type == BonusType.addCard) fAddCardInDeck();
        else if (type == BonusType.random) fRandom();
        // When isProgressBonys is true, the mark on cashedCard stays and runs out by its own
        // timer.
        if (!isProgressBonys) fDeactivateBonus();
    }

    /// <summary>The face-down plain and coin cards on the table, in list order.</summary>
    public static List<CardData> fGetDeactive() =>
        CardStorage.cardsOnFieldList.FindAll(c => !c.active && (c.type == CardType.N || c.type == CardType.B));

    /// <summary>Turns <paramref name="amount"/> of the cards up, chosen in random order, each after its green border.</summary>
    public static void fTurnOn(List<CardData> deactiveCards, int amount)
    {
        int started = 0;
        foreach (int i in Array.GetRandomNumbersArray(0, deactiveCards.Count))
        {
            if (started >= amount) break;
            var card = deactiveCards[i];
            // A skipped card does not use up the amount, because started grows only after this
            // check.
            if (card.type != CardType.N && card.type != CardType.B) continue;
            card.CARD_ANIMATION?.fGreenBorder();
            started++;
        }
    }

    public void fTurn()
    {
        var cards = fGetDeactive();
        fTurnOn(cards, Math.Min(cards.Count, 2));
        AudioManager.fPlaySound(AudioKey.sound35);
    }

    public void fAddMoney(Vector3 position) => CC?.fCreate(position, coinOfBonusCard);

    public void fAddMoney()
    {
        AudioManager.fPlaySound(AudioKey.sound43);
        if (Money.gate != null) Money.gate.money += moneyBonus;
    }

    public void fAddCardInDeck()
    {
        AudioManager.fPlaySound(AudioKey.sound14);
        int n = CardStorage.cardsInDeckList.Count;
        // With 7 cards in the stock the call gets 7 and 9, so the range begins just past the
        // present top index.
        LL?.fSpawnCardDeck(n, n + 2, false);
        Bonus.gate?.fResetEndComboButton();
    }

    public void fRandom()
    {
        // The upper bound is exclusive, so r is 0, 1 or 2. A 0 with fewer than two face-down cards
        // is drawn again as 1 or 2, so a turn is never spent on a table that cannot fill it.
        int r = Rng.Range(0, 3);
        if (r == 0)
        {
            if (fGetDeactive().Count >= 2)
            {
                fTurn();
                return;
            }
            r = Rng.Range(1, 3);
        }
        if (r == 1) fAddCardInDeck();
        else fAddMoney();
    }
}
