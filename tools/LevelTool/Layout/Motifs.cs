namespace Thornvale.LevelTool.Layout;

/// <summary>The worlds' own pictures built from the vocabulary: trees and clearings, vines,
/// crystals and snowflakes, a volcano, mountain ranges, and bridges.</summary>
public static class Motifs
{
    /// <summary>A fir tree: a peak for its crown and a trunk card on top of the crown's foot.</summary>
    public static Shape Tree(int rows, float cx, float baseY, bool trunk = true)
    {
        var crown = Shapes.Peak(rows, cx, baseY);
        return trunk ? crown + new Shape(new[] { new CardSlot(cx, baseY - 1.0f, rows) }) : crown;
    }

    /// <summary>A clearing: a frame of cards round an open middle, <paramref name="across"/> cards
    /// along the top and the bottom and <paramref name="down"/> down each side, every other card
    /// laid over its two neighbours.</summary>
    public static Shape Clearing(int across, int down)
    {
        float halfWidth = (across - 1) * Shapes.Half / 2, halfHeight = (down + 1) / 2f;
        var path = new List<(float x, float y)>();
        for (int i = 0; i < across; i++) path.Add((-halfWidth + i * Shapes.Half, halfHeight));
        for (int j = 1; j <= down; j++) path.Add((halfWidth + Shapes.Half, halfHeight - j));
        for (int i = across - 1; i >= 0; i--) path.Add((-halfWidth + i * Shapes.Half, -halfHeight));
        for (int j = down; j >= 1; j--) path.Add((-halfWidth - Shapes.Half, halfHeight - j));
        return Shapes.Chain(path, 0);
    }

    /// <summary>A vine hanging from <paramref name="topY"/>, swaying as it falls.</summary>
    public static Shape Vine(int n, float cx, float topY, float sway, float phase = 0f, int baseLayer = 0) =>
        Shapes.Chain(Enumerable.Range(0, n).Select(i => (cx + sway * MathF.Sin(phase + i * 1.1f), topY - i * 1.05f)), baseLayer, 8f);

    /// <summary>A creeper along the ground: a chain that climbs and falls from left to right.</summary>
    public static Shape Creeper(int n, float cx, float y, float wave, int baseLayer = 0) =>
        Shapes.Chain(Enumerable.Range(0, n).Select(i => (cx + (i - (n - 1) / 2f) * 0.8f, y + wave * MathF.Sin(i * 0.8f))), baseLayer, 10f);

    /// <summary>A snowflake: a centre card over four, over four arms, over eight tips.</summary>
    public static Shape Snowflake(float cx, float cy, bool tips = true)
    {
        var cards = new List<CardSlot> { new(cx, cy, 3) };
        foreach (var (x, y) in new[] { (0.75f, 1f), (-0.75f, 1f), (0.75f, -1f), (-0.75f, -1f) })
            cards.Add(new CardSlot(cx + x, cy + y, 2));
        foreach (var (x, y) in new[] { (1.5f, 0f), (-1.5f, 0f), (0f, 2f), (0f, -2f) })
            cards.Add(new CardSlot(cx + x, cy + y, 1));
        if (tips)
            foreach (var (x, y) in new[] { (2.25f, 1f), (2.25f, -1f), (-2.25f, 1f), (-2.25f, -1f), (0.75f, 3f), (-0.75f, 3f), (0.75f, -3f), (-0.75f, -3f) })
                cards.Add(new CardSlot(cx + x, cy + y, 0));
        return new Shape(cards);
    }

    /// <summary>A volcano: a cone with an open crater and a plume of lava rising out of it.</summary>
    public static Shape Volcano(int baseCount, int rows, float cx, float baseY, int plume)
    {
        var cone = Shapes.Cone(baseCount, rows, cx, baseY);
        float rimY = baseY + (rows - 1) * 0.75f;
        var lava = Shapes.Tower(plume, cx, rimY + 1.2f, 1, 0.9f);
        return cone + lava;
    }

    /// <summary>A mountain range: peaks of the given heights side by side on one foot line.</summary>
    public static Shape Range(float baseY, params int[] heights)
    {
        int top = heights.Max();
        float width = heights.Sum(h => h * Shapes.Pitch) + (heights.Length - 1) * 0.1f;
        float x = -width / 2;
        var range = Shape.Empty;
        foreach (int h in heights)
        {
            float w = h * Shapes.Pitch;
            range += Shapes.Peak(h, x + w / 2 - 0.05f, baseY).Raised(top - h);
            x += w + 0.1f;
        }
        return range;
    }

    /// <summary>A bridge: two towers with a span of cards laid across their tops.</summary>
    public static Shape Bridge(int span, int towerHeight, float cx, float baseY)
    {
        float halfSpan = (span - 1) / 2f * Shapes.Pitch;
        var left = Shapes.Tower(towerHeight, cx - halfSpan - Shapes.Half, baseY, 0);
        var right = Shapes.Tower(towerHeight, cx + halfSpan + Shapes.Half, baseY, 0);
        float deckY = baseY + (towerHeight - 1) * 1.0f + 0.6f;
        return left + right + Shapes.Row(span + 1, cx, deckY, towerHeight);
    }
}
