using System.Numerics;

namespace Thornvale.Engine;

/// <summary>Keyboard use of every control: Tab and Shift+Tab step through the controls of the top
/// <see cref="FocusScope"/> (or of every canvas when none is shown) in the order they were made,
/// the arrow keys move to the nearest control that way, Enter or Space presses the focused control,
/// and Escape calls the top scope's cancel. The focused control is shown with a ring once the
/// keyboard moved it; a pointer press hides the ring again.</summary>
public static class Focus
{
    static readonly List<Selectable> candidates = new();
    static readonly List<Component> scratch = new();
    static Selectable? shownOn;
    static FocusScope? lastTop;

    /// <summary>The control that Enter and Space press, or null.</summary>
    public static Selectable? selected { get; private set; }

    /// <summary>Whether the focus is shown (the keyboard moved it since the last pointer press).</summary>
    public static bool visible { get; private set; }

    /// <summary>The picture of the ring round the focused control (a sliced sprite); plain lines without one.</summary>
    public static Sprite? ring { get; set; }

    public static Color ringColor { get; set; } = new(1f, 0.85f, 0.4f);

    /// <summary>How far the ring stands outside the control, in reference pixels.</summary>
    public static float ringMargin { get; set; } = 4f;

    /// <summary>Gives the focus to a control (or takes it away with null), without showing it.</summary>
    public static void Select(Selectable? control)
    {
        if (control != null && !Usable(control)) return;
        if (selected == control) return;
        if (selected is InputField oldField && oldField != control) oldField.DeactivateInputField();
        selected = control;
        Show();
    }

    internal static void PointerPressed(GameObject? target)
    {
        visible = false;
        Selectable? hit = null;
        for (var t = target?.transform; t != null && hit == null; t = t.parent) hit = t.gameObject.GetComponent<Selectable>();
        if (hit != null && Usable(hit)) selected = hit;
        Show();
    }

    internal static void Process()
    {
        var top = FocusScope.top;
        if (top != lastTop)
        {
            lastTop = top;
            if (top?.firstSelected is { } first && Usable(first)) Select(first);
            else if (selected != null && !InScope(selected, top)) Select(null);
        }
        if (selected != null && (!Usable(selected) || !InScope(selected, top))) Select(null);

        bool editing = InputField.current != null;
        if (Input.GetKeyDown("tab")) Step(Input.GetKey("left shift") || Input.GetKey("right shift") ? -1 : 1);
        if (!editing)
        {
            if (Input.GetKeyDown("left")) Move(new Vector2(-1f, 0f));
            if (Input.GetKeyDown("right")) Move(new Vector2(1f, 0f));
            if (Input.GetKeyDown("up")) Move(new Vector2(0f, 1f));
            if (Input.GetKeyDown("down")) Move(new Vector2(0f, -1f));
            if (selected != null && (Input.GetKeyDown("return") || Input.GetKeyDown("enter") || Input.GetKeyDown("space"))) Submit(selected);
        }
        if (Input.GetKeyDown("escape")) top?.Cancel();
    }

    static void Step(int direction)
    {
        Collect();
        visible = true;
        if (candidates.Count == 0) { Show(); return; }
        int at = selected == null ? -1 : candidates.IndexOf(selected);
        int next = at < 0 ? (direction > 0 ? 0 : candidates.Count - 1) : (at + direction + candidates.Count) % candidates.Count;
        Select(candidates[next]);
        Show();
    }

    static void Move(Vector2 direction)
    {
        if (selected != null && visible && Handles(selected, direction)) return;
        Collect();
        bool wasVisible = visible;
        visible = true;
        if (selected == null || !wasVisible)
        {
            if (selected == null && candidates.Count > 0) Select(candidates[0]);
            Show();
            return;
        }
        Vector2 from = Centre(selected);
        Selectable? best = null;
        float bestScore = float.MaxValue;
        foreach (var c in candidates)
        {
            if (c == selected) continue;
            Vector2 d = Centre(c) - from;
            float along = Vector2.Dot(d, direction);
            float across = MathF.Abs(d.X * direction.Y - d.Y * direction.X);
            // only what lies that way, within a wide cone
            if (along <= 1f || across > along * 2f) continue;
            float score = along + across * 2f;
            if (score < bestScore) { bestScore = score; best = c; }
        }
        if (best != null) Select(best);
        Show();
    }

    static bool Handles(Selectable control, Vector2 direction)
    {
        bool used = false;
        foreach (var c in Components(control))
            if (c is IMoveHandler h) Safe(c, () => used |= h.OnMove(direction));
        return used;
    }

    static void Submit(Selectable control)
    {
        foreach (var c in Components(control))
            if (c is ISubmitHandler h) Safe(c, h.OnSubmit);
    }

    static List<Component> Components(Selectable control)
    {
        scratch.Clear();
        var comps = control.gameObject.componentList;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is not Behaviour b || b.isActiveAndEnabled) scratch.Add(comps[i]);
        return scratch;
    }

    static void Safe(Component c, Action call)
    {
        try { call(); }
        catch (Exception e) { Log.Exception(e, c.Describe("keyboard")); }
    }

    /// <summary>Tells the controls whose shown focus changed, and starts editing a focused text field.</summary>
    static void Show()
    {
        var now = visible ? selected : null;
        if (now == shownOn) return;
        var old = shownOn;
        shownOn = now;
        World.Touch();
        if (old != null && old.isAlive) Notify(old, false);
        if (now == null) return;
        if (now is InputField field) field.ActivateInputField();
        Notify(now, true);
    }

    static void Notify(Selectable control, bool shown)
    {
        var comps = control.gameObject.componentList;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is IFocusHandler h) Safe(comps[i], () => h.OnFocus(shown));
    }

    /// <summary>The usable controls of the top scope, in the order of their canvases and then of the hierarchy.</summary>
    static void Collect()
    {
        candidates.Clear();
        var top = FocusScope.top;
        if (top != null) Walk(top.transform);
        else
            foreach (var canvas in RenderModel.CanvasesInOrder()) Walk(canvas.transform);
    }

    static void Walk(Transform t)
    {
        if (!t.gameObject.activeSelf) return;
        var s = t.gameObject.GetComponent<Selectable>();
        if (s != null && Usable(s)) candidates.Add(s);
        for (int i = 0; i < t.childCount; i++) Walk(t.GetChild(i));
    }

    static bool Usable(Selectable s) => s.isAlive && s.isActiveAndEnabled && s.interactable;

    static bool InScope(Selectable s, FocusScope? top) => top == null || s.transform.IsChildOf(top.transform);

    static Vector2 Centre(Selectable s)
    {
        if (s.transform is not RectTransform rt) return Vector2.Zero;
        Span<Vector2> c = stackalloc Vector2[4];
        rt.GetCanvasCorners(c);
        return (c[0] + c[2]) * 0.5f;
    }

    /// <summary>The control the ring is drawn round, or null.</summary>
    internal static Selectable? ringed => visible && selected != null && selected.isActiveAndEnabled ? selected : null;

    internal static void Reset()
    {
        selected = null;
        shownOn = null;
        lastTop = null;
        visible = false;
        candidates.Clear();
        ring = null;
        ringColor = new Color(1f, 0.85f, 0.4f);
        ringMargin = 4f;
    }
}
