namespace Thornvale.Media.Sound;

/// <summary>The voices the music is played on.</summary>
internal enum Instrument { MusicBox, Celesta, Glass, Marimba, Harp, Pizzicato, Bass, Flute, Pad }
