using Thornvale.Media.Sound;
namespace Thornvale.SoundPreview;

/// <summary>The numbers that tell a sound's health: level, loudness, offset, its edges and, for a
/// loop, how its wrap compares with an ordinary step between samples.</summary>
public readonly record struct Figures(double seconds, float peak, float rms, float loudest, float dc, float start, float end, float seamRatio)
{
    public static Figures Of(float[] s, bool loop)
    {
        double sum = 0, squares = 0, steps = 0;
        float peak = 0;
        for (int i = 0; i < s.Length; i++)
        {
            sum += s[i];
            squares += s[i] * s[i];
            peak = Math.Max(peak, Math.Abs(s[i]));
            if (i > 0) steps += Math.Abs(s[i] - s[i - 1]);
        }
        float meanStep = (float)(steps / Math.Max(1, s.Length - 1));
        float seam = loop ? Math.Abs(s[0] - s[^1]) / Math.Max(meanStep, 1e-9f) : 0f;
        return new Figures(s.Length / (double)SoundBank.sampleRate, peak, (float)Math.Sqrt(squares / s.Length), Loudness.Loudest(s),
            (float)(sum / s.Length), Math.Abs(s[0]), Math.Abs(s[^1]), seam);
    }

    public override string ToString() =>
        $"{seconds,7:0.000}  {peak:0.000}  {rms:0.000}  {loudest:0.000}  {dc,8:0.00000} {start:0.00000}  {end:0.00000}  {seamRatio,6:0.00}";
}
