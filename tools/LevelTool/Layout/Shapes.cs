namespace Thornvale.LevelTool.Layout;

/// <summary>The layout vocabulary: generators that place cards so that neighbouring layers
/// overlap by half a card and cards of one layer keep apart.</summary>
public static class Shapes
{
    /// <summary>Centre to centre of two cards side by side in one layer.</summary>
    public const float Pitch = 1.4f;

    /// <summary>Centre to centre of two cards one above the other in one layer.</summary>
    public const float RowPitch = 2.05f;

    /// <summary>Half a card across: a card this far to the side of another half covers it.</summary>
    public const float Half = 0.7f;

    /// <summary>A straight row of cards centred on (cx, y).</summary>
    public static Shape Row(int n, float cx, float y, int layer, float pitch = Pitch) =>
        new(Enumerable.Range(0, n).Select(i => new CardSlot(cx + (i - (n - 1) / 2f) * pitch, y, layer)));

    /// <summary>A peak: a base row of <paramref name="rows"/> cards on top, each row above it one card
    /// shorter, one layer lower and <paramref name="rise"/> higher, so the top card is freed last.</summary>
    public static Shape Peak(int rows, float cx, float baseY, float rise = 0.75f) =>
        new(Enumerable.Range(0, rows).SelectMany(k => Row(rows - k, cx, baseY + k * rise, rows - 1 - k).Cards));

    /// <summary>Peaks of the given heights on one shared base row, which lies on top: each row above
    /// rests on two cards of the row below, one layer lower, and only inside a peak's slope.</summary>
    public static Shape Peaks(params int[] heights)
    {
        int top = heights.Max() - 1;
        var centres = new List<float>();
        float x = 0;
        foreach (int h in heights)
        {
            centres.Add(x + (h - 1) * Half);
            x += (h - 1) * Pitch;
        }
        var row = Enumerable.Range(0, heights.Sum(h => h - 1) + 1).Select(i => i * Pitch).ToList();
        var cards = row.Select(px => new CardSlot(px, 0, top)).ToList();
        for (int k = 1; k <= top; k++)
        {
            var next = new List<float>();
            for (int i = 0; i + 1 < row.Count; i++)
            {
                if (row[i + 1] - row[i] > Pitch + 0.01f) continue;
                float mid = (row[i] + row[i + 1]) / 2;
                bool inside = heights.Select((h, m) => k <= h - 1 && MathF.Abs(mid - centres[m]) <= (h - 1 - k) * Half + 0.01f).Any(b => b);
                if (inside) next.Add(mid);
            }
            cards.AddRange(next.Select(px => new CardSlot(px, k * 0.75f, top - k)));
            row = next;
        }
        // centred on x = 0, the base row at y = 0
        return new Shape(cards).Moved(-x / 2, 0);
    }

    /// <summary>A peak cut off below its top: <paramref name="rows"/> rows of a peak whose base has
    /// <paramref name="baseCount"/> cards.</summary>
    public static Shape Cone(int baseCount, int rows, float cx, float baseY, float rise = 0.75f) =>
        new(Enumerable.Range(0, rows).SelectMany(k => Row(baseCount - k, cx, baseY + k * rise, rows - 1 - k).Cards));

    /// <summary>A stepped pyramid: each layer a block one card narrower and one row lower than the
    /// layer below, centred on it, so each card rests on four (or two).</summary>
    public static Shape Pyramid(int columns, int rows, int layers, float cx, float cy) =>
        new(Enumerable.Range(0, layers).SelectMany(k => Block(columns - k, rows - k, cx, cy, k).Cards));

    /// <summary>A block of cards in one layer.</summary>
    public static Shape Block(int columns, int rows, float cx, float cy, int layer) =>
        new(Enumerable.Range(0, Math.Max(0, rows)).SelectMany(r =>
            Row(Math.Max(0, columns), cx, cy + (r - (rows - 1) / 2f) * RowPitch, layer).Cards));

    /// <summary>A brick wall: layers of rows that alternate between <paramref name="columns"/> cards
    /// and one fewer set half a card across, so every brick rests on two.</summary>
    public static Shape Wall(int columns, int rows, int layers, float cx, float cy) =>
        new(Enumerable.Range(0, layers).SelectMany(k => Block(columns - k % 2, rows, cx, cy, k).Cards));

