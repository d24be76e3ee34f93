/*
 * Runs the save on a fake disk that can fail or stop at a chosen step, and compares the bytes left
 * behind with the old and the new save. CleanSave first counts the steps of a save that works; the
 * two fault tests then repeat the same preparation once per step, moving the fault along by one.
 * ProfilerData.files is static and decides which disk the profile code uses, so it has to be set
 * before the restart that reads from it. The link test works in the real folder instead.
 */
using Thornvale.Outcome;
using Thornvale.Profile;
using Thornvale.Progress;
using Xunit;

namespace Thornvale.Tests.Profile;

/// <summary>A save that fails or is stopped at each of its steps in turn leaves the old save or the new one, never a mix.</summary>
public class ProfileSaveFaultTests : IDisposable
{
    /// <summary>
    /// A fixed date keeps the bytes of the new save the same in each preparation; one taken from
    /// the clock would make newSave useless for comparing.
    /// </summary>
    static readonly DateTime nextLife = new(2030, 1, 2, 3, 4, 5, DateTimeKind.Local);

    readonly ProfileFixture fixture = new();
    FaultyProfileFiles disk = new();

    public void Dispose() => fixture.Dispose();

    string main => ProfilerData.filePath;

    /// <summary>A folder holding a save (and its backup) with 100 money; the game in memory then has 250.</summary>
    byte[] PrepareOldSaveAndNewProgress()
    {
        disk = new FaultyProfileFiles();
        ProfilerData.files = disk;
        fixture.Restart();
        ProfilerCreator.fCreateProfile("Anna");
        ProfilerLoader.fLoadAllData();
        Game.newLifeDate = nextLife;
        Game.money = 100;
        ProfilerSaver.fSaveShop();
        Assert.True(ProfilerSaver.fSaveFile());
        Game.money = 250;
        Heroes.heroesCurrentTimeout[1] = 9;
        ProfilerSaver.fSaveShop();
        ProfilerSaver.fSaveHeroes();
        return disk[main]!;
    }

    (byte[] newSave, int steps) CleanSave()
    {
        PrepareOldSaveAndNewProgress();
        int before = disk.steps;
        Assert.True(ProfilerSaver.fSaveFile());
        // The steps of the preparation are left out: with 12 before and 20 after, the save took 8,
        // and the faults would then fall on 12 to 19.
        return (disk[main]!, disk.steps - before);
    }

    [Fact]
    public void A_failure_at_any_step_leaves_the_old_save_logs_one_error_and_the_next_save_succeeds()
    {
        var (newSave, steps) = CleanSave();

        for (int step = 0; step < steps; step++)
        {
            byte[] oldSave = PrepareOldSaveAndNewProgress();
            byte[] oldBackup = disk[ProfilerData.backupPath]!;
            disk.faultAt = disk.steps + step;
            int errorsBefore = fixture.errors.Count();

            bool saved = ProfilerSaver.fSaveFile();

            string where = disk.faultedStep!;
            if (saved)
            {
                // only flushing the folder comes after the new file is in place
                Assert.Equal("sync folder", where);
                Assert.Equal(newSave, disk[main]);
                continue;
            }
            Assert.Equal(oldSave, disk[main]);
            // Errors pile up in the fixture over the whole loop, so only the growth during this
            // save counts.
            Assert.Equal(1, fixture.errors.Count() - errorsBefore);
            Assert.Empty(disk.FilesStartingWith(ProfilerData.path, ProfilerData.temporaryPrefix));
            // the backup is the save before or, once remade, the old save; it is only missing when
            // the failure hits between dropping it and remaking it
            var backup = disk[ProfilerData.backupPath];
            Assert.True(backup is null || backup.SequenceEqual(oldBackup) || backup.SequenceEqual(oldSave), where);
            // The failed save must leave the new progress in the document, or the retry below
            // would have nothing new to write.
            Assert.Equal(250, MoneyInTheDocument());

            // The step count never equals -1, so this turns the fault off.
            disk.faultAt = -1;
            Assert.True(ProfilerSaver.fSaveFile());
            Assert.Equal(newSave, disk[main]);
            fixture.Restart();
            Assert.Equal(250, LoadedMoney());
        }
    }

