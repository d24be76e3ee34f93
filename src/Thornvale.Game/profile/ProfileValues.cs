using System.Globalization;
using System.Xml;
using Thornvale.Table;

namespace Thornvale.Profile;

/// <summary>Reads and writes the value texts of the profile sections. A missing attribute gives the
/// fallback quietly (an older file); one whose text does not parse gives it with a warning; a value
/// the game cannot use is taken as the nearest one it can, with a warning.</summary>
internal static class ProfileValues
{
    public delegate bool TryParse<T>(string text, out T value);

    /// <summary><paramref name="usable"/>, the nearest value to the one read that the game can use;
    /// a warning says so when the two differ.</summary>
    public static T Usable<T>(XmlElement? section, string attribute, T read, T usable)
    {
        if (!EqualityComparer<T>.Default.Equals(read, usable))
            Log.Warning($"WARNING! The saved value {section?.Name}/{attribute} of profile '{ProfileOf(section)}' is {read}, which the game cannot use; {usable} is used.");
        return usable;
    }

    /// <summary>A value's text as the file keeps it: scrambled, or in the clear.</summary>
    public static void WriteStored(XmlElement section, string attribute, string text, bool scrambled) =>
        section.SetAttribute(attribute, scrambled ? Encrypter.fEncrypt(text) : text);

    /// <summary>In the device's culture, so the separator may be a comma; the reader accepts both.
    /// The reader takes a number with a separator as having one digit before it, so a value whose
    /// text in the culture would not read back exactly (12.5, or 2.1474836E+09) is written as whole
    /// digits with an exponent and no separator, which it reads as they stand.</summary>
    public static string FloatText(float value)
    {
        string text = value.ToString(CultureInfo.CurrentCulture);
        if (!float.IsFinite(value) || ReadsBackAs(text, value)) return text;
        // nine significant digits single out every float
        string scientific = value.ToString("E8", CultureInfo.InvariantCulture);
        int mark = scientific.IndexOf('E');
        int exponent = int.Parse(scientific.AsSpan(mark + 1), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture) - 8;
        string digits = scientific[..mark].Replace(".", "").TrimStart('-');
        var culture = NumberFormatInfo.CurrentInfo;
        return (value < 0 ? culture.NegativeSign : "") + digits + "E" +
               (exponent < 0 ? culture.NegativeSign : "") + Math.Abs(exponent).ToString(CultureInfo.InvariantCulture);
    }

    static bool ReadsBackAs(string text, float value) => ParseFloat(text, out float read) && read.Equals(value);

    /// <summary>The round-trip form with the offset from UTC, so a change of time zone keeps the moment.</summary>
    public static string DateText(DateTime value) => value.ToString("o", CultureInfo.InvariantCulture);

    /// <summary>Whether a stored value reads as a value of the kind of <paramref name="like"/>, the
    /// new-profile value of the same attribute: scrambled when that is, and a boolean, an integer,
    /// a moment or a fraction as that is.</summary>
    public static bool ReadsLike(string stored, string like)
    {
        // scrambling is the same every time, so a value still as new is read at a glance
        if (stored == like) return true;
        bool scrambled = Decrypter.Unscrambles(like);
        if (scrambled && !Decrypter.Unscrambles(stored)) return false;
        string model = scrambled ? Decrypter.fDecrypt(like) : like;
        string text = scrambled ? Decrypter.fDecrypt(stored) : stored;
        if (bool.TryParse(model, out _)) return bool.TryParse(text, out _);
        if (ParseInt(model, out _)) return ParseInt(text, out _);
        if (ParseDate(model, out _)) return ParseDate(text, out _);
        return ParseFloat(text, out _);
    }

    /// <summary>The value of the attribute; the fallback, quietly when the attribute is missing and
    /// with a warning when its text does not parse.</summary>
    public static T Read<T>(XmlElement? section, string attribute, Func<T> fallback, bool scrambled, TryParse<T> parse)
    {
        var node = section?.GetAttributeNode(attribute);
        if (node == null) return fallback();
        string text = scrambled ? Decrypter.fDecrypt(node.Value) : node.Value;
        if (parse(text, out T value)) return value;
        value = fallback();
        Log.Warning($"WARNING! The saved value {section!.Name}/{attribute} of profile '{ProfileOf(section)}' cannot be read; {value} is used.");
        return value;
    }

    static string ProfileOf(XmlElement? section)
    {
        for (XmlNode? node = section; node != null; node = node.ParentNode)
            if (node is XmlElement e && e.HasAttribute(ProfilerConstants.playerNodeAttributeName))
                return e.GetAttribute(ProfilerConstants.playerNodeAttributeName);
        return "";
    }

    public static bool ParseInt(string text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    public static bool ParseFloat(string text, out float value)
    {
        try { value = Converter.ConvertStringToFloat(text); }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            value = 0;
            return false;
        }
        return float.IsFinite(value);
    }

    public static bool ParseDate(string text, out DateTime value)
    {
        if (!DateTime.TryParseExact(text, "o", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out value)) return false;
        if (value.Kind == DateTimeKind.Utc) value = value.ToLocalTime();
        return true;
    }
}
