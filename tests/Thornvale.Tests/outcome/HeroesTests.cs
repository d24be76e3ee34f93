/*
 * Plays each hero's power on a grid of loose cards and checks its effect, its upgrade and the rest
 * that follows. A test opens the hero first, then starts the grid, clicks the icon and advances
 * the host until the effect has played out. The rest is counted in cards taken, not in seconds,
 * and the icon stays hidden while it lasts. The later tests cover powers that are interrupted: by
 * a stock turn, a new level, an undo or an open window.
 */
using Thornvale.Outcome;
using Thornvale.Progress;
using Thornvale.Services;
using Thornvale.Table;
using Xunit;

namespace Thornvale.Tests.Outcome;

public sealed class HeroesTests : RunFixture
{
    /// <summary>
    /// These numbers index the icons, the cooldowns, Game.heroOpen and Game.boughtShopItem alike,
    /// and the array of powers in the last test follows the same order.
    /// </summary>
    const int knight = 0, goblin = 1, golem = 2, dragon = 3, mage = 4;

    static Heroes heroes => Heroes.gate!;

    static bool IconShown(int hero) => heroes.heroes[hero]!.activeSelf;

    /// <summary>Opens a hero, upgraded or not, before the level starts.</summary>
    static void OpenHero(int hero, bool upgraded)
    {
        Game.heroOpen[hero] = true;
        Game.boughtShopItem[hero] = upgraded;
    }

    /// <summary>Clicks a hero's icon and lets its effect play out.</summary>
    void UseHero(int hero, float settle = 3f)
    {
        // The default three seconds let an effect finish. The dragon's tests pass 0.5 s instead,
        // because it then stands armed and waits for a card to be clicked.
        host.Click(heroes.heroes[hero]!);
        host.Advance(settle);
    }

    static int Cooldown(int hero) => Heroes.heroesCurrentTimeout[hero];

    /// <summary>
    /// Hidden icon and remaining cards are checked together, since an upgraded dragon can be hidden
    /// with a cooldown of zero.
    /// </summary>
    void AssertResting(int hero, int cards)
    {
        Assert.False(IconShown(hero), $"hero {hero} is still shown\n{table}");
        Assert.Equal(cards, Cooldown(hero));
    }

