/*
 * Draws seven study objects in the local units of a ThingPen, each in its own static method that
 * shares nothing with the others but the ink and brass colours. A method builds outlines around an
 * origin near the middle of the thing, then lays them down from back to front. Order matters
 * throughout, since later paint covers earlier paint: rims go under fills, and highlights and
 * small details come last. ThingArt.Paint picks the method by key.
 */
using System.Numerics;

namespace Thornvale.Media.Art.Hidden;

/// <summary>Things of a mage's study: a crystal orb, an inkwell, a wand, an astrolabe, a rose under
/// glass, a mortar and pestle and a chart of the stars.</summary>
public static class StudyThings
{
    static readonly Color ink = Ink.Hex(0x1E140C, 0.85f);
    static readonly Color brass = Ink.Hex(0xE2B14C), brassDark = Ink.Hex(0x7A4E14);

    public static void Orb(ThingPen t)
    {
        var orb = t.O().AddCircle(new Vector2(0, -8), 32);
        var stand = t.O().MoveTo(-22, 22).LineTo(22, 22).LineTo(30, 40).LineTo(-30, 40).Close();
        t.Rim(stand, ink); t.Lit(stand, brass, brassDark);
        t.Rim(orb, ink, 2.4f);
        // This fill goes straight to t.picture instead of through the pen, so the radius of 40 has
        // to be scaled by t.unit here. The light sits up and left of the ball's middle at (0, -8),
        // which leaves the lower right edge darkest and makes the disc look round.
        t.picture.Fill(orb, new RadialPaint(t.At(-8, -18), 40 * t.unit, Gradient.Of(Ink.Hex(0xE0F0FF), Ink.Hex(0x7A6AD8), Ink.Hex(0x2A1A6A))));
        t.Fill(t.O().AddStar(new Vector2(6, -2), 9, 3, 4).AddStar(new Vector2(-10, 4), 5, 1.8f, 4), Ink.Hex(0xFFFFFF, 0.8f));
        t.Shine(-12, -22, 9, Ink.Hex(0xFFFFFF, 0.9f));
    }

    public static void Inkwell(ThingPen t)
    {
        // The outline runs clockwise from the neck, and its left half mirrors the right about x =
        // 0. Change a point on one side and its twin must follow, as with (34, 0) and (-34, 0).
        var pot = t.O().MoveTo(-12, -14).LineTo(12, -14).LineTo(14, -6).QuadTo(34, 0, 30, 22).QuadTo(26, 36, 0, 36).QuadTo(-26, 36, -30, 22).QuadTo(-34, 0, -14, -6).Close();
        t.Rim(pot, ink, 2.6f);
        t.Lit(pot, Ink.Hex(0x4A5A8A), Ink.Hex(0x10142A));
        // The collar spans y -20 to -12 and so overlaps the pot's top at -14, leaving no gap at
        // the neck.
        t.Fill(t.O().AddRoundRect(-14, -20, 28, 8, 2), brassDark);
        // The quill starts at (2, -16), inside the collar's height, and is painted after it, so it
        // stays joined to the pot.
        var quill = t.O().MoveTo(2, -16).QuadTo(14, -36, 38, -50).QuadTo(34, -34, 20, -24).QuadTo(10, -18, 2, -16).Close();
        t.Rim(quill, ink, 2f);
        t.Lit(quill, Ink.Hex(0xF8F4EC), Ink.Hex(0xB8B0A0));
        t.Stroke(t.O().MoveTo(0, -14).QuadTo(16, -32, 36, -48), 1.4f, Ink.Hex(0x8A8070), false);
        t.Stroke(t.O().MoveTo(-18, 6).QuadTo(-22, 20, -14, 28), 3f, Ink.Hex(0xFFFFFF, 0.4f), false);
    }

