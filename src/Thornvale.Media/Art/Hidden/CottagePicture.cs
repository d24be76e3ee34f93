/*
 * Paints a cottage garden in two passes, so that a thing drawn between them can be partly hidden.
 * Back lays the whole scene from the sky forward, and Front adds only what stands nearest: flower
 * box, hollyhocks, well rim, barrow side, grass and ferns. The front pieces find their places by
 * plain coordinates that match those in Cottage, Well and Barrow, so the partners must be moved
 * together. Building materials use the fixed colours below, while much of the greenery takes its
 * colour from the palette.
 */
using System.Numerics;

namespace Thornvale.Media.Art.Hidden;

/// <summary>Hazel's cottage garden in the sunlit Briarwood: the thatched cottage with its flower
/// box, the stone well under its little roof, a wheelbarrow of pumpkins, a bench, hollyhocks and a
/// picket fence the briars have climbed.</summary>
public static class CottagePicture
{
    static readonly Color beam = Ink.Hex(0x6A4428), plaster = Ink.Hex(0xF2E4C4), thatch = Ink.Hex(0xD8AE5A);
    static readonly Color wood = Ink.Hex(0x9A6A3E), stone = Ink.Hex(0xB4AA98), stoneDark = Ink.Hex(0x6A6254);

    /// <summary>
    /// The calls run from far to near. The fence comes before the cottage, the path after it so
    /// that it can lead from the door, and the barrow after the path so that it stands on it.
    /// </summary>
    public static void Back(Picture p, Palette c)
    {
        Scenery.Sky(p, (0f, Ink.Hex(0x9ACDEA)), (0.36f, Ink.Hex(0xE6F0D6)), (0.55f, Ink.Hex(0xF4E6B0)));
        Scenery.Glow(p, new Vector2(1120, 70), 420, Ink.Hex(0xFFF6D0, 0.8f));
        Scenery.Cloud(p, new Vector2(760, 100), 240, Ink.Hex(0xFFFFFF, 0.85f), Ink.Hex(0xE4E2D8, 0.6f), 11);
        var far = Scenery.RidgeLine(330, 70, 0.003f, 12);
        Scenery.Ridge(p, far, Ink.Hex(0xA4C0A8), Ink.Hex(0xB4C8A4));
        // Adding 30 sets the trees' base below the far ridge's crest; the meadow painted next
        // rises in front of them.
        Scenery.Trees(p, x => far(x) + 30, 40, 120, 200, Ink.Hex(0x6E9A66), 13, false);
        var meadow = Scenery.RidgeLine(420, 16, 0.004f, 14);
        Scenery.Ridge(p, meadow, Ink.Hex(0x92BC5A), c.ground.Mix(Color.black, 0.25f));
        Fence(p);
        Cottage(p);
        Path(p);
        Props.Bush(p, new Vector2(1260, 470), 80, c.leaf, c.leafDark, 15);
        Well(p);
        Bench(p);
        Barrow(p);
        Props.Grass(p, 0, Scenery.width, x => 452 + MathF.Sin(x * 0.012f) * 8, 22, c.grass, 16, 0.5f);
    }

    /// <summary>
    /// To be called after Back on the same scene: the rim and the barrow side are only the near
    /// halves of things that Back has drawn.
    /// </summary>
    public static void Front(Picture p, Palette c)
    {
        FlowerBox(p);
        Hollyhocks(p, 70, 5, 17);
        Hollyhocks(p, 560, 3, 18);
        WellRim(p);
        BarrowSide(p);
        // The grass starts and ends 10 beyond the sides, so no bare strip shows at the edges.
        Props.Grass(p, -10, Scenery.width + 10, x => 668 + MathF.Sin(x * 0.013f) * 8, 64, c.grass.Mix(Color.black, 0.12f), 19);
        Props.Fern(p, new Vector2(20, 700), 170, c.leafDark.Lighten(0.08f), 20);
        Props.Fern(p, new Vector2(1350, 700), 160, c.leafDark.Lighten(0.08f), 21, mirror: true);
    }

