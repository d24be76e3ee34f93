/*
 * Checks the end of a level: when the end button shows, how stars, coins and the multiplier are
 * worked out, what reaches the profile, and where the buttons of the finish window lead. Many
 * tests lay out a few cards and call EndGame directly, so the number of cards left decides the
 * stars; others take the last card or click the end button. WaitForWindow then runs the clock
 * until the window is up. Values are stored before the window finishes its display, so several
 * tests look once at once and again after a wait.
 */
using System.Numerics;
using Thornvale.Meta;
using Thornvale.Outcome;
using Thornvale.Profile;
using Thornvale.Progress;
using Thornvale.Services;
using Thornvale.Table;
using Xunit;

namespace Thornvale.Tests.Outcome;

public sealed class FinishTests : RunFixture
{
    static Finish finish => Finish.gate!;

    /// <summary>Free face-up plain cards in a row, none covering another.</summary>
    static string Row(int count, string type = "N")
    {
        var cards = new System.Text.StringBuilder();
        // Starts at x -6.3 and goes right by 1.4, so six cards end at 0.7.
        for (int i = 0; i < count; i++) cards.Append(Card(type, true, 0, -6.3f + 1.4f * i, 2f));
        return cards.ToString();
    }

    void WaitForWindow() =>
        Assert.True(host.RunUntil(() => finish.finishWindow!.activeSelf, 30f), "the finish window did not show\n" + table);

    /// <summary>
    /// No card left gives three stars, one or two give two, four give one and five give none. The
    /// stored count wins when it is higher, so 3 stays over a new 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3, "Perfect!")]
    [InlineData(2, 0, 2, "Splendid!")]
    [InlineData(4, 0, 1, "Well played!")]
    [InlineData(5, 0, 0, "No move was left.")]
    [InlineData(5, 2, 0, "No move was left.")]
    [InlineData(1, 3, 2, "Splendid!")]
    public void Stars_come_from_the_cards_left_and_a_replay_keeps_the_better_count(int cardsLeft, int stored, int stars, string rating)
    {
        Hear(AudioKey.sound39, AudioKey.sound40);
        // a wild card left on the table does not count against the rating
        StartLayout(1, Row(cardsLeft) + Card("W", true, 0, 5f, -1.5f));
        // Has to be in place before EndGame, which compares it with the new count.
        Game.levelStars[0, 0] = stored;
        Validator.gate!.EndGame();
        WaitForWindow();

        Assert.Equal(stars, finish.maxStar);
        Assert.Equal(Math.Max(stored, stars), Game.levelStars[0, 0]);
        Assert.Equal(rating, finish.quality!.text);
        Assert.Equal(stars > 0 ? 1 : 0, Heard(AudioKey.sound39));
        Assert.Equal(stars > 0 ? 0 : 1, Heard(AudioKey.sound40));
        // "Perfect!" waits for its stars
        Assert.Equal(stars == 0, finish.quality.gameObject.activeInHierarchy);
        // Stops half an interval before the last star: for three stars that is 2.5 intervals, with
        // the rating still hidden. Without stars the wait is 0 and the rating already shows.
        host.Advance(finish.starTimeout * Math.Max(0f, stars - 0.5f));
        Assert.Equal(stars == 0, finish.quality.gameObject.activeInHierarchy);
        host.Advance(finish.starTimeout * 4);
        Assert.Equal(stars, finish.stars.Count(s => s!.activeSelf));
        Assert.True(finish.quality.gameObject.activeInHierarchy);
        Assert.True(LevelLoader.finish);
        AssertNoErrors();
    }

    /// <summary>What play raises on the table, and the trophy that counts it.</summary>
    public static TheoryData<string, int, bool> RaisedInPlay => new()
    {
        { "knight", TrophiesController.knight, true },
        { "goblin", TrophiesController.goblin, true },
        { "golem", TrophiesController.golem, true },
        { "mage", TrophiesController.mage, true },
        { "knight", TrophiesController.knight, false },
        { "mage", TrophiesController.mage, false },
        { "a run of fifteen", TrophiesController.combo, true },
    };

    // the hero-use counters once went back to 0 at the next reload of the profile
    [Theory]
    [MemberData(nameof(RaisedInPlay))]
    public void A_trophy_counter_raised_in_a_level_survives_a_restart_whether_the_level_ends_or_is_left(string play, int trophy, bool ends)
    {
        // Opens all heroes, so that each case can use its own on this early level.
        System.Array.Fill(Game.heroOpen, true);
        StartLayout(4, Row(6) + Card("N", false, 0, -6.3f, -1.5f));
        var heroes = Heroes.gate!;
        Action act = play switch
        {
            "knight" => heroes.fKnight,
            "goblin" => heroes.fGoblin,
            "golem" => heroes.fGolem,
            "mage" => heroes.fMage,
            _ => RunOfFifteen,
        };
        act();
        host.Advance(3f);
        // Raises the combo directly, so fifteen cards need not be laid out and taken.
        static void RunOfFifteen()
        {
            for (int i = 0; i < 15; i++) Bonus.gate!.fAddCombo();
        }
        if (ends)
        {
            Validator.gate!.EndGame();
            WaitForWindow();
        }
        else LevelMenu.gate!.fToMap();
        int raised = TrophiesController.trophies[trophy].amount;
        // Without this check a counter that never moved would pass, as 0 equals 0 after any
        // reload.
        Assert.True(raised > 0, $"{play} raised nothing");

        // Reloads the profile within the same run first, then starts a new run; the counter has to
        // come through both.
        ProfilerLoader.fLoadAllData();
        Assert.Equal(raised, TrophiesController.trophies[trophy].amount);
        Restart();
        Assert.Equal(raised, TrophiesController.trophies[trophy].amount);
    }

