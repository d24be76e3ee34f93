using System.Numerics;

namespace Thornvale.Engine.UI;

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

    /// <summary>The share of the focused control's height within which another counts as in its row.</summary>
    const float rowShare = 0.3f;

    /// <summary>How far to the side of its way an arrow key still looks, per unit it goes.</summary>
    const float cone = 2f;

    internal event Action<Vector2>? nothingThatWay;

    /// <summary>
    /// Null clears the focus; an unusable control is ignored and the present focus stays.
    /// </summary>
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
        // The pressed control takes the focus without a ring, so a later Tab goes on from it. A
        // press on nothing, or on an unusable control, keeps the old selection.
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
        escapeHeldBy = Input.GetKeyDown("escape") ? top : null;
        escapeHeldBy?.Cancel();
    }

    /// <summary>The scope on top when this frame's Escape came; null when none was shown, or no Escape.</summary>
    internal FocusScope? escapeHeldBy;

    void Step(int direction)
    {
        Collect();
        visible = true;
        if (candidates.Count == 0) { Show(); return; }
        int at = selected == null ? -1 : candidates.IndexOf(selected);
        // Without a current position, Tab starts at the first and Shift+Tab at the last. Otherwise
        // the index wraps: with 3 candidates, -1 from index 0 gives (0 - 1 + 3) % 3 = 2.
        int next = at < 0 ? (direction > 0 ? 0 : candidates.Count - 1) : (at + direction + candidates.Count) % candidates.Count;
        Select(candidates[next]);
        // Select returns early when the lone candidate is already selected, so the ring is brought
        // up here.
        Show();
    }

    void Move(Vector2 direction)
    {
        if (selected != null && visible && Handles(selected, direction)) return;
        Collect(withScene: true);
        bool wasVisible = visible;
        visible = true;
        if (selected == null || !wasVisible)
        {
            if (selected == null && candidates.Count > 0) Select(candidates[0]);
            Show();
            return;
        }
        var (from, height) = Place(selected);
        var best = Nearest(selected, from, height * rowShare, direction);
        if (best != null) Select(best);
        else nothingThatWay?.Invoke(direction);
        Show();
    }

    /// <summary>Where an arrow key would take the focus from <paramref name="from"/>, without moving it;
    /// null where nothing lies that way (a control's own use of the arrows aside).</summary>
    internal Selectable? Neighbour(Selectable from, Vector2 direction)
    {
        Collect(withScene: true);
        var (centre, height) = Place(from);
        return Nearest(from, centre, height * rowShare, direction);
    }

    /// <summary>Left and right keep to the row (centres within <paramref name="band"/> of the
    /// focused one's height) and there go to the nearest; with none in the row, to the nearest that
    /// way within a wide cone. Up and down go to the nearest row that way, within the cone or, with
    /// nothing in it, anywhere that way, and there to the control most in line.</summary>
    Selectable? Nearest(Selectable self, Vector2 from, float band, Vector2 direction)
    {
        band = MathF.Max(band, 1f);
        if (direction.Y == 0f) return Best(self, from, direction, band, cone: 0f, rowOnly: true) ?? Best(self, from, direction, band, cone, rowOnly: false);
        return NearestRow(self, from, direction, band, cone) ?? NearestRow(self, from, direction, band, float.MaxValue);
    }

    Selectable? Best(Selectable self, Vector2 from, Vector2 direction, float band, float cone, bool rowOnly)
    {
        Selectable? best = null;
        float bestScore = float.MaxValue;
        foreach (var c in candidates)
        {
            if (c == self) continue;
            var (along, across) = Offset(from, c, direction);
            if (along <= 1f || (rowOnly ? across > band : across > along * cone)) continue;
            float score = rowOnly ? along : along + across * 2f;
            if (score < bestScore) { bestScore = score; best = c; }
        }
        return best;
    }

    Selectable? NearestRow(Selectable self, Vector2 from, Vector2 direction, float band, float cone)
    {
        float nearest = float.MaxValue;
        foreach (var c in candidates)
        {
            if (c == self) continue;
            var (along, across) = Offset(from, c, direction);
            if (along > band && across <= along * cone) nearest = MathF.Min(nearest, along);
        }
        Selectable? best = null;
        float bestAcross = float.MaxValue, bestAlong = float.MaxValue;
        foreach (var c in candidates)
        {
            if (c == self) continue;
            var (along, across) = Offset(from, c, direction);
            if (along <= band || across > along * cone || along > nearest + band) continue;
            if (across < bestAcross || (across == bestAcross && along < bestAlong)) { bestAcross = across; bestAlong = along; best = c; }
        }
        return best;
    }

    (float along, float across) Offset(Vector2 from, Selectable c, Vector2 direction)
    {
        Vector2 d = Place(c).centre - from;
        return (Vector2.Dot(d, direction), MathF.Abs(d.X * direction.Y - d.Y * direction.X));
    }

    bool Handles(Selectable control, Vector2 direction)
    {
        // Each handler is asked, even after one has used the key; one that throws counts as not
        // using it.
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
        // Copied so that a handler may add or remove components during the caller's loop; the list
        // holds until the next call.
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
        // Disabled components are told too, unlike in Components, so one switched off still learns
        // that the focus left.
        var comps = control.gameObject.componentList;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is IFocusHandler h) Safe(comps[i], () => h.OnFocus(shown));
    }

    /// <summary>The usable controls of the top scope, in the order of their canvases and then of the
    /// hierarchy; with no scope shown and <paramref name="withScene"/>, the scene's objects after them.</summary>
    void Collect(bool withScene = false)
    {
        candidates.Clear();
        var top = this.top;
        if (top != null)
        {
            Walk(top.transform);
            return;
        }
        foreach (var canvas in RenderModel.current.CanvasesInOrder()) Walk(canvas.transform);
        if (!withScene) return;
        foreach (var root in World.current.roots)
            if (root is not RectTransform) Walk(root);
    }

    void Walk(Transform t)
    {
        if (!t.gameObject.activeSelf) return;
        var s = t.gameObject.GetComponent<Selectable>();
        if (s != null && Usable(s)) candidates.Add(s);
        for (int i = 0; i < t.childCount; i++) Walk(t.GetChild(i));
    }

    static bool Usable(Selectable s) => s.isAlive && s.isActiveAndEnabled && s.interactable && s.focusable;

    static bool InScope(Selectable s, FocusScope? top) => top == null || s.transform.IsChildOf(top.transform);

    /// <summary>Where a control is, in canvas units: the centre and height of its rectangle, or of a
    /// scene object's hit area as the camera shows it.</summary>
    static (Vector2 centre, float height) Place(Selectable s)
    {
        Span<Vector2> c = stackalloc Vector2[4];
        if (s.transform is RectTransform rt)
        {
            rt.GetCanvasCorners(c);
            return ((c[0] + c[2]) * 0.5f, rt.rect.height);
        }
        var cam = RenderModel.current.mainCamera;
        if (cam == null) return (Vector2.Zero, 0f);
        var area = s.gameObject.GetComponent<Collider2D>();
        if (area == null) return (OnCanvas(cam, s.transform.position), 0f);
        area.UpdateWorldShape();
        Vector2 low = OnCanvas(cam, new Vector3(area.minX, area.minY, 0f)), high = OnCanvas(cam, new Vector3(area.maxX, area.maxY, 0f));
        return ((low + high) * 0.5f, high.Y - low.Y);
    }

    static Vector2 OnCanvas(Camera cam, Vector3 world)
    {
        var screen = cam.WorldToScreenPoint(world);
        return Canvas.ScreenToCanvas(new Vector2(screen.X, screen.Y));
    }

    /// <summary>The control the ring is drawn round, or null.</summary>
    internal Selectable? ringed => visible && selected != null && selected.isActiveAndEnabled ? selected : null;
}
