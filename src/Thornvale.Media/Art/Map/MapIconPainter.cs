/*
 * Draws small map, store and trophy pictures from vector outlines, each public method filling a
 * canvas of fixed size with absolute coordinates. Most shapes are built the same way: a soft
 * shadow or glow, a dark stroke, then the coloured fill, which hides the stroke's inner half, and
 * highlights on top. That order matters, since each step paints over the last. Pack calls Laurel
 * for its finished look, Level and Lock share Padlock at different scales, and Trophy adds its
 * Emblem last. The methods share only constant colours, so they may be called in any order.
 */
using System.Numerics;

namespace Thornvale.Media.Art.Map;

/// <summary>Paints the map's small pictures in the cards' inked, warm style: the packs' medallions,
/// the level tiles, the marker's flag and lantern, the lock of a closed world, the beans, the star
/// boards and the trophy cups.</summary>
public static class MapIconPainter
{
    /// <summary>
    /// The dark ink of most contours. Laid under the fill, a stroke shows only half its width: one
    /// of 7 leaves a line of 3.5 pixels round the shape.
    /// </summary>
    static readonly Color line = Ink.Hex(0x1E140C);

    /// <summary>A pack's medallion, 160 x 160, in one of three looks that read apart at a glance:
    /// grey stone with a keyhole while closed (brighter under the pointer), bright gold in a warm
    /// halo while open and waiting, and gold framed by a green laurel once every level has a star.</summary>
    public static void Pack(Picture p, PackLook look)
    {
        var c = new Vector2(80, 80);
        // Both closed looks are finished inside this branch and return; the code below is for the
        // gold looks alone.
        if (look is PackLook.Closed or PackLook.ClosedLit)
        {
            bool lit = look == PackLook.ClosedLit;
            var stone = new Outline().AddCircle(c, 70);
            p.SoftFill(stone, Ink.Hex(0x000000, 0.45f), 6f, 3, 6);
            p.Fill(Stroker.Stroke(stone, 7f), line);
            // The gradient's centre sits up and to the left of the disc's, which makes the disc
            // look domed and lit from there; the gold discs do the same.
            p.Fill(stone, new RadialPaint(c - new Vector2(20, 24), 100, 100, lit
                ? Gradient.Of(Ink.Hex(0xE6E2F0), Ink.Hex(0xA8A2BA), Ink.Hex(0x6A6680))
                : Gradient.Of(Ink.Hex(0xB8B4C4), Ink.Hex(0x7E7A90), Ink.Hex(0x4A4658))));
            // The circle reaches down to y = 84 and the flared slot starts at y = 76, so they
            // overlap and Unite can join them into one keyhole.
            var hole = new Outline().AddCircle(c - new Vector2(0, 12), 16);
            hole.MoveTo(c.X - 10, c.Y - 4).LineTo(c.X + 10, c.Y - 4).LineTo(c.X + 16, c.Y + 34).LineTo(c.X - 16, c.Y + 34).Close();
            p.Fill(hole.Unite(), Ink.Hex(0x242032));
            // Added over the finished stone, so it brightens the face as well; the open pack's
            // glow goes beneath its disc and shows only around it.
            if (lit) p.AddGlow(stone, Ink.Hex(0xFFF0C0), 10f, 0.35f);
            return;
        }
        bool done = look == PackLook.Done;
        // The finished disc is 10 pixels smaller to leave room for the laurel, whose stems run at
        // radius 64 on a canvas only 80 from centre to edge.
        float r = done ? 56 : 66;
        var disc = new Outline().AddCircle(c, r);
        // Comes before the disc so that the medallion and its shadow lie over the inner parts of
        // the leaves.
        if (done) Laurel(p, c, r + 8);
        else p.AddGlow(disc, Ink.Hex(0xFFD860), 9f, 0.85f);
        p.SoftFill(disc, Ink.Hex(0x000000, 0.45f), 6f, 3, 6);
        p.Fill(Stroker.Stroke(disc, 7f), line);
        // The radius grows with the disc: 1.45 * 66 is about 96, nearly the 97 from the shifted
        // centre to the far rim, so the darkest tone arrives only at the lower right edge.
        p.Fill(disc, new RadialPaint(c - new Vector2(20, 24), r * 1.45f, r * 1.45f, Gradient.Of(Ink.Hex(0xFFE9A0), Ink.Hex(0xE0A030), Ink.Hex(0x9A5A14))));
        var inner = new Outline().AddCircle(c, r - 14);
        p.Fill(inner, new RadialPaint(c - new Vector2(10, 14), r, r, Gradient.Of(Ink.Hex(0xFFF8E4), Ink.Hex(0xF2DCA8))));
        p.Fill(Stroker.Stroke(inner, 4f), Ink.Hex(0x8A5418));
        p.Fill(new Outline().AddEllipse(c - new Vector2(r * 0.3f, r * 0.55f), r * 0.38f, r * 0.14f), Ink.Hex(0xFFFFFF, 0.45f));
    }

