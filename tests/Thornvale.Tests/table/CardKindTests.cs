/*
 * Plays the special kinds of card on small hand-made tables and checks where the cards, coins and
 * values end up. A test lays out its cards, fixes the current value and a neighbouring card value
 * so that the card fits, clicks, and lets the host run time forward. The results are then read
 * from the card lists (field, pile, stock, tray) and from shared state such as LevelCash, Money
 * and CardStorage.
 */
using Thornvale.Outcome;
using Thornvale.Progress;
using Thornvale.Table;
using Xunit;

namespace Thornvale.Tests.Table;

public sealed class CardKindTests : TableFixture
{
    [Fact]
    public void A_coin_card_pays_its_coin_only_when_the_coin_lands()
    {
        StartLayout(5, Card("B", true, 0, 0f, 1f) + Card("N", true, 0, 3f, 1f));
        var coinCard = field[0];
        SetCurrent(3);
        SetValue(coinCard, 4);
        // The click is followed by one frame only, so the coin is still on its way when the money
        // is compared.
        host.Click(coinCard.gameObject);
        host.Step();
        Assert.Single(CointCreator.gate!.coins);
        Assert.Equal(Money.gate!.moneyNormal, Money.gate.money);
        Assert.True(host.RunUntil(() => CointCreator.gate.coins.Count == 0, 5f));
        Assert.Equal(Money.gate.moneyNormal + 25, Money.gate.money);
    }

    [Fact]
    public void A_double_card_must_be_taken_twice_and_its_undo_removes_the_copy()
    {
        StartLayout(5, Card("D", true, 0, 0f, 1f) + Card("N", true, 0, 3f, 1f));
        var dbl = field[0];
        // Read before the click, because the copy is later looked up by the place the double card
        // held on the table.
        var place = dbl.finishPosition;
        SetCurrent(6);
        SetValue(dbl, 7);
        Click(dbl);
        Assert.Same(dbl, pile[^1]);
        var copy = field.Single(c => c != dbl && c.finishPosition == place);
        Assert.Equal(CardType.N, copy.type);
        Assert.Equal(7, copy.value);
        Assert.True(copy.unlocked, table);

        CardStorage.gate!.fCancel();
        host.Advance(0.5f);
        Assert.Contains(dbl, field);
        Assert.DoesNotContain(copy, field);
        Assert.Equal(2, field.Count);
        AssertNoErrors();
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(1, true)]
    public void A_burning_card_burns_the_current_card(int pileCards, bool emptyStock)
    {
        // A stock of one card is used up by the deal, which turns it onto the pile, so the burn
        // finds no card to replace the current one.
        StartLayout(emptyStock ? 1 : 5, Card("K", true, 0, 0f, 1f) + Card("N", true, 0, 3f, 1f) + Card("N", true, 0, -3f, 1f));
        var (burning, other) = (field[0], field[1]);
        var place = burning.finishPosition;
        if (pileCards == 2)
        {
            SetCurrent(4);
            SetValue(other, 5);
            Click(other);
        }
        Assert.Equal(pileCards, pile.Count);
        var current = pile[^1];
        // Taken before the burn: the pile card beneath the current one should become current
        // again, and only when there is none does the stock give a card.
        int below = pileCards == 2 ? pile[^2].value : 0;
        int stockBefore = stock.Count;
        SetCurrent(9);
        SetValue(burning, 10);
        Click(burning);
        host.Advance(1.5f);

        Assert.DoesNotContain(current, pile);
        Assert.Contains(current, CardStorage.cardsGoAwayList);
        Assert.Contains(burning, CardStorage.cardsGoAwayList);
        // The burning card leaves the table, but a plain card with its value of 10 remains in its
        // old place and still has to be cleared.
        Assert.Contains(field, c => c.type == CardType.N && c.value == 10 && c.finishPosition == place);
        if (pileCards == 2) Assert.Equal(below, LevelCash.currentValue);
        else if (!emptyStock) Assert.Equal(stockBefore - 1, stock.Count);
        else Assert.Empty(stock);
        AssertNoErrors();
    }

    [Fact]
    public void An_undo_in_the_burn_puts_the_burning_card_and_the_burnt_one_back_where_they_lay()
    {
        StartLayout(5, Card("K", true, 0, 0f, 1f) + Card("N", true, 0, 3f, 1f) + Card("N", true, 0, -3f, 1f));
        var (burning, other) = (field[0], field[1]);
        SetCurrent(4);
        SetValue(other, 5);
        Click(other);
        var burnt = pile[^1];
        var (place, pilePlace) = (burning.finishPosition, burnt.finishPosition);
        SetValue(burning, 6);

        host.Click(burning.gameObject);
        // Only 0.1 seconds pass, so the undo falls within the burn, which the test above gives 1.5
        // seconds. The 3 seconds after it let any step that was not called off show itself.
        host.Advance(0.1f);
        CardStorage.gate!.fCancel();
        host.Advance(3f);

        Assert.Contains(burning, field);
        Assert.Same(burnt, pile[^1]);
        Assert.Equal(place, burning.transform.localPosition);
        Assert.Equal(pilePlace, burnt.transform.localPosition);
        Assert.Null(CardLists.Problem());
        AssertNoErrors();
    }

