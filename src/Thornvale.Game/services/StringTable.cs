using System.Xml;
using Thornvale.Engine;

namespace Thornvale.Services;

/// <summary>Reads a string table: a spreadsheet saved as XML, where every element named "Row",
/// wherever it stands, is one text. The row's first cell holds the key and its last cell the text;
/// cells between them (a note for translators, say) are skipped, and a row of one cell maps its key
/// to itself. Each cell's first child holds the cell's text. The first row of a key wins.</summary>
public static class StringTable
{
    /// <summary>The largest table the game reads; a real one is a few hundred kilobytes.</summary>
    public const long maxCharacters = 4 * 1024 * 1024;

    /// <summary>The loose table of a language, in the player's data folder or beside the game, which
    /// overrides the packaged one.</summary>
    public static string LoosePath(string language) =>
        LooseFiles.Find("Thornvale_Data", "Resources", "Localization", language, "strings.xml");

    /// <summary>The name of the packaged table of a language.</summary>
    public static string PackagedName(string language) => "Localization/" + language + "/strings";

    /// <summary>The rows of the packaged table of <paramref name="language"/>, or null (with the
    /// reason) when there is none or it cannot be read.</summary>
    public static Dictionary<string, string>? Packaged(string language, out string? problem)
    {
        string? xml = Resources.LoadText(PackagedName(language));
        if (xml == null)
        {
            problem = "there is no packaged table";
            return null;
        }
        return Parse(new StringReader(xml), out problem);
    }

    /// <summary>The rows of the loose table of <paramref name="language"/>; null with no problem when
    /// there is no such file, null with the reason when it cannot be used.</summary>
    public static Dictionary<string, string>? Loose(string language, out string? problem)
    {
        problem = null;
        string path = LoosePath(language);
        try
        {
            var file = new FileInfo(path);
            if (!file.Exists) return null;
            // a character takes at least one byte, so a longer file cannot be within the bound
            if (file.Length > maxCharacters)
            {
                problem = $"it is {file.Length / 1024} KiB, more than a string table can be ({maxCharacters / 1024} KiB)";
                return null;
            }
            using var reader = new StreamReader(path, detectEncodingFromByteOrderMarks: true);
            return Parse(reader, out problem);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.Security.SecurityException)
        {
            problem = e.Message;
            return null;
        }
    }

    /// <summary>The rows of a table's text; null with the reason when it is not a usable table.</summary>
    public static Dictionary<string, string>? Parse(TextReader text, out string? problem)
    {
        problem = null;
        var settings = new XmlReaderSettings
        {
            DtdProcessing = DtdProcessing.Prohibit,
            XmlResolver = null,
            MaxCharactersInDocument = maxCharacters,
            MaxCharactersFromEntities = 0,
            IgnoreComments = true,
            IgnoreProcessingInstructions = true,
            IgnoreWhitespace = true,
        };
        var doc = new XmlDocument { XmlResolver = null };
        try
        {
            using var reader = XmlReader.Create(text, settings);
            doc.Load(reader);
        }
        catch (XmlException e)
        {
            problem = e.Message;
            return null;
        }
        var rows = new Dictionary<string, string>();
        int rowCount = 0;
        if (doc.DocumentElement != null) Collect(doc.DocumentElement, rows, ref rowCount);
        if (rowCount == 0)
        {
            problem = "it holds no rows";
            return null;
        }
        return rows;
    }

    static void Collect(XmlElement element, Dictionary<string, string> rows, ref int rowCount)
    {
        // walked with a stack: a deep document must not exhaust the call stack
        var pending = new Stack<XmlElement>();
        pending.Push(element);
        while (pending.Count > 0)
        {
            var e = pending.Pop();
            if (e.LocalName == "Row")
            {
                rowCount++;
                AddRow(e, rows);
                continue;
            }
            for (var child = e.LastChild; child != null; child = child.PreviousSibling)
                if (child is XmlElement c) pending.Push(c);
        }
    }

    static void AddRow(XmlElement row, Dictionary<string, string> rows)
    {
        XmlElement? first = null, last = null;
        foreach (XmlNode node in row.ChildNodes)
        {
            if (node is not XmlElement cell) continue;
            first ??= cell;
            last = cell;
        }
        if (first == null || last == null) return;
        string key = CellText(first).Trim();
        if (key.Length == 0 || rows.ContainsKey(key)) return;
        rows.Add(key, CellText(last));
    }

    static string CellText(XmlElement cell) => cell.FirstChild?.InnerText ?? "";
}
