namespace Thornvale.Engine.UI;

/// <summary>A push button: <see cref="onClick"/> fires when the primary button is pressed and
/// released over it. Its look is up to the pictures on it.</summary>
public sealed class Button : Selectable, IPointerClickHandler, ISubmitHandler
{
    public event Action? onClick;

    public void OnPointerClick(PointerEventData data)
    {
        if (data.button != 0 || !usable) return;
        onClick?.Invoke();
    }

    /// <summary>Clicks the button as the player would (for scripted sessions).</summary>
    public void Press() => OnPointerClick(new PointerEventData(0, default));

    public void OnSubmit() => Press();
}
