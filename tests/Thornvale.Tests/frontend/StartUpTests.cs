/*
 * Follows the start of the game from the splash pictures through the loader to the main menu, and
 * checks the loading bar, the loading cover and the logo on the way. Splash and loader tests load
 * the real scene, step the host once or more so that its components exist, and then find them
 * among the live objects. Loading tests build a small scene of their own and start a load from it.
 * Timed checks read the state shortly before and after a limit, so the order of the Advance calls
 * and their lengths carry the meaning.
 */
using Thornvale.Content.Menu;
using Thornvale.Frontend;
using Thornvale.Media.Art;
using Thornvale.Meta;
using Thornvale.Profile;
using Thornvale.Progress;
using Thornvale.Services;
using Xunit;

namespace Thornvale.Tests.Frontend;

public class StartUpTests : MenuFixture
{
    string logoFolder => Path.Combine(Application.dataPath, "..", "logo");

    void LogoFile(string name, int width)
    {
        Directory.CreateDirectory(logoFolder);
        // The pixels do not matter here; the width is chosen by the caller, so a test can
        // recognise a picture by its size.
        File.WriteAllBytes(Path.Combine(logoFolder, name), PngWriter.Encode(width, 10, new uint[width * 10]));
    }

    SplashController OpenSplash()
    {
        // The step after the load lets the scene come up; without a controller among the live
        // objects, First throws and the test ends there.
        SceneSystem.Load(Scenes.splash);
        host.Step();
        return Host.liveObjects.Select(o => o.GetComponent<SplashController>()).First(c => c != null)!;
    }

    [Fact]
    public void The_first_start_goes_from_the_splash_through_the_loader_to_the_main_menu_with_a_first_profile()
    {
        // A save folder left from elsewhere would make this something other than a first start, so
        // its absence is checked before anything runs.
        Assert.False(Directory.Exists(Application.persistentDataPath));
        OpenSplash();
        // without a logo folder the splashes are passed over and the loader comes at once
        Assert.True(ReachScene(Scenes.loader, 1f));
        Assert.True(ReachScene(Scenes.mainMenu, 3f));
        host.Steps(2);
        Assert.True(File.Exists(saveFile));
        // The first profile's name is a text from the table, so the table has to be read before
        // the profile is made.
        Assert.Equal(Localizator.fGetText("title_txt_hello_default_name"), ProfilerData.selectProfile);
        Assert.NotEqual(Localizator.missing, Localizator.fGetText("mainmenu_btn_play"));
        // the trophies take their texts once the table is read, not before
        Assert.NotEmpty(TrophiesController.trophies);
        Assert.DoesNotContain(TrophiesController.trophies, t => t.name == Localizator.missing || t.name.Length == 0);
        Assert.Equal(160, Game.levelsInPack * Game.packAmount);
        Assert.Empty(host.errors);
    }

    [Fact]
    public void The_loader_builds_the_trophies_from_its_scene_s_list_after_the_texts_and_before_the_profile()
    {
        SceneSystem.Load(Scenes.loader);
        // A single step makes the component available while the loader has not yet used its list,
        // which leaves room to change it below.
        host.Step();
        var list = Host.liveObjects.Select(o => o.GetComponent<LoadTrophies>()).First(l => l != null)!;
        Assert.Equal(TrophieData.LoadList().Select(t => t.key), list.trophies.Select(t => t.key));
        // what the scene holds is what the run gets
        list.trophies = list.trophies.Reverse().ToArray();
        // The list is now in reverse order, so trophies that follow it can only have been built
        // from the component and not from a second call of LoadList.
        Assert.True(ReachScene(Scenes.mainMenu, 3f));
        Assert.Equal(list.trophies.Select(t => t.amountToGet), TrophiesController.trophies.Select(t => t.amountToGet));
        Assert.Equal(Localizator.fGetText(list.trophies[0].key + "_name"), TrophiesController.trophies[0].name);
        Assert.NotEqual(Localizator.missing, TrophiesController.trophies[0].name);
    }

    public static TheoryData<string[], string[]> LogoFolders => new()
    {
        { new[] { "1.png", "2.jpg" }, new[] { "1.png", "2.jpg" } },
        // a ".png" is taken before a ".jpg" of the same number
        { new[] { "1.png", "1.jpg" }, new[] { "1.png" } },
        // a gap in the numbers leaves no empty splash
        { new[] { "2.png" }, new[] { "2.png" } },
    };

    [Theory]
    [MemberData(nameof(LogoFolders))]
    public void The_logo_files_beside_the_game_take_the_splashes_places_in_their_order(string[] files, string[] shown)
    {
        // the ".jpg" files hold PNG data, which the game reads by its content
        foreach (var file in files) LogoFile(file, 40 + file.Length);
        var splash = OpenSplash();
        host.Steps(3);
        // The array of splashes may be longer than the number in use, so the names are compared
        // only up to the count.
        Assert.Equal(shown.Length, splash.splashesCount);
        Assert.Equal(shown, splash.splash.Take(shown.Length).Select(s => s.sprite!.name));
        // Each file name in the rows has five characters, so each picture is 45 wide, and the
        // splash must take that width from its picture.
        Assert.Equal(40f + shown[0].Length, splash.splashRect[0].sizeDelta.X);
    }

    [Fact]
    public void A_logo_file_that_is_no_picture_is_passed_over_with_a_line_in_the_log()
    {
        Directory.CreateDirectory(logoFolder);
        File.WriteAllText(Path.Combine(logoFolder, "1.png"), "not a picture");
        LogoFile("2.png", 30);
        var splash = OpenSplash();
        host.Steps(3);
        // The bad file takes up no place: the count is 1 and \"2.png\" moves up to index 0.
        Assert.Equal(1, splash.splashesCount);
        Assert.Equal("2.png", splash.splash[0].sprite!.name);
        Assert.Single(host.logs, l => l.level == LogLevel.Warning && l.message.Contains("1.png"));
    }

