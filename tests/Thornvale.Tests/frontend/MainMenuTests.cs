/*
 * Drives the main menu on the headless host and checks what its buttons, keys, windows and sliders
 * do to the scene, the options and the saved profile. A test opens the menu through the fixture,
 * acts by click, key press or direct call, lets host time pass so that animations and scene loads
 * can run, then reads live objects or static state. Options and progress are static, so tests
 * change them after OpenMenu, which prepares the records and reads the profile. Where only the
 * route to a scene matters, the test registers that scene with a single object in it before going
 * there.
 */
using System.Numerics;
using Thornvale.Frontend;
using Thornvale.Profile;
using Thornvale.Progress;
using Thornvale.Services;
using Thornvale.Table;
using Xunit;

namespace Thornvale.Tests.Frontend;

public class MainMenuTests : MenuFixture
{
    [Fact]
    public void While_the_options_are_open_play_store_profiles_options_rules_and_trophies_do_nothing_and_dialogue_and_quit_still_work()
    {
        SceneSystem.Register(Scenes.dialogue, () => new GameObject("A dialogue"));
        SceneSystem.Register(Scenes.trophies, () => new GameObject("The trophy room"));
        OpenMenu();
        Press("mainmenu_btn_options");
        Assert.True(menu.oGUI!.curentWindow!.isOpen);
        Assert.True(State.anyWindowsActive);

        // Called directly rather than clicked, so the result does not depend on whether the open
        // window covers the buttons.
        menu.fPlay();
        menu.fProfils();
        menu.fOptions();
        menu.fTrophies();
        menu.fStore();
        menu.fRules();
        // Two seconds give a zoom or scene load that should not have begun the time to show up in
        // the checks below.
        host.Advance(2f);
        Assert.Equal(Scenes.mainMenu, SceneManager.fGetActiveSceneName());
        Assert.False(menu.rules!.isShown);
        Assert.False(((Profiler_GUI)menu.pGUI!).profileWindow!.gameObject.activeSelf);
        Assert.False(ZoomController.isZoom);

        // On the host a quit only raises a flag and the run goes on, which is why the dialogue can
        // still be tried after it.
        menu.fExit();
        Assert.True(Application.quitRequested);
        menu.fDialog();
        Assert.True(ReachScene(Scenes.dialogue));
    }

    // the castle was cut at the right edge at 5:4 and 10:9, and its spire at the top at 21:9
    [Theory]
    [InlineData(854, 768)]
    [InlineData(960, 768)]
    [InlineData(1024, 768)]
    [InlineData(1366, 768)]
    [InlineData(1792, 768)]
    [InlineData(2560, 1080)]
    public void The_menus_castle_stands_whole_in_the_window_at_every_shape(int width, int height)
    {
        // The shape is set before the menu opens, so the scene is built for this window and not
        // resized into it.
        host.devices.screenWidth = width;
        host.devices.screenHeight = height;
        OpenMenu();
        host.Steps(2);
        var far = GameObject.Find("Far")!.transform;
        var (topLeft, bottomRight) = Thornvale.Media.Art.MenuScenePainter.CastleBox();
        float ppu = Thornvale.Media.Art.BackgroundArt.pixelsPerUnit;
        var cam = Camera.main!;
        foreach (var corner in new[] { topLeft, bottomRight, new Vector2(topLeft.X, bottomRight.Y), new Vector2(bottomRight.X, topLeft.Y) })
        {
            // Turns a picture pixel, counted from the top left with y downward, into local units
            // with y upward. Pixel (683, 384) becomes the local origin, and pixel (0, 0) becomes
            // (-683 / ppu, 384 / ppu).
            var local = new Vector3((corner.X - 683f) / ppu, (384f - corner.Y) / ppu, 0f);
            var screen = cam.WorldToScreenPoint(Vector3.Transform(local, far.localToWorldMatrix));
            Assert.True(screen.X >= 0f && screen.X <= width && screen.Y >= 0f && screen.Y <= height,
                $"at {width}x{height} the castle's corner ({corner.X}, {corner.Y}) is drawn at ({screen.X:0}, {screen.Y:0}), outside the window");
        }
        // and the view still covers the window
        var cover = ScreenPoints.BoxOf(far.gameObject)!.Value;
        // Half a pixel of slack on each side absorbs rounding: in a window 854 wide the view must
        // start at 0.5 or less and reach 853.5 or more.
        Assert.True(cover.x <= 0.5f && cover.y <= 0.5f && cover.xMax >= width - 0.5f && cover.yMax >= height - 0.5f, $"a bare band at {width}x{height}: {cover}");
    }