    static void Cottage(Picture p)
    {
        // The walls span x 20 to 520 and y 250 to 580. The beams, roof, window, door and ivy below
        // are placed by hand against these numbers.
        var walls = new Outline().AddRect(20, 250, 500, 330);
        p.SoftFill(walls, Ink.Hex(0, 0.3f), 8f, 8, 6);
        p.Fill(walls, new LinearPaint(new Vector2(20, 0), new Vector2(520, 0), Gradient.Of(plaster.Lighten(0.05f), plaster.Mix(beam, 0.25f))));
        var beams = new Outline().AddRect(20, 250, 500, 12).AddRect(20, 420, 500, 10).AddRect(20, 566, 500, 14);
        // The last upright starts at 508 and is 12 wide, so it ends flush with the wall at 520.
        foreach (float x in new[] { 20f, 180f, 360f, 508f }) beams.AddRect(x, 250, 12, 330);
        // The slanting brace runs from the foot of the top beam at y 262 to the head of the middle
        // one at y 420, between the uprights at 180 and 360.
        beams.MoveTo(180, 262).LineTo(192, 262).LineTo(360, 420).LineTo(348, 420).Close();
        p.Fill(beams, beam);
        // The eaves reach 40 beyond the walls on both sides and, at y 262, cover the top beam.
        var roof = new Outline().MoveTo(-20, 262).LineTo(120, 90).LineTo(420, 90).LineTo(560, 262).Close();
        p.SoftFill(roof, Ink.Hex(0, 0.35f), 6f, 0, 6);
        p.Fill(roof, new LinearPaint(new Vector2(0, 90), new Vector2(0, 262), Gradient.Of(thatch.Lighten(0.15f), thatch.Mix(beam, 0.4f))));
        var straws = new Outline();
        for (int i = 0; i < 60; i++)
        {
            float x = -10 + i * 9.6f, y = 262 - Noise.Cell(i, 0, 22) * 40;
            // The highest a straw can start is y 222, and it rises at most 110 as Cell goes from 0
            // to 1, so its tip stays at 112 or lower, under the ridge at y 90.
            straws.MoveTo(x, y).LineTo(x + 3 + Noise.Cell(i, 1, 22) * 6, y - 50 - Noise.Cell(i, 2, 22) * 60);
        }
        p.Stroke(straws, 1.6f, thatch.Mix(beam, 0.55f).WithAlpha(0.6f), false);
        p.Stroke(new Outline().MoveTo(-20, 262).LineTo(560, 262), 6f, thatch.Mix(beam, 0.6f));
        // Drawn after the roof and 20 past its ridge line, so the stack stands in front of the
        // thatch.
        var chimney = new Outline().AddRect(330, 40, 44, 70);
        p.Fill(chimney, new LinearPaint(new Vector2(330, 0), new Vector2(374, 0), Gradient.Of(Ink.Hex(0xB06A4A), Ink.Hex(0x6A3A2A))));
        // the window the flower box hangs under, with a candle's sill
        var window = new Outline().AddRoundRect(210, 290, 120, 100, 8);
        // The frame is a wide stroke laid under the glass, which covers its inner half and leaves
        // about 5 of beam outside.
        p.Fill(Stroker.Stroke(window, 10f), beam);
        p.Fill(window, new LinearPaint(new Vector2(0, 290), new Vector2(0, 390), Gradient.Of(Ink.Hex(0x3A4A5A), Ink.Hex(0x1E2630))));
        p.Stroke(new Outline().MoveTo(270, 290).LineTo(270, 390).MoveTo(210, 340).LineTo(330, 340), 5f, beam, false);
        // The sill ends at y 398, just above the flower box that Front hangs at y 400.
        p.Fill(new Outline().AddRect(200, 388, 140, 10), beam.Lighten(0.1f));
        // The door's foot is at y 580, the bottom of the wall, where Path begins.
        var door = new Outline().MoveTo(400, 580).LineTo(400, 470).QuadTo(440, 430, 480, 470).LineTo(480, 580).Close();
        p.Fill(door, new LinearPaint(new Vector2(400, 0), new Vector2(480, 0), Gradient.Of(wood.Lighten(0.05f), wood.Mix(Color.black, 0.4f))));
        p.Stroke(new Outline().MoveTo(420, 462).LineTo(420, 578).MoveTo(440, 450).LineTo(440, 578).MoveTo(460, 462).LineTo(460, 578), 1.6f, Ink.Hex(0x2A1808, 0.5f), false);
        p.Fill(new Outline().AddCircle(new Vector2(466, 530), 5), Ink.Hex(0xE2B14C));
        var ivy = new Outline();
        // The loop has no index, so each leaf's angle comes from the whole-number part of its
        // position.
        foreach (var (at, r) in Scenery.Scatter(70, 20, 420, 200, 580, 6, 14, 23)) Scenery.Leaf(ivy, at, Noise.Cell((int)at.X, (int)at.Y, 23) * MathF.Tau, r * 1.6f, r * 0.7f);
        p.Fill(ivy, Ink.Hex(0x4E8A3A));
    }

