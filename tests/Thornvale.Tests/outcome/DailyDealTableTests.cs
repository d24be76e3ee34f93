/*
 * Starts the daily deal for a given day number and compares the dealt table, its background and
 * the profile with what they should be. StartDaily does the setup for each test and returns once
 * the cards lie on the table. Tables are compared as text, so equal strings mean equal deals.
 * Restart begins a new run of the game, so values asserted after it have come back from the saved
 * profile.
 */
using Thornvale.Frontend;
using Thornvale.Media.Art;
using Thornvale.Minigames;
using Thornvale.Outcome;
using Thornvale.Progress;
using Thornvale.Table;
using Xunit;

namespace Thornvale.Tests.Outcome;

/// <summary>The daily deal on its table: dealt from the date alone, and kept apart from the road.</summary>
public sealed class DailyDealTableTests : RunFixture
{
    /// <summary>
    /// Days are plain running numbers, so adding 1 gives the next date.
    /// </summary>
    static readonly int may14 = new DateOnly(2025, 5, 14).DayNumber;

    static Finish finish => Finish.gate!;

    void StartDaily(int day)
    {
        // Forgets the last day played, so that one test can deal the same day twice; fStart has to
        // accept the day before the scene is loaded.
        DailyDeal.lastDay = 0;
        Assert.True(DailyDeal.fStart(day));
        PlayerProfile.fSave(SavePoint.DailyDealStarted);
        SceneManager.fLoadScene(Scenes.daily);
        WaitForDeal();
    }

    [Fact]
    public void A_day_deals_the_same_cards_on_every_run_whatever_else_drew_before_and_the_next_day_others()
    {
        StartDaily(may14);
        string first = table;

        // A new run, another selected level and seven random draws all disturb the state that the
        // deal must not depend on.
        Restart();
        GameSystems.fSelectLevel(9);
        for (int i = 0; i < 7; i++) Rng.Range(0, 100);
        StartDaily(may14);
        Assert.Equal(first, table);
        TurnStock();
        string turned = table;

        StartDaily(may14 + 1);
        Assert.NotEqual(first, table);
        // the stock turns the same cards too, for the same moves
        StartDaily(may14);
        TurnStock();
        Assert.Equal(turned, table);
    }

    [Fact]
    public void The_table_looks_and_sounds_as_the_world_of_its_layout_not_as_the_selected_level()
    {
        int levels = Game.packAmount * Game.levelsInPack, perWorld = Game.packsInWorld * Game.levelsInPack;
        // Goes forward day by day until the layout lies in the world with index 3, far from the
        // selected level in the first world. Layout numbers begin at 1, hence the minus one before
        // each division.
        int day = may14;
        while ((DailyDeal.fLevel(day, levels) - 1) / perWorld != 3) day++;
        int pack = (DailyDeal.fLevel(day, levels) - 1) / Game.levelsInPack;
        // the road stands in the first world
        GameSystems.fSelectLevel(2);
        StartDaily(day);

        Assert.Equal(3, WorldTables.world);
        // Several packs in a row share one background, so whole-number division of the pack index
        // gives the picture's place in the full list.
        int back = pack / (Game.packsInWorld / Game.backsInWorld);
        var shown = GameObject.Find("Background")!.GetComponent<SpriteRenderer>()!.sprite;
        Assert.Same(BackgroundArt.All().ElementAt(back), shown);
    }

    [Fact]
    public void The_deal_pays_nothing_opens_nothing_gives_no_wild_card_and_keeps_its_result()
    {
        int layout = DailyDeal.fLevel(may14, Game.packAmount * Game.levelsInPack);
        // Replaces the layout that this day uses with three free cards, the middle one wild, so
        // that the test can clear the table in three moves.
        WriteLooseLevel(layout, "<level cardsInStock=\"3\">" + Card("N", true, 0, -2f, 2f) + Card("W", true, 0, 0f, 2f) + Card("N", true, 0, 2f, 2f) + "</level>");
        // the road stands at level 2, where the knight joins, with the help on and the store's two stock cards bought
        GameSystems.fSelectLevel(2);
        (Options.help, Game.boughtShopItem[6], Game.money) = (true, true, 100);
        StartDaily(may14);

        Assert.False(Heroes_Controller.gate!.introducing);
        // No page is open, although the help is on.
        Assert.Equal(-1, ((TutorialController)GameObject.Find("Level")!.GetComponent<LevelLoader>()!.TC!).page);
        Assert.DoesNotContain(field, c => c.type == CardType.W);
        // Of the three stock cards one opens the pile, which leaves two; the bought cards would
        // have made it four.
        Assert.Equal(2, stock.Count);
        Take(3);
        Assert.True(host.RunUntil(() => finish.finishWindow!.activeSelf, 30f), "the finish window did not show\n" + table);

        Assert.Equal(3, finish.maxStar);
        Assert.Equal(100, Game.money);
        Assert.Equal(0, Game.levelStars.Cast<int>().Sum());
        // Winning level 2 on the road would open the level at index 2 and the knight; here both
        // stay closed.
        Assert.False(Game.levelOpen[0, 2] || Game.heroOpen[0]);
        // The win is counted in the totals, yet the list of levels won stays empty.
        Assert.Equal((2, 1), (Game.currentLevel, Statistics.won));
        Assert.Empty(Statistics.fLevelsWon());
        int score = Money.gate!.moneyWithBonus;
        Assert.True(score > 0);
        // This is the first result, so there is no earlier best to show.
        Assert.Equal("", finish.best!.text);
        var panel = finish.finishWindow!.transform.Find("Panel")!;
        Assert.Equal(["ToMap"], Enumerable.Range(0, panel.childCount).Select(panel.GetChild).Where(c => c.gameObject.GetComponent<Button>() != null).Select(c => c.gameObject.name));

        host.Click(panel.Find("ToMap")!.gameObject);
        host.Steps(3);
        Assert.True(SceneManager.fActiveSceneIs(Scenes.mainMenu));
        Restart();
        Assert.Equal((may14, 3, score, score), (DailyDeal.lastDay, DailyDeal.lastStars, DailyDeal.lastScore, DailyDeal.bestScore));
        AssertNoErrors();
    }

    [Fact]
    public void Its_menu_cannot_deal_it_again_and_leaves_for_the_main_menu_with_the_day_used()
    {
        StartDaily(may14);
        var menu = LevelMenu.gate!;
        menu.fShowMenuWindow(true);
        var restart = menu.menuWindow!.transform.Find("Panel")!.Find("Restart")!.gameObject.GetComponent<GUI_ButtonState>()!;
        Assert.False(restart.enabled);
        Assert.Same(restart.disable, restart.buttonImage!.sprite);
        // Called directly, past the switched-off button: the method too must leave the daily table
        // standing.
        menu.fRestart();
        host.Steps(3);
        Assert.True(SceneManager.fActiveSceneIs(Scenes.daily) && LevelLoader.loaded);

        menu.fToMap();
        host.Steps(3);
        Assert.True(SceneManager.fActiveSceneIs(Scenes.mainMenu));
        Restart();
        // Leaving early counts as a loss and stores the day as unfinished, which is enough to
        // close it.
        Assert.Equal((may14, DailyDeal.unfinished, 1), (DailyDeal.lastDay, DailyDeal.lastStars, Statistics.lost));
        Assert.False(DailyDeal.fOpen(may14));
    }
}
