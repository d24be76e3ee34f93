/*
 * Paints small pictures of metal and wooden objects, one method to an object, through the ThingPen
 * it is given. A method builds its outlines in the pen's box units, roughly -50 to 50 with y down,
 * then paints from back to front. The ink around a part goes down before that part's fill, which
 * hides the ink lying inside the shape, and small marks and highlights come last. The methods
 * share only the colours below and change no state here, so they can be called in any order.
 */
using System.Numerics;

namespace Thornvale.Media.Art.Hidden;

/// <summary>Things of metal and wood to find: lanterns, keys, bells, tools, vessels.</summary>
public static class ToolThings
{
    /// <summary>
    /// At 85 percent opacity the rim lets a little of the ground show through.
    /// </summary>
    static readonly Color ink = Ink.Hex(0x1E140C, 0.85f);
    /// <summary>
    /// Each metal or wood is a light and dark pair, used as the two ends of a gradient.
    /// </summary>
    static readonly Color brass = Ink.Hex(0xE2B14C), brassDark = Ink.Hex(0x7A4E14);
    static readonly Color iron = Ink.Hex(0x8C949C), ironDark = Ink.Hex(0x3A3E44);
    static readonly Color wood = Ink.Hex(0xA87446), woodDark = Ink.Hex(0x4E2E16);

    public static void Lantern(ThingPen t)
    {
        // The cap reaches down to y -18 and the foot starts at y 32, so both overlap the body,
        // which runs from -22 to 34, and leave no gap.
        var body = t.O().MoveTo(-22, -22).LineTo(22, -22).LineTo(22, 34).LineTo(-22, 34).Close();
        var cap = t.O().MoveTo(-14, -30).LineTo(14, -30).LineTo(26, -18).LineTo(-26, -18).Close();
        var foot = t.O().AddRoundRect(-26, 32, 52, 10, 3);
        var ring = t.O().AddEllipse(new Vector2(0, -38), 8, 8);
        t.Rim(body, ink); t.Rim(cap, ink); t.Rim(foot, ink);
        // The same ring is stroked twice: 4.5 units of ink under 3 units of iron leaves a dark
        // edge of 0.75 on either side.
        t.Stroke(ring, 4.5f, ink); t.Stroke(ring, 3f, ironDark);
        t.Fill(body, Ink.Hex(0xFFE9A8), Ink.Hex(0xE0902C), 0, -20, 0, 34);
        t.Shine(0, 8, 16, Ink.Hex(0xFFFFF0, 0.9f));
        // The three bars share one outline, so Lit spreads a single gradient over them and the
        // left bar comes out lighter than the right. They follow the shine, so that the middle bar
        // stands in front of the light, and precede the cap and foot, which cover their ends.
        var bars = t.O().AddRect(-22, -22, 5, 56).AddRect(17, -22, 5, 56).AddRect(-2.5f, -22, 5, 56);
        t.Lit(bars, iron, ironDark);
        t.Lit(cap, iron.Lighten(0.1f), ironDark);
        t.Lit(foot, iron, ironDark);
    }

    public static void Key(ThingPen t)
    {
        // The inner circle is wound in reverse, which cuts the hole of the bow.
        var bow = t.O().AddCircle(new Vector2(-27, 0), 16).AddCircle(new Vector2(-27, 0), 8, reverse: true);
        var shaft = t.O().AddRect(-12, -5, 52, 10);
        var teeth = t.O().AddRect(30, 4, 10, 12).AddRect(16, 4, 7, 9);
        // The parts overlap by one unit, for example the shaft starts at x -12 and the bow ends at
        // x -11. Rimming their union keeps ink from crossing those joints. A change to the bow,
        // shaft or teeth must be repeated here.
        var all = t.O().AddCircle(new Vector2(-27, 0), 16).AddRect(-12, -5, 52, 10).AddRect(30, 4, 10, 12).AddRect(16, 4, 7, 9).Unite();
        t.Rim(all, ink, 2.8f);
        t.Lit(bow, brass.Lighten(0.15f), brassDark);
        t.Lit(shaft, brass, brassDark);
        t.Lit(teeth, brass, brassDark);
        t.Stroke(t.O().MoveTo(-10, -2).LineTo(36, -2), 1.6f, Ink.Hex(0xFFF3C0, 0.8f));
    }

    public static void Bell(ThingPen t)
    {
        // The outline is symmetric about x 0: the right half repeats the left one's points in
        // reverse order with x negated.
        var bell = t.O().MoveTo(-10, -32).QuadTo(-22, -28, -24, -8).LineTo(-28, 18).QuadTo(-34, 26, -38, 30).LineTo(38, 30).QuadTo(34, 26, 28, 18).LineTo(24, -8).QuadTo(22, -28, 10, -32).Close();
        var loop = t.O().AddEllipse(new Vector2(0, -38), 7, 7);
        var clapper = t.O().AddCircle(new Vector2(0, 37), 6);
        t.Rim(bell, ink, 2.8f);
        t.Stroke(loop, 5f, ink); t.Stroke(loop, 3.4f, brassDark);
        // The clapper hangs from y 31 to 43, just below the bell's lower edge at y 30, and has no
        // rim of its own.
        t.Fill(clapper, brassDark);
        t.Lit(bell, brass.Lighten(0.2f), brassDark);
        t.Stroke(t.O().MoveTo(-30, 22).LineTo(30, 22), 2.4f, brassDark.WithAlpha(0.7f));
        t.Stroke(t.O().MoveTo(-12, -22).QuadTo(-18, 0, -20, 14), 3f, Ink.Hex(0xFFF6D0, 0.7f));
    }

