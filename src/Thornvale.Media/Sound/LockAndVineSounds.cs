namespace Thornvale.Media.Sound;

/// <summary>The enchanted forest's locks and the swamp's lianas: iron, keys, leaves and vines.</summary>
public static class LockAndVineSounds
{
    /// <summary>Locks snap shut on the cards: two iron clacks and a little chain.</summary>
    public static float[] LocksClose()
    {
        var tape = Tape.OneShot(1.2);
        Modal.Strike(tape, 0, 1400f, Material.iron, 0.6f, 0.5f);
        Thud.Play(tape, 0, 170f, 110f, 0.12f, 0.5f, 21);
        Modal.Strike(tape, 0.07, 900f, Material.iron, 0.5f, 0.6f);
        Chain(tape, 0.12, 211);
        Svf.LowPass(tape, 7000f);
        Reverb.Apply(tape, 0.2f, 0.35f, 0.5f);
        return tape.FinishEffect();
    }

    /// <summary>A locked twin taken: two small latches click, with a glint.</summary>
    public static float[] LatchesClick()
    {
        var tape = Tape.OneShot(1.0);
        Modal.Strike(tape, 0, 1800f, Material.iron, 0.5f, 0.3f);
        Modal.Strike(tape, 0.09, 2100f, Material.iron, 0.45f, 0.3f);
        Modal.Strike(tape, 0.12, Pitch.Hz("E6"), Material.glass, 0.2f, 0.5f);
        Reverb.Apply(tape, 0.2f, 0.35f, 0.5f);
        return tape.FinishEffect();
    }

    /// <summary>The key works: a scrape in, three ratchet ticks, the lock springs open, magic rings.</summary>
    public static float[] KeyUnlocks()
    {
        var tape = Tape.OneShot(2.0);
        Whoosh.Play(tape, 0, 0.12f, 3500f, 4500f, 3f, 0.2f, 0.6f, 22);
        for (int i = 0; i < 3; i++) Modal.Strike(tape, 0.15 + i * 0.07, 2400f + i * 150f, Material.iron, 0.35f, 0.15f);
        Modal.Strike(tape, 0.4, 700f, Material.iron, 0.6f, 0.5f);
        Thud.Play(tape, 0.4, 150f, 95f, 0.12f, 0.5f, 221);
        Chain(tape, 0.45, 222);
        Modal.Strike(tape, 0.52, Pitch.Hz("G6"), Material.celesta, 0.3f);
        Sparkle.Play(tape, 0.52, 0.5f, 2500f, 7000f, 10, 0.05f, true, 223);
        Reverb.Apply(tape, 0.3f, 0.45f, 0.5f);
        return tape.FinishEffect();
    }

    /// <summary>Leaves rustle and a vine twangs: the forest's twin card, the liana twin taken, a story beat.</summary>
    public static float[] LeafTwang()
    {
        var tape = Tape.OneShot(1.3);
        Whoosh.Play(tape, 0, 0.32f, 2200f, 3000f, 0.8f, 0.35f, 0.35f, 17);
        Crackle.Play(tape, 0, 0.3f, 90f, 3000f, 0.6f, 171);
        Pluck.Play(tape, 0.04, Pitch.Hz("G3"), 0.5f, 0.7f, 0.3f, 172);
        Pluck.Play(tape, 0.1, Pitch.Hz("D4"), 0.4f, 0.6f, 0.3f, 173);
        Reverb.Apply(tape, 0.2f, 0.4f, 0.5f);
        return tape.FinishEffect();
    }

    /// <summary>Lianas creep over the cards: a creaking stretch in rustling leaves, then they tighten.</summary>
    public static float[] LianasGrow()
    {
        var tape = Tape.OneShot(1.6);
        Whoosh.Play(tape, 0, 0.9f, 1500f, 2800f, 0.7f, 0.35f, 0.5f, 19);
        Crackle.Play(tape, 0.1, 0.7f, 160f, 700f, 1.6f, 191);
        Crackle.Play(tape, 0, 0.8f, 60f, 3200f, 0.5f, 192);
        Thud.Play(tape, 0.85, 120f, 80f, 0.2f, 0.5f, 193);
        Svf.LowPass(tape, 6000f);
        Reverb.Apply(tape, 0.2f, 0.4f, 0.5f);
        return tape.FinishEffect();
    }

    /// <summary>The sickle cuts the lianas: two snips, falling leaves, a soft drop.</summary>
    public static float[] VinesCut()
    {
        var tape = Tape.OneShot(1.6);
        for (int i = 0; i < 2; i++)
        {
            double at = i * 0.18;
            Modal.Strike(tape, at, 2800f - i * 200f, Material.blade, 0.35f, 0.15f);
            Whoosh.Play(tape, at, 0.015f, 5000f, 4000f, 1f, 0.5f, 0.1f, (uint)(20 + i));
            Whoosh.Play(tape, at, 0.05f, 1500f, 2500f, 0.8f, 0.2f, 0.7f, (uint)(200 + i));
        }
        Whoosh.Play(tape, 0.3, 0.7f, 2600f, 1800f, 0.7f, 0.3f, 0.3f, 201);
        Crackle.Play(tape, 0.3, 0.7f, 70f, 3000f, 0.5f, 202);
        Thud.Play(tape, 0.75, 130f, 90f, 0.15f, 0.3f, 203);
        Svf.LowPass(tape, 7000f);
        Reverb.Apply(tape, 0.2f, 0.4f, 0.5f);
        return tape.FinishEffect();
    }

    /// <summary>A liana twin turns up: a springy little vine boing.</summary>
    public static float[] VineBoing()
    {
        var tape = Tape.OneShot(0.9);
        Pluck.Play(tape, 0, Pitch.Hz("C3"), 0.6f, 0.5f, 0.25f, 23);
        Tone.Glide(tape, 0, 0.25f, 240f, 330f, 0.25f, 0.01f);
        Whoosh.Play(tape, 0, 0.15f, 2500f, 3000f, 0.8f, 0.12f, 0.3f, 231);
        Reverb.Apply(tape, 0.15f, 0.35f, 0.5f);
        return tape.FinishEffect();
    }

    static void Chain(Tape tape, double at, uint seed)
    {
        var noise = new SoundNoise(seed);
        for (int i = 0; i < 4; i++)
            Modal.Strike(tape, at + i * 0.035 + noise.Range(0f, 0.015f), noise.Range(3000f, 4200f), Material.coin, 0.12f, 0.25f);
    }
}
