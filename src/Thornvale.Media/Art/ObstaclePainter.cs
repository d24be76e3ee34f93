/*
 * Draws one of five obstacle overlays onto a picture, in the pixel space of a card about 200 wide
 * and 300 high. Paint picks the painter by world number, and each painter builds Outline shapes
 * and lays them down from shadow and base colour to highlights. Chain and Liana take their end
 * points or path as arguments, so they can also be drawn elsewhere. Irregular detail comes from
 * Noise with fixed seeds, so an overlay looks the same each time.
 */
using System.Numerics;

namespace Thornvale.Media.Art;

/// <summary>The obstacle overlays of the five worlds, drawn over a card's front or back:
/// 0 chains and a padlock, 1 lianas wrapped round, 2 a block of ice, 3 a lava crust with glowing
/// cracks, 4 a stone slab.</summary>
public static class ObstaclePainter
{
    public static void Paint(Picture p, int world)
    {
        // World 4 and any number outside 0 to 3 end in the default case, so an unknown world shows
        // stone rather than failing.
        switch (world)
        {
            case 0: Lock(p); break;
            case 1: Lianas(p); break;
            case 2: Ice(p); break;
            case 3: Lava(p); break;
            default: Stone(p); break;
        }
    }

    static readonly Color steel = Ink.Hex(0x8C96A4), steelDark = Ink.Hex(0x39404C), steelLight = Ink.Hex(0xE4EAF2);

    /// <summary>A chain of oval links from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static void Chain(Picture p, Vector2 from, Vector2 to, float link)
    {
        Vector2 d = to - from;
        float length = d.Length();
        float angle = MathF.Atan2(d.Y, d.X);
        // Links sit no closer than 0.78 of a link, yet each is drawn 1.1 links long, so neighbours
        // overlap. The padlock's chains are about 340.6 long with links of 30: 340.6 / 23.4 gives
        // 14, plus 1 makes 15 links, spaced about 24.3 apart.
        int count = (int)(length / (link * 0.78f)) + 1;
        var shadows = new Outline();
        var faceOn = new Outline();
        var edgeOn = new Outline();
        for (int i = 0; i < count; i++)
        {
            var at = from + d * (i / (float)(count - 1));
            // Rotation comes first, so each link turns about its own centre before it is moved to
            // its place on the chain.
            var where = Matrix3x2.CreateRotation(angle) * Matrix3x2.CreateTranslation(at);
            var o = i % 2 == 0 ? faceOn : edgeOn;
            // Outline maps points as they are added, so the transform must be set before the
            // link's shape.
            o.transform = where;
            if (i % 2 == 0) o.AddEllipse(Vector2.Zero, link * 0.55f, link * 0.34f);
            else o.AddRoundRect(-link * 0.55f, -link * 0.1f, link * 1.1f, link * 0.2f, link * 0.1f);
            // The offset is applied after the rotation, so shadows fall 2 right and 4 down
            // whatever the chain's direction.
            shadows.transform = where * Matrix3x2.CreateTranslation(2, 4);
            shadows.AddRoundRect(-link * 0.55f, -link * 0.3f, link * 1.1f, link * 0.6f, link * 0.3f);
        }
        // One fill of the united shape keeps the shadow evenly dark where links overlap.
        p.SoftFill(shadows.Unite(), Ink.Hex(0, 0.45f), 3f);
        p.Stroke(faceOn, link * 0.24f, steelDark);
        // This stroke is narrower than the dark one beneath, which leaves a dark rim along both
        // sides of the ring.
        p.Stroke(faceOn, link * 0.15f, new LinearPaint(from - new Vector2(0, link), from + new Vector2(0, link), Gradient.Of(steelLight, steel, steelDark)));
        // The edge-on links go over the finished rings, which makes the chain look threaded. Their
        // own fill then hides the inner half of this dark stroke.
        p.Fill(Stroker.Stroke(edgeOn, link * 0.08f), steelDark);
        p.Fill(edgeOn, new LinearPaint(from - new Vector2(0, link), to + new Vector2(0, link), Gradient.Of(steelLight, steel)));
    }

