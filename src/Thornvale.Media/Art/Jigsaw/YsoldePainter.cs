/*
 * Draws Ysolde in a space of her own, where her feet are at the origin, one unit is her height and
 * y is negative upwards. Outlines are built through the matrix, while glow centres, paint points
 * and stroke widths are given in picture pixels and must be converted separately. Her parts go
 * from back to front: cloak, long hair, face, fringe, eyes, arm, staff and light.
 */
using System.Numerics;

namespace Thornvale.Media.Art.Jigsaw;

/// <summary>Ysolde, the mountain mage: a tall, calm figure in a blue cloak, long white hair, her
/// staff's light held high.</summary>
public static class YsoldePainter
{
    /// <param name="feet">Where she stands; <paramref name="size"/> is her height in pixels.</param>
    public static void Paint(Picture p, Vector2 feet, float size)
    {
        // Scaling must come before moving, or the feet's position would be scaled too. With feet
        // at (100, 300) and size 120, the staff's light at (0.2, -1.02) lands on (124, 177.6).
        var at = Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation(feet);
        Outline O() => new(at);
        Vector2 Px(float x, float y) => Vector2.Transform(new Vector2(x, y), at);

        Scenery.Glow(p, Px(0.2f, -1.02f), size * 0.6f, Ink.Hex(0xFFF4D0, 0.6f));
        var cloak = O().MoveTo(-0.05f, -0.78f).CubicTo(-0.16f, -0.6f, -0.2f, -0.2f, -0.24f, 0).LineTo(0.2f, 0)
            .CubicTo(0.16f, -0.2f, 0.14f, -0.6f, 0.06f, -0.78f).Close();
        p.SoftFill(cloak, Ink.Hex(0, 0.3f), size * 0.02f, size * 0.02f, 0);
        p.Fill(cloak, new LinearPaint(Px(-0.2f, 0), Px(0.2f, 0), Gradient.Of(Ink.Hex(0x3A4E8A), Ink.Hex(0x24305A))));
        // The lower limit keeps thin lines visible on a small figure: at size 120 the width would
        // be 0.96, so 1 is used.
        p.Stroke(O().MoveTo(-0.02f, -0.7f).CubicTo(-0.06f, -0.4f, -0.08f, -0.2f, -0.1f, 0), MathF.Max(1f, size * 0.008f), Ink.Hex(0x6A80C0, 0.7f), false);
        p.Fill(O().MoveTo(-0.09f, -0.82f).QuadTo(-0.12f, -0.55f, -0.08f, -0.42f).LineTo(0.1f, -0.42f).QuadTo(0.12f, -0.6f, 0.09f, -0.82f).Close(), Ink.Hex(0xECEAE4));
        p.Fill(O().AddEllipse(new Vector2(0, -0.85f), 0.075f, 0.085f), Ink.Hex(0xF0D0B4));
        // The fringe follows the face because it has to lie over the forehead, whereas the long
        // hair above went behind it.
        p.Fill(O().MoveTo(-0.09f, -0.86f).QuadTo(-0.04f, -0.99f, 0.06f, -0.95f).QuadTo(0.1f, -0.9f, 0.09f, -0.84f).QuadTo(0.02f, -0.9f, -0.09f, -0.86f).Close(), Ink.Hex(0xF4F2EC));
        p.Stroke(O().MoveTo(-0.03f, -0.85f).LineTo(-0.01f, -0.85f).MoveTo(0.02f, -0.85f).LineTo(0.04f, -0.85f), MathF.Max(1f, size * 0.008f), Ink.Hex(0x4A3028));
        p.Stroke(O().MoveTo(0.06f, -0.62f).QuadTo(0.14f, -0.66f, 0.19f, -0.72f), size * 0.045f, Ink.Hex(0x2E3C70));
        p.Stroke(O().MoveTo(0.2f, 0).LineTo(0.2f, -0.98f), MathF.Max(1.5f, size * 0.02f), Ink.Hex(0x6A4A2A));
        // The light reaches down to -0.975 and so just covers the staff's tip at -0.98. Its centre
        // is the same as the first glow's; move them together.
        p.Fill(O().AddCircle(new Vector2(0.2f, -1.02f), 0.045f), new RadialPaint(Px(0.2f, -1.02f), size * 0.05f, Gradient.Of(Ink.Hex(0xFFFFFF), Ink.Hex(0xFFE8A0))));
    }
}