    [Fact]
    public void A_key_skips_the_splash_on_screen_the_last_stays_half_a_second_and_a_key_after_the_load_began_does_nothing()
    {
        LogoFile("1.png", 20);
        LogoFile("2.png", 20);
        var splash = OpenSplash();
        host.Steps(3);
        Assert.Equal(0, splash.curentSplash);
        Assert.True(splash.splashes[0].activeSelf);
        host.PressKey("space");
        Assert.Equal(1, splash.curentSplash);
        Assert.True(splash.splashes[1].activeSelf && !splash.splashes[0].activeSelf);
        Assert.False(splash.loaded);

        // the last splash waits 0.5 s, not the splashes' time
        host.Advance(0.45f);
        Assert.False(splash.loaded);
        // The two waits bracket the half second: not loaded at 0.45 s, loaded at 0.55 s.
        host.Advance(0.1f);
        Assert.True(splash.loaded);
        // The load has begun, so the index must stay at 1 and not run on past the last splash.
        host.PressKey("space");
        Assert.Equal(1, splash.curentSplash);
        Assert.True(ReachScene(Scenes.loader, 1f));
    }

    [Fact]
    public void The_loading_bar_creeps_to_half_before_a_load_then_follows_it_without_falling_back_and_fills_at_nine_tenths()
    {
        SceneSystem.Register("Next", () => new GameObject("Next scene"));
        LoadScene("Before", () =>
        {
            var owner = new GameObject("Owner");
            LoadingPanel.Build(owner, shown: false);
        });
        var loading = Host.liveObjects.Select(o => o.GetComponent<LoadingBar>()).First(b => b != null)!;
        var bar = loading.bar!;
        host.Advance(0.2f);
        // At one bar a second, 0.2 s gives about 0.2; the range leaves room for a frame more or
        // less.
        Assert.InRange(bar.fillAmount, 0.15f, 0.25f);
        host.Advance(1f);
        // After 1.2 s the bar would be full at that pace, so the exact value shows that it is held
        // at half until a load starts.
        Assert.Equal(LoadingBar.HALF_LOAD, bar.fillAmount);
        Assert.False(loading.loaderBar!.activeSelf);

        loading.fLoad("Next");
        Assert.True(loading.loaderBar.activeSelf);
        // the held load stands at 0.9; the bar moves toward it at one bar a second
        host.Advance(0.2f);
        // The bar goes on from the half it had reached: 0.5 and 0.2 s more give about 0.7.
        Assert.InRange(bar.fillAmount, 0.65f, 0.75f);
        Assert.Equal(0.9f, loading.fillAmount);
        // By now the bar would stand near 0.95, past the 0.9 of the held load, and so it jumps to
        // full while the old scene is still the active one.
        host.Advance(0.25f);
        Assert.Equal(1f, bar.fillAmount);
        Assert.Equal("Before", SceneManager.fGetActiveSceneName());
        Assert.True(ReachScene("Next", 0.3f));
    }

    [Fact]
    public void The_loading_cover_hides_the_scene_and_lets_the_next_one_in_a_quarter_second_after_it_is_ready()
    {
        SceneSystem.Register("Next", () => new GameObject("Next scene"));
        LoadScene("Before", () => LoadingPanel.Cover(new GameObject("Owner")));
        var screen = Host.liveObjects.Select(o => o.GetComponent<LoadingScreen>()).First(b => b != null)!;
        Assert.False(screen.loadingScreen!.activeSelf);
        screen.fLoad("Next");
        Assert.True(screen.loadingScreen.activeSelf && screen.loading);
        // At 0.2 s the load is ready but the quarter second is not over, so the old scene is still
        // active; the further 0.2 s allowed below takes it past that limit.
        host.Advance(0.2f);
        Assert.False(screen.loading);
        Assert.Equal("Before", SceneManager.fGetActiveSceneName());
        Assert.True(ReachScene("Next", 0.2f));
    }

    [Theory]
    [InlineData("en", "logo-title-latin")]
    [InlineData("ru", "logo-title-cyrillic")]
    public void The_logo_follows_the_language_and_a_loose_gameLogo_of_the_language_replaces_it(string language, string painted)
    {
        Status.languageOverride = language;
        try
        {
            SceneSystem.Load(Scenes.loader);
            host.Steps(2);
            Assert.Equal(painted, Find("Logo").GetComponent<Image>()!.sprite!.name);

            string folder = Path.Combine(Application.dataPath, "..", "Thornvale_Data", "Resources", "Localization", language);
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(Path.Combine(folder, "gameLogo.png"), PngWriter.Encode(8, 4, new uint[32]));
            // The loader is loaded a second time because the first logo was chosen before the
            // loose file existed.
            SceneSystem.Load(Scenes.loader);
            host.Steps(2);
            var logo = Find("Logo").GetComponent<Image>()!.sprite!;
            Assert.Equal("gameLogo", logo.name);
            // The width of 8 is that of the file written above, which shows that the picture
            // itself was read and not just its name taken.
            Assert.Equal(8, logo.texture.width);
        }
        finally { Status.languageOverride = null; }
    }

    [Fact]
    public void Every_language_has_a_logo_and_only_the_Russian_one_is_in_Cyrillic()
    {
        var logos = MainMenuScene.Logos();
        // The sequences are compared in order, so a language that is missing, added or out of
        // place in the logos fails here.
        Assert.Equal(Status.languages, logos.Select(l => l.key));
        Assert.All(logos, l => Assert.Equal(l.key == "ru" ? LogoArt.Title(true) : LogoArt.Title(false), l.image));
    }
}
