/*
 * Checks how Statistics counts wins, losses, times and combos. Its counters are static, and the
 * constructor, which xUnit runs before each test case, prepares them for 160 levels. Levels are
 * numbered from 1 and the arrays from 0, so level 7 is read at index 6.
 */
using Thornvale.Progress;
using Xunit;

namespace Thornvale.Tests.Progress;

public sealed class StatisticsTests : HostFixture
{
    public StatisticsTests() => Statistics.fPrepare(160);

    /// <summary>
    /// Seconds lose their fraction, but a win keeps at least one: 50.7 becomes 50 and 0.4 becomes
    /// 1. A win in 40.2 against a best of 50 reports the beaten 50; an equal time or a loss beats
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(0, true, 50.7, 50, 0)]
    [InlineData(50, true, 40.2, 40, 50)]
    [InlineData(50, true, 60.0, 50, 0)]
    [InlineData(50, true, 50.0, 50, 0)]
    [InlineData(50, false, 10.0, 50, 0)]
    [InlineData(0, true, 0.4, 1, 0)]
    [InlineData(0, false, 10.0, 0, 0)]
    public void A_win_keeps_the_quicker_time_and_says_which_best_it_beat(int best, bool win, double seconds, int bestAfter, int beaten)
    {
        if (best > 0) Statistics.fLevelEnded(7, true, best, 0);
        int winsBefore = Statistics.wins[6];

        var bests = Statistics.fLevelEnded(7, win, seconds, 0);

        Assert.Equal(bestAfter, Statistics.bestSeconds[6]);
        Assert.Equal(beaten, bests.beatenSeconds);
        Assert.Equal(winsBefore + (win ? 1 : 0), Statistics.wins[6]);
        // The win that set up the old best is taken off again here.
        Assert.Equal(win ? 1 : 0, Statistics.won - (best > 0 ? 1 : 0));
        Assert.Equal(win ? 0 : 1, Statistics.lost);
    }

    [Theory]
    [InlineData(0, 7, false, 7)]
    [InlineData(5, 7, true, 7)]
    [InlineData(5, 5, false, 5)]
    [InlineData(9, 4, false, 9)]
    public void The_longest_combo_is_beaten_only_where_there_was_one(int longest, int combo, bool beaten, int after)
    {
        Statistics.longestCombo = longest;
        Assert.Equal(beaten, Statistics.fLevelEnded(3, false, 10, combo).combo);
        Assert.Equal(after, Statistics.longestCombo);
    }

    [Fact]
    public void The_daily_table_and_a_level_outside_the_game_count_but_keep_no_times()
    {
        Statistics.fLevelEnded(0, true, 30, 2);
        Statistics.fLevelEnded(161, true, 30, 2);
        Assert.Equal((2, 60), (Statistics.won, Statistics.secondsPlayed));
        Assert.Empty(Statistics.fLevelsWon());
    }

    [Fact]
    public void Averages_are_of_the_wins_only()
    {
        // Level 1 averages (30 + 60) / 2 = 45 and all wins (30 + 60 + 120) / 3 = 70; the lost 5
        // seconds enter neither.
        Statistics.fLevelEnded(1, true, 30, 0);
        Statistics.fLevelEnded(1, true, 60, 0);
        Statistics.fLevelEnded(1, false, 5, 0);
        Statistics.fLevelEnded(2, true, 120, 0);
        Assert.Equal(45, Statistics.fAverageSeconds(1));
        Assert.Equal(0, Statistics.fAverageSeconds(3));
        Assert.Equal(70, Statistics.fAverageWinSeconds());
        Assert.Equal([1, 2], Statistics.fLevelsWon());
    }

    [Fact]
    public void Counters_stop_at_the_integers_end()
    {
        // Only 5 seconds are left below the limit, so an infinite time and then 100 more must stop
        // there and not wrap round.
        Statistics.secondsPlayed = int.MaxValue - 5;
        Statistics.fLevelLeft(double.PositiveInfinity, 0);
        Statistics.fSceneDone(100);
        Assert.Equal(int.MaxValue, Statistics.secondsPlayed);
    }
}
