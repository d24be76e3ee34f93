/*
 * Checks the table as the deal leaves it: places, first pile card, printed cover list, drawing
 * depth and covers. The tests start real levels and read the field straight after StartLevel
 * returns, without running further time themselves.
 */
using Thornvale.Table;
using Xunit;
namespace Thornvale.Tests.Table;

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
        // Armed before the level starts, because the text arrives through the callback while
        // StartLevel runs.
        TableDumpOnDeal.Arm(text => printed = text);
        StartLevel(1);
        Assert.NotNull(printed);
        Assert.Contains("covered by #", printed);
    }

    [Fact]
    public void Every_picture_of_a_card_with_its_lock_and_chain_lies_under_the_cards_of_higher_layers()
    {
        StartLevel(6);
        Assert.Contains(field, c => c.type == CardType.C);
        var pictures = field.ToDictionary(c => c, c =>
        {
            var list = new List<SpriteRenderer>();
            c.gameObject.GetComponentsInChildren(list);
            // Renderers that are off or have no sprite draw nothing, so their depth does not
            // matter.
            return list.Where(r => r.sprite != null && r.isActiveAndEnabled).ToList();
        });
        // drawn by drawing order first, then from far to near
        Assert.Single(pictures.Values.SelectMany(p => p).Select(r => r.sortingOrder).Distinct());
        // With one drawing order shared by all pictures, only Z decides, and a larger Z is farther
        // away. The nearest picture of the lower card must therefore still lie behind the farthest
        // one of the higher card, lock and chain included.
        foreach (var low in field)
            foreach (var high in field.Where(h => h.layer > low.layer))
                Assert.True(pictures[low].Min(r => r.transform.position.Z) > pictures[high].Max(r => r.transform.position.Z),
                    $"a picture of {low} (layer {low.layer}) is as near as one of {high} (layer {high.layer})\n{table}");
    }

    [Fact]
    public void Cards_still_flying_as_the_deal_ends_cover_only_what_their_places_overlap()
    {
        // the last cards of level 4 pass over others on their way
        StartLevel(4);
        AssertCoversFollowTheRule();
    }
}
