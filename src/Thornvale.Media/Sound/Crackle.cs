/*
 * Mixes randomly timed bursts of noise into a tape, each exciting a band filter that goes on
 * ringing in the silence after it, all under one swell.
 */
using System.Runtime.CompilerServices;

namespace Thornvale.Media.Sound;

/// <summary>Random tiny snaps through a band filter: fire, twigs, frost and grit.</summary>
internal static class Crackle
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Play(Tape tape, double time, float duration, float perSecond, float centreHz, float amplitude, uint seed)
    {
        int start = tape.Index(time);
        int count = tape.Room(start, Tape.ToIndex(duration));
        var noise = new SoundNoise(seed);
        var filter = new Svf(centreHz, 1.2f);
        // Odds per sample; no snap starts while another runs, so high rates come out a little
        // under the number asked for.
        float chance = perSecond / SoundBank.sampleRate;
        float snap = 0f;
        int snapLeft = 0;
        var data = tape.samples;
        float dt = 1f / SoundBank.sampleRate;
        for (int n = 0; n < count; n++)
        {
            if (snapLeft == 0 && noise.Unit() < chance)
            {
                snapLeft = 2 + (int)(noise.Unit() * 10);
                float size = noise.Unit();
                // Squaring makes most snaps small and a few loud: a draw of 0.5 gives 0.25.
                snap = size * size;
            }
            float x = 0f;
            if (snapLeft > 0) { x = noise.Signed() * snap; snapLeft--; }
            filter.Process(x);
            data[tape.Wrap(start + n)] += filter.band * amplitude * Envelope.Swell(n * dt, 0.15f, duration);
        }
    }
}