    void AssertReady(int hero)
    {
        Assert.True(IconShown(hero), $"hero {hero} is hidden\n{table}");
        Assert.Equal(0, Cooldown(hero));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_knight_sets_a_playable_current_card_and_rests_twenty_cards_after_his_spare_use(bool upgraded)
    {
        OpenHero(knight, upgraded);
        // Twenty takes are needed to end the rest, so 22 cards leave two on the table and the
        // level does not end meanwhile.
        StartGrid(22);
        // Puts the whole table five steps from the current card, where Take uses one step to make
        // a card fit. A fitting card afterwards is then the knight's doing.
        foreach (var card in FaceUp) SetValue(card, LevelCash.fGetModifyValue(LevelCash.currentValue, 5));

        UseHero(knight);
        Assert.Equal(LevelCash.currentValue, pile[^1].value);
        Assert.True(FaceUp.Any(c => LevelCash.fValueCorrect(c.value)), "nothing fits the knight's card\n" + table);
        // The upgrade gives one spare use: the first click leaves him ready and the second starts
        // the rest.
        if (upgraded)
        {
            AssertReady(knight);
            UseHero(knight);
        }
        AssertResting(knight, 20);

        // Nineteen takes bring the count from 20 to 1, and the twentieth brings the hero back.
        Take(19);
        AssertResting(knight, 1);
        Take();
        AssertReady(knight);
        UseHero(knight);
        // The spare use comes back with the hero, so an upgraded knight is ready again after this
        // use.
        if (upgraded) AssertReady(knight);
        else AssertResting(knight, 20);
        AssertNoErrors();
    }

    [Theory]
    [InlineData(false, 4, 2)]
    [InlineData(true, 7, 5)]
    [InlineData(false, 1, 1)]
    [InlineData(true, 1, 1)]
    public void The_goblin_turns_up_two_face_down_cards_or_five_when_upgraded(bool upgraded, int faceDown, int turned)
    {
        OpenHero(goblin, upgraded);
        StartGrid(2, faceDown);
        UseHero(goblin);
        // The two cards dealt face up are part of the count. With four face down and no upgrade, 2
        // + 2 = 4 are active; with a single one face down, either goblin turns just that one,
        // giving 3.
        Assert.Equal(2 + turned, field.Count(c => c.active));
        AssertResting(goblin, 15);
        AssertNoErrors();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_golem_throws_a_rock_at_every_face_up_card_one_every_35_ms(bool upgraded)
    {
        OpenHero(golem, upgraded);
        StartGrid(12, faceDown: 1);
        Hear(AudioKey.sound36);
        var targets = FaceUp;
        // Zero lies outside the range of 1 to 13 checked below, so a card that no rock changed
        // would be noticed.
        foreach (var card in targets) SetValue(card, 0);
        var hidden = field.Single(c => !c.active);
        int hiddenValue = hidden.value;

        // fine frames, so that each rock's start can be told apart
        host.frameTime = 0.001f;
        host.Click(heroes.heroes[golem]!);
        var thrown = new List<double>();
        var rocks = new List<Rock>();
        // Twelve rocks need 11 gaps of 35 ms, or 385 ms, which fits in 600 frames of 1 ms.
        // Counting on towards 20 lets a surplus rock show up.
        for (int frame = 0; frame < 600 && thrown.Count < 20; frame++)
        {
            rocks.Clear();
            // Inactive rocks are included so that one that has already landed still counts;
            // otherwise the total could fall and a later start be missed.
            heroes.rockParent!.gameObject.GetComponentsInChildren(rocks, includeInactive: true);
            while (thrown.Count < rocks.Count) thrown.Add(Time.timeAsDouble);
            host.Step();
        }
        Assert.Equal(12, thrown.Count);
        // A start is seen only at a frame boundary, so a gap may be off by about one frame of 1
        // ms; the tolerance of 1.5 ms allows for that.
        for (int i = 1; i < thrown.Count; i++) Assert.Equal(0.035, thrown[i] - thrown[i - 1], 0.0015);

        // The fine frames were needed just for timing the throws; the flights can run at the usual
        // rate.
        host.frameTime = 1f / 60f;
        Assert.True(host.RunUntil(() => Heard(AudioKey.sound36) == 12, 30f), "not every rock landed\n" + table);
        Assert.All(targets, c => Assert.InRange(c.value, 1, 13));
        Assert.Equal(hiddenValue, hidden.value);
        if (upgraded)
        {
            AssertReady(golem);
            Assert.Equal(0, Heroes.golemActive);
        }
        else AssertResting(golem, 25);
        AssertNoErrors();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_dragon_burns_the_clicked_cards_one_shot_or_two_when_upgraded(bool upgraded)
    {
        OpenHero(dragon, upgraded);
        StartGrid(4);
        int pileBefore = pile.Count;
        UseHero(dragon, 0.5f);
        // Arming does not use the dragon up: the icon stays until the last shot is fired.
        Assert.True(IconShown(dragon));

        var first = FaceUp[0];
        Shoot(first);
        if (upgraded)
        {
            AssertReady(dragon);
            // FaceUp is read again because the first card has left the table.
            Shoot(FaceUp[0]);
        }
        AssertResting(dragon, 28);
        Assert.Equal(0, Heroes.dragonActive);
        // A burnt card goes to the go-away list and not to the pile, which tells a shot from an
        // ordinary take.
        Assert.Equal(pileBefore, pile.Count);
        Assert.Equal(upgraded ? 2 : 1, CardStorage.cardsGoAwayList.Count);
        AssertNoErrors();
    }

    void Shoot(CardData card)
    {
        // The same click that would take a card burns it while the dragon is armed, so the caller
        // must have armed it first.
        Click(card);
        host.Advance(3f);
        Assert.True(!field.Contains(card), "the shot card is still on the table\n" + table);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Turning_the_stock_disarms_the_upgraded_dragon_and_after_one_shot_hides_it_until_the_next_card(int shots)
    {
        OpenHero(dragon, true);
        StartGrid(4);
        UseHero(dragon, 0.5f);
        for (int i = 0; i < shots; i++) Shoot(FaceUp[0]);
        TurnStock();
        Assert.Equal(0, Heroes.dragonActive);
        Assert.Equal(0, Cooldown(dragon));
        // Without a shot the icon stays. After one shot it is hidden although the cooldown is
        // zero, and the next card taken brings it back.
        Assert.Equal(shots == 0, IconShown(dragon));

        var next = FaceUp[0];
        Take(next);
        // Landing in the pile shows that the click took the card and did not burn it.
        Assert.Contains(next, pile);
        AssertReady(dragon);
        AssertNoErrors();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void An_armed_dragon_is_put_down_when_the_next_level_starts(int shots)
    {
        OpenHero(dragon, true);
        StartGrid(4);
        UseHero(dragon, 0.5f);
        for (int i = 0; i < shots; i++) Shoot(FaceUp[0]);

        // The second grid starts a new level while the dragon is still armed from the first one.
        StartGrid(4);
        Assert.Equal(0, Heroes.dragonActive);
        var next = FaceUp[0];
        Take(next);
        Assert.Contains(next, pile);
        // Neither the earlier shot nor the take just made may leave a card in the new level's
        // go-away list.
        Assert.Empty(CardStorage.cardsGoAwayList);
        AssertReady(dragon);
        AssertNoErrors();
    }

    [Theory]
    [InlineData(false, 5, 2)]
    [InlineData(true, 5, 3)]
    [InlineData(false, 1, 1)]
    [InlineData(true, 1, 1)]
    public void The_mage_lifts_two_free_cards_or_three_when_upgraded(bool upgraded, int free, int lifted)
    {
        OpenHero(mage, upgraded);
        StartGrid(free, faceDown: 3);
        UseHero(mage);
        // The mage lifts no more than there is: five free cards leave 3, or 2 when upgraded, and a
        // single one leaves 0. The face-down cards are not touched.
        Assert.Equal(free - lifted, FaceUp.Count);
        Assert.Equal(3, field.Count(c => !c.active));
        AssertResting(mage, 30);
        AssertNoErrors();
    }

    [Fact]
    public void A_card_in_the_mages_light_cannot_be_taken_and_an_undo_puts_it_back_once()
    {
        OpenHero(mage, false);
        // a face-down card that the mage passes over keeps the level from ending
        StartGrid(3, faceDown: 1);
        // a first take, so that the mage's move can be undone
        Take();
        var lit = FaceUp;
        // Both cards would fit the current one, so a refused click can be put down to the light
        // alone.
        foreach (var card in lit) SetValue(card, LevelCash.fGetModifyValue(LevelCash.currentValue, 1));
        var current = pile[^1];

        host.Click(heroes.heroes[mage]!);
        // The click has to land during the effect, so just 0.2 s pass before it; the two seconds
        // after it let the cards leave.
        host.Advance(0.2f);
        host.Click(lit[0].gameObject);
        host.Advance(2f);

        Assert.Same(current, pile[^1]);
        Assert.True(lit.ToHashSet().SetEquals(CardStorage.cardsGoAwayList), table);
        Assert.Null(CardLists.Problem());
        CardStorage.gate!.fCancel();
        host.Advance(1f);
        // Three face-up cards less the first take make two lit ones; with the face-down card the
        // table must hold three again, none missing or doubled.
        Assert.True(lit.All(field.Contains) && field.Count == lit.Count + 1, table);
        Assert.Null(CardLists.Problem());
        AssertNoErrors();
    }

    [Fact]
    public void An_undo_in_the_mages_light_keeps_the_cards_on_the_table_and_takeable()
    {
        OpenHero(mage, false);
        StartGrid(3, faceDown: 1);
        Take();
        var lit = FaceUp;
        foreach (var card in lit) SetValue(card, LevelCash.fGetModifyValue(LevelCash.currentValue, 1));

        host.Click(heroes.heroes[mage]!);
        // At 0.1 s the effect is still running, so the undo meets it before the cards have left
        // the table.
        host.Advance(0.1f);
        CardStorage.gate!.fCancel();
        host.Advance(2f);

        Assert.True(lit.All(field.Contains) && CardStorage.cardsGoAwayList.Count == 0, table);
        Assert.Null(CardLists.Problem());
        Click(lit[0]);
        Assert.Same(lit[0], pile[^1]);
        AssertNoErrors();
    }

    [Fact]
    public void A_saved_cooldown_of_seven_hides_the_hero_for_the_first_seven_cards()
    {
        OpenHero(mage, false);
        // Set before the level starts, as a cooldown loaded from a save would be.
        Heroes.heroesCurrentTimeout[mage] = 7;
        StartGrid(8);
        Assert.False(IconShown(mage));
        // Six takes bring 7 down to 1, and one more ends the rest.
        Take(6);
        AssertResting(mage, 1);
        Take();
        AssertReady(mage);
    }

    [Theory]
    [InlineData(knight)]
    [InlineData(goblin)]
    [InlineData(golem)]
    [InlineData(dragon)]
    [InlineData(mage)]
    public void A_hero_does_nothing_while_a_window_is_open(int hero)
    {
        // Opens every hero, so that a power that does nothing is held back by the window and not
        // by a locked hero.
        for (int i = 0; i < Const.heroCount; i++) OpenHero(i, false);
        StartGrid(4, faceDown: 2);
        Action[] powers = { heroes.fKnight, heroes.fGoblin, heroes.fGolem, heroes.fDragoon, heroes.fMage };
        string before = table;

        State.anyWindowsActive = true;
        // Calls the power directly, which tests its own check of the window flag without relying
        // on the icon to refuse the click.
        powers[hero]();
        host.Advance(3f);
        Assert.Equal(before, table);
        AssertReady(hero);
        Assert.Equal(0, Heroes.dragonActive);
        Assert.Equal(0, CardStorage.currentValueCash);
    }
}
