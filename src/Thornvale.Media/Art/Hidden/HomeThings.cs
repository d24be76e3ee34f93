/*
 * Draws small household and woodland objects through a ThingPen, in coordinates around an origin
 * near the middle of the object, with y growing downwards. A method first builds the outlines of
 * the main parts, then inks their rims, then colours the parts from back to front and adds marks
 * and highlights. That order hides the places where parts join, so swapping two calls can bring a
 * seam or a stray end into view. The methods are independent and keep no state; they share only
 * the fixed colours below.
 */
using System.Numerics;

namespace Thornvale.Media.Art.Hidden;

/// <summary>Things of a home and a walk in the wood: a quill, a teacup, sewing things, a candle, a
/// jar, a watch, a spoon, an acorn and a pine cone.</summary>
public static class HomeThings
{
    static readonly Color ink = Ink.Hex(0x1E140C, 0.85f);
    static readonly Color brass = Ink.Hex(0xE2B14C), brassDark = Ink.Hex(0x7A4E14);
    static readonly Color silver = Ink.Hex(0xD8DCE2), silverDark = Ink.Hex(0x5A6068);

    public static void Quill(ThingPen t)
    {
        var vane = t.O().MoveTo(-30, 36).QuadTo(-20, -6, 20, -38).QuadTo(40, -46, 42, -40).QuadTo(36, -18, 8, 6).QuadTo(-12, 24, -30, 36).Close();
        t.Rim(vane, ink, 2.2f);
        // The last four numbers run the gradient from (-26, 30) to (38, -40), along the feather
        // and not straight down it.
        t.Fill(vane, Ink.Hex(0xFFFBF0), Ink.Hex(0xC8C0B0), -26, 30, 38, -40);
        var barbs = t.O();
        // Steps the barbs up the vane from (-22, 26). Because k stops at 6/7, the last begins near
        // (27.7, -25.4), short of the tip. The shaft is stroked afterwards, over the barbs.
        for (int i = 0; i < 7; i++) { float k = i / 7f; var a = new Vector2(-22 + k * 58, 26 - k * 60); barbs.MoveTo(a).LineTo(a + new Vector2(8, 2)); }
        t.Stroke(barbs, 1.2f, ink.WithAlpha(0.3f));
        t.Stroke(t.O().MoveTo(-44, 48).LineTo(-30, 36).QuadTo(0, 0, 38, -38), 2.2f, Ink.Hex(0x8A6A48), false);
        // Darker and thicker than the shaft and laid over its lower end, which turns that end into
        // an inked nib.
        t.Stroke(t.O().MoveTo(-46, 50).LineTo(-40, 44), 3f, Ink.Hex(0x1A1410));
    }

    public static void Teacup(ThingPen t)
    {
        var cup = t.O().MoveTo(-34, -14).LineTo(30, -14).QuadTo(30, 22, 0, 26).QuadTo(-34, 22, -34, -14).Close();
        // The inner ellipse runs the other way round so that it cuts a hole in the outer one. The
        // centre at x 32 is just outside the cup's side at 30, so the cup, coloured later, hides
        // the handle's inner part.
        var handle = t.O().AddEllipse(new Vector2(32, 0), 12, 10).AddEllipse(new Vector2(32, 0), 6, 5, reverse: true);
        var saucer = t.O().AddEllipse(new Vector2(-2, 30), 44, 9);
        t.Rim(saucer, ink); t.Rim(cup, ink, 2.6f); t.Rim(handle, ink);
        t.Lit(saucer, Ink.Hex(0xF8F4EE), Ink.Hex(0xA8A0A8));
        t.Lit(handle, Ink.Hex(0xF8F4EE), Ink.Hex(0x9A94A0));
        t.Lit(cup, Ink.Hex(0xFFFFFF), Ink.Hex(0xB0A8B8));
        // Centred on the cup's top edge, with a radius of 32 that is half its width from -34 to
        // 30, so the tea reaches exactly from side to side.
        t.Fill(t.O().AddEllipse(new Vector2(-2, -14), 32, 6), Ink.Hex(0x8A4A20));
        t.Fill(t.O().AddCircle(new Vector2(-14, 6), 5).AddCircle(new Vector2(2, 10), 5).AddCircle(new Vector2(16, 4), 4), Ink.Hex(0x4A7AC8));
    }

    public static void Thimble(ThingPen t)
    {
        var body = t.O().MoveTo(-26, 36).LineTo(-22, -18).QuadTo(0, -44, 22, -18).LineTo(26, 36).Close();
        t.Rim(body, ink, 2.8f);
        t.Lit(body, silver, silverDark);
        var dots = t.O();
        // Four rows of five dots, with odd rows moved 4 to the right to stagger them: x runs from
        // -16 to 16 in row 0 and from -12 to 20 in row 1. The last row, at y 15, stays clear of
        // the brass band at 28.
        for (int row = 0; row < 4; row++)
            for (int i = -2; i <= 2; i++) dots.AddCircle(new Vector2(i * 8 + (row % 2) * 4, -12 + row * 9), 2.2f);
        t.Fill(dots, silverDark.WithAlpha(0.7f));
        t.Fill(t.O().AddRect(-27, 28, 54, 8), brass);
        t.Shine(-10, -14, 7, Ink.Hex(0xFFFFFF, 0.8f));
    }

