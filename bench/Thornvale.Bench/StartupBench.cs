/*
 * Starts the game as a separate process on a virtual screen and times it from outside, by the
 * lines it writes to its error stream and by asking xdotool for its window. Run makes a cold and a
 * warm start per round on one cache, with another build in turn if asked; FrontDoor then reuses
 * those filled caches, and Peer comes last. A start that fails or runs out of time yields null and
 * is left out of the medians. Everything is written under one temporary folder, deleted at the end
 * whatever the outcome.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Thornvale.Bench;

/// <summary>The shipped program started on level 1 in a virtual screen of its own, with its own save
/// and cache folders: milliseconds from the start to the window, to the first picture and to the
/// first screen that answers input, with an empty picture cache (cold) and a filled one (warm),
/// then resident memory and the share of a core at rest; and started through its front door on an
/// empty save folder, to the main menu drawn and answering clicks. Beside it, in the same run, a peer
/// solitaire's time to window, measured by the peer measuring script the caller names.</summary>
internal static class StartupBench
{
    /// <summary>
    /// CPU time is counted in ticks of 10 ms, so over 10 s at rest one tick is 0.1 % of a core; a
    /// shorter rest would give a coarser figure.
    /// </summary>
    const double settleSeconds = 5, idleSeconds = 10;

    /// <summary>
    /// Times are in milliseconds, rss in MiB and cpu in percent of one core. The last two are
    /// measured at rest and stay 0 for a cold run.
    /// </summary>
    sealed record RunFigures(double window, double ownWindow, double picture, double answering, double rss, double cpu);

    /// <summary>A first start through the front door: the splash, the loader and its bar, the main menu.</summary>
    sealed record FrontDoorFigures(double picture, double menu);

    /// <param name="beside">Another build of the game (an installed one, say), started in turn with
    /// the published one, so that both meet the same machine.</param>
    public static int Run(TextWriter output, string program, int runs, string? peerScript, string? beside = null)
    {
        if (!File.Exists(program))
        {
            output.WriteLine($"startup: the shipped program is missing ({program}); run the game once with the README's command, which publishes it");
            return 1;
        }
        // HasTool splits PATH the Linux way, so the system is tested first. Xvfb and xdotool give
        // the screen and the window search, and the figures at rest are read from /proc.
        if (!OperatingSystem.IsLinux() || !HasTool("Xvfb") || !HasTool("xdotool"))
        {
            output.WriteLine("startup: skipped, it needs Linux with Xvfb and xdotool");
            return 1;
        }
        // A fresh name for each bench run, so no cache or save from an earlier one can turn a cold
        // start into a warm one.
        string root = Path.Combine(Path.GetTempPath(), "thornvale-startup-" + Guid.NewGuid().ToString("N"));
        try
        {
            var cold = new List<RunFigures>();
            var warm = new List<RunFigures>();
            var besideCold = new List<RunFigures>();
            var besideWarm = new List<RunFigures>();
            for (int i = 0; i < runs; i++)
            {
                // each pair shares a cache: the cold run fills it, the warm run reads it
                string cache = Path.Combine(root, $"cache-{i}");
                string saves = Path.Combine(root, $"saves-{i}");
                // The cold run must come before the warm one on the same two folders. A null
                // result does not match the pattern, so the lists may end up shorter than runs and
                // of different lengths.
                if (OneRun(program, cache, saves, atRest: false) is RunFigures c) cold.Add(c);
                if (OneRun(program, cache, saves, atRest: true) is RunFigures w) warm.Add(w);
                if (beside == null) continue;
                // Folders of its own, so that neither build starts on pictures or saves left by
                // the other.
                string besideCache = Path.Combine(root, $"beside-cache-{i}"), besideSaves = Path.Combine(root, $"beside-saves-{i}");
                if (OneRun(beside, besideCache, besideSaves, atRest: false) is RunFigures bc) besideCold.Add(bc);
                if (OneRun(beside, besideCache, besideSaves, atRest: true) is RunFigures bw) besideWarm.Add(bw);
            }
            // Median gives NaN for an empty list, so without at least one run of each kind there
            // is no table to print.
            if (cold.Count == 0 || warm.Count == 0)
            {
                output.WriteLine("startup: no run reached its first screen");
                return 1;
            }
            var doors = new List<FrontDoorFigures>();
            // The cache is the one the level 1 starts have filled, while the save folder is new,
            // which makes this a first start with its pictures at hand.
            for (int i = 0; i < runs; i++)
                if (FrontDoor(program, Path.Combine(root, $"cache-{i}"), Path.Combine(root, $"door-saves-{i}")) is FrontDoorFigures d) doors.Add(d);
            var peer = peerScript == null ? null : Peer(peerScript, runs, Path.Combine(root, "peer"), output);

            output.WriteLine($"startup: medians over {cold.Count} cold and {warm.Count} warm starts of level 1, ms after start");
            output.WriteLine($"  {"",-36}{"cold",8}{"warm",8}");
            Row(output, "window shown (seen by xdotool)", cold, warm, f => f.window);
            Row(output, "window open (the program's clock)", cold, warm, f => f.ownWindow);
            Row(output, "first picture", cold, warm, f => f.picture);
            Row(output, "first screen answering input", cold, warm, f => f.answering);
            // Taken from the warm runs alone, since the zeros of the cold ones would pull the
            // medians down.
            double rss = Measure.Median(warm.Select(f => f.rss)), cpu = Measure.Median(warm.Select(f => f.cpu));
            output.WriteLine($"  at rest on level 1 ({settleSeconds:0} s after the window, over {idleSeconds:0} s): "
                             + $"{rss:0.0} MiB resident (target at most 130), {cpu:0.00} % of a core (target at most 2)");
            double answering = Measure.Median(warm.Select(f => f.answering));
            output.WriteLine($"  level 1 painted and answering, warm: {answering:0} ms (target at most 500)");
            if (doors.Count > 0)
                output.WriteLine($"front door: medians over {doors.Count} first starts with a warm cache, ms after start: first picture (the splash) "
                                 + $"{Measure.Median(doors.Select(d => d.picture)):0}, main menu drawn and answering clicks {Measure.Median(doors.Select(d => d.menu)):0}");
            if (besideCold.Count > 0 && besideWarm.Count > 0)
            {
                output.WriteLine($"beside: {beside}, started in turn with the published program, medians over {besideCold.Count} cold and {besideWarm.Count} warm starts");
                output.WriteLine($"  {"",-36}{"cold",8}{"warm",8}");
                Row(output, "first picture", besideCold, besideWarm, f => f.picture);
                Row(output, "first screen answering input", besideCold, besideWarm, f => f.answering);
                output.WriteLine($"  at rest on level 1: {Measure.Median(besideWarm.Select(f => f.rss)):0.0} MiB resident");
            }
            else if (beside != null) output.WriteLine($"beside: {beside} reached no first screen");
            // The pattern matches when Peer returned figures and takes them apart in one step;
            // null goes to the else branch, whether the peer was not asked for or could not be
            // measured.
            if (peer is var (window, peerRss, peerCpu))
            {
                double warmPicture = Measure.Median(warm.Select(f => f.picture)), coldPicture = Measure.Median(cold.Select(f => f.picture));
                output.WriteLine($"peer: AisleRiot Triple Peaks, time to window median {window:0} ms; at rest {peerRss:0.0} MiB, {peerCpu:0.00} % of a core");
                // A ratio under 1 means the game shows its first picture before the peer shows its
                // window: 400 ms against 500 ms gives 0.80.
                output.WriteLine($"ratio: first picture to the peer's window, warm {warmPicture / window:0.00} (target at most 1.0), cold {coldPicture / window:0.00} (target at most 1.5)");
            }
            else output.WriteLine("peer: not measured (pass --peer SCRIPT or set THORNVALE_PEER_MEASURE to the peer measuring script)");
            return 0;
        }
        finally
        {
            // A failed clean-up must not hide the result. This also covers a folder that was never
            // created, as DirectoryNotFoundException is an IOException.
            try { Directory.Delete(root, recursive: true); }
            catch (IOException) { }
        }
    }

    /// <summary>
    /// The widths 36, 8 and 8 must match the heading lines in Run, or the columns no longer stand
    /// under their titles.
    /// </summary>
    static void Row(TextWriter output, string what, List<RunFigures> cold, List<RunFigures> warm, Func<RunFigures, double> pick) =>
        output.WriteLine($"  {what,-36}{Measure.Median(cold.Select(pick)),8:0}{Measure.Median(warm.Select(pick)),8:0}");

    /// <summary>
    /// One start on level 1, from launch to kill. It returns null when there is no virtual screen,
    /// when the game exits or shows no window within 30 s, or when it does not report answering
    /// input within 30 s more.
    /// </summary>
    static RunFigures? OneRun(string program, string cache, string saves, bool atRest)
    {
        using var screen = VirtualScreen.Open();
        if (screen == null) return null;
        var start = new ProcessStartInfo(program, ["--windowed", "--level", "1", "--data-dir", saves])
        { RedirectStandardError = true, RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = screen.display;
        start.Environment["THORNVALE_CACHE_DIR"] = cache;
        // Started before the process is, so the cost of creating it is part of each time taken
        // from this clock.
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        // -1 stands for "not seen yet". The error stream's handler sets three of these on another
        // thread; the polling loop below sets window.
        double ownWindow = -1, picture = -1, answering = -1, window = -1;
        var answered = new ManualResetEventSlim();
        game.ErrorDataReceived += (_, e) =>
        {
            if (e.Data == null) return;
            double at = clock.Elapsed.TotalMilliseconds;
            // This one time comes from the program's own clock, as printed in its line; the others
            // are the moments the bench received the line.
            if (e.Data.Contains("Window open")) ownWindow = Seconds(e.Data) * 1000;
            else if (e.Data.Contains("First picture")) picture = at;
            else if (e.Data.Contains("Answering input"))
            {
                // Stored before the event is set, so the thread that wakes from the wait reads a
                // finished value.
                answering = at;
                answered.Set();
            }
        };
        // The output is of no interest, but it has to be read: a full pipe would block the game.
        game.OutputDataReceived += (_, _) => { };
        game.BeginErrorReadLine();
        game.BeginOutputReadLine();
        try
        {
            while (window < 0 && clock.Elapsed.TotalSeconds < 30 && !game.HasExited)
            {
                // Each look starts an xdotool process and a miss adds a pause of 20 ms, so the
                // window time is as coarse as one such round and includes the search itself.
                if (WindowVisible(screen.display, game.Id)) window = clock.Elapsed.TotalMilliseconds;
                else Thread.Sleep(20);
            }
            // The line may have arrived before the window was found; the event stays set, so the
            // wait then returns at once.
            if (window < 0 || !answered.Wait(TimeSpan.FromSeconds(30))) return null;
            double rss = 0, cpu = 0;
            // a cold start goes on painting what it has not shown yet into the cache
            if (!atRest) Thread.Sleep(TimeSpan.FromSeconds(3));
            else
            {
                Thread.Sleep(TimeSpan.FromSeconds(settleSeconds));
                rss = StatusKiB(game.Id, "VmRSS") / 1024.0;
                long t0 = CpuTicks(game.Id);
                var wall = Stopwatch.StartNew();
                Thread.Sleep(TimeSpan.FromSeconds(idleSeconds));
                // Ticks over 100 are seconds of CPU time; divided by the wall time and multiplied
                // by 100 they are percent of a core. 20 ticks in 10 s are 0.2 s, or 2 %. The wall
                // time is measured, as a sleep can last longer than asked.
                cpu = (CpuTicks(game.Id) - t0) / 100.0 / wall.Elapsed.TotalSeconds * 100.0;
            }
            return new RunFigures(window, ownWindow, picture, answering, rss, cpu);
        }
        finally
        {
            // Kills the child processes too. The wait after it ensures that the game is gone
            // before its screen is disposed and before the next run opens the same cache and
            // saves.
            try { game.Kill(true); }
            catch (InvalidOperationException) { }
            game.WaitForExit();
        }
    }

    /// <summary>A start on an empty save folder with no scene asked for, until the main menu is drawn.</summary>
    static FrontDoorFigures? FrontDoor(string program, string cache, string saves)
    {
        using var screen = VirtualScreen.Open();
        if (screen == null) return null;
        var start = new ProcessStartInfo(program, ["--windowed", "--data-dir", saves]) { RedirectStandardError = true, RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = screen.display;
        start.Environment["THORNVALE_CACHE_DIR"] = cache;
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        double picture = -1, menu = -1;
        var drawn = new ManualResetEventSlim();
        game.ErrorDataReceived += (_, e) =>
        {
            if (e.Data == null) return;
            if (e.Data.Contains("First picture")) picture = clock.Elapsed.TotalMilliseconds;
            else if (e.Data.Contains("Scene 'MainMenu' drawn"))
            {
                menu = clock.Elapsed.TotalMilliseconds;
                drawn.Set();
            }
        };
        game.OutputDataReceived += (_, _) => { };
        game.BeginErrorReadLine();
        game.BeginOutputReadLine();
        // The figures are built before the finally block kills the game; a menu not drawn within
        // 30 s gives null.
        try { return drawn.Wait(TimeSpan.FromSeconds(30)) ? new FrontDoorFigures(picture, menu) : null; }
        finally
        {
            try { game.Kill(true); }
            catch (InvalidOperationException) { }
            game.WaitForExit();
        }
    }

    /// <summary>Runs the peer measuring script on AisleRiot's Triple Peaks: median time to window,
    /// resident memory and share of a core at rest.</summary>
    static (double window, double rss, double cpu)? Peer(string script, int runs, string folder, TextWriter output)
    {
        const string peer = "/usr/games/sol";
        // Both the script and the peer must exist; the message names the script if that is
        // missing, otherwise the peer.
        if (!File.Exists(script) || !File.Exists(peer))
        {
            output.WriteLine($"peer: skipped, {(File.Exists(script) ? peer : script)} is missing");
            return null;
        }
        var start = new ProcessStartInfo("bash", [script, "-l", "aisleriot", "-r", runs.ToString(CultureInfo.InvariantCulture), "-w", "1", "-o", folder, "-q", "--", peer, "--variation", "triple-peaks"])
        { RedirectStandardOutput = true, RedirectStandardError = true };
        using var p = Process.Start(start)!;
        p.StandardOutput.ReadToEnd();
        p.StandardError.ReadToEnd();
        p.WaitForExit();
        string results = Path.Combine(folder, "results.tsv");
        if (!File.Exists(results)) return null;
        // The first line is a heading. A row counts if it has more than 12 columns, says "run" in
        // column 1 and "ok" in column 12, counting from 0; columns 4, 5 and 7 then give the window
        // time, the memory and the CPU share.
        var rows = File.ReadLines(results).Skip(1).Select(l => l.Split('\t'))
            .Where(f => f.Length > 12 && f[1] == "run" && f[12] == "ok").ToList();
        // With no usable row the medians would be NaN and spoil the ratios, so the peer counts as
        // not measured.
        if (rows.Count == 0) return null;
        double Col(string[] f, int i) => double.Parse(f[i], CultureInfo.InvariantCulture);
        return (Measure.Median(rows.Select(f => Col(f, 4))), Measure.Median(rows.Select(f => Col(f, 5))), Measure.Median(rows.Select(f => Col(f, 7))));
    }

    /// <summary>
    /// Takes the first decimal number followed by " s": "0.412 s" gives 0.412, while a whole number
    /// such as "3 s" does not match and gives NaN.
    /// </summary>
    static double Seconds(string line)
    {
        var m = Regex.Match(line, @"([0-9]+\.[0-9]+) s");
        return m.Success ? double.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture) : double.NaN;
    }

    /// <summary>
    /// xdotool prints the id of each visible window of that process, so any output at all means the
    /// window is up. The search has to run on the game's own display, hence the variable.
    /// </summary>
    static bool WindowVisible(string display, int pid)
    {
        var start = new ProcessStartInfo("xdotool", ["search", "--onlyvisible", "--pid", pid.ToString(CultureInfo.InvariantCulture)])
        { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        using var p = Process.Start(start)!;
        string found = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        return found.Trim().Length > 0;
    }

    /// <summary>
    /// Looks for the key with its colon, so a longer key with the same beginning is not taken for
    /// it, and reads the first number on that line. A key that is absent gives 0.
    /// </summary>
    static long StatusKiB(int pid, string key)
    {
        foreach (var line in File.ReadLines($"/proc/{pid}/status"))
            if (line.StartsWith(key + ":", StringComparison.Ordinal)) return long.Parse(Regex.Match(line, @"\d+").Value, CultureInfo.InvariantCulture);
        return 0;
    }

    /// <summary>User plus system time in clock ticks (100 per second on Linux).</summary>
    static long CpuTicks(int pid)
    {
        string stat = File.ReadAllText($"/proc/{pid}/stat");
        // The program's name stands in brackets and may itself hold spaces or brackets, so
        // counting starts two characters after the last one. Index 0 is then the third field of
        // the line, which puts user time, field 14, at 11 and system time, field 15, at 12.
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
    }

    static bool HasTool(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(d => File.Exists(Path.Combine(d, name)));
}
