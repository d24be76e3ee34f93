using System.Globalization;
using System.Text;
using System.Xml;

namespace Thornvale.LevelTool;

/// <summary>Writes and reads level files: a root element with "cardsInStock", one element per
/// layout card with "type", "active" and "layer", each with a "position" and a "rotation".</summary>
public static class LevelFile
{
    /// <summary>The table's depth of a layer: higher layers lie nearer the viewer.</summary>
    public const float layerDepth = 0.1f;

    public static string Write(LevelLayout level)
    {
        var text = new StringBuilder();
        text.Append("<level cardsInStock=\"").Append(level.Stock.ToString(CultureInfo.InvariantCulture)).Append("\">\n");
        foreach (var c in level.Cards)
        {
            text.Append("  <card type=\"").Append(c.Kind).Append("\" active=\"").Append(c.FaceUp ? "True" : "False")
                .Append("\" layer=\"").Append(c.Layer.ToString(CultureInfo.InvariantCulture)).Append("\">\n");
            // the file's y is the depth and its z the table's vertical axis
            text.Append("    <position x=\"").Append(Number(c.X)).Append("\" y=\"").Append(Number(c.Layer * layerDepth))
                .Append("\" z=\"").Append(Number(c.Y)).Append("\" />\n");
            // the game turns a card in the plane by the file's y, negated
            text.Append("    <rotation x=\"0\" y=\"").Append(Degrees(-c.Turn)).Append("\" z=\"0\" />\n");
            text.Append("  </card>\n");
        }
        text.Append("</level>\n");
        return text.ToString();
    }

    /// <summary>A position number the game reads back unchanged: one digit before the point.</summary>
    public static string Number(float value)
    {
        float rounded = MathF.Round(value, 2);
        if (MathF.Abs(rounded) >= 10f) throw new ArgumentOutOfRangeException(nameof(value), value, "a level file number needs one digit before the point");
        if (rounded == 0f) rounded = 0f;
        return rounded.ToString("0.0#", CultureInfo.InvariantCulture);
    }

    /// <summary>Turns are whole degrees, written without a separator.</summary>
    public static string Degrees(float value)
    {
        int whole = (int)MathF.Round(value);
        return whole.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Reads a level file as the game does; a file that the game could not build raises
    /// <see cref="InvalidDataException"/> naming what is wrong.</summary>
    public static LevelLayout Read(string xml)
    {
        var doc = SafeXml.Parse(xml);
        if (doc.FirstChild is not XmlElement root) throw new InvalidDataException("the first node is not the root element");
        int stock = int.Parse(Required(root, "cardsInStock"), NumberStyles.Integer, CultureInfo.InvariantCulture);
        var cards = new List<CardSlot>();
        foreach (XmlNode node in root.ChildNodes)
        {
            if (node is not XmlElement card) throw new InvalidDataException($"a child of the root is a {node.NodeType}, not a card element");
            string type = Required(card, "type");
            if (!Enum.TryParse(type, out Kind kind) || type != kind.ToString()) throw new InvalidDataException($"card kind '{type}' is not a layout kind");
            bool active = bool.Parse(Required(card, "active"));
            int layer = int.Parse(Required(card, "layer"), NumberStyles.Integer, CultureInfo.InvariantCulture);
            var position = Child(card, "position");
            var rotation = Child(card, "rotation");
            float x = DecimalReader.Read(Required(position, "x"));
            float z = DecimalReader.Read(Required(position, "z"));
            float turn = -DecimalReader.Read(Required(rotation, "y"));
            float depth = DecimalReader.Read(Required(position, "y"));
            if (MathF.Abs(depth - layer * layerDepth) > 1e-3f) throw new InvalidDataException($"a card of layer {layer} lies at depth {depth}, out of step with its layer");
            DecimalReader.Read(Required(rotation, "x"));
            DecimalReader.Read(Required(rotation, "z"));
            cards.Add(new CardSlot(x, z, layer, turn, kind, active));
        }
        return new LevelLayout(stock, cards);
    }

    static XmlElement Child(XmlElement card, string name) =>
        card[name] ?? throw new InvalidDataException($"a card has no '{name}' element");

    static string Required(XmlElement e, string attribute) =>
        e.HasAttribute(attribute) ? e.GetAttribute(attribute) : throw new InvalidDataException($"<{e.Name}> has no '{attribute}' attribute");
}
