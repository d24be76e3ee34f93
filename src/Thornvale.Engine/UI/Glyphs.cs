namespace Thornvale.Engine.UI;

/// <summary>The characters the backend must be able to draw: the letters and punctuation of every
/// language the game speaks (Latin with the diacritics of Western and Central European languages,
/// Cyrillic), plus any other character a text of the live host asks for at run time.</summary>
public static class Glyphs
{
    static readonly (int from, int to)[] ranges =
    {
        (0x0020, 0x007E), // Basic Latin
        (0x00A0, 0x00FF), // Latin-1: à á â ã ä å ç è é ê ë ì í î ï ñ ò ó ô õ ö ù ú û ü ß « » ¡ ¿ ×
        (0x0100, 0x017F), // Latin Extended-A: č ď ě ň ř š ť ů ž ĳ œ ...
        (0x0400, 0x045F), // Cyrillic, with Ё and ё
        (0x2009, 0x2009), // thin space
        (0x2010, 0x2015), // hyphens and dashes
        (0x2018, 0x201E), // quotation marks ‘ ’ ‚ “ ” „
        (0x2022, 0x2022), // bullet
        (0x2026, 0x2026), // ellipsis
        (0x202F, 0x202F), // narrow no-break space (before French ! ? : ;)
        (0x2039, 0x203A), // ‹ ›
        (0x20AC, 0x20AC), // euro sign
        (0x2116, 0x2116), // numero sign
        (0x2122, 0x2122), // trade mark
        (0x2190, 0x2193), // arrows
        (0x2212, 0x2212), // minus sign
        (0x2605, 0x2606), // stars
    };

    /// <summary>Grows whenever a character is added, so the backend knows to draw its letters again.</summary>
    public static int version => Host.Live.glyphs.version;

    /// <summary>Whether the character is one the game's languages use.</summary>
    public static bool Covers(int codepoint)
    {
        foreach (var (from, to) in ranges)
            if (codepoint >= from && codepoint <= to) return true;
        return false;
    }

    /// <summary>Asks for every character of <paramref name="text"/> to be drawable.</summary>
    public static void Require(string text)
    {
        var asked = Host.Live.glyphs;
        for (int i = 0; i < text.Length; i++)
        {
            int c = Next(text, ref i);
            if (c < 0x20 || Covers(c)) continue;
            asked.Add(c);
        }
    }

    /// <summary>Every character to draw, in order.</summary>
    public static int[] Codepoints()
    {
        var list = new List<int>();
        foreach (var (from, to) in ranges)
            for (int c = from; c <= to; c++) list.Add(c);
        list.AddRange(Host.Live.glyphs.extra);
        return list.ToArray();
    }

    static int Next(string s, ref int i)
    {
        if (char.IsHighSurrogate(s[i]) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1])) return char.ConvertToUtf32(s[i], s[++i]);
        return s[i];
    }
}
