using System.Xml;
using Thornvale.Progress;

namespace Thornvale.Minigames;

/// <summary>One authored tutorial page: its level, whether it leads to the store, and its frames,
/// each a text key, what it points at on the table and when it shows. Read from the packaged file "Tutorial/TutorialPages".</summary>
public sealed class TutorialPageData
{
    public const string resourceName = "Tutorial/TutorialPages";

    public int level;
    public bool store;
    public Frame[] frames = System.Array.Empty<Frame>();

    /// <summary>One frame: <paramref name="when"/> is "fits" for a frame shown only while a free card
    /// fits the current card, "stuck" for one shown only while none does, and empty for always.</summary>
    public readonly record struct Frame(string key, string point, string when);

    static readonly string[] situations = { "fits", "stuck" };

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

    /// <summary>Reads &lt;page level= store=&gt; rows of &lt;frame key= point= when= /&gt;, one to four shown in either situation.</summary>
    public static TutorialPageData[] Parse(string xml)
    {
        var root = SafeXml.Parse(xml).DocumentElement ?? throw new InvalidDataException("no root element");
        var list = new List<TutorialPageData>();
        foreach (XmlElement page in root.SelectNodes("page")!)
        {
            var frames = new List<Frame>();
            foreach (XmlElement frame in page.SelectNodes("frame")!)
            {
                string when = frame.GetAttribute("when");
                if (when.Length > 0 && !situations.Contains(when)) throw new InvalidDataException($"a frame of the page of level {page.GetAttribute("level")} shows when '{when}'; it may show when 'fits' or 'stuck'");
                frames.Add(new Frame(frame.GetAttribute("key"), frame.GetAttribute("point"), when));
            }
            foreach (string situation in situations)
            {
                int shown = frames.Count(f => f.when.Length == 0 || f.when == situation);
                if (shown is < 1 or > 4) throw new InvalidDataException($"the page of level {page.GetAttribute("level")} shows {shown} frames when '{situation}'; a page shows 1 to 4");
            }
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
