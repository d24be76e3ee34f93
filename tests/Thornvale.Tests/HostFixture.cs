using Thornvale.Engine;
using Thornvale.Progress;

namespace Thornvale.Tests;

/// <summary>Each test starts on a fresh headless host with the game's records reset.</summary>
public abstract class HostFixture
{
    protected readonly HeadlessHost host;

    protected HostFixture(float frameTime = 1f / 60f)
    {
        host = new HeadlessHost(frameTime);
        StaticState.ResetAll();
        Rng.Seed(1234);
    }

    /// <summary>Registers a scene built by <paramref name="build"/> and switches to it.</summary>
    protected void LoadScene(string name, Action build)
    {
        SceneSystem.Register(name, build);
        SceneSystem.Load(name);
        host.Step();
    }
}
