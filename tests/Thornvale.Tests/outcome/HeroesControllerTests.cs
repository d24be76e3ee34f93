/*
 * Checks the introduction that plays when a level brings in a new hero: its pages, how they turn,
 * when the cards are dealt, and what survives a restart. The first tests open level 2 from a loose
 * level file and drive the controller with clicks or keys through the simulated host. The
 * page-timing test instead builds its own controller from hand-made pages, and the last test reads
 * the authored list without playing it. The gate holds the controller of the running level, so a
 * level must be open before intro is read.
 */
using System.Numerics;
using Thornvale.Outcome;
using Thornvale.Profile;
using Thornvale.Progress;
using Thornvale.Services;
using Thornvale.Table;
using Xunit;

namespace Thornvale.Tests.Outcome;

public sealed class HeroesControllerTests : RunFixture
{
    /// <summary>
    /// Looked up at each access instead of being kept, so a test follows whichever controller the
    /// gate holds at that moment.
    /// </summary>
    static Heroes_Controller intro => Heroes_Controller.gate!;

    static readonly string row = Card("N", true, 0, -2f, 1f) + Card("N", true, 0, 2f, 1f);

    /// <summary>Opens level 2, where the knight joins, and lets its scene start.</summary>
    void OpenKnightsLevel()
    {
        WriteLooseLevel(2, $"<level cardsInStock=\"4\">{row}</level>");
        Thornvale.Content.Level.LevelLaunch.Start(2);
        host.Steps(3);
    }

    /// <summary>Turns the page once it takes presses again: with a click, or a key.</summary>
    void PressWhenFree(bool byKey = false)
    {
        // A press while the screen is locked would not turn the page, so this waits up to five
        // seconds for the lock to clear.
        host.RunUntil(() => !intro.lockScreen, 5f);
        if (byKey) host.PressKey("space");
        else host.ClickAt(new Vector2(10f, 10f));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hero_met_for_the_first_time_tells_its_pages_then_the_cards_are_dealt_and_the_meeting_is_saved(bool byKey)
    {
        Hear(AudioKey.sound16);
        OpenKnightsLevel();
        Assert.True(intro.introducing);
        Assert.True(Game.heroOpen[0]);
        Assert.False(CardCreator.gate!.cardParent!.gameObject.activeSelf, "the table waits behind the story");
        Assert.True(intro.heroes[0]!.activeSelf);
        var text = intro.data[0].pages[0].windowText!;
        Assert.StartsWith("Ho there, " + ProfilerData.selectProfile + "!", text.text);

        int pages = intro.data[0].pages.Length;
        Assert.InRange(pages, 3, 5);
        // The first page shows without a press, so the loop starts at 1: with three pages it
        // presses twice to reach the last, and the press after the loop ends the story.
        for (int i = 1; i < pages; i++) PressWhenFree(byKey);
        Assert.Equal(1, Heard(AudioKey.sound16));
        Assert.False(LevelLoader.loaded);
        PressWhenFree(byKey);
        Assert.True(intro.isFinish);
        Assert.True(host.RunUntil(() => LevelLoader.loaded, 20f), "the deal did not follow the story");
        Assert.True(CardCreator.gate!.cardParent!.gameObject.activeSelf);

        // Reading the flag after a restart shows that the meeting reached the saved profile, not
        // just memory.
        Restart();
        Assert.True(Game.heroOpen[0]);
        AssertNoErrors();
    }

    [Fact]
    public void A_hero_met_is_kept_even_when_the_game_ends_halfway_through_the_introduction()
    {
        OpenKnightsLevel();
        // One press cannot finish a story of at least three pages, so the restart falls in the
        // middle of it.
        PressWhenFree();
        Assert.False(intro.isFinish);

        Restart();
        Assert.True(Game.heroOpen[0]);
    }

    [Fact]
    public void A_hero_already_met_lets_the_cards_be_dealt_at_once()
    {
        Game.heroOpen[0] = true;
        OpenKnightsLevel();
        Assert.False(intro.introducing);
        Assert.True(host.RunUntil(() => LevelLoader.loaded, 20f));
        Assert.All(field, c => Assert.Equal(c.finishPosition, c.transform.localPosition));
        Assert.Equal(0, intro.page);
        Assert.False(intro.window!.activeSelf);
    }

    [Fact]
    public void A_page_that_turns_by_itself_turns_once_when_clicked_early()
    {
        var text = new GameObject("PageText").AddComponent<Text>();
        var data = new[]
        {
            new Heroes_Data { level = 1, pages = new[]
            {
                new Heroes_Pages { key = "hero_intro_0_1", autoClick = 3f, windowText = text },
                new Heroes_Pages { key = "", windowText = text },
                new Heroes_Pages { key = "hero_intro_0_3", windowText = text },
            } },
        };
        // The layout comes first because PlayIntroduction needs a running level around its
        // controller.
        StartLayout(4, row);
        var controller = PlayIntroduction(data);
        // The click comes at 1 s and the wait ends at 3.5 s, past the first page's 3 s timer. A
        // timer that outlived the click would turn the page again and give 3 instead of 2.
        host.Advance(1f);
        host.ClickAt(new Vector2(10f, 10f));
        Assert.Equal(2, controller.page);
        host.Advance(2.5f);
        Assert.Equal(2, controller.page);
        // the page without a key kept the text before it
        Assert.Equal(data[0].pages[0].text, text.text);
    }

    /// <summary>Runs an introduction of the given pages on a controller of its own.</summary>
    Heroes_Controller PlayIntroduction(Heroes_Data[] data)
    {
        Game.heroOpen[0] = false;
        var go = new GameObject("Introduction");
        // The object stays inactive until its data is set, so the controller does not start
        // without its pages.
        go.SetActive(false);
        var controller = go.AddComponent<Heroes_Controller>();
        controller.data = data;
        go.SetActive(true);
        host.Step();
        return controller;
    }

    [Fact]
    public void The_authored_introductions_name_their_heroes_levels_and_every_text()
    {
        var data = Heroes_Data.LoadList();
        Assert.Equal(new[] { 2, 33, 65, 97, 129 }, data.Select(d => d.level));
        foreach (var page in data.SelectMany(d => d.pages))
            Assert.NotEqual(Localizator.missing, Localizator.fGetText(page.key));
        Assert.All(data, d => Assert.InRange(d.pages.Length, 3, 5));
    }
}
