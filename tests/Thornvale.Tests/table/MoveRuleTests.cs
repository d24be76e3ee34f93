/*
 * Checks which cards may be taken and what a take, a refusal or a stock turn does to the rest of
 * the table. Tests lay out a few cards, overwrite their drawn values with SetValue and the pile's
 * value with SetCurrent, then click and look at the field and pile lists and the animation flags.
 * Where a test has to catch a card in the middle of a motion, it uses host.Click and single steps,
 * then advances the clock until the motion has ended.
 */
using Thornvale.Content.Level;
using Thornvale.Progress;
using Thornvale.Rules;
using Thornvale.Table;
using Xunit;

namespace Thornvale.Tests.Table;

public sealed class MoveRuleTests : TableFixture
{
    /// <summary>Two face-down cards in layer 0 under one face-up card in layer 1, and a lone card in
    /// layer 2 far away that overlaps nothing of layer 1.</summary>
    static readonly string pyramid =
        Card("N", false, 0, -0.7f, 1f) + Card("N", false, 0, 0.7f, 1f) + Card("N", true, 1, 0f, 1f) + Card("N", true, 0, 4f, 1f) + Card("N", true, 2, 4f, 1f);

    [Theory]
    [InlineData(5, 4, true)]
    [InlineData(5, 6, true)]
    [InlineData(5, 5, false)]
    [InlineData(5, 7, false)]
    [InlineData(13, 1, true)]
    [InlineData(1, 13, true)]
    [InlineData(13, 12, true)]
    [InlineData(1, 2, true)]
    [InlineData(12, 1, false)]
    public void A_card_fits_one_above_or_one_below_on_the_circle_of_values(int current, int value, bool fits)
    {
        // The rule compares with the static currentValue, so no table is needed. Values wrap at
        // the ends: on 13 both 12 and 1 fit, while on 12 a 1 does not.
        LevelCash.currentValue = current;
        Assert.Equal(fits, LevelCash.fValueCorrect(value));
    }

    [Theory]
    [InlineData(5, 1)]
    [InlineData(18, 2)]
    public void The_bought_highlighter_lights_the_cards_that_fit_as_soon_as_the_deal_has_landed(int level, int seed)
    {
        // Both flags are set before the start because the light has to come with the end of the
        // deal, without any move by the player.
        Game.boughtShopItem[5] = true;
        Game.activeItem = true;
        // The seed fixes the drawn cards; with an unlucky draw nothing might fit and the NotEmpty
        // check would fail.
        Rng.Seed(seed);
        LevelLaunch.Start(level);
        host.Steps(2);
        ReadIntroduction();
        Assert.True(host.RunUntil(() => LevelLoader.loaded, 20f), "the deal did not end");
        host.Advance(0.1f);
        // The expected cards come from the rule itself. Both sides filter field, so they keep the
        // same order and can be compared as sequences.
        var fitting = field.Where(c => TakeRule.Lights(c.type.kind, c.unlocked, c.value, LevelCash.currentValue)).ToList();
        Assert.NotEmpty(fitting);
        Assert.Equal(fitting, field.Where(c => c.onHover));
    }

    [Fact]
    public void Cover_relations_form_between_neighbouring_layers_only_once_the_deal_is_over()
    {
        StartLayout(5, pyramid);
        // field keeps the order in which the layout lists its cards, and the tests rely on that to
        // name them by index.
        var (left, right, top, lone, far) = (field[0], field[1], field[2], field[3], field[4]);
        Assert.Equal(new[] { left, right }, top.cardsDown);
        Assert.Equal(new[] { top }, left.cardsUp);
        Assert.Equal(new[] { top }, right.cardsUp);
        // layer 2 lies on layer 0 here, two layers apart: no relation
        Assert.Empty(far.cardsDown);
        Assert.Empty(lone.cardsUp);
        Assert.True(top.unlocked && !left.unlocked, table);
        AssertNoErrors();
    }

    [Fact]
    public void A_card_leaving_for_good_turns_up_only_what_lay_under_it_not_a_covered_card_below_it_on_the_table()
    {
        // The hero has to be open before the level starts, so that it can be clicked below.
        Game.heroOpen[3] = true;
        // a lone card high up; far below it a face-down card, still covered at its right side
        StartLayout(5, Card("N", true, 0, 0f, 4f) + Card("N", false, 0, 0f, -1.5f) + Card("N", true, 1, 1f, -1.5f));
        var (lone, below, cover) = (field[0], field[1], field[2]);
        // Checked first, because the test means something only while the lower card really is
        // covered.
        Assert.Equal(new[] { cover }, below.cardsUp);

        host.Click(Thornvale.Outcome.Heroes.gate!.heroes[3]!);
        Click(lone);
        host.Advance(3f);

        Assert.DoesNotContain(lone, field);
        // The lone card shared its column (x = 0) but lay 5.5 units higher and covered nothing, so
        // neither the card below nor the stock may turn up.
        Assert.False(below.active, table);
        Assert.All(stock, s => Assert.False(s.active, table));
        AssertNoErrors();
    }

