using System.Numerics;

namespace Thornvale.Media.Art;

/// <summary>Colour helpers for the painters: colours written as 0xRRGGBB, mixed, lightened and
/// turned into the premultiplied form the pictures are painted in.</summary>
public static class Ink
{
    public static Color Hex(uint rgb, float alpha = 1f) =>
        new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color WithAlpha(this Color c, float alpha) => new(c.r, c.g, c.b, alpha);

    public static Color Mix(this Color c, Color other, float t) => Color.Lerp(c, other, t);

    /// <summary>Lighter toward white for positive amounts, darker toward black for negative ones.</summary>
    public static Color Lighten(this Color c, float amount) =>
        amount >= 0 ? Color.Lerp(c, new Color(1f, 1f, 1f, c.a), amount) : Color.Lerp(c, new Color(0f, 0f, 0f, c.a), -amount);

    public static Vector4 Premultiplied(this Color c) => new(c.r * c.a, c.g * c.a, c.b * c.a, c.a);
}
