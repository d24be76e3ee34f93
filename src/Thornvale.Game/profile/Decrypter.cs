using Thornvale.Engine;

namespace Thornvale.Profile;

/// <summary>Unscrambles one attribute value of the profile file.</summary>
public static class Decrypter
{
    /// <summary>Every two table characters become one UTF-16 code unit, low byte first. A lone last
    /// character (which a scrambled value never has) is reported and dropped.</summary>
    public static string fDecrypt(string text)
    {
        if (text.Length % 2 != 0)
            Log.Error($"Encrypted value of odd length {text.Length}: its last character has no partner and is dropped.");
        return string.Create(text.Length / 2, text, static (plain, scrambled) =>
        {
            var table = EncryptData.gate;
            for (int i = 0; i < plain.Length; i++)
                plain[i] = (char)(table.fGetDecryptedByte(scrambled[2 * i]) | table.fGetDecryptedByte(scrambled[2 * i + 1]) << 8);
        });
    }
}
