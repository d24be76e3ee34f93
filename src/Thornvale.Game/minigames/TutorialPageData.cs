using System.Xml;
using Thornvale.Engine;
using Thornvale.Progress;

namespace Thornvale.Minigames;

/// <summary>One authored tutorial page: its level, whether it leads to the store, and its frames,
/// each a text key and what it points at on the table. Read from the packaged file "Tutorial/TutorialPages".</summary>
public sealed class TutorialPageData
{
    public const string resourceName = "Tutorial/TutorialPages";

    public int level;
    public bool store;
    public (string key, string point)[] frames = System.Array.Empty<(string, string)>();

    /// <summary>The packaged pages; when the file cannot be read the log says why and no page shows.</summary>
    public static TutorialPageData[] LoadList()
    {
        string? xml = Resources.LoadText(resourceName);
        if (xml == null)
        {
            Log.Error($"The tutorial pages '{resourceName}' are missing; no tutorial is shown.");
            return System.Array.Empty<TutorialPageData>();
        }
        try { return Parse(xml); }
        catch (Exception e) when (e is XmlException or FormatException or OverflowException or InvalidDataException)
        {
            Log.Error($"The tutorial pages '{resourceName}' cannot be read ({e.Message}); no tutorial is shown.");
            return System.Array.Empty<TutorialPageData>();
        }
    }

    /// <summary>Reads &lt;page level= store=&gt; rows of one to four &lt;frame key= point= /&gt;.</summary>
    public static TutorialPageData[] Parse(string xml)
    {
        var root = SafeXml.Parse(xml).DocumentElement ?? throw new InvalidDataException("no root element");
        var list = new List<TutorialPageData>();
        foreach (XmlElement page in root.SelectNodes("page")!)
        {
            var frames = new List<(string, string)>();
            foreach (XmlElement frame in page.SelectNodes("frame")!) frames.Add((frame.GetAttribute("key"), frame.GetAttribute("point")));
            if (frames.Count is < 1 or > 4) throw new InvalidDataException($"the page of level {page.GetAttribute("level")} has {frames.Count} frames; a page has 1 to 4");
            list.Add(new TutorialPageData
            {
                level = int.Parse(page.GetAttribute("level"), System.Globalization.CultureInfo.InvariantCulture),
                store = bool.TryParse(page.GetAttribute("store"), out bool store) && store,
                frames = frames.ToArray(),
            });
        }
        return list.ToArray();
    }
}
