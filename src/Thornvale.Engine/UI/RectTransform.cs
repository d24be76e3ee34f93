using System.Numerics;

namespace Thornvale.Engine.UI;

/// <summary>The transform of a user-interface object: a rectangle placed in its parent's rectangle.
/// The anchors are points of the parent's rectangle (fractions from its lower-left corner); the
/// object's <see cref="pivot"/> sits at <see cref="anchoredPosition"/> (reference pixels, y up)
/// from them. With both anchors in one point the rectangle is <see cref="sizeDelta"/> big; with
/// anchors apart it stretches with the parent, <see cref="sizeDelta"/> being what it adds. A
/// canvas's rectangle is the whole window, so anchoring to it keeps a control at an edge or a
/// corner of the window on any aspect.</summary>
public sealed class RectTransform : Transform
{
    Vector2 sizeValue = new(100f, 100f);
    Vector2 pivotValue = new(0.5f, 0.5f);
    Vector2 anchorMinValue = new(0.5f, 0.5f);
    Vector2 anchorMaxValue = new(0.5f, 0.5f);

    public Vector2 sizeDelta
    {
        get => sizeValue;
        set { if (sizeValue != value) { sizeValue = value; Changed(); } }
    }

    /// <summary>Pivot as a fraction of the size, from the lower-left corner.</summary>
    public Vector2 pivot
    {
        get => pivotValue;
        set { if (pivotValue != value) { pivotValue = value; Changed(); } }
    }

    public Vector2 anchorMin
    {
        get => anchorMinValue;
        set { if (anchorMinValue != value) { anchorMinValue = value; Changed(); } }
    }

    public Vector2 anchorMax
    {
        get => anchorMaxValue;
        set { if (anchorMaxValue != value) { anchorMaxValue = value; Changed(); } }
    }

    /// <summary>Both anchors at one point of the parent's rectangle.</summary>
    public Vector2 anchor
    {
        set
        {
            anchorMin = value;
            anchorMax = value;
        }
    }

    /// <summary>The position of the pivot from the anchors; the same as the local position's x and y.</summary>
    public Vector2 anchoredPosition
    {
        get => new(localPosition.X, localPosition.Y);
        set => localPosition = new Vector3(value, localPosition.Z);
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect rect
    {
        get
        {
            Vector2 size = sizeValue;
            if (anchorMinValue != anchorMaxValue) size += (anchorMaxValue - anchorMinValue) * ParentRect().size;
            return new Rect(-pivotValue.X * size.X, -pivotValue.Y * size.Y, size.X, size.Y);
        }
    }

    Rect ParentRect() => parent is RectTransform p ? p.rect : default;

    internal override Vector3 AnchorShift()
    {
        if (parent is not RectTransform) return Vector3.Zero;
        Rect p = ParentRect();
        Vector2 at = anchorMinValue + (anchorMaxValue - anchorMinValue) * pivotValue;
        return new Vector3(p.x + p.width * at.X, p.y + p.height * at.Y, 0f);
    }

    /// <summary>Whether a point in canvas space lies inside the rectangle as placed (turned and scaled with the object).</summary>
    public bool ContainsCanvasPoint(Vector2 canvasPoint)
    {
        if (!Matrix4x4.Invert(localToWorldMatrix, out var inverse)) return false;
        Vector3 local = Vector3.Transform(new Vector3(canvasPoint, 0f), inverse);
        return rect.Contains(new Vector2(local.X, local.Y));
    }

    /// <summary>The four corners in canvas space: lower-left, lower-right, upper-right, upper-left.</summary>
    public void GetCanvasCorners(Span<Vector2> corners)
    {
        Rect r = rect;
        Matrix4x4 m = localToWorldMatrix;
        corners[0] = Flat(Vector3.Transform(new Vector3(r.x, r.y, 0f), m));
        corners[1] = Flat(Vector3.Transform(new Vector3(r.xMax, r.y, 0f), m));
        corners[2] = Flat(Vector3.Transform(new Vector3(r.xMax, r.yMax, 0f), m));
        corners[3] = Flat(Vector3.Transform(new Vector3(r.x, r.yMax, 0f), m));
    }

    static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
