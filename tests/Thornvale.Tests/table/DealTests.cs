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

    [Fact]
    public void Cards_still_flying_as_the_deal_ends_cover_only_what_their_places_overlap()
    {
        // the last cards of level 4 pass over others on their way
        StartLevel(4);
        AssertCoversFollowTheRule();
    }
}
