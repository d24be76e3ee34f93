using System.Runtime.CompilerServices;

namespace Thornvale.Media.Sound;

/// <summary>Continuous beds for the loops: noise indexed by position round the loop, moved only
/// by modulation with a whole number of cycles per loop, filtered in from the loop's end, so the
/// bed repeats without a seam.</summary>
internal static class AmbienceBed
{
    const int block = 32;

    /// <summary>Noise through a band whose centre drifts between two frequencies, swelling in gusts.</summary>
    /// <param name="cycles">Drifts of the band per loop; gusts come at 2 and 3 times that rate.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Wind(Tape tape, float lowHz, float highHz, float q, float amplitude, int cycles, uint seed,
        Whoosh.Band band = Whoosh.Band.Band)
    {
        var filter = new Svf(lowHz, q);
        var data = tape.samples;
        int loop = data.Length;
        float ratio = highHz / lowHz;
        float phase = (seed % 97) / 97f;
        float gust = 0f, gustStep = 0f;
        int first = tape.FilterStart(Tape.ToIndex(0.5));
        for (int i = first; i < loop; i++)
        {
            int at = i < 0 ? i + loop : i;
            // band and gusts drift slowly: retuned per block, the gust eased across it
            if ((i & (block - 1)) == 0 || i == first)
            {
                float x = (float)at / loop;
                float drift = 0.5f + 0.5f * Wave(x, cycles, phase);
                filter.Tune(lowHz * MathF.Pow(ratio, drift), q);
                gust = Gust(x, cycles, phase);
                gustStep = (Gust(x + (float)block / loop, cycles, phase) - gust) / block;
            }
            filter.Process(SoundNoise.At(seed, at) * gust);
            gust += gustStep;
            if (i < 0) continue;
            data[i] += amplitude * (band switch { Whoosh.Band.Low => filter.low, Whoosh.Band.High => filter.high, _ => filter.band });
        }
    }

    /// <summary>0.25..1: slow swells from a few whole-cycle waves.</summary>
    public static float Gust(float x, int cycles, float phase)
    {
        float g = 0.5f * Wave(x, 2 * cycles, phase) + 0.3f * Wave(x, 3 * cycles, phase * 2f) + 0.2f * Wave(x, cycles, phase * 3f);
        return 0.625f + 0.375f * g;
    }

    /// <summary>A sine with a whole number of cycles over the loop position <paramref name="x"/> (0..1).</summary>
    public static float Wave(float x, int cycles, float phase) => SineTable.Sin(cycles * x + phase);
}
