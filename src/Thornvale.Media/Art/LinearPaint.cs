/*
 * Turns each pixel into a position along a line, by projecting the pixel's centre onto it, and
 * looks that position up in a gradient.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Thornvale.Media.Art;

/// <summary>A gradient along the line from <c>from</c> to <c>to</c>, held flat beyond both ends.</summary>
public sealed class LinearPaint : Paint
{
    readonly Gradient gradient;
    readonly Vector2 from, step;

    public LinearPaint(Vector2 from, Vector2 to, Gradient gradient)
    {
        this.gradient = gradient;
        this.from = from;
        Vector2 d = to - from;
        // Dividing by the squared length makes the dot product in Shade run from 0 at from to 1 at
        // to; coinciding points give 0 everywhere.
        step = d / MathF.Max(d.LengthSquared(), 1e-6f);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void Shade(int y, int x0, Span<Vector4> colours)
    {
        float py = y + 0.5f - from.Y;
        for (int i = 0; i < colours.Length; i++)
        {
            float px = x0 + i + 0.5f - from.X;
            colours[i] = gradient.At(px * step.X + py * step.Y);
        }
    }
}
