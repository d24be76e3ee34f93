/*
 * Paints a snowy lake scene onto one Picture in two passes, so that whatever is drawn between them
 * seems to stand inside it. Back lays the layers from the sky down to the ice, the hut and the
 * things on the shore; Front then adds the parts that must cover them. Woodpile, Hole and Sled are
 * called in both passes, and a flag picks the half to paint. Nothing is stored between calls: the
 * halves meet only because their fixed coordinates agree. Later fills lie over earlier ones, so
 * the order of calls is the depth order.
 */
using System.Numerics;

namespace Thornvale.Media.Art.Hidden;

/// <summary>The frozen lake of Frostmere in falling snow: a fishing hut with its woodpile, a hole cut
/// in the ice with a rod beside it, a sled on the bank, snowy firs and drifts.</summary>
public static class LakePicture
{
    static readonly Color log = Ink.Hex(0x8A5E3A), logDark = Ink.Hex(0x4A2E1A), cut = Ink.Hex(0xE0B882);

    /// <summary>
    /// Runs from far to near. Lake has to come before Hut, Hole, Sled and Footprints, because its
    /// ice overlaps their places and would paint over them.
    /// </summary>
    public static void Back(Picture p, Palette c)
    {
        Scenery.Sky(p, (0f, Ink.Hex(0xA8BCD2)), (0.35f, Ink.Hex(0xD4E0EC)), (0.55f, Ink.Hex(0xE8EEF4)));
        var peaks = Scenery.RidgeLine(290, 170, 0.0035f, 141, 4, 1.5f);
        Scenery.SnowCapped(p, peaks, 190, Ink.Hex(0x8A9AB2), Ink.Hex(0xB0C0D2), Ink.Hex(0xF2F6FC));
        Scenery.Mist(p, 330, 40, Ink.Hex(0xF0F4FA, 0.7f));
        // One ridge function gives both the trees' footing and the snow's edge. The trees go in
        // first so that the ridge's fill covers their feet.
        var wood = Scenery.RidgeLine(410, 24, 0.006f, 142);
        Scenery.Trees(p, wood, 26, 70, 130, Ink.Hex(0x4E6A6A), 143, true);
        Scenery.Ridge(p, wood, Ink.Hex(0xEEF4FA), c.ground.Mix(Ink.Hex(0x9AB0C8), 0.35f));
        Lake(p);
        Hut(p);
        Woodpile(p, front: false);
        Hole(p, front: false);
        Sled(p, front: false);
        Footprints(p);
        Props.Rock(p, new Vector2(1150, 522), 110, 50, c.rock, c.rockDark, 144);
        Props.Drift(p, new Vector2(1150, 478), 112, 16, c.snow, c.snow.Mix(c.rockDark, 0.3f));
        Fir(p, new Vector2(1060, 470), 190, c, 145);
    }

    /// <summary>
    /// Must run after Back, since the near parts of the woodpile, hole and sled are laid over their
    /// far parts. The flakes come last and so fall in front of the firs and drifts.
    /// </summary>
    public static void Front(Picture p, Palette c)
    {
        Woodpile(p, front: true);
        Hole(p, front: true);
        Sled(p, front: true);
        SillSnow(p, c);
        Banks(p, c);
        Covers.Reeds(p, 250, 330, 556, 70, Ink.Hex(0x9A8A5A), 152);
        Covers.Reeds(p, 1110, 1170, 560, 60, Ink.Hex(0x9A8A5A), 153);
        Fir(p, new Vector2(1290, 660), 430, c, 146);
        Fir(p, new Vector2(40, 700), 380, c, 147);
        Props.Drift(p, new Vector2(250, 800), 640, 150, c.snow, c.snow.Mix(c.rockDark, 0.4f));
        Props.Drift(p, new Vector2(900, 800), 700, 130, c.snow, c.snow.Mix(c.rockDark, 0.4f));
        p.Fill(Scenery.Specks(240, 0, 0, Scenery.width, 768, 1.2f, 3.2f, 148), Ink.Hex(0xFFFFFF, 0.85f));
    }

