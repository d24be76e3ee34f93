using System.Diagnostics;
using Thornvale.Content;
using Thornvale.Content.Level;
using Thornvale.Engine;
using Thornvale.Engine.Core;
using Thornvale.Progress;
using Thornvale.Rules;
using Thornvale.Table;
using Thornvale.Testing;

namespace Thornvale.Bench;

/// <summary>The hint on the largest level, on five deals: how long its answer takes, from the table
/// taken on the main thread to the search's answer; how long the main thread works for it as it is
/// asked for (the table's snapshot) and as it shows; and the frames while its worker weighs the table,
/// beside frames without it, taken in turn.</summary>
internal static class HintBench
{
    public static void Run(TextWriter output)
    {
        using var game = new HeadlessGame();
        var host = game.host;
        LevelLaunch.Prepare();
        Options.help = false;
        int level = TableBench.LargestLevel(out int cards);

        List<double> answers = new(), asking = new(), showing = new(), weighing = new(), plain = new();
        int weighingGcs = 0, plainGcs = 0;
        var gcPauses = TimeSpan.Zero;
        var sw = new Stopwatch();
        for (int deal = 0; deal < 5; deal++)
        {
            Rng.Seed(deal + 1);
            LevelLaunch.Start(level);
            host.Steps(2);
            while (!LevelLoader.loaded) host.Step();
            host.Advance(1f);
            var memory = new HintMemory();
            for (int run = 0; run < 5; run++)
                answers.Add(Timed(sw, () => Hint.Find(new TableSnapshot().Table(), HintController.thinkLimit, default, memory)));

            var hint = GameObject.Find("Level")!.GetComponent<HintController>()!;
            for (int run = 0; run < 5; run++)
            {
                asking.Add(Timed(sw, hint.fAsk));
                int frames = 0, gcs = GC.CollectionCount(0);
                var paused = GC.GetTotalPauseDuration();
                for (; hint.isThinking; frames++)
                {
                    weighing.Add(Timed(sw, host.Step));
                    Thread.Sleep(1);
                }
                weighingGcs += GC.CollectionCount(0) - gcs;
                gcPauses += GC.GetTotalPauseDuration() - paused;
                showing.Add(Timed(sw, host.Step));
                hint.fAsk();
                // as many frames without it, at the same pace
                gcs = GC.CollectionCount(0);
                for (int i = 0; i < frames; i++)
                {
                    plain.Add(Timed(sw, host.Step));
                    Thread.Sleep(1);
                }
                plainGcs += GC.CollectionCount(0) - gcs;
            }
        }
        output.WriteLine($"hint, level {level} ({cards} cards), five deals: median {Measure.Median(answers):0.0} ms to its answer, the longest {answers.Max():0.0} ms (limit 100)");
        // the first time, the code that asks and shows is still being compiled
        output.WriteLine($"hint, level {level}: the main thread works for it {Measure.Median(asking):0.00} ms (the longest {asking.Skip(1).Max():0.00}, the first {asking[0]:0.00}) as it is asked, "
            + $"and a frame takes {Measure.Median(showing):0.00} ms ({showing.Skip(1).Max():0.00}, the first {showing[0]:0.00}) as it shows (limit 2)");
        output.WriteLine($"hint, level {level}: a frame takes {Measure.Median(weighing):0.00} ms while it weighs, {Measure.Median(plain):0.00} ms without it; "
            + $"frames over 2 ms: {weighing.Count(f => f > 2)} of {weighing.Count} while it weighs, {plain.Count(f => f > 2)} of {plain.Count} without it; "
            + $"the longest {weighing.Max():0.00} ms while it weighs, {plain.Max():0.00} ms without it; garbage collections meanwhile {weighingGcs} (their pauses {gcPauses.TotalMilliseconds:0.00} ms in all) and {plainGcs}");
    }

    static double Timed(Stopwatch sw, Action work)
    {
        sw.Restart();
        work();
        return sw.Elapsed.TotalMilliseconds;
    }
}
