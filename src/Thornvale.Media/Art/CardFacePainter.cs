/*
 * Paints the front background of a card into a 200 x 300 picture, in one of two styles. Paint
 * picks the style, and each style fills the card shape with a gradient, tints it with noise and
 * strokes its frames on top. Storybook builds its frames with NotchedFrame and calls Curl twice,
 * the second time with a half turn, so one set of coordinates serves two corners. Nothing is kept
 * between calls.
 */
using System.Numerics;

namespace Thornvale.Media.Art;

/// <summary>The front backgrounds of cards: 0 classic ivory with a gold frame, 1 storybook
/// parchment with a carved frame and curls in the two corners the indices leave free.</summary>
public static class CardFacePainter
{
    /// <summary>
    /// Any style but 0 is painted as storybook; CardArt.Face clamps to 0..1 before it calls.
    /// </summary>
    public static void Paint(Picture p, int style)
    {
        if (style == 0) Classic(p);
        else Storybook(p);
    }

    static void Classic(Picture p)
    {
        var card = CardPalette.CardShape();
        p.Fill(card, new LinearPaint(new Vector2(0, 0), new Vector2(60, 300),
            Gradient.Of(CardPalette.ivory, Ink.Hex(0xF2EAD7))));
        p.Fill(card, new FieldPaint(Noise.Of(11).Field(0.09f, 3),
            new Gradient((0.3f, Ink.Hex(0xFFFFFF, 0f)), (0.7f, Ink.Hex(0xD9CBA6, 0.16f)))));
        // An inset of half the line width puts the stroke's outer side right on the card's edge,
        // so none of it spills into the transparent corners. Storybook's rim does the same with
        // 1.5 and 3.
        p.Stroke(new Outline().AddRoundRect(1.2f, 1.2f, 197.6f, 297.6f, 15f), 2.4f, Ink.Hex(0xA89868));
        p.Stroke(new Outline().AddRoundRect(8f, 8f, 184f, 284f, 10f), 2.6f, CardPalette.gold);
        p.Stroke(new Outline().AddRoundRect(12.5f, 12.5f, 175f, 275f, 7f), 1f, CardPalette.gold.WithAlpha(0.6f));
    }

    static void Storybook(Picture p)
    {
        var card = CardPalette.CardShape();
        p.Fill(card, new RadialPaint(new Vector2(100, 140), 150, 200,
            Gradient.Of(Ink.Hex(0xF8EBCB), CardPalette.parchment, Ink.Hex(0xE0C28A))));
        // Both noise tints start at zero alpha, so low noise values leave the parchment below
        // unchanged.
        p.Fill(card, new FieldPaint(Noise.Of(23).Field(0.025f, 4),
            new Gradient((0.35f, Ink.Hex(0xB88A4A, 0f)), (0.75f, Ink.Hex(0xB88A4A, 0.22f)))));
        p.Fill(card, new FieldPaint(Noise.Of(5).Field(0.6f, 1),
            new Gradient((0.5f, Ink.Hex(0x8A6A3A, 0f)), (1f, Ink.Hex(0x8A6A3A, 0.08f)))));
        p.Stroke(new Outline().AddRoundRect(1.5f, 1.5f, 197f, 297f, 14.5f), 3f, Ink.Hex(0x6B4423));
        var frame = NotchedFrame(9f, 11f);
        p.Stroke(frame, 2.6f, CardPalette.ink);
        p.Stroke(NotchedFrame(13.5f, 8f), 1.1f, CardPalette.ink.WithAlpha(0.55f));
        Curl(p, Matrix3x2.Identity);
        Curl(p, Matrix3x2.CreateRotation(MathF.PI, new Vector2(100, 150)));
    }

    /// <summary>A frame whose corners are cut inward by quarter circles.</summary>
    static Outline NotchedFrame(float inset, float notch)
    {
        float l = inset, t = inset, r = 200 - inset, b = 300 - inset;
        var o = new Outline();
        // Goes clockwise from the top left. Each arc is centred on the corner itself and must
        // start where the line before it ends: with inset 9 and notch 11 the first runs from (180,
        // 9) to (191, 20). The falling angles make it curve into the card. Twice the notch must
        // fit within each side.
        o.MoveTo(l + notch, t).LineTo(r - notch, t);
        o.ArcTo(new Vector2(r, t), notch, notch, MathF.PI, MathF.PI / 2);
        o.LineTo(r, b - notch);
        o.ArcTo(new Vector2(r, b), notch, notch, -MathF.PI / 2, -MathF.PI);
        o.LineTo(l + notch, b);
        o.ArcTo(new Vector2(l, b), notch, notch, 0, -MathF.PI / 2);
        o.LineTo(l, t + notch);
        o.ArcTo(new Vector2(l, t), notch, notch, MathF.PI / 2, 0);
        return o.Close();
    }

    // the corner the index does not use: top right (and, turned, bottom left)
    static void Curl(Picture p, Matrix3x2 turn)
    {
        // Points are written for the top right corner, and each outline needs turn from the start;
        // the half turn sends (120, 20) to (80, 280).
        var stem = new Outline(turn);
        stem.MoveTo(120, 20).CubicTo(150, 18, 172, 24, 176, 44).CubicTo(180, 64, 174, 84, 180, 104);
        p.Stroke(stem, 2.2f, CardPalette.ink);
        var spiral = new Outline(turn);
        // Starts at the joint of the stem's two curves, so a change to the stem must move this
        // point too.
        spiral.MoveTo(176, 44).CubicTo(166, 40, 156, 48, 160, 56).CubicTo(164, 62, 172, 58, 170, 52);
        p.Stroke(spiral, 2f, CardPalette.ink);
        var spiral2 = new Outline(turn);
        spiral2.MoveTo(150, 20).CubicTo(148, 32, 136, 34, 134, 28).CubicTo(133, 24, 138, 22, 140, 25);
        p.Stroke(spiral2, 1.8f, CardPalette.ink);
        var leaf = new Outline(turn);
        leaf.MoveTo(176, 72).CubicTo(164, 72, 158, 84, 162, 94).CubicTo(172, 90, 178, 82, 176, 72).Close();
        leaf.MoveTo(124, 20).CubicTo(124, 30, 112, 34, 104, 32).CubicTo(106, 24, 114, 18, 124, 20).Close();
        p.Fill(leaf.Unite(), CardPalette.moss);
        var berry = new Outline(turn);
        berry.AddCircle(new Vector2(170, 30), 4.5f).AddCircle(new Vector2(163, 23), 3.2f);
        p.Fill(berry, CardPalette.storyRed);
    }
}
