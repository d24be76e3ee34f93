using System.Numerics;
using Thornvale.Content.Check;
using Thornvale.Engine;
using Thornvale.Minigames;

namespace Thornvale.Content.Jigsaw;

/// <summary>The jigsaw's canvas: the menu button at the top left, the finished-picture and help
/// buttons at the top right, the skip bar at the bottom, the cover that keeps the pointer out
/// during the shuffle, and the windows: pause menu, help, and the confirmations for the map and
/// for starting again. Positions are in the 1366 x 768 reference layout, origin at the centre.</summary>
public sealed class MiniGameHud
{
    static readonly Color ink = new(0.98f, 0.94f, 0.82f);
    static readonly Color panel = new(0.1f, 0.07f, 0.12f, 0.94f);
    static readonly Color buttonColour = new(0.32f, 0.2f, 0.42f, 0.95f);
    public static readonly Color skipReady = new(1f, 0.84f, 0.36f);

    public Transform root = null!;
    public GameObject hiders = null!;
    public GameObject windowMenu = null!, windowHelp = null!, windowToMap = null!, windowRestart = null!;
    public GameObject imageHelpButton = null!;
    public GameObject banner = null!;
    public Image progress = null!;
    public Text skip = null!;
    public GameObject[] windows => new[] { windowMenu, windowHelp, windowToMap, windowRestart };

    public static MiniGameHud Build(Func<string, string> text, MiniGameController c)
    {
        var hud = new MiniGameHud();
        var canvasObject = GameObject.CreateUI("Canvas");
        canvasObject.AddComponent<Canvas>().sortingOrder = 100;
        var root = hud.root = canvasObject.transform;
        var menu = Button(root, "MenuButton", text("minigame_btn_menu"), new Vector2(-600f, 345f), 140f);
        var picture = Button(root, "PictureButton", text("minigame_btn_picture"), new Vector2(480f, 345f), 150f);
        var help = Button(root, "HelpButton", "?", new Vector2(625f, 345f), 64f);

        var bar = UiBuilder.Rect(root, "SkipBar", new Vector2(0f, -352f), new Vector2(300f, 46f));
        var track = bar.gameObject.AddComponent<Image>();
        track.sprite = PlainPictures.RoundedRect;
        track.sliced = true;
        track.color = new Color(0.14f, 0.1f, 0.16f, 0.9f);
        var skipButton = bar.gameObject.AddComponent<Button>();
        hud.progress = UiBuilder.Picture(bar, "Charge", PlainPictures.RoundedRect, Vector2.Zero, new Vector2(292f, 38f));
        hud.progress.color = new Color(0.55f, 0.36f, 0.7f, 0.95f);
        hud.progress.fillMethod = ImageFill.Horizontal;
        hud.progress.fillAmount = 0f;
        hud.skip = UiBuilder.Label(bar, "Caption", text("minigame_btn_skip"), Vector2.Zero, new Vector2(290f, 40f), 22f, TextAnchor.MiddleCenter, bold: true);
        hud.skip.color = new Color(0.75f, 0.7f, 0.68f);
        hud.skip.outline = new Color(0f, 0f, 0f, 0.7f);

        hud.imageHelpButton = Button(root, "HidePicture", text("minigame_btn_hide_picture"), new Vector2(0f, -300f), 220f).gameObject;
        hud.imageHelpButton.SetActive(false);

        hud.banner = UiBuilder.Label(root, "Banner", text("minigame_txt_done"), new Vector2(0f, 250f), new Vector2(900f, 120f), 64f, TextAnchor.MiddleCenter, bold: true).gameObject;
        var bannerText = hud.banner.GetComponent<Text>()!;
        bannerText.color = new Color(1f, 0.9f, 0.55f);
        bannerText.outline = new Color(0.3f, 0.1f, 0.02f, 0.95f);

        // an invisible cover over everything while the pieces are shuffled
        var cover = UiBuilder.Rect(root, "Hiders", Vector2.Zero, new Vector2(Canvas.referenceWidth * 2, Canvas.referenceHeight * 2)).gameObject;
        cover.AddComponent<Image>().color = new Color(0f, 0f, 0f, 0f);
        hud.hiders = cover;

        hud.windowMenu = Window(root, "WindowMenu", text("minigame_txt_pause"), null, 300f, out var menuBody);
        var resume = Button(menuBody, "Continue", text("minigame_btn_continue"), new Vector2(0f, 40f), 240f);
        var restart = Button(menuBody, "Restart", text("minigame_btn_restart"), new Vector2(0f, -35f), 240f);
        var toMap = Button(menuBody, "ToMap", text("minigame_btn_to_map"), new Vector2(0f, -110f), 240f);
        hud.windowHelp = Window(root, "WindowHelp", text("minigame_txt_help_title"), text("minigame_txt_help"), 300f, out var helpBody);
        var closeHelp = Button(helpBody, "Close", text("minigame_btn_close"), new Vector2(0f, -100f), 200f);
        hud.windowToMap = Window(root, "WindowToMap", text("minigame_txt_to_map"), text("minigame_txt_to_map_ask"), 240f, out var mapBody);
        var mapYes = Button(mapBody, "Yes", text("minigame_btn_yes"), new Vector2(-90f, -70f), 150f);
        var mapNo = Button(mapBody, "No", text("minigame_btn_no"), new Vector2(90f, -70f), 150f);
        hud.windowRestart = Window(root, "WindowRestart", text("minigame_txt_restart"), text("minigame_txt_restart_ask"), 240f, out var restartBody);
        var restartYes = Button(restartBody, "Yes", text("minigame_btn_yes"), new Vector2(-90f, -70f), 150f);
        var restartNo = Button(restartBody, "No", text("minigame_btn_no"), new Vector2(90f, -70f), 150f);

        menu.onClick += () => c.fMenu(true);
        picture.onClick += c.fHelpImage;
        hud.imageHelpButton.GetComponent<Button>()!.onClick += c.fHelpImage;
        help.onClick += () => c.fHelp(true);
        skipButton.onClick += c.fSkip;
        resume.onClick += () => c.fMenu(false);
        restart.onClick += () => c.fShowRestart(true);
        toMap.onClick += () => c.fShowToMap(true);
        closeHelp.onClick += () => c.fHelp(false);
        mapYes.onClick += c.fToMap;
        mapNo.onClick += () => c.fShowToMap(false);
        restartYes.onClick += c.fRestart;
        restartNo.onClick += () => c.fShowRestart(false);
        return hud;
    }

