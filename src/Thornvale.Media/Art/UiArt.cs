
namespace Thornvale.Media.Art;

/// <summary>The two looks of a painted button: the warm gold of the main action, the plum of the others.</summary>
public enum ButtonStyle { Primary, Secondary }

/// <summary>The interface pictures as sliced sprites: corners keep their shape however a window or a
/// button is stretched. They are painted at twice their shown size (200 pixels per unit).</summary>
public static class UiArt
{
    const float pixelsPerUnit = 200f;

    /// <summary>The window frame, 128 reference pixels square before stretching, 30 of them border.</summary>
    public static Sprite WindowFrame() => ArtShelf.Get("ui-window-frame", UiPainter.frameSize, UiPainter.frameSize, pixelsPerUnit, ArtShelf.centre,
        UiPainter.WindowFrame, Border(UiPainter.frameBorder, UiPainter.frameBorder));

    /// <summary>A button in one look (0 normal, 1 under the pointer, 2 held down, 3 switched off), 160 x 64 before stretching.</summary>
    public static Sprite Button(ButtonStyle style, int state)
    {
        state = Math.Clamp(state, UiPainter.normal, UiPainter.disabled);
        bool warm = style == ButtonStyle.Primary;
        string name = $"ui-button-{(warm ? "primary" : "secondary")}-{state}";
        return ArtShelf.Get(name, UiPainter.buttonWidth, UiPainter.buttonHeight, pixelsPerUnit, ArtShelf.centre,
            p => UiPainter.Button(p, warm, state), Border(UiPainter.buttonBorder, UiPainter.buttonBorder));
    }

    /// <summary>The ring round the control that has the keyboard focus.</summary>
    public static Sprite FocusRing() => ArtShelf.Get("ui-focus-ring", UiPainter.ringSize, UiPainter.ringSize, pixelsPerUnit, ArtShelf.centre,
        UiPainter.FocusRing, Border(UiPainter.ringBorder, UiPainter.ringBorder));

    /// <summary>How far the focus ring's rim stands outside the control, in reference pixels.</summary>
    public const float focusRingMargin = 4f;

    static (int, int, int, int) Border(int across, int down) => (across, down, across, down);

    public static IEnumerable<Sprite> All()
    {
        yield return WindowFrame();
        foreach (var style in new[] { ButtonStyle.Primary, ButtonStyle.Secondary })
            for (int state = UiPainter.normal; state <= UiPainter.disabled; state++) yield return Button(style, state);
        yield return FocusRing();
    }
}
