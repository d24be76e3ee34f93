using System.Diagnostics;
using Thornvale.Progress;
using Thornvale.Services;
using Thornvale.Testing;

namespace Thornvale.Bench.Services;

/// <summary>How long the string table takes to load at start-up: the first load of the run (which
/// also compiles the reader) and the median of later ones, for English and for a language whose
/// missing texts come from the English table.</summary>
internal static class StringTableBench
{
    public static void Run(TextWriter output)
    {
        using var game = new HeadlessGame();
        foreach (string language in new[] { "en", "de" })
        {
            Status.language = language;
            var first = Stopwatch.StartNew();
            Localizator.fSetLocalization();
            double firstMs = first.Elapsed.TotalMilliseconds;
            double median = Measure.Median(Measure.Times(51, Localizator.fSetLocalization));
            output.WriteLine($"strings: loading the '{language}' table ({Localizator.text.Count} texts): first {firstMs:F2} ms, then {median:F2} ms median");
        }
    }
}
