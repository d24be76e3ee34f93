/*
 * Follows trophies from the counters in TrophiesController to the announcement in a scene and the
 * display in the trophy room. Rules are first checked on the static state alone, through
 * fCheckStaticTrophies or an fAdd method, and then on the map or in a level, where trophieGUI
 * shows one trophy at a time and pays as it does so. Counters must be raised before the scene that
 * should announce them opens. The room cases load Scenes.trophies directly.
 */
using Thornvale.Meta;
using Thornvale.Outcome;
using Thornvale.Progress;
using Thornvale.Table;
using Xunit;

namespace Thornvale.Tests.Meta;

public sealed class TrophiesTests : MapFixture
{
    /// <summary>
    /// Looks the trophy up on each call and does not hold on to it, so after Restart it reads what
    /// was loaded from the disk.
    /// </summary>
    static Trophie T(int i) => TrophiesController.trophies[i];

    /// <summary>
    /// 14 and 15 lie on either side of the limit: more than fourteen is needed, so 14 itself must
    /// not win.
    /// </summary>
    [Theory]
    [InlineData(14, false)]
    [InlineData(15, true)]
    public void A_best_combo_of_more_than_fourteen_wins_the_combo_trophy(int combo, bool done)
    {
        TrophiesController.fAddCombo(combo);
        Assert.Equal(done, TrophiesController.fTrophieDone(TrophiesController.combo));
    }

    [Theory]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    public void Ten_hidden_object_scenes_done_win_the_seekers_trophy_and_nine_do_not(int scenes, int counter)
    {
        // The counter holds one finished feat, not the number of scenes: nine leave it at 0 and
        // the tenth makes it 1.
        for (int i = 0; i < scenes; i++) Game.hidden[i] = true;
        TrophiesController.fCheckStaticTrophies();
        Assert.Equal(counter, T(TrophiesController.seeker).amount);
    }

    /// <summary>
    /// Each entry pairs an action that brings about a state with the trophy it should win. For
    /// worldStars, l / 4 and l % 4 turn 0 to 31 into pack and level of world 2, and 30 levels get
    /// three stars, 90 in all. The legend entry does the same in five worlds of 32 levels, 450
    /// stars. Both leave the last two levels of a world at 0, so the trophy must not depend on
    /// them.
    /// </summary>
    public static TheoryData<Action, int> StateRules => new()
    {
        { () => System.Array.Fill(Game.boughtShopItem, true), TrophiesController.collector },
        { () => Game.money = 5000, TrophiesController.treasure },
        { () => Game.minigames[0] = true, TrophiesController.firstPuzzle },
        { () => System.Array.Fill(Game.minigames, true), TrophiesController.puzzleMaster },
        { () => System.Array.Fill(Game.beansOpen, true), TrophiesController.beans },
        { () => { for (int l = 0; l < 32; l++) Game.levelStars[8 + l / 4, l % 4] = l < 30 ? 3 : 0; }, TrophiesController.worldStars },
        { () => { for (int l = 0; l < 160; l++) Game.levelStars[l / 4, l % 4] = l % 32 < 30 ? 3 : 0; }, TrophiesController.legend },
    };

    [Theory]
    [MemberData(nameof(StateRules))]
    public void Each_state_rule_wins_its_trophy_only_when_its_state_is_reached(Action reach, int trophy)
    {
        // The rules run once on the untouched state and must win none of the fifteen trophies.
        // Without this, a trophy that was won from the start would pass the last assertion.
        TrophiesController.fCheckStaticTrophies();
        Assert.DoesNotContain(Enumerable.Range(0, 15), TrophiesController.fTrophieDone);
        reach();
        TrophiesController.fCheckStaticTrophies();
        Assert.True(TrophiesController.fTrophieDone(trophy));
    }

    [Fact]
    public void A_state_rule_never_lowers_a_counter()
    {
        // The first call brings the counter to amountToGet. The second, with only 10 coins left,
        // must leave it there, since a player who spends the money keeps the trophy.
        Game.money = 6000;
        TrophiesController.fAddMoney();
        Game.money = 10;
        TrophiesController.fAddMoney();
        Assert.Equal(T(TrophiesController.treasure).amountToGet, T(TrophiesController.treasure).amount);
    }

