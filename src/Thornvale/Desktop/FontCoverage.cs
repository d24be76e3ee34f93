/*
 * Missing asks Map for a lookup function and counts the characters that function rejects. Map
 * walks the font's table directory to "cmap", picks one Unicode subtable and wraps it with
 * Format12 or Format4. The returned function keeps the byte array and reads it again on each call,
 * so damaged offsets may surface only while characters are being looked up.
 */
using System.Buffers.Binary;

namespace Thornvale.Desktop;

/// <summary>Which characters a TrueType or OpenType file has letters for, read from its character
/// map, so the game can pick a face that draws every language it speaks.</summary>
internal static class FontCoverage
{
    /// <summary>How many of <paramref name="codepoints"/> the font has no letter for; null when its
    /// character map cannot be read.</summary>
    public static int? Missing(byte[] font, IReadOnlyList<int> codepoints)
    {
        try
        {
            var map = Map(font);
            if (map == null) return null;
            int missing = 0;
            foreach (int c in codepoints)
                if (!map(c)) missing++;
            return missing;
        }
        catch (ArgumentException)
        {
            // Slicing or decoding outside the array throws ArgumentOutOfRangeException, which is
            // an ArgumentException, so a truncated file ends here, whether Map or a lookup hit the
            // end.
            return null;
        }
    }

    static Func<int, bool>? Map(byte[] f)
    {
        int face = 0;
        // a collection: the first face
        if (Tag(f, 0) == "ttcf") face = (int)U32(f, 12);
        int tables = U16(f, face + 4);
        for (int t = 0; t < tables; t++)
        {
            // The directory has a 12-byte header followed by 16-byte records; the table offset at
            // +8 counts from the start of the file, even inside a collection.
            int record = face + 12 + t * 16;
            if (Tag(f, record) != "cmap") continue;
            int cmap = (int)U32(f, record + 8);
            int encodings = U16(f, cmap + 2);
            int best = -1, bestFormat = 0;
            for (int e = 0; e < encodings; e++)
            {
                int at = cmap + 4 + e * 8;
                int platform = U16(f, at), encoding = U16(f, at + 2);
                int sub = cmap + (int)U32(f, at + 4);
                int format = U16(f, sub);
                bool unicode = platform == 0 || (platform == 3 && encoding is 1 or 10);
                if (!unicode || format is not (4 or 12)) continue;
                // Format 12 replaces format 4 because it also reaches characters above 0xFFFF;
                // between equal formats the first one stays.
                if (format > bestFormat) { best = sub; bestFormat = format; }
            }
            if (best < 0) return null;
            return bestFormat == 12 ? Format12(f, best) : Format4(f, best);
        }
        return null;
    }

    static Func<int, bool> Format4(byte[] f, int sub)
    {
        int segments = U16(f, sub + 6) / 2;
        // Four parallel arrays of 16-bit words follow the 14-byte header; the extra 2 skips a
        // padding word after the end codes.
        int ends = sub + 14, starts = ends + segments * 2 + 2, deltas = starts + segments * 2, offsets = deltas + segments * 2;
        return c =>
        {
            if (c > 0xFFFF) return false;
            for (int i = 0; i < segments; i++)
            {
                // Segments are sorted by end code, so the first one ending at or after c is the
                // only candidate; if it starts after c, the character falls in a gap.
                if (U16(f, ends + i * 2) < c) continue;
                int start = U16(f, starts + i * 2);
                if (start > c) return false;
                int delta = U16(f, deltas + i * 2), offset = U16(f, offsets + i * 2);
                // The sum wraps at 16 bits: c = 65 with delta 65507 gives 65572, which becomes
                // glyph 36. Glyph 0 means the font has no letter.
                if (offset == 0) return ((c + delta) & 0xFFFF) != 0;
                // A non-zero offset counts in bytes from its own place in the offsets array, hence
                // the repeated position in the sum.
                int glyph = U16(f, offsets + i * 2 + offset + (c - start) * 2);
                return glyph != 0;
            }
            return false;
        };
    }

    static Func<int, bool> Format12(byte[] f, int sub)
    {
        long groups = U32(f, sub + 12);
        return c =>
        {
            for (long g = 0; g < groups; g++)
            {
                int at = sub + 16 + (int)g * 12;
                // Groups are 12 bytes long and begin with their first and last character, both
                // inclusive.
                if (c >= U32(f, at) && c <= U32(f, at + 4)) return true;
            }
            return false;
        };
    }

    static string Tag(byte[] f, int at) => System.Text.Encoding.ASCII.GetString(f, at, 4);
    static int U16(byte[] f, int at) => BinaryPrimitives.ReadUInt16BigEndian(f.AsSpan(at, 2));
    static long U32(byte[] f, int at) => BinaryPrimitives.ReadUInt32BigEndian(f.AsSpan(at, 4));
}