    /// <summary>Two sprays of laurel round a medallion of radius <paramref name="r"/>, meeting under
    /// it at a red bow.</summary>
    static void Laurel(Picture p, Vector2 c, float r)
    {
        // Collects the leaves of both sprays, so that shadow, ink and fill are each laid once, and
        // no leaf's ink falls on its neighbour.
        var leaves = new Outline();
        foreach (float side in new[] { -1f, 1f })
        {
            // from the bow at the bottom up either side, the leaves shrinking toward the top
            p.Stroke(new Outline().ArcTo(c, r, r, MathF.PI / 2 + side * 0.2f, MathF.PI / 2 + side * 2.55f), 6f, line);
            // Retraces the arc above at half its width, leaving 1.5 pixels of ink on either side;
            // the angles of the two have to match.
            p.Stroke(new Outline().ArcTo(c, r, r, MathF.PI / 2 + side * 0.2f, MathF.PI / 2 + side * 2.55f), 3f, Ink.Hex(0x4E7A2A));
            for (int i = 0; i < 8; i++)
            {
                // With y pointing down, PI / 2 is the bottom of the circle, and side mirrors the
                // steps to left and right. Leaves run from 0.32 to 0.32 + 7 * 0.3 = 2.42 radians
                // away from it, just short of the stem's end at 2.55.
                float a = MathF.PI / 2 + side * (0.32f + i * 0.3f);
                var at = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
                // The direction along the ring, away from the bow; each pair of leaves opens 0.55
                // radians to either side of it. Sizes fall from 21 to 11.9.
                float along = a + side * MathF.PI / 2, size = 21 - i * 1.3f;
                Scenery.Leaf(leaves, at, along - 0.55f, size, size * 0.34f);
                Scenery.Leaf(leaves, at, along + 0.55f, size * 0.9f, size * 0.3f);
            }
        }
        p.SoftFill(leaves, Ink.Hex(0x000000, 0.4f), 3f, 2, 3);
        p.Fill(Stroker.Stroke(leaves, 3.5f), line);
        p.Fill(leaves.Unite(), new RadialPaint(c - new Vector2(0, 20), r + 20, r + 20, Gradient.Of(Ink.Hex(0x9CD86A), Ink.Hex(0x4E9A3A), Ink.Hex(0x26602A))));
        // Two triangles for the loops and two for the tails, joined by Unite so that the ink
        // follows the outer contour of the whole bow.
        var bow = new Outline().MoveTo(c.X, c.Y + r - 2).LineTo(c.X - 16, c.Y + r - 12).LineTo(c.X - 16, c.Y + r + 8).Close()
            .MoveTo(c.X, c.Y + r - 2).LineTo(c.X + 16, c.Y + r - 12).LineTo(c.X + 16, c.Y + r + 8).Close()
            .MoveTo(c.X - 4, c.Y + r).LineTo(c.X - 12, c.Y + r + 20).LineTo(c.X - 4, c.Y + r + 16).Close()
            .MoveTo(c.X + 4, c.Y + r).LineTo(c.X + 12, c.Y + r + 20).LineTo(c.X + 4, c.Y + r + 16).Close();
        p.Fill(Stroker.Stroke(bow.Unite(), 3.5f), line);
        p.Fill(bow.Unite(), new LinearPaint(new Vector2(0, c.Y + r - 12), new Vector2(0, c.Y + r + 20), Gradient.Of(Ink.Hex(0xF0605A), Ink.Hex(0xA81E2A))));
        // The knot goes on last and covers the point where the two loops meet.
        p.Fill(new Outline().AddCircle(new Vector2(c.X, c.Y + r - 2), 5), Ink.Hex(0xC8283A));
    }

