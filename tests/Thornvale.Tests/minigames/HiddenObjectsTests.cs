/*
 * Plays the hidden-object scene through its controller hc: the goal at the start, the search, the
 * hint, the pause menu and the way out. Open loads the scene of a background, and Dismiss must
 * follow before the search and the hint bar begin. Things are then found by the pointer with
 * ClickThing or directly with fClickHide, and hc.done rises when a found thing lands. FillHint
 * saves the wait for a full bar, but the controller takes notice of it only in its next frame, so
 * a Step comes after it.
 */
using System.Numerics;
using Thornvale.Content.Level;
using Thornvale.Minigames;
using Thornvale.Progress;
using Thornvale.Services;
using Xunit;

namespace Thornvale.Tests.Minigames;

public class HiddenObjectsTests : HiddenFixture
{
    int Heard(AudioKey key) => host.sounds.Count(s => s.clip == key.ToString());

    /// <summary>
    /// Builds the table of the sounds counted here; tests that count sounds call it before they
    /// open the scene.
    /// </summary>
    static void Hear() => AudioTable.Build(AudioKey.sound1, AudioKey.sound11, AudioKey.sound15, AudioKey.sound35, AudioKey.sound49);

    [Theory]
    [InlineData(0, "01")]
    [InlineData(8, "09")]
    [InlineData(9, "10")]
    public void The_scene_of_a_background_is_numbered_with_two_digits(int background, string number)
    {
        Open(background);
        // The background counts from zero and the scene number from one, so 8 gives "09" and 9
        // gives "10".
        Assert.Equal(number, hc.curentIndex);
        // The things to find are listed in either the small or the large panel; the active one
        // must hold an entry for each.
        Assert.Equal(HiddenSceneBook.Find(background)!.finds.Count, hc.panel_small!.activeSelf ? hc.panel_small.transform.childCount : hc.panel_large!.transform.childCount);
    }

    [Theory]
    [InlineData("space", false)]
    [InlineData(null, true)]
    public void The_goal_stays_for_the_first_second_whatever_is_pressed(string? key, bool click)
    {
        Open(0);
        void Press()
        {
            if (click) host.ClickAt(new Vector2(Screen.width / 2f, Screen.height * 0.8f));
            else host.PressKey(key!);
        }
        host.Advance(0.5f);
        Press();
        Assert.False(hc.veiw);
        // The first press came at 0.5 s and was lost; this one comes at 1.1 s, past the locked
        // second.
        host.Advance(0.6f);
        Press();
        Assert.True(hc.veiw);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(8)]
    public void A_level_without_a_hidden_object_scene_goes_to_the_map_with_one_warning(int level)
    {
        GameSystems.fSelectLevel(level);
        SceneManager.fLoadScene(Scenes.hidden);
        host.Steps(2);
        Assert.Equal(Scenes.map, SceneManager.fGetActiveSceneName());
        Assert.Single(host.logs, l => l.level != LogLevel.Info);
        Assert.Null(HiddenController.gate);
    }

    [Fact]
    public void Opened_by_name_without_a_level_the_scene_is_at_the_first_level_that_has_one()
    {
        GameSystems.fSelectLevel(LevelLaunch.FirstLevelFor(Scenes.hidden));
        SceneManager.fLoadScene(Scenes.hidden);
        host.Steps(2);
        Assert.NotNull(HiddenController.gate);
        Assert.DoesNotContain(host.logs, l => l.level != LogLevel.Info);
    }

    [Fact]
    public void The_scene_ends_when_every_registered_thing_is_found_whatever_the_target_count()
    {
        Open(0);
        // A count that cannot be reached shows that the end depends on the registered things; the
        // target only feeds the counter's text.
        hc.targetCount = 99;
        Dismiss();
        var things = hc.HOs.ToList();
        foreach (var ho in things.Take(things.Count - 1)) ho.fClickHide();
        // Leaves time for the things to land, as they are not counted before.
        host.Advance(3f);
        Assert.False(hc.finish);
        Assert.EndsWith(" " + (99 - (things.Count - 1)), hc.textCounter!.text);
        things[^1].fClickHide();
        host.Advance(3f);
        Assert.True(hc.finish);
        Assert.Equal(things.Count, hc.done);
    }

