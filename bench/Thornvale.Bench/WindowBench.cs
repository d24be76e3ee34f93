/*
 * Measures whole program starts from outside the process: Run checks its prerequisites, then has
 * Game and Peer start one program at a time in a virtual display, wait for its window or first
 * picture, let it settle and sample CPU and memory before clicking cards. Samples collect in
 * Figures, one per build and screen, and Report prints their medians beside the limits. The
 * warm-up pass has to come first, because later starts of the same build share the picture cache
 * folder it fills. A null Figures marks a start whose samples are not kept.
 */
using System.Text.RegularExpressions;

namespace Thornvale.Bench;

/// <summary>The real program in virtual screens, each screen at rest and the level while stock cards
/// fly, beside the peer solitaire in the same run: the time to the first picture, the share of
/// one core used at rest and while five stock cards fly (and the frames over 20 ms meanwhile), the
/// memory at rest, and after a start with an empty picture cache. Programs are interleaved run
/// by run, pinned to four cores, and the figures are medians, each beside its limit.
/// THORNVALE_BENCH_BEFORE names another build of the program (its Thornvale.dll), measured in the
/// same runs, for a table of figures before and after a change.</summary>
internal static partial class WindowBench
{
    /// <summary>The peer and how to start it; THORNVALE_PEER_COMMAND names another.</summary>
    const string defaultPeer = "/usr/games/sol --variation triple-peaks";

    /// <summary>Where the peer's stock lies in its window, which opens at the screen's top-left.</summary>
    static readonly System.Numerics.Vector2 peerStock = new(36f, 146f);

    /// <summary>
    /// Both are seconds: settle passes between the first picture and the first sample, idle is the
    /// length of the CPU sample at rest. A warm-up start of the game waits for their sum, 18 s, so
    /// the cache has time to fill.
    /// </summary>
    const double settle = 8, idle = 10;
    /// <summary>
    /// Their product, 15, is the number of stock cards asked of TableClicks for a level, and each
    /// round takes its own five.
    /// </summary>
    const int flightRounds = 3, cardsPerRound = 5;

    /// <summary>
    /// A null level ends the measurement after the figures at rest. A set level is also the key
    /// into the clicks, so it must agree with the number in words; a null memoryLimit only leaves
    /// the limit out of the report.
    /// </summary>
    sealed record Screen(string name, string[] words, double restLimit, double? memoryLimit, int? level, double? flightLimit);

    /// <summary>
    /// The order matters: the start with an empty cache and the comparison in Report both take
    /// level 1 as screens[2].
    /// </summary>
    static readonly Screen[] screens =
    {
        new("menu", new[] { "--scene", "MainMenu" }, 1, 150, null, null),
        new("map", new[] { "--scene", "Map" }, 1, null, null, null),
        new("level 1", new[] { "--level", "1" }, 1, 130, 1, 35),
        new("level 152", new[] { "--level", "152" }, 1, null, 152, 45),
    };

    sealed class Figures
    {
        /// <summary>
        /// A run adds one value to each resting list, but flying and slow grow once per round, so
        /// three runs of three rounds give nine. The peer fills neither first nor slow.
        /// </summary>
        public readonly List<double> first = new(), window = new(), rest = new(), rss = new(), peak = new(), flying = new(), slow = new();
    }