    /// <summary>A level's tile, 128 x 128: warm parchment in four looks (0 normal, 1 under the pointer, 2 held), or grey and locked (3).</summary>
    public static void Level(Picture p, int look)
    {
        var tile = new Outline().AddRoundRect(10, 10, 108, 108, 24);
        // The held tile drops its shadow by 2 pixels instead of 5, so it seems pressed toward the
        // page.
        p.SoftFill(tile, Ink.Hex(0x000000, 0.5f), 5f, 2, look == 2 ? 2 : 5);
        p.Fill(Stroker.Stroke(tile, 6f), line);
        // Looks 1 to 3 have arms of their own; 0 and any other number take the normal colours.
        var grad = look switch
        {
            1 => Gradient.Of(Ink.Hex(0xFFF6C8), Ink.Hex(0xF6C860), Ink.Hex(0xC88A2A)),
            2 => Gradient.Of(Ink.Hex(0xD8A848), Ink.Hex(0xC08028), Ink.Hex(0x8A5818)),
            3 => Gradient.Of(Ink.Hex(0x9C98AC), Ink.Hex(0x6E6A80), Ink.Hex(0x4A4658)),
            _ => Gradient.Of(Ink.Hex(0xFFEAB0), Ink.Hex(0xE8B050), Ink.Hex(0xA86E20)),
        };
        p.Fill(tile, new LinearPaint(new Vector2(0, 10), new Vector2(0, 118), grad));
        // The gloss is weaker on the closed tile, which keeps it dull beside the playable ones.
        p.Fill(new Outline().AddRoundRect(22, 18, 84, 22, 11), Ink.Hex(0xFFFFFF, look == 3 ? 0.12f : 0.35f));
        if (look == 3) Padlock(p, new Vector2(64, 84), 0.75f);
    }

    /// <summary>
    /// Draws a lock in units of s around c, which lies 6 units below the top of the body. Stroke
    /// widths scale as well, so the small lock on a tile and the large one of Lock keep the same
    /// proportions.
    /// </summary>
    static void Padlock(Picture p, Vector2 c, float s)
    {
        // The arc from PI to Tau passes over the top, because y points down. The legs end at -4,
        // inside the body that starts at -6, so the body painted afterwards hides their ends.
        var shackle = new Outline().MoveTo(c.X - 14 * s, c.Y - 4 * s).LineTo(c.X - 14 * s, c.Y - 16 * s).ArcTo(new Vector2(c.X, c.Y - 16 * s), 14 * s, 14 * s, MathF.PI, MathF.Tau).LineTo(c.X + 14 * s, c.Y - 4 * s);
        p.Fill(Stroker.Stroke(shackle, 7 * s), Ink.Hex(0x2C2838));
        var body = new Outline().AddRoundRect(c.X - 22 * s, c.Y - 6 * s, 44 * s, 34 * s, 6 * s);
        p.Fill(Stroker.Stroke(body, 4 * s), line);
        p.Fill(body, new LinearPaint(new Vector2(0, c.Y - 6 * s), new Vector2(0, c.Y + 28 * s), Gradient.Of(Ink.Hex(0xF0D070), Ink.Hex(0xB07820))));
        p.Fill(new Outline().AddCircle(new Vector2(c.X, c.Y + 8 * s), 4 * s), line);
    }

    /// <summary>The lock a closed world wears, 120 x 120.</summary>
    public static void Lock(Picture p)
    {
        // The glow has to be laid first, or it would wash over the lock itself.
        p.AddGlow(new Outline().AddCircle(new Vector2(60, 64), 40), Ink.Hex(0xFFD060), 14f, 0.5f);
        Padlock(p, new Vector2(60, 60), 1.9f);
    }

