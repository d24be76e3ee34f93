using System.Numerics;
using Thornvale.Engine;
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

    public float x => map?.anchoredPosition.X ?? 0f;

    public void fSetPosition(float x)
    {
        if (map != null) map.anchoredPosition = new Vector2(Math.Clamp(x, min, max), 0f);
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
        if (Input.GetKey("left")) step += keySpeed * Time.unscaledDeltaTime;
        if (Input.GetKey("right")) step -= keySpeed * Time.unscaledDeltaTime;
        if (Input.GetKeyDown("page up")) step += unitsPerScreen;
        if (Input.GetKeyDown("page down")) step -= unitsPerScreen;
        if (Input.GetKeyDown("home")) step = max - x;
        if (Input.GetKeyDown("end")) step = min - x;
        if (step != 0f) fSetPosition(x + step);
    }
}