    static void Lock(Picture p)
    {
        Chain(p, new Vector2(-10, 20), new Vector2(210, 280), 30);
        Chain(p, new Vector2(210, 20), new Vector2(-10, 280), 30);
        var c = new Vector2(100, 168);
        // With y down, the arc from pi to tau runs from the left leg over the top to the right
        // one. Both legs end 6 pixels below the body's top edge, so the body, painted later, hides
        // their open ends.
        var shackle = new Outline().MoveTo(c.X - 22, c.Y - 10).LineTo(c.X - 22, c.Y - 34).ArcTo(new Vector2(c.X, c.Y - 34), 22, 22, MathF.PI, MathF.Tau).LineTo(c.X + 22, c.Y - 10);
        p.Stroke(shackle, 13f, steelDark, false);
        p.Stroke(shackle, 8f, new LinearPaint(new Vector2(c.X - 30, 0), new Vector2(c.X + 30, 0), Gradient.Of(steelLight, steel, steelDark)), false);
        var body = new Outline().AddRoundRect(c.X - 36, c.Y - 16, 72, 58, 10);
        p.SoftFill(body, Ink.Hex(0, 0.5f), 5f, 3, 5);
        p.Fill(body, new LinearPaint(new Vector2(0, c.Y - 16), new Vector2(0, c.Y + 42), Gradient.Of(Ink.Hex(0xF6D16A), Ink.Hex(0xD09A2A), Ink.Hex(0x8A5A12))));
        p.Stroke(body, 2.5f, Ink.Hex(0x5A3A08));
        p.Stroke(new Outline().MoveTo(c.X - 30, c.Y - 8).LineTo(c.X + 30, c.Y - 8), 2f, Ink.Hex(0xFFF0B0, 0.7f));
        // The circle and the slot below it overlap, and must wind alike to fill as one keyhole.
        var hole = new Outline().AddCircle(new Vector2(c.X, c.Y + 8), 7).MoveTo(c.X - 4, c.Y + 10).LineTo(c.X + 4, c.Y + 10).LineTo(c.X + 6, c.Y + 28).LineTo(c.X - 6, c.Y + 28).Close();
        p.Fill(hole.Unite(), Ink.Hex(0x2A1804));
        foreach (float sx in new[] { -26f, 26f })
        {
            p.Fill(new Outline().AddCircle(new Vector2(c.X + sx, c.Y + 32), 3.2f), Ink.Hex(0x6A4208));
            p.Fill(new Outline().AddCircle(new Vector2(c.X + sx - 0.8f, c.Y + 31.2f), 1.4f), Ink.Hex(0xFFF0B0));
        }
    }

    static readonly Color vine = Ink.Hex(0x4A6A22), vineDark = Ink.Hex(0x243A10), leaf = Ink.Hex(0x5CA038);