    /// <summary>
    /// The ice is centred at y 530 with a half height of 74, so the gradient from 456 to 604 spans
    /// it exactly. A change to the ellipse has to be repeated in the gradient and in the closing
    /// stroke.
    /// </summary>
    static void Lake(Picture p)
    {
        var ice = new Outline().AddEllipse(new Vector2(700, 530), 450, 74);
        p.Fill(ice, new LinearPaint(new Vector2(0, 456), new Vector2(0, 604), Gradient.Of(Ink.Hex(0xC8E4F4), Ink.Hex(0x7AAED0))));
        var cracks = new Outline();
        // Each crack is a shallow zigzag reaching r to either side of its scattered point: with r
        // = 50 it is 100 wide but only 7 high.
        foreach (var (at, r) in Scenery.Scatter(14, 320, 480, 1080, 590, 20, 50, 149))
            cracks.MoveTo(at.X - r, at.Y - 3).LineTo(at.X - r * 0.2f, at.Y + 4).LineTo(at.X + r, at.Y - 2);
        p.Stroke(cracks, 1.4f, Ink.Hex(0xFFFFFF, 0.65f), false);
        var patches = new Outline();
        foreach (var (at, r) in Scenery.Scatter(9, 340, 490, 1060, 580, 14, 34, 150)) patches.AddEllipse(at, r * 1.8f, r * 0.32f);
        p.Fill(patches, Ink.Hex(0xF4F8FC, 0.8f));
        p.Stroke(new Outline().AddEllipse(new Vector2(700, 530), 450, 74), 6f, Ink.Hex(0xF8FBFF), false);
    }

    static void Hut(Picture p)
    {
        var walls = new Outline().AddRect(70, 320, 250, 190);
        p.SoftFill(walls, Ink.Hex(0x203040, 0.3f), 6f, 6, 4);
        p.Fill(walls, new LinearPaint(new Vector2(70, 0), new Vector2(320, 0), Gradient.Of(log.Lighten(0.08f), logDark)));
        var logs = new Outline();
        for (int i = 0; i < 12; i++) logs.MoveTo(70, 334 + i * 15.5f).LineTo(320, 334 + i * 15.5f);
        p.Stroke(logs, 1.8f, Ink.Hex(0x2A1A10, 0.5f), false);
        var ends = new Outline();
        // The log ends are centred 7 above the seams, about half the 15.5 spacing, so each falls
        // in the middle of a log.
        for (int i = 0; i < 12; i++) ends.AddCircle(new Vector2(66, 327 + i * 15.5f), 7).AddCircle(new Vector2(324, 327 + i * 15.5f), 7);
        p.Fill(ends, cut.Mix(logDark, 0.2f));
        var door = new Outline().AddRoundRect(230, 400, 58, 110, 4);
        p.Fill(door, new LinearPaint(new Vector2(230, 0), new Vector2(288, 0), Gradient.Of(Ink.Hex(0x6A4228), Ink.Hex(0x2E1A0E))));
        p.Fill(new Outline().AddCircle(new Vector2(278, 458), 4), Ink.Hex(0x3A3A3A));
        var window = new Outline().AddRoundRect(110, 370, 80, 56, 4);
        // The frame is an 8 wide band along the window's outline. The pane, filled next, hides its
        // inner half and leaves 4 showing outside.
        p.Fill(Stroker.Stroke(window, 8f), logDark);
        p.Fill(window, new LinearPaint(new Vector2(0, 370), new Vector2(0, 426), Gradient.Of(Ink.Hex(0xFFE0A0), Ink.Hex(0xE8A050))));
        p.Stroke(new Outline().MoveTo(150, 370).LineTo(150, 426).MoveTo(110, 398).LineTo(190, 398), 4f, logDark, false);
        p.Fill(new Outline().AddRect(100, 426, 100, 9), log.Lighten(0.1f));
        var roof = new Outline().MoveTo(40, 330).LineTo(195, 226).LineTo(350, 330).Close();
        p.Fill(roof, Ink.Hex(0x5A3A24));
        var snow = new Outline().MoveTo(30, 334).QuadTo(40, 316, 60, 318).LineTo(195, 218).LineTo(330, 318).QuadTo(356, 318, 358, 336).QuadTo(330, 344, 300, 338).QuadTo(260, 348, 220, 338).QuadTo(160, 350, 110, 338).QuadTo(70, 346, 30, 334).Close();
        p.SoftFill(snow, Ink.Hex(0x405060, 0.25f), 4f, 0, 4);
        p.Fill(snow, new LinearPaint(new Vector2(0, 220), new Vector2(0, 346), Gradient.Of(Ink.Hex(0xFFFFFF), Ink.Hex(0xD8E4F0))));
        var icicles = new Outline();
        for (int i = 0; i < 16; i++) { float x = 50 + i * 18, l = 8 + Noise.Cell(i, 0, 151) * 18; icicles.MoveTo(x - 4, 338).LineTo(x, 338 + l).LineTo(x + 4, 338).Close(); }
        p.Fill(icicles, Ink.Hex(0xE4F4FF, 0.9f));
        // The chimney follows the snow because its foot, at y 296, has to lie over the slope,
        // whose edge there is near 270.
        p.Fill(new Outline().AddRect(250, 236, 30, 60), Ink.Hex(0x6A5A50));
        p.Fill(new Outline().AddEllipse(new Vector2(265, 236), 20, 7), Ink.Hex(0xFFFFFF));
    }

