/*
 * Drives the map scene through the headless host and checks what the player would see. A case
 * first writes progress into the static Game arrays, then calls OpenMap, so that the scene is
 * built from that state, and then acts through pointer, keys or Map_Systems. Settle or
 * host.Advance must run before a window or label is read, because windows fade and labels change
 * over time. Where a case is about saved progress, Restart comes before the last assertions, so
 * they read what reached the disk.
 */
using System.Numerics;
using Thornvale.Media.Art.Map;
using Thornvale.Meta;
using Thornvale.Profile;
using Thornvale.Progress;
using Thornvale.Services;
using Xunit;

namespace Thornvale.Tests.Meta;

public sealed class MapTests : MapFixture
{
    /// <summary>
    /// Packs 8 and 9 are tried with only packs 0 to 7 open. Pack 8 is the first of world 2 and
    /// calls for the window about stars, while pack 9, one further on, calls for the plain pack
    /// window. Packs 3 and 4 are themselves open, and differ in that pack 3 ends in a jigsaw.
    /// </summary>
    [Theory]
    [InlineData(8, "WorldLockedByStarsWindow")]
    [InlineData(9, "PackLockedWindow")]
    [InlineData(3, "PuzzlePanel")]
    [InlineData(4, "LevelPanel")]
    public void Choosing_a_pack_shows_the_window_its_state_calls_for(int pack, string window)
    {
        // OpenLevels takes a count, not an index: for pack 3 it must get 4, which opens packs 0 to
        // 3.
        OpenLevels(pack is 3 or 4 ? pack + 1 : 8);
        OpenMap();
        systems.fShowLevelPanel(pack);
        Settle();
        // Gathers the names of whichever of the four windows are open, so the comparison with a
        // single name also proves that the other three stayed shut.
        var shown = new[] { systems.levelPanel, systems.levelPuzzlePanel, systems.levelLockedOnMapWindow, systems.levelLockedByStarsOnMapWindow }
            .Where(w => w!.isOpen).Select(w => w!.name).ToArray();
        Assert.Equal(new[] { window }, shown);
        bool open = pack is 3 or 4;
        // A refused pack must leave the selection at 0, or Play and the marker would later work
        // from a pack the player can't enter.
        Assert.Equal(open ? pack : 0, Game.packSelect);
        Assert.Contains(host.sounds, s => s.clip == (open ? "click" : "sound52"));
    }

