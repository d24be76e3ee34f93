/*
 * Checks how turned stock cards get their value and how undo reverses moves, on small tables laid
 * out by the fixture. Most tests start a layout, force values or chances through the static
 * LevelCash state, act by simulated clicks, then read the live card lists. StartLayout has to come
 * first in these, since it deals the cards and puts the first stock card on the pile that
 * SetCurrent changes. Undo is triggered directly through CardStorage.gate, followed by host time
 * for it to play out.
 */
using Thornvale.Outcome;
using Thornvale.Rules;
using Thornvale.Table;
using Xunit;

namespace Thornvale.Tests.Table;

public sealed class StockAndUndoTests : TableFixture
{
    static readonly string row = Card("N", true, 0, -2f, 1f) + Card("N", true, 0, 0f, 1f) + Card("N", true, 0, 2f, 1f);

    [Fact]
    public void With_chance_1000_every_turned_stock_card_fits_a_free_card()
    {
        StartLayout(12, row);
        LevelCash.chanceGetNeededCard = 1000;
        for (int i = 0; i < 8; i++)
        {
            TurnStock();
            int current = LevelCash.currentValue;
            Assert.Contains(field, c => c.value == LevelCash.fGetModifyValue(current, 1) || c.value == LevelCash.fGetModifyValue(current, -1));
        }
    }

    [Fact]
    public void With_chance_0_a_turned_stock_card_keeps_the_value_it_was_dealt_with()
    {
        StartLayout(12, row);
        LevelCash.chanceGetNeededCard = 0;
        for (int i = 0; i < 5; i++)
        {
            // Read before the turn, because turning takes this card off the end of the stock list.
            int dealt = stock[^1].value;
            TurnStock();
            Assert.Equal(dealt, LevelCash.currentValue);
        }
    }

    [Fact]
    public void A_middling_chance_helps_about_as_often_as_it_says()
    {
        // No layout is started here. The expected share is 500/1000 × 12/13, about 0.46; over 4000
        // draws the standard deviation is about 0.008, so the range leaves over seven of them on
        // each side.
        LevelCash.chanceGetNeededCard = 500;
        int helped = 0, draws = 4000;
        LevelCash.currentValue = 5;
        for (int i = 0; i < draws; i++)
            if (LevelCash.fGetNeededCard(13) != 13) helped++;
        // with no cards on the table a helped draw is any value, so 1/13 of them repeat 13
        Assert.InRange(helped / (double)draws, 0.40, 0.52);
    }

    [Fact]
    public void Undo_puts_a_take_back_and_a_second_undo_does_nothing()
    {
        StartLayout(6, row);
        var card = field[1];
        SetCurrent(4);
        SetValue(card, 5);
        // Taken before the click moves the card, so the undo can be held to the exact place.
        var place = card.transform.localPosition;
        Click(card);
        Assert.Same(card, pile[^1]);

        CardStorage.gate!.fCancel();
        host.Advance(0.5f);
        Assert.Contains(card, field);
        Assert.DoesNotContain(card, pile);
        Assert.Equal(place, card.transform.localPosition);
        Assert.Equal(4, LevelCash.currentValue);

        // The property builds its text anew on each read, so this keeps the state after the first
        // undo for comparison.
        string before = table;
        CardStorage.gate.fCancel();
        host.Advance(0.5f);
        Assert.Equal(before, table);
    }

    [Fact]
    public void Undo_of_a_stock_turn_returns_the_card_to_the_stock()
    {
        StartLayout(6, row);
        int count = stock.Count;
        int current = LevelCash.currentValue;
        var top = stock[^1];
        TurnStock();
        Assert.Equal(count - 1, stock.Count);
        CardStorage.gate!.fCancel();
        host.Advance(0.5f);
        Assert.Equal(count, stock.Count);
        Assert.Same(top, stock[^1]);
        Assert.Equal(current, LevelCash.currentValue);
        Assert.False(top.active);
    }

    [Fact]
    public void Undo_of_a_bonus_that_added_stock_cards_removes_them_again()
    {
        StartLayout(6, row);
        var card = field[0];
        SetCurrent(9);
        SetValue(card, 10);
        // The bonus is planted by hand on both the card and the bonus controller before the click
        // that takes the card.
        card.bonusType = BonusType.addCard;
        Bonuses.gate!.cashedCard = card;
        int count = stock.Count;
        Click(card);
        Assert.Equal(count + 2, stock.Count);
        CardStorage.gate!.fCancel();
        host.Advance(0.5f);
        Assert.Equal(count, stock.Count);
        Assert.Contains(card, field);
        AssertNoErrors();
    }

    [Fact]
    public void Adding_two_stock_cards_re_spaces_the_whole_stock_and_puts_them_on_top()
    {
        StartLayout(6, row);
        // A copy, since the stock list itself grows in the call below.
        var old = stock.ToArray();
        LevelLoaderOf().fSpawnCardDeck(stock.Count, stock.Count + 2, false);
        Assert.Equal(old.Length + 2, stock.Count);
        Assert.Equal(old, stock.Take(old.Length));
        var start = TableGeometry.stockStart;
        // Depth falls by one per index from the stock's start, so the last card has the lowest Z.
        for (int k = 0; k < stock.Count; k++)
            Assert.Equal(start.Z - k, stock[k].transform.localPosition.Z, 3);
        Assert.True(stock[^1].transform.localPosition.X > old[^1].transform.localPosition.X);
    }

    static LevelLoader LevelLoaderOf() => Bonuses.gate!.LL!;
}
