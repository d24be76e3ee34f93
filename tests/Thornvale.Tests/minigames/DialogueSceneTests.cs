/*
 * Plays the dialogues of DialogueBook.all in the dialogue scene, from the selected level to the
 * scene that follows. Open selects a level and loads the scene; the tests then read the text and
 * the name tab from the scene's objects, and the state from the controller dc. Its page counts
 * from one, while the pages of a script count from zero: script.pages[3] is on show when dc.page
 * is 4. The fixture empties the log beforehand, so the checks on warnings see just what the test
 * caused.
 */
using Thornvale.Content.Dialogue;
using Thornvale.Content.Level;
using Thornvale.Media.Art;
using Thornvale.Minigames;
using Thornvale.Progress;
using Thornvale.Services;
using Xunit;

namespace Thornvale.Tests.Minigames;

/// <summary>The authored dialogues in the dialogue scene, as the game plays them.</summary>
public class DialogueSceneTests : DialogueFixture
{
    /// <summary>The eleven dialogues and the ending.</summary>
    public static TheoryData<int> Dialogues => new(Enumerable.Range(0, Const.dialogCount + 1));

    /// <summary>
    /// The level must be selected before the load, since the scene takes its dialogue from it. The
    /// three frames let the scene start and show its first page.
    /// </summary>
    void Open(int level)
    {
        GameSystems.fSelectLevel(level);
        SceneManager.fLoadScene(Scenes.dialogue);
        host.Steps(3);
    }

    /// <summary>
    /// Looked up afresh at each read, so it follows the scene now loaded; it throws when there is
    /// no speech panel.
    /// </summary>
    static Text Speech => GameObject.Find("Speech")!.transform.Find("Text")!.gameObject.GetComponent<Text>()!;

    static Text Tab => GameObject.Find("Speech")!.transform.Find("NameTab")!.Find("Name")!.gameObject.GetComponent<Text>()!;

    /// <summary>Who speaks in a state: its first word names the character; in the ending Hazel
    /// speaks but for the Thorn King's own page.</summary>
    static string Speaker(string state)
    {
        // The king's state is tested first, so it would count as his even if it began with
        // "ending_". A state such as "hazel_wave" falls through to its first word and gives the
        // key "dialogue_name_hazel".
        string who = state == DialogueEnding.king ? "king" : state.StartsWith("ending_", StringComparison.Ordinal) ? "hazel" : state.Split('_')[0];
        return Localizator.fGetText("dialogue_name_" + who);
    }

    [Fact]
    public void The_eleven_dialogues_stand_at_the_levels_the_settings_schedule_and_the_ending_after_the_last_level()
    {
        var packs = DialogueBook.all.Select(d => d.pack).ToArray();
        // The order matters as well as the levels: a dialogue's place in the book is also its
        // place in the schedule and among the seen flags.
        Assert.Equal(Game.dialoguesPack.Append(Game.packAmount * Game.levelsInPack), packs);
        Assert.All(DialogueBook.all.Take(Game.dialoguesPack.Length), d => Assert.InRange(d.pages.Count, 4, 8));
        Assert.Equal(new[] { 2, 4, 6, 8, 10 }, DialogueBook.all.Select((d, i) => (d, i)).Where(x => x.d.beanAt != null).Select(x => x.i));
    }

    [Theory]
    [MemberData(nameof(Dialogues))]
    public void Each_dialogue_is_read_through_with_its_texts_its_characters_and_their_gestures(int index)
    {
        var script = DialogueBook.all[index];
        Open(script.pack);
        Assert.Equal(index, dc.index);
        var stage = GameObject.Find("Stage")!.transform;
        Assert.All(script.cast, who => Assert.NotNull(stage.Find("Figure_" + who)));
        Assert.Equal("hazel", script.cast[0]);
        Assert.Equal(script.beanAt != null, GameObject.Find("Bean") is { activeInHierarchy: true });
        for (int page = 0; page < script.pages.Count; page++)
        {
            var authored = script.pages[page];
            if (authored.key.Length > 0)
            {
                Assert.DoesNotContain(Localizator.missing, Speech.text);
                Assert.DoesNotContain("%s", Speech.text);
                // The name goes in with a space before it, because the mark stands right after the
                // word or comma: "night,%s" becomes "night, " and the name.
                Assert.Equal(Localizator.fGetRegexText(authored.key, "%s", " " + LevelLaunch.firstProfileName), Speech.text);
            }
            // each state puts its speaker's name on the tab; the credits leave it as it was
            if (authored.animation != DialogueEnding.credits)
            {
                Assert.Equal(Speaker(authored.animation), Tab.text);
                // over the speaker's side: Hazel at the left, whoever answers her at the right
                float tabAt = ((RectTransform)Tab.transform.parent!).anchoredPosition.X;
                Assert.True(Speaker(authored.animation) == Localizator.fGetText("dialogue_name_hazel") ? tabAt < 0f : tabAt > 0f, $"the tab of {authored.animation} at {tabAt}");
            }
            // Time passes before the press because a page can hold presses back for its lock time.
            // It must also stay below the page's own timer, or the page would turn by itself and
            // the press would skip one.
            host.Advance(0.9f);
            if (page < script.pages.Count - 1) host.PressKey("space");
        }
        // The last page was not pressed, so the scene still stands on it and the count equals the
        // number of pages.
        Assert.Equal(script.pages.Count, dc.page);
        Assert.DoesNotContain(host.logs, l => l.level != LogLevel.Info);
    }

