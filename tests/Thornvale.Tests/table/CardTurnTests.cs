/*
 * Checks that turning a card up changes its value when three uncovered cards already show it. The
 * 38 uncovered cards are 12 values three times and 9 twice, so the hidden 4 can only become a 9.
 */
using Xunit;

namespace Thornvale.Tests.Table;

public sealed class CardTurnTests : RunFixture
{
    [Fact]
    public void A_card_turned_up_never_becomes_the_fourth_uncovered_card_of_a_value()
    {
        StartGrid(38, 1);
        // three uncovered cards of every value but 9, which shows twice: 9 is the only value left
        var faceUp = FaceUp;
        int next = 0;
        for (int value = 1; value <= 13; value++)
            for (int k = 0; k < (value == 9 ? 2 : 3); k++) SetValue(faceUp[next++], value);
        var turned = field.Single(c => !c.active);
        SetValue(turned, 4);

        turned.fSetActive();

        Assert.Equal(9, turned.value);
        for (int value = 1; value <= 13; value++)
            Assert.True(field.Count(c => c.unlocked && c.value == value) <= 3, $"four cards show {value}\n{table}");
    }
}
