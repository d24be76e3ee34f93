/*
 * Paints the centre of a court card: Paint reads the palette from the suit, lays the panel, then
 * passes control to one of three figure methods by card value. Coordinates are fixed in one card
 * space whose vertical axis is x = 100, apart from the parts drawn in unit space and placed by a
 * matrix. Later fills cover earlier ones, so the order of calls is the depth order and can't be
 * shuffled freely. The story flag and the ink colour are worked out once in Paint and handed down,
 * and no state is kept between calls.
 */
using System.Numerics;

namespace Thornvale.Media.Art;

/// <summary>The centre of the court cards, framed in a panel: the jack a sword through a round
/// shield, the queen a cameo profile with a tiara, the king a crown over a heraldic shield.</summary>
public static class CourtPainter
{
    /// <summary>
    /// The panel is 108 wide and 208 high, centred on (100, 150); the figures use literal
    /// coordinates, so they don't follow if these edges move.
    /// </summary>
    const float left = 46, top = 46, right = 154, bottom = 254;

    public static void Paint(Picture p, int suit, int value)
    {
        bool story = CardPalette.Storybook(suit);
        Color ink = CardPalette.SuitColour(suit);
        // The panel is opaque and has to come first, or it would cover the figure.
        Panel(p, story, ink);
        switch (value)
        {
            case 11: Jack(p, suit, story, ink); break;
            case 12: Queen(p, suit, story, ink); break;
            // King takes every value other than 11 and 12, so a value outside the court cards
            // draws a king and raises no error.
            default: King(p, suit, story, ink); break;
        }
    }

    static Color Accent(bool story) => story ? CardPalette.moss : CardPalette.royalBlue;

    static void Panel(Picture p, bool story, Color ink)
    {
        var panel = new Outline();
        if (story)
        {
            // The arc is centred at (100, 86) with radii 54 and 40, so it leaves the left edge at
            // (46, 86), peaks at y = 86 - 40 = 46, the panel's top, and lands on the right edge at
            // (154, 86). The 54 is half the panel's width and must change with it.
            panel.MoveTo(left, bottom).LineTo(left, top + 40).ArcTo(new Vector2(100, top + 40), 54, 40, MathF.PI, 2 * MathF.PI)
                .LineTo(right, bottom).Close();
            p.Fill(panel, new LinearPaint(new Vector2(0, top), new Vector2(0, bottom),
                Gradient.Of(Ink.Hex(0xF9EDCF), Ink.Hex(0xEBD3A0))));
            p.Stroke(panel, 2.4f, CardPalette.ink);
        }
        else
        {
            panel.AddRoundRect(left, top, right - left, bottom - top, 6);
            p.Fill(panel, new LinearPaint(new Vector2(0, top), new Vector2(0, bottom),
                Gradient.Of(Ink.Hex(0xFFFCF3), Ink.Hex(0xF3E8CC))));
            p.Stroke(panel, 2f, ink);
            // The gold line is inset by 4 on each side, hence 8 off both width and height.
            p.Stroke(new Outline().AddRoundRect(left + 4, top + 4, right - left - 8, bottom - top - 8, 4), 0.9f, CardPalette.gold);
        }
    }

    static void Jack(Picture p, int suit, bool story, Color ink)
    {
        // a sword point down, its guard through a round shield bearing the suit
        var blade = new Outline();
        blade.MoveTo(94, 112).LineTo(106, 112).LineTo(106, 222).LineTo(100, 238).LineTo(94, 222).Close();
        p.SoftFill(blade, Ink.Hex(0x000000, 0.25f), 3f, 2, 3);
        // Both ends of the gradient have y = 0 and differ only in x, so the shading runs across
        // the 12-wide blade and stays the same along its length.
        p.Fill(blade, new LinearPaint(new Vector2(94, 0), new Vector2(106, 0), Gradient.Of(Ink.Hex(0xF2F4F8), Ink.Hex(0xA9B1C0), Ink.Hex(0x6E7686))));
        p.Stroke(new Outline().MoveTo(100, 118).LineTo(100, 226), 1.4f, Ink.Hex(0x5A6070, 0.8f));
        var grip = new Outline().AddRoundRect(95, 60, 10, 36, 3);
        p.Fill(grip, story ? Ink.Hex(0x6B4423) : ink.Lighten(-0.2f));
        p.Fill(new Outline().AddCircle(new Vector2(100, 58), 7), CardPalette.gold);
        var guard = new Outline().AddRoundRect(64, 96, 72, 10, 5);
        p.Fill(guard, CardPalette.gold);
        p.Stroke(guard, 1.4f, CardPalette.darkGold);
        // Covers y from 116 to 176, over the blade drawn before it, which makes the sword seem to
        // pass behind the shield and come out below.
        var shield = new Outline().AddCircle(new Vector2(100, 146), 30);
        p.SoftFill(shield, Ink.Hex(0x000000, 0.3f), 4f, 2, 3);
        p.Fill(shield, new RadialPaint(new Vector2(92, 136), 38, Gradient.Of(Accent(story).Lighten(0.25f), Accent(story), Accent(story).Lighten(-0.3f))));
        p.Stroke(shield, 4f, CardPalette.gold);
        // A pale disc keeps the suit sign off the accent colour, which could be too close to it in
        // tone.
        p.Fill(new Outline().AddCircle(new Vector2(100, 146), 19), Ink.Hex(0xFBF3DC));
        SuitPainter.Draw(p, suit, new Vector2(100, 146), 26f);
        Plume(p, story, ink);
    }

