/*
 * Paints the sunset terrace in two passes, Back and then Front, with later shapes covering earlier
 * ones, so that a figure drawn between them stands among the layers. Roots and Telescope take part
 * in both passes through a flag, while the desk comes in the first and the books on it in the
 * second. Things are tied together by fixed picture coordinates: the books need the desk's height,
 * the telescope's legs share one hub, and the thorns are grown from the points of the roots'
 * outlines. Seeds fix the varied detail, and the shared colours are read-only.
 */
using System.Numerics;

namespace Thornvale.Media.Art.Hidden;

/// <summary>Ysolde's old study at the roots of the Thorn King's castle, at sunset: a terrace high over
/// the peaks with its balustrade, a desk heaped with books, a brass telescope, pots of herbs, lanterns
/// hung from the briar roots that come down the castle's wall.</summary>
public static class StudyPicture
{
    static readonly Color stone = Ink.Hex(0xB89A8A), stoneDark = Ink.Hex(0x4A3440);
    static readonly Color root = Ink.Hex(0x4A2E2A), rootDark = Ink.Hex(0x1E1014);
    static readonly Color brass = Ink.Hex(0xE2B14C), brassDark = Ink.Hex(0x6A4414);
    static readonly Color wood = Ink.Hex(0x7A4A34), woodDark = Ink.Hex(0x2E1A16);
    /// <summary>
    /// Books picks from these by (i + seed) % length, so neighbours in a stack differ. Seed 233
    /// starts at index 3 and goes on 4, 0, 1.
    /// </summary>
    static readonly Color[] covers = { Ink.Hex(0x7A2A3A), Ink.Hex(0x2A4A7A), Ink.Hex(0x3A6A3A), Ink.Hex(0x8A6A2A), Ink.Hex(0x5A3A6A) };

    /// <summary>
    /// Lays down the far layers. The sun precedes the peaks so that they can rise in front of it,
    /// and the floor precedes the balustrade, whose lower rail overlaps the floor's far edge.
    /// </summary>
    public static void Back(Picture p, Palette c)
    {
        Scenery.Sky(p, (0f, Ink.Hex(0x2A2454)), (0.3f, Ink.Hex(0xA05A7A)), (0.5f, Ink.Hex(0xF8A868)));
        Scenery.Glow(p, new Vector2(220, 360), 360, Ink.Hex(0xFFC878, 0.85f));
        p.Fill(new Outline().AddCircle(new Vector2(220, 370), 46), Ink.Hex(0xFFE0A0));
        var peaks = Scenery.RidgeLine(440, 120, 0.004f, 231, 4, 1.5f);
        Scenery.SnowCapped(p, peaks, 380, Ink.Hex(0x6A4A6A), Ink.Hex(0x8A6070), Ink.Hex(0xFFD8C8));
        Scenery.Cloud(p, new Vector2(560, 420), 320, Ink.Hex(0xF8C8A8, 0.75f), Ink.Hex(0xA0607A, 0.6f), 232);
        CastleWall(p);
        Floor(p, c);
        Balustrade(p);
        Roots(p, front: false);
        Desk(p);
        Telescope(p, front: false);
        // This chain starts at y 110 - 62 = 48, where the near root crosses the top of the
        // picture. Front paints that root later, over the chain's upper end, so the lantern seems
        // to hang from it.
        Lantern(p, new Vector2(960, 110), 62);
        Lantern(p, new Vector2(1118, 300), 44);
    }

    /// <summary>
    /// Lays the near layers over what is there, and has to run after Back, since the books stand on
    /// its desk and the tube sits on its tripod's far leg.
    /// </summary>
    public static void Front(Picture p, Palette c)
    {
        Books(p, new Vector2(330, 461), 4, 233);
        // At its widest, for noise up to 1, this stack reaches 540 + 55 + 8 = 603, just short of
        // the candle at 604. It covers the right end of the open book.
        Books(p, new Vector2(540, 461), 3, 234);
        Books(p, new Vector2(250, 600), 5, 235);
        Telescope(p, front: true);
        Pots(p, c);
        Roots(p, front: true);
    }