    static void Path(Picture p)
    {
        var path = new Outline().MoveTo(430, 580).CubicTo(520, 620, 700, 600, 760, 640).LineTo(900, 780).LineTo(600, 780).CubicTo(600, 700, 460, 640, 380, 600).Close();
        p.Fill(path, new LinearPaint(new Vector2(0, 580), new Vector2(0, 768), Gradient.Of(Ink.Hex(0xD4BC86), Ink.Hex(0x9A7A4A))));
        var stones = new Outline();
        // Stones are scattered over the box round the path and kept only if their centres lie
        // inside it. Fewer than 30 may remain, and one near the border can overlap it.
        foreach (var (at, r) in Scenery.Scatter(30, 400, 590, 900, 760, 5, 12, 24))
            if (Props.Inside(path, at)) stones.AddEllipse(at, r * 1.6f, r * 0.7f);
        p.Fill(stones, Ink.Hex(0xEADCB4, 0.8f));
    }

    static void Fence(Picture p)
    {
        var pickets = new Outline();
        for (int i = 0; i < 20; i++)
        {
            // Pickets are 18 wide and 40 apart, leaving gaps of 22, with the last one at x 1320.
            // The two rails go into the same outline, so shadow and shading treat the fence as one
            // piece.
            float x = 560 + i * 40;
            pickets.MoveTo(x, 450).LineTo(x, 372).LineTo(x + 9, 360).LineTo(x + 18, 372).LineTo(x + 18, 450).Close();
        }
        pickets.AddRect(560, 384, 800, 9).AddRect(560, 420, 800, 9);
        p.SoftFill(pickets, Ink.Hex(0, 0.25f), 3f, 3, 3);
        p.Fill(pickets, new LinearPaint(new Vector2(0, 360), new Vector2(0, 450), Gradient.Of(Ink.Hex(0xF4EEE0), Ink.Hex(0xB8B0A0))));
        var briar = new Outline().MoveTo(560, 430).CubicTo(700, 340, 820, 470, 960, 380).CubicTo(1080, 320, 1200, 440, 1370, 370);
        p.Stroke(briar, 4f, Ink.Hex(0x4A2A1E), false);
        var thorns = new Outline();
        // Thorns and roses follow sine waves of their own and not the briar's curve, so a change
        // to the curve leaves them where they are.
        for (int i = 0; i < 36; i++) { float x = 570 + i * 22, y = 400 - MathF.Sin(i * 0.7f) * 30; thorns.MoveTo(x, y).LineTo(x + 5, y - 10).LineTo(x + 8, y).Close(); }
        p.Fill(thorns, Ink.Hex(0x4A2A1E));
        var roses = new Outline();
        for (int i = 0; i < 9; i++) roses.AddCircle(new Vector2(600 + i * 86, 396 - MathF.Sin(i * 1.5f) * 26), 7);
        p.Fill(roses, Ink.Hex(0xD84A5A));
    }

    static void Well(Picture p)
    {
        // The posts run from y 330 to 500. The roof and the drum are painted later and hide both
        // ends.
        var posts = new Outline().AddRect(770, 330, 14, 170).AddRect(936, 330, 14, 170);
        p.Fill(posts, wood.Mix(Color.black, 0.2f));
        var roof = new Outline().MoveTo(740, 344).LineTo(860, 280).LineTo(980, 344).Close();
        p.SoftFill(roof, Ink.Hex(0, 0.3f), 4f, 0, 4);
        p.Fill(roof, new LinearPaint(new Vector2(0, 280), new Vector2(0, 344), Gradient.Of(Ink.Hex(0xB05A3A), Ink.Hex(0x6A2A1A))));
        p.Stroke(new Outline().MoveTo(784, 360).LineTo(936, 360), 6f, wood);
        p.Stroke(new Outline().MoveTo(860, 360).LineTo(860, 420), 2f, Ink.Hex(0x5A4A3A), false);
        var bucket = new Outline().MoveTo(844, 420).LineTo(876, 420).LineTo(872, 452).LineTo(848, 452).Close();
        p.Fill(bucket, wood);
        p.Stroke(new Outline().MoveTo(844, 430).LineTo(876, 430).MoveTo(846, 444).LineTo(874, 444), 2f, Ink.Hex(0x4A4A4A), false);
        var drum = new Outline().AddRect(756, 480, 208, 110);
        p.SoftFill(drum, Ink.Hex(0, 0.3f), 6f, 6, 6);
        p.Fill(drum, new LinearPaint(new Vector2(756, 0), new Vector2(964, 0), Gradient.Of(stone.Lighten(0.1f), stoneDark)));
        Bricks(p, 756, 964, 496, 590, 22);
        // The dark mouth is as wide as the drum, 104 either side of x 860, and goes on after the
        // bricks to cover the drum's flat top edge. WellRim later frames it.
        p.Fill(new Outline().AddEllipse(new Vector2(860, 480), 104, 20), Ink.Hex(0x1A1A20));
    }

