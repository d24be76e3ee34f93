namespace Thornvale.Media.Sound;

/// <summary>Smooth fades that bring a sound to and from rest.</summary>
internal static class Fade
{
    /// <summary>Fades in over the first and out over the last samples.</summary>
    public static void Edges(Span<float> data, int fadeIn, int fadeOut)
    {
        fadeIn = Math.Min(fadeIn, data.Length / 2);
        fadeOut = Math.Min(fadeOut, data.Length / 2);
        for (int i = 0; i < fadeIn; i++) data[i] *= Curve(i / (float)fadeIn);
        for (int i = 0; i < fadeOut; i++) data[data.Length - 1 - i] *= Curve(i / (float)fadeOut);
    }

    /// <summary>0 at 0, 1 at 1, with flat ends (a smoothstep, as soft as a raised cosine and cheaper).</summary>
    public static float Curve(float x) => x * x * (3f - 2f * x);
}
