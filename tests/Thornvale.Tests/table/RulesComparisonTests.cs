using System.Globalization;
using System.Text;
using Thornvale.LevelTool.Files;
using Thornvale.LevelTool.Play;
using Thornvale.Outcome;
using Thornvale.Progress;
using Thornvale.Rules;
using Thornvale.Table;
using Xunit;

namespace Thornvale.Tests.Table;

/// <summary>The level tool's bot plays a dealt level on the rules' own table and, move for move, with
/// real clicks on the game's table; after every move both must hold the same cards on the table
/// (kind, value, face, what covers them), the same pile and current card, the same stock and tray,
/// the same cards counting against the stars, and in the end the same stars. The tool's table
/// starts from the game's deal and goes on with the same stream of draws, so a rule that the two
/// play differently shows at the first move it touches.</summary>
public sealed class RulesComparisonTests : TableFixture
{
    // levels from every world, with every kind of card: plain, coins, the tool and its obstacles,
    // a wild card, a joker, doubles and burning cards, and the largest layout
    [Theory]
    [InlineData(1, 1)]
    [InlineData(7, 2)]
    [InlineData(10, 3)]
    [InlineData(19, 4)]
    [InlineData(26, 5)]
    [InlineData(36, 6)]
    [InlineData(43, 7)]
    [InlineData(58, 8)]
    [InlineData(68, 9)]
    [InlineData(74, 10)]
    [InlineData(84, 11)]
    [InlineData(100, 12)]
    [InlineData(106, 13)]
    [InlineData(116, 14)]
    [InlineData(148, 15)]
    [InlineData(152, 16)]
    public void The_tools_bot_plays_the_same_game_on_the_rules_table_and_on_the_games(int level, int seed)
    {
        Rng.Seed(seed);
        StartLevel(level);
        // bonus marks are gifts outside the rules: none is handed out here
        Bonuses.gate!.bonusNeeded = int.MaxValue;
        var (board, rules) = BothTables(level);

        int moves = 0;
        for (; moves < 500 && Bot.Next(rules) is Move move; moves++)
        {
            string what = $"after move {moves + 1}, {Describe(move, rules)}";
            MakeOnTable(board, move);
            rules.Make(move);
            Compare(board, rules, what);
        }
        Assert.True(moves < 500, $"level {level}: the bot did not finish");

        var finish = Finish.gate!;
        if (!rules.Won)
        {
            var end = Validator.gate!.buttonEnd!;
            Assert.True(host.RunUntil(() => end.activeSelf, Validator.checkDelay + 2f), $"level {level}: the bot stopped, but the game offers no end\n{table}");
            host.Click(end);
        }
        Assert.True(host.RunUntil(() => finish.finishWindow!.activeSelf || Validator.gate!.trophieGUI!.shown >= 0, 60f), $"level {level}: no finish\n{table}");
        host.RunUntil(() => LevelLoader.finish, 30f);
        Assert.Equal(StarRule.Stars(rules.CardsThatCount), finish.maxStar);
        AssertNoErrors();
    }

    [Fact]
    public void A_wild_card_freed_while_the_tray_is_full_is_played_at_once_on_both_tables()
    {
        System.Array.Fill(LevelCash.wildValues, Const.jokerValue);
        StartLayout(3, Card("W", true, 0, 0f, 1f) + Card("N", true, 0, 3f, 1f));
        var (board, rules) = BothTables(1);
        var play = new Move(MoveKind.PlayTableWild, 0);
        Assert.False(rules.CanSendToTray(0));
        Assert.True(rules.CanMake(play));
        MakeOnTable(board, play);
        rules.Make(play);
        Compare(board, rules, "after the wild card");
        Assert.Equal(TrayRule.Slots, tray.Count);
    }

    /// <summary>The dealt level on the game's table, and the rules' table made from the document the
    /// game loaded.</summary>
    (Board, TableState) BothTables(int level)
    {
        var loaded = GameObject.Find("Level")!.GetComponent<LevelLoader>()!.doc!;
        var board = LevelFile.Read(loaded.OuterXml).Board(Game.levelsChanceGetNeededCard[level - 1], Game.jokerInLevel[level - 1]);
        var rules = new TableState(board, DealtTable(board));
        Compare(board, rules, "after the deal");
        return (board, rules);
    }

    /// <summary>The game's table as dealt, in the board's order (the order of the level file), with
    /// the level's stream of draws as it stands now.</summary>
    static TableStart DealtTable(Board board)
    {
        Assert.Equal(board.Count, field.Count);
        return new TableStart(
            field.Select(c => c.type.kind).ToArray(),
            field.Select(c => c.value).ToArray(),
            field.Select(c => c.active).ToArray(),
            pile.Select(c => c.value).ToList(),
            LevelCash.currentValue,
            TrayValues(),
            CardStorage.typeS.Count,
            stock.Select(c => c.value).Reverse().ToArray(),
            Randomizer.draws);
    }

