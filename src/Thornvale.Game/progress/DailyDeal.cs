using Thornvale.Rules;

namespace Thornvale.Progress;

/// <summary>The daily deal: each day one of the game's layouts, dealt from a seed that the date
/// alone decides, so that every machine deals the same cards that day without asking anyone.
/// A profile plays it once a day; a day counts when its deal is started, so a clock set back to
/// a day already played opens nothing. The profile keeps the last day played, the days in a row,
/// and the best result.</summary>
public static class DailyDeal
{
    /// <summary>The values behind the statics, one set for each host.</summary>
    sealed class Record
    {
        public int lastDay, streak, longestStreak, dealsPlayed, bestScore, lastScore;
        public int lastStars = unfinished;
        public int day;
    }

    static Record live => Hosted<Record>.value;

    /// <summary>The stars of a deal that was started and not played to its end.</summary>
    public const int unfinished = -1;

    /// <summary>The day the profile last started a deal (days from the calendar's first day); 0 for never.</summary>
    public static int lastDay { get => live.lastDay; set => live.lastDay = value; }

    /// <summary>Days in a row with a deal started, up to the last one.</summary>
    public static int streak { get => live.streak; set => live.streak = value; }

    public static int longestStreak { get => live.longestStreak; set => live.longestStreak = value; }
    public static int dealsPlayed { get => live.dealsPlayed; set => live.dealsPlayed = value; }

    /// <summary>The best result: the highest score, a deal's coins with the multiplier, which it keeps
    /// as its score and does not pay.</summary>
    public static int bestScore { get => live.bestScore; set => live.bestScore = value; }

    /// <summary>The last deal's result; <see cref="unfinished"/> stars while it was not played to its end.</summary>
    public static int lastStars { get => live.lastStars; set => live.lastStars = value; }
    public static int lastScore { get => live.lastScore; set => live.lastScore = value; }

    /// <summary>The day of the deal on the table.</summary>
    public static int day { get => live.day; set => live.day = value; }

    /// <summary>Today, by the machine's own calendar.</summary>
    public static int today => fDayOf(DateTime.Now);

    public static int fDayOf(DateTime local) => DateOnly.FromDateTime(local).DayNumber;

    public static DateOnly fDateOf(int dayNumber) => DateOnly.FromDayNumber(Math.Clamp(dayNumber, 0, DateOnly.MaxValue.DayNumber));

    /// <summary>The seed of a day's deal: the same for that date wherever it is dealt.</summary>
    public static ulong fSeed(int dayNumber) => SeededDraws.Mix((ulong)dayNumber);

    /// <summary>The layout of a day's deal, by level number from 1 to <paramref name="levelCount"/>.</summary>
    public static int fLevel(int dayNumber, int levelCount) => levelCount <= 0 ? 1 : 1 + (int)(SeededDraws.Mix(fSeed(dayNumber)) % (ulong)levelCount);

    /// <summary>The layout of the deal on the table.</summary>
    public static int level => fLevel(day, Game.packAmount * Game.levelsInPack);

    /// <summary>Whether the table is today's deal.</summary>
    public static bool playing => SceneSystem.activeSceneName == Scenes.daily;

    /// <summary>The layout on the table by level number from 1: the deal's, or the selected level.</summary>
    public static int tableLevel => playing ? level : Game.currentLevel;

    /// <summary>The pack of the layout on the table, from 0: its world's background and sounds are the table's.</summary>
    public static int tablePack => (tableLevel - 1) / Math.Max(1, Game.levelsInPack);

    /// <summary>Whether the deal of <paramref name="dayNumber"/> may still be played: only a day after the last one started.</summary>
    public static bool fOpen(int dayNumber) => dayNumber > lastDay;

    /// <summary>The days in a row as they stand on <paramref name="dayNumber"/>: broken once a whole day went by without a deal.</summary>
    public static int fStreak(int dayNumber) => lastDay >= dayNumber - 1 ? streak : 0;

    /// <summary>Starts the deal of <paramref name="dayNumber"/>: the day is used from now on, whatever
    /// comes of it. False, and nothing changes, when that day's deal is not open.</summary>
    public static bool fStart(int dayNumber)
    {
        if (!fOpen(dayNumber)) return false;
        streak = lastDay == dayNumber - 1 ? streak + 1 : 1;
        longestStreak = Math.Max(longestStreak, streak);
        lastDay = dayNumber;
        dealsPlayed++;
        (lastStars, lastScore) = (unfinished, 0);
        day = dayNumber;
        return true;
    }

    /// <summary>Keeps the result of a deal played to its end; true when it beat a best there was.</summary>
    public static bool fEnded(int stars, int score)
    {
        (lastStars, lastScore) = (stars, score);
        bool beaten = bestScore > 0 && score > bestScore;
        bestScore = Math.Max(bestScore, score);
        return beaten;
    }
}