    public static void Wand(ThingPen t)
    {
        var wand = t.O().MoveTo(-38, 40).LineTo(26, -26);
        // One path stroked twice makes the outline: 8 wide in ink, then 5 wide in colour, which
        // leaves 1.5 units of ink showing on each side.
        t.Stroke(wand, 8f, ink); t.Stroke(wand, 5f, Ink.Hex(0x3A2A4A));
        t.Stroke(t.O().MoveTo(-38, 40).LineTo(-22, 24), 6f, brass);
        t.Shine(30, -30, 16, Ink.Hex(0xFFF0A0, 0.7f));
        // The star is centred at (30, -30), just beyond the wand's end at (26, -26), and comes
        // after the strokes so that it sits over the tip.
        t.Fill(t.O().AddStar(new Vector2(30, -30), 14, 5, 5, 0.3f), Ink.Hex(0xFFE890));
        t.Fill(t.O().AddStar(new Vector2(12, -40), 5, 1.8f, 4).AddStar(new Vector2(42, -12), 4, 1.4f, 4), Ink.Hex(0xFFFBE0));
    }

    public static void Astrolabe(ThingPen t)
    {
        var disc = t.O().AddCircle(new Vector2(0, 4), 34);
        var ring = t.O().AddEllipse(new Vector2(0, -36), 8, 7);
        // The hanging ring is painted before the disc. It reaches down to y -29 and the disc up to
        // -30, so the disc covers the place where they meet.
        t.Stroke(ring, 5f, ink); t.Stroke(ring, 3f, brassDark);
        t.Rim(disc, ink, 2.6f);
        t.Lit(disc, brass.Lighten(0.15f), brassDark);
        t.Stroke(t.O().AddCircle(new Vector2(0, 4), 26).AddCircle(new Vector2(0, 4), 14), 1.6f, brassDark);
        var ticks = t.O();
        // Ticks stand 15 degrees apart and run from radius 28 to 32, between the engraved circle
        // at 26 and the disc's edge at 34. For i = 6 the direction is (0, 1), giving a tick from
        // (0, 32) to (0, 36) at the bottom, as y grows downward.
        for (int i = 0; i < 24; i++) { float a = i * MathF.Tau / 24; var d = new Vector2(MathF.Cos(a), MathF.Sin(a)); ticks.MoveTo(new Vector2(0, 4) + d * 28).LineTo(new Vector2(0, 4) + d * 32); }
        t.Stroke(ticks, 1.2f, brassDark);
        // The pointer's ends average to (0, 4), the disc's centre, so it turns about the pin
        // painted last. Move the disc and these ends must move too.
        t.Stroke(t.O().MoveTo(-26, 24).LineTo(26, -16), 3f, Ink.Hex(0x6A3A0A), false);
        t.Fill(t.O().AddStar(new Vector2(0, 4), 12, 4, 8), Ink.Hex(0xFFF0B0, 0.9f));
        t.Fill(t.O().AddCircle(new Vector2(0, 4), 3), brassDark);
    }

    public static void Rose(ThingPen t)
    {
        var dome = t.O().MoveTo(-24, 34).LineTo(-24, -20).QuadTo(-24, -46, 0, -46).QuadTo(24, -46, 24, -20).LineTo(24, 34).Close();
        var plinth = t.O().AddRoundRect(-30, 32, 60, 12, 3);
        t.Rim(plinth, ink); t.Lit(plinth, Ink.Hex(0x6A4A3A), Ink.Hex(0x2A1810));
        t.Stroke(t.O().MoveTo(0, 32).QuadTo(-4, 10, 0, -12), 3f, Ink.Hex(0x3E6A2A), false);
        var leaves = t.O();
        // Scenery.Leaf is no pen method, so its length and width are scaled by t.unit in the call.
        // The angles are radians with y downward: -2.6 points up and left, -0.4 up and right.
        Scenery.Leaf(leaves, t.At(-1, 14), -2.6f, 14 * t.unit, 5 * t.unit);
        Scenery.Leaf(leaves, t.At(0, 4), -0.4f, 12 * t.unit, 4.5f * t.unit);
        t.Fill(leaves, Ink.Hex(0x4E8A3A));
        var bloom = t.O().AddCircle(new Vector2(0, -20), 11);
        t.Rim(bloom, ink, 1.8f);
        t.Lit(bloom, Ink.Hex(0xF0506A), Ink.Hex(0x8A1030));
        t.Stroke(t.O().MoveTo(-6, -22).QuadTo(0, -30, 6, -22).QuadTo(0, -14, -4, -20), 1.6f, Ink.Hex(0x6A0A20, 0.7f), false);
        // The glass goes over the finished rose at 0.22 opacity, so it tints the flower without
        // hiding it. Filled any earlier, it would lie behind the bloom.
        t.Fill(dome, Ink.Hex(0xE0F0FF, 0.22f));
        t.Stroke(dome, 2f, Ink.Hex(0xE8F4FF, 0.8f), false);
        t.Stroke(t.O().MoveTo(-16, 20).LineTo(-16, -22).QuadTo(-14, -36, -4, -40), 3f, Ink.Hex(0xFFFFFF, 0.6f), false);
    }

