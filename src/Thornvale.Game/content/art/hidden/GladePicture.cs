/*
 * Paints a forest clearing in two layers: Back lays sky, ridges, trees, meadow and props from far
 * to near, and Front adds the grass, ferns and leaves that stand before everything. The order of
 * calls is the depth, so moving a call changes what hides what. Colours come partly from pairs
 * chosen by the night flag and partly from the palette, and the caller has to pass a palette that
 * suits the flag. Scattered detail comes from fixed number arguments, and no state is kept.
 */
using System.Numerics;
using Thornvale.Engine;

namespace Thornvale.Content.Art.Hidden;

/// <summary>The Briarwood glade: the oldest oak on the left with its hollow, a stump, a mossy path,
/// a fence and briars; by day in sunlight, by night under the moon with fireflies.</summary>
public static class GladePicture
{
    public static void Back(Picture p, bool night, Palette c)
    {
        // Holds the day and night colours side by side for one shape, so that both versions share
        // the same geometry.
        Color Tone(uint day, uint dark) => night ? Ink.Hex(dark) : Ink.Hex(day);
        if (night)
        {
            Scenery.Sky(p, (0f, Ink.Hex(0x0A1230)), (0.4f, Ink.Hex(0x1E2E60)), (0.62f, Ink.Hex(0x34447A)));
            Scenery.Stars(p, 200, 300, 5);
            Scenery.Glow(p, new Vector2(980, 110), 240, Ink.Hex(0xB8C8FF, 0.5f));
            p.Fill(new Outline().AddCircle(new Vector2(980, 110), 34), Ink.Hex(0xFFFCE8));
        }
        else
        {
            Scenery.Sky(p, (0f, Ink.Hex(0xA8D8EC)), (0.35f, Ink.Hex(0xEAF0D0)), (0.55f, Ink.Hex(0xF2E2A8)));
            Scenery.Glow(p, new Vector2(760, 60), 520, Ink.Hex(0xFFF4C8, 0.8f));
            Scenery.Cloud(p, new Vector2(1040, 110), 260, Ink.Hex(0xFFFFFF, 0.8f), Ink.Hex(0xE8E4D8, 0.6f), 3);
        }
        var far = Scenery.RidgeLine(300, 90, 0.003f, 31);
        Scenery.Ridge(p, far, Tone(0x9CB8AC, 0x2A3A62), Tone(0xB0C4A8, 0x30406A));
        // These trees stand 20 below the far ridge line and are painted after the ridge, so they
        // show in front of it. The middle trees below go before their ridge, which then covers
        // their feet.
        Scenery.Trees(p, x => far(x) + 20, 24, 50, 90, Tone(0x84A28C, 0x243458), 32, true);
        Scenery.Mist(p, 330, 50, night ? Ink.Hex(0x8898C8, 0.35f) : Ink.Hex(0xF4F6E4, 0.6f));
        var mid = Scenery.RidgeLine(390, 50, 0.004f, 33);
        Scenery.Trees(p, mid, 44, 110, 190, Tone(0x5A8452, 0x1A2846), 34, false);
        Scenery.Ridge(p, mid, Tone(0x74A04E, 0x1E3048), Tone(0x5E8C3E, 0x18283C));
        // The rays come before the meadow is filled, so the light falls behind the ground and the
        // props.
        if (!night) Scenery.Rays(p, new Vector2(700, -60), 1.75f, 0.9f, 9, Ink.Hex(0xFFF8DC, 0.14f), 35);
        var meadow = Scenery.RidgeLine(440, 24, 0.005f, 36);
        Scenery.Ridge(p, meadow, Tone(0x86B04E, 0x22364A), c.ground.Mix(Color.black, 0.3f));
        Path(p, night);
        Stream(p, night);
        Props.Bush(p, new Vector2(560, 470), 60, c.leaf, c.leafDark, 40);
        Props.Bush(p, new Vector2(1020, 480), 70, c.leaf, c.leafDark, 41);
        Props.Bush(p, new Vector2(420, 590), 54, c.leaf, c.leafDark, 42);
        Props.Rock(p, new Vector2(860, 600), 110, 62, c.rock, c.rockDark, 43);
        Props.Rock(p, new Vector2(690, 470), 70, 36, c.rock, c.rockDark, 44);
        Props.Stump(p, new Vector2(1170, 620), 120, Tone(0x6A4A2E, 0x2A2230), Tone(0xE0C090, 0x6A6478));
        Fence(p, night);
        Oak(p, night);
        Toadstools(p, night);
        Props.Grass(p, 0, Scenery.width, x => 470 + MathF.Sin(x * 0.01f) * 10, 26, c.grass, 45, 0.5f);
    }

