/*
 * Paints a jungle river landing in two passes over one Picture, leaving room between them for
 * things that should stand on the jetty or lie in the canoe. Back works from the sky through hills
 * and river to the hut, bamboo, jetty and the inside of the canoe. Front lays the canoe's near
 * side and the jetty's beam over them, then frames the view with reeds, leaves and vines. The
 * halves share no state and fit together by their fixed coordinates alone, so moving the canoe or
 * jetty means editing both of its methods.
 */
using System.Numerics;

namespace Thornvale.Media.Art.Hidden;

/// <summary>The river landing of the Emerald Tangle on a steaming morning: a hut on stilts with its
/// ladder, a jetty with a canoe tied to it, bamboo, great leaves and the slow green river.</summary>
public static class LandingPicture
{
    static readonly Color plank = Ink.Hex(0x9A7A4E), plankDark = Ink.Hex(0x4E3A22), thatch = Ink.Hex(0xC8A85A);

    public static void Back(Picture p, Palette c)
    {
        Scenery.Sky(p, (0f, Ink.Hex(0xB8DCD0)), (0.4f, Ink.Hex(0xE4F0D8)), (0.6f, Ink.Hex(0xD0E4B8)));
        Scenery.Glow(p, new Vector2(700, 90), 460, Ink.Hex(0xFFFCE0, 0.7f));
        var far = Scenery.RidgeLine(320, 120, 0.004f, 51, 4, 1.3f);
        Scenery.Ridge(p, far, Ink.Hex(0x8AB0A0), Ink.Hex(0x9AC0A4));
        // The trees follow the far ridge but are rooted 40 lower, on its face rather than its
        // crest. The mist comes after them and veils their feet.
        Scenery.Trees(p, x => far(x) + 40, 44, 120, 210, Ink.Hex(0x5A8A6A), 52, false);
        Scenery.Mist(p, 380, 60, Ink.Hex(0xF0F8EC, 0.75f));
        var bank = Scenery.RidgeLine(440, 20, 0.006f, 53);
        Scenery.Ridge(p, bank, Ink.Hex(0x4E8A3E), c.ground.Mix(Color.black, 0.3f));
        // The river goes in before the hut, jetty and canoe, so that the stilts, posts and hull
        // are painted over the water.
        River(p);
        Hut(p);
        Bamboo(p, 1180, 7, 54);
        Jetty(p);
        Canoe(p);
        Props.Rock(p, new Vector2(300, 640), 150, 56, c.rock, c.rockDark, 55);
        Props.Grass(p, 0, 620, x => 462 + MathF.Sin(x * 0.02f) * 6, 22, c.grass, 56, 0.6f);
    }

    public static void Front(Picture p, Palette c)
    {
        CanoeSide(p);
        JettyEdge(p);
        Covers.Reeds(p, 20, 260, 650, 90, c.grass, 57);
        BigLeaf(p, new Vector2(-30, 760), 340, -0.7f, c, 58);
        BigLeaf(p, new Vector2(1400, 770), 320, -2.4f, c, 59);
        Props.Vines(p, 0, 360, -10, 230, 8, c.leaf, 60);
        Props.Vines(p, 980, 1366, -10, 200, 7, c.leaf, 61);
    }

    static void River(Picture p)
    {
        var water = new Outline().MoveTo(-10, 470).CubicTo(400, 480, 900, 450, 1376, 480).LineTo(1376, 780).LineTo(-10, 780).Close();
        p.Fill(water, new LinearPaint(new Vector2(0, 460), new Vector2(0, 768), Gradient.Of(Ink.Hex(0x8AB89A), Ink.Hex(0x2E6A5A))));
        var ripples = new Outline();
        foreach (var (at, r) in Scenery.Scatter(40, 0, 500, 1366, 700, 10, 40, 62)) ripples.MoveTo(at.X - r, at.Y).LineTo(at.X + r, at.Y);
        p.Stroke(ripples, 1.6f, Ink.Hex(0xE8F8EC, 0.45f), false);
        var pads = new Outline();
        foreach (var (x, y, r) in new[] { (180f, 560f, 22f), (230f, 590f, 16f), (760f, 650f, 24f), (820f, 620f, 14f) })
            pads.AddEllipse(new Vector2(x, y), r, r * 0.4f);
        p.Fill(pads, Ink.Hex(0x5A9A4A));
    }

