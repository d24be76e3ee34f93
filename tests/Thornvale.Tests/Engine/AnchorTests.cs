/*
 * Checks where anchored controls land on the screen, at fixed window sizes and after a resize.
 * Each test builds a canvas, places controls through Control, and reads the laid-out corners back
 * through OnScreen, which turns them into top-left pixel coordinates. The expected numbers rest on
 * a 1366 x 768 reference whose scale is the smaller of width / 1366 and height / 768. Window sizes
 * are set on the host's devices and followed by a Step before anything is measured.
 */
using System.Numerics;
using Xunit;

namespace Thornvale.Tests.Engine;

public class AnchorTests : HostFixture
{
    static RectTransform Control(Transform parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 at, Vector2 size)
    {
        var rt = (RectTransform)GameObject.CreateUI("control", parent).transform;
        rt.anchorMin = anchorMin;
        rt.anchorMax = anchorMax;
        rt.pivot = pivot;
        rt.anchoredPosition = at;
        rt.sizeDelta = size;
        rt.gameObject.AddComponent<Image>();
        return rt;
    }

    /// <summary>The control's corners on the screen, in pixels from the top-left: left, top, right, bottom.</summary>
    static (float, float, float, float) OnScreen(RectTransform rt)
    {
        // Corner 0 is the lower left and corner 2 the upper right. Canvas and screen heights count
        // upwards, so each Y is taken from Screen.height, which makes the upper corner the top.
        Span<Vector2> c = stackalloc Vector2[4];
        rt.GetCanvasCorners(c);
        Vector2 lowerLeft = Canvas.CanvasToScreen(c[0]), upperRight = Canvas.CanvasToScreen(c[2]);
        return (MathF.Round(lowerLeft.X), MathF.Round(Screen.height - upperRight.Y), MathF.Round(upperRight.X), MathF.Round(Screen.height - lowerLeft.Y));
    }

    // a 100 x 50 control 10 reference pixels in from the window's top-left corner, and a backdrop
    // stretched over the whole window, at four aspects; the scale is the reference's fit
    [Theory]
    [InlineData(1366, 768, 10f, 10f, 110f, 60f)]
    [InlineData(1024, 768, 7.5f, 7.5f, 82.5f, 45f)]
    [InlineData(2560, 1080, 14.1f, 14.1f, 154.7f, 84.4f)]
    [InlineData(640, 720, 4.7f, 4.7f, 51.5f, 28.1f)]
    public void A_control_anchored_to_a_corner_keeps_to_the_window_corner_and_a_stretched_one_fills_the_window(int width, int height,
        float left, float top, float right, float bottom)
    {
        host.devices.screenWidth = width;
        host.devices.screenHeight = height;
        host.Step();
        var canvas = GameObject.CreateUI("canvas");
        canvas.AddComponent<Canvas>();
        var corner = Control(canvas.transform, new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(10f, -10f), new Vector2(100f, 50f));
        var backdrop = Control(canvas.transform, Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        var (l, t, r, b) = OnScreen(corner);
        // OnScreen rounds to whole pixels while the expected values keep a fraction: at 1024 x 768
        // the scale is about 0.75, so 10 becomes 7.5 but is read as 7 or 8. The 0.6 allows for
        // that rounding.
        Assert.Equal(left, l, 0.6f);
        Assert.Equal(top, t, 0.6f);
        Assert.Equal(right, r, 0.6f);
        Assert.Equal(bottom, b, 0.6f);
        Assert.Equal((0f, 0f, width, height), OnScreen(backdrop));
    }

    [Fact]
    public void Anchored_controls_follow_a_window_resized_while_it_runs_and_children_follow_their_parent()
    {
        var canvas = GameObject.CreateUI("canvas");
        canvas.AddComponent<Canvas>();
        var right = Control(canvas.transform, new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(200f, 100f));
        var child = Control(right, new Vector2(0f, 0f), new Vector2(0f, 0f), new Vector2(0f, 0f), Vector2.Zero, new Vector2(10f, 10f));
        host.Step();
        Assert.Equal(1366f, OnScreen(right).Item3);
        Assert.Equal(1166f, OnScreen(child).Item1);

        host.devices.screenWidth = 2000;
        host.Step();
        // At 2000 x 768 the height still limits the scale to 1, so the canvas only grows wider:
        // the right edge goes to 2000 and the child, at its parent's left edge, to 2000 - 200 =
        // 1800.
        Assert.Equal(2000f, OnScreen(right).Item3);
        Assert.Equal(1800f, OnScreen(child).Item1);

        // a centred control stays where it was
        var centred = Control(canvas.transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0f, 100f), new Vector2(100f, 100f));
        Assert.Equal((950f, 234f, 1050f, 334f), OnScreen(centred));
        // The control's middle is 284 pixels from the top, and the pointer counts from the bottom,
        // hence 768 - 284. Hovering shows that hit testing uses the new layout too.
        host.MovePointer(new Vector2(1000f, 768f - 284f));
        Assert.Same(centred.gameObject, host.hovered);
    }
}
