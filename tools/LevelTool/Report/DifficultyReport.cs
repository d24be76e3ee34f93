using System.Globalization;
using System.Text;
using Thornvale.Rules;

namespace Thornvale.LevelTool.Report;

/// <summary>Writes the level report: one row per level and a summary per world, beside the plot.</summary>
public static class DifficultyReport
{
    static readonly string[] worldNames = { "Forest", "Jungle", "Ice", "Lava", "Stone" };

    public static void Write(RepositoryPaths paths, IReadOnlyList<ShippedLevel> levels, IReadOnlyList<LevelStats> results, int deals)
    {
        var targets = levels.Select(l => Campaign.TargetWinRate(l.Number)).ToList();
        RepositoryPaths.WriteBytes(paths.PlotFile, DifficultyPlot.Draw(levels, results, targets));
        RepositoryPaths.WriteText(paths.ReportFile, Text(levels, results, deals));
    }

    public static string Text(IReadOnlyList<ShippedLevel> levels, IReadOnlyList<LevelStats> results, int deals)
    {
        var t = new StringBuilder();
        t.Append("# Levels: difficulty report\n\n");
        t.Append("Written by `dotnet run --project tools/LevelTool -- report`; do not edit by hand.\n\n");
        t.Append($"Each level was played on {deals} seeded deals by the bot, a player who uses no heroes, ignores bonus marks and sees only what the table shows: ");
        t.Append("it uses the tool as soon as its card is free and sends a freed wild card to the tray; it takes a fitting free card whenever there is one, choosing the take that starts the longest run of visible takes (a face-down card turned up counts as half a take, then the deeper stack first); ");
        t.Append("it turns the stock only when nothing fits, and plays the tray's wild card only when nothing fits and the stock is empty.\n\n");
        t.Append($"*Can be won* is the share of the same deals shown clearable by play that sees the whole deal: the bot's wins, then {Rollouts.DefaultCount} random playouts, then a search of at most {Search.DefaultBudget} positions (*undecided* deals ran out of positions and count as not won, so the figure is a lower bound). ");
        t.Append("*Stars* is the bot's mean: 3 for a cleared table, 2 for 1-2 cards left, 1 for 3-4, 0 for 5 or more. ");
        t.Append("Kinds: B coin, S tool, C obstacle, D double, K burning, W wild (J: joker).\n\n");
        t.Append("![difficulty curve](difficulty.png)\n\n## Worlds\n\n");
        t.Append("| World | Levels | Cards | Bot wins: lowest | median | highest | Can be won: lowest | Stars: mean |\n|---|---|---|---|---|---|---|---|\n");
        for (int w = 0; w < Campaign.Worlds; w++)
        {
            var idx = Enumerable.Range(0, levels.Count).Where(i => (levels[i].Number - 1) / Campaign.LevelsInWorld == w).ToList();
            if (idx.Count == 0) continue;
            t.Append($"| {w + 1} {worldNames[w]} | {levels[idx[0]].Number}-{levels[idx[^1]].Number} | {idx.Min(i => levels[i].Layout.Cards.Count)}-{idx.Max(i => levels[i].Layout.Cards.Count)} ");
            t.Append($"| {P(idx.Min(i => results[i].WinRate))} | {P(Median(idx.Select(i => results[i].WinRate)))} | {P(idx.Max(i => results[i].WinRate))} ");
            t.Append($"| {P(idx.Min(i => results[i].Winnable))} | {idx.Average(i => results[i].ExpectedStars).ToString("0.00", CultureInfo.InvariantCulture)} |\n");
        }
        t.Append("\n## Levels\n\n| Level | File | Cards | Layers | Stock | Kinds | Chance | Bot wins | Can be won | Undecided | Stars |\n|---|---|---|---|---|---|---|---|---|---|---|\n");
        for (int i = 0; i < levels.Count; i++)
        {
            var l = levels[i];
            var s = results[i];
            t.Append($"| {l.Number} | {l.Path} | {l.Layout.Cards.Count} | {l.Layout.Cards.Max(c => c.Layer) + 1} | {l.Layout.Stock} | {Kinds(l)} | {l.Chance}% ");
            t.Append($"| {P(s.WinRate)} | {P(s.Winnable)} | {P(s.Undecided)} | {s.ExpectedStars.ToString("0.00", CultureInfo.InvariantCulture)} |\n");
        }
        return t.ToString();
    }

    static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        int m = sorted.Count / 2;
        return sorted.Count % 2 == 1 ? sorted[m] : (sorted[m - 1] + sorted[m]) / 2;
    }

    static string P(double share) => (share * 100).ToString("0", CultureInfo.InvariantCulture) + "%";

    static string Kinds(ShippedLevel l)
    {
        var parts = new[] { CardKind.B, CardKind.S, CardKind.C, CardKind.D, CardKind.K, CardKind.W }
            .Select(k => (k, n: l.Layout.Cards.Count(c => c.Kind == k)))
            .Where(p => p.n > 0)
            .Select(p => p.k == CardKind.W && l.Joker ? "WJ" : $"{p.k}{p.n}");
        return string.Join(' ', parts) is { Length: > 0 } s ? s : "-";
    }
}