    /// <summary>The marker over the selected pack, 96 x 128: a red pennant on a pole (0) or a hanging lantern (1).</summary>
    public static void Marker(Picture p, int variant)
    {
        // 0 paints the pennant and every other value the lantern.
        if (variant == 0)
        {
            p.Fill(Stroker.Stroke(new Outline().MoveTo(30, 12).LineTo(30, 122), 7f), line);
            // The wood is 4 pixels narrower than the ink and ends 2 pixels sooner, so a dark line
            // remains at both sides and at the foot.
            p.Fill(Stroker.Stroke(new Outline().MoveTo(30, 12).LineTo(30, 120), 3f), Ink.Hex(0xC89A60));
            // The point at (76, 40), between two corners at x = 90, cuts the swallowtail into the
            // free end.
            var flag = new Outline().MoveTo(33, 14).CubicTo(56, 6, 70, 26, 90, 18).LineTo(76, 40).LineTo(90, 62).CubicTo(70, 70, 56, 50, 33, 60).Close();
            p.SoftFill(flag, Ink.Hex(0x000000, 0.35f), 4f, 3, 4);
            p.Fill(Stroker.Stroke(flag, 5f), line);
            p.Fill(flag, new LinearPaint(new Vector2(33, 14), new Vector2(90, 60), Gradient.Of(Ink.Hex(0xFF6A5A), Ink.Hex(0xC8202A))));
            p.Fill(new Outline().AddStar(new Vector2(56, 37), 9, 4, 5), Ink.Hex(0xFFE070));
            // The knob covers the upper end of the pole.
            p.Fill(new Outline().AddCircle(new Vector2(30, 10), 6), Ink.Hex(0xFFD050));
        }
        else
        {
            p.Fill(Stroker.Stroke(new Outline().MoveTo(48, 4).LineTo(48, 30), 4f), line);
            // The pane widens from 36 pixels at the top to 48 at the bottom.
            var glass = new Outline().MoveTo(30, 40).LineTo(66, 40).LineTo(72, 96).LineTo(24, 96).Close();
            p.AddGlow(glass, Ink.Hex(0xFFC040), 16f, 0.9f);
            p.Fill(Stroker.Stroke(glass, 5f), line);
            p.Fill(glass, new RadialPaint(new Vector2(48, 70), 40, 50, Gradient.Of(Ink.Hex(0xFFF8C8), Ink.Hex(0xFFB030))));
            // Cap and base overlap the pane by 2 pixels each and are painted after it, which hides
            // its horizontal edges.
            p.Fill(new Outline().AddRoundRect(22, 28, 52, 14, 5), Ink.Hex(0x3A2A1C));
            p.Fill(new Outline().AddRoundRect(18, 94, 60, 14, 5), Ink.Hex(0x3A2A1C));
            p.Fill(new Outline().AddEllipse(new Vector2(48, 72), 6, 12), Ink.Hex(0xFF7A20));
        }
    }

    /// <summary>
    /// One colour per world, in world order.
    /// </summary>
    static readonly uint[] beanColours = { 0x7CD65A, 0x3FC0A0, 0x8AD4FF, 0xFF6A30, 0xC8A0FF };

    /// <summary>The bean of world <paramref name="world"/>, 96 x 96: a glossy magic bean in the world's colour.</summary>
    public static void Bean(Picture p, int world)
    {
        // A world outside the table takes the nearest entry: -1 gets the first colour and 9 the
        // last.
        var colour = Ink.Hex(beanColours[Math.Clamp(world, 0, beanColours.Length - 1)]);
        var bean = new Outline().MoveTo(30, 20).CubicTo(62, 4, 92, 34, 78, 62).CubicTo(66, 86, 40, 92, 24, 74).CubicTo(36, 62, 40, 50, 30, 20).Close();
        p.AddGlow(bean, colour, 10f, 0.6f);
        p.Fill(Stroker.Stroke(bean, 5f), line);
        p.Fill(bean, new RadialPaint(new Vector2(50, 40), 60, 60, Gradient.Of(colour.Lighten(0.45f), colour, colour.Mix(Ink.Hex(0x102010), 0.5f))));
        p.Fill(new Outline().AddEllipse(new Vector2(52, 32), 12, 6), Ink.Hex(0xFFFFFF, 0.6f));
    }

    /// <summary>A bean not found yet: its shape, dark, 96 x 96.</summary>
    public static void BeanSocket(Picture p)
    {
        // The same curve as in Bean; change both together, or a found bean will no longer match
        // its socket.
        var bean = new Outline().MoveTo(30, 20).CubicTo(62, 4, 92, 34, 78, 62).CubicTo(66, 86, 40, 92, 24, 74).CubicTo(36, 62, 40, 50, 30, 20).Close();
        p.Fill(Stroker.Stroke(bean, 4f), Ink.Hex(0x000000, 0.45f));
        // Partly transparent and without a glow, so the map shows through and the place reads as
        // empty.
        p.Fill(bean, Ink.Hex(0x2A2436, 0.7f));
    }

