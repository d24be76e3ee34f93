/*
 * Draws small camp objects through a ThingPen, in coordinates around an origin near the middle of
 * the object, with y growing downwards. A method builds its outlines, lays dark ink under them
 * with Rim or a wide Stroke, colours over that and ends with small details. The order matters: ink
 * laid after the colour would cover it, and a part coloured later hides the joints of those before
 * it. The methods do not depend on one another and share only the colours below.
 */
using System.Numerics;

namespace Thornvale.Media.Art.Hidden;

/// <summary>Things of a winter camp on the ice: a fish, a bobble hat, an axe, a bucket and a torch.</summary>
public static class FrostThings
{
    static readonly Color ink = Ink.Hex(0x1E140C, 0.85f);
    static readonly Color iron = Ink.Hex(0x9AA2AC), ironDark = Ink.Hex(0x3A3E46);
    static readonly Color wood = Ink.Hex(0xA87446), woodDark = Ink.Hex(0x4E2E16);

    public static void Fish(ThingPen t)
    {
        // The nose points left at x -30 and the halves mirror each other about y 0. The tail's
        // curve is pulled in to x 38 between its tips at 44, which makes the notch.
        var body = t.O().MoveTo(-30, 0).QuadTo(-6, -24, 22, -6).LineTo(44, -22).QuadTo(38, 0, 44, 22).LineTo(22, 6).QuadTo(-6, 24, -30, 0).Close();
        var fin = t.O().MoveTo(-6, -14).QuadTo(4, -26, 14, -12).Close();
        t.Rim(body, ink, 2.6f); t.Rim(fin, ink);
        t.Lit(fin, Ink.Hex(0xC88A5A), Ink.Hex(0x7A4A2A));
        t.Fill(body, Ink.Hex(0xD8E4E8), Ink.Hex(0x5A7A8A), 0, -16, 0, 16);
        t.Fill(t.O().MoveTo(-26, 2).QuadTo(-4, 16, 20, 4).QuadTo(-4, 8, -26, 2).Close(), Ink.Hex(0xF8ECE0, 0.8f));
        var spots = t.O().AddCircle(new Vector2(-2, -6), 2.4f).AddCircle(new Vector2(8, -4), 2).AddCircle(new Vector2(2, 2), 1.8f);
        t.Fill(spots, Ink.Hex(0x3A4A5A, 0.6f));
        t.Fill(t.O().AddCircle(new Vector2(-20, -3), 3.6f), Ink.Hex(0x101418));
        t.Stroke(t.O().MoveTo(-12, -8).QuadTo(-8, 0, -12, 8), 1.6f, Ink.Hex(0x3A4A5A, 0.6f), false);
        t.Shine(-10, -10, 6, Ink.Hex(0xFFFFFF, 0.7f));
    }

    public static void BobbleHat(ThingPen t, Color wool)
    {
        var crown = t.O().MoveTo(-34, 22).QuadTo(-36, -26, 0, -28).QuadTo(36, -26, 34, 22).Close();
        var brim = t.O().AddRoundRect(-38, 14, 76, 20, 8);
        var bobble = t.O().AddCircle(new Vector2(0, -34), 13);
        t.Rim(crown, ink, 2.6f); t.Rim(brim, ink); t.Rim(bobble, ink);
        // Both shades come from the caller's wool, so a new colour brings its own light and
        // shadow.
        t.Lit(crown, wool.Lighten(0.15f), wool.Mix(Color.black, 0.45f));
        t.Fill(t.O().MoveTo(-35, -6).LineTo(35, -6).LineTo(35, 2).LineTo(-35, 2).Close(), Ink.Hex(0xF4EEE4, 0.9f));
        t.Lit(brim, Ink.Hex(0xF4EEE4), Ink.Hex(0xA8A098));
        var ribs = t.O();
        // Nine ribs stand 8 apart from x -32 to 32 and stop 2 short of the brim's top and bottom.
        for (int i = 0; i < 9; i++) ribs.MoveTo(-32 + i * 8, 16).LineTo(-32 + i * 8, 32);
        t.Stroke(ribs, 1.4f, Ink.Hex(0x6A6058, 0.5f));
        t.Lit(bobble, Ink.Hex(0xFFFFFF), Ink.Hex(0xB8B0A8));
    }

