/*
 * Paints a coin of radius r about c in layers from back to front, with nearly all measures as
 * fractions of r so that one routine serves any size.
 */
using System.Numerics;

namespace Thornvale.Media.Art;

/// <summary>A gold coin: a milled rim, a raised star and a bright sheen, at any size.</summary>
public static class CoinPainter
{
    public static void Draw(Picture p, Vector2 c, float r, bool shadow = true)
    {
        var disc = new Outline().AddCircle(c, r);
        // The shadow is offset and soft, so it needs room beyond r.
        if (shadow) p.SoftFill(disc, Ink.Hex(0x2A1A00, 0.45f), r * 0.12f, r * 0.04f, r * 0.1f);
        p.Fill(disc, new LinearPaint(c - new Vector2(r, r), c + new Vector2(r, r),
            Gradient.Of(Ink.Hex(0xFFE98A), Ink.Hex(0xF2B82E), Ink.Hex(0xB87810))));
        var milled = new Outline();
        for (int i = 0; i < 36; i++)
        {
            float a = i * MathF.Tau / 36;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            milled.MoveTo(c + d * r * 0.86f).LineTo(c + d * r * 0.97f);
        }
        // The floor of 1 keeps the ticks visible on small coins; it applies below a radius of 20.
        p.Stroke(milled, MathF.Max(1f, r * 0.05f), Ink.Hex(0x9A6410, 0.55f), false);
        var face = new Outline().AddCircle(c, r * 0.78f);
        // Runs opposite to the disc's gradient, light at the lower right, which sets the face
        // apart from the rim.
        p.Fill(face, new LinearPaint(c + new Vector2(r, r), c - new Vector2(r, r),
            Gradient.Of(Ink.Hex(0xFFE27A), Ink.Hex(0xF0B030), Ink.Hex(0xC88A18))));
        p.Stroke(face, MathF.Max(1f, r * 0.06f), Ink.Hex(0xA86A10));
        var star = new Outline().AddStar(c, r * 0.5f, r * 0.22f, 5);
        // The star painted next covers the inner half of this band, leaving an edge of 0.04 r.
        p.Fill(Stroker.Stroke(star, r * 0.08f), Ink.Hex(0x9A5E0C, 0.8f));
        p.Fill(star, new LinearPaint(c - new Vector2(0, r * 0.5f), c + new Vector2(0, r * 0.5f), Gradient.Of(Ink.Hex(0xFFF6C8), Ink.Hex(0xF4C040))));
        var sheen = new Outline().ArcTo(c, r * 0.88f, r * 0.88f, MathF.PI * 1.1f, MathF.PI * 1.45f);
        p.Stroke(sheen, r * 0.1f, Ink.Hex(0xFFFFFF, 0.75f));
    }
}
