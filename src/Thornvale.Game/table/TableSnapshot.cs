using Thornvale.Rules;

namespace Thornvale.Table;

/// <summary>The running level's table as the rules see it, taken on the main thread in a moment:
/// the cards on the table in the table's order as they lie now, the pile, the tray, the tools still
/// held, the stock and the level's stream of draws. The rules' table is made from it later, on a
/// worker, with the stock at its best luck.</summary>
public sealed class TableSnapshot
{
    readonly BoardCard[] board;
    readonly TableStart start;
    readonly int stock;
    readonly int chancePercent;

    /// <summary>The card of each index of the board.</summary>
    public readonly CardData[] cards;

    public TableSnapshot()
    {
        cards = CardStorage.cardsOnFieldList.ToArray();
        board = new BoardCard[cards.Length];
        for (int i = 0; i < cards.Length; i++)
        {
            var c = cards[i];
            // a freed obstacle is plain now, but it is still refused while a tool card holds its tool
            var laidOut = CardStorage.typeC.Contains(c) ? CardKind.C : c.type.kind;
            board[i] = new BoardCard(laidOut, c.active, c.layer, c.finishPosition, c.finishRotation);
        }
        var deck = CardStorage.cardsInDeckList;
        stock = deck.Count;
        chancePercent = LevelCash.chanceGetNeededCard / 10;
        start = new TableStart(
            cards.Select(c => c.type.kind).ToArray(),
            cards.Select(c => c.value).ToArray(),
            cards.Select(c => c.active).ToArray(),
            CardStorage.cardsCollectedList.Select(c => c.value).ToArray(),
            LevelCash.currentValue,
            CardStorage.cardsWildList.Select(c => c.value).ToArray(),
            CardStorage.typeS.Count,
            Enumerable.Range(0, deck.Count).Select(k => deck[deck.Count - 1 - k].value).ToArray(),
            Randomizer.draws,
            LuckyStock: true);
    }

    /// <summary>The rules' table of the snapshot.</summary>
    public TableState Table() => new(new Board(board, stock, chancePercent, joker: false), start);

    /// <summary>What the player clicks to make <paramref name="move"/>.</summary>
    public CardData? Target(Move move) => move.Kind switch
    {
        MoveKind.PlayTray => move.Card < CardStorage.cardsWildList.Count ? CardStorage.cardsWildList[move.Card] : null,
        MoveKind.TurnStock => CardStorage.cardsInDeckList.Count > 0 ? CardStorage.cardsInDeckList[^1] : null,
        _ => (uint)move.Card < (uint)cards.Length ? cards[move.Card] : null,
    };
}
