/*
 * Draws each treasure with a ThingPen in coordinates centred on zero, reaching roughly 50 units
 * each way, with y growing downward. Every method builds its outlines with t.O() and then lays
 * them down from back to front, dark ink before colour, so the ink is left showing as an edge. The
 * methods are independent and share only the colours below; within one, the order of the calls is
 * what makes joints look solid.
 */
using System.Numerics;

namespace Thornvale.Media.Art.Hidden;

/// <summary>The old queen's things, lost in the ice long ago: her crown and sceptre, a hand mirror, a
/// comb, a lyre and an hourglass.</summary>
public static class QueenThings
{
    static readonly Color ink = Ink.Hex(0x1E140C, 0.85f);
    /// <summary>
    /// Metals come as a light and a dark shade, handed to Lit in that order.
    /// </summary>
    static readonly Color gold = Ink.Hex(0xF0C850), goldDark = Ink.Hex(0x7A4E10);
    static readonly Color silver = Ink.Hex(0xE0E6EE), silverDark = Ink.Hex(0x5A6270);

    public static void Crown(ThingPen t)
    {
        var crown = t.O().MoveTo(-40, 26).LineTo(-44, -20).LineTo(-22, 0).LineTo(0, -32).LineTo(22, 0).LineTo(44, -20).LineTo(40, 26).Close();
        var band = t.O().AddRoundRect(-41, 16, 82, 14, 4);
        // Both rims go down before either fill. The crown's fill then covers the band's ink where
        // they overlap, between y 16 and 26, so crown and band read as one piece.
        t.Rim(crown, ink, 2.8f); t.Rim(band, ink);
        t.Lit(crown, gold.Lighten(0.2f), goldDark);
        t.Lit(band, gold, goldDark);
        t.Fill(t.O().AddCircle(new Vector2(-44, -22), 5).AddCircle(new Vector2(0, -34), 6).AddCircle(new Vector2(44, -22), 5), Ink.Hex(0xF8F0E0));
        t.Fill(t.O().AddCircle(new Vector2(-20, 23), 4.4f).AddCircle(new Vector2(20, 23), 4.4f), Ink.Hex(0x3A6AD8));
        t.Fill(t.O().AddCircle(new Vector2(0, 23), 5.4f), Ink.Hex(0xD02A40));
        t.Stroke(t.O().MoveTo(-34, 6).LineTo(-22, 16).MoveTo(-6, -16).LineTo(-2, 0), 2.4f, Ink.Hex(0xFFF6C8, 0.8f));
    }

    public static void Sceptre(ThingPen t)
    {
        // The rod ends about 12.8 units from the orb's centre, just within its radius of 13, so
        // the orb painted later hides the end. Move one and the other must follow.
        var rod = t.O().MoveTo(-36, 44).LineTo(18, -18);
        var orb = t.O().AddCircle(new Vector2(26, -28), 13);
        var wings = t.O().MoveTo(8, -24).LineTo(14, -8).LineTo(30, -14).Close();
        // Strokes get their edge from two passes: 10 wide in ink, then 6.6 in gold, leaving 1.7 of
        // ink on each side.
        t.Stroke(rod, 10f, ink); t.Stroke(rod, 6.6f, gold.Mix(goldDark, 0.3f));
        t.Stroke(t.O().MoveTo(-30, 36).LineTo(12, -12), 1.8f, Ink.Hex(0xFFF6C8, 0.7f), false);
        var knobs = t.O().AddCircle(new Vector2(-36, 44), 6).AddCircle(new Vector2(-10, 15), 5.4f);
        t.Rim(knobs, ink); t.Lit(knobs, gold, goldDark);
        t.Rim(wings, ink); t.Lit(wings, gold, goldDark);
        t.Rim(orb, ink, 2.6f);
        t.Lit(orb, Ink.Hex(0x8AB8FF), Ink.Hex(0x1A3A8A));
        t.Shine(21, -33, 5, Ink.Hex(0xFFFFFF, 0.9f));
        t.Fill(t.O().AddStar(new Vector2(34, -44), 7, 3, 4), gold);
    }

    public static void Mirror(ThingPen t)
    {
        var frame = t.O().AddEllipse(new Vector2(-8, -14), 28, 32);
        var glass = t.O().AddEllipse(new Vector2(-8, -14), 21, 25);
        var handle = t.O().MoveTo(4, 14).LineTo(34, 46);
        // The handle begins just inside the frame's ellipse and is painted first, so the frame
        // covers its upper end.
        t.Stroke(handle, 11f, ink); t.Stroke(handle, 7.4f, silver.Mix(silverDark, 0.4f));
        t.Rim(frame, ink, 2.8f);
        t.Lit(frame, silver, silverDark);
        t.Fill(glass, Ink.Hex(0xE8F4FF), Ink.Hex(0x7A9ABC), -28, -38, 12, 10);
        t.Stroke(t.O().MoveTo(-20, -30).LineTo(-4, -36).MoveTo(-22, -20).LineTo(-14, -24), 3f, Ink.Hex(0xFFFFFF, 0.85f));
        var beads = t.O();
        // Ten beads, 36 degrees apart, on radii 25 and 29, about midway between the glass (21 and
        // 25) and the frame's edge (28 and 32).
        for (int i = 0; i < 10; i++) { float a = i * MathF.Tau / 10; beads.AddCircle(new Vector2(-8 + MathF.Cos(a) * 25, -14 + MathF.Sin(a) * 29), 2.2f); }
        t.Fill(beads, Ink.Hex(0x6A8AD8));
    }