    static void Plume(Picture p, bool story, Color ink)
    {
        // a feather sweeping from the guard, the jack's cap feather
        var quill = new Outline();
        // Quill and vane share the root (128, 100), which lies on the guard, and the tip (138,
        // 52); move both outlines together or the feather comes apart.
        quill.MoveTo(128, 100).CubicTo(140, 80, 146, 62, 138, 52);
        p.Stroke(quill, 1.6f, CardPalette.darkGold);
        var vane = new Outline();
        vane.MoveTo(128, 100).CubicTo(150, 84, 156, 62, 138, 52).CubicTo(132, 66, 128, 80, 128, 100).Close();
        p.Fill(vane, (story ? CardPalette.storyRed : ink).WithAlpha(0.9f));
    }

    static void Queen(Picture p, int suit, bool story, Color ink)
    {
        var c = new Vector2(100, 146);
        var cameo = new Outline().AddEllipse(c, 42, 56);
        p.SoftFill(cameo, Ink.Hex(0x000000, 0.3f), 4f, 2, 3);
        p.Fill(cameo, new RadialPaint(c - new Vector2(8, 14), 60, 70,
            Gradient.Of(Accent(story).Lighten(0.3f), Accent(story), Accent(story).Lighten(-0.35f))));
        p.Stroke(cameo, 4.5f, CardPalette.gold);
        p.Stroke(new Outline().AddEllipse(c, 36, 50), 1f, CardPalette.gold.WithAlpha(0.8f));
        // Scale comes first and translation second, so the head is drawn in units about its own
        // origin: (0, 0) lands on (98, 150) and the nose tip (0.31, -0.01) on about (122, 149).
        // The tiara and jewels use the same matrix and stay fitted to the head.
        var where = Matrix3x2.CreateScale(78) * Matrix3x2.CreateTranslation(c + new Vector2(-2, 4));
        var head = new Outline(where);
        head.MoveTo(-0.05f, -0.4f)
            .CubicTo(0.14f, -0.42f, 0.25f, -0.3f, 0.24f, -0.14f)
            .LineTo(0.31f, -0.01f).LineTo(0.25f, 0.03f)
            .QuadTo(0.28f, 0.06f, 0.28f, 0.09f).LineTo(0.24f, 0.12f)
            .QuadTo(0.27f, 0.15f, 0.25f, 0.19f)
            .CubicTo(0.24f, 0.26f, 0.19f, 0.28f, 0.13f, 0.28f)
            .LineTo(0.12f, 0.38f)
            .CubicTo(0.2f, 0.44f, 0.3f, 0.46f, 0.38f, 0.5f)
            .LineTo(-0.36f, 0.5f)
            .CubicTo(-0.32f, 0.42f, -0.22f, 0.4f, -0.17f, 0.35f)
            .CubicTo(-0.12f, 0.28f, -0.14f, 0.18f, -0.18f, 0.1f)
            .CubicTo(-0.36f, 0.04f, -0.4f, -0.14f, -0.31f, -0.28f)
            .CubicTo(-0.24f, -0.38f, -0.15f, -0.41f, -0.05f, -0.4f).Close();
        head.AddCircle(new Vector2(-0.3f, -0.2f), 0.13f);
        // The bust goes on a layer of its own so that the clip applies to it alone. Its base at y
        // = 189 runs from x = 70 to about 128, while the clipping oval there spans only about 76
        // to 124, so the shoulder corners are trimmed to the cameo.
        var layer = p.NewLayer();
        // Head and the circle at its back overlap; uniting them first gives one silhouette to
        // fill.
        layer.Fill(head.Unite(), Ink.Hex(0xF8EEDA));
        layer.ClipTo(new Outline().AddEllipse(c, 40, 54));
        p.Draw(layer);
        var tiara = new Outline(where);
        tiara.MoveTo(-0.2f, -0.36f).LineTo(-0.14f, -0.52f).LineTo(-0.06f, -0.42f).LineTo(0.02f, -0.58f)
            .LineTo(0.08f, -0.42f).LineTo(0.16f, -0.5f).LineTo(0.17f, -0.34f).QuadTo(0, -0.4f, -0.2f, -0.36f).Close();
        p.Fill(tiara, CardPalette.gold);
        p.Stroke(tiara, 1.2f, CardPalette.darkGold);
        var jewels = new Outline(where);
        // The three centres repeat the tiara's peaks, so a moved peak needs its jewel moved too.
        jewels.AddCircle(new Vector2(0.02f, -0.58f), 0.035f).AddCircle(new Vector2(-0.14f, -0.52f), 0.028f).AddCircle(new Vector2(0.16f, -0.5f), 0.028f);
        p.Fill(jewels, ink.Lighten(0.15f));
        SuitPainter.Draw(p, suit, new Vector2(100, 224), 26f);
    }

