/*
 * Draws four jungle finds with a ThingPen, each method standing alone and sharing only the ink and
 * gold colours. Shapes are given in local units around the thing's middle, with y growing
 * downward. Repeated parts such as bananas, hairs and laces come from short loops that gather into
 * one outline, which is then painted in one go. Paint goes on from back to front, so moving a call
 * changes what hides what.
 */
using System.Numerics;

namespace Thornvale.Media.Art.Hidden;

/// <summary>Things of the Emerald Tangle's ruins: a little golden idol, bananas, a coconut and a drum.</summary>
public static class TangleThings
{
    static readonly Color ink = Ink.Hex(0x1E140C, 0.85f);
    static readonly Color gold = Ink.Hex(0xF0C040), goldDark = Ink.Hex(0x7A4A0A);

    public static void Idol(ThingPen t)
    {
        var body = t.O().MoveTo(-14, 44).LineTo(-20, 10).QuadTo(-26, -8, -18, -20).QuadTo(-26, -44, 0, -46).QuadTo(26, -44, 18, -20).QuadTo(26, -8, 20, 10).LineTo(14, 44).Close();
        var foot = t.O().AddRoundRect(-24, 38, 48, 10, 3);
        // Both rims go down before either fill. Rimming the foot after the body was filled would
        // draw a dark line across the body where the two overlap, from y 38 to 44.
        t.Rim(body, ink, 2.8f); t.Rim(foot, ink);
        t.Lit(body, gold.Lighten(0.2f), goldDark);
        t.Lit(foot, gold, goldDark);
        t.Fill(t.O().AddCircle(new Vector2(-8, -28), 4).AddCircle(new Vector2(8, -28), 4), Ink.Hex(0x2AB878));
        t.Stroke(t.O().MoveTo(-8, -16).QuadTo(0, -10, 8, -16).MoveTo(-16, 4).LineTo(16, 4).MoveTo(-14, 18).LineTo(14, 18), 2.4f, goldDark, false);
        t.Shine(-8, -36, 6, Ink.Hex(0xFFFFFF, 0.8f));
    }

    public static void Bananas(ThingPen t)
    {
        var bunch = t.O();
        for (int i = 0; i < 3; i++)
        {
            // The shifts are -14, 0 and 14, which keeps the bunch centred on the middle banana.
            float dx = (i - 1) * 14;
            bunch.MoveTo(-30 + dx, -30).QuadTo(-44 + dx, 20, 10 + dx, 40).QuadTo(20 + dx, 40, 18 + dx, 34).QuadTo(-24 + dx, 14, -20 + dx, -30).Close();
        }
        // The three overlapping bananas are merged first, so the rim follows the bunch's outer
        // edge and the light falls across it as one shape.
        bunch.Unite();
        t.Rim(bunch, ink, 2.6f);
        t.Lit(bunch, Ink.Hex(0xFFE060), Ink.Hex(0xB08010));
        t.Stroke(t.O().MoveTo(-26, -32).LineTo(-6, -42), 6f, Ink.Hex(0x6A5A20));
        t.Stroke(t.O().MoveTo(-34, -10).QuadTo(-30, 20, 0, 34), 2f, Ink.Hex(0xFFF4B0, 0.7f), false);
    }

    public static void Coconut(ThingPen t)
    {
        var nut = t.O().AddEllipse(Vector2.Zero, 38, 34);
        t.Rim(nut, ink, 2.8f);
        t.Lit(nut, Ink.Hex(0xA07444), Ink.Hex(0x3A2010));
        var hair = t.O();
        // Fourteen steps of 0.45 end at 5.85 radians, just short of a full turn, so the hairs go
        // once round without doubling up. Adding 0.2 to the outer angle slants each one: the first
        // runs from (30, -4) to about (35.3, 2.4). Raising them by 4 lets the topmost tips reach y
        // -36, a little past the nut's edge at -34.
        for (int i = 0; i < 14; i++) { float a = i * 0.45f; hair.MoveTo(MathF.Cos(a) * 30, MathF.Sin(a) * 26 - 4).LineTo(MathF.Cos(a + 0.2f) * 36, MathF.Sin(a + 0.2f) * 32 - 4); }
        t.Stroke(hair, 1.6f, Ink.Hex(0x2A1608, 0.6f));
        t.Fill(t.O().AddCircle(new Vector2(-10, -12), 4).AddCircle(new Vector2(4, -16), 4).AddCircle(new Vector2(-2, -4), 4), Ink.Hex(0x1A0C04));
    }

    public static void Drum(ThingPen t)
    {
        var shell = t.O().MoveTo(-30, -26).LineTo(30, -26).LineTo(22, 40).LineTo(-22, 40).Close();
        var head = t.O().AddEllipse(new Vector2(0, -26), 30, 10);
        t.Rim(shell, ink, 2.8f); t.Rim(head, ink);
        t.Lit(shell, Ink.Hex(0xC0602A), Ink.Hex(0x5A2410));
        var laces = t.O();
        for (int i = 0; i < 6; i++) { float x = -27 + i * 11; laces.MoveTo(x, -22).LineTo(x * 0.74f + 5, 38); }
        t.Stroke(laces, 2f, Ink.Hex(0xF0DCA8));
        // The drumhead is filled only after the laces. In the middle it reaches down to y -16, so
        // it hides their starts at y -22.
        t.Lit(head, Ink.Hex(0xF8ECD0), Ink.Hex(0xC8A878));
        t.Stroke(t.O().MoveTo(-22, 14).LineTo(22, 14), 4f, Ink.Hex(0x2E8A6A), false);
    }
}
