namespace Thornvale.Rules;

/// <summary>A stream of uniform draws that one number seeds: the same seed gives the same draws on
/// every machine. A copy goes on from where the original stood.</summary>
public struct SeededDraws : IValueDraws
{
    ulong state;

    public SeededDraws(ulong seed) => state = seed;

    public int Range(int min, int maxExclusive)
    {
        if (maxExclusive <= min) return min;
        return min + (int)(Next() % (ulong)((long)maxExclusive - min));
    }

    ulong Next()
    {
        // splitmix64
        state += 0x9E3779B97F4A7C15UL;
        ulong x = state;
        x = (x ^ (x >> 30)) * 0xBF58476D1CE4E5B9UL;
        x = (x ^ (x >> 27)) * 0x94D049BB133111EBUL;
        return x ^ (x >> 31);
    }
}
