using System.Numerics;

namespace Thornvale.Engine.UI;

/// <summary>Keyboard use of every control: Tab and Shift+Tab step through the controls of the top
/// <see cref="FocusScope"/> (or of every canvas when none is shown) in the order they were made,
/// the arrow keys move to the nearest control that way (left and right along its row, up and down
/// to the nearest row; with no scope shown, scene objects with a <see cref="Selectable"/> too),
/// Enter or Space presses the focused control,
/// and Escape calls the top scope's cancel. The focused control is shown with a ring once the
/// keyboard moved it; a pointer press hides the ring again.</summary>
public static class Focus
{
    static FocusState state => Host.Live.focus;

    /// <summary>The control that Enter and Space press, or null.</summary>
    public static Selectable? selected => state.selected;

    /// <summary>Whether a <see cref="FocusScope"/> holds the keyboard, so nothing outside it is reached.</summary>
    public static bool scopeShown => state.top != null;

    /// <summary>The part of the interface whose scope held the keyboard when this frame's Escape was
    /// pressed, and so took it (its scope may have closed since); null when none did.</summary>
    public static GameObject? escapeHeldBy => state.escapeHeldBy?.gameObject;

    /// <summary>Whether the focus is shown (the keyboard moved it since the last pointer press).</summary>
    public static bool visible => state.visible;

    /// <summary>The picture of the ring round the focused control (a sliced sprite); plain lines without one.</summary>
    public static Sprite? ring
    {
        get => state.ring;
        set => state.ring = value;
    }

    /// <summary>How far the ring stands outside the control, in reference pixels.</summary>
    public static float ringMargin
    {
        get => state.ringMargin;
        set => state.ringMargin = value;
    }

    /// <summary>An arrow key found nothing further that way from the focused control.</summary>
    public static event Action<Vector2>? nothingThatWay
    {
        add => state.nothingThatWay += value;
        remove => state.nothingThatWay -= value;
    }

    /// <summary>The control an arrow key (<paramref name="direction"/>: (1, 0) is right, (0, 1) up)
    /// would move the focus to from <paramref name="from"/>, or null where nothing lies that way.</summary>
    public static Selectable? Neighbour(Selectable from, Vector2 direction) => state.Neighbour(from, direction);

    /// <summary>Gives the focus to a control (or takes it away with null), without showing it.</summary>
    public static void Select(Selectable? control) => state.Select(control);
}