    [Fact]
    public void The_menu_and_its_windows_are_used_from_the_keyboard()
    {
        OpenMenu();
        // the menu's buttons take Tab; Enter presses the one with the focus
        host.PressKey("tab");
        // The second Tab has to land on the options button, so this test also fixes the order in
        // which the menu's buttons take the focus.
        host.PressKey("tab");
        Assert.Equal("mainmenu_btn_options", Focus.selected?.name);
        host.PressKey("return");
        host.Advance(0.3f);
        Assert.True(menu.oGUI!.curentWindow!.isOpen);
        // in the window the keyboard stays there: Tab reaches the sliders and the tick boxes, Space ticks
        var help = menu.oGUI.help!;
        // The limit of 20 turns a focus that never reaches the box into a failure at the next line
        // instead of an endless loop.
        for (int i = 0; i < 20 && Focus.selected != help; i++) host.PressKey("tab");
        Assert.Same(help, Focus.selected);
        bool before = Options.help;
        host.PressKey("space");
        Assert.Equal(!before, Options.help);
        host.PressKey("escape");
        host.Advance(0.3f);
        Assert.False(menu.oGUI.curentWindow.gameObject.activeSelf);

        // With no window left open, Escape asks the quit question; the next Escape closes it
        // again.
        host.PressKey("escape");
        host.Advance(0.3f);
        Assert.True(menu.exitWindow!.isOpen);
        host.PressKey("escape");
        host.Advance(0.3f);
        Assert.False(menu.exitWindow.gameObject.activeSelf);
    }

    [Fact]
    public void Every_text_of_the_menu_and_its_windows_comes_from_the_table()
    {
        OpenMenu();
        menu.fOptions();
        // The credits and the delete question are opened as well, to bring their labels into the
        // check.
        menu.oGUI!.fAuthors(true);
        ((Profiler_GUI)menu.pGUI!).fShowDeleteWindow(true);
        host.Advance(0.3f);
        var texts = Host.liveObjects.Select(o => o.GetComponent<Text>()).Where(t => t != null).Select(t => t!.text).ToList();
        // The search below would also pass on an empty list, so the count first proves that there
        // were labels to look at.
        Assert.True(texts.Count > 40, $"only {texts.Count} labels");
        Assert.DoesNotContain(texts, t => t.Contains(Localizator.missing));
    }

    [Fact]
    public void The_quit_question_opens_only_over_no_other_window_and_can_be_closed_while_it_is_the_window_open()
    {
        OpenMenu();
        Press("mainmenu_btn_quit");
        Assert.True(menu.exitWindow!.isOpen);
        host.PressKey("escape");
        host.Advance(0.3f);
        Assert.False(menu.exitWindow.gameObject.activeSelf);

        Press("mainmenu_btn_profiles");
        // The profiles window is open at this point, so the request has to be refused; the window
        // must still be inactive after the time an opening would take.
        menu.fShowExitWindow(true);
        host.Advance(0.3f);
        Assert.False(menu.exitWindow.gameObject.activeSelf);
        Assert.False(Application.quitRequested);
    }

