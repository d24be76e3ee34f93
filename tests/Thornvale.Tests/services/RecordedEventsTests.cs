/*
 * Plays level 6 from the deal to a cleared table with TableBot and checks that the game itself
 * recorded the events on the way. The test adds no record of its own, so a missing key means the
 * game did not report that event.
 */
using Thornvale.Progress;
using Thornvale.Services;
using Xunit;

namespace Thornvale.Tests.Services;

public class RecordedEventsTests : TableFixture
{
    [Fact]
    public void A_level_played_to_its_end_is_recorded_where_each_thing_happens()
    {
        Logger.fCreate(Path.Combine(game.folder, "Logs"), "a test");
        StartLevel(6);
        Assert.True(new TableBot(host, () => table).Play(), "the table was not cleared\n" + table);
        // Some records may come only after the last card, so time runs on before the list is read.
        host.Advance(3f);

        var keys = Logger.logList.Select(l => l.key).ToHashSet();
        foreach (string key in new[] { Logs.load, Logs.loadScene, Logs.addCombo, Logs.endCombo, Logs.validationResult, Logs.getStars, Logs.openNextLevel, Logs.addMoney, Logs.save })
            Assert.True(keys.Contains(key), $"nothing recorded as {key}: {string.Join(", ", keys)}");
        Assert.Equal(Scenes.level, Logger.fGetLogItemOnEnd(Logs.loadScene));
        Assert.Equal("the table is cleared", Logger.fGetLogItemOnEnd(Logs.validationResult));
        Assert.Equal(7, Logger.fGetLogItemOnEnd(Logs.openNextLevel));
    }
}