    [Fact]
    public void Six_stock_cards_left_become_six_coins_of_five_from_the_top_card_down()
    {
        StartLayout(7, Row(1));
        // The top card is the last in the list, so the reversed list gives the order in which the
        // cards should leave.
        var topFirst = stock.AsEnumerable().Reverse().ToList();
        Assert.Equal(6, topFirst.Count);
        var last = field[0];
        // Makes the only card on the table fit, so that one click clears the level with six stock
        // cards left.
        SetValue(last, LevelCash.fGetModifyValue(LevelCash.currentValue, 1));
        host.Click(last.gameObject);

        var seen = new List<(double at, int cost)>();
        var known = new HashSet<GameObject>();
        host.RunUntil(() =>
        {
            // The condition runs again and again while the clock moves; Add is true only the first
            // time a coin is met, so each is noted once, with the time it appeared.
            foreach (var coin in CointCreator.gate!.coins)
                if (known.Add(coin)) seen.Add((Time.timeAsDouble, coin.GetComponent<LevelCoin>()!.cost));
            return finish.finishWindow!.activeSelf;
        }, 30f);

        Assert.Equal(6, seen.Count);
        Assert.All(seen, c => Assert.Equal(CointCreator.defaultCost, c.cost));
        // The stock cards must also have moved to the pile, top card first.
        Assert.Equal(topFirst, pile.TakeLast(6));
        for (int i = 1; i < seen.Count; i++) Assert.InRange(seen[i].at - seen[i - 1].at, Finish.coinStep - 0.02, Finish.coinStep + 0.02);
        // The last card brings 5 and the six stock cards 5 each, 35 in all.
        Assert.Equal(5 + 6 * 5, finish.savedMoney);
    }

    [Fact]
    public void The_end_button_waits_while_a_card_fits_and_shows_once_nothing_does()
    {
        StartLayout(1, Card("N", true, 0, -2f, 2f) + Card("N", true, 0, 2f, 2f));
        // On a 5 the 6 fits and the 9 does not; once the 6 is taken, the 9 does not fit on it
        // either.
        SetCurrent(5);
        SetValue(field[0], 6);
        SetValue(field[1], 9);
        // A click on an empty spot, then a wait longer than the check delay, gives the validator
        // its chance to show the button too early.
        host.ClickAt(new Vector2(5f, 5f));
        host.Advance(Validator.checkDelay + 0.1f);
        var end = Validator.gate!.buttonEnd!;
        Assert.False(end.activeSelf, "a card still fits\n" + table);

        Click(field[0]);
        Assert.True(end.activeSelf, "nothing fits now\n" + table);
        host.Click(end);
        WaitForWindow();
        // One card was left, which is worth two stars.
        Assert.Equal(2, finish.maxStar);
    }

    // a lost level once showed grey stars and not a word
    [Theory]
    [InlineData(5, true)]
    [InlineData(1, false)]
    public void A_lost_level_says_that_no_move_was_left_and_offers_to_try_again_beside_play_on(int cardsLeft, bool lost)
    {
        // Five cards left mean no star and a lost level; one card left means two stars.
        StartLayout(1, Row(cardsLeft));
        int lives = Game.lifes;
        Validator.gate!.EndGame();
        WaitForWindow();
        var map = GameObject.Find("ToMap")!;
        var again = finish.restartButton!;
        var on = GameObject.Find("NextLevel")!;
        Assert.Equal(lost, again.activeSelf);
        Assert.Equal(lost, finish.quality!.text == "No move was left.");
        float X(GameObject b) => ((RectTransform)b.transform).anchoredPosition.X;
        Assert.True(X(map) < X(on));
        // A won level shows no button to try again, so its place and its click are checked only
        // for the lost one.
        if (!lost) return;
        Assert.True(X(map) < X(again) && X(again) < X(on), "Try again stands between the map and Play on");

        host.Click(again);
        WaitForDeal();
        Assert.Equal(1, Game.currentLevel);
        Assert.False(LevelLoader.finish);
        // Trying again costs no life; the count was taken before the level ended.
        Assert.Equal(lives, Game.lifes);
    }

