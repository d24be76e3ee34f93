namespace Thornvale.Media.Sound;

/// <summary>The sounds of cards on the table: taking, turning, dealing, undoing, a wrong pick,
/// the wild card landing and the puzzle piece lifted.</summary>
public static class CardSounds
{
    /// <summary>A card taken: a crisp, soft flick, plain enough to hear hundreds of times.</summary>
    public static float[] Take()
    {
        var tape = Tape.OneShot(0.2);
        Flick(tape, 0, 1f, 9);
        Svf.LowPass(tape, 7000f);
        return tape.FinishEffect();
    }

    /// <summary>The stock turned: a paper snap, a flap and its landing.</summary>
    public static float[] StockTurn()
    {
        var tape = Tape.OneShot(0.25);
        Whoosh.Play(tape, 0, 0.022f, 4800f, 3000f, 0.8f, 1f, 0.08f, 10);
        Whoosh.Play(tape, 0.006, 0.09f, 1600f, 900f, 0.9f, 0.35f, 0.3f, 11);
        Whoosh.Play(tape, 0.045, 0.03f, 3400f, 2200f, 1f, 0.45f, 0.1f, 12);
        Tone.Glide(tape, 0.045, 0.07f, 190f, 120f, 0.3f, 0.002f);
        Svf.LowPass(tape, 8000f);
        return tape.FinishEffect();
    }

    /// <summary>The deal: a quick riffle of cards sliding into place.</summary>
    public static float[] Deal()
    {
        var tape = Tape.OneShot(1.0);
        var noise = new SoundNoise(42);
        double at = 0;
        for (int i = 0; i < 12; i++)
        {
            Flick(tape, at, noise.Range(0.5f, 1f), (uint)(420 + i));
            at += noise.Range(0.045f, 0.07f);
        }
        Whoosh.Play(tape, 0, (float)at + 0.05f, 900f, 1400f, 0.6f, 0.12f, 0.5f, 43);
        Svf.LowPass(tape, 7000f);
        return tape.FinishEffect();
    }

    /// <summary>Undo: a soft rewinding swoop that falls back into place with a tick.</summary>
    public static float[] Undo()
    {
        var tape = Tape.OneShot(0.8);
        Whoosh.Play(tape, 0, 0.28f, 3000f, 900f, 0.8f, 0.6f, 0.8f, 15);
        Tone.Glide(tape, 0.02, 0.26f, 1100f, 520f, 0.35f, 0.06f, 0.2f);
        Modal.Strike(tape, 0.26, 880f, Material.wood, 0.5f, 0.7f);
        Reverb.Apply(tape, 0.25f, 0.3f, 0.5f);
        return tape.FinishEffect();
    }

    /// <summary>A wrong pick: a gentle low wooden bonk, kind rather than punishing.</summary>
    public static float[] Wrong()
    {
        var tape = Tape.OneShot(0.4);
        Modal.Strike(tape, 0, 196f, Material.wood, 0.8f, 1.8f);
        Tone.Glide(tape, 0, 0.2f, 215f, 175f, 0.5f, 0.004f);
        Svf.LowPass(tape, 2200f);
        return tape.FinishEffect();
    }

    /// <summary>A wild card lands in the tray: a soft touch-down and a glassy glint.</summary>
    public static float[] WildLanded()
    {
        var tape = Tape.OneShot(1.0);
        Tone.Glide(tape, 0, 0.08f, 220f, 130f, 0.5f, 0.002f);
        Flick(tape, 0, 0.4f, 41);
        Modal.Strike(tape, 0.01, Pitch.Hz("G6"), Material.glass, 0.35f, 0.6f);
        Modal.Strike(tape, 0.05, Pitch.Hz("C7"), Material.glass, 0.3f, 0.6f);
        Sparkle.Play(tape, 0.05, 0.2f, 3000f, 6500f, 6, 0.06f, true, 411);
        Reverb.Apply(tape, 0.3f, 0.4f, 0.5f);
        return tape.FinishEffect();
    }

    /// <summary>A puzzle piece lifted: a light wooden tuk and a breath of air.</summary>
    public static float[] PieceGrab()
    {
        var tape = Tape.OneShot(0.25);
        Modal.Strike(tape, 0, 520f, Material.wood, 0.7f, 0.6f);
        Whoosh.Play(tape, 0.01, 0.13f, 600f, 1800f, 0.8f, 0.25f, 0.5f, 48);
        return tape.FinishEffect();
    }

    /// <summary>One card flicked off: a crisp edge, a puff of air, a soft body.</summary>
    static void Flick(Tape tape, double at, float loudness, uint seed)
    {
        Whoosh.Play(tape, at, 0.018f, 5200f, 2600f, 0.9f, loudness, 0.12f, seed);
        Whoosh.Play(tape, at + 0.003, 0.08f, 1800f, 800f, 0.7f, 0.3f * loudness, 0.25f, seed + 1000);
        Tone.Glide(tape, at + 0.002, 0.05f, 240f, 150f, 0.18f * loudness, 0.002f);
    }
}
