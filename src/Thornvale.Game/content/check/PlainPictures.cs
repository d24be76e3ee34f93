
namespace Thornvale.Content.Check;

/// <summary>Simple shapes for screens that need no painted art: a soft-edged rounded rectangle in white,
/// to be tinted by the renderer's colour.</summary>
public static class PlainPictures
{
    static readonly Lazy<Sprite> rounded = new(() => new Sprite(
        Texture.Lazy("rounded-rect", 128, 128, () => PaintRounded(128, 128, 24f)), pixelsPerUnit: 128f)
    { border = (26, 26, 26, 26) });

    /// <summary>A white rounded rectangle whose corners keep their shape when a canvas image is sliced.</summary>
    public static Sprite RoundedRect => rounded.Value;

    static uint[] PaintRounded(int w, int h, float radius)
    {
        var pixels = new uint[w * h];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                float dx = MathF.Max(0f, MathF.Max(radius - (x + 0.5f), x + 0.5f - (w - radius)));
                float dy = MathF.Max(0f, MathF.Max(radius - (y + 0.5f), y + 0.5f - (h - radius)));
                float d = MathF.Sqrt(dx * dx + dy * dy);
                float alpha = Mathx.Clamp01(radius - d + 0.5f);
                pixels[y * w + x] = 0x00FFFFFFu | ((uint)(alpha * 255f) << 24);
            }
        return pixels;
    }
}
