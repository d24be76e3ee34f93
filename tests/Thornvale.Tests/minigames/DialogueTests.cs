/*
 * Checks how pages turn, wait, end and are saved, with short dialogues made up in the tests. Play
 * builds a scene from the given pages and runs three frames, so the first page is on show when it
 * returns. Presses, dc.fSkip and passing time then drive the dialogue, and the tests read the
 * label, the animation, the sounds and the active scene. The last page of each dialogue has a
 * timer, since presses do not end it.
 */
using System.Numerics;
using Thornvale.Profile;
using Thornvale.Progress;
using Thornvale.Services;
using Xunit;

namespace Thornvale.Tests.Minigames;

public class DialogueTests : DialogueFixture
{
    void Press(string how)
    {
        if (how == "click") host.ClickAt(new Vector2(Screen.width / 2f, Screen.height / 2f));
        else host.PressKey(how);
    }

    [Theory]
    [InlineData("space")]
    [InlineData("escape")]
    [InlineData("click")]
    public void A_press_turns_the_page_at_once_and_the_turned_page_keeps_its_own_timer(string how)
    {
        Play(17, 1, Page("one", autoClick: 3f), Page("two", autoClick: 3f), Page("three", autoClick: 2f));
        Assert.Equal(("one", 1), (label.text, dc.page));
        host.Advance(1f);
        Press(how);
        Assert.Equal(("two", 2), (label.text, dc.page));
        // the first page's timer was due at 3 s; the second page's is due 3 s after the press
        host.Advance(2.4f);
        // About 3.4 s have gone by: past the first page's 3 s, but short of the second page's 4 s.
        // The next check, at 4.2 s, lies just beyond it.
        Assert.Equal("two", label.text);
        host.Advance(0.8f);
        Assert.Equal(("three", 3), (label.text, dc.page));
    }

    [Fact]
    public void Presses_do_nothing_on_the_last_page_which_ends_by_its_timer()
    {
        Play(17, 1, Page("one"), Page("last", autoClick: 2f));
        host.PressKey("space");
        Assert.Equal("last", label.text);
        host.Advance(0.5f);
        host.PressKey("space");
        host.ClickAt(new Vector2(Screen.width / 2f, Screen.height / 2f));
        host.Advance(1f);
        // 1.5 s of the page's 2 s are over, so a press that ended the dialogue early would show
        // here. The next 0.7 s pass the limit.
        Assert.Equal(Scenes.dialogue, SceneManager.fGetActiveSceneName());
        Assert.Equal(2, dc.page);
        host.Advance(0.7f);
        Assert.Equal(Scenes.map, SceneManager.fGetActiveSceneName());
    }

    [Fact]
    public void Skip_shows_the_last_page_which_still_waits_out_its_own_time()
    {
        Play(17, 1, Page("one", autoClick: 2f), Page("two"), Page("three"), Page("last", autoClick: 3f));
        host.Advance(0.5f);
        dc.fSkip();
        // The two pages between are passed over, yet the count jumps to 4 as if they had been
        // turned.
        Assert.Equal(("last", 4), (label.text, dc.page));
        Assert.Equal(1, Heard(AudioKey.sound1));
        // the first page's timer, due at 2 s, no longer turns anything
        host.Advance(2.5f);
        Assert.Equal(Scenes.dialogue, SceneManager.fGetActiveSceneName());
        // On the last page a skip has nothing left to do: it makes no sound and does not restart
        // the timer, which runs out 3 s after the first skip.
        dc.fSkip();
        Assert.Equal(1, Heard(AudioKey.sound1));
        host.Advance(0.6f);
        Assert.Equal(Scenes.map, SceneManager.fGetActiveSceneName());
    }

    [Fact]
    public void A_page_without_text_or_animation_leaves_the_label_and_the_animation_as_they_were()
    {
        Play(17, 1, Page("words", "wave"), Page(""), Page("more", "bow"), Page("end", autoClick: 1f));
        Assert.Equal(("words", "wave"), (label.text, playing));
        host.PressKey("space");
        // The empty page still counts as a page, though nothing on the stage changes.
        Assert.Equal((2, "words", "wave"), (dc.page, label.text, playing));
        host.Step();
        host.PressKey("space");
        Assert.Equal(("more", "bow"), (label.text, playing));
        Assert.DoesNotContain(host.logs, l => l.level != LogLevel.Info);
    }

