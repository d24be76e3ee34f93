using System.Diagnostics;
using System.Numerics;
using Thornvale.Content.Level;
using Thornvale.Meta;
using Thornvale.Outcome;
using Thornvale.Progress;
using Thornvale.Testing;

namespace Thornvale.Bench;

/// <summary>The map on the headless host: a frame while the map is dragged (time and allocation),
/// and how long the map takes from leaving a level to standing drawn and answering, with its
/// pictures painted for the first time and with them painted already.</summary>
internal static class MapBench
{
    public static void Run(TextWriter output)
    {
        using var game = new HeadlessGame();
        var host = game.host;
        LevelLaunch.Prepare();
        for (int p = 0; p < 12; p++)
            for (int l = 0; l < Game.levelsInPack; l++)
            {
                Game.levelOpen[p, l] = true;
                Game.levelStars[p, l] = (p + l) % 4;
                Game.levelPlayOpen[p] = true;
            }

        var ready = new List<double>();
        for (int run = 0; run < 7; run++)
        {
            LevelLaunch.Start(5);
            host.Steps(3);
            // the window drew the level: its pictures are painted before the way out
            foreach (var texture in Drawn(host)) _ = texture.pixels;
            var sw = Stopwatch.StartNew();
            LevelMenu.gate!.fToMap();
            host.Step();
            host.Step();
            foreach (var texture in Drawn(host)) _ = texture.pixels;
            if (Map_Systems.gate == null) throw new InvalidOperationException("the map did not start");
            ready.Add(sw.Elapsed.TotalMilliseconds);
        }

        var map = Map_Systems.gate!.MM!;
        var start = new Vector2(Screen.width * 0.3f, 640f);
        host.MovePointer(start);
        host.devices.SetButton(0, true);
        host.Step();
        int frame = 0;
        void Drag(int frames)
        {
            for (int i = 0; i < frames; i++, frame++)
            {
                host.devices.pointer = start + new Vector2(MathF.Sin(frame * 0.05f) * 500f, 0f);
                host.Step();
            }
        }
        Drag(300);
        const int framesPerRun = 300;
        var perFrame = new List<double>();
        for (int run = 0; run < 15; run++) perFrame.Add(Measure.Times(1, () => Drag(framesPerRun))[0] / framesPerRun);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Drag(5000);
        double bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / 5000.0;
        if (!map.move) throw new InvalidOperationException("the map was not being dragged");

        output.WriteLine($"map ready after leaving a level (built, first frames, every picture painted): first visit {ready[0]:0} ms, then median {Measure.Median(ready.Skip(1)):0} ms (limit 500)");
        output.WriteLine($"map frame while dragged: median {Measure.Median(perFrame):0.000} ms per frame (limit 1), {bytes:0.0} bytes allocated per frame (limit 0)");
    }

    /// <summary>Every picture a frame of the scene draws, each once.</summary>
    static HashSet<Texture> Drawn(HeadlessHost host)
    {
        var result = new HashSet<Texture>();
        foreach (var item in host.BuildDrawList().Items)
            if (item.texture != null) result.Add(item.texture);
        return result;
    }
}
