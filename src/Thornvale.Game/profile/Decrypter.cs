
namespace Thornvale.Profile;

/// <summary>Unscrambles one attribute value of the profile file.</summary>
public static class Decrypter
{
    /// <summary>Every two table characters become one UTF-16 code unit, low byte first. Characters
    /// outside the table read as byte 0 and are reported once for the whole value, however many there
    /// are. A lone last character (which a scrambled value never has) is reported and dropped.</summary>
    public static string fDecrypt(string text)
    {
        if (text.Length % 2 != 0)
            Log.Error($"Encrypted value of odd length {text.Length}: its last character has no partner and is dropped.");
        var table = EncryptData.gate;
        int length = text.Length / 2;
        Span<char> plain = length <= 256 ? stackalloc char[length] : new char[length];
        bool allFound = true;
        for (int i = 0; i < length; i++)
        {
            allFound &= table.TryGetDecryptedByte(text[2 * i], out byte low);
            allFound &= table.TryGetDecryptedByte(text[2 * i + 1], out byte high);
            plain[i] = (char)(low | high << 8);
        }
        if (!allFound) Log.Error(EncryptData.notFound);
        return new string(plain);
    }

    /// <summary>Whether <paramref name="text"/> is a scrambled value that unscrambles whole: pairs of
    /// characters of the table.</summary>
    public static bool Unscrambles(string text)
    {
        if (text.Length % 2 != 0) return false;
        foreach (char c in text)
            if (!EncryptData.gate.TryGetDecryptedByte(c, out _)) return false;
        return true;
    }
}