    public static void Comb(ThingPen t)
    {
        var back = t.O().MoveTo(-42, -6).QuadTo(0, -34, 42, -6).LineTo(42, 2).LineTo(-42, 2).Close();
        var teeth = t.O();
        // Thirteen teeth, 6.4 apart and 3.8 wide, leave gaps of 2.6. The middle one, i = 6, is 28
        // long and the outer ones 28 - 6 * 0.8 = 23.2, giving the comb a curved lower edge.
        for (int i = 0; i < 13; i++) teeth.AddRoundRect(-41 + i * 6.4f, 0, 3.8f, 28 - MathF.Abs(i - 6) * 0.8f, 1.6f);
        t.Rim(back, ink, 2.6f);
        t.Rim(teeth, ink, 1.6f);
        t.Fill(teeth, Ink.Hex(0xE8D8B8), Ink.Hex(0x9A7A58), 0, 0, 0, 28);
        // The back comes after the teeth, since they start at y 0 and it reaches down to 2, hiding
        // their roots.
        t.Lit(back, Ink.Hex(0xF4E6C8), Ink.Hex(0x9A7A58));
        t.Fill(t.O().AddCircle(new Vector2(0, -12), 5).AddCircle(new Vector2(-18, -8), 3).AddCircle(new Vector2(18, -8), 3), Ink.Hex(0x3A8AD8));
    }

    public static void Lyre(ThingPen t)
    {
        var arms = t.O().MoveTo(-22, 34).QuadTo(-44, 0, -30, -34).QuadTo(-24, -44, -16, -40).MoveTo(22, 34).QuadTo(44, 0, 30, -34).QuadTo(24, -44, 16, -40);
        var bar = t.O().MoveTo(-32, -28).LineTo(32, -28);
        var body = t.O().AddRoundRect(-26, 28, 52, 16, 6);
        // Ink for arms and bar goes down before the metal of either, so no dark line cuts across
        // where they meet.
        t.Stroke(arms, 10f, ink, false); t.Stroke(bar, 8f, ink);
        t.Stroke(arms, 6.4f, gold.Mix(goldDark, 0.2f), false); t.Stroke(bar, 4.8f, goldDark);
        var strings = t.O();
        // Five strings draw slightly together, from 14 either side at the bar to 12 at the foot.
        // They end at y 30, under the body that starts at 28 and is painted later.
        for (int i = -2; i <= 2; i++) strings.MoveTo(i * 7, -28).LineTo(i * 6, 30);
        t.Stroke(strings, 1.4f, Ink.Hex(0xF8F4E8, 0.9f));
        t.Rim(body, ink); t.Lit(body, gold, goldDark);
        t.Stroke(t.O().MoveTo(-34, 10).QuadTo(-38, -10, -30, -28), 2f, Ink.Hex(0xFFF6C8, 0.7f), false);
    }

    public static void Hourglass(ThingPen t)
    {
        var caps = t.O().AddRoundRect(-30, -44, 60, 10, 3).AddRoundRect(-30, 34, 60, 10, 3);
        var glass = t.O().MoveTo(-22, -34).LineTo(22, -34).QuadTo(22, -8, 4, 0).QuadTo(22, 8, 22, 34).LineTo(-22, 34).QuadTo(-22, 8, -4, 0).QuadTo(-22, -8, -22, -34).Close();
        var posts = t.O().AddRect(-28, -36, 5, 72).AddRect(23, -36, 5, 72);
        t.Rim(glass, ink, 2.2f);
        t.Fill(glass, Ink.Hex(0xE8F4FF, 0.55f));
        // Three closed shapes in one fill: the sand left above, the falling stream and the heap.
        // The stream runs to y 22, past the heap's peak at 18, so they touch.
        t.Fill(t.O().MoveTo(-12, -14).LineTo(12, -14).LineTo(2, -2).LineTo(-2, -2).Close().MoveTo(-2, 0).LineTo(2, 0).LineTo(2, 22).LineTo(-2, 22).Close()
            .MoveTo(-20, 34).QuadTo(-8, 16, 0, 18).QuadTo(8, 16, 20, 34).Close(), Ink.Hex(0xE8C070));
        // Posts reach 2 units into each cap, and the caps are painted last to cover their ends and
        // the glass's rim.
        t.Rim(posts, ink, 2f); t.Lit(posts, Ink.Hex(0xB8845A), Ink.Hex(0x4E2E16));
        t.Rim(caps, ink); t.Lit(caps, Ink.Hex(0xC8946A), Ink.Hex(0x4E2E16));
        t.Stroke(t.O().MoveTo(-16, -28).QuadTo(-16, -14, -8, -6), 2f, Ink.Hex(0xFFFFFF, 0.8f), false);
    }
}
