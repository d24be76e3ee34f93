/*
 * Builds four short tunes, each on a fresh one-shot tape. Every method lays its voices at fixed
 * times in seconds, so the order of those calls matters little to the timing, and a phrase is
 * moved by changing the times of all the voices that land together. Reverb comes after the last
 * voice, since it works on what the tape already holds, and the finishing step comes last. The
 * tape is longer than the voices, which leaves room for the reverb to ring out.
 */
namespace Thornvale.Media.Sound;

/// <summary>The level's star rating, the trophy and the hero's introduction: short, tuneful,
/// soft horns over harp and bells.</summary>
public static class FanfareSounds
{
    /// <summary>Stars won: a rising call into a bright major chord.</summary>
    public static float[] Success()
    {
        var tape = Tape.OneShot(3.4);
        Horn(tape, 0.00, "G4", 0.13f);
        Horn(tape, 0.13, "C5", 0.13f);
        Horn(tape, 0.26, "E5", 0.13f);
        // The call arrives here: chord, bass string and bell share the time 0.39, so they must
        // move together.
        Horn(tape, 0.39, "G5", 1.5f);
        Chord(tape, 0.39, 1.6f, "C4", "E4", "G4", "C5");
        Pluck.Play(tape, 0.39, Pitch.Hz("C3"), 0.5f, 1.6f, 0.4f, 391);
        Modal.Strike(tape, 0.39, Pitch.Hz("C6"), Material.bell, 0.3f);
        Modal.Strike(tape, 0.75, Pitch.Hz("E6"), Material.celesta, 0.25f);
        Modal.Strike(tape, 0.95, Pitch.Hz("G6"), Material.celesta, 0.25f);
        Sparkle.Play(tape, 0.4, 1.2f, 2500f, 8000f, 16, 0.04f, false, 39);
        Reverb.Apply(tape, 0.4f, 0.6f, 0.45f);
        return tape.FinishEffect();
    }

    /// <summary>No stars: a gentle falling phrase that settles kindly, "never mind, once more".</summary>
    public static float[] NoStars()
    {
        var tape = Tape.OneShot(3.2);
        Flute(tape, 0.0, "E5", 0.32f);
        Flute(tape, 0.3, "D5", 0.32f);
        Flute(tape, 0.6, "B4", 0.32f);
        Flute(tape, 0.9, "C5", 1.2f);
        Pluck.Play(tape, 0.0, Pitch.Hz("A3"), 0.45f, 1.0f, 0.3f, 401);
        Pluck.Play(tape, 0.6, Pitch.Hz("G3"), 0.45f, 1.0f, 0.3f, 402);
        Pluck.Play(tape, 0.9, Pitch.Hz("C3"), 0.5f, 1.6f, 0.3f, 403);
        Chord(tape, 0.9, 1.3f, "E4", "G4");
        Modal.Strike(tape, 0.9, Pitch.Hz("C6"), Material.musicBox, 0.12f);
        Reverb.Apply(tape, 0.4f, 0.6f, 0.5f);
        return tape.FinishEffect();
    }

    /// <summary>A trophy won: a triplet call, a leap and a ringing chord with a harp sweep.</summary>
    public static float[] Trophy()
    {
        var tape = Tape.OneShot(4.0);
        Horn(tape, 0.0, "C5", 0.09f);
        Horn(tape, 0.1, "C5", 0.09f);
        Horn(tape, 0.2, "C5", 0.09f);
        Horn(tape, 0.3, "G5", 0.48f);
        Horn(tape, 0.8, "E5", 0.14f);
        Horn(tape, 0.95, "G5", 0.14f);
        Horn(tape, 1.1, "C6", 1.5f);
        // Lasts until 1.05, just short of the next chord at 1.1, so the two harmonies hardly blur.
        Chord(tape, 0.3, 0.75f, "E4", "G4", "C5");
        Chord(tape, 1.1, 1.7f, "C4", "E4", "G4", "C5");
        Pluck.Play(tape, 0.3, Pitch.Hz("C3"), 0.45f, 1.0f, 0.4f, 471);
        Pluck.Play(tape, 1.1, Pitch.Hz("C3"), 0.5f, 1.8f, 0.4f, 472);
        string[] sweep = { "G5", "A5", "C6", "D6", "E6", "G6", "A6", "C7" };
        // Eight strings 0.03 s apart: the last starts at 0.85 + 7 * 0.03 = 1.06, running up into
        // the chord at 1.1. Each has its own seed, 4700 to 4707.
        for (int i = 0; i < sweep.Length; i++) Pluck.Play(tape, 0.85 + i * 0.03, Pitch.Hz(sweep[i]), 0.25f, 1f, 0.6f, (uint)(4700 + i));
        foreach (string note in new[] { "C6", "E6", "G6" }) Modal.Strike(tape, 1.1, Pitch.Hz(note), Material.bell, 0.25f);
        Sparkle.Play(tape, 1.1, 1.2f, 2500f, 8000f, 20, 0.045f, false, 47);
        Reverb.Apply(tape, 0.4f, 0.65f, 0.45f);
        return tape.FinishEffect();
    }

    /// <summary>A hero steps forward: a bold fourth and fifth over a harp chord.</summary>
    public static float[] HeroIntro()
    {
        var tape = Tape.OneShot(2.8);
        Horn(tape, 0.0, "A4", 0.2f);
        Horn(tape, 0.2, "D5", 0.2f);
        Horn(tape, 0.4, "A5", 1.0f);
        string[] harp = { "D4", "F#4", "A4", "D5", "F#5" };
        // Rolls the chord upward, from 0.4 to 0.6 s for five strings, while the pad below starts
        // whole at 0.4.
        for (int i = 0; i < harp.Length; i++) Pluck.Play(tape, 0.4 + i * 0.05, Pitch.Hz(harp[i]), 0.35f, 1.4f, 0.5f, (uint)(160 + i));
        Chord(tape, 0.4, 1.2f, "D4", "F#4", "A4");
        Modal.Strike(tape, 0.4, Pitch.Hz("D6"), Material.bell, 0.25f);
        Reverb.Apply(tape, 0.4f, 0.6f, 0.45f);
        return tape.FinishEffect();
    }

    /// <summary>
    /// The extra 0.1 s makes notes overlap into a legato line: one asked for 0.13 s at 0.13 runs to
    /// 0.36, past the next start at 0.26. The note number is the seed, so a repeated note gets the
    /// same one.
    /// </summary>
    static void Horn(Tape tape, double at, string note, float duration) =>
        Sustained.Play(tape, at, Pitch.Hz(note), duration + 0.1f, 0.3f, Timbre.horn, (uint)Pitch.Note(note));

    static void Flute(Tape tape, double at, string note, float duration) =>
        Sustained.Play(tape, at, Pitch.Hz(note), duration + 0.08f, 0.3f, Timbre.flute, (uint)Pitch.Note(note));

    static void Chord(Tape tape, double at, float duration, params string[] notes)
    {
        // Each note is a voice of its own at 0.08 against the horn's 0.3, so adding notes makes
        // the chord louder as well as fuller.
        foreach (string note in notes) Sustained.Play(tape, at, Pitch.Hz(note), duration, 0.08f, Timbre.pad, (uint)Pitch.Note(note));
    }
}
