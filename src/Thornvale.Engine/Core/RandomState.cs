namespace Thornvale.Engine.Core;

/// <summary>The state of one host's uniform random generator (xorshift128+).</summary>
internal sealed class RandomState
{
    ulong s0, s1;

    public RandomState() => Seed(Environment.TickCount64 ^ 0x5DEECE66DL);

    public void Seed(long seed)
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

    public ulong Next()
    {
        ulong x = s0, y = s1;
        s0 = y;
        x ^= x << 23;
        s1 = x ^ y ^ (x >> 17) ^ (y >> 26);
        return s1 + y;
    }
}