    /// <summary>The well's front rim: a thing laid on the well hides behind it.</summary>
    static void WellRim(Picture p)
    {
        // The inner ellipse is wound the other way to cut a hole, which leaves the mouth visible.
        // It sits 6 higher than the outer one, so the ring is 14 thick at the front and 2 at the
        // back, as if seen from above.
        var rim = new Outline().AddEllipse(new Vector2(860, 484), 108, 22).AddEllipse(new Vector2(860, 478), 92, 14, reverse: true);
        // The face below the ring follows its curve and is 16 deep. It is filled before the ring,
        // which overlaps its upper edge.
        var front = new Outline().MoveTo(752, 484).QuadTo(860, 520, 968, 484).LineTo(968, 500).QuadTo(860, 536, 752, 500).Close();
        p.Fill(front, new LinearPaint(new Vector2(752, 0), new Vector2(968, 0), Gradient.Of(stone.Lighten(0.15f), stoneDark)));
        p.Fill(rim, new LinearPaint(new Vector2(0, 462), new Vector2(0, 506), Gradient.Of(stone.Lighten(0.2f), stone.Mix(stoneDark, 0.5f))));
        var moss = new Outline();
        foreach (var (at, r) in Scenery.Scatter(20, 760, 486, 960, 506, 3, 7, 25)) moss.AddCircle(at, r);
        p.Fill(moss, Ink.Hex(0x6A9A3A, 0.9f));
    }

    /// <summary>
    /// Step is the height of a course and must be above zero, or the loops would not end.
    /// </summary>
    static void Bricks(Picture p, float x0, float x1, float y0, float y1, float step)
    {
        var joints = new Outline();
        for (float y = y0; y < y1; y += step)
        {
            joints.MoveTo(x0, y).LineTo(x1, y);
            // Upright joints stand two steps apart, and odd courses start one step in: with x0 =
            // 756 and step 22, the first course has joints at 756 and 800, the next at 778 and
            // 822.
            for (float x = x0 + ((int)((y - y0) / step) % 2) * step; x < x1; x += step * 2) joints.MoveTo(x, y).LineTo(x, y + step);
        }
        p.Stroke(joints, 1.6f, Ink.Hex(0x3A342C, 0.5f), false);
    }

    static void Bench(Picture p)
    {
        var bench = new Outline().AddRoundRect(1040, 520, 220, 16, 4).AddRect(1056, 536, 14, 64).AddRect(1230, 536, 14, 64).AddRoundRect(1040, 440, 220, 12, 4).AddRect(1056, 440, 10, 82).AddRect(1234, 440, 10, 82);
        // Seven slats, 22 apart, fill the space between the top rail's foot at y 452 and the seat
        // at y 520. They join the same outline, so the bench casts a single shadow.
        for (int i = 0; i < 7; i++) bench.AddRect(1084 + i * 22, 452, 8, 68);
        p.SoftFill(bench, Ink.Hex(0, 0.3f), 5f, 5, 5);
        p.Fill(bench, new LinearPaint(new Vector2(0, 470), new Vector2(0, 600), Gradient.Of(wood.Lighten(0.1f), wood.Mix(Color.black, 0.45f))));
    }

    static void Barrow(Picture p)
    {
        p.Stroke(new Outline().MoveTo(540, 560).LineTo(470, 540), 8f, wood.Mix(Color.black, 0.3f));
        var wheel = new Outline().AddCircle(new Vector2(720, 618), 26);
        p.Fill(Stroker.Stroke(wheel, 8f), Ink.Hex(0x3A2A1E));
        p.Stroke(new Outline().MoveTo(720, 592).LineTo(720, 644).MoveTo(694, 618).LineTo(746, 618), 3f, Ink.Hex(0x3A2A1E), false);
        // The pumpkins reach below y 556, where BarrowSide begins, so Front hides their lower
        // parts and they seem to lie in the barrow.
        var pumpkins = new Outline().AddEllipse(new Vector2(580, 548), 34, 26).AddEllipse(new Vector2(650, 542), 30, 24).AddEllipse(new Vector2(700, 556), 22, 18);
        p.Fill(pumpkins, new LinearPaint(new Vector2(540, 520), new Vector2(720, 580), Gradient.Of(Ink.Hex(0xF8A040), Ink.Hex(0xB05010))));
        p.Stroke(new Outline().MoveTo(580, 524).LineTo(584, 512).MoveTo(650, 520).LineTo(646, 508), 4f, Ink.Hex(0x4A6A2A));
    }

