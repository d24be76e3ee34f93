using System.Globalization;
using System.Xml;
using Thornvale.Progress;
using Thornvale.Rules;
using Thornvale.Table;

namespace Thornvale.LevelTool.Files;

/// <summary>Writes and reads level files: a root element with "cardsInStock", one element per
/// layout card with "type", "active" and "layer", each with a "position" and a "rotation".</summary>
public static class LevelFile
{
    /// <summary>The table's depth of a layer: higher layers lie nearer the viewer.</summary>
    public const float layerDepth = 0.1f;

    public static string Write(LevelLayout level) => XmlText.Write(xml =>
    {
        xml.WriteStartElement("level");
        xml.WriteAttributeString("cardsInStock", level.Stock.ToString(CultureInfo.InvariantCulture));
        foreach (var c in level.Cards)
        {
            xml.WriteStartElement("card");
            xml.WriteAttributeString("type", c.Kind.ToString());
            xml.WriteAttributeString("active", c.FaceUp ? "True" : "False");
            xml.WriteAttributeString("layer", c.Layer.ToString(CultureInfo.InvariantCulture));
            // the file's y is the depth and its z the table's vertical axis
            xml.WriteStartElement("position");
            xml.WriteAttributeString("x", Number(c.X));
            xml.WriteAttributeString("y", Number(c.Layer * layerDepth));
            xml.WriteAttributeString("z", Number(c.Y));
            xml.WriteEndElement();
            // the game turns a card in the plane by the file's y, negated
            xml.WriteStartElement("rotation");
            xml.WriteAttributeString("x", "0");
            xml.WriteAttributeString("y", Degrees(-c.Turn));
            xml.WriteAttributeString("z", "0");
            xml.WriteEndElement();
            xml.WriteEndElement();
        }
        xml.WriteEndElement();
    });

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

    /// <summary>Reads a level file with the game's own card reader; a file that the game could not
    /// build, or that makes it log a warning, raises <see cref="InvalidDataException"/> naming what is wrong.</summary>
    public static LevelLayout Read(string xml)
    {
        using var log = new LogWatch();
        try
        {
            var doc = SafeXml.Parse(xml);
            var root = doc.DocumentElement ?? throw new InvalidDataException("the file has no root element");
            int stock = int.Parse(Required(root, "cardsInStock"), NumberStyles.Integer, CultureInfo.InvariantCulture);
            var cards = new List<CardSlot>();
            foreach (XmlNode node in root.ChildNodes)
            {
                var card = LevelFileCard.Read(node);
                if (!Enum.TryParse(card.type._type, out CardKind kind) || kind == CardKind.Deck) throw new InvalidDataException($"card kind '{card.type._type}' is not a layout kind");
                // the table's depth is the file's y negated, and layers must keep their own depth
                float depth = -card.finishPosition.Z;
                if (MathF.Abs(depth - card.layer * layerDepth) > 1e-3f) throw new InvalidDataException($"a card of layer {card.layer} lies at depth {depth}, out of step with its layer");
                cards.Add(new CardSlot(card.finishPosition.X, card.finishPosition.Y, card.layer, card.finishRotation.Z, kind, card.active));
            }
            if (log.Complaints.Count > 0) throw new InvalidDataException(string.Join("; ", log.Complaints));
            return new LevelLayout(stock, cards);
        }
        catch (FormatException e) { throw new InvalidDataException(e.Message, e); }
    }

    static string Required(XmlElement e, string attribute) =>
        e.HasAttribute(attribute) ? e.GetAttribute(attribute) : throw new InvalidDataException($"<{e.Name}> has no '{attribute}' attribute");
}
