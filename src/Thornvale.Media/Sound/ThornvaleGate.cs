/*
 * Holds one sixteen-bar piece as data: a melody string, shared by two voices, and a chord line
 * with three accompaniments.
 */
namespace Thornvale.Media.Sound;

/// <summary>The menu's theme in G: a singing flute doubled softly by a music box, over harp and pad.</summary>
internal static class ThornvaleGate
{
    /// <summary>
    /// In Score's notation each bar must total 4 beats, as in 1.5 + 0.5 + 2; a doubled or trailing
    /// bar line would make an empty bar and throw.
    /// </summary>
    const string melody =
        "D5:1.5 G5:0.5 B5:2 | A5:1.5 F#5:0.5 D5:2 | E5:1 G5:1 B5:1 D6:1 | C6:3 B5:0.5 A5:0.5 | B5:2 G5:1 D5:1 | E5:1 A5:1 F#5:1 A5:1 | G5:3 r:1 | A5:2 F#5:1 D5:1 |" +
        "E5:1.5 G5:0.5 C6:2 | B5:1.5 G5:0.5 D5:2 | C5:1 E5:1 A5:1 C6:1 | B5:3 G5:1 | E5:1 G5:1 C6:1 E6:1 | D6:2 A5:1 F#5:1 | G5:1.5 A5:0.5 B5:2 | E5:1 A5:1 C6:1 A5:1";

    /// <summary>
    /// The chords also span sixteen bars, matching the melody; the second voice adds 12 semitones,
    /// so D5 sounds as D6.
    /// </summary>
    public static readonly Composition piece = new("Thornvale Gate", 96, 4,
        chords:
        "G | D/F# | Em | C | G/D | Am:2 D:2 | G | D |" +
        "C | G/B | Am | Em | C | D | G:2 Em:2 | Am:2 D7:2",
        voices: new[]
        {
            new Voice(Instrument.Flute, 0.3f, melody),
            new Voice(Instrument.MusicBox, 0.1f, melody, 12),
        },
        accompaniments: new[]
        {
            new Accompaniment(Instrument.Bass, 0.42f, 38, Accompaniment.Downbeat),
            new Accompaniment(Instrument.Harp, 0.13f, 50, Accompaniment.RollingEighths),
            new Accompaniment(Instrument.Pad, 0.05f, 55, System.Array.Empty<Hit>(), held: true),
        },
        reverb: 0.4f, seed: 4);
}
