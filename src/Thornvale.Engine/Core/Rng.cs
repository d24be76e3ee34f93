namespace Thornvale.Engine.Core;

/// <summary>The one shared uniform random generator: the live host's. Seeded from the clock
/// unless a test or the command line seeds it.</summary>
public static class Rng
{
    public static void Seed(long seed) => Host.Live.random.Seed(seed);

    /// <summary>A uniform float in [0, 1).</summary>
    public static float value => (Host.Live.random.Next() >> 40) * (1f / (1 << 24));

    /// <summary>A uniform integer from <paramref name="min"/> up to but excluding <paramref name="maxExclusive"/>;
    /// <paramref name="min"/> when the range is empty.</summary>
    public static int Range(int min, int maxExclusive)
    {
        if (maxExclusive <= min) return min;
        ulong span = (ulong)((long)maxExclusive - min);
        return (int)(min + (long)(Host.Live.random.Next() % span));
    }
}