    [Fact]
    public void The_hint_waits_for_a_full_bar_lights_the_first_thing_not_found_and_drains_before_it_charges()
    {
        Hear();
        Open(0);
        host.Advance(5f);
        // The bar stays empty while the goal is up, however long that takes.
        Assert.Equal(0f, hc.hintProgressLarge!.fillAmount);
        Dismiss();
        host.Advance(2f);
        // That is 0.02 to 0.04 a second, so a full bar would take 25 to 50 s; the test fills it by
        // hand instead.
        Assert.InRange(hc.hintProgressLarge.fillAmount, 0.04f, 0.08f);

        hc.fHint();
        Assert.Equal(0, Heard(AudioKey.sound15));
        Assert.DoesNotContain(hc.HOs, h => h.light!.activeSelf);

        FillHint(1f);
        host.Step();
        // A full bar switches the controller's per-frame step off until the hint is used. Finding
        // things must work meanwhile, as the next line relies on it.
        Assert.False(hc.enabled);
        hc.HOs[0].fClickHide();
        hc.fHint();
        Assert.Equal(1, Heard(AudioKey.sound15));
        Assert.False(hc.HOs[0].light!.activeSelf);
        Assert.True(hc.HOs[1].light!.activeSelf);
        // The flag is false while the bar drains and turns true again once it charges.
        Assert.False(hc.hint);

        host.Advance(1f);
        // Draining is much faster than charging: about half the bar goes in the first second, and
        // the rest within the next.
        Assert.InRange(hc.hintProgressLarge.fillAmount, 0.4f, 0.5f);
        Assert.False(hc.hint);
        Assert.True(host.RunUntil(() => hc.hintProgressLarge.fillAmount <= 0f, 1f));
        host.Advance(1f);
        Assert.True(hc.hint);
        Assert.InRange(hc.hintProgressLarge.fillAmount, 0.01f, 0.05f);
        host.Advance(3f);
        Assert.False(hc.HOs[1].light!.activeSelf);
    }

    [Fact]
    public void A_hint_with_everything_found_only_plays_its_sound()
    {
        Hear();
        Open(0);
        Dismiss();
        // Marking the things as found without fClickHide starts no flight and counts nothing, so
        // the scene does not end under the test.
        foreach (var ho in hc.HOs) ho.founded = true;
        FillHint(1f);
        host.Step();
        hc.fHint();
        Assert.Equal(1, Heard(AudioKey.sound15));
        // With nothing to light, the hint is not spent: the bar does not drain and the controller
        // stays switched off.
        Assert.True(hc.hint);
        Assert.False(hc.enabled);
        Assert.DoesNotContain(hc.HOs, h => h.light!.activeSelf);
    }

    [Fact]
    public void Escape_opens_the_pause_menu_but_not_while_the_hint_waits_ready()
    {
        Hear();
        Open(0);
        Dismiss();
        host.PressKey("escape");
        Assert.True(hc.menuWindow!.activeSelf);
        Assert.True(State.anyWindowsActive);
        host.PressKey("escape");
        Assert.False(hc.menuWindow.activeSelf);

        // With the full bar the per-frame step stops, and the Escape key is not acted on.
        FillHint(1f);
        host.Step();
        host.PressKey("escape");
        Assert.False(hc.menuWindow.activeSelf);
        // The count covers the whole test: opening, closing and the press without effect make this
        // sound once between them.
        Assert.Equal(1, Heard(AudioKey.sound1));
    }