    [Fact]
    public void Two_trophies_done_at_once_are_announced_one_after_the_other_lower_first_each_paying_when_shown()
    {
        // Both counters are put at their goal before the map opens, so it finds two finished
        // trophies at the same time. The combo trophy has the lower index and goes first.
        T(TrophiesController.knight).amount = 30;
        T(TrophiesController.combo).amount = 1;
        OpenMap();
        var gui = systems.trophieGUI!;
        int combo = T(TrophiesController.combo).reward, knight = T(TrophiesController.knight).reward;
        Assert.Equal(TrophiesController.combo, gui.shown);
        Assert.True(gui.trophie!.activeSelf);
        // Only the first reward has been paid and the knight trophy is not yet marked as shown. A
        // trophy still waiting its turn must not pay early.
        Assert.Equal(combo, Game.money);
        Assert.False(T(TrophiesController.knight).showed);
        Assert.Equal(T(TrophiesController.combo).name, gui.name!.text);

        host.Click(gui.trophie);
        Settle();
        Assert.True(gui.trophieWindow!.isOpen);
        // Closing the window is what lets the next trophy come up, so the second reward is in the
        // purse right after it.
        host.Click(gui.trophieWindow.rowButtons[0].gameObject);
        Settle();
        Assert.Equal(TrophiesController.knight, gui.shown);
        Assert.Equal(combo + knight, Game.money);

        host.Click(gui.trophie);
        Settle();
        host.Click(gui.trophieWindow.rowButtons[0].gameObject);
        Settle();
        Assert.Equal(-1, gui.shown);
        Assert.False(gui.trophie.activeSelf);
        // One sound for each announcement; a third would mean that a trophy had been shown twice.
        Assert.Equal(2, host.sounds.Count(s => s.clip == "sound47"));

        // paid and shown, on the disk
        Restart();
        Assert.Equal(combo + knight, Game.money);
        Assert.True(T(TrophiesController.knight).showed && T(TrophiesController.combo).showed);
    }

    [Fact]
    public void A_trophy_raised_again_after_it_was_shown_is_never_announced_again()
    {
        T(TrophiesController.knight).amount = 30;
        OpenMap();
        Assert.Equal(TrophiesController.knight, systems.trophieGUI!.shown);
        int money = Game.money;
        // Lifts the counter beyond its goal and opens the map again, which looks for finished
        // trophies once more. The mark that it was shown, not the counter, has to keep it quiet,
        // and the money has to stay as it was.
        TrophiesController.fAddKnight();
        OpenMap();
        Assert.Equal(-1, systems.trophieGUI!.shown);
        Assert.Equal(money, Game.money);
    }

    [Fact]
    public void With_trophies_switched_off_nothing_is_announced_or_paid()
    {
        Status.useTrophies = false;
        T(TrophiesController.knight).amount = 30;
        OpenMap();
        Assert.Equal(-1, systems.trophieGUI!.shown);
        Assert.Equal(0, Game.money);
    }

    [Fact]
    public void A_trophy_won_in_a_level_is_announced_before_the_finish_which_waits_for_it()
    {
        StartLevel(1);
        // One short of the goal, so the call that follows is the one that wins the trophy in the
        // middle of the level.
        T(TrophiesController.mage).amount = 29;
        TrophiesController.fAddMage();
        Validator.gate!.EndGame();
        host.Advance(1f);
        var gui = Validator.gate.trophieGUI!;
        Assert.Equal(TrophiesController.mage, gui.shown);
        // A second after the end of the game the finish still has not begun, because the
        // announcement is open. It may come only after the two clicks below have closed it.
        Assert.False(LevelLoader.finish);
        host.Click(gui.trophie!);
        Settle();
        host.Click(gui.trophieWindow!.rowButtons[0].gameObject);
        Assert.True(host.RunUntil(() => Finish.gate!.finishWindow!.activeSelf, 20f));
        AssertNoErrors();
    }

    [Fact]
    public void The_heroes_powers_and_the_dragons_shots_raise_their_counters()
    {
        System.Array.Fill(Game.heroOpen, true);
        StartLevel(3);
        var heroes = Heroes.gate!;
        heroes.fKnight();
        host.Advance(2f);
        // Using a power starts a waiting time, so the timeouts are set to zero before the goblin's
        // turn, and the pauses between the calls let each power play out.
        System.Array.Clear(Heroes.heroesCurrentTimeout);
        heroes.fGoblin();
        host.Advance(3f);
        heroes.fGolem();
        host.Advance(3f);
        heroes.fMage();
        host.Advance(3f);
        heroes.fDragoon();
        // The dragon's counter rises with a shot and not with the call, so an unlocked card of
        // type N has to be clicked after fDragoon.
        var card = field.Find(c => c.unlocked && c.type == CardType.N)!;
        Click(card);
        // Reads five neighbouring trophies starting at knight, so the heroes' constants must stay
        // next to each other in the list. Each counter must be exactly 1, which also rules out a
        // power that counts twice.
        Assert.Equal(new[] { 1, 1, 1, 1, 1 }, Enumerable.Range(TrophiesController.knight, 5).Select(i => T(i).amount));
    }

