using System.Globalization;
using System.Numerics;
using System.Xml;
using Thornvale.Progress;
using Thornvale.Services;

namespace Thornvale.Minigames;

/// <summary>The authored story dialogues, read once from Resources/Dialogues/Dialogues. A file
/// that cannot be read leaves the game without dialogues, and a dialogue that cannot be read is
/// left out, each with one warning.</summary>
public static class DialogueBook
{
    public const string file = "Dialogues/Dialogues";

    /// <summary>Seconds the last page stays when its author gave it no timer: presses do not turn
    /// the last page, so without one the dialogue would never end.</summary>
    public const float lastPageFallback = 6f;

    /// <summary>The values behind the statics, one set for each host.</summary>
    sealed class Record
    {
        public List<DialogueScript>? scripts;
    }

    static Record live => Hosted<Record>.value;

    static List<DialogueScript>? scripts { get => live.scripts; set => live.scripts = value; }

    public static IReadOnlyList<DialogueScript> all => scripts ??= Load(Resources.LoadText(file));

    /// <summary>Reads the file now, so the first dialogue opens without waiting on it.</summary>
    public static void Prepare() => scripts ??= Load(Resources.LoadText(file));

    public static List<DialogueScript> Load(string? xml)
    {
        var result = new List<DialogueScript>();
        XmlElement root;
        try
        {
            if (xml == null) throw new InvalidDataException("the file is missing");
            root = SafeXml.Parse(xml).DocumentElement ?? throw new InvalidDataException("no root element");
        }
        catch (Exception e) when (e is XmlException or InvalidDataException)
        {
            Warn($"'{file}' cannot be read ({e.Message}); the game has no story dialogues.");
            return result;
        }
        foreach (XmlElement e in root.SelectNodes("dialogue")!)
        {
            // Parse reports a bad entry only by throwing. A new check there must throw one of the
            // three types caught here, or it escapes Load and every dialogue is lost.
            try { result.Add(Parse(e)); }
            catch (Exception x) when (x is FormatException or InvalidDataException or OverflowException)
            {
                Warn($"A dialogue of '{file}' ({e.GetAttribute("key")}) cannot be read ({x.Message}); it is left out.");
            }
        }
        return result;
    }

    static DialogueScript Parse(XmlElement e)
    {
        string key = Attribute(e, "key");
        var pages = new List<DialoguePageScript>();
        foreach (XmlElement p in e.SelectNodes("page")!)
            pages.Add(new DialoguePageScript(p.GetAttribute("key"), p.GetAttribute("animation"), Optional(p, "autoClick"), Optional(p, "lockScreen")));
        if (pages.Count == 0) throw new InvalidDataException("it has no pages");
        // Zero and negative timers both count as none. The empty check must come first: indexing
        // the last page of an empty list throws a type Load does not catch.
        if (pages[^1].autoClick <= 0f)
        {
            Warn($"The last page of dialogue '{key}' has no timer; it turns after {lastPageFallback} s.");
            pages[^1] = pages[^1] with { autoClick = lastPageFallback };
        }
        // Two words, so "2 1" gives world 2, variant 1. They are read as floats and cut to whole
        // numbers, so "2.7" would also give 2.
        var background = Words(e.GetAttribute("background"));
        if (background.Length != 2) throw new InvalidDataException("its background is not 'world variant'");
        // A missing attribute reads as empty text, which gives no words and so no bean; one word
        // or three reject the dialogue.
        var bean = Words(e.GetAttribute("bean"));
        Vector2? beanAt = bean.Length switch
        {
            0 => null,
            2 => new Vector2(Number(bean[0]), Number(bean[1])),
            _ => throw new InvalidDataException("its bean is not 'x y'"),
        };
        return new DialogueScript(key, int.Parse(Attribute(e, "level"), NumberStyles.Integer, CultureInfo.InvariantCulture),
            Words(e.GetAttribute("cast")), (int)Number(background[0]), (int)Number(background[1]), Words(e.GetAttribute("props")), beanAt, pages);
    }

    static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    static float Number(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    static string Attribute(XmlElement e, string name)
    {
        string v = e.GetAttribute(name);
        return v.Length > 0 ? v : throw new InvalidDataException($"<{e.Name}> has no '{name}'");
    }

    /// <summary>
    /// Only an absent attribute gives 0. One that is present but empty goes to Number, whose
    /// FormatException drops the whole dialogue.
    /// </summary>
    static float Optional(XmlElement e, string name) => e.HasAttribute(name) ? Number(e.GetAttribute(name)) : 0f;

    static void Warn(string text) => Exeptions.fLog(Logs.load, Exeptions.warning + text, Exeptions.warning);
}
