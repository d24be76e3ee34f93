namespace Thornvale.Media.Sound;

/// <summary>A sine voice that glides between two pitches, with an optional octave overtone:
/// magic swoops, bubbles, soft blips.</summary>
internal static class Tone
{

    public static void Glide(Tape tape, double time, float duration, float fromHz, float toHz, float amplitude,
        float attack = 0.01f, float overtone = 0f)
    {
        int start = tape.Index(time);
        int count = tape.Room(start, Tape.ToIndex(duration));
        if (count <= 0) return;
        var data = tape.samples;
        float dt = 1f / SoundBank.sampleRate;
        // an exponential glide sounds even to the ear: the step grows by the same factor each sample
        float step = fromHz * dt;
        float growth = MathF.Pow(toHz / fromHz, 1f / Tape.ToIndex(duration));
        float phase = 0f;
        for (int n = 0; n < count; n++)
        {
            phase += step;
            if (phase >= 1f) phase -= 1f;
            step *= growth;
            float octave = phase * 2f;
            if (octave >= 1f) octave -= 1f;
            float v = SineTable.SinUnit(phase) + overtone * SineTable.SinUnit(octave);
            data[tape.Wrap(start + n)] += v * amplitude * Envelope.Percussive(n * dt, attack, duration);
        }
    }
}
