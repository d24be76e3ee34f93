namespace Thornvale.Media.Sound;

/// <summary>A written line of a piece (melody or counter-melody) and what plays it.</summary>
/// <param name="transpose">Semitones added to every note, to double a line in another octave.</param>
internal sealed record Voice(Instrument instrument, float loudness, string notes, int transpose = 0);
