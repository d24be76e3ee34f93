/*
 * Checks that PNG bytes decode to the exact pixels they were made from, and that unusable bytes
 * are refused with a message. The pictures come from PngForms, for palette depths and interlacing,
 * and from PngWriter, for the game's own output. All of them draw on one table of 256 distinct
 * colours, so a misplaced pixel shows up as a wrong colour.
 */
using Xunit;

namespace Thornvale.Tests.Engine;

public class ImageDecodingTests
{
    // an odd size, so that rows end partway through a byte and the small passes of interlacing are short
    const int width = 13, height = 7;

    /// <summary>256 colours, each different in every channel from its neighbours, some half transparent.</summary>
    static readonly uint[] colours = Enumerable.Range(0, 256)
        .Select(i => (uint)(i * 37 % 256) | (uint)(255 - i) << 8 | (uint)(i * 11 % 256) << 16 | (i % 5 == 0 ? 0x80u : 0xFFu) << 24).ToArray();

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(4, false)]
    [InlineData(8, false)]
    [InlineData(4, true)]
    public void A_palette_picture_of_any_depth_interlaced_or_not_reads_pixel_for_pixel(int bits, bool interlaced)
    {
        int entries = 1 << bits;
        // Each row starts three entries further on than the one above, so rows read in the wrong
        // order or at a wrong offset do not match. At 2 bits, (5, 2) gives 11 % 4 = 3.
        int Index(int x, int y) => (x + 3 * y) % entries;
        var picture = ImageDecoding.Decode(PngForms.Palette(width, height, bits, interlaced, colours[..entries], Index), "logo.png");
        Assert.Equal((width, height), (picture.width, picture.height));
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
                Assert.Equal(colours[Index(x, y)], picture.pixels[y * width + x]);
    }

    [Fact]
    public void An_interlaced_picture_in_full_colour_reads_pixel_for_pixel()
    {
        // The largest index is 12 * 17 + 6 * 5 = 234, so nothing wraps, and no two of the 91
        // pixels share a colour.
        uint Pixel(int x, int y) => colours[(x * 17 + y * 5) % 256];
        var picture = ImageDecoding.Decode(PngForms.Rgba(width, height, true, Pixel), "logo.png");
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
                Assert.Equal(Pixel(x, y), picture.pixels[y * width + x]);
    }

    [Fact]
    public void The_game_s_own_pictures_read_back_as_written()
    {
        var pixels = Enumerable.Range(0, width * height).Select(i => colours[i % 256]).ToArray();
        Assert.Equal(pixels, ImageDecoding.Decode(PngWriter.Encode(width, height, pixels), "shot.png").pixels);
    }

    /// <summary>
    /// The two resized cases hold only 16 pixels of data. At four bytes a pixel, 30000 x 30000
    /// would pass the range of an int, while 8000 x 8000 would fit in one, and both must be
    /// refused.
    /// </summary>
    public static TheoryData<string, byte[]> Unusable => new()
    {
        { "text", "not a picture"u8.ToArray() },
        { "a picture cut short", PngWriter.Encode(40, 40, new uint[1600])[..60] },
        { "a picture of 30000 by 30000 pixels", Resized(PngWriter.Encode(4, 4, new uint[16]), 30000, 30000) },
        { "a picture of 8000 by 8000 pixels", Resized(PngWriter.Encode(4, 4, new uint[16]), 8000, 8000) },
    };

    /// <summary>A picture whose header claims another size than its data holds.</summary>
    static byte[] Resized(byte[] png, int newWidth, int newHeight)
    {
        // In a PNG the width and height are big-endian integers at bytes 16 and 20, after the
        // signature and the header chunk's length and name. Working on a copy leaves the caller's
        // array as it was.
        var copy = (byte[])png.Clone();
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(copy.AsSpan(16), newWidth);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(copy.AsSpan(20), newHeight);
        return copy;
    }

    [Theory]
    [MemberData(nameof(Unusable))]
    public void A_file_that_is_no_usable_picture_is_refused_saying_why(string what, byte[] bytes)
    {
        // Throws accepts only this exception type, so an index or memory error escaping from the
        // decoder fails the test.
        var refused = Assert.Throws<InvalidDataException>(() => ImageDecoding.Decode(bytes, "logo.png"));
        Assert.False(string.IsNullOrEmpty(refused.Message), what);
    }
}
