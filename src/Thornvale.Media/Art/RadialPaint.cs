/*
 * Shades each pixel by its distance from a centre, measured in radii, looked up in a gradient.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Thornvale.Media.Art;

/// <summary>A gradient from the centre (0) out to the ellipse of radii <c>rx</c>, <c>ry</c> (1).</summary>
public sealed class RadialPaint : Paint
{
    readonly Gradient gradient;
    readonly Vector2 centre;
    readonly float invRx, invRy;

    public RadialPaint(Vector2 centre, float radius, Gradient gradient) : this(centre, radius, radius, gradient) { }

    public RadialPaint(Vector2 centre, float rx, float ry, Gradient gradient)
    {
        this.gradient = gradient;
        this.centre = centre;
        // The floor of 0.001 keeps a zero or negative radius from giving an infinite or negative
        // scale.
        invRx = 1f / MathF.Max(rx, 1e-3f);
        invRy = 1f / MathF.Max(ry, 1e-3f);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void Shade(int y, int x0, Span<Vector4> colours)
    {
        float dy = (y + 0.5f - centre.Y) * invRy;
        for (int i = 0; i < colours.Length; i++)
        {
            // Sampled at the pixel's middle: centre.X 10, rx 4 and column 11 give 1.5 / 4 = 0.375.
            float dx = (x0 + i + 0.5f - centre.X) * invRx;
            // Outside the ellipse this passes values above 1, unclamped.
            colours[i] = gradient.At(MathF.Sqrt(dx * dx + dy * dy));
        }
    }
}
