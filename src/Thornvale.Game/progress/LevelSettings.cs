using System.Globalization;
using System.Xml;

namespace Thornvale.Progress;

/// <summary>The authored sizes of the game and its per-level and per-world tables, read from the
/// packaged data file "Settings/LevelSettings".</summary>
public sealed class LevelSettings
{
    public const string resourceName = "Settings/LevelSettings";

    /// <summary>The most levels, packs or worlds the game can hold: every level has a row in each
    /// profile of the save, which a save file's bound (far above this) must take, and the game's
    /// tables are made at these sizes at every start.</summary>
    public const int mostLevels = 10_000;

    public int worldAmount;
    public int packAmount;
    public int levelAmount;
    public int maxStars;
    public int[] worldCost = System.Array.Empty<int>();
    public int[] dialoguesPack = System.Array.Empty<int>();
    public int[] minigamePack = System.Array.Empty<int>();
    public int[] hiddenPack = System.Array.Empty<int>();
    public int[] levelEffectsOpen = System.Array.Empty<int>();
    public bool[] levelJoker = System.Array.Empty<bool>();
    public int[] levelsChanceGetNeededCard = System.Array.Empty<int>();

    /// <summary>The packaged settings; when they cannot be read, the log says why and a plain game of
    /// the same shape (five worlds of eight packs of four levels) stands in, so the game still starts.</summary>
    public static LevelSettings Load() => Read(Resources.LoadText(resourceName));

    /// <summary>The settings of this text, or the plain settings, with the reason logged, when there
    /// is no text or it cannot be read.</summary>
    public static LevelSettings Read(string? text)
    {
        if (text == null)
        {
            Log.Error($"ALERT! EXEPTION!! PROGRAM WAS FALL DOWN!!! The level settings '{resourceName}' are missing; plain settings are used.");
            return Fallback();
        }
        try { return Parse(text); }
        catch (Exception e) when (e is XmlException or FormatException or OverflowException or InvalidDataException)
        {
            Log.Error($"ALERT! EXEPTION!! PROGRAM WAS FALL DOWN!!! The level settings '{resourceName}' cannot be read ({e.Message}); plain settings are used.");
            return Fallback();
        }
    }

    /// <summary>Reads the settings document. Per-level values are rows of &lt;level number= chance= joker= /&gt;.
    /// Sizes the game cannot hold are refused with <see cref="InvalidDataException"/>.</summary>
    public static LevelSettings Parse(string xml)
    {
        var root = SafeXml.Parse(xml).DocumentElement ?? throw new InvalidDataException("no root element");
        var s = new LevelSettings
        {
            worldAmount = Int(root, "worldAmount"),
            packAmount = Int(root, "packAmount"),
            levelAmount = Int(root, "levelAmount"),
            maxStars = Int(root, "maxStars"),
            worldCost = Ints(root, "worldCost"),
            dialoguesPack = Ints(root, "dialoguesPack"),
            minigamePack = Ints(root, "minigamePack"),
            hiddenPack = Ints(root, "hiddenPack"),
            levelEffectsOpen = Ints(root, "levelEffectsOpen"),
        };
        CheckSize("worldAmount", s.worldAmount);
        CheckSize("packAmount", s.packAmount);
        CheckSize("levelAmount", s.levelAmount);
        s.levelJoker = new bool[s.levelAmount];
        s.levelsChanceGetNeededCard = new int[s.levelAmount];
        foreach (XmlElement level in root.SelectNodes("levels/level")!)
        {
            int n = Int(level, "number");
            if (n < 1 || n > s.levelAmount) throw new InvalidDataException($"level number {n} is outside 1..{s.levelAmount}");
            s.levelsChanceGetNeededCard[n - 1] = Int(level, "chance");
            s.levelJoker[n - 1] = bool.Parse(level.GetAttribute("joker").Trim());
        }
        return s;
    }

    static void CheckSize(string name, int size)
    {
        if (size < 0 || size > mostLevels)
            throw new InvalidDataException(string.Create(CultureInfo.InvariantCulture, $"{name} is {size}; the game holds from 0 to {mostLevels}"));
    }

    static int Int(XmlElement e, string attribute) =>
        int.Parse(e.GetAttribute(attribute).Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture);

    static int[] Ints(XmlElement root, string element)
    {
        string text = root[element]?.InnerText ?? "";
        var parts = text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        return System.Array.ConvertAll(parts, p => int.Parse(p, NumberStyles.Integer, CultureInfo.InvariantCulture));
    }

    static LevelSettings Fallback()
    {
        var s = new LevelSettings
        {
            worldAmount = 5,
            packAmount = 40,
            levelAmount = 160,
            maxStars = 12,
            worldCost = new[] { 0, 70, 160, 260, 370 },
            dialoguesPack = new[] { 1, 33, 65, 97, 129 },
            minigamePack = System.Array.Empty<int>(),
            hiddenPack = System.Array.Empty<int>(),
            levelEffectsOpen = new[] { 3, 6, 9, 12 },
            levelJoker = new bool[160],
            levelsChanceGetNeededCard = new int[160],
        };
        System.Array.Fill(s.levelsChanceGetNeededCard, 50);
        return s;
    }
}