    [Fact]
    public void A_stock_card_made_in_play_never_goes_into_the_tray_even_before_its_first_frame()
    {
        StartLayout(5, Card("N", true, 0, 0f, 1f));
        // a new card carries every kind's handler until its first frame
        var made = CardCreator.gate!.fCreateDeck(stock[^1].position, false, -1);
        // Sent before any frame has run, while the tray's handler is still on the card.
        made.gameObject.SendMessage("fSetActive");
        host.Advance(1f);

        Assert.Empty(tray);
        Assert.Equal(new[] { 0, 0, 0, 0 }, LevelCash.wildValues);
        Assert.Null(CardLists.Problem());
    }

    [Fact]
    public void A_tool_frees_every_obstacle_on_its_timeline()
    {
        StartLayout(5, Card("S", true, 0, -3f, 1f) + Card("C", false, 0, 0f, 1f) + Card("C", false, 0, 3f, 1f));
        var (tool, lockA, lockB) = (field[0], field[1], field[2]);
        lockA.active = true;
        Assert.False(lockA.active, "an obstacle stays down while a tool card holds its tool");
        Click(tool);
        Assert.True(CardStorage.gate!.s_ObjectEnable);
        Assert.Equal(CardType.N, tool.type);

        // Only the first lock is clicked, yet both must turn into plain cards.
        host.Click(lockA.gameObject);
        host.Advance(S_Object.soundDelay + S_Object.dropDelay + 0.1f);
        Assert.Equal(CardType.N, lockA.type);
        Assert.Equal(CardType.N, lockB.type);
        Assert.False(lockA.active);
        // With the wait above this adds up to obstacleReleaseTime plus 0.1 seconds, so the checks
        // fall just after the release. Before that the locks are already of type N but not yet
        // active.
        host.Advance(CardStorage.obstacleReleaseTime - S_Object.soundDelay - S_Object.dropDelay);
        Assert.True(lockA.active && lockB.active, table);
        Assert.False(CardStorage.gate.s_ObjectEnable);
        AssertNoErrors();
    }

    [Fact]
    public void The_tray_is_re_laid_after_its_middle_card_is_played()
    {
        // Must be set before the layout starts, as the tray is built from it: three values that
        // are not zero give three cards.
        LevelCash.wildValues = new[] { 3, 7, 11, 0 };
        StartLayout(5, Card("N", true, 0, 0f, 1f));
        Assert.Equal(3, tray.Count);
        var middle = tray[1];
        // the next card of the tray lies over most of it: the player clicks its visible left edge
        ClickOnTable(middle.transform.position + new System.Numerics.Vector3(-0.55f, 0f, 0f));
        Assert.Same(middle, pile[^1]);
        Assert.Equal(7, LevelCash.currentValue);
        // Playing the 7 closes the gap: 11 moves from the third slot to the second, and zero fills
        // the free end. Its card moves to the second place too, 0.4 across and 0.5 nearer than the
        // first.
        Assert.Equal(new[] { 3, 11, 0, 0 }, LevelCash.wildValues);
        Assert.Equal(Const.wildPosition + new System.Numerics.Vector3(0.4f, 0f, -0.5f), tray[1].transform.localPosition);
    }

    [Fact]
    public void A_wild_card_freed_on_the_table_goes_into_the_tray_and_is_won_for_good()
    {
        // The wild card lies face down under a plain card in the same spot. The first click only
        // uncovers it and leaves it on the table; a second one takes it to the tray.
        StartLayout(5, Card("W", false, 0, 0f, 1f) + Card("N", true, 1, 0f, 1f));
        var (wild, top) = (field[0], field[1]);
        SetCurrent(2);
        SetValue(top, 3);
        Click(top);
        Assert.True(wild.active, table);
        Assert.Contains(wild, field);
        Click(wild);
        Assert.Contains(wild, tray);
        // Levels count from 1 and this array from 0.
        Assert.True(Game.wildCardGot[Game.currentLevel - 1]);
        Assert.Equal(wild.value, LevelCash.wildValues[0]);
        AssertNoErrors();
    }
}
