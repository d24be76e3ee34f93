using System.Numerics;
using System.Runtime.CompilerServices;

namespace Thornvale.Media.Art;

/// <summary>Receives the coverage (0..1) of one picture row from <paramref name="x0"/> on.</summary>
public delegate void CoverageRow(int y, int x0, ReadOnlySpan<float> coverage);

/// <summary>Anti-aliased scan conversion with the non-zero rule: each pixel row is sampled on
/// sixteen sub-rows, and every crossing span is added with its exact horizontal overlap, so
/// coverage is smooth in both directions.</summary>
public static class Rasterizer
{
    const int subRows = 16;

    struct Edge
    {
        public float x0, y0, x1, y1, slope;
        public int winding;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Rasterize(Outline shape, int width, int height, CoverageRow row)
    {
        var edges = CollectEdges(shape, out float top, out float bottom, out float left, out float right);
        if (edges.Count == 0) return;
        int bx0 = Math.Max(0, (int)MathF.Floor(left));
        int bx1 = Math.Min(width, (int)MathF.Ceiling(right) + 1);
        int by0 = Math.Max(0, (int)MathF.Floor(top));
        int by1 = Math.Min(height, (int)MathF.Ceiling(bottom) + 1);
        if (bx0 >= bx1 || by0 >= by1) return;

        edges.Sort((a, b) => a.y0.CompareTo(b.y0));
        var sorted = edges.ToArray();
        int span = bx1 - bx0;
        int rows = by1 - by0;
        if ((long)rows * span < parallelFrom || rows < 2 * bandRows)
        {
            Rows(sorted, bx0, span, by0, by1, row);
            return;
        }
        // a large shape is scanned in bands of rows at once; each row comes out the same
        Parallel.For(0, (rows + bandRows - 1) / bandRows, band =>
            Rows(sorted, bx0, span, by0 + band * bandRows, Math.Min(by1, by0 + (band + 1) * bandRows), row));
    }

    /// <summary>Shapes covering at least this many pixels of their bounds are scanned on several threads.</summary>
    const long parallelFrom = 150_000;

    const int bandRows = 32;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Rows(Edge[] sorted, int bx0, int span, int fromRow, int toRow, CoverageRow row)
    {
        var deltas = new float[span + 2];
        var coverage = new float[span + 1];
        var active = new int[sorted.Length];
        var crossX = new float[sorted.Length];
        int activeCount = 0, next = 0;
        const float weight = 1f / subRows;

        for (int py = fromRow; py < toRow; py++)
        {
            int lo = int.MaxValue, hi = int.MinValue;
            for (int s = 0; s < subRows; s++)
            {
                float sy = py + (s + 0.5f) / subRows;
                int entering = 0;
                while (next < sorted.Length && sorted[next].y0 <= sy)
                {
                    active[activeCount++] = next++;
                    entering++;
                }
                // the edges still crossing keep their order from the sub-row above, so the sort
                // below only has to move the few that entered or passed another
                int n = 0;
                for (int i = 0; i < activeCount; i++)
                {
                    ref var e = ref sorted[active[i]];
                    if (e.y1 <= sy) continue;
                    active[n] = active[i];
                    crossX[n++] = e.x0 + (sy - e.y0) * e.slope;
                }
                activeCount = n;
                if (n < 2) continue;
                if (entering > 24) System.Array.Sort(crossX, active, 0, n);
                else InsertionSort(crossX, active, n);
                int winding = 0;
                float spanStart = 0;
                for (int c = 0; c < n; c++)
                {
                    int before = winding;
                    winding += sorted[active[c]].winding;
                    if (before == 0 && winding != 0) spanStart = crossX[c];
                    else if (before != 0 && winding == 0)
                    {
                        float xa = Math.Clamp(spanStart - bx0, 0, span), xb = Math.Clamp(crossX[c] - bx0, 0, span);
                        if (xb <= xa) continue;
                        AddStep(deltas, xa, weight);
                        AddStep(deltas, xb, -weight);
                        lo = Math.Min(lo, (int)xa);
                        hi = Math.Max(hi, (int)xb);
                    }
                }
            }
            if (lo > hi) continue;
            hi = Math.Min(hi, span - 1);
            float sum = 0;
            for (int i = lo; i <= hi; i++)
            {
                sum += deltas[i];
                coverage[i - lo] = MathF.Min(1f, MathF.Abs(sum));
            }
            System.Array.Clear(deltas, lo, Math.Min(deltas.Length, hi + 3) - lo);
            row(py, bx0 + lo, coverage.AsSpan(0, hi - lo + 1));
        }
    }

    /// <summary>Sorts the crossings and their edges by x; quick on a list that is nearly in order.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void InsertionSort(float[] xs, int[] edges, int n)
    {
        for (int i = 1; i < n; i++)
        {
            float x = xs[i];
            int edge = edges[i], k = i;
            for (; k > 0 && xs[k - 1] > x; k--)
            {
                xs[k] = xs[k - 1];
                edges[k] = edges[k - 1];
            }
            xs[k] = x;
            edges[k] = edge;
        }
    }

    // a span that starts at p covers the rest of the cell holding p and every cell after it
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void AddStep(float[] deltas, float p, float weight)
    {
        int i = (int)p;
        float f = p - i;
        deltas[i] += (1 - f) * weight;
        deltas[i + 1] += f * weight;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static List<Edge> CollectEdges(Outline shape, out float top, out float bottom, out float left, out float right)
    {
        top = left = float.MaxValue;
        bottom = right = float.MinValue;
        var edges = new List<Edge>();
        foreach (var contour in shape.Contours)
        {
            for (int i = 0; i < contour.Count; i++)
            {
                Vector2 a = contour[i], b = contour[(i + 1) % contour.Count];
                if (!float.IsFinite(a.X) || !float.IsFinite(a.Y)) continue;
                left = MathF.Min(left, a.X); right = MathF.Max(right, a.X);
                top = MathF.Min(top, a.Y); bottom = MathF.Max(bottom, a.Y);
                if (a.Y == b.Y || !float.IsFinite(b.X) || !float.IsFinite(b.Y)) continue;
                int winding = a.Y < b.Y ? 1 : -1;
                if (winding < 0) (a, b) = (b, a);
                edges.Add(new Edge { x0 = a.X, y0 = a.Y, x1 = b.X, y1 = b.Y, slope = (b.X - a.X) / (b.Y - a.Y), winding = winding });
            }
        }
        return edges;
    }
}
