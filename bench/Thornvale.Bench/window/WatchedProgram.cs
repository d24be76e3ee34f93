using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Thornvale.Bench.Window;

/// <summary>A program started in a virtual screen, pinned to four cores where it can be: its lines
/// on standard error as they come (with when they came), its processor time, its memory, and a
/// press of the pointer where the bench says.</summary>
internal sealed partial class WatchedProgram : IDisposable
{
    readonly Process process;
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly List<(double at, string line)> lines = new();
    readonly string display;

    WatchedProgram(Process process, string display)
    {
        this.process = process;
        this.display = display;
    }

    public static WatchedProgram Start(string display, string home, IReadOnlyList<string> command, IDictionary<string, string> environment)
    {
        bool pin = Tool("taskset");
        var start = new ProcessStartInfo(pin ? "taskset" : command[0]) { RedirectStandardError = true, RedirectStandardOutput = true };
        if (pin) foreach (string word in new[] { "-c", "0-3", command[0] }) start.ArgumentList.Add(word);
        foreach (string word in command.Skip(1)) start.ArgumentList.Add(word);
        start.Environment["DISPLAY"] = display;
        start.Environment["HOME"] = home;
        foreach (var (key, value) in environment) start.Environment[key] = value;
        var process = Process.Start(start)!;
        var watched = new WatchedProgram(process, display);
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data == null) return;
            lock (watched.lines) watched.lines.Add((watched.clock.Elapsed.TotalSeconds, e.Data));
        };
        process.OutputDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
        return watched;
    }

    /// <summary>The program's process: taskset hands over to it, keeping its id.</summary>
    public int id => process.Id;
    public bool exited => process.HasExited;

    /// <summary>Seconds since the start.</summary>
    public double now => clock.Elapsed.TotalSeconds;

    /// <summary>The number the first line that matches holds, waiting for it up to <paramref name="seconds"/>.</summary>
    public double? WaitFor(Regex pattern, double seconds)
    {
        while (now < seconds && !process.HasExited)
        {
            lock (lines)
                foreach (var (_, line) in lines)
                    if (pattern.Match(line) is { Success: true } m) return double.Parse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
            Thread.Sleep(20);
        }
        return null;
    }

    /// <summary>Seconds from the start until a window of the program is shown (polled every 20 ms).</summary>
    public double? WaitForWindow(double seconds)
    {
        while (now < seconds && !process.HasExited)
        {
            if (Run("xdotool", "search", "--onlyvisible", "--pid", id.ToString()).Length > 0) return now;
            Thread.Sleep(20);
        }
        return null;
    }

    /// <summary>Lines matching <paramref name="pattern"/> that came between the two times.</summary>
    public int Count(Regex pattern, double from, double to)
    {
        lock (lines) return lines.Count(l => l.at >= from && l.at <= to && pattern.IsMatch(l.line));
    }

    /// <summary>User and system time in clock ticks (100 a second), every thread of the program.</summary>
    public long CpuTicks()
    {
        string stat = File.ReadAllText($"/proc/{id}/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return long.Parse(fields[11]) + long.Parse(fields[12]);
    }

    /// <summary>Share of one core used over <paramref name="seconds"/> from now, in per cent.</summary>
    public double CpuOver(double seconds, Action? meanwhile = null)
    {
        long t0 = CpuTicks();
        double w0 = now;
        meanwhile?.Invoke();
        double left = seconds - (now - w0);
        if (left > 0) Thread.Sleep(TimeSpan.FromSeconds(left));
        long t1 = CpuTicks();
        return (t1 - t0) / (now - w0);
    }

    /// <summary>A value of /proc/PID/status in MiB (VmRSS now, VmHWM the peak so far).</summary>
    public double MiB(string key)
    {
        foreach (var line in File.ReadLines($"/proc/{id}/status"))
            if (line.StartsWith(key + ":")) return long.Parse(Number().Match(line).Value) / 1024.0;
        return 0;
    }

    /// <summary>A press and release of the primary button at a point of the screen (pixels from the top-left).</summary>
    public void Click(System.Numerics.Vector2 at) =>
        Run("xdotool", "mousemove", ((int)at.X).ToString(), ((int)at.Y).ToString(), "click", "1");

    string Run(string tool, params string[] words)
    {
        var start = new ProcessStartInfo(tool) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string w in words) start.ArgumentList.Add(w);
        start.Environment["DISPLAY"] = display;
        using var p = Process.Start(start)!;
        string output = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        return output.Trim();
    }

    public static bool Tool(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(d => File.Exists(Path.Combine(d, name)));

    [GeneratedRegex(@"\d+")]
    private static partial Regex Number();

    public void Dispose()
    {
        try
        {
            if (!process.HasExited)
            {
                process.Kill(entireProcessTree: true);
                process.WaitForExit(3000);
            }
        }
        catch (InvalidOperationException) { }
        process.Dispose();
    }
}
