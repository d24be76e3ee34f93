using System.Globalization;
using System.Text;

namespace Thornvale.Tests;

/// <summary>Damages a good file the ways files get damaged and the ways a hand edits them: flipped
/// bits, lost, repeated or foreign bytes, a cut end, numbers swapped for extreme ones, and deep
/// nesting. Seeded, so a failure names the round that shows it again.</summary>
public sealed class Mutator
{
    static readonly string[] extremes =
    {
        "0", "-1", "-0", "1", "13", "14", "999", "1000", "2147483647", "-2147483648", "2147483648", "99999999999999999999",
        "NaN", "Infinity", "-Infinity", "1E39", "9.9E99", "2.147484E+09", "0.5", "0,5", "1.2.3", "", " ", "True", "FALSE", "maybe",
    };

    static readonly byte[] markup = Encoding.UTF8.GetBytes("<>/=\"'&;!?- \n\t0123456789.,");

    readonly Random random;
    readonly Func<string, string>? scramble;

    /// <param name="scramble">How the file's values are written, so that an extreme value can be put in as the game would have written it.</param>
    public Mutator(int seed, Func<string, string>? scramble = null)
    {
        random = new Random(seed);
        this.scramble = scramble;
    }

    /// <summary>How many rounds a fuzz test runs: its own count, or THORNVALE_FUZZ_ROUNDS for a long run.</summary>
    public static int Rounds(int inCi) =>
        int.TryParse(Environment.GetEnvironmentVariable("THORNVALE_FUZZ_ROUNDS"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) && n > 0 ? n : inCi;

    /// <summary>One to four damages of <paramref name="good"/>, each drawn anew.</summary>
    public byte[] Damage(byte[] good)
    {
        var bytes = new List<byte>(good);
        int count = 1 + random.Next(4);
        for (int i = 0; i < count && bytes.Count > 0; i++) DamageOnce(bytes);
        return bytes.ToArray();
    }

    public string Damage(string good) => Encoding.UTF8.GetString(Damage(Encoding.UTF8.GetBytes(good)));

    /// <summary>One to four damages that mostly keep the file well-formed: extreme values, and
    /// flipped bits in element names.</summary>
    public byte[] DamageValues(byte[] good)
    {
        var bytes = new List<byte>(good);
        int count = 1 + random.Next(4);
        for (int i = 0; i < count; i++)
        {
            int at = random.Next(bytes.Count);
            if (random.Next(4) == 0) FlipInName(bytes, at);
            else SwapNumber(bytes, at);
        }
        return bytes.ToArray();
    }

    void DamageOnce(List<byte> bytes)
    {
        int at = random.Next(bytes.Count);
        switch (random.Next(9))
        {
            case 0:
                bytes[at] ^= (byte)(1 << random.Next(8));
                break;
            case 1:
                bytes[at] = markup[random.Next(markup.Length)];
                break;
            case 2:
                bytes.InsertRange(at, RandomBytes(1 + random.Next(16)));
                break;
            case 3:
                bytes.RemoveRange(at, Math.Min(bytes.Count - at, 1 + random.Next(64)));
                break;
            case 4:
                int length = Math.Min(bytes.Count - at, 1 + random.Next(256));
                bytes.InsertRange(random.Next(bytes.Count), bytes.GetRange(at, length));
                break;
            case 5:
                bytes.RemoveRange(at, bytes.Count - at);
                break;
            case 6:
            case 7:
                SwapNumber(bytes, at);
                break;
            default:
                Nest(bytes, at);
                break;
        }
    }

    IEnumerable<byte> RandomBytes(int count)
    {
        var chunk = new byte[count];
        random.NextBytes(chunk);
        return chunk;
    }

    /// <summary>The next attribute value from <paramref name="at"/> on becomes an extreme one.</summary>
    void SwapNumber(List<byte> bytes, int at)
    {
        int open = at;
        do open = bytes.IndexOf((byte)'"', open + 1);
        while (open > 0 && bytes[open - 1] != (byte)'=');
        if (open < 0) return;
        int close = bytes.IndexOf((byte)'"', open + 1);
        if (close < 0) return;
        string value = extremes[random.Next(extremes.Length)];
        if (scramble != null && random.Next(2) == 0) value = scramble(value);
        bytes.RemoveRange(open + 1, close - open - 1);
        bytes.InsertRange(open + 1, Encoding.UTF8.GetBytes(value));
    }

    /// <summary>Flips a low bit of a byte inside a multi-byte character of the next element name:
    /// the text stays valid, the name becomes another.</summary>
    void FlipInName(List<byte> bytes, int at)
    {
        int tag = bytes.IndexOf((byte)'<', at);
        if (tag < 0) return;
        for (int i = tag + 1; i < bytes.Count && bytes[i] is not ((byte)' ' or (byte)'>' or (byte)'/'); i++)
        {
            if ((bytes[i] & 0xC0) != 0x80) continue;
            bytes[i] ^= (byte)(1 << random.Next(4));
            return;
        }
    }

    /// <summary>Elements nested a few or thousands deep, put in at the next tag.</summary>
    void Nest(List<byte> bytes, int at)
    {
        int tag = bytes.IndexOf((byte)'<', at);
        if (tag < 0) return;
        int depth = random.Next(2) == 0 ? 1 + random.Next(20) : 1000 + random.Next(20_000);
        var nested = new StringBuilder();
        for (int i = 0; i < depth; i++) nested.Append("<a>");
        for (int i = 0; i < depth; i++) nested.Append("</a>");
        bytes.InsertRange(tag, Encoding.UTF8.GetBytes(nested.ToString()));
    }
}
