using Thornvale.Media.Sound;

namespace Thornvale.SoundPreview;

/// <summary>One picture per sound: the waveform, a log-frequency spectrogram, and a close look
/// at its edges (for a loop: its end joined to its start, the seam marked).</summary>
public static class Picture
{
    const int width = 1000, waveHeight = 140, spectrumHeight = 300, edgeHeight = 140, gap = 4;
    const uint background = 0xFF201A18, waveColour = 0xFF9CE0FF, clipColour = 0xFF3030FF, lineColour = 0xFF5A4A44, seamColour = 0xFF40C0FF;

    public static byte[] Draw(float[] samples, bool loop)
    {
        int height = waveHeight + spectrumHeight + edgeHeight + 2 * gap;
        var pixels = new uint[width * height];
        System.Array.Fill(pixels, background);
        Wave(pixels, samples, 0, 0, samples.Length, 0, waveHeight);
        FrequencyPicture.Draw(pixels, width, samples, waveHeight + gap, spectrumHeight);
        Edges(pixels, samples, loop, waveHeight + spectrumHeight + 2 * gap);
        return PngWriter.Encode(width, height, pixels);
    }

    static void Edges(uint[] pixels, float[] s, bool loop, int top)
    {
        int span = SoundBank.sampleRate / 50;
        if (loop)
        {
            // the loop's last 20 ms, then its first 20 ms, as the player hears them in turn
            var joined = new float[2 * span];
            System.Array.Copy(s, s.Length - span, joined, 0, span);
            System.Array.Copy(s, 0, joined, span, span);
            Wave(pixels, joined, 0, width, joined.Length, top, edgeHeight);
            for (int y = top; y < top + edgeHeight; y++) pixels[y * width + width / 2] = seamColour;
            return;
        }
        // the first 20 ms on the left, the last 40 ms on the right
        int head = Math.Min(span, s.Length), tail = Math.Min(2 * span, s.Length);
        Wave(pixels, s[..head], 0, width / 3, head, top, edgeHeight);
        Wave(pixels, s[^tail..], width / 3 + 2, width, tail, top, edgeHeight);
        for (int y = top; y < top + edgeHeight; y++) pixels[y * width + width / 3 + 1] = seamColour;
    }

    /// <summary>The samples as min/max bars from column <paramref name="x0"/> to <paramref name="x1"/>.</summary>
    static void Wave(uint[] pixels, float[] s, int x0, int x1, int count, int top, int height)
    {
        if (x1 == 0) x1 = width;
        int mid = top + height / 2;
        for (int x = x0; x < x1; x++) pixels[mid * width + x] = lineColour;
        int columns = x1 - x0;
        for (int c = 0; c < columns; c++)
        {
            int from = (int)((long)c * count / columns), to = Math.Max(from + 1, (int)((long)(c + 1) * count / columns));
            float low = 1, high = -1;
            for (int i = from; i < to && i < count; i++) { low = Math.Min(low, s[i]); high = Math.Max(high, s[i]); }
            if (low > high) continue;
            bool clipped = Math.Max(-low, high) > 0.995f;
            int yHigh = mid - (int)(high * (height / 2 - 2)), yLow = mid - (int)(low * (height / 2 - 2));
            for (int y = yHigh; y <= yLow; y++) pixels[y * width + x0 + c] = clipped ? clipColour : waveColour;
        }
    }
}
