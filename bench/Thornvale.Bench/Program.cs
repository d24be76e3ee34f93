namespace Thornvale.Bench;

/// <summary>Prints the benchmark figures: "engine", "window", "profile", "table", "hidden", "dialogue", "strings", "jigsaw", "map",
/// or all of them; "startup [--runs N] [--peer SCRIPT]" times the shipped program's start beside a peer's.</summary>
public static class Program
{
    static readonly string[] words = { "all", "engine", "window", "profile", "table", "hidden", "strings", "jigsaw", "map", "startup" };

    const string usage = """
        Usage: Thornvale.Bench [WHAT]

        Prints the benchmark figures, as medians over several runs. WHAT is one of:
          all       every benchmark below (the default)
          engine    a frame of 200 objects with hit areas on the headless host
          window    the real program in a virtual screen: first picture, memory, use at rest
          profile   saving five profiles, loading one, unscrambling
          table     the largest level: its deal, and frames while its cards fly
          hidden    a hidden-object scene: time to stand ready, and a frame
          strings   loading the string table: English, and a language filled from English
          jigsaw    the jigsaw: its scene opening, its pictures painting, a frame while its pieces shuffle
          map       the map: ready after leaving a level, and a frame while it is dragged
          startup [--runs N] [--peer SCRIPT]
                    the published program's start, cold and warm, beside a peer's time to window
        """;

    public static int Main(string[] args)
    {
        if (args.Length > 0 && args[0] is "--help" or "-h")
        {
            Console.WriteLine(usage);
            return 0;
        }
        if ((args.Length > 0 && !words.Contains(args[0])) || (args.Length > 1 && args[0] != "startup"))
        {
            Console.Error.WriteLine($"Thornvale.Bench: '{string.Join(' ', args)}' names no benchmark\n");
            Console.Error.WriteLine(usage);
            return 2;
        }
        string what = args.Length > 0 ? args[0] : "all";
        var output = Console.Out;
        string root = FindRoot();
        if (what == "startup") return Startup(args, output, root);
        if (what is "all" or "engine") EngineFrameBench.Run(output);
        if (what is "all" or "window")
            WindowBench.Run(output, Path.Combine(root, "src/Thornvale/bin/Release/net10.0/Thornvale.dll"));
        if (what is "all" or "profile") ProfileBench.Run(output);
        if (what is "all" or "table") TableBench.Run(output);
        if (what is "all" or "hidden") HiddenSceneBench.Run(output);
        if (what is "all" or "dialogue") DialogueBench.Run(output);
        if (what is "all" or "strings") StringTableBench.Run(output);
        if (what is "all" or "jigsaw") JigsawBench.Run(output);
        if (what is "all" or "map") MapBench.Run(output);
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
