using Thornvale.Testing;

namespace Thornvale.Tests;

/// <summary>Each test starts on a game of its own: a fresh headless host with its own folders.</summary>
public abstract class HostFixture : IDisposable
{
    protected readonly HeadlessGame game;

    protected HostFixture(float frameTime = 1f / 60f) => game = new HeadlessGame(frameTime);

    protected HeadlessHost host => game.host;

    /// <summary>Registers a scene built by <paramref name="build"/> and switches to it.</summary>
    protected void LoadScene(string name, Action build)
    {
        SceneSystem.Register(name, build);
        SceneSystem.Load(name);
        host.Step();
    }

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }
}
