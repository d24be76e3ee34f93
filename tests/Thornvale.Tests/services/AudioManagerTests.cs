/*
 * Checks effect volumes, the dip of the music under a fanfare, the looping replay channel and the
 * level music, mostly by what the host records as played. The AudioManager tests first build a
 * small table with AudioTable, whose sources have a base volume of 0.8; only the keys given there
 * have a row. Time is moved by host.Advance, which carries dips and clips to their end.
 */
using Thornvale.Progress;
using Thornvale.Services;
using Xunit;

namespace Thornvale.Tests.Services;

public class AudioManagerTests : HostFixture
{
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1f, 0.8f)]
    [InlineData(0.5f, 0.4f)]
    public void An_effect_plays_at_its_base_volume_times_the_sound_volume(float soundVolume, float expected)
    {
        AudioTable.Build(AudioKey.sound9);
        Options.soundVolume = soundVolume;
        AudioManager.fPlaySound(AudioKey.sound9);
        var played = Assert.Single(host.sounds);
        Assert.Equal("sound9", played.clip);
        Assert.Equal(expected, played.volume, 4);
    }

    [Fact]
    public void A_key_without_a_row_plays_nothing_and_says_so_once()
    {
        AudioTable.Build(AudioKey.sound9);
        AudioManager.fPlaySound(AudioKey.sound53);
        AudioManager.fPlaySound(AudioKey.sound53);
        // The repeated key is reported once and this number once, which makes the two lines
        // expected below.
        AudioManager.fPlaySound((AudioKey)999);
        Assert.Empty(host.sounds);
        Assert.Empty(host.errors);
        Assert.Equal(2, host.logs.Count(l => l.message.Contains("no row")));
    }

    [Fact]
    public void Two_fanfares_within_the_dip_lower_the_music_once_and_it_returns_after_the_first()
    {
        AudioTable.Build(AudioKey.sound39, AudioKey.sound47);
        Options.musicVolume = 0.5f;
        AudioManager.fPlaySound(AudioKey.sound39);
        Assert.Equal(0.15f, Options.musicVolume, 5);
        host.Advance(1f);
        // The dip takes the music to 0.3 of its volume, 0.5 to 0.15. A second fanfare one second
        // in must neither lower it again, to 0.045, nor take 0.15 for the volume to return to.
        AudioManager.fPlaySound(AudioKey.sound47);
        Assert.Equal(0.15f, Options.musicVolume, 5);
        host.Advance(1.6f);
        Assert.Equal(0.5f, Options.musicVolume, 5);
        Assert.Equal(0f, AudioManager.oldMusicVolume);
    }

    [Fact]
    public void A_scene_change_during_the_dip_brings_the_music_back_instead_of_leaving_it_low()
    {
        AudioTable.Build(AudioKey.sound40, AudioKey.sound4);
        Options.musicVolume = 0.6f;
        AudioManager.fPlaySound(AudioKey.sound40);
        AudioManager.gate!.fStop();
        Assert.Equal(0.6f, Options.musicVolume, 5);
        // Three seconds more show that nothing left over from the dip changes the volume later.
        host.Advance(3f);
        Assert.Equal(0.6f, Options.musicVolume, 5);
        // and later dips still work
        AudioManager.fPlaySound(AudioKey.sound40);
        Assert.Equal(0.18f, Options.musicVolume, 5);
    }

    [Fact]
    public void The_replay_channel_loops_one_sound_stops_on_demand_and_follows_the_slider()
    {
        AudioTable.Build(AudioKey.sound4, AudioKey.sound5);
        Options.soundVolume = 0.5f;
        var manager = AudioManager.gate!;
        manager.fPlaySoundReplay(AudioKey.sound4);
        var first = AudioManager.selected!;
        Assert.True(first.source.isPlaying);
        Assert.Equal(0.4f, first.source.volume, 4);

        manager.fPlaySoundReplay(AudioKey.sound5);
        Assert.False(first.source.isPlaying);
        Assert.True(AudioManager.selected!.source.isPlaying);

        Options.soundVolume = 0.3f;
        manager.fRefresh();
        // A refresh gives the source the slider's 0.3 itself, whereas starting the sound
        // multiplied the slider's 0.5 by the base 0.8.
        Assert.Equal(0.3f, AudioManager.selected!.source.volume, 4);

        manager.fStop();
        Assert.False(AudioManager.selected!.source.isPlaying);

        // A key without a row leaves the last selection in place and does not start it again.
        manager.fPlaySoundReplay(AudioKey.sound53);
        Assert.Equal(AudioKey.sound5, AudioManager.selected!.key);
        Assert.False(AudioManager.selected.source.isPlaying);
    }

    [Fact]
    public void The_play_music_never_repeats_the_clip_that_just_ended_and_a_single_clip_cannot_hang()
    {
        var clips = Enumerable.Range(0, 3).Select(i => new AudioClip("music" + i, 100, new short[50])).ToArray();
        var player = MakeLevelMusic(clips);
        var heard = host.sounds;
        // Each clip lasts half a second (50 samples at 100 a second), so 30 seconds hold about 60
        // plays at most; asking for more than 40 leaves room for gaps.
        host.Advance(30f);
        var names = heard.Select(s => s.clip).ToList();
        Assert.True(names.Count > 40);
        for (int i = 1; i < names.Count; i++) Assert.NotEqual(names[i - 1], names[i]);
        Assert.Equal(3, names.Distinct().Count());

        // The old player must be gone before the list is cleared, or its clips would mix with
        // those of the next one. The list is the host's own, so it goes on filling after the
        // clearing.
        GameObject.Destroy(player.gameObject);
        host.Step();
        heard.Clear();
        MakeLevelMusic(new[] { clips[0] });
        host.Advance(3f);
        Assert.True(heard.Count >= 5);
        Assert.All(heard, s => Assert.Equal("music0", s.clip));
    }

    Audio_LevelMusick MakeLevelMusic(AudioClip[] clips)
    {
        var go = new GameObject("Level music");
        var source = go.AddComponent<AudioSource>();
        var player = go.AddComponent<Audio_LevelMusick>();
        player.source = source;
        player.clips = clips;
        host.Step();
        return player;
    }
}
