using System.Diagnostics;

namespace Thornvale.Bench;

/// <summary>Repeats a measurement and reports its median, as machines here are shared and noisy.</summary>
internal static class Measure
{
    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.OrderBy(v => v).ToArray();
        if (sorted.Length == 0) return double.NaN;
        int mid = sorted.Length / 2;
        return sorted.Length % 2 == 1 ? sorted[mid] : (sorted[mid - 1] + sorted[mid]) / 2;
    }

    /// <summary>Milliseconds of each of <paramref name="runs"/> calls of <paramref name="action"/>.</summary>
    public static double[] Times(int runs, Action action)
    {
        var result = new double[runs];
        var sw = new Stopwatch();
        for (int i = 0; i < runs; i++)
        {
            sw.Restart();
            action();
            result[i] = sw.Elapsed.TotalMilliseconds;
        }
        return result;
    }
}
