/*
 * Plays one daily deal from the menu to its finish and back, then checks that the deal is refused
 * both on the same day and when the stored day lies ahead of today. Real pointer clicks do the
 * navigating, while two Do steps change game state directly to reach cases that play would take
 * long to produce. Later checks depend on that state, so the steps cannot be reordered freely.
 */
using Thornvale.Engine;
using Thornvale.Frontend;
using Thornvale.Outcome;
using Thornvale.Progress;

namespace Thornvale.Smoke;

/// <summary>The scripted session of the daily deal, with the real pointer: from the trophy room to
/// the main menu, the deal's button and window, today's table, its finish window (ended at once,
/// as a tester would, over an earlier best it beats) and its pause menu, the way back to the menu,
/// the window again with the day used, and once more under a clock set back.</summary>
internal static class DailyScript
{
    public static IEnumerable<SmokeStep> Steps()
    {
        yield return new SmokeStep.DeviceClick("the room's way out", () => MapScript.Named("Back"));
        yield return new SmokeStep.Until("the main menu", () => SceneManager.fActiveSceneIs(Scenes.mainMenu) && GameObject.Find("DailyDeal") != null, 10f);
        yield return new SmokeStep.Wait(0.8f);
        yield return new SmokeStep.Shot("03-menu-daily-deal.png");
        yield return new SmokeStep.DeviceClick("the daily deal's button", () => MapScript.Named("DailyDeal"));
        yield return new SmokeStep.Wait(0.5f);
        yield return new SmokeStep.Expect("today's deal open", () => Daily()?.play is { enabled: true });
        yield return new SmokeStep.Shot("04-daily-deal-window.png");
        yield return new SmokeStep.DeviceClick("the window's play", () => Daily()?.play is { } play ? ScreenPoints.Of(play.gameObject) : null);
        // The active scene alone is not enough: the table must also report itself loaded before
        // its menu is clicked.
        yield return new SmokeStep.Until("today's table dealt", () => SceneManager.fActiveSceneIs(Scenes.daily) && Table.LevelLoader.loaded, 15f);
        yield return new SmokeStep.Wait(1f);
        yield return new SmokeStep.Shot("05-daily-deal-table.png");
        yield return new SmokeStep.DeviceClick("the table's menu", () => MapScript.Named("Menu"));
        yield return new SmokeStep.Wait(0.5f);
        // Checks behaviour and look together: the button must be disabled and also show its
        // disabled sprite.
        yield return new SmokeStep.Expect("its Restart switched off", () => LevelMenu.gate?.restartButton is { enabled: false } restart && restart.buttonImage?.sprite == restart.disable);
        yield return new SmokeStep.Shot("05-daily-deal-pause.png");
        yield return new SmokeStep.DeviceClick("the pause menu's continue", () => MapScript.Named("Continue"));
        yield return new SmokeStep.Wait(0.5f);
        yield return new SmokeStep.Do("the deal ended at once over an earlier best of 1", () =>
        {
            // The low best has to be in place before the deal ends, because the later check of
            // dailyBest relies on there being a score of 1 to beat.
            DailyDeal.bestScore = 1;
            Validator.gate?.EndGame();
        });
        yield return new SmokeStep.Until("the finish window", () => Finish.gate?.finishWindow is { activeSelf: true }, 30f);
        yield return new SmokeStep.Wait(2.5f);
        // The coin check compares with zero, not with an earlier amount, so the session must
        // arrive here with no money.
        yield return new SmokeStep.Expect("no coin paid and the best beaten", () => Game.money == 0 && Finish.gate!.dailyBest);
        yield return new SmokeStep.Shot("06-daily-deal-finish.png");
        yield return new SmokeStep.DeviceClick("the finish window's main menu", () => MapScript.Named("ToMap"));
        yield return new SmokeStep.Until("the main menu again", () => SceneManager.fActiveSceneIs(Scenes.mainMenu) && GameObject.Find("DailyDeal") != null, 10f);
        yield return new SmokeStep.Wait(0.8f);
        yield return new SmokeStep.DeviceClick("the daily deal's button", () => MapScript.Named("DailyDeal"));
        yield return new SmokeStep.Wait(0.5f);
        yield return new SmokeStep.Expect("today's deal played", () => Daily()?.play is { enabled: false } && DailyDeal.lastDay == DailyDeal.today);
        yield return new SmokeStep.Shot("07-daily-deal-played.png");
        // The close button is looked up inside this window's own row, so a Button_0 elsewhere
        // cannot be hit.
        yield return new SmokeStep.DeviceClick("the window's close", () => Daily()?.window?.buttonRow?.Find("Button_0") is { } close ? ScreenPoints.Of(close.gameObject) : null);
        yield return new SmokeStep.Wait(0.5f);
        // Moves the stored day instead of the system clock: if today were 100, the last deal would
        // be 103. The two days now differ, so a plain equality test would wrongly offer the deal
        // again.
        yield return new SmokeStep.Do("the clock set back: the last deal was three days on from today", () => DailyDeal.lastDay = DailyDeal.today + 3);
        yield return new SmokeStep.DeviceClick("the daily deal's button", () => MapScript.Named("DailyDeal"));
        yield return new SmokeStep.Wait(0.5f);
        yield return new SmokeStep.Expect("no deal for a clock set back", () => Daily()?.play is { enabled: false });
        yield return new SmokeStep.Shot("08-daily-deal-clock-set-back.png");
    }

    /// <summary>
    /// Finds the window by its component among the live objects, not by name. Null means there is
    /// none, and the patterns in the steps then simply do not match.
    /// </summary>
    static DailyDealMenu? Daily() => Host.liveObjects.Select(o => o.GetComponent<DailyDealMenu>()).FirstOrDefault(m => m != null);
}
