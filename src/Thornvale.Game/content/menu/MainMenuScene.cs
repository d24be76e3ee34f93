using System.Numerics;
using Thornvale.Content.Store;
using Thornvale.Frontend;
using Thornvale.Media.Art;
using Thornvale.Profile;
using Thornvale.Progress;
using Thornvale.Rules;
using Thornvale.Services;

namespace Thornvale.Content.Menu;

/// <summary>The main menu: the view of Thornvale with the game's logo, the greeting of the profile
/// playing, the menu's buttons with the daily deal's beside Play, and its windows (options and
/// credits, the rules, profiles, the daily deal, leaving).</summary>
public static class MainMenuScene
{
    public static string sceneName => Scenes.mainMenu;

    /// <summary>The menu's buttons draw under its windows and over the view.</summary>
    const int menuOrder = 100;

    public static void Build()
    {
        var scene = new GameObject("MainMenu");
        AudioTemplates.AddMenuTo(scene);
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.orthographicSize = TableGeometry.cameraSize;
        camera.backgroundColor = new Color(0.42f, 0.57f, 0.8f);
        var targets = MenuView.Build();

        var canvasObject = GameObject.CreateUI("Menu");
        canvasObject.AddComponent<Canvas>().sortingOrder = menuOrder;
        var root = canvasObject.transform;
        var logo = UiBuilder.Picture(root, "Logo", LogoArt.Title(false), new Vector2(0f, 246f), new Vector2(650f, 232f));
        var logos = logo.gameObject.AddComponent<LogoController>();
        logos.image = logo;
        logos.logos = Logos();
        var greeting = UiBuilder.InkLabel(root, "Greeting", "", new Vector2(0f, 104f), new Vector2(700f, 40f), 28f, TextAnchor.MiddleCenter, bold: true);
        greeting.wrap = false;
        greeting.minFontSize = 16f;

        var menu = scene.AddComponent<MainMenu>();
        menu.loading = LoadingPanel.Build(scene, shown: false);
        menu.ZC = Zoom(scene, targets);
        menu.oGUI = OptionsWindow.Build();
        menu.rules = RulesWindow.Build();
        var profiles = ProfileWindows.Build(scene);
        menu.pGUI = profiles;
        profiles.profileLoaded += () => greeting.text = Localizator.fGetRegexText("title_txt_hello", "%s", ProfilerData.selectProfile);
        menu.exitWindow = ExitWindow(menu);
        menu.store = StoreWindow.Build(scene).window;
        var daily = DailyDealWindow.Build(scene, root, menu);
        profiles.profileLoaded += daily.fRefresh;
        Notices(scene);

        var buttons = new List<(string key, Action press, bool shown)>
        {
            ("mainmenu_btn_profiles", menu.fProfils, true),
            ("mainmenu_btn_options", menu.fOptions, true),
            ("mainmenu_btn_rules", menu.fRules, true),
            ("mainmenu_btn_store", menu.fStore, menu.store != null),
            ("mainmenu_btn_trophies", menu.fTrophies, SceneSystem.IsRegistered(Scenes.trophies)),
            ("mainmenu_btn_dialogue", menu.fDialog, SceneSystem.IsRegistered(Scenes.dialogue)),
            ("mainmenu_btn_quit", () => menu.fShowExitWindow(true), true),
        };
        var play = UiBuilder.Button(root, "Play", Localizator.fGetText("mainmenu_btn_play"), new Vector2(0f, 36f), new Vector2(330f, 84f), menu.fPlay, ButtonStyle.Primary);
        play.caption!.fontSize = 36f;
        // seven buttons below play keep clear of the bottom edge of a 16:9 window
        float y = -48f;
        foreach (var (key, press, shown) in buttons)
        {
            if (!shown) continue;
            UiBuilder.Button(root, key, Localizator.fGetText(key), new Vector2(0f, y), new Vector2(270f, 44f), press);
            y -= 49f;
        }
        var fade = canvasObject.AddComponent<FadeOnZoom>();
        fade.group = canvasObject.AddComponent<Shadow>();
        fade.watched = targets[0];
        // Escape on the menu itself asks before leaving, as a window's Escape closes it
        var scope = canvasObject.AddComponent<FocusScope>();
        scope.firstSelected = play.buttonButton;
        scope.onCancel += () => menu.fShowExitWindow(true);
    }

    /// <summary>The game's logo in each language: Russian readers get the Cyrillic capitals.</summary>
    public static Logo[] Logos() =>
        Status.languages.Select(code => new Logo(code, LogoArt.Title(code == "ru"))).ToArray();

    /// <summary>The zoom of the view, with a clear cover that keeps clicks off the menu while it runs.</summary>
    static ZoomController Zoom(GameObject scene, ZoomTarget[] targets)
    {
        var canvas = GameObject.CreateUI("ZoomCover");
        canvas.AddComponent<Canvas>().sortingOrder = WindowBuilder.windowOrder + 50;
        var cover = UiBuilder.Picture(canvas.transform, "Hiders", null, Vector2.Zero, Vector2.Zero);
        var rt = (RectTransform)cover.transform;
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        cover.color = Color.clear;
        cover.raycastTarget = true;
        cover.gameObject.SetActive(false);
        var zoom = scene.AddComponent<ZoomController>();
        zoom.targets = targets;
        zoom.hiders = cover.gameObject;
        zoom.time = 1.2f;
        return zoom;
    }

    /// <summary>The windows that tell of a damaged save and of saves that cannot be written; they come after the profile screen has started.</summary>
    static void Notices(GameObject scene)
    {
        var notices = scene.AddComponent<MenuNotices>();
        var notice = WindowBuilder.Create("NoticeWindow", Localizator.fGetText("notice_txt_title"), "", new Vector2(780f, 460f));
        notice.AddButton(Localizator.fGetText("notice_btn_ok"), notice.Close, ButtonStyle.Primary);
        notices.notice = notice;
        var warning = WindowBuilder.Create("SaveWarning", Localizator.fGetText("save_txt_title"), "", new Vector2(780f, 460f));
        warning.AddButton(Localizator.fGetText("save_btn_play"), warning.Close);
        warning.AddButton(Localizator.fGetText("save_btn_retry"), notices.fTryAgain, ButtonStyle.Primary);
        notices.saveWarning = warning;
    }

    static UiWindow ExitWindow(MainMenu menu)
    {
        var window = WindowBuilder.Create("ExitWindow", Localizator.fGetText("exit_txt_title"), Localizator.fGetText("exit_txt_question"), new Vector2(580f, 320f));
        window.cancel = () => menu.fShowExitWindow(false);
        window.AddButton(Localizator.fGetText("exit_btn_leave"), menu.fExit);
        window.AddButton(Localizator.fGetText("exit_btn_stay"), () => menu.fShowExitWindow(false), ButtonStyle.Primary);
        return window;
    }
}
