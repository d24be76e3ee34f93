/*
 * Checks the bonuses that marked cards carry: a money mark pays only until it runs out, and a
 * random bonus picks another kind when too few cards are face down. Both tests compare the table's
 * money before or after the event, so coins on their way matter.
 */
using Thornvale.Outcome;
using Thornvale.Services;
using Thornvale.Table;
using Xunit;

namespace Thornvale.Tests.Outcome;

public sealed class BonusesTests : RunFixture
{
    static Bonuses bonuses => Bonuses.gate!;
    static Money money => Money.gate!;

    /// <summary>
    /// Eight cards at 5 make 40, and a live mark adds 50 for 90 in all.
    /// </summary>
    [Theory]
    [InlineData(false, 8 * 5 + 50)]
    [InlineData(true, 8 * 5)]
    public void A_money_bonus_pays_its_coin_only_while_it_lasts(bool expired, int expected)
    {
        StartGrid(12);
        Take(bonuses.bonusNeeded);
        var marked = bonuses.cashedCard;
        Assert.NotNull(marked);
        Assert.Contains(marked, field);
        // Sets the kind by hand, so that the result does not hang on which mark was given.
        marked.bonusType = BonusType.addMoney;
        if (expired) host.Advance(bonuses.bonusDeactivationTime + 0.1f);
        Assert.Equal(expired ? BonusType.Null : BonusType.addMoney, marked.bonusType);

        Take(marked);
        // Money counts in full once the coins have landed, hence the wait and the check for an
        // empty coin list.
        host.Advance(6f);
        Assert.Empty(CointCreator.gate!.coins);
        Assert.Equal(expected, money.money);
        AssertNoErrors();
    }

    [Fact]
    public void A_random_bonus_with_one_face_down_card_falls_back_to_stock_cards_or_money_evenly()
    {
        Hear(AudioKey.sound35);
        StartGrid(3, faceDown: 1);
        var down = field.Single(c => !c.active);
        int cards = 0, paid = 0;
        for (int i = 0; i < 40; i++)
        {
            int stockBefore = stock.Count, moneyBefore = money.money;
            bonuses.fRandom();
            if (stock.Count == stockBefore + 2) cards++;
            else if (money.money == moneyBefore + bonuses.moneyBonus) paid++;
        }
        host.Advance(2f);
        Assert.Equal(40, cards + paid);
        // An even split of 40 would be 20 each; 12 to 28 leaves room for chance.
        Assert.InRange(cards, 12, 28);
        Assert.False(down.active, "the only face-down card was turned\n" + table);
        Assert.Equal(0, Heard(AudioKey.sound35));
        AssertNoErrors();
    }
}
