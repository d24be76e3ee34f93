namespace Thornvale;

/// <summary>Every sound of the game, synthesized on request.</summary>
public static class SoundBank
{
    public const int sampleRate = 32000;

    /// <summary>The peak every effect is scaled to before its base volume.</summary>
    public const float effectPeak = 0.89f;
}
