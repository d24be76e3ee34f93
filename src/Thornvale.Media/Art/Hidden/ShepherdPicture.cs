/*
 * Paints the mountain scene in two passes over one picture, Back and then Front, so that a figure
 * drawn between them stands among the layers. Within a pass the order of calls is the depth: later
 * shapes cover earlier ones, from the sky towards the grass at the lower edge. Pen and Bridge are
 * split by a flag, and their two halves must keep matching positions. Positions are fixed picture
 * coordinates with y growing downwards, so moving one thing means moving its neighbours by hand.
 * The shared state is a handful of read-only colours.
 */
using System.Numerics;

namespace Thornvale.Media.Art.Hidden;

/// <summary>The shepherd's hut on the high pass of the Greypeak Mountains in the morning: a stone hut
/// with its window box and a milk churn by the door, the goat pen, the bell post, a footbridge over a
/// mountain stream, rocks and alpine flowers, and the Thorn King's castle high on its peak.</summary>
public static class ShepherdPicture
{
    /// <summary>
    /// Each light colour and its dark partner serve as the two ends of the gradients below, so
    /// changing one shifts the shading of several things; the wood pair runs through hut, window
    /// box, pen, bell post and bridge.
    /// </summary>
    static readonly Color wall = Ink.Hex(0xB0A898), wallDark = Ink.Hex(0x5A5448), slate = Ink.Hex(0x4A5468);
    static readonly Color wood = Ink.Hex(0x8A6440), woodDark = Ink.Hex(0x3E2A18);

    /// <summary>
    /// Lays down the far layers, back to front. The palette gives the ground, rock and grass their
    /// colours, while sky, peaks, water and buildings keep fixed ones.
    /// </summary>
    public static void Back(Picture p, Palette c)
    {
        Scenery.Sky(p, (0f, Ink.Hex(0x6AA8E0)), (0.35f, Ink.Hex(0xBCD8F0)), (0.55f, Ink.Hex(0xF0F0E8)));
        Scenery.Glow(p, new Vector2(1180, 90), 340, Ink.Hex(0xFFFCE8, 0.7f));
        Scenery.Cloud(p, new Vector2(360, 130), 280, Ink.Hex(0xFFFFFF, 0.85f), Ink.Hex(0xD8E0EC, 0.6f), 211);
        // The ridge is a function from x to y, kept because the mountains are drawn from it and
        // the castle's place is read from it; another seed or height moves both together.
        var peaks = Scenery.RidgeLine(350, 300, 0.004f, 212, 4, 1.3f);
        Scenery.SnowCapped(p, peaks, 270, Ink.Hex(0x7A8AA4), Ink.Hex(0xA0B0C4), Ink.Hex(0xFFFFFF));
        // the castle stands on the highest peak right of the hut
        float summit = 700;
        // Smaller y is higher, so the search keeps the x with the least y, trying every 10 from
        // 700 to 1200. The strict comparison lets the leftmost of equal heights win.
        for (float x = 700; x <= 1200; x += 10) if (peaks(x) < peaks(summit)) summit = x;
        Castle(p, new Vector2(summit, peaks(summit)));
        // The mist comes after the castle and the peaks to veil them, and before the meadow, which
        // stays clear of it.
        Scenery.Mist(p, 350, 44, Ink.Hex(0xF8FAFF, 0.6f));
        var meadow = Scenery.RidgeLine(440, 40, 0.005f, 213);
        // The trees follow the meadow's own curve, 4 higher, and are painted before it so that the
        // ground can cover their feet.
        Scenery.Trees(p, x => meadow(x) - 4, 40, 60, 110, Ink.Hex(0x3E5A4A), 214, true, 380, 1100);
        Scenery.Ridge(p, meadow, Ink.Hex(0x8AB05A), c.ground.Mix(Color.black, 0.25f));
        Stream(p);
        Hut(p);
        Pen(p, front: false);
        BellPost(p);
        Bridge(p, front: false);
        Props.Rock(p, new Vector2(1240, 600), 160, 80, c.rock, c.rockDark, 215);
        Props.Grass(p, 0, Scenery.width, x => 470 + MathF.Sin(x * 0.01f) * 10, 20, c.grass, 216, 0.45f);
    }

