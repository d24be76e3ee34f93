using Thornvale.Table;

namespace Thornvale.LevelTool;

/// <summary>A stream of uniform draws of a deal, for the game's value rules.</summary>
public struct DealDraws : IValueDraws
{
    ulong state;

    public DealDraws(ulong state) => this.state = state;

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
