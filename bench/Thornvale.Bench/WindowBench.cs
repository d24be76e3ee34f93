using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Thornvale.Bench;

/// <summary>The real program in a virtual screen: seconds from process start to the first picture,
/// resident memory then, and the share of one core used over 10 s with nothing moving.</summary>
internal static class WindowBench
{
    public static void Run(TextWriter output, string programDll, int runs = 3)
    {
        if (!File.Exists(programDll))
        {
            output.WriteLine($"window: skipped, build the program first ({programDll} is missing)");
            return;
        }
        if (!OperatingSystem.IsLinux() || !HasTool("Xvfb"))
        {
            output.WriteLine("window: skipped, it needs Linux with Xvfb");
            return;
        }
        var first = new List<double>();
        var rss = new List<double>();
        var idle = new List<double>();
        for (int i = 0; i < runs; i++)
        {
            var r = OneRun(programDll, 90 + i);
            if (r == null) continue;
            first.Add(r.Value.first);
            rss.Add(r.Value.rss);
            idle.Add(r.Value.cpu);
        }
        if (first.Count == 0)
        {
            output.WriteLine("window: no run reached its first picture");
            return;
        }
        output.WriteLine($"window: first picture median {Measure.Median(first):0.000} s after start (limit 1.0), over {first.Count} runs");
        output.WriteLine($"window: resident memory then median {Measure.Median(rss):0.0} MiB (limit 160)");
        output.WriteLine($"window: at rest median {Measure.Median(idle):0.00} % of one core over 10 s (limit 5)");
    }

    static (double first, double rss, double cpu)? OneRun(string dll, int display)
    {
        using var xvfb = Process.Start(new ProcessStartInfo("Xvfb", $":{display} -screen 0 1366x768x24 -nolisten tcp")
        { RedirectStandardError = true, RedirectStandardOutput = true })!;
        Thread.Sleep(700);
        var start = new ProcessStartInfo("dotnet", $"\"{dll}\" --windowed --data-dir \"{Path.Combine(Path.GetTempPath(), "thornvale-bench-saves")}\"")
        { RedirectStandardError = true, RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = ":" + display;
        using var game = Process.Start(start)!;
        double? first = null;
        double memory = 0;
        var seen = new ManualResetEventSlim();
        game.ErrorDataReceived += (_, e) =>
        {
            var m = e.Data == null ? null : Regex.Match(e.Data, @"First picture ([0-9.]+) s");
            if (m is not { Success: true }) return;
            first = double.Parse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
            memory = StatusKiB(game.Id, "VmRSS") / 1024.0;
            seen.Set();
        };
        game.OutputDataReceived += (_, _) => { };
        game.BeginErrorReadLine();
        game.BeginOutputReadLine();
        try
        {
            if (!seen.Wait(TimeSpan.FromSeconds(30))) return null;
            Thread.Sleep(5000);
            long t0 = CpuTicks(game.Id);
            var wall = Stopwatch.StartNew();
            Thread.Sleep(10000);
            long t1 = CpuTicks(game.Id);
            double cpu = (t1 - t0) / 100.0 / wall.Elapsed.TotalSeconds * 100.0;
            return (first!.Value, memory, cpu);
        }
        finally
        {
            try { game.Kill(true); } catch (InvalidOperationException) { }
            try { xvfb.Kill(true); } catch (InvalidOperationException) { }
        }
    }

    static long StatusKiB(int pid, string key)
    {
        foreach (var line in File.ReadLines($"/proc/{pid}/status"))
            if (line.StartsWith(key + ":")) return long.Parse(Regex.Match(line, @"\d+").Value);
        return 0;
    }

    /// <summary>User plus system time in clock ticks (100 per second on Linux).</summary>
    static long CpuTicks(int pid)
    {
        string stat = File.ReadAllText($"/proc/{pid}/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return long.Parse(fields[11]) + long.Parse(fields[12]);
    }

    static bool HasTool(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(d => File.Exists(Path.Combine(d, name)));
}
