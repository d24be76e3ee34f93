/*
 * Removes a constant offset in place with a one-pole recursive filter: changes pass, while a
 * steady level decays towards zero.
 */
using System.Runtime.CompilerServices;

namespace Thornvale.Media.Sound;

/// <summary>A gentle high-pass around 20 Hz that keeps a sound centred on zero.</summary>
internal static class DcBlocker
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Apply(Tape tape)
    {
        var data = tape.samples;
        float pole = 1f - 2f * MathF.PI * 20f / SoundBank.sampleRate;
        float lastIn = 0f, lastOut = 0f;
        // Negative positions read the tape's end to settle the filter before sample 0, and write
        // nothing back.
        for (int i = tape.FilterStart(Tape.ToIndex(0.5)); i < data.Length; i++)
        {
            float x = data[i < 0 ? i + data.Length : i];
            lastOut = x - lastIn + pole * lastOut;
            lastIn = x;
            if (i >= 0) data[i] = lastOut;
        }
    }
}
