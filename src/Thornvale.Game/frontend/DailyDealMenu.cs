using System.Globalization;
using Thornvale.Engine;
using Thornvale.Progress;
using Thornvale.Services;

namespace Thornvale.Frontend;

/// <summary>The daily deal in the main menu: a note under its button that says whether today's
/// deal waits, and its window with the day, how it stands, the days in a row and the best score,
/// whose Play starts the deal once a day.</summary>
public sealed class DailyDealMenu : Behaviour
{
    public UiWindow? window;
    public Text? date, status, streak, longestStreak, bestScore, dealsPlayed;
    public GUI_ButtonState? play;

    /// <summary>The note under the menu's button.</summary>
    public Text? entryNote;

    public LoadingBar? loading;

    protected override void Start() => fRefresh();

    /// <summary>Opens the window, as it stands today.</summary>
    public void fShow()
    {
        window?.Show();
        fRefresh();
        play?.fShowSwitched(DailyDeal.fOpen(DailyDeal.today));
    }

    /// <summary>Writes how the deal stands today, for the profile loaded now.</summary>
    public void fRefresh()
    {
        int today = DailyDeal.today;
        bool open = DailyDeal.fOpen(today);
        Set(entryNote, Localizator.fGetText(open ? "daily_txt_entry_open" : "daily_txt_entry_played"));
        Set(date, DailyDeal.fDateOf(today).ToString("D", Localizator.culture));
        Set(status, Status(today));
        Set(streak, N(DailyDeal.fStreak(today)));
        Set(longestStreak, N(DailyDeal.longestStreak));
        Set(bestScore, N(DailyDeal.bestScore));
        Set(dealsPlayed, N(DailyDeal.dealsPlayed));
        if (play != null) play.enabled = open;
    }

    static string Status(int today) =>
        DailyDeal.fOpen(today) ? Localizator.fGetRegexText("daily_txt_waiting", "%s", N(DailyDeal.fLevel(today, Game.packAmount * Game.levelsInPack)))
        // a clock set back before the last deal: that day is used, and so is every one before it
        : DailyDeal.lastDay > today ? Localizator.fGetRegexText("daily_txt_later", "%s", DailyDeal.fDateOf(DailyDeal.lastDay).ToString("D", Localizator.culture))
        : DailyDeal.lastStars == DailyDeal.unfinished ? Localizator.fGetText("daily_txt_left")
        : Localizator.fGetRegexText("daily_txt_played", "%s", N(DailyDeal.lastScore));

    /// <summary>Starts today's deal, once: the day is kept before the table is dealt.</summary>
    public void fPlay()
    {
        if (!DailyDeal.fStart(DailyDeal.today))
        {
            fRefresh();
            return;
        }
        PlayerProfile.fSave(SavePoint.DailyDealStarted);
        window?.Close();
        loading?.fLoad(Scenes.daily);
    }

    static void Set(Text? label, string text)
    {
        if (label != null) label.text = text;
    }

    static string N(int n) => n.ToString(CultureInfo.InvariantCulture);
}
