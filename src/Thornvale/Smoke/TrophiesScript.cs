/*
 * Fills the statistics with made-up numbers, loads the trophy room anew so that it opens with
 * them, and pages through it with real clicks, checking and picturing two views. The script does
 * not open the room at first but waits up to 10 s for it to be the active scene. The clicks go
 * through xdotool.
 */
using Thornvale.Engine;
using Thornvale.Meta;
using Thornvale.Progress;

namespace Thornvale.Smoke;

/// <summary>The scripted session of the trophy room, with the real pointer: the player's
/// statistics after some days of play, on the room's last page, and its list of best times paged on.</summary>
internal static class TrophiesScript
{
    public static IEnumerable<SmokeStep> Steps()
    {
        yield return new SmokeStep.Until("the trophy room", () => SceneManager.fActiveSceneIs(Scenes.trophies), 10f);
        yield return new SmokeStep.Do("a player's statistics after some days of play", () =>
        {
            (Statistics.won, Statistics.lost, Statistics.longestCombo, Statistics.stockTurns) = (11, 4, 17, 212);
            (Statistics.heroPowers, Statistics.scenesDone, Statistics.jigsawsDone, Statistics.secondsPlayed) = (23, 1, 1, 4_975);
            for (int level = 1; level <= 11; level++)
            {
                // Gives 1 to 3 wins: level 1 has 2, level 2 has 3, level 3 has 1.
                Statistics.wins[level - 1] = level % 3 + 1;
                Statistics.bestSeconds[level - 1] = 40 + level * 7;
                // A total over the wins, not an average: level 2 gets 73 s times 3 wins, 219 s,
                // and its best time of 54 s stays below the 73.
                Statistics.winSeconds[level - 1] = (55 + level * 9) * Statistics.wins[level - 1];
            }
            // Counts from 0, unlike the loop above: 10 lands in [2, 2] with 2 stars.
            for (int level = 0; level < 11; level++) Game.levelStars[level / 4, level % 4] = level % 3 + 1;
            SceneManager.fLoadScene(Scenes.trophies);
        });
        yield return new SmokeStep.Wait(0.5f);
        // Two clicks lead from page 1 to page 3, which the check below expects.
        for (int page = 0; page < 2; page++)
        {
            yield return new SmokeStep.DeviceClick("the room's next page", () => MapScript.Named("Next"));
            yield return new SmokeStep.Wait(1.2f);
        }
        yield return new SmokeStep.Expect("the statistics page in view", () => GameObject.Find("TrophiesRoom")?.GetComponent<TrophiesRoom>() is { page_number_now: 3 });
        yield return new SmokeStep.Shot("01-statistics.png");
        yield return new SmokeStep.DeviceClick("the best times' next rows", () => MapScript.Named("TimesNext"));
        yield return new SmokeStep.Wait(0.5f);
        yield return new SmokeStep.Expect("the list on its second rows", () => GameObject.Find("StatisticsPlate")?.GetComponent<LevelTimesList>() is { first: 8 });
        yield return new SmokeStep.Shot("02-statistics-more-times.png");
    }
}
