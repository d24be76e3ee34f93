using System.Numerics;
using Thornvale.Table;

namespace Thornvale.LevelTool;

/// <summary>What covers what once the deal is over, by the game's cover rule over the cards' hit areas.</summary>
public sealed class CoverGraph
{
    /// <summary>For each card, the cards that cover it.</summary>
    public readonly int[][] Up;

    /// <summary>For each card, the cards it covers.</summary>
    public readonly int[][] Down;

    /// <summary>For each card, its hit area on the table.</summary>
    public readonly Vector2[][] HitAreas;

    public CoverGraph(IReadOnlyList<CardSlot> cards)
    {
        HitAreas = cards.Select(c => CardGeometry.HitArea(c)).ToArray();
        var up = Enumerable.Range(0, cards.Count).Select(_ => new List<int>()).ToArray();
        var down = Enumerable.Range(0, cards.Count).Select(_ => new List<int>()).ToArray();
        for (int i = 0; i < cards.Count; i++)
            for (int j = 0; j < cards.Count; j++)
                if (CoverRule.Covers(cards[i].Layer, HitAreas[i], cards[j].Layer, HitAreas[j]))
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
