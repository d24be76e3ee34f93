/*
 * Checks the clip rectangles that masks give to the items of the draw list. The UI helper places
 * elements under a parent, and one step lays them out before the list is built. The two mask
 * objects carry no graphic, so the list holds the text, the dot and the image outside, in that
 * order.
 */
using System.Numerics;
using Xunit;

namespace Thornvale.Tests.Engine;

public class RectMaskTests : HostFixture
{
    [Fact]
    public void What_lies_below_a_mask_is_clipped_to_its_rectangle_and_nested_masks_meet()
    {
        var canvas = GameObject.CreateUI("canvas");
        canvas.AddComponent<Canvas>();
        var page = UI(canvas.transform, "page", Vector2.Zero, new Vector2(400f, 200f));
        page.gameObject.AddComponent<RectMask>();
        var text = UI(page, "text", new Vector2(0f, -300f), new Vector2(400f, 1000f)).gameObject.AddComponent<Text>();
        text.text = "a long page";
        var inner = UI(page, "inner", new Vector2(150f, 0f), new Vector2(200f, 100f));
        inner.gameObject.AddComponent<RectMask>();
        UI(inner, "dot", Vector2.Zero, new Vector2(10f, 10f)).gameObject.AddComponent<Image>().color = Color.white;
        var outside = UI(canvas.transform, "outside", new Vector2(500f, 0f), new Vector2(40f, 40f)).gameObject.AddComponent<Image>();
        outside.color = Color.white;
        host.Step();

        var items = host.BuildDrawList().Items.ToArray();
        Assert.Equal(3, items.Length);
        // the canvas is at its reference size: the page's rectangle is 400 x 200 round the middle
        Assert.Equal(new Rect(483f, 284f, 400f, 200f), items[0].clip);
        // From the middle, the inner mask spans 50 to 250 across and the page -200 to 200. They
        // share 50 to 200, a width of 150 that starts at 683 + 50 = 733.
        Assert.Equal(new Rect(733f, 334f, 150f, 100f), items[1].clip);
        Assert.True(items[0].clipped && items[1].clipped);
        Assert.False(items[2].clipped);
    }

    static RectTransform UI(Transform parent, string name, Vector2 at, Vector2 size)
    {
        var rt = (RectTransform)GameObject.CreateUI(name, parent).transform;
        rt.anchoredPosition = at;
        rt.sizeDelta = size;
        return rt;
    }
}
