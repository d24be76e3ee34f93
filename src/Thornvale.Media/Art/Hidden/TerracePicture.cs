/*
 * Paints a temple terrace at sunset straight into a Picture, with positions fixed in picture
 * pixels. Back lays down the whole scene from the sky to the bush, calling a helper for each piece
 * of masonry, while Front adds only the near flowers, vines, rocks and grass. Within each, the
 * order of calls is the order of depth. The helpers keep no state: what varies comes from their
 * arguments, and the seed numbers passed along shape the scattered and uneven details.
 */
using System.Numerics;

namespace Thornvale.Media.Art.Hidden;

/// <summary>The temple terrace of the Emerald Tangle at a copper sunset: the ruins' top against the
/// sun with the parrots' perch, a great carved stone head, broken pillars, steps, vines and flowers.</summary>
public static class TerracePicture
{
    static readonly Color stone = Ink.Hex(0xA8705A), stoneDark = Ink.Hex(0x4A2A2A);

    public static void Back(Picture p, Palette c)
    {
        Scenery.Sky(p, (0f, Ink.Hex(0x3A2A5A)), (0.3f, Ink.Hex(0xD8704A)), (0.5f, Ink.Hex(0xF8B060)));
        Scenery.Glow(p, new Vector2(960, 250), 320, Ink.Hex(0xFFD080, 0.8f));
        // The sun shares x 960 with the pyramid, which is painted later and covers nearly all of
        // it. The light seen around the ruins therefore comes from the wider glow of radius 320.
        p.Fill(new Outline().AddCircle(new Vector2(960, 250), 50), Ink.Hex(0xFFE8A0));
        var birds = new Outline();
        // Each bird is two curves meeting at its middle, with wing tips 9 pixels to either side
        // and 3 above. Birds stand 70 apart from x 300 to 790, and the noise sets their heights.
        for (int i = 0; i < 8; i++) { var at = new Vector2(300 + i * 70, 90 + Noise.Cell(i, 0, 71) * 80); birds.MoveTo(at - new Vector2(9, 3)).QuadTo(at - new Vector2(4, 6), at).QuadTo(at + new Vector2(4, -6), at + new Vector2(9, -3)); }
        p.Stroke(birds, 2.4f, Ink.Hex(0x3A1A2A), false);
        var far = Scenery.RidgeLine(380, 80, 0.004f, 72);
        Scenery.Ridge(p, far, Ink.Hex(0x8A5A5A), Ink.Hex(0x9A6A50));
        // The trees reuse the ridge's own height function, lowered by 30 pixels, so they follow
        // its slope and are rooted below its crest.
        Scenery.Trees(p, x => far(x) + 30, 40, 100, 180, Ink.Hex(0x5A3A2E), 73, false);
        // The mist comes before the masonry, so it pales the far ridge and trees but leaves the
        // ruins clear.
        Scenery.Mist(p, 420, 50, Ink.Hex(0xF0A878, 0.45f));
        Pyramid(p);
        Floor(p);
        Steps(p);
        Pillar(p, new Vector2(170, 600), 300, 74, broken: true);
        Pillar(p, new Vector2(1160, 600), 360, 75, broken: false);
        Head(p);
        Props.Bush(p, new Vector2(760, 600), 70, c.leaf, c.leafDark, 76);
    }

    public static void Front(Picture p, Palette c)
    {
        Flowers(p, new Vector2(420, 640), 77);
        Flowers(p, new Vector2(1280, 650), 78);
        Props.Vines(p, 0, 300, -10, 260, 8, c.leaf, 79);
        Props.Vines(p, 1040, 1366, -10, 220, 8, c.leaf, 80);
        Rubble(p, c);
        // The grass goes last, in front of everything else here. It starts and ends 10 pixels
        // outside the picture so no bare strip shows at the sides, and its base line sways between
        // y 668 and 680.
        Props.Grass(p, -10, Scenery.width + 10, x => 674 + MathF.Sin(x * 0.011f) * 6, 50, c.grass.Mix(Color.black, 0.2f), 81);
    }