    public static void Compass(ThingPen t)
    {
        // The case has radius 34 and the dial 27, which leaves a brass ring 7 units wide.
        var caseShape = t.O().AddCircle(Vector2.Zero, 34);
        var loop = t.O().AddEllipse(new Vector2(0, -40), 7, 6);
        t.Rim(caseShape, ink, 3f);
        t.Stroke(loop, 5f, ink); t.Stroke(loop, 3.4f, brass);
        t.Lit(caseShape, brass.Lighten(0.15f), brassDark);
        t.Fill(t.O().AddCircle(Vector2.Zero, 27), Ink.Hex(0xF4ECD4), Ink.Hex(0xC8B88E), -20, -20, 20, 20);
        // The two halves of the needle share the edge from x -6 to 6 at y 0, and the small pivot
        // covers the middle of that join.
        t.Fill(t.O().MoveTo(0, -24).LineTo(6, 0).LineTo(-6, 0).Close(), Ink.Hex(0xC2302A));
        t.Fill(t.O().MoveTo(0, 24).LineTo(6, 0).LineTo(-6, 0).Close(), Ink.Hex(0x3A3A48));
        t.Fill(t.O().AddCircle(Vector2.Zero, 3), brassDark);
        t.Shine(-12, -14, 12, Ink.Hex(0xFFFFFF, 0.45f));
    }

    public static void Spyglass(ThingPen t)
    {
        // The tubes overlap by 4 units: the small one ends at x -14 where the middle one has begun
        // at -18, and the middle one ends at 12 where the big one has begun at 8.
        var big = t.O().AddRoundRect(8, -15, 36, 30, 4);
        var mid = t.O().AddRoundRect(-18, -12, 30, 24, 3);
        var small = t.O().AddRoundRect(-44, -9, 30, 18, 3);
        // All three rims precede the fills, so the fills cover the ink inside the overlaps.
        // Filling from small to big then puts each wider tube in front of the narrower one.
        foreach (var o in new[] { small, mid, big }) t.Rim(o, ink);
        // The gradients run straight down across the tube instead of along Lit's diagonal, which
        // makes it look round along its whole length.
        t.Fill(small, brass.Lighten(0.1f), brassDark, 0, -9, 0, 9);
        t.Fill(mid, Ink.Hex(0x6A3A22), Ink.Hex(0x2E160C), 0, -12, 0, 12);
        t.Fill(big, brass.Lighten(0.1f), brassDark, 0, -15, 0, 15);
        t.Fill(t.O().AddRect(36, -15, 4, 30).AddRect(8, -15, 4, 30), brassDark);
        t.Stroke(t.O().MoveTo(-40, -4).LineTo(40, -8), 2f, Ink.Hex(0xFFF4C8, 0.6f));
    }

    public static void Kettle(ThingPen t)
    {
        var body = t.O().MoveTo(-30, 38).QuadTo(-38, 6, -22, -12).LineTo(22, -12).QuadTo(38, 6, 30, 38).Close();
        var spout = t.O().MoveTo(26, 6).QuadTo(40, 0, 48, -20).LineTo(52, -16).QuadTo(46, 8, 30, 22).Close();
        var lid = t.O().MoveTo(-22, -12).QuadTo(0, -30, 22, -12).Close();
        // A quadratic curve goes only halfway to its control point, so the handle peaks at y -34,
        // midway between -16 and -52.
        var handle = t.O().MoveTo(-20, -16).QuadTo(0, -52, 20, -16);
        t.Rim(body, ink, 3f); t.Rim(spout, ink); t.Rim(lid, ink);
        // Flat caps make the ink and the metal end on the same line, with no dark knob around the
        // ends.
        t.Stroke(handle, 6f, ink, false); t.Stroke(handle, 3.6f, ironDark, false);
        // The spout's root lies inside the body's right side, so it has to be painted before the
        // body.
        t.Lit(spout, Ink.Hex(0xB8683A), Ink.Hex(0x4A2210));
        t.Lit(body, Ink.Hex(0xD88A4E), Ink.Hex(0x5A2812));
        t.Lit(lid, Ink.Hex(0xC07440), Ink.Hex(0x5A2812));
        t.Fill(t.O().AddCircle(new Vector2(0, -20), 4), ironDark);
        t.Stroke(t.O().MoveTo(-22, 2).QuadTo(-26, 18, -20, 30), 4f, Ink.Hex(0xFFE0B8, 0.55f));
    }

