using System.Text.RegularExpressions;

namespace Thornvale.Tests.Services;

/// <summary>The game's terms as the glossary page gives them: for each term its words in every
/// language (any of them, or the beginning of one, counts as saying it), the texts it is held in,
/// and the words no table may use in its place.</summary>
public sealed class Glossary
{
    public sealed record Term(string name, List<string> keys, Dictionary<string, List<string>> words);

    public readonly List<Term> terms = new();
    public readonly List<(string instead, Dictionary<string, List<string>> words)> avoided = new();

    public static Glossary Read(string path)
    {
        var glossary = new Glossary();
        string section = "";
        string[]? header = null;
        foreach (string line in File.ReadLines(path))
        {
            if (line.StartsWith("## ", StringComparison.Ordinal))
            {
                section = line[3..].Trim();
                header = null;
                continue;
            }
            if (!line.StartsWith('|')) continue;
            string[] cells = line.Trim().Trim('|').Split('|').Select(c => c.Trim()).ToArray();
            if (header == null)
            {
                header = cells;
                continue;
            }
            if (cells.All(c => c.Trim('-', ':').Length == 0)) continue;
            var words = new Dictionary<string, List<string>>();
            for (int i = 0; i < header.Length && i < cells.Length; i++)
                if (header[i].Length == 2) words[header[i]] = Split(cells[i]);
            if (section == "Terms")
            {
                var keys = cells[1].Split('`').Where((_, i) => i % 2 == 1).ToList();
                glossary.terms.Add(new Term(cells[0], keys, words));
            }
            else if (section == "Words not to use") glossary.avoided.Add((cells[0], words));
        }
        return glossary;
    }

    static List<string> Split(string cell) =>
        cell.Split(',').Select(w => w.Trim().Trim('«', '»')).Where(w => w.Length > 0).ToList();

    /// <summary>Whether <paramref name="text"/> has a word that begins with any of <paramref name="words"/>,
    /// in any letter case ("mark" is in "marked", not in "remarkable").</summary>
    public static bool Uses(string text, List<string> words) =>
        words.Exists(w => Regex.IsMatch(text, @"(?<!\p{L})" + Regex.Escape(w), RegexOptions.IgnoreCase | RegexOptions.CultureInvariant));
}
