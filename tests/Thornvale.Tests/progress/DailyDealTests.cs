/*
 * Checks the daily deal: the seed and layout computed from a date, the rule of one deal a day, the
 * count of days in a row, and the best score. Days are plain day numbers, so adding 1 gives the
 * next date. fStart has to come before fEnded, since it opens the day's result that fEnded then
 * fills in.
 */
using Thornvale.Progress;
using Xunit;

namespace Thornvale.Tests.Progress;

public sealed class DailyDealTests : HostFixture
{
    static readonly int may14 = new DateOnly(2025, 5, 14).DayNumber;

    [Fact]
    public void A_date_has_one_seed_and_layout_wherever_and_whenever_it_is_dealt_and_the_next_day_another()
    {
        // written down once: a machine or a run that computed another would deal other cards that day
        Assert.Equal(4620792875520968741UL, DailyDeal.fSeed(may14));
        // Level numbers run from 1 to the amount given, here 160, and not from 0.
        Assert.Equal(27, DailyDeal.fLevel(may14, 160));
        Assert.NotEqual(DailyDeal.fSeed(may14), DailyDeal.fSeed(may14 + 1));
        // Two times on one date give the same day; the time of day is dropped.
        Assert.Equal(DailyDeal.fDayOf(new DateTime(2025, 5, 14, 23, 59, 59)), DailyDeal.fDayOf(new DateTime(2025, 5, 14, 0, 0, 1)));
        var year = Enumerable.Range(may14, 365).Select(d => DailyDeal.fLevel(d, 160)).ToList();
        Assert.All(year, level => Assert.InRange(level, 1, 160));
        Assert.True(year.Distinct().Count() > 100, "a year of deals keeps to a few layouts");
    }

    /// <summary>Deals started on these days, in turn: whether each started, and the days in a row after it.</summary>
    public static TheoryData<int[], bool[], int[]> Days => new()
    {
        { [0, 1, 2], [true, true, true], [1, 2, 3] },
        { [0, 0], [true, false], [1, 1] },
        // a clock set back opens neither the day already played nor any day before it
        { [5, 4, 5, 3], [true, false, false, false], [1, 1, 1, 1] },
        { [0, 1, 3, 4], [true, true, true, true], [1, 2, 1, 2] },
        { [0, 1, 2, 10, 11], [true, true, true, true, true], [1, 2, 3, 1, 2] },
    };

    /// <summary>
    /// In the row 5, 4, 5, 3 just the first start succeeds, and the refused ones leave the streak
    /// at 1. In 0, 1, 3, 4 the missed day 2 sets it back to 1.
    /// </summary>
    [Theory]
    [MemberData(nameof(Days))]
    public void A_day_is_played_once_and_the_days_in_a_row_break_on_a_day_missed(int[] days, bool[] started, int[] streaks)
    {
        for (int i = 0; i < days.Length; i++)
        {
            Assert.Equal(started[i], DailyDeal.fStart(may14 + days[i]));
            Assert.Equal(streaks[i], DailyDeal.streak);
            // The day is closed after the attempt whether it started or was refused.
            Assert.False(DailyDeal.fOpen(may14 + days[i]));
        }
        Assert.Equal(started.Count(s => s), DailyDeal.dealsPlayed);
        // The longest run outlives a break: days 0, 1, 2, 10, 11 end with a streak of 2 and a
        // longest of 3.
        Assert.Equal(streaks.Max(), DailyDeal.longestStreak);
    }

    [Fact]
    public void The_days_in_a_row_as_they_stand_today_are_broken_by_a_whole_day_missed()
    {
        DailyDeal.fStart(may14);
        DailyDeal.fStart(may14 + 1);
        // The day after the last deal still shows 2, because that day can yet be played; one day
        // later the run is lost and reads 0.
        Assert.Equal((2, 2, 0), (DailyDeal.fStreak(may14 + 1), DailyDeal.fStreak(may14 + 2), DailyDeal.fStreak(may14 + 3)));
    }

    [Fact]
    public void The_best_score_is_beaten_only_where_there_was_one()
    {
        DailyDeal.fStart(may14);
        // Until the deal ends, its stars hold the unfinished mark.
        Assert.Equal(DailyDeal.unfinished, DailyDeal.lastStars);
        // The first score sets the best but beats nothing, so the answer is false. Then 200 falls
        // short of 300, and 420 passes it, even with 0 stars.
        Assert.False(DailyDeal.fEnded(1, 300));
        Assert.False(DailyDeal.fEnded(3, 200));
        Assert.True(DailyDeal.fEnded(0, 420));
        Assert.Equal((420, 0, 420), (DailyDeal.bestScore, DailyDeal.lastStars, DailyDeal.lastScore));
    }
}