    [Fact]
    public void A_take_moves_the_card_to_the_pile_and_turns_up_the_cards_it_uncovers()
    {
        StartLayout(5, pyramid);
        var (left, right, top) = (field[0], field[1], field[2]);
        // 8 on 7 is a legal step, so the take depends on nothing the deal drew.
        SetValue(top, 8);
        SetCurrent(7);
        Click(top);
        Assert.Same(top, pile[^1]);
        Assert.DoesNotContain(top, field);
        Assert.Equal(8, LevelCash.currentValue);
        // The top card was the one cover of both lower cards, so a single take turns up the two of
        // them.
        Assert.True(left.active && right.active && left.unlocked, table);
        Assert.Equal(Const.finishPosition.X, top.transform.localPosition.X, 3);
        AssertNoErrors();
    }

    [Fact]
    public void The_gate_refuses_covered_face_down_and_unfitting_cards_and_wiggles_a_misfit()
    {
        StartLayout(5, pyramid);
        var (left, top, lone) = (field[0], field[2], field[3]);
        // On a 7 the left card's 8 would fit, so only its being covered and face down can refuse
        // it; the top card is free, and its 2 is what refuses it.
        SetCurrent(7);
        SetValue(left, 8);
        SetValue(top, 2);
        SetValue(lone, 6);
        Click(left);
        Assert.Contains(left, field);
        Click(top);
        Assert.Contains(top, field);
        Assert.Equal(7, LevelCash.currentValue);

        top.CARD_ANIMATION!.counter = 0;
        host.Click(top.gameObject);
        Assert.True(top.CARD_ANIMATION.wiggle, "a misfit wiggles");
        host.Advance(1f);
        Assert.False(top.CARD_ANIMATION.wiggle);
        // The wiggle must end on exactly no rotation, or repeated misfits would leave the card
        // tilted.
        Assert.Equal(System.Numerics.Quaternion.Identity, top.spritesTransform!.localRotation);
    }

    [Fact]
    public void A_card_wiggled_while_it_turns_face_up_ends_face_up_and_can_be_taken()
    {
        StartLayout(5, pyramid);
        var (left, top) = (field[0], field[2]);
        SetValue(top, 8);
        SetCurrent(7);
        // The step after the click lets the uncovered card begin its turn, and the assert on upend
        // makes sure the wiggle really falls into it.
        host.Click(top.gameObject);
        host.Step();
        Assert.True(left.CARD_ANIMATION!.upend, table);
        // a stock turn now would wiggle it as a missed move
        left.CARD_ANIMATION.fWiggle();
        host.Advance(2f);
        Assert.False(left.CARD_ANIMATION.upend || left.CARD_ANIMATION.wiggle, "still turning or wiggling");
        Assert.Equal(System.Numerics.Quaternion.Identity, left.spritesTransform!.localRotation);
        // A 9 follows the 8 now on the pile, so this take can fail only if the card was left in a
        // wrong state.
        SetValue(left, 9);
        Click(left);
        Assert.Same(left, pile[^1]);
    }

    [Fact]
    public void After_a_joker_any_uncovered_card_may_be_taken()
    {
        StartLayout(5, pyramid);
        var far = field[4];
        SetValue(far, 9);
        // The joker's value is set directly, without playing one, and the drawn value no longer
        // matters: the 9 is taken.
        LevelCash.currentValue = Const.jokerValue;
        Click(far);
        Assert.Same(far, pile[^1]);
    }

    [Fact]
    public void A_card_asked_to_wiggle_while_it_turns_face_up_ends_face_up_and_can_be_taken()
    {
        StartLayout(5, pyramid);
        var (left, top) = (field[0], field[2]);
        SetValue(top, 8);
        SetCurrent(7);
        host.Click(top.gameObject);
        // a golem's rock or a missed move asks for a wiggle while the uncovered card still turns
        left.CARD_ANIMATION!.fWiggle();
        host.Advance(2f);

        // Here the wiggle is asked for before a single frame has passed, and the animation must
        // also have switched itself off at the end, not merely finished turning.
        Assert.False(left.CARD_ANIMATION.upend || left.CARD_ANIMATION.enabled, table);
        SetValue(left, 9);
        Click(left);
        Assert.Same(left, pile[^1]);
        AssertNoErrors();
    }

    [Fact]
    public void A_stock_turn_wiggles_the_cards_that_could_have_been_taken()
    {
        StartLayout(5, pyramid);
        var (top, lone) = (field[2], field[3]);
        SetCurrent(7);
        // On a 7 the 8 was a missed move and the 3 was not, so one card wiggles and the other
        // stays still.
        SetValue(top, 8);
        SetValue(lone, 3);
        host.Click(stock[^1].gameObject);
        // One step is enough to see the flag; after a longer wait the wiggle would be over.
        host.Step();
        Assert.True(top.CARD_ANIMATION!.wiggle);
        Assert.False(lone.CARD_ANIMATION!.wiggle);
    }
}