    /// <summary>A wooden signboard on two posts, 240 x 150, for a world's stars.</summary>
    public static void Board(Picture p)
    {
        // The posts go first and begin at y = 60, behind the board that reaches down to 102, so
        // their tops never show.
        foreach (float x in new[] { 50f, 190f })
        {
            p.Fill(Stroker.Stroke(new Outline().MoveTo(x, 60).LineTo(x, 146), 12f), line);
            p.Fill(Stroker.Stroke(new Outline().MoveTo(x, 60).LineTo(x, 144), 7f), Ink.Hex(0x7A4E28));
        }
        var board = new Outline().AddRoundRect(10, 10, 220, 92, 14);
        p.SoftFill(board, Ink.Hex(0x000000, 0.45f), 6f, 3, 6);
        p.Fill(Stroker.Stroke(board, 6f), line);
        var noise = Noise.Of(77);
        // Wood grain: the sine makes bands about 18 pixels apart down the board, and the noise
        // bends them by shifting the phase. The noise changes more slowly along x than along y,
        // which draws the grain out lengthwise. Halving and adding 0.5 brings the sine into the
        // gradient's range of 0 to 1.
        p.Fill(board, new FieldPaint((x, y) => 0.5f + 0.5f * MathF.Sin(y * 0.35f + noise.Fractal(x * 0.02f, y * 0.05f, 3) * 6f),
            Gradient.Of(Ink.Hex(0x9A6432), Ink.Hex(0xB8804A), Ink.Hex(0x8A5628))));
        p.Fill(Stroker.Stroke(new Outline().AddRoundRect(20, 20, 200, 72, 8), 2f), Ink.Hex(0x5A3418, 0.6f));
    }

    static readonly uint[] cupColours = { 0xFFC83A, 0xD8D8E8, 0xE0884A };

    /// <summary>A trophy, 200 x 200: a cup in gold, silver or bronze with the emblem of what won it.</summary>
    public static void Trophy(Picture p, int index)
    {
        // Metal, emblem and hue repeat at different rates, after 3, 8 and 4. Index 9 has metal 0,
        // shape 1 and hue 1, while index 1 has the same emblem on metal 1; a full repeat comes
        // only after 24. The index must be zero or more, as a negative remainder would fall
        // outside the array.
        var metal = Ink.Hex(cupColours[index % cupColours.Length]);
        var halo = new Outline().AddCircle(new Vector2(100, 92), 84);
        // The colour fades to full transparency at the circle's own radius, so the halo has no
        // visible border.
        p.Fill(halo, new RadialPaint(new Vector2(100, 92), 84, 84, Gradient.Of(Ink.Hex(0xFFF4C8, 0.55f), Ink.Hex(0xFFF4C8, 0f))));
        var cup = new Outline().MoveTo(52, 34).LineTo(148, 34).CubicTo(148, 100, 126, 124, 110, 128).LineTo(110, 150).LineTo(132, 160).LineTo(132, 176)
            .LineTo(68, 176).LineTo(68, 160).LineTo(90, 150).LineTo(90, 128).CubicTo(74, 124, 52, 100, 52, 34).Close();
        // Two open curves whose ends run up to the cup; they are painted before it so that the cup
        // covers the joins.
        var handles = new Outline().MoveTo(52, 48).CubicTo(20, 48, 22, 96, 62, 104);
        handles.MoveTo(148, 48).CubicTo(180, 48, 178, 96, 138, 104);
        p.SoftFill(cup, Ink.Hex(0x000000, 0.45f), 6f, 4, 6);
        p.Fill(Stroker.Stroke(handles, 14f), line);
        p.Fill(Stroker.Stroke(handles, 8f), metal.Mix(Ink.Hex(0x000000), 0.2f));
        p.Fill(Stroker.Stroke(cup, 6f), line);
        // Running across the cup from dark through light and plain metal back to dark makes the
        // flat outline look round.
        p.Fill(cup, new LinearPaint(new Vector2(52, 0), new Vector2(148, 0), Gradient.Of(metal.Mix(Ink.Hex(0x000000), 0.35f), metal.Lighten(0.4f), metal, metal.Mix(Ink.Hex(0x000000), 0.4f))));
        p.Fill(new Outline().AddRoundRect(62, 40, 12, 60, 6), Ink.Hex(0xFFFFFF, 0.45f));
        Emblem(p, index, new Vector2(100, 76));
    }

