namespace Thornvale.Media.Sound;

/// <summary>The heroes' powers: the knight's sword, the goblin's trick, the dragon's fire and the mage's spell.</summary>
public static class HeroSounds
{
    /// <summary>A sword swung and ringing: swish, then a bright clean "shing".</summary>
    public static float[] Sword()
    {
        var tape = Tape.OneShot(2.0);
        Whoosh.Play(tape, 0, 0.26f, 700f, 3500f, 1.4f, 0.8f, 0.7f, 34);
        Modal.Strike(tape, 0.22, 1900f, Material.blade, 0.4f);
        Modal.Strike(tape, 0.22, 2870f, Material.blade, 0.15f, 0.8f);
        Svf.LowPass(tape, 8000f);
        Reverb.Apply(tape, 0.3f, 0.5f, 0.45f);
        return tape.FinishEffect();
    }

    /// <summary>Goblin magic: a cheeky wobbling swoop up, sprinkled with glitter.</summary>
    public static float[] Trick()
    {
        var tape = Tape.OneShot(1.6);
        Tone.Glide(tape, 0, 0.25f, 500f, 1200f, 0.35f, 0.03f, 0.3f);
        Tone.Glide(tape, 0.18, 0.22f, 900f, 1700f, 0.25f, 0.03f, 0.2f);
        Whoosh.Play(tape, 0, 0.35f, 1200f, 4000f, 1f, 0.2f, 0.6f, 35);
        Sparkle.Play(tape, 0.15, 0.5f, 2500f, 7500f, 12, 0.08f, true, 351);
        Reverb.Apply(tape, 0.35f, 0.5f, 0.45f);
        return tape.FinishEffect();
    }

    /// <summary>The dragon breathes: a warm roaring gust of flame.</summary>
    public static float[] DragonFire()
    {
        var tape = Tape.OneShot(1.8);
        Whoosh.Play(tape, 0, 1.1f, 200f, 1400f, 0.6f, 1f, 0.3f, 37, Whoosh.Band.Low);
        Whoosh.Play(tape, 0.05, 1.0f, 800f, 2500f, 0.8f, 0.35f, 0.35f, 371);
        Crackle.Play(tape, 0.1, 1.2f, 110f, 2500f, 1.5f, 372);
        Tone.Glide(tape, 0, 0.7f, 80f, 58f, 0.35f, 0.08f);
        Svf.LowPass(tape, 5000f);
        Reverb.Apply(tape, 0.2f, 0.5f, 0.55f);
        return tape.FinishEffect();
    }

    /// <summary>The mage's spell: a shimmering chord swells, glitter climbs, a chime seals it.</summary>
    public static float[] Spell()
    {
        var tape = Tape.OneShot(2.6);
        foreach (string note in new[] { "D5", "F#5", "A5", "E6" })
            Sustained.Play(tape, 0, Pitch.Hz(note), 1.1f, 0.12f, Timbre.pad, (uint)Pitch.Note(note));
        Tone.Glide(tape, 0.1, 0.8f, 600f, 1200f, 0.08f, 0.4f);
        Sparkle.Play(tape, 0.1, 0.9f, 1500f, 7000f, 18, 0.07f, true, 38);
        Modal.Strike(tape, 0.95, Pitch.Hz("A6"), Material.celesta, 0.35f);
        Modal.Strike(tape, 0.95, Pitch.Hz("D6"), Material.bell, 0.2f);
        Reverb.Apply(tape, 0.45f, 0.65f, 0.45f);
        return tape.FinishEffect();
    }
}
