namespace Thornvale.Media.Sound;

/// <summary>How a struck body rings: its partials as frequency ratios to the fundamental, their
/// loudness and their decay time (to -60 dB, in seconds), and how soft the strike is.</summary>
internal sealed record Material(float[] ratios, float[] gains, float[] decays, float attack)
{
    // tuned bars and tines: the ratios of a free bar, a clear fundamental over a faint shimmer
    public static readonly Material musicBox = new(
        new[] { 1f, 2.005f, 5.93f, 9.8f }, new[] { 1f, 0.12f, 0.22f, 0.05f }, new[] { 1.6f, 0.9f, 0.35f, 0.15f }, 0.0015f);

    public static readonly Material celesta = new(
        new[] { 1f, 2.756f, 4.0f, 5.404f }, new[] { 1f, 0.25f, 0.08f, 0.1f }, new[] { 1.3f, 0.5f, 0.4f, 0.25f }, 0.002f);

    public static readonly Material glass = new(
        new[] { 1f, 2.32f, 4.25f, 6.63f }, new[] { 1f, 0.45f, 0.25f, 0.12f }, new[] { 0.9f, 0.6f, 0.35f, 0.2f }, 0.001f);

    // a small bell: the hum, the prime a tenth above and the bright nominal
    public static readonly Material bell = new(
        new[] { 0.5f, 1f, 1.19f, 1.5f, 2f, 2.5f, 3f }, new[] { 0.25f, 1f, 0.35f, 0.2f, 0.45f, 0.15f, 0.1f },
        new[] { 2.4f, 1.8f, 1.2f, 1f, 0.8f, 0.5f, 0.35f }, 0.0015f);

    public static readonly Material wood = new(
        new[] { 1f, 2.57f, 3.97f, 5.6f }, new[] { 1f, 0.35f, 0.15f, 0.06f }, new[] { 0.12f, 0.05f, 0.03f, 0.02f }, 0.0008f);

    // a marimba bar, tuned 1 : 4 : 10
    public static readonly Material marimba = new(
        new[] { 1f, 3.93f, 9.2f }, new[] { 1f, 0.12f, 0.03f }, new[] { 0.7f, 0.18f, 0.06f }, 0.002f);

    public static readonly Material coin = new(
        new[] { 1f, 1.47f, 2.09f, 2.56f, 2.95f, 3.71f }, new[] { 1f, 0.7f, 0.55f, 0.4f, 0.3f, 0.15f },
        new[] { 0.6f, 0.5f, 0.4f, 0.35f, 0.3f, 0.2f }, 0.0005f);

    public static readonly Material blade = new(
        new[] { 1f, 1.73f, 2.41f, 3.37f, 4.6f }, new[] { 1f, 0.6f, 0.45f, 0.3f, 0.12f },
        new[] { 1.2f, 0.9f, 0.7f, 0.45f, 0.3f }, 0.001f);

    public static readonly Material stone = new(
        new[] { 1f, 1.61f, 2.37f, 3.3f, 4.5f }, new[] { 1f, 0.7f, 0.5f, 0.35f, 0.2f },
        new[] { 0.09f, 0.06f, 0.045f, 0.03f, 0.02f }, 0.0008f);

    public static readonly Material iron = new(
        new[] { 1f, 2.2f, 3.6f, 5.1f, 6.9f }, new[] { 1f, 0.5f, 0.35f, 0.2f, 0.1f },
        new[] { 0.35f, 0.25f, 0.18f, 0.12f, 0.08f }, 0.0006f);
}