    public static void Axe(ThingPen t)
    {
        var handle = t.O().MoveTo(-34, 46).QuadTo(-12, 8, 12, -34);
        // the head sits across the handle's top: a narrow poll behind, a wide curved blade in front
        var along = Vector2.Normalize(new Vector2(24, -42));
        // A quarter turn of along, which is the handle's own direction at its top: the end (12,
        // -34) less the control point (-12, 8) gives (24, -42). If the handle's curve changes,
        // that vector has to change too.
        var across = new Vector2(-along.Y, along.X);
        // Maps head coordinates to the drawing: u runs along the handle and v across it, from the
        // handle's top. P(0, 10) comes to about (20.7, -29).
        Vector2 P(float u, float v) => new Vector2(12, -34) + along * u + across * v;
        // The poll is 12 wide at v -10 and the blade 40 wide at v 34, bulging to v 37 at its
        // middle.
        var head = t.O().MoveTo(P(6, -10)).LineTo(P(-6, -10)).LineTo(P(-8, 10)).LineTo(P(-20, 34)).QuadTo(P(0, 40), P(20, 34)).LineTo(P(8, 10)).Close();
        // The ink is 11 wide under wood of 7.6, which leaves a line of 1.7 on either side.
        t.Stroke(handle, 11f, ink, false); t.Rim(head, ink, 2.6f);
        t.Stroke(handle, 7.6f, wood.Mix(woodDark, 0.2f), false);
        t.Stroke(t.O().MoveTo(-30, 40).QuadTo(-12, 8, 8, -28), 2f, Ink.Hex(0xE8C08A, 0.6f), false);
        t.Lit(head, iron.Lighten(0.2f), ironDark);
        t.Stroke(t.O().MoveTo(P(-16, 32)).QuadTo(P(0, 37), P(16, 32)), 2.4f, Ink.Hex(0xFFFFFF, 0.85f), false);
    }

    public static void Bucket(ThingPen t)
    {
        var pail = t.O().MoveTo(-32, -18).LineTo(32, -18).LineTo(24, 40).LineTo(-24, 40).Close();
        var handle = t.O().MoveTo(-30, -16).QuadTo(0, -66, 30, -16);
        t.Stroke(handle, 5f, ink, false); t.Stroke(handle, 3f, ironDark, false);
        t.Rim(pail, ink, 2.8f);
        t.Lit(pail, wood.Lighten(0.1f), woodDark);
        var staves = t.O();
        // Divides the top width of 64 and the bottom width of 48 into six, about 10.6 and 8, so
        // the joints close in with the sides.
        for (int i = 1; i < 6; i++) staves.MoveTo(-32 + i * 10.6f, -16).LineTo(-24 + i * 8, 38);
        t.Stroke(staves, 1.4f, woodDark.WithAlpha(0.6f));
        // The half-lengths 31 and 27 follow the taper: the pail's half-width is about 30.9 at y
        // -10 and 25.9 at y 26.
        t.Lit(t.O().AddRect(-31, -10, 62, 6).AddRect(-27, 26, 54, 6), iron, ironDark);
        t.Fill(t.O().AddEllipse(new Vector2(0, -18), 32, 7), Ink.Hex(0x2A1C10));
    }

    public static void Torch(ThingPen t)
    {
        var stick = t.O().MoveTo(-22, 46).LineTo(4, -14);
        var wrap = t.O().MoveTo(-4, -24).LineTo(14, -16).LineTo(6, 2).LineTo(-12, -6).Close();
        var flame = t.O().MoveTo(10, -50).QuadTo(26, -34, 16, -18).QuadTo(4, -10, -4, -22).QuadTo(-4, -36, 10, -50).Close();
        t.Stroke(stick, 10f, ink); t.Stroke(stick, 7f, wood.Mix(woodDark, 0.3f));
        t.Rim(wrap, ink);
        t.Lit(wrap, Ink.Hex(0xC8A878), Ink.Hex(0x6A4A2A));
        // The halo goes over the wrap but under the flame, which keeps the flame's edge crisp.
        t.Shine(6, -28, 26, Ink.Hex(0xFFC060, 0.55f));
        t.Fill(flame, Ink.Hex(0xFF9A30), Ink.Hex(0xE04A10), 0, -50, 0, -14);
        t.Fill(t.O().MoveTo(8, -40).QuadTo(16, -30, 10, -22).QuadTo(2, -26, 8, -40).Close(), Ink.Hex(0xFFF0B0));
    }
}