    [Fact]
    public void A_page_holds_presses_back_for_its_lock_time()
    {
        Play(17, 1, Page("one", lockScreen: 0.6f), Page("two", lockScreen: 0.6f), Page("last", autoClick: 5f));
        host.PressKey("space");
        host.Advance(0.3f);
        host.PressKey("space");
        Assert.Equal("one", label.text);
        // 0.7 s after the page came up its 0.6 s lock is over. The two earlier presses were
        // dropped, not kept for later, so it takes a new one to turn the page.
        host.Advance(0.4f);
        host.PressKey("space");
        Assert.Equal("two", label.text);
    }

    [Theory]
    [InlineData("Good night,%s.", "Good night, Rowan")]
    [InlineData("Hello%s! Sleep well,%s.", "Hello Rowan! Sleep well, Rowan")]
    [InlineData("For you,%s! Three beans.", "For you, Rowan! Three beans.")]
    public void The_name_takes_the_place_of_the_mark_and_of_a_full_stop_right_after_it(string text, string shown)
    {
        // Set before Play, because the name is put into the text when the page is shown.
        ProfilerData.selectProfile = "Rowan";
        Play(17, 1, Page(text, autoClick: 5f));
        // A mark followed by a full stop takes the stop with it, so "%s." becomes " Rowan", while
        // "%s!" keeps its sign.
        Assert.Equal(shown, label.text);
    }

    [Theory]
    [InlineData(1, "Level", 0, 0)]
    [InlineData(33, "Level", 8, 0)]
    [InlineData(129, "Level", 32, 0)]
    [InlineData(17, "Map", 4, 0)]
    [InlineData(157, "Map", 39, 0)]
    [InlineData(24, "Map", 6, 0)]
    [InlineData(160, "Map", 39, 0)]
    [InlineData(7, "HiddenObjects", 1, 2)]
    public void After_the_last_page_comes_the_level_the_map_or_a_hidden_object_scene_that_is_due(int level, string next, int pack, int levelInPack)
    {
        SceneSystem.Register(Scenes.hidden, () => new GameObject("HiddenStandIn"));
        SceneSystem.Register(Scenes.level, () => new GameObject("LevelStandIn"));
        Play(level, 1, Page("only", autoClick: 0.5f));
        host.Advance(0.6f);
        Assert.Equal(next, SceneManager.fGetActiveSceneName());
        // Both numbers count from zero, four levels to a pack: level 7 is 6 / 4 = 1 and 6 % 4 = 2.
        // Level 24, the last of pack 5, moves on to pack 6, while level 160 has no pack after it
        // and stays in pack 39.
        Assert.Equal((pack, levelInPack), (Game.packSelect, Game.levelSelect));
    }

    [Theory]
    [InlineData(0, -1)]
    [InlineData(2, 0)]
    [InlineData(3, -1)]
    [InlineData(6, 2)]
    [InlineData(10, 4)]
    public void A_dialogue_counts_as_seen_when_it_starts_and_some_find_their_world_s_bean(int index, int bean)
    {
        int level = Game.dialoguesPack[index];
        Play(level, index, Page("one"), Page("two"), Page("last", autoClick: 3f));
        // Copies are needed because the arrays themselves are cleared further down, before the
        // saved values are compared with these.
        var seen = (bool[])Game.dialogues.Clone();
        var beans = (bool[])Game.beansOpen.Clone();
        Assert.Equal(Enumerable.Range(0, seen.Length).Select(i => i == index), seen);
        // A bean of -1 matches no world, so that case expects five flags that are false.
        Assert.Equal(Enumerable.Range(0, 5).Select(w => w == bean), beans);
        Assert.Equal(index == 3 ? 1 : 0, Heard(AudioKey.sound17));
        bool turns = index % 2 == 0 && index != 0;
        Assert.Equal(turns ? 1 : 0, Heard(AudioKey.sound50));
        host.PressKey("space");
        // The second sound comes with the turn to the next page, so it is counted after the press.
        Assert.Equal(turns ? 1 : 0, Heard(AudioKey.sound51));

        // the file holds it from the start, whatever happens next
        System.Array.Clear(Game.dialogues);
        System.Array.Clear(Game.beansOpen);
        // With the flags cleared in memory, a true one after this can only have come from the
        // saved profile.
        ProfilerPreload.fFirstLoad();
        ProfilerLoader.fLoadAllData();
        Assert.Equal(seen, Game.dialogues);
        Assert.Equal(beans, Game.beansOpen);
    }

    [Fact]
    public void A_dialogue_played_again_starts_from_its_first_page_and_stays_seen()
    {
        Play(17, 1, Page("first"), Page("last", autoClick: 1f));
        host.PressKey("space");
        Play(17, 1, Page("first"), Page("last", autoClick: 1f));
        // Loading the scene again makes a new controller, so the page reached the first time does
        // not carry over.
        Assert.Equal(("first", 1), (label.text, dc.page));
        Assert.True(Game.dialogues[1]);
    }
}
