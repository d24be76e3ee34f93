using Thornvale.Engine;
using Thornvale.Progress;
using Thornvale.Table;

namespace Thornvale.Outcome;

/// <summary>Counts a level into the player's statistics: the stock turns as the table tells of
/// them, and the level once, at its end or when it is given up after the deal.</summary>
public sealed class LevelStatistics : Behaviour
{
    double startTime;
    bool dealt;
    bool counted;

    protected override void Awake()
    {
        TableEvents.stockTurned += Statistics.fStockTurned;
        TableEvents.dealt += Dealt;
    }

    protected override void Start() => startTime = Time.timeAsDouble;

    protected override void OnDestroy()
    {
        TableEvents.stockTurned -= Statistics.fStockTurned;
        TableEvents.dealt -= Dealt;
    }

    void Dealt() => dealt = true;

    /// <summary>Counts the level's end, rated <paramref name="stars"/> after <paramref name="seconds"/>;
    /// what it beat, for the finish window.</summary>
    public Statistics.Bests fEnded(int stars, double seconds)
    {
        counted = true;
        // the daily deal's table is not its level's, so it keeps no times of its own
        return Statistics.fLevelEnded(DailyDeal.playing ? 0 : Game.currentLevel, stars > 0, seconds, Combo());
    }

    /// <summary>The level is left from its menu: once dealt and not yet ended, it counts as lost.</summary>
    public void fGivenUp()
    {
        if (!dealt || counted) return;
        counted = true;
        Statistics.fLevelLeft(Time.timeAsDouble - startTime, Combo());
    }

    static int Combo() => Bonus.gate?.maxCombo ?? 0;
}