    [Fact]
    public void A_program_stopped_at_any_step_by_a_power_cut_restarts_with_the_old_or_the_new_save()
    {
        var (newSave, steps) = CleanSave();
        var outcomes = new List<int>();

        for (int step = 0; step < steps; step++)
        {
            byte[] oldSave = PrepareOldSaveAndNewProgress();
            disk.faultAt = disk.steps + step;
            disk.crashAtFault = true;

            // The crash must pass through fSaveFile uncaught, because a program that has stopped
            // can neither clean up nor report.
            Assert.Throws<FaultyProfileFiles.Crash>(() => ProfilerSaver.fSaveFile());

            string where = disk.faultedStep!;
            ProfilerData.files = disk.AfterPowerCut();
            fixture.Restart();
            Assert.True(ProfilerPreload.startupNotice == "", where + ": " + ProfilerPreload.startupNotice);
            var onDisk = ((FaultyProfileFiles)ProfilerData.files)[main]!;
            Assert.True(onDisk.SequenceEqual(oldSave) || onDisk.SequenceEqual(newSave), where);
            outcomes.Add(LoadedMoney());
        }

        // Both amounts must turn up, which shows that the steps fall on both sides of the switch
        // to the new file. A stop at the last step must already give 250.
        Assert.Equal(new[] { 100, 250 }, outcomes.Distinct().Order());
        Assert.Equal(250, outcomes[^1]);
    }

    [Fact]
    public void Each_save_makes_its_temporary_file_new_under_a_name_nobody_can_tell_in_advance()
    {
        PrepareOldSaveAndNewProgress();
        Assert.True(ProfilerSaver.fSaveFile());
        Assert.True(ProfilerSaver.fSaveFile());

        string prefix = ProfilerData.path + "/" + ProfilerData.temporaryPrefix;
        // The preparation makes temporary files too, so only those of the two latest saves are
        // taken.
        var temporaries = disk.created.TakeLast(2).ToArray();
        Assert.All(temporaries, t => Assert.StartsWith(prefix, t));
        Assert.NotEqual(temporaries[0], temporaries[1]);
        Assert.All(temporaries, t => Assert.True(t.Length - prefix.Length >= 24, t));
    }

    [Fact]
    public void A_link_in_the_save_folder_is_never_written_through()
    {
        fixture.StartWithProfiles("Anna");
        string victim = Path.Combine(fixture.folder, "victim");
        File.WriteAllText(victim, "untouched");
        // where the temporary file used to go, the backup, and any name made new
        File.CreateSymbolicLink(fixture.mainFile + ".tmp", victim);
        // A link cannot be made where a file already stands, so the real backup goes first.
        File.Delete(ProfilerData.backupPath);
        File.CreateSymbolicLink(ProfilerData.backupPath, victim);
        string link = Path.Combine(fixture.folder, "link");
        File.CreateSymbolicLink(link, victim);

        Assert.True(ProfilerSaver.fSaveFile());
        // CreateDurably must refuse a name that already exists, even when it is a link. ThrowsAny
        // also accepts the subclasses of IOException.
        Assert.ThrowsAny<IOException>(() => DiskProfileFiles.instance.CreateDurably(link, new byte[] { 1 }));

        Assert.Equal("untouched", File.ReadAllText(victim));
        Assert.Empty(fixture.errors);
    }

    static int MoneyInTheDocument() =>
        int.Parse(ProfileFixture.Plain(ProfileFixture.Section(ProfilerConstants.shop_NodeName), ProfilerConstants.shop_Money_AttributeName));

    static int LoadedMoney()
    {
        ProfilerLoader.fLoadAllData();
        return Game.money;
    }
}
