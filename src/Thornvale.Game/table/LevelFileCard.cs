using System.Numerics;
using System.Xml;

namespace Thornvale.Table;

/// <summary>One card element of a level file, as the table reads it. The file's z is the table's
/// vertical axis and its y, negated, the depth.</summary>
public readonly record struct LevelFileCard(CardType type, bool active, int layer, Vector3 finishPosition, Vector3 finishRotation)
{
    /// <summary>Reads a card element; a missing attribute or child, or a number that is none,
    /// throws, so that a broken file stops the level's building.</summary>
    public static LevelFileCard Read(XmlNode node)
    {
        if (node is not XmlElement card) throw new FormatException($"Level file: a child of the root is a {node.NodeType}, not a card element.");
        return new LevelFileCard(
            CardType.fCreateCardType(Attribute(card, "type")),
            bool.Parse(Attribute(card, "active")),
            int.Parse(Attribute(card, "layer"), System.Globalization.CultureInfo.InvariantCulture),
            Vector(card, "position"),
            Vector(card, "rotation"));
    }

    static Vector3 Vector(XmlElement card, string name)
    {
        var element = card[name] ?? throw new FormatException($"Level file: a card has no \"{name}\".");
        float x = Converter.ConvertStringToFloat(Attribute(element, "x"));
        float y = Converter.ConvertStringToFloat(Attribute(element, "y"));
        float z = Converter.ConvertStringToFloat(Attribute(element, "z"));
        return new Vector3(x, z, -y);
    }

    static string Attribute(XmlElement element, string name) =>
        element.GetAttributeNode(name)?.Value ?? throw new FormatException($"Level file: <{element.Name}> has no \"{name}\".");
}
