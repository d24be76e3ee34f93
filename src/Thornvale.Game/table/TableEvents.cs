using System.Numerics;

namespace Thornvale.Table;

/// <summary>What happens on the table, told to whoever listens: the level's outcome counts takes,
/// combos, money and coins, the heroes count down and drop, and the level checks itself. The table
/// knows nothing of its listeners; each subscribes while its object lives.</summary>
public static class TableEvents
{
    /// <summary>The values behind the statics, one set for each host.</summary>
    sealed class Record
    {
        public Action? cardTaking;
        public Action<CardData>? takeCounted;
        public Action<CardData>? tableCardOnPile;
        public Action? moveMissed;
        public Action<Vector3>? coinCardTaken;
        public Action? pileTurned;
        public Action? stockTurned;
        public Action? cardLanded;
        public Action? dealt;
        public Action<bool>? undoAvailable;
        public Func<bool>? movesHeld;
        public ICardPower? power;
        public readonly List<IUndoPart> undoParts = new();
    }

    static Record live => Hosted<Record>.value;

    /// <summary>A card is taken by a click, after the undo snapshot: the heroes' cooldowns count it.</summary>
    public static event Action? cardTaking { add => live.cardTaking += value; remove => live.cardTaking -= value; }

    /// <summary>A take or a stock turn counts for the bonus cards, and the card's own bonus mark fires.</summary>
    public static event Action<CardData>? takeCounted { add => live.takeCounted += value; remove => live.takeCounted -= value; }

    /// <summary>A table card became the current card: the combo grows and the level's money by its kind.</summary>
    public static event Action<CardData>? tableCardOnPile { add => live.tableCardOnPile += value; remove => live.tableCardOnPile -= value; }

    /// <summary>A stock card came onto the pile as the level's first or while a card fitted: the combo ends.</summary>
    public static event Action? moveMissed { add => live.moveMissed += value; remove => live.moveMissed -= value; }

    /// <summary>A coin card was taken at this place: it pays a coin.</summary>
    public static event Action<Vector3>? coinCardTaken { add => live.coinCardTaken += value; remove => live.coinCardTaken -= value; }

    /// <summary>A stock card or a wild card came onto the pile: a hero power that was armed is put down.</summary>
    public static event Action? pileTurned { add => live.pileTurned += value; remove => live.pileTurned -= value; }

    /// <summary>The player turned the stock.</summary>
    public static event Action? stockTurned { add => live.stockTurned += value; remove => live.stockTurned -= value; }

    /// <summary>A card's flight landed: the level checks itself.</summary>
    public static event Action? cardLanded { add => live.cardLanded += value; remove => live.cardLanded -= value; }

    /// <summary>The deal is over and the table takes clicks.</summary>
    public static event Action? dealt { add => live.dealt += value; remove => live.dealt -= value; }

    /// <summary>Whether there is a move to undo now, after a snapshot and after an undo.</summary>
    public static event Action<bool>? undoAvailable { add => live.undoAvailable += value; remove => live.undoAvailable -= value; }

    /// <summary>Whether something over the table (the level's menu) holds the moves back for now.</summary>
    public static Func<bool>? movesHeld { get => live.movesHeld; set => live.movesHeld = value; }

    /// <summary>The hero power that takes the next click on a card instead of the rules, when one is armed.</summary>
    public static ICardPower? power { get => live.power; set => live.power = value; }

    /// <summary>Whether a hero power is armed to take the next click on a card.</summary>
    public static bool powerArmed => live.power is { armed: true };

    /// <summary>The parts of the level outside the table that an undo puts back as they were at the snapshot.</summary>
    public static List<IUndoPart> undoParts => live.undoParts;

    internal static void CardTaking() => live.cardTaking?.Invoke();
    internal static void TakeCounted(CardData card) => live.takeCounted?.Invoke(card);
    internal static void TableCardOnPile(CardData card) => live.tableCardOnPile?.Invoke(card);
    internal static void MoveMissed() => live.moveMissed?.Invoke();
    internal static void CoinCardTaken(Vector3 at) => live.coinCardTaken?.Invoke(at);
    internal static void PileTurned() => live.pileTurned?.Invoke();
    internal static void StockTurned() => live.stockTurned?.Invoke();
    internal static void CardLanded() => live.cardLanded?.Invoke();
    internal static void Dealt() => live.dealt?.Invoke();
    internal static void UndoAvailable(bool available) => live.undoAvailable?.Invoke(available);
    internal static bool MovesHeld() => live.movesHeld?.Invoke() ?? false;
}
