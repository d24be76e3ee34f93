using Thornvale.Progress;
using Thornvale.Table;

namespace Thornvale.Content.Level;

/// <summary>Lets the background breathe only while the player is about: after a few seconds
/// without a move of the pointer, a key or a wheel, the breathing holds its pose, so a table left
/// alone redraws nothing; the next input lets it breathe on from there. A background that stands
/// still from the start is left still, and with less motion asked for nothing breathes. While a
/// card flies or turns, and for a moment after, the breathing holds too: each of its steps tints
/// the whole window, and a step on top of a flight makes a frame too slow.</summary>
public sealed class RestingBreath : Behaviour
{
    /// <summary>Seconds of quiet after which the background holds still, as every ambient motion does.</summary>
    public const float breathFor = Input.ambientFor;

    /// <summary>Seconds the table must lie still before the background breathes on, so a step
    /// does not fall between the flights of quick clicks.</summary>
    public const float settleFor = 1.5f;

    public Animator? animator;

    float movedAt = float.NegativeInfinity;

    protected override void Start()
    {
        if (animator is { enabled: false }) animator = null;
    }

    protected override void Update()
    {
        if (animator == null) return;
        if (TableMoves()) movedAt = Time.time;
        bool breathing = !Options.reducedMotion && Input.secondsSinceInput < breathFor && Time.time - movedAt >= settleFor;
        if (animator.enabled != breathing) animator.enabled = breathing;
    }

    static bool TableMoves() =>
        Moves(CardStorage.cardsOnFieldList) || Moves(CardStorage.cardsInDeckList) || Moves(CardStorage.cardsCollectedList)
        || Moves(CardStorage.cardsWildList) || Moves(CardStorage.cardsGoAwayList);

    static bool Moves(List<CardData>? cards)
    {
        if (cards == null) return false;
        foreach (var card in cards)
            if (card.CARD_GOAWAY is { enabled: true } || card.CARD_ANIMATION is { enabled: true }) return true;
        return false;
    }
}
