/*
 * Checks that an undo takes back all that a move earned, both the money and coins of a take and
 * the bonus of a stock turn, so that nothing is paid twice.
 */
using Thornvale.Outcome;
using Thornvale.Table;
using Xunit;

namespace Thornvale.Tests.Outcome;

public sealed class UndoMoneyTests : RunFixture
{
    [Theory]
    [InlineData("N", 5)]
    [InlineData("B", 5 + 25)]
    public void A_take_undone_and_taken_again_pays_once(string kind, int paid)
    {
        // The face-down card keeps the level from ending once the other card is taken.
        StartLayout(8, Card(kind, true, 0, -2f, 1f) + Card("N", false, 0, 3f, 1f));
        var card = field[0];
        // With 4 as the current card, a 5 fits.
        SetCurrent(4);
        SetValue(card, 5);
        host.Click(card.gameObject);
        // undone at once, with a coin card's coin still in the air
        CardStorage.gate!.fCancel();
        host.Advance(3f);
        Assert.Equal(0, Money.gate!.money);
        Assert.Empty(CointCreator.gate!.coins);
        Assert.Equal(0, Bonus.gate!.combo);

        Click(card);
        host.Advance(3f);
        Assert.Equal(paid, Money.gate!.money);
        AssertNoErrors();
    }

    [Fact]
    public void Undo_of_a_stock_turn_gives_back_the_multiplier_and_the_longest_combo()
    {
        StartGrid(9);
        Take(8);
        var meter = Bonus.gate!;
        float before = meter.bonus;
        // Turning the stock turns the run of eight into a higher multiplier; the undo must restore
        // that run as well.
        TurnStock();
        Assert.True(meter.bonus > before);
        CardStorage.gate!.fCancel();
        Assert.Equal(before, meter.bonus);
        Assert.Equal(8, meter.combo);
        Assert.Equal(8, meter.maxCombo);
    }
}