    /// <summary>Snow heaped against the hut's wall and along the far shore of the lake.</summary>
    static void Banks(Picture p, Palette c)
    {
        // The first mound hides the foot of the walls at y 510; the second crosses the far edge of
        // the ice and breaks its smooth line.
        var shade = c.snow.Mix(Ink.Hex(0x9AB0C8), 0.4f);
        var wall = new Outline().MoveTo(50, 520).QuadTo(90, 486, 150, 498).QuadTo(200, 482, 240, 500).QuadTo(290, 490, 336, 516).QuadTo(200, 530, 50, 520).Close();
        p.Fill(wall, new LinearPaint(new Vector2(0, 484), new Vector2(0, 526), Gradient.Of(c.snow, shade)));
        var shore = new Outline().MoveTo(470, 470).QuadTo(520, 452, 580, 458).QuadTo(630, 446, 680, 462).QuadTo(600, 474, 470, 470).Close();
        p.Fill(shore, new LinearPaint(new Vector2(0, 446), new Vector2(0, 474), Gradient.Of(c.snow, shade)));
    }

    /// <summary>Footprints from the hut's door to the hole in the ice.</summary>
    static void Footprints(Picture p)
    {
        var prints = new Outline();
        for (int i = 0; i < 14; i++)
        {
            // Dividing by 13, one less than the count, makes t reach 1 on the last print, so the
            // trail runs from x 300, just right of the door, to 720 at the water's edge. Even
            // prints go up by 5 and odd ones down by 5, like two feet.
            float t = i / 13f;
            var at = new Vector2(300 + t * 420, 520 + MathF.Sin(t * 3f) * 10 + t * 20) + new Vector2(0, i % 2 == 0 ? -5 : 5);
            prints.AddEllipse(at, 5, 2.6f);
        }
        p.Fill(prints, Ink.Hex(0x8AA8C8, 0.5f));
    }

    /// <summary>The window sill's cap of snow, over what stands on the sill.</summary>
    static void SillSnow(Picture p, Palette c)
    {
        // Spans 96 to 206 and ends at y 438, so it covers the sill that Hut draws from 100 to 200
        // and down to 435.
        var cap = new Outline().MoveTo(96, 432).QuadTo(108, 416, 128, 420).QuadTo(150, 404, 170, 414).QuadTo(196, 404, 206, 432).LineTo(206, 438).LineTo(96, 438).Close();
        p.Fill(cap, new LinearPaint(new Vector2(0, 414), new Vector2(0, 438), Gradient.Of(c.snow, c.snow.Mix(c.rockDark, 0.25f))));
    }