    public static void Front(Picture p, bool night, Palette c)
    {
        Props.Grass(p, -10, Scenery.width + 10, x => 668 + MathF.Sin(x * 0.013f) * 8, 70, c.grass.Mix(Color.black, 0.15f), 50);
        Props.Fern(p, new Vector2(30, 700), 190, c.leafDark.Lighten(0.05f), 51);
        Props.Fern(p, new Vector2(1336, 700), 170, c.leafDark.Lighten(0.05f), 52, mirror: true);
        var canopy = new Outline();
        for (int i = 0; i < 60; i++)
        {
            float t = Noise.Cell(i, 0, 53);
            // Even leaves fall in x 300 to 800 and odd ones in 900 to 1400, if the noise lies
            // between 0 and 1. The factor 1 - t below lets them hang lowest at the left of each
            // group and thins the fringe towards the right: t = 0.5 with noise 0.5 gives x 550, y
            // 5.
            float x = i % 2 == 0 ? 300 + t * 500 : 900 + t * 500;
            Scenery.Leaf(canopy, new Vector2(x, -10 + Noise.Cell(i, 1, 53) * 60 * (1 - t)), Noise.Cell(i, 2, 53) * MathF.Tau, 30, 12);
        }
        // Overlapping leaves are merged first, so the canopy is filled as one shape.
        p.Fill(canopy.Unite(), c.leafDark);
        if (night) Scenery.Glowing(p, 30, 300, 300, Scenery.width, 660, 2f, 3.2f, 54, Ink.Hex(0xD8FF70, 0.55f), Ink.Hex(0xF4FFC0));
    }

    static void Path(Picture p, bool night)
    {
        var path = new Outline().MoveTo(640, 440).CubicTo(600, 520, 800, 560, 700, 640).LineTo(980, 780).LineTo(560, 780).CubicTo(640, 620, 480, 540, 600, 440).Close();
        p.Fill(path, new LinearPaint(new Vector2(0, 440), new Vector2(0, 768), Gradient.Of(night ? Ink.Hex(0x2A3448) : Ink.Hex(0xC8B07A), night ? Ink.Hex(0x1A2030) : Ink.Hex(0x8A6E44))));
        var stones = new Outline();
        // Points are scattered over a box and kept only if they lie inside the path. Only the
        // centre is tested, so a stone may stick out over the edge. Stones widen towards the
        // viewer: for r 10 the first radius is 17.6 at y 450 and about 23 at y 760, while the
        // second stays 7.
        foreach (var (at, r) in Scenery.Scatter(40, 560, 450, 900, 760, 4, 12, 60))
            if (Props.Inside(path, at)) stones.AddEllipse(at, r * (0.6f + at.Y / 900f) * 1.6f, r * 0.7f);
        p.Fill(stones, night ? Ink.Hex(0x4A5468, 0.8f) : Ink.Hex(0xE4D4AA, 0.8f));
    }

    static void Stream(Picture p, bool night)
    {
        var water = new Outline().MoveTo(1366, 520).CubicTo(1200, 530, 1150, 560, 1060, 560).CubicTo(980, 560, 960, 540, 900, 545).LineTo(900, 560).CubicTo(980, 570, 1000, 586, 1080, 586).CubicTo(1180, 586, 1250, 560, 1366, 556).Close();
        // The gradient runs sideways over the stream's own span, 900 to 1366, so the two must be
        // changed together.
        p.Fill(water, new LinearPaint(new Vector2(900, 0), new Vector2(1366, 0), Gradient.Of(night ? Ink.Hex(0x3A5488) : Ink.Hex(0x8AC8E0), night ? Ink.Hex(0x22365E) : Ink.Hex(0x4A98C0))));
        p.Stroke(new Outline().MoveTo(960, 552).LineTo(1010, 556).MoveTo(1100, 570).LineTo(1170, 566).MoveTo(1230, 552).LineTo(1300, 546), 2f, Ink.Hex(0xFFFFFF, 0.5f));
    }

