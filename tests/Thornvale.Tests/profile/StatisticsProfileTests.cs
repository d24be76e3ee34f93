/*
 * Checks that statistics survive a save and a restart, and that the loader tells an older file
 * from a damaged one. Whole sections missing, as in a file written before they existed, load as
 * new values without a warning; a single value missing from a section that is present counts as
 * lost. The tests set or spoil the static game state or the XML file, restart through the fixture
 * and load again.
 */
using System.Xml;
using Thornvale.Engine;
using Thornvale.Profile;
using Thornvale.Progress;
using Xunit;
using static Thornvale.Profile.ProfilerConstants;
using static Thornvale.Tests.Profile.ProfileFixture;

namespace Thornvale.Tests.Profile;

public sealed class StatisticsProfileTests : IDisposable
{
    readonly ProfileFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// Gathers the figures into one tuple so that a single comparison covers them. Index 159 is the
    /// last of 160 levels and index 0 the first, so both ends of the arrays are looked at.
    /// </summary>
    static (int, int, int, int, int, int, int, int, int, int, int) All() =>
        (Statistics.won, Statistics.lost, Statistics.longestCombo, Statistics.stockTurns, Statistics.heroPowers, Statistics.scenesDone,
         Statistics.jigsawsDone, Statistics.secondsPlayed, Statistics.wins[159], Statistics.bestSeconds[159], Statistics.winSeconds[0]);

    [Fact]
    public void The_statistics_come_back_after_a_restart_scrambled_as_every_value()
    {
        fixture.StartWithProfiles("Anna");
        ProfilerLoader.fLoadAllData();
        (Statistics.won, Statistics.lost, Statistics.longestCombo, Statistics.stockTurns) = (12, 3, 17, 240);
        (Statistics.heroPowers, Statistics.scenesDone, Statistics.jigsawsDone, Statistics.secondsPlayed) = (9, 2, 1, 86_400);
        (Statistics.wins[159], Statistics.bestSeconds[159], Statistics.winSeconds[0]) = (4, 65, 1_000);
        // Taken before the restart, as the expected side of the final comparison.
        var saved = All();
        ProfilerSaver.fSaveStatistics();
        ProfilerSaver.fSaveFile();

        var section = Section(statistics_NodeName);
        Assert.Equal("12", Plain(section, statistics_Won_AttributeName));
        // The raw attribute must differ from the plain number, which shows that it was scrambled.
        Assert.NotEqual("12", section.GetAttribute(statistics_Won_AttributeName));
        // Pack 39, level 3 is the flat index 159 used above: 39 * 4 + 3, with four levels to a
        // pack.
        Assert.Equal("65", Plain(section[LevelElementName(39, 3)]!, statistics_Best_AttributeName));

        fixture.Restart();
        // Cleared so that the 12 can come back from the file alone.
        Statistics.won = 0;
        ProfilerLoader.fLoadAllData();
        Assert.Equal(saved, All());
    }

    [Fact]
    public void A_file_from_before_the_statistics_and_the_daily_deal_loads_them_as_new_and_is_not_taken_for_damage()
    {
        fixture.StartWithProfiles("Anna");
        ProfilerLoader.fLoadAllData();
        var document = new XmlDocument();
        document.Load(fixture.mainFile);
        // The sections are taken out of each profile in the file, not just the one in use.
        foreach (XmlElement profile in document.DocumentElement!.ChildNodes)
            foreach (string later in LaterSectionNames) profile.RemoveChild(profile[later]!);
        document.Save(fixture.mainFile);
        // The backup gets the same content, so the loader finds no copy that still has the
        // sections.
        File.Copy(fixture.mainFile, fixture.mainFile + ".bak", overwrite: true);

        fixture.Restart();
        // Values other than zero show that the load itself resets these fields and does not merely
        // leave them alone.
        Statistics.won = Statistics.wins[0] = DailyDeal.lastDay = 5;
        ProfilerLoader.fLoadAllData();

        Assert.Equal((0, 0, 0), (Statistics.won, Statistics.wins[0], Statistics.secondsPlayed));
        Assert.Equal((0, DailyDeal.unfinished, 0), (DailyDeal.lastDay, DailyDeal.lastStars, DailyDeal.bestScore));
        // Three signs of damage must be absent: a notice to the player, a log entry above Info,
        // and a file set aside as unreadable.
        Assert.Equal("", ProfilerData.startupNotice);
        Assert.DoesNotContain(fixture.host.logs, l => l.level != LogLevel.Info);
        Assert.Empty(Directory.GetFileSystemEntries(fixture.folder, "*unreadable*"));
        // Saving after such a load must put the missing sections back into the file.
        ProfilerSaver.fSave(SavePoint.LevelEnd);
        ProfilerSaver.fSave(SavePoint.DailyDealStarted);
        Assert.All(LaterSectionNames, later => Assert.Contains(later, File.ReadAllText(fixture.mainFile)));
    }

    [Fact]
    public void A_statistics_section_that_lost_a_value_is_damage_as_any_other()
    {
        fixture.StartWithProfiles("Anna");
        var document = new XmlDocument();
        document.Load(fixture.mainFile);
        // The change stays in memory; LostValues examines this document directly and reports a
        // path of section, slash, attribute.
        document.DocumentElement!.FirstChild![statistics_NodeName]!.RemoveAttribute(statistics_Won_AttributeName);
        Assert.Contains(LostValues.In(document), l => l.path == statistics_NodeName + "/" + statistics_Won_AttributeName);
    }
}
