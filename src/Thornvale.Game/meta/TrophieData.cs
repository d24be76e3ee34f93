using System.Globalization;
using System.Xml;
using Thornvale.Progress;

namespace Thornvale.Meta;

/// <summary>One entry of the authored trophy list, read from the packaged file "Trophies/Trophies".</summary>
public sealed class TrophieData
{
    public const string resourceName = "Trophies/Trophies";

    /// <summary>The counter rules give meaning to trophies 0 to 14, so the list has at least these.</summary>
    public const int minimumCount = 15;

    /// <summary>The stem of the trophy's text keys ("_name", "_description", "_reward").</summary>
    public string key = "";

    public int amountToGet;
    public int reward;

    /// <summary>The name of the trophy's picture.</summary>
    public string sprite = "";

    /// <summary>The packaged list; when it cannot be read, the log says why and a list of trophies
    /// that can never be reached stands in, so nothing is paid and saved counters stay untouched.</summary>
    public static TrophieData[] LoadList()
    {
        string? text = Resources.LoadText(resourceName);
        if (text == null)
        {
            Log.Error($"ALERT! EXEPTION!! PROGRAM WAS FALL DOWN!!! The trophy list '{resourceName}' is missing; no trophy can be won.");
            return Unreachable();
        }
        try { return Parse(text); }
        catch (Exception e) when (e is XmlException or FormatException or OverflowException or InvalidDataException)
        {
            Log.Error($"ALERT! EXEPTION!! PROGRAM WAS FALL DOWN!!! The trophy list '{resourceName}' cannot be read ({e.Message}); no trophy can be won.");
            return Unreachable();
        }
    }

    /// <summary>Reads rows of &lt;trophie index= key= amountToGet= reward= sprite= /&gt;, which must be numbered 0, 1, 2 … in order.</summary>
    public static TrophieData[] Parse(string xml)
    {
        var root = SafeXml.Parse(xml).DocumentElement ?? throw new InvalidDataException("no root element");
        var list = new List<TrophieData>();
        foreach (XmlElement row in root.SelectNodes("trophie")!)
        {
            int index = Int(row, "index");
            if (index != list.Count) throw new InvalidDataException($"trophy {index} stands where trophy {list.Count} belongs");
            list.Add(new TrophieData
            {
                key = row.GetAttribute("key"),
                amountToGet = Int(row, "amountToGet"),
                reward = Int(row, "reward"),
                sprite = row.GetAttribute("sprite"),
            });
        }
        if (list.Count < minimumCount) throw new InvalidDataException($"it has {list.Count} trophies, fewer than {minimumCount}");
        return list.ToArray();
    }

    static int Int(XmlElement e, string attribute) =>
        int.Parse(e.GetAttribute(attribute).Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture);

    static TrophieData[] Unreachable()
    {
        var list = new TrophieData[minimumCount];
        for (int i = 0; i < list.Length; i++)
            list[i] = new TrophieData { key = "trophie_" + i.ToString(CultureInfo.InvariantCulture), amountToGet = int.MaxValue };
        return list;
    }
}
