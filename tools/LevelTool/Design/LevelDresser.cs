using Thornvale.Rules;
namespace Thornvale.LevelTool.Design;

/// <summary>Turns a plan's shape into the cards of its file: centred in the layout area, face up
/// exactly where nothing covers a card, with its special cards placed, in dealing order.</summary>
public static class LevelDresser
{
    public static List<CardSlot> Dress(LevelPlan plan)
    {
        var cards = Centred(plan.Layout.Grounded().Cards);
        var covers = LevelLayout.Covers(cards);
        var random = new Random(plan.Number * 7919);
        var kinds = new CardKind[cards.Count];
        var top = cards.Max(c => c.Layer);
        var s = plan.KindMix;

        if (s.HasObstacles)
        {
            int tool = s.ToolOnTop
                ? Pick(random, kinds, i => covers.Up[i].Length == 0 && cards[i].Layer == top)
                : Pick(random, kinds, i => covers.Up[i].Length > 0 && cards[i].Layer >= top - 2 && covers.Above(i).Count <= 4);
            if (tool < 0) tool = Pick(random, kinds, i => covers.Up[i].Length == 0);
            kinds[tool] = CardKind.S;
            var overTool = covers.Above(tool);
            // obstacles sit on the upper layers so that they hold whole stacks back, never over the tool
            for (int k = 0; k < s.Obstacles; k++)
            {
                int c = Pick(random, kinds, i => !overTool.Contains(i) && cards[i].Layer >= top - 1 && !Touches(covers, i, tool));
                if (c < 0) c = Pick(random, kinds, i => !overTool.Contains(i) && !Touches(covers, i, tool));
                if (c >= 0) kinds[c] = CardKind.C;
            }
        }
        if (s.Wild)
        {
            // the wild card is a reward for digging: under at least one card
            int w = Pick(random, kinds, i => covers.Up[i].Length > 0 && cards[i].Layer >= 1);
            if (w < 0) w = Pick(random, kinds, i => covers.Up[i].Length > 0);
            kinds[w] = CardKind.W;
        }
        Place(random, kinds, CardKind.D, s.Doubles, i => cards[i].Layer >= top - 2);
        Place(random, kinds, CardKind.K, s.Burning, i => cards[i].Layer >= top - 2 && cards[i].Layer >= 1);
        Place(random, kinds, CardKind.B, s.Coins, i => covers.Up[i].Length == 0);

        var dressed = cards.Select((c, i) => c with
        {
            Kind = kinds[i],
            FaceUp = covers.Up[i].Length == 0 && kinds[i] != CardKind.C,
        });
        // the deal flies layer by layer, and within a layer from the top left
        return dressed.OrderBy(c => c.Layer).ThenByDescending(c => MathF.Round(c.Y, 2)).ThenBy(c => c.X).ToList();
    }

    static bool Touches(CoverGraph covers, int card, int tool) =>
        covers.Up[tool].Contains(card) || covers.Down[tool].Contains(card);

    static void Place(Random random, CardKind[] kinds, CardKind kind, int count, Func<int, bool> where)
    {
        for (int k = 0; k < count; k++)
        {
            int c = Pick(random, kinds, where);
            if (c < 0) c = Pick(random, kinds, _ => true);
            if (c >= 0) kinds[c] = kind;
        }
    }

    /// <summary>A random plain card that the test accepts, or −1.</summary>
    static int Pick(Random random, CardKind[] kinds, Func<int, bool> where)
    {
        var choice = Enumerable.Range(0, kinds.Length).Where(i => kinds[i] == CardKind.N && where(i)).ToList();
        return choice.Count == 0 ? -1 : choice[random.Next(choice.Count)];
    }

    /// <summary>The cards moved so that the middle of their spread is the middle of the layout area.</summary>
    static List<CardSlot> Centred(IReadOnlyList<CardSlot> cards)
    {
        var area = TableGeometry.layoutArea;
        float dx = (area.xMin + area.xMax) / 2 - (cards.Min(c => c.X) + cards.Max(c => c.X)) / 2;
        float dy = (area.yMin + area.yMax) / 2 - (cards.Min(c => c.Y) + cards.Max(c => c.Y)) / 2;
        return cards.Select(c => c.Moved(dx, dy)).Select(c => c with { X = MathF.Round(c.X, 2), Y = MathF.Round(c.Y, 2) }).ToList();
    }
}
