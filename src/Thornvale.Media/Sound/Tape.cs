using System.Numerics;

namespace Thornvale.Media.Sound;

/// <summary>A mono buffer that voices are mixed into. A loop tape is circular: whatever rings
/// past its end comes round to its start, and its filters are run in from the end, so the loop
/// is the steady state of endless repetition and has no seam.</summary>
internal sealed class Tape
{
    public readonly float[] samples;

    public readonly bool isLoop;

    Tape(int length, bool isLoop)
    {
        samples = new float[Math.Max(1, length)];
        this.isLoop = isLoop;
    }

    public static Tape OneShot(double seconds) => new(ToIndex(seconds), false);

    /// <summary>A loop of <paramref name="seconds"/>, rounded to whole samples.</summary>
    public static Tape Loop(double seconds) => new(ToIndex(seconds), true);

    public static int ToIndex(double seconds) => (int)Math.Round(seconds * SoundBank.sampleRate);

    public int length => samples.Length;

    /// <summary>The sample a voice starting at <paramref name="time"/> begins on (wrapped into a loop).</summary>
    public int Index(double time)
    {
        int index = ToIndex(time);
        return isLoop ? (index % length + length) % length : index;
    }

    /// <summary>How many of <paramref name="wanted"/> samples from <paramref name="start"/> fit:
    /// a one-shot drops what runs past its end, a loop takes up to one turn.</summary>
    public int Room(int start, int wanted) => isLoop ? Math.Min(wanted, length) : Math.Max(0, Math.Min(wanted, length - start));

    /// <summary>A position counted on from a start inside the tape, brought round for a loop.</summary>
    public int Wrap(int index) => index >= samples.Length ? index - samples.Length : index;

    /// <summary>Mixes a finished sound in from <paramref name="start"/>, scaled, its last
    /// <paramref name="fadeOut"/> samples faded away.</summary>
    public void Add(int start, ReadOnlySpan<float> sound, float gain, int fadeOut = 0)
    {
        int n = Room(start, sound.Length);
        int steady = n - Math.Min(fadeOut, n);
        for (int i = steady; i < n; i++) samples[Wrap(start + i)] += sound[i] * gain * Fade.Curve((n - i) / (float)(n - steady));
        int first = Math.Min(steady, length - start);
        AddScaled(samples.AsSpan(start, first), sound[..first], gain);
        if (steady > first) AddScaled(samples.AsSpan(0, steady - first), sound[first..steady], gain);
    }

    static void AddScaled(Span<float> target, ReadOnlySpan<float> source, float gain)
    {
        int width = Vector<float>.Count, i = 0;
        var scale = new Vector<float>(gain);
        for (; i <= target.Length - width; i += width)
            (new Vector<float>(target[i..]) + new Vector<float>(source[i..]) * scale).CopyTo(target[i..]);
        for (; i < target.Length; i++) target[i] += source[i] * gain;
    }

    /// <summary>The finished effect: DC removed, the silent end trimmed, its sharpest peaks
    /// tamed, scaled to the effects' peak or their loudness, whichever it reaches first, and its
    /// edges faded so it starts and ends at rest.</summary>
    public float[] FinishEffect()
    {
        DcBlocker.Apply(this);
        float loudest = Peak(samples);
        if (loudest <= 0f) return new float[1];
        // drop the tail once it has died 70 dB below the peak
        float floor = loudest * 3e-4f;
        int end = samples.Length;
        while (end > 1 && Math.Abs(samples[end - 1]) < floor) end--;
        var result = samples[..end];
        Loudness.TamePeaks(result, SoundBank.effectCrest);
        float scale = Math.Min(SoundBank.effectPeak / Peak(result), SoundBank.effectLoudness / Loudness.Loudest(result));
        for (int i = 0; i < end; i++) result[i] *= scale;
        Fade.Edges(result, ToIndex(0.0008), ToIndex(0.012));
        return result;
    }

    /// <summary>The finished loop, DC removed and scaled to <paramref name="peak"/>: the tape itself.</summary>
    public float[] FinishLoop(float peak)
    {
        DcBlocker.Apply(this);
        float loudest = Peak(samples);
        if (loudest > 0f)
        {
            float scale = peak / loudest;
            for (int i = 0; i < samples.Length; i++) samples[i] *= scale;
        }
        return samples;
    }

    /// <summary>Where a filter over this tape starts running: a loop's filter is first run over
    /// its last <paramref name="warmUp"/> samples, so its state at the start is the state the end leaves.</summary>
    public int FilterStart(int warmUp) => isLoop ? -Math.Min(warmUp, length) : 0;

    static float Peak(ReadOnlySpan<float> data)
    {
        float peak = 0f;
        foreach (float v in data) peak = Math.Max(peak, Math.Abs(v));
        return peak;
    }
}
