/*
 * Lays out the jigsaw's canvas and wires its controls to the scene's controller, holding no rules
 * of play itself. Build takes a lookup from text key to wording and the controller, whose methods
 * become the click handlers. It returns the parts that change later: the windows, the charge, the
 * caption, the cover and the banner. MiniGameScene passes these on to the controller, the puzzle
 * controller and the fanfare, which work on them from then on.
 */
using System.Numerics;
using Thornvale.Content.Check;
using Thornvale.Frontend;
using Thornvale.Media.Art;
using Thornvale.Minigames;

namespace Thornvale.Content.Jigsaw;

/// <summary>The jigsaw's canvas: the menu button at the top left, the finished-picture and help
/// buttons at the top right, the skip bar at the bottom, the cover that keeps the pointer out
/// during the shuffle, and the windows: pause menu, help, and the confirmations for the map and
/// for starting again. Positions are in the 1366 x 768 reference layout, origin at the centre.</summary>
public sealed class MiniGameHud
{
    public static readonly Color skipReady = new(1f, 0.84f, 0.36f);

    public Transform root = null!;
    public GameObject hiders = null!;
    public GameObject windowMenu = null!, windowHelp = null!, windowToMap = null!, windowRestart = null!;
    public GameObject imageHelpButton = null!;
    public GameObject banner = null!;
    public Image progress = null!;
    public Text skip = null!;

    /// <summary>
    /// Text keys, not wording: these go to the pause menu as they are, while Build looks up the
    /// canvas's own captions through text. They are matched by position and are all strings, so a
    /// swapped pair would still compile.
    /// </summary>
    static readonly PauseMenu.Words words = new("menu_txt_title", "menu_btn_continue", "mainmenu_btn_options", "menu_btn_restart", "menu_btn_map",
        "minigame_txt_restart_ask", "minigame_txt_to_map_ask", "confirm_btn_yes", "confirm_btn_no");

    public static MiniGameHud Build(Func<string, string> text, MiniGameController c)
    {
        var hud = new MiniGameHud();
        var canvasObject = GameObject.CreateUI("Canvas");
        canvasObject.AddComponent<Canvas>().sortingOrder = 100;
        var root = hud.root = canvasObject.transform;
        UiBuilder.Anchor(Button(root, "MenuButton", text("level_btn_menu"), new Vector2(-600f, 345f), 140f, () => c.fMenu(true)), UiBuilder.topLeft);
        UiBuilder.Anchor(Button(root, "PictureButton", text("minigame_btn_picture"), new Vector2(480f, 345f), 150f, c.fHelpImage), UiBuilder.topRight);
        UiBuilder.Anchor(Button(root, "HelpButton", "?", new Vector2(625f, 345f), 64f, () => c.fHelp(true)), UiBuilder.topRight);

        var bar = UiBuilder.Anchor(UiBuilder.Rect(root, "SkipBar", new Vector2(0f, -352f), new Vector2(300f, 46f)), bottom);
        var track = bar.gameObject.AddComponent<Image>();
        track.sprite = PlainPictures.RoundedRect;
        track.sliced = true;
        track.color = new Color(0.2f, 0.15f, 0.26f, 0.95f);
        bar.gameObject.AddComponent<Button>().onClick += c.fSkip;
        // Smaller than the 300 by 46 track by 8 each way, which leaves a rim of 4 units showing
        // all round even when the charge is full.
        hud.progress = UiBuilder.Picture(bar, "Charge", PlainPictures.RoundedRect, Vector2.Zero, new Vector2(292f, 38f));
        hud.progress.color = new Color(0.62f, 0.42f, 0.78f, 0.95f);
        hud.progress.fillMethod = ImageFill.Horizontal;
        hud.progress.fillAmount = 0f;
        hud.skip = UiBuilder.Label(bar, "Caption", text("minigame_btn_skip"), Vector2.Zero, new Vector2(290f, 40f), 22f, TextAnchor.MiddleCenter, bold: true);
        hud.skip.color = new Color(0.75f, 0.7f, 0.68f);
        hud.skip.outline = new Color(0f, 0f, 0f, 0.7f);

        // Calls the same fHelpImage as the picture button. That method takes no argument, unlike
        // fMenu and fHelp, which are told whether to open or close.
        hud.imageHelpButton = UiBuilder.Anchor(Button(root, "HidePicture", text("minigame_btn_hide_picture"), new Vector2(0f, -300f), 240f, c.fHelpImage), bottom).gameObject;
        hud.imageHelpButton.SetActive(false);

        // under the board, where it hides nothing of the whole picture
        hud.banner = UiBuilder.Anchor(UiBuilder.Label(root, "Banner", text("minigame_txt_done"), new Vector2(0f, -272f), new Vector2(900f, 96f), 56f, TextAnchor.MiddleCenter, bold: true), bottom).gameObject;
        var bannerText = hud.banner.GetComponent<Text>()!;
        bannerText.color = new Color(1f, 0.9f, 0.55f);
        bannerText.outline = new Color(0.3f, 0.1f, 0.02f, 0.95f);

        // an invisible cover over everything while the pieces are shuffled
        var cover = UiBuilder.Rect(root, "Hiders", Vector2.Zero, new Vector2(6000f, 6000f)).gameObject;
        cover.AddComponent<Image>().color = new Color(0f, 0f, 0f, 0f);
        // Left active here, unlike the button above; the scene hands it to the puzzle controller
        // as its hiders.
        hud.hiders = cover;

        var windows = PauseMenu.Build(words, new PauseMenu.Choices(() => c.fMenu(false), c.fOption, c.fRules, c.fShowRestart, c.fShowToMap, c.fRestart, c.fToMap));
        hud.windowMenu = windows.menu;
        hud.windowToMap = windows.toMap;
        hud.windowRestart = windows.restart;

        var help = WindowBuilder.Create("WindowHelp", text("minigame_txt_help_title"), text("minigame_txt_help"), new Vector2(600f, 380f));
        help.AddButton(text("minigame_btn_close"), () => c.fHelp(false), ButtonStyle.Primary);
        // Cancelling takes the same path as the close button, so the controller hears of it either
        // way.
        help.cancel = () => c.fHelp(false);
        hud.windowHelp = help.gameObject;
        return hud;
    }

    /// <summary>
    /// A fraction of the canvas: halfway across, at the bottom edge. In the 768-high layout that
    /// edge is y = -384, so the skip bar, centred at -352 and 46 high, ends 9 units above it.
    /// </summary>
    static readonly Vector2 bottom = new(0.5f, 0f);

    static GUI_ButtonState Button(Transform parent, string name, string caption, Vector2 at, float width, Action onClick) =>
        UiBuilder.Button(parent, name, caption, at, new Vector2(width, 56f), onClick);
}
