namespace Thornvale.Media.Sound;

/// <summary>A shower of tiny glass pings: the glitter of magic.</summary>
internal static class Sparkle
{
    /// <param name="rising">Pings climb from low to high over the duration when true, else they scatter.</param>
    public static void Play(Tape tape, double time, float duration, float lowHz, float highHz, int count, float amplitude,
        bool rising, uint seed)
    {
        var noise = new SoundNoise(seed);
        float span = highHz / lowHz;
        for (int i = 0; i < count; i++)
        {
            float x = count > 1 ? i / (float)(count - 1) : 0f;
            float at = duration * (rising ? x : noise.Unit()) + noise.Range(0f, 0.02f);
            float position = rising ? Math.Clamp(x + noise.Range(-0.12f, 0.12f), 0f, 1f) : noise.Unit();
            float f = lowHz * MathF.Pow(span, position);
            float loudness = amplitude * noise.Range(0.5f, 1f) * (rising ? 0.6f + 0.4f * (1f - x) : 1f);
            Modal.Ring(tape, tape.Index(time + at), f, noise.Range(0.18f, 0.4f), loudness, Tape.ToIndex(0.001));
        }
    }
}
