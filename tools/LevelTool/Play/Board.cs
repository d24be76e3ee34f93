using Thornvale.Content.Level;
namespace Thornvale.LevelTool;

/// <summary>The fixed part of a level in play: the cards' kinds, faces and layers, what covers
/// what, the stock size, the stock's helping chance and whether its wild card is a joker.</summary>
public sealed class Board
{
    public readonly int Count;
    public readonly Kind[] Kinds;
    public readonly bool[] FaceUp;
    public readonly int[] Layers;
    public readonly CoverGraph Covers;
    public readonly int Stock;
    public readonly int ChancePercent;
    public readonly bool Joker;

    /// <summary>For each card, how many cards lie under it, directly or not (deeper stacks first).</summary>
    public readonly int[] Depth;

    public Board(LevelLayout layout, int chancePercent, bool joker)
    {
        Count = layout.Cards.Count;
        Kinds = layout.Cards.Select(c => c.Kind).ToArray();
        FaceUp = layout.Cards.Select(c => c.FaceUp).ToArray();
        Layers = layout.Cards.Select(c => c.Layer).ToArray();
        Covers = new CoverGraph(layout.Cards);
        Stock = layout.Stock;
        ChancePercent = chancePercent;
        Joker = joker;
        Depth = Enumerable.Range(0, Count).Select(CountBelow).ToArray();
    }

    int CountBelow(int card)
    {
        var found = new HashSet<int>();
        var open = new Stack<int>(Covers.Down[card]);
        while (open.Count > 0)
        {
            int c = open.Pop();
            if (found.Add(c)) foreach (int d in Covers.Down[c]) open.Push(d);
        }
        return found.Count;
    }
}