    static void King(Picture p, int suit, bool story, Color ink)
    {
        // two sceptres crossed behind the shield
        for (int side = -1; side <= 1; side += 2)
        {
            // Side -1 runs from (142, 236) to (60, 112) and side 1 from (58, 236) to (140, 112).
            // They cross at about y = 172, where the shield painted next hides the crossing.
            var rod = new Outline().MoveTo(100 - side * 42, 236).LineTo(100 + side * 40, 112);
            p.Stroke(rod, 6f, CardPalette.darkGold);
            // Gold 3 wide over dark gold 6 wide leaves a dark edge of 1.5 on both sides.
            p.Stroke(rod, 3f, CardPalette.gold);
            p.Fill(new Outline().AddCircle(new Vector2(100 + side * 41, 110), 7), CardPalette.gold);
            p.Fill(new Outline().AddCircle(new Vector2(100 + side * 41, 110), 3.5f), ink.Lighten(0.1f));
        }
        // Maps the unit shield to x 63 to 137 and y 130 to about 224.
        var shieldAt = Matrix3x2.CreateScale(74, 92) * Matrix3x2.CreateTranslation(100, 176);
        var shield = new Outline(shieldAt);
        shield.MoveTo(-0.5f, -0.5f).LineTo(0.5f, -0.5f).LineTo(0.5f, 0.02f)
            .CubicTo(0.5f, 0.32f, 0.22f, 0.42f, 0, 0.52f).CubicTo(-0.22f, 0.42f, -0.5f, 0.32f, -0.5f, 0.02f).Close();
        p.SoftFill(shield, Ink.Hex(0x000000, 0.3f), 4f, 2, 3);
        // These gradient ends are the shield's corners in card coordinates, not unit ones, so they
        // need changing by hand if shieldAt changes.
        p.Fill(shield, new LinearPaint(new Vector2(63, 130), new Vector2(137, 225),
            Gradient.Of(Accent(story).Lighten(0.25f), Accent(story), Accent(story).Lighten(-0.35f))));
        // The shrink is applied in unit space before shieldAt, which leaves a rim of about 8 at
        // the sides and 7 at the top. The path below repeats the shield's own numbers, and the two
        // must stay alike for an even rim.
        var field = new Outline(Matrix3x2.CreateScale(0.78f, 0.8f) * Matrix3x2.CreateTranslation(0, -0.02f) * shieldAt);
        field.MoveTo(-0.5f, -0.5f).LineTo(0.5f, -0.5f).LineTo(0.5f, 0.02f)
            .CubicTo(0.5f, 0.32f, 0.22f, 0.42f, 0, 0.52f).CubicTo(-0.22f, 0.42f, -0.5f, 0.32f, -0.5f, 0.02f).Close();
        p.Fill(field, Ink.Hex(0xFBF3DC));
        p.Stroke(shield, 3.6f, CardPalette.gold);
        SuitPainter.Draw(p, suit, new Vector2(100, 172), 34f);
        Crown(p, new Vector2(100, 104), ink);
    }

    static void Crown(Picture p, Vector2 at, Color jewel)
    {
        var where = Matrix3x2.CreateScale(70, 46) * Matrix3x2.CreateTranslation(at);
        var crown = new Outline(where);
        crown.MoveTo(-0.5f, 0.5f).LineTo(-0.56f, -0.3f).LineTo(-0.26f, 0.06f).LineTo(0, -0.5f)
            .LineTo(0.26f, 0.06f).LineTo(0.56f, -0.3f).LineTo(0.5f, 0.5f).Close();
        p.SoftFill(crown, Ink.Hex(0x000000, 0.3f), 3f, 1, 3);
        // The 23 is half the crown's height of 46, so the gradient spans the unit box from top to
        // bottom.
        p.Fill(crown, new LinearPaint(at - new Vector2(0, 23), at + new Vector2(0, 23), Gradient.Of(Ink.Hex(0xF6D877), CardPalette.gold, CardPalette.darkGold)));
        p.Stroke(crown, 1.6f, CardPalette.darkGold);
        var band = new Outline(where).AddRect(-0.5f, 0.3f, 1f, 0.2f);
        p.Fill(band, CardPalette.darkGold);
        var tips = new Outline(where);
        // The unequal scale turns these circles into ovals: a radius of 0.07 becomes 4.9 across
        // and about 3.2 up. They sit a little above the crown's points.
        tips.AddCircle(new Vector2(-0.56f, -0.34f), 0.07f).AddCircle(new Vector2(0, -0.56f), 0.08f).AddCircle(new Vector2(0.56f, -0.34f), 0.07f);
        p.Fill(tips, CardPalette.gold);
        var gems = new Outline(where);
        gems.AddCircle(new Vector2(-0.28f, 0.4f), 0.07f).AddCircle(new Vector2(0, 0.4f), 0.08f).AddCircle(new Vector2(0.28f, 0.4f), 0.07f);
        p.Fill(gems, jewel.Lighten(0.15f));
    }
}
