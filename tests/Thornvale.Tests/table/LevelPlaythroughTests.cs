using System.Globalization;
using Thornvale.Meta;
using Thornvale.Minigames;
using Thornvale.Outcome;
using Thornvale.Progress;
using Xunit;
using Xunit.Abstractions;

namespace Thornvale.Tests.Table;

/// <summary>A bot plays every level of a world to its finish window, and the profile keeps what the
/// windows showed. One class per world, so that the five worlds are played at once.</summary>
public abstract class LevelPlaythroughTests(ITestOutputHelper output) : TableFixture
{
    // Just under the fewest levels the bot cleared: it plays one deal a level. The generator is seeded
    // again before every level's deal, so what the screens between the levels draw does not move it.
    public sealed class FirstWorld(ITestOutputHelper output) : LevelPlaythroughTests(output)
    {
        [Fact]
        public void Every_level() => PlayWorld(0, 23);
    }

    public sealed class SecondWorld(ITestOutputHelper output) : LevelPlaythroughTests(output)
    {
        [Fact]
        public void Every_level() => PlayWorld(1, 21);
    }

    public sealed class ThirdWorld(ITestOutputHelper output) : LevelPlaythroughTests(output)
    {
        [Fact]
        public void Every_level() => PlayWorld(2, 20);
    }

    public sealed class FourthWorld(ITestOutputHelper output) : LevelPlaythroughTests(output)
    {
        [Fact]
        public void Every_level() => PlayWorld(3, 13);
    }

    public sealed class FifthWorld(ITestOutputHelper output) : LevelPlaythroughTests(output)
    {
        [Fact]
        public void Every_level() => PlayWorld(4, 17);
    }

    protected void PlayWorld(int world, int fewestCleared)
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
        SeedFor(first);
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
                SeedFor(n + 1);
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
            shownMoney += AnswerTrophies();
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
                SeedFor(n + 1);
                host.Click(finish.finishWindow!.transform.Find("Panel")!.Find("NextLevel")!.gameObject);
                host.Step();
                // the story scenes and the map the way on leads to: a dialogue read, a hidden-object
                // scene searched, and on the map the next level chosen (the next pack's first at a
                // pack's end), until a level or a jigsaw comes
                bool story = false;
                for (; ; host.Step())
                {
                    if (SceneManager.fActiveSceneIs(Scenes.hidden)) FindEverything();
                    else if (SceneManager.fActiveSceneIs(Scenes.dialogue)) ReadDialogue();
                    else if (SceneManager.fActiveSceneIs(Scenes.map))
                    {
                        host.Step();
                        var map = Map_Systems.gate!;
                        shownMoney += Answer(map.trophieGUI!);
                        map.fShowLevelPanel(n / Game.levelsInPack);
                        host.Advance(0.3f);
                        var panel = GameSystems.fMiniGamePack() ? map.levelPuzzlePanel! : map.levelPanel!;
                        SeedFor(n + 1);
                        host.Click(panel.content!.Find("Level_" + (n % Game.levelsInPack).ToString(CultureInfo.InvariantCulture))!.gameObject);
                        Assert.True(host.RunUntil(() => !SceneManager.fActiveSceneIs(Scenes.map), 10f), $"the map did not open level {n + 1}");
                        continue;
                    }
                    else break;
                    story = true;
                }
                // a scene due at the level just played comes before the step on, and may lead back to that level
                if (story && Game.currentLevel == n)
                {
                    SeedFor(n + 1);
                    StartLevel(n + 1);
                }
                else if (!SceneManager.fActiveSceneIs(Scenes.minigame)) WaitForDeal();
            }
            else
            {
                SeedFor(n + 1);
                StartLevel(n + 1);
            }
        }
        output.WriteLine($"world {world}: the bot cleared {won.Count} of {played} card levels, and the windows paid {shownMoney}");
        Assert.True(won.Count >= fewestCleared, $"world {world}: the bot cleared only {won.Count} of {played} card levels, fewer than {fewestCleared}");

        // what a new start of the game reads from the disk
        Restart();
        Assert.Equal(startMoney + shownMoney, Game.money);
        foreach (var ((pack, level), stars) in won) Assert.Equal(stars, Game.levelStars[pack, level]);
    }

    /// <summary>A story dialogue the way on leads to: skipped to its last page, which leads on by itself.</summary>
    void ReadDialogue()
    {
        host.Steps(2);
        var dc = Dialogues_Controller.gate!;
        dc.fSkip();
        float last = dc.data[dc.index].pages[^1].autoClick;
        Assert.True(host.RunUntil(() => !SceneManager.fActiveSceneIs(Scenes.dialogue) || Dialogues_Controller.gate != dc, last + 2f),
            $"the dialogue of level {Game.currentLevel} did not lead on from page {dc.page}");
    }

    /// <summary>Trophies won in the level are announced before its finish.</summary>
    int AnswerTrophies()
    {
        var gui = Validator.gate!.trophieGUI!;
        host.RunUntil(() => gui.shown >= 0 || Finish.gate!.finishWindow!.activeSelf, 60f);
        return Answer(gui);
    }

    /// <summary>Each trophy announced is opened and closed as a player would. Returns the rewards they paid.</summary>
    int Answer(TrophieGUI gui)
    {
        int paid = 0;
        while (gui.shown >= 0)
        {
            paid += TrophiesController.trophies[gui.shown].reward;
            host.Click(gui.trophie!);
            host.Advance(0.3f);
            host.Click(gui.trophieWindow!.rowButtons[0].gameObject);
            host.Advance(0.3f);
        }
        return paid;
    }

    /// <summary>The hidden-object scene the way on leads to now and then: every thing found, the closing line ended.</summary>
    void FindEverything()
    {
        var hc = HiddenController.gate!;
        host.Advance(1.1f);
        host.PressKey("space");
        foreach (var ho in hc.HOs.ToList()) ho.fClickHide();
        Assert.True(host.RunUntil(() => hc.finish, 10f), "the hidden-object scene did not finish");
        host.Advance(HiddenController.closingLock);
        host.PressKey("space");
        Assert.True(host.RunUntil(() => SceneManager.fActiveSceneIs(Scenes.level), 5f), "the hidden-object scene did not lead on to the level");
    }

    /// <summary>The deal of level <paramref name="level"/> draws the same cards whatever ran before it.</summary>
    static void SeedFor(int level) => Rng.Seed(7919L * level);
}
