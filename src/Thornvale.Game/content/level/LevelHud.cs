/*
 * Builds the level's canvas and keeps the widgets that other code updates in public fields. Build
 * creates the object, lays out each group and calls AddHero once per hero; Shadowed gives the
 * labels their common ink and outline. The undo and back buttons are made without a click handler,
 * so the caller has to attach one. Texts start empty or at a neutral value, and the combo banner,
 * failure text and back button start hidden.
 */
using System.Numerics;
using Thornvale.Content.Check;
using Thornvale.Frontend;
using Thornvale.Media.Art;
using Thornvale.Outcome;
using Thornvale.Progress;
using Thornvale.Services;

namespace Thornvale.Content.Level;

/// <summary>The level's canvas: the title and lives at the top, the hero icons down the left, the
/// stock count beside the stock, and at the bottom right the money, the multiplier, the combo bar
/// and the undo control. Positions are in the 1366 x 768 reference layout, origin at the centre.</summary>
public sealed class LevelHud
{
    /// <summary>
    /// Centre of the money row: the coin sits 65 units to the left and the number 15 to the right,
    /// so moving this point moves both. The multiplier row works the same way, 45 units lower.
    /// </summary>
    public static readonly Vector2 moneyAt = new(590f, -255f);
    public static readonly Vector2 multiplierAt = new(590f, -300f);

    /// <summary>The store and menu buttons stand in the right-hand column under the lives, anchored
    /// to the window's top right: above the table they would lie over the top row of the largest layouts.</summary>
    public static readonly Vector2 storeAt = new(625f, 263f), menuAt = new(625f, 209f), sideButton = new(108f, 48f);

    static readonly Color ink = new(0.98f, 0.94f, 0.82f);
    static readonly Color panel = new(0.07f, 0.06f, 0.1f, 0.62f);

    /// <summary>
    /// Used only to name the objects, by hero index. It needs at least Const.heroCount entries, or
    /// AddHero runs past its end.
    /// </summary>
    static readonly string[] heroNames = { "Knight", "Goblin", "Golem", "Dragon", "Mage" };
    /// <summary>
    /// The fields marked null! are filled by Build; an instance made with new alone still has nulls
    /// in them.
    /// </summary>
    public Text title = null!;
    public Text stockCount = null!;
    public Text money = null!;
    public Text multiplier = null!;
    public Slider comboBar = null!;
    public GameObject comboBanner = null!;
    public Button undo = null!;
    public GUI_ButtonState undoLook = null!;
    public Text lives = null!;
    public Text lifeTime = null!;
    public Text failure = null!;
    public Button back = null!;
    /// <summary>
    /// Both arrays are indexed by hero, and their entries at one index belong to the same object.
    /// </summary>
    public readonly GameObject?[] heroIcons = new GameObject?[Const.heroCount];
    public readonly Button?[] heroButtons = new Button?[Const.heroCount];
    public Transform root = null!;

