/*
 * Drives scene changes through SceneManager and checks what is built again, what falls silent and
 * what lives on. RegisterScenes must come first, since it gives the three scenes their builders,
 * which do no more than add to builds. Each load is followed by at least one host step before its
 * effects are checked.
 */
using Thornvale.Progress;
using Thornvale.Services;
using Xunit;

namespace Thornvale.Tests.Progress;

public class SceneManagerTests : HostFixture
{
    int builds;

    void RegisterScenes()
    {
        builds = 0;
        SceneSystem.Register("Map", () => builds++);
        SceneSystem.Register("Level", () => builds++);
        SceneSystem.Register("MainMenu", () => builds++);
    }

    [Fact]
    public void Loading_the_active_scene_again_builds_it_again_and_names_compare_exactly()
    {
        RegisterScenes();
        SceneManager.fLoadScene(Scenes.map);
        host.Step();
        SceneManager.fLoadScene(Scenes.map);
        host.Step();
        Assert.Equal(2, builds);
        Assert.True(SceneManager.fActiveSceneIs("Map"));
        Assert.False(SceneManager.fActiveSceneIs("map"));
        Assert.Equal("Map", SceneManager.fGetActiveSceneName());
    }

    [Fact]
    public void A_scene_change_stops_the_ambience_and_music_that_belongs_to_both_scenes_plays_on()
    {
        RegisterScenes();
        SceneManager.fLoadScene(Scenes.level);
        host.Step();
        var manager = AudioTable.Build(AudioKey.sound4);
        manager.fPlaySoundReplay(AudioKey.sound4);
        var music = new GameObject("Level music");
        var source = music.AddComponent<AudioSource>();
        var player = music.AddComponent<Audio_LevelMusick>();
        player.source = source;
        // 1000 samples at 100 a second last ten seconds, so the tune cannot simply run out during
        // the few steps below.
        player.clips = new[] { new AudioClip("tune", 100, new short[1000]) };
        host.Step();
        Assert.True(source.isPlaying);

        SceneManager.fLoadScene(Scenes.map);
        host.Step();
        Assert.False(AudioManager.selected!.source.isPlaying);
        Assert.True(music.isAlive);
        Assert.True(source.isPlaying);

        SceneManager.fLoadScene(Scenes.mainMenu);
        host.Steps(2);
        Assert.False(music.isAlive);
        // The manager outlives both scene changes, unlike the music, which ends with the main
        // menu.
        Assert.True(manager.isAlive);
    }
}