    /// <summary>
    /// Lays the near layers over whatever the picture holds by now, so it has to run after Back:
    /// the near halves of pen and bridge would otherwise be covered by the far ones.
    /// </summary>
    public static void Front(Picture p, Palette c)
    {
        WindowBox(p);
        Churn(p);
        Pen(p, front: true);
        Bridge(p, front: true);
        Flowers(p, new Vector2(470, 566), 70, 217);
        Flowers(p, new Vector2(1000, 600), 60, 218);
        Props.Rock(p, new Vector2(150, 626), 150, 70, c.rock, c.rockDark, 219);
        Props.Rock(p, new Vector2(960, 560), 90, 44, c.rock, c.rockDark, 220);
        Scenery.Crags(p, new (float, float, float)[] { (-80, 320, 200), (1160, 300, 190) }, 221, Ink.Hex(0, 0.35f), 8f, new Vector2(6, -4), c.rock, c.rockDark, c.snow.WithAlpha(0.35f));
        Props.Grass(p, -10, Scenery.width + 10, x => 676 + MathF.Sin(x * 0.012f) * 8, 60, c.grass.Mix(Color.black, 0.2f), 222);
    }

    /// <summary>
    /// Draws the castle around the given summit. Its base is set 10 below that point and the walls
    /// reach 2 further, so the foot sinks 12 into the mountain and no sky shows under it where the
    /// slope falls away.
    /// </summary>
    static void Castle(Picture p, Vector2 peak)
    {
        var castle = new Outline();
        float x = peak.X, y = peak.Y + 10;
        castle.AddRect(x - 40, y - 50, 80, 52).AddRect(x - 52, y - 80, 18, 82).AddRect(x + 34, y - 90, 18, 92).AddRect(x - 10, y - 110, 20, 62);
        castle.MoveTo(x - 56, y - 80).LineTo(x - 43, y - 100).LineTo(x - 30, y - 80).Close();
        castle.MoveTo(x + 30, y - 90).LineTo(x + 43, y - 114).LineTo(x + 56, y - 90).Close();
        castle.MoveTo(x - 14, y - 110).LineTo(x, y - 136).LineTo(x + 14, y - 110).Close();
        // Keep, towers and roofs overlap, the side towers by 6 on the keep, so they are united
        // first and filled as one flat silhouette.
        p.Fill(castle.Unite(), Ink.Hex(0x4A5068));
        var thorns = new Outline().MoveTo(x - 70, y + 4).CubicTo(x - 40, y - 40, x - 20, y + 10, x, y - 30).CubicTo(x + 20, y + 10, x + 50, y - 50, x + 72, y + 4);
        p.Stroke(thorns, 3f, Ink.Hex(0x2A2A34), false);
        // The lit windows come last, after the thorns, so no thorn crosses their light. Their
        // offsets must stay inside the middle and left towers.
        p.Fill(new Outline().AddRect(x - 4, y - 96, 8, 10).AddRect(x - 46, y - 66, 6, 8), Ink.Hex(0xFFD070, 0.9f));
    }

