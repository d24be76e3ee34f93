/*
 * Holds one looping waltz as plain data: MusicRenderer parses the chart and the melody, derives
 * the bass, harp and pad notes from the chart, and mixes them all onto a loop tape.
 */
namespace Thornvale.Media.Sound;

/// <summary>A music-box waltz in F over a harp's oom-pa-pa, with a touch of the minor
/// subdominant before the last return.</summary>
internal static class LanternWaltz
{
    /// <summary>
    /// The chart sets the length: 32 bars of 3 beats make 96 beats, or 38.4 seconds at 150 a
    /// minute, and a voice written past beat 96 makes the renderer throw. The closing C7 leads back
    /// into the opening F when the loop comes round.
    /// </summary>
    public static readonly Composition piece = new("Lantern Waltz", 150, 3,
        chords:
        "F | Am | Bb | F | Gm | C | F | C7 |" +
        "F | Am | Bb | Gm | F/C | C7 | F | F |" +
        "Dm | Am | Bb | F | Gm | Dm | G7 | C7 |" +
        "F | Am | Bb | Bbm | F/C | C7 | F | C7",
        voices: new[]
        {
            new Voice(Instrument.MusicBox, 0.5f,
                "C5:1 F5:1 A5:1 | C6:2 A5:1 | D6:1 C6:1 Bb5:1 | A5:2 F5:1 | G5:1 A5:1 Bb5:1 | C6:1 Bb5:1 G5:1 | A5:1.5 G5:0.5 F5:1 | E5:2 C5:1 |" +
                "F5:1 A5:1 C6:1 | E6:2 C6:1 | D6:1.5 C6:0.5 Bb5:1 | G5:1 Bb5:1 D6:1 | C6:1 A5:1 F5:1 | G5:1.5 A5:0.5 Bb5:1 | A5:3 | F5:1 G5:1 A5:1 |" +
                "D6:1.5 E6:0.5 F6:1 | E6:1 C6:1 A5:1 | Bb5:1 D6:1 F6:1 | F6:1 E6:1 C6:1 | D6:1.5 C6:0.5 Bb5:1 | A5:1 F5:1 A5:1 | B5:1 D6:1 F6:1 | E6:1.5 D6:0.5 C6:1 |" +
                "C5:1 F5:1 A5:1 | C6:2 A5:1 | D6:1 C6:1 Bb5:1 | Db6:2 Bb5:1 | A5:1.5 C6:0.5 A5:1 | G5:1 Bb5:1 E5:1 | F5:3 | r:1 G5:1 E5:1"),
        },
        accompaniments: new[]
        {
            new Accompaniment(Instrument.Bass, 0.45f, 41, Accompaniment.Downbeat),
            new Accompaniment(Instrument.Harp, 0.16f, 57, Accompaniment.WaltzAfterbeats),
            new Accompaniment(Instrument.Pad, 0.05f, 53, System.Array.Empty<Hit>(), held: true),
        },
        reverb: 0.35f, seed: 1);
}
