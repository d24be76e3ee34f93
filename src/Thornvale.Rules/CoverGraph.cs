using System.Numerics;

namespace Thornvale.Rules;

/// <summary>What covers what among cards lying on the table, by the cover rule over their hit areas.</summary>
public sealed class CoverGraph
{
    readonly int[] layers;

    /// <summary>For each card, the cards that cover it.</summary>
    public readonly int[][] Up;

    /// <summary>For each card, the cards it covers, from left to right by their hit areas' left edges:
    /// the order in which the table's overlaps reach a card, and so the order in which a taken card's
    /// neighbours turn up.</summary>
    public readonly int[][] Down;

    /// <summary>For each card, its hit area on the table.</summary>
    public readonly Vector2[][] HitAreas;

    public CoverGraph(IReadOnlyList<BoardCard> cards)
    {
        layers = cards.Select(c => c.Layer).ToArray();
        HitAreas = cards.Select(c =>
        {
            var area = new Vector2[CardOutline.Corners];
            CoverRule.HitArea(c.Position, c.Rotation, area);
            return area;
        }).ToArray();
        var byLeftEdge = Enumerable.Range(0, cards.Count).OrderBy(i => HitAreas[i].Min(p => p.X)).ThenBy(i => i).ToArray();
        var up = Enumerable.Range(0, cards.Count).Select(_ => new List<int>()).ToArray();
        var down = Enumerable.Range(0, cards.Count).Select(_ => new List<int>()).ToArray();
        foreach (int i in byLeftEdge)
            foreach (int j in byLeftEdge)
                if (CoverRule.Covers(layers[i], HitAreas[i], layers[j], HitAreas[j]))
                {
                    down[i].Add(j);
                    up[j].Add(i);
                }
        Up = up.Select(l => l.ToArray()).ToArray();
        Down = down.Select(l => l.ToArray()).ToArray();
    }

    /// <summary>Every card that has to leave the table before card <paramref name="card"/> is free.</summary>
    public HashSet<int> Above(int card) => Reach(card, Up);

    /// <summary>Every card that lies under card <paramref name="card"/>, directly or not.</summary>
    public HashSet<int> Below(int card) => Reach(card, Down);

    static HashSet<int> Reach(int card, int[][] links)
    {
        var found = new HashSet<int>();
        var open = new Stack<int>(links[card]);
        while (open.Count > 0)
        {
            int c = open.Pop();
            if (found.Add(c)) foreach (int d in links[c]) open.Push(d);
        }
        return found;
    }

    /// <summary>The card whose hit area holds <paramref name="point"/> nearest the viewer (the highest
    /// layer), among those <paramref name="lying"/> says are on the table, leaving
    /// <paramref name="except"/> out; −1 when there is none.</summary>
    public int TopmostAt(Vector2 point, ReadOnlySpan<bool> lying, int except)
    {
        int best = -1;
        for (int i = 0; i < layers.Length; i++)
            if (i != except && lying[i] && (best < 0 || layers[i] > layers[best]) && CardOutline.Contains(HitAreas[i], point)) best = i;
        return best;
    }
}
