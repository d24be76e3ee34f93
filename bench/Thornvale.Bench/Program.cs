/*
 * Turns the command line into benchmark runs. Main finds the repository root, has Command build
 * the tree of words and options, and parses the arguments; a parse error prints one line and the
 * matching help and ends with code 2, otherwise the chosen action runs and its result is the exit
 * code. The benches table feeds both the subcommands and All, so a new entry there gets its own
 * word and joins the full run. "startup" stands outside the table and runs by its own word alone.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Thornvale.Bench;

/// <summary>Prints the benchmark figures, one or all of them; "startup [--runs N] [--peer SCRIPT]
/// [--beside PROGRAM]" times the shipped program's start beside a peer's, and another build's, and
/// "window [--runs N] [--screen NAME]" measures the real program's screens beside the peer.</summary>
public static class Program
{
    /// <summary>Every benchmark: its word, its line of help, and how it runs.</summary>
    static readonly (string word, string help, Action<TextWriter, string> run)[] benches =
    {
        ("engine", "a frame of 200 objects with hit areas on the headless host", (o, _) => EngineFrameBench.Run(o)),
        ("window", "the real program: each screen at rest, stock cards flying, memory, beside the peer",
            (o, root) => WindowBench.Run(o, WindowProgram(root))),
        ("profile", "saving five profiles, loading one, unscrambling", (o, _) => ProfileBench.Run(o)),
        ("table", "the largest level: its deal, and frames while its cards fly", (o, _) => TableBench.Run(o)),
        ("hint", "the hint on the largest level: its answer, and the frames while it weighs", (o, _) => HintBench.Run(o)),
        ("hidden", "a hidden-object scene: time to stand ready, and a frame", (o, _) => HiddenSceneBench.Run(o)),
        ("dialogue", "a story dialogue: time to its first page, and a frame while its figures move", (o, _) => DialogueBench.Run(o)),
        ("strings", "loading the string table: English, and a language filled from English", (o, _) => StringTableBench.Run(o)),
        ("jigsaw", "the jigsaw: its scene opening, its pictures painting, a frame while its pieces shuffle", (o, _) => JigsawBench.Run(o)),
        ("map", "the map: ready after leaving a level, and a frame while it is dragged", (o, _) => MapBench.Run(o)),
        ("menu", "the main menu: bytes a frame allocates, the pointer over it and at rest", (o, _) => MenuBench.Run(o)),
    };

    /// <summary>The command line: a word per benchmark, "all" (the default) and "startup" with its
    /// options. The help, the refusals and the runs all come from here.</summary>
    static RootCommand Command(TextWriter output, string root)
    {
        var command = new RootCommand("Prints the benchmark figures, as medians over several runs; with no word, every benchmark below.");
        command.SetAction(_ => All(output, root));
        command.Subcommands.Add(Word("all", "every benchmark below (the default)", () => All(output, root)));
        foreach (var (word, help, run) in benches) command.Subcommands.Add(Word(word, help, () => run(output, root)));
        // NumberStyles.None admits digits and nothing else, so "12" passes while "-3", "+5" and "
        // 5" are refused; "0" parses but fails the test for being above 0. The default of 5
        // applies when the option is absent.
        var runs = new Option<int>("--runs")
        {
            HelpName = "N",
            Description = "starts of each kind",
            DefaultValueFactory = _ => 5,
            CustomParser = r => int.TryParse(r.Tokens[0].Value, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0 ? n : Refuse(r, "--runs wants a number above 0"),
        };
        var peer = new Option<string>("--peer") { HelpName = "SCRIPT", Description = "the peer measuring script (default: THORNVALE_PEER_MEASURE)" };
        var beside = new Option<string>("--beside") { HelpName = "PROGRAM", Description = "another build (an installed one, say), started in turn with the published one" };
        var startup = new Command("startup", "the published program's start, cold and warm, beside a peer's time to window") { runs, peer, beside };
        startup.SetAction(parsed =>
        {
            // The option wins over the environment variable. An empty string from either is turned
            // into null below, which leaves the peer out of the run.
            string? script = parsed.GetValue(peer) ?? Environment.GetEnvironmentVariable("THORNVALE_PEER_MEASURE");
            string program = Path.Combine(root, "src/Thornvale/bin/Release/published", OperatingSystem.IsWindows() ? "Thornvale.exe" : "Thornvale");
            // The number StartupBench returns becomes the exit code: 1 when it could not measure,
            // 0 otherwise.
            return StartupBench.Run(output, program, parsed.GetValue(runs), string.IsNullOrEmpty(script) ? null : script, parsed.GetValue(beside));
        });
        command.Subcommands.Add(startup);
        // A separate option from the one "startup" has, because its default and its help differ;
        // the parser is shared, so both refuse the same input with the same words.
        var windowRuns = new Option<int>("--runs")
        {
            HelpName = "N",
            Description = "runs of each screen after the warm-up",
            DefaultValueFactory = _ => 3,
            CustomParser = runs.CustomParser,
        };
        var screen = new Option<string>("--screen") { HelpName = "NAME", Description = "only this screen (menu, map, level 1, level 152), with no cold start" };
        // "window" alone runs as in "all"; its options make it shorter while a change is tried
        var window = command.Subcommands.First(c => c.Name == "window");
        window.Options.Add(windowRuns);
        window.Options.Add(screen);
        // Replaces the action Word gave this command, so the table's entry for "window" serves the
        // full run, while the word itself comes through here, with 3 runs and a null screen unless
        // the options say otherwise.
        window.SetAction(parsed => WindowBench.Run(output, WindowProgram(root), parsed.GetValue(windowRuns), parsed.GetValue(screen)));
        return command;
    }

    /// <summary>
    /// The Release build's dll, not the published program that "startup" measures; the two are
    /// built to different folders.
    /// </summary>
    static string WindowProgram(string root) => Path.Combine(root, "src/Thornvale/bin/Release/net10.0/Thornvale.dll");

    static Command Word(string word, string help, Action run)
    {
        var command = new Command(word, help);
        command.SetAction(_ => run());
        return command;
    }

    /// <summary>
    /// Runs the table in its order, one benchmark at a time, so that none disturbs another's
    /// timings.
    /// </summary>
    static int All(TextWriter output, string root)
    {
        foreach (var (_, _, run) in benches) run(output, root);
        return 0;
    }

    /// <summary>
    /// The 0 is there because the parser must return a number. The error added here makes Main stop
    /// before an action could read it.
    /// </summary>
    static int Refuse(ArgumentResult r, string wants)
    {
        r.AddError($"{wants} (got '{r.Tokens[0].Value}')");
        return 0;
    }

    public static int Main(string[] args)
    {
        var command = Command(Console.Out, FindRoot());
        // Without a response file replacer, an argument that begins with @ is taken as it stands
        // and not as the name of a file to read arguments from.
        var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors.Count > 0)
        {
            // The innermost command that was recognised. For "startup --runs 0" it is "startup",
            // and the message reads "startup: --runs wants a number above 0 (got '0'); it takes
            // --runs N, ...". An unknown word leaves the root command here, so takes is null and
            // the general message is used.
            string name = parsed.CommandResult.Command.Name;
            string? takes = name switch { "startup" => "--runs N, --peer SCRIPT and --beside PROGRAM", "window" => "--runs N and --screen NAME", _ => null };
            // An unmatched token is named first; failing that, the last error is quoted without
            // its full stop, since the sentence goes on after it.
            string wrong = parsed.UnmatchedTokens.Count > 0 ? $"unknown option '{parsed.UnmatchedTokens[0]}'" : parsed.Errors[^1].Message.TrimEnd('.');
            Console.Error.WriteLine((takes != null ? $"{name}: {wrong}; it takes {takes}" : $"Thornvale.Bench: '{string.Join(' ', args)}' names no benchmark") + "\n");
            // The help goes to the error stream too, which keeps standard output for figures.
            command.Parse(takes != null ? [name, "--help"] : ["--help"]).Invoke(new InvocationConfiguration { Output = Console.Error });
            return 2;
        }
        return parsed.Invoke();
    }

    /// <summary>
    /// Climbs from the folder of the running binary to the first one holding the solution file, so
    /// the bench works from any current directory; when no parent has it, the current directory is
    /// used.
    /// </summary>
    static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Thornvale.slnx"))) return dir.FullName;
        return Directory.GetCurrentDirectory();
    }
}
