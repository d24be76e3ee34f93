/*
 * Draws small things to wear or keep through a ThingPen, in coordinates around an origin near the
 * middle of the object, with y growing downwards. Dark ink goes down first and colour over it,
 * with Rim for solid shapes and a wider Stroke under a narrower one for thin parts. Parts are then
 * coloured from back to front, so that later ones hide the joints, and stitching or highlights
 * come last. Some methods take a colour from the caller, and nothing is remembered between calls.
 */
using System.Numerics;

namespace Thornvale.Media.Art.Hidden;

/// <summary>Things to wear and keep: spectacles, feathers, books, clothes, a ring, a purse, a potion.</summary>
public static class KeepsakeThings
{
    static readonly Color ink = Ink.Hex(0x1E140C, 0.85f);

    public static void Spectacles(ThingPen t)
    {
        var frames = t.O().AddCircle(new Vector2(-22, 2), 15).AddCircle(new Vector2(22, 2), 15);
        var bridge = t.O().MoveTo(-8, -2).QuadTo(0, -10, 8, -2);
        var arms = t.O().MoveTo(-37, -2).LineTo(-46, -10).MoveTo(37, -2).LineTo(46, -10);
        // The glass has radius 13 while the inked frame covers radii 12 to 18, so the frame
        // stroked afterwards hides the edge of the glass.
        t.Fill(t.O().AddCircle(new Vector2(-22, 2), 13).AddCircle(new Vector2(22, 2), 13), Ink.Hex(0xD8ECF4, 0.45f));
        // The ink for all three parts goes down before any metal. Inking them one by one would
        // draw dark lines across the joints with parts already coloured.
        t.Stroke(frames, 6f, ink); t.Stroke(bridge, 5f, ink, false); t.Stroke(arms, 5f, ink);
        t.Stroke(frames, 3.6f, Ink.Hex(0xC89A40)); t.Stroke(bridge, 3f, Ink.Hex(0xC89A40), false); t.Stroke(arms, 3f, Ink.Hex(0xA47A2C));
        t.Stroke(t.O().MoveTo(-28, -4).LineTo(-20, -8).MoveTo(16, -4).LineTo(24, -8), 2.4f, Ink.Hex(0xFFFFFF, 0.8f));
    }

    public static void Feather(ThingPen t, Color vane, Color tip)
    {
        var shape = t.O().MoveTo(-34, 40).QuadTo(-30, 0, 6, -28).QuadTo(24, -42, 38, -44).QuadTo(36, -26, 20, -6).QuadTo(-4, 26, -34, 40).Close();
        t.Rim(shape, ink, 2.2f);
        // Runs from the caller's vane colour at the foot, (-30, 36), to tip at the upper end, (36,
        // -40).
        t.Fill(shape, vane, tip, -30, 36, 36, -40);
        var barbs = t.O();
        for (int i = 0; i < 8; i++)
        {
            // Since k stops at 7/8, the barbs start from (-30, 36) up to about (24.3, -28.8) and
            // leave the point bare. They also grow steeper on the way, as their sideways reach
            // shrinks from 8 to 4.5.
            float k = i / 8f;
            var a = new Vector2(-30 + k * 62, 36 - k * 74);
            barbs.MoveTo(a).LineTo(a + new Vector2(-8 + k * 4, -10));
        }
        t.Stroke(barbs, 1.2f, ink.WithAlpha(0.35f));
        t.Stroke(t.O().MoveTo(-40, 46).QuadTo(-10, 6, 36, -42), 2f, Ink.Hex(0xF4ECDA), false);
    }

    public static void Scroll(ThingPen t)
    {
        var sheet = t.O().AddRect(-34, -18, 68, 36);
        // The rolls overlap the sheet by 4 on either side, from 30 to 34, and are coloured after
        // it to hide its cut edges.
        var rolls = t.O().AddRoundRect(-42, -22, 12, 44, 5).AddRoundRect(30, -22, 12, 44, 5);
        t.Rim(sheet, ink); t.Rim(rolls, ink);
        t.Fill(sheet, Ink.Hex(0xF2E2B8), Ink.Hex(0xC8AE78), 0, -18, 0, 18);
        t.Lit(rolls, Ink.Hex(0xE8D4A0), Ink.Hex(0x9C7E48));
        t.Stroke(t.O().MoveTo(-24, -8).LineTo(20, -8).MoveTo(-24, 0).LineTo(14, 0).MoveTo(-24, 8).LineTo(18, 8), 1.6f, Ink.Hex(0x6A4A2A, 0.7f));
        // The ribbon covers the middle of the writing and stands 2 beyond the sheet above and
        // below, as if tied round it.
        t.Fill(t.O().AddRect(-4, -20, 8, 40), Ink.Hex(0xB02A2A));
        t.Fill(t.O().AddCircle(new Vector2(0, 0), 6), Ink.Hex(0x8A1818));
    }