    static Button Button(Transform parent, string name, string caption, Vector2 at, float width)
    {
        var rt = UiBuilder.Rect(parent, name, at, new Vector2(width, 56f));
        var image = rt.gameObject.AddComponent<Image>();
        image.sprite = PlainPictures.RoundedRect;
        image.sliced = true;
        image.color = buttonColour;
        var button = rt.gameObject.AddComponent<Button>();
        var label = UiBuilder.Label(rt, "Label", caption, Vector2.Zero, new Vector2(width - 8f, 52f), 22f, TextAnchor.MiddleCenter, bold: true);
        label.color = ink;
        return button;
    }

    /// <summary>A window in the middle of the screen, hidden: a dimmed screen behind a panel with a title and a message.</summary>
    static GameObject Window(Transform root, string name, string title, string? message, float height, out Transform body)
    {
        var window = UiBuilder.Rect(root, name, Vector2.Zero, new Vector2(Canvas.referenceWidth * 2, Canvas.referenceHeight * 2)).gameObject;
        window.AddComponent<Image>().color = new Color(0f, 0f, 0f, 0.45f);
        var frame = UiBuilder.Picture(window.transform, "Panel", PlainPictures.RoundedRect, Vector2.Zero, new Vector2(520f, height), sliced: true);
        frame.color = panel;
        frame.raycastTarget = true;
        var caption = UiBuilder.Label(frame.transform, "Title", title, new Vector2(0f, height / 2 - 36f), new Vector2(480f, 44f), 30f, TextAnchor.MiddleCenter, bold: true);
        caption.color = new Color(1f, 0.86f, 0.5f);
        if (message != null)
        {
            var words = UiBuilder.Label(frame.transform, "Message", message, new Vector2(0f, 6f), new Vector2(470f, height - 150f), 21f, TextAnchor.MiddleCenter);
            words.wrap = true;
            words.color = ink;
        }
        window.SetActive(false);
        body = frame.transform;
        return window;
    }
}
