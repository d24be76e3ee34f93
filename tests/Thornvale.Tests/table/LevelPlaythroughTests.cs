using System.Globalization;
using Thornvale.Content.Level;
using Thornvale.Engine;
using Thornvale.Minigames;
using Thornvale.Outcome;
using Thornvale.Progress;
using Thornvale.Table;
using Xunit;
using Xunit.Abstractions;

namespace Thornvale.Tests;

public sealed class LevelPlaythroughTests : TableFixture
{
    readonly ITestOutputHelper output;

    public LevelPlaythroughTests(ITestOutputHelper output) => this.output = output;

    // Just under the fewest levels the bot cleared over eight seeds of the shared generator: it plays
    // one deal a level, so any change in the order of draws moves a world's count by a few levels.
    [Theory]
    [InlineData(0, 23)]
    [InlineData(1, 21)]
    [InlineData(2, 20)]
    [InlineData(3, 13)]
    [InlineData(4, 17)]
    public void A_bot_plays_every_level_of_a_world_to_its_finish_window_and_the_profile_keeps_what_the_windows_showed(int world, int fewestCleared)
    {
        // a coarser frame than the window's: the bot does not need smooth pictures, and the
        // flights and timers run on the fixed step and the clock, which stay exact
        host.frameTime = 1f / 30f;
        int startMoney = Game.money;
        int shownMoney = 0;
        var won = new Dictionary<(int pack, int level), int>();
        int played = 0;
        int first = world * 32 + 1, last = world * 32 + 32;
        // the worlds before were played, so the way on may cross from pack to pack
        for (int i = 0; i < first - 1; i++)
        {
            Game.levelOpen[i / Game.levelsInPack, i % Game.levelsInPack] = true;
            Game.levelStars[i / Game.levelsInPack, i % Game.levelsInPack] = 1;
        }
        StartLevel(first);
        for (int n = first; n <= last; n++)
        {
            Assert.Equal(n, Game.currentLevel);
            if (SceneManager.fActiveSceneIs(Scenes.minigame))
            {
                // a jigsaw between the levels: skipped, as a player may once its bar is full
                MiniGameController.gate!.progress!.fillAmount = 1f;
                MiniGameController.gate.fSkip();
                if (n == last) break;
                StartLevel(n + 1);
                continue;
            }
            AssertCoversFollowTheRule();
            played++;
            var bot = new TableBot(host, () => table);
            bool cleared = bot.Play();
            var finish = Finish.gate!;
            if (!cleared)
            {
                var end = Validator.gate!.buttonEnd!;
                Assert.True(host.RunUntil(() => end.activeSelf, Validator.checkDelay + 2f), $"level {n}: stuck without the end button\n{table}");
                host.Click(end);
            }
            Assert.True(host.RunUntil(() => finish.finishWindow!.activeSelf, 60f), $"level {n}: no finish window\n{table}");
            host.Advance(finish.starTimeout * 4);
            Assert.Equal(finish.maxStar, finish.stars.Count(s => s!.activeSelf));
            shownMoney += int.Parse(finish.getMoney!.text, CultureInfo.InvariantCulture);
            Assert.Equal((startMoney + shownMoney).ToString(CultureInfo.InvariantCulture), finish.allMoney!.text);
            if (cleared) won[(Game.packSelect, Game.levelSelect)] = finish.maxStar;
            AssertNoErrors();
            if (n == last) break;
            if (cleared)
            {
                host.Click(finish.finishWindow!.transform.Find("Panel")!.Find("NextLevel")!.gameObject);
                host.Step();
                bool hidden = SceneManager.fActiveSceneIs(Scenes.hidden);
                if (hidden) FindEverything();
                // a scene due at the level just played comes before the step on, and leads back to that level
                if (hidden && Game.currentLevel == n) StartLevel(n + 1);
                else if (!SceneManager.fActiveSceneIs(Scenes.minigame)) WaitForDeal();
            }
            else StartLevel(n + 1);
        }
        output.WriteLine($"world {world}: the bot cleared {won.Count} of {played} card levels, and the windows paid {shownMoney}");
        Assert.True(won.Count >= fewestCleared, $"world {world}: the bot cleared only {won.Count} of {played} card levels, fewer than {fewestCleared}");

        // what a new start of the game reads from the disk
        StaticState.ResetAll();
        LevelLaunch.Prepare();
        Assert.Equal(startMoney + shownMoney, Game.money);
        foreach (var ((pack, level), stars) in won) Assert.Equal(stars, Game.levelStars[pack, level]);
    }

    /// <summary>The hidden-object scene the way on leads to now and then: every thing found, the closing line ended.</summary>
    void FindEverything()
    {
        var hc = HiddenController.gate!;
        host.Advance(1.1f);
        host.PressKey("space");
        foreach (var ho in hc.HOs.ToList()) ho.fClickHide();
        Assert.True(host.RunUntil(() => hc.finish, 10f), "the hidden-object scene did not finish");
        host.PressKey("space");
        Assert.True(host.RunUntil(() => SceneManager.fActiveSceneIs(Scenes.level), 5f), "the hidden-object scene did not lead on to the level");
    }
}
