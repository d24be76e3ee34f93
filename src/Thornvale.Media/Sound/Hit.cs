namespace Thornvale.Media.Sound;

/// <summary>What an accompaniment plays at one point of every bar.</summary>
internal enum HitKind { Root, Fifth, Chord, Tone }

/// <summary>One stroke of an accompaniment pattern: its beat within the bar and what it plays
/// of the chord sounding then (for <see cref="HitKind.Tone"/>, the index-th chord note upward).</summary>
internal readonly record struct Hit(double beat, HitKind kind, int index = 0);
