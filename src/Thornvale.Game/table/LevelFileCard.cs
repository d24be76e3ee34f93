using System.Globalization;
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
        var card = Element(node);
        return new LevelFileCard(
            CardType.fCreateCardType(Attribute(card, "type")),
            bool.Parse(Attribute(card, "active")),
            Layer(card),
            Vector(card, "position"),
            Vector(card, "rotation"));
    }

    internal static XmlElement Element(XmlNode node) =>
        node as XmlElement ?? throw new FormatException($"Level file: a child of the root is a {node.NodeType}, not a card element.");

    internal static int Layer(XmlElement card) => int.Parse(Attribute(card, "layer"), CultureInfo.InvariantCulture);

    /// <summary>The child's x, y and z on the table: (x, z, −y).</summary>
    internal static Vector3 Vector(XmlElement card, string name)
    {
        var element = card[name] ?? throw new FormatException($"Level file: a card has no \"{name}\".");
        float x = Converter.ConvertStringToFloat(Attribute(element, "x"));
        float y = Converter.ConvertStringToFloat(Attribute(element, "y"));
        float z = Converter.ConvertStringToFloat(Attribute(element, "z"));
        return new Vector3(x, z, -y);
    }

    internal static string Attribute(XmlElement element, string name) =>
        element.GetAttributeNode(name)?.Value ?? throw new FormatException($"Level file: <{element.Name}> has no \"{name}\".");
}