    [Fact]
    public void Choosing_face_design_1_stores_4_marks_it_when_the_window_opens_again_and_closing_saves_the_options()
    {
        OpenMenu();
        var options = menu.oGUI!;
        Press("mainmenu_btn_options");
        // The two choices are numbered differently. The face button numbered 1 stores 4, and 4
        // must light the second face mark on reopening; the back button numbered 2 stores 2 and
        // lights the third back mark.
        host.Click(Find("Face1"));
        host.Click(Find("Back2"));
        Assert.Equal(4, Options.faceSelected);
        Assert.Equal(2, Options.backSelected);
        options.musicVolume!.value = 0.2f;
        // The test makes no save call of its own, so closing the window has to write the options
        // or the reload below would not find them.
        options.fSetActive(false);
        host.Advance(0.5f);
        Assert.False(State.anyWindowsActive);

        // Both fields are overwritten with other values first, so the values seen after loading
        // can come only from the file.
        Options.faceSelected = 0;
        Options.musicVolume = 0.9f;
        ProfilerLoader.fLoadAllData();
        Assert.Equal(4, Options.faceSelected);
        Assert.Equal(0.2f, Options.musicVolume, 3);
        menu.fOptions();
        host.Advance(0.3f);
        Assert.Equal(new[] { false, true }, options.face.Select(m => m.activeSelf));
        Assert.Equal(new[] { false, false, true, false }, options.back.Select(m => m.activeSelf));
        Assert.Equal(0.2f, options.musicVolume.value, 3);
    }

    // the volumes once showed no value while the chance showed its percentage
    [Theory]
    [InlineData("MusicVolume", 0.29f, "29%")]
    [InlineData("SoundVolume", 1f, "100%")]
    [InlineData("DropChance", 995f, "99%")]
    public void Every_options_slider_shows_where_it_stands(string slider, float value, string shown)
    {
        OpenMenu();
        Press("mainmenu_btn_options");
        // The rows fix how the percentage is cut: 995 on the chance slider reads 99%, as a tenth
        // of it, 99.5, is not rounded up, while 0.29 on a volume must read 29% and not slip to
        // 28%.
        Find(slider).GetComponent<Slider>()!.value = value;
        // The label is read only after a frame has run, so it may follow the slider on the next
        // update.
        host.Step();
        Assert.Equal(shown, Find(slider + "Value").GetComponent<Text>()!.text);
    }

    [Fact]
    public void The_music_follows_its_slider_at_once_and_a_sound_sample_plays_as_the_sound_slider_moves()
    {
        OpenMenu();
        var music = GameObject.Find("MainMusic(Clone)")!.GetComponent<AudioSource>()!;
        Assert.True(music.isPlaying);
        Assert.Equal(Options.musicVolume, music.volume);
        Press("mainmenu_btn_options");
        var options = menu.oGUI!;

        options.musicVolume!.value = 0f;
        host.Step();
        Assert.Equal(0f, music.volume);
        // Sounds from opening the menu and pressing its button are dropped, so the sample found
        // below can come only from moving the slider.
        host.sounds.Clear();
        options.soundVolume!.value = 0.8f;
        // No step runs between the move and this check: the option must change within the slider's
        // own change handling, unlike the music's volume, which is given a frame.
        Assert.Equal(0.8f, Options.soundVolume);
        Assert.Contains(host.sounds, s => s.source == nameof(AudioKey.sound2));
    }

    [Fact]
    public void The_pointer_option_shows_the_games_own_painted_pointer_and_the_system_one_again()
    {
        OpenMenu();
        var options = menu.oGUI!;
        options.fSetGameCursor(true);
        Assert.Equal("MainCursor", host.devices.cursorPicture?.name);
        // A warning naming the picture fails the test even when a pointer of the right name has
        // been set.
        Assert.DoesNotContain(host.logs, l => l.level == LogLevel.Warning && l.message.Contains("MainCursor"));
        options.fSetGameCursor(false);
        Assert.Null(host.devices.cursorPicture);
    }