    /// <summary>A diamond of rows: the middle row of <paramref name="middle"/> cards on top, the rows
    /// above and below it each one card shorter and one layer lower.</summary>
    public static Shape Diamond(int middle, float cx, float cy, float rowStep = 1.0f) =>
        new(Enumerable.Range(-(middle - 1), 2 * middle - 1).SelectMany(r =>
            Row(middle - Math.Abs(r), cx, cy + r * rowStep, middle - 1 - Math.Abs(r)).Cards));

    /// <summary>A diamond of columns: the middle column of <paramref name="middle"/> cards on top,
    /// the columns beside it each one card shorter and one layer lower, leaning outwards.</summary>
    public static Shape Crystal(int middle, float cx, float cy, float lean = 4f) =>
        new(Enumerable.Range(-(middle - 1), 2 * middle - 1).SelectMany(c =>
            Enumerable.Range(0, middle - Math.Abs(c)).Select(i => new CardSlot(
                cx + c * 0.75f,
                cy + (i - (middle - Math.Abs(c) - 1) / 2f) * RowPitch,
                middle - 1 - Math.Abs(c),
                -Math.Sign(c) * lean))));

    /// <summary>Cards on part of an ellipse, each turned to follow the curve (at most 20 degrees).</summary>
    public static Shape Arch(int n, float cx, float cy, float rx, float ry, float fromDegrees, float toDegrees, int layer) =>
        new(Enumerable.Range(0, n).Select(i =>
        {
            float a = n == 1 ? fromDegrees : fromDegrees + (toDegrees - fromDegrees) * i / (n - 1);
            float r = a * MathF.PI / 180f;
            float around = (a % 360f + 360f) % 360f;
            float turn = Math.Clamp(around <= 180f ? around - 90f : around - 270f, -20f, 20f);
            return new CardSlot(cx + rx * MathF.Cos(r), cy + ry * MathF.Sin(r), layer, turn);
        }));

    /// <summary>Cards round a whole ellipse in one layer, spaced evenly along the curve and turned
    /// to follow it (at most 20 degrees).</summary>
    public static Shape Ring(int n, float cx, float cy, float rx, float ry, int layer, float startDegrees = 90f)
    {
        const int samples = 2048;
        var length = new double[samples + 1];
        for (int i = 1; i <= samples; i++)
        {
            double a0 = 2 * Math.PI * (i - 1) / samples, a1 = 2 * Math.PI * i / samples;
            length[i] = length[i - 1] + Math.Sqrt(Math.Pow(rx * (Math.Cos(a1) - Math.Cos(a0)), 2) + Math.Pow(ry * (Math.Sin(a1) - Math.Sin(a0)), 2));
        }
        var cards = new List<CardSlot>();
        int at = 0;
        for (int k = 0; k < n; k++)
        {
            double wanted = length[samples] * k / n;
            while (length[at + 1] < wanted) at++;
            float a = (float)(2 * Math.PI * at / samples) + startDegrees * MathF.PI / 180f;
            float degrees = (a * 180f / MathF.PI % 360f + 360f) % 360f;
            float turn = Math.Clamp(degrees <= 180f ? degrees - 90f : degrees - 270f, -20f, 20f);
            cards.Add(new CardSlot(cx + rx * MathF.Cos(a), cy + ry * MathF.Sin(a), layer, turn));
        }
        return new Shape(cards);
    }

    /// <summary>A column of cards, each <paramref name="step"/> above the last and one layer higher,
    /// so the top card is free first.</summary>
    public static Shape Tower(int n, float cx, float baseY, int baseLayer, float step = 1.0f) =>
        new(Enumerable.Range(0, n).Select(i => new CardSlot(cx, baseY + i * step, baseLayer + i)));

    /// <summary>Cards along a path whose layers alternate, so each raised card covers the two
    /// beside it.</summary>
    public static Shape Chain(IEnumerable<(float x, float y)> points, int baseLayer, float turn = 0f) =>
        new(points.Select((p, i) => new CardSlot(p.x, p.y, baseLayer + i % 2, i % 2 == 0 ? turn : -turn)));

    /// <summary>The first <paramref name="n"/> cards of a shape.</summary>
    public static Shape Take(this Shape shape, int n) => new(shape.Cards.Take(n));

    /// <summary>The shape without the cards the test picks.</summary>
    public static Shape Without(this Shape shape, Func<CardSlot, bool> drop) => new(shape.Cards.Where(c => !drop(c)));
}
