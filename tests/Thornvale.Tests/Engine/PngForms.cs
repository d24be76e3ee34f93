/*
 * Builds complete PNG files in memory, so that a reader can be tested on forms it must accept.
 * Palette and Rgba turn their pixel functions into lists of samples and hand them to File. File
 * walks the passes, packs the rows with Pack, compresses them as one stream and writes the chunks
 * in order through Chunk, which adds the length and the checksum from Crc. Colours are given as
 * one number with red in the lowest byte and alpha in the highest.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Thornvale.Tests.Engine;

/// <summary>Writes the PNG forms a painting program may save that the game's own writer never makes:
/// palette pictures of 1, 2, 4 or 8 bits a pixel and pictures interlaced in seven passes.</summary>
internal static class PngForms
{
    /// <summary>The seven interlacing passes: first column and row, then the steps between them.</summary>
    static readonly (int x, int y, int dx, int dy)[] passes =
        { (0, 0, 8, 8), (4, 0, 8, 8), (0, 4, 4, 8), (2, 0, 4, 4), (0, 2, 2, 4), (1, 0, 2, 2), (0, 1, 1, 2) };

    /// <summary>A palette picture: <paramref name="index"/> gives each pixel's palette entry.</summary>
    public static byte[] Palette(int width, int height, int bits, bool interlaced, uint[] palette, Func<int, int, int> index)
    {
        // Colours and alphas go into separate chunks, three bytes and one byte an entry. PNG wants
        // PLTE before tRNS and both before the picture data, so the order of the arguments to File
        // matters.
        var plte = new byte[palette.Length * 3];
        var trns = new byte[palette.Length];
        for (int i = 0; i < palette.Length; i++)
        {
            plte[3 * i] = (byte)palette[i];
            plte[3 * i + 1] = (byte)(palette[i] >> 8);
            plte[3 * i + 2] = (byte)(palette[i] >> 16);
            trns[i] = (byte)(palette[i] >> 24);
        }
        return File(width, height, bits, 3, interlaced, (x, y) => new[] { index(x, y) }, ("PLTE", plte), ("tRNS", trns));
    }

    /// <summary>An 8-bit RGBA picture.</summary>
    public static byte[] Rgba(int width, int height, bool interlaced, Func<int, int, uint> pixel) =>
        File(width, height, 8, 6, interlaced, (x, y) =>
        {
            uint p = pixel(x, y);
            return new[] { (int)(p & 0xFF), (int)(p >> 8 & 0xFF), (int)(p >> 16 & 0xFF), (int)(p >> 24) };
        });

    static byte[] File(int width, int height, int bits, int colorType, bool interlaced, Func<int, int, int[]> samples, params (string type, byte[] data)[] extra)
    {
        var raw = new MemoryStream();
        // A picture that is not interlaced is treated as a single pass that starts at (0, 0) and
        // takes steps of one.
        foreach (var (x0, y0, dx, dy) in interlaced ? passes : new[] { (0, 0, 1, 1) })
        {
            // The divisions round up, to count a last step that is cut short. For the second pass,
            // which starts at column 4 with steps of 8, a width of 5 gives (5 - 4 + 7) / 8 = 1
            // column and a width of 4 gives 0.
            int columns = (width - x0 + dx - 1) / dx, rows = (height - y0 + dy - 1) / dy;
            // A pass without pixels adds nothing to the data, not even the filter bytes of its
            // rows.
            if (columns <= 0 || rows <= 0) continue;
            for (int r = 0; r < rows; r++)
            {
                // Rows begin with their filter type; 0 means the bytes are stored unfiltered.
                raw.WriteByte(0);
                var row = new List<int>();
                for (int c = 0; c < columns; c++) row.AddRange(samples(x0 + c * dx, y0 + r * dy));
                raw.Write(Pack(row, bits));
            }
        }
        var compressed = new MemoryStream();
        // The stream must be closed before its bytes are taken, since closing writes the last
        // block and the checksum.
        using (var z = new ZLibStream(compressed, CompressionLevel.Optimal, leaveOpen: true)) raw.WriteTo(z);

        // Bytes 10 and 11, the compression and filter methods, stay at zero, the one value PNG
        // defines for them.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = (byte)bits;
        header[9] = (byte)colorType;
        header[12] = (byte)(interlaced ? 1 : 0);
        var file = new MemoryStream();
        file.Write(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 });
        Chunk(file, "IHDR", header);
        foreach (var (type, data) in extra) Chunk(file, type, data);
        Chunk(file, "IDAT", compressed.ToArray());
        Chunk(file, "IEND", System.Array.Empty<byte>());
        return file.ToArray();
    }

    /// <summary>Samples packed into bytes, the first in the highest bits, the last byte filled with zeros.</summary>
    static byte[] Pack(List<int> samples, int bits)
    {
        var bytes = new byte[(samples.Count * bits + 7) / 8];
        for (int i = 0; i < samples.Count; i++)
        {
            int bit = i * bits;
            // With 2 bits a sample, sample 1 starts at bit 2 and is shifted by 8 - 2 - 2 = 4. A
            // sample must fit its bits, or it spills into its neighbour.
            bytes[bit / 8] |= (byte)(samples[i] << (8 - bits - bit % 8));
        }
        return bytes;
    }

    /// <summary>
    /// The length counts the data alone, while the checksum covers the type and the data.
    /// </summary>
    static void Chunk(Stream file, string type, byte[] data)
    {
        var length = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, data.Length);
        file.Write(length);
        byte[] body = [.. Encoding.ASCII.GetBytes(type), .. data];
        file.Write(body);
        var crc = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(crc, Crc(body));
        file.Write(crc);
    }

    static uint Crc(byte[] bytes)
    {
        // This is the usual CRC-32, lowest bit first: it starts from all ones and is inverted at
        // the end.
        uint crc = 0xFFFFFFFF;
        foreach (byte b in bytes)
        {
            crc ^= b;
            for (int k = 0; k < 8; k++) crc = (crc & 1) != 0 ? 0xEDB88320 ^ (crc >> 1) : crc >> 1;
        }
        return ~crc;
    }
}
