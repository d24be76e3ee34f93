namespace Thornvale.Bench;

/// <summary>Prints the benchmark figures, one or all of them; "startup [--runs N] [--peer SCRIPT]"
/// times the shipped program's start beside a peer's.</summary>
public static class Program
{
    /// <summary>Every benchmark: its word, its line of help, and how it runs. The word list, the
    /// usage and the runs all come from here.</summary>
    static readonly (string word, string help, Action<TextWriter, string> run)[] benches =
    {
        ("engine", "a frame of 200 objects with hit areas on the headless host", (o, _) => EngineFrameBench.Run(o)),
        ("window", "the real program: each screen at rest, stock cards flying, memory, beside the peer",
            (o, root) => WindowBench.Run(o, Path.Combine(root, "src/Thornvale/bin/Release/net10.0/Thornvale.dll"))),
        ("profile", "saving five profiles, loading one, unscrambling", (o, _) => ProfileBench.Run(o)),
        ("table", "the largest level: its deal, and frames while its cards fly", (o, _) => TableBench.Run(o)),
        ("hint", "the hint on the largest level: its answer, and the frames while it weighs", (o, _) => HintBench.Run(o)),
        ("hidden", "a hidden-object scene: time to stand ready, and a frame", (o, _) => HiddenSceneBench.Run(o)),
        ("dialogue", "a story dialogue: time to its first page, and a frame while its figures move", (o, _) => DialogueBench.Run(o)),
        ("strings", "loading the string table: English, and a language filled from English", (o, _) => StringTableBench.Run(o)),
        ("jigsaw", "the jigsaw: its scene opening, its pictures painting, a frame while its pieces shuffle", (o, _) => JigsawBench.Run(o)),
        ("map", "the map: ready after leaving a level, and a frame while it is dragged", (o, _) => MapBench.Run(o)),
    };

    static string usage =>
        "Usage: Thornvale.Bench [WHAT]\n\nPrints the benchmark figures, as medians over several runs. WHAT is one of:\n"
        + "  all       every benchmark below (the default)\n"
        + string.Concat(benches.Select(b => $"  {b.word,-9} {b.help}\n"))
        + "  startup [--runs N] [--peer SCRIPT]\n"
        + "            the published program's start, cold and warm, beside a peer's time to window\n";

    public static int Main(string[] args)
    {
        if (args.Length > 0 && args[0] is "--help" or "-h")
        {
            Console.WriteLine(usage);
            return 0;
        }
        string what = args.Length > 0 ? args[0] : "all";
        bool known = what is "all" or "startup" || benches.Any(b => b.word == what);
        if (!known || (args.Length > 1 && what != "startup"))
        {
            Console.Error.WriteLine($"Thornvale.Bench: '{string.Join(' ', args)}' names no benchmark\n");
            Console.Error.WriteLine(usage);
            return 2;
        }
        var output = Console.Out;
        string root = FindRoot();
        if (what == "startup") return Startup(args, output, root);
        foreach (var (word, _, run) in benches)
            if (what == "all" || what == word) run(output, root);
        return 0;
    }

    static int Startup(string[] args, TextWriter output, string root)
    {
        int runs = 5;
        string? peer = Environment.GetEnvironmentVariable("THORNVALE_PEER_MEASURE");
        for (int i = 1; i < args.Length; i++)
        {
            if (args[i] == "--runs" && i + 1 < args.Length && int.TryParse(args[++i], out int n) && n > 0) runs = n;
            else if (args[i] == "--peer" && i + 1 < args.Length) peer = args[++i];
            else
            {
                Console.Error.WriteLine($"startup: unknown option '{args[i]}'; it takes --runs N and --peer SCRIPT");
                return 2;
            }
        }
        string program = Path.Combine(root, "src/Thornvale/bin/Release/published", OperatingSystem.IsWindows() ? "Thornvale.exe" : "Thornvale");
        return StartupBench.Run(output, program, runs, string.IsNullOrEmpty(peer) ? null : peer);
    }

    static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Thornvale.slnx"))) return dir.FullName;
        return Directory.GetCurrentDirectory();
    }
}
