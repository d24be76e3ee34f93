/*
 * Starts the program under xvfb-run several times and prints medians of its start-up time, memory
 * and idle processor use. Run checks the preconditions, then calls OneRun for each repetition and
 * drops those that return null. Within a run, the error-stream handler waits for the line
 * announcing the first picture, looks up the game's process and wakes the waiting thread; the
 * figures for memory and processor time come from that process's files under /proc.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Thornvale.Bench;

/// <summary>The real program in a virtual screen: seconds from process start to the first picture,
/// resident memory then, and the share of one core used over 10 s with nothing moving. Each run
/// takes a free display of its own (xvfb-run -a) and a save folder of its own.</summary>
internal static class WindowBench
{
    public static void Run(TextWriter output, string programDll, int runs = 3)
    {
        if (!File.Exists(programDll))
        {
            output.WriteLine($"window: skipped, build the program first ({programDll} is missing)");
            return;
        }
        if (!OperatingSystem.IsLinux() || !HasTool("xvfb-run"))
        {
            output.WriteLine("window: skipped, it needs Linux with xvfb-run");
            return;
        }
        var first = new List<double>();
        var rss = new List<double>();
        var idle = new List<double>();
        for (int i = 0; i < runs; i++)
        {
            var r = OneRun(programDll);
            // A run without a result adds to none of the three lists, so they stay equally long
            // and first.Count serves for all.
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

    /// <summary>
    /// Null means that no picture was reported within 30 s or that the game's process was not
    /// found; the finally block cleans up either way.
    /// </summary>
    static (double first, double rss, double cpu)? OneRun(string dll)
    {
        var saves = Directory.CreateTempSubdirectory("thornvale-bench-saves-");
        var start = new ProcessStartInfo("xvfb-run")
        { RedirectStandardError = true, RedirectStandardOutput = true };
        // Each word becomes one argument, so the screen description keeps its spaces without
        // quoting.
        foreach (string word in new[] { "-a", "-s", "-screen 0 1366x768x24", "dotnet", dll, "--windowed", "--data-dir", saves.FullName })
            start.ArgumentList.Add(word);
        using var run = Process.Start(start)!;
        double? first = null;
        double memory = 0;
        int game = 0;
        var seen = new ManualResetEventSlim();
        run.ErrorDataReceived += (_, e) =>
        {
            // Data is null once the stream has ended.
            var m = e.Data == null ? null : Regex.Match(e.Data, @"First picture ([0-9.]+) s");
            if (m is not { Success: true }) return;
            first = double.Parse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
            game = GameProcess(run.Id, dll);
            memory = game > 0 ? StatusKiB(game, "VmRSS") / 1024.0 : 0;
            // Set comes last, so the waiting thread wakes only after the time, process id and
            // memory are written.
            seen.Set();
        };
        // The output is read and dropped, since a full pipe would block the child.
        run.OutputDataReceived += (_, _) => { };
        run.BeginErrorReadLine();
        run.BeginOutputReadLine();
        try
        {
            if (!seen.Wait(TimeSpan.FromSeconds(30)) || game == 0) return null;
            // Lets start-up work die down before the idle measurement begins.
            Thread.Sleep(5000);
            long t0 = CpuTicks(game);
            var wall = Stopwatch.StartNew();
            Thread.Sleep(10000);
            long t1 = CpuTicks(game);
            // Ticks become seconds, then a share of the wall time that really passed: 50 ticks
            // over 10 s are 0.5 s, or 5 %.
            double cpu = (t1 - t0) / 100.0 / wall.Elapsed.TotalSeconds * 100.0;
            return (first!.Value, memory, cpu);
        }
        finally
        {
            // the program first, so that xvfb-run ends and takes its display down with it
            if (game > 0) try { Process.GetProcessById(game).Kill(); } catch (ArgumentException) { } catch (InvalidOperationException) { }
            // Killing the whole tree is the fallback when xvfb-run has not ended within 5 s of the
            // game's end.
            if (!run.WaitForExit(5000)) try { run.Kill(true); } catch (InvalidOperationException) { }
            try { saves.Delete(recursive: true); } catch (IOException) { }
        }
    }

    /// <summary>The program that xvfb-run started: its child whose command line names the program.</summary>
    static int GameProcess(int runner, string dll)
    {
        string children = $"/proc/{runner}/task/{runner}/children";
        if (!File.Exists(children)) return 0;
        foreach (string id in File.ReadAllText(children).Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            string cmdline = $"/proc/{id}/cmdline";
            if (File.Exists(cmdline) && File.ReadAllText(cmdline).Contains(dll, StringComparison.Ordinal)) return int.Parse(id);
        }
        return 0;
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
        // The process name stands in parentheses and may itself contain spaces, so splitting
        // starts after the last one. The first field is then the state, field 3 of the line, which
        // puts user and system time (fields 14 and 15) at indexes 11 and 12.
        string stat = File.ReadAllText($"/proc/{pid}/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return long.Parse(fields[11]) + long.Parse(fields[12]);
    }

    static bool HasTool(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(d => File.Exists(Path.Combine(d, name)));
}
