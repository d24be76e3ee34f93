using System.Numerics;
using Thornvale.Outcome;
using Thornvale.Progress;
using Thornvale.Table;
using Xunit;

namespace Thornvale.Tests.Table;

public sealed class TableKeyboardTests : TableFixture
{
    /// <summary>Two rows of free cards with a covered one between them, under the middle of the
    /// top row: the lower row's cards stand over the stock, the tray and the undo control (the hint's
    /// button stands between the tray and undo).</summary>
    static readonly string rows =
        Card("N", true, 1, -3f, 2f) + Card("N", true, 1, 0f, 2f) + Card("N", true, 1, 3f, 2f)
        + Card("N", true, 0, 0f, 0.9f)
        + Card("N", true, 1, -3.5f, -0.5f) + Card("N", true, 1, 1.2f, -0.5f) + Card("N", true, 1, 5.5f, -0.5f);

    /// <summary>Four free cards of one layer in a diamond that is wider than it is tall: the side
    /// cards lie a row below the top one but far off to its sides, and the bottom card straight
    /// under it, two rows down.</summary>
    static readonly string diamond =
        Card("N", true, 1, 0f, 2f) + Card("N", true, 1, -3.5f, 0.5f) + Card("N", true, 1, 3.5f, 0.5f) + Card("N", true, 1, 0f, -1f);

    static string Layout(string name) => name == "diamond" ? diamond : rows;

    /// <summary>What the focus rests on: "#i" for table card i, "stock", "tray", or a control's name.</summary>
    static string Focused => Focus.selected switch
    {
        CardFocus { CD: { } card } when stock.Contains(card) => "stock",
        CardFocus { CD: { } card } when tray.Contains(card) => "tray",
        CardFocus { CD: { } card } => "#" + TableFixture.field.IndexOf(card),
        { } control => control.name,
        null => "nothing",
    };

    static Selectable Target(string name) => name switch
    {
        "stock" => stock[^1].GetComponent<CardFocus>()!,
        "tray" => tray[0].GetComponent<CardFocus>()!,
        _ when name.StartsWith('#') => field[int.Parse(name[1..])].GetComponent<CardFocus>()!,
        _ => GameObject.Find(name)!.GetComponent<Selectable>()!,
    };

    /// <summary>Shows the ring, then puts the focus on <paramref name="name"/>.</summary>
    void FocusOn(string name)
    {
        host.PressKey("up");
        Focus.Select(Target(name));
        host.Step();
        Assert.Equal(name, Focused);
    }