    static void Hut(Picture p)
    {
        // The stilts are filled first and start at y 330, so the floor, filled later over 330 to
        // 346, hides their tops. The floor also covers the lowest 2 of the walls.
        var stilts = new Outline();
        foreach (float x in new[] { 40f, 150f, 260f, 360f }) stilts.AddRect(x, 330, 12, 230);
        p.Fill(stilts, plankDark);
        var floor = new Outline().AddRect(20, 330, 370, 16);
        var walls = new Outline().AddRect(50, 220, 310, 112);
        p.SoftFill(walls, Ink.Hex(0, 0.3f), 6f, 5, 5);
        p.Fill(walls, new LinearPaint(new Vector2(50, 0), new Vector2(360, 0), Gradient.Of(Ink.Hex(0xB8945A), Ink.Hex(0x6A4E2A))));
        var canes = new Outline();
        for (float x = 56; x < 360; x += 12) canes.MoveTo(x, 222).LineTo(x, 330);
        p.Stroke(canes, 1.4f, Ink.Hex(0x3A2810, 0.5f), false);
        p.Fill(floor, plank);
        var roof = new Outline().MoveTo(0, 232).LineTo(205, 110).LineTo(410, 232).Close();
        p.SoftFill(roof, Ink.Hex(0, 0.35f), 6f, 0, 6);
        p.Fill(roof, new LinearPaint(new Vector2(0, 110), new Vector2(0, 232), Gradient.Of(thatch.Lighten(0.1f), thatch.Mix(plankDark, 0.5f))));
        var fringe = new Outline();
        // Tufts are 10 wide and 10 apart, so they join without gaps. They start at y 228, 4 above
        // the eave at 232, to hide the roof's straight edge, and the noise varies only how far
        // they hang.
        for (int i = 0; i < 42; i++) { float x = 4 + i * 10; fringe.MoveTo(x - 5, 228).LineTo(x, 246 + Noise.Cell(i, 0, 63) * 10).LineTo(x + 5, 228).Close(); }
        p.Fill(fringe, thatch.Mix(plankDark, 0.35f));
        p.Fill(new Outline().AddRoundRect(150, 250, 70, 82, 6), Ink.Hex(0x2A1E10));
        var ladder = new Outline().MoveTo(410, 340).LineTo(470, 600).MoveTo(440, 336).LineTo(500, 596);
        // Rungs are placed by the same t on both rails, so they follow the ladder's lean. Counting
        // 1 to 8 out of 9 leaves out the ends; i = 3 gives a rung from 430, 427 to 460, 423.
        for (int i = 1; i < 9; i++) { float t = i / 9f; ladder.MoveTo(410 + t * 60, 340 + t * 260).LineTo(440 + t * 60, 336 + t * 260); }
        p.Stroke(ladder, 6f, plankDark, false);
    }

    static void Bamboo(Picture p, float x0, int count, int seed)
    {
        var canes = new Outline();
        var joints = new Outline();
        var leaves = new Outline();
        for (int i = 0; i < count; i++)
        {
            // The second argument of Cell keeps the draws apart: 0 shifts the cane, 1 sets its
            // top, and k + 2 turns its leaves.
            float x = x0 + i * 26 + Noise.Cell(i, 0, seed) * 12, top = 60 + Noise.Cell(i, 1, seed) * 120;
            // The height is 560 - top, so the canes differ at the top but share one foot line.
            canes.AddRect(x, top, 12, 560 - top);
            for (float y = top + 40; y < 560; y += 56) joints.AddRect(x - 1, y, 14, 4);
            for (int k = 0; k < 4; k++) Scenery.Leaf(leaves, new Vector2(x + 6, top + 20 + k * 70), (k % 2 == 0 ? -0.5f : -2.6f) + Noise.Cell(i, k + 2, seed) * 0.4f, 46, 9);
        }
        // The gradient spans the clump's nominal width, 1180 to 1362 for seven canes, so the clump
        // shades from left to right as one body.
        p.Fill(canes, new LinearPaint(new Vector2(x0, 0), new Vector2(x0 + count * 26, 0), Gradient.Of(Ink.Hex(0x9AB85A), Ink.Hex(0x4E7A2A))));
        p.Fill(joints, Ink.Hex(0x3E5A22));
        p.Fill(leaves, Ink.Hex(0x4E8A3A));
    }

    static void Jetty(Picture p)
    {
        var posts = new Outline();
        // The posts start at the deck's back edge and are filled before it, so the planks hide
        // their heads.
        foreach (float x in new[] { 760f, 900f, 1040f, 1180f }) posts.AddRect(x, 540, 14, 120);
        p.Fill(posts, plankDark);
        var deck = new Outline().MoveTo(700, 540).LineTo(1240, 540).LineTo(1260, 566).LineTo(690, 566).Close();
        p.SoftFill(deck, Ink.Hex(0, 0.35f), 6f, 0, 8);
        p.Fill(deck, new LinearPaint(new Vector2(0, 540), new Vector2(0, 566), Gradient.Of(plank.Lighten(0.1f), plank.Mix(plankDark, 0.5f))));
        var seams = new Outline();
        for (float x = 720; x < 1250; x += 34) seams.MoveTo(x, 540).LineTo(x - 4, 566);
        p.Stroke(seams, 1.4f, plankDark.WithAlpha(0.6f), false);
        var coil = new Outline().AddEllipse(new Vector2(1200, 530), 26, 10).AddEllipse(new Vector2(1200, 526), 18, 7);
        p.Stroke(coil, 4f, Ink.Hex(0xC8A870), false);
    }

