/*
 * Paints a forge at dusk onto one Picture in two passes: Back lays down the sky, the land and the
 * rear parts of the props, and Front adds what stands nearer. Paint covers what is already there,
 * so the order of calls is the depth order and Back has to run first. Props with parts on both
 * sides take a front flag and are called once from each pass, which lets something painted in
 * between sit inside them. No state links the passes: halves and neighbours line up only by
 * repeating the same picture coordinates, with y growing downwards.
 */
using System.Numerics;

namespace Thornvale.Media.Art.Hidden;

/// <summary>The old forge on the slope of the Ember Reach at dusk: a stone hearth with its fire and
/// chimney under a lean-to roof, a heap of coal, the bellows, the anvil on its stump, a rack of
/// tools and a quenching tub, with the smouldering volcano far behind.</summary>
public static class ForgePicture
{
    /// <summary>
    /// The stone pair gives the two ends of the gradient on chimney, hearth body and ledge alike,
    /// so a change here shifts them together and they stay one material.
    /// </summary>
    static readonly Color stone = Ink.Hex(0x7A6058), stoneDark = Ink.Hex(0x2E201E);
    static readonly Color timber = Ink.Hex(0x6A4830), timberDark = Ink.Hex(0x2A1A12);
    static readonly Color iron = Ink.Hex(0x5A5A62), ironDark = Ink.Hex(0x1A181C);
    static readonly Color fire = Ink.Hex(0xFF9A30), fireHot = Ink.Hex(0xFFE8A0);

    /// <summary>
    /// Works from the farthest thing to the nearest. Roof comes before Hearth because the chimney,
    /// from y 40 to 380, has to stand in front of both the roof and the back wall.
    /// </summary>
    public static void Back(Picture p, Palette c)
    {
        Scenery.Sky(p, (0f, Ink.Hex(0x2E2446)), (0.3f, Ink.Hex(0x8A4A5A)), (0.5f, Ink.Hex(0xE8905A)));
        Volcano(p);
        var far = Scenery.RidgeLine(400, 50, 0.004f, 181);
        Scenery.Ridge(p, far, Ink.Hex(0x5A3A40), Ink.Hex(0x4A2E30));
        var slope = new Outline().MoveTo(-10, 330).CubicTo(300, 360, 700, 430, 1376, 440).LineTo(1376, 780).LineTo(-10, 780).Close();
        p.Fill(slope, new LinearPaint(new Vector2(0, 330), new Vector2(0, 768), Gradient.Of(Ink.Hex(0x5A4038), c.ground.Mix(Color.black, 0.4f))));
        // The line for the grass nearly meets the slope's edge at the right: 436 at x 700 and
        // about 443 at x 1376, where the slope ends at 440.
        Props.Grass(p, 700, Scenery.width, x => 436 + (x - 700) * 0.01f, 14, c.grass, 182, 0.4f);
        Roof(p);
        Hearth(p);
        Rack(p, front: false);
        Bellows(p, front: false);
        Tub(p, front: false);
        Anvil(p, front: false);
        Props.Rock(p, new Vector2(1240, 600), 170, 80, c.rock, c.rockDark, 183);
    }

    /// <summary>
    /// Coal goes first so that the bellows and tools painted after it stay whole where they overlap
    /// the heap.
    /// </summary>
    public static void Front(Picture p, Palette c)
    {
        Coal(p);
        Rack(p, front: true);
        Bellows(p, front: true);
        Anvil(p, front: true);
        Tub(p, front: true);
        // The tops follow the roof as it falls to the right: its lower edge is at about 257 above
        // x 120 and about 289 above x 760.
        Post(p, 120, 250);
        Post(p, 760, 290);
        Scenery.Crags(p, new (float, float, float)[] { (-60, 260, 150), (1160, 260, 150) }, 184, Ink.Hex(0, 0.4f), 8f, new Vector2(0, -4), c.rockDark, Ink.Hex(0x0A0404), c.rock.WithAlpha(0.6f));
        Scenery.Glowing(p, 26, 160, 120, 900, 560, 1.4f, 2.6f, 185, Ink.Hex(0xFF6A20, 0.5f), Ink.Hex(0xFFD070));
    }

