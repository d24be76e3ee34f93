/*
 * Builds the options panel and the credits that share it, and wires the controls to one
 * Options_GUI component. Build creates the window, gathers its title, content and button row under
 * a single page object, then fills that page with sliders, tick boxes and card designs whose
 * handlers are methods of the component. Percent and Design are helpers for the repeated pieces,
 * and Credits builds a second page of the same size, which starts hidden. The component must be
 * added before any control, because each control is stored in its fields and calls back into it.
 */
using System.Numerics;
using Thornvale.Frontend;
using Thornvale.Media.Art;
using Thornvale.Services;

namespace Thornvale.Content.Menu;

/// <summary>The options window and, on the same panel, the credits: the volumes, the helpful
/// stock cards, the pointer, full screen and help, the settings for every eye (four-colour suits,
/// less motion, larger text), the card faces and backs to choose from.</summary>
public static class OptionsWindow
{
    /// <summary>
    /// Shared by the window, the options page and the credits page, so both pages cover the same
    /// rectangle around the panel's centre.
    /// </summary>
    static readonly Vector2 size = new(860f, 700f);

    /// <summary>Pages of the credits; each is one text of the table.</summary>
    public const int creditPages = 5;

    /// <summary>
    /// Height of one credits text. Pages are stacked 60 further apart than this, and the viewport
    /// and the step in Credits use the same sum, so the three must change together.
    /// </summary>
    const float pageHeight = 300f;

    /// <summary>
    /// Offset of the suit inside a face style's block of four: style 0 uses index 2, style 1 uses
    /// index 6.
    /// </summary>
    const int diamonds = 2;

