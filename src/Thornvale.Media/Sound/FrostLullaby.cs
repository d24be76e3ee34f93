/*
 * Holds one looping piece as data: sixteen bars of four beats, 64 beats or 48 seconds at 80 beats
 * per minute, with melody and chords written bar for bar.
 */
namespace Thornvale.Media.Sound;

/// <summary>A slow lullaby in A minor: celesta with a glass echo above, rolling harp and a soft pad.</summary>
internal static class FrostLullaby
{
    /// <summary>
    /// Each bar's lengths add up to 4. The bar line closing the first string keeps its last bar
    /// apart from the next one.
    /// </summary>
    const string melody =
        "E5:2 A5:1 B5:1 | C6:3 A5:1 | G5:2 E5:1 G5:1 | D5:3 E5:1 | A4:1 C5:1 E5:1 A5:1 | F5:2 E5:1 D5:1 | E5:2 G#5:2 | A5:4 |" +
        "A5:1 C6:1 F6:1 E6:1 | D6:3 B5:1 | G5:2 B5:1 E6:1 | C6:3 A5:1 | F5:1 A5:1 D6:1 C6:1 | B5:2 D6:1 B5:1 | A5:2 G#5:2 | B5:2 G#5:1 D5:1";

    /// <summary>
    /// Both voices read the same melody, so an edit changes both.
    /// </summary>
    public static readonly Composition piece = new("Frost Lullaby", 80, 4,
        chords:
        "Am | F | C | G | Am | Dm | Esus4:2 E:2 | Am |" +
        "F | G | Em | Am | Dm | G | Esus4:2 E:2 | E7",
        voices: new[]
        {
            new Voice(Instrument.Celesta, 0.45f, melody),
            new Voice(Instrument.Glass, 0.1f, melody, 12),
        },
        accompaniments: new[]
        {
            new Accompaniment(Instrument.Bass, 0.4f, 33, Accompaniment.Downbeat),
            new Accompaniment(Instrument.Harp, 0.14f, 52, Accompaniment.RollingEighths),
            new Accompaniment(Instrument.Pad, 0.06f, 57, System.Array.Empty<Hit>(), held: true),
        },
        reverb: 0.45f, seed: 3);
}
