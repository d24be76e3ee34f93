using System.Diagnostics;
using System.Numerics;
using Thornvale.Content.Level;
using Thornvale.Media.Art;
using Thornvale.Media.Art.Jigsaw;
using Thornvale.Minigames;
using Thornvale.Progress;
using Thornvale.Testing;

namespace Thornvale.Bench;

/// <summary>The jigsaw on the headless host: how long its scene takes from being opened to its
/// first frame (built and taking the pointer) and how long its pictures take to paint when no
/// copy is kept; then the cost of a frame while the forty pieces of the last jigsaw shuffle, and
/// while one of them is dragged across the screen.</summary>
internal static class JigsawBench
{
    const int lastJigsaw = 160;

    public static void Run(TextWriter output)
    {
        using var game = new HeadlessGame();
        var host = game.host;
        LevelLaunch.Prepare();

        var opened = new List<double>();
        var sw = new Stopwatch();
        for (int run = 0; run < 7; run++)
        {
            GameSystems.fSelectLevel(16 * (1 + run % 10));
            SceneManager.fLoadScene(Scenes.minigame);
            sw.Restart();
            host.Step();
            host.Step();
            opened.Add(sw.Elapsed.TotalMilliseconds);
        }

        var sheets = new List<double>();
        var backs = new List<double>();
        for (int back = 0; back < JigsawBoards.count; back++)
        {
            int b = back;
            // a name of its own each time, so that nothing painted before is reused
            sheets.AddRange(Measure.Times(3, () => _ = new JigsawSheet($"bench-{b}-{Guid.NewGuid():N}", JigsawBoards.Cut(b), BackgroundArt.pixelsPerUnit, p => JigsawPictures.Paint(p, b)).texture.pixels));
            backs.AddRange(Measure.Times(1, () => BackgroundArt.Paint(new Picture(Scenery.width, Scenery.height), b / 2, b % 2)));
        }

        GameSystems.fSelectLevel(lastJigsaw);
        SceneManager.fLoadScene(Scenes.minigame);
        host.Steps(2);
        var shuffle = new List<double>();
        while (PuzzlesController.gate is { ready: false })
        {
            sw.Restart();
            host.Step();
            shuffle.Add(sw.Elapsed.TotalMilliseconds);
        }
        host.Advance(1.5f);

        var drag = new List<double>();
        var cam = Camera.main!;
        Vector2 Screen(Vector2 world)
        {
            var s = cam.WorldToScreenPoint(new Vector3(world, 0f));
            return new Vector2(s.X, s.Y);
        }
        for (int round = 0; round < 10; round++)
        {
            var piece = PuzzlesController.gate!.puzzles.First(p => !p.done);
            host.devices.pointer = Screen(piece.position);
            host.Step();
            host.devices.SetButton(0, true);
            host.Step();
            // across the whole field and back, never over the piece's own place
            for (int i = 0; i < 240; i++)
            {
                float t = i / 240f * MathF.Tau;
                host.devices.pointer = Screen(new Vector2(8f * MathF.Sin(t), -4f + 0.4f * MathF.Cos(t)));
                sw.Restart();
                host.Step();
                drag.Add(sw.Elapsed.TotalMilliseconds);
            }
            host.devices.SetButton(0, false);
            host.Step();
        }

        output.WriteLine($"jigsaw: opened to first frame median {Measure.Median(opened):0.0} ms over {opened.Count} openings (headless; pictures not painted)");
        output.WriteLine($"jigsaw: its sheet paints in median {Measure.Median(sheets):0} ms, the table behind it in median {Measure.Median(backs):0} ms, when nothing is kept (together limit 1000 with the opening)");
        output.WriteLine($"jigsaw, 40 pieces: median {Measure.Median(shuffle):0.000} ms per frame while they shuffle, worst {shuffle.Max():0.000} ms");
        output.WriteLine($"jigsaw, 40 pieces: median {Measure.Median(drag):0.000} ms per frame while a piece is dragged (limit 1), 99th percentile {Percentile(drag, 0.99):0.000} ms");
    }

    static double Percentile(List<double> values, double p)
    {
        var sorted = values.OrderBy(v => v).ToArray();
        return sorted[Math.Min(sorted.Length - 1, (int)(p * sorted.Length))];
    }
}