    static void Pyramid(Picture p)
    {
        var steps = new Outline();
        // Each tier starts 30 pixels further right and is 60 narrower, which keeps all of them
        // centred on x 960. They rise by 42 but are 44 tall, so neighbours overlap by 2 and leave
        // no gap. The last, i = 5, is 100 wide at x 910, y 210.
        for (int i = 0; i < 6; i++) steps.AddRect(760 + i * 30, 420 - i * 42, 400 - i * 60, 44);
        steps.AddRect(900, 150, 120, 40);
        p.Fill(steps, new LinearPaint(new Vector2(760, 0), new Vector2(1160, 0), Gradient.Of(stone.Mix(Ink.Hex(0xF8B060), 0.3f), stoneDark)));
        p.Fill(new Outline().AddRect(940, 158, 40, 32), Ink.Hex(0x1A1010));
        // the parrots' perch on the top, a nest of twigs with two birds
        var nest = new Outline().AddEllipse(new Vector2(960, 146), 46, 12);
        p.Fill(nest, Ink.Hex(0x5A3A22));
        p.Fill(new Outline().AddEllipse(new Vector2(936, 128), 12, 18).AddEllipse(new Vector2(984, 130), 11, 16), Ink.Hex(0xD83A2A));
        p.Fill(new Outline().AddEllipse(new Vector2(936, 142), 8, 10).AddEllipse(new Vector2(984, 142), 7, 9), Ink.Hex(0x3A7AC8));
        // The beak tips point inward, to x 954 and 966, so the two birds face each other.
        p.Fill(new Outline().MoveTo(944, 120).LineTo(954, 124).LineTo(944, 128).Close().MoveTo(976, 122).LineTo(966, 126).LineTo(976, 130).Close(), Ink.Hex(0xF0C040));
    }

    static void Floor(Picture p)
    {
        var floor = new Outline().AddRect(0, 470, Scenery.width, 300);
        p.Fill(floor, new LinearPaint(new Vector2(0, 470), new Vector2(0, 768), Gradient.Of(Ink.Hex(0x9A6A50), Ink.Hex(0x4A2E22))));
        var slabs = new Outline();
        for (int row = 0; row < 6; row++)
        {
            // The squared term widens the rows toward the viewer to suggest depth: lines fall at y
            // 470, 493, 534, 593, 670 and 765.
            float y = 470 + row * row * 9 + row * 14;
            slabs.MoveTo(0, y).LineTo(Scenery.width, y);
            // Joints spread from 80 pixels apart in the first row to 110 in the second and so on.
            // Odd rows shift by 40 so the joints do not line up like a grid.
            for (int i = 0; i < 12; i++) { float x = 683 + (i - 6) * (80 + row * 30) + (row % 2) * 40; slabs.MoveTo(x, y).LineTo(x, y + 14 + row * 18); }
        }
        p.Stroke(slabs, 1.6f, Ink.Hex(0x2A1410, 0.5f), false);
    }

    static void Steps(Picture p)
    {
        var steps = new Outline();
        // Each step sits exactly 16 higher, its own height, so they touch. Moving 10 left while
        // growing 20 wider keeps them centred on x 630.
        for (int i = 0; i < 4; i++) steps.AddRect(520 - i * 10, 470 - i * 16, 220 + i * 20, 16);
        p.Fill(steps, new LinearPaint(new Vector2(0, 420), new Vector2(0, 486), Gradient.Of(stone.Lighten(0.1f), stoneDark)));
    }

