/*
 * Synthesises five background loops of 16 seconds and returns them as samples. Each public method
 * lays wind beds on a looping Tape, adds short events at set or drawn times, puts reverb over the
 * mix and finishes the loop at a shared peak. The private helpers build birds, frogs and insects
 * from short tone glides on that same tape. Chance comes from a SoundNoise with a fixed number per
 * world and is drawn in order, so an extra draw early on changes the events after it.
 */
namespace Thornvale.Media.Sound;

/// <summary>The five worlds' background loops: soft beds with a few living details, quiet enough
/// to sit under the music.</summary>
public static class Ambience
{
    /// <summary>
    /// Random times and the stepping loops follow this length, but the hand-written times do not;
    /// they must be revised if it gets shorter.
    /// </summary>
    const double loopSeconds = 16;
    const float peak = 0.7f;

    /// <summary>Enchanted forest: leaves in a breeze, birds, now and then a fairy wind chime.</summary>
    public static float[] Forest()
    {
        var tape = Tape.Loop(loopSeconds);
        AmbienceBed.Wind(tape, 600f, 1500f, 0.5f, 0.5f, 1, 401);
        AmbienceBed.Wind(tape, 150f, 350f, 0.7f, 0.35f, 2, 402, Whoosh.Band.Low);
        var noise = new SoundNoise(403);
        // The choice of bird uses up one draw, and the helper then takes more from the same
        // sequence through ref, so the two birds leave the generator at different points.
        foreach (double at in new[] { 0.8, 3.9, 6.1, 9.4, 12.2, 14.7 })
            if (noise.Unit() < 0.5f) Warble(tape, at, ref noise); else Whistle(tape, at, ref noise);
        // These notes form a pentatonic scale, which has no semitones, so chimes that ring into
        // one another do not clash. The cast cuts the fraction: a draw of 0.5 times 5 gives index
        // 2, A6. Notes may repeat within a chime.
        string[] chime = { "E6", "G6", "A6", "C7", "D7" };
        foreach (double at in new[] { 2.4, 7.6, 11.0 })
            for (int i = 0; i < 3; i++)
                Modal.Strike(tape, at + i * 0.18, Pitch.Hz(chime[(int)(noise.Unit() * chime.Length)]), Material.celesta, 0.05f, 0.9f);
        // Reverb comes after all the events because it works on what the tape already holds; a
        // sound added later would stay dry.
        Reverb.Apply(tape, 0.3f, 0.55f, 0.5f);
        return tape.FinishLoop(peak);
    }

    /// <summary>Swamp of lianas: warm damp air, frogs, insects and drips into still water.</summary>
    public static float[] Swamp()
    {
        var tape = Tape.Loop(loopSeconds);
        AmbienceBed.Wind(tape, 200f, 400f, 0.7f, 0.35f, 1, 501, Whoosh.Band.Low);
        AmbienceBed.Wind(tape, 1800f, 2600f, 1.2f, 0.06f, 2, 502);
        var noise = new SoundNoise(503);
        // The deep frogs give 7 to 10 pulses, as the cast turns the draw into 0 to 3. The higher
        // frogs on the next line give just 2.
        foreach (double at in new[] { 0.5, 4.3, 8.8, 13.1 }) Croak(tape, at, noise.Range(120f, 145f), 7 + (int)(noise.Unit() * 4));
        foreach (double at in new[] { 2.6, 6.9, 11.5 }) Croak(tape, at, noise.Range(230f, 270f), 2);
        // The gap is drawn anew after each insect, so their number varies with the draws: between
        // 5 and 10 fit from 1.2 to the end.
        for (double at = 1.2; at < loopSeconds; at += noise.Range(1.6f, 3.2f)) Insect(tape, at, noise.Range(3800f, 4400f));
        for (int i = 0; i < 7; i++)
        {
            float hz = noise.Range(500f, 800f);
            // The pitch sweeps up to 2.2 times its start, 500 to 1100 Hz for the lowest drop,
            // which gives the plip of water.
            Tone.Glide(tape, noise.Range(0f, (float)loopSeconds), 0.06f, hz, hz * 2.2f, 0.12f, 0.004f);
        }
        Reverb.Apply(tape, 0.3f, 0.5f, 0.55f);
        return tape.FinishLoop(peak);
    }

    /// <summary>Ice: a thin whistling wind, crystals tinkling, a far-off creak of frozen ground.</summary>
    public static float[] Ice()
    {
        var tape = Tape.Loop(loopSeconds);
        AmbienceBed.Wind(tape, 500f, 1100f, 4f, 0.45f, 1, 601);
        AmbienceBed.Wind(tape, 2500f, 4000f, 0.6f, 0.12f, 2, 602);
        AmbienceBed.Wind(tape, 150f, 300f, 0.7f, 0.2f, 1, 603, Whoosh.Band.Low);
        var noise = new SoundNoise(604);
        string[] crystal = { "A6", "C7", "D7", "E7", "G7" };
        for (int i = 0; i < 11; i++)
            Modal.Strike(tape, noise.Range(0f, (float)loopSeconds), Pitch.Hz(crystal[(int)(noise.Unit() * crystal.Length)]),
                Material.glass, noise.Range(0.03f, 0.07f), 1.2f);
        Crackle.Play(tape, 5.5, 0.6f, 90f, 450f, 0.5f, 605);
        Crackle.Play(tape, 12.8, 0.5f, 90f, 400f, 0.4f, 606);
        Reverb.Apply(tape, 0.4f, 0.75f, 0.35f);
        return tape.FinishLoop(peak);
    }