    [Fact]
    public void A_real_click_on_an_open_pack_opens_its_panel_with_the_levels_numbered_over_the_game()
    {
        OpenLevels(2);
        // The map centres on the selected pack when it opens, so selecting pack 1 beforehand
        // brings its button into view for a pointer click.
        Game.packSelect = 1;
        OpenMap();
        host.Click(Find("Pack_1"));
        Settle();
        Assert.True(systems.levelPanel!.isOpen);
        Assert.Equal("Pack 2", systems.levelPanel.title!.text);
        // Numbers run on through the game, four levels to a pack: pack 1, level 0 is 1 * 4 + 0 + 1
        // = 5. The title counts from one as well, hence "Pack 2".
        Assert.Equal("5", systems.levelPanel.content!.Find("Level_0")!.Find("Number")!.gameObject.GetComponent<Text>()!.text);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_level_button_shows_as_many_stars_as_the_level_won(int stars)
    {
        OpenLevels(1);
        // Has to follow OpenLevels, which writes its own star count, here 0, over each level it
        // opens.
        Game.levelStars[0, 2] = stars;
        OpenMap();
        systems.fShowLevelPanel(0);
        Settle();
        var tile = systems.levelPanel!.content!.Find("Level_2")!.gameObject.GetComponent<Map_LevelState>()!;
        Assert.True(tile.open);
        Assert.Equal(stars, tile.starSprite.Count(s => s!.activeSelf));
    }

    /// <summary>
    /// Nothing is opened beforehand, so the second level of pack 0 is still closed although the
    /// pack's panel can be shown. The last assertion shows that the click did not leave the map.
    /// </summary>
    [Fact]
    public void A_closed_level_shows_the_locked_window_and_loads_nothing()
    {
        OpenMap();
        systems.fShowLevelPanel(0);
        Settle();
        host.Click(systems.levelPanel!.content!.Find("Level_1")!.gameObject);
        Settle();
        Assert.True(systems.levelLockedWindow!.isOpen);
        Assert.True(SceneManager.fActiveSceneIs(Scenes.map));
    }

    /// <summary>
    /// The first two rows give the scale, one screen width for 1366 units in either direction. The
    /// other two start from a position beyond an end and pull further outwards, so the result has
    /// to be the end itself, plus or minus MapLayout.scroll.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 1366f)]
    [InlineData(0f, -1f, -1366f)]
    [InlineData(2000f, 1f, MapLayout.scroll)]
    [InlineData(-2000f, -3f, -MapLayout.scroll)]
    public void A_drag_moves_the_map_1366_units_per_screen_width_and_never_past_its_ends(float from, float screens, float expected)
    {
        OpenMap();
        var map = systems.MM!;
        map.fSetPosition(from);
        float width = Screen.width;
        // above the path, below the bar: nothing but the map itself is there
        var start = new Vector2(width * 0.3f, 640f);
        // The pointer is put in place before the button goes down, so the drag is measured from
        // this point and not from wherever the pointer was before.
        host.MovePointer(start);
        host.devices.SetButton(0, true);
        host.Step();
        // Ten small moves imitate a hand. Starting at 0.3 of the width, a drag of -1 screen ends
        // at -0.7 of the width, outside the window, so the map has to keep following a pointer
        // that has left the screen.
        for (int i = 1; i <= 10; i++) host.MovePointer(start + new Vector2(width * screens * i / 10f, 0f));
        host.devices.SetButton(0, false);
        host.Step();
        Assert.Equal(expected, map.x, 2);
        Assert.InRange(map.x, map.min, map.max);
        Assert.True(map.dragged);
    }

    [Fact]
    public void The_wheel_and_the_keys_scroll_the_map_within_its_ends()
    {
        OpenMap();
        var map = systems.MM!;
        // The map opens centred on the selected pack, so it is set to 0 to make the wheel's
        // distance readable directly from map.x.
        map.fSetPosition(0f);
        host.devices.scroll = new Vector2(0f, 2f);
        host.Step();
        Assert.Equal(2f * map.speed, map.x, 2);
        // Far more wheel travel than the map is long, which must stop exactly at min and not run
        // past it.
        host.devices.scroll = new Vector2(0f, -1000f);
        host.Step();
        Assert.Equal(map.min, map.x, 2);
        host.PressKey("home");
        Assert.Equal(map.max, map.x, 2);
        host.PressKey("page down");
        // Home has just put the map at max, so one page, 1366 units or a screen width, is taken
        // off that end. Larger x means further left on the map, which is why Home is max and End
        // is min.
        Assert.Equal(map.max - 1366f, map.x, 2);
        host.PressKey("end");
        Assert.Equal(map.min, map.x, 2);
    }

    [Fact]
    public void A_press_that_dragged_the_map_is_no_click_on_the_pack_below_the_pointer()
    {
        // Pack 0 has to be open: a click that got through would then open levelPanel, which is
        // what the last assertion looks for.
        OpenLevels(1);
        OpenMap();
        var pack = ScreenPoints.Of(Find("Pack_0"));
        host.MovePointer(pack);
        host.devices.SetButton(0, true);
        host.Step();
        host.MovePointer(pack + new Vector2(60f, 0f));
        // the map followed the pointer: the pack is under it again when the button comes up
        host.devices.SetButton(0, false);
        host.Step();
        Settle();
        Assert.False(systems.levelPanel!.isOpen);
    }

    [Fact]
    public void The_map_starts_centred_on_the_marker_over_the_selected_pack_in_its_variant()
    {
        // Opens packs 0 to 11, so the selected pack 11 is the furthest open one. It lies in world
        // 2, well away from where the map would stand for pack 0.
        OpenLevels(12);
        Game.packSelect = 11;
        OpenMap();
        var marker = PackState.gate!;
        var pack = MapLayout.Pack(11);
        // The map moves and the screen stays, so a pack at X comes to the middle when the map is
        // shifted by -X. This holds for packs far enough from the ends for the shift not to be cut
        // at min or max.
        Assert.Equal(-pack.X, systems.MM!.x, 2);
        Assert.Equal(new Vector2(pack.X, pack.Y + marker.lift), ((RectTransform)marker.transform).anchoredPosition);
        // pack 11 takes the second variant
        Assert.Equal(new[] { false, true }, marker.State.Select(s => s!.activeSelf));
    }

    /// <summary>
    /// Columns are the pack, the stars handed out, the stars expected and the most the pack can
    /// show. Packs 3 and 7 end in a jigsaw, which earns no stars, so their most is 3 * 3 = 9. The
    /// row with 12 stars in pack 3 puts three on the jigsaw itself and still expects 9.
    /// </summary>
    [Theory]
    [InlineData(0, 12, 12, 12)]
    [InlineData(1, 7, 7, 12)]
    [InlineData(3, 9, 9, 9)]
    [InlineData(3, 12, 9, 9)]
    [InlineData(7, 5, 5, 9)]
    public void A_pack_shows_its_stars_and_a_puzzle_pack_counts_three_fewer(int pack, int stars, int shown, int most)
    {
        Assert.Equal((shown, most), StarsOf(pack, stars));
    }

    /// <summary>
    /// Deals the stars out level by level, three at a time, and returns the pair of shown and most.
    /// For 7 the levels get 3, 3, 1 and 0; for 12 they get 3 each. The last level takes whatever is
    /// left over 9 without a cap, so callers must not pass more than 12.
    /// </summary>
    static (int, int) StarsOf(int pack, int stars)
    {
        Game.levelStars[pack, 0] = Math.Min(3, stars);
        Game.levelStars[pack, 1] = Math.Min(3, Math.Max(0, stars - 3));
        Game.levelStars[pack, 2] = Math.Min(3, Math.Max(0, stars - 6));
        Game.levelStars[pack, 3] = Math.Max(0, stars - 9);
        return Map_PackState.fStars(pack);
    }

    [Fact]
    public void A_closed_pack_shows_its_number_only_under_the_pointer_and_open_ones_do_not_react()
    {
        OpenLevels(1);
        OpenMap();
        var closed = Find("Pack_5").GetComponent<Map_PackState>()!;
        // No host.Step follows the pointer moves here: the hover has to take effect within
        // MovePointer itself.
        host.MovePointer(ScreenPoints.Of(closed.gameObject));
        Assert.True(closed.id_Pack!.activeSelf);
        Assert.Equal("6", closed.idPack!.text);
        Assert.Same(closed.MAPDATA!.levelCloseSelect, closed.currentImage!.sprite);
        // A corner of the screen away from the packs, so that the pointer leaves the pack and its
        // closed look has to come back.
        host.MovePointer(new Vector2(5f, 5f));
        Assert.False(closed.id_Pack.activeSelf);
        Assert.Same(closed.MAPDATA.packClose, closed.currentImage.sprite);
        Assert.Equal("", closed.packNumber!.text);
        Assert.False(closed.starsPlate!.activeSelf);
    }

    /// <summary>A journey's stars: every level of world 1 and the first <paramref name="levels"/> of
    /// world 2 with three stars each (the jigsaws solved), the levels of world 2 open so far.</summary>
    static void Journey(int levels)
    {
        for (int p = 0; p < 16; p++)
            for (int l = 0; l < Game.levelsInPack; l++)
            {
                // Position of the level within world 2, from 0 to 31: pack 12, level 2 gives (12 -
                // 8) * 4 + 2 = 18. It is negative throughout world 1, which is why the next line
                // asks for p < 8 separately.
                int index = (p - 8) * Game.levelsInPack + l;
                bool played = p < 8 || index < levels;
                // The level right after the last one played is open too, but has no stars. With 32
                // levels played no index matches, so world 3 stays closed unless the caller opens
                // it.
                Game.levelOpen[p, l] = played || index == levels;
                // The last level of a puzzle pack is the jigsaw. It is marked solved by -1 and not
                // by a star count, so code that adds up stars has to leave it out.
                Game.levelStars[p, l] = !played ? 0 : Map_PackState.IsPuzzlePack(p) && l == Game.levelsInPack - 1 ? -1 : 3;
            }
    }

    /// <summary>
    /// While the next world is closed a board counts levels, and once it is open it counts stars.
    /// After 18 levels one was a jigsaw, which leaves 17 of 30. After 31 it is 30 of 30, since the
    /// last is again a jigsaw. With world 3 open the same world reads 30 * 3 = 90 stars.
    /// </summary>
    [Theory]
    // world 2's board while world 3 is still closed, 142 stars gathered: it once read 142/125, the
    // whole game's stars against a price in stars that opens nothing
    [InlineData(18, 2, "17/30")]
    [InlineData(18, 1, "90/90")]
    [InlineData(18, 3, "30")]
    [InlineData(31, 2, "30/30")]
    [InlineData(32, 2, "90/90")]
    [InlineData(3, 2, "3/30")]
    public void A_star_board_never_reads_more_than_its_total(int levelsOfWorld2, int board, string text)
    {
        Journey(levelsOfWorld2);
        // Pack 16 is the first of world 3. Journey stops at pack 15, so this single flag is what
        // turns board 2 from counting levels to counting stars.
        if (levelsOfWorld2 == 32) Game.levelOpen[16, 0] = true;
        Assert.Equal(text, Map_StarBoard.fText(board));
        for (int w = 1; w < 5; w++)
        {
            var parts = Map_StarBoard.fText(w).Split('/').Select(int.Parse).ToArray();
            // A board without a slash, such as "30", has one part and nothing to compare, so it
            // passes.
            Assert.True(parts.Length == 1 || parts[0] <= parts[1], $"board {w} reads {Map_StarBoard.fText(w)}");
        }
    }

    [Fact]
    public void Closed_open_and_done_packs_each_have_their_own_look_on_every_visit()
    {
        // every open pack is new to the map, and the player leaves each visit before the openings end
        for (int visit = 0; visit < 2; visit++)
        {
            // Nine levels of world 2 fill packs 8 and 9 and the first level of pack 10. Taking the
            // stars from one level of pack 9 makes it open but not done, pack 10 is just begun,
            // and pack 11 is closed. The state is written anew on each visit because Restart
            // replaces it.
            Journey(9);
            Game.levelStars[9, 0] = 0;
            OpenMap();
            var data = Find("Pack_0").GetComponent<Map_PackState>()!.MAPDATA!;
            // The looks are compared at five moments, 0.1 seconds apart, so a sprite that is wrong
            // only while an opening plays is caught as well.
            for (int frame = 0; frame < 5; frame++)
            {
                Assert.Same(data.packDone, Look(0));
                Assert.Same(data.packDone, Look(7));
                Assert.Same(data.packOpen, Look(9));
                Assert.Same(data.packOpen, Look(10));
                Assert.Same(data.packClose, Look(11));
                host.Advance(0.1f);
            }
            // Pack 10's opening has not run to its end, so it is not recorded as seen, and the
            // second visit has to start from the same state as the first.
            Assert.False(Game.levelPlayOpen[10]);
            Restart();
        }
    }

    Sprite? Look(int pack) => Find("Pack_" + pack).GetComponent<Map_PackState>()!.currentImage!.sprite;

    /// <summary>
    /// Nine languages by three screen shapes, 27 cases in all. The height stays at 768 and only the
    /// width changes, from 4:3 to a very wide screen.
    /// </summary>
    public static TheoryData<string, int, int> TitleShapes()
    {
        var shapes = new TheoryData<string, int, int>();
        foreach (string language in new[] { "en", "ru", "de", "cz", "fr", "sp", "it", "du", "br" })
            foreach (var (w, h) in new[] { (1024, 768), (1366, 768), (1792, 768) })
                shapes.Add(language, w, h);
        return shapes;
    }

    // "The Greypeak Mou": a title was cut at the right edge of the screen
    [Theory]
    [MemberData(nameof(TitleShapes))]
    public void A_world_title_is_never_cut_by_the_edge_of_the_screen_wherever_the_map_stands(string language, int width, int height)
    {
        // Screen size and language are set before OpenMap, so the scene is built for them.
        host.devices.screenWidth = width;
        host.devices.screenHeight = height;
        Status.language = language;
        Localizator.fSetLocalization();
        OpenMap();
        var titles = systems.MM!.GetComponent<WorldTitles>()!;
        float half = Canvas.extent.X / 2f;
        // Walks the map from one end to the other in steps of 131 units, about a tenth of a 1366
        // screen, so the titles are looked at in many places on their way across the screen.
        for (float at = systems.MM.max; at >= systems.MM.min; at -= 131f)
        {
            systems.MM.fSetPosition(at);
            host.Advance(0.25f);
            int shown = 0;
            foreach (var title in titles.titles)
            {
                var rt = (RectTransform)title!.transform;
                // Turns the title's place on the map into one on the screen, whose middle is 0.
                // With the title at -500, the map at 300 and a width of 400, the left edge is at
                // -400 and the right edge at 0.
                float left = rt.anchoredPosition.X + at - rt.sizeDelta.X / 2f, right = left + rt.sizeDelta.X;
                // Only a title that is wholly transparent is left out. One that is still fading
                // counts as visible and must fit.
                if (title.color.a == 0f) continue;
                shown++;
                Assert.True(left >= -half && right <= half, $"'{title.text}' at {left:0}..{right:0} with the map at {at:0}");
                // the letters shrink inside that rectangle, no smaller than the smallest size
                Assert.True(host.measureText(title.text, title.minFontSize, title.bold) <= rt.sizeDelta.X, $"'{title.text}' is wider than its rectangle");
            }
            Assert.True(shown >= 1, $"no world's name in view with the map at {at:0}");
        }
    }

    [Fact]
    public void A_pack_opened_for_the_first_time_plays_its_opening_on_the_first_visit_only()
    {
        OpenLevels(1);
        // OpenLevels also marks a pack's opening as already played. Setting this flag by hand
        // leaves levelPlayOpen[1] false, which makes pack 1 new to the map while pack 0 is not.
        Game.levelOpen[1, 0] = true;
        OpenMap();
        var pack = Find("Pack_1").GetComponent<Map_PackState>()!;
        Assert.True(pack.opening!.enabled);
        Assert.False(Find("Pack_0").GetComponent<Map_PackState>()!.opening!.enabled);
        host.Advance(pack.animTime + 0.1f);
        Assert.True(Game.levelPlayOpen[1]);
        Assert.False(pack.opening.enabled);
        Assert.Same(pack.MAPDATA!.packOpen, pack.currentImage!.sprite);

        // a new run of the game reads the visit from the disk
        Restart();
        Assert.True(Game.levelPlayOpen[1]);
        OpenMap();
        Assert.False(Find("Pack_1").GetComponent<Map_PackState>()!.opening!.enabled);
    }

    /// <summary>
    /// Both rows have starless levels at (2, 1) and (5, 3). With the jigsaw done Play takes the
    /// earlier of the two; without it, it stays at pack 7, level 3, the jigsaw itself. No scene is
    /// loaded, because fChoosePlay is static and its result is read from Game.
    /// </summary>
    [Theory]
    [InlineData(true, 2, 1)]
    [InlineData(false, 7, 3)]
    public void Play_at_the_end_of_pack_8_goes_back_to_the_first_starless_level_once_the_jigsaw_is_done(bool jigsawDone, int pack, int level)
    {
        OpenLevels(8, stars: 2);
        Game.levelStars[2, 1] = 0;
        Game.levelStars[5, 3] = 0;
        Game.packSelect = 7;
        Game.minigames[GameSystems.fGetCurrentBack()] = jigsawDone;
        Map_Systems.fChoosePlay();
        Assert.Equal((pack, level), (Game.packSelect, Game.levelSelect));
    }

    [Fact]
    public void Play_starts_the_furthest_open_level()
    {
        OpenLevels(1);
        // Opens level 5, the first of pack 1 and the furthest the player has reached, since
        // OpenLevels(1) covers levels 1 to 4.
        Game.levelOpen[1, 0] = true;
        OpenMap();
        host.Click(Find("Play"));
        // the map leaves behind its loading bar
        Assert.True(host.RunUntil(() => !SceneManager.fActiveSceneIs(Scenes.map), 5f));
        Assert.True(SceneManager.fActiveSceneIs(Scenes.level));
        Assert.Equal(5, Game.currentLevel);
    }

    [Fact]
    public void A_level_button_starts_its_level_and_a_due_hidden_object_scene_comes_first()
    {
        OpenLevels(2);
        OpenMap();
        systems.fShowLevelPanel(1);
        Settle();
        // level 7 has the first hidden-object scene
        host.Click(systems.levelPanel!.content!.Find("Level_2")!.gameObject);
        // the map leaves behind its loading bar
        Assert.True(host.RunUntil(() => !SceneManager.fActiveSceneIs(Scenes.map), 5f));
        // Pack 1, level 2 is 1 * 4 + 2 + 1 = 7. The level is already chosen while the
        // hidden-object scene is the one showing.
        Assert.Equal(7, Game.currentLevel);
        Assert.True(SceneManager.fActiveSceneIs(Scenes.hidden));
    }

    [Fact]
    public void The_way_back_from_a_level_is_the_map()
    {
        StartLevel(1);
        Thornvale.Outcome.LevelMenu.gate!.fToMap();
        host.Steps(2);
        Assert.True(SceneManager.fActiveSceneIs(Scenes.map));
        AssertNoErrors();
    }

    // the padlock once offered an OK that did nothing to a player short of the price
    [Theory]
    [InlineData(-1, "You need 1 more coin.")]
    [InlineData(-250, "You need 250 more coins.")]
    [InlineData(0, null)]
    public void A_closed_world_is_sold_at_its_price_and_a_player_short_of_it_hears_how_many_coins_are_missing_and_is_offered_the_store(int shortBy, string? missing)
    {
        OpenLevels(1);
        OpenMap();
        var open = systems.GetComponent<Map_OpenWorld>()!;
        int price = open.fPrice(1);
        // The purse is set relative to the price read from the game, so the cases hold when the
        // price changes: one coin short, which also checks the singular "coin", 250 short, and
        // exactly enough.
        Game.money = price + shortBy;
        host.Click(Find("WorldLock_1"));
        Settle();
        string priceText = price.ToString(System.Globalization.CultureInfo.InvariantCulture);
        bool enough = shortBy >= 0;
        Assert.Equal(enough, open.worldLockedWindow!.isOpen);
        Assert.Equal(!enough, open.noMoneyWindow!.isOpen);
        Assert.Equal(enough, open.buttonOk!.enabled);
        if (!enough)
        {
            Assert.Contains(priceText, open.noMoneyText!.text);
            Assert.Contains(missing!, open.noMoneyText.text);
            // a key press does not get round the price
            open.fOpenWorld();
            // fOpenWorld was called directly, without its window. Two steps give a wrong purchase
            // time to show in the money or in pack 8.
            host.Steps(2);
            Assert.Equal(price + shortBy, Game.money);
            Assert.False(Game.levelOpen[8, 0]);
            host.Click(open.noMoneyWindow.rowButtons[0].gameObject);
            Settle();
            Assert.False(open.noMoneyWindow.isOpen);
            Assert.True(systems.store!.window!.isOpen);
            return;
        }
        Assert.Contains(priceText, open.openWorldText!.text);
        host.Click(open.buttonOk.gameObject);
        host.Steps(2);
        Assert.Equal(0, Game.money);
        // Worlds have eight packs, so with world 2 bought packs 0 to 15 must be open in full and
        // the later ones still shut. A purchase that opened only the first level would fail here.
        for (int p = 0; p < Game.packAmount; p++)
            for (int l = 0; l < Game.levelsInPack; l++) Assert.Equal(p < 16, Game.levelOpen[p, l]);
        Assert.NotNull(Map_Systems.gate);

        // the purchase is on the disk
        Restart();
        Assert.True(Game.levelOpen[15, 3]);
        Assert.Equal(0, Game.money);
    }

    [Fact]
    public void A_bean_tells_of_itself_after_half_a_second_and_only_found_beans_show()
    {
        Game.beansOpen[0] = true;
        ProfilerSaver.fSaveBeans();
        OpenMap();
        Assert.Equal(new[] { true, false, false, false, false }, systems.beans.Select(b => b!.activeSelf));
        var bean = systems.beans[0]!.GetComponent<Map_Beans_State>()!;
        host.MovePointer(ScreenPoints.Of(bean.gameObject));
        // Two waits of 0.3 seconds bracket the half second: at 0.3 the note must still be hidden,
        // at 0.6 it must show.
        host.Advance(0.3f);
        Assert.False(bean.window_items!.activeSelf);
        host.Advance(0.3f);
        Assert.True(bean.window_items.activeSelf);
        host.MovePointer(new Vector2(5f, 5f));
        Assert.False(bean.window_items.activeSelf);
    }

    [Fact]
    public void Money_counts_up_to_its_new_value_on_the_map()
    {
        OpenMap();
        // The money changes while the map is already open, so the label has a difference to count
        // through. After a single step it must not have jumped to 400 yet.
        Game.money = 400;
        host.Step();
        var label = systems.moneyLabel!;
        Assert.NotEqual("400", label.label!.text);
        host.Advance(label.duration + 0.1f);
        Assert.Equal("400", label.label.text);
    }

    /// <summary>
    /// The map is cut into five pieces from left to right. At the positive end only the first is in
    /// view, at 0 only the middle one, and at -700, between two pieces, the third and fourth
    /// together.
    /// </summary>
    [Theory]
    [InlineData(MapLayout.scroll, new[] { true, false, false, false, false })]
    [InlineData(0f, new[] { false, false, true, false, false })]
    [InlineData(-700f, new[] { false, false, true, true, false })]
    public void Only_the_stretches_of_the_map_in_view_are_drawn(float at, bool[] shown)
    {
        OpenMap();
        systems.MM!.fSetPosition(at);
        Assert.Equal(shown, systems.MM.pieces.Select(p => p!.gameObject.activeSelf));
    }
}
