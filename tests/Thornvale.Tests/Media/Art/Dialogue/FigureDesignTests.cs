/*
 * Paints each part of the listed dialogue figures alone on a canvas of the design's size and
 * checks that its border pixels stay almost clear.
 */
using Thornvale.Media.Art;
using Thornvale.Media.Art.Dialogue;
using Xunit;

namespace Thornvale.Tests.Media.Art.Dialogue;

public class FigureDesignTests
{
    public static TheoryData<string> Cast => new() { "hazel", "nib", "cobble", "ember", "ysolde", "king" };

    // Hazel's lantern glow ran past her canvas and showed cut off in a square
    [Theory]
    [MemberData(nameof(Cast))]
    public void No_part_of_a_figure_runs_off_its_canvas_where_it_would_show_cut_straight(string who)
    {
        var design = FigureDesigns.Of(who)!;
        foreach (var part in design.parts)
        {
            var picture = new Picture(design.width, design.height);
            part.paint(picture);
            int w = picture.width, h = picture.height;
            // Pixel indexes of the first and last rows, then of the left and right columns. The
            // corners come twice, which does not change a maximum.
            var edge = Enumerable.Range(0, w).SelectMany(x => new[] { x, (h - 1) * w + x })
                .Concat(Enumerable.Range(0, h).SelectMany(y => new[] { y * w, y * w + w - 1 }));
            float most = edge.Max(i => picture.pixels[i].W);
            Assert.True(most < 0.02f, $"{who}'s {part.name} reaches the edge of its canvas ({most:0.00} opaque)");
        }
    }
}
