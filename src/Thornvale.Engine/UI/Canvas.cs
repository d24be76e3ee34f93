using System.Numerics;

namespace Thornvale.Engine.UI;

/// <summary>The root of a screen overlay. Everything below it is laid out on a fixed reference of
/// 1366 x 768 pixels, origin at the centre, y up, scaled uniformly so that the reference fits the
/// window. The canvas's own rectangle is the whole window in those pixels (wider or taller than
/// the reference when the window's aspect differs), so controls can anchor to its edges.</summary>
public sealed class Canvas : Behaviour
{
    public const float referenceWidth = 1366f;
    public const float referenceHeight = 768f;

    int orderValue;

    /// <summary>Canvases draw in this order, higher on top.</summary>
    public int sortingOrder
    {
        get => orderValue;
        set { if (orderValue != value) { orderValue = value; World.Touch(this); } }
    }

    protected internal override void OnEnable()
    {
        RenderModel.current.canvases.Add(this);
        Fit();
        World.Touch(this);
    }

    /// <summary>The window in reference pixels.</summary>
    public static Vector2 extent
    {
        get
        {
            float s = scaleFactor;
            return new Vector2(Screen.width / s, Screen.height / s);
        }
    }

    /// <summary>Makes a top-level canvas's rectangle the window again.</summary>
    internal void Fit()
    {
        if (transform is not RectTransform rt || rt.parent != null) return;
        rt.anchoredPosition = Vector2.Zero;
        rt.sizeDelta = extent;
    }

    protected internal override void OnDisable()
    {
        RenderModel.current.canvases.Remove(this);
        World.Touch(this);
    }

    /// <summary>Reference pixels per screen pixel.</summary>
    public static float scaleFactor => MathF.Min(Screen.width / referenceWidth, Screen.height / referenceHeight);

    /// <summary>Screen pixels (origin bottom-left) to canvas space.</summary>
    public static Vector2 ScreenToCanvas(Vector2 screen)
    {
        float s = scaleFactor;
        return new Vector2((screen.X - Screen.width * 0.5f) / s, (screen.Y - Screen.height * 0.5f) / s);
    }

    /// <summary>Canvas space to screen pixels (origin bottom-left).</summary>
    public static Vector2 CanvasToScreen(Vector2 canvas)
    {
        float s = scaleFactor;
        return new Vector2(Screen.width * 0.5f + canvas.X * s, Screen.height * 0.5f + canvas.Y * s);
    }

    /// <summary>The canvas an object belongs to, or null for a scene object.</summary>
    internal static Canvas? Of(Transform t)
    {
        for (Transform? p = t; p != null; p = p.parent)
        {
            var c = p.gameObject.GetComponent<Canvas>();
            if (c != null) return c;
        }
        return null;
    }
}
