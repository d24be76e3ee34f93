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
        ulong x = Mix(state);
        state += golden;
        return x;
    }

    const ulong golden = 0x9E3779B97F4A7C15UL;

    /// <summary>One step of splitmix64 from <paramref name="z"/>: spreads the bits of a number over
    /// the whole word, the same on every machine.</summary>
    public static ulong Mix(ulong z)
    {
        z += golden;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