    [Fact]
    public void Ember_flies_while_Hazel_cries_look_at_her_go_and_comes_down_on_the_next_page()
    {
        var script = DialogueBook.all.First(d => d.key == "dialogue_09");
        // A zero-based index is also the number of presses that lead from the first page to this
        // one.
        int flight = script.pages.ToList().FindIndex(p => p.key == "dialogue_09_5");
        Open(script.pack);
        var ember = GameObject.Find("Stage")!.transform.Find("Figure_ember")!;
        float ground = ember.localPosition.Y;
        for (int page = 0; page < flight; page++)
        {
            host.Advance(0.9f);
            host.PressKey("space");
        }
        host.Advance(2.6f);
        Assert.Equal(Localizator.fGetText("dialogue_name_hazel"), Tab.text);
        // Positions are in world units; the factor turns the height above the starting point into
        // pixels, the measure of flightHeight.
        float up = (ember.localPosition.Y - ground) * BackgroundArt.pixelsPerUnit;
        Assert.True(up > FigureMoods.flightHeight * 0.8f, $"Ember is {up:0} pixels up");
        host.PressKey("space");
        host.Advance(1.5f);
        Assert.True((ember.localPosition.Y - ground) * BackgroundArt.pixelsPerUnit < 20f, "Ember came down to speak");
    }

    [Fact]
    public void A_world_s_first_level_chosen_on_the_map_opens_its_dialogue_first_which_leads_to_the_level()
    {
        SceneSystem.Register(Scenes.map, Thornvale.Content.Map.MapScene.Build);
        // Opens levels 1 to 33. With four levels in a pack, the last step, i = 32, gives pack 8
        // and level 0, which is level 33.
        for (int i = 0; i < 33; i++) Game.levelOpen[i / Game.levelsInPack, i % Game.levelsInPack] = true;
        SceneManager.fLoadScene(Scenes.map);
        host.Steps(3);
        Thornvale.Meta.Map_Systems.gate!.fShowLevelPanel(8);
        host.Advance(0.3f);
        host.Click(Thornvale.Meta.Map_Systems.gate.levelPanel!.content!.Find("Level_0")!.gameObject);
        // Loading takes some frames, so this waits for a controller that shows its first page
        // instead of counting steps.
        Assert.True(host.RunUntil(() => Dialogues_Controller.gate is { page: 1 }, 5f));
        Assert.Equal(3, dc.index);
        // Skipping goes to the last page, not out of the dialogue; that page's timer then leads to
        // the level, hence the longer wait.
        dc.fSkip();
        Assert.True(host.RunUntil(() => SceneManager.fActiveSceneIs(Scenes.level), 10f));
        Assert.Equal(33, Game.currentLevel);
        Assert.True(Game.dialogues[3]);
        Assert.Empty(host.errors);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(18)]
    public void A_level_without_a_dialogue_goes_to_the_map_with_one_warning(int level)
    {
        Open(level);
        host.Step();
        Assert.Equal(Scenes.map, SceneManager.fGetActiveSceneName());
        // The single entry also rules out errors, as anything but Info is counted.
        Assert.Single(host.logs, l => l.level != LogLevel.Info);
        Assert.Null(GameObject.Find("Dialogue"));
    }

    [Fact]
    public void The_ending_rolls_the_credits_on_its_last_page_then_goes_to_the_map_leaving_the_eleven_flags_alone()
    {
        Open(Game.packAmount * Game.levelsInPack);
        Assert.Equal("ending", dc.data[dc.index].key);
        var credits = GameObject.Find("Canvas")!.transform.Find("Credits")!.gameObject;
        Assert.False(credits.activeSelf);
        // The credits belong to the last page, so skipping there must bring them up and hide the
        // speech panel.
        dc.fSkip();
        host.Step();
        Assert.True(credits.activeSelf);
        Assert.False(GameObject.Find("Canvas")!.transform.Find("Speech")!.gameObject.activeSelf);
        // The ending stands at index 11, past the eleven flags, so playing it must not write to
        // them.
        Assert.All(Game.dialogues, seen => Assert.False(seen));
        // The credits page ends by its own timer; the extra second leaves room for the change of
        // scene.
        Assert.True(host.RunUntil(() => SceneManager.fActiveSceneIs(Scenes.map), DialogueBook.all[^1].pages[^1].autoClick + 1f));
        Assert.DoesNotContain(host.logs, l => l.level != LogLevel.Info);
    }
}