    [Fact]
    public void Closing_the_options_in_a_level_dresses_the_cards_in_the_chosen_designs()
    {
        OpenMenu();
        Thornvale.Content.Level.LevelLaunch.Start(1);
        Assert.True(ReachScene(Scenes.level));
        host.Advance(1f);
        // The window is built here on top of the running level, so that closing it has cards on
        // the table to change.
        var options = Thornvale.Content.Menu.OptionsWindow.Build();
        var card = CardStorage.cardsInDeckList[0];
        Assert.Equal("card-back-0", card.shirt!.sprite!.name);
        options.fSetActive(true);
        // Choosing a back leaves the card's sprite as it was; the new design is applied by the
        // closing call, so a change of mind while the window is open costs no redraw.
        options.fSetBack(3);
        Assert.Equal("card-back-0", card.shirt.sprite!.name);
        options.fSetActive(false);
        Assert.Equal("card-back-3", card.shirt.sprite!.name);
    }

    public static TheoryData<string, string[], string> FirstPlays => new()
    {
        // level 1 opens with Hazel's greeting
        { "nothing played", new[] { Scenes.dialogue }, Scenes.dialogue },
        // the furthest open level is the seventh: its hidden-object scene comes first
        { "six levels played", new[] { Scenes.dialogue }, Scenes.hidden },
        // the sixteenth level closes its pack of the jigsaw's packs: the jigsaw comes first
        { "fifteen levels played", System.Array.Empty<string>(), Scenes.minigame },
        { "sixteen levels played", System.Array.Empty<string>(), Scenes.level },
    };

    [Theory]
    [MemberData(nameof(FirstPlays))]
    public void The_first_play_of_a_profile_goes_straight_to_what_is_due_at_its_furthest_level(string progress, string[] built, string expected)
    {
        foreach (var scene in built) SceneSystem.Register(scene, () => new GameObject(scene));
        OpenMenu();
        // The label \"nothing played\" has no arm of its own and falls to the default, 0.
        int played = progress switch { "six levels played" => 6, "fifteen levels played" => 15, "sixteen levels played" => 16, _ => 0 };
        // Levels are opened in order without a gap, n being split into the pack and the place
        // within it. Six calls, n = 0 to 5, make level 7 the furthest open one, which is the
        // played + 1 expected below.
        for (int n = 0; n < played; n++) GameSystems.fOpenNextLevel(n / Game.levelsInPack, n % Game.levelsInPack);
        Assert.False(Game.firstEntry);

        Press("Play");
        // The flag is read before the scene changes: the zoom starts with the press, and the scene
        // due is reached after it.
        Assert.True(ZoomController.isZoom);
        Assert.True(ReachScene(expected));
        Assert.True(Game.firstEntry);
        Assert.Equal(played + 1, Game.currentLevel);
        // the first play is stored at once: after a restart the next play goes to the map
        Game.firstEntry = false;
        ProfilerPreload.fFirstLoad();
        ProfilerLoader.fLoadAllData();
        Assert.True(Game.firstEntry);
    }

