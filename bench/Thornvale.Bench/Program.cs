namespace Thornvale.Bench;

/// <summary>Prints the benchmark figures: "engine", "window", "profile", "table", "hidden", or all of them.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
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
