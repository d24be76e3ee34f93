using System.Buffers.Binary;

namespace Thornvale.Icons;

/// <summary>The icon containers of Windows (.ico) and macOS (.icns), each holding PNG pictures.</summary>
internal static class IconFiles
{
    /// <summary>An .ico of the pictures by size, up to 256 pixels (an entry writes 256 as 0).</summary>
    public static byte[] Ico(IReadOnlyList<(int size, byte[] png)> pictures)
    {
        var chosen = pictures.Where(p => p.size <= 256).ToList();
        var header = new byte[6 + 16 * chosen.Count];
        BinaryPrimitives.WriteUInt16LittleEndian(header.AsSpan(2), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(header.AsSpan(4), (ushort)chosen.Count);
        int offset = header.Length;
        for (int i = 0; i < chosen.Count; i++)
        {
            var entry = header.AsSpan(6 + 16 * i);
            entry[0] = entry[1] = (byte)(chosen[i].size % 256);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[8..], (uint)chosen[i].png.Length);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[12..], (uint)offset);
            offset += chosen[i].png.Length;
        }
        return header.Concat(chosen.SelectMany(p => p.png)).ToArray();
    }

    /// <summary>The .icns entry type of each size the picture list may hold.</summary>
    static readonly Dictionary<int, string> icnsTypes = new() { [16] = "icp4", [32] = "icp5", [64] = "icp6", [128] = "ic07", [256] = "ic08", [512] = "ic09" };

    /// <summary>An .icns of the pictures whose sizes macOS has a type for.</summary>
    public static byte[] Icns(IReadOnlyList<(int size, byte[] png)> pictures)
    {
        var body = new List<byte>();
        foreach (var (size, png) in pictures)
        {
            if (!icnsTypes.TryGetValue(size, out string? type)) continue;
            body.AddRange(Chunk(type, png.Length));
            body.AddRange(png);
        }
        return Chunk("icns", body.Count).Concat(body).ToArray();
    }

    /// <summary>A four-letter type and the big-endian length of the chunk it begins, itself included.</summary>
    static byte[] Chunk(string type, int contentLength)
    {
        var head = new byte[8];
        for (int i = 0; i < 4; i++) head[i] = (byte)type[i];
        BinaryPrimitives.WriteUInt32BigEndian(head.AsSpan(4), (uint)(contentLength + 8));
        return head;
    }
}
