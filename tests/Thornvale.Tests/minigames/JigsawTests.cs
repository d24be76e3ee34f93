/*
 * Plays the jigsaw on the headless host: dragging and snapping, the deal, the border zones, the
 * windows, the skip bar, and the way on to the map or a dialogue. Tests reach the scene through
 * the static gates behind jigsaw and controls, so Open or OpenReady has to run first. Open returns
 * while the shuffle is still going, whereas OpenReady waits for it and then 1.5 seconds more;
 * tests about the shuffle or the deal itself use Open. Time passes in physics steps, and most
 * results show only after the next one.
 */
using System.Numerics;
using Thornvale.Content.Level;
using Thornvale.Minigames;
using Thornvale.Profile;
using Thornvale.Progress;
using Thornvale.Services;
using Xunit;

namespace Thornvale.Tests.Minigames;

public class JigsawTests : JigsawFixture
{
    [Fact]
    public void A_piece_snaps_home_only_when_let_go_over_its_place_and_stays_on_top_while_held()
    {
        OpenReady(lastJigsaw);
        var piece = Loose();
        // Loose(1) counts among pieces not yet done, so it picks a different piece from the one
        // above and lays it one row higher. It also becomes the last sibling, which gives the grab
        // below something to overtake.
        var other = Loose(1);
        // The shuffle may already have left pieces at home, so the counts are compared with these
        // and not with zero.
        int placed = jigsaw.donePuzzles, clicks = Heard(AudioKey.sound2);

        // Stops slightly off the place, so the later equality with basePosition shows that the
        // release moved the piece exactly home.
        Grab(piece, piece.basePosition + new Vector2(0.05f, -0.04f));
        // Ten steps over its place with the button held must not place it.
        host.Steps(10);
        Assert.False(piece.done);
        Assert.Equal((PuzzlePart.grabbedOrder, pieces.Count - 1), (piece.image!.sortingOrder, piece.transform.GetSiblingIndex()));
        Assert.Equal(1, Heard(AudioKey.sound48));
        Release();
        host.Step();
        Assert.True(piece.done);
        Assert.Equal(piece.basePosition, piece.position);
        // A placed piece goes to sibling index 0, beneath the loose ones.
        Assert.Equal((PuzzlePart.placedOrder, 0), (piece.image.sortingOrder, piece.transform.GetSiblingIndex()));
        Assert.Equal((placed + 1, clicks + 1), (jigsaw.donePuzzles, Heard(AudioKey.sound2)));

        // a placed piece takes no more input; one let go away from its place stays loose
        Assert.False(piece.outline!.enabled);
        Drop(other, other.position + new Vector2(1.5f, 0.5f));
        Assert.False(other.done);
        Assert.Equal(PuzzlePart.freeOrder, other.image!.sortingOrder);
        Assert.Equal(placed + 1, jigsaw.donePuzzles);
    }

    [Fact]
    public void The_piece_on_top_is_the_one_the_pointer_takes()
    {
        // Open and not OpenReady, since the depths have to be right in the very frame in which the
        // shuffle ends.
        Open(lastJigsaw);
        Assert.True(host.RunUntil(() => jigsaw.ready, 10f));
        // pieces are drawn in their sibling order and found by their depth, from the first frame on
        var depths = pieces.OrderBy(p => p.transform.GetSiblingIndex()).Select(p => p.transform.position.Z).ToList();
        // Pairs each depth with the next one: a later sibling must have a strictly smaller Z, so
        // equal depths fail as well.
        Assert.True(depths.Zip(depths.Skip(1)).All(d => d.First > d.Second), "the depths do not follow the sibling order");
        host.Advance(1.5f);
        // as the shuffle left them: the two loose pieces drawn over all the others, the later over the earlier
        var loose = pieces.Where(p => !p.done).OrderBy(p => p.transform.GetSiblingIndex()).ToList();
        // The list runs in drawing order, so the last entry lies on top and the one before it
        // directly beneath.
        PuzzlePart below = loose[^2], above = loose[^1];
        below.position = new Vector2(-7.8f, -3f);
        above.position = below.position + new Vector2(0.3f, 0.2f);
        // Grab presses at the middle of below, a point that above also covers after its shift of
        // (0.3, 0.2). The press must therefore move above, although below was asked for.
        Grab(below, below.position + new Vector2(0.15f, 0.1f));
        Assert.Equal((true, false), (above.move, below.move));
        Release();
    }