    /// <summary>The foot of the castle's wall on the right, great grey blocks going up out of the picture.</summary>
    static void CastleWall(Picture p)
    {
        var wall = new Outline().MoveTo(980, -10).LineTo(1376, -10).LineTo(1376, 470).LineTo(1040, 470).LineTo(1010, 200).Close();
        p.Fill(wall, new LinearPaint(new Vector2(990, 0), new Vector2(1376, 0), Gradient.Of(stone.Mix(stoneDark, 0.3f), stoneDark)));
        var blocks = new Outline();
        for (int row = 0; row < 10; row++)
        {
            float y = row * 48;
            // Follows the slanted left edge, which moves 30 to the right between y 200 and 470,
            // about 0.11 for each step down. At row 9, y is 432 and x0 is 1010 + 232 * 0.11, about
            // 1035.5. Above y 200 the joints start at 1010.
            float x0 = 1010 + MathF.Max(0, y - 200) * 0.11f;
            blocks.MoveTo(x0, y).LineTo(1376, y);
            // Odd rows shift by half a block, 40 of 80. The last row's joints run down to y 480,
            // below the wall's foot, and are covered by the floor painted next.
            for (float x = x0 + (row % 2) * 40; x < 1376; x += 80) blocks.MoveTo(x, y).LineTo(x, y + 48);
        }
        p.Stroke(blocks, 1.6f, Ink.Hex(0x1A1020, 0.55f), false);
        p.Fill(new Outline().AddRoundRect(1180, 60, 60, 90, 28), Ink.Hex(0x1A1020));
        p.AddGlow(new Outline().AddRoundRect(1186, 70, 48, 76, 22), Ink.Hex(0xFFC060, 0.5f), 10f);
    }

    static void Floor(Picture p, Palette c)
    {
        var floor = new Outline().AddRect(-10, 460, 1386, 320);
        p.Fill(floor, new LinearPaint(new Vector2(0, 460), new Vector2(0, 768), Gradient.Of(Ink.Hex(0xA88070), c.rockDark.Mix(Ink.Hex(0x4A3038), 0.6f))));
        var slabs = new Outline();
        for (int row = 0; row < 6; row++)
        {
            // Rows spread apart towards the viewer: y goes 460, 484, 524, 580, 652, 740, so the
            // gaps grow by 16 each time and the floor seems to lie flat.
            float y = 460 + row * row * 8 + row * 16;
            slabs.MoveTo(0, y).LineTo(Scenery.width, y);
            // Joints spread from the middle at x 683, 90 apart in the far row and 240 in the
            // nearest; odd rows shift by 44.
            for (int i = 0; i < 12; i++) { float x = 683 + (i - 6) * (90 + row * 30) + (row % 2) * 44; slabs.MoveTo(x, y).LineTo(x, y + 16 + row * 16); }
        }
        p.Stroke(slabs, 1.6f, Ink.Hex(0x2A1820, 0.45f), false);
    }

    /// <summary>The low balustrade along the terrace's edge, the sunset beyond it.</summary>
    static void Balustrade(Picture p)
    {
        var rail = new Outline().AddRect(-10, 404, 1030, 16).AddRect(-10, 452, 1030, 12);
        var balusters = new Outline();
        // Each baluster fills the gap from y 420 to 452, exactly between the two rails, and bulges
        // at mid-height. Changing a rail means changing these heights.
        for (float x = 10; x < 1010; x += 34) balusters.MoveTo(x - 7, 420).QuadTo(x - 12, 436, x - 5, 452).LineTo(x + 5, 452).QuadTo(x + 12, 436, x + 7, 420).Close();
        p.Fill(balusters, new LinearPaint(new Vector2(0, 420), new Vector2(0, 452), Gradient.Of(stone, stoneDark)));
        p.Fill(rail, new LinearPaint(new Vector2(0, 404), new Vector2(0, 464), Gradient.Of(stone.Lighten(0.1f), stoneDark)));
    }