    public static void Hammer(ThingPen t)
    {
        // The handle starts at y -20 and the head ends at y -16. The handle's fill hides the
        // head's ink across that joint, and the head's fill then covers the handle's top.
        var handle = t.O().AddRoundRect(-6, -20, 12, 64, 4);
        var head = t.O().MoveTo(-34, -40).LineTo(30, -40).LineTo(36, -34).LineTo(36, -22).LineTo(30, -16).LineTo(-34, -16).Close();
        t.Rim(handle, ink); t.Rim(head, ink, 2.8f);
        t.Lit(handle, wood.Lighten(0.1f), woodDark);
        t.Lit(head, iron.Lighten(0.1f), ironDark);
        t.Stroke(t.O().MoveTo(-30, -35).LineTo(30, -35), 2f, Ink.Hex(0xFFFFFF, 0.45f));
    }

    public static void Pickaxe(ThingPen t)
    {
        var handle = t.O().AddRoundRect(-5, -30, 10, 74, 4);
        var head = t.O().MoveTo(-46, -24).QuadTo(-20, -44, 0, -44).QuadTo(20, -44, 46, -24).LineTo(42, -20).QuadTo(20, -32, 0, -32).QuadTo(-20, -32, -42, -20).Close();
        t.Rim(handle, ink); t.Rim(head, ink, 2.8f);
        t.Lit(handle, wood.Lighten(0.1f), woodDark);
        t.Lit(head, iron.Lighten(0.15f), ironDark);
        // This block joins the two parts: the handle stops at y -30, the head's underside is at y
        // -32 in the middle, and the block spans y -46 to -28.
        t.Fill(t.O().AddRoundRect(-8, -46, 16, 18, 3), ironDark);
    }

    public static void Horseshoe(ThingPen t)
    {
        // One closed path runs down the inner curve and back around the outer one, so the gap
        // between the arms is open ground and needs no cut-out.
        var shoe = t.O().MoveTo(-34, -38).LineTo(-18, -38).LineTo(-18, 6).QuadTo(-18, 24, 0, 24).QuadTo(18, 24, 18, 6).LineTo(18, -38).LineTo(34, -38).LineTo(34, 8).QuadTo(34, 42, 0, 42).QuadTo(-34, 42, -34, 8).Close();
        t.Rim(shoe, ink, 2.8f);
        t.Lit(shoe, iron.Lighten(0.12f), ironDark);
        var holes = t.O();
        // The upper holes sit at x 26 on either side, the middle of an arm that spans 18 to 34.
        // The lowest pair moves in to 22 to follow the bend.
        foreach (var (x, y) in new[] { (-26f, -24f), (-26f, -6f), (-22f, 14f), (26f, -24f), (26f, -6f), (22f, 14f) }) holes.AddCircle(new Vector2(x, y), 2.4f);
        t.Fill(holes, ironDark.Mix(Color.black, 0.4f));
    }

    public static void Cup(ThingPen t)
    {
        var body = t.O().MoveTo(-26, -28).LineTo(24, -28).LineTo(22, 30).QuadTo(0, 38, -24, 30).Close();
        var handle = t.O().MoveTo(22, -16).QuadTo(44, -16, 40, 4).QuadTo(36, 18, 22, 16);
        // The handle's ends at x 22 lie just inside the cup's wall, so the body painted next hides
        // its flat caps.
        t.Stroke(handle, 8f, ink, false); t.Stroke(handle, 5.4f, Ink.Hex(0x6A88A8), false);
        t.Rim(body, ink, 2.8f);
        t.Lit(body, Ink.Hex(0xB4CCE4), Ink.Hex(0x3E5674));
        // The opening spans x -26 to 24, exactly the top corners of the body, so the two must
        // change together.
        t.Fill(t.O().AddEllipse(new Vector2(-1, -28), 25, 5), Ink.Hex(0x2A3446));
        t.Stroke(t.O().MoveTo(-24, -6).LineTo(22, -6), 4f, Ink.Hex(0xF2E6C8, 0.9f));
    }

    public static void Goblet(ThingPen t)
    {
        // Bowl, stem and foot are one path, so one rim and one gradient run over the whole goblet
        // without a seam.
        var bowl = t.O().MoveTo(-26, -40).LineTo(26, -40).QuadTo(26, -4, 5, 2).LineTo(5, 26).LineTo(22, 36).LineTo(22, 40).LineTo(-22, 40).LineTo(-22, 36).LineTo(-5, 26).LineTo(-5, 2).QuadTo(-26, -4, -26, -40).Close();
        t.Rim(bowl, ink, 2.8f);
        t.Lit(bowl, brass.Lighten(0.2f), brassDark);
        t.Fill(t.O().AddCircle(new Vector2(0, -20), 6), Ink.Hex(0xC0203A));
        t.Shine(-12, -28, 8, Ink.Hex(0xFFFFFF, 0.5f));
    }
}