    /// <summary>A mountain stream coming down on the right, under the footbridge.</summary>
    static void Stream(Picture p)
    {
        // One closed shape: down the near bank, past the lower edge at y 780, and back up the far
        // bank. The ripples are tested against this same outline.
        var water = new Outline().MoveTo(1366, 430).CubicTo(1250, 450, 1180, 470, 1120, 500).CubicTo(1060, 540, 1100, 620, 1060, 780).LineTo(1160, 780).CubicTo(1180, 640, 1150, 560, 1190, 516).CubicTo(1250, 480, 1300, 470, 1366, 466).Close();
        p.Fill(water, new LinearPaint(new Vector2(0, 430), new Vector2(0, 768), Gradient.Of(Ink.Hex(0xB8E0F0), Ink.Hex(0x4A8AB0))));
        var ripples = new Outline();
        // The scatter fills a plain box, so points outside the curved water are dropped. The test
        // looks at the ripple's centre, and the ripple reaches r to either side of it.
        foreach (var (at, r) in Scenery.Scatter(24, 1070, 470, 1340, 700, 6, 16, 223)) if (Props.Inside(water, at)) ripples.MoveTo(at.X - r, at.Y).QuadTo(at.X, at.Y - 3, at.X + r, at.Y);
        p.Stroke(ripples, 1.6f, Ink.Hex(0xFFFFFF, 0.7f), false);
    }

    /// <summary>The stone hut with its slate roof, chimney, window and door.</summary>
    static void Hut(Picture p)
    {
        var walls = new Outline().AddRect(60, 300, 330, 240);
        p.SoftFill(walls, Ink.Hex(0, 0.3f), 6f, 6, 4);
        // Paint points are picture coordinates. With both y values equal the shade runs from left
        // to right, light at x 60 and dark at x 390, the two edges of the wall.
        p.Fill(walls, new LinearPaint(new Vector2(60, 0), new Vector2(390, 0), Gradient.Of(wall.Lighten(0.08f), wallDark)));
        var stones = new Outline();
        // Eleven rows of 21.5 start at y 304, so the last starts at 519 and its stones, 17 high,
        // end at 536, just above the wall's foot at 540.
        for (int row = 0; row < 11; row++)
            for (int i = 0; i < 8; i++)
            {
                // Odd rows shift by 20, about half a stone, to break the joints. There the eighth
                // stone starts at 64 + 7 * 42 + 20 = 378 before noise, which is where the check
                // against 380 comes in. Offset and width swap the noise indexes, so one seed
                // serves both.
                float x = 64 + i * 42 + (row % 2) * 20 + Noise.Cell(i, row, 224) * 6, y = 304 + row * 21.5f;
                if (x < 380) stones.AddRoundRect(x, y, 36 + Noise.Cell(row, i, 224) * 6, 17, 6);
            }
        p.Stroke(stones, 1.4f, Ink.Hex(0x2A261E, 0.45f));
        var roof = new Outline().MoveTo(30, 310).LineTo(225, 190).LineTo(420, 310).Close();
        p.SoftFill(roof, Ink.Hex(0, 0.35f), 6f, 0, 6);
        p.Fill(roof, new LinearPaint(new Vector2(0, 190), new Vector2(0, 310), Gradient.Of(slate.Lighten(0.12f), slate.Mix(Color.black, 0.4f))));
        var rows = new Outline();
        // Each slate line is cut to the roof's slope, which widens from 0 at y 190 to 195 either
        // side at y 310. For r = 3, y is 256 and half is 66 / 120 * 195 = 107.25, so the line runs
        // from 117.75 to 332.25. Moving the roof means changing these numbers too.
        for (int r = 1; r < 6; r++) { float y = 190 + r * 22, half = (y - 190) / 120 * 195; rows.MoveTo(225 - half, y).LineTo(225 + half, y); }
        p.Stroke(rows, 1.6f, Ink.Hex(0x1A1E2A, 0.6f), false);
        // The chimney follows the roof and its slate lines so that it hides them where it stands.
        p.Fill(new Outline().AddRect(300, 180, 34, 70), new LinearPaint(new Vector2(300, 0), new Vector2(334, 0), Gradient.Of(wall, wallDark)));
        var window = new Outline().AddRoundRect(120, 360, 90, 70, 4);
        // The frame is a stroke turned into a shape and filled. The pane painted next covers the
        // part of it that lies inside the window, leaving the outer part as the frame.
        p.Fill(Stroker.Stroke(window, 8f), woodDark);
        p.Fill(window, new LinearPaint(new Vector2(0, 360), new Vector2(0, 430), Gradient.Of(Ink.Hex(0x3A4A5A), Ink.Hex(0x1E2630))));
        p.Stroke(new Outline().MoveTo(165, 360).LineTo(165, 430).MoveTo(120, 395).LineTo(210, 395), 4f, woodDark, false);
        p.Fill(new Outline().AddRect(108, 430, 114, 10), wood.Lighten(0.1f));
        // The arch is a curve pulled towards y 400 without reaching it: halfway it stands at 415,
        // the mean of 430 and 400.
        var door = new Outline().MoveTo(270, 540).LineTo(270, 430).QuadTo(310, 400, 350, 430).LineTo(350, 540).Close();
        p.Fill(door, new LinearPaint(new Vector2(270, 0), new Vector2(350, 0), Gradient.Of(wood.Lighten(0.05f), woodDark)));
        p.Fill(new Outline().AddCircle(new Vector2(338, 490), 4), Ink.Hex(0x2A2A2A));
        p.Fill(new Outline().AddRect(256, 536, 108, 10), wallDark);
    }

