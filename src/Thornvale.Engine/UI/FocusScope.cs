namespace Thornvale.Engine.UI;

/// <summary>Marks a part of the interface the keyboard stays in while it is shown, such as a
/// window: the last scope shown is on top, Tab and the arrow keys move only among its controls,
/// and Escape calls its <see cref="onCancel"/> (close the window, or go back). When a scope comes
/// on top, <see cref="firstSelected"/> takes the focus, so Enter presses a window's main button;
/// when it goes, the focus returns to the control that had it before.</summary>
public sealed class FocusScope : Behaviour
{
    public Selectable? firstSelected;

    public event Action? onCancel;

    Selectable? returnTo;

    protected internal override void OnEnable()
    {
        var focus = Host.Live.focus;
        returnTo = focus.selected;
        focus.scopes.Add(this);
    }

    protected internal override void OnDisable()
    {
        var focus = Host.Live.focus;
        focus.scopes.Remove(this);
        if (focus.selected != null && focus.selected.transform.IsChildOf(transform)) focus.Select(returnTo);
        returnTo = null;
    }

    internal void Cancel() => onCancel?.Invoke();
}
