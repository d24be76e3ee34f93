using System.Numerics;
using Thornvale.Progress;
using Thornvale.Services;

namespace Thornvale.Minigames;

/// <summary>One piece of the jigsaw: dragged by the pointer, pushed back by the field's border
/// zones, and placed for good when it is let go over its own slot (the trigger area that bears
/// the piece's name).</summary>
public sealed class PuzzlePart : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler,
    ITriggerEnterHandler, ITriggerStayHandler
{
    public const int freeOrder = 0, grabbedOrder = 1, placedOrder = -1;

    public bool done;
    public Vector2 basePosition;
    public Vector2 offset;
    public Vector3 target;
    public bool move;

    /// <summary>The piece's picture: its drawing order follows the piece, and it takes the final tint once placed.</summary>
    public SpriteRenderer? image;

    /// <summary>The hover highlight.</summary>
    public GameObject? light;

    /// <summary>The piece's outline, a hit area for the pointer and for overlaps; off until the shuffle scatters it.</summary>
    public PolygonCollider2D? outline;

    public Vector2 position
    {
        get
        {
            var p = transform.position;
            return new Vector2(p.X, p.Y);
        }
        set => transform.position = new Vector3(value, transform.position.Z);
    }

    static PuzzlesController? Gate => PuzzlesController.gate;

    /// <summary>Registration, asked for by the controller when it is created.</summary>
    public void AwakePuzzzles()
    {
        basePosition = position;
        outline = GetComponent<PolygonCollider2D>();
        Gate?.puzzles.Add(this);
    }

    public void OnPointerDown(PointerEventData data)
    {
        if (State.anyWindowsOpen() || done || Gate is not { ready: true } gate) return;
        offset = position - Pointer();
        move = true;
        gate.move = true;
        SetOrder(grabbedOrder);
        transform.SetAsLastSibling();
        gate.Restack();
        AudioManager.fPlaySound(AudioKey.sound48);
    }

    protected override void Update()
    {
        if (move && Input.GetMouseButton(0)) position = Pointer() + offset;
    }

    public void OnPointerUp(PointerEventData data)
    {
        move = false;
        if (Gate != null) Gate.move = false;
        SetOrder(done ? placedOrder : freeOrder);
    }

    public void OnPointerEnter(PointerEventData data)
    {
        if (State.anyWindowsOpen() || Gate is not { ready: true } gate) return;
        light?.SetActive(move || !gate.move);
    }

    public void OnPointerExit(PointerEventData data)
    {
        if (State.anyWindowsOpen() || Gate is not { ready: true } || move) return;
        light?.SetActive(false);
    }

    public void OnTriggerEnter2D(Collider2D other) => Overlap(other);

    public void OnTriggerStay2D(Collider2D other) => Overlap(other);

    /// <summary>Every physics step while the outline overlaps a trigger area.</summary>
    void Overlap(Collider2D other)
    {
        if (State.anyWindowsOpen() || done || Gate is not { ready: true } gate) return;
        string zone = other.gameObject.name;
        if (gate.useBorder)
        {
            var p = position;
            switch (zone)
            {
                case "DownBorder": position = p + new Vector2(0f, gate.borderDownOffset); break;
                case "UpBorder": position = p - new Vector2(0f, gate.borderUpOffset); break;
                case "LeftBorder": position = p + new Vector2(gate.borderLeftOffset, 0f); break;
                case "RightBorder": position = p - new Vector2(gate.borderRightOffset, 0f); break;
            }
        }
        if (zone == gameObject.name && !move) Place(gate);
    }

    void Place(PuzzlesController gate)
    {
        AudioManager.fPlaySound(AudioKey.sound2);
        position = basePosition;
        done = true;
        light?.SetActive(false);
        if (outline != null) outline.enabled = false;
        SetOrder(placedOrder);
        if (image != null) image.color = gate.final;
        transform.SetAsFirstSibling();
        gate.Restack();
        gate.donePuzzles += 1;
        gate.fValidate();
    }

    void SetOrder(int order)
    {
        if (image != null) image.sortingOrder = order;
        if (light?.GetComponent<SpriteRenderer>() is { } halo) halo.sortingOrder = order;
    }

    static Vector2 Pointer()
    {
        var cam = Camera.main;
        if (cam == null) return Vector2.Zero;
        var w = cam.ScreenToWorldPoint(new Vector3(Input.mousePosition, 0f));
        return new Vector2(w.X, w.Y);
    }
}
