using System.Numerics;
using Thornvale.Media.Art;

namespace Thornvale.Content.Menu;

/// <summary>The menu windows' controls on their parchment: labelled sliders and tick boxes.</summary>
public static class MenuControls
{
    public static readonly Color ink = WindowBuilder.textInk;
    public static readonly Color note = new(0.62f, 0.12f, 0.1f);

    /// <summary>The pale gold behind a selected text.</summary>
    public static readonly Color selection = new(0.95f, 0.78f, 0.35f, 0.55f);

    public static Text Caption(Transform parent, string name, string text, Vector2 at, Vector2 size, float fontSize = 22f, TextAnchor alignment = TextAnchor.MiddleLeft)
    {
        var label = UiBuilder.Label(parent, name, text, at, size, fontSize, alignment, bold: true);
        label.color = ink;
        label.wrap = false;
        label.minFontSize = 12f;
        return label;
    }

    /// <summary>A slider with a gilded fill and a rose knob, its caption on the left.</summary>
    public static Slider Slider(Transform parent, string name, string caption, Vector2 at, float width, float min, float max, Action<float> onChange)
    {
        Caption(parent, name + "Caption", caption, at + new Vector2(-width / 2f - 130f, 0f), new Vector2(240f, 40f));
        var rt = UiBuilder.Rect(parent, name, at + new Vector2(40f, 0f), new Vector2(width, 40f));
        // a clear picture makes the whole rectangle answer the pointer; the groove is drawn thinner
        rt.gameObject.AddComponent<Image>().color = Color.clear;
        UiBuilder.Picture(rt, "Groove", ControlArt.Groove(), Vector2.Zero, new Vector2(width + 12f, 24f), sliced: true);
        var fill = UiBuilder.Picture(rt, "Fill", ControlArt.Fill(), Vector2.Zero, new Vector2(0f, 24f), sliced: true);
        var knob = UiBuilder.Picture(rt, "Knob", ControlArt.Knob(), Vector2.Zero, new Vector2(34f, 34f));
        var slider = rt.gameObject.AddComponent<Slider>();
        slider.fillRect = (RectTransform)fill.transform;
        slider.handleRect = (RectTransform)knob.transform;
        slider.minValue = min;
        slider.maxValue = max;
        slider.onValueChanged += onChange;
        return slider;
    }

    /// <summary>A tick box with its caption beside it; the whole of it answers a click.</summary>
    public static Toggle Toggle(Transform parent, string name, string caption, Vector2 at, float width, Action<bool> onChange)
    {
        var rt = UiBuilder.Rect(parent, name, at, new Vector2(width, 44f));
        // a clear picture makes the whole row answer the pointer
        var hit = rt.gameObject.AddComponent<Image>();
        hit.color = Color.clear;
        UiBuilder.Picture(rt, "Box", ControlArt.Box(), new Vector2(-width / 2f + 20f, 0f), new Vector2(36f, 36f));
        var tick = UiBuilder.Picture(rt, "Tick", ControlArt.Tick(), new Vector2(-width / 2f + 22f, 2f), new Vector2(38f, 38f));
        Caption(rt, "Caption", caption, new Vector2(24f, 0f), new Vector2(width - 56f, 40f), 21f);
        var toggle = rt.gameObject.AddComponent<Toggle>();
        toggle.graphic = tick;
        toggle.onValueChanged += onChange;
        return toggle;
    }
}
