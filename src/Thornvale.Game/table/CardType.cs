using Thornvale.Rules;
using Thornvale.Services;
namespace Thornvale.Table;

/// <summary>A card's kind: its code and the index of its overlay pictures. Two kinds are equal when
/// their codes are; the overlay index does not count.</summary>
public readonly struct CardType : IEquatable<CardType>
{
    public const byte noneEffect = 255;

    public readonly string _type;
    public readonly byte _effect;

    public CardType(string type, byte effect)
    {
        _type = type;
        _effect = effect;
    }

    /// <summary>Plain card.</summary>
    public static CardType N => new("N", noneEffect);

    /// <summary>Coin card: taking it also releases a coin.</summary>
    public static CardType B => new("B", 0);

    /// <summary>Tool card: carries the world's tool that frees obstacle cards.</summary>
    public static CardType S => new("S", 1);

    /// <summary>Obstacle card: locked until a tool is used on it.</summary>
    public static CardType C => new("C", 2);

    /// <summary>Wild card.</summary>
    public static CardType W => new("W", 3);

    /// <summary>Double card: taking it leaves a plain copy in its place.</summary>
    public static CardType D => new("D", 4);

    /// <summary>Burning card: taking it burns the top of the collected pile.</summary>
    public static CardType K => new("K", 5);

    /// <summary>Stock card.</summary>
    public static CardType Deck => new("Deck", noneEffect);

    /// <summary>The kind of a code, exactly as written; an unknown code is logged and read as plain.</summary>
    public static CardType fCreateCardType(string type) => type switch
    {
        "N" => N,
        "B" => B,
        "S" => S,
        "C" => C,
        "W" => W,
        "D" => D,
        "K" => K,
        "Deck" => Deck,
        _ => Unknown(type),
    };

    /// <summary>The kind as the rules know it.</summary>
    public CardKind kind => _type switch
    {
        "B" => CardKind.B,
        "S" => CardKind.S,
        "C" => CardKind.C,
        "W" => CardKind.W,
        "D" => CardKind.D,
        "K" => CardKind.K,
        "Deck" => CardKind.Deck,
        _ => CardKind.N,
    };

    static CardType Unknown(string type)
    {
        Exeptions.fCardTypeNotFound(type);
        return N;
    }

    public bool Equals(CardType other) => _type == other._type;
    public override bool Equals(object? obj) => obj is CardType other && Equals(other);
    public override int GetHashCode() => _type?.GetHashCode() ?? 0;
    public static bool operator ==(CardType a, CardType b) => a._type == b._type;
    public static bool operator !=(CardType a, CardType b) => a._type != b._type;
    public override string ToString() => _type ?? "";
}