    [Theory]
    [InlineData("rows", "#0", "right", "#1")]
    [InlineData("rows", "#1", "right", "#2")]
    [InlineData("rows", "#2", "left", "#1")]
    [InlineData("rows", "#1", "down", "#5")]
    [InlineData("rows", "#5", "up", "#1")]
    [InlineData("rows", "#6", "up", "#2")]
    [InlineData("rows", "#4", "right", "#5")]
    [InlineData("rows", "#5", "right", "#6")]
    [InlineData("rows", "#6", "left", "#5")]
    [InlineData("rows", "#4", "down", "stock")]
    [InlineData("rows", "#5", "down", "tray")]
    [InlineData("rows", "#6", "down", "Undo")]
    [InlineData("rows", "stock", "up", "#4")]
    [InlineData("rows", "stock", "right", "tray")]
    [InlineData("rows", "tray", "right", "Hint")]
    [InlineData("rows", "Hint", "right", "Undo")]
    [InlineData("rows", "tray", "left", "stock")]
    [InlineData("rows", "Undo", "left", "Hint")]
    [InlineData("rows", "Hint", "left", "tray")]
    [InlineData("rows", "Undo", "up", "#6")]
    // down passes the side cards, which lie further off to the side than below, for the one in line
    [InlineData("diamond", "#0", "down", "#3")]
    [InlineData("diamond", "#3", "up", "#0")]
    // with none in its row, left and right go to the nearest card that way
    [InlineData("diamond", "#0", "right", "#2")]
    [InlineData("diamond", "#3", "left", "#1")]
    // the row comes first, however far along it, before a nearer card off it
    [InlineData("diamond", "#1", "right", "#2")]
    public void An_arrow_goes_along_the_row_or_to_the_nearest_row_that_way(string layout, string from, string key, string to)
    {
        LevelCash.wildValues = new[] { 7, 0, 0, 0 };
        StartLayout(5, Layout(layout));
        // a move to take back, so that the undo control can be used
        host.PressKey("s");
        host.Advance(0.8f);
        FocusOn(from);
        // the scripted sessions walk the arrows by where the focus says each would go
        var way = key switch { "left" => new Vector2(-1f, 0f), "right" => new Vector2(1f, 0f), "up" => new Vector2(0f, 1f), _ => new Vector2(0f, -1f) };
        var ahead = Focus.Neighbour(Focus.selected!, way);
        host.PressKey(key);
        Assert.Equal(to, Focused);
        Assert.Same(ahead, Focus.selected);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    [InlineData(45)]
    [InlineData(152)]
    public void No_arrow_from_anywhere_on_a_dealt_level_rests_on_a_covered_card(int level)
    {
        StartLevel(level);
        var reachable = field.Concat(tray).Append(stock[^1]).Where(CardFocus.Reachable).ToList();
        Assert.NotEmpty(reachable);
        host.PressKey("up");
        foreach (var card in reachable)
            foreach (var key in new[] { "left", "right", "up" })
            {
                Focus.Select(card.GetComponent<CardFocus>());
                host.PressKey(key);
                if (Focus.selected is CardFocus { CD: { } reached })
                    Assert.True(CardFocus.Reachable(reached), $"{key} from {card} rests on the covered {reached}\n{table}");
            }
    }

    [Fact]
    public void Enter_takes_the_card_and_the_focus_moves_to_the_nearest_reachable_card()
    {
        StartLayout(5, rows);
        SetCurrent(4);
        SetValue(field[5], 5);
        FocusOn("#5");
        var taken = field[5];
        host.PressKey("return");
        host.Advance(0.8f);
        Assert.Same(taken, pile[^1]);
        // the top row's middle card lies nearest the place the card left
        Assert.Equal("#1", Focused);

        SetValue(field[1], 9);
        host.PressKey("space");
        host.Advance(0.8f);
        Assert.Same(taken, pile[^1]);
        AssertNoErrors();
    }

    [Fact]
    public void S_and_Down_at_the_bottom_turn_the_stock_and_Backspace_or_Ctrl_Z_undo()
    {
        StartLayout(6, rows);
        int count = stock.Count;
        host.PressKey("s");
        host.Advance(0.8f);
        Assert.Equal(count - 1, stock.Count);

        FocusOn("stock");
        host.PressKey("down");
        host.Advance(0.8f);
        Assert.Equal(count - 2, stock.Count);
        Assert.Equal("stock", Focused);

        host.PressKey("backspace");
        host.Advance(0.5f);
        Assert.Equal(count - 1, stock.Count);
        host.PressKey("s");
        host.Advance(0.8f);
        host.devices.Hold("left ctrl");
        host.PressKey("z");
        host.devices.Release("left ctrl");
        host.Advance(0.5f);
        Assert.Equal(count - 1, stock.Count);
        AssertNoErrors();
    }

    [Fact]
    public void A_number_key_fires_its_hero_once_the_hero_is_ready()
    {
        Game.heroOpen[0] = true;
        Game.heroOpen[2] = true;
        Heroes.heroesCurrentTimeout[2] = 5;
        StartLayout(5, rows);
        host.PressKey("3");
        host.PressKey("1");
        Assert.Equal(Heroes.heroesTimeout[0], Heroes.heroesCurrentTimeout[0]);
        Assert.Equal(5, Heroes.heroesCurrentTimeout[2]);
    }

    [Fact]
    public void A_tool_is_carried_to_an_obstacle_with_the_arrows_and_used_there_with_Enter()
    {
        StartLayout(5, Card("S", true, 0, -2f, 0f) + Card("C", true, 0, 2f, 0f));
        var obstacle = field[1];
        FocusOn("#0");
        host.PressKey("return");
        Assert.True(CardStorage.gate!.s_ObjectEnable, table);
        host.PressKey("right");
        host.Step();
        Assert.Equal("#1", Focused);
        var tool = CardStorage.gate.s_Object!;
        Assert.Equal(obstacle.transform.position.X, tool.transform.position.X, 3);
        host.PressKey("return");
        host.Advance(CardStorage.obstacleReleaseTime + 0.5f);
        Assert.Empty(CardStorage.typeS);
        Assert.True(obstacle.active, table);
        AssertNoErrors();
    }

    [Fact]
    public void The_ring_shows_after_a_key_and_a_pointer_press_hides_it()
    {
        StartLayout(5, rows);
        var ring = ((CardFocus)Focus.selected!).ring!;
        Assert.False(ring.activeSelf);
        host.PressKey("left");
        Assert.True(ring.activeSelf);
        Assert.Equal("#5", Focused);
        host.ClickAt(new System.Numerics.Vector2(5f, 5f));
        Assert.False(ring.activeSelf);
    }

    [Fact]
    public void A_tutorial_page_holds_the_keyboard_until_it_is_closed()
    {
        Options.help = true;
        StartLayout(5, rows);
        Assert.True(host.RunUntil(() => Focus.scopeShown, 2f), "no tutorial page");
        Assert.Equal("Next", Focused);
        int count = stock.Count;
        host.PressKey("s");
        host.PressKey("down");
        host.Advance(0.8f);
        Assert.Equal(count, stock.Count);
        Assert.IsNotType<CardFocus>(Focus.selected);

        for (int i = 0; i < 4 && Focus.scopeShown; i++)
        {
            host.PressKey("right");
            host.PressKey("return");
        }
        Assert.False(Focus.scopeShown, "Enter on the page's close button closes it");
        host.Step();
        Assert.IsType<CardFocus>(Focus.selected);
        host.PressKey("s");
        host.Advance(0.8f);
        Assert.Equal(count - 1, stock.Count);
    }
}
