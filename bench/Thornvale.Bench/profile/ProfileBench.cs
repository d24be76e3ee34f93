using System.Globalization;
using Thornvale.Engine;
using Thornvale.Meta;
using Thornvale.Profile;
using Thornvale.Progress;

namespace Thornvale.Bench;

/// <summary>Medians of the profile file's costs: a whole save of five profiles to disk (and the same
/// save with the disk left out, to tell the game's work from the disk's flush), loading one profile
/// into the game, and unscrambling per character for short and long values.</summary>
internal static class ProfileBench
{
    public static void Run(TextWriter output)
    {
        string folder = Path.Combine(Path.GetTempPath(), "thornvale-bench-" + Guid.NewGuid().ToString("N"));
        try
        {
            PrepareGame(folder);
            long size = new FileInfo(ProfilerData.filePath).Length;
            output.WriteLine($"profile: saving five profiles ({size / 1024} KiB) to disk: {Median(101, () => ProfilerSaver.fSaveFile()):F3} ms median");
            ProfilerData.files = new NoDisk();
            output.WriteLine($"profile: the same save without the disk: {Median(101, () => ProfilerSaver.fSaveFile()):F3} ms median");
            ProfilerData.files = DiskProfileFiles.instance;
            output.WriteLine($"profile: fLoadAllData of one profile: {Median(101, ProfilerLoader.fLoadAllData):F3} ms median");
            foreach (int length in new[] { 4, 64, 4096 })
            {
                string scrambled = Encrypter.fEncrypt(new string('7', length));
                int repeat = Math.Max(1, 200_000 / scrambled.Length);
                double ms = Median(31, () =>
                {
                    for (int i = 0; i < repeat; i++) Decrypter.fDecrypt(scrambled);
                });
                output.WriteLine($"profile: unscrambling a value of {scrambled.Length} characters: {ms * 1e6 / repeat / scrambled.Length:F2} ns per character median");
            }
        }
        finally
        {
            StaticState.ResetAll();
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    static void PrepareGame(string folder)
    {
        StaticState.ResetAll();
        _ = new HeadlessHost();
        Resources.RegisterAssembly(typeof(Game).Assembly);
        Loader.Apply(new LevelSettings { worldAmount = 5, packAmount = 40, levelAmount = 160, maxStars = 12 });
        TrophiesController.fPrepareTrophies(TrophieData.LoadList());
        Application.persistentDataPath = folder;
        ProfilerPreload.fFirstLoad();
        for (int i = 1; i <= 5; i++)
        {
            ProfilerCreator.fCreateProfile("Player " + i.ToString(CultureInfo.InvariantCulture));
            ProfilerLoader.fLoadAllData();
            Game.money = 1000 * i;
            ProfilerSaver.fSaveAll();
        }
        ProfilerSaver.fSaveFile();
    }

    /// <summary>The median time of one run, in milliseconds, after runs to warm up.</summary>
    static double Median(int runs, Action run)
    {
        Measure.Times(30, run);
        return Measure.Median(Measure.Times(runs, run));
    }

    /// <summary>A file layer that writes nothing, so a save measures only the game's own work.</summary>
    sealed class NoDisk : IProfileFiles
    {
        public bool Exists(string file) => true;
        public byte[] Read(string file, long maxBytes) => System.Array.Empty<byte>();
        public void CreateFolder(string folder) { }
        public void CreateDurably(string file, ReadOnlyMemory<byte> content) { }
        public void Replace(string source, string destination, string backup) { }
        public void Move(string source, string destination) { }
        public void Delete(string file) { }
        public IEnumerable<string> FilesStartingWith(string folder, string prefix) => System.Array.Empty<string>();
        public void SyncFolder(string folder) { }
    }
}
