using System.Globalization;
using Thornvale.Meta;
using Thornvale.Profile;
using Thornvale.Progress;
using Thornvale.Testing;

namespace Thornvale.Bench.Profile;

/// <summary>Medians of the profile file's costs, with five profiles of which every value is set: a
/// whole save to disk (and the same save with the disk left out, to tell the game's work from the
/// disk's flush), the start-up's reading of the file and loading of one profile, what the checks of
/// a read save cost of that, and unscrambling per character for short and long values.</summary>
internal static class ProfileBench
{
    public static void Run(TextWriter output)
    {
        using var game = new HeadlessGame();
        PrepareGame();
        long size = new FileInfo(ProfilerData.filePath).Length;
        output.WriteLine($"profile: saving five profiles ({size / 1024} KiB) to disk: {Median(101, () => ProfilerSaver.fSaveFile()):F3} ms median");
        ProfilerData.files = new NoDisk();
        output.WriteLine($"profile: the same save without the disk: {Median(101, () => ProfilerSaver.fSaveFile()):F3} ms median");
        ProfilerData.files = DiskProfileFiles.instance;
        output.WriteLine($"profile: fLoadAllData of one profile: {Median(101, ProfilerLoader.fLoadAllData):F3} ms median");
        double read = Median(101, ProfilerPreload.fFirstLoad);
        double load = Median(101, ProfilerLoader.fLoadAllData);
        var document = ProfilerData.doc;
        double depth = Median(101, () => SafeXml.CheckDepth(document));
        double sections = Median(101, () => LostValues.In(document));
        output.WriteLine($"profile: start-up with five full profiles: reading the file {read:F3} ms, loading one profile {load:F3} ms; " +
                         $"of that the checks of nesting {depth * 1000:F1} us and of lost values {sections * 1000:F1} us median");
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

    static void PrepareGame()
    {
        Loader.Apply(new LevelSettings { worldAmount = 5, packAmount = 40, levelAmount = 160, maxStars = 12 });
        TrophiesController.fPrepareTrophies(TrophieData.LoadList());
        ProfilerPreload.fFirstLoad();
        for (int i = 1; i <= 5; i++)
        {
            ProfilerCreator.fCreateProfile("Player " + i.ToString(CultureInfo.InvariantCulture));
            ProfilerLoader.fLoadAllData();
            Fill(i);
            ProfilerSaver.fSaveAll();
            ProfilerSaver.fSaveHeroes();
        }
        ProfilerSaver.fSaveFile();
    }

    /// <summary>A profile far into the game: every level open and played, every flag set, every counter counted.</summary>
    static void Fill(int seed)
    {
        Game.money = 1000 * seed;
        System.Array.Fill(Game.boughtShopItem, true);
        foreach (var flags in new[] { Game.heroOpen, Game.beansOpen, Game.dialogues, Game.minigames, Game.hidden, Game.levelPlayOpen, Game.wildCardGot })
            System.Array.Fill(flags, true);
        for (int pack = 0; pack < Game.packAmount; pack++)
            for (int level = 0; level < Game.levelsInPack; level++)
            {
                Game.levelOpen[pack, level] = true;
                Game.levelStars[pack, level] = 1 + (pack + level + seed) % 3;
            }
        foreach (var trophy in TrophiesController.trophies)
        {
            trophy.amount = 100 * seed;
            trophy.showed = true;
        }
        Options.musicVolume = 0.1f * seed;
        Game.firstEntry = true;
    }

    /// <summary>The median time of one run, in milliseconds, after enough runs that the platform's XML
    /// code has been compiled at its best, as it is in a game that has been saving for a while.</summary>
    static double Median(int runs, Action run)
    {
        Measure.Times(300, run);
        return Measure.Median(Measure.Times(runs, run));
    }

    /// <summary>A file layer that writes nothing, so a save measures only the game's own work.</summary>
    sealed class NoDisk : IProfileFiles
    {
        public bool Exists(string file) => true;
        public bool IsFolder(string path) => false;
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