    /// <summary>
    /// The foot is the middle of the base, and height is measured up from it to the nominal top. A
    /// broken pillar gets a jagged top and no capital.
    /// </summary>
    static void Pillar(Picture p, Vector2 foot, float height, int seed, bool broken)
    {
        var shaft = new Outline().MoveTo(foot.X - 40, foot.Y).LineTo(foot.X - 36, foot.Y - height);
        // The break swings around the nominal top, from 30 above it to 10 below. For a foot at y
        // 600 and height 300 that is y 270 to 310.
        if (broken) shaft.LineTo(foot.X - 10, foot.Y - height - 30).LineTo(foot.X + 6, foot.Y - height + 10).LineTo(foot.X + 36, foot.Y - height - 14);
        else shaft.LineTo(foot.X + 36, foot.Y - height);
        shaft.LineTo(foot.X + 40, foot.Y).Close();
        // The soft dark shape must come before the solid shaft, which covers all but the part that
        // spills past its edge as a shadow.
        p.SoftFill(shaft, Ink.Hex(0, 0.35f), 6f, 6, 4);
        p.Fill(shaft, new LinearPaint(new Vector2(foot.X - 40, 0), new Vector2(foot.X + 40, 0), Gradient.Of(stone.Lighten(0.12f), stoneDark)));
        var flutes = new Outline();
        // The grooves stop 30 below the nominal top, clear of the deepest notch of a broken shaft
        // at 10 below. Their lower ends vanish under the base block painted next.
        for (int i = -2; i <= 2; i++) flutes.MoveTo(foot.X + i * 13, foot.Y - 6).LineTo(foot.X + i * 12, foot.Y - height + 30);
        p.Stroke(flutes, 2f, stoneDark.WithAlpha(0.5f), false);
        p.Fill(new Outline().AddRect(foot.X - 52, foot.Y - 18, 104, 20), stone.Mix(stoneDark, 0.3f));
        if (!broken) p.Fill(new Outline().AddRect(foot.X - 52, foot.Y - height - 20, 104, 22), stone.Mix(stoneDark, 0.2f));
        var moss = new Outline();
        // Moss keeps to the lowest two fifths of the shaft, a band 120 pixels tall on a pillar of
        // 300.
        foreach (var (at, r) in Scenery.Scatter(16, foot.X - 40, foot.Y - height * 0.4f, foot.X + 40, foot.Y, 4, 9, seed)) moss.AddCircle(at, r);
        p.Fill(moss, Ink.Hex(0x6A7A2E, 0.85f));
    }

    /// <summary>The great carved head, half sunk in the terrace, with a slot of a mouth.</summary>
    static void Head(Picture p)
    {
        var head = new Outline().MoveTo(430, 610).LineTo(440, 420).QuadTo(530, 360, 620, 420).LineTo(630, 610).Close();
        p.SoftFill(head, Ink.Hex(0, 0.4f), 8f, 8, 6);
        p.Fill(head, new LinearPaint(new Vector2(430, 380), new Vector2(630, 610), Gradient.Of(stone.Lighten(0.15f), stoneDark)));
        // Eyes and mouth are placed evenly about x 530, the middle of the head; the eyes begin 16
        // pixels to either side of it.
        var face = new Outline().AddRoundRect(470, 470, 44, 18, 6).AddRoundRect(546, 470, 44, 18, 6).AddRoundRect(480, 560, 100, 20, 6);
        p.Fill(face, Ink.Hex(0x2A1410));
        p.Stroke(new Outline().MoveTo(530, 484).LineTo(522, 534).LineTo(540, 534).MoveTo(450, 440).QuadTo(530, 410, 610, 440), 3f, stoneDark, false);
    }

    static void Flowers(Picture p, Vector2 at, int seed)
    {
        var leaves = new Outline();
        // Nine leaves fan out from straight up at i = 4 to 1.2 radians either way, with lengths
        // varied by the seed.
        for (int i = 0; i < 9; i++) Scenery.Leaf(leaves, at + new Vector2((i - 4) * 9, 0), -MathF.PI / 2 + (i - 4) * 0.3f, 50 + Noise.Cell(i, 0, seed) * 30, 10);
        p.Fill(leaves, Ink.Hex(0x3E6A2A));
        var blooms = new Outline();
        // The second argument of Noise.Cell is 1 here and 0 for the leaves, so bloom heights do
        // not echo leaf lengths. Passing i as the last value turns each star differently.
        for (int i = 0; i < 5; i++) blooms.AddStar(at + new Vector2((i - 2) * 22, -56 - Noise.Cell(i, 1, seed) * 26), 12, 5, 5, i);
        p.Fill(blooms, Ink.Hex(0xF05A3A));
    }

    static void Rubble(Picture p, Palette c)
    {
        // Width and seed are given per rock, and the height follows as 0.45 of the width: 170 wide
        // gives 76.5 tall.
        foreach (var (x, y, w, seed) in new[] { (80f, 660f, 170f, 82), (930f, 650f, 120f, 83), (680f, 676f, 90f, 84) })
            Props.Rock(p, new Vector2(x, y), w, w * 0.45f, c.rock, c.rockDark, seed);
    }
}