    /// <summary>The split logs stacked against the hut: the back rows, or the front row and the log laid across them.</summary>
    static void Woodpile(Picture p, bool front)
    {
        var ends = new Outline();
        var rings = new Outline();
        // The front pass lays a row of five logs with three more on it. In the back pass row / 2
        // is integer division, so rows 0 and 1 hold five logs and rows 2 and 3 hold four.
        int rows = front ? 2 : 4;
        for (int row = 0; row < rows; row++)
            for (int i = 0; i < 5 - row / 2; i++)
            {
                float r = front ? 15 : 14;
                // Odd rows shift by half the spacing to sit over the gaps. Front logs are set 6
                // right and 6 down from the back ones, so they look nearer.
                var at = new Vector2(344 + i * 30 + (row % 2) * 15 + (front ? 6 : 0), 512 - row * 26 - (front ? 0 : 6));
                if (front && row == 1 && i > 2) continue;
                ends.AddCircle(at, r);
                rings.AddCircle(at, r * 0.55f).AddCircle(at, r * 0.2f);
            }
        // The board rests on the top back row: its centre is at 512 - 3 * 26 - 6 = 428 and its top
        // at 428 - 14 = 414, where the board ends. Being part of ends, it takes the same shadow
        // and paint.
        if (!front) ends.AddRect(330, 400, 170, 14);
        p.SoftFill(ends, Ink.Hex(0x203040, 0.3f), 3f, 2, 3);
        p.Fill(ends, new RadialPaint(new Vector2(420, 470), 120, Gradient.Of(cut, cut.Mix(logDark, 0.45f))));
        p.Stroke(rings, 1.2f, logDark.WithAlpha(0.6f));
        if (!front)
        {
            p.Fill(new Outline().MoveTo(330, 400).QuadTo(420, 382, 500, 402).LineTo(500, 410).LineTo(330, 410).Close(), Ink.Hex(0xF8FBFF));
            return;
        }
        var cap = new Outline().MoveTo(336, 480).QuadTo(380, 462, 420, 474).QuadTo(460, 460, 494, 480).LineTo(494, 486).LineTo(336, 486).Close();
        p.Fill(cap, Ink.Hex(0xF4F8FC));
    }

    /// <summary>The hole cut in the ice and its rod: the water and the far rim behind, the near rim of
    /// broken ice and snow in front of what lies at its edge.</summary>
    static void Hole(Picture p, bool front)
    {
        // Only the snow ring and the water follow this centre. The rod, rim and chips have
        // coordinates of their own and must be moved by hand.
        var centre = new Vector2(760, 540);
        if (!front)
        {
            p.Fill(new Outline().AddEllipse(centre, 54, 18), Ink.Hex(0xF4F8FC));
            p.Fill(new Outline().AddEllipse(centre + new Vector2(0, 2), 40, 12), new LinearPaint(centre - new Vector2(0, 12), centre + new Vector2(0, 14), Gradient.Of(Ink.Hex(0x1A3A5A), Ink.Hex(0x3A6A8A))));
            // The rod's tip at 668, 452 is also the start of the line and a corner of the flag, so
            // the three have to move together.
            p.Stroke(new Outline().MoveTo(716, 560).LineTo(668, 452), 4f, Ink.Hex(0x6A4428));
            p.Stroke(new Outline().MoveTo(668, 452).QuadTo(730, 470, 748, 542), 1.4f, Ink.Hex(0x3A3A40, 0.8f), false);
            p.Fill(new Outline().MoveTo(668, 452).LineTo(652, 444).LineTo(664, 438).Close(), Ink.Hex(0xD8402A));
            return;
        }
        var rim = new Outline().MoveTo(700, 540).QuadTo(760, 566, 820, 540).QuadTo(826, 556, 814, 562).QuadTo(760, 582, 706, 562).QuadTo(694, 554, 700, 540).Close();
        p.Fill(rim, new LinearPaint(new Vector2(0, 540), new Vector2(0, 580), Gradient.Of(Ink.Hex(0xFFFFFF), Ink.Hex(0xC8D8E8))));
        var chips = new Outline();
        foreach (var (x, y, r) in new[] { (712f, 552f, 9f), (742f, 562f, 7f), (790f, 560f, 8f), (812f, 548f, 6f) })
            chips.MoveTo(x - r, y + r * 0.4f).LineTo(x - r * 0.3f, y - r * 0.8f).LineTo(x + r, y - r * 0.2f).LineTo(x + r * 0.6f, y + r * 0.6f).Close();
        p.Fill(chips, new LinearPaint(new Vector2(700, 540), new Vector2(820, 570), Gradient.Of(Ink.Hex(0xE8F6FF), Ink.Hex(0x8ABCDC))));
    }

