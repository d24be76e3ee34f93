using System.Numerics;

namespace Thornvale.Engine;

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

    /// <summary>A point along a canvas control's width (0 left edge, 1 right edge), at its middle height.</summary>
    public static Vector2 Along(RectTransform rt, float fraction)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        rt.GetCanvasCorners(corners);
        Vector2 left = (corners[0] + corners[3]) * 0.5f, right = (corners[1] + corners[2]) * 0.5f;
        return Canvas.CanvasToScreen(left + (right - left) * fraction);
    }
}
