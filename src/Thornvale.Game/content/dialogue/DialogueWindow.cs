using System.Numerics;
using Thornvale.Frontend;
using Thornvale.Media.Art;
using Thornvale.Media.Art.Dialogue;
using Thornvale.Media.Art.Hidden;
using Thornvale.Services;

namespace Thornvale.Content.Dialogue;

/// <summary>The speech window along the bottom: a parchment with the page's text, a tab with the
/// speaker's name, the sign that a press turns the page, and the skip button at the top right.</summary>
public sealed class DialogueWindow
{
    public GameObject sheet = null!;
    public Text text = null!;
    public Text speaker = null!;
    public RectTransform tab = null!;
    public GameObject hint = null!;
    public GUI_ButtonState skip = null!;

    /// <summary>
    /// The text area, the tab and the hint take their places from this size, so they follow when it
    /// changes.
    /// </summary>
    public static readonly Vector2 sheetAt = new(0f, -276f), sheetSize = new(1010f, 196f);

    public static DialogueWindow Build(Transform canvas, Action onSkip)
    {
        var window = new DialogueWindow();
        var sheet = UiBuilder.Anchor(UiBuilder.Picture(canvas, "Speech", PanelArt.Parchment(), sheetAt, sheetSize, sliced: true), new Vector2(0.5f, 0f));
        window.sheet = sheet.gameObject;
        window.text = UiBuilder.Label(sheet.transform, "Text", "", new Vector2(0f, -8f), new Vector2(sheetSize.X - 110f, sheetSize.Y - 64f), 27f, TextAnchor.MiddleLeft);
        window.text.color = Ink.Hex(0x3A2410);
        window.text.wrap = true;
        window.text.minFontSize = 18f;

        var tab = UiBuilder.Picture(sheet.transform, "NameTab", StageArt.NameTab(), TabAt(right: false), new Vector2(250f, 52f), sliced: true);
        window.tab = (RectTransform)tab.transform;
        window.speaker = UiBuilder.InkLabel(tab.transform, "Name", "", new Vector2(0f, 1f), new Vector2(220f, 40f), 24f, TextAnchor.MiddleCenter, bold: true);
        window.speaker.color = Ink.Hex(0xFFE8B0);
        window.speaker.wrap = false;
        window.speaker.minFontSize = 14f;

        var hint = UiBuilder.Rect(sheet.transform, "NextHint", new Vector2(sheetSize.X / 2f - 130f, -sheetSize.Y / 2f + 26f), new Vector2(220f, 28f));
        var caption = UiBuilder.Label(hint, "Caption", Localizator.fGetText("dialogue_txt_next"), new Vector2(-14f, 0f), new Vector2(190f, 26f), 16f, TextAnchor.MiddleRight);
        caption.color = Ink.Hex(0x7A5A38);
        caption.wrap = false;
        var arrow = UiBuilder.Label(hint, "Arrow", "»", new Vector2(96f, 1f), new Vector2(24f, 26f), 22f, TextAnchor.MiddleCenter, bold: true);
        arrow.color = Ink.Hex(0x8A3A2A);
        var bob = arrow.gameObject.AddComponent<Animator>();
        bob.controller = DialogueClips.hintBob;
        bob.Play("Bob");
        window.hint = hint.gameObject;

        window.skip = UiBuilder.Anchor(UiBuilder.Button(canvas, "Skip", Localizator.fGetText("dialogue_btn_skip"), new Vector2(596f, 340f), new Vector2(150f, 58f), onSkip),
            UiBuilder.topRight);
        return window;
    }

    /// <summary>Where the name tab stands over the sheet: above the side of the one who speaks.</summary>
    public static Vector2 TabAt(bool right) => new((right ? 1f : -1f) * (sheetSize.X / 2f - 170f), sheetSize.Y / 2f + 6f);

    /// <summary>Writes the speaker's name on the tab and moves the tab over the speaker's side.</summary>
    public void fSpeaker(string name, bool right)
    {
        if (speaker.text != name) speaker.text = name;
        var at = TabAt(right);
        if (tab.anchoredPosition != at) tab.anchoredPosition = at;
    }
}