    /// <summary>The box of red flowers on the window sill, over what stands on the sill.</summary>
    static void WindowBox(Picture p)
    {
        // The box covers the sill that Hut painted at y 430 to 440, and has to follow it if the
        // window moves.
        var box = new Outline().AddRect(110, 420, 110, 24);
        p.SoftFill(box, Ink.Hex(0, 0.3f), 3f, 2, 3);
        p.Fill(box, new LinearPaint(new Vector2(0, 420), new Vector2(0, 444), Gradient.Of(wood.Lighten(0.1f), woodDark)));
        var leaves = new Outline();
        var blooms = new Outline();
        for (int i = 0; i < 12; i++)
        {
            // For noise from 0 to 1 the last leaf stands at most at 116 + 99 + 4 = 219, still
            // within the box's right edge at 220. Heights run from 12 to 26.
            float x = 116 + i * 9 + Noise.Cell(i, 0, 225) * 4, h = 12 + Noise.Cell(i, 1, 225) * 14;
            // An angle of minus a quarter turn points straight up, as y grows downwards; the noise
            // tilts the leaf up to 0.6 radians either way. Leaves with an even index get a bloom
            // near their height, whatever their tilt.
            Scenery.Leaf(leaves, new Vector2(x, 422), -MathF.PI / 2 + (Noise.Cell(i, 2, 225) - 0.5f) * 1.2f, h, 5);
            if (i % 2 == 0) blooms.AddCircle(new Vector2(x + 2, 420 - h), 5);
        }
        p.Fill(leaves, Ink.Hex(0x4E8A3A));
        p.Fill(blooms, Ink.Hex(0xE83A3A));
    }

    /// <summary>The milk churn by the door.</summary>
    static void Churn(Picture p)
    {
        // The churn mirrors itself about x 402, so a change to one side needs its twin on the
        // other.
        var churn = new Outline().MoveTo(380, 546).LineTo(376, 500).QuadTo(380, 486, 392, 482).LineTo(392, 470).LineTo(412, 470).LineTo(412, 482).QuadTo(424, 486, 428, 500).LineTo(424, 546).Close();
        p.SoftFill(churn, Ink.Hex(0, 0.3f), 3f, 3, 3);
        p.Fill(churn, new LinearPaint(new Vector2(376, 0), new Vector2(428, 0), Gradient.Of(Ink.Hex(0xE0E4E8), Ink.Hex(0x7A8088))));
        p.Stroke(new Outline().MoveTo(378, 512).LineTo(426, 512).MoveTo(378, 530).LineTo(426, 530), 2f, Ink.Hex(0x5A6068), false);
    }

