using System.Numerics;

namespace Thornvale.Engine.UI;

/// <summary>Sends pointer enter, leave, press, release, click and drag to what is under the pointer:
/// the top-most canvas control that catches the pointer, else the nearest scene object with a hit
/// area. A notice goes to the first object up the hierarchy that handles it. One per host.</summary>
internal sealed class PointerSystem
{
    GameObject? hovered;
    Vector2 lastPointer;
    readonly GameObject?[] pressedTarget = new GameObject?[3];
    readonly GameObject?[] clickTarget = new GameObject?[3];
    readonly List<Component> scratch = new();
    readonly List<GameObject> exitPath = new();
    readonly List<GameObject> enterPath = new();

    /// <summary>The text field that has the keyboard focus, if any.</summary>
    internal InputField? focusedField;

    internal GameObject? hoveredObject => hovered;

    internal void Process(Host host)
    {
        Vector2 pointer = Input.mousePosition;
        GameObject? target = Input.mousePresent ? Pick(pointer, host) : null;
        if (target != hovered) MoveHover(target, pointer, pointer != lastPointer);
        lastPointer = pointer;

        for (int b = 0; b < 3; b++)
        {
            // only frames with a button held or changed make an event
            if (!Input.GetMouseButton(b) && !Input.GetMouseButtonUp(b)) continue;
            var data = new PointerEventData(b, pointer);
            if (Input.GetMouseButtonDown(b))
            {
                if (focusedField != null && (target == null || !target.transform.IsChildOf(focusedField.transform)))
                    focusedField.DeactivateInputField();
                if (b == 0) host.focus.PointerPressed(target);
                pressedTarget[b] = Send<IPointerDownHandler>(target, data, static (h, d) => h.OnPointerDown(d)) ?? target;
                clickTarget[b] = Handler<IPointerClickHandler>(target);
            }
            else if (Input.GetMouseButton(b) && pressedTarget[b] != null)
            {
                Send<IPointerDragHandler>(pressedTarget[b], data, static (h, d) => h.OnPointerDrag(d));
            }
            if (Input.GetMouseButtonUp(b))
            {
                var pressed = pressedTarget[b];
                pressedTarget[b] = null;
                if (pressed != null) Send<IPointerUpHandler>(pressed, data, static (h, d) => h.OnPointerUp(d));
                var click = clickTarget[b];
                clickTarget[b] = null;
                if (click != null && click.isAlive && Handler<IPointerClickHandler>(target) == click)
                    Send<IPointerClickHandler>(click, data, static (h, d) => h.OnPointerClick(d));
            }
        }
    }

    /// <summary>What is under a screen point: a canvas control first, then a scene object.</summary>
    static GameObject? Pick(Vector2 screen, Host host)
    {
        var ui = host.render.PickCanvas(screen);
        if (ui != null) return ui;
        var cam = host.render.mainCamera;
        if (cam == null) return null;
        Vector3 world = cam.ScreenToWorldPoint(new Vector3(screen, 0f));
        return host.physics.OverlapPointTopmost(new Vector2(world.X, world.Y))?.gameObject;
    }

    void MoveHover(GameObject? target, Vector2 pointer, bool moved)
    {
        var data = new PointerEventData(0, pointer, moved);
        exitPath.Clear();
        enterPath.Clear();
        for (var t = hovered?.transform; t != null; t = t.parent) exitPath.Add(t.gameObject);
        for (var t = target?.transform; t != null; t = t.parent) enterPath.Add(t.gameObject);
        foreach (var go in exitPath)
            if (!enterPath.Contains(go) && go.isAlive) Notify<IPointerExitHandler>(go, data, static (h, d) => h.OnPointerExit(d));
        hovered = target;
        foreach (var go in enterPath)
            if (!exitPath.Contains(go)) Notify<IPointerEnterHandler>(go, data, static (h, d) => h.OnPointerEnter(d));
    }

    /// <summary>The first object from <paramref name="start"/> upward with an active handler of that kind.</summary>
    static GameObject? Handler<T>(GameObject? start) where T : class
    {
        for (var t = start?.transform; t != null; t = t.parent)
        {
            var comps = t.gameObject.componentList;
            for (int i = 0; i < comps.Count; i++)
                if (comps[i] is T && Listening(comps[i])) return t.gameObject;
        }
        return null;
    }

    GameObject? Send<T>(GameObject? start, PointerEventData data, Action<T, PointerEventData> call) where T : class
    {
        var go = Handler<T>(start);
        if (go != null) Notify(go, data, call);
        return go;
    }

    static bool Listening(Component c) => !c.destroyed && (c is not Behaviour b || b.isActiveAndEnabled);

    void Notify<T>(GameObject go, PointerEventData data, Action<T, PointerEventData> call) where T : class
    {
        scratch.Clear();
        var comps = go.componentList;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is T && Listening(comps[i])) scratch.Add(comps[i]);
        foreach (var c in scratch)
        {
            try { call((T)(object)c, data); }
            catch (Exception e) { Log.Exception(e, c.Describe("pointer " + typeof(T).Name)); }
        }
        scratch.Clear();
    }
}
