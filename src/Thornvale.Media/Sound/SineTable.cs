namespace Thornvale.Media.Sound;

/// <summary>A sine looked up in a table, for oscillators whose phase is accumulated per sample.</summary>
internal static class SineTable
{
    const int size = 4096;
    static readonly float[] table = Build();

    static float[] Build()
    {
        var t = new float[size + 1];
        for (int i = 0; i <= size; i++) t[i] = (float)Math.Sin(2 * Math.PI * i / size);
        return t;
    }

    /// <summary>sin(2π·<paramref name="cycles"/>) for any phase given in cycles.</summary>
    public static float Sin(double cycles)
    {
        double x = (cycles - Math.Floor(cycles)) * size;
        int i = (int)x;
        float f = (float)(x - i);
        return table[i] + (table[i + 1] - table[i]) * f;
    }

    /// <summary>sin(2π·<paramref name="phase"/>) for a phase already in [0, 1).</summary>
    public static float SinUnit(float phase)
    {
        float x = phase * size;
        int i = (int)x;
        return table[i] + (table[i + 1] - table[i]) * (x - i);
    }
}
