/*
 * Turns a composition into finished loop samples. The chord chart rules: its end fixes the tape's
 * length, bounds the written voices and supplies the accompaniment's notes. Voices and
 * accompaniments are queued on one NotePlayer, which synthesizes them together before the reverb
 * and the final levelling.
 */
namespace Thornvale.Media.Sound;

/// <summary>Plays a composition onto a loop tape: its voices, the accompaniments from the chord
/// chart, and a room over everything.</summary>
internal static class MusicRenderer
{
    /// <summary>How long the piece runs, in seconds, read from its chord chart alone: exactly the
    /// length of what <see cref="Render"/> makes.</summary>
    public static float Length(Composition piece)
    {
        var chords = ChordChart.Parse(piece.chords, piece.beatsPerBar);
        return Tape.ToIndex(Seconds(piece, chords)) / (float)SoundBank.sampleRate;
    }

    /// <summary>
    /// The last chord's end is the piece's end, so the chart must not be empty: 96 beats at 150 a
    /// minute give 38.4 seconds.
    /// </summary>
    static double Seconds(Composition piece, List<ChordSpan> chords) => (chords[^1].beat + chords[^1].beats) * 60.0 / piece.bpm;

    public static float[] Render(Composition piece)
    {
        var chords = ChordChart.Parse(piece.chords, piece.beatsPerBar);
        double totalBeats = chords[^1].beat + chords[^1].beats;
        double secondsPerBeat = 60.0 / piece.bpm;
        var tape = Tape.Loop(Seconds(piece, chords));
        var player = new NotePlayer(tape, secondsPerBeat, piece.seed);

        // The player draws a random loudness for each queued note, so reordering voices or
        // accompaniments changes the sound.
        foreach (var voice in piece.voices)
        {
            var notes = Score.Parse(voice.notes, piece.beatsPerBar, voice.transpose);
            double written = notes.Count == 0 ? 0 : notes[^1].beat + notes[^1].beats;
            // The margin absorbs rounding in summed fractional beats; a line shorter than the
            // chart passes.
            if (written > totalBeats + 1e-3)
                throw new FormatException($"'{piece.title}': a {voice.instrument} line runs {written} beats past the chords' {totalBeats}");
            foreach (var note in notes) player.Play(voice.instrument, note.beat, note.beats, note.note, voice.loudness);
        }
        foreach (var part in piece.accompaniments) Accompany(player, part, chords, piece.beatsPerBar, totalBeats);
        // Until here notes are only gathered; the tape needs their sound before the reverb can
        // echo it.
        player.Perform();

        Reverb.Apply(tape, piece.reverb, 0.7f, 0.5f);
        return tape.FinishLoop(SoundBank.musicLevel);
    }

    static void Accompany(NotePlayer player, Accompaniment part, List<ChordSpan> chords, int beatsPerBar, double totalBeats)
    {
        if (part.held)
        {
            // A held part sounds each chord for its full span and ignores its hits, which may be
            // empty.
            foreach (var chord in chords)
                foreach (int note in Voicing(chord, part.floor))
                    player.Play(part.instrument, chord.beat, chord.beats, note, part.loudness);
            return;
        }
        // Only moves forward across the whole piece, so a part's hits must be sorted by beat.
        int chordIndex = 0;
        for (double barStart = 0; barStart < totalBeats - 1e-6; barStart += beatsPerBar)
        {
            for (int h = 0; h < part.hits.Length; h++)
            {
                var hit = part.hits[h];
                double beat = barStart + hit.beat;
                // A hit lasts until the next one or the bar's end: hits on 2 and 5 of a six-beat
                // bar get 3 beats and 1.
                double next = h + 1 < part.hits.Length ? barStart + part.hits[h + 1].beat : barStart + beatsPerBar;
                while (chordIndex + 1 < chords.Count && chords[chordIndex + 1].beat <= beat + 1e-6) chordIndex++;
                var chord = chords[chordIndex];
                float accent = hit.beat == 0 ? 1.15f : 1f;
                foreach (int note in Notes(chord, hit, part.floor))
                    player.Play(part.instrument, beat, next - beat, note, part.loudness * accent);
            }
        }
    }

    /// <summary>
    /// Root follows the chord's bass, while Fifth counts seven semitones up from the first pitch
    /// class: 9 gives 16 % 12 = 4.
    /// </summary>
    static IEnumerable<int> Notes(ChordSpan chord, Hit hit, int floor) => hit.kind switch
    {
        HitKind.Root => new[] { Above(chord.bass, floor) },
        HitKind.Fifth => new[] { Above((chord.pitchClasses[0] + 7) % 12, floor) },
        HitKind.Chord => Voicing(chord, floor),
        _ => new[] { Ladder(chord, floor, hit.index) },
    };

    /// <summary>The chord's notes in close position from <paramref name="floor"/> upward.</summary>
    static IEnumerable<int> Voicing(ChordSpan chord, int floor) => chord.pitchClasses.Select(pc => Above(pc, floor));

    /// <summary>The index-th chord note counting up from <paramref name="floor"/>.</summary>
    static int Ladder(ChordSpan chord, int floor, int index)
    {
        int found = -1;
        // Ends only on a match, so it needs a non-empty chord and an index of zero or more. With
        // classes 5, 9 and 0 from floor 57, indexes 0 to 3 give 57, 60, 65 and 69.
        for (int note = floor; ; note++)
            if (chord.pitchClasses.Contains(((note % 12) + 12) % 12) && ++found == index) return note;
    }

    /// <summary>The lowest note of a pitch class at or above <paramref name="floor"/>.</summary>
    static int Above(int pitchClass, int floor) => floor + ((pitchClass - floor) % 12 + 12) % 12;
}
