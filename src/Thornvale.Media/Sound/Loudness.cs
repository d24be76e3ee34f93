namespace Thornvale.Media.Sound;

/// <summary>How loud a sound feels and how to even it out: short strikes are all peak and little
/// body, long swells the reverse, so peak alone does not balance effects.</summary>
public static class Loudness
{
    /// <summary>The RMS of the loudest 300 ms (or of the whole sound if shorter): how loud it feels at its height.</summary>
    public static float Loudest(ReadOnlySpan<float> data)
    {
        int window = Math.Min(data.Length, Tape.ToIndex(0.3));
        double running = 0, best = 0;
        for (int i = 0; i < data.Length; i++)
        {
            running += data[i] * data[i];
            if (i >= window) running -= data[i - window] * data[i - window];
            best = Math.Max(best, running);
        }
        return (float)Math.Sqrt(best / Math.Max(1, window));
    }

    /// <summary>Turns down the peaks that stand more than <paramref name="crest"/> times above the
    /// sound's loudness. The gain follows the peaks smoothly on both sides (a quick duck before
    /// each, a slower recovery after), so the strike keeps its shape without a click.</summary>
    internal static void TamePeaks(Span<float> data, float crest)
    {
        float ceiling = crest * Loudest(data);
        if (ceiling <= 0f) return;
        float duck = Decay(0.002), recover = Decay(0.04);
        var envelope = new float[data.Length];
        float level = 0f;
        for (int i = data.Length - 1; i >= 0; i--) envelope[i] = level = Math.Max(Math.Abs(data[i]), level * duck);
        level = 0f;
        for (int i = 0; i < data.Length; i++)
        {
            level = Math.Max(envelope[i], level * recover);
            if (level > ceiling) data[i] *= ceiling / level;
        }
    }

    /// <summary>The per-sample factor of an exponential fall to 1/e in <paramref name="seconds"/>.</summary>
    static float Decay(double seconds) => (float)Math.Exp(-1.0 / (seconds * SoundBank.sampleRate));
}
