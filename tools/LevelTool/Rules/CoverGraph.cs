namespace Thornvale.LevelTool;

/// <summary>What covers what once the deal is over: two cards whose hit areas overlap relate
/// only when their layers differ by exactly one, and the higher one covers the lower.</summary>
public sealed class CoverGraph
{
    /// <summary>For each card, the cards that cover it.</summary>
    public readonly int[][] Up;

    /// <summary>For each card, the cards it covers.</summary>
    public readonly int[][] Down;

    public CoverGraph(IReadOnlyList<CardSlot> cards)
    {
        var up = Enumerable.Range(0, cards.Count).Select(_ => new List<int>()).ToArray();
        var down = Enumerable.Range(0, cards.Count).Select(_ => new List<int>()).ToArray();
        for (int i = 0; i < cards.Count; i++)
            for (int j = 0; j < cards.Count; j++)
                if (cards[i].Layer == cards[j].Layer + 1 && CardGeometry.HitAreasOverlap(cards[i], cards[j]))
                {
                    down[i].Add(j);
                    up[j].Add(i);
                }
        Up = up.Select(l => l.ToArray()).ToArray();
        Down = down.Select(l => l.ToArray()).ToArray();
    }

    /// <summary>Every card that has to leave the table before card <paramref name="card"/> is free.</summary>
    public HashSet<int> Above(int card)
    {
        var found = new HashSet<int>();
        var open = new Stack<int>(Up[card]);
        while (open.Count > 0)
        {
            int c = open.Pop();
            if (found.Add(c)) foreach (int u in Up[c]) open.Push(u);
        }
        return found;
    }
}
