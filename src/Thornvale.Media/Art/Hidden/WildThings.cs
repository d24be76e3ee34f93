/*
 * Paints small pictures of masks, gems, shells, creatures and vessels through the ThingPen it is
 * given, one method to a thing. As the pen maps box units to pixels, the coordinates here hold for
 * any display size. Within a method the order of calls is the depth: ink first, then the fills
 * that cover its inner part, then surface detail. Repeated detail such as ribs, scales and laces
 * is gathered into one outline by a loop and painted in one call. Nothing is kept between calls,
 * and only Gem and Lizard take a choice of colour.
 */
using System.Numerics;

namespace Thornvale.Media.Art.Hidden;

/// <summary>Things of the wild lands: masks and gems of the ruins, shells, horns, eggs, pipes,
/// skates, the lizards for the tongs and the vessels they are dropped into.</summary>
public static class WildThings
{
    static readonly Color ink = Ink.Hex(0x1E140C, 0.85f);

    public static void Mask(ThingPen t)
    {
        var face = t.O().MoveTo(-30, -36).LineTo(30, -36).QuadTo(36, 0, 20, 36).LineTo(-20, 36).QuadTo(-36, 0, -30, -36).Close();
        t.Rim(face, ink, 2.8f);
        t.Lit(face, Ink.Hex(0xC89050), Ink.Hex(0x5A3010));
        // Both eyes are subpaths of one outline, the right one mirroring the left in x.
        var eyes = t.O().MoveTo(-22, -10).LineTo(-6, -14).LineTo(-8, -4).Close().MoveTo(22, -10).LineTo(6, -14).LineTo(8, -4).Close();
        t.Fill(eyes, Ink.Hex(0x1A0C04));
        t.Fill(t.O().AddRoundRect(-12, 14, 24, 8, 3), Ink.Hex(0x1A0C04));
        // Three separate lines share one stroke: the line across the brow, then the two sides of
        // the nose meeting at (0, 8).
        t.Stroke(t.O().MoveTo(-24, -24).LineTo(24, -24).MoveTo(-4, -2).LineTo(0, 8).LineTo(4, -2), 3f, Ink.Hex(0x2E8A6A), false);
        t.Fill(t.O().AddCircle(new Vector2(-20, 6), 4).AddCircle(new Vector2(20, 6), 4), Ink.Hex(0xD83A2A));
    }

    /// <summary>
    /// Every shade of the body is derived from stone: lightened for the lit side and the top facet,
    /// half mixed with black for the far side. The facet lines and the shine are white whatever the
    /// stone.
    /// </summary>
    public static void Gem(ThingPen t, Color stone)
    {
        var gem = t.O().MoveTo(-30, -14).LineTo(-16, -32).LineTo(16, -32).LineTo(30, -14).LineTo(0, 34).Close();
        t.Rim(gem, ink, 2.6f);
        t.Lit(gem, stone.Lighten(0.3f), stone.Mix(Color.black, 0.5f));
        // The top facet reuses four corners of the gem's outline, so moving one there means moving
        // it here.
        t.Fill(t.O().MoveTo(-30, -14).LineTo(30, -14).LineTo(16, -32).LineTo(-16, -32).Close(), stone.Lighten(0.4f).WithAlpha(0.7f));
        t.Stroke(t.O().MoveTo(-12, -14).LineTo(0, 34).LineTo(12, -14).MoveTo(-6, -32).LineTo(-12, -14).MoveTo(6, -32).LineTo(12, -14), 1.4f, Ink.Hex(0xFFFFFF, 0.5f));
        t.Shine(-8, -22, 7, Ink.Hex(0xFFFFFF, 0.9f));
    }

    public static void Shell(ThingPen t)
    {
        var shell = t.O().MoveTo(-10, 32).QuadTo(-44, 10, -34, -18).QuadTo(-20, -40, 0, -38).QuadTo(20, -40, 34, -18).QuadTo(44, 10, 10, 32).Close();
        var hinge = t.O().MoveTo(-14, 28).LineTo(14, 28).LineTo(10, 40).LineTo(-10, 40).Close();
        t.Rim(shell, ink, 2.6f); t.Rim(hinge, ink);
        t.Lit(shell, Ink.Hex(0xFBE0CC), Ink.Hex(0xC07A5A));
        t.Lit(hinge, Ink.Hex(0xE8B89A), Ink.Hex(0x9A5A3E));
        var ribs = t.O();
        // Seven ribs fan out from (0, 32). The tips step 11 units sideways and drop 4 for each
        // step from the middle: rib 0 ends at (0, -34) and rib 3 at (33, -22).
        for (int i = -3; i <= 3; i++) ribs.MoveTo(0, 32).LineTo(i * 11, -34 + MathF.Abs(i) * 4);
        t.Stroke(ribs, 1.8f, Ink.Hex(0xA85E40, 0.6f));
    }

