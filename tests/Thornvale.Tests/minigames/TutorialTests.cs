/*
 * Plays the tutorial on a live table and checks when a page opens, where its pointers aim, how its
 * buttons and Escape behave, and which page data is refused. Most tests set Options.help, start a
 * level and then read the page through Open. Where the dealt cards must not matter, a test closes
 * the page, sets card values by hand, switches the blocker back on and calls fStart again, so the
 * pointers aim over a known table. The frames of a page are the objects in its animation array,
 * each with its own pointer and text.
 */
using Thornvale.Minigames;
using Thornvale.Outcome;
using Thornvale.Progress;
using Thornvale.Services;
using Thornvale.Table;
using Xunit;

namespace Thornvale.Tests.Minigames;

public sealed class TutorialTests : TableFixture
{
    /// <summary>
    /// Looked up anew at each use, so it belongs to the scene now loaded; a level has to be started
    /// first, or CardCreator.gate has nothing to give.
    /// </summary>
    static TutorialController tutorial => CardCreator.gate!.gameObject.GetComponent<TutorialController>()!;

    /// <summary>
    /// A negative page index means that no page is open; otherwise the index leads into pages.
    /// </summary>
    static TutorialPage? Open => tutorial.page >= 0 ? tutorial.pages[tutorial.page] : null;

    static readonly string row = Card("N", true, 0, -2f, 1f) + Card("N", true, 0, 0f, 1f) + Card("N", true, 0, 2f, 1f);

    /// <summary>
    /// The option is set before the deal, and the clock then runs 0.6 seconds, so a test looks only
    /// after the start has had time to open a page.
    /// </summary>
    void StartWithHelp(bool help, int level = 1)
    {
        Options.help = help;
        StartLayout(6, row, level);
        host.Advance(0.6f);
    }

    [Fact]
    public void With_help_off_no_page_opens_and_the_table_is_free()
    {
        StartWithHelp(false);
        Assert.Null(Open);
        Assert.False(tutorial.blocker!.activeSelf);
    }

    [Fact]
    public void The_first_level_opens_its_page_over_the_table_pointing_at_a_card_that_fits()
    {
        StartWithHelp(true);
        var page = Open!;
        Assert.True(page.gameObject.activeSelf);
        Assert.True(tutorial.blocker!.activeSelf);
        // open it again over a table where one card surely fits
        tutorial.fClose();
        // A 5 fits on a current 4, so the pointer has at least one right card to find, whatever
        // was dealt.
        SetCurrent(4);
        SetValue(field[1], 5);
        // fClose switched the blocker off; it is put back by hand because the click further down
        // has to meet it.
        tutorial.blocker!.SetActive(true);
        tutorial.fStart();
        var pointer = page.animation[0]!.GetComponent<TutorialPointer>()!;
        var card = pointer.target!.GetComponent<CardData>()!;
        Assert.True(LevelCash.fValueCorrect(card.value), "the arrow points at a card that fits\n" + table);
        Assert.True(card.onHover);
        Assert.True(pointer.arrow!.gameObject.activeSelf);

        // the blocker keeps the click off the table
        host.Click(card.gameObject);
        // Half a second gives a taken card time to leave the field; without the wait the next
        // check could pass too early.
        host.Advance(0.5f);
        Assert.Contains(card, field);

        tutorial.fClose();
        Assert.False(page.gameObject.activeSelf);
        Assert.False(tutorial.blocker!.activeSelf);
        // The pointer had put the card into its hover state, and closing the page has to take that
        // back.
        Assert.False(card.onHover);
        AssertNoErrors();
    }

