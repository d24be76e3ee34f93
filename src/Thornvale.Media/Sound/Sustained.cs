using System.Runtime.CompilerServices;

namespace Thornvale.Media.Sound;

/// <summary>Held voices (flute, soft horn, pad): a turning phasor gives the fundamental, and
/// Chebyshev polynomials of it the next three harmonics, so no sine is computed per sample.</summary>
internal static class Sustained
{
    // vibrato and envelope move slowly, so they are worked out once per block of samples
    const int block = 32;

    /// <param name="duration">Seconds from the start to the end of the release.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Play(Tape tape, double time, float frequency, float duration, float amplitude, Timbre timbre, uint seed)
    {
        int start = tape.Index(time);
        int count = tape.Room(start, Tape.ToIndex(duration));
        if (count <= 0) return;
        var data = tape.samples;
        var noise = new SoundNoise(seed);
        var breathFilter = new Svf(frequency * 2f, 3f);
        bool breathy = timbre.breath > 0f;
        float breath = timbre.breath * 4f;
        float h1 = timbre.harmonics[0], h2 = timbre.harmonics[1], h3 = timbre.harmonics[2], h4 = timbre.harmonics[3];
        float attack = Math.Min(timbre.attack, duration * 0.4f);
        float release = Math.Min(timbre.release, duration * 0.5f);
        float dt = 1f / SoundBank.sampleRate;
        // vibrato creeps in after the attack, as a player's would
        float vibratoDelay = attack + 0.15f;
        float re = 1f, im = 0f, c = 1f, s = 0f, gain = 0f, gainStep = 0f;
        for (int n = 0; n < count; n++)
        {
            if (n % block == 0)
            {
                float t = n * dt;
                float vibrato = timbre.vibratoDepth * Math.Clamp((t - vibratoDelay) * 3f, 0f, 1f) * MathF.Sin(2f * MathF.PI * timbre.vibratoRate * t);
                float w = 2f * MathF.PI * frequency * (1f + vibrato) * dt;
                c = MathF.Cos(w);
                s = MathF.Sin(w);
                // keep the phasor on the unit circle as rounding wears at it
                float norm = 1f / MathF.Sqrt(re * re + im * im);
                re *= norm;
                im *= norm;
                float next = amplitude * Envelope.Held(t + block * dt, attack, release, duration);
                gainStep = (next - gain) / block;
            }
            float turned = re * c - im * s;
            im = re * s + im * c;
            re = turned;
            float c2 = 2f * re * re - 1f;
            float c3 = 2f * re * c2 - re;
            float c4 = 2f * re * c3 - c2;
            float v = h1 * re + h2 * c2 + h3 * c3 + h4 * c4;
            if (breathy)
            {
                breathFilter.Process(noise.Signed());
                v += breathFilter.band * breath;
            }
            data[tape.Wrap(start + n)] += v * gain;
            gain += gainStep;
        }
    }
}
