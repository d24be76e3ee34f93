using System.Numerics;
using Thornvale.Progress;

namespace Thornvale.Meta;

/// <summary>Scrolls the long map: dragged with the pointer (a drag across the whole screen moves
/// it 1366 units), the wheel, the arrow keys, Page Up and Down, Home and End; it never leaves
/// [<see cref="min"/>, <see cref="max"/>].</summary>
public sealed class MapMove : Behaviour, IPointerDownHandler
{
    /// <summary>Units the map moves for a drag across the whole width of the screen.</summary>
    public const float unitsPerScreen = 1366f;

    public float min, max;

    /// <summary>Units per step of the wheel.</summary>
    public float speed = 120f;

    /// <summary>Units per second while an arrow key is held; a page key moves a screen.</summary>
    public float keySpeed = 1100f;

    public RectTransform? map;
    public float basePos, startPos, endPos;

    /// <summary>A drag is under way.</summary>
    public bool move;

    /// <summary>The last press moved the map more than a few pixels.</summary>
    public bool dragged;

    /// <summary>Screen pixels a press may wander and still be a click.</summary>
    public const float clickSlop = 8f;

    /// <summary>The marker's rectangle.</summary>
    public RectTransform? windowState;

    /// <summary>The map's big pictures, side by side: only those in view are drawn, so a first
    /// visit waits for the painting of what it shows and not of the whole map.</summary>
    public RectTransform?[] pieces = System.Array.Empty<RectTransform?>();

    public float x => map?.anchoredPosition.X ?? 0f;

    /// <summary>Sets the scroll range so that the map's ends stay at the screen's edges however wide
    /// the window is, and keeps the map inside it.</summary>
    public void fFit()
    {
        if (map == null) return;
        fittedTo = Canvas.extent.X;
        float reach = Math.Max(0f, (map.sizeDelta.X - fittedTo) / 2f);
        min = -reach;
        max = reach;
        fSetPosition(x);
    }

    float fittedTo;

    public void fSetPosition(float x)
    {
        if (map == null) return;
        map.anchoredPosition = new Vector2(Math.Clamp(x, min, max), 0f);
        Cull();
    }

    void Cull()
    {
        float view = Canvas.extent.X;
        foreach (var piece in pieces)
        {
            if (piece == null) continue;
            bool seen = MathF.Abs(piece.anchoredPosition.X + x) < (piece.sizeDelta.X + view) / 2f;
            if (piece.gameObject.activeSelf != seen) piece.gameObject.SetActive(seen);
        }
    }

    /// <summary>Seconds after the first frame when the pictures out of view start painting.</summary>
    public const float paintRestAfter = 0.3f;

    protected override void Start()
    {
        Cull();
        Invoke(nameof(fPaintRest), paintRestAfter);
    }

    /// <summary>Starts painting, on workers, the pictures not yet in view, so that a drag finds them ready.</summary>
    public void fPaintRest()
    {
        foreach (var piece in pieces)
            if (piece?.gameObject.GetComponent<Image>()?.sprite is { } sprite) sprite.texture.PaintAhead();
    }

    public void OnPointerDown(PointerEventData data)
    {
        if (data.button != 0 || State.anyWindowsActive) return;
        move = true;
        dragged = false;
        basePos = x;
        startPos = Input.mousePosition.X;
    }

    protected override void Update()
    {
        // a window resized while the map is open
        if (Canvas.extent.X != fittedTo) fFit();
        if (Input.GetMouseButtonUp(0)) move = false;
        if (State.anyWindowsActive)
        {
            move = false;
            return;
        }
        if (move && Input.GetMouseButton(0))
        {
            endPos = Input.mousePosition.X;
            if (MathF.Abs(endPos - startPos) > clickSlop) dragged = true;
            float width = Math.Max(1, Screen.width);
            fSetPosition(basePos + (endPos - startPos) / width * unitsPerScreen);
        }
        float wheel = Input.mouseScrollDelta.Y;
        if (wheel != 0f) fSetPosition(x + wheel * speed);
        Keys();
    }

    void Keys()
    {
        float step = 0f;
        if (Input.GetKey("left")) step += keySpeed * Time.deltaTime;
        if (Input.GetKey("right")) step -= keySpeed * Time.deltaTime;
        if (Input.GetKeyDown("page up")) step += unitsPerScreen;
        if (Input.GetKeyDown("page down")) step -= unitsPerScreen;
        if (Input.GetKeyDown("home")) step = max - x;
        if (Input.GetKeyDown("end")) step = min - x;
        if (step != 0f) fSetPosition(x + step);
    }
}
