using System.Numerics;
using Xunit;

namespace Thornvale.Tests.Engine;

public class SlicedImageTests : HostFixture
{
    [Theory]
    // a button's picture, 320 x 128 with margins of 52, drawn at half its size: wide, just wider
    // than its margins (the jigsaw's "?", whose middle blurred into a see-through strip), and narrower
    [InlineData(300f, 248f)]
    [InlineData(64f, 12f)]
    [InlineData(40f, 0f)]
    public void A_sliced_picture_keeps_its_margins_and_takes_no_more_of_its_middle_than_it_draws(float width, float middle)
    {
        var sprite = new Sprite(new Texture("button", 320, 128, new uint[320 * 128]), 200f) { border = (52, 52, 52, 52) };
        var canvas = GameObject.CreateUI("canvas");
        canvas.AddComponent<Canvas>();
        var rt = (RectTransform)GameObject.CreateUI("button", canvas.transform).transform;
        rt.sizeDelta = new Vector2(width, 56f);
        var image = rt.gameObject.AddComponent<Image>();
        image.sprite = sprite;
        image.sliced = true;
        host.Step();

        var items = host.BuildDrawList().Items.ToArray();
        foreach (var item in items.Where(i => i.part == 4))
        {
            float drawn = Vector2.Distance(item.topLeft, item.topRight);
            Assert.Equal(middle, drawn, 1);
            // at most as many of the painted pixels as the screen pixels it covers at the sprite's own scale
            Assert.True(item.srcWidth <= Math.Max(1f, drawn * 2f) + 0.01f, $"{item.srcWidth} painted pixels for {drawn} drawn");
            Assert.Equal((160f, 64f), (item.srcX + item.srcWidth / 2f, item.srcY + item.srcHeight / 2f));
        }
        // the corners keep the whole of their margins
        Assert.All(items.Where(i => i.part is 0 or 2 or 6 or 8), i => Assert.Equal((52f, 52f), (i.srcWidth, i.srcHeight)));
    }
}
