using System.Runtime.CompilerServices;

namespace Thornvale.Media.Sound;

/// <summary>A small room: four parallel damped comb filters into two all-pass diffusers, run in
/// one pass over the sound. It adds the wet echo to the dry sound in place.</summary>
internal static class Reverb
{
    // mutually prime delays, in samples at 44.1 kHz, scaled to our rate
    const double warmUpSeconds = 5;
    const int comb0 = 1557, comb1 = 1617, comb2 = 1491, comb3 = 1422, allPass0 = 556, allPass1 = 441;

    /// <param name="size">0..1: longer decay as it grows.</param>
    /// <param name="damping">0..1: darker echoes as it grows.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Apply(Tape tape, float wet, float size, float damping)
    {
        var data = tape.samples;
        float feedback = 0.7f + 0.28f * size;
        float scale = SoundBank.sampleRate / 44100f, stretch = scale * (0.8f + 0.4f * size);
        var line0 = new float[(int)(comb0 * stretch)];
        var line1 = new float[(int)(comb1 * stretch)];
        var line2 = new float[(int)(comb2 * stretch)];
        var line3 = new float[(int)(comb3 * stretch)];
        var diffuse0 = new float[(int)(allPass0 * scale)];
        var diffuse1 = new float[(int)(allPass1 * scale)];
        int p0 = 0, p1 = 0, p2 = 0, p3 = 0, q0 = 0, q1 = 0;
        float s0 = 0f, s1 = 0f, s2 = 0f, s3 = 0f;
        float keep = damping, pass = 1f - damping, gain = wet * 0.25f;
        // a loop's room is first filled from its last seconds, so its echoes carry over the seam
        for (int i = tape.FilterStart(Tape.ToIndex(warmUpSeconds)); i < data.Length; i++)
        {
            float x = data[i < 0 ? i + data.Length : i];
            float y0 = line0[p0], y1 = line1[p1], y2 = line2[p2], y3 = line3[p3];
            s0 = y0 * pass + s0 * keep;
            s1 = y1 * pass + s1 * keep;
            s2 = y2 * pass + s2 * keep;
            s3 = y3 * pass + s3 * keep;
            line0[p0] = x + s0 * feedback;
            line1[p1] = x + s1 * feedback;
            line2[p2] = x + s2 * feedback;
            line3[p3] = x + s3 * feedback;
            if (++p0 == line0.Length) p0 = 0;
            if (++p1 == line1.Length) p1 = 0;
            if (++p2 == line2.Length) p2 = 0;
            if (++p3 == line3.Length) p3 = 0;

            float echo = y0 + y1 + y2 + y3;
            float d0 = diffuse0[q0];
            diffuse0[q0] = echo + d0 * 0.5f;
            echo = d0 - echo;
            if (++q0 == diffuse0.Length) q0 = 0;
            float d1 = diffuse1[q1];
            diffuse1[q1] = echo + d1 * 0.5f;
            echo = d1 - echo;
            if (++q1 == diffuse1.Length) q1 = 0;

            if (i >= 0) data[i] = x + echo * gain;
        }
    }
}
