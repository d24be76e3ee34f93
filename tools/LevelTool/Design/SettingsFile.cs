using System.Globalization;

namespace Thornvale.LevelTool.Design;

/// <summary>The level settings data file: the game's sizes, the world prices, the story,
/// jigsaw and hidden-object schedules, when bonus marks appear, and per level the stock's
/// helping chance and whether its wild card is a joker.</summary>
public static class SettingsFile
{
    public const int MaxStars = Campaign.LevelsInPack * 3;

    /// <summary>The star price each world's board shows: about four in five of the stars the bot earns,
    /// one try per level, on the card levels before that world.</summary>
    public static readonly int[] WorldCost = { 0, 65, 125, 175, 230 };

    /// <summary>Story dialogues: at the first level of every world, which the game plays before the
    /// level; four levels before the end of every world, where the world's bean is found; and at
    /// the first world's change of background, while the story is still being set up.</summary>
    public static readonly int[] Dialogues = { 1, 17, 29, 33, 61, 65, 93, 97, 125, 129, 157 };

    /// <summary>Hidden-object scenes: the third level of every background's second pack.</summary>
    public static int[] Hidden => Enumerable.Range(0, 10).Select(b => 16 * b + 7).ToArray();

    /// <summary>Jigsaws: the last level of every puzzle pack, one per background.</summary>
    public static int[] Jigsaws => Enumerable.Range(1, 10).Select(b => 16 * b).ToArray();

    /// <summary>Bonus marks open one type at a time: turn face up, coin, two cards, random.</summary>
    public static readonly int[] EffectsOpen = { 4, 9, 14, 21 };

    public static string Write(IReadOnlyList<LevelPlan> plans) => XmlText.Write(xml =>
    {
        xml.WriteStartElement("LevelSettings");
        xml.WriteAttributeString("worldAmount", Number(Campaign.Worlds));
        xml.WriteAttributeString("packAmount", Number(Campaign.Levels / Campaign.LevelsInPack));
        xml.WriteAttributeString("levelAmount", Number(Campaign.Levels));
        xml.WriteAttributeString("maxStars", Number(MaxStars));
        xml.WriteElementString("worldCost", Numbers(WorldCost));
        xml.WriteElementString("dialoguesPack", Numbers(Dialogues));
        xml.WriteElementString("minigamePack", Numbers(Jigsaws));
        xml.WriteElementString("hiddenPack", Numbers(Hidden));
        xml.WriteElementString("levelEffectsOpen", Numbers(EffectsOpen));
        xml.WriteStartElement("levels");
        foreach (var p in plans)
        {
            xml.WriteStartElement("level");
            xml.WriteAttributeString("number", Number(p.Number));
            xml.WriteAttributeString("chance", Number(p.ChancePercent));
            xml.WriteAttributeString("joker", p.Joker ? "True" : "False");
            xml.WriteEndElement();
        }
        xml.WriteEndElement();
        xml.WriteEndElement();
    });

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    static string Numbers(IEnumerable<int> values) => string.Join(' ', values.Select(Number));
}
