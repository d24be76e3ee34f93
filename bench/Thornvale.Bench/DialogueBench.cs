using System.Diagnostics;
using Thornvale.Content.Level;
using Thornvale.Minigames;
using Thornvale.Progress;
using Thornvale.Testing;

namespace Thornvale.Bench;

/// <summary>The story dialogues on the headless host: how long each takes to be built and show its
/// first page, and the cost of a frame while its characters breathe, blink and gesture, the air
/// drifts and (in the ending) the beanstalk grows.</summary>
internal static class DialogueBench
{
    public static void Run(TextWriter output)
    {
        using var game = new HeadlessGame();
        var host = game.host;
        LevelLaunch.Prepare();

        var ready = new List<double>();
        var perFrame = new List<double>();
        for (int run = 0; run < 3; run++)
            foreach (var script in DialogueBook.all)
            {
                var sw = Stopwatch.StartNew();
                GameSystems.fSelectLevel(script.pack);
                SceneManager.fLoadScene(Scenes.dialogue);
                host.Steps(3);
                if (Dialogues_Controller.gate is not { page: 1 }) throw new InvalidOperationException($"dialogue '{script.key}' did not start");
                ready.Add(sw.Elapsed.TotalMilliseconds);
                // the second page: a gesture begins, a mouth moves, everyone breathes
                host.Advance(1f);
                host.PressKey("space");
                const int frames = 60;
                sw.Restart();
                host.Steps(frames);
                perFrame.Add(sw.Elapsed.TotalMilliseconds / frames);
            }
        output.WriteLine($"dialogue built and showing its first page, {ready.Count} openings: median {Measure.Median(ready):0.0} ms, slowest {ready.Max():0.0} ms");
        output.WriteLine($"dialogue frame while its characters move: median {Measure.Median(perFrame):0.000} ms per frame, slowest dialogue {perFrame.Max():0.000} ms (limit 1)");
    }
}