    [Fact]
    public void A_piece_the_shuffle_leaves_on_its_place_is_placed_on_the_first_step_after_the_shuffle()
    {
        Open(lastJigsaw);
        var piece = pieces[7];
        // once the scatter has given every piece its spot, this one's spot is its own place
        Assert.True(host.RunUntil(() => pieces[^1].target != Vector3.Zero, 10f));
        // Replaces the target while the shuffle still runs, so the shuffle itself carries the
        // piece home.
        piece.target = new Vector3(piece.basePosition, 0f);
        Assert.True(host.RunUntil(() => jigsaw.ready, 5f));
        // Arriving is not yet being placed; that takes the following step.
        Assert.False(piece.done);
        host.Step();
        Assert.True(piece.done);
        // Other pieces may have been left at home by chance, so the counter is compared with the
        // real number of placed pieces.
        Assert.Equal(pieces.Count(p => p.done), jigsaw.donePuzzles);
    }

    /// <summary>
    /// dx and dy are the direction and size of the push in units of 0.05, the distance that an
    /// offset of 0.01 gives over five steps. The upper zone moves a piece by 0.02 a step, so 5
    /// steps give -0.1 = -2 * 0.05.
    /// </summary>
    [Theory]
    [InlineData("DownBorder", 0f, -30f, 0f, 1f)]
    [InlineData("UpBorder", 0f, 30f, 0f, -2f)]
    [InlineData("LeftBorder", -30f, 0f, 3f, 0f)]
    [InlineData("RightBorder", 30f, 0f, -4f, 0f)]
    public void A_piece_inside_a_border_zone_is_pushed_back_every_step_unless_borders_are_off(string zone, float x, float y, float dx, float dy)
    {
        OpenReady(lastJigsaw);
        // Four different offsets, so that a zone using another zone's value would show.
        jigsaw.borderDownOffset = 0.01f;
        jigsaw.borderUpOffset = 0.02f;
        jigsaw.borderLeftOffset = 0.03f;
        jigsaw.borderRightOffset = 0.04f;
        var piece = Loose();
        // Thirty units out is far beyond the reach of five small pushes, so the piece is pushed in
        // all five steps.
        var start = new Vector2(x, y);

        piece.position = start;
        host.Steps(5);
        var pushed = piece.position - start;
        // Compared to four decimals, because repeated float additions do not sum exactly.
        Assert.Equal(dx * 0.05f, pushed.X, 4);
        Assert.Equal(dy * 0.05f, pushed.Y, 4);

        jigsaw.useBorder = false;
        piece.position = start;
        host.Steps(5);
        Assert.Equal(start, piece.position);
        // The zone's name is used only to show that such an object exists in the scene.
        Assert.NotNull(GameObject.Find(zone));
    }

    // the deal once left pieces partly off the screen, under the skip bar and heaped over the board
    [Theory]
    [InlineData(16, 1024, 768)]
    [InlineData(16, 1366, 768)]
    [InlineData(16, 1792, 768)]
    [InlineData(lastJigsaw, 1024, 768)]
    [InlineData(lastJigsaw, 1366, 768)]
    [InlineData(lastJigsaw, 1792, 768)]
    public void Every_piece_is_dealt_wholly_on_the_screen_around_the_board_clear_of_the_controls(int level, int width, int height)
    {
        host.devices.screenWidth = width;
        host.devices.screenHeight = height;
        Open(level);
        // Measured as soon as the shuffle ends, without the settling time of OpenReady, so that
        // border pushes cannot tidy up a bad deal first.
        Assert.True(host.RunUntil(() => jigsaw.ready, 10f), "the shuffle did not end");
        var screen = new Rect(0f, 0f, width, height);
        var board = ScreenPoints.BoxOf(GameObject.Find("Board")!)!.Value;
        var controls = new[] { "MenuButton", "PictureButton", "HelpButton", "SkipBar" }.Select(n => (n, box: ScreenPoints.BoxOf(GameObject.Find(n)!)!.Value)).ToList();
        foreach (var piece in pieces)
        {
            var box = ScreenPoints.BoxOf(piece.gameObject)!.Value;
            Assert.True(box.x >= 0f && box.y >= 0f && box.xMax <= screen.xMax && box.yMax <= screen.yMax, $"{piece.name} at {box} is not wholly on the screen");
            Assert.False(box.Overlaps(board), $"{piece.name} at {box} lies over the board at {board}");
            foreach (var (name, control) in controls) Assert.False(box.Overlaps(control), $"{piece.name} at {box} lies under {name}");
        }
    }