    [Fact]
    public void A_found_thing_flies_to_its_hollow_and_is_never_counted_clicked_or_lit_again()
    {
        Hear();
        Open(0);
        Dismiss();
        var ho = hc.HOs[0];
        Assert.True(ho.shadow!.activeInHierarchy);
        ClickThing(ho.gameObject);
        Assert.True(ho.founded);
        Assert.False(ho.shadow.activeInHierarchy, "the thing's shadow stayed on the ground");
        Assert.Equal(1, Heard(AudioKey.sound35));
        // The sound comes with the click, but the count waits until the flight is over.
        Assert.True(host.RunUntil(() => hc.done == 1, 3f));
        Assert.Equal(ho.finishPosition, ho.transform.localPosition);
        Assert.True(ho.finishImage!.activeSelf);

        // The pattern "is var s" matches whatever the value is; it just names the screen point so
        // that its X and Y can be passed on.
        host.ClickAt(Camera.main!.WorldToScreenPoint(ho.transform.position) is var s ? new Vector2(s.X, s.Y) : default);
        // Called directly as well, because the click above may not reach the thing, and the method
        // itself must refuse a second find.
        ho.fClickHide();
        host.Advance(1f);
        Assert.Equal(1, hc.done);
        Assert.Equal(1, Heard(AudioKey.sound35));
        FillHint(1f);
        host.Step();
        hc.fHint();
        // The hint is ready and used here, so it must pass over the found thing.
        Assert.False(ho.light!.activeSelf);
    }

    /// <summary>The closing line stays until the player moves on, a press in its first second aside
    /// (one meant for the last thing); with the hint waiting ready too, whose bar stops the per-frame step.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_closing_line_waits_for_the_player_then_leads_on_and_the_scene_is_saved_as_seen(bool hintReady)
    {
        Hear();
        Open(0);
        Dismiss();
        if (hintReady)
        {
            FillHint(1f);
            host.Step();
            Assert.False(hc.enabled);
        }
        // The clicks follow one another without waiting for the flights, so several things are in
        // the air at once.
        foreach (var ho in hc.HOs.ToList()) ClickThing(ho.gameObject);
        Assert.True(host.RunUntil(() => hc.finish, 5f));
        Assert.Equal(1, Heard(AudioKey.sound49));
        host.ClickAt(new Vector2(Screen.width / 2f, Screen.height / 2f));
        host.Advance(30f);
        Assert.True(SceneManager.fActiveSceneIs(Scenes.hidden), "the closing line went by itself, or by a press in its first second");
        // Finding everything does not yet mark the scene as seen; that comes when the player moves
        // on.
        Assert.False(Game.hidden[0]);
        host.PressKey("space");
        host.Advance(2.5f);
        Assert.True(SceneManager.fActiveSceneIs(Scenes.level));
        Assert.True(Game.hidden[0]);
        Assert.Equal(1, Statistics.scenesDone);
        // The 30 s spent on the closing line count as time played.
        Assert.True(Statistics.secondsPlayed >= 30, $"{Statistics.secondsPlayed} s played in the scene");
        Assert.Empty(host.errors);
    }

    /// <summary>Level 5 has no scene in the schedule; pack 45 lies past the game, so its background has no picture.</summary>
    [Theory]
    [InlineData(0, 4, false)]
    [InlineData(45, 0, true)]
    public void A_level_with_no_hidden_object_scene_goes_on_with_one_warning(int pack, int level, bool scheduled)
    {
        Game.packSelect = pack;
        Game.levelSelect = level;
        // The current level follows from the pack and level just set, so this has to come after
        // them. It puts that level into the schedule, which leaves the missing picture as the
        // reason to go on.
        if (scheduled) Game.hiddenPack = new[] { Game.currentLevel };
        SceneSystem.Register(Scenes.map, () => new GameObject("Map"));
        SceneManager.fLoadScene(Scenes.hidden);
        host.Steps(3);
        Assert.Null(GameObject.Find("HiddenObjects"));
        Assert.Single(host.logs, l => l.level == LogLevel.Warning && l.message.Contains("hidden-object"));
        Assert.Empty(host.errors);
        Assert.True(SceneManager.fActiveSceneIs(Scenes.map));
    }
}
