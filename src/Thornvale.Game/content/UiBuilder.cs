using System.Numerics;
using Thornvale.Content.Check;
using Thornvale.Frontend;
using Thornvale.Media.Art;

namespace Thornvale.Content;

/// <summary>Small builders for the canvas objects that the scenes are made of.</summary>
public static class UiBuilder
{
    public static RectTransform Rect(Transform parent, string name, Vector2 at, Vector2 size)
    {
        var go = GameObject.CreateUI(name, parent);
        var rt = (RectTransform)go.transform;
        rt.anchoredPosition = at;
        rt.sizeDelta = size;
        return rt;
    }

    /// <summary>Anchors a control of the canvas to a point of the window (0..1 from its lower-left
    /// corner) while keeping its place in the 1366 x 768 reference layout: on a window of another
    /// aspect it keeps its distance from that edge or corner instead of from the centre.</summary>
    public static T Anchor<T>(T control, Vector2 anchor) where T : Component
    {
        var rt = (RectTransform)control.transform;
        var reference = new Vector2(Canvas.referenceWidth, Canvas.referenceHeight);
        rt.anchoredPosition -= (anchor - new Vector2(0.5f, 0.5f)) * reference;
        rt.anchor = anchor;
        return control;
    }

    public static readonly Vector2 topLeft = new(0f, 1f), topRight = new(1f, 1f), left = new(0f, 0.5f);

    public static Text Label(Transform parent, string name, string text, Vector2 at, Vector2 size, float fontSize, TextAnchor alignment, bool bold = false)
    {
        var label = Rect(parent, name, at, size).gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.alignment = alignment;
        label.bold = bold;
        return label;
    }

    public static Image Picture(Transform parent, string name, Sprite? sprite, Vector2 at, Vector2 size, bool sliced = false)
    {
        var image = Rect(parent, name, at, size).gameObject.AddComponent<Image>();
        image.sprite = sprite;
        image.sliced = sliced;
        image.raycastTarget = false;
        return image;
    }

    static readonly Color primaryInk = new(0.29f, 0.16f, 0.03f);
    static readonly Color secondaryInk = new(0.98f, 0.95f, 0.84f);

    /// <summary>A painted button with its four looks and its caption, calling <paramref name="onClick"/>
    /// (when given; or add to the button's onClick) when clicked or pressed with Enter or Space
    /// while it has the focus. Switch the returned
    /// look off (enabled = false) to show the button disabled. A <paramref name="windowButton"/>
    /// sits on a window and keeps its look while that window is open (a button made inside a window's
    /// focus scope always does).</summary>
    public static GUI_ButtonState Button(Transform parent, string name, string caption, Vector2 at, Vector2 size, Action? onClick,
        ButtonStyle style = ButtonStyle.Secondary, bool windowButton = false)
    {
        var rt = Rect(parent, name, at, size);
        // a button inside a window keeps working while windows are open
        for (var t = rt.parent; t != null && !windowButton; t = t.parent) windowButton = t.gameObject.GetComponent<FocusScope>() != null;
        var image = rt.gameObject.AddComponent<Image>();
        image.sprite = UiArt.Button(style, 0);
        image.sliced = true;
        var button = rt.gameObject.AddComponent<Button>();
        if (onClick != null) button.onClick += onClick;
        var label = Label(rt, "Caption", caption, new Vector2(0f, 2f), size - new Vector2(36f, 14f), MathF.Min(24f, size.Y * 0.4f), TextAnchor.MiddleCenter, bold: true);
        label.wrap = false;
        label.minFontSize = 12f;
        label.color = style == ButtonStyle.Primary ? primaryInk : secondaryInk;
        var look = rt.gameObject.AddComponent<GUI_ButtonState>();
        look.buttonImage = image;
        look.buttonButton = button;
        look.normal = UiArt.Button(style, 0);
        look.hover = UiArt.Button(style, 1);
        look.pressed = UiArt.Button(style, 2);
        look.disable = UiArt.Button(style, 3);
        look.windowButton = windowButton;
        look.caption = label;
        return look;
    }

    /// <summary>A horizontal bar: a track, a fill and no handle.</summary>
    public static Slider Bar(Transform parent, string name, Vector2 at, Vector2 size, Color track, Color fill)
    {
        var go = Rect(parent, name, at, size).gameObject;
        var back = go.AddComponent<Image>();
        back.sprite = PlainPictures.RoundedRect;
        back.color = track;
        back.sliced = true;
        back.raycastTarget = false;
        var fillImage = Picture(go.transform, "Fill", PlainPictures.RoundedRect, Vector2.Zero, new Vector2(0f, size.Y), sliced: true);
        fillImage.color = fill;
        var slider = go.AddComponent<Slider>();
        slider.fillRect = (RectTransform)fillImage.transform;
        slider.interactable = false;
        return slider;
    }

    static readonly Color ink = new(0.98f, 0.94f, 0.82f);

    /// <summary>A label in the windows' light ink with a soft dark edge.</summary>
    public static Text InkLabel(Transform parent, string name, string text, Vector2 at, Vector2 size, float fontSize, TextAnchor alignment, bool bold = false)
    {
        var label = Label(parent, name, text, at, size, fontSize, alignment, bold);
        label.color = ink;
        label.outline = new Color(0f, 0f, 0f, 0.6f);
        return label;
    }
}
