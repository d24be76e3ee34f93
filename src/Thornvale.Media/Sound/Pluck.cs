using System.Runtime.CompilerServices;

namespace Thornvale.Media.Sound;

/// <summary>Plucked strings (harp, pizzicato, lute) by a noise burst circulating in a tuned,
/// slightly lossy delay line.</summary>
internal static class Pluck
{
    /// <summary>How long a pluck rings before it is cut, 72 dB down.</summary>
    public static double RingSeconds(float decay) => decay * ringCut;

    const float ringCut = 1.2f;

    /// <param name="decay">Seconds for the fundamental to fall 60 dB.</param>
    /// <param name="brightness">0..1: a soft finger pluck at 0, a bright plectrum at 1.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Play(Tape tape, double time, float frequency, float amplitude, float decay, float brightness, uint seed)
    {
        int start = tape.Index(time);
        float period = SoundBank.sampleRate / frequency;
        // the averaging loop filter delays half a sample; an all-pass adds the fraction left
        int delay = Math.Max(2, (int)Math.Floor(period - 0.6f));
        float fraction = period - 0.5f - delay;
        float allPass = (1f - fraction) / (1f + fraction);
        float loopGain = MathF.Pow(10f, -3f / (decay * frequency));

        var line = new float[delay];
        var noise = new SoundNoise(seed);
        float smooth = 0.15f + 0.8f * brightness, lowState = 0f, mean = 0f;
        for (int i = 0; i < delay; i++)
        {
            lowState += smooth * (noise.Signed() - lowState);
            line[i] = lowState;
            mean += lowState;
        }
        mean /= delay;
        for (int i = 0; i < delay; i++) line[i] -= mean;

        int count = tape.Room(start, (int)(decay * ringCut * SoundBank.sampleRate));
        int rise = Tape.ToIndex(0.001);
        var data = tape.samples;
        float previous = 0f, apIn = 0f, apOut = 0f;
        int p = 0;
        for (int n = 0; n < count; n++)
        {
            float current = line[p];
            float averaged = 0.5f * (current + previous);
            previous = current;
            apOut = allPass * averaged + apIn - allPass * apOut;
            apIn = averaged;
            line[p] = apOut * loopGain;
            if (++p == delay) p = 0;
            float env = n < rise ? n / (float)rise : 1f;
            data[tape.Wrap(start + n)] += current * amplitude * env;
        }
    }
}
