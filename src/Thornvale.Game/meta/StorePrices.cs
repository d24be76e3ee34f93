using System.Globalization;
using System.Xml;
using Thornvale.Progress;

namespace Thornvale.Meta;

/// <summary>The authored prices, read from the packaged file "Store/Prices": each store item, a
/// wild card, and each closed world. When the file cannot be read the log says why and nothing can
/// be bought, so no purchase happens at a price nobody chose.</summary>
public sealed class StorePrices
{
    public const string resourceName = "Store/Prices";

    public int wildCard = int.MaxValue;
    public int[] items = Unpriced(Const.shopeObjectCount);
    public int[] worlds = Unpriced(5);

    /// <summary>The values behind the statics, one set for each host.</summary>
    sealed class Record
    {
        public StorePrices? packaged;
    }

    static Record live => Hosted<Record>.value;

    static StorePrices? packaged { get => live.packaged; set => live.packaged = value; }

    /// <summary>The packaged prices, read once per run: every store window and the map share them.</summary>
    public static StorePrices all => packaged ??= Load();

    public static StorePrices Load()
    {
        string? text = Resources.LoadText(resourceName);
        if (text == null)
        {
            Log.Error($"ALERT! EXEPTION!! PROGRAM WAS FALL DOWN!!! The price list '{resourceName}' is missing; nothing can be bought.");
            return new StorePrices();
        }
        try { return Parse(text); }
        catch (Exception e) when (e is XmlException or FormatException or OverflowException or InvalidDataException)
        {
            Log.Error($"ALERT! EXEPTION!! PROGRAM WAS FALL DOWN!!! The price list '{resourceName}' cannot be read ({e.Message}); nothing can be bought.");
            return new StorePrices();
        }
    }

    /// <summary>Reads &lt;prices wildCard=&gt; with &lt;item index= price=&gt; for every item and &lt;world index= price=&gt; rows.</summary>
    public static StorePrices Parse(string xml)
    {
        var root = SafeXml.Parse(xml).DocumentElement ?? throw new InvalidDataException("no root element");
        var prices = new StorePrices { wildCard = Price(root, "wildCard") };
        var worlds = new List<int>();
        foreach (XmlElement row in root.SelectNodes("item")!)
        {
            int i = Int(row, "index");
            if (i < 0 || i >= prices.items.Length) throw new InvalidDataException($"there is no store item {i}");
            prices.items[i] = Price(row, "price");
        }
        if (System.Array.IndexOf(prices.items, int.MaxValue) >= 0) throw new InvalidDataException("an item has no price");
        foreach (XmlElement row in root.SelectNodes("world")!)
        {
            if (Int(row, "index") != worlds.Count) throw new InvalidDataException("the worlds are not numbered 0, 1, 2 … in order");
            worlds.Add(Price(row, "price"));
        }
        prices.worlds = worlds.ToArray();
        return prices;
    }

    static int Price(XmlElement e, string attribute)
    {
        int value = Int(e, attribute);
        if (value < 0) throw new InvalidDataException($"a price of {value}");
        return value;
    }

    static int Int(XmlElement e, string attribute) =>
        int.Parse(e.GetAttribute(attribute).Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture);

    static int[] Unpriced(int n)
    {
        var result = new int[n];
        System.Array.Fill(result, int.MaxValue);
        return result;
    }
}