    /// <summary>The goat pen: the goat and the far rails behind, the near rails and posts in front.</summary>
    static void Pen(Picture p, bool front)
    {
        // The far half ends with the goat, painted over the far rails. Returning here leaves the
        // near half to the Front pass, which puts the goat between the two fences.
        if (!front)
        {
            var far = new Outline();
            // Six posts, 60 apart, end at 900 + 8 = 908, the same x where the rails of length 308
            // end.
            for (int i = 0; i < 6; i++) far.AddRect(600 + i * 60, 470, 8, 60);
            far.AddRect(600, 478, 308, 6).AddRect(600, 500, 308, 6);
            p.Fill(far, woodDark.Mix(wood, 0.3f));
            Goat(p, new Vector2(760, 530));
            return;
        }
        var posts = new Outline();
        for (int i = 0; i < 5; i++) posts.AddRect(570 + i * 88, 500, 12, 96);
        var rails = new Outline().AddRect(560, 516, 370, 10).AddRect(560, 556, 370, 10);
        p.SoftFill(posts, Ink.Hex(0, 0.3f), 3f, 3, 3);
        p.Fill(posts, new LinearPaint(new Vector2(0, 500), new Vector2(0, 596), Gradient.Of(wood.Lighten(0.1f), woodDark)));
        // One gradient spans both rails, so the lower rail comes out darker than the upper. They
        // are painted after the posts and cross over them.
        p.Fill(rails, new LinearPaint(new Vector2(0, 516), new Vector2(0, 566), Gradient.Of(wood.Lighten(0.15f), wood.Mix(woodDark, 0.4f))));
    }

    /// <summary>
    /// Builds the goat around the centre of its body, with the feet about 45 below that point.
    /// </summary>
    static void Goat(Picture p, Vector2 at)
    {
        var body = new Outline().AddEllipse(at, 52, 26);
        var head = new Outline().AddEllipse(at + new Vector2(58, -30), 16, 12);
        var legs = new Outline().AddRect(at.X - 38, at.Y + 14, 8, 30).AddRect(at.X - 20, at.Y + 16, 8, 30).AddRect(at.X + 18, at.Y + 16, 8, 30).AddRect(at.X + 34, at.Y + 14, 8, 30);
        var neck = new Outline().MoveTo(at.X + 30, at.Y - 14).LineTo(at.X + 50, at.Y - 40).LineTo(at.X + 64, at.Y - 30).LineTo(at.X + 46, at.Y).Close();
        // The legs go first because their tops reach up inside the body, which then hides them.
        p.Fill(legs, Ink.Hex(0x8A7A6A));
        // Body, neck and head are filled one by one but share a gradient fixed to the body, so the
        // shading runs on across the joins.
        foreach (var part in new[] { body, neck, head }) p.Fill(part, new LinearPaint(at - new Vector2(50, 30), at + new Vector2(50, 30), Gradient.Of(Ink.Hex(0xF4F0E8), Ink.Hex(0xB8B0A4))));
        p.Stroke(new Outline().MoveTo(at.X + 52, at.Y - 40).QuadTo(at.X + 44, at.Y - 58, at.X + 34, at.Y - 54).MoveTo(at.X + 60, at.Y - 40).QuadTo(at.X + 56, at.Y - 60, at.X + 46, at.Y - 58), 3.4f, Ink.Hex(0x6A5A4A), false);
        p.Fill(new Outline().AddCircle(at + new Vector2(62, -32), 2.4f), Ink.Hex(0x1A1410));
        p.Fill(new Outline().MoveTo(at.X + 66, at.Y - 22).LineTo(at.X + 70, at.Y - 10).LineTo(at.X + 62, at.Y - 18).Close(), Ink.Hex(0xD8D0C4));
    }

