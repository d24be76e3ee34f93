using System.Globalization;
using System.Xml;
using Thornvale.Progress;
using Thornvale.Services;

namespace Thornvale.Outcome;

/// <summary>One hero's introduction: the level on which the hero joins and its pages. The
/// introductions are authored in the packaged file "Heroes/HeroIntroductions".</summary>
public sealed class Heroes_Data
{
    public const string resourceName = "Heroes/HeroIntroductions";

    /// <summary>The level number (as <see cref="Game.currentLevel"/>) on which the hero joins.</summary>
    public int level;

    /// <summary>The animation set of this introduction.</summary>
    public AnimationSet? controller;

    public Heroes_Pages[] pages = System.Array.Empty<Heroes_Pages>();

    /// <summary>Fills the pages' texts, the player's name put in for "%s" with a space before it.</summary>
    public void fPrepare() => StoryPage.fPrepare(pages);

    /// <summary>The packaged introductions, one per hero in hero order; when the file cannot be
    /// read the log says why and no introduction is played (the heroes still join).</summary>
    public static Heroes_Data[] LoadList()
    {
        string? xml = Resources.LoadText(resourceName);
        if (xml == null)
        {
            Log.Error($"The hero introductions '{resourceName}' are missing; the heroes join without them.");
            return System.Array.Empty<Heroes_Data>();
        }
        try { return Parse(xml); }
        catch (Exception e) when (e is XmlException or FormatException or OverflowException or InvalidDataException)
        {
            Log.Error($"The hero introductions '{resourceName}' cannot be read ({e.Message}); the heroes join without them.");
            return System.Array.Empty<Heroes_Data>();
        }
    }

    /// <summary>Reads &lt;hero index= level=&gt; rows of &lt;page key= animation= autoClick= lockScreen= /&gt;,
    /// the heroes numbered 0, 1, 2 … in order.</summary>
    public static Heroes_Data[] Parse(string xml)
    {
        var root = SafeXml.Parse(xml).DocumentElement ?? throw new InvalidDataException("no root element");
        var list = new List<Heroes_Data>();
        foreach (XmlElement hero in root.SelectNodes("hero")!)
        {
            int index = Int(hero, "index");
            if (index != list.Count) throw new InvalidDataException($"hero {index} stands where hero {list.Count} belongs");
            var pages = new List<Heroes_Pages>();
            foreach (XmlElement page in hero.SelectNodes("page")!)
            {
                pages.Add(new Heroes_Pages
                {
                    key = page.GetAttribute("key"),
                    animation = page.GetAttribute("animation"),
                    autoClick = Seconds(page, "autoClick"),
                    lockScreen = Seconds(page, "lockScreen"),
                });
            }
            list.Add(new Heroes_Data { level = Int(hero, "level"), pages = pages.ToArray() });
        }
        return list.ToArray();
    }

    static int Int(XmlElement e, string attribute) =>
        int.Parse(e.GetAttribute(attribute).Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture);

    static float Seconds(XmlElement e, string attribute)
    {
        string value = e.GetAttribute(attribute).Trim();
        return value.Length == 0 ? 0f : float.Parse(value, NumberStyles.Float, CultureInfo.InvariantCulture);
    }
}
