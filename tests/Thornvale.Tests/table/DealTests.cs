using Thornvale.Table;
using Xunit;
namespace Thornvale.Tests;

public sealed class DealTests : TableFixture
{
    [Fact]
    public void Level_one_deals_every_card_into_place_and_turns_the_first_stock_card()
    {
        StartLevel(1);
        AssertNoErrors();
        Assert.NotEmpty(field);
        Assert.All(field, c => Assert.Equal(c.finishPosition, c.transform.localPosition));
        Assert.Single(pile);
        Assert.Equal(LevelCash.currentValue, pile[0].value);
    }

    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(1f / 144f)]
    public void The_table_printed_when_the_deal_is_over_shows_who_covers_whom(float frameTime)
    {
        host.frameTime = frameTime;
        string? printed = null;
        TableDumpOnDeal.Arm(text => printed = text);
        StartLevel(1);
        Assert.NotNull(printed);
        Assert.Contains("covered by #", printed);
    }
}
