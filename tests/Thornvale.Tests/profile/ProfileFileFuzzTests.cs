/*
 * Builds one good save and its backup, then runs each round on a fresh in-memory folder holding a
 * damaged copy of them. A round restarts the game, checks which file was used, loads, checks
 * ranges and log entries, saves, restarts and loads again. The text from Model, taken before the
 * save and after the second load, decides whether the game stayed the same. The folder travels
 * through the static ProfilerData.files, which the fixture's Restart carries over to the new
 * session.
 */
using System.Globalization;
using System.Text;
using Thornvale.Meta;
using Thornvale.Outcome;
using Thornvale.Profile;
using Thornvale.Progress;
using Thornvale.Table;
using Xunit;

namespace Thornvale.Tests.Profile;

/// <summary>Start-up with a damaged save beside a good or damaged backup, over and over: nothing is
/// thrown, a save that is not used is kept aside byte for byte, what is loaded is a usable game, and
/// saving it and starting again loads the same game.</summary>
public class ProfileFileFuzzTests : IDisposable
{
    readonly ProfileFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    string main => ProfilerData.filePath;

    [Fact]
    public void A_damaged_save_is_kept_aside_or_loads_a_usable_game_that_saves_and_loads_again_the_same()
    {
        // Made once, before the loop, because building them replaces the static game state and
        // ProfilerData.files.
        var (goodMain, goodBackup) = GoodCopies();
        var mutator = new Mutator(3301, Encrypter.fEncrypt);
        // The fixed seed repeats the same choices on each run, so the round number in a failure
        // message is enough to find the case again.
        var pick = new Random(3301);

        for (int round = 0, rounds = Mutator.Rounds(700); round < rounds; round++)
        {
            string context = string.Create(CultureInfo.InvariantCulture, $"round {round}");
            // every other round keeps the file well-formed, so that its values reach the game
            byte[] damaged = round % 2 == 0 ? mutator.Damage(goodMain) : mutator.DamageValues(goodMain);
            // About one round in four damages the backup too, which covers a start where neither
            // copy may be readable.
            byte[] backup = pick.Next(4) == 0 ? mutator.Damage(goodBackup) : goodBackup;
            // A new folder each round keeps files set aside in earlier rounds out of the count
            // below. Its faultAt stays -1 while steps count up from 0, so no disk step fails here.
            var disk = new FaultyProfileFiles();
            disk.Put(main, damaged);
            disk.Put(ProfilerData.backupPath, backup);
            ProfilerData.files = disk;

            fixture.Restart();

            // An empty notice stands for a start that accepted the main file; any text means the
            // damaged bytes must be found under the .unreadable- prefix, exactly once.
            bool mainUsed = ProfilerPreload.startupNotice.Length == 0;
            if (!mainUsed)
            {
                var kept = disk.files.Where(f => f.Key.StartsWith(main + ".unreadable-", StringComparison.Ordinal)).ToList();
                Assert.True(kept.Count == 1 && kept[0].Value.SequenceEqual(damaged), $"{context}: the damaged save was not kept aside as it was");
            }
            // With no profile recovered there would be nothing to load into, so one is made as a
            // new player would.
            if (!ProfilerSystems.fHasProfiles()) ProfilerCreator.fCreateProfile("Player");
            ProfilerLoader.fLoadAllData();
            AssertUsable(context);
            AssertFewComplaints(context);
            // Taken before saving, so that a value changed by the save itself shows up as a
            // difference.
            string loaded = Model();

            ProfilerSaver.fSaveAll();
            ProfilerSaver.fSaveHeroes();
            Assert.True(ProfilerSaver.fSaveFile(), context);
            // Restart also clears the log, so the final check for errors covers only the second
            // start and load.
            fixture.Restart();
            ProfilerLoader.fLoadAllData();

            Assert.True(ProfilerPreload.startupNotice == "", $"{context}: a second start still finds the save damaged: {ProfilerPreload.startupNotice}");
            Assert.True(loaded == Model(), $"{context}: the game saved is not the game loaded again\n{loaded}\n{Model()}");
            Assert.Empty(fixture.errors);
        }
    }

    /// <summary>A save of two profiles with progress in every section, and its backup from the save before.</summary>
    (byte[] main, byte[] backup) GoodCopies()
    {
        var disk = new FaultyProfileFiles();
        ProfilerData.files = disk;
        fixture.StartWithProfiles("Anna", "Bert");
        ProfilerLoader.fLoadAllData();
        Game.money = 1750;
        Game.boughtShopItem[2] = Game.heroOpen[4] = Game.dialogues[3] = Game.beansOpen[1] = true;
        Options.musicVolume = 0.25f;
        LevelCash.wildValues = new[] { 7, 999, 0, 0 };
        // Fills packs 0 to 9 with each allowed star value. For i = 5 it sets pack 1, level 1 to 1
        // + 2 = 3 stars; for i = 7 it sets pack 1, level 3 to -1.
        for (int i = 0; i < 40; i++) Game.levelStars[i / 4, i % 4] = i % 4 == 3 ? -1 : 1 + i % 3;
        TrophiesController.trophies[2].amount = 40;
        Heroes.heroesCurrentTimeout[3] = 11;
        ProfilerSaver.fSaveAll();
        ProfilerSaver.fSaveHeroes();
        ProfilerSaver.fSaveFile();
        return (disk[main]!, disk[ProfilerData.backupPath]!);
    }

