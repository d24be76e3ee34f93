/*
 * Draws a spectrogram into a block of rows of a pixel array the caller owns. For each column it
 * cuts a windowed stretch of samples around the matching moment, transforms it in place and
 * colours each row by the strength at that row's frequency. The two work buffers are reused, so
 * they are refilled in full before each transform. The guide lines go on last, over the finished
 * columns.
 */
using Thornvale.Media.Sound;
namespace Thornvale.SoundPreview;

/// <summary>A short-time spectrum per picture column, on a log frequency scale from 40 Hz to
/// half the sample rate, in decibels from -100 (dark) to 0 (bright).</summary>
public static class FrequencyPicture
{
    /// <summary>
    /// Must stay a power of two, because the transform halves and doubles its way through the
    /// buffer.
    /// </summary>
    const int size = 2048;
    const float lowHz = 40f;

    public static void Draw(uint[] pixels, int width, float[] s, int top, int height)
    {
        var window = new float[size];
        // The window fades to zero at both ends, so the cut edges do not smear energy over other
        // frequencies.
        for (int i = 0; i < size; i++) window[i] = 0.5f - 0.5f * MathF.Cos(2 * MathF.PI * i / (size - 1));
        var re = new float[size];
        var im = new float[size];
        float highHz = SoundBank.sampleRate / 2f;
        for (int x = 0; x < width; x++)
        {
            // Multiplied as long, since column times sample count can pass the int range in a long
            // sound.
            int centre = (int)((long)x * s.Length / width);
            for (int i = 0; i < size; i++)
            {
                int at = centre - size / 2 + i;
                // Positions before the start or past the end count as silence, so the outer
                // columns are partly empty.
                re[i] = at >= 0 && at < s.Length ? s[at] * window[i] : 0f;
                im[i] = 0f;
            }
            Fft(re, im);
            for (int y = 0; y < height; y++)
            {
                // Equal steps in rows are equal ratios in frequency, with the highest at the top.
                float hz = lowHz * MathF.Pow(highHz / lowHz, 1f - y / (float)(height - 1));
                // Bin 0 holds the constant offset and is left out. The top row works out as 1024
                // and is held to 1023.
                int bin = Math.Clamp((int)(hz / SoundBank.sampleRate * size), 1, size / 2 - 1);
                // a full-scale sine reads 0 dB: the Hann window halves its amplitude
                float magnitude = MathF.Sqrt(re[bin] * re[bin] + im[bin] * im[bin]) / (size / 4f);
                // The small addend keeps the logarithm finite: pure silence gives -180 dB, which
                // clamps to the darkest colour.
                float db = 20f * MathF.Log10(magnitude + 1e-9f);
                pixels[(top + y) * width + x] = Colour(Math.Clamp((db + 100f) / 100f, 0f, 1f));
            }
        }
        // faint lines at 100 Hz, 1 kHz and 10 kHz
        foreach (float hz in new[] { 100f, 1000f, 10000f })
        {
            // The row formula above solved for y, so the two must change together.
            int y = (int)((1f - MathF.Log(hz / lowHz) / MathF.Log(highHz / lowHz)) * (height - 1));
            for (int x = 0; x < width; x += 4) pixels[(top + y) * width + x] = 0xFF808080;
        }
    }

    static uint Colour(float v)
    {
        // dark blue through magenta to yellow-white
        float r = Math.Clamp(v * 2.2f - 0.4f, 0f, 1f), g = Math.Clamp(v * 2f - 1f, 0f, 1f), b = Math.Clamp(0.25f + v * 1.5f - Math.Max(0f, v - 0.6f) * 2.5f, 0f, 1f);
        // Red sits in the lowest byte and alpha in the highest.
        return 0xFF000000u | (uint)(b * 255) << 16 | (uint)(g * 255) << 8 | (uint)(r * 255);
    }

    static void Fft(float[] re, float[] im)
    {
        int n = re.Length;
        // Puts the samples in bit-reversed order, which the passes below need. With 8 entries, 1
        // (001) swaps with 4 (100); the test i < j makes each pair swap only once.
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1) j ^= bit;
            j ^= bit;
            if (i < j) { (re[i], re[j]) = (re[j], re[i]); (im[i], im[j]) = (im[j], im[i]); }
        }
        // Joins transforms of half the length in pairs, from length 2 up to the whole buffer.
        for (int length = 2; length <= n; length <<= 1)
        {
            double angle = -2 * Math.PI / length;
            float wr = (float)Math.Cos(angle), wi = (float)Math.Sin(angle);
            for (int i = 0; i < n; i += length)
            {
                float cr = 1f, ci = 0f;
                for (int k = 0; k < length / 2; k++)
                {
                    int a = i + k, b = a + length / 2;
                    float tr = re[b] * cr - im[b] * ci, ti = re[b] * ci + im[b] * cr;
                    re[b] = re[a] - tr; im[b] = im[a] - ti;
                    re[a] += tr; im[a] += ti;
                    // Turns the factor one step further; the old real part is still needed for the
                    // imaginary one, hence the temporary.
                    float ncr = cr * wr - ci * wi;
                    ci = cr * wi + ci * wr;
                    cr = ncr;
                }
            }
        }
    }
}
