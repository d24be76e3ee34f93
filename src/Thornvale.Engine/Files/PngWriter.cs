/*
 * Builds a PNG in memory from 32-bit pixels whose lowest byte is red. Encode lays the rows out as
 * raw bytes, compresses them into one zlib stream, then has WriteChunk append header, image data
 * and end marker in that order. WriteChunk frames each with its length and a CRC looked up through
 * crcTable, which is filled once when the class is initialised.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Thornvale.Engine.Files;

/// <summary>Writes pictures as PNG files (8-bit RGBA): screenshots, contact sheets and plots.</summary>
public static class PngWriter
{
    static readonly byte[] signature = { 137, 80, 78, 71, 13, 10, 26, 10 };
    static readonly uint[] crcTable = MakeCrcTable();

    /// <summary>Encodes RGBA pixels (rows from the top) as a PNG file.</summary>
    public static byte[] Encode(int width, int height, ReadOnlySpan<uint> pixels)
    {
        // Each row is one filter byte (0, unfiltered) plus four bytes per pixel: at width 2, rows
        // start at 0, 9, 18.
        byte[] raw = new byte[(width * 4 + 1) * height];
        for (int y = 0; y < height; y++)
        {
            int row = y * (width * 4 + 1);
            raw[row] = 0;
            for (int x = 0; x < width; x++)
                BinaryPrimitives.WriteUInt32LittleEndian(raw.AsSpan(row + 1 + x * 4), pixels[y * width + x]);
        }
        using var compressed = new MemoryStream();
        // Disposing the zlib stream writes its last block and checksum, so that must happen before
        // ToArray; leaveOpen keeps the memory stream open.
        using (var z = new ZLibStream(compressed, CompressionLevel.Optimal, leaveOpen: true)) z.Write(raw);
        using var file = new MemoryStream();
        file.Write(signature);
        Span<byte> header = stackalloc byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], height);
        header[8] = 8;
        header[9] = 6;
        header[10] = header[11] = header[12] = 0;
        WriteChunk(file, "IHDR", header);
        WriteChunk(file, "IDAT", compressed.ToArray());
        WriteChunk(file, "IEND", ReadOnlySpan<byte>.Empty);
        return file.ToArray();
    }

    /// <summary>
    /// The CRC covers the type and data but not the length; both numbers are big-endian, as PNG
    /// requires.
    /// </summary>
    static void WriteChunk(Stream s, string type, ReadOnlySpan<byte> data)
    {
        Span<byte> buf = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(buf, data.Length);
        s.Write(buf);
        byte[] typeBytes = System.Text.Encoding.ASCII.GetBytes(type);
        s.Write(typeBytes);
        s.Write(data);
        uint crc = 0xFFFFFFFFu;
        foreach (byte b in typeBytes) crc = crcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        foreach (byte b in data) crc = crcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        BinaryPrimitives.WriteUInt32BigEndian(buf, crc ^ 0xFFFFFFFFu);
        s.Write(buf);
    }

    /// <summary>
    /// Entry n is the CRC remainder of the byte n, worked out low bit first.
    /// </summary>
    static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
