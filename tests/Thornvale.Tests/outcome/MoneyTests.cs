/*
 * Checks what a level earns: the plain sum of the cards taken, and that sum with the bonus
 * multiplier applied.
 */
using Thornvale.Outcome;
using Xunit;

namespace Thornvale.Tests.Outcome;

public sealed class MoneyTests : RunFixture
{
    static Money money => Money.gate!;

    [Fact]
    public void Ten_plain_cards_pay_fifty_and_the_label_follows()
    {
        // a face-down card stays behind, so the level does not end and turn its stock into coins
        StartGrid(10, faceDown: 1);
        // Ten takes at 5 each make 50; without a stock turn the multiplier stays 1, so both sums
        // agree.
        Take(10);
        host.Advance(3f);
        Assert.Equal(50, money.money);
        Assert.Equal("50", money.moneyLabel!.text);
        Assert.Equal(1f, Bonus.gate!.bonus);
        Assert.Equal(50, money.moneyWithBonus);
    }

    /// <summary>
    /// 7 × 1.9 = 13.3 gives 13 and 5 × 1.9 = 9.5 gives 9, so nothing is rounded up. 10 × 1.4f is
    /// exactly 14 in single precision, but in double precision it falls just short and would
    /// truncate to 13.
    /// </summary>
    [Theory]
    [InlineData(7, 1.9f, 13)]
    [InlineData(5, 1.9f, 9)]
    [InlineData(10, 1.4f, 14)]
    public void The_money_with_the_multiplier_is_figured_in_single_precision_and_truncated(int level, float multiplier, int expected)
    {
        StartGrid(1);
        money.money = level;
        Bonus.gate!.bonus = multiplier;
        Assert.Equal(expected, money.moneyWithBonus);
    }
}
