using Thornvale.Engine;

namespace Thornvale.Progress;

/// <summary>The player's statistics: levels won and lost, the longest combo, the stock turns and
/// hero powers, the hidden-object scenes and jigsaws done, the time played, and for every level
/// its wins with their best and their total time. Play counts into it where it already stops
/// (a level's end, a level given up, a scene or jigsaw done); the profile keeps it.</summary>
public static class Statistics
{
    /// <summary>The values behind the statics, one set for each host.</summary>
    sealed class Record
    {
        public int won, lost, longestCombo, stockTurns, heroPowers, scenesDone, jigsawsDone, secondsPlayed;
        public int[] wins = System.Array.Empty<int>();
        public int[] bestSeconds = System.Array.Empty<int>();
        public int[] winSeconds = System.Array.Empty<int>();
    }

    static Record live => Hosted<Record>.value;

    public static int won { get => live.won; set => live.won = value; }
    public static int lost { get => live.lost; set => live.lost = value; }
    public static int longestCombo { get => live.longestCombo; set => live.longestCombo = value; }
    public static int stockTurns { get => live.stockTurns; set => live.stockTurns = value; }
    public static int heroPowers { get => live.heroPowers; set => live.heroPowers = value; }
    public static int scenesDone { get => live.scenesDone; set => live.scenesDone = value; }
    public static int jigsawsDone { get => live.jigsawsDone; set => live.jigsawsDone = value; }
    public static int secondsPlayed { get => live.secondsPlayed; set => live.secondsPlayed = value; }

    /// <summary>Per level, from the first: how often it was won.</summary>
    public static int[] wins { get => live.wins; set => live.wins = value; }

    /// <summary>Per level: the quickest win in seconds, 0 while it has none.</summary>
    public static int[] bestSeconds { get => live.bestSeconds; set => live.bestSeconds = value; }

    /// <summary>Per level: the seconds of all its wins together, for their average.</summary>
    public static int[] winSeconds { get => live.winSeconds; set => live.winSeconds = value; }

    public static int played => won + lost;

    /// <summary>Room for every level of the game, all at zero.</summary>
    public static void fPrepare(int levelAmount)
    {
        int n = Math.Max(0, levelAmount);
        wins = new int[n];
        bestSeconds = new int[n];
        winSeconds = new int[n];
    }

    /// <summary>What a level's end beat: its quickest win (with the time it beat), the longest combo ever.</summary>
    public readonly record struct Bests(int beatenSeconds, bool combo)
    {
        public bool time => beatenSeconds > 0;
        public bool any => time || combo;
    }

    /// <summary>Counts a level played to its end. <paramref name="level"/> is its number from 1, or 0
    /// for a table that keeps no times of its own (the daily deal). Only a win counts for the
    /// level's times; a best is beaten only where there was one before.</summary>
    public static Bests fLevelEnded(int level, bool win, double seconds, int combo)
    {
        int whole = Seconds(seconds);
        if (win) won = Add(won, 1);
        else lost = Add(lost, 1);
        secondsPlayed = Add(secondsPlayed, whole);
        bool comboBeaten = longestCombo > 0 && combo > longestCombo;
        longestCombo = Math.Max(longestCombo, combo);
        int index = level - 1;
        if (!win || (uint)index >= (uint)wins.Length) return new Bests(0, comboBeaten);
        // a level won in under a second still has a best to beat
        int time = Math.Max(1, whole);
        int before = bestSeconds[index];
        wins[index] = Add(wins[index], 1);
        winSeconds[index] = Add(winSeconds[index], time);
        if (before == 0 || time < before) bestSeconds[index] = time;
        return new Bests(before > 0 && time < before ? before : 0, comboBeaten);
    }

    /// <summary>Counts a level left before its end: a loss, with the time spent on it.</summary>
    public static void fLevelLeft(double seconds, int combo)
    {
        lost = Add(lost, 1);
        secondsPlayed = Add(secondsPlayed, Seconds(seconds));
        longestCombo = Math.Max(longestCombo, combo);
    }

    public static void fStockTurned() => stockTurns = Add(stockTurns, 1);

    public static void fHeroUsed() => heroPowers = Add(heroPowers, 1);

    public static void fSceneDone(double seconds)
    {
        scenesDone = Add(scenesDone, 1);
        secondsPlayed = Add(secondsPlayed, Seconds(seconds));
    }

    public static void fJigsawDone(double seconds)
    {
        jigsawsDone = Add(jigsawsDone, 1);
        secondsPlayed = Add(secondsPlayed, Seconds(seconds));
    }

    /// <summary>The average of a level's wins in seconds, 0 while it has none.</summary>
    public static int fAverageSeconds(int level)
    {
        int index = level - 1;
        if ((uint)index >= (uint)wins.Length || wins[index] == 0) return 0;
        return winSeconds[index] / wins[index];
    }

    /// <summary>The levels won at least once, by number from 1.</summary>
    public static IEnumerable<int> fLevelsWon()
    {
        for (int i = 0; i < wins.Length; i++)
            if (wins[i] > 0) yield return i + 1;
    }

    /// <summary>The average of all the wins of every level, in seconds; 0 before the first.</summary>
    public static int fAverageWinSeconds()
    {
        long seconds = 0, count = 0;
        for (int i = 0; i < wins.Length; i++)
        {
            seconds += winSeconds[i];
            count += wins[i];
        }
        return count == 0 ? 0 : (int)(seconds / count);
    }

    static int Seconds(double seconds) => double.IsFinite(seconds) && seconds > 0 ? (int)Math.Min(seconds, int.MaxValue) : 0;

    /// <summary>A counter stops at the integers' end rather than wrapping round to a negative.</summary>
    static int Add(int a, int b) => (int)Math.Min((long)a + b, int.MaxValue);
}
