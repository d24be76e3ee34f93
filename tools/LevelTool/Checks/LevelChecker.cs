/*
 * Checks one level layout and collects a message for each broken rule, without stopping at the
 * first. Check tests the counts itself, then passes the one list through CheckPlaces for single
 * cards, CheckLayers for pairs of cards and CheckKinds for what the level's number allows. An
 * empty list means that the level keeps the rules. Nothing in the layout is changed, and card
 * numbers in the messages are positions in level.Cards, from 0.
 */
using Thornvale.Rules;
namespace Thornvale.LevelTool.Checks;

/// <summary>The rules every level file must keep; each broken rule is one line of the result.</summary>
public static class LevelChecker
{
    /// <summary>
    /// Degrees to either side; a turn of exactly 20 still passes.
    /// </summary>
    const float maxTurn = 20f;

    /// <summary>Half the width and height the camera shows at 16:9.</summary>
    static readonly float visibleHalfHeight = TableGeometry.cameraSize, visibleHalfWidth = TableGeometry.cameraSize * 16f / 9f;

    public static List<string> Check(LevelLayout level, int number, bool joker)
    {
        var problems = new List<string>();
        var cards = level.Cards;
        if (level.Stock < 1) problems.Add("the stock needs at least one card");
        if (cards.Count == 0) problems.Add("the layout has no cards");
        CheckPlaces(cards, problems);
        CheckLayers(cards, problems);
        CheckKinds(cards, number, joker, problems);
        return problems;
    }

    static void CheckPlaces(IReadOnlyList<CardSlot> cards, List<string> problems)
    {
        var area = TableGeometry.layoutArea;
        for (int i = 0; i < cards.Count; i++)
        {
            var c = cards[i];
            if (c.X < area.xMin || c.X > area.xMax || c.Y < area.yMin || c.Y > area.yMax)
                problems.Add($"card {i} at ({c.X}, {c.Y}) lies outside the layout area");
            // The layout area limits the card's centre alone, so a turned card inside it can still
            // have a corner out of view. The view is centred on the origin, which lets one
            // comparison of absolute values cover both opposite edges.
            if (CardGeometry.PictureCorners(c).Any(p => MathF.Abs(p.X) > visibleHalfWidth || MathF.Abs(p.Y) > visibleHalfHeight))
                problems.Add($"card {i} at ({c.X}, {c.Y}) is clipped by the edge of the table at 16:9");
            if (MathF.Abs(c.Turn) > maxTurn) problems.Add($"card {i} is turned {c.Turn} degrees, more than {maxTurn}");
            if (c.Layer < 0) problems.Add($"card {i} has layer {c.Layer}");
        }
    }

    /// <summary>Cards of one layer keep apart, and a card two or more layers up that lies over
    /// another must rest on one of the cards that cover it, so nothing looks covered while free.</summary>
    static void CheckLayers(IReadOnlyList<CardSlot> cards, List<string> problems)
    {
        // Two shapes are used below: pictures for cards of one layer, and hit areas for cards two
        // or more layers apart.
        var covers = LevelLayout.Covers(cards);
        var pictures = cards.Select(c => CardGeometry.PictureCorners(c)).ToArray();
        for (int i = 0; i < cards.Count; i++)
            for (int j = i + 1; j < cards.Count; j++)
            {
                if (cards[i].Layer == cards[j].Layer && CardOutline.Overlap(pictures[i], pictures[j]))
                    problems.Add($"cards {i} and {j} of layer {cards[i].Layer} overlap");
                // For equal layers this picks j as high, which does no harm, as the difference of
                // 0 fails the next test.
                int high = cards[i].Layer > cards[j].Layer ? i : j, low = high == i ? j : i;
                // With layers 0 and 2 and overlapping hit areas, the upper card passes if it
                // covers the lower one directly, or if it is above some card that does.
                if (cards[high].Layer - cards[low].Layer >= 2 && CardOutline.Overlap(covers.HitAreas[high], covers.HitAreas[low])
                    && !covers.Up[low].Any(c => c == high || covers.Above(c).Contains(high)))
                    problems.Add($"card {high} of layer {cards[high].Layer} lies over card {low} of layer {cards[low].Layer} without covering it");
            }
    }

    static void CheckKinds(IReadOnlyList<CardSlot> cards, int number, bool joker, List<string> problems)
    {
        int Count(CardKind k) => cards.Count(c => c.Kind == k);
        // Reports a kind that appears too soon; the level given as first may already have it.
        void Early(CardKind kind, int first, string name)
        {
            if (Count(kind) > 0 && number < first) problems.Add($"{name} before level {first}");
        }
        Early(CardKind.B, Campaign.FirstCoin, "coin cards");
        Early(CardKind.C, Campaign.FirstObstacle, "obstacle cards");
        Early(CardKind.D, Campaign.FirstDouble, "double cards");
        Early(CardKind.K, Campaign.FirstBurning, "burning cards");

        int wild = Count(CardKind.W);
        if (wild > 1) problems.Add($"{wild} wild cards; a level has at most one");
        if (wild > 0 && !Campaign.IsWildLevel(number)) problems.Add("a wild card on a level not chosen for one");
        if (joker && wild == 0) problems.Add("marked as a joker level without a wild card");

        int obstacles = Count(CardKind.C), tools = Count(CardKind.S);
        if (obstacles > 0 && tools != 1) problems.Add($"{obstacles} obstacle cards need exactly one tool card, not {tools}");
        if (obstacles == 0 && tools > 0) problems.Add("a tool card without obstacle cards can never be used or taken");
        // With exactly one tool card FindIndex cannot return -1. Other counts were reported above
        // and have no single card to look under.
        if (tools == 1 && obstacles > 0)
        {
            var covers = LevelLayout.Covers(cards);
            int tool = cards.ToList().FindIndex(c => c.Kind == CardKind.S);
            // Above is asked for the whole pile over the tool card, so an obstacle counts even
            // with other cards between the two.
            if (covers.Above(tool).Any(c => cards[c].Kind == CardKind.C)) problems.Add("the tool card lies under an obstacle card and cannot be reached");
        }
        for (int i = 0; i < cards.Count; i++)
            if (cards[i].Kind == CardKind.C && cards[i].FaceUp) problems.Add($"obstacle card {i} is dealt face up");
    }
}
