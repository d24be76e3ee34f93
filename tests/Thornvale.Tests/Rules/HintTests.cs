using System.Numerics;
using Thornvale.Rules;
using Xunit;

namespace Thornvale.Tests.Rules;

/// <summary>The hint on small tables whose best move is known. A table is written as stacks from left
/// to right, each its cards from the bottom up ("N4/K9": a face-down 4 under a free burning 9), the
/// top card of a stack lying face up; the stacks lie apart, and each card of a stack covers the one
/// under it.</summary>
public sealed class HintTests
{
    /// <summary>Time for the search that only a hang uses up: these tables are seen whole long before,
    /// so the answers never rest on how busy the machine is.</summary>
    static readonly TimeSpan enough = TimeSpan.FromMinutes(1);

    [Theory]
    // nothing fits: the stock is the only way on
    [InlineData("N2 N9", 5, 3, "TurnStock", -1, "Stock", 0, 0)]
    // the 6 starts a run of four (6 7 8 9); the 4 only one
    [InlineData("N4 N6 N7 N8 N9", 5, 3, "Take", 1, "Run", 4, 0)]
    // the run goes on under the cards it takes: the 6 uncovers the 7, the 7 the 8
    [InlineData("N8/N7/N6 N3", 5, 3, "Take", 0, "Run", 3, 0)]
    // no stock left and only the 6 fits: four cards on the table, and at best one of them can go
    [InlineData("N6 N10 N3/N11", 5, 0, "Take", 0, "Dead", 1, 1)]
    // the luckiest stock card still takes only one of the two
    [InlineData("N10 N3", 5, 1, "TurnStock", -1, "Dead", 0, 1)]
    // with two stock cards both can go
    [InlineData("N10 N3", 5, 2, "TurnStock", -1, "Stock", 0, 0)]
    // nothing at all can be done
    [InlineData("N10 N11", 5, 0, null, -1, "Dead", 0, 0)]
    // the tool is used before anything else, as it costs nothing
    [InlineData("N6 S1 C9 C10", 5, 3, "UseTool", 1, "Tool", 0, 0)]
    // a burning card takes the pile back, here to the 4 under the 5, so the 3 follows it
    [InlineData("K6 N3", 5, 3, "Take", 0, "Run", 2, 0, 4)]
    public void The_hint_names_the_move_that_leads_to_the_most_cleared_cards(string stacks, int current, int stock,
        string? move, int card, string reason, int inARow, int canStillGo, int belowCurrent = 0)
    {
        var table = Table(stacks, current, stock, belowCurrent);
        var answer = Hint.Find(table, enough);
        Assert.Equal(move, answer.Move?.Kind.ToString());
        if (card >= 0) Assert.Equal(card, CardIndex(stacks, answer.Move!.Value.Card));
        Assert.Equal(reason, answer.Reason.ToString());
        if (answer.Reason == HintReason.Run) Assert.Equal(inARow, answer.InARow);
        if (answer.Dead) Assert.Equal(canStillGo, answer.CanStillGo);
    }

    [Fact]
    public void A_search_without_time_to_see_every_line_never_calls_a_table_lost()
    {
        var answer = Hint.Find(Table("N6 N10 N3/N11", 5, 0, 0), TimeSpan.Zero);
        Assert.False(answer.Dead);
        Assert.Equal(new Move(MoveKind.Take, 0), answer.Move);
    }

    [Fact]
    public void One_memory_asked_about_table_after_table_answers_as_a_fresh_one_would()
    {
        // tables of other sizes in turn, as the cards of a level go
        var memory = new HintMemory();
        foreach (var (stacks, stock) in new[] { ("N4 N6 N7 N8 N9", 3), ("N6 N10 N3/N11", 0), ("N8/N7/N6 N3", 3), ("N4 N6 N7 N8 N9", 3) })
        {
            var fresh = Hint.Find(Table(stacks, 5, stock, 0), enough);
            Assert.Equal(fresh, Hint.Find(Table(stacks, 5, stock, 0), enough, default, memory));
        }
    }

    /// <summary>The stack a board index belongs to, for reading the table rows above.</summary>
    static int CardIndex(string stacks, int boardIndex)
    {
        int index = 0;
        foreach (var (stack, i) in stacks.Split(' ').Select((s, i) => (s, i)))
        {
            index += stack.Split('/').Length;
            if (boardIndex < index) return i;
        }
        return -1;
    }

    static TableState Table(string stacks, int current, int stock, int belowCurrent)
    {
        var cards = new List<BoardCard>();
        var values = new List<int>();
        var kinds = new List<CardKind>();
        foreach (var (stack, x) in stacks.Split(' ').Select((s, i) => (s.Split('/'), i * 2f)))
            for (int layer = 0; layer < stack.Length; layer++)
            {
                var kind = Enum.Parse<CardKind>(stack[layer][..1]);
                bool top = layer == stack.Length - 1;
                cards.Add(new BoardCard(kind, top, layer, new Vector3(x, 0f, 0f), Vector3.Zero));
                kinds.Add(kind);
                values.Add(int.Parse(stack[layer][1..]));
            }
        var board = new Board(cards, stock, 0, joker: false);
        int[] pile = belowCurrent > 0 ? new[] { belowCurrent, current } : new[] { current };
        var start = new TableStart(kinds.ToArray(), values.ToArray(), board.FaceUp, pile, current, System.Array.Empty<int>(),
            kinds.Count(k => k == CardKind.S), Enumerable.Repeat(1, stock).ToArray(), new SeededDraws(1), LuckyStock: true);
        return new TableState(board, start);
    }
}