    /// <summary>
    /// Creates the window and returns the component that runs it. Handlers are attached here, but
    /// the settings' present values are not put into the controls.
    /// </summary>
    public static Options_GUI Build()
    {
        var window = WindowBuilder.Create("OptionsWindow", Localizator.fGetText("options_txt_title"), "", size);
        var options = window.gameObject.AddComponent<Options_GUI>();
        options.curentWindow = window;
        // Cancelling takes the same way out as the Done button, so both close through the
        // component.
        window.cancel = () => options.fSetActive(false);
        var panel = window.panel!;

        // the title, the controls and the window's buttons form the options page, which the credits replace
        var page = UiBuilder.Rect(panel, "OptionsPage", Vector2.Zero, size);
        // The component gets the inner page here, not the whole window: hiding the window would
        // hide the credits too, as they hang on the same panel.
        options.optionsWindow = page.gameObject;
        // Without keeping world positions, the three parts keep their offsets from the parent's
        // centre; the page is centred on the panel, so they stay where the window builder put
        // them.
        window.title!.transform.SetParent(page, worldPositionStays: false);
        window.content!.SetParent(page, worldPositionStays: false);
        window.buttonRow!.SetParent(page, worldPositionStays: false);
        var content = window.content;

        // Slider shifts its groove 40 to the right of the given x: here the groove runs from -80
        // to 280 and the caption from -370 to -130.
        options.musicVolume = MenuControls.Slider(content, "MusicVolume", Localizator.fGetText("options_txt_music"), new Vector2(60f, 205f), 360f, 0f, 1f, options.fMusicSlider);
        options.soundVolume = MenuControls.Slider(content, "SoundVolume", Localizator.fGetText("options_txt_sound"), new Vector2(60f, 155f), 360f, 0f, 1f, options.fSoundSlider);
        var chance = MenuControls.Slider(content, "DropChance", Localizator.fGetText("options_txt_chance"), new Vector2(60f, 105f), 360f, 0f, 1000f, options.fChanceSlider);
        // The chance is held as a whole number from 0 to 1000, so one step is a tenth of a
        // percent.
        chance.wholeNumbers = true;
        options.dropChance = chance;
        // every slider shows where it stands in whole percent: the volumes run from 0 to 1, the chance in thousandths
        Percent(content, options.musicVolume, 205f, 100f);
        Percent(content, options.soundVolume, 155f, 100f);
        Percent(content, chance, 105f, 0.1f);

        // Three columns 250 apart hold boxes 240 wide, and the two rows are 47 apart for boxes 44
        // high. A longer row or a wider box would overlap its neighbour and compete for the click.
        options.gameCursor = MenuControls.Toggle(content, "GameCursor", Localizator.fGetText("options_txt_cursor"), new Vector2(-250f, 55f), 240f, options.fSetGameCursor);
        options.fullScreen = MenuControls.Toggle(content, "FullScreen", Localizator.fGetText("options_txt_fullscreen"), new Vector2(0f, 55f), 240f, options.fSetFullScreen);
        options.help = MenuControls.Toggle(content, "Help", Localizator.fGetText("options_txt_help"), new Vector2(250f, 55f), 240f, options.fSetHelp);
        options.fourColours = MenuControls.Toggle(content, "FourColours", Localizator.fGetText("options_txt_four_colours"), new Vector2(-250f, 8f), 240f, options.fSetFourColours);
        options.reducedMotion = MenuControls.Toggle(content, "LessMotion", Localizator.fGetText("options_txt_less_motion"), new Vector2(0f, 8f), 240f, options.fSetReducedMotion);
        options.largerText = MenuControls.Toggle(content, "LargerText", Localizator.fGetText("options_txt_larger_text"), new Vector2(250f, 8f), 240f, options.fSetLargerText);

        // Centred over two designs, at -315 and -195. A third face style would land at -75, on top
        // of the first back at -65.
        MenuControls.Caption(content, "FacesCaption", Localizator.fGetText("options_txt_faces"), new Vector2(-255f, -44f), new Vector2(240f, 34f), 21f, TextAnchor.MiddleCenter);
        MenuControls.Caption(content, "BacksCaption", Localizator.fGetText("options_txt_backs"), new Vector2(115f, -44f), new Vector2(440f, 34f), 21f, TextAnchor.MiddleCenter);
        options.face = new GameObject[CardArt.faceStyles];
        options.faceValue = new Image[CardArt.faceStyles];
        // the designs show a king of diamonds, which four colours paint blue
        options.twoColourValue = Enumerable.Range(0, CardArt.faceStyles).Select(k => CardArt.Value(k * 4 + diamonds, 13)).ToArray();
        // Has the same order and length as the two-colour array, so one style number picks the
        // matching picture from either.
        options.fourColourValue = Enumerable.Range(0, CardArt.faceStyles).Select(k => CardArt.FourColourValue(k * 4 + diamonds, 13)).ToArray();
        for (int k = 0; k < CardArt.faceStyles; k++)
        {
            // The handler needs its own copy: a for loop has one variable for all its rounds, so
            // every card would otherwise pass the final count.
            int design = k;
            (options.face[k], options.faceValue[k]) = Design(content, "Face" + k, new Vector2(-315f + k * 120f, -128f), () => options.fSetFace(design),
                CardArt.Face(k), options.twoColourValue[k]);
        }
        options.back = new GameObject[CardArt.backCount];
        for (int k = 0; k < CardArt.backCount; k++)
        {
            int design = k;
            // Only the ring is kept, since a back is a single picture with no separate value on
            // top.
            options.back[k] = Design(content, "Back" + k, new Vector2(-65f + k * 120f, -128f), () => options.fSetBack(design), CardArt.Back(k)).ring;
        }

        window.AddButton(Localizator.fGetText("options_btn_credits"), () => options.fAuthors(true));
        window.AddButton(Localizator.fGetText("options_btn_done"), () => options.fSetActive(false), ButtonStyle.Primary);

        options.authors = Credits(panel, options, window);
        // Hidden once it is fully built, so the window begins on the options page.
        options.authors.SetActive(false);
        return options;
    }

    /// <summary>A slider's value beside its right end, as <paramref name="toPercent"/> times the value in whole percent.</summary>
    static void Percent(Transform content, Slider slider, float y, float toPercent)
    {
        // The groove ends at x 280 and this box starts at 285, right-aligned so the digits line up
        // down the column.
        var label = MenuControls.Caption(content, slider.gameObject.name + "Value", "", new Vector2(330f, y), new Vector2(90f, 40f), 21f, TextAnchor.MiddleRight);
        var shown = label.gameObject.AddComponent<SliderCaption>();
        shown.slider = slider;
        shown.label = label;
        // The cast cuts off decimals, so a chance of 255 shows 25. The small addition keeps a
        // product that rounding left just under a whole number, such as 28.9999, from showing as
        // 28.
        shown.format = v => Localizator.fGetRegexText("options_txt_percent", "%s", ((int)(v * toPercent + 0.001f)).ToString(Localizator.culture));
    }