    [Fact]
    public void While_a_window_is_open_no_piece_is_taken_lit_or_placed()
    {
        OpenReady(lastJigsaw);
        var piece = Loose();
        controls.fMenu(true);
        // The flag that blocks the pieces is checked after a step, not straight after the call.
        host.Step();
        Assert.True(State.anyWindowsActive);

        Grab(piece, piece.basePosition);
        Assert.False(piece.move);
        Release();
        Assert.Equal(0, Heard(AudioKey.sound48));
        Assert.False(piece.light!.activeSelf);

        // Laid on its place by hand, without a press: an open window must hold back the placing as
        // well as the grabbing.
        piece.position = piece.basePosition;
        host.Steps(3);
        Assert.False(piece.done);
        controls.fMenu(false);
        // the watcher clears the flag in this frame, after its physics step: placed in the next
        host.Steps(2);
        Assert.True(piece.done);
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(1f, true)]
    public void Skip_clicks_always_and_completes_only_with_a_full_bar(float charge, bool skipped)
    {
        OpenReady(16);
        // Read before the skip, because leaving the jigsaw moves the selected level on.
        int back = GameSystems.fGetCurrentBack();
        controls.progress!.fillAmount = charge;
        controls.fSkip();
        host.Step();
        Assert.Equal(1, Heard(AudioKey.sound1));
        Assert.Equal(skipped, Game.minigames[back]);
        // Level 16 is pack 3, level 3 counted from zero, with four levels to a pack. A star value
        // of -1 marks the finished jigsaw.
        Assert.Equal(skipped ? -1 : 0, Game.levelStars[3, 3]);
        Assert.Equal(skipped, SceneManager.fActiveSceneIs(Scenes.map));
        // The fanfare belongs to the last piece and stays silent on a skip.
        Assert.Equal(0, Heard(AudioKey.sound49));
    }

    [Fact]
    public void The_skip_bar_fills_in_about_a_minute_and_then_lights_its_caption()
    {
        Open(16);
        // The bar must become full between 58 and 59.5 seconds. The time of the shuffle counts,
        // since the clock starts at Open.
        host.Advance(58f);
        Assert.True(controls.progress!.fillAmount < 1f);
        Assert.NotEqual(controls.skipColor, controls.skip!.color);
        host.Advance(1.5f);
        Assert.Equal(1f, controls.progress.fillAmount);
        Assert.Equal(controls.skipColor, controls.skip.color);
    }

    public static TheoryData<string> Openers() => new() { "menu", "help", "picture" };

    [Theory]
    [MemberData(nameof(Openers))]
    public void The_menu_the_help_and_the_picture_open_only_after_the_shuffle(string which)
    {
        Open(16);
        GameObject window = which switch { "menu" => controls.windowMenu!, "help" => controls.windowHelp!, _ => controls.backHelpImage! };
        // fHelpImage takes no argument: the same call shows the picture and hides it again.
        void Ask(bool open)
        {
            if (which == "menu") controls.fMenu(open);
            else if (which == "help") controls.fHelp(open);
            else controls.fHelpImage();
        }
        // The shuffle is still running, so the request has to be ignored and not kept for later.
        Ask(true);
        Assert.False(window.activeSelf);
        Assert.True(host.RunUntil(() => jigsaw.ready, 10f));
        Ask(true);
        host.Step();
        Assert.True(window.activeSelf);
        // a window closes though the screen is taken: by the window itself
        Assert.Equal(which != "picture", State.anyWindowsActive);
        Ask(false);
        Assert.False(window.activeSelf);
    }

    /// <summary>
    /// The pause menu opens only after the shuffle, hence OpenReady.
    /// </summary>
    [Fact]
    public void Escape_opens_and_closes_the_pause_menu()
    {
        OpenReady(16);
        host.PressKey("escape");
        Assert.True(controls.windowMenu!.activeSelf);
        host.PressKey("escape");
        Assert.False(controls.windowMenu.activeSelf);
    }

    [Fact]
    public void The_last_piece_completes_the_jigsaw_once_saves_it_and_the_map_comes_five_seconds_later()
    {
        OpenReady(16);
        // ToList fixes the set beforehand, because done changes while the loop runs.
        foreach (var piece in pieces.Where(p => !p.done).ToList())
        {
            // No press is needed: a loose piece lying on its place is placed by the next step.
            piece.position = piece.basePosition;
            host.Step();
        }
        Assert.True(pieces.All(p => p.done));
        Assert.Equal(1, Heard(AudioKey.sound49));
        Assert.True(controls.gameObject.isAlive && jigsaw.fanfar!.activeSelf);
        // Finishing level 16 sets its jigsaw flag, gives its level the value -1 and opens the
        // first level of the next pack.
        Assert.Equal((true, -1, true), (Game.minigames[0], Game.levelStars[3, 3], Game.levelOpen[4, 0]));
        Assert.Equal(1, Statistics.jigsawsDone);

        // Together with the 0.15 seconds below this brackets the five-second wait: still here at
        // 4.9, gone at 5.05.
        host.Advance(4.9f);
        Assert.True(SceneManager.fActiveSceneIs(Scenes.minigame));
        host.Advance(0.15f);
        Assert.True(SceneManager.fActiveSceneIs(Scenes.map));
        Assert.Equal(1, Heard(AudioKey.sound49));
        Assert.Equal((4, 0), (Game.packSelect, Game.levelSelect));

        // the file holds the finished jigsaw
        host.logs.Clear();
        // Memory is wiped first, so the values checked after loading can only have come from the
        // saved file.
        Game.minigames[0] = false;
        Game.levelStars[3, 3] = 0;
        ProfilerPreload.fFirstLoad();
        ProfilerLoader.fLoadAllData();
        Assert.Equal((true, -1), (Game.minigames[0], Game.levelStars[3, 3]));
        Assert.DoesNotContain(host.logs, l => l.level != LogLevel.Info);
    }

