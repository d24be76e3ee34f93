using System.Runtime.CompilerServices;

namespace Thornvale.Media.Sound;

/// <summary>Filtered noise whose band sweeps between two frequencies: air, swishes, paper, hiss and fire.</summary>
internal static class Whoosh
{
    public enum Band { Low, Band, High }

    /// <param name="peakAt">Where the swell is loudest, as a fraction of the duration.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Play(Tape tape, double time, float duration, float fromHz, float toHz, float q, float amplitude,
        float peakAt, uint seed, Band band = Band.Band)
    {
        int start = tape.Index(time);
        int count = tape.Room(start, Tape.ToIndex(duration));
        var data = tape.samples;
        var noise = new SoundNoise(seed);
        var filter = new Svf(fromHz, q);
        float ratio = toHz / fromHz;
        float dt = 1f / SoundBank.sampleRate;
        for (int n = 0; n < count; n++)
        {
            float t = n * dt;
            if ((n & 31) == 0) filter.Tune(fromHz * MathF.Pow(ratio, t / duration), q);
            filter.Process(noise.Signed());
            float v = band switch { Band.Low => filter.low, Band.High => filter.high, _ => filter.band };
            data[tape.Wrap(start + n)] += v * amplitude * Envelope.Swell(t, peakAt, duration);
        }
    }
}
