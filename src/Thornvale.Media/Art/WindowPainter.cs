/*
 * Paints the rating star, the tutorial's arrow and the halo, each by a method that needs no other.
 * Their coordinates are absolute and fit the canvases WindowArt asks for, 120 x 120, 96 x 128 and
 * 360 x 360, so a size changed there must be changed here too.
 */
using System.Numerics;

namespace Thornvale.Media.Art;

/// <summary>Paints the level windows' pictures in the cards' inked, warm style.</summary>
public static class WindowPainter
{
    static readonly Color line = Ink.Hex(0x1E140C);

    public static void Star(Picture p, bool lit)
    {
        var c = new Vector2(60, 62);
        // Starting at -pi/2 points the first tip up, to y = 62 - 54 = 8.
        var star = new Outline().AddStar(c, 54, 24, 5, -MathF.PI / 2);
        if (lit)
        {
            p.AddGlow(star, Ink.Hex(0xFFD040), 8f, 0.8f);
            p.Fill(Stroker.Stroke(star, 5f), line);
            p.Fill(star, new LinearPaint(new Vector2(20, 10), new Vector2(100, 110), Gradient.Of(Ink.Hex(0xFFF6B0), Ink.Hex(0xFFC830), Ink.Hex(0xC07810))));
            var shine = new Outline().AddStar(c - new Vector2(8, 10), 16, 6, 5, -MathF.PI / 2);
            p.Fill(shine, Ink.Hex(0xFFFFFF, 0.45f));
        }
        else
        {
            // Both colours are partly clear, so the background shows through an unlit star.
            p.Fill(Stroker.Stroke(star, 4f), Ink.Hex(0x000000, 0.55f));
            p.Fill(star, Ink.Hex(0x2A2436, 0.85f));
        }
    }

    public static void Pointer(Picture p)
    {
        // y grows downward: the tip is at the bottom
        var arrow = new Outline().MoveTo(30, 6).LineTo(66, 6).LineTo(66, 60).LineTo(88, 60).LineTo(48, 120).LineTo(8, 60).LineTo(30, 60).Close();
        // Shaft and head are both centred on x 48, and the tip at y 120 leaves 8 pixels of canvas
        // below for the glow.
        p.AddGlow(arrow, Ink.Hex(0xFFF0A0), 7f, 0.9f);
        p.Fill(Stroker.Stroke(arrow, 5f), line);
        p.Fill(arrow, new LinearPaint(new Vector2(0, 0), new Vector2(0, 120), Gradient.Of(Ink.Hex(0xFFF2B0), Ink.Hex(0xFFB030), Ink.Hex(0xD05A10))));
        p.Stroke(new Outline().MoveTo(38, 14).LineTo(38, 64), 4f, Ink.Hex(0xFFFFFF, 0.5f));
    }

    public static void Halo(Picture p)
    {
        var c = new Vector2(180, 180);
        // The paint becomes fully clear at 178, the circle's own radius, so the halo has no
        // visible edge.
        p.Fill(new Outline().AddCircle(c, 178), new RadialPaint(c, 178,
            new Gradient((0f, Ink.Hex(0xFFF4C8, 0.85f)), (0.45f, Ink.Hex(0xFFD070, 0.45f)), (1f, Ink.Hex(0xFF9A30, 0f)))));
    }
}
