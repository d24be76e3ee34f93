using System.Numerics;
using Thornvale.Media.Art;
using Xunit;

namespace Thornvale.Tests.Media.Art;

public class PictureTests
{
    static void AssertSamePixels(Picture expected, Picture actual)
    {
        for (int i = 0; i < expected.pixels.Length; i++)
            Assert.True(Vector4.Distance(expected.pixels[i], actual.pixels[i]) < 1e-4f, $"pixel {i % expected.width}, {i / expected.width} differs");
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(3f, 5f)]
    [InlineData(-12f, 0f)]
    public void A_soft_fill_of_shapes_far_apart_matches_soft_filling_each_alone(float dx, float dy)
    {
        // the left pair overlap once blurred, the right one stands alone, one leans over the picture's edge
        Outline Left() => new Outline().AddCircle(new Vector2(4, 40), 16).AddRect(30, 20, 20, 30);
        Outline Right() => new Outline().AddCircle(new Vector2(300, 50), 20);
        var together = new Picture(320, 100);
        var shape = Left();
        foreach (var c in Right().Contours) shape.AddPolygon(c.ToArray());
        together.SoftFill(shape, Ink.Hex(0x102030, 0.8f), 6f, dx, dy);

        var apart = new Picture(320, 100);
        apart.SoftFill(Left(), Ink.Hex(0x102030, 0.8f), 6f, dx, dy);
        apart.SoftFill(Right(), Ink.Hex(0x102030, 0.8f), 6f, dx, dy);
        AssertSamePixels(apart, together);
        Assert.True(together.pixels[50 * 320 + 300].W > 0.5f);
    }

    [Fact]
    public void A_row_crossing_a_shape_hundreds_of_times_fills_as_its_parts_do()
    {
        // eighty bars listed out of order, so every row has 160 crossings to sort
        var all = new Outline();
        var each = new Picture(420, 50);
        for (int i = 0; i < 80; i++)
        {
            int k = i * 37 % 80;
            all.AddRect(2 + k * 5, 10.3f + k % 4, 3, 28.4f);
            each.Fill(new Outline().AddRect(2 + k * 5, 10.3f + k % 4, 3, 28.4f), Color.white);
        }
        var together = new Picture(420, 50);
        together.Fill(all, Color.white);
        AssertSamePixels(each, together);
        Assert.Equal(1f, together.pixels[20 * 420 + 3].W, 4);
        Assert.Equal(0f, together.pixels[20 * 420 + 5].W, 4);
    }
}
