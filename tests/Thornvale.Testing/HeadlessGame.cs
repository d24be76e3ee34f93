using Thornvale.Content;

namespace Thornvale.Testing;

/// <summary>The game on a headless host of its own, for the tests and the benches: a fixed-step
/// clock, the shared generator seeded, the game's data and scenes registered, and a folder of its
/// own (removed at the end) holding the data beside the game and the save folder. A host is a
/// clean game, so several of these run side by side without touching each other.</summary>
public sealed class HeadlessGame : IDisposable
{
    public const long seed = 1234;

    readonly float frameTime;

    public HeadlessGame(float frameTime = 1f / 60f)
    {
        this.frameTime = frameTime;
        folder = Path.Combine(Path.GetTempPath(), "thornvale-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        host = Start();
    }

    public HeadlessHost host { get; private set; }

    /// <summary>Everything this game writes, removed when it ends.</summary>
    public string folder { get; }

    /// <summary>Where loose files beside the game are looked for (the level files' and the string tables' folders).</summary>
    public string besideGame => Path.Combine(folder, "Game");

    /// <summary>The game's installed data folder, <see cref="Application.dataPath"/>.</summary>
    public string dataFolder => Path.Combine(besideGame, "Thornvale_Data");

    /// <summary>The save folder, <see cref="Application.persistentDataPath"/>.</summary>
    public string saveFolder => Path.Combine(folder, "Saves");

    HeadlessHost Start()
    {
        var started = new HeadlessHost(frameTime);
        Rng.Seed(seed);
        Application.dataPath = dataFolder;
        Application.persistentDataPath = saveFolder;
        GameSetup.Register();
        return started;
    }

    /// <summary>A new start of the program over what the folders hold now: a fresh host, so every
    /// record is read again from the disk by whoever asks for it. The log reads on across it.</summary>
    public void Restart()
    {
        var earlier = host.logs.ToList();
        host.Dispose();
        host = Start();
        host.logs.InsertRange(0, earlier);
    }

    public void Dispose()
    {
        host.Dispose();
        try
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
            // a file still held open by a test that failed; the temporary folder is the system's to clear
        }
        catch (UnauthorizedAccessException)
        {
            // a test that made a folder unwritable on purpose
        }
    }
}