    /// <summary>The post with the pass's great bell under its little roof.</summary>
    static void BellPost(Picture p)
    {
        // Post, crossbeam and little roof form one outline and take one gradient. The bell hangs
        // from the beam's underside at y 320, and its left edge at 482 clears the post, which ends
        // at 478.
        var post = new Outline().AddRect(464, 300, 14, 260).AddRect(430, 310, 90, 10);
        post.MoveTo(420, 314).LineTo(475, 282).LineTo(530, 314).Close();
        p.SoftFill(post, Ink.Hex(0, 0.3f), 4f, 4, 4);
        p.Fill(post, new LinearPaint(new Vector2(0, 282), new Vector2(0, 560), Gradient.Of(wood.Lighten(0.1f), woodDark)));
        p.Stroke(new Outline().MoveTo(500, 320).LineTo(500, 336), 2f, Ink.Hex(0x2A1A10), false);
        p.Fill(new Outline().MoveTo(490, 336).LineTo(510, 336).LineTo(518, 372).LineTo(482, 372).Close(), new LinearPaint(new Vector2(482, 0), new Vector2(518, 0), Gradient.Of(Ink.Hex(0xE8C060), Ink.Hex(0x8A5A1A))));
    }

    /// <summary>The footbridge over the stream: its planks behind, its railing in front.</summary>
    static void Bridge(Picture p, bool front)
    {
        if (!front)
        {
            var deck = new Outline().MoveTo(1040, 520).LineTo(1260, 476).LineTo(1266, 492).LineTo(1046, 538).Close();
            p.SoftFill(deck, Ink.Hex(0, 0.3f), 4f, 0, 6);
            p.Fill(deck, new LinearPaint(new Vector2(0, 476), new Vector2(0, 538), Gradient.Of(wood.Lighten(0.1f), woodDark)));
            return;
        }
        var rail = new Outline().MoveTo(1040, 498).LineTo(1262, 452);
        var posts = new Outline();
        // The float division matters: whole numbers would give 0 for the first four posts. For i =
        // 2, t is 0.5 and the post runs down from (1152, 475.5) by 38. The tops follow the rail's
        // slope, and the rail stroked afterwards covers them.
        for (int i = 0; i <= 4; i++) { float t = i / 4f; var at = new Vector2(1044 + t * 216, 498 - t * 45); posts.MoveTo(at).LineTo(at + new Vector2(0, 38)); }
        p.Stroke(posts, 6f, woodDark, false);
        p.Stroke(rail, 7f, wood, false);
        p.Stroke(new Outline().MoveTo(1042, 518).LineTo(1262, 472), 5f, wood.Mix(woodDark, 0.3f), false);
    }

    /// <summary>
    /// Plants a clump of 14 flowers, up to spread to either side of the point; the seed decides
    /// places, heights, tilts and the clump's colour.
    /// </summary>
    static void Flowers(Picture p, Vector2 at, float spread, int seed)
    {
        var leaves = new Outline();
        var petals = new Outline();
        var hearts = new Outline();
        for (int i = 0; i < 14; i++)
        {
            var foot = at + new Vector2((Noise.Cell(i, 0, seed) - 0.5f) * spread * 2, Noise.Cell(i, 1, seed) * 10);
            float h = 18 + Noise.Cell(i, 2, seed) * 26;
            Scenery.Leaf(leaves, foot, -MathF.PI / 2 + (Noise.Cell(i, 3, seed) - 0.5f) * 0.8f, h, 5);
            var head = foot + new Vector2((Noise.Cell(i, 4, seed) - 0.5f) * 10, -h);
            // The step of 1.256 is a fifth of a full turn, giving five petals. Their centres lie
            // about 4.7 apart with a radius of 3.2, so they overlap and are united before filling.
            for (int k = 0; k < 5; k++) petals.AddCircle(head + new Vector2(MathF.Cos(k * 1.256f), MathF.Sin(k * 1.256f)) * 4, 3.2f);
            hearts.AddCircle(head, 2.2f);
        }
        p.Fill(leaves, Ink.Hex(0x4E7A3A));
        // The colour is chosen once for the whole clump, from a noise index the loop above does
        // not use.
        p.Fill(petals.Unite(), Noise.Cell(0, 5, seed) > 0.5f ? Ink.Hex(0x7A8AE8) : Ink.Hex(0xF0E0F8));
        p.Fill(hearts, Ink.Hex(0xF0C040));
    }
}
