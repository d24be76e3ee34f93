namespace Thornvale.Engine.UI;

public enum ImageFill { None, Horizontal, Vertical }

/// <summary>A sprite stretched over its rectangle, or a plain colour when it has no sprite. A filled
/// image shows only the part given by <see cref="fillAmount"/>, from the left (or the bottom).</summary>
public sealed class Image : Graphic
{
    Sprite? spriteValue;
    float fillValue = 1f;
    ImageFill fillValueMethod;

    public Sprite? sprite
    {
        get => spriteValue;
        set { if (spriteValue != value) { spriteValue = value; World.Touch(this); } }
    }

    /// <summary>Draws a sprite with a <see cref="Sprite.border"/> in nine parts, so its corners keep their
    /// shape however the rectangle is stretched. A margin of one sprite pixel is one reference pixel
    /// at 100 pixels per unit.</summary>
    public bool sliced
    {
        get => slicedValue;
        set { if (slicedValue != value) { slicedValue = value; World.Touch(this); } }
    }

    bool slicedValue;

    public ImageFill fillMethod
    {
        get => fillValueMethod;
        set { if (fillValueMethod != value) { fillValueMethod = value; World.Touch(this); } }
    }

    /// <summary>The shown part, kept within 0..1.</summary>
    public float fillAmount
    {
        get => fillValue;
        set
        {
            float v = Mathx.Clamp01(value);
            if (fillValue != v) { fillValue = v; World.Touch(this); }
        }
    }
}
