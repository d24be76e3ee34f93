using System.Diagnostics;
using Thornvale.Progress;

namespace Thornvale.LevelTool;

/// <summary>The level tool's commands: write, check, solve and report.</summary>
public static class LevelToolCommands
{
    const string usage = "usage: LevelTool write [--quick] | check | solve [--deals N] [--levels A-B] | report [--deals N]";

    public static int Run(string[] args)
    {
        if (args.Length == 0) { Console.Error.WriteLine(usage); return 2; }
        // the game's code that reads the files keeps its records, and says what it finds, on a host
        using var host = new Thornvale.Engine.HeadlessHost();
        var paths = RepositoryPaths.Find();
        var clock = Stopwatch.StartNew();
        int code = args[0] switch
        {
            "write" => Write(paths, args.Contains("--quick")),
            "check" => Check(paths),
            "solve" => Solve(paths, Option(args, "--deals", StockTuner.TuningDeals), Levels(args)),
            "report" => Report(paths, Option(args, "--deals", StockTuner.TuningDeals)),
            _ => Usage(),
        };
        Console.WriteLine($"{args[0]}: {clock.Elapsed.TotalSeconds:0.0} s");
        return code;
    }

    static int Usage()
    {
        Console.Error.WriteLine(usage);
        return 2;
    }

    static int Write(RepositoryPaths paths, bool quick)
    {
        var plans = Campaign.Plans();
        var written = LevelWriter.WriteAll(paths, plans, quick, line => Console.WriteLine(line));
        Console.WriteLine($"wrote {written} level files and the settings");
        return 0;
    }

    static int Check(RepositoryPaths paths)
    {
        int bad = 0;
        var levels = LevelSet.Load(paths, out var loadProblems);
        foreach (var p in loadProblems) { Console.WriteLine(p); bad++; }
        foreach (var p in SettingsProblems(paths)) { Console.WriteLine(p); bad++; }
        foreach (var level in levels)
            foreach (var problem in LevelChecker.Check(level.Layout, level.Number, level.Joker))
            {
                Console.WriteLine($"{level.Path}: {problem}");
                bad++;
            }
        Console.WriteLine(bad == 0 ? $"all {levels.Count} levels pass" : $"{bad} problems");
        return bad == 0 ? 0 : 1;
    }

    /// <summary>The settings file's rules, and whether the game reads the settings packaged in this
    /// build without a complaint.</summary>
    static IEnumerable<string> SettingsProblems(RepositoryPaths paths)
    {
        var problems = new List<string>();
        // a file that does not parse at all is already reported with the levels
        try { problems.AddRange(SettingsChecker.Check(LevelSettings.Parse(File.ReadAllText(paths.SettingsFile))).Select(p => $"settings: {p}")); }
        catch (Exception e) when (e is IOException or System.Xml.XmlException or FormatException or InvalidDataException) { }
        Thornvale.Engine.Resources.RegisterAssembly(typeof(LevelSettings).Assembly);
        using var log = new LogWatch();
        LevelSettings.Load();
        problems.AddRange(log.Complaints.Select(c => $"packaged settings: {c}"));
        return problems;
    }

    static int Solve(RepositoryPaths paths, int deals, (int from, int to) range)
    {
        var levels = LevelSet.Load(paths, out var problems);
        if (problems.Count > 0) { problems.ForEach(Console.WriteLine); return 1; }
        var chosen = levels.Where(l => l.Number >= range.from && l.Number <= range.to).ToList();
        var results = LevelSet.Measure(chosen, deals, Search.DefaultBudget);
        Console.WriteLine("level  cards  stock  chance  win    stars  winnable  undecided");
        foreach (var (level, stats) in chosen.Zip(results))
            Console.WriteLine($"{level.Number,5}  {level.Layout.Cards.Count,5}  {level.Layout.Stock,5}  {level.Chance,5}%  {stats.WinRate,5:P0}  {stats.ExpectedStars,5:0.00}  {stats.Winnable,7:P0}  {stats.Undecided,7:P0}");
        return 0;
    }

    static int Report(RepositoryPaths paths, int deals)
    {
        var levels = LevelSet.Load(paths, out var problems);
        if (problems.Count > 0) { problems.ForEach(Console.WriteLine); return 1; }
        var results = LevelSet.Measure(levels, deals, Search.DefaultBudget);
        DifficultyReport.Write(paths, levels, results, deals);
        Console.WriteLine($"wrote {paths.ReportFile} and {paths.PlotFile}");
        return 0;
    }

    static int Option(string[] args, string name, int fallback)
    {
        int i = System.Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length && int.TryParse(args[i + 1], out int v) && v > 0 ? v : fallback;
    }

    static (int, int) Levels(string[] args)
    {
        int i = System.Array.IndexOf(args, "--levels");
        if (i < 0 || i + 1 >= args.Length) return (1, Campaign.Levels);
        var parts = args[i + 1].Split('-');
        int from = int.Parse(parts[0]);
        return (from, parts.Length > 1 ? int.Parse(parts[1]) : from);
    }
}