    public static void Horn(ThingPen t)
    {
        var horn = t.O().MoveTo(-44, -32).QuadTo(-36, -42, -28, -36).QuadTo(0, -6, 34, 4).LineTo(46, 30).QuadTo(24, 42, 14, 32).QuadTo(-20, 4, -44, -32).Close();
        t.Rim(horn, ink, 2.6f);
        // The gradient follows the horn from its pale tip at the upper left to its dark mouth.
        t.Fill(horn, Ink.Hex(0xF2E2C0), Ink.Hex(0x8A6A3A), -40, -36, 40, 30);
        t.Stroke(t.O().MoveTo(-20, -18).LineTo(-26, -10).MoveTo(0, -2).LineTo(-6, 8).MoveTo(20, 6).LineTo(14, 18), 3.4f, Ink.Hex(0xB08A40));
        // The ellipse is centred almost on the middle of the horn's end edge, which runs from (34,
        // 4) to (46, 30), and so reads as its opening.
        t.Fill(t.O().AddEllipse(new Vector2(40, 18), 7, 13), Ink.Hex(0x3A2410));
    }

    public static void Egg(ThingPen t)
    {
        var egg = t.O().MoveTo(0, -40).QuadTo(30, -38, 30, 6).QuadTo(28, 38, 0, 38).QuadTo(-28, 38, -30, 6).QuadTo(-30, -38, 0, -40).Close();
        t.Rim(egg, ink, 2.6f);
        t.Lit(egg, Ink.Hex(0xF8C870), Ink.Hex(0x9A3A16));
        var scales = t.O();
        // Four rows of five arcs, with odd rows shifted by 5 units so that the scales interlock.
        // For row 1 and k 0 the arc runs from (0, -5) to (10, -5) with its control point at (5,
        // 1), so it sags 3 units.
        for (int row = 0; row < 4; row++)
            for (int k = -2; k <= 2; k++)
                scales.MoveTo(k * 11 - 5 + row % 2 * 5, -18 + row * 13).QuadTo(k * 11 + row % 2 * 5, -12 + row * 13, k * 11 + 5 + row % 2 * 5, -18 + row * 13);
        t.Stroke(scales, 1.8f, Ink.Hex(0x7A2A10, 0.55f), false);
        t.Shine(-10, -20, 10, Ink.Hex(0xFFF4D0, 0.6f));
    }

    public static void Flute(ThingPen t)
    {
        var pipes = t.O();
        // The pipes have level tops at y -30 and shrink by 9 units each, from 70 down to 25. They
        // are 11 wide at a pitch of 12, and the rim's ink fills the one-unit gaps.
        for (int i = 0; i < 6; i++) pipes.AddRoundRect(-36 + i * 12, -30, 11, 70 - i * 9, 4);
        pipes.Unite();
        t.Rim(pipes, ink, 2.4f);
        t.Fill(pipes, Ink.Hex(0xD8B87A), Ink.Hex(0x7A5A2A), -36, 0, 36, 0);
        // The binding ends at y -8 and the shortest pipe at y -5, so it crosses all six.
        t.Fill(t.O().AddRect(-38, -14, 76, 6), Ink.Hex(0x8A2A1A));
        var holes = t.O();
        // The start of -30.5 is the middle of the first pipe, -36 plus half of 11. A change to the
        // pitch of 12 has to be made in both loops.
        for (int i = 0; i < 6; i++) holes.AddEllipse(new Vector2(-30.5f + i * 12, -27), 3.4f, 2f);
        t.Fill(holes, Ink.Hex(0x2A1808));
    }

    public static void Skate(ThingPen t)
    {
        var boot = t.O().MoveTo(-30, -40).LineTo(4, -40).LineTo(6, 4).QuadTo(34, 8, 38, 22).LineTo(-32, 22).Close();
        var blade = t.O().MoveTo(-36, 30).LineTo(40, 30).QuadTo(48, 30, 46, 38).LineTo(-38, 38).Close();
        // The posts run from y 20 to 32, reaching 2 units into the boot above and 2 into the blade
        // below. The blade is filled after them and covers their feet.
        var posts = t.O().AddRect(-26, 20, 5, 12).AddRect(22, 20, 5, 12);
        t.Rim(boot, ink, 2.6f); t.Rim(blade, ink); t.Rim(posts, ink);
        t.Lit(boot, Ink.Hex(0xF0E8DC), Ink.Hex(0x8A7A6A));
        t.Lit(posts, Ink.Hex(0xB0B8C0), Ink.Hex(0x4A525A));
        t.Lit(blade, Ink.Hex(0xE8F0F8), Ink.Hex(0x5A6470));
        var laces = t.O();
        // Each lace falls 4 units from left to right and the next starts 9 lower, so the last runs
        // from y -5 to -1.
        for (int i = 0; i < 4; i++) laces.MoveTo(-6, -32 + i * 9).LineTo(6, -28 + i * 9);
        t.Stroke(laces, 2f, Ink.Hex(0xB03A2A));
    }

