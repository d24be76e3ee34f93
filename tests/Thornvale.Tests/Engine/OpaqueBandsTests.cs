using Xunit;

namespace Thornvale.Tests.Engine;

/// <summary>Where a picture is surely opaque, and what of an item shows past the opaque ones drawn
/// after it: a mistake either way leaves a pixel of the window wrong or draws what is hidden.</summary>
public class OpaqueBandsTests
{
    const uint opaque = 0xFF336699u, half = 0x80336699u, clear = 0u;

    /// <summary>An 8 x 6 card whose corner pixels are half transparent, with a hole at (5, 3).</summary>
    static uint[] Card()
    {
        var pixels = Enumerable.Repeat(opaque, 8 * 6).ToArray();
        foreach (var (x, y) in new[] { (0, 0), (7, 0), (0, 5), (7, 5) }) pixels[y * 8 + x] = half;
        pixels[3 * 8 + 5] = clear;
        return pixels;
    }

    [Fact]
    public void A_card_is_a_cross_of_the_longest_opaque_rows_and_columns()
    {
        // rows 1-2 (row 3 has the hole, rows 0 and 5 the corners), columns 1-4 (column 5 the hole)
        Assert.Equal(new OpaqueBands(1, 3, 1, 5), OpaqueBands.Of(Card(), 8, 6));
        Assert.Equal(default, OpaqueBands.Of(new[] { half, opaque, opaque, half }, 2, 2));
        Assert.Equal(new OpaqueBands(0, 2, 0, 2), OpaqueBands.Of(Enumerable.Repeat(opaque, 4).ToArray(), 2, 2));
        Assert.Equal(default, OpaqueBands.Of(new uint[3], 2, 2));
    }

    public static TheoryData<Rect[], Rect[]> Cases => new()
    {
        // nothing over it: all of it shows
        { [], [new(10, 10, 20, 20)] },
        // one cover beside it, not reaching in
        { [new(30, 10, 5, 20)], [new(10, 10, 20, 20)] },
        // wholly covered
        { [new(0, 0, 100, 100)], [] },
        // covered from the left: the right strip shows
        { [new(0, 0, 25, 100)], [new(25, 10, 5, 20)] },
        // a cover in the middle: the bands above and below, and beside it
        { [new(15, 15, 10, 10)], [new(10, 10, 20, 5), new(10, 25, 20, 5), new(10, 15, 5, 10), new(25, 15, 5, 10)] },
        // a cross of two bands over it, as a card of the same size at the same place: the four corners show
        { [new(10, 12, 20, 16), new(12, 10, 16, 20)], [new(10, 10, 2, 2), new(10, 28, 2, 2), new(28, 10, 2, 2), new(28, 28, 2, 2)] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void What_shows_is_the_rectangle_less_every_cover(Rect[] covers, Rect[] shows)
    {
        var pieces = new Rect[8];
        int n = OpaqueBands.Uncovered(new Rect(10, 10, 20, 20), covers, pieces);
        Assert.Equal(Area(shows), Area(pieces.AsSpan(0, n).ToArray()));
        Assert.Equal(shows.OrderBy(r => (r.x, r.y)), pieces.Take(n).OrderBy(r => (r.x, r.y)));
    }

    [Fact]
    public void Past_the_pieces_it_can_hold_it_keeps_what_it_has_found_so_far_whole()
    {
        // four small covers inside would need more than four pieces: what it returns still holds every uncovered pixel
        var covers = new Rect[] { new(12, 12, 2, 2), new(20, 12, 2, 2), new(12, 20, 2, 2), new(20, 20, 2, 2) };
        var pieces = new Rect[4];
        int n = OpaqueBands.Uncovered(new Rect(10, 10, 20, 20), covers, pieces);
        for (int x = 10; x < 30; x++)
            for (int y = 10; y < 30; y++)
            {
                bool covered = covers.Any(c => c.Contains(new(x + 0.5f, y + 0.5f)));
                bool shown = pieces.Take(n).Any(p => p.Contains(new(x + 0.5f, y + 0.5f)));
                Assert.True(covered || shown, $"pixel ({x}, {y}) is neither covered nor drawn");
            }
    }

    static float Area(Rect[] rs) => rs.Sum(r => r.width * r.height);
}
