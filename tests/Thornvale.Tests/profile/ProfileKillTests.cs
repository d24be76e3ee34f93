using System.Diagnostics;
using System.Globalization;
using Thornvale.Profile;
using Thornvale.Progress;
using Xunit;

namespace Thornvale.Tests.Profile;

/// <summary>A real process saving in a loop is killed outright at seeded random moments; after each
/// kill the folder must hold the last save it reported or the one it was writing. They run alone,
/// after the others, so that the processes they kill get the machine's time to save in.</summary>
[Collection(nameof(ProfileKillTests))]
[CollectionDefinition(nameof(ProfileKillTests), DisableParallelization = true)]
public class ProfileKillTests : IDisposable
{
    const int rounds = 30;

    readonly ProfileFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void A_process_killed_while_saving_leaves_its_last_or_its_next_save()
    {
        var random = new Random(5417);
        int onDisk = 0;
        int roundsKilledAfterSaving = 0;

        for (int round = 0; round < rounds; round++)
        {
            using var child = StartSaveLoop();
            string? first = child.StandardOutput.ReadLine();
            Assert.Equal("start " + onDisk.ToString(CultureInfo.InvariantCulture), first);
            var reported = new List<string>();
            // every other round waits for a first save, so that half the kills land among the saves
            // however busy the machine is; the others may also come while the first one is written
            if (round % 2 == 1 && child.StandardOutput.ReadLine() is string saved) reported.Add(saved);
            Thread.Sleep(random.Next(0, 60));
            child.Kill();
            child.WaitForExit();
            reported.AddRange(child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries));
            int lastSaved = reported.Count == 0 ? onDisk : int.Parse(reported[^1]["saved ".Length..], CultureInfo.InvariantCulture);
            if (reported.Count > 0) roundsKilledAfterSaving++;

            fixture.Restart();
            ProfilerLoader.fLoadAllData();

            string context = $"round {round}: reported {lastSaved}, stderr: {child.StandardError.ReadToEnd()}";
            Assert.True(Game.money == lastSaved || Game.money == lastSaved + 1, context + $", loaded {Game.money}");
            Assert.True(ProfilerPreload.startupNotice == "", context + ", " + ProfilerPreload.startupNotice);
            onDisk = Game.money;
        }

        Assert.True(roundsKilledAfterSaving >= rounds / 2, $"only {roundsKilledAfterSaving} rounds saved before the kill");
        Assert.Empty(Directory.GetFiles(fixture.folder, "*.unreadable-*"));
    }

    [Fact]
    public void A_game_killed_in_the_middle_of_a_level_keeps_every_level_finished_before()
    {
        var random = new Random(8123);
        int lastMoney = -1;
        var finished = new Dictionary<int, int>();
        for (int round = 0; round < 8; round++)
        {
            using var child = StartSaveLoop("levels");
            string? first = child.StandardOutput.ReadLine();
            Assert.NotNull(first);
            if (lastMoney >= 0) Assert.Equal("start " + lastMoney.ToString(CultureInfo.InvariantCulture), first);
            var reported = new List<string>();
            // every other round waits for two finished levels, the first of which may be the one the
            // last round was killed in, so that the levels finished grow however busy the machine is
            for (int wait = round % 2 == 1 ? 2 : 0; wait > 0 && child.StandardOutput.ReadLine() is string line; wait--) reported.Add(line);
            Thread.Sleep(random.Next(300, 1500));
            child.Kill();
            child.WaitForExit();
            reported.AddRange(child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries));
            int reportedMoney = lastMoney;
            foreach (var line in reported)
            {
                var parts = line.Split(' ');
                finished[int.Parse(parts[1], CultureInfo.InvariantCulture)] = int.Parse(parts[2], CultureInfo.InvariantCulture);
                reportedMoney = int.Parse(parts[3], CultureInfo.InvariantCulture);
            }

            fixture.Restart();
            ProfilerLoader.fLoadAllData();
            string context = $"round {round}, stderr: {child.StandardError.ReadToEnd()}";
            Assert.True(ProfilerPreload.startupNotice == "", context + ", " + ProfilerPreload.startupNotice);
            // the level being played when the kill came may have reached its save, nothing more
            Assert.True(Game.money >= reportedMoney, context + $": {Game.money} on disk, {reportedMoney} reported");
            foreach (var (level, stars) in finished)
                Assert.True(Game.levelStars[(level - 1) / Game.levelsInPack, (level - 1) % Game.levelsInPack] >= stars, context + $": level {level} lost its stars");
            lastMoney = Game.money;
        }
        Assert.True(finished.Count > 3, $"only {finished.Count} levels were finished before the kills");
    }

    Process StartSaveLoop(string? mode = null)
    {
        string program = Path.Combine(AppContext.BaseDirectory, "Thornvale.SaveLoop.dll");
        // The dotnet command line sets DOTNET_HOST_PATH, so the child runs on the same host as the
        // tests; otherwise dotnet is looked up on the path. Redirected output requires
        // UseShellExecute to be off.
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(program);
        start.ArgumentList.Add(fixture.folder);
        if (mode != null) start.ArgumentList.Add(mode);
        return Process.Start(start)!;
    }
}