    /// <param name="only">The one screen to measure, with no start on an empty picture cache; null for all.</param>
    public static void Run(TextWriter output, string programDll, int runs = 3, string? only = null)
    {
        var measured = screens.Where(s => only == null || s.name == only).ToArray();
        if (measured.Length == 0)
        {
            output.WriteLine($"window: no screen is named '{only}' (there are {string.Join(", ", screens.Select(s => s.name))})");
            return;
        }
        if (!File.Exists(programDll))
        {
            output.WriteLine($"window: skipped, build the program first ({programDll} is missing)");
            return;
        }
        if (!OperatingSystem.IsLinux() || !WatchedProgram.Tool("Xvfb") || !WatchedProgram.Tool("xdotool"))
        {
            output.WriteLine("window: skipped, it needs Linux with Xvfb and xdotool");
            return;
        }
        // An empty variable counts as unset. The split is at every space, so neither the path nor
        // an argument can contain one, and the first word must be a file path because File.Exists
        // does not search PATH.
        var peer = (Environment.GetEnvironmentVariable("THORNVALE_PEER_COMMAND") is { Length: > 0 } named ? named : defaultPeer).Split(' ');
        bool peerThere = File.Exists(peer[0]);
        // Worked out once, so every run and both builds click the same places on a level.
        var clicks = measured.Where(s => s.level != null).ToDictionary(s => s.level!.Value, s => TableClicks.Of(s.level!.Value, flightRounds * cardsPerRound));
        var work = Directory.CreateTempSubdirectory("thornvale-bench-window-");
        string warmCache = Path.Combine(work.FullName, "cache");
        var programs = new List<(string label, string dll)> { ("", programDll) };
        // The other build goes first in each pair of starts. Its label also ends up in its cache
        // folder's name, which keeps the two builds' caches apart.
        if (Environment.GetEnvironmentVariable("THORNVALE_BENCH_BEFORE") is { Length: > 0 } before && File.Exists(before)) programs.Insert(0, (" before", before));
        var figures = programs.ToDictionary(p => p.label, _ => screens.ToDictionary(s => s.name, _ => new Figures()));
        var cold = programs.ToDictionary(p => p.label, _ => new Figures());
        var peerFigures = new Figures();
        try
        {
            // a warm-up fills the picture caches and the system's file cache
            foreach (var (label, dll) in programs)
                foreach (var screen in measured) Game(work, dll, warmCache + label, screen with { level = null }, clicks, null);
            if (peerThere) Peer(work, peer, null);
            for (int run = 0; run < runs; run++)
            {
                // The builds alternate within each screen, so a slow change in the machine's load
                // touches both alike.
                foreach (var screen in measured)
                    foreach (var (label, dll) in programs) Game(work, dll, warmCache + label, screen, clicks, figures[label][screen.name]);
                // The folder name holds the run and the label, so each of these starts finds no
                // cache yet. Clearing the level stops Game after the resting figures, the only
                // ones this comparison uses.
                if (only == null)
                    foreach (var (label, dll) in programs) Game(work, dll, Path.Combine(work.FullName, $"cold-{run}{label}"), screens[2] with { level = null }, clicks, cold[label]);
                if (peerThere) Peer(work, peer, peerFigures);
            }
        }
        finally
        {
            try { work.Delete(recursive: true); }
            catch (IOException) { }
        }
        // The peer's median window time becomes the limit for the game's first picture; without a
        // peer, null makes Report say so.
        foreach (var (label, _) in programs) Report(output, "window" + label, measured, figures[label], only == null ? cold[label] : null, peerThere ? Measure.Median(peerFigures.window) : null);
        if (!peerThere)
        {
            output.WriteLine($"window, peer: not measured, '{peer[0]}' is not installed (THORNVALE_PEER_COMMAND names another)");
            return;
        }
        output.WriteLine($"window, peer '{string.Join(' ', peer)}': window shown {Measure.Median(peerFigures.window):0.000} s after start; at rest {Measure.Median(peerFigures.rest):0.00} % of one core; "
                         + $"resident {Measure.Median(peerFigures.rss):0} MiB; {cardsPerRound} stock cards turned {Measure.Median(peerFigures.flying):0.0} % of one core");
        output.WriteLine($"window: medians over {runs} runs after a warm-up, each program in a virtual screen of its own, pinned to four cores");
    }

    static void Report(TextWriter output, string prefix, Screen[] measured, Dictionary<string, Figures> figures, Figures? cold, double? peerFirst)
    {
        foreach (var screen in measured)
        {
            var f = figures[screen.name];
            string memory = screen.memoryLimit is double m ? $" (limit {m})" : "";
            output.WriteLine($"{prefix}, {screen.name}: at rest {Measure.Median(f.rest):0.00} % of one core over {idle} s (limit {screen.restLimit}); "
                             + $"resident {Measure.Median(f.rss):0} MiB{memory}, peak {Measure.Median(f.peak):0} MiB (limit 200)");
            if (screen.level == null) continue;
            string limit = peerFirst is double peer ? $"limit the peer's {peer:0.000} s" : "no peer to hold it against";
            output.WriteLine($"{prefix}, {screen.name}: first picture {Measure.Median(f.first):0.000} s after start ({limit}), the window shown at {Measure.Median(f.window):0.000} s");
            // Slow frames are summed, not given as a median: rounds of 0, 0 and 3 have a median of
            // 0, which would hide the three.
            output.WriteLine($"{prefix}, {screen.name}: {cardsPerRound} stock cards flying {Measure.Median(f.flying):0.0} % of one core (limit {screen.flightLimit}); "
                             + $"frames over 20 ms meanwhile {f.slow.Sum():0} in {f.slow.Count} rounds (limit 0)");
        }
        if (cold == null) return;
        // The limit follows this run's warm figure: a warm median of 120 MiB allows 130 after the
        // empty cache.
        double warm = Measure.Median(figures[screens[2].name].rss);
        output.WriteLine($"{prefix}, level 1 after a start with an empty picture cache: resident at rest {Measure.Median(cold.rss):0} MiB "
                         + $"(limit {warm + 10:0}, the warm start's and 10), peak {Measure.Median(cold.peak):0} MiB (limit 200)");
    }

