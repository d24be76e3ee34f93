using System.Numerics;

namespace Thornvale.Engine.Hosting;

/// <summary>Where things appear on the screen, for scripted pointers.</summary>
public static class ScreenPoints
{
    /// <summary>The centre of an object on the screen (pixels, origin bottom-left): of its rectangle
    /// for a canvas control, of its hit area (or its position) for a scene object.</summary>
    public static Vector2 Of(GameObject target)
    {
        if (target.transform is RectTransform rt && Canvas.Of(rt) != null)
        {
            Span<Vector2> corners = stackalloc Vector2[4];
            rt.GetCanvasCorners(corners);
            return Canvas.CanvasToScreen((corners[0] + corners[2]) * 0.5f);
        }
        var cam = Camera.main ?? throw new InvalidOperationException("no camera to place the pointer with");
        var collider = target.GetComponent<Collider2D>();
        Vector3 world = target.transform.position;
        if (collider != null)
        {
            collider.UpdateWorldShape();
            world = new Vector3((collider.minX + collider.maxX) * 0.5f, (collider.minY + collider.maxY) * 0.5f, world.Z);
        }
        var s = cam.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }

    /// <summary>The rectangle an object covers on the screen (pixels, origin bottom-left): its
    /// rectangle for a canvas control; for a scene object, every picture it and its children draw
    /// now. Null for a scene object that draws nothing.</summary>
    public static Rect? BoxOf(GameObject target)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        if (target.transform is RectTransform rt && Canvas.Of(rt) != null)
        {
            rt.GetCanvasCorners(corners);
            for (int k = 0; k < 4; k++) corners[k] = Canvas.CanvasToScreen(corners[k]);
            return Bounds(corners, null);
        }
        var cam = Camera.main ?? throw new InvalidOperationException("no camera to measure the object with");
        var renderers = new List<SpriteRenderer>();
        target.GetComponentsInChildren(renderers);
        Rect? box = null;
        foreach (var r in renderers)
        {
            if (r.sprite is not Sprite s || !r.isActiveAndEnabled || r.color.a <= 0f) continue;
            Vector2 size = s.size;
            float l = -s.pivot.X * size.X, b = -s.pivot.Y * size.Y;
            var m = r.transform.localToWorldMatrix;
            corners[0] = Project(cam, m, l, b);
            corners[1] = Project(cam, m, l + size.X, b);
            corners[2] = Project(cam, m, l + size.X, b + size.Y);
            corners[3] = Project(cam, m, l, b + size.Y);
            box = Bounds(corners, box);
        }
        return box;
    }

    static Vector2 Project(Camera cam, Matrix4x4 m, float x, float y)
    {
        var s = cam.WorldToScreenPoint(Vector3.Transform(new Vector3(x, y, 0f), m));
        return new Vector2(s.X, s.Y);
    }

    static Rect Bounds(ReadOnlySpan<Vector2> corners, Rect? with)
    {
        float xMin = float.MaxValue, yMin = float.MaxValue, xMax = float.MinValue, yMax = float.MinValue;
        if (with is Rect w) (xMin, yMin, xMax, yMax) = (w.x, w.y, w.xMax, w.yMax);
        foreach (var c in corners)
        {
            xMin = MathF.Min(xMin, c.X);
            yMin = MathF.Min(yMin, c.Y);
            xMax = MathF.Max(xMax, c.X);
            yMax = MathF.Max(yMax, c.Y);
        }
        return new Rect(xMin, yMin, xMax - xMin, yMax - yMin);
    }

    /// <summary>A point along a canvas control's width (0 left edge, 1 right edge), at its middle height.</summary>
    public static Vector2 Along(RectTransform rt, float fraction)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        rt.GetCanvasCorners(corners);
        Vector2 left = (corners[0] + corners[3]) * 0.5f, right = (corners[1] + corners[2]) * 0.5f;
        return Canvas.CanvasToScreen(left + (right - left) * fraction);
    }
}
