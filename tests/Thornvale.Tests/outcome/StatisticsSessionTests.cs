using Thornvale.Content.Level;
using Thornvale.Outcome;
using Thornvale.Progress;
using Thornvale.Table;
using Xunit;

namespace Thornvale.Tests.Outcome;

/// <summary>Play counted into the statistics where it stops, and kept in the file by the save points.</summary>
public sealed class StatisticsSessionTests : RunFixture
{
    static Finish finish => Finish.gate!;

    void PlayToTheEnd()
    {
        Take(FaceUp.Count(c => c.type == CardType.N));
        Assert.True(host.RunUntil(() => finish.finishWindow!.activeSelf, 30f), "the finish window did not show\n" + table);
    }

    [Fact]
    public void A_session_counts_its_levels_turns_powers_and_times_and_keeps_them_in_the_file()
    {
        Game.heroOpen[0] = true;
        StartGrid(3);
        TurnStock();
        TurnStock();
        Heroes.gate!.fKnight();
        host.Advance(2f);
        PlayToTheEnd();
        int firstTime = (int)(finish.endTime - finish.startTime);
        int combo = Bonus.gate!.maxCombo;
        Assert.Equal("", finish.best!.text);

        // the same level won quicker beats the first time, and says so
        StartGrid(3);
        PlayToTheEnd();
        int secondTime = (int)(finish.endTime - finish.startTime);
        Assert.True(secondTime < firstTime, $"{secondTime} s is no quicker than {firstTime} s");
        Assert.Contains(TheTime.fGetTime(TimeSpan.FromSeconds(firstTime)), finish.best!.text);

        // a level given up from its menu after the deal is a loss; the stock turns it made count
        StartGrid(3);
        TurnStock();
        LevelMenu.gate!.fToMap();
        host.Steps(2);

        Restart();
        Assert.Equal((3, 2, 1), (Statistics.played, Statistics.won, Statistics.lost));
        Assert.Equal((3, 1, combo), (Statistics.stockTurns, Statistics.heroPowers, Statistics.longestCombo));
        Assert.Equal((2, secondTime), (Statistics.wins[0], Statistics.bestSeconds[0]));
        Assert.Equal((firstTime + secondTime) / 2, Statistics.fAverageSeconds(1));
        Assert.True(Statistics.secondsPlayed >= firstTime + secondTime, $"{Statistics.secondsPlayed} s played");
        AssertNoErrors();
    }

    [Fact]
    public void A_level_left_before_its_deal_is_over_is_not_counted()
    {
        StartLayout(3, Card("N", true, 0, 0f, 2f));
        OpenAgainBeforeTheDeal();
        LevelMenu.gate!.fToMap();
        host.Steps(2);
        Assert.Equal(0, Statistics.played);
    }

    /// <summary>Opens level 1 again and stops before its deal has ended.</summary>
    void OpenAgainBeforeTheDeal()
    {
        LevelLaunch.Start(1);
        host.Steps(3);
        Assert.False(LevelLoader.loaded);
    }
}
