namespace Thornvale.Media.Sound;

/// <summary>Note names and numbers (MIDI numbering: A4 = 69 = 440 Hz).</summary>
internal static class Pitch
{
    static readonly int[] letterSemitones = { 9, 11, 0, 2, 4, 5, 7 }; // A B C D E F G

    public static float Hz(int note) => 440f * MathF.Pow(2f, (note - 69) / 12f);

    public static float Hz(string name) => Hz(Note(name));

    /// <summary>The note number of a name such as "C5", "F#4" or "Bb3".</summary>
    public static int Note(string name)
    {
        if (!TryNote(name, out int note)) throw new FormatException($"'{name}' is not a note");
        return note;
    }

    public static bool TryNote(ReadOnlySpan<char> name, out int note)
    {
        note = 0;
        if (!TryPitchClass(name, out int pitchClass, out int used)) return false;
        if (!int.TryParse(name[used..], out int octave)) return false;
        note = 12 * (octave + 1) + pitchClass;
        return true;
    }

    /// <summary>The pitch class (0 = C) of a leading letter with its sharp or flat, and how many characters it took.</summary>
    public static bool TryPitchClass(ReadOnlySpan<char> name, out int pitchClass, out int used)
    {
        pitchClass = 0;
        used = 0;
        if (name.IsEmpty || name[0] < 'A' || name[0] > 'G') return false;
        pitchClass = letterSemitones[name[0] - 'A'];
        used = 1;
        if (name.Length > 1 && name[1] == '#') { pitchClass++; used = 2; }
        else if (name.Length > 1 && name[1] == 'b') { pitchClass--; used = 2; }
        pitchClass = (pitchClass + 12) % 12;
        return true;
    }
}
