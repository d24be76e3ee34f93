namespace Thornvale.Media.Sound;

/// <summary>The stone mountains: pebbles, cracking rock, grinding slabs and the pickaxe.</summary>
public static class StoneSounds
{
    /// <summary>A stone twin turns up: two pebbles clack.</summary>
    public static float[] PebbleClack()
    {
        var tape = Tape.OneShot(0.4);
        Modal.Strike(tape, 0, 2100f, Material.stone, 0.6f);
        Modal.Strike(tape, 0.045, 2600f, Material.stone, 0.45f);
        Svf.LowPass(tape, 7000f);
        return tape.FinishEffect();
    }

    /// <summary>A stone twin taken: rock cracks and a few pebbles scatter.</summary>
    public static float[] RockCrack()
    {
        var tape = Tape.OneShot(1.0);
        Modal.Strike(tape, 0, 700f, Material.stone, 0.8f, 1.5f);
        Whoosh.Play(tape, 0, 0.05f, 2500f, 1500f, 0.8f, 0.5f, 0.1f, 30);
        Pebbles(tape, 0.06, 0.4f, 6, 301);
        Svf.LowPass(tape, 7000f);
        Reverb.Apply(tape, 0.15f, 0.4f, 0.55f);
        return tape.FinishEffect();
    }

    /// <summary>Stone slabs settle on the cards: a heavy thud and a gravelly grind.</summary>
    public static float[] SlabsFall()
    {
        var tape = Tape.OneShot(1.6);
        Thud.Play(tape, 0, 75f, 45f, 0.5f, 1f, 31);
        Whoosh.Play(tape, 0, 0.6f, 500f, 300f, 0.7f, 0.5f, 0.3f, 311, Whoosh.Band.Low);
        Crackle.Play(tape, 0.02, 0.6f, 150f, 900f, 1.2f, 312);
        Pebbles(tape, 0.15, 0.45f, 4, 313);
        Svf.LowPass(tape, 5000f);
        Reverb.Apply(tape, 0.2f, 0.5f, 0.55f);
        return tape.FinishEffect();
    }

    /// <summary>The pickaxe: two ringing strikes on rock, then the stone crumbles.</summary>
    public static float[] Pickaxe()
    {
        var tape = Tape.OneShot(1.8);
        for (int i = 0; i < 2; i++)
        {
            double at = i * 0.3;
            Modal.Strike(tape, at, 1500f + 120f * i, Material.iron, 0.45f, 0.6f);
            Modal.Strike(tape, at, 500f, Material.stone, 0.7f, 1.3f);
            Whoosh.Play(tape, at, 0.04f, 3000f, 2000f, 0.8f, 0.4f, 0.1f, (uint)(32 + i));
        }
        Pebbles(tape, 0.55, 0.6f, 9, 321);
        Whoosh.Play(tape, 0.55, 0.6f, 700f, 400f, 0.7f, 0.25f, 0.3f, 322, Whoosh.Band.Low);
        Svf.LowPass(tape, 7000f);
        Reverb.Apply(tape, 0.25f, 0.5f, 0.5f);
        return tape.FinishEffect();
    }

    /// <summary>The golem's rock lands on a card: a heavy blow that cracks.</summary>
    public static float[] RockHit()
    {
        var tape = Tape.OneShot(1.2);
        Thud.Play(tape, 0, 95f, 50f, 0.35f, 1f, 36);
        Modal.Strike(tape, 0, 350f, Material.stone, 0.7f, 1.5f);
        Whoosh.Play(tape, 0, 0.06f, 2000f, 1200f, 0.8f, 0.4f, 0.1f, 361);
        Pebbles(tape, 0.05, 0.35f, 5, 362);
        Svf.LowPass(tape, 6000f);
        Reverb.Apply(tape, 0.2f, 0.45f, 0.55f);
        return tape.FinishEffect();
    }

    static void Pebbles(Tape tape, double at, float span, int count, uint seed)
    {
        var noise = new SoundNoise(seed);
        for (int i = 0; i < count; i++)
            Modal.Strike(tape, at + noise.Range(0f, span), noise.Range(1500f, 3500f), Material.stone, noise.Range(0.1f, 0.3f), 0.7f);
    }
}