    static void Volcano(Picture p)
    {
        var cone = new Outline().MoveTo(880, 400).LineTo(1060, 190).LineTo(1120, 190).LineTo(1320, 400).Close();
        p.Fill(cone, new LinearPaint(new Vector2(0, 190), new Vector2(0, 400), Gradient.Of(Ink.Hex(0x6A4048), Ink.Hex(0x4A2A30))));
        // Centred on the crater, halfway between 1060 and 1120, and painted before the lava so
        // that the stream stays sharp on top of the glow.
        Scenery.Glow(p, new Vector2(1090, 190), 70, Ink.Hex(0xFF7030, 0.6f));
        var stream = new Outline().MoveTo(1084, 192).CubicTo(1070, 260, 1110, 320, 1090, 400).LineTo(1100, 400).CubicTo(1120, 320, 1082, 260, 1096, 192).Close();
        p.Fill(stream, Ink.Hex(0xFFA040));
        // The smoke drifts right and up, growing and thinning as it goes: the first puff is at
        // (1090, 170) with size 120 and alpha 0.55, the last at (1240, 80) with size 240 and alpha
        // 0.31.
        for (int i = 0; i < 4; i++)
            Scenery.Cloud(p, new Vector2(1090 + i * 50, 170 - i * 30), 120 + i * 40, Ink.Hex(0x7A6068, 0.55f - i * 0.08f), Ink.Hex(0x4A3A40, 0.45f - i * 0.07f), 186 + i);
    }

    /// <summary>The lean-to roof of planks over the forge, on two posts.</summary>
    static void Roof(Picture p)
    {
        // The wall has to be there first, since the roof's soft shadow is meant to fall on it.
        Wall(p);
        var roof = new Outline().MoveTo(60, 230).LineTo(820, 270).LineTo(830, 292).LineTo(50, 254).Close();
        p.SoftFill(roof, Ink.Hex(0, 0.4f), 8f, 0, 10);
        p.Fill(roof, new LinearPaint(new Vector2(0, 230), new Vector2(0, 292), Gradient.Of(timber.Lighten(0.1f), timberDark)));
        var planks = new Outline();
        // The factor 0.053 is the fall of the roof's top edge, 40 over 760. At x 90 a seam starts
        // at about 233.6, some 2 below the edge at 231.6, so a change of the roof's slope needs
        // new factors here.
        for (float x = 90; x < 820; x += 46) planks.MoveTo(x, 232 + (x - 60) * 0.053f).LineTo(x - 4, 256 + (x - 60) * 0.05f);
        p.Stroke(planks, 1.6f, Ink.Hex(0x120A06, 0.6f), false);
    }

    /// <summary>The shed's back wall of boards, dark in the roof's shade.</summary>
    static void Wall(Picture p)
    {
        var wall = new Outline().MoveTo(60, 250).LineTo(820, 286).LineTo(820, 470).LineTo(60, 470).Close();
        p.Fill(wall, new LinearPaint(new Vector2(0, 250), new Vector2(0, 470), Gradient.Of(Ink.Hex(0x1E1410), Ink.Hex(0x3A2820))));
        var boards = new Outline();
        // The factor 0.047 is the fall of the wall's top edge, 36 over 760, which keeps the board
        // joints about 4 below that edge all the way along.
        for (float x = 100; x < 820; x += 40) boards.MoveTo(x, 254 + (x - 60) * 0.047f).LineTo(x, 470);
        p.Stroke(boards, 1.6f, Ink.Hex(0x0E0806, 0.7f), false);
    }

    /// <summary>
    /// The foot is fixed at y 600 and the height is worked out from it, so top has to be less than
    /// 600: a top of 250 gives a post 350 tall.
    /// </summary>
    static void Post(Picture p, float x, float top)
    {
        var post = new Outline().AddRect(x - 9, top, 18, 600 - top);
        p.Fill(post, new LinearPaint(new Vector2(x - 9, 0), new Vector2(x + 9, 0), Gradient.Of(timber.Lighten(0.1f), timberDark)));
    }