    public static void Mortar(ThingPen t)
    {
        var bowl = t.O().MoveTo(-38, -4).LineTo(38, -4).QuadTo(36, 30, 14, 36).LineTo(16, 44).LineTo(-16, 44).LineTo(-14, 36).QuadTo(-36, 30, -38, -4).Close();
        var pestle = t.O().MoveTo(6, 0).LineTo(30, -40);
        // The pestle comes before the bowl, which hides its lower end at (6, 0) below the brim at
        // y -4.
        t.Stroke(pestle, 12f, ink); t.Stroke(pestle, 8.6f, Ink.Hex(0xC8C0B0));
        t.Rim(bowl, ink, 2.8f);
        t.Lit(bowl, Ink.Hex(0xD0C8BC), Ink.Hex(0x5A5248));
        // The herbs are centred on the brim and reach from y -12 to 4, covering the spot where the
        // pestle enters. Their half width of 36 leaves 2 units of stone showing at either side.
        t.Fill(t.O().AddEllipse(new Vector2(0, -4), 36, 8), Ink.Hex(0x4A6A2A));
        t.Fill(t.O().AddCircle(new Vector2(-12, -6), 3).AddCircle(new Vector2(8, -2), 2.4f).AddCircle(new Vector2(-2, -8), 2), Ink.Hex(0xA8D050));
    }

    public static void StarChart(ThingPen t)
    {
        var sheet = t.O().MoveTo(-40, -30).LineTo(36, -36).LineTo(42, 30).LineTo(-36, 36).Close();
        t.Rim(sheet, ink, 2.4f);
        t.Lit(sheet, Ink.Hex(0x2A3A7A), Ink.Hex(0x10163A));
        var stars = t.O();
        foreach (var (x, y, r) in new[] { (-22f, -18f, 5f), (-4f, -6f, 4f), (14f, -20f, 6f), (24f, 8f, 4f), (-14f, 16f, 5f), (6f, 22f, 3.6f) })
            stars.AddStar(new Vector2(x, y), r, r * 0.4f, 5);
        // These points repeat the star centres listed above, so a star moved there must be moved
        // here as well. The path returns to (-4, -6) to branch from that star. It is stroked
        // before the stars are filled, so they cover the line ends.
        t.Stroke(t.O().MoveTo(-22, -18).LineTo(-4, -6).LineTo(14, -20).MoveTo(-4, -6).LineTo(24, 8).MoveTo(-4, -6).LineTo(-14, 16).LineTo(6, 22), 1.2f, Ink.Hex(0xE8D8A0, 0.7f), false);
        t.Fill(stars, Ink.Hex(0xFFE890));
        // The roller covers the sheet's slanted left edge, and its gradient runs from x -44 to
        // -34, exactly the roller's width.
        t.Fill(t.O().AddRoundRect(-44, -34, 10, 72, 4), Ink.Hex(0xC8B88A), Ink.Hex(0x7A6A4A), -44, 0, -34, 0);
    }
}