    public static void Spool(ThingPen t)
    {
        var ends = t.O().AddRoundRect(-30, -40, 60, 12, 4).AddRoundRect(-30, 28, 60, 12, 4);
        var thread = t.O().AddRect(-20, -28, 40, 56);
        t.Rim(ends, ink); t.Rim(thread, ink);
        t.Lit(thread, Ink.Hex(0xE84A5A), Ink.Hex(0x7A1424));
        var turns = t.O();
        // A turn falls by 4 as it crosses the thread. The last one ends at y 29, 1 below the
        // thread, and is hidden only because the wooden ends are coloured afterwards.
        for (int i = 0; i < 8; i++) turns.MoveTo(-20, -24 + i * 7).LineTo(20, -20 + i * 7);
        t.Stroke(turns, 1.4f, Ink.Hex(0x5A0A18, 0.5f));
        t.Lit(ends, Ink.Hex(0xD8AC78), Ink.Hex(0x6A4424));
        t.Stroke(t.O().MoveTo(20, 10).QuadTo(40, 20, 34, 44), 2f, Ink.Hex(0xC83040), false);
    }

    public static void Candle(ThingPen t)
    {
        var wax = t.O().AddRoundRect(-12, -22, 24, 54, 3);
        var holder = t.O().AddEllipse(new Vector2(0, 36), 30, 8).AddRect(-14, 28, 28, 8);
        var flame = t.O().MoveTo(0, -46).QuadTo(9, -34, 0, -24).QuadTo(-9, -34, 0, -46).Close();
        t.Rim(holder, ink); t.Rim(wax, ink);
        t.Lit(holder, brass, brassDark);
        // Coloured after the holder, since the wax reaches down to y 32 and has to stand in front
        // of the holder's top at 28.
        t.Lit(wax, Ink.Hex(0xFFF6E0), Ink.Hex(0xC8B890));
        t.Fill(t.O().MoveTo(-12, -18).QuadTo(-6, -10, -8, 4).QuadTo(-4, -8, 0, -16).Close(), Ink.Hex(0xFFFFFF, 0.7f));
        // The halo goes in before the flame so that it surrounds the flame without washing it out.
        t.Shine(0, -34, 16, Ink.Hex(0xFFE080, 0.6f));
        t.Fill(flame, Ink.Hex(0xFFB030));
        t.Fill(t.O().AddEllipse(new Vector2(0, -31), 3, 5), Ink.Hex(0xFFF8D0));
    }

    public static void Scissors(ThingPen t)
    {
        // The second blade is this one with the sign of y turned, so a change of shape has to be
        // made in both.
        var bladeA = t.O().MoveTo(-4, -4).LineTo(40, -36).LineTo(44, -32).LineTo(6, 6).Close();
        var bladeB = t.O().MoveTo(-4, 4).LineTo(40, 36).LineTo(44, 32).LineTo(6, -6).Close();
        var loops = t.O().AddEllipse(new Vector2(-26, -16), 14, 11).AddEllipse(new Vector2(-26, -16), 8, 5, reverse: true)
            .AddEllipse(new Vector2(-26, 16), 14, 11).AddEllipse(new Vector2(-26, 16), 8, 5, reverse: true);
        t.Rim(bladeA, ink); t.Rim(bladeB, ink); t.Rim(loops, ink, 2.6f);
        t.Lit(bladeA, silver, silverDark);
        t.Lit(bladeB, silver, silverDark);
        // These arms join blades to loops. The loops are coloured next and cover the arms' outer
        // ends, and the brass rivet at the origin covers the crossing.
        t.Stroke(t.O().MoveTo(-14, -10).LineTo(-2, -2).MoveTo(-14, 10).LineTo(-2, 2), 6f, Ink.Hex(0x2A6A9A));
        t.Lit(loops, Ink.Hex(0x4A8AC8), Ink.Hex(0x1A3A6A));
        t.Fill(t.O().AddCircle(Vector2.Zero, 4), brass);
    }

    public static void Jar(ThingPen t)
    {
        var glass = t.O().MoveTo(-20, -30).LineTo(20, -30).QuadTo(34, -22, 32, 0).LineTo(30, 34).QuadTo(0, 42, -30, 34).LineTo(-32, 0).QuadTo(-34, -22, -20, -30).Close();
        var lid = t.O().AddRoundRect(-22, -42, 44, 14, 4);
        t.Rim(glass, ink, 2.6f); t.Rim(lid, ink);
        // Half transparent, so what lies beneath still shows. The glow and the bright dots are
        // added after it and are not dulled by the glass.
        t.Fill(glass, Ink.Hex(0xD8ECF0, 0.5f));
        t.Shine(0, 6, 30, Ink.Hex(0xE8FF80, 0.8f));
        t.Fill(t.O().AddCircle(new Vector2(-10, 0), 3.4f).AddCircle(new Vector2(10, 12), 3.4f).AddCircle(new Vector2(4, -12), 3f), Ink.Hex(0xFAFFD0));
        t.Lit(lid, Ink.Hex(0xB8885A), Ink.Hex(0x5A3818));
        t.Stroke(t.O().MoveTo(-22, -18).QuadTo(-28, 4, -22, 26), 3f, Ink.Hex(0xFFFFFF, 0.6f));
    }