    /// <summary>A liana along a wavy path with leaves; used on the card and in the liana drop.</summary>
    public static void Liana(Picture p, Vector2[] points, float width, int seed)
    {
        var path = new Outline().MoveTo(points[0]);
        // After the start point, points come in pairs of control point and end point, so the array
        // should have an odd length; a leftover last point is ignored. Five points give two
        // curves.
        for (int i = 1; i + 1 < points.Length; i += 2) path.QuadTo(points[i], points[i + 1]);
        p.SoftFill(Stroker.Taper(path, width, width * 0.7f), Ink.Hex(0, 0.45f), 4f, 2, 5);
        p.Fill(Stroker.Taper(path, width + 3, width * 0.7f + 3), vineDark);
        p.Fill(Stroker.Taper(path, width, width * 0.7f), vine);
        // a lighter streak and twisted fibres give the liana its roundness
        p.Fill(Stroker.Taper(Shifted(path, -width * 0.18f), width * 0.3f, width * 0.2f), Ink.Hex(0x9AC050, 0.7f));
        var leaves = new Outline();
        var veins = new Outline();
        // Leaves are placed by index into the flattened path, so their spacing follows the curve's
        // segments rather than its length. The first liana on the card flattens to 16 and 15
        // segments, 32 points, and i runs from 6 to at most 28. Those margins keep the ends bare
        // and the neighbours i - 1 and i + 1 in range.
        var flat = path.Contours[0];
        for (int i = 6; i < flat.Count - 3; i += 9 + (int)(Noise.Cell(i, 0, seed) * 8))
        {
            Vector2 at = flat[i], dir = Vector2.Normalize(flat[i + 1] - flat[i - 1]);
            float side = Noise.Cell(i, 1, seed) > 0.5f ? 1 : -1;
            // The leaf leans 0.9 to 1.5 radians away from the vine's direction, to a random side.
            float angle = MathF.Atan2(dir.Y, dir.X) + side * (0.9f + Noise.Cell(i, 2, seed) * 0.6f);
            float size = width * (1.4f + Noise.Cell(i, 3, seed) * 0.9f);
            var where = Matrix3x2.CreateRotation(angle) * Matrix3x2.CreateTranslation(at);
            leaves.transform = where;
            leaves.MoveTo(0, 0).CubicTo(size * 0.3f, -size * 0.5f, size * 0.9f, -size * 0.45f, size * 1.4f, 0)
                .CubicTo(size * 0.9f, size * 0.45f, size * 0.3f, size * 0.5f, 0, 0).Close();
            veins.transform = where;
            veins.MoveTo(size * 0.1f, 0).LineTo(size * 1.2f, 0);
        }
        leaves.Unite();
        p.Fill(Stroker.Stroke(leaves, 2.5f), vineDark);
        // One gradient spans the whole card, so a leaf's shade depends on where it lies.
        p.Fill(leaves, new LinearPaint(new Vector2(0, 0), new Vector2(200, 300), Gradient.Of(leaf.Lighten(0.25f), leaf, leaf.Lighten(-0.3f))));
        p.Stroke(veins, 1.3f, Ink.Hex(0x2E5A18, 0.8f));
    }

    static void Lianas(Picture p)
    {
        // Each liana starts and ends beyond the card's edge so that no cut end shows. Later ones
        // cross over earlier ones, and the differing seeds vary their leaves.
        Liana(p, new[] { new Vector2(-10, 40), new Vector2(80, 10), new Vector2(120, 90), new Vector2(160, 170), new Vector2(210, 150) }, 13, 1);
        Liana(p, new[] { new Vector2(210, 60), new Vector2(120, 140), new Vector2(90, 190), new Vector2(60, 250), new Vector2(-10, 230) }, 15, 2);
        Liana(p, new[] { new Vector2(30, 310), new Vector2(60, 240), new Vector2(120, 250), new Vector2(180, 262), new Vector2(210, 300) }, 11, 3);
    }

    static void Ice(Picture p)
    {
        var block = CardPalette.CardShape();
        // The fill is partly transparent, so the card stays visible through the ice.
        p.Fill(block, new LinearPaint(new Vector2(0, 0), new Vector2(200, 300),
            Gradient.Of(Ink.Hex(0xE8F8FF, 0.72f), Ink.Hex(0xA8DDF4, 0.62f), Ink.Hex(0x6EB8E4, 0.7f))));
        var frost = p.NewLayer();
        frost.Fill(block, new FieldPaint(Noise.Of(17).Field(0.03f, 4), new Gradient((0.35f, Ink.Hex(0xFFFFFF, 0f)), (0.75f, Ink.Hex(0xFFFFFF, 0.5f)))));
        p.Draw(frost);
        // crackle: thin bright lines where two ice cells meet
        p.Fill(block, new FieldPaint((x, y) =>
        {
            // Cells are 64 pixels wide. The line has faded out at 0.35, where the two distances
            // differ by 0.035 of a cell, about 2.2 pixels.
            var (a, b) = Noise.Cells(x / 64f, y / 64f, 31);
            return (b - a) * 10f;
        }, new Gradient((0f, Ink.Hex(0xFFFFFF, 0.9f)), (0.18f, Ink.Hex(0xF4FCFF, 0.35f)), (0.35f, Ink.Hex(0xFFFFFF, 0f)))));
        var edge = CardPalette.CardShape(2);
        p.Stroke(edge, 5f, Ink.Hex(0xFFFFFF, 0.75f));
        p.Stroke(CardPalette.CardShape(0.5f), 2f, Ink.Hex(0x3A86B8, 0.9f));
        var shine = new Outline();
        // The edges of each band keep x + y constant: 90 and 112 here, 132 and 142 for the next,
        // so the two bands run parallel without touching.
        shine.MoveTo(20, 70).LineTo(70, 20).LineTo(92, 20).LineTo(20, 92).Close();
        shine.MoveTo(20, 112).LineTo(112, 20).LineTo(122, 20).LineTo(20, 122).Close();
        p.Fill(shine, Ink.Hex(0xFFFFFF, 0.35f));
        var bubbles = new Outline();
        for (int i = 0; i < 12; i++)
            bubbles.AddCircle(new Vector2(30 + Noise.Cell(i, 0, 5) * 140, 40 + Noise.Cell(i, 1, 5) * 220), 1.5f + Noise.Cell(i, 2, 5) * 2.5f);
        p.Fill(bubbles, Ink.Hex(0xFFFFFF, 0.6f));
    }

