namespace Thornvale.Rules;

/// <summary>A card's kind, named by its code in the level file: plain, coin, tool, obstacle, wild,
/// double, burning, and the stock's cards.</summary>
public enum CardKind : byte { N, B, S, C, W, D, K, Deck }
