using System.Globalization;
using System.Xml;
using Thornvale.Progress;

namespace Thornvale.Services;

/// <summary>Reads a string table: a spreadsheet saved as XML, where every element named "Row",
/// wherever it stands, is one text. The row's first cell holds the key and the table's last column
/// the text; columns between them (a note for translators, say) are skipped, and in a table of one
/// column a key maps to itself. Each cell's first child holds the cell's text. The first row of a
/// key with a text wins.</summary>
public static class StringTable
{
    /// <summary>The largest table the game reads; a real one is a few hundred kilobytes.</summary>
    public const long maxCharacters = 4 * 1024 * 1024;

    /// <summary>The namespace of a spreadsheet saved as XML, where a cell's "Index" lives.</summary>
    const string spreadsheet = "urn:schemas-microsoft-com:office:spreadsheet";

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
        return Parse(xml, out problem);
    }

    /// <summary>The rows of the loose table of <paramref name="language"/>; null with no problem when
    /// there is no such file, null with the reason when it cannot be used.</summary>
    public static Dictionary<string, string>? Loose(string language, out string? problem)
    {
        problem = null;
        string path = LoosePath(language);
        string xml;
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
            xml = reader.ReadToEnd();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.Security.SecurityException)
        {
            problem = e.Message;
            return null;
        }
        return Parse(xml, out problem);
    }

    /// <summary>The rows of a table's text; null with the reason when it is not a usable table.
    /// A row whose text cell is empty, or missing (a spreadsheet program leaves out empty cells at
    /// the end of a row), has no text and is left out, so that the English text shows in its place.</summary>
    public static Dictionary<string, string>? Parse(string xml, out string? problem)
    {
        problem = null;
        XmlDocument doc;
        try { doc = SafeXml.Parse(xml, maxCharacters); }
        catch (XmlException e)
        {
            problem = e.Message;
            return null;
        }
        var found = new List<List<(int column, XmlElement cell)>>();
        if (doc.DocumentElement != null) CollectRows(doc.DocumentElement, found);
        if (found.Count == 0)
        {
            problem = "it holds no rows";
            return null;
        }
        // the text stands in the table's last column: the one the widest row reaches
        int textColumn = found.Max(cells => cells.Count == 0 ? 0 : cells[^1].column);
        var rows = new Dictionary<string, string>();
        foreach (var cells in found)
        {
            if (cells.Count == 0 || cells[0].column != 1) continue;
            string key = CellText(cells[0].cell).Trim();
            if (key.Length == 0 || rows.ContainsKey(key)) continue;
            if (textColumn == 1)
            {
                rows.Add(key, key);
                continue;
            }
            var (column, cell) = cells[^1];
            string value = column == textColumn ? CellText(cell) : "";
            if (!string.IsNullOrWhiteSpace(value)) rows.Add(key, value);
        }
        return rows;
    }

    /// <summary>Every "Row" in document order, each as its cells with their columns from 1.</summary>
    static void CollectRows(XmlElement top, List<List<(int column, XmlElement cell)>> rows)
    {
        // walked with a stack, in document order, so the walk's depth never rests on the call stack
        var pending = new Stack<XmlElement>();
        pending.Push(top);
        while (pending.Count > 0)
        {
            var e = pending.Pop();
            if (e.LocalName == "Row")
            {
                rows.Add(Cells(e));
                continue;
            }
            for (var child = e.LastChild; child != null; child = child.PreviousSibling)
                if (child is XmlElement c) pending.Push(c);
        }
    }

    /// <summary>The cells of a row by column. A spreadsheet program that leaves out empty cells
    /// numbers the cell after the gap ("Index", counted from 1); a column that does not move
    /// forward is taken as the next one.</summary>
    static List<(int column, XmlElement cell)> Cells(XmlElement row)
    {
        var cells = new List<(int, XmlElement)>();
        int column = 0;
        foreach (XmlNode node in row.ChildNodes)
        {
            if (node is not XmlElement cell) continue;
            string index = cell.GetAttribute("Index", spreadsheet);
            column = int.TryParse(index, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > column ? n : column + 1;
            cells.Add((column, cell));
        }
        return cells;
    }

    /// <summary>The text of a cell's first child; a comment or processing instruction holds no text.</summary>
    static string CellText(XmlElement cell)
    {
        var first = cell.FirstChild;
        while (first is XmlComment or XmlProcessingInstruction) first = first.NextSibling;
        return first?.InnerText ?? "";
    }
}
