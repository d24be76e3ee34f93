namespace Thornvale.Engine.UI;

/// <summary>Something drawn on a canvas. With <see cref="raycastTarget"/> it also catches the pointer,
/// so that objects below it (and the scene behind the canvas) do not.</summary>
public abstract class Graphic : Behaviour
{
    Color colorValue = Color.white;

    public Color color
    {
        get => colorValue;
        set { if (colorValue != value) { colorValue = value; World.Touch(this); } }
    }

    public bool raycastTarget { get; set; } = true;
}