    /// <summary>A little lizard seen from above, head up; <paramref name="fire"/> paints the red salamander of the volcano.</summary>
    public static void Lizard(ThingPen t, bool fire)
    {
        // The flag changes these three colours only; both kinds share the same shape.
        Color skin = fire ? Ink.Hex(0xE8502A) : Ink.Hex(0x6AB83A), belly = fire ? Ink.Hex(0xFFC040) : Ink.Hex(0xD8E86A), spots = fire ? Ink.Hex(0x2A0A04) : Ink.Hex(0x2E5A1A);
        var body = t.O().MoveTo(0, -44).QuadTo(9, -40, 8, -26).QuadTo(12, -8, 8, 10).QuadTo(4, 24, 10, 34).QuadTo(18, 44, 30, 42).QuadTo(16, 48, 6, 40).QuadTo(-4, 30, -8, 12).QuadTo(-12, -8, -8, -26).QuadTo(-9, -40, 0, -44).Close();
        // Four legs, each a closed quadrilateral whose inner end lies under the body. They are
        // filled before it, and darker, so that the body stands out on top.
        var legs = t.O().MoveTo(-7, -16).LineTo(-22, -24).LineTo(-24, -18).LineTo(-8, -10).Close()
            .MoveTo(7, -16).LineTo(22, -24).LineTo(24, -18).LineTo(8, -10).Close()
            .MoveTo(-7, 6).LineTo(-22, 16).LineTo(-20, 20).LineTo(-6, 12).Close()
            .MoveTo(7, 6).LineTo(22, 16).LineTo(20, 20).LineTo(6, 12).Close();
        t.Rim(body, ink, 2.4f); t.Rim(legs, ink, 2.2f);
        t.Lit(legs, skin, skin.Mix(Color.black, 0.4f));
        t.Lit(body, skin.Lighten(0.15f), skin.Mix(Color.black, 0.35f));
        t.Fill(t.O().AddEllipse(new Vector2(0, -6), 4, 16), belly.WithAlpha(0.7f));
        t.Fill(t.O().AddCircle(new Vector2(-4, -16), 2.2f).AddCircle(new Vector2(4, -2), 2.2f).AddCircle(new Vector2(-3, 10), 2f).AddCircle(new Vector2(6, 26), 1.8f), spots);
        t.Fill(t.O().AddCircle(new Vector2(-4.5f, -36), 2.2f).AddCircle(new Vector2(4.5f, -36), 2.2f), Ink.Hex(0x100804));
    }

    /// <summary>The woven basket the jungle lizards go into.</summary>
    public static void Basket(ThingPen t)
    {
        var basket = t.O().MoveTo(-44, -16).LineTo(44, -16).LineTo(34, 40).LineTo(-34, 40).Close();
        var mouth = t.O().AddEllipse(new Vector2(0, -16), 44, 10);
        t.Rim(basket, ink, 3f); t.Rim(mouth, ink, 3f);
        t.Lit(basket, Ink.Hex(0xD8A860), Ink.Hex(0x6A4418));
        var weave = t.O();
        // The basket's side moves in about 2 units for every 12 it descends, hence the rows at y
        // -4, 8, 20 and 32 shorten by 2 at either end.
        for (int i = 0; i < 4; i++) weave.MoveTo(-42 + i * 2, -4 + i * 12).LineTo(42 - i * 2, -4 + i * 12);
        // The uprights close in from 10 units apart at the top to 8 at the bottom, following the
        // taper.
        for (int i = -4; i <= 4; i++) weave.MoveTo(i * 10, -14).LineTo(i * 8, 40);
        t.Stroke(weave, 1.8f, Ink.Hex(0x5A3410, 0.6f));
        t.Fill(mouth, Ink.Hex(0x2A1A0A));
        // The lip is stroked last, over the weave and the dark mouth, and its 4 units cover the 3
        // of ink beneath.
        t.Stroke(t.O().AddEllipse(new Vector2(0, -16), 44, 10), 4f, Ink.Hex(0xC89450));
    }

    /// <summary>The stone pot by the lava where the salamanders go back to the warm.</summary>
    public static void EmberPot(ThingPen t)
    {
        // The control points at x 50 on either side pull the walls out only to about x 40.
        var pot = t.O().MoveTo(-36, -20).QuadTo(-50, 20, -26, 40).LineTo(26, 40).QuadTo(50, 20, 36, -20).Close();
        var mouth = t.O().AddEllipse(new Vector2(0, -20), 36, 9);
        t.Rim(pot, ink, 3f); t.Rim(mouth, ink, 3f);
        t.Lit(pot, Ink.Hex(0x8A7A70), Ink.Hex(0x2A2220));
        // The glow runs straight down the opening, bright at the back edge and deep red at the
        // front.
        t.Fill(mouth, Ink.Hex(0xFF9A2A), Ink.Hex(0xC0300A), 0, -28, 0, -12);
        t.Stroke(t.O().AddEllipse(new Vector2(0, -20), 36, 9), 4f, Ink.Hex(0x6A5A52));
        t.Stroke(t.O().MoveTo(-30, 6).QuadTo(0, 14, 30, 6), 2.4f, Ink.Hex(0x1A1412, 0.7f), false);
    }
}
