/*
 * Premultiplies one colour at construction and fills every requested run of pixels with it,
 * wherever the run lies.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Thornvale.Media.Art;

public sealed class SolidPaint : Paint
{
    public SolidPaint(Color colour) => premultiplied = colour.Premultiplied();

    public Vector4 premultiplied { get; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void Shade(int y, int x0, Span<Vector4> colours) => colours.Fill(premultiplied);
}
