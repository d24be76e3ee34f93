/*
 * Bakes colour stops into 256 premultiplied colours on construction, so that a lookup costs a
 * clamp, a rounding and an array read. Of spaces bare colours evenly and passes them to the
 * constructor, and At returns the nearest entry without blending.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Thornvale.Media.Art;

/// <summary>Colour stops along 0..1, looked up through a table of premultiplied colours.</summary>
public sealed class Gradient
{
    const int size = 256;
    readonly Vector4[] table = new Vector4[size];

    /// <summary>Stops as (position, colour) pairs in ascending position.</summary>
    public Gradient(params (float at, Color colour)[] stops)
    {
        for (int i = 0; i < size; i++)
        {
            float t = i / (size - 1f);
            int k = 0;
            while (k + 1 < stops.Length && stops[k + 1].at < t) k++;
            Color c;
            // Positions outside the stops hold the end colours. At least one stop is needed, as
            // the first is read for each entry.
            if (t <= stops[0].at) c = stops[0].colour;
            else if (k + 1 >= stops.Length) c = stops[^1].colour;
            else
            {
                var (a, b) = (stops[k], stops[k + 1]);
                // With ascending stops, t lies above a.at and no further than b.at, so f stays
                // within 0..1.
                float f = b.at > a.at ? (t - a.at) / (b.at - a.at) : 1f;
                c = Color.Lerp(a.colour, b.colour, f);
            }
            table[i] = c.Premultiplied();
        }
    }

    public static Gradient Of(params Color[] colours)
    {
        var stops = new (float, Color)[colours.Length];
        // A lone colour sits at 0, which avoids dividing by zero; three colours land at 0, 0.5 and
        // 1.
        for (int i = 0; i < colours.Length; i++) stops[i] = (colours.Length == 1 ? 0 : i / (colours.Length - 1f), colours[i]);
        return new Gradient(stops);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector4 At(float t)
    {
        // Adding 0.5 before the cast rounds to the nearest entry: t = 0.5 gives 128.
        int i = (int)(Math.Clamp(t, 0f, 1f) * (size - 1) + 0.5f);
        return table[i];
    }
}
