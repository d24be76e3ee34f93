using System.Globalization;
using System.Numerics;
using System.Xml;
using Thornvale.Rules;

namespace Thornvale.Table;

/// <summary>What a level file from the loose folder beside the game may hold. The packaged levels
/// are authored and read as they are; a loose file can come from anywhere, and without these bounds
/// one card on a far layer, a stock of thousands or a card at an endless place makes a deal that
/// never ends or a table that cannot be cleared.</summary>
public static class LevelFileBounds
{
    /// <summary>The highest layer; the deal walks every layer up to the highest one seen.</summary>
    public const int highestLayer = 49;

    /// <summary>The most layout cards: more than three times the fullest packaged layout, and still
    /// a table that deals in a few seconds and plays at full speed.</summary>
    public const int mostTableCards = 300;

    /// <summary>The most stock cards a file may ask for (the store's two extra come on top).</summary>
    public const int mostStockCards = 200;

    /// <summary>How far a card's depth (the file's y) may lie from the table: the stock, the tray and
    /// the pile lie nearer than this, so the layout stays under them.</summary>
    const float depthReach = 10f;

    /// <summary>Room for the decimal reading of a place written exactly on the area's edge.</summary>
    const float edgeTolerance = 0.01f;

    /// <summary>An angle of more than a full turn either way means nothing more.</summary>
    const float mostDegrees = 360f;

    /// <summary>Throws <see cref="FormatException"/>, saying what is wrong, when the document is not
    /// a level that the table can hold.</summary>
    public static void Check(XmlDocument doc)
    {
        var root = doc.DocumentElement ?? throw new XmlException("The level file has no root element.");
        int stock = int.Parse(LevelFileCard.Attribute(root, "cardsInStock"), CultureInfo.InvariantCulture);
        if (stock < 1 || stock > mostStockCards)
            throw Refused($"it asks for {stock} stock cards; a level has from 1 to {mostStockCards}");
        int count = 0;
        foreach (XmlNode node in root.ChildNodes)
        {
            var card = LevelFileCard.Element(node);
            if (++count > mostTableCards) throw Refused($"it lays out more than {mostTableCards} cards");
            if (LevelFileCard.Attribute(card, "type") == CardType.Deck._type)
                throw Refused($"card {count} is a stock card, which has no place on the table");
            if (!bool.TryParse(LevelFileCard.Attribute(card, "active"), out _))
                throw Refused($"card {count} says neither True nor False for whether it lies face up");
            int layer = LevelFileCard.Layer(card);
            if (layer < 0 || layer > highestLayer)
                throw Refused($"card {count} lies on layer {layer}; layers run from 0 to {highestLayer}");
            var place = LevelFileCard.Vector(card, "position");
            if (!OnTable(place)) throw Refused($"card {count} lies at {Say(place)}, off the table");
            var turn = LevelFileCard.Vector(card, "rotation");
            if (!Angle(turn.X) || !Angle(turn.Y) || !Angle(turn.Z)) throw Refused($"card {count} is turned by {Say(turn)} degrees");
        }
        if (count == 0) throw Refused("it lays out no card on the table");
    }

    static bool OnTable(Vector3 place)
    {
        var area = TableGeometry.layoutArea;
        return Within(place.X, area.xMin - edgeTolerance, area.xMax + edgeTolerance)
            && Within(place.Y, area.yMin - edgeTolerance, area.yMax + edgeTolerance)
            && Within(place.Z, -depthReach, depthReach);
    }

    static bool Angle(float degrees) => Within(degrees, -mostDegrees, mostDegrees);

    /// <summary>False for NaN as well.</summary>
    static bool Within(float value, float min, float max) => value >= min && value <= max;

    static string Say(Vector3 v) => string.Create(CultureInfo.InvariantCulture, $"({v.X}, {v.Y}, {v.Z})");

    static FormatException Refused(string why) => new($"Level file: {why}.");
}
