using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Thornvale.Media.Sound;

/// <summary>Struck bodies (bars, bells, glass, wood, stone, coins) as sums of decaying sines.</summary>
internal static class Modal
{
    const int lanes = 8;

    /// <summary>Strikes a body: all its partials (up to eight) turn side by side in one vector,
    /// a complex phasor per partial turned and shrunk each sample, so no sine is computed in the loop.</summary>
    /// <param name="decayScale">Stretches every partial's decay (below 1 for a muted strike).</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Strike(Tape tape, double time, float frequency, Material material, float amplitude, float decayScale = 1f)
    {
        int start = tape.Index(time);
        int attack = Math.Max(1, Tape.ToIndex(material.attack));
        Span<float> re = stackalloc float[lanes], turnRe = stackalloc float[lanes], turnIm = stackalloc float[lanes];
        float longest = 0f;
        for (int p = 0; p < Math.Min(lanes, material.ratios.Length); p++)
        {
            float f = frequency * material.ratios[p];
            if (f > SoundBank.sampleRate * 0.42f) continue;
            float decay = material.decays[p] * decayScale;
            longest = Math.Max(longest, decay);
            double w = 2 * Math.PI * f / SoundBank.sampleRate;
            double r = Math.Exp(-6.9078 / (decay * SoundBank.sampleRate));
            turnRe[p] = (float)(r * Math.Cos(w));
            turnIm[p] = (float)(r * Math.Sin(w));
            re[p] = amplitude * material.gains[p];
        }
        var vRe = Vector256.Create<float>(re);
        var vIm = Vector256<float>.Zero;
        var cRe = Vector256.Create<float>(turnRe);
        var cIm = Vector256.Create<float>(turnIm);
        int count = tape.Room(start, (int)(longest * ringCut * SoundBank.sampleRate));
        var data = tape.samples;
        float rise = 1f / attack;
        for (int n = 0; n < count; n++)
        {
            var turned = vRe * cRe - vIm * cIm;
            vIm = vRe * cIm + vIm * cRe;
            vRe = turned;
            float env = n < attack ? n * rise : 1f;
            data[tape.Wrap(start + n)] += Vector256.Sum(vIm) * env;
        }
    }

    /// <summary>How long a strike rings before it is cut, 80 dB down.</summary>
    public static double RingSeconds(Material material, float decayScale) => material.decays.Max() * decayScale * ringCut;

    const float ringCut = 1.35f;

    /// <summary>One decaying sine from <paramref name="start"/>, faded in over <paramref name="attack"/> samples.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Ring(Tape tape, int start, float frequency, float decay, float amplitude, int attack)
    {
        // a complex phasor turned and shrunk each sample: no sine call in the loop
        double w = 2 * Math.PI * frequency / SoundBank.sampleRate;
        double r = Math.Exp(-6.9078 / (decay * SoundBank.sampleRate));
        double c = r * Math.Cos(w), s = r * Math.Sin(w);
        double re = amplitude, im = 0;
        int count = tape.Room(start, (int)(decay * ringCut * SoundBank.sampleRate));
        var data = tape.samples;
        float rise = 1f / attack;
        for (int n = 0; n < count; n++)
        {
            double nre = re * c - im * s;
            im = re * s + im * c;
            re = nre;
            float env = n < attack ? n * rise : 1f;
            data[tape.Wrap(start + n)] += (float)im * env;
        }
    }
}
