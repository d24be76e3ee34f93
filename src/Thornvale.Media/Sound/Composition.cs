namespace Thornvale.Media.Sound;

/// <summary>A piece of music: its metre and tempo, a chord chart, written voices and the
/// accompaniments played from the chords. Its length is the chart's; it loops.</summary>
/// <param name="bpm">Beats per minute, a beat being the unit the melodies are counted in.</param>
internal sealed record Composition(string title, double bpm, int beatsPerBar, string chords, Voice[] voices,
    Accompaniment[] accompaniments, float reverb, uint seed);
