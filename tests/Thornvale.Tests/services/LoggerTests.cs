/*
 * Checks the records that Logger keeps in memory and the log files written beside them. The first
 * two tests add records through fAddLog and read them back from both ends of the list. The third
 * creates a keeper, sends it engine messages and a scene load, then destroys it and compares the
 * list with the file. The last drives LogFile alone, without a keeper.
 */
using Thornvale.Services;
using Xunit;

namespace Thornvale.Tests.Services;

public class LoggerTests : HostFixture
{
    string logs => Path.Combine(game.folder, "Logs");

    [Fact]
    public void Records_are_kept_oldest_first_and_found_from_either_end()
    {
        // A failed lookup hands back the message as its result and also sends it to the engine's
        // log at Info level.
        Assert.Equal("MESSAGE : Log 'Save' not found.", Logger.fGetLogItemOnEnd(Logs.save));
        Assert.Contains(host.logs, l => l.level == LogLevel.Info && l.message == "MESSAGE : Log 'Save' not found.");

        Logger.fAddLog(Logs.save, "Anna");
        Logger.fAddLog(Logs.addMoney, 40);
        Logger.fAddLog(Logs.save, "Bert");

        Assert.Equal(new object[] { "Anna", 40, "Bert" }, Logger.logList.Select(l => l.item!));
        Assert.Equal("Anna", Logger.fGetLogItemOnStart(Logs.save));
        Assert.Equal("Bert", Logger.fGetLogItemOnEnd(Logs.save));
    }

    [Fact]
    public void At_most_the_limit_of_records_is_kept_the_oldest_going_first()
    {
        // The loop adds the items 0 to maxLogs + 4, five more than fit, so 0 to 4 drop out and 5
        // becomes the oldest.
        for (int i = 0; i < Logger.maxLogs + 5; i++) Logger.fAddLog(Logs.addCombo, i);
        Assert.Equal(Logger.maxLogs, Logger.logList.Count);
        Assert.Equal(5, Logger.fGetLogItemOnStart(Logs.addCombo));
        Assert.Equal(Logger.maxLogs + 4, Logger.fGetLogItemOnEnd(Logs.addCombo));
    }

    [Fact]
    public void The_keeper_writes_its_records_and_the_engine_s_log_under_the_run_s_header_and_lets_go_when_it_ends()
    {
        var keeper = Logger.fCreate(logs, "Thornvale 1.0 on a test machine; options: --windowed --lang de");
        LoadScene("Somewhere", () => new GameObject("thing"));
        Log.Warning("the font lacks a letter");
        Log.Error("a component failed");
        Logger.fAddLog(Logs.save, "Anna");

        Assert.Equal("a component failed", Logger.fGetLogItemOnEnd(Logs.engineExeption));
        Assert.Equal("Somewhere", Logger.fGetLogItemOnEnd(Logs.loadScene));
        // The frame run after Destroy comes before the next error, which must then reach neither
        // the list nor the file.
        GameObject.Destroy(keeper.gameObject);
        host.Step();
        Log.Error("after the end");
        Assert.Equal("a component failed", Logger.fGetLogItemOnEnd(Logs.engineExeption));

        var lines = File.ReadAllLines(Path.Combine(logs, LogFile.fileName));
        Assert.Equal("Thornvale 1.0 on a test machine; options: --windowed --lang de", lines[0]);
        Assert.Contains(lines, l => l.EndsWith("WRN the font lacks a letter", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.EndsWith("ERR a component failed", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.EndsWith("LoadScene||Somewhere", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.EndsWith("Save||Anna", StringComparison.Ordinal));
        Assert.EndsWith("ExitGame||the run ends", lines[^1]);
        Assert.DoesNotContain(lines, l => l.Contains("after the end", StringComparison.Ordinal));
    }

    [Fact]
    public void The_file_is_rotated_at_a_mebibyte_and_the_newest_three_are_kept_each_under_the_header()
    {
        Directory.CreateDirectory(logs);
        const int lines = 3600;
        using (var file = new LogFile(logs, "the header"))
        {
            // A line has 1,011 characters of text, so 3,600 lines make about 3.64 million, more
            // than three files of 1,048,576 bytes hold. At least one file has to go.
            for (int i = 0; i < lines; i++) file.Add(LogLevel.Info, $"line {i:D5} " + new string('x', 1000));
            Assert.True(file.Flush(TimeSpan.FromSeconds(60)));
        }

        // Sorted by name, and the check of the last kept line needs the newest file to come last
        // in that order.
        var files = Directory.GetFiles(logs).Order().ToArray();
        Assert.Equal(LogFile.filesKept, files.Length);
        Assert.All(files, f =>
        {
            // A file may pass the limit by one line: 1,011 characters and whatever is written
            // around them.
            Assert.InRange(new FileInfo(f).Length, 1, LogFile.rollBytes + 1100);
            Assert.Equal("the header", File.ReadLines(f).First());
        });
        var kept = files.SelectMany(File.ReadLines).Where(l => l.Contains(" line ", StringComparison.Ordinal)).ToList();
        Assert.EndsWith($"line {lines - 1:D5} " + new string('x', 1000), kept[^1]);
        // the oldest file went: its first lines are no longer kept
        Assert.DoesNotContain(kept, l => l.Contains("line 00000", StringComparison.Ordinal));
    }
}
