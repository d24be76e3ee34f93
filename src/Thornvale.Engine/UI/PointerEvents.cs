using System.Numerics;

namespace Thornvale.Engine.UI;

/// <summary>Which button, and where the pointer is, in screen pixels from the lower-left corner; for
/// an enter or a leave, whether the pointer moved to make it (rather than the object coming or going
/// under a pointer at rest).</summary>
public readonly record struct PointerEventData(int button, Vector2 position, bool moved = true);

/// <summary>The pointer came over the object (a canvas control, or a scene object's hit area).</summary>
public interface IPointerEnterHandler { void OnPointerEnter(PointerEventData data); }

/// <summary>The pointer left the object.</summary>
public interface IPointerExitHandler { void OnPointerExit(PointerEventData data); }

/// <summary>A button was pressed over the object.</summary>
public interface IPointerDownHandler { void OnPointerDown(PointerEventData data); }

/// <summary>A button pressed over the object was released (wherever the pointer is then).</summary>
public interface IPointerUpHandler { void OnPointerUp(PointerEventData data); }

/// <summary>A button was pressed and released over the same object.</summary>
public interface IPointerClickHandler { void OnPointerClick(PointerEventData data); }

/// <summary>Every frame while a button pressed over the object is held.</summary>
public interface IPointerDragHandler { void OnPointerDrag(PointerEventData data); }