    public static void Watch(ThingPen t)
    {
        var caseShape = t.O().AddCircle(new Vector2(0, 6), 32);
        var crown = t.O().AddRoundRect(-6, -34, 12, 10, 3);
        var chain = t.O().MoveTo(0, -34).QuadTo(-30, -48, -46, -30);
        t.Stroke(chain, 3f, brassDark);
        t.Rim(caseShape, ink, 3f); t.Rim(crown, ink);
        // The crown reaches down to y -24 and the case starts at -26, so the case has to be
        // coloured later to hide the overlap.
        t.Lit(crown, brass, brassDark);
        t.Lit(caseShape, brass.Lighten(0.2f), brassDark);
        t.Fill(t.O().AddCircle(new Vector2(0, 6), 25), Ink.Hex(0xFFFBF0));
        var ticks = t.O();
        // Twelve ticks, 30 degrees apart, run from radius 20 to 23 inside a face of radius 25. The
        // 6 added to y is the face's centre: tick 0 goes from (20, 6) to (23, 6).
        for (int i = 0; i < 12; i++) { float a = i * MathF.Tau / 12; ticks.MoveTo(MathF.Cos(a) * 20, 6 + MathF.Sin(a) * 20).LineTo(MathF.Cos(a) * 23, 6 + MathF.Sin(a) * 23); }
        t.Stroke(ticks, 1.6f, ink);
        t.Stroke(t.O().MoveTo(0, 6).LineTo(0, -10).MoveTo(0, 6).LineTo(12, 10), 2.4f, ink);
    }

    public static void Spoon(ThingPen t)
    {
        var bowl = t.O().AddEllipse(new Vector2(-26, -20), 16, 22);
        // The handle begins beside the bowl's lowest point, (-26, 2), so moving the bowl alone
        // would pull the two apart.
        var handle = t.O().MoveTo(-18, 0).LineTo(42, 40).LineTo(38, 46).LineTo(-24, 4).Close();
        t.Rim(bowl, ink, 2.6f); t.Rim(handle, ink);
        t.Lit(handle, silver, silverDark);
        t.Lit(bowl, silver.Lighten(0.1f), silverDark);
        t.Shine(-30, -26, 8, Ink.Hex(0xFFFFFF, 0.9f));
    }

    public static void Acorn(ThingPen t)
    {
        var nut = t.O().MoveTo(-24, -6).QuadTo(-26, 30, 0, 42).QuadTo(26, 30, 24, -6).Close();
        // The lower edge dips to y 0 in the middle and lies below the nut's flat top at -6.
        // Coloured after the nut, the cup hides that straight edge.
        var cup = t.O().MoveTo(-30, -4).QuadTo(-30, -30, 0, -32).QuadTo(30, -30, 30, -4).QuadTo(0, 4, -30, -4).Close();
        var stalk = t.O().MoveTo(0, -30).QuadTo(4, -42, 12, -46);
        t.Rim(nut, ink, 2.6f); t.Rim(cup, ink, 2.6f);
        t.Lit(nut, Ink.Hex(0xD8A050), Ink.Hex(0x7A4614));
        t.Lit(cup, Ink.Hex(0x9A7444), Ink.Hex(0x3A2410));
        var scales = t.O();
        for (int i = 0; i < 6; i++) scales.MoveTo(-24 + i * 10, -16).LineTo(-20 + i * 10, -8);
        t.Stroke(scales, 1.6f, Ink.Hex(0x2A1808, 0.6f));
        t.Stroke(stalk, 4f, Ink.Hex(0x5A3A1A));
        t.Shine(-10, 12, 8, Ink.Hex(0xFFF0C8, 0.7f));
    }

    public static void PineCone(ThingPen t)
    {
        var cone = t.O().MoveTo(0, -44).QuadTo(30, -30, 26, 10).QuadTo(20, 40, 0, 46).QuadTo(-20, 40, -26, 10).QuadTo(-30, -30, 0, -44).Close();
        t.Rim(cone, ink, 2.6f);
        t.Lit(cone, Ink.Hex(0xB07A44), Ink.Hex(0x4A2A10));
        var scales = t.O();
        for (int row = 0; row < 7; row++)
        {
            // The spread follows the cone's shape: w is 11 in row 0, 20 in row 3 and 11 again in
            // row 6. The outer scales therefore sit about 7.7 from the middle at top and bottom
            // and 14 at the widest row.
            float y = -32 + row * 11, w = 20 - MathF.Abs(row - 3) * 3;
            for (int i = -1; i <= 1; i++) scales.MoveTo(i * w * 0.7f - 6, y).QuadTo(i * w * 0.7f, y + 8, i * w * 0.7f + 6, y);
        }
        t.Stroke(scales, 2f, Ink.Hex(0x2A1406, 0.7f), false);
    }
}
