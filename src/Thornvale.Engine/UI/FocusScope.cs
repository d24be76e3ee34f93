namespace Thornvale.Engine;

/// <summary>Marks a part of the interface the keyboard stays in while it is shown, such as a
/// window: the last scope shown is on top, Tab and the arrow keys move only among its controls,
/// and Escape calls its <see cref="onCancel"/> (close the window, or go back). When a scope comes
/// on top, <see cref="firstSelected"/> takes the focus, so Enter presses a window's main button;
/// when it goes, the focus returns to the control that had it before.</summary>
public sealed class FocusScope : Behaviour
{
    static readonly List<FocusScope> shown = new();

    public Selectable? firstSelected;

    public event Action? onCancel;

    Selectable? returnTo;

    internal static FocusScope? top => shown.Count > 0 ? shown[^1] : null;

    protected internal override void OnEnable()
    {
        returnTo = Focus.selected;
        shown.Add(this);
    }

    protected internal override void OnDisable()
    {
        shown.Remove(this);
        if (Focus.selected != null && Focus.selected.transform.IsChildOf(transform)) Focus.Select(returnTo);
        returnTo = null;
    }

    internal void Cancel() => onCancel?.Invoke();

    internal static void Reset() => shown.Clear();
}