    /// <summary>The sled on the bank: its seat behind, its near runner and side rail in front.</summary>
    static void Sled(Picture p, bool front)
    {
        Color red = Ink.Hex(0xA83A2A), wood = Ink.Hex(0xB8804A);
        if (!front)
        {
            var seat = new Outline().AddRoundRect(980, 574, 200, 16, 4);
            p.SoftFill(seat, Ink.Hex(0x203040, 0.3f), 4f, 2, 6);
            p.Fill(seat, new LinearPaint(new Vector2(0, 574), new Vector2(0, 590), Gradient.Of(wood.Lighten(0.1f), wood.Mix(Color.black, 0.35f))));
            p.Stroke(new Outline().MoveTo(984, 604).LineTo(1176, 604).QuadTo(1198, 604, 1196, 580), 4f, red.Mix(Color.black, 0.3f), false);
            return;
        }
        // The blanket is in the front pass so that it covers what sits on the seat. The rail,
        // filled later from y 590, covers its lowest 4.
        var blanket = new Outline().AddRoundRect(1040, 556, 120, 38, 16);
        p.SoftFill(blanket, Ink.Hex(0x203040, 0.3f), 4f, 2, 4);
        p.Fill(blanket, new LinearPaint(new Vector2(0, 556), new Vector2(0, 594), Gradient.Of(Ink.Hex(0x8A5A9A), Ink.Hex(0x3A2448))));
        p.Stroke(new Outline().MoveTo(1062, 558).LineTo(1062, 592).MoveTo(1136, 558).LineTo(1136, 592), 4f, Ink.Hex(0xD8C8A0), false);
        p.Stroke(new Outline().MoveTo(1046, 566).LineTo(1154, 566).MoveTo(1046, 582).LineTo(1154, 582), 2f, Ink.Hex(0xE8C84A, 0.7f), false);
        var rail = new Outline().AddRoundRect(972, 590, 206, 12, 4);
        // The posts run from y 600 to 618. Their tops go under the rail, which ends at 602, and
        // their feet under the runner's stroke, so they are filled before both.
        var posts = new Outline().AddRect(994, 600, 8, 18).AddRect(1084, 600, 8, 18).AddRect(1154, 600, 8, 18);
        p.Fill(posts, wood.Mix(Color.black, 0.3f));
        p.Fill(rail, new LinearPaint(new Vector2(0, 590), new Vector2(0, 602), Gradient.Of(wood.Lighten(0.15f), wood.Mix(Color.black, 0.3f))));
        var runner = new Outline().MoveTo(966, 620).LineTo(1186, 620).QuadTo(1214, 620, 1210, 590);
        p.Stroke(runner, 6f, red, false);
        p.Stroke(new Outline().MoveTo(970, 618).LineTo(1180, 618), 1.6f, Ink.Hex(0xF0A080, 0.6f), false);
        p.Stroke(new Outline().MoveTo(1210, 592).QuadTo(1240, 610, 1230, 640), 2.4f, Ink.Hex(0xD8C8A0), false);
    }

    /// <summary>
    /// Gives the scene's firs one set of colours, so that only place, height and seed differ
    /// between calls.
    /// </summary>
    static void Fir(Picture p, Vector2 foot, float height, Palette c, int seed) =>
        Props.SnowyFir(p, foot, height, Ink.Hex(0x34584E), Ink.Hex(0x16302C), c.snow, c.snow.Mix(Ink.Hex(0x9AB0C8), 0.35f), seed);
}