    /// <summary>A card design to click, with the ring that marks it chosen; returns the ring and the
    /// topmost of its pictures.</summary>
    static (GameObject ring, Image top) Design(Transform parent, string name, Vector2 at, Action choose, params Sprite[] layers)
    {
        // Pictures are added from the bottom up. The ring comes first and is 24 larger each way,
        // so 12 of it shows around the card. The last layer passed is returned as the top, so at
        // least one layer is required.
        var card = UiBuilder.Rect(parent, name, at, new Vector2(80f, 120f));
        var ring = UiBuilder.Picture(card, "Chosen", ControlArt.Ring(), Vector2.Zero, new Vector2(104f, 144f), sliced: true);
        Image? top = null;
        foreach (var layer in layers) top = UiBuilder.Picture(card, "Picture", layer, Vector2.Zero, new Vector2(80f, 120f));
        // a clear picture over the card takes the pointer
        var hit = card.gameObject.AddComponent<Image>();
        hit.color = Color.clear;
        card.gameObject.AddComponent<Button>().onClick += choose;
        return (ring.gameObject, top!);
    }

    /// <summary>The credits: a page of text at a time in a window of the panel, moved by the page buttons.</summary>
    static GameObject Credits(Transform panel, Options_GUI options, UiWindow window)
    {
        var page = UiBuilder.Rect(panel, "Credits", Vector2.Zero, size);
        var authors = page.gameObject.AddComponent<Authors>();
        authors.OGUI = options;
        var title = UiBuilder.Label(page, "Title", Localizator.fGetText("credits_txt_title"), new Vector2(0f, size.Y / 2f - WindowBuilder.margin - WindowBuilder.titleHeight / 2f + 6f),
            new Vector2(size.X - 2f * WindowBuilder.margin - 60f, WindowBuilder.titleHeight), 30f, TextAnchor.MiddleCenter, bold: true);
        title.color = window.title!.color;
        title.wrap = false;
        var viewport = UiBuilder.Rect(page, "Viewport", new Vector2(0f, 20f), new Vector2(size.X - 120f, pageHeight + 60f));
        // Clips the column of texts to 360 high, exactly one page's spacing, so the neighbouring
        // pages stay out of sight.
        viewport.gameObject.AddComponent<RectMask>();
        var text = UiBuilder.Rect(viewport, "PageText", Vector2.Zero, new Vector2(size.X - 120f, pageHeight));
        for (int i = 0; i < creditPages; i++)
        {
            // Pages lie at 0, -360, -720 and so on, while names and text keys count from 1.
            // Raising creditPages therefore needs another credits_txt_page_ text.
            var label = UiBuilder.Label(text, "Page" + (i + 1), Localizator.fGetText("credits_txt_page_" + (i + 1)), new Vector2(0f, -i * (pageHeight + 60f)),
                new Vector2(size.X - 140f, pageHeight), 26f, TextAnchor.MiddleCenter, bold: i == 0);
            label.color = MenuControls.ink;
            label.minFontSize = 14f;
        }
        authors.pageText = text;
        // Pages are counted from 0, so five pages give a highest index of 4.
        authors.maxPage = creditPages - 1;
        // One page's spacing, equal to the distance between two labels above; any other length
        // would leave a page off centre in the viewport.
        authors.step = new Vector3(0f, -(pageHeight + 60f), 0f);
        authors.speed = 14f;
        // Measured from the panel's centre: the bottom edge is at -350, and the row sits above it
        // by the margin and half a row, less 8.
        float row = -size.Y / 2f + WindowBuilder.margin + WindowBuilder.rowHeight / 2f - 8f;
        authors.back = UiBuilder.Button(page, "CreditsBack", Localizator.fGetText("credits_btn_back"), new Vector2(-230f, row), new Vector2(200f, 64f), authors.fBack, windowButton: true);
        authors.next = UiBuilder.Button(page, "CreditsNext", Localizator.fGetText("credits_btn_next"), new Vector2(0f, row), new Vector2(200f, 64f), authors.fNext, windowButton: true);
        UiBuilder.Button(page, "CreditsClose", Localizator.fGetText("credits_btn_close"), new Vector2(230f, row), new Vector2(200f, 64f), authors.fClose, ButtonStyle.Primary, windowButton: true);
        return page.gameObject;
    }
}
