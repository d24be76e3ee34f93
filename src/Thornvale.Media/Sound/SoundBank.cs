namespace Thornvale.Media.Sound;

/// <summary>The levels every synthesized sound keeps to, and all the music of the game, synthesized
/// on request. Each call makes the samples afresh (mono, -1..1, at <see cref="sampleRate"/>) and
/// always the same ones; the caller keeps them. Which effect each of the game's sound keys makes is
/// the game's <c>SoundKeys</c>.</summary>
public static class SoundBank
{
    public const int sampleRate = 32000;

    /// <summary>The peak no effect exceeds before its base volume.</summary>
    internal const float effectPeak = 0.89f;

    /// <summary>The loudness (see <see cref="Loudness.Loudest"/>) no effect exceeds, so a long
    /// swell does not drown a short strike of the same peak; the base volumes rank them from there.</summary>
    internal const float effectLoudness = 0.2f;

    /// <summary>How far above its loudness an effect's peaks may stand before they are tamed.</summary>
    internal const float effectCrest = 5.6f;

    /// <summary>The peak of the music clips: low enough that the music sits under the effects at equal volume settings.</summary>
    internal const float musicLevel = 0.42f;

    public static int levelMusicCount => Compositions.level.Length;

    /// <summary>A level music clip; an index out of range falls back to the clip it wraps round to.</summary>
    public static float[] LevelMusic(int index) => MusicRenderer.Render(Compositions.level[LevelIndex(index)]);

    public static float[] MenuMusic() => MusicRenderer.Render(Compositions.menu);

    /// <summary>The length in seconds of a level music clip, known without playing it.</summary>
    public static float LevelMusicLength(int index) => MusicRenderer.Length(Compositions.level[LevelIndex(index)]);

    public static float MenuMusicLength => MusicRenderer.Length(Compositions.menu);

    public static string LevelMusicName(int index) => $"Level music {LevelIndex(index) + 1}: {Compositions.level[LevelIndex(index)].title}";

    public static string MenuMusicName => $"Menu music: {Compositions.menu.title}";

    static int LevelIndex(int index)
    {
        int count = Compositions.level.Length;
        if (index >= 0 && index < count) return index;
        Log.Warning($"level music {index} does not exist; playing {((index % count) + count) % count} instead");
        return ((index % count) + count) % count;
    }
}
