using System.Numerics;

namespace Thornvale.Media.Art;

/// <summary>Paints suit symbols: flat with a soft sheen in the classic style (suits 0..3), with a
/// gold rim and a highlight in the storybook style (suits 4..7); 8..15 are the same in four colours.</summary>
public static class SuitPainter
{
    public static void Draw(Picture p, int suit, Vector2 centre, float size, bool upsideDown = false, Matrix3x2? around = null)
    {
        var where = Matrix3x2.CreateScale(size) * Matrix3x2.CreateRotation(upsideDown ? MathF.PI : 0) *
                    Matrix3x2.CreateTranslation(centre) * (around ?? Matrix3x2.Identity);
        var shape = SuitShapes.Shape(suit, where);
        Color ink = CardPalette.SuitColour(suit);
        Vector2 top = Vector2.Transform(new Vector2(0, -0.5f), where), bottom = Vector2.Transform(new Vector2(0, 0.5f), where);
        if (CardPalette.Storybook(suit))
        {
            p.Stroke(shape, MathF.Max(1.6f, size * 0.07f), CardPalette.darkGold);
            p.Fill(shape, new LinearPaint(top, bottom, Gradient.Of(ink.Lighten(0.22f), ink, ink.Lighten(-0.25f))));
            var shine = new Outline(where);
            shine.MoveTo(-0.3f, -0.05f).QuadTo(-0.28f, -0.3f, -0.1f, -0.36f);
            if (size >= 20) p.Stroke(shine, size * 0.06f, Ink.Hex(0xFFFFFF, 0.45f));
        }
        else p.Fill(shape, new LinearPaint(top, bottom, Gradient.Of(ink.Lighten(0.12f), ink, ink.Lighten(-0.12f))));
    }
}
