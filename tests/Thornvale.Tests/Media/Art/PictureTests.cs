/*
 * Fills outlines into small pictures and compares the results pixel by pixel, so no stored
 * reference images are needed. Two tests hold one fill of a joined outline against separate fills
 * of its parts, and a third holds the solid fill against the plain one outside the gap it may
 * close. The last test draws real scenery and floods its open pixels from the top row to find
 * holes enclosed by the trees.
 */
using System.Numerics;
using Thornvale.Media.Art;
using Xunit;

namespace Thornvale.Tests.Media.Art;

public class PictureTests
{
    /// <summary>
    /// Pixels lie row by row, so index i is column i % width and row i / width. The distance takes
    /// in all four channels, and 1e-4 leaves room for float rounding when parts are added in
    /// another order.
    /// </summary>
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
        // The left pair ends at x = 50 and this disc starts at x = 280, so a blur of 6 leaves the
        // two far apart.
        Outline Right() => new Outline().AddCircle(new Vector2(300, 50), 20);
        var together = new Picture(320, 100);
        var shape = Left();
        foreach (var c in Right().Contours) shape.AddPolygon(c.ToArray());
        together.SoftFill(shape, Ink.Hex(0x102030, 0.8f), 6f, dx, dy);

        var apart = new Picture(320, 100);
        apart.SoftFill(Left(), Ink.Hex(0x102030, 0.8f), 6f, dx, dy);
        apart.SoftFill(Right(), Ink.Hex(0x102030, 0.8f), 6f, dx, dy);
        AssertSamePixels(apart, together);
        // The disc's own centre must be well covered, as two empty pictures would also match.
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
            // 37 and 80 share no factor, so k takes each value from 0 to 79 once, in the order 0,
            // 37, 74, 31 and so on.
            int k = i * 37 % 80;
            all.AddRect(2 + k * 5, 10.3f + k % 4, 3, 28.4f);
            each.Fill(new Outline().AddRect(2 + k * 5, 10.3f + k % 4, 3, 28.4f), Color.white);
        }
        var together = new Picture(420, 50);
        together.Fill(all, Color.white);
        AssertSamePixels(each, together);
        // Bar 0 spans x from 2 to 5 and bar 1 starts at 7, so in row 20, which all the bars cross,
        // column 3 is full and column 5 empty.
        Assert.Equal(1f, together.pixels[20 * 420 + 3].W, 4);
        Assert.Equal(0f, together.pixels[20 * 420 + 5].W, 4);
    }

    [Theory]
    // four discs round a chink, and the same with one moved aside so that the chink opens out
    [InlineData(0f, 1f)]
    [InlineData(30f, 0f)]
    public void A_solid_fill_closes_the_chinks_a_shape_shuts_in_and_leaves_open_gaps_open(float apart, float chink)
    {
        // Neighbours 40 apart overlap at radius 24, but (60, 60) lies 28.3 from each centre and
        // stays bare. Moving the last disc to (110, 110) breaks its overlap with both neighbours,
        // which opens the gap.
        var discs = new Outline().AddCircle(new Vector2(40, 40), 24).AddCircle(new Vector2(80, 40), 24)
            .AddCircle(new Vector2(40, 80), 24).AddCircle(new Vector2(80 + apart, 80 + apart), 24).Unite();
        var picture = new Picture(160, 150);
        picture.FillSolid(discs, Color.white);
        Assert.Equal(chink, picture.pixels[60 * 160 + 60].W, 3);
        // everywhere else, the soft rim along the outside too, it is the plain fill
        var plain = new Picture(160, 150);
        plain.Fill(discs, Color.white);
        // The chink's corners reach about 6.7 pixels from (60, 60), so a radius of 8 leaves out
        // just the part the two fills may differ in.
        for (int i = 0; i < plain.pixels.Length; i++)
            if (Vector2.Distance(new Vector2(i % 160, i / 160), new Vector2(60, 60)) > 8f)
                Assert.True(Vector4.Distance(plain.pixels[i], picture.pixels[i]) < 1e-4f, $"pixel {i % 160}, {i / 160} differs");
    }

    [Fact]
    public void The_forest_tree_line_on_its_ground_shows_no_pale_chinks_among_its_crowns()
    {
        var picture = new Picture(Scenery.width, Scenery.height);
        var ground = Scenery.RidgeLine(540, 80, 0.004f, 13);
        Scenery.Trees(picture, ground, 48, 120, 210, Color.white, 14, false);
        Scenery.Ridge(picture, ground, Color.white, Color.white);
        // what the sky above cannot reach through the open pixels is a chink among the crowns
        int w = picture.width, h = picture.height;
        // Pixels are marked as they are queued, so none is queued twice.
        var sky = new bool[w * h];
        var reach = new Queue<int>(Enumerable.Range(0, w));
        foreach (int x in reach) sky[x] = true;
        // At the left and right edges -1 stands for no neighbour, as i - 1 or i + 1 would wrap
        // into another row; the bounds check drops steps above and below the picture.
        while (reach.TryDequeue(out int i))
            foreach (int j in new[] { i % w > 0 ? i - 1 : -1, i % w < w - 1 ? i + 1 : -1, i - w, i + w })
                if (j >= 0 && j < w * h && !sky[j] && picture.pixels[j].W < 0.5f)
                {
                    sky[j] = true;
                    reach.Enqueue(j);
                }
        var chinks = Enumerable.Range(0, w * h).Where(i => !sky[i] && picture.pixels[i].W < 0.5f).ToList();
        // The message is built even when the test passes, so FirstOrDefault is needed: First would
        // throw on an empty list.
        Assert.True(chinks.Count == 0, $"{chinks.Count} pixels of chinks, the first at {chinks.FirstOrDefault() % w}, {chinks.FirstOrDefault() / w}");
    }
}