    /// <summary>The stone hearth with its chimney, the fire glowing in its mouth and a ledge beside it.</summary>
    static void Hearth(Picture p)
    {
        var chimney = new Outline().MoveTo(280, 40).LineTo(380, 40).LineTo(392, 380).LineTo(268, 380).Close();
        var body = new Outline().AddRoundRect(170, 370, 320, 200, 10);
        // The body comes second and hides the chimney's foot, which reaches 10 into it, from 370
        // to 380. Both parts use one gradient from x 170 to 490, so the light runs across them
        // without a step.
        foreach (var part in new[] { chimney, body })
        {
            p.SoftFill(part, Ink.Hex(0, 0.4f), 8f, 6, 6);
            p.Fill(part, new LinearPaint(new Vector2(170, 0), new Vector2(490, 0), Gradient.Of(stone.Lighten(0.08f), stoneDark)));
        }
        var joints = new Outline();
        for (int row = 0; row < 18; row++)
        {
            float y = 52 + row * 28;
            // Chooses between the chimney's narrow span and the body's wide one: row 11 at y 360
            // still belongs to the chimney, row 12 at y 388 is the first in the body.
            bool low = y > 370;
            float x0 = low ? 176 : 282 + (y - 40) * 0.035f, x1 = low ? 484 : 378 - (y - 40) * 0.035f + 10;
            if (y > 560) break;
            joints.MoveTo(x0, y).LineTo(x1, y);
            // Odd rows start 22 further right, half the 44 of a stone, so upright joints do not
            // line up from row to row. In the body, row 12 starts at x 176 and row 13 at x 198.
            for (float x = x0 + (row % 2) * 22; x < x1; x += 44) joints.MoveTo(x, y).LineTo(x, y + 28);
        }
        p.Stroke(joints, 1.4f, Ink.Hex(0x140C0A, 0.5f), false);
        // Painted after the joints so that it blots them out. Glow, flames and ledge then follow
        // in that order.
        var mouth = new Outline().MoveTo(230, 520).LineTo(230, 440).QuadTo(330, 390, 430, 440).LineTo(430, 520).Close();
        p.Fill(mouth, Ink.Hex(0x1A0A06));
        p.AddGlow(new Outline().AddEllipse(new Vector2(330, 500), 100, 40), Ink.Hex(0xFF6A20, 0.9f), 16f);
        var flames = new Outline();
        for (int i = 0; i < 7; i++)
        {
            // Seven flames stand 22 apart from x 262 to 394 and are 24 wide at the foot, so
            // neighbours overlap by 2 and the bank has no gaps. Noise channel 0 sets the height
            // and channel 1 the sideways lean of the tip.
            float x = 262 + i * 22, h = 30 + Noise.Cell(i, 0, 187) * 40;
            flames.MoveTo(x - 12, 514).QuadTo(x - 8, 500 - h * 0.5f, x + (Noise.Cell(i, 1, 187) - 0.5f) * 10, 514 - h).QuadTo(x + 10, 500 - h * 0.4f, x + 12, 514).Close();
        }
        // One gradient covers the whole bank, so colour depends on height in the picture: a tall
        // tongue reaches further towards fireHot than a short one.
        p.Fill(flames, new LinearPaint(new Vector2(0, 440), new Vector2(0, 514), Gradient.Of(fireHot, fire)));
        p.Fill(new Outline().AddRoundRect(160, 516, 340, 18, 4), new LinearPaint(new Vector2(0, 516), new Vector2(0, 534), Gradient.Of(stone.Lighten(0.15f), stoneDark)));
        p.AddGlow(new Outline().AddRect(220, 40, 220, 20), Ink.Hex(0xFF8040, 0.3f), 20f);
    }

    /// <summary>The heap of coal before the hearth, glowing where it is hottest.</summary>
    static void Coal(Picture p)
    {
        var lumps = new Outline();
        // The whole part of a lump's x is its seed, which varies the outlines without a second
        // counter.
        foreach (var (at, r) in Scenery.Scatter(46, 190, 536, 470, 590, 8, 16, 188)) lumps.AddPolygon(Lump(at, r, (int)at.X));
        p.Fill(lumps, new LinearPaint(new Vector2(0, 530), new Vector2(0, 600), Gradient.Of(Ink.Hex(0x3A3438), Ink.Hex(0x0E0C0E))));
        var embers = new Outline();
        // The embers' bounds lie inside those of the lumps, so the sparks land on coal and not on
        // bare ground.
        foreach (var (at, r) in Scenery.Scatter(14, 210, 540, 450, 580, 2, 4, 189)) embers.AddCircle(at, r);
        p.Fill(embers, Ink.Hex(0xFF7A30, 0.9f));
    }