    static void Fence(Picture p, bool night)
    {
        var wood = new Outline();
        for (int i = 0; i < 6; i++)
        {
            float x = 1110 + i * 44, foot = 470 + i * 4;
            // Posts step down 4 units each while the rails stay level. The first covers y 392 to
            // 474 and the last 412 to 494, only just above the upper rail at 414, so a steeper
            // step or a seventh post would leave the rail above a post's top.
            wood.AddRect(x - 5, foot - 78, 10, 82);
        }
        wood.AddRect(1100, 414, 240, 8).AddRect(1100, 444, 240, 8);
        p.SoftFill(wood, Ink.Hex(0, 0.3f), 3f, 3, 4);
        p.Fill(wood, night ? Ink.Hex(0x3A3848) : Ink.Hex(0x8A6A44));
        var briar = new Outline().MoveTo(1090, 470).CubicTo(1150, 400, 1230, 480, 1290, 410).CubicTo(1320, 380, 1350, 420, 1370, 400);
        p.Stroke(briar, 4f, night ? Ink.Hex(0x1A1420) : Ink.Hex(0x4A2A1E), false);
        var thorns = new Outline();
        // The thorns follow a sine of their own around y 440, not the briar's curve, so reshaping
        // the briar does not move them.
        for (int i = 0; i < 14; i++) { float x = 1100 + i * 19, y = 440 - MathF.Sin(i * 0.9f) * 24; thorns.MoveTo(x, y).LineTo(x + 5, y - 10).LineTo(x + 8, y).Close(); }
        p.Fill(thorns, night ? Ink.Hex(0x1A1420) : Ink.Hex(0x4A2A1E));
    }

    /// <summary>The oldest oak, its roots spread over the meadow and the dark hollow where the bean sleeps.</summary>
    static void Oak(Picture p, bool night)
    {
        Color bark = night ? Ink.Hex(0x1E2232) : Ink.Hex(0x5A4430);
        // The trunk starts at y -10 so that its cut top stays out of the picture. The same outline
        // serves for the shadow, the bark and the test that places the moss.
        var trunk = new Outline().MoveTo(40, 700).CubicTo(120, 650, 140, 560, 130, 420).CubicTo(126, 300, 90, 200, 60, -10).LineTo(330, -10).CubicTo(300, 180, 270, 320, 280, 440).CubicTo(290, 560, 320, 650, 420, 700)
            .CubicTo(330, 690, 300, 660, 270, 650).CubicTo(240, 680, 200, 700, 140, 706).Close();
        p.SoftFill(trunk, Ink.Hex(0, 0.35f), 8f, 8, 6);
        p.Fill(trunk, new LinearPaint(new Vector2(60, 0), new Vector2(330, 0), Gradient.Of(bark.Lighten(0.14f), bark, bark.Mix(Color.black, 0.5f))));
        var furrows = new Outline();
        for (int i = 0; i < 12; i++)
        {
            float x = 120 + i * 14 + Noise.Cell(i, 0, 61) * 6;
            // The furrows run straight through the place of the hollow, so the hollow must be
            // painted after them.
            furrows.MoveTo(x, Noise.Cell(i, 1, 61) * 200).CubicTo(x - 10, 200, x + 8, 400, x - 4 + Noise.Cell(i, 2, 61) * 8, 640);
        }
        p.Stroke(furrows, 2.2f, bark.Mix(Color.black, 0.45f), false);
        var hollow = new Outline().AddEllipse(new Vector2(206, 300), 36, 56);
        // The rim is the hollow's outline widened to 10 and filled. The dark hollow then covers
        // its inner half, which leaves a lip about 5 wide.
        p.Fill(Stroker.Stroke(hollow, 10f), bark.Lighten(0.08f));
        p.Fill(hollow, new RadialPaint(new Vector2(210, 310), 60, Gradient.Of(Ink.Hex(0x0A0604), Ink.Hex(0x24160C))));
        var moss = new Outline();
        // Moss is kept where its centre falls inside the trunk, so patches near the edge can spill
        // over it.
        foreach (var (at, r) in Scenery.Scatter(30, 60, 560, 420, 700, 4, 10, 62)) if (Props.Inside(trunk, at)) moss.AddCircle(at, r);
        p.Fill(moss, night ? Ink.Hex(0x2A4050, 0.8f) : Ink.Hex(0x7AA04A, 0.8f));
    }

    static void Toadstools(Picture p, bool night)
    {
        var stems = new Outline();
        var caps = new Outline();
        foreach (var (x, y, s) in new[] { (470f, 500f, 14f), (492f, 508f, 10f), (1210f, 540f, 12f), (330f, 690f, 16f) })
        {
            // Here y is the ground and s the size. For y 508 and s 10 the stem runs from 499 to
            // 508.5 and the cap's edge is at 500.5, so the cap, filled later, hides the stem's
            // top.
            stems.AddRoundRect(x - s * 0.2f, y - s * 0.9f, s * 0.4f, s * 0.95f, s * 0.15f);
            caps.MoveTo(x - s, y - s * 0.75f).QuadTo(x - s * 0.9f, y - s * 1.7f, x, y - s * 1.75f).QuadTo(x + s * 0.9f, y - s * 1.7f, x + s, y - s * 0.75f).Close();
        }
        p.Fill(stems, night ? Ink.Hex(0x7880A0) : Ink.Hex(0xF0E6CC));
        p.Fill(caps, night ? Ink.Hex(0x7A3048) : Ink.Hex(0xD83A2A));
    }
}