    public static LevelHud Build()
    {
        var hud = new LevelHud();
        var canvasObject = GameObject.CreateUI("Canvas");
        canvasObject.AddComponent<Canvas>().sortingOrder = 100;
        // Exposed so that other builders can add to this canvas, as HintParts does with its button
        // and bubble.
        var root = hud.root = canvasObject.transform;

        // the title and the lives keep to the side columns, clear of the largest layouts; the title,
        // the lives and the heroes keep to the window's edges; the rest stays with the table
        var titlePanel = UiBuilder.Anchor(UiBuilder.Picture(root, "TitlePanel", PlainPictures.RoundedRect, new Vector2(-614f, 343f), new Vector2(134f, 60f), sliced: true), UiBuilder.topLeft);
        titlePanel.color = panel;
        hud.title = Shadowed(UiBuilder.Label(titlePanel.transform, "Title", "", Vector2.Zero, new Vector2(124f, 50f), 26f, TextAnchor.MiddleCenter, bold: true));
        // Kept on one line, with 16 as the smallest size a long title may take instead of 26.
        hud.title.wrap = false;
        hud.title.minFontSize = 16f;

        // Spans y 297 to 373, while the store button below reaches up to 287. Only 10 units
        // separate them, so a taller panel needs storeAt and menuAt moved too.
        var livesPanel = UiBuilder.Anchor(UiBuilder.Picture(root, "LivesPanel", PlainPictures.RoundedRect, new Vector2(625f, 335f), new Vector2(108f, 76f), sliced: true), UiBuilder.topRight);
        livesPanel.color = panel;
        var livesCaption = UiBuilder.Label(livesPanel.transform, "LivesCaption", Localizator.fGetText("level_txt_lives"), new Vector2(0f, 20f), new Vector2(104f, 28f), 18f, TextAnchor.MiddleCenter);
        livesCaption.color = new Color(1f, 0.6f, 0.62f);
        livesCaption.wrap = false;
        livesCaption.minFontSize = 11f;
        hud.lives = Shadowed(UiBuilder.Label(livesPanel.transform, "Lives", "", new Vector2(-17f, -10f), new Vector2(40f, 40f), 30f, TextAnchor.MiddleCenter, bold: true));
        hud.lifeTime = Shadowed(UiBuilder.Label(livesPanel.transform, "LifeTime", "", new Vector2(22f, -11f), new Vector2(60f, 40f), 15f, TextAnchor.MiddleCenter));

        for (int i = 0; i < Const.heroCount; i++) AddHero(hud, root, i);

        // The count is a sibling of this badge, not a child, so their positions must be changed
        // together.
        var stockBadge = UiBuilder.Picture(root, "StockBadge", PlainPictures.RoundedRect, new Vector2(-625f, -295f), new Vector2(64f, 44f), sliced: true);
        stockBadge.color = panel;
        hud.stockCount = Shadowed(UiBuilder.Label(root, "StockCount", "", new Vector2(-625f, -295f), new Vector2(60f, 40f), 26f, TextAnchor.MiddleCenter, bold: true));

        // Covers x 475 to 675 and y -355 to -225, which takes in the coin row, the multiplier row
        // and the combo bar. It is made first so that they lie over it.
        var purse = UiBuilder.Picture(root, "Purse", PlainPictures.RoundedRect, new Vector2(575f, -290f), new Vector2(200f, 130f), sliced: true);
        purse.color = panel;
        UiBuilder.Picture(root, "CoinIcon", EffectArt.Coin(), moneyAt + new Vector2(-65f, 0f), new Vector2(40f, 40f));
        hud.money = Shadowed(UiBuilder.Label(root, "Money", "0", moneyAt + new Vector2(15f, 0f), new Vector2(120f, 40f), 30f, TextAnchor.MiddleLeft, bold: true));
        UiBuilder.Label(root, "Times", "×", multiplierAt + new Vector2(-65f, 0f), new Vector2(40f, 40f), 30f, TextAnchor.MiddleCenter, bold: true).color = new Color(1f, 0.82f, 0.35f);
        // Formatted with the localizer's culture, so the decimal sign follows the language, such
        // as "1,0" where a comma is used.
        hud.multiplier = Shadowed(UiBuilder.Label(root, "Multiplier", 1f.ToString("0.0", Localizator.culture), multiplierAt + new Vector2(15f, 0f), new Vector2(120f, 40f), 30f, TextAnchor.MiddleLeft, bold: true));
        // Has to follow Shadowed, which would otherwise set the colour back to ink.
        hud.multiplier.color = new Color(1f, 0.82f, 0.35f);
        hud.comboBar = UiBuilder.Bar(root, "ComboBar", new Vector2(575f, -333f), new Vector2(170f, 14f), new Color(0.32f, 0.27f, 0.38f, 0.95f), new Color(1f, 0.62f, 0.2f));

        // undoLook keeps the button's visual state and undo the clickable Button inside it.
        hud.undoLook = UiBuilder.Button(root, "Undo", Localizator.fGetText("level_btn_undo"), new Vector2(395f, -290f), new Vector2(124f, 64f), null);
        hud.undo = hud.undoLook.buttonButton!;

        var banner = UiBuilder.Picture(root, "ComboBanner", EffectArt.ComboBanner(), new Vector2(0f, 40f), new Vector2(360f, 110f));
        var bannerText = UiBuilder.Label(banner.transform, "Text", Localizator.fGetText("level_txt_combo"), new Vector2(0f, 8f), new Vector2(300f, 60f), 40f, TextAnchor.MiddleCenter, bold: true);
        bannerText.color = new Color(1f, 0.93f, 0.6f);
        bannerText.outline = new Color(0.35f, 0.05f, 0.05f, 0.9f);
        hud.comboBanner = banner.gameObject;
        hud.comboBanner.SetActive(false);

        // Made near the end, with the back button, so that both lie over the rest of the canvas.
        hud.failure = Shadowed(UiBuilder.Label(root, "Failure", "", new Vector2(0f, 60f), new Vector2(900f, 120f), 30f, TextAnchor.MiddleCenter, bold: true));
        hud.failure.wrap = true;
        hud.failure.gameObject.SetActive(false);
        hud.back = UiBuilder.Button(root, "Back", Localizator.fGetText("level_btn_back"), new Vector2(0f, -60f), new Vector2(180f, 64f), null, ButtonStyle.Primary).buttonButton!;
        hud.back.gameObject.SetActive(false);
        return hud;
    }