    static void Lava(Picture p)
    {
        var crust = CardPalette.CardShape();
        // The colour runs from near white at a cell border to dark crust at 0.42, where the
        // distances differ by 0.07 of a 40 pixel cell, or 2.8 pixels.
        var cracks = new FieldPaint((x, y) =>
        {
            var (a, b) = Noise.Cells(x / 40f, y / 40f, 53);
            return (b - a) * 6f;
        }, new Gradient((0f, Ink.Hex(0xFFF0A0)), (0.08f, Ink.Hex(0xFFB020)), (0.2f, Ink.Hex(0xE04A10)), (0.32f, Ink.Hex(0x5A1A0A)), (0.42f, Ink.Hex(0x2A1A16)), (1f, Ink.Hex(0x1E1412))));
        // The cracks get their own layer because they are needed again below as the source of the
        // glow.
        var glowLayer = p.NewLayer();
        glowLayer.Fill(crust, cracks);
        p.Draw(glowLayer, 0.95f);
        // This mottling goes onto the picture only, so it does not disturb the glow taken from the
        // crack layer.
        p.Fill(crust, new FieldPaint(Noise.Of(71).Field(0.06f, 4), new Gradient((0.3f, Ink.Hex(0x000000, 0.35f)), (0.6f, Ink.Hex(0x000000, 0f)), (0.85f, Ink.Hex(0x8A7A70, 0.25f)))));
        var light = glowLayer.NewLayer();
        light.Draw(glowLayer);
        // Pixels that fail the test become zero, so the dark crust gives no light. The blur has to
        // follow, since the test would otherwise cut away its soft fringe.
        light.Apply((x, y, c) => c.X > 0.8f && c.Z < 0.5f ? c : default);
        light.Blur(6);
        p.AddLight(light, 0.9f);
        p.Stroke(CardPalette.CardShape(1.5f), 3f, Ink.Hex(0x140C0A));
    }