    /// <summary>The barrow's planked side, in front of what lies in it.</summary>
    static void BarrowSide(Picture p)
    {
        // The side narrows from 204 wide at the top to 150 at the foot, and its top edge must stay
        // above the bottoms of the pumpkins.
        var side = new Outline().MoveTo(536, 556).LineTo(740, 556).LineTo(716, 610).LineTo(566, 610).Close();
        p.SoftFill(side, Ink.Hex(0, 0.3f), 4f, 3, 4);
        p.Fill(side, new LinearPaint(new Vector2(0, 556), new Vector2(0, 610), Gradient.Of(Ink.Hex(0xB88A56), Ink.Hex(0x6A4424))));
        p.Stroke(new Outline().MoveTo(546, 574).LineTo(730, 574).MoveTo(556, 592).LineTo(722, 592), 1.6f, Ink.Hex(0x3A2410, 0.6f), false);
    }

    /// <summary>The box of flowers under the cottage window: its front board and the blooms above it.</summary>
    static void FlowerBox(Picture p)
    {
        var box = new Outline().AddRect(196, 400, 148, 34);
        p.SoftFill(box, Ink.Hex(0, 0.3f), 4f, 3, 4);
        p.Fill(box, new LinearPaint(new Vector2(0, 400), new Vector2(0, 434), Gradient.Of(Ink.Hex(0x8AB0C8), Ink.Hex(0x4A6A88))));
        var stems = new Outline();
        var blooms = new Outline();
        for (int i = 0; i < 14; i++)
        {
            float x = 204 + i * 10 + Noise.Cell(i, 0, 26) * 6, h = 16 + Noise.Cell(i, 1, 26) * 18;
            // Each leaf points straight up, give or take 0.6 radians, and springs from y 402, just
            // below the box's top edge. The box is already painted, so the leaves lie over its
            // rim.
            Scenery.Leaf(stems, new Vector2(x, 402), -MathF.PI / 2 + (Noise.Cell(i, 2, 26) - 0.5f) * 1.2f, h, 5);
            // Only even stems flower, which gives seven blooms. Each sits h above the box, so a
            // taller leaf carries a higher bloom.
            if (i % 2 == 0) blooms.AddStar(new Vector2(x + 2, 400 - h), 7, 3, 5, i);
        }
        p.Fill(stems, Ink.Hex(0x4E8A3A));
        p.Fill(blooms, Ink.Hex(0xF06A8A));
        p.Fill(new Outline().AddCircle(new Vector2(226, 386), 2.4f).AddCircle(new Vector2(266, 380), 2.4f).AddCircle(new Vector2(306, 384), 2.4f), Ink.Hex(0xFFE060));
    }

    /// <summary>
    /// Plants stand 28 apart from x0, shifted by up to 10. The seed alters those shifts and the
    /// heights, so the two clumps differ; a count of zero adds nothing to the outlines.
    /// </summary>
    static void Hollyhocks(Picture p, float x0, int count, int seed)
    {
        var stems = new Outline();
        var leaves = new Outline();
        var blooms = new Outline();
        for (int i = 0; i < count; i++)
        {
            float x = x0 + i * 28 + Noise.Cell(i, 0, seed) * 10, top = 420 + Noise.Cell(i, 1, seed) * 60;
            stems.MoveTo(x, 650).QuadTo(x + 6, 540, x + 2, top);
            // Leaves climb the stem at y 620, 580 and 540, leaning up to the right, to the left
            // and to the right again.
            for (int k = 0; k < 3; k++) Scenery.Leaf(leaves, new Vector2(x + 2, 620 - k * 40), k % 2 == 0 ? -0.6f : -2.5f, 30, 14);
            // Each stem carries seven blooms, 18 apart, from its top down. The radius shrinks from
            // 9 to about 6.8, and the sine shifts each bloom by up to 3 so the row is not
            // ruler-straight.
            for (float y = top; y < top + 110; y += 18) blooms.AddCircle(new Vector2(x + 2 + MathF.Sin(y) * 3, y), 9 - (y - top) * 0.02f);
        }
        p.Stroke(stems, 3f, Ink.Hex(0x3E6A2A), false);
        p.Fill(leaves, Ink.Hex(0x4E8A3A));
        p.Fill(blooms, new LinearPaint(new Vector2(0, 400), new Vector2(0, 560), Gradient.Of(Ink.Hex(0xF8A0C0), Ink.Hex(0xC03A6A))));
    }
}