    /// <summary>The briar roots coming down the castle's wall: the far ones behind, thick ones over the
    /// wall's foot and the picture's top edge in front.</summary>
    static void Roots(Picture p, bool front)
    {
        // Both branches gather their curves in this outline, because Thorns walks the same points
        // after the stroke is painted.
        var roots = new Outline();
        if (!front)
        {
            roots.MoveTo(1100, -10).CubicTo(1060, 120, 1140, 260, 1080, 420).CubicTo(1060, 470, 980, 480, 900, 490);
            roots.MoveTo(1300, -10).CubicTo(1260, 200, 1330, 330, 1250, 470);
            p.Stroke(roots, 16f, new LinearPaint(new Vector2(900, 0), new Vector2(1366, 0), Gradient.Of(root.Lighten(0.1f), rootDark)), false);
            Thorns(p, roots, 236);
            return;
        }
        roots.MoveTo(1376, 120).CubicTo(1260, 170, 1200, 330, 1180, 460).CubicTo(1170, 540, 1100, 560, 1040, 600);
        roots.MoveTo(860, -10).CubicTo(900, 40, 1000, 60, 1060, 40).CubicTo(1120, 20, 1200, 60, 1376, 30);
        p.Stroke(roots, 26f, new LinearPaint(new Vector2(860, 0), new Vector2(1366, 0), Gradient.Of(root.Lighten(0.15f), rootDark)), false);
        // The highlight repeats the start of both roots, moved a few units towards their upper
        // side so that it stays within the 26 wide stroke. It does not follow them by itself:
        // reshape a root and this line needs the same change.
        p.Stroke(new Outline().MoveTo(1370, 112).CubicTo(1256, 160, 1194, 320, 1174, 450).MoveTo(866, -14).CubicTo(904, 32, 1000, 52, 1060, 32), 4f, Ink.Hex(0xD89070, 0.5f), false);
        Thorns(p, roots, 237);
        var leaves = new Outline();
        // Position and angle of each leaf are set by hand to sit on or by the two near roots.
        foreach (var (x, y, a) in new[] { (1230f, 300f, -0.6f), (1190f, 420f, 2.6f), (960f, 54f, 1.8f), (1120f, 28f, -1.2f) })
            Scenery.Leaf(leaves, new Vector2(x, y), a, 30, 11);
        p.Fill(leaves, Ink.Hex(0x4A6A3A));
    }

    /// <summary>
    /// Sets thorns along a path, on a side chosen by noise. The index starts again for each
    /// contour, so contours under one seed share the same pattern of sides.
    /// </summary>
    static void Thorns(Picture p, Outline along, int seed)
    {
        var thorns = new Outline();
        // A thorn grows at every sixth point from the fifth on. Stopping before the last point
        // keeps contour[i + 1] in range, and a contour of fewer than six points gets none.
        foreach (var contour in along.Contours)
            for (int i = 4; i < contour.Count - 1; i += 6)
            {
                var a = contour[i];
                // The tiny push to the right keeps the direction from being zero when two
                // neighbouring points coincide; normalising a zero vector would give NaN and spoil
                // the thorn.
                var d = Vector2.Normalize(contour[i + 1] - a + new Vector2(0.001f, 0));
                var n = new Vector2(-d.Y, d.X) * (Noise.Cell(i, 0, seed) > 0.5f ? 1 : -1);
                // The base lies 6 from the middle of the root, hidden within the stroke, and the
                // tip 20. On the 16 wide roots the tip stands out by 12, on the 26 wide ones by 7.
                thorns.MoveTo(a - d * 5 + n * 6).LineTo(a + n * 20).LineTo(a + d * 5 + n * 6).Close();
            }
        p.Fill(thorns, rootDark);
    }

