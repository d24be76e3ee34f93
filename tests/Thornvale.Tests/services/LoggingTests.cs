using Thornvale.Engine;
using Thornvale.Services;
using Thornvale.Table;
using Xunit;

namespace Thornvale.Tests.services;

public class LoggingTests : HostFixture
{
    [Theory]
    [InlineData(Exeptions.warning, LogLevel.Warning)]
    [InlineData(Exeptions.message, LogLevel.Info)]
    [InlineData(Exeptions.exeption, LogLevel.Error)]
    public void A_prefix_chooses_the_level(string type, LogLevel level)
    {
        Assert.Equal("text", Exeptions.fLog(Logs.save, "text", type));
        Assert.Equal(level, Assert.Single(host.logs).level);
    }

    [Fact]
    public void A_prefix_without_its_trailing_space_sends_nothing_but_the_text_comes_back()
    {
        Assert.Equal("text", Exeptions.fLog(Logs.save, "text", "WARNING!"));
        Assert.Empty(host.logs);
    }

    [Fact]
    public void The_keeper_holds_no_records_so_a_lookup_reports_the_missing_one()
    {
        var result = Logger.fGetLogItemOnEnd(Logs.save);
        Assert.Equal("MESSAGE : Log 'Save' not found.", result);
        var entry = Assert.Single(host.logs);
        Assert.Equal(LogLevel.Info, entry.level);
        Assert.Equal("MESSAGE : Log 'Save' not found.", entry.message);
        Assert.Equal("WARNING! CardType 'n' not found. CardType.type will be set to 'N'", Exeptions.fCardTypeNotFound("n"));
        Assert.Equal("WARNING! Level '{3,7}' not found. Selected level will be set to {0,0}", Exeptions.fLevelNotFound(new[] { 3, 7 }));
    }
}