    // the knight once made a card fit under "Nothing more fits", and the button ended the level with 0 stars
    [Theory]
    [InlineData("the knight")]
    [InlineData("an undo")]
    public void The_end_button_goes_when_a_change_of_the_pile_makes_a_card_fit_again(string change)
    {
        System.Array.Fill(Game.heroOpen, true);
        StartLayout(1, Card("N", true, 0, -2f, 2f) + Card("N", true, 0, 2f, 2f));
        SetCurrent(5);
        SetValue(field[0], 6);
        SetValue(field[1], 9);
        // Taking the 6 leaves only the 9, so the button must be up before the change that should
        // remove it.
        Click(field[0]);
        var end = Validator.gate!.buttonEnd!;
        Assert.True(end.activeSelf, "nothing fits\n" + table);

        // The undo brings back the 6 over a 5, so it fits again; the knight gets there by changing
        // the pile.
        if (change == "the knight") Heroes.gate!.fKnight();
        else CardStorage.gate!.fCancel();
        // Waits out the sword animation, since the knight's change need not be done at the call;
        // the undo gets the same time.
        host.Advance(Heroes.gate!.swordAnimationTime + 0.2f);
        Assert.True(Validator.gate.fHasStep(), "a card fits again\n" + table);
        Assert.False(end.activeSelf, "the end button stays over a card that fits\n" + table);
    }

    /// <summary>
    /// 99 times 1.4 is 138.6, which is cut to 138, so 1000 becomes 1138.
    /// </summary>
    [Fact]
    public void Ninety_nine_coins_at_a_multiplier_of_one_point_four_add_one_hundred_thirty_eight_and_reach_the_file()
    {
        StartLayout(1, Row(1));
        Game.money = 1000;
        Money.gate!.money = 99;
        Bonus.gate!.bonus = 1.4f;
        Validator.gate!.EndGame();
        WaitForWindow();
        // The full sum is already in the profile while the labels still show the old one.
        Assert.Equal(1138, Game.money);
        // the money counts up from what there was, rather than jumping
        Assert.Equal(("0", "1000"), (finish.getMoney!.text, finish.allMoney!.text));
        host.Advance(1f);
        Assert.Equal("138", finish.getMoney!.text);
        Assert.Equal("1138", finish.allMoney!.text);
        Assert.Equal("Level 1", finish.level!.text);
        Assert.Equal("The Briarwood", finish.world!.text);

        // a new run of the game finds the money, the stars and the next level open
        Restart();
        Assert.Equal(1138, Game.money);
        Assert.Equal(2, Game.levelStars[0, 0]);
        Assert.True(Game.levelOpen[0, 1]);
    }

    /// <summary>
    /// With at least one star both buttons lead to the ending; without a star even the way on goes
    /// to the map.
    /// </summary>
    [Theory]
    [InlineData(1, true, "Dialogue")]
    [InlineData(3, false, "Dialogue")]
    [InlineData(0, true, "Map")]
    public void The_last_level_finished_with_a_star_is_followed_by_the_ending(int stars, bool onward, string scene)
    {
        StartLayout(1, Row(1), number: Game.packAmount * Game.levelsInPack);
        // Sets the stars by hand, as no end of the level is played here.
        finish.maxStar = stars;
        if (onward) finish.fNextLevel();
        else finish.fToMap();
        host.Steps(2);
        Assert.Equal(scene, SceneSystem.activeSceneName);
        // Indices count from 0, so this is still the last level: the selection has not run past
        // the end.
        Assert.Equal((39, 3), (Game.packSelect, Game.levelSelect));
    }

    /// <summary>
    /// A star moves on even where the next level is marked closed; without one, the selection moves
    /// only if that level was open already, and otherwise the same level loads again.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(0, true, 1)]
    [InlineData(1, false, 1)]
    public void The_way_on_moves_to_the_next_level_unless_a_starless_finish_left_it_closed(int stars, bool nextOpen, int nextSelect)
    {
        StartLayout(1, Row(1));
        // the opening dialogue came before the first level
        Game.dialogues[0] = true;
        finish.maxStar = stars;
        Game.levelOpen[0, 1] = nextOpen;
        finish.fNextLevel();
        host.Steps(2);
        Assert.Equal(nextSelect, Game.levelSelect);
        Assert.Equal(Scenes.level, SceneSystem.activeSceneName);
    }

    /// <summary>
    /// Fractions are cut, so 247.9 reads as 4 minutes 7. 3729 seconds are one hour, 2 minutes and 9
    /// seconds, with the minutes padded behind the hour. A negative span reads as zero.
    /// </summary>
    [Theory]
    [InlineData(65, "1:05")]
    [InlineData(5, "0:05")]
    [InlineData(247.9, "4:07")]
    [InlineData(750, "12:30")]
    [InlineData(3729, "1:02:09")]
    [InlineData(-3, "0:00")]
    public void A_duration_reads_as_minutes_and_seconds_and_hours_go_in_front(double seconds, string text) =>
        Assert.Equal(text, TheTime.fGetTime(TimeSpan.FromSeconds(seconds)));

    [Fact]
    public void The_clock_of_a_level_counts_from_the_scene_start_to_the_end()
    {
        StartLayout(1, Row(2));
        host.Advance(62f);
        Validator.gate!.EndGame();
        WaitForWindow();
        // The window comes up a little after the 62 seconds, so any reading from 1:00 to 1:09 is
        // accepted.
        Assert.StartsWith("1:0", finish.time!.text);
    }
}
