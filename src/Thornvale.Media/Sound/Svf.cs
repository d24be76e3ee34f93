namespace Thornvale.Media.Sound;

/// <summary>A state-variable filter (trapezoidal, stable under fast sweeps) giving low-, band- and
/// high-pass outputs of one input at once.</summary>
internal struct Svf
{
    float a1, a2, a3, k;
    float ic1, ic2;

    public float low, band, high;

    public Svf(float frequency, float q) : this() => Tune(frequency, q);

    /// <summary>Moves the corner; state is kept, so a sweep stays smooth.</summary>
    public void Tune(float frequency, float q)
    {
        float nyquistSafe = Math.Clamp(frequency, 10f, SoundBank.sampleRate * 0.45f);
        float g = MathF.Tan(MathF.PI * nyquistSafe / SoundBank.sampleRate);
        k = 1f / q;
        a1 = 1f / (1f + g * (g + k));
        a2 = g * a1;
        a3 = g * a2;
    }

    public void Process(float x)
    {
        float v3 = x - ic2;
        float v1 = a1 * ic1 + a2 * v3;
        float v2 = ic2 + a2 * ic1 + a3 * v3;
        ic1 = 2f * v1 - ic1;
        ic2 = 2f * v2 - ic2;
        low = v2;
        band = v1;
        high = x - k * v1 - v2;
    }

    /// <summary>Low-passes a whole tape in place.</summary>
    public static void LowPass(Tape tape, float frequency, float q = 0.707f)
    {
        var data = tape.samples;
        var f = new Svf(frequency, q);
        for (int i = tape.FilterStart(Tape.ToIndex(0.1)); i < data.Length; i++)
        {
            f.Process(data[i < 0 ? i + data.Length : i]);
            if (i >= 0) data[i] = f.low;
        }
    }
}
