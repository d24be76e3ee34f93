/*
 * Parses the command line and runs one of four jobs on the level files, giving 0 for success, 1
 * for problems found and 2 for refused arguments. Run builds the commands, and Command wraps each
 * job in a host and a stopwatch. Option values are checked during parsing, so a job starts only
 * with numbers in range. Check prints the problems it finds and carries on, while Solve and Report
 * play nothing unless the settings and all levels loaded without one.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Diagnostics;
using System.Globalization;
using Thornvale.Progress;

namespace Thornvale.LevelTool;

/// <summary>The level tool's commands: write, check, solve and report, each with its options and
/// its line of help. The help, the refusals and the runs all come from here.</summary>
public static class LevelToolCommands
{
    /// <summary>
    /// Written by hand, so a new command or option has to be added here as well as in Run.
    /// </summary>
    const string usage = "usage: LevelTool write [--quick] | check | solve [--deals N] [--levels A-B] | report [--deals N]";

    static readonly Option<bool> quick = new("--quick") { Description = "size the stocks by a rule of thumb instead of tuning them with the bot" };

    /// <summary>
    /// Solve and report share this one option object, so its default and its check hold for both.
    /// </summary>
    static readonly Option<int> deals = new("--deals")
    {
        HelpName = "N",
        Description = $"deals played per level (default {StockTuner.TuningDeals}, the deals the stocks were tuned on)",
        DefaultValueFactory = _ => StockTuner.TuningDeals,
        CustomParser = r => Positive(r, "--deals wants a number of deals above 0"),
    };

    static readonly Option<(int from, int to)> levels = new("--levels")
    {
        HelpName = "A-B",
        Description = $"the levels to play, one or a range from 1 to {Campaign.Levels} (default all)",
        DefaultValueFactory = _ => (1, Campaign.Levels),
        CustomParser = ParseLevels,
    };

    public static int Run(string[] args)
    {
        var root = new RootCommand("Writes, checks and measures the level files and the level settings.")
        {
            Command("write", "the layouts, their stocks tuned by the bot, and the settings", parsed => Write(parsed.GetValue(quick)), quick),
            Command("check", "every level file and the settings, as the game reads them", _ => Check()),
            Command("solve", "the bot's figures for some levels", parsed => Solve(parsed.GetValue(deals), parsed.GetValue(levels)), deals, levels),
            Command("report", "levels-report/report.md and difficulty.png", parsed => Report(parsed.GetValue(deals)), deals),
        };
        var parsed = root.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // no command, or a word or value the tool does not take, is answered with the usage
        if (args.Length == 0 || parsed.Errors.Count > 0)
        {
            // the last error is the one about the word itself
            if (args.Length > 0) Console.Error.WriteLine(parsed.Errors[^1].Message);
            Console.Error.WriteLine(usage);
            // 2 keeps refused arguments apart from the 1 that a job returns for problems in the
            // files.
            return 2;
        }
        return parsed.Invoke();
    }

    /// <summary>
    /// Builds one command whose action runs the job inside a live host. An option that run reads
    /// must also be passed in options, or the parser rejects it on the command line.
    /// </summary>
    static Command Command(string name, string description, Func<ParseResult, int> run, params Option[] options)
    {
        var command = new Command(name, description);
        foreach (var option in options) command.Options.Add(option);
        command.SetAction(parsed =>
        {
            // the game's code that reads the files keeps its records, and says what it finds, on a host
            using var host = new HeadlessHost();
            var clock = Stopwatch.StartNew();
            // If the job throws, the timing line is skipped, but the host is still disposed.
            int code = run(parsed);
            Console.WriteLine($"{name}: {clock.Elapsed.TotalSeconds:0.0} s");
            return code;
        });
        return command;
    }

    static int Write(bool rough)
    {
        var plans = Campaign.Plans();
        var written = LevelWriter.WriteAll(RepositoryPaths.Find(), plans, rough, line => Console.WriteLine(line));
        Console.WriteLine($"wrote {written} level files and the settings");
        return 0;
    }

    static int Check()
    {
        var paths = RepositoryPaths.Find();
        int bad = 0;
        var found = LevelSet.Load(paths, out var loadProblems);
        foreach (var p in loadProblems) { Console.WriteLine(p); bad++; }
        foreach (var p in SettingsProblems(paths)) { Console.WriteLine(p); bad++; }
        // A level that failed to load is not in found, so it is counted once, above. One without a
        // settings row is in found and is checked as having no joker.
        foreach (var level in found)
            foreach (var problem in LevelChecker.Check(level.Layout, level.Number, level.Joker))
            {
                Console.WriteLine($"{level.Path}: {problem}");
                bad++;
            }
        // bad counts printed lines, not levels: two complaints about one level make "2 problems".
        Console.WriteLine(bad == 0 ? $"all {found.Count} levels pass" : $"{bad} problems");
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
        Resources.RegisterAssembly(typeof(LevelSettings).Assembly);
        // Opened only after the file on disk has been parsed, so complaints about that file are
        // not put down to the packaged settings.
        using var log = new LogWatch();
        // The result is dropped, because only what the game logs while loading matters here.
        LevelSettings.Load();
        problems.AddRange(log.Complaints.Select(c => $"packaged settings: {c}"));
        return problems;
    }

    static int Solve(int dealCount, (int from, int to) range)
    {
        var shipped = LevelSet.Load(RepositoryPaths.Find(), out var problems);
        // A problem in a level outside the asked range stops the run too, since the whole campaign
        // is loaded before the range is applied.
        if (problems.Count > 0) { problems.ForEach(Console.WriteLine); return 1; }
        // Both ends belong to the range: 3-5 keeps levels 3, 4 and 5.
        var chosen = shipped.Where(l => l.Number >= range.from && l.Number <= range.to).ToList();
        // Results come back in the order of chosen, which the Zip below relies on to put figures
        // beside the right level.
        var results = LevelSet.Measure(chosen, dealCount, Search.DefaultBudget);
        Console.WriteLine("level  cards  stock  chance  win    stars  winnable  undecided");
        foreach (var (level, stats) in chosen.Zip(results))
            Console.WriteLine($"{level.Number,5}  {level.Layout.Cards.Count,5}  {level.Layout.Stock,5}  {level.Chance,5}%  {stats.WinRate,5:P0}  {stats.ExpectedStars,5:0.00}  {stats.Winnable,7:P0}  {stats.Undecided,7:P0}");
        return 0;
    }

    static int Report(int dealCount)
    {
        var paths = RepositoryPaths.Find();
        var shipped = LevelSet.Load(paths, out var problems);
        if (problems.Count > 0) { problems.ForEach(Console.WriteLine); return 1; }
        // The report gets levels and results as two lists matched by index, so neither may be
        // filtered or sorted alone after this.
        var results = LevelSet.Measure(shipped, dealCount, Search.DefaultBudget);
        DifficultyReport.Write(paths, shipped, results, dealCount);
        Console.WriteLine($"wrote {paths.ReportFile} and {paths.PlotFile}");
        return 0;
    }

    static int Positive(ArgumentResult r, string wants)
    {
        string v = r.Tokens[0].Value;
        // NumberStyles.None takes digits only, so "-5", "+5", " 5" and "1,000" fail. "0" parses
        // but is refused by the test, and a number too big for an int does not parse.
        if (int.TryParse(v, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0) return n;
        r.AddError($"{wants} (got '{v}')");
        // Only fills the return: the error added above makes Run answer with the usage before a
        // job starts.
        return 0;
    }

    /// <summary>"A" or "A-B", inside the campaign.</summary>
    static (int, int) ParseLevels(ArgumentResult r)
    {
        string v = r.Tokens[0].Value;
        // "7" gives one part, which is both parts[0] and parts[^1], so the range is (7, 7); "3-5"
        // gives (3, 5). "5-3" fails the order test, "3-" has an empty end that does not parse, and
        // "1-2-3" has too many parts.
        var parts = v.Split('-');
        if (parts.Length is 1 or 2 && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int from)
            && int.TryParse(parts[^1], NumberStyles.None, CultureInfo.InvariantCulture, out int to)
            && from >= 1 && from <= to && to <= Campaign.Levels)
            return (from, to);
        r.AddError($"--levels wants a level or a range A-B from 1 to {Campaign.Levels} (got '{v}')");
        return (1, Campaign.Levels);
    }
}