    /// <summary>
    /// Paints one of eight shapes centred on c, on the cup's bowl. As 4 divides 8, a shape always
    /// comes in the same hue: shapes 0 and 4 share the first.
    /// </summary>
    static void Emblem(Picture p, int index, Vector2 c)
    {
        var shape = new Outline();
        switch (index % 8)
        {
            case 0: shape.AddStar(c, 22, 10, 5); break;
            case 1: shape.AddRoundRect(c.X - 18, c.Y - 18, 36, 36, 6).AddCircle(c + new Vector2(18, 0), 8).AddCircle(c - new Vector2(0, 18), 8); break;
            case 2: shape.MoveTo(c.X, c.Y - 24).CubicTo(c.X + 20, c.Y - 4, c.X + 16, c.Y + 20, c.X, c.Y + 22).CubicTo(c.X - 16, c.Y + 20, c.X - 20, c.Y - 4, c.X, c.Y - 24).Close(); break;
            case 3: shape.MoveTo(c.X, c.Y - 22).LineTo(c.X + 20, c.Y - 4).LineTo(c.X, c.Y + 22).LineTo(c.X - 20, c.Y - 4).Close(); break;
            case 4: shape.AddCircle(c, 20); break;
            case 5: shape.AddStar(c, 24, 14, 8); break;
            case 6: shape.MoveTo(c.X - 4, c.Y - 26).LineTo(c.X + 4, c.Y - 26).LineTo(c.X + 4, c.Y + 10).LineTo(c.X + 14, c.Y + 10).LineTo(c.X + 14, c.Y + 16).LineTo(c.X - 14, c.Y + 16).LineTo(c.X - 14, c.Y + 10).LineTo(c.X - 4, c.Y + 10).Close(); break;
            default: shape.AddEllipse(c, 14, 22); break;
        }
        var hue = Ink.Hex(new uint[] { 0xD02A3A, 0x2A7AD0, 0x2AA060, 0x8A3AD0 }[index % 4]);
        p.Fill(Stroker.Stroke(shape, 4f), line);
        p.Fill(shape, new RadialPaint(c - new Vector2(6, 8), 30, 30, Gradient.Of(hue.Lighten(0.45f), hue)));
    }

    /// <summary>The highlighter, 160 x 160: a little lamp whose beam picks out a card.</summary>
    public static void Highlighter(Picture p)
    {
        var card = new Outline().AddRoundRect(70, 40, 64, 92, 10);
        p.AddGlow(card, Ink.Hex(0xFFF070), 12f, 0.9f);
        p.Fill(Stroker.Stroke(card, 5f), line);
        p.Fill(card, Ink.Hex(0xFFFBEA));
        p.Fill(new Outline().AddStar(new Vector2(102, 86), 16, 7, 5), Ink.Hex(0xE0A020));
        var beam = new Outline().MoveTo(40, 108).LineTo(80, 44).LineTo(128, 70).Close();
        // Translucent and laid over the finished card, so it tints the card without hiding it.
        p.Fill(beam, Ink.Hex(0xFFF4A0, 0.35f));
        // Painted after the beam, whose starting point (40, 108) lies inside this box and is
        // hidden by it.
        var lamp = new Outline().AddRoundRect(16, 100, 44, 30, 8);
        p.Fill(Stroker.Stroke(lamp, 5f), line);
        p.Fill(lamp, new LinearPaint(new Vector2(0, 100), new Vector2(0, 130), Gradient.Of(Ink.Hex(0xF2C860), Ink.Hex(0xA86A20))));
        p.Fill(new Outline().AddCircle(new Vector2(46, 108), 8), Ink.Hex(0xFFF8C0));
    }

    /// <summary>Two more stock cards, 160 x 160: a pair of card backs with a plus.</summary>
    public static void ExtraCards(Picture p)
    {
        for (int i = 0; i < 2; i++)
        {
            // Each card turns about a point near its own middle, which moves 24 pixels right along
            // with the card. The first leans by -0.25 radians, the second by only 0.05, and the
            // second lies on top.
            var card = new Outline(System.Numerics.Matrix3x2.CreateRotation(-0.25f + i * 0.3f, new Vector2(70 + i * 24, 84))).AddRoundRect(40 + i * 24, 36, 62, 92, 10);
            p.SoftFill(card, Ink.Hex(0x000000, 0.4f), 4f, 2, 4);
            p.Fill(Stroker.Stroke(card, 5f), line);
            p.Fill(card, new LinearPaint(new Vector2(0, 36), new Vector2(0, 128), Gradient.Of(Ink.Hex(0x4A6AC8), Ink.Hex(0x27357A))));
        }
        // Two bars crossing at (130, 110); Unite turns them into a single cross, so the ink runs
        // round its outside.
        var plus = new Outline().AddRect(112, 104, 36, 12).AddRect(124, 92, 12, 36);
        p.Fill(Stroker.Stroke(plus.Unite(), 5f), line);
        p.Fill(plus.Unite(), Ink.Hex(0x7CE070));
    }
}
