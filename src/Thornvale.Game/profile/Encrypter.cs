namespace Thornvale.Profile;

/// <summary>Scrambles one attribute value of the profile file.</summary>
public static class Encrypter
{
    /// <summary>Each UTF-16 code unit becomes two table characters, low byte first.</summary>
    public static string fEncrypt(string text) => string.Create(text.Length * 2, text, static (scrambled, plain) =>
    {
        var table = EncryptData.gate;
        for (int i = 0; i < plain.Length; i++)
        {
            char unit = plain[i];
            scrambled[2 * i] = table.fGetEncryptedByte((byte)unit);
            scrambled[2 * i + 1] = table.fGetEncryptedByte((byte)(unit >> 8));
        }
    });
}
