/*
 * Presses the developer keys through the host and checks their effect on money, stars, scenes and
 * the saved profile. Most tests call Cheats.fCreate and then bring up a level, the map or the
 * jigsaw, because what a key does depends on the scene that is running. Where an effect has to
 * last, ReadBack restarts the game, so the values compared afterwards come from the save and not
 * from memory.
 */
using Thornvale.Content.Level;
using Thornvale.Frontend;
using Thornvale.Minigames;
using Thornvale.Outcome;
using Thornvale.Profile;
using Thornvale.Progress;
using Thornvale.Table;
using Xunit;

namespace Thornvale.Tests.Frontend;

/// <summary>The developer keys, switched on as the --cheats flag does, over a level, a stand-in
/// map (which counts how often it is loaded) and the jigsaw.</summary>
public sealed class CheatsTests : RunFixture
{
    int mapLoads;

    public CheatsTests()
    {
        SceneSystem.Register(Scenes.map, () =>
        {
            mapLoads++;
            new GameObject("MapStandIn");
        });
        Status.useCheats = true;
    }

    void Cheat(string key) => host.PressKey(key);

    /// <summary>
    /// The count is set back to zero once the map is up, so that mapLoads then counts only the
    /// reloads a key causes.
    /// </summary>
    void ToMap()
    {
        SceneManager.fLoadScene(Scenes.map);
        host.Steps(2);
        mapLoads = 0;
    }

    /// <summary>What a new run of the game reads from the disk.</summary>
    void ReadBack()
    {
        Restart();
    }

    [Fact]
    public void Without_the_flag_no_key_does_anything_at_all()
    {
        // The constructor has switched the flag on, so it has to go off before fCreate, which then
        // leaves the Cheats object without its component.
        Status.useCheats = false;
        Cheats.fCreate();
        StartGrid(3);
        int money = Game.money;
        foreach (string key in new[] { "f1", Buttons.addMoney, Buttons.addLifes, Buttons.finishLevel, Buttons.lightCard }) Cheat(key);
        host.Advance(1f);
        Assert.Equal(money, Game.money);
        Assert.False(LevelLoader.finish);
        Assert.Equal(3, field.Count);
        Assert.All(field, c => Assert.False(c.onHover));
        Assert.Null(GameObject.Find("Cheats")!.GetComponent<Cheats>());
    }

    [Fact]
    public void Keypad_1_adds_exactly_ten_thousand_and_saves_at_once()
    {
        Cheats.fCreate();
        StartGrid(3);
        Game.money = 250;
        Cheat(Buttons.addMoney);
        Assert.Equal(10250, Game.money);
        // Nothing else saves between the key and the restart, so the amount survives only if the
        // key saved it.
        ReadBack();
        Assert.Equal(10250, Game.money);
    }

    [Fact]
    public void A_second_copy_of_the_cheats_does_not_act_on_the_same_keys()
    {
        Cheats.fCreate();
        StartGrid(3);
        Cheats.fCreate();
        host.Step();
        Game.money = 0;
        Cheat(Buttons.addMoney);
        // Two copies acting on one key would make this 20000.
        Assert.Equal(10000, Game.money);
    }

    [Theory]
    [InlineData(Buttons.finishLastPack_3)]
    [InlineData(Buttons.finishLastPack_1)]
    [InlineData(Buttons.finishCurrentPack)]
    [InlineData(Buttons.finishAllPacks)]
    [InlineData(Buttons.deleteSave)]
    public void The_pack_keys_and_the_delete_key_do_nothing_outside_the_map(string key)
    {
        Cheats.fCreate();
        StartGrid(3);
        Cheat(key);
        host.Steps(2);
        Assert.Equal(Scenes.level, SceneManager.fGetActiveSceneName());
        Assert.Equal(0, mapLoads);
        Assert.All(Game.levelStars.Cast<int>(), s => Assert.Equal(0, s));
        // The profile must still be there, which shows that the delete key was ignored too.
        Assert.True(ProfilerSystems.fIsExsistProfile(LevelLaunch.firstProfileName));
        ReadBack();
        Assert.All(Game.levelStars.Cast<int>(), s => Assert.Equal(0, s));
    }

    [Theory]
    [InlineData(Buttons.finishLastPack_3, 3)]
    [InlineData(Buttons.finishLastPack_1, 1)]
    public void On_the_map_keypad_2_or_3_finishes_the_highest_open_pack_opens_what_follows_and_reloads_the_map(string key, int stars)
    {
        Cheats.fCreate();
        // Pack 0 is finished with two stars and pack 1 has two of its four levels open, which
        // makes pack 1 the highest open pack.
        for (int j = 0; j < 4; j++) (Game.levelOpen[0, j], Game.levelStars[0, j]) = (true, 2);
        Game.levelOpen[1, 0] = Game.levelOpen[1, 1] = true;
        ToMap();
        Cheat(key);
        host.Steps(2);
        Assert.Equal(1, mapLoads);
        ReadBack();
        // Nine levels are read in order, with i / 4 as the pack and i % 4 as the place in it. Pack
        // 0 keeps its twos, pack 1 gets the key's stars in all four places, and the first level of
        // pack 2 is opened but has none.
        Assert.Equal(new[] { 2, 2, 2, 2, stars, stars, stars, stars, 0 }, Enumerable.Range(0, 9).Select(i => Game.levelStars[i / 4, i % 4]));
        Assert.True(Game.levelOpen[2, 0]);
        Assert.False(Game.levelOpen[2, 1]);
    }

    [Fact]
    public void Keypad_0_sweeps_a_running_level_and_leaves_a_finished_one_alone()
    {
        Cheats.fCreate();
        StartGrid(3);
        Cheat(Buttons.finishLevel);
        Assert.True(CardStorage.gate!.finish);
        Assert.True(host.RunUntil(() => Finish.gate!.finishWindow!.activeSelf, 30f));
        Assert.Empty(field);

        StartGrid(2);
        // Taking both cards ends the level by play. The key pressed afterwards must not start a
        // sweep, so CardStorage's finish stays false.
        Take(2);
        Assert.True(host.RunUntil(() => LevelLoader.finish, 10f));
        Cheat(Buttons.finishLevel);
        host.Advance(1f);
        Assert.False(CardStorage.gate!.finish);
    }

    [Fact]
    public void Keypad_0_in_the_jigsaw_completes_it_before_its_skip_bar_is_full()
    {
        Cheats.fCreate();
        GameSystems.fSelectLevel(16);
        SceneManager.fLoadScene(Scenes.minigame);
        host.Steps(3);
        // The skip bar is not yet full, so it is the key that ends the jigsaw here.
        Assert.True(MiniGameController.gate!.progress!.fillAmount < 1f);
        Cheat(Buttons.finishLevel);
        host.Steps(2);
        Assert.Equal(Scenes.map, SceneManager.fGetActiveSceneName());
        ReadBack();
        Assert.True(Game.minigames[0]);
        // Level 16, counted from 1, is at [3, 3] since 15 / 4 and 15 % 4 are both 3. A finished
        // jigsaw is stored there as -1 and not as a number of stars.
        Assert.Equal(-1, Game.levelStars[3, 3]);
    }

    [Fact]
    public void F1_shows_and_hides_the_list_of_keys()
    {
        Cheats.fCreate();
        StartGrid(3);
        Cheat("f1");
        Assert.True(Cheats.gate!.showCheats);
        Cheat("f1");
        Assert.False(Cheats.gate.showCheats);
    }
}