    /// <summary>
    /// Makes a rough hexagon around the given point, flattened to three quarters of its height so
    /// that it seems to lie on the ground.
    /// </summary>
    static Vector2[] Lump(Vector2 at, float r, int seed)
    {
        var points = new Vector2[6];
        for (int i = 0; i < 6; i++)
        {
            // Corners are Tau / 6, about 1.05 radians, apart while the noise is scaled by 0.6. For
            // noise between 0 and 1 they therefore keep their order round the centre and the
            // outline cannot cross itself.
            float a = i * MathF.Tau / 6 + Noise.Cell(i, 0, seed) * 0.6f, k = 0.7f + Noise.Cell(i, 1, seed) * 0.4f;
            points[i] = at + new Vector2(MathF.Cos(a) * r * k, MathF.Sin(a) * r * k * 0.75f);
        }
        return points;
    }

    /// <summary>The board of tools on the roof's back wall: the board and its pegs behind, the tools hung
    /// on the pegs in front of what is tucked among them.</summary>
    static void Rack(Picture p, bool front)
    {
        if (!front)
        {
            var board = new Outline().AddRect(520, 300, 210, 120);
            p.SoftFill(board, Ink.Hex(0, 0.4f), 5f, 4, 4);
            p.Fill(board, new LinearPaint(new Vector2(520, 0), new Vector2(730, 0), Gradient.Of(timber, timberDark)));
            p.Stroke(new Outline().MoveTo(520, 340).LineTo(730, 340).MoveTo(520, 380).LineTo(730, 380), 1.6f, Ink.Hex(0x120A06, 0.6f), false);
            var pegs = new Outline();
            // The tools of the front pass start from these pegs at y 312: tongs at 546, file at
            // 640, saw around 690. Move a peg and its tool together.
            foreach (float x in new[] { 546f, 590f, 640f, 690f }) pegs.AddCircle(new Vector2(x, 312), 4);
            p.Fill(pegs, Ink.Hex(0x1A1A1A));
            return;
        }
        var tongs = new Outline().MoveTo(546, 312).LineTo(536, 400).MoveTo(546, 312).LineTo(560, 400);
        p.Stroke(tongs, 5f, iron, false);
        var file = new Outline().MoveTo(640, 312).LineTo(646, 410);
        p.Stroke(file, 7f, iron.Lighten(0.1f), false);
        // Wider than the file, 9 against 7, and stroked after it, so it hides the top 22 units of
        // metal and reads as a handle.
        p.Stroke(new Outline().MoveTo(640, 312).LineTo(641, 334), 9f, timber.Lighten(0.15f), false);
        var saw = new Outline().MoveTo(684, 312).LineTo(706, 312).LineTo(700, 404).LineTo(690, 404).Close();
        p.Fill(saw, new LinearPaint(new Vector2(684, 0), new Vector2(706, 0), Gradient.Of(iron.Lighten(0.2f), ironDark)));
    }

    /// <summary>The bellows leaning on the hearth: its far board behind, its leather and near board in front.</summary>
    static void Bellows(Picture p, bool front)
    {
        if (!front)
        {
            // This pass paints only an iron stroke, from the leather's narrow end at (490, 470)
            // over the hearth body, whose right side is x 490. It would vanish under the stone if
            // Hearth were painted later.
            p.Stroke(new Outline().MoveTo(490, 470).LineTo(440, 500), 8f, iron);
            return;
        }
        var leather = new Outline().MoveTo(490, 470).QuadTo(540, 430, 600, 444).QuadTo(620, 500, 600, 560).QuadTo(540, 560, 490, 486).Close();
        p.SoftFill(leather, Ink.Hex(0, 0.4f), 4f, 4, 4);
        p.Fill(leather, new LinearPaint(new Vector2(490, 440), new Vector2(620, 560), Gradient.Of(Ink.Hex(0x9A5A34), Ink.Hex(0x3A1A0E))));
        p.Stroke(new Outline().MoveTo(520, 452).QuadTo(560, 500, 540, 548).MoveTo(560, 444).QuadTo(596, 500, 576, 556), 2f, Ink.Hex(0x2A1208, 0.6f), false);
        // Lies over the wide end of the leather near x 600, so it has to be filled after it.
        var board = new Outline().MoveTo(598, 440).LineTo(612, 440).LineTo(616, 566).LineTo(602, 566).Close();
        p.Fill(board, timber.Lighten(0.1f));
        p.Stroke(new Outline().MoveTo(608, 566).LineTo(640, 600), 6f, timber);
    }

