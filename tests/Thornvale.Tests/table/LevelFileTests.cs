/*
 * Checks how a level file becomes a table: where its cards are placed, how long the deal lasts,
 * which folder's file wins, and what happens when a file is unusable. Most tests write a small
 * level as XML into a loose folder, start it through the fixture, and then look at the shared
 * field, pile and stock lists and at the host's logs. A refused loose file must cost no more than
 * a warning, as the packaged level takes its place; with neither to read, the table stays empty
 * and a message and a way back appear.
 */
using System.Numerics;
using Thornvale.Content.Level;
using Thornvale.Progress;
using Thornvale.Table;
using Xunit;

namespace Thornvale.Tests.Table;

public sealed class LevelFileTests : TableFixture
{
    [Fact]
    public void A_card_is_placed_from_the_files_position_with_z_up_and_y_as_depth()
    {
        // The file's (x, y, z) becomes (x, z, -y) on the table: 0.5, 2.0, -1.25 turns into 0.5,
        // -1.25, -2. The three numbers differ, so a swapped axis or a lost sign shows.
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
        // The deal moves one card on to the pile, so the stock keeps one fewer than it was given:
        // 0 of 1 without the item, 2 of 3 with it.
        Assert.Equal(cards - 1, stock.Count);
        AssertNoErrors();
    }

    [Fact]
    public void The_deal_takes_one_step_per_card_then_at_least_half_a_second_and_empty_layers_take_no_time()
    {
        // Nine cards on layers 0 to 2 (5 + 3 + 1). A maxLayer of 6 left from before makes layers 3
        // to 6 empty ones.
        string cards = "";
        for (int i = 0; i < 5; i++) cards += Card("N", false, 0, -3f + 1.5f * i, 0f);
        for (int i = 0; i < 3; i++) cards += Card("N", false, 1, -1.5f + 1.5f * i, 0f);
        cards += Card("N", true, 2, 0f, 0f);
        WriteLooseLevel(1, $"<level cardsInStock=\"4\">{cards}</level>");

        float withEmptyLayers = Deal(maxLayerBefore: 6);
        // The higher maxLayer must still stand after the deal; otherwise the first run would not
        // have passed through empty layers and the comparison below would prove nothing.
        Assert.Equal(6, LevelLoader.maxLayer);
        Assert.True(withEmptyLayers >= 9 * LevelLoader.dealStep + 0.5f - 0.02f, $"loaded after {withEmptyLayers} s");
        // The same file dealt again from maxLayer 0 has to take as long, to within 0.02 s, so the
        // empty layers cost no time.
        Assert.InRange(Deal(maxLayerBefore: 0) - withEmptyLayers, -0.02f, 0.02f);
    }

    /// <summary>Deals level 1 after an earlier level reached <paramref name="maxLayerBefore"/>; the seconds until it is loaded.</summary>
    float Deal(int maxLayerBefore)
    {
        // maxLayer is static and outlives a level, so it is set just before the start to stand for
        // what an earlier level left.
        LevelLoader.maxLayer = maxLayerBefore;
        LevelLaunch.Start(1);
        float start = Thornvale.Engine.Timing.Time.time;
        // a level played before stays loaded until the new scene starts
        Assert.True(host.RunUntil(() => !LevelLoader.loaded, 1f));
        // Waiting for loaded to fall first matters: on the second deal it is still true from the
        // first, and this wait would end at once with a time near zero.
        Assert.True(host.RunUntil(() => LevelLoader.loaded, 5f));
        return Thornvale.Engine.Timing.Time.time - start;
    }