    public static void Book(ThingPen t)
    {
        var cover = t.O().AddRoundRect(-36, -30, 72, 60, 4);
        var pages = t.O().AddRect(-32, 22, 66, 6);
        t.Rim(cover, ink, 2.8f);
        t.Lit(cover, Ink.Hex(0x5A7A48), Ink.Hex(0x203018));
        t.Fill(pages, Ink.Hex(0xF0E4C4));
        t.Fill(t.O().AddRect(-36, -30, 10, 60), Ink.Hex(0x1C2814, 0.6f));
        t.Stroke(t.O().AddRoundRect(-18, -20, 44, 30, 3), 2f, Ink.Hex(0xE0B650));
        // Its centre is the middle of the gilt frame, which spans x -18 to 26 and y -20 to 10.
        t.Fill(t.O().AddStar(new Vector2(4, -5), 8, 3.4f, 5), Ink.Hex(0xE0B650));
    }

    public static void Ring(ThingPen t)
    {
        var band = t.O().AddEllipse(new Vector2(0, 10), 28, 24).AddEllipse(new Vector2(0, 10), 20, 16, reverse: true);
        // The stone's point at y -8 reaches 6 below the band's top at -14, so the stone seems set
        // into the ring once it is coloured over it.
        var stone = t.O().MoveTo(-12, -18).LineTo(-6, -30).LineTo(6, -30).LineTo(12, -18).LineTo(0, -8).Close();
        t.Rim(band, ink, 2.4f); t.Rim(stone, ink, 2.2f);
        t.Lit(band, Ink.Hex(0xFFE08A), Ink.Hex(0x8A5A14));
        t.Lit(stone, Ink.Hex(0x9AE0FF), Ink.Hex(0x1A5A9A));
        t.Shine(-4, -24, 5, Ink.Hex(0xFFFFFF, 0.9f));
    }

    public static void Pouch(ThingPen t)
    {
        var bag = t.O().MoveTo(-8, -26).QuadTo(-34, -6, -32, 18).QuadTo(-28, 34, 0, 34).QuadTo(28, 34, 32, 18).QuadTo(34, -6, 8, -26).Close();
        var neck = t.O().MoveTo(-10, -26).LineTo(-16, -40).LineTo(-4, -34).LineTo(0, -42).LineTo(4, -34).LineTo(16, -40).LineTo(10, -26).Close();
        t.Rim(bag, ink, 2.6f); t.Rim(neck, ink);
        t.Lit(neck, Ink.Hex(0xB8885A), Ink.Hex(0x5A3818));
        t.Lit(bag, Ink.Hex(0xC89868), Ink.Hex(0x5A3418));
        // The cord lies over the line where neck and bag meet, at y -26, and hides it.
        t.Stroke(t.O().MoveTo(-12, -24).LineTo(12, -24), 3.6f, Ink.Hex(0x8A2A1A));
        t.Fill(t.O().AddCircle(new Vector2(16, 20), 6).AddCircle(new Vector2(24, 26), 5), Ink.Hex(0xF0C040));
    }

    public static void Boot(ThingPen t)
    {
        var boot = t.O().MoveTo(-20, -42).LineTo(14, -42).LineTo(14, 14).QuadTo(40, 16, 44, 34).LineTo(44, 42).LineTo(-22, 42).LineTo(-22, 20).Close();
        t.Rim(boot, ink, 2.8f);
        t.Lit(boot, Ink.Hex(0x9A6A40), Ink.Hex(0x3A200E));
        // The sole fits the boot's own bottom, x -22 to 44, so the toe's straight edge from y 34
        // down has to stay if the shape changes.
        t.Fill(t.O().AddRect(-22, 36, 66, 6), Ink.Hex(0x2A1608));
        t.Fill(t.O().AddRect(-22, -42, 36, 8), Ink.Hex(0x5A3A1E));
        t.Stroke(t.O().MoveTo(-14, -28).LineTo(-14, 24), 3f, Ink.Hex(0xE8C89A, 0.4f));
    }