    static List<int> TrayValues() => LevelCash.wildValues.Where(v => v != 0).ToList();

    /// <summary>The game's card lying where card <paramref name="index"/> of the board lies: the card
    /// itself, or the copy a double or a burning card left there.</summary>
    static CardData? OnTable(Board board, int index) =>
        field.SingleOrDefault(c => c.layer == board.Layers[index]
            && c.finishPosition.X == board.Positions[index].X && c.finishPosition.Y == board.Positions[index].Y);

    /// <summary>The move made with real clicks, then time for the table to come to rest.</summary>
    void MakeOnTable(Board board, Move move)
    {
        switch (move.Kind)
        {
            case MoveKind.UseTool:
                host.Click(OnTable(board, move.Card)!.gameObject);
                host.Step();
                host.Click(field.First(c => c.type == CardType.C).gameObject);
                host.Advance(CardStorage.obstacleReleaseTime + 0.2f);
                break;
            case MoveKind.PlayTray:
                host.Click(tray[move.Card].gameObject);
                break;
            case MoveKind.TurnStock:
                host.Click(stock[^1].gameObject);
                break;
            default:
                var card = OnTable(board, move.Card)!;
                bool burns = card.type == CardType.K;
                host.Click(card.gameObject);
                // a burnt pile turns the stock a moment later
                if (burns) host.Advance(Card_K.turnDelay + 0.1f);
                break;
        }
        host.Step();
        Assert.True(host.RunUntil(AtRest, 10f), "the table did not come to rest\n" + table);
    }

    static bool AtRest() =>
        CardStorage.gate is { dublAnimationEnable: false, s_ObjectEnable: false }
        && field.Concat(pile).Concat(tray).Concat(stock)
            .All(c => c.CARD_GOAWAY is not { enabled: true } && c.CARD_ANIMATION is not { upend: true });

    void Compare(Board board, TableState rules, string when)
    {
        var wrong = new StringBuilder();
        for (int i = 0; i < board.Count; i++)
        {
            var card = OnTable(board, i);
            if (rules.OnTable[i] != (card != null))
            {
                wrong.Append($"card {i} is {(card != null ? "" : "not ")}on the game's table, {(rules.OnTable[i] ? "" : "not ")}on the rules'\n");
                continue;
            }
            if (card == null) continue;
            var game = (card.type.kind, card.value, card.active, card.cardsUp.Count);
            var ruled = (rules.Kinds[i], rules.Values[i], rules.FaceUp[i], rules.Covers[i]);
            if (game != ruled) wrong.Append($"card {i}: (kind, value, face up, covered by) on the game's table {game}, on the rules' {ruled}\n");
        }
        if (field.Count != rules.TableCount) wrong.Append($"{field.Count} cards on the game's table, {rules.TableCount} on the rules'\n");
        if (LevelRating.CardsThatCount() != rules.CardsThatCount) wrong.Append($"{LevelRating.CardsThatCount()} cards count against the stars on the game's table, {rules.CardsThatCount} on the rules'\n");
        // a cleared table ends the level, and the game's finish turns what is left of the stock
        if (!rules.Won)
        {
            Same(wrong, "pile", pile.Select(c => c.value), rules.Pile);
            Same(wrong, "tray", TrayValues(), rules.Tray);
            if (LevelCash.currentValue != rules.Current) wrong.Append($"current value {LevelCash.currentValue} on the game's table, {rules.Current} on the rules'\n");
            if (stock.Count != rules.StockLeft) wrong.Append($"{stock.Count} stock cards on the game's table, {rules.StockLeft} on the rules'\n");
        }
        Assert.True(wrong.Length == 0, $"level {Game.currentLevel} {when}:\n{wrong}\n{table}");
        if (CardLists.Problem() is { } problem) Assert.Fail($"{problem} {when}\n{table}");
    }

    static void Same(StringBuilder wrong, string what, IEnumerable<int> game, IEnumerable<int> ruled)
    {
        string a = string.Join(" ", game.Select(v => v.ToString(CultureInfo.InvariantCulture)));
        string b = string.Join(" ", ruled.Select(v => v.ToString(CultureInfo.InvariantCulture)));
        if (a != b) wrong.Append($"{what} [{a}] on the game's table, [{b}] on the rules'\n");
    }

    static string Describe(Move move, TableState rules) => move.Kind switch
    {
        MoveKind.TurnStock => "a stock turn",
        MoveKind.PlayTray => $"the tray's wild card {rules.Tray[move.Card]} played",
        _ => $"{move.Kind} of card {move.Card} ({rules.Kinds[move.Card]}{rules.Values[move.Card]})",
    };
}
