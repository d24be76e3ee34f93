/*
 * Follows the daily deal from the menu entry through its window to the deal's scene, and checks
 * that a day can be dealt only once. DailyDeal.lastDay decides it: it is compared with today when
 * the window is shown and again when play is asked for.
 */
using Thornvale.Frontend;
using Thornvale.Progress;
using Thornvale.Services;
using Xunit;

namespace Thornvale.Tests.Frontend;

public sealed class DailyDealMenuTests : MenuFixture
{
    /// <summary>
    /// Read from the menu on each use, so after a restart it is the new menu's and not the old
    /// one's.
    /// </summary>
    static DailyDealMenu daily => menu.daily!;

    [Fact]
    public void Todays_deal_opens_from_the_menu_once_and_the_day_is_kept_before_it_is_dealt()
    {
        OpenMenu();
        Assert.Equal(Localizator.fGetText("daily_txt_entry_open"), daily.entryNote!.text);
        Press("DailyDeal");
        Assert.True(daily.window!.isOpen);
        Assert.True(daily.play!.enabled);
        host.Click(daily.play.gameObject);
        Assert.True(ReachScene(Scenes.daily, 10f));
        Assert.Equal(DailyDeal.today, DailyDeal.lastDay);

        // the file holds the day before the first card is played, so a new start cannot deal it again
        game.Restart();
        OpenMenu();
        Assert.Equal(DailyDeal.today, DailyDeal.lastDay);
        Assert.Equal(Localizator.fGetText("daily_txt_entry_played"), daily.entryNote!.text);
        Press("DailyDeal");
        Assert.False(daily.play!.enabled);
        // and it looks switched off, though it was switched off while its window was hidden
        Assert.Same(daily.play.disable, daily.play.buttonImage!.sprite);
        Assert.False(daily.play.buttonButton!.interactable);
        Assert.Equal(Localizator.fGetText("daily_txt_left"), daily.status!.text);
        // Calling fPlay directly goes past the disabled button, so the refusal has to come from
        // fPlay itself: the menu stays and the count of deals remains 1.
        daily.fPlay();
        host.Advance(3f);
        Assert.True(SceneManager.fActiveSceneIs(Scenes.mainMenu));
        Assert.Equal(1, DailyDeal.dealsPlayed);
    }

    [Fact]
    public void A_clock_set_back_before_the_last_deal_opens_nothing_and_says_when_the_last_one_was()
    {
        OpenMenu();
        // A last deal three days ahead of today looks just like a clock that was set back.
        DailyDeal.lastDay = DailyDeal.today + 3;
        daily.fShow();
        Assert.False(daily.play!.enabled);
        Assert.Contains(DailyDeal.fDateOf(DailyDeal.lastDay).ToString("D", Localizator.culture), daily.status!.text);
        daily.fPlay();
        host.Advance(3f);
        Assert.True(SceneManager.fActiveSceneIs(Scenes.mainMenu));
        // The refused deal must leave the stored day alone, or a second try would be let through.
        Assert.Equal(DailyDeal.today + 3, DailyDeal.lastDay);
    }
}