    public static void Hat(ThingPen t, Color felt)
    {
        var brim = t.O().AddEllipse(new Vector2(0, 24), 46, 12);
        var crown = t.O().MoveTo(-22, 22).LineTo(-18, -18).QuadTo(-6, -40, 8, -44).QuadTo(4, -30, 18, -18).LineTo(22, 22).Close();
        t.Rim(brim, ink, 2.6f); t.Rim(crown, ink, 2.6f);
        t.Lit(brim, felt.Lighten(0.12f), felt.Mix(Color.black, 0.55f));
        // Coloured after the brim so that its foot at y 22 covers the brim's far side and the hat
        // seems to stand up out of it.
        t.Lit(crown, felt.Lighten(0.1f), felt.Mix(Color.black, 0.5f));
        // The band widens from 21 to 22 on either side to keep to the crown's slope, where the
        // half-width is about 20.6 at y 8 and 21.4 at y 16.
        t.Fill(t.O().MoveTo(-21, 8).LineTo(21, 8).LineTo(22, 16).LineTo(-22, 16).Close(), Ink.Hex(0xC8A040));
    }

    public static void Mitten(ThingPen t, Color wool)
    {
        var mitt = t.O().MoveTo(-22, 42).LineTo(-24, 2).QuadTo(-40, -2, -38, -16).QuadTo(-34, -26, -22, -14).QuadTo(-24, -42, 0, -44).QuadTo(24, -42, 24, -10).LineTo(24, 42).Close();
        t.Rim(mitt, ink, 2.6f);
        t.Lit(mitt, wool.Lighten(0.15f), wool.Mix(Color.black, 0.45f));
        t.Fill(t.O().AddRect(-24, 30, 48, 12), Ink.Hex(0xF4EEE4));
        var stitches = t.O();
        // Four V shapes, 8 wide and 10 apart, run from x -16 to 22 and stay inside the mitten's
        // right side at 24.
        for (int i = 0; i < 4; i++) stitches.MoveTo(-16 + i * 10, 0).LineTo(-12 + i * 10, 8).LineTo(-8 + i * 10, 0);
        t.Stroke(stitches, 2f, Ink.Hex(0xF4EEE4, 0.9f), false);
    }

    public static void Scarf(ThingPen t, Color wool)
    {
        var band = t.O().MoveTo(-46, -18).QuadTo(-10, -34, 24, -22).QuadTo(40, -16, 36, 8).LineTo(30, 40).LineTo(16, 38).LineTo(20, 4).QuadTo(20, -8, 6, -8).QuadTo(-20, -8, -44, 0).Close();
        t.Rim(band, ink, 2.6f);
        t.Lit(band, wool.Lighten(0.15f), wool.Mix(Color.black, 0.45f));
        // The first two stripes cross the part round the neck and the last two cross the hanging
        // end, so they run in different directions.
        var stripes = t.O().MoveTo(-30, -22).LineTo(-28, -6).MoveTo(-14, -26).LineTo(-12, -8).MoveTo(22, 16).LineTo(34, 18).MoveTo(20, 28).LineTo(32, 30);
        t.Stroke(stripes, 4f, Ink.Hex(0xF4EEE4, 0.9f));
        var fringe = t.O();
        // The threads start from x 17 to 29 at y 39, on the scarf's lower edge between (16, 38)
        // and (30, 40), and have to move with it.
        for (int i = 0; i < 4; i++) fringe.MoveTo(17 + i * 4, 39).LineTo(16 + i * 4, 46);
        t.Stroke(fringe, 2f, wool);
    }

    public static void Potion(ThingPen t, Color brew)
    {
        var flask = t.O().MoveTo(-8, -24).LineTo(-8, -34).LineTo(8, -34).LineTo(8, -24).QuadTo(34, -14, 32, 10).QuadTo(28, 34, 0, 34).QuadTo(-28, 34, -32, 10).QuadTo(-34, -14, -8, -24).Close();
        var cork = t.O().AddRoundRect(-9, -44, 18, 12, 3);
        t.Rim(flask, ink, 2.6f); t.Rim(cork, ink);
        t.Fill(flask, Ink.Hex(0xDCEEF0, 0.55f));
        // The brew is inset 2 from the flask's sides and bottom, which leaves a rim of glass. Its
        // surface rises from y 4 at the sides to 0 in the middle, where the gradient begins. It
        // goes over the pale glass so that the caller's colour is not clouded.
        t.Fill(t.O().MoveTo(-30, 4).QuadTo(0, -4, 30, 4).QuadTo(28, 32, 0, 32).QuadTo(-28, 32, -30, 4).Close(), brew.Lighten(0.1f), brew.Mix(Color.black, 0.4f), 0, 0, 0, 32);
        // The cork reaches 2 below the neck's top at y -34 and is coloured after the flask, so it
        // closes the opening without a gap.
        t.Lit(cork, Ink.Hex(0xC89A68), Ink.Hex(0x6A4420));
        t.Stroke(t.O().MoveTo(-20, -8).QuadTo(-26, 6, -20, 20), 3.4f, Ink.Hex(0xFFFFFF, 0.6f));
    }
}