    /// <summary>The desk under its heap of books, an open book and a candle on it.</summary>
    static void Desk(Picture p)
    {
        // The desk top begins at y 460, and the stacks in Front rest at 461 to match it.
        var top = new Outline().AddRect(260, 460, 380, 18);
        var legs = new Outline().AddRect(280, 478, 18, 100).AddRect(602, 478, 18, 100);
        p.SoftFill(legs, Ink.Hex(0, 0.3f), 4f, 4, 4);
        p.Fill(legs, woodDark);
        p.SoftFill(top, Ink.Hex(0, 0.35f), 5f, 0, 6);
        p.Fill(top, new LinearPaint(new Vector2(0, 460), new Vector2(0, 478), Gradient.Of(wood.Lighten(0.1f), woodDark)));
        var open = new Outline().MoveTo(410, 456).QuadTo(440, 446, 470, 454).QuadTo(500, 446, 530, 456).LineTo(530, 462).LineTo(410, 462).Close();
        p.Fill(open, Ink.Hex(0xF4E6C4));
        p.Stroke(new Outline().MoveTo(470, 452).LineTo(470, 462), 1.4f, Ink.Hex(0x8A6A4A), false);
        p.Fill(new Outline().AddRect(604, 426, 10, 34), Ink.Hex(0xFFF2D8));
        // The glow comes before the flame so that the flame's edge stays sharp on top of it.
        p.AddGlow(new Outline().AddCircle(new Vector2(609, 418), 10), Ink.Hex(0xFFC060, 0.8f), 10f);
        p.Fill(new Outline().MoveTo(609, 408).QuadTo(614, 418, 609, 424).QuadTo(604, 418, 609, 408).Close(), Ink.Hex(0xFFB030));
    }

    /// <summary>A stack of books lying on their sides, a little askew.</summary>
    static void Books(Picture p, Vector2 foot, int count, int seed)
    {
        // Holds the underside of the next book. Each book is painted upwards from it and then
        // lifts it by its own height, so the stack has no gaps; a count of zero paints nothing.
        float y = foot.Y;
        for (int i = 0; i < count; i++)
        {
            // For noise from 0 to 1, books are 70 to 110 wide, 12 to 20 high and shifted up to 8
            // either way. The page strip below is 4 less than the height, so it needs books higher
            // than that.
            float w = 70 + Noise.Cell(i, 0, seed) * 40, h = 12 + Noise.Cell(i, 1, seed) * 8, shift = (Noise.Cell(i, 2, seed) - 0.5f) * 16;
            var book = new Outline().AddRoundRect(foot.X - w / 2 + shift, y - h, w, h, 2);
            var colour = covers[(i + seed) % covers.Length];
            p.Fill(book, new LinearPaint(new Vector2(0, y - h), new Vector2(0, y), Gradient.Of(colour.Lighten(0.15f), colour.Mix(Color.black, 0.4f))));
            p.Fill(new Outline().AddRect(foot.X + w / 2 + shift - 8, y - h + 2, 6, h - 4), Ink.Hex(0xF0E0C0));
            p.Stroke(new Outline().MoveTo(foot.X - w / 2 + shift + 8, y - h + 3).LineTo(foot.X - w / 2 + shift + 8, y - 3), 2f, brass, false);
            y -= h;
        }
    }

    /// <summary>The brass telescope on its tripod: the far leg behind, the tube and near legs in front.</summary>
    static void Telescope(Picture p, bool front)
    {
        // The turning point of the tube and the top of the legs. Both passes use it, so the halves
        // stay joined.
        var hub = new Vector2(960, 420);
        if (!front)
        {
            p.Stroke(new Outline().MoveTo(hub).LineTo(990, 560), 7f, woodDark, false);
            return;
        }
        p.Stroke(new Outline().MoveTo(hub).LineTo(900, 580).MoveTo(hub).LineTo(1020, 584), 8f, wood, false);
        p.Stroke(new Outline().MoveTo(hub).LineTo(902, 578), 2f, Ink.Hex(0xD8A070, 0.6f), false);
        // The rotation comes first and the translation second, so the tube turns about its own
        // origin and lands on the hub; the other order would swing it away from the tripod. Minus
        // 0.55 radians lifts the right end: the local point (120, 0) lands at about (1062, 357).
        var tube = new Outline { transform = Matrix3x2.CreateRotation(-0.55f) * Matrix3x2.CreateTranslation(hub) };
        tube.MoveTo(-70, -12).LineTo(120, -20).LineTo(120, 20).LineTo(-70, 12).Close();
        p.SoftFill(tube, Ink.Hex(0, 0.35f), 4f, 4, 4);
        // The gradient is given in picture coordinates, hence the added hub, while the tube's
        // points above are local to it.
        p.Fill(tube, new LinearPaint(hub + new Vector2(0, -60), hub + new Vector2(30, 30), Gradient.Of(brass.Lighten(0.2f), brassDark)));
        var bands = new Outline { transform = tube.transform };
        // The bands share the tube's transform and widen with it. At x 60 the tube is about 17.5
        // from its axis and the band 18, so each band stands slightly proud.
        bands.AddRect(-10, -15, 8, 30).AddRect(60, -18, 8, 36).AddRect(112, -21, 10, 42);
        p.Fill(bands, brassDark);
        p.Fill(new Outline().AddCircle(hub, 10), brassDark);
    }

