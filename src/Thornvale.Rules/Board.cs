using System.Numerics;

namespace Thornvale.Rules;

/// <summary>The fixed part of a table in play: the cards' kinds as laid out, their faces, layers and
/// places, what covers what, the stock size, the stock's helping chance and whether the level's
/// wild card is a joker.</summary>
public sealed class Board
{
    public readonly int Count;
    public readonly CardKind[] Kinds;
    public readonly bool[] FaceUp;
    public readonly int[] Layers;
    public readonly Vector3[] Positions;
    public readonly Vector3[] Rotations;
    public readonly CoverGraph Covers;
    public readonly int Stock;
    public readonly int ChancePercent;
    public readonly bool Joker;

    /// <summary>For each card, how many cards lie under it, directly or not (deeper stacks first).</summary>
    public readonly int[] Depth;

    public Board(IReadOnlyList<BoardCard> cards, int stock, int chancePercent, bool joker)
    {
        Count = cards.Count;
        Kinds = cards.Select(c => c.Kind).ToArray();
        FaceUp = cards.Select(c => c.FaceUp).ToArray();
        Layers = cards.Select(c => c.Layer).ToArray();
        Positions = cards.Select(c => c.Position).ToArray();
        Rotations = cards.Select(c => c.Rotation).ToArray();
        Covers = new CoverGraph(cards);
        Stock = stock;
        ChancePercent = chancePercent;
        Joker = joker;
        Depth = Enumerable.Range(0, Count).Select(i => Covers.Below(i).Count).ToArray();
    }
}
