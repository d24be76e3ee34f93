using System.Numerics;
using System.Runtime.CompilerServices;

namespace Thornvale.Media.Art;

/// <summary>A gradient looked up by a value computed for each pixel: noise textures, wood grain,
/// scales, any pattern that is a function of the position.</summary>
public sealed class FieldPaint : Paint
{
    readonly Func<float, float, float> field;
    readonly Gradient gradient;

    public FieldPaint(Func<float, float, float> field, Gradient gradient)
    {
        this.field = field;
        this.gradient = gradient;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void Shade(int y, int x0, Span<Vector4> colours)
    {
        for (int i = 0; i < colours.Length; i++) colours[i] = gradient.At(field(x0 + i + 0.5f, y + 0.5f));
    }
}
