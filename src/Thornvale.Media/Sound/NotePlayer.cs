namespace Thornvale.Media.Sound;

/// <summary>Turns notes counted in beats into instrument strokes on the tape. The strokes are
/// gathered first; then each distinct note of an instrument is synthesized once and mixed in
/// wherever it recurs (a held note cut to its written length with the voice's own release), with
/// a little of a player's unevenness in loudness so repeats do not sound stamped.</summary>
internal sealed class NotePlayer
{
    const float celestaRing = 1.4f, glassRing = 1.5f;
    const float harpDecay = 2f, pizzicatoDecay = 0.45f, bassDecay = 1.6f;
    // held notes sound a little past their written end, into the next note's attack
    const float fluteOverlap = 0.06f, padOverlap = 0.6f;

    readonly Tape tape;
    readonly double secondsPerBeat;
    // in order of first use, so the result never depends on hashing
    readonly List<(Instrument instrument, int note)> sounds = new();
    readonly Dictionary<(Instrument, int), List<(int start, float gain, int length)>> strokes = new();
    SoundNoise noise;

    public NotePlayer(Tape tape, double secondsPerBeat, uint seed)
    {
        this.tape = tape;
        this.secondsPerBeat = secondsPerBeat;
        noise = new SoundNoise(seed);
    }

    public void Play(Instrument instrument, double beat, double beats, int note, float loudness)
    {
        var key = (instrument, note);
        if (!strokes.TryGetValue(key, out var list))
        {
            list = new List<(int, float, int)>();
            strokes.Add(key, list);
            sounds.Add(key);
        }
        int length = TimbreOf(instrument) != null ? Tape.ToIndex(beats * secondsPerBeat + Overlap(instrument)) : 0;
        list.Add((tape.Index(beat * secondsPerBeat), loudness * noise.Range(0.88f, 1.05f), length));
    }

    /// <summary>Synthesizes every distinct note once, on one scratch tape, and mixes in all its strokes.</summary>
    public void Perform()
    {
        if (sounds.Count == 0) return;
        var scratch = Tape.OneShot(sounds.Max(Seconds));
        foreach (var sound in sounds)
        {
            int length = Math.Min(scratch.length, Tape.ToIndex(Seconds(sound)));
            System.Array.Clear(scratch.samples, 0, length);
            Render(scratch, sound.instrument, sound.note, length / (float)SoundBank.sampleRate);
            var rendered = scratch.samples.AsSpan(0, length);
            var timbre = TimbreOf(sound.instrument);
            int release = timbre == null ? 0 : Tape.ToIndex(timbre.release);
            foreach (var (start, gain, held) in strokes[sound])
                tape.Add(start, held > 0 ? rendered[..Math.Min(held, length)] : rendered, gain, release);
        }
    }

    static void Render(Tape one, Instrument instrument, int note, float duration)
    {
        float hz = Pitch.Hz(note);
        uint seed = (uint)note * 7919u;
        switch (instrument)
        {
            case Instrument.MusicBox: Modal.Strike(one, 0, hz, Material.musicBox, 1f); break;
            case Instrument.Celesta: Modal.Strike(one, 0, hz, Material.celesta, 1f, celestaRing); break;
            case Instrument.Glass: Modal.Strike(one, 0, hz, Material.glass, 1f, glassRing); break;
            case Instrument.Marimba: Modal.Strike(one, 0, hz, Material.marimba, 1f); break;
            case Instrument.Harp: Pluck.Play(one, 0, hz, 1f, harpDecay, 0.45f, seed); break;
            case Instrument.Pizzicato: Pluck.Play(one, 0, hz, 1f, pizzicatoDecay, 0.3f, seed); break;
            case Instrument.Bass: Pluck.Play(one, 0, hz, 1f, bassDecay, 0.2f, seed); break;
            default: Sustained.Play(one, 0, hz, duration, 1f, TimbreOf(instrument)!, seed); break;
        }
    }

    /// <summary>The colour of a held instrument; null for struck and plucked ones.</summary>
    static Timbre? TimbreOf(Instrument instrument) => instrument switch
    {
        Instrument.Flute => Timbre.flute,
        Instrument.Pad => Timbre.pad,
        _ => null,
    };

    static double Overlap(Instrument instrument) => instrument == Instrument.Flute ? fluteOverlap : padOverlap;

    /// <summary>How long the one rendering of a note must be: a struck or plucked note's ring,
    /// a held note's longest stroke.</summary>
    double Seconds((Instrument instrument, int note) sound) => sound.instrument switch
    {
        Instrument.MusicBox => Modal.RingSeconds(Material.musicBox, 1f),
        Instrument.Celesta => Modal.RingSeconds(Material.celesta, celestaRing),
        Instrument.Glass => Modal.RingSeconds(Material.glass, glassRing),
        Instrument.Marimba => Modal.RingSeconds(Material.marimba, 1f),
        Instrument.Harp => Pluck.RingSeconds(harpDecay),
        Instrument.Pizzicato => Pluck.RingSeconds(pizzicatoDecay),
        Instrument.Bass => Pluck.RingSeconds(bassDecay),
        _ => strokes[sound].Max(s => s.length) / (double)SoundBank.sampleRate,
    };
}
