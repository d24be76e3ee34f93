using System.Text;
using System.Xml;

namespace Thornvale.Profile;

/// <summary>Profile names as the file can hold them.</summary>
public static class ProfileName
{
    /// <summary>The typed name without the few characters that an XML file cannot carry at all
    /// (control characters other than tab and line breaks, unpaired surrogate halves, U+FFFE and
    /// U+FFFF). Everything else, markup characters and any script included, is kept as typed.</summary>
    public static string Storable(string typed)
    {
        StringBuilder? kept = null;
        for (int i = 0; i < typed.Length; i++)
        {
            int length = StorableLength(typed, i);
            if (length == 0)
            {
                kept ??= new StringBuilder(typed, 0, i, typed.Length);
                continue;
            }
            kept?.Append(typed, i, length);
            i += length - 1;
        }
        return kept?.ToString() ?? typed;
    }

    /// <summary>How many code units the character at <paramref name="i"/> takes, or 0 when the file cannot hold it.</summary>
    static int StorableLength(string text, int i)
    {
        if (XmlConvert.IsXmlChar(text[i])) return 1;
        return i + 1 < text.Length && XmlConvert.IsXmlSurrogatePair(text[i + 1], text[i]) ? 2 : 0;
    }
}
