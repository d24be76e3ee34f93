using System.Text.RegularExpressions;
using System.Xml;
using Thornvale.Engine;
using Thornvale.Progress;

namespace Thornvale.Services;

/// <summary>The string table of the current language: every text a player reads, by key.</summary>
public static class Localizator
{
    public const string missingText = "IExeption";

    public static Dictionary<string, string> text = new();

    /// <summary>Loads the packaged table of <see cref="Status.language"/>.</summary>
    public static void fSetLocalization()
    {
        text = new Dictionary<string, string>();
        string? xml = Resources.LoadText("Localization/" + Status.language + "/strings");
        if (xml == null) return;
        try { Read(SafeXml.Parse(xml)); }
        catch (XmlException e) { Log.Warning($"WARNING! The string table of '{Status.language}' cannot be read: {e.Message}"); }
    }

    /// <summary>Rows hold a key cell first and the text cell last; the first row of a key wins.</summary>
    static void Read(XmlDocument doc)
    {
        foreach (XmlElement row in doc.GetElementsByTagName("Row"))
        {
            var cells = row.ChildNodes.OfType<XmlElement>().ToList();
            if (cells.Count == 0) continue;
            string key = cells[0].FirstChild?.InnerText ?? "";
            if (key.Length == 0 || text.ContainsKey(key)) continue;
            text[key] = cells[^1].FirstChild?.InnerText ?? "";
        }
    }

    public static string fGetText(string key) => text.TryGetValue(key, out var t) ? t : missingText;

    /// <summary>The text for <paramref name="key"/> with the placeholder (and a full stop after it) filled.</summary>
    public static string fGetRegexText(string key, string symbol, string replace) =>
        Regex.Replace(fGetText(key), "(" + symbol + "\\.?)", replace.Replace("$", "$$"));

    internal static void Reset() => text = new Dictionary<string, string>();
}
