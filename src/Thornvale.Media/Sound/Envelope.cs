namespace Thornvale.Media.Sound;

/// <summary>Amplitude shapes over a voice's life, as functions of the time since its start.</summary>
internal static class Envelope
{
    /// <summary>A smooth rise over <paramref name="attack"/>, then a fall that reaches zero, softly, at <paramref name="duration"/>.</summary>
    public static float Percussive(float t, float attack, float duration)
    {
        if (t < 0f || t >= duration) return 0f;
        if (t < attack) return Fade.Curve(t / attack);
        float x = 1f - (t - attack) / (duration - attack);
        return x * x;
    }

    /// <summary>Held at 1 between a smooth rise and a smooth release; <paramref name="duration"/> includes the release.</summary>
    public static float Held(float t, float attack, float release, float duration)
    {
        if (t < 0f || t >= duration) return 0f;
        if (t < attack) return Fade.Curve(t / attack);
        float untilEnd = duration - t;
        return untilEnd < release ? Fade.Curve(untilEnd / release) : 1f;
    }

    /// <summary>A swell: up over <paramref name="peakAt"/> (a fraction of the duration), then down to zero.</summary>
    public static float Swell(float t, float peakAt, float duration)
    {
        if (t < 0f || t >= duration) return 0f;
        float x = t / duration;
        return x < peakAt ? Fade.Curve(x / peakAt) : Fade.Curve((1f - x) / (1f - peakAt));
    }
}
