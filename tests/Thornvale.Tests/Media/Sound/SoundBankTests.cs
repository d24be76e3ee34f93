using Thornvale.Content;
using Thornvale.Media.Sound;
using Thornvale.Services;
using Xunit;

namespace Thornvale.Tests.Media.Sound;

public class SoundBankTests : HostFixture
{
    public static TheoryData<AudioKey> keys => new(Enum.GetValues<AudioKey>());

    public static TheoryData<string> musicClips => new(MusicNames());

    /// <summary>Every music clip by name: the level clips by index, then the menu clip.</summary>
    static IEnumerable<string> MusicNames() =>
        Enumerable.Range(0, SoundBank.levelMusicCount).Select(SoundBank.LevelMusicName).Append(SoundBank.MenuMusicName);

    [Theory]
    [MemberData(nameof(keys))]
    public void Every_key_renders_a_clean_clip_the_same_each_time(AudioKey key)
    {
        float[] clip = SoundKeys.Effect(key);
        AssertClean(clip);
        if (SoundKeys.IsLoop(key)) AssertSeamless(clip);
        else
        {
            AssertStartsAndEndsAtRest(clip);
            // effects share one band of loudness, none buried and none towering; the base volumes rank them
            Assert.InRange(Loudness.Loudest(clip), 0.1f, 0.21f);
        }
        Assert.Equal(clip, SoundKeys.Effect(key));
        Assert.InRange(SoundKeys.BaseVolume(key), 0.05f, 1f);
        Assert.Empty(host.logs);
    }

    [Fact]
    public void Exactly_the_five_world_ambiences_loop()
    {
        var loops = Enum.GetValues<AudioKey>().Where(SoundKeys.IsLoop);
        Assert.Equal(new[] { AudioKey.sound4, AudioKey.sound5, AudioKey.sound6, AudioKey.sound7, AudioKey.sound8 }, loops);
    }

    [Theory]
    [MemberData(nameof(musicClips))]
    public void Every_music_clip_is_a_clean_seamless_loop_the_same_each_time_and_as_long_as_its_score_says(string name)
    {
        float[] clip = Music(name);
        AssertClean(clip);
        AssertSeamless(clip);
        Assert.Equal(clip.Length / (float)SoundBank.sampleRate, ScoreLength(name));
        // a loop that plays on for minutes: at least a few bars long
        Assert.True(clip.Length > 10 * SoundBank.sampleRate, $"{name} lasts {clip.Length / (float)SoundBank.sampleRate} s");
        Assert.Equal(clip, Music(name));
    }

    [Fact]
    public void There_are_at_least_three_level_pieces_all_different_and_named_apart()
    {
        Assert.True(SoundBank.levelMusicCount >= 3);
        var names = MusicNames().ToList();
        Assert.Equal(names.Count, names.Distinct().Count());
        Assert.All(names, name => Assert.False(string.IsNullOrWhiteSpace(name)));
        var first = SoundBank.LevelMusic(0);
        Assert.NotEqual(first, SoundBank.LevelMusic(1));
        Assert.NotEqual(first, SoundBank.MenuMusic());
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1000)]
    public void A_level_piece_out_of_range_falls_back_to_one_that_exists_and_says_so(int index)
    {
        int wrapped = ((index % SoundBank.levelMusicCount) + SoundBank.levelMusicCount) % SoundBank.levelMusicCount;
        Assert.Equal(SoundBank.LevelMusicName(wrapped), SoundBank.LevelMusicName(index));
        Assert.Contains(host.logs, log => log.message.Contains($"level music {index}"));
    }

    [Fact]
    public void A_key_the_game_does_not_know_plays_silence_and_says_so()
    {
        float[] clip = SoundKeys.Effect((AudioKey)999);
        Assert.All(clip, sample => Assert.Equal(0f, sample));
        Assert.Contains(host.logs, log => log.message.Contains("999"));
    }

    static float[] Music(string name)
    {
        if (name == SoundBank.MenuMusicName) return SoundBank.MenuMusic();
        int index = Enumerable.Range(0, SoundBank.levelMusicCount).Single(i => SoundBank.LevelMusicName(i) == name);
        return SoundBank.LevelMusic(index);
    }

    static float ScoreLength(string name)
    {
        if (name == SoundBank.MenuMusicName) return SoundBank.MenuMusicLength;
        return SoundBank.LevelMusicLength(Enumerable.Range(0, SoundBank.levelMusicCount).Single(i => SoundBank.LevelMusicName(i) == name));
    }

    static void AssertClean(float[] clip)
    {
        Assert.NotEmpty(clip);
        Assert.All(clip, sample => Assert.True(float.IsFinite(sample) && Math.Abs(sample) <= 1f, $"sample {sample}"));
        Assert.True(clip.Max(Math.Abs) > 0.1f, "the clip is all but silent");
    }

    /// <summary>No click where the loop wraps: across the join the wave bends no more sharply
    /// than it commonly does beside it. A jump at the join shows as a spike in the second
    /// difference; the loudest 1 % of the bends nearby (attacks, crackles) are allowed to be sharper.</summary>
    static void AssertSeamless(float[] clip)
    {
        int around = Math.Min(clip.Length / 2 - 2, SoundBank.sampleRate / 4);
        int Wrap(int i) => (i % clip.Length + clip.Length) % clip.Length;
        float Bend(int i) => Math.Abs(clip[Wrap(i + 1)] - 2f * clip[Wrap(i)] + clip[Wrap(i - 1)]);
        float atJoin = Math.Max(Bend(-1), Bend(0));
        var beside = Enumerable.Range(2, around).SelectMany(i => new[] { Bend(i), Bend(-1 - i) }).Order().ToArray();
        float common = beside[beside.Length * 99 / 100];
        Assert.True(atJoin <= common, $"the wave bends {atJoin} at the join, commonly at most {common} beside it");
    }

    /// <summary>No click at either end: the clip rises from silence and dies back into it.</summary>
    static void AssertStartsAndEndsAtRest(float[] clip)
    {
        int twoMs = SoundBank.sampleRate / 500;
        Assert.True(Math.Abs(clip[0]) < 1e-3f, $"starts at {clip[0]}");
        Assert.True(Math.Abs(clip[^1]) < 1e-3f, $"ends at {clip[^1]}");
        float tail = clip[^twoMs..].Max(Math.Abs);
        Assert.True(tail < 0.02f, $"the last 2 ms reach {tail}");
    }
}