    /// <summary>
    /// Adds one hero's icon, its button and the hidden text window beside it, then wires them to a
    /// Hero_Controller.
    /// </summary>
    static void AddHero(LevelHud hud, Transform root, int hero)
    {
        // Icons are 88 high at a pitch of 96, leaving gaps of 8: hero 0 is at y 220, hero 1 at
        // 124, hero 4 at -164.
        var at = new Vector2(-625f, 220f - hero * 96f);
        var rt = UiBuilder.Anchor(UiBuilder.Rect(root, "Hero_" + heroNames[hero], at, new Vector2(88f, 88f)), UiBuilder.left);
        var icon = rt.gameObject.AddComponent<Image>();
        icon.sprite = HeroArt.Icon(hero);
        hud.heroButtons[hero] = rt.gameObject.AddComponent<Button>();
        hud.heroIcons[hero] = rt.gameObject;

        // The window starts at x -560 and the icon ends at -581, so it opens beside the icon
        // without covering it. Its parent is the canvas root, so hiding the icon does not hide the
        // window.
        var window = UiBuilder.Anchor(UiBuilder.Picture(root, "About_" + heroNames[hero], PlainPictures.RoundedRect, at + new Vector2(230f, 0f), new Vector2(330f, 84f), sliced: true), UiBuilder.left);
        window.color = new Color(0.1f, 0.08f, 0.13f, 0.92f);
        var text = UiBuilder.Label(window.transform, "Text", "", Vector2.Zero, new Vector2(310f, 76f), 17f, TextAnchor.MiddleLeft);
        text.wrap = true;
        text.color = ink;
        window.gameObject.SetActive(false);

        var info = rt.gameObject.AddComponent<Hero_Controller>();
        info.index = hero;
        info.windowAbout = window.gameObject;
        info.textAbout = text;
        info.time = TableTuning.heroHoverTime;
        // Text keys count from zero: hero 2 reads "hero_about_2" and "hero_about_update_2", unlike
        // the one-based name keys in HeroIntroduction.
        info.key = "hero_about_" + hero;
        info.keyUpdate = "hero_about_update_" + hero;
    }

    /// <summary>
    /// Changes the label it is given and returns that same label, so it can wrap the call that
    /// creates it.
    /// </summary>
    static Text Shadowed(Text label)
    {
        label.color = ink;
        label.outline = new Color(0f, 0f, 0f, 0.75f);
        return label;
    }
}
