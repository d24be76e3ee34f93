/*
 * Turns the XML under the HiddenObjects folder into scene records keyed by background index. The
 * first call to Prepare, Find or the all property runs Load, and later ones share the dictionary
 * it stored. Load reads the outlines first, because Parse must attach one to each find, then takes
 * the backgrounds in order. The parsing helpers reject bad data by throwing; Load and ReadOutlines
 * turn the expected exceptions into warnings, so one broken scene file does not cost the others.
 */
using System.Globalization;
using System.Numerics;
using System.Xml;
using Thornvale.Progress;
using Thornvale.Services;

namespace Thornvale.Minigames;

/// <summary>The authored hidden-object scenes, read once from Resources/HiddenObjects: the hit
/// outline of every kind of thing, then one file per background. A file that cannot be read leaves
/// its background without a scene, with one warning.</summary>
public static class HiddenSceneBook
{
    public const string folder = "HiddenObjects/";

    /// <summary>The values behind the statics, one set for each host.</summary>
    sealed class Record
    {
        /// <summary>
        /// Null means not loaded yet. A load that found nothing stores an empty dictionary, so it
        /// is not tried again.
        /// </summary>
        public Dictionary<int, HiddenSceneData>? scenes;
    }

    static Record live => Hosted<Record>.value;

    static Dictionary<int, HiddenSceneData>? scenes { get => live.scenes; set => live.scenes = value; }

    /// <summary>The scenes by background, read on first use.</summary>
    public static IReadOnlyDictionary<int, HiddenSceneData> all => scenes ??= Load();

    /// <summary>Reads the scene files now, so the first scene opens without waiting on them.</summary>
    public static void Prepare() => scenes ??= Load();

    /// <summary>
    /// Gives null for a background without a scene, a negative number included, so callers must
    /// check.
    /// </summary>
    public static HiddenSceneData? Find(int background) => all.GetValueOrDefault(background);

    /// <summary>The two-digit number of a background's scene: 01 for background 0, 10 for background 9.</summary>
    public static string SceneNumber(int background)
    {
        // Background 8 gives n = 9 and "09"; background 9 gives "10". HiddenController builds its
        // text keys from the same digits, so a new format would have to suit both the file names
        // and the string table.
        int n = background + 1;
        string digits = n.ToString(CultureInfo.InvariantCulture);
        return n <= 9 ? "0" + digits : digits;
    }

    static Dictionary<int, HiddenSceneData> Load()
    {
        var result = new Dictionary<int, HiddenSceneData>();
        var outlines = ReadOutlines();
        if (outlines == null) return result;
        for (int b = 0; b < Const.hiddenObjectsCount; b++)
        {
            string name = folder + "Scene_" + SceneNumber(b);
            string? xml = Resources.LoadText(name);
            // A missing scene file is passed over without a warning, unlike a missing outline
            // file.
            if (xml == null) continue;
            // An exception outside the filter below leaves Load before anything is stored, so the
            // next access reads the files again.
            try
            {
                var scene = Parse(xml, outlines);
                // The number inside the file must agree with its name: Scene_03 has to say
                // background 2.
                if (scene.background == b) result[b] = scene;
                else Warn($"'{name}' is written for background {scene.background}, not {b}; it is left out.");
            }
            catch (Exception e) when (e is XmlException or FormatException or InvalidDataException or OverflowException)
            {
                Warn($"'{name}' cannot be read ({e.Message}); background {b} has no hidden-object scene.");
            }
        }
        return result;
    }

    static Dictionary<string, Vector2[]>? ReadOutlines()
    {
        string name = folder + "Things";
        string? xml = Resources.LoadText(name);
        try
        {
            // Thrown inside the try so that a missing file ends in the same warning and null as a
            // malformed one.
            if (xml == null) throw new InvalidDataException("the file is missing");
            // A key given twice keeps its last outline, and one bad entry discards the whole
            // table.
            var result = new Dictionary<string, Vector2[]>();
            foreach (XmlElement thing in Root(xml).SelectNodes("thing")!)
                result[Attribute(thing, "key")] = Points(Attribute(thing, "outline"));
            return result;
        }
        catch (Exception e) when (e is XmlException or FormatException or InvalidDataException or OverflowException)
        {
            Warn($"'{name}' cannot be read ({e.Message}); there are no hidden-object scenes.");
            return null;
        }
    }