    static void Game(DirectoryInfo work, string programDll, string cache, Screen screen, Dictionary<int, TableClicks> clicks, Figures? into)
    {
        using var display = VirtualScreen.Open();
        if (display == null) return;
        // A new save folder for each start keeps progress from one run out of the next.
        string saves = Directory.CreateTempSubdirectory("thornvale-bench-saves-").FullName;
        var command = new List<string> { "dotnet", programDll, "--windowed", "--data-dir", saves };
        command.AddRange(screen.words);
        using var game = WatchedProgram.Start(display.display, work.FullName, command, new Dictionary<string, string> { ["THORNVALE_CACHE_DIR"] = cache });
        try
        {
            double? first = game.WaitFor(FirstPicture(), 60);
            if (first == null) return;
            if (into == null)
            {
                // a warm-up: the picture cache fills after the first screen
                Thread.Sleep(TimeSpan.FromSeconds(settle + idle));
                return;
            }
            // If this line does not come within five seconds, only the window sample is left out;
            // a missing first picture drops the whole start.
            double? window = game.WaitFor(WindowOpen(), 5);
            Thread.Sleep(TimeSpan.FromSeconds(settle));
            into.first.Add(first.Value);
            if (window != null) into.window.Add(window.Value);
            into.rest.Add(game.CpuOver(idle));
            into.rss.Add(game.MiB("VmRSS"));
            // VmHWM is the highest resident size since the process started, so reading it before
            // any click covers start and rest but not the flights.
            into.peak.Add(game.MiB("VmHWM"));
            if (screen.level is not int level) return;
            var at = clicks[level];
            if (at.closeTutorial is { } close)
            {
                // The tutorial is closed, with a pause after it, before the first stock click and
                // outside the measured rounds.
                game.Click(close);
                Thread.Sleep(600);
            }
            for (int round = 0; round < flightRounds; round++)
            {
                double from = game.now;
                // Five cards at 0.12 s plus one second make a window of 1.6 s, so the last card's
                // flight is counted too. Peer uses the same length, which keeps the two
                // percentages comparable.
                into.flying.Add(game.CpuOver(cardsPerRound * 0.12 + 1.0, () =>
                {
                    // Round 1 skips five points and takes the next five; a list that runs short
                    // gives fewer clicks in the same window.
                    foreach (var card in at.stock.Skip(round * cardsPerRound).Take(cardsPerRound))
                    {
                        game.Click(card);
                        Thread.Sleep(120);
                    }
                }));
                // Only lines between the time noted before the first click and now are counted, so
                // slow frames from the start-up stay out.
                into.slow.Add(game.Count(SlowFrame(), from, game.now));
                Thread.Sleep(800);
            }
        }
        finally
        {
            try { Directory.Delete(saves, true); }
            catch (IOException) { }
        }
    }

    static void Peer(DirectoryInfo work, string[] peer, Figures? into)
    {
        using var display = VirtualScreen.Open();
        if (display == null) return;
        using var program = WatchedProgram.Start(display.display, Path.Combine(work.FullName, "peer-home"), peer, new Dictionary<string, string>());
        double? window = program.WaitForWindow(30);
        // A warm-up ends as soon as the window shows; it only has to bring the peer's files into
        // the system's cache.
        if (window == null || into == null) return;
        Thread.Sleep(TimeSpan.FromSeconds(settle));
        into.window.Add(window.Value);
        into.rest.Add(program.CpuOver(idle));
        into.rss.Add(program.MiB("VmRSS"));
        into.peak.Add(program.MiB("VmHWM"));
        for (int round = 0; round < flightRounds; round++)
        {
            into.flying.Add(program.CpuOver(cardsPerRound * 0.12 + 1.0, () =>
            {
                for (int card = 0; card < cardsPerRound; card++)
                {
                    // The same point serves for every card, unlike in the game, where each click
                    // has its own place.
                    program.Click(peerStock);
                    Thread.Sleep(120);
                }
            }));
            Thread.Sleep(800);
        }
    }

    /// <summary>
    /// This and the next pattern must match the program's own output lines; the group captures the
    /// seconds, written with a decimal point.
    /// </summary>
    [GeneratedRegex(@"First picture ([0-9.]+) s")]
    private static partial Regex FirstPicture();

    [GeneratedRegex(@"Window open ([0-9.]+) s")]
    private static partial Regex WindowOpen();

    /// <summary>
    /// There is no group because these lines are only counted; the program decides which frames are
    /// slow enough to be written.
    /// </summary>
    [GeneratedRegex(@"A frame took")]
    private static partial Regex SlowFrame();
}
