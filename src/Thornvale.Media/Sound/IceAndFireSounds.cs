namespace Thornvale.Media.Sound;

/// <summary>The ice world's frost and the volcano's fire and lava, and the burning card.</summary>
public static class IceAndFireSounds
{
    /// <summary>Frost grows over the cards: crackling rime, a glassy shimmer and a cold breath.</summary>
    public static float[] Freeze()
    {
        var tape = Tape.OneShot(1.8);
        Crackle.Play(tape, 0, 0.6f, 140f, 3500f, 0.9f, 24);
        Sparkle.Play(tape, 0.05, 0.6f, 2500f, 7000f, 12, 0.08f, false, 241);
        Whoosh.Play(tape, 0, 0.7f, 3000f, 7000f, 0.7f, 0.12f, 0.6f, 242);
        Modal.Strike(tape, 0.5, Pitch.Hz("B6"), Material.glass, 0.15f, 0.8f);
        Svf.LowPass(tape, 10000f);
        Reverb.Apply(tape, 0.35f, 0.55f, 0.4f);
        return tape.FinishEffect();
    }

    /// <summary>Ice shatters: a glassy burst and shards tinkling down.</summary>
    public static float[] Shatter()
    {
        var tape = Tape.OneShot(2.0);
        var noise = new SoundNoise(25);
        for (int i = 0; i < 14; i++)
            Modal.Strike(tape, noise.Range(0f, 0.1f), noise.Range(1800f, 6000f), Material.glass, noise.Range(0.1f, 0.25f), noise.Range(0.3f, 0.6f));
        Whoosh.Play(tape, 0, 0.06f, 4500f, 3000f, 0.8f, 0.6f, 0.1f, 251);
        Thud.Play(tape, 0, 200f, 140f, 0.08f, 0.25f, 252);
        for (int i = 0; i < 12; i++)
            Modal.Strike(tape, 0.15 + i * 0.06 + noise.Range(0f, 0.04f), noise.Range(2500f, 6500f) * (1f - i * 0.03f), Material.glass,
                0.12f * (1f - i / 14f), 0.25f);
        Svf.LowPass(tape, 10000f);
        Reverb.Apply(tape, 0.3f, 0.5f, 0.4f);
        return tape.FinishEffect();
    }

    /// <summary>A card catches fire: a warm whoomph and crackling flames.</summary>
    public static float[] Ignite()
    {
        var tape = Tape.OneShot(1.4);
        Whoosh.Play(tape, 0, 0.55f, 300f, 1800f, 0.7f, 1f, 0.25f, 26, Whoosh.Band.Low);
        Crackle.Play(tape, 0.05, 0.9f, 70f, 2500f, 1.4f, 261);
        Thud.Play(tape, 0, 100f, 70f, 0.2f, 0.35f, 262);
        Svf.LowPass(tape, 6000f);
        Reverb.Apply(tape, 0.15f, 0.4f, 0.55f);
        return tape.FinishEffect();
    }

    /// <summary>Lava cooled: a hiss of steam with a few last bubbles.</summary>
    public static float[] Steam()
    {
        var tape = Tape.OneShot(1.6);
        Whoosh.Play(tape, 0, 0.95f, 3000f, 6000f, 0.5f, 0.7f, 0.2f, 27, Whoosh.Band.High);
        Crackle.Play(tape, 0, 0.6f, 60f, 2000f, 0.8f, 271);
        Bubble(tape, 0.08, 150f, 0.5f);
        Bubble(tape, 0.3, 190f, 0.35f);
        Thud.Play(tape, 0, 90f, 65f, 0.2f, 0.3f, 272);
        Svf.LowPass(tape, 8000f);
        Reverb.Apply(tape, 0.2f, 0.45f, 0.5f);
        return tape.FinishEffect();
    }

    /// <summary>Lava wells up over the cards: slow blorping bubbles on a low rumble.</summary>
    public static float[] LavaBubbles()
    {
        var tape = Tape.OneShot(1.6);
        var noise = new SoundNoise(28);
        for (int i = 0; i < 5; i++) Bubble(tape, i * 0.16 + noise.Range(0f, 0.06f), noise.Range(110f, 170f), noise.Range(0.5f, 0.9f));
        Whoosh.Play(tape, 0, 1.0f, 180f, 120f, 0.7f, 1.2f, 0.4f, 281, Whoosh.Band.Low);
        Reverb.Apply(tape, 0.2f, 0.45f, 0.55f);
        return tape.FinishEffect();
    }

    /// <summary>One thick bubble rising and popping.</summary>
    internal static void Bubble(Tape tape, double at, float hz, float loudness)
    {
        Tone.Glide(tape, at, 0.11f, hz, hz * 2.1f, loudness * 0.6f, 0.01f, 0.25f);
        Tone.Glide(tape, at + 0.1, 0.04f, hz * 3f, hz * 4.5f, loudness * 0.25f, 0.003f);
    }
}
