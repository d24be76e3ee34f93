using System.Diagnostics;
using Thornvale.Content.Level;
using Thornvale.Progress;
using Thornvale.Rules;
using Thornvale.Table;
using Thornvale.Testing;

namespace Thornvale.Bench;

/// <summary>The largest level on the headless host: the cost and allocation of a frame while its
/// cards fly in, and how long its deal takes from the scene's start to the level being loaded,
/// against the deal's own timing.</summary>
internal static class TableBench
{
    public static void Run(TextWriter output)
    {
        using var game = new HeadlessGame();
        var host = game.host;
        LevelLaunch.Prepare();
        int level = LargestLevel(out int cards);

        var frameTimes = new List<double>();
        var dealSeconds = new List<double>();
        long allocated;
        int measuredFrames;
        for (int run = 0; run < 9; run++)
        {
            LevelLaunch.Start(level);
            host.Steps(2);
            float start = Time.time;
            var sw = new Stopwatch();
            while (!LevelLoader.loaded)
            {
                sw.Restart();
                host.Step();
                frameTimes.Add(sw.Elapsed.TotalMilliseconds);
            }
            dealSeconds.Add(Time.time - start);
        }
        FlyAgain(host, frameTimes, out allocated, out measuredFrames);
        double timing = cards * LevelLoader.dealStep + 0.5;
        output.WriteLine($"table, level {level} ({cards} cards): median {Measure.Median(frameTimes):0.000} ms per frame while the cards fly in (limit 0.5)");
        output.WriteLine($"table, level {level}: {allocated / (double)Math.Max(1, measuredFrames):0.0} bytes allocated per frame while every card flies back into place (limit 0)");
        output.WriteLine($"table, level {level}: deal took median {Measure.Median(dealSeconds):0.000} s of game time; its timing says {timing:0.000} s (limit +0.1)");
    }

    /// <summary>Sends every layout card of the dealt table back to the stock and lets them all fly
    /// into place again at once: frames of the busiest motion, with no card being made.</summary>
    static void FlyAgain(HeadlessHost host, List<double> frameTimes, out long allocated, out int frames)
    {
        allocated = 0;
        frames = 0;
        var sw = new Stopwatch();
        for (int round = 0; round < 20; round++)
        {
            foreach (var card in CardStorage.cardsOnFieldList)
            {
                // as in every flight of play, a flying card takes no part in the cover relations
                card.colliderEnabled = false;
                card.position = TableGeometry.stockEnd;
                card.CARD_GOAWAY!.fGTS();
            }
            int frame = 0;
            while (CardStorage.cardsOnFieldList.Exists(c => c.CARD_GOAWAY!.enabled))
            {
                frame++;
                sw.Restart();
                long before = GC.GetAllocatedBytesForCurrentThread();
                host.Step();
                long after = GC.GetAllocatedBytesForCurrentThread();
                frameTimes.Add(sw.Elapsed.TotalMilliseconds);
                if (round == 0 || frame == 1) continue;
                allocated += after - before;
                frames++;
            }
            foreach (var card in CardStorage.cardsOnFieldList) card.colliderEnabled = true;
        }
    }

    /// <summary>The level with the most layout cards.</summary>
    internal static int LargestLevel(out int cards)
    {
        int best = 1;
        cards = 0;
        for (int n = 1; n <= Game.packAmount * Game.levelsInPack; n++)
        {
            Game.packSelect = (n - 1) / Game.levelsInPack;
            Game.levelSelect = (n - 1) % Game.levelsInPack;
            int count = LevelLoader.ReadLevel(Game.levelWay).DocumentElement!.ChildNodes.Count;
            if (count > cards) (best, cards) = (n, count);
        }
        return best;
    }
}