    /// <summary>Clay pots of herbs by the balustrade and along the floor.</summary>
    static void Pots(Picture p, Palette c)
    {
        // The point is the middle of the pot's foot, and s scales pot, lip and leaves together. Of
        // the three pots standing close together, the lower ones come later and cover those
        // behind.
        foreach (var (x, y, s, seed) in new[] { (720f, 560f, 50f, 238), (790f, 590f, 40f, 239), (660f, 610f, 36f, 240), (90f, 520f, 46f, 241) })
        {
            var leaves = new Outline();
            // Nine leaves fan out by up to 4 * 0.32 = 1.28 radians either side of upright. They
            // start below the pot's rim, for s = 50 at 35 above the foot against the rim's 40, so
            // the pot painted next hides their roots.
            for (int i = 0; i < 9; i++) Scenery.Leaf(leaves, new Vector2(x, y - s * 0.7f), -MathF.PI / 2 + (i - 4) * 0.32f, s * (0.6f + Noise.Cell(i, 0, seed) * 0.5f), s * 0.14f);
            p.Fill(leaves, c.leaf.Mix(Ink.Hex(0x4E7A3A), 0.5f));
            var pot = new Outline().MoveTo(x - s * 0.5f, y - s * 0.8f).LineTo(x + s * 0.5f, y - s * 0.8f).LineTo(x + s * 0.38f, y).LineTo(x - s * 0.38f, y).Close();
            p.SoftFill(pot, Ink.Hex(0, 0.3f), 3f, 3, 3);
            p.Fill(pot, new LinearPaint(new Vector2(x - s / 2, 0), new Vector2(x + s / 2, 0), Gradient.Of(Ink.Hex(0xD8885A), Ink.Hex(0x7A3A24))));
            p.Fill(new Outline().AddRect(x - s * 0.55f, y - s * 0.86f, s * 1.1f, s * 0.14f), Ink.Hex(0xC87A4A));
        }
    }

    /// <summary>A lantern hung from a root on its chain, lit.</summary>
    static void Lantern(Picture p, Vector2 at, float chain)
    {
        // The given point is the top of the lantern's body, and chain is the length going up from
        // there.
        p.Stroke(new Outline().MoveTo(at.X, at.Y - chain).LineTo(at), 2f, Ink.Hex(0x2A2020), false);
        var body = new Outline().AddRoundRect(at.X - 14, at.Y, 28, 38, 4);
        // The glow goes under the body, so the glass and its dark frame stay crisp; the cap comes
        // last and covers the chain's lower end.
        p.AddGlow(new Outline().AddCircle(at + new Vector2(0, 20), 26), Ink.Hex(0xFFB050, 0.7f), 14f);
        p.Fill(body, new LinearPaint(new Vector2(0, at.Y), new Vector2(0, at.Y + 38), Gradient.Of(Ink.Hex(0xFFE8A8), Ink.Hex(0xE0902C))));
        p.Stroke(body, 3f, Ink.Hex(0x2A2020), false);
        p.Fill(new Outline().MoveTo(at.X - 18, at.Y + 2).LineTo(at.X, at.Y - 10).LineTo(at.X + 18, at.Y + 2).Close(), Ink.Hex(0x2A2020));
    }
}
