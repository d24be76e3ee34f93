namespace Thornvale.Media.Sound;

/// <summary>A pattern played from the chord chart: the hits repeat every bar on the chords
/// sounding at their beats; a held accompaniment instead sustains each chord for its length.</summary>
/// <param name="floor">The lowest note number its notes may take.</param>
internal sealed record Accompaniment(Instrument instrument, float loudness, int floor, Hit[] hits, bool held = false)
{
    /// <summary>The bass note on the first beat of the bar.</summary>
    public static Hit[] Downbeat { get; } = { new(0, HitKind.Root) };

    /// <summary>"Pa-pa" of a waltz: the chord on the second and third beat.</summary>
    public static Hit[] WaltzAfterbeats { get; } = { new(1, HitKind.Chord), new(2, HitKind.Chord) };

    /// <summary>Eighth notes up and down the chord over a four-beat bar.</summary>
    public static Hit[] RollingEighths { get; } = Rolling(0, 1, 2, 3, 4, 3, 2, 1);

    static Hit[] Rolling(params int[] tones) => tones.Select((tone, i) => new Hit(i * 0.5, HitKind.Tone, tone)).ToArray();
}
