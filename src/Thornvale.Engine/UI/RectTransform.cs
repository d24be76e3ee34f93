using System.Numerics;

namespace Thornvale.Engine;

/// <summary>The transform of a user-interface object: a position in its parent's space (in
/// reference pixels of the canvas, y up) plus a rectangle of <see cref="sizeDelta"/> around the
/// <see cref="pivot"/>.</summary>
public sealed class RectTransform : Transform
{
    Vector2 sizeValue = new(100f, 100f);
    Vector2 pivotValue = new(0.5f, 0.5f);

    public Vector2 sizeDelta
    {
        get => sizeValue;
        set { if (sizeValue != value) { sizeValue = value; World.Touch(); } }
    }

    /// <summary>Pivot as a fraction of the size, from the lower-left corner.</summary>
    public Vector2 pivot
    {
        get => pivotValue;
        set { if (pivotValue != value) { pivotValue = value; World.Touch(); } }
    }

    /// <summary>The position in the parent's space; the same as the local position's x and y.</summary>
    public Vector2 anchoredPosition
    {
        get => new(localPosition.X, localPosition.Y);
        set => localPosition = new Vector3(value, localPosition.Z);
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect rect => new(-pivotValue.X * sizeValue.X, -pivotValue.Y * sizeValue.Y, sizeValue.X, sizeValue.Y);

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