    /// <summary>The jetty's front beam, over the feet of what stands on the planks.</summary>
    static void JettyEdge(Picture p)
    {
        // The beam begins at y 560, over the last 6 of the deck, which ends at 566.
        var beam = new Outline().MoveTo(690, 560).LineTo(1262, 560).LineTo(1262, 576).LineTo(690, 576).Close();
        p.Fill(beam, new LinearPaint(new Vector2(0, 560), new Vector2(0, 576), Gradient.Of(plank, plankDark)));
        p.Stroke(new Outline().MoveTo(740, 568).LineTo(750, 568).MoveTo(1000, 568).LineTo(1010, 568), 3f, Ink.Hex(0x2A2018), false);
        // The crate comes after the beam and reaches y 562, so its foot overlaps the beam's top.
        // It too covers whatever was drawn on the planks behind it.
        var crate = new Outline().AddRect(1070, 500, 70, 62);
        p.SoftFill(crate, Ink.Hex(0, 0.3f), 4f, 4, 3);
        p.Fill(crate, new LinearPaint(new Vector2(1070, 0), new Vector2(1140, 0), Gradient.Of(plank.Lighten(0.1f), plankDark)));
        p.Stroke(new Outline().AddRect(1074, 504, 62, 54).MoveTo(1074, 504).LineTo(1136, 558), 3f, plankDark, false);
    }

    static void Canoe(Picture p)
    {
        var hull = new Outline().MoveTo(500, 596).QuadTo(660, 640, 840, 600).LineTo(850, 586).QuadTo(660, 606, 490, 584).Close();
        p.Fill(hull, Ink.Hex(0x3A2410));
        // The mooring line ends at 800, 548, on the deck, which is why Canoe has to run after
        // Jetty.
        p.Stroke(new Outline().MoveTo(760, 590).LineTo(800, 548), 3f, Ink.Hex(0xC8A870), false);
        var paddle = new Outline().MoveTo(560, 560).LineTo(700, 600);
        p.Stroke(paddle, 5f, plank, false);
        p.Fill(new Outline().AddEllipse(new Vector2(706, 602), 20, 8), plank.Mix(plankDark, 0.3f));
    }

    /// <summary>The canoe's near side, hiding what lies in it.</summary>
    static void CanoeSide(Picture p)
    {
        // The side's upper edge sags from y 584 at the tips to 598 in the middle, so the hollow
        // painted by Canoe still shows above it.
        var side = new Outline().MoveTo(486, 584).QuadTo(660, 612, 854, 584).QuadTo(840, 628, 660, 640).QuadTo(520, 630, 486, 584).Close();
        p.SoftFill(side, Ink.Hex(0, 0.3f), 4f, 0, 4);
        p.Fill(side, new LinearPaint(new Vector2(0, 584), new Vector2(0, 640), Gradient.Of(Ink.Hex(0xB0703A), Ink.Hex(0x5A2E12))));
        p.Stroke(new Outline().MoveTo(500, 596).QuadTo(660, 622, 840, 596), 2f, Ink.Hex(0xF0C880, 0.6f), false);
    }

    static void BigLeaf(Picture p, Vector2 root, float size, float angle, Palette c, int seed)
    {
        var leaves = new Outline();
        for (int i = 0; i < 4; i++)
        {
            // Four leaves fan out evenly about angle: (i - 1.5) * 0.35 gives -0.525, -0.175, 0.175
            // and 0.525 before the noise nudges them. Y grows downwards, so the negative angles
            // passed by Front point up into the picture.
            float a = angle + (i - 1.5f) * 0.35f + (Noise.Cell(i, 0, seed) - 0.5f) * 0.2f;
            Scenery.Leaf(leaves, root + new Vector2(MathF.Cos(a), MathF.Sin(a)) * size * 0.5f, a, size * (0.5f + Noise.Cell(i, 1, seed) * 0.2f), size * 0.14f);
        }
        p.Fill(leaves, new LinearPaint(root, root + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * size, Gradient.Of(c.leafDark, c.leaf.Lighten(0.1f))));
    }
}
