/*
 * Decoding runs in stages: one pass over the chunks gathers the header, palette, alpha table and
 * compressed data, then the data is inflated into a buffer of rows, each led by its filter byte.
 * Unfilter restores that buffer in place, and a last pass turns its samples into packed pixels for
 * the texture. Pictures that fail a format check raise InvalidDataException instead of giving a
 * partial texture.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Thornvale.Engine;

/// <summary>Reads PNG pictures (grey, RGB, palette, with or without alpha, 8 or 16 bits; not
/// interlaced) into 8-bit RGBA textures: the logo files a player may put beside the game.</summary>
public static class PngReader
{
    static readonly byte[] signature = { 137, 80, 78, 71, 13, 10, 26, 10 };

    /// <summary>
    /// The length test comes first because slicing a shorter span would throw.
    /// </summary>
    public static bool IsPng(ReadOnlySpan<byte> bytes) => bytes.Length >= 8 && bytes[..8].SequenceEqual(signature);

    public static Texture Decode(byte[] bytes, string name)
    {
        if (!IsPng(bytes)) throw new InvalidDataException("not a PNG file");
        int pos = 8, width = 0, height = 0, bitDepth = 0, colorType = 0;
        byte[]? palette = null, paletteAlpha = null;
        using var idat = new MemoryStream();
        // A chunk is a 4-byte length, a 4-byte type, the data and a 4-byte checksum, hence 12
        // bytes beyond the data; the checksum is stepped over unread.
        while (pos + 8 <= bytes.Length)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(pos));
            string type = System.Text.Encoding.ASCII.GetString(bytes, pos + 4, 4);
            if (length < 0 || pos + 12 + length > bytes.Length) throw new InvalidDataException("PNG chunk runs past the end");
            var data = bytes.AsSpan(pos + 8, length);
            switch (type)
            {
                case "IHDR":
                    width = BinaryPrimitives.ReadInt32BigEndian(data);
                    height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                    bitDepth = data[8];
                    colorType = data[9];
                    if (data[12] != 0) throw new InvalidDataException("interlaced PNG pictures are not read");
                    break;
                case "PLTE": palette = data.ToArray(); break;
                case "tRNS": paletteAlpha = data.ToArray(); break;
                // One zlib stream may be split over several IDAT chunks, so they are joined in
                // file order before inflating.
                case "IDAT": idat.Write(data); break;
            }
            pos += 12 + length;
            if (type == "IEND") break;
        }
        // Width and height are still zero if no IHDR was met, so that case ends here too.
        if (width <= 0 || height <= 0 || width > 16384 || height > 16384) throw new InvalidDataException("PNG size is not usable");
        int channels = colorType switch { 0 => 1, 2 => 3, 3 => 1, 4 => 2, 6 => 4, _ => throw new InvalidDataException("unknown PNG colour type") };
        if (bitDepth != 8 && !(bitDepth == 16 && colorType != 3)) throw new InvalidDataException("PNG bit depth is not read");
        // Bytes per pixel: 3 for 8-bit RGB, 8 for 16-bit RGBA.
        int bpp = channels * bitDepth / 8;
        int stride = width * bpp;
        byte[] raw = new byte[(stride + 1) * height];
        idat.Position = 0;
        using (var z = new ZLibStream(idat, CompressionMode.Decompress))
        {
            int read = 0;
            // Read may return fewer bytes than asked, so it repeats until the buffer is full; zero
            // before then means the stream ended early.
            while (read < raw.Length)
            {
                int n = z.Read(raw, read, raw.Length - read);
                if (n == 0) throw new InvalidDataException("PNG data is cut short");
                read += n;
            }
        }
        Unfilter(raw, stride, height, bpp);
        var pixels = new uint[width * height];
        for (int y = 0; y < height; y++)
        {
            int row = y * (stride + 1) + 1;
            for (int x = 0; x < width; x++)
            {
                int p = row + x * bpp;
                // 16-bit samples are stored high byte first, so this keeps the high byte: 0x80FF
                // becomes 0x80.
                byte Sample(int c) => raw[p + c * (bitDepth / 8)];
                byte r, g, b, a = 255;
                switch (colorType)
                {
                    case 0: r = g = b = Sample(0); break;
                    case 2: r = Sample(0); g = Sample(1); b = Sample(2); break;
                    case 3:
                        int i = raw[p];
                        // A 6-byte palette holds entries 0 and 1: index 1 ends at byte 5, index 2
                        // would need byte 8.
                        if (palette == null || i * 3 + 2 >= palette.Length) throw new InvalidDataException("PNG palette index out of range");
                        r = palette[i * 3]; g = palette[i * 3 + 1]; b = palette[i * 3 + 2];
                        // The alpha table may be shorter than the palette; later entries stay
                        // opaque.
                        if (paletteAlpha != null && i < paletteAlpha.Length) a = paletteAlpha[i];
                        break;
                    case 4: r = g = b = Sample(0); a = Sample(1); break;
                    default: r = Sample(0); g = Sample(1); b = Sample(2); a = Sample(3); break;
                }
                // Red goes in the lowest byte, so opaque red is 0xFF0000FF.
                pixels[y * width + x] = r | ((uint)g << 8) | ((uint)b << 16) | ((uint)a << 24);
            }
        }
        return new Texture(name, width, height, pixels);
    }

    /// <summary>
    /// Works from the top row down and left to right, since each byte is rebuilt from neighbours
    /// that must already be restored.
    /// </summary>
    static void Unfilter(byte[] raw, int stride, int height, int bpp)
    {
        for (int y = 0; y < height; y++)
        {
            int row = y * (stride + 1);
            int prev = row - (stride + 1);
            byte filter = raw[row];
            for (int i = 1; i <= stride; i++)
            {
                // Index 0 is the filter byte, so the first bpp bytes have no left neighbour and
                // count it as zero.
                int a = i > bpp ? raw[row + i - bpp] : 0;
                int b = y > 0 ? raw[prev + i] : 0;
                int c = i > bpp && y > 0 ? raw[prev + i - bpp] : 0;
                int add = filter switch
                {
                    0 => 0,
                    1 => a,
                    2 => b,
                    3 => (a + b) / 2,
                    4 => Paeth(a, b, c),
                    _ => throw new InvalidDataException("unknown PNG filter"),
                };
                // The cast wraps modulo 256, as the filters require: 200 + 100 gives 44.
                raw[row + i] = (byte)(raw[row + i] + add);
            }
        }
    }

    /// <summary>
    /// Picks the neighbour nearest to a + b - c, ties going to a, then b. For 10, 20, 12 the
    /// estimate is 18, so b wins.
    /// </summary>
    static int Paeth(int a, int b, int c)
    {
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
