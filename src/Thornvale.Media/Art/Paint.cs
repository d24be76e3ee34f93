using System.Numerics;

namespace Thornvale.Media.Art;

/// <summary>What a shape is filled with: a colour for every pixel of a row, premultiplied.</summary>
public abstract class Paint
{
    public abstract void Shade(int y, int x0, Span<Vector4> colours);
}
