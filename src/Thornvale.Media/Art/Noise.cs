using System.Runtime.CompilerServices;

namespace Thornvale.Media.Art;

/// <summary>Smooth value noise, the same on every machine for a seed. The random lattice of each
/// seed is made once and repeats every 256 units, far beyond any picture's features.</summary>
public sealed class Noise
{
    const int period = 256;
    static readonly Dictionary<int, Noise> bySeed = new();
    readonly float[] lattice;

    Noise(float[] lattice) => this.lattice = lattice;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Hash(int x, int y, int seed)
    {
        uint h = (uint)x * 374761393u + (uint)y * 668265263u + (uint)seed * 1442695041u;
        h = (h ^ (h >> 13)) * 1274126177u;
        return h ^ (h >> 16);
    }

    /// <summary>A random value in 0..1 for a lattice point.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Cell(int x, int y, int seed) => (Hash(x, y, seed) & 0xFFFFFF) / 16777215f;

    /// <summary>The noise of a seed; keep it while painting rather than asking per pixel.</summary>
    public static Noise Of(int seed)
    {
        lock (bySeed)
        {
            if (bySeed.TryGetValue(seed, out var noise)) return noise;
            var table = new float[period * period];
            for (int y = 0; y < period; y++)
                for (int x = 0; x < period; x++) table[y * period + x] = Cell(x, y, seed);
            noise = new Noise(table);
            bySeed.Add(seed, noise);
            return noise;
        }
    }

    /// <summary>Value noise in 0..1, one feature per unit.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Value(float x, float y)
    {
        int ix = (int)MathF.Floor(x), iy = (int)MathF.Floor(y);
        float fx = x - ix, fy = y - iy;
        fx = fx * fx * (3 - 2 * fx);
        fy = fy * fy * (3 - 2 * fy);
        int x0 = ix & (period - 1), x1 = (ix + 1) & (period - 1);
        int r0 = (iy & (period - 1)) * period, r1 = ((iy + 1) & (period - 1)) * period;
        float a = lattice[r0 + x0], b = lattice[r0 + x1], c = lattice[r1 + x0], d = lattice[r1 + x1];
        float top = a + (b - a) * fx, bottom = c + (d - c) * fx;
        return top + (bottom - top) * fy;
    }

    /// <summary>Several octaves of value noise, each twice as fine and half as strong; 0..1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Fractal(float x, float y, int octaves = 4)
    {
        float sum = 0, amplitude = 1, total = 0;
        for (int o = 0; o < octaves; o++)
        {
            // each octave is shifted so the octaves' lattices do not line up
            sum += Value(x + o * 17.3f, y + o * 31.7f) * amplitude;
            total += amplitude;
            amplitude *= 0.5f;
            x *= 2.03f;
            y *= 2.03f;
        }
        return sum / total;
    }

    /// <summary>The fractal noise of the pixel position times <paramref name="scale"/>, for a <see cref="FieldPaint"/>.</summary>
    public Func<float, float, float> Field(float scale, int octaves = 4) => (x, y) => Fractal(x * scale, y * scale, octaves);

    /// <summary>Distance to the nearest of a jittered grid of points (one per unit), and to the
    /// second nearest: their difference is small along cell borders, which draws crackle and scales.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static (float nearest, float second) Cells(float x, float y, int seed)
    {
        int ix = (int)MathF.Floor(x), iy = (int)MathF.Floor(y);
        float d1 = 9, d2 = 9;
        for (int j = -1; j <= 1; j++)
            for (int i = -1; i <= 1; i++)
            {
                float px = ix + i + Cell(ix + i, iy + j, seed), py = iy + j + Cell(ix + i, iy + j, seed + 7);
                float d = MathF.Sqrt((px - x) * (px - x) + (py - y) * (py - y));
                if (d < d1) { d2 = d1; d1 = d; }
                else if (d < d2) d2 = d;
            }
        return (d1, d2);
    }
}
