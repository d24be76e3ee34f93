using System.Diagnostics;
using System.Globalization;
using Thornvale.Profile;
using Thornvale.Progress;
using Xunit;

namespace Thornvale.Tests;

/// <summary>A real process saving in a loop is killed outright at seeded random moments; after each
/// kill the folder must hold the last save it reported or the one it was writing.</summary>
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
            Thread.Sleep(random.Next(0, 60));
            child.Kill();
            child.WaitForExit();
            var reported = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
            int lastSaved = reported.Length == 0 ? onDisk : int.Parse(reported[^1]["saved ".Length..], CultureInfo.InvariantCulture);
            if (reported.Length > 0) roundsKilledAfterSaving++;

            fixture.Restart();
            ProfilerLoader.fLoadAllData();

            string context = $"round {round}: reported {lastSaved}, stderr: {child.StandardError.ReadToEnd()}";
            Assert.True(Game.money == lastSaved || Game.money == lastSaved + 1, context + $", loaded {Game.money}");
            Assert.True(ProfilerPreload.startupNotice == "", context + ", " + ProfilerPreload.startupNotice);
            onDisk = Game.money;
        }

        Assert.True(roundsKilledAfterSaving > rounds / 2, $"only {roundsKilledAfterSaving} rounds saved before the kill");
        Assert.Empty(Directory.GetFiles(fixture.folder, "*.unreadable-*"));
    }

    Process StartSaveLoop()
    {
        string program = Path.Combine(AppContext.BaseDirectory, "Thornvale.SaveLoop.dll");
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(program);
        start.ArgumentList.Add(fixture.folder);
        return Process.Start(start)!;
    }
}