    /// <summary>The anvil on its stump: the stump behind, the anvil's horn and face in front.</summary>
    static void Anvil(Picture p, bool front)
    {
        if (!front)
        {
            var stump = new Outline().MoveTo(790, 600).LineTo(800, 520).LineTo(900, 520).LineTo(912, 600).Close();
            p.SoftFill(stump, Ink.Hex(0, 0.4f), 5f, 5, 4);
            p.Fill(stump, new LinearPaint(new Vector2(790, 0), new Vector2(912, 0), Gradient.Of(timber.Lighten(0.1f), timberDark)));
            p.Stroke(new Outline().MoveTo(820, 530).LineTo(816, 596).MoveTo(880, 530).LineTo(886, 596), 1.6f, Ink.Hex(0x120A06, 0.6f), false);
            return;
        }
        // The outline starts at the foot's left corner, climbs the waist, rounds the horn and
        // returns along the face at y 464. Its foot at y 524 reaches 4 below the stump's top at
        // 520, so no gap shows. The horn's control point is at x 752, but the curve itself only
        // gets to about 762.
        var anvil = new Outline().MoveTo(812, 524).LineTo(826, 506).LineTo(822, 488).LineTo(770, 484).QuadTo(752, 470, 776, 464).LineTo(930, 464).LineTo(930, 486).LineTo(880, 490).LineTo(874, 506).LineTo(890, 524).Close();
        p.SoftFill(anvil, Ink.Hex(0, 0.5f), 4f, 4, 4);
        p.Fill(anvil, new LinearPaint(new Vector2(760, 460), new Vector2(930, 524), Gradient.Of(Ink.Hex(0x8A8088), ironDark)));
        p.Stroke(new Outline().MoveTo(780, 466).LineTo(926, 466), 2f, Ink.Hex(0xFFB080, 0.7f), false);
    }

    /// <summary>The quenching tub: its inside and water behind, its staves and hoops in front.</summary>
    static void Tub(Picture p, bool front)
    {
        // Shared by both passes: the rim stroked in front uses the same centre and radii as the
        // opening filled behind, so it traces it exactly.
        var centre = new Vector2(1080, 520);
        if (!front)
        {
            p.Fill(new Outline().AddEllipse(centre, 80, 18), Ink.Hex(0x2A1A12));
            // Sits 6 lower than the opening and is 6 less in vertical radius, so both end at y 538
            // in front while a dark strip of inner wall shows at the back.
            p.Fill(new Outline().AddEllipse(centre + new Vector2(0, 6), 70, 12), new LinearPaint(centre, centre + new Vector2(0, 18), Gradient.Of(Ink.Hex(0x6A6A80), Ink.Hex(0x2A2A3A))));
            return;
        }
        var staves = new Outline().MoveTo(1000, 522).QuadTo(1080, 546, 1160, 522).LineTo(1150, 600).QuadTo(1080, 618, 1010, 600).Close();
        p.SoftFill(staves, Ink.Hex(0, 0.4f), 5f, 5, 5);
        p.Fill(staves, new LinearPaint(new Vector2(1000, 0), new Vector2(1160, 0), Gradient.Of(timber.Lighten(0.15f), timberDark)));
        var seams = new Outline();
        // Seams lean towards the middle to match the narrowing tub: the one from x 1020 ends at
        // 1023.6, the one from 1080 stays upright. The sine lowers the middle tops, up to 534, to
        // follow the sagging edge of the staves.
        for (int i = 1; i < 8; i++) { float x = 1000 + i * 20; seams.MoveTo(x, 528 + MathF.Sin(i * 0.4f) * 6).LineTo(x + (x - 1080) * -0.06f, 606); }
        p.Stroke(seams, 1.4f, Ink.Hex(0x120A06, 0.6f), false);
        p.Stroke(new Outline().MoveTo(1004, 542).QuadTo(1080, 566, 1156, 542).MoveTo(1008, 584).QuadTo(1080, 604, 1152, 584), 5f, iron, false);
        // Stroked last so that it covers the upper edge of the staves.
        p.Stroke(new Outline().AddEllipse(centre, 80, 18), 5f, timber.Lighten(0.2f), false);
    }
}
