/*
 * Draws one bean in unit coordinates around its centre, with a single matrix that scales, turns
 * and then moves it onto the picture; the glow goes down first and the white highlight last.
 */
using System.Numerics;

namespace Thornvale.Media.Art.Jigsaw;

/// <summary>A Wishing Bean: a plump golden-green bean in its own soft light.</summary>
public static class BeanPainter
{
    public static void Paint(Picture p, Vector2 centre, float size, float angle)
    {
        var at = Matrix3x2.CreateScale(size) * Matrix3x2.CreateRotation(angle) * Matrix3x2.CreateTranslation(centre);
        Scenery.Glow(p, centre, size * 2.2f, Ink.Hex(0xF8FFB0, 0.7f));
        var bean = new Outline(at).MoveTo(-0.5f, -0.1f).CubicTo(-0.5f, -0.45f, -0.1f, -0.5f, 0.1f, -0.34f)
            .CubicTo(0.25f, -0.22f, 0.5f, -0.4f, 0.55f, -0.05f).CubicTo(0.6f, 0.35f, 0.2f, 0.5f, -0.1f, 0.42f)
            .CubicTo(-0.4f, 0.35f, -0.5f, 0.15f, -0.5f, -0.1f).Close();
        // The gradient is placed in picture pixels, so its centre goes through the bean's matrix
        // and its radius is multiplied by size.
        p.Fill(bean, new RadialPaint(Vector2.Transform(new Vector2(-0.15f, -0.15f), at), size * 0.7f, Gradient.Of(Ink.Hex(0xFCFFD0), Ink.Hex(0xC8E050), Ink.Hex(0x6A9A20))));
        // Below size 25 the rim holds at 1 pixel; size 30 gives 1.2.
        p.Stroke(bean, MathF.Max(1f, size * 0.04f), Ink.Hex(0x4A6A14, 0.8f));
        p.Fill(new Outline(at).AddEllipse(new Vector2(-0.2f, -0.2f), 0.14f, 0.07f), Ink.Hex(0xFFFFFF, 0.8f));
    }
}
