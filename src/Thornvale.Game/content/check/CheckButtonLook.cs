/*
 * Changes the button's tint and caption as the pointer enters and leaves, and counts its clicks.
 * Once the count is above zero it replaces both the idle and the hover caption, so only the colour
 * still tells the two apart.
 */
using System.Globalization;
using Thornvale.Services;

namespace Thornvale.Content.Check;

/// <summary>The check screen's button: pale when idle, golden and labelled under the pointer.</summary>
public sealed class CheckButtonLook : Behaviour, IPointerEnterHandler, IPointerExitHandler
{
    public Image? image;
    public Text? label;
    int clicks;

    public void OnPointerEnter(PointerEventData data)
    {
        if (image != null) image.color = new Color(1f, 0.8f, 0.35f);
        if (label != null) label.text = clicks == 0 ? Localizator.fGetText("check_btn_hover") : Clicks();
    }

    public void OnPointerExit(PointerEventData data) => Normal();

    public void Normal()
    {
        if (image != null) image.color = new Color(0.8f, 0.83f, 0.9f);
        if (label != null) label.text = clicks == 0 ? Localizator.fGetText("check_btn_idle") : Clicks();
    }

    /// <summary>
    /// Leaves the tint alone, so a click under the pointer keeps the golden look.
    /// </summary>
    public void Clicked()
    {
        clicks++;
        if (label != null) label.text = Clicks();
    }

    string Clicks() => Localizator.fGetRegexText("check_btn_clicked", "%s", clicks.ToString(CultureInfo.InvariantCulture));
}
