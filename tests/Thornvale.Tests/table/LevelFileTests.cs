using System.Numerics;
using Thornvale.Content.Level;
using Thornvale.Progress;
using Thornvale.Table;
using Xunit;

namespace Thornvale.Tests;

public sealed class LevelFileTests : TableFixture
{
    [Fact]
    public void A_card_is_placed_from_the_files_position_with_z_up_and_y_as_depth()
    {
        StartLayout(3, "<card type=\"N\" active=\"True\" layer=\"0\"><position x=\"0.5\" y=\"2.0\" z=\"-1.25\" /><rotation x=\"0\" y=\"0\" z=\"0\" /></card>");
        Assert.Equal(new Vector3(0.5f, -1.25f, -2f), field[0].finishPosition);
        Assert.Equal(new Vector3(0.5f, -1.25f, -2f), field[0].transform.localPosition);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void A_stock_of_one_card_is_that_card_on_the_pile_and_store_item_6_adds_two(bool item6, int cards)
    {
        Game.boughtShopItem[6] = item6;
        StartLayout(1, Card("N", true, 0, 0f, 1f));
        Assert.Single(pile);
        Assert.Equal(cards - 1, stock.Count);
        AssertNoErrors();
    }

    [Fact]
    public void The_deal_takes_one_step_per_card_then_at_least_half_a_second_and_empty_layers_take_no_time()
    {
        string cards = "";
        for (int i = 0; i < 5; i++) cards += Card("N", false, 0, -3f + 1.5f * i, 0f);
        for (int i = 0; i < 3; i++) cards += Card("N", false, 1, -1.5f + 1.5f * i, 0f);
        cards += Card("N", true, 2, 0f, 0f);
        WriteLooseLevel(1, $"<level cardsInStock=\"4\">{cards}</level>");

        float withEmptyLayers = Deal(maxLayerBefore: 6);
        Assert.Equal(6, LevelLoader.maxLayer);
        Assert.True(withEmptyLayers >= 9 * LevelLoader.dealStep + 0.5f - 0.02f, $"loaded after {withEmptyLayers} s");
        Assert.InRange(Deal(maxLayerBefore: 0) - withEmptyLayers, -0.02f, 0.02f);
    }

    /// <summary>Deals level 1 after an earlier level reached <paramref name="maxLayerBefore"/>; the seconds until it is loaded.</summary>
    float Deal(int maxLayerBefore)
    {
        LevelLoader.maxLayer = maxLayerBefore;
        LevelLaunch.Start(1);
        float start = Thornvale.Engine.Time.time;
        // a level played before stays loaded until the new scene starts
        Assert.True(host.RunUntil(() => !LevelLoader.loaded, 1f));
        Assert.True(host.RunUntil(() => LevelLoader.loaded, 5f));
        return Thornvale.Engine.Time.time - start;
    }

    [Fact]
    public void A_won_wild_card_is_laid_out_as_a_plain_card_with_a_value_from_1_to_13()
    {
        Game.wildCardGot[0] = true;
        StartLayout(3, Card("W", true, 0, 0f, 1f));
        Assert.Equal(CardType.N, field[0].type);
        Assert.InRange(field[0].value, 1, 13);
    }

    [Fact]
    public void Loose_level_files_override_the_packaged_ones()
    {
        StartLayout(2, Card("D", true, 0, 0f, 1f), number: 1);
        Assert.Single(field);
        Assert.Equal(CardType.D, field[0].type);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("<level cardsInStock=\"3\"><card type=\"N\" active=\"True\" layer=\"0\">")]
    [InlineData("<level cardsInStock=\"3\"><card type=\"N\" active=\"True\" layer=\"0\"><position x=\"0\" y=\"0\" z=\"0\" /><rotation x=\"0\" y=\"0\" z=\"0\" /></card>loose text</level>")]
    [InlineData("<level cardsInStock=\"3\"><card type=\"N\" layer=\"0\"><position x=\"0\" y=\"0\" z=\"0\" /><rotation x=\"0\" y=\"0\" z=\"0\" /></card></level>")]
    [InlineData("<level cardsInStock=\"3\"><card type=\"N\" active=\"True\" layer=\"0\"><rotation x=\"0\" y=\"0\" z=\"0\" /></card></level>")]
    [InlineData("<level><card type=\"N\" active=\"True\" layer=\"0\"><position x=\"0\" y=\"0\" z=\"0\" /><rotation x=\"0\" y=\"0\" z=\"0\" /></card></level>")]
    [InlineData("<level cardsInStock=\"0\" />")]
    [InlineData("<!DOCTYPE level [<!ENTITY a \"aaaa\">]><level cardsInStock=\"3\" />")]
    public void A_bad_level_file_leaves_an_empty_table_with_a_message_and_a_log_line_naming_the_file(string? xml)
    {
        // the loose folder exists, so the level is read from it; null leaves the file out
        WriteLooseLevel(2, "<level cardsInStock=\"3\" />");
        if (xml != null) WriteLooseLevel(1, xml);
        LevelLaunch.Start(1);
        host.Advance(1f);

        var error = Assert.Single(host.errors);
        Assert.Contains("Levels/Pack_0/Level_1", error.message);
        Assert.Empty(field);
        Assert.Empty(stock);
        Assert.False(LevelLoader.loaded);
        var message = Thornvale.Engine.GameObject.Find("Failure")?.GetComponent<Thornvale.Engine.Text>();
        Assert.Contains("could not be read", message?.text);
        Assert.NotNull(Thornvale.Engine.GameObject.Find("Back"));
    }

    [Fact]
    public void Level_paths_outside_the_level_folder_are_refused()
    {
        Assert.Throws<FormatException>(() => LevelLoader.ReadLevel("Levels/../../secret"));
    }
}
