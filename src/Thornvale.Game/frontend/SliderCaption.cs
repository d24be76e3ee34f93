
namespace Thornvale.Frontend;

/// <summary>Shows a slider's value in a label, as the slider stands, however the value was set.</summary>
public sealed class SliderCaption : Behaviour
{
    public Slider? slider;
    public Text? label;
    public Func<float, string> format = v => v.ToString(System.Globalization.CultureInfo.CurrentCulture);

    float shown = float.NaN;

    protected override void Update()
    {
        if (slider == null || label == null || slider.value == shown) return;
        shown = slider.value;
        label.text = format(shown);
    }
}