    [Fact]
    public void A_won_wild_card_is_laid_out_as_a_plain_card_with_a_value_from_1_to_13()
    {
        // With the wild card already won, the W in the file must come out as type N with a drawn
        // value, hence a range and not one number.
        Game.wildCardGot[0] = true;
        StartLayout(3, Card("W", true, 0, 0f, 1f));
        Assert.Equal(CardType.N, field[0].type);
        Assert.InRange(field[0].value, 1, 13);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Loose_level_files_override_the_packaged_ones_and_the_players_own_those_beside_the_game(bool playersOwn)
    {
        if (playersOwn)
        {
            // The two files differ in both count and type: two N cards beside the game, one D card
            // in the player's folder. A single D on the table therefore tells which file was read.
            WriteLooseLevel(1, Level("2", Card("N", true, 0, 0f, 1f) + Card("N", true, 0, 2f, 1f)));
            WriteLooseLevel(1, Level("2", Card("D", true, 0, 0f, 1f)), root: Application.persistentDataPath);
            StartLevel(1);
        }
        else StartLayout(2, Card("D", true, 0, 0f, 1f), number: 1);
        Assert.Single(field);
        Assert.Equal(CardType.D, field[0].type);
    }

    static string Level(string stock, string cards) => $"<level cardsInStock=\"{stock}\">{cards}</level>";

    /// <summary>
    /// The numbers are passed as strings so that the bad files can hold what no float prints, such
    /// as 3000000000 for a layer or 9.9E99 for a depth. depth goes into the file's y and height
    /// into its z.
    /// </summary>
    static string Placed(string type = "N", string layer = "0", string x = "0", string depth = "0", string height = "1", string turn = "0") =>
        $"<card type=\"{type}\" active=\"True\" layer=\"{layer}\"><position x=\"{x}\" y=\"{depth}\" z=\"{height}\" /><rotation x=\"{turn}\" y=\"0\" z=\"0\" /></card>";

    const string cardParts = "<card type=\"N\" active=\"True\" layer=\"0\"><position x=\"0\" y=\"0\" z=\"0\" /><rotation x=\"0\" y=\"0\" z=\"0\" /></card>";

    /// <summary>Level files the table cannot be built from; null leaves the file out.</summary>
    static readonly Dictionary<string, string?> badFiles = new()
    {
        ["no file"] = null,
        ["cut short"] = "<level cardsInStock=\"3\"><card type=\"N\" active=\"True\" layer=\"0\">",
        ["text between the cards"] = Level("3", cardParts + "loose text"),
        ["a card without active"] = Level("3", "<card type=\"N\" layer=\"0\"><position x=\"0\" y=\"0\" z=\"0\" /><rotation x=\"0\" y=\"0\" z=\"0\" /></card>"),
        ["a card without a position"] = Level("3", "<card type=\"N\" active=\"True\" layer=\"0\"><rotation x=\"0\" y=\"0\" z=\"0\" /></card>"),
        ["no stock size"] = "<level>" + cardParts + "</level>",
        ["a stock of no card"] = Level("0", cardParts),
        ["a document type"] = "<!DOCTYPE level [<!ENTITY a \"aaaa\">]><level cardsInStock=\"3\" />",
        ["a card on layer 2,000,000,000"] = Level("3", Placed(layer: "2000000000")),
        ["a card on layer -1"] = Level("3", Placed(layer: "-1")),
        ["a layer past the integers"] = Level("3", Placed(layer: "3000000000")),
        ["a stock of 100,000 cards"] = Level("100000", Placed()),
        ["5,000 table cards"] = Level("3", string.Concat(Enumerable.Repeat(Placed(), 5000))),
        ["a place of NaN"] = Level("3", Placed(x: "NaN")),
        ["an endless depth"] = Level("3", Placed(depth: "9.9E99")),
        ["a turn of infinity"] = Level("3", Placed(turn: "1E39")),
        ["a card far off the table"] = Level("3", Placed(x: "9000")),
        ["a card below the layout area"] = Level("3", Placed(height: "-4")),
        ["no card on the table"] = Level("3", ""),
        ["a stock card on the table"] = Level("3", Placed(type: "Deck")),
        ["nested 100,000 deep"] = Level("3", Placed().Replace("</card>", string.Concat(Enumerable.Repeat("<a>", 100_000)) + string.Concat(Enumerable.Repeat("</a>", 100_000)) + "</card>")),
    };

    /// <summary>
    /// Only the names go to the theory, and the test looks the XML up by name; one of the files
    /// nests 100,000 elements and would swamp the test's display name.
    /// </summary>
    public static TheoryData<string> BadFiles => new(badFiles.Keys);

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_bad_loose_level_file_is_refused_with_a_line_naming_it_and_the_game_s_own_level_is_played(string name)
    {
        // the loose folder exists, so the level is read from it
        WriteLooseLevel(2, "<level cardsInStock=\"3\" />");
        if (badFiles[name] is { } xml) WriteLooseLevel(1, xml);
        // The packaged level's node count is the expected table size, which shows that the
        // fallback was dealt and not part of the bad file.
        int packaged = SafeXml.Parse(Thornvale.Engine.Files.Resources.LoadText("Levels/Pack_0/Level_1")!).DocumentElement!.ChildNodes.Count;

        StartLevel(1);

        Assert.Empty(host.errors);
        Assert.Equal(packaged, field.Count);
        var warnings = host.logs.Where(l => l.level == Thornvale.Engine.Core.LogLevel.Warning).ToList();
        // A missing loose file is an ordinary case and falls back silently; a file that is there
        // but refused gives exactly one warning, with its path in it. Separators are evened out
        // before comparing, since the message may use either slash.
        if (badFiles[name] == null)
            Assert.Empty(warnings);
        else
            Assert.Contains(Path.Combine("Levels", "Pack_0", "Level_1.xml"), Assert.Single(warnings).message.Replace('/', Path.DirectorySeparatorChar));
    }

    [Fact]
    public void A_level_that_cannot_be_read_at_all_leaves_an_empty_table_with_a_message_and_a_way_back()
    {
        // a pack past the game's has no level of the game's own, and the loose folder none either
        WriteLooseLevel(2, "<level cardsInStock=\"3\" />");
        // Ten times packsInWorld selects folder Pack_10, and levelSelect counts from 0, so the
        // path asked for is Levels/Pack_10/Level_1.
        Game.packSelect = 10 * Game.packsInWorld;
        Game.levelSelect = 0;
        SceneManager.fLoadScene(Scenes.level);
        host.Advance(1f);

        Assert.Contains("Levels/Pack_10/Level_1", Assert.Single(host.errors).message);
        Assert.Empty(field);
        Assert.Empty(stock);
        // loaded must stay false, so that nothing waiting for a finished deal takes the empty
        // table for a playable one.
        Assert.False(LevelLoader.loaded);
        var message = Thornvale.Engine.Objects.GameObject.Find("Failure")?.GetComponent<Thornvale.Engine.UI.Text>();
        Assert.Contains("could not be read", message?.text);
        Assert.NotNull(Thornvale.Engine.Objects.GameObject.Find("Back"));
    }

    [Fact]
    public void Every_packaged_level_keeps_to_the_bounds_of_a_loose_level_file()
    {
        for (int world = 0; world < 5; world++)
            for (int n = 1; n <= 32; n++)
            {
                string path = $"Levels/Pack_{world}/Level_{n}";
                // Nothing is asserted on a result: a packaged file outside the bounds makes Check
                // throw, and that fails the test. The loops cover 5 times 32, or 160 files.
                LevelFileBounds.Check(SafeXml.Parse(Thornvale.Engine.Files.Resources.LoadText(path)!));
            }
    }

    [Fact]
    public void Level_paths_outside_the_level_folder_are_refused()
    {
        // The path starts with the right folder name and then climbs out of it, so a check of the
        // prefix alone would let it through.
        Assert.Throws<FormatException>(() => LevelLoader.ReadLevel("Levels/../../secret"));
    }
}
