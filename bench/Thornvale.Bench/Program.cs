namespace Thornvale.Bench;

/// <summary>Prints the benchmark figures: "engine", "window", "profile", "table", "hidden", or all of them.</summary>
public static class Program
{
    static readonly string[] words = { "all", "engine", "window", "profile", "table", "hidden" };

    const string usage = """
        Usage: Thornvale.Bench [WHAT]

        Prints the benchmark figures, as medians over several runs. WHAT is one of:
          all       every benchmark below (the default)
          engine    a frame of 200 objects with hit areas on the headless host
          window    the real program in a virtual screen: first picture, memory, use at rest
          profile   saving five profiles, loading one, unscrambling
          table     the largest level: its deal, and frames while its cards fly
          hidden    a hidden-object scene: time to stand ready, and a frame
        """;

    public static int Main(string[] args)
    {
        if (args.Length > 0 && args[0] is "--help" or "-h")
        {
            Console.WriteLine(usage);
            return 0;
        }
        if (args.Length > 1 || (args.Length == 1 && !words.Contains(args[0])))
        {
            Console.Error.WriteLine($"Thornvale.Bench: '{string.Join(' ', args)}' names no benchmark\n");
            Console.Error.WriteLine(usage);
            return 2;
        }
        string what = args.Length > 0 ? args[0] : "all";
        var output = Console.Out;
        string root = FindRoot();
        if (what is "all" or "engine") EngineFrameBench.Run(output);
        if (what is "all" or "window")
            WindowBench.Run(output, Path.Combine(root, "src/Thornvale/bin/Release/net10.0/Thornvale.dll"));
        if (what is "all" or "profile") ProfileBench.Run(output);
        if (what is "all" or "table") TableBench.Run(output);
        if (what is "all" or "hidden") HiddenSceneBench.Run(output);
        return 0;
    }

    static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Thornvale.slnx"))) return dir.FullName;
        return Directory.GetCurrentDirectory();
    }
}
