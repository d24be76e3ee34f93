using System.Numerics;
using Thornvale.Content.Art;
using Thornvale.Content.Check;
using Thornvale.Engine;
using Thornvale.Frontend;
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
        hud.progress = UiBuilder.Picture(bar, "Charge", PlainPictures.RoundedRect, Vector2.Zero, new Vector2(292f, 38f));
        hud.progress.color = new Color(0.62f, 0.42f, 0.78f, 0.95f);
        hud.progress.fillMethod = ImageFill.Horizontal;
        hud.progress.fillAmount = 0f;
        hud.skip = UiBuilder.Label(bar, "Caption", text("minigame_btn_skip"), Vector2.Zero, new Vector2(290f, 40f), 22f, TextAnchor.MiddleCenter, bold: true);
        hud.skip.color = new Color(0.75f, 0.7f, 0.68f);
        hud.skip.outline = new Color(0f, 0f, 0f, 0.7f);

        hud.imageHelpButton = UiBuilder.Anchor(Button(root, "HidePicture", text("minigame_btn_hide_picture"), new Vector2(0f, -300f), 240f, c.fHelpImage), bottom).gameObject;
        hud.imageHelpButton.SetActive(false);

        hud.banner = UiBuilder.Label(root, "Banner", text("minigame_txt_done"), new Vector2(0f, 250f), new Vector2(900f, 120f), 64f, TextAnchor.MiddleCenter, bold: true).gameObject;
        var bannerText = hud.banner.GetComponent<Text>()!;
        bannerText.color = new Color(1f, 0.9f, 0.55f);
        bannerText.outline = new Color(0.3f, 0.1f, 0.02f, 0.95f);

        // an invisible cover over everything while the pieces are shuffled
        var cover = UiBuilder.Rect(root, "Hiders", Vector2.Zero, new Vector2(6000f, 6000f)).gameObject;
        cover.AddComponent<Image>().color = new Color(0f, 0f, 0f, 0f);
        hud.hiders = cover;

        var (menuWindow, menuPanel) = UiBuilder.Window(root, "WindowMenu", new Vector2(420f, 380f));
        hud.windowMenu = menuWindow;
        UiBuilder.InkLabel(menuPanel, "Title", text("menu_txt_title"), new Vector2(0f, 135f), new Vector2(380f, 56f), 42f, TextAnchor.MiddleCenter, bold: true);
        var size = new Vector2(280f, 64f);
        UiBuilder.Button(menuPanel, "Continue", text("menu_btn_continue"), new Vector2(0f, 45f), size, () => c.fMenu(false), ButtonStyle.Primary);
        UiBuilder.Button(menuPanel, "Restart", text("menu_btn_restart"), new Vector2(0f, -35f), size, () => c.fShowRestart(true));
        UiBuilder.Button(menuPanel, "ToMap", text("menu_btn_map"), new Vector2(0f, -115f), size, () => c.fShowToMap(true));

        var (helpWindow, helpPanel) = UiBuilder.Window(root, "WindowHelp", new Vector2(560f, 360f));
        hud.windowHelp = helpWindow;
        UiBuilder.InkLabel(helpPanel, "Title", text("minigame_txt_help_title"), new Vector2(0f, 130f), new Vector2(500f, 50f), 34f, TextAnchor.MiddleCenter, bold: true);
        UiBuilder.InkLabel(helpPanel, "Text", text("minigame_txt_help"), new Vector2(0f, 10f), new Vector2(500f, 170f), 22f, TextAnchor.MiddleCenter).wrap = true;
        UiBuilder.Button(helpPanel, "Close", text("minigame_btn_close"), new Vector2(0f, -125f), new Vector2(200f, 64f), () => c.fHelp(false), ButtonStyle.Primary);

        hud.windowToMap = Confirmation(root, "WindowToMap", text("minigame_txt_to_map_ask"), text, c.fToMap, () => c.fShowToMap(false));
        hud.windowRestart = Confirmation(root, "WindowRestart", text("minigame_txt_restart_ask"), text, c.fRestart, () => c.fShowRestart(false));
        return hud;
    }

    static readonly Vector2 bottom = new(0.5f, 0f);

    static GUI_ButtonState Button(Transform parent, string name, string caption, Vector2 at, float width, Action onClick) =>
        UiBuilder.Button(parent, name, caption, at, new Vector2(width, 56f), onClick);

    /// <summary>A question with Yes and No, as the level asks it.</summary>
    static GameObject Confirmation(Transform root, string name, string question, Func<string, string> text, Action yes, Action no)
    {
        var (window, panel) = UiBuilder.Window(root, name, new Vector2(520f, 280f));
        UiBuilder.InkLabel(panel, "Question", question, new Vector2(0f, 45f), new Vector2(460f, 120f), 28f, TextAnchor.MiddleCenter).wrap = true;
        var size = new Vector2(170f, 64f);
        UiBuilder.Button(panel, "Yes", text("confirm_btn_yes"), new Vector2(-110f, -80f), size, yes, ButtonStyle.Primary);
        UiBuilder.Button(panel, "No", text("confirm_btn_no"), new Vector2(110f, -80f), size, no);
        return window;
    }
}
