using System.Numerics;

namespace Thornvale.Engine;

/// <summary>The keyboard focus of a host's world; <see cref="Focus"/> shows it.</summary>
internal sealed class FocusState
{
    readonly List<Selectable> candidates = new();
    readonly List<Component> scratch = new();
    Selectable? shownOn;
    FocusScope? lastTop;

    /// <summary>The scopes shown, the last on top.</summary>
    internal readonly List<FocusScope> scopes = new();

    internal FocusScope? top => scopes.Count > 0 ? scopes[^1] : null;

    internal Selectable? selected;

    internal bool visible;

    internal Sprite? ring;

    internal Color ringColor = new(1f, 0.85f, 0.4f);

    internal float ringMargin = 4f;

    internal void Select(Selectable? control)
    {
        if (control != null && !Usable(control)) return;
        if (selected == control) return;
        if (selected is InputField oldField && oldField != control) oldField.DeactivateInputField();
        selected = control;
        Show();
    }

    internal void PointerPressed(GameObject? target)
    {
        visible = false;
        Selectable? hit = null;
        for (var t = target?.transform; t != null && hit == null; t = t.parent) hit = t.gameObject.GetComponent<Selectable>();
        if (hit != null && Usable(hit)) selected = hit;
        Show();
    }

    internal void Process()
    {
        var top = this.top;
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

    void Step(int direction)
    {
        Collect();
        visible = true;
        if (candidates.Count == 0) { Show(); return; }
        int at = selected == null ? -1 : candidates.IndexOf(selected);
        int next = at < 0 ? (direction > 0 ? 0 : candidates.Count - 1) : (at + direction + candidates.Count) % candidates.Count;
        Select(candidates[next]);
        Show();
    }

    void Move(Vector2 direction)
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

    bool Handles(Selectable control, Vector2 direction)
    {
        bool used = false;
        foreach (var c in Components(control))
            if (c is IMoveHandler h) Safe(c, () => used |= h.OnMove(direction));
        return used;
    }

    void Submit(Selectable control)
    {
        foreach (var c in Components(control))
            if (c is ISubmitHandler h) Safe(c, h.OnSubmit);
    }

    List<Component> Components(Selectable control)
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
    void Show()
    {
        var now = visible ? selected : null;
        if (now == shownOn) return;
        var old = shownOn;
        shownOn = now;
        World.Touch(now ?? old);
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
    void Collect()
    {
        candidates.Clear();
        var top = this.top;
        if (top != null) Walk(top.transform);
        else
            foreach (var canvas in RenderModel.current.CanvasesInOrder()) Walk(canvas.transform);
    }

    void Walk(Transform t)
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
    internal Selectable? ringed => visible && selected != null && selected.isActiveAndEnabled ? selected : null;
}
