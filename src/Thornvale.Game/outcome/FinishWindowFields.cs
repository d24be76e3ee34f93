using System.Globalization;
using Thornvale.Frontend;
using Thornvale.Meta;
using Thornvale.Progress;
using Thornvale.Services;

namespace Thornvale.Outcome;

/// <summary>The finish window's words and numbers: the level's time, its longest combo, its money,
/// what was paid and what the player now has (counting up where a label can count), the world's
/// name and the level's header.</summary>
public static class FinishWindowFields
{
    public static void Fill(Finish finish)
    {
        int combo = Bonus.gate?.maxCombo ?? 0;
        TrophiesController.fAddCombo(combo);
        Set(finish.time, TheTime.fGetTime(TimeSpan.FromSeconds(finish.endTime - finish.startTime)));
        Set(finish.maxCombo, Number(combo));
        if (DailyDeal.playing)
        {
            FillDaily(finish);
            return;
        }
        Set(finish.money, Number(finish.savedMoney));
        Count(finish.getMoney, 0, finish.paidMoney);
        Count(finish.allMoney, Game.money - finish.paidMoney, Game.money);
        int worldNumber = GameSystems.fConvertPackToWorld(Game.packSelect) + 1;
        Set(finish.world, Localizator.fGetText("map_txt_pack" + worldNumber.ToString("00", CultureInfo.InvariantCulture) + "_name"));
        Set(finish.level, Localizator.fGetRegexText("finish_txt_header", "%s", Number(Game.currentLevel)));
        Set(finish.best, BestLine(finish.bests));
    }

    /// <summary>The daily deal's window: its score, the best score and the days in a row, under the
    /// deal's name and its date.</summary>
    static void FillDaily(Finish finish)
    {
        Set(finish.money, Number(DailyDeal.lastScore));
        Set(finish.getMoney, Number(DailyDeal.bestScore));
        Set(finish.allMoney, Number(DailyDeal.streak));
        Set(finish.world, DailyDeal.fDateOf(DailyDeal.day).ToString("D", Localizator.culture));
        Set(finish.level, Localizator.fGetText("daily_txt_title"));
        Set(finish.best, finish.dailyBest ? Localizator.fGetText("daily_txt_best_new") : "");
    }

    /// <summary>The line that tells what the level beat; empty when it beat nothing.</summary>
    public static string BestLine(Statistics.Bests bests) =>
        bests.time && bests.combo ? Localizator.fGetText("finish_txt_best_both")
        : bests.time ? Localizator.fGetRegexText("finish_txt_best_time", "%s", TheTime.fGetTime(TimeSpan.FromSeconds(bests.beatenSeconds)))
        : bests.combo ? Localizator.fGetText("finish_txt_best_combo")
        : "";

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Money counts up on a label that can count, and is written at once on one that cannot.</summary>
    static void Count(Text? label, int from, int to)
    {
        if (label?.GetComponent<CountingLabel>() is { } counter) counter.fCount(from, to);
        else Set(label, Number(to));
    }

    static void Set(Text? label, string text)
    {
        if (label != null) label.text = text;
    }
}