    [Fact]
    public void A_whole_picture_turns_the_skip_bar_into_the_way_on_that_does_not_wait_for_the_fanfare()
    {
        OpenReady(16);
        Assert.Equal(Localizator.fGetText("minigame_btn_skip"), controls.skip!.text);
        foreach (var piece in pieces.Where(p => !p.done).ToList())
        {
            piece.position = piece.basePosition;
            host.Step();
        }
        Assert.Equal(Localizator.fGetText("menu_btn_continue"), controls.skip.text);
        Assert.Equal((1f, controls.skipColor), (controls.progress!.fillAmount, controls.skip.color));
        // One second is well inside the five-second wait, so reaching the map here is the work of
        // fSkip.
        host.Advance(1f);
        controls.fSkip();
        host.Step();
        Assert.True(SceneManager.fActiveSceneIs(Scenes.map));
        // The last piece had already finished the jigsaw; the press on the bar must not count it a
        // second time.
        Assert.Equal((true, -1, 1), (Game.minigames[0], Game.levelStars[3, 3], Statistics.jigsawsDone));
    }

    /// <summary>
    /// The expected pack and level count from zero. Level 16 is (3, 3) and the map moves on to (4,
    /// 0); level 32 is (7, 3) and the map stays in pack 7 at its first level. When a dialogue
    /// comes, the selection remains on the level just played, as (39, 3) for level 160.
    /// </summary>
    [Theory]
    [InlineData(16, false, false, "Map", 4, 0)]
    [InlineData(32, false, false, "Map", 7, 0)]
    [InlineData(160, false, true, "Dialogue", 39, 3)]
    [InlineData(16, true, false, "Dialogue", 3, 3)]
    public void After_the_jigsaw_comes_the_dialogue_that_is_due_the_ending_after_the_last_or_the_map_at_the_next_pack(int level, bool dialogue, bool allPlayed, string scene, int pack, int levelInPack)
    {
        // Makes a dialogue due after this level, whatever the game's own list holds.
        if (dialogue) Game.dialoguesPack = new[] { level };
        // with every level open and starred, the world after the last one would pass its gate
        if (allPlayed)
            for (int p = 0; p < Game.packAmount; p++)
                for (int l = 0; l < Game.levelsInPack; l++) (Game.levelOpen[p, l], Game.levelStars[p, l]) = (true, 3);
        OpenReady(level);
        // A full bar lets fSkip finish the jigsaw without laying the pieces.
        controls.progress!.fillAmount = 1f;
        controls.fSkip();
        host.Step();
        Assert.Equal(scene, SceneManager.fGetActiveSceneName());
        Assert.Equal((pack, levelInPack), (Game.packSelect, Game.levelSelect));
    }

    [Theory]
    [InlineData(5)]
    [InlineData(17)]
    [InlineData(176)]
    public void A_level_without_a_jigsaw_goes_to_the_map_with_one_warning(int level)
    {
        // 176 would end the puzzle pack after the last pack
        Select(level);
        SceneManager.fLoadScene(Scenes.minigame);
        // Gives the jigsaw scene time to load, find no puzzle and hand over to the map.
        host.Steps(3);
        Assert.Equal(Scenes.map, SceneManager.fGetActiveSceneName());
        Assert.Single(host.logs, l => l.level != LogLevel.Info);
        Assert.Empty(host.errors);
        // No controller may stay behind the scene that gave up.
        Assert.Null(PuzzlesController.gate);
    }

    [Fact]
    public void Opened_by_name_without_a_level_the_jigsaw_is_at_the_first_level_that_has_one()
    {
        // the first level has none, so the jigsaw's scripted session once waited on the map
        Open(LevelLaunch.FirstLevelFor(Scenes.minigame));
        Assert.NotNull(PuzzlesController.gate);
        Assert.DoesNotContain(host.logs, l => l.level != LogLevel.Info);
    }

    /// <summary>
    /// Turns a 1-based level into zero-based pack and level by writing the fields directly. With
    /// four levels to a pack, 17 becomes pack 4, level 0, and 176 becomes pack 43, level 3.
    /// </summary>
    static void Select(int level)
    {
        Game.packSelect = (level - 1) / Game.levelsInPack;
        Game.levelSelect = (level - 1) % Game.levelsInPack;
    }
}