    static void Stone(Picture p)
    {
        var slab = CardPalette.CardShape();
        p.Fill(slab, new FieldPaint(Noise.Of(91).Field(0.045f, 5), Gradient.Of(Ink.Hex(0x5E5A56), Ink.Hex(0x8A8680), Ink.Hex(0xA8A49C), Ink.Hex(0x7A766E))));
        // A scale of 0.5 makes features about 2 pixels wide, a fine grain over the broad patches
        // of the first fill.
        p.Fill(slab, new FieldPaint(Noise.Of(92).Field(0.5f, 2), new Gradient((0.4f, Ink.Hex(0x000000, 0f)), (1f, Ink.Hex(0x000000, 0.18f)))));
        // bevel: lit from the top left
        var bevel = p.NewLayer();
        bevel.Stroke(new Outline().MoveTo(6, 284).LineTo(6, 16).QuadTo(6, 6, 16, 6).LineTo(184, 6), 8f, Ink.Hex(0xFFFFFF, 0.45f));
        bevel.Stroke(new Outline().MoveTo(194, 16).LineTo(194, 284).QuadTo(194, 294, 184, 294).LineTo(16, 294), 8f, Ink.Hex(0x000000, 0.5f));
        bevel.Blur(2);
        p.Draw(bevel);
        // a carved mountain rune in a double ring, clear of the crack in the corner
        var c = new Vector2(100, 150);
        var rune = new Outline().AddCircle(c, 42).AddCircle(c, 34);
        // The feet of the peaks lie about 35 and 37 pixels from the centre, so they end between
        // the rings of 34 and 42.
        rune.MoveTo(70, 168).LineTo(89, 134).LineTo(100, 151).LineTo(113, 126).LineTo(132, 168);
        rune.MoveTo(107, 136).LineTo(113, 140).LineTo(119, 136);
        Engrave(p, rune, 4.5f);
        var crack = new Outline().MoveTo(201, 58).LineTo(180, 70).LineTo(172, 94).LineTo(150, 104);
        // The branch starts on a corner of the main crack, so the two join as a fork.
        crack.MoveTo(172, 94).LineTo(184, 118).LineTo(180, 134);
        Engrave(p, crack, 2.6f);
        var moss = new Outline();
        var mossLit = new Outline();
        for (int i = 0; i < 22; i++)
        {
            // tufts along the lower left edge, where damp would gather
            float t = Noise.Cell(i, 0, 4);
            // The lower half of t runs down the left edge, the upper half along the bottom: 0.25
            // gives y 250, and 0.75 gives x 43.
            var at = t < 0.5f ? new Vector2(8 + Noise.Cell(i, 1, 4) * 14, 210 + t * 2 * 80) : new Vector2(8 + (t - 0.5f) * 2 * 70, 280 + Noise.Cell(i, 1, 4) * 12);
            float r = 3 + Noise.Cell(i, 2, 4) * 5;
            moss.AddCircle(at, r);
            mossLit.AddCircle(at - new Vector2(r * 0.3f, r * 0.35f), r * 0.55f);
        }
        p.Fill(moss, Ink.Hex(0x3E5A22, 0.9f));
        p.Fill(mossLit, Ink.Hex(0x7A9A42, 0.8f));
        var chisel = new Outline();
        for (int i = 0; i < 18; i++)
        {
            // Columns 3 and 4 keep these draws apart from the moss, which uses 0 to 2 of the same
            // seed.
            var at = new Vector2(20 + Noise.Cell(i, 3, 4) * 160, 20 + Noise.Cell(i, 4, 4) * 260);
            chisel.MoveTo(at).LineTo(at + new Vector2(6, 3));
        }
        p.Stroke(chisel, 1.6f, Ink.Hex(0x3A3834, 0.5f));
        // The clip comes after the details that can cross the slab's edge, such as the crack
        // starting at x 201, and before the final outline.
        p.ClipTo(slab);
        p.Stroke(CardPalette.CardShape(1), 2f, Ink.Hex(0x2A2826));
    }

    /// <summary>A groove cut into stone: its upper-left wall in shadow, its lower-right edge catching the light.</summary>
    static void Engrave(Picture p, Outline path, float width)
    {
        // Order matters: the shadow covers part of the light edge, and the narrower groove floor
        // covers the middle of both.
        p.Stroke(Shifted(path, 1.2f), width, Ink.Hex(0xE8E4DA, 0.45f));
        p.Stroke(Shifted(path, -0.8f), width, Ink.Hex(0x2A2826, 0.8f));
        p.Stroke(path, width * 0.55f, Ink.Hex(0x4A4642, 0.9f));
    }

    /// <summary>A copy of a path moved diagonally by <paramref name="by"/> pixels.</summary>
    static Outline Shifted(Outline path, float by)
    {
        var moved = new Outline();
        for (int i = 0; i < path.Contours.Count; i++)
        {
            var copy = new List<Vector2>(path.Contours[i].Count);
            // Contours hold points already mapped to picture pixels, so the shift ignores the
            // path's transform. The points go into a new list, which leaves the source path
            // unchanged for later strokes.
            foreach (var q in path.Contours[i]) copy.Add(q + new Vector2(by, by));
            moved.AddMapped(copy, path.Closed[i]);
        }
        return moved;
    }
}
