namespace Thornvale.Engine.UI;

/// <summary>Immediate-mode labels, drawn on top of everything. Call <see cref="Label"/> from a
/// behaviour's OnGUI; rectangles are in screen pixels from the top-left corner; the text may carry
/// colour tags.</summary>
public static class Gui
{
    public static void Label(Rect rect, string text) => Host.Live.gui.Label(rect, text);
}
