namespace Thornvale.Media.Sound;

/// <summary>Combo chimes, bonuses, coins and the completion flourish.</summary>
public static class RewardSounds
{
    /// <summary>The combo is running: one clear celesta chime.</summary>
    public static float[] ComboChime()
    {
        var tape = Tape.OneShot(1.8);
        Modal.Strike(tape, 0, Pitch.Hz("E6"), Material.celesta, 0.6f);
        Modal.Strike(tape, 0.03, Pitch.Hz("B6"), Material.celesta, 0.25f, 0.7f);
        Reverb.Apply(tape, 0.35f, 0.45f, 0.45f);
        return tape.FinishEffect();
    }

    /// <summary>The combo banked: a quick rising arpeggio with glitter.</summary>
    public static float[] ComboBanked()
    {
        var tape = Tape.OneShot(2.0);
        Arpeggio(tape, 0, 0.06, Material.celesta, 0.5f, "C6", "E6", "G6", "C7");
        Sparkle.Play(tape, 0.05, 0.4f, 2500f, 7000f, 10, 0.07f, true, 12);
        Reverb.Apply(tape, 0.35f, 0.5f, 0.45f);
        return tape.FinishEffect();
    }

    /// <summary>A big combo (and two cards added): a harp sweep up into a bell chord.</summary>
    public static float[] BigCombo()
    {
        var tape = Tape.OneShot(2.6);
        string[] sweep = { "C5", "D5", "E5", "G5", "A5", "C6", "D6", "E6", "G6", "A6", "C7" };
        for (int i = 0; i < sweep.Length; i++)
            Pluck.Play(tape, i * 0.032, Pitch.Hz(sweep[i]), 0.35f, 1.1f, 0.6f, (uint)(1400 + i));
        foreach (string note in new[] { "C6", "E6", "G6" })
            Modal.Strike(tape, 0.36, Pitch.Hz(note), Material.bell, 0.3f, 0.8f);
        Sparkle.Play(tape, 0.36, 0.6f, 2500f, 8000f, 14, 0.06f, false, 14);
        Reverb.Apply(tape, 0.35f, 0.55f, 0.45f);
        return tape.FinishEffect();
    }

    /// <summary>A bonus card appears: a rising shimmer.</summary>
    public static float[] BonusAppears()
    {
        var tape = Tape.OneShot(1.7);
        Sparkle.Play(tape, 0, 0.5f, 1800f, 6500f, 14, 0.12f, true, 33);
        Tone.Glide(tape, 0, 0.45f, 800f, 1600f, 0.12f, 0.15f, 0.3f);
        Modal.Strike(tape, 0.45, Pitch.Hz("G6"), Material.celesta, 0.3f, 0.8f);
        Reverb.Apply(tape, 0.35f, 0.5f, 0.45f);
        return tape.FinishEffect();
    }

    /// <summary>A coin flies to the purse: one bright ting on a breath of air.</summary>
    public static float[] CoinFlying()
    {
        var tape = Tape.OneShot(1.0);
        Modal.Strike(tape, 0, 2600f, Material.coin, 0.5f, 0.6f);
        Modal.Strike(tape, 0.05, 3900f, Material.coin, 0.2f, 0.4f);
        Whoosh.Play(tape, 0, 0.25f, 1500f, 3500f, 0.8f, 0.12f, 0.4f, 43);
        Reverb.Apply(tape, 0.2f, 0.35f, 0.5f);
        return tape.FinishEffect();
    }

    /// <summary>A handful of coins jingling.</summary>
    public static float[] CoinJingle()
    {
        var tape = Tape.OneShot(1.0);
        var noise = new SoundNoise(44);
        for (int i = 0; i < 6; i++)
            Modal.Strike(tape, i * 0.045 + noise.Range(0f, 0.02f), noise.Range(2000f, 3300f), Material.coin, noise.Range(0.2f, 0.4f), 0.4f);
        Reverb.Apply(tape, 0.2f, 0.35f, 0.5f);
        return tape.FinishEffect();
    }

    /// <summary>A soft bubbly blip.</summary>
    public static float[] Blip()
    {
        var tape = Tape.OneShot(0.4);
        Tone.Glide(tape, 0, 0.09f, 400f, 900f, 0.5f, 0.005f);
        Tone.Glide(tape, 0.08, 0.08f, 520f, 1150f, 0.35f, 0.005f);
        Reverb.Apply(tape, 0.15f, 0.3f, 0.5f);
        return tape.FinishEffect();
    }

    /// <summary>A magic puff: a soft falling breath scattered with glitter.</summary>
    public static float[] Poof()
    {
        var tape = Tape.OneShot(1.4);
        Whoosh.Play(tape, 0, 0.45f, 2500f, 400f, 0.6f, 0.8f, 0.15f, 53, Whoosh.Band.Low);
        Sparkle.Play(tape, 0.05, 0.4f, 2500f, 7000f, 10, 0.1f, false, 531);
        Reverb.Apply(tape, 0.3f, 0.45f, 0.5f);
        return tape.FinishEffect();
    }

    /// <summary>A scene or puzzle completed: a celesta climb over a held chord, a bell and glitter.</summary>
    public static float[] Completed()
    {
        var tape = Tape.OneShot(3.2);
        Arpeggio(tape, 0, 0.08, Material.celesta, 0.4f, "G5", "B5", "D6", "G6", "B6", "D7");
        foreach (string note in new[] { "G4", "B4", "D5" })
            Sustained.Play(tape, 0, Pitch.Hz(note), 1.9f, 0.1f, Timbre.pad, 49);
        Modal.Strike(tape, 0.5, Pitch.Hz("G5"), Material.bell, 0.4f);
        Sparkle.Play(tape, 0.5, 0.9f, 2500f, 8000f, 18, 0.06f, false, 491);
        Reverb.Apply(tape, 0.4f, 0.6f, 0.45f);
        return tape.FinishEffect();
    }

    /// <summary>Notes struck one after another on a tuned material.</summary>
    internal static void Arpeggio(Tape tape, double start, double step, Material material, float loudness, params string[] notes)
    {
        for (int i = 0; i < notes.Length; i++) Modal.Strike(tape, start + i * step, Pitch.Hz(notes[i]), material, loudness);
    }
}