    /// <summary>Volcano: a deep rumble, lava blorping, fire crackling, the mountain's slow breath.</summary>
    public static float[] Volcano()
    {
        var tape = Tape.Loop(loopSeconds);
        AmbienceBed.Wind(tape, 50f, 90f, 0.7f, 0.9f, 1, 701, Whoosh.Band.Low);
        AmbienceBed.Wind(tape, 150f, 300f, 0.8f, 0.25f, 2, 702, Whoosh.Band.Low);
        var noise = new SoundNoise(703);
        for (int i = 0; i < 12; i++)
            IceAndFireSounds.Bubble(tape, noise.Range(0f, (float)loopSeconds), noise.Range(80f, 140f), noise.Range(0.08f, 0.16f));
        // Crackles start at 0, 4, 8 and 12. Adding the time to 704 gives them different last
        // arguments, 704, 708, 712 and 716.
        for (double at = 0; at < loopSeconds; at += 4) Crackle.Play(tape, at, 4.5f, 25f, 2200f, 0.25f, (uint)(704 + at));
        Whoosh.Play(tape, 9, 3.5f, 60f, 120f, 0.7f, 0.5f, 0.4f, 705, Whoosh.Band.Low);
        Reverb.Apply(tape, 0.25f, 0.6f, 0.6f);
        return tape.FinishLoop(peak);
    }

    /// <summary>Stone mountains: wind howling round the peaks, trickling pebbles, a distant bird of prey.</summary>
    public static float[] Mountains()
    {
        var tape = Tape.Loop(loopSeconds);
        AmbienceBed.Wind(tape, 280f, 480f, 4f, 0.4f, 1, 801);
        AmbienceBed.Wind(tape, 400f, 800f, 0.7f, 0.4f, 2, 802, Whoosh.Band.Low);
        var noise = new SoundNoise(803);
        // Five pebbles fall within half a second of each start. Their offsets are drawn
        // separately, so they may overlap and come in any order.
        foreach (double at in new[] { 3.2, 10.5, 14.1 })
            for (int i = 0; i < 5; i++)
                Modal.Strike(tape, at + noise.Range(0f, 0.5f), noise.Range(1500f, 3200f), Material.stone, noise.Range(0.03f, 0.08f), 0.7f);
        foreach (double at in new[] { 1.5, 8.0 })
        {
            // The cry is two falling glides, the second starting 0.8 seconds after the first and
            // given less loudness, 0.035 against 0.05.
            Tone.Glide(tape, at, 0.7f, 1900f, 1400f, 0.05f, 0.15f, 0.2f);
            Tone.Glide(tape, at + 0.8, 0.5f, 1800f, 1500f, 0.035f, 0.12f, 0.2f);
        }
        Reverb.Apply(tape, 0.45f, 0.8f, 0.55f);
        return tape.FinishLoop(peak);
    }

    /// <summary>A bird trilling a few quick rising notes.</summary>
    static void Warble(Tape tape, double at, ref SoundNoise noise)
    {
        // Gives 4 to 7 notes. The pitch is drawn once, outside the loop, so the trill repeats one
        // rising note, for example 3500 to 4130 Hz.
        int notes = 4 + (int)(noise.Unit() * 4);
        float hz = noise.Range(3200f, 4200f);
        for (int i = 0; i < notes; i++)
            Tone.Glide(tape, at + i * 0.075, 0.05f, hz, hz * 1.18f, 0.05f, 0.008f);
    }

    /// <summary>A bird whistling "tee-oo".</summary>
    static void Whistle(Tape tape, double at, ref SoundNoise noise)
    {
        float hz = noise.Range(2600f, 3300f);
        // The second glide starts at the pitch where the first ended: with hz 3000 the call falls
        // from 3600 to 3000, then from 3000 to 2400.
        Tone.Glide(tape, at, 0.14f, hz * 1.2f, hz, 0.05f, 0.02f);
        Tone.Glide(tape, at + 0.18, 0.22f, hz, hz * 0.8f, 0.05f, 0.02f);
    }

    /// <summary>A frog's croak: a run of low buzzy pulses.</summary>
    static void Croak(Tape tape, double at, float hz, int pulses)
    {
        // Pulses follow every 0.045 seconds, about 22 a second, fast enough to be heard as one
        // rough croak. Each drops 8% onto hz.
        for (int i = 0; i < pulses; i++)
            Tone.Glide(tape, at + i * 0.045, 0.035f, hz * 1.08f, hz, 0.2f, 0.004f, 0.6f);
    }

    /// <summary>A cricket's three quick chirps.</summary>
    static void Insect(Tape tape, double at, float hz)
    {
        // Start and end pitch are equal, so a chirp stays level, unlike the birds' glides.
        for (int i = 0; i < 3; i++) Tone.Glide(tape, at + i * 0.035, 0.02f, hz, hz, 0.025f, 0.004f);
    }
}