    [Fact]
    public void The_finish_window_counts_the_levels_best_combo()
    {
        StartLevel(1);
        // The level's best combo is passed on with the finish, so the trophy is read only once the
        // finish window is up.
        Bonus.gate!.maxCombo = 15;
        Validator.gate!.EndGame();
        Assert.True(host.RunUntil(() => Finish.gate!.finishWindow!.activeSelf, 20f));
        Assert.True(TrophiesController.fTrophieDone(TrophiesController.combo));
    }

    /// <summary>
    /// Starts on page 1 of 3. Four presses of next reach page 3 after two and must then do nothing
    /// twice; previous on page 1 does nothing at all.
    /// </summary>
    [Theory]
    [InlineData(new[] { "next", "next", "next", "next" }, 3)]
    [InlineData(new[] { "previous" }, 1)]
    [InlineData(new[] { "next", "previous", "previous" }, 1)]
    public void Paging_stops_at_both_ends_and_moves_nothing_there(string[] presses, int page)
    {
        SceneManager.fLoadScene(Scenes.trophies);
        host.Steps(2);
        var room = GameObject.Find("TrophiesRoom")!.GetComponent<TrophiesRoom>()!;
        // two pages of trophies, then the statistics
        Assert.Equal(3, room.pages.Length);
        foreach (string press in presses)
        {
            // A copy is needed: the room's own array compared with itself would be equal even
            // after the pages had moved.
            var at = room.finishPosition.ToArray();
            int before = room.page_number_now;
            if (press == "next") room.fNextPage();
            else room.fPreviousPage();
            bool stayed = room.page_number_now == before;
            // Page number and target positions must agree: both change or neither does. A press at
            // an end that still shifted the pages would fail here.
            Assert.Equal(stayed, at.SequenceEqual(room.finishPosition));
            host.Advance(1.5f);
            Assert.False(TrophiesRoom.move);
        }
        Assert.Equal(page, room.page_number_now);
        // Pages lie side by side, step_page apart, and slide left as the number grows: on page 3
        // the first page stands at -2 * step_page.
        Assert.Equal((page - 1) * -room.step_page, room.pages[0]!.anchoredPosition.X, 2);
        Assert.Same(room.pagins_on, room.pagins[page - 1]!.sprite);
        // the way that goes nowhere is switched off
        Assert.Equal((page > 1, page < room.pages.Length), (room.previous!.buttonButton!.interactable, room.next!.buttonButton!.interactable));
    }

    [Fact]
    public void The_room_marks_the_trophies_won_and_tells_of_one_under_the_pointer()
    {
        // Wins one trophy before the room is loaded. It is drawn as Trophy_13, while Trophy_0
        // stays unwon, so both looks can be compared in one visit.
        T(TrophiesController.beans).amount = 1;
        SceneManager.fLoadScene(Scenes.trophies);
        host.Steps(2);
        var seeker = Find("Trophy_0").GetComponent<TrophieObj>()!;
        Assert.False(seeker.icon!.activeSelf);
        Assert.True(Find("Trophy_13").GetComponent<TrophieObj>()!.icon!.activeSelf);
        host.MovePointer(ScreenPoints.Of(seeker.gameObject));
        Assert.True(seeker.window!.activeSelf);
        Assert.Equal(T(0).name, seeker.name!.text);
        Assert.Equal("Find everything in all ten hidden-object scenes.", seeker.description!.text);
    }

    // the note of a trophy on the top row was drawn under the row below it
    [Fact]
    public void A_trophys_note_is_drawn_over_the_next_row_and_goes_when_the_pointer_leaves_the_window()
    {
        SceneManager.fLoadScene(Scenes.trophies);
        host.Steps(2);
        var top = Find("Trophy_0").GetComponent<TrophieObj>()!;
        host.MovePointer(ScreenPoints.Of(top.gameObject));
        Assert.True(top.window!.activeSelf);
        var note = ScreenPoints.BoxOf(top.window)!.Value;
        var below = Find("Trophy_4").transform.Find("Reward")!.GetComponent<Text>()!;
        // The two boxes must really overlap, otherwise the drawing order checked next would prove
        // nothing.
        Assert.True(note.Overlaps(ScreenPoints.BoxOf(below.gameObject)!.Value), "the note reaches over the next row");
        var drawn = host.BuildDrawList().Items.ToArray();
        // The draw list runs from back to front, so the label with the higher index is painted
        // over the other. Labels are compared by reference, not by their text.
        int DrawnAt(Text label) => System.Array.FindIndex(drawn, d => d.label == label);
        Assert.True(DrawnAt(top.description!) > DrawnAt(below), "the note is drawn under the next row");

        // The pointer leaves the whole window without moving to another object, so the note has to
        // close on that signal alone.
        host.devices.pointerInside = false;
        host.Step();
        Assert.False(top.window.activeSelf);
    }
}
