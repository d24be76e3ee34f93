/*
 * Keeps a number inside a range and shows it by resizing and moving two optional rectangles.
 * Presses, drags and sideways moves are turned into a new value, which goes through Set to be
 * limited, rounded, stored, laid out and then announced. Range changes and SetValueWithoutNotify
 * take the same path but raise no event.
 */
using System.Numerics;

namespace Thornvale.Engine.UI;

/// <summary>A horizontal slider. Pressing or dragging over its rectangle sets the value from the
/// pointer; <see cref="fillRect"/> grows from the left and <see cref="handleRect"/> follows the value.</summary>
public sealed class Slider : Selectable, IPointerDownHandler, IPointerDragHandler, IMoveHandler
{
    float valueField;
    float minField;
    float maxField = 1f;

    public RectTransform? fillRect { get; set; }
    public RectTransform? handleRect { get; set; }
    public bool wholeNumbers { get; set; }

    public event Action<float>? onValueChanged;

    public float minValue
    {
        get => minField;
        set { minField = value; Set(valueField, notify: false); }
    }

    public float maxValue
    {
        get => maxField;
        set { maxField = value; Set(valueField, notify: false); }
    }

    /// <summary>
    /// Set the range first: under the default range of 0 to 1, a value of 5 is stored as 1, and
    /// widening the range later does not bring it back.
    /// </summary>
    public float value
    {
        get => valueField;
        set => Set(value, notify: true);
    }

    public float normalizedValue => maxField > minField ? (valueField - minField) / (maxField - minField) : 0f;

    public void SetValueWithoutNotify(float v) => Set(v, notify: false);

    void Set(float v, bool notify)
    {
        // Math.Clamp throws when its lower bound is the greater, so the two ends are put in order
        // first.
        float clamped = Math.Clamp(v, Math.Min(minField, maxField), Math.Max(minField, maxField));
        if (wholeNumbers) clamped = MathF.Round(clamped);
        bool changed = clamped != valueField;
        valueField = clamped;
        // Needed even when the value stays the same, because a new range shifts where it is shown.
        Layout();
        if (changed && notify) onValueChanged?.Invoke(clamped);
    }

    protected internal override void Awake() => Layout();

    void Layout()
    {
        if (transform is not RectTransform own) return;
        float width = own.rect.width;
        // Offsets count from this object's pivot: 200 wide with a centred pivot, a quarter value
        // gives a fill 50 wide from -100 and a handle at -50.
        float left = own.rect.x;
        float t = normalizedValue;
        if (fillRect != null)
        {
            fillRect.pivot = new Vector2(0f, 0.5f);
            fillRect.anchoredPosition = new Vector2(left, fillRect.anchoredPosition.Y);
            fillRect.sizeDelta = new Vector2(width * t, fillRect.sizeDelta.Y);
        }
        if (handleRect != null)
            handleRect.anchoredPosition = new Vector2(left + width * t, handleRect.anchoredPosition.Y);
    }

    /// <summary>Left and right move the value by a tenth of the range (a whole step at least when
    /// the value is a whole number); up and down leave the slider.</summary>
    public bool OnMove(Vector2 direction)
    {
        if (direction.X == 0f || !usable) return false;
        float stepSize = (maxField - minField) / 10f;
        // A range of 0 to 4 gives 0.4, which rounds to 0; the floor of 1 keeps the value moving.
        if (wholeNumbers) stepSize = MathF.Max(1f, MathF.Round(stepSize));
        value = valueField + MathF.Sign(direction.X) * stepSize;
        return true;
    }

    public void OnPointerDown(PointerEventData data) => Follow(data);
    public void OnPointerDrag(PointerEventData data) => Follow(data);

    void Follow(PointerEventData data)
    {
        if (data.button != 0 || !usable || transform is not RectTransform own) return;
        if (!Matrix4x4.Invert(own.localToWorldMatrix, out var inverse)) return;
        Vector2 canvasPoint = Canvas.ScreenToCanvas(data.position);
        Vector3 local = Vector3.Transform(new Vector3(canvasPoint, 0f), inverse);
        Rect r = own.rect;
        // Clamping holds the value at an end when a drag leaves the rectangle.
        float t = r.width > 0f ? Mathx.Clamp01((local.X - r.x) / r.width) : 0f;
        value = minField + (maxField - minField) * t;
    }
}
