using Thornvale.Engine;
using Thornvale.Frontend;
using Thornvale.Meta;
using Thornvale.Outcome;
using Thornvale.Progress;
using Thornvale.Services;
using Thornvale.Table;
using Xunit;

namespace Thornvale.Tests.Table;

public sealed class HintControllerTests : TableFixture
{
    static HintController hint => GameObject.Find("Level")!.GetComponent<HintController>()!;

    /// <summary>Five free cards in a row.</summary>
    static readonly string row = string.Concat(new[] { -4f, -2f, 0f, 2f, 4f }.Select(x => Card("N", true, 0, x, 1f)));

    [Fact]
    public void H_frames_the_card_that_starts_the_longest_run_and_says_so_costs_nothing_and_goes_with_the_next_move()
    {
        StartLayout(3, row);
        SetCurrent(5);
        foreach (var (card, value) in field.Zip(new[] { 4, 6, 7, 8, 9 })) SetValue(card, value);
        string saves = Path.Combine(Application.persistentDataPath, "Players.xml");
        byte[] file = File.ReadAllBytes(saves);
        var counts = TrophiesController.trophies.Select(t => t.amount).ToArray();
        (int money, int levelMoney, int lives) = (Game.money, Money.gate!.money, Game.lifes);

        AskAndWait();
        Assert.Same(field[1], hint.framed);
        Assert.Equal(Localizator.fGetRegexText("hint_txt_run", "%s", "4"), hint.reason!.text);
        Assert.Equal((money, levelMoney, lives), (Game.money, Money.gate.money, Game.lifes));
        Assert.Equal(counts, TrophiesController.trophies.Select(t => t.amount));
        Assert.Equal(file, File.ReadAllBytes(saves));

        Click(field[1]);
        Assert.False(hint.isShown);
        AssertNoErrors();
    }

    [Fact]
    public void On_a_table_that_can_no_longer_be_cleared_the_hint_says_so_and_how_many_cards_can_still_go()
    {
        // one stock card, turned at the deal: the 6 is the only card that will ever fit
        StartLayout(1, Card("N", true, 0, -3f, 1f) + Card("N", true, 0, 0f, 1f) + Card("N", false, 0, 3f, 1f) + Card("N", true, 1, 3f, 1f));
        SetCurrent(5);
        foreach (var (card, value) in field.Zip(new[] { 6, 10, 3, 11 })) SetValue(card, value);
        AskAndWait();
        Assert.Equal(Localizator.fGetCountText("hint_txt_dead", 1), hint.reason!.text);
        Assert.Same(field[0], hint.framed);

        // the larger bubble hides no card of the table, nor the pile or the stock
        var bubble = ClearSpot.CanvasBox(hint.bubble!.gameObject)!.Value;
        foreach (var card in field.Concat(stock).Append(pile[^1]).Where(c => c.gameObject.activeInHierarchy))
            Assert.False(bubble.Overlaps(ClearSpot.CanvasBox(card.gameObject)!.Value), $"the bubble at {bubble} covers {card.name}\n{table}");
    }

    [Fact]
    public void The_count_of_the_cards_that_can_still_go_never_breaks_from_its_word()
    {
        foreach (string language in Status.languages)
        {
            Status.language = language;
            Localizator.fSetLocalization();
            foreach (int count in new[] { 1, 3, 5, 21 })
                Assert.Contains(count + "\u00a0", Localizator.fGetCountText("hint_txt_dead", count));
        }
    }

    [Fact]
    public void While_the_bought_highlighter_is_on_the_hint_steps_aside_for_it()
    {
        Game.boughtShopItem[5] = true;
        Game.activeItem = true;
        StartLayout(3, row);
        Assert.False(hint.button!.activeSelf);
        host.PressKey("h");
        host.Steps(3);
        Assert.False(hint.isThinking || hint.isShown);

        Game.activeItem = false;
        host.Step();
        Assert.True(hint.button.activeSelf);
    }

    [Fact]
    public void While_the_dragon_is_armed_a_click_burns_a_card_and_the_hint_waits_with_its_button_switched_off()
    {
        StartLayout(3, row);
        var look = hint.button!.GetComponent<GUI_ButtonState>()!;
        Assert.True(look.enabled);
        Heroes.dragonActive = 1;
        host.PressKey("h");
        host.Steps(3);
        Assert.False(hint.isThinking || hint.isShown);
        Assert.False(look.enabled);

        Heroes.fDropHero();
        AskAndWait();
        Assert.True(look.enabled);
    }

    [Fact]
    public async Task A_worker_ended_while_it_weighs_finishes_its_job_and_ends_quietly()
    {
        var worker = new HintWorker();
        using var started = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        var job = worker.Run(() =>
        {
            started.Set();
            release.Wait();
            return 1;
        });
        started.Wait();
        // as a level ends while its hint weighs the table
        worker.Dispose();
        release.Set();
        Assert.Equal(1, await job);
        await Task.Delay(50);
    }

    /// <summary>The H key asks; the answer comes from a worker, and shows on the next frame.</summary>
    void AskAndWait()
    {
        // the answer must not rest on how busy the machine is: the search has all the time it needs
        // (these tables are small) and the wait's limit is for a worker that never answers
        hint.limit = TimeSpan.FromMinutes(1);
        host.PressKey("h");
        Assert.True(SpinWait.SpinUntil(() => !hint.isThinking, TimeSpan.FromMinutes(2)), "the hint did not answer");
        host.Step();
        Assert.True(hint.isShown, "no hint shown");
    }
}
