namespace Thornvale.Engine.Rendering;

/// <summary>Where a picture is wholly opaque: the longest run of rows opaque across its whole width,
/// and of columns opaque down its whole height (a card with rounded corners is a cross of the two).
/// A part of the window under such a band of a later item is painted over, pixel for pixel, so what
/// lies beneath need not be drawn there.</summary>
public readonly record struct OpaqueBands(int rowFrom, int rowTo, int columnFrom, int columnTo)
{
    /// <summary>The bands of RGBA pixels, rows from the top, alpha in the top byte.</summary>
    public static OpaqueBands Of(ReadOnlySpan<uint> pixels, int width, int height)
    {
        if (width <= 0 || height <= 0 || pixels.Length < width * height) return default;
        Span<bool> columnOpaque = width <= 4096 ? stackalloc bool[width] : new bool[width];
        columnOpaque.Fill(true);
        int rowFrom = 0, rowTo = 0, runFrom = 0;
        for (int y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            bool opaque = true;
            for (int x = 0; x < width; x++)
                if (row[x] < 0xFF000000u)
                {
                    opaque = false;
                    columnOpaque[x] = false;
                }
            if (!opaque) runFrom = y + 1;
            else if (y + 1 - runFrom > rowTo - rowFrom) (rowFrom, rowTo) = (runFrom, y + 1);
        }
        var (columnFrom, columnTo) = LongestRun(columnOpaque);
        return new OpaqueBands(rowFrom, rowTo, columnFrom, columnTo);
    }

    static (int from, int to) LongestRun(ReadOnlySpan<bool> opaque)
    {
        int from = 0, to = 0, runFrom = 0;
        for (int i = 0; i < opaque.Length; i++)
        {
            if (!opaque[i]) runFrom = i + 1;
            else if (i + 1 - runFrom > to - from) (from, to) = (runFrom, i + 1);
        }
        return (from, to);
    }

    /// <summary>The parts of <paramref name="r"/> that no cover hides, as rectangles into
    /// <paramref name="pieces"/>, their count returned; when more pieces than it holds would be
    /// needed, the pieces found so far are kept as they are. Covers and the rectangle are whole pixels.</summary>
    public static int Uncovered(Rect r, ReadOnlySpan<Rect> covers, Span<Rect> pieces)
    {
        if (pieces.Length == 0) return 0;
        pieces[0] = r;
        int count = r.width > 0f && r.height > 0f ? 1 : 0;
        Span<Rect> rest = stackalloc Rect[4];
        foreach (var c in covers)
        {
            if (c.width <= 0f || c.height <= 0f) continue;
            for (int k = 0; k < count; k++)
            {
                var p = pieces[k];
                if (!c.Overlaps(p)) continue;
                int n = Subtract(p, c, rest);
                // the first piece takes the hidden one's place, the others go at the end
                if (count - 1 + n > pieces.Length) return count;
                if (n == 0)
                {
                    pieces[k] = pieces[--count];
                    k--;
                    continue;
                }
                pieces[k] = rest[0];
                for (int m = 1; m < n; m++) pieces[count++] = rest[m];
            }
        }
        return count;
    }

    /// <summary>What of <paramref name="p"/> lies outside <paramref name="c"/>: the bands above and
    /// below it across the whole width, and beside it between them.</summary>
    static int Subtract(Rect p, Rect c, Span<Rect> into)
    {
        int n = 0;
        float y0 = MathF.Max(p.y, c.y), y1 = MathF.Min(p.yMax, c.yMax);
        if (c.y > p.y) into[n++] = new Rect(p.x, p.y, p.width, c.y - p.y);
        if (c.yMax < p.yMax) into[n++] = new Rect(p.x, c.yMax, p.width, p.yMax - c.yMax);
        if (c.x > p.x) into[n++] = new Rect(p.x, y0, c.x - p.x, y1 - y0);
        if (c.xMax < p.xMax) into[n++] = new Rect(c.xMax, y0, p.xMax - c.xMax, y1 - y0);
        return n;
    }
}
