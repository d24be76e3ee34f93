
namespace Thornvale.Profile;

/// <summary>The scramble table of the profile file: entry b is the character that stands for byte b.</summary>
public sealed class EncryptData
{
    /// <summary>The entries are the 256 ideographs from this one on: all distinct, allowed in an XML
    /// attribute, untouched by any normalisation, never white space, and three bytes each in UTF-8.</summary>
    const char firstEntry = '\u4E00';

    public static readonly EncryptData gate = new();

    readonly char[] table = new char[256];

    EncryptData()
    {
        for (int b = 0; b < table.Length; b++) table[b] = (char)(firstEntry + b);
    }

    /// <summary>The 256 characters, in byte order.</summary>
    public IReadOnlyList<char> encryptBytes => table;

    public char fGetEncryptedByte(byte b) => table[b];

    /// <summary>The byte that <paramref name="c"/> stands for; a character outside the table is
    /// reported and reads as byte 0.</summary>
    public byte fGetDecryptedByte(char c)
    {
        if (TryGetDecryptedByte(c, out byte b)) return b;
        Log.Error(notFound);
        return 0;
    }

    public const string notFound = "Encrypted Byte not found!";

    /// <summary>The byte that <paramref name="c"/> stands for, or 0 and false for a character outside the table.</summary>
    public bool TryGetDecryptedByte(char c, out byte b)
    {
        // the entries are consecutive, so a character's place in the table is its distance from the first
        int index = c - firstEntry;
        bool found = (uint)index < (uint)table.Length;
        b = found ? (byte)index : (byte)0;
        return found;
    }
}