    [Fact]
    public void The_store_button_shows_the_store_with_the_money_as_it_is_now()
    {
        OpenMenu();
        // The money changes after the menu has opened, so a sum taken while the menu was being
        // built would fail here.
        Game.money = 2500;
        Press("mainmenu_btn_store");
        var store = Host.liveObjects.Select(o => o.GetComponent<Thornvale.Meta.StoreController>()).First(s => s != null)!;
        Assert.True(store.window!.isOpen);
        Assert.Equal(2500, store.moneyText!.value);
        Assert.Equal("2500", store.moneyText.label!.text);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 33)]
    [InlineData(11, 157)]
    public void The_dialogue_button_reads_again_the_story_told_last_or_the_greeting(int seen, int expectedLevel)
    {
        SceneSystem.Register(Scenes.dialogue, () => new GameObject("A dialogue"));
        OpenMenu();
        // Marks the stories 0 to seen - 1 as told. With seen = 4 the last one told has index 3 and
        // sends the player to level 33; with 0 none is told and the greeting of level 1 is used.
        for (int i = 0; i < seen; i++) Game.dialogues[i] = true;
        Press("mainmenu_btn_dialogue");
        Assert.True(ReachScene(Scenes.dialogue));
        Assert.Equal(expectedLevel, Game.currentLevel);
    }

    [Fact]
    public void The_second_play_goes_to_the_map_and_the_menu_zooms_back_out_on_return()
    {
        SceneSystem.Register(Scenes.map, () => new GameObject("The map"));
        OpenMenu();
        // Marks the first play as already made, which sends Play to the map and not to what is due
        // at the furthest level.
        Game.firstEntry = true;
        Press("Play");
        Assert.True(ReachScene(Scenes.map));

        SceneSystem.Load(Scenes.mainMenu);
        host.Steps(3);
        var far = Find("Far");
        // back in the menu the view starts zoomed in and moves out to where it was authored
        Assert.True(far.transform.localPosition.Z < 30f);
        // Place and scale are then compared exactly, so the zoom out has to finish on the authored
        // values and not merely near them.
        host.Advance(3f);
        Assert.Equal(new Vector3(0f, 0f, 30f), far.transform.localPosition);
        Assert.Equal(Vector3.One, far.transform.localScale);
    }

    [Fact]
    public void Play_zooms_into_the_view_the_nearer_layers_growing_faster_while_clicks_are_kept_off_the_menu()
    {
        OpenMenu();
        Press("Play");
        // Press has already let 0.3 s pass, so the layers are compared about half a second into
        // the zoom, and the fade is checked 0.4 s later.
        host.Advance(0.2f);
        Assert.True(Find("Hiders").activeSelf);
        float far = Find("Far").transform.localScale.X, front = Find("Front").transform.localScale.X;
        Assert.True(front > far && far > 1f, $"front {front}, far {far}");
        // the menu's logo and buttons fade away as the view opens
        host.Advance(0.4f);
        Assert.Equal(0f, Find("Play").GetComponent<Image>()!.color.a);
    }

    [Fact]
    public void Credits_move_a_page_at_a_time_and_stay_put_past_their_ends()
    {
        OpenMenu();
        Press("mainmenu_btn_options");
        menu.oGUI!.fAuthors(true);
        host.Step();
        var authors = Find("Credits").GetComponent<Authors>()!;
        var text = authors.pageText!;
        Vector3 start = text.localPosition;
        Assert.False(authors.back!.enabled);

        // Called directly, past the disabled button, so the method itself has to refuse to go
        // below page 0.
        authors.fBack();
        host.Advance(1f);
        Assert.Equal(0, authors.curentPage);
        Assert.Equal(start, text.localPosition);

        // two presses in quick succession each move on from where the text is at the time, so
        // the text stops short of the second page's place
        authors.fNext();
        // One frame moves the text only part of the way, so this position belongs to neither page.
        host.Step();
        Vector3 between = text.localPosition;
        Assert.NotEqual(start, between);
        authors.fNext();
        host.Advance(2f);
        Assert.Equal(2, authors.curentPage);
        // The second move ends one step from where it began. What was left of the first move is
        // lost, so the page number is 2 while the text stands short of start - 2 * step by that
        // remainder.
        Assert.Equal(between - authors.step, text.localPosition);
        Assert.NotEqual(start - 2f * authors.step, text.localPosition);
        // Five more calls from page 2 are enough to reach the last page, and the page number must
        // stop at maxPage.
        for (int i = 0; i < 5; i++) authors.fNext();
        host.Advance(3f);
        Assert.Equal(authors.maxPage, authors.curentPage);
        Assert.False(authors.next!.enabled);
        Vector3 last = text.localPosition;
        authors.fNext();
        host.Advance(1f);
        Assert.Equal(last, text.localPosition);

        // Closing the credits hides only their own object; the options window they were opened
        // from has to stay active.
        authors.fClose();
        Assert.False(authors.gameObject.activeSelf);
        Assert.True(menu.oGUI.optionsWindow!.activeSelf);
    }
}
