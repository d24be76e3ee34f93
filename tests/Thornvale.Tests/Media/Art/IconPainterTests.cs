using Thornvale.Media.Art;
using Xunit;

namespace Thornvale.Tests.Media.Art;

public class IconPainterTests
{
    public static TheoryData<int> Sizes => new(IconPainter.sizes);

    /// <summary>A desktop shows the whole square: a shape cut by its edge, or a hole in the middle, shows too.</summary>
    [Theory]
    [MemberData(nameof(Sizes))]
    public void The_icon_stands_whole_inside_its_square_with_its_middle_opaque(int size)
    {
        var picture = new Picture(size, size);
        IconPainter.Paint(picture);
        var pixels = picture.ToRgba();
        for (int i = 0; i < size; i++)
        {
            Assert.True(pixels[i] >> 24 == 0 && pixels[(size - 1) * size + i] >> 24 == 0, $"the top or bottom row is painted at {i}");
            Assert.True(pixels[i * size] >> 24 == 0 && pixels[i * size + size - 1] >> 24 == 0, $"the left or right column is painted at {i}");
        }
        Assert.Equal(255u, pixels[size / 2 * size + size / 2] >> 24);
    }
}
