using System.Numerics;
using Thornvale.Content.Level;
using Thornvale.Progress;
using Thornvale.Testing;

namespace Thornvale.Bench;

/// <summary>The main menu on the headless host: the bytes a frame allocates, its picture built as
/// the window builds it, while the pointer wanders over the buttons and while it rests.</summary>
internal static class MenuBench
{
    const int frames = 3000;

    public static void Run(TextWriter output)
    {
        using var game = new HeadlessGame();
        var host = game.host;
        LevelLaunch.Prepare();
        SceneSystem.Load(Scenes.mainMenu);
        host.Steps(2);
        if (SceneSystem.activeSceneName != Scenes.mainMenu) throw new InvalidOperationException("the main menu did not open");
        var centre = new Vector2(Screen.width * 0.5f, Screen.height * 0.5f);
        // the first of each kind of frame fills the caches and pools; what follows is steady
        double Bytes(Action<int> frame)
        {
            for (int i = 0; i < 300; i++) frame(i);
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < frames; i++) frame(i);
            return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)frames;
        }
        double moving = Bytes(i =>
        {
            host.MovePointer(centre + new Vector2(MathF.Sin(i * 0.03f) * 300f, MathF.Cos(i * 0.05f) * 250f));
            host.Step();
            host.BuildDrawList();
        });
        double resting = Bytes(_ =>
        {
            host.Step();
            host.BuildDrawList();
        });
        output.WriteLine($"main menu frame, its picture built: {moving:0.0} bytes allocated per frame while the pointer wanders over it, {resting:0.0} at rest (limit 0)");
    }
}