    static void AssertUsable(string context)
    {
        // A tray slot holds a number from 0 to 13 or the joker value.
        bool Tray(int v) => v is >= 0 and <= 13 || v == Const.jokerValue;
        var problems = new List<string>();
        // Problems are collected instead of asserted one at a time, so a single failure names all
        // the values out of range.
        void Check(bool usable, string what)
        {
            if (!usable) problems.Add(what);
        }
        Check(Game.money is >= 0 and <= ProfilerLoader.mostMoney, "money");
        Check(Game.lifes >= 0 && Game.lifes <= Game.lifesMax, "lives");
        // The next life may be due in the past, but no further ahead than the longest restore
        // time.
        Check(Game.newLifeDate <= DateTime.Now + Game.lifeRestoreTime.Max(), "next life");
        Check(Options.musicVolume is >= 0f and <= 1f && Options.soundVolume is >= 0f and <= 1f, "volumes");
        Check(Options.faceSelected is 0 or 4, "face style");
        Check(LevelCash.chanceGetNeededCard is >= 0 and <= 1000, "chance");
        Check(LevelCash.wildValues.All(Tray), "tray");
        Check(Game.packSelect >= 0 && Game.packSelect < Game.packAmount && Game.levelSelect >= 0 && Game.levelSelect < Game.levelsInPack, "selection");
        Check(Game.levelStars.Cast<int>().All(s => s is >= -1 and <= 3), "stars");
        // Each wait is held against that hero's own timeout, not against a common limit.
        Check(Enumerable.Range(0, Const.heroCount).All(i => Heroes.heroesCurrentTimeout[i] >= 0 && Heroes.heroesCurrentTimeout[i] <= Heroes.heroesTimeout[i]), "hero waits");
        Assert.True(problems.Count == 0, $"{context}: loaded values the game cannot use: {string.Join(", ", problems)}");
    }

    /// <summary>At most one complaint for each value of a profile, never one for each character.</summary>
    void AssertFewComplaints(string context)
    {
        // Counts what was logged since the last Restart, so this has to run before the round's
        // second restart.
        int complaints = fixture.host.logs.Count(l => l.level != LogLevel.Info);
        Assert.True(complaints < 1500, $"{context}: {complaints} complaints");
        // Damage may cause only these two errors, a value not found and an encrypted value of odd
        // length; another message fails the round.
        Assert.All(fixture.errors, e => Assert.True(e.message == EncryptData.notFound || e.message.StartsWith("Encrypted value of odd length", StringComparison.Ordinal), $"{context}: {e.message}"));
    }

    /// <summary>Every value of the game that the profile holds, as text.</summary>
    static string Model()
    {
        // Two models are compared as plain strings, so a newly saved value has to be added here or
        // its loss goes unnoticed.
        var text = new StringBuilder();
        void Add(string name, object value) => text.Append(name).Append('=').Append(Convert.ToString(value, CultureInfo.InvariantCulture)).Append(' ');
        // Writes one digit for each flag: true, false, true becomes 101.
        void Flags(string name, IEnumerable<bool> flags) => Add(name, string.Concat(flags.Select(f => f ? '1' : '0')));
        Add("money", Game.money);
        Add("active", Game.activeItem);
        Flags("bought", Game.boughtShopItem);
        Add("lives", Game.lifes);
        // UTC ticks compare the exact moment, independent of how the date is shown or which kind
        // of time it carries.
        Add("next", Game.newLifeDate.ToUniversalTime().Ticks);
        Add("volumes", (Options.musicVolume, Options.soundVolume));
        Add("options", (Options.gameCursor, Options.faceSelected, Options.backSelected, Options.help, Options.fullScreen, LevelCash.chanceGetNeededCard));
        Flags("minigames", Game.minigames);
        Flags("hidden", Game.hidden);
        Flags("beans", Game.beansOpen);
        Flags("dialogues", Game.dialogues);
        // A plus sign marks a trophy already showed, so 40 and 40+ count as different.
        Add("trophies", string.Join(",", TrophiesController.trophies.Select(t => t.amount + (t.showed ? "+" : ""))));
        Add("selection", (Game.packSelect, Game.levelSelect));
        Add("tray", string.Join(",", LevelCash.wildValues));
        // Cast walks the two-dimensional array row by row, so the levels of pack 0 come first,
        // then those of pack 1.
        Flags("open", Game.levelOpen.Cast<bool>());
        Add("stars", string.Join(",", Game.levelStars.Cast<int>()));
        Flags("played", Game.levelPlayOpen);
        Flags("wild", Game.wildCardGot);
        Flags("heroes", Game.heroOpen);
        Add("waits", string.Join(",", Heroes.heroesCurrentTimeout));
        Add("first", Game.firstEntry);
        return text.ToString();
    }
}