    // the deals of these seeds once opened on "This one fits!" with nothing that fitted
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(6)]
    [InlineData(11)]
    public void The_first_tip_of_the_first_level_points_at_a_fitting_card_only_when_one_fits_and_the_panel_hides_none_of_the_page(int seed)
    {
        Options.help = true;
        // The seed goes in before the level starts, since the deal draws from it.
        Rng.Seed(seed);
        StartLevel(1);
        var page = Open!;
        // Worked out from the table itself and not from the pointer, so each deal picks the branch
        // that it must satisfy. Locked cards do not count.
        bool fits = field.Any(c => c.unlocked && LevelCash.fValueCorrect(c.value));
        var first = Pointer(page, 0);
        Assert.True(first.target != null, "the first tip points at something\n" + table);
        if (fits)
        {
            Assert.Equal("fitting", first.point);
            Assert.True(LevelCash.fValueCorrect(first.target!.GetComponent<CardData>()!.value));
        }
        else
        {
            Assert.Equal("stock", first.point);
            // Looks at every frame, since a later tip that claims a fit would be just as wrong as
            // the first.
            Assert.DoesNotContain(page.animation, f => Pointer(f).point == "fitting");
        }
        AssertPanelHidesNothingOfThePage(page);
    }

    [Fact]
    public void With_nothing_that_fits_the_first_level_starts_with_the_stock_and_never_says_a_card_fits()
    {
        StartWithHelp(true);
        tutorial.fClose();
        SetCurrent(4);
        // With 4 as the current value, a field full of 9s leaves nothing that fits.
        foreach (var card in field) SetValue(card, 9);
        tutorial.blocker!.SetActive(true);
        tutorial.fStart();
        var page = Open!;
        Assert.Equal(3, page.animation.Length);
        Assert.Equal("stock", Pointer(page, 0).point);
        // The last card of the stock list is its top card, the one a player turns next.
        Assert.Same(stock[^1].gameObject, Pointer(page, 0).target);
        // Frames that are not on show are inactive, so their texts are found only with
        // includeInactive.
        var texts = page.animation.Select(f => f!.GetComponentInChildren<Text>(includeInactive: true)!.text).ToArray();
        Assert.Equal(Localizator.fGetText("tutorial_txt_1_1_stuck"), texts[0]);
        Assert.DoesNotContain(Localizator.fGetText("tutorial_txt_1_1"), texts);
        AssertPanelHidesNothingOfThePage(page);
    }

    static TutorialPointer Pointer(GameObject? frame) => frame!.GetComponent<TutorialPointer>()!;

    static TutorialPointer Pointer(TutorialPage page, int frame) => Pointer(page.animation[frame]);

    /// <summary>Steps through the page: the panel stays where it opened and covers neither the pile,
    /// the stock, nor what a frame points at.</summary>
    void AssertPanelHidesNothingOfThePage(TutorialPage page)
    {
        var panel = (RectTransform)page.panel!.transform;
        // Taken before the first step, so that any move of the panel between frames shows up as a
        // difference.
        var place = panel.anchoredPosition;
        var guarded = stock.Append(pile[^1]).Select(c => c.gameObject).ToList();
        for (int i = 0; i < page.animation.Length; i++)
        {
            // Frame 0 is on show when the page opens and each later one takes a click on next, so
            // the caller must pass a page still at its first frame.
            if (i > 0) host.Click(page.next!.gameObject);
            Assert.Equal(place, panel.anchoredPosition);
            var box = ClearSpot.CanvasBox(panel.gameObject)!.Value;
            // A frame may point at nothing; OfType drops that null, and the stock and the top of
            // the pile are still checked.
            foreach (var thing in guarded.Append(Pointer(page, i).target).OfType<GameObject>())
                Assert.False(box.Overlaps(ClearSpot.CanvasBox(thing)!.Value), $"frame {i}: the panel at {box} covers {thing.name} at {ClearSpot.CanvasBox(thing)}\n{table}");
        }
    }

    // each of these tips speaks of one mark; a mark drawn at random was often another
    [Theory]
    [InlineData(4, "tutorial_txt_4_2", "turn")]
    [InlineData(9, "tutorial_txt_9_1", "addMoney")]
    [InlineData(14, "tutorial_txt_14_1", "addCard")]
    [InlineData(21, "tutorial_txt_21_1", "random")]
    public void A_tip_that_speaks_of_one_mark_points_at_a_card_with_that_mark(int level, string key, string mark)
    {
        // face-down cards for the mark that turns them up
        string cards = row + Card("N", false, 0, -2f, 3f) + Card("N", false, 0, 2f, 3f);
        // One deal could hit the right mark by luck, so the table is dealt again under six seeds.
        for (int seed = 0; seed < 6; seed++)
        {
            Rng.Seed(seed);
            Options.help = true;
            StartLayout(6, cards, level);
            // The frame is found by its text and not by its index, so its place within the page
            // does not matter; First throws if no frame has the text.
            var frame = Open!.animation.First(f => f!.GetComponentInChildren<Text>(includeInactive: true)!.text == Localizator.fGetText(key));
            var pointer = Pointer(frame);
            // Aimed by hand, so the check does not depend on this frame being the one on show.
            pointer.Aim();
            var card = pointer.target?.GetComponent<CardData>();
            Assert.True(card != null, $"seed {seed}: the tip points at no card\n{table}");
            Assert.Equal(mark, card.bonusType.ToString());
        }
    }

    [Fact]
    public void The_dragons_tip_that_any_free_card_will_do_points_at_one_that_does_not_fit()
    {
        Options.help = true;
        StartLayout(6, row, 97);
        SetCurrent(4);
        // Gives the three cards 5, 9 and 11 over a current 4: the 5 fits and the other two do not,
        // so the pointer has both a wrong and a right choice.
        foreach (var (card, value) in field.Zip(new[] { 5, 9, 11 })) SetValue(card, value);
        tutorial.fClose();
        tutorial.blocker!.SetActive(true);
        tutorial.fStart();
        var page = Open!;
        // Makes sure that frame 1 is the tip in question before its pointer is judged; Single also
        // fails if level 97 had two pages.
        Assert.Equal("tutorial_txt_97_2", TutorialPageData.LoadList().Single(p => p.level == 97).frames[1].key);
        tutorial.fNext();
        var target = Pointer(page, 1).target?.GetComponent<CardData>();
        Assert.True(target != null && field.Contains(target) && target.unlocked, "the tip points at a free card\n" + table);
        Assert.False(LevelCash.fValueCorrect(target.value), "the tip says any card will do, and points at one that fits\n" + table);
    }

    [Fact]
    public void The_hero_a_tip_speaks_of_is_on_the_screen_and_answers_a_click_while_the_tip_shows()
    {
        Options.help = true;
        StartLevel(2);
        var page = Open!;
        var icon = Pointer(page, 0).target!;
        Assert.True(icon.activeInHierarchy, "the knight's icon shows with the tip");
        // The blocker keeps clicks off the cards, but the hero's icon has to take this one while
        // the tip is still open.
        host.Click(icon);
        host.Advance(2f);
        // Hero 0 is the knight; a current timeout equal to his full one shows that the click
        // really used him.
        Assert.Equal(Heroes.heroesTimeout[0], Heroes.heroesCurrentTimeout[0]);
        Assert.False(page.gameObject.activeSelf, "the tip is done once its hero is used");
        Assert.False(tutorial.blocker!.activeSelf);
    }

    [Fact]
    public void Next_and_back_switch_off_at_the_ends_of_a_page()
    {
        StartWithHelp(true);
        var page = Open!;
        int frames = page.animation.Length;
        // The page has three frames when nothing fits, and the deal is not fixed here, so the
        // count is read and not assumed.
        Assert.InRange(frames, 3, 4);
        Assert.False(page.back!.interactable);
        Assert.True(page.next!.interactable);
        // Starts at 1 because frame 0 is already on show: four frames need three clicks to reach
        // index 3.
        for (int i = 1; i < frames; i++) host.Click(page.next!.gameObject);
        Assert.Equal(frames - 1, page.curentIndex);
        Assert.False(page.next!.interactable);
        Assert.True(page.back!.interactable);
        Assert.Single(page.animation, f => f!.activeSelf);
        // One click more, on a button that is switched off, must leave the index where it is.
        host.Click(page.next!.gameObject);
        Assert.Equal(frames - 1, page.curentIndex);
        for (int i = 1; i < frames; i++) host.Click(page.back!.gameObject);
        Assert.Equal(0, page.curentIndex);
        Assert.False(page.back!.interactable);
        Assert.True(page.animation[0]!.activeSelf);
    }

    [Fact]
    public void A_page_of_one_frame_has_both_buttons_off_and_the_first_page_of_a_level_wins()
    {
        StartWithHelp(true, 3);
        var page = Open!;
        Assert.Single(page.animation);
        Assert.False(page.next!.interactable);
        Assert.False(page.back!.interactable);

        int first = System.Array.IndexOf(tutorial.level, 3);
        tutorial.fClose();
        // Now two entries of the level array name level 3, its own and the last; fStart has to
        // take the lower index.
        tutorial.level[^1] = 3;
        tutorial.fStart();
        Assert.Equal(first, tutorial.page);
    }

    [Fact]
    public void Escape_closes_the_open_page_and_only_the_next_Escape_pauses()
    {
        StartWithHelp(true);
        var page = Open!;
        var menu = LevelMenu.gate!.menuWindow!;
        host.PressKey("escape");
        Assert.False(page.gameObject.activeSelf);
        Assert.False(tutorial.blocker!.activeSelf);
        Assert.False(menu.activeSelf, "the Escape that closed the page also paused");
        Assert.False(Status.pause);
        // The same key reaches the level menu once no page is left to close.
        host.PressKey("escape");
        Assert.True(menu.activeSelf);
    }

    [Fact]
    public void The_store_page_opens_the_store_and_closes()
    {
        StartWithHelp(true, 5);
        int opened = 0;
        // A counter takes the place of the store callback, so the test sees the call itself and
        // needs no store window.
        tutorial.SC = () => opened++;
        var page = Open!;
        tutorial.fTutorStor();
        Assert.Equal(1, opened);
        Assert.False(page.gameObject.activeSelf);
        Assert.False(tutorial.blocker!.activeSelf);
    }

    [Fact]
    public void The_authored_pages_have_their_texts_and_something_to_point_at()
    {
        var pages = TutorialPageData.LoadList();
        // These points stand alone; the others carry an argument after a prefix, as in "hero:" or
        // "bonus:".
        string[] points = { "fitting", "free", "pile", "stock", "undo", "joker", "bonus", "none" };
        foreach (var (key, point, _) in pages.SelectMany(p => p.frames))
        {
            Assert.NotEqual(Localizator.missing, Localizator.fGetText(key));
            // The prefix "bonus:" is six characters long, so point[6..] is the bare mark, which
            // TutorialPointer.Mark must know.
            Assert.True(points.Contains(point) || point.StartsWith("kind:", StringComparison.Ordinal) || point.StartsWith("hero:", StringComparison.Ordinal)
                        || (point.StartsWith("bonus:", StringComparison.Ordinal) && TutorialPointer.Mark(point[6..]) != null), point);
        }
        Assert.Single(pages, p => p.store);
    }

    /// <summary>
    /// The cases are a page without frames, a level that is no number, a lone frame with the
    /// condition "fits", one with the condition "later", and XML that breaks off. Any exception
    /// type counts as a refusal.
    /// </summary>
    [Theory]
    [InlineData("<tutorial><page level=\"1\" /></tutorial>")]
    [InlineData("<tutorial><page level=\"x\"><frame key=\"a\" point=\"none\" /></page></tutorial>")]
    [InlineData("<tutorial><page level=\"1\"><frame key=\"a\" point=\"none\" when=\"fits\" /></page></tutorial>")]
    [InlineData("<tutorial><page level=\"1\"><frame key=\"a\" point=\"none\" when=\"later\" /></page></tutorial>")]
    [InlineData("<tutorial")]
    public void A_page_file_that_cannot_be_read_is_refused(string xml) =>
        Assert.ThrowsAny<Exception>(() => TutorialPageData.Parse(xml));
}
