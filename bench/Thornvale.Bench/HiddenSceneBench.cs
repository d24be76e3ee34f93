/*
 * Opens the hidden-object levels one after another and times each opening, then reopens them and
 * times frames with the scene kept busy. Open selects a level, loads the scene and runs one frame;
 * after that Run reaches the scene through HiddenController.gate and its pictures through
 * Textures. The opening loop has to come first, since its figures are reported as cold and the
 * second loop visits the same scenes again.
 */
using System.Diagnostics;
using Thornvale.Content.Level;
using Thornvale.Minigames;
using Thornvale.Progress;
using Thornvale.Testing;

namespace Thornvale.Bench;

/// <summary>The hidden-object scenes on the headless host: how long each takes from being asked for
/// to standing drawn and answering (every picture it shows painted, as its first frame in the window
/// would), and the cost of a frame while found things fly and a hint glows.</summary>
internal static class HiddenSceneBench
{
    public static void Run(TextWriter output)
    {
        using var game = new HeadlessGame();
        var host = game.host;
        LevelLaunch.Prepare();

        var ready = new List<double>();
        for (int b = 0; b < Game.hiddenPack.Length; b++)
        {
            var sw = Stopwatch.StartNew();
            Open(host, b);
            // No window draws here, so reading the pixels is what brings the cost of painting into
            // the opening time.
            foreach (var texture in Textures()) _ = texture.pixels;
            host.Step();
            // Fails on a missing controller as well as on an empty list, so that a scene that did
            // not come up cannot pass as a fast one.
            if (HiddenController.gate is not { HOs.Count: > 0 }) throw new InvalidOperationException($"scene {b} did not start");
            ready.Add(sw.Elapsed.TotalMilliseconds);
        }

        var perFrame = new List<double>();
        for (int run = 0; run < 15; run++)
        {
            // The remainder wraps round: with ten scenes, runs 10 to 14 go back to scenes 0 to 4.
            Open(host, run % Game.hiddenPack.Length);
            host.Advance(1.1f);
            host.PressKey("space");
            var hc = HiddenController.gate!;
            // Objects without a button are passed over, and fewer than three are accepted; the
            // clicks and the hint come before the stopwatch starts, so the figure holds just the
            // 50 frames.
            foreach (var ho in hc.HOs.Where(h => h.button != null).Take(3)) ho.fClickHide();
            hc.HOs[^1].fLight();
            const int frames = 50;
            var sw = Stopwatch.StartNew();
            host.Steps(frames);
            perFrame.Add(sw.Elapsed.TotalMilliseconds / frames);
        }
        output.WriteLine($"hidden-object scene ready (built, painted, answering), cold, 10 scenes: median {Measure.Median(ready):0} ms, slowest {ready.Max():0} ms (limit 1000)");
        output.WriteLine($"  scene by scene, 01 to 10: {string.Join(" ", ready.Select(r => r.ToString("0", System.Globalization.CultureInfo.InvariantCulture)))} ms");
        output.WriteLine($"hidden-object scene frame while things fly and a hint glows: median {Measure.Median(perFrame):0.000} ms per frame (limit 1)");
    }

    static void Open(HeadlessHost host, int background)
    {
        GameSystems.fSelectLevel(Game.hiddenPack[background]);
        SceneManager.fLoadScene(Scenes.hidden);
        host.Step();
    }

    /// <summary>Every picture the scene shows, each once.</summary>
    static HashSet<Texture> Textures()
    {
        var result = new HashSet<Texture>();
        foreach (string name in new[] { "Page", "Canvas" })
        {
            // A missing root stops the bench, as leaving its pictures out would make the opening
            // look quicker than it is.
            var root = GameObject.Find(name) ?? throw new InvalidOperationException($"the scene has no '{name}'");
            var sprites = new List<SpriteRenderer>();
            // Inactive objects count too, so pictures not yet on show are painted within the
            // measured time.
            root.GetComponentsInChildren(sprites, includeInactive: true);
            foreach (var r in sprites) if (r.sprite != null) result.Add(r.sprite.texture);
            var images = new List<Image>();
            root.GetComponentsInChildren(images, includeInactive: true);
            foreach (var i in images) if (i.sprite != null) result.Add(i.sprite.texture);
        }
        return result;
    }
}
