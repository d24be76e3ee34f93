/*
 * Describes a looping jig as data, with two hit patterns that give the plucked accompaniment its
 * rhythm and a chart that gives it its harmony. MusicRenderer repeats each pattern in every bar
 * and picks the chord sounding at each hit, so only the flute and marimba lines are written out
 * note by note.
 */
namespace Thornvale.Media.Sound;

/// <summary>A light jig in D for flute over plucked strings, counted in eighth notes.</summary>
internal static class MossyPathJig
{
    // the strings' "dum - da, dum - da": bass on each half of the bar, the chord just before the next
    static readonly Hit[] bass = { new(0, HitKind.Root), new(3, HitKind.Fifth) };
    /// <summary>
    /// In a split bar such as Em:3 A:3 the hit on 2 still sounds Em and the one on 5 sounds A.
    /// </summary>
    static readonly Hit[] chords = { new(2, HitKind.Chord), new(5, HitKind.Chord) };

    /// <summary>
    /// Must stay below the two patterns: static fields initialize in textual order, so above them
    /// it would capture null arrays. Its 24 bars of 6 beats last 32 seconds.
    /// </summary>
    public static readonly Composition piece = new("Mossy Path Jig", 270, 6,
        chords:
        "D | G | D | A | D | G | Em:3 A:3 | D |" +
        "Bm | G | D | A | Bm | G | Em:3 A:3 | D:3 A7:3 |" +
        "D | G | D | Bm | G | A | G:3 A:3 | D:3 A7:3",
        voices: new[]
        {
            new Voice(Instrument.Flute, 0.32f,
                "A4:1 D5:1 F#5:1 A5:2 F#5:1 | G5:1 B5:1 G5:1 D5:2 B4:1 | A4:1 D5:1 F#5:1 A5:1 B5:1 A5:1 | E5:3 C#5:2 A4:1 |" +
                "F#5:1 A5:1 D6:1 C#6:1 B5:1 A5:1 | B5:2 G5:1 D5:2 G5:1 | E5:1 G5:1 B5:1 A5:1 G5:1 E5:1 | D5:3 r:2 A4:1 |" +
                "B4:1 D5:1 F#5:1 B5:2 A5:1 | G5:1 F#5:1 E5:1 D5:2 B4:1 | A4:1 D5:1 F#5:1 A5:2 D6:1 | C#6:2 B5:1 A5:3 |" +
                "F#5:1 B5:1 D6:1 C#6:1 B5:1 F#5:1 | G5:1 B5:1 D6:1 B5:2 G5:1 | E5:2 G5:1 A5:1 C#6:1 E6:1 | D6:3 A5:2 A4:1 |" +
                "A4:1 D5:1 F#5:1 A5:2 F#5:1 | G5:1 B5:1 G5:1 D5:2 B4:1 | A4:1 D5:1 F#5:1 A5:1 D6:1 A5:1 | B5:2 F#5:1 D5:2 F#5:1 |" +
                "G5:1 A5:1 B5:1 D6:2 B5:1 | A5:1 C#6:1 E6:1 C#6:2 A5:1 | B5:1 A5:1 G5:1 F#5:1 E5:1 C#5:1 | D5:3 F#5:1 E5:1 C#5:1"),
            new Voice(Instrument.Marimba, 0.12f,
                "r:6 | r:6 | r:6 | r:6 | r:6 | r:6 | r:6 | r:3 F#5:1 G5:1 A5:1 |" +
                "D6:3 r:3 | B5:3 r:3 | F#5:3 r:3 | E5:3 r:3 | D6:3 r:3 | B5:3 r:3 | G5:3 C#6:3 | D6:3 r:3 |" +
                "r:6 | r:6 | r:6 | r:6 | r:6 | r:6 | r:6 | r:6"),
        },
        accompaniments: new[]
        {
            new Accompaniment(Instrument.Pizzicato, 0.5f, 38, bass),
            new Accompaniment(Instrument.Pizzicato, 0.2f, 54, chords),
        },
        reverb: 0.3f, seed: 2);
}
