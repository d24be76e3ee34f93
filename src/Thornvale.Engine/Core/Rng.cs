namespace Thornvale.Engine;

/// <summary>The one shared uniform random generator. Seeded from the clock unless a test or
/// the command line seeds it.</summary>
public static class Rng
{
    static ulong s0, s1;

    static Rng() => Seed(Environment.TickCount64 ^ 0x5DEECE66DL);

    public static void Seed(long seed)
    {
        // splitmix64 spreads any seed over both words of the state
        ulong z = (ulong)seed;
        s0 = SplitMix(ref z);
        s1 = SplitMix(ref z);
        if ((s0 | s1) == 0) s1 = 1;
    }

    static ulong SplitMix(ref ulong z)
    {
        z += 0x9E3779B97F4A7C15UL;
        ulong x = z;
        x = (x ^ (x >> 30)) * 0xBF58476D1CE4E5B9UL;
        x = (x ^ (x >> 27)) * 0x94D049BB133111EBUL;
        return x ^ (x >> 31);
    }

    static ulong Next()
    {
        // xorshift128+
        ulong x = s0, y = s1;
        s0 = y;
        x ^= x << 23;
        s1 = x ^ y ^ (x >> 17) ^ (y >> 26);
        return s1 + y;
    }

    /// <summary>A uniform float in [0, 1).</summary>
    public static float value => (Next() >> 40) * (1f / (1 << 24));

    /// <summary>A uniform integer from <paramref name="min"/> up to but excluding <paramref name="maxExclusive"/>;
    /// <paramref name="min"/> when the range is empty.</summary>
    public static int Range(int min, int maxExclusive)
    {
        if (maxExclusive <= min) return min;
        ulong span = (ulong)((long)maxExclusive - min);
        return (int)(min + (long)(Next() % span));
    }
}
