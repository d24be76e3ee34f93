namespace Thornvale.Media.Sound;

/// <summary>The colour of a held voice: loudness of harmonics 1 to 4, breath noise, vibrato,
/// and how it starts and stops.</summary>
internal sealed record Timbre(float[] harmonics, float breath, float vibratoDepth, float vibratoRate, float attack, float release)
{
    public static readonly Timbre flute = new(new[] { 1f, 0.3f, 0.1f, 0.03f }, 0.08f, 0.006f, 5.2f, 0.05f, 0.09f);

    // a soft horn for fanfares: fuller harmonics, no breath, a slower bloom
    public static readonly Timbre horn = new(new[] { 1f, 0.55f, 0.3f, 0.15f }, 0f, 0.003f, 4.6f, 0.06f, 0.12f);

    public static readonly Timbre pad = new(new[] { 1f, 0.18f, 0.08f, 0f }, 0f, 0.0025f, 0.4f, 0.5f, 0.9f);
}
