/*
 * Checks how Exeptions.fLog picks a log level from the prefix it is given, and how two ready-made
 * reports word their text. fLog returns the bare text, while the reports return theirs with the
 * prefix in front.
 */
using Thornvale.Services;
using Xunit;

namespace Thornvale.Tests.Services;

public class LoggingTests : HostFixture
{
    [Theory]
    [InlineData(Exeptions.warning, LogLevel.Warning)]
    [InlineData(Exeptions.message, LogLevel.Info)]
    [InlineData(Exeptions.exeption, LogLevel.Error)]
    public void A_prefix_chooses_the_level(string type, LogLevel level)
    {
        Assert.Equal("text", Exeptions.fLog(Logs.playSound, "text", type));
        Assert.Equal(level, Assert.Single(host.logs).level);
    }

    [Fact]
    public void A_prefix_without_its_trailing_space_sends_nothing_but_the_text_comes_back()
    {
        // The prefix must match exactly: without its last space it selects no level, so nothing
        // reaches the host's log.
        Assert.Equal("text", Exeptions.fLog(Logs.playSound, "text", "WARNING!"));
        Assert.Empty(host.logs);
    }

    [Fact]
    public void The_game_s_own_reports_read_as_written()
    {
        Assert.Equal("WARNING! CardType 'n' not found. CardType.type will be set to 'N'", Exeptions.fCardTypeNotFound("n"));
        Assert.Equal("WARNING! Level '{3,7}' not found. Selected level will be set to {0,0}", Exeptions.fLevelNotFound(new[] { 3, 7 }));
    }
}
