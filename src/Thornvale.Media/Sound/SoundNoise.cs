namespace Thornvale.Media.Sound;

/// <summary>A small seeded noise source of its own, so every sound comes out the same each time
/// and no shared generator is disturbed.</summary>
internal struct SoundNoise
{
    uint state;

    public SoundNoise(uint seed) => state = seed * 2654435761u ^ 0x9E3779B9u | 1u;

    uint Next()
    {
        // xorshift32
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state;
    }

    /// <summary>Noise looked up by position rather than drawn in turn, uniform in [-1, 1): a loop
    /// can read its end before its start and hear the same values.</summary>
    public static float At(uint seed, int index)
    {
        // a 32-bit integer hash (xorshift-multiply rounds) of seed and position
        uint x = (uint)index * 0x9E3779B1u ^ seed * 0x85EBCA77u;
        x ^= x >> 16;
        x *= 0x7FEB352Du;
        x ^= x >> 15;
        x *= 0x846CA68Bu;
        x ^= x >> 16;
        return (int)x * (1f / 2147483648f);
    }

    /// <summary>Uniform in [-1, 1).</summary>
    public float Signed() => (int)Next() * (1f / 2147483648f);

    /// <summary>Uniform in [0, 1).</summary>
    public float Unit() => (Next() >> 8) * (1f / 16777216f);

    /// <summary>Uniform in [min, max).</summary>
    public float Range(float min, float max) => min + (max - min) * Unit();
}
