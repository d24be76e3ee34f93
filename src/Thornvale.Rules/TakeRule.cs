namespace Thornvale.Rules;

/// <summary>The rules of taking a table card, apart from the scene: which cards may be taken, what a
/// double, a burning card and an obstacle do, what a taken card becomes on the pile, and which
/// cards the highlighter lights.</summary>
public static class TakeRule
{
    /// <summary>A free card (face up, nothing on it) may be taken when it fits the current card, or
    /// whatever it is after a joker.</summary>
    public static bool MayTake(bool unlocked, int value, int current) => unlocked && ValueRules.MayTake(value, current);

    /// <summary>A click on a free tool card picks its tool up; the card is plain from then on.</summary>
    public static bool PicksUpTool(CardKind kind, bool unlocked) => kind == CardKind.S && unlocked;

    /// <summary>An obstacle card is refused, and stays face down when it is freed, while any tool card
    /// on the table still holds its tool.</summary>
    public static bool ObstacleHeld(int toolsHeld) => toolsHeld > 0;

    /// <summary>A double or burning card leaves a plain copy of itself in its place as it goes (so a
    /// double must be taken twice); the dragon's fire leaves the same copy.</summary>
    public static bool LeavesCopy(CardKind kind) => kind is CardKind.D or CardKind.K;

    /// <summary>A burning card burns the current card instead of going onto the pile.</summary>
    public static bool Burns(CardKind kind) => kind == CardKind.K;

    /// <summary>After a burn the card below the burnt one is current again; with fewer than two cards
    /// on the pile before the burn there is none, and the next stock card is turned instead.</summary>
    public static bool BurnTurnsStock(int pileCount) => pileCount < 2;

    /// <summary>What a card is once it lies on the pile: a wild or burning card keeps its kind, any
    /// other becomes plain (the level's first card keeps only a wild kind).</summary>
    public static CardKind KindOnPile(CardKind kind, bool firstCard) =>
        kind == CardKind.W || (!firstCard && kind == CardKind.K) ? kind : CardKind.N;

    /// <summary>Whether the level has a move left on the table: a free card other than an obstacle that
    /// may be taken (wild cards waiting in the tray do not count).</summary>
    public static bool IsStep(CardKind kind, bool unlocked, int value, int current) =>
        kind != CardKind.C && MayTake(unlocked, value, current);

    /// <summary>The highlighter lights a free card that fits the current card by the circle (none after
    /// a joker), unless it is an obstacle, a tool or a wild card.</summary>
    public static bool Lights(CardKind kind, bool unlocked, int value, int current) =>
        unlocked && ValueRules.Fits(value, current) && kind is not (CardKind.C or CardKind.S or CardKind.W);
}