    /// <summary>Reads one scene file against the outlines of the things.</summary>
    public static HiddenSceneData Parse(string xml, IReadOnlyDictionary<string, Vector2[]> outlines)
    {
        var root = Root(xml);
        var finds = new List<HiddenFind>();
        foreach (XmlElement e in root.SelectNodes("find")!) finds.Add(Find(e, outlines, hide: false));
        HiddenTongsData? tongs = null;
        if (root["tongs"] is XmlElement t)
        {
            // The zone is read as a find, so it too needs a known thing, a position and a size.
            var zone = t["zone"] as XmlElement ?? throw new InvalidDataException("the tongs have no drop zone");
            var lizards = new List<HiddenFind>();
            foreach (XmlElement e in t.SelectNodes("lizard")!) lizards.Add(Find(e, outlines, hide: true));
            tongs = new HiddenTongsData(Int(t, "maxCount"), Find(zone, outlines, hide: false), lizards);
        }
        // The pattern also matches when tongs is null, so a scene passes with one find or, failing
        // that, one lizard.
        if (finds.Count == 0 && tongs is not { lizards.Count: > 0 }) throw new InvalidDataException("there is nothing to find");
        return new HiddenSceneData(Int(root, "background"), Int(root, "speaker"), Int(root, "targetCount"), finds, tongs);
    }

    static XmlElement Root(string xml) => SafeXml.Parse(xml).DocumentElement ?? throw new InvalidDataException("no root element");

    static HiddenFind Find(XmlElement e, IReadOnlyDictionary<string, Vector2[]> outlines, bool hide)
    {
        string thing = Attribute(e, "thing");
        if (!outlines.TryGetValue(thing, out var outline)) throw new InvalidDataException($"the thing '{thing}' has no outline");
        // An absent flip reads as "" and counts as false; "1" would throw, as bool.Parse takes
        // only true or false.
        string flip = e.GetAttribute("flip");
        return new HiddenFind(thing, new Vector2(Float(e, "x"), Float(e, "y")), Float(e, "size"), Optional(e, "turn", 0f),
            flip.Length > 0 && bool.Parse(flip.Trim()), e.GetAttribute("cover"), hide, Optional(e, "time", hide ? 0.6f : 0f), outline);
    }

    static string Attribute(XmlElement e, string name)
    {
        // GetAttribute returns "" for an absent attribute, so absent and empty are refused alike.
        string v = e.GetAttribute(name);
        return v.Length > 0 ? v : throw new InvalidDataException($"<{e.Name}> has no '{name}'");
    }

    static int Int(XmlElement e, string name) => int.Parse(Attribute(e, name), NumberStyles.Integer, CultureInfo.InvariantCulture);

    static float Float(XmlElement e, string name) => float.Parse(Attribute(e, name), NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>
    /// Only an absent attribute gets the fallback; one present but empty still throws.
    /// </summary>
    static float Optional(XmlElement e, string name, float fallback) => e.HasAttribute(name) ? Float(e, name) : fallback;

    /// <summary>"x,y x,y ..." as points; three at least.</summary>
    static Vector2[] Points(string text)
    {
        // Dropping empty entries lets points stand several spaces apart.
        var pairs = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (pairs.Length < 3) throw new InvalidDataException($"an outline needs three points at least ('{text}')");
        var points = new Vector2[pairs.Length];
        for (int i = 0; i < pairs.Length; i++)
        {
            var xy = pairs[i].Split(',');
            if (xy.Length != 2) throw new FormatException($"'{pairs[i]}' is not a point");
            points[i] = new Vector2(float.Parse(xy[0], NumberStyles.Float, CultureInfo.InvariantCulture), float.Parse(xy[1], NumberStyles.Float, CultureInfo.InvariantCulture));
        }
        return points;
    }

    static void Warn(string text) => Exeptions.fLog(Logs.load, Exeptions.warning + text, Exeptions.warning);
}
