using System.Numerics;
using Thornvale.Frontend;
using Thornvale.Media.Art;

namespace Thornvale.Content;

/// <summary>Makes the game's windows: a painted frame with a title, a text, room for a screen's own
/// controls and a row of buttons, over a backdrop that dims the scene. The window is watched by the
/// scene's window watcher, answers the keyboard, and starts hidden; call Show.</summary>
public static class WindowBuilder
{
    /// <summary>Windows draw over the scene's canvases, whose orders stay below this.</summary>
    public const int windowOrder = 300;

    public const float titleHeight = 56f, rowHeight = 90f, margin = 40f;

    static readonly Color titleInk = new(0.36f, 0.2f, 0.08f);
    /// <summary>The ink of texts on the windows' parchment.</summary>
    public static readonly Color textInk = new(0.23f, 0.16f, 0.1f);

    public static UiWindow Create(string name, string title, string text, Vector2 size, bool closeButton = false)
    {
        var root = GameObject.CreateUI(name);
        root.AddComponent<Canvas>().sortingOrder = windowOrder;

        var backdrop = UiBuilder.Picture(root.transform, "Backdrop", null, Vector2.Zero, Vector2.Zero);
        var backdropRect = (RectTransform)backdrop.transform;
        backdropRect.anchorMin = Vector2.Zero;
        backdropRect.anchorMax = Vector2.One;
        backdrop.color = new Color(0.03f, 0.02f, 0.05f, 0.6f);
        // the pointer stops here, so nothing behind the window answers it
        backdrop.raycastTarget = true;

        var panel = UiBuilder.Picture(root.transform, "Panel", UiArt.WindowFrame(), Vector2.Zero, size, sliced: true);
        panel.raycastTarget = true;
        var p = (RectTransform)panel.transform;

        var titleLabel = UiBuilder.Label(p, "Title", title, new Vector2(0f, size.Y / 2f - margin - titleHeight / 2f + 6f), new Vector2(size.X - 2f * margin - 60f, titleHeight),
            30f, TextAnchor.MiddleCenter, bold: true);
        titleLabel.color = titleInk;
        titleLabel.wrap = false;
        titleLabel.minFontSize = 18f;
        titleLabel.gameObject.AddComponent<WindowTitle>();

        float contentHeight = size.Y - 2f * margin - titleHeight - rowHeight;
        var content = UiBuilder.Rect(p, "Content", new Vector2(0f, size.Y / 2f - margin - titleHeight - contentHeight / 2f), new Vector2(size.X - 2f * margin - 16f, contentHeight));
        var body = UiBuilder.Label(content, "Text", text, Vector2.Zero, Vector2.Zero, 21f, TextAnchor.MiddleCenter);
        var bodyRect = (RectTransform)body.transform;
        bodyRect.anchorMin = Vector2.Zero;
        bodyRect.anchorMax = Vector2.One;
        body.color = textInk;
        body.minFontSize = 14f;

        var row = UiBuilder.Rect(p, "Buttons", new Vector2(0f, -size.Y / 2f + margin + rowHeight / 2f - 8f), new Vector2(size.X - 2f * margin, rowHeight));

        var window = root.AddComponent<UiWindow>();
        window.panel = p;
        window.title = titleLabel;
        window.text = body;
        window.content = content;
        window.buttonRow = row;
        window.scope = root.AddComponent<FocusScope>();
        window.fade = root.AddComponent<Shadow>();
        if (closeButton)
        {
            var close = UiBuilder.Button(p, "Close", "×", new Vector2(size.X / 2f - 44f, size.Y / 2f - 44f), new Vector2(52f, 52f), window.Cancel, windowButton: true);
            close.caption!.fontSize = 30f;
        }
        WindowsController.OfScene().Add(root);
        root.SetActive(false);
        return window;
    }

    /// <summary>Adds a button to the window's row. The window's first main button (or its first
    /// button) takes the focus when the window opens, so Enter presses it.</summary>
    public static GUI_ButtonState AddButton(this UiWindow window, string caption, Action onClick, ButtonStyle style = ButtonStyle.Secondary, float width = 200f)
    {
        var look = UiBuilder.Button(window.buttonRow!, "Button_" + window.rowButtons.Count, caption, Vector2.Zero, new Vector2(width, 64f),
            () => { if (window.isOpen) onClick(); }, style, windowButton: true);
        window.AddToRow(look, main: style == ButtonStyle.Primary);
        return look;
    }
}
