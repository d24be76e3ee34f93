using Thornvale.Progress;
namespace Thornvale.Table;

/// <summary>A bonus mark on a card: turn cards up, a coin, two more stock cards, or one of these at random.</summary>
public readonly struct BonusType : IEquatable<BonusType>
{
    public const int typeNull = 100500;

    /// <summary>The four real types, in the order of their numbers.</summary>
    public static readonly int[] types = { 0, 1, 2, 3 };

    public readonly int _type;

    public BonusType(int type) => _type = type;

    public static BonusType turn => new(types[0]);
    public static BonusType addMoney => new(types[1]);
    public static BonusType addCard => new(types[2]);
    public static BonusType random => new(types[3]);
    public static BonusType Null => new(typeNull);

    /// <summary>A random type among those the current level has opened; none before the first opens.</summary>
    public static BonusType fGetRandom()
    {
        int a = OpenedUpTo();
        if (a < 0) return Null;
        return fCheckValidateType(new BonusType(types[Engine.Core.Rng.Range(0, a + 1)]));
    }

    /// <summary>Turning cards up needs at least two face-down plain or coin cards; otherwise another type is drawn.</summary>
    public static BonusType fCheckValidateType(BonusType value)
    {
        if (value != turn) return value;
        int faceDown = 0;
        foreach (var card in CardStorage.cardsOnFieldList)
            if (!card.active && (card.type == CardType.N || card.type == CardType.B)) faceDown++;
        if (faceDown > 1) return turn;
        if (OpenedUpTo() <= 0) return Null;
        // drawing again until the type is not turning is the same as drawing among the others
        return new BonusType(types[Engine.Core.Rng.Range(1, OpenedUpTo() + 1)]);
    }

    static int OpenedUpTo()
    {
        int a = -1;
        for (int i = 0; i < Game.effectsOpen.Length; i++)
            if (DailyDeal.tableLevel >= Game.effectsOpen[i]) a = i;
        return a;
    }

    public bool Equals(BonusType other) => _type == other._type;
    public override bool Equals(object? obj) => obj is BonusType other && Equals(other);
    public override int GetHashCode() => _type;
    public static bool operator ==(BonusType a, BonusType b) => a._type == b._type;
    public static bool operator !=(BonusType a, BonusType b) => a._type != b._type;
    public override string ToString() => _type switch { 0 => "turn", 1 => "addMoney", 2 => "addCard", 3 => "random", _ => "none" };
}
