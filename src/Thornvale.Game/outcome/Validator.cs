using Thornvale.Meta;
using Thornvale.Progress;
using Thornvale.Rules;
using Thornvale.Services;
using Thornvale.Table;

namespace Thornvale.Outcome;

/// <summary>Watches the table: an empty table ends the level, and an empty stock with nothing left
/// to take shows the end button.</summary>
public sealed class Validator : Behaviour
{
    public static Validator? gate { get => Gate<Validator>.live; set => Gate<Validator>.live = value; }

    public Finish? FINISH;

    /// <summary>Announces the trophies the level won before the finish goes on.</summary>
    public TrophieGUI? trophieGUI;
    public GameObject? buttonEnd;

    /// <summary>The level has ended; no more checks.</summary>
    public bool finish;

    /// <summary>How long after a press the table is checked again.</summary>
    public const float checkDelay = 1f;

    /// <summary>The table as the end button was last decided for.</summary>
    int decidedFor;

    protected override void Awake()
    {
        gate = this;
        TableEvents.cardLanded += fValidate;
        TableEvents.dealt += CheckOnceCovered;
        buttonEnd?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        TableEvents.cardLanded -= fValidate;
        TableEvents.dealt -= CheckOnceCovered;
        if (gate == this) gate = null;
    }

    // the cover relations form on the next physics step; the table is checked once they stand
    void CheckOnceCovered() => Invoke(nameof(fValidate), checkDelay);

    protected override void Update()
    {
        if (finish) return;
        if (Input.GetMouseButtonDown(0))
        {
            CancelInvoke(nameof(fValidate));
            Invoke(nameof(fValidate), checkDelay);
        }
        // a hero's power, a wild card or an undo changes the pile or the table without a card
        // landing: the end button is decided again for the table as it is now
        if (LevelLoader.loaded && (CardStorage.cardsInDeckList.Count == 0 || buttonEnd is { activeSelf: true }) && TableNow() != decidedFor)
            fShowEndButton();
    }

    public void fValidate()
    {
        // flights land during the deal too, and a level that could not be read has no table at
        // all: neither may count as cleared
        if (finish || !LevelLoader.loaded) return;
        if (CardStorage.cardsOnFieldList.Count == 0)
        {
            Logger.fAddLog(Logs.validationResult, "the table is cleared");
            EndGame();
            return;
        }
        fShowEndButton();
    }

    /// <summary>The end button shows exactly when the stock is empty and nothing on the table fits.</summary>
    void fShowEndButton()
    {
        decidedFor = TableNow();
        bool stuck = CardStorage.cardsInDeckList.Count == 0 && !fHasStep();
        buttonEnd?.SetActive(stuck);
        Logger.fAddLog(Logs.validationResult, stuck ? "nothing more fits: the end button shows" : "play goes on");
    }

    /// <summary>What the end button depends on: the current card, the stock, and the table's cards
    /// with their values and whether they are free.</summary>
    static int TableNow()
    {
        var hash = new HashCode();
        hash.Add(LevelCash.currentValue);
        hash.Add(CardStorage.cardsInDeckList.Count);
        foreach (var card in CardStorage.cardsOnFieldList)
        {
            hash.Add(card.value);
            hash.Add(card.unlocked);
            hash.Add(card.type);
        }
        return hash.ToHashCode();
    }

    /// <summary>Some uncovered table card other than an obstacle fits the current card (after a
    /// joker any of them does, as the click rule says); wild cards waiting in the tray do not count.</summary>
    public bool fHasStep()
    {
        foreach (var card in CardStorage.cardsOnFieldList)
            if (TakeRule.IsStep(card.type.kind, card.unlocked, card.value, LevelCash.currentValue)) return true;
        return false;
    }

    /// <summary>Ends the level: from the last card taken, or from the end button.</summary>
    public void EndGame()
    {
        if (finish) return;
        CancelInvoke();
        finish = true;
        buttonEnd?.SetActive(false);
        TrophiesController.fCheckStaticTrophies();
        TrophieGUI.fCheck(trophieGUI, FINISH);
    }
}
