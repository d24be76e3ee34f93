/*
 * Paints a snowy valley in two layers, Back for the scene and Front for what lies before it, with
 * hidden things meant to come between them. Back works from far to near, and each helper draws
 * over what is already there, so the order of calls is the depth of the scene. The night flag
 * picks the fixed colours and the palette gives the rest; neither is derived from the other, so
 * the caller must pass a pair that match, and the same pair to both layers.
 */
using System.Numerics;
using Thornvale.Engine;

namespace Thornvale.Content.Art.Hidden;

/// <summary>Frostmere: a glacier valley with the frozen falls, a hut, firs under snow and an iced
/// pond; in falling snow, or at night under the lights of the sky.</summary>
public static class GlacierPicture
{
    public static void Back(Picture p, bool night, Palette c)
    {
        Color Tone(uint day, uint dark) => night ? Ink.Hex(dark) : Ink.Hex(day);
        if (night)
        {
            Scenery.Sky(p, (0f, Ink.Hex(0x06102A)), (0.4f, Ink.Hex(0x10284A)), (0.6f, Ink.Hex(0x1E3E5E)));
            Scenery.Stars(p, 220, 320, 91);
            Aurora(p);
        }
        else Scenery.Sky(p, (0f, Ink.Hex(0xB4C8DC)), (0.4f, Ink.Hex(0xD8E4EE)), (0.6f, Ink.Hex(0xE8EEF4)));
        var peaks = Scenery.RidgeLine(300, 200, 0.004f, 92, 4, 1.6f);
        Scenery.SnowCapped(p, peaks, 200, Tone(0x8A9AB0, 0x2A3A5A), Tone(0xB0C0D0, 0x34486A), Tone(0xF4F8FF, 0x9AB0D0));
        Falls(p, night);
        // The trees and the ridge share this line. The ridge is filled after the trees, so its
        // snow covers their feet.
        var mid = Scenery.RidgeLine(420, 40, 0.005f, 93);
        Scenery.Trees(p, mid, 30, 80, 150, Tone(0x3E5E5A, 0x12242E), 94, true);
        Scenery.Ridge(p, mid, Tone(0xE8F0F8, 0x6A86A4), c.ground.Mix(Color.black, 0.15f));
        Hut(p, night);
        Pond(p, night);
        SnowyFir(p, new Vector2(110, 640), 360, c, night);
        SnowyFir(p, new Vector2(1280, 610), 300, c, night);
        Props.Rock(p, new Vector2(420, 620), 130, 70, c.rock, c.rockDark, 95);
        // Each small drift has its rock's x and width and is painted after it, which makes it a
        // snow cap. A rock that is moved must take its drift along.
        Props.Drift(p, new Vector2(420, 560), 130, 24, c.snow, c.snow.Mix(c.rockDark, 0.3f));
        Props.Rock(p, new Vector2(980, 630), 150, 60, c.rock, c.rockDark, 96);
        Props.Drift(p, new Vector2(980, 578), 150, 22, c.snow, c.snow.Mix(c.rockDark, 0.3f));
        Props.Drift(p, new Vector2(700, 690), 420, 60, c.snow, c.snow.Mix(c.rockDark, 0.4f));
        Sled(p, night);
    }

    public static void Front(Picture p, bool night, Palette c)
    {
        Props.Drift(p, new Vector2(160, 780), 520, 130, c.snow, c.snow.Mix(c.rockDark, 0.4f));
        Props.Drift(p, new Vector2(1200, 780), 560, 120, c.snow, c.snow.Mix(c.rockDark, 0.4f));
        var icicles = new Outline();
        for (int i = 0; i < 40; i++)
        {
            // The first twenty icicles run from x -10 to 408 and the rest from 960 to 1378, which
            // leaves the middle of the view open. Their bases lie at y -4, above the picture, so
            // the flat ends never show.
            float x = i < 20 ? i * 22 - 10 : 960 + (i - 20) * 22;
            float l = 20 + Noise.Cell(i, 0, 97) * 50;
            icicles.MoveTo(x - 6, -4).LineTo(x, l).LineTo(x + 6, -4).Close();
        }
        p.Fill(icicles, night ? Ink.Hex(0x8AB0D8, 0.8f) : Ink.Hex(0xE4F4FF, 0.85f));
        if (!night) p.Fill(Scenery.Specks(260, 0, 0, Scenery.width, 768, 1.2f, 3.2f, 98), Ink.Hex(0xFFFFFF, 0.85f));
        else p.Fill(Scenery.Specks(80, 0, 0, Scenery.width, 768, 0.8f, 2f, 98), Ink.Hex(0xDCEAFF, 0.6f));
    }

    static void Aurora(Picture p)
    {
        for (int band = 0; band < 3; band++)
        {
            var o = new Outline().MoveTo(-10, 120 + band * 30);
            // The ribbon's upper edge is laid left to right and its lower edge back again, so that
            // closing it gives one band. Both use the same sine, so the thickness stays even: 80,
            // 84 and 88 for the three bands. Adding the band number shifts each wave against the
            // others.
            for (float x = 0; x <= 1380; x += 20) o.LineTo(x, 110 + band * 30 + MathF.Sin(x * 0.006f + band) * 40);
            for (float x = 1380; x >= -10; x -= 20) o.LineTo(x, 190 + band * 34 + MathF.Sin(x * 0.006f + band) * 40);
            o.Close();
            p.AddGlow(o, band == 1 ? Ink.Hex(0x60E0B0, 0.35f) : Ink.Hex(0x50A0E0, 0.3f), 18f, 0.8f);
        }
    }

    /// <summary>The frozen falls in the cliff, where the third bean glitters in the ice.</summary>
    static void Falls(Picture p, bool night)
    {
        // Only ice and streaks are drawn here, nothing hidden in them. The middle ridge is painted
        // later and may overlap the foot of the falls.
        var ice = new Outline().MoveTo(600, 160).CubicTo(640, 260, 620, 340, 580, 430).LineTo(800, 430).CubicTo(760, 340, 740, 260, 770, 160).Close();
        p.Fill(ice, new LinearPaint(new Vector2(0, 160), new Vector2(0, 430), Gradient.Of(night ? Ink.Hex(0x6A9ACC) : Ink.Hex(0xDCF2FF), night ? Ink.Hex(0x2A4A7A) : Ink.Hex(0x8AC4E8))));
        var streaks = new Outline();
        // The streaks start 16 apart and end 18 apart, from x 606 to 750, so they spread with the
        // widening ice.
        for (int i = 0; i < 9; i++) { float x = 620 + i * 16; streaks.MoveTo(x, 170).CubicTo(x + 8, 260, x - 10, 340, x - 14 + i * 2, 424); }
        p.Stroke(streaks, 2.4f, Ink.Hex(0xFFFFFF, night ? 0.35f : 0.6f), false);
    }

    static void Hut(Picture p, bool night)
    {
        var walls = new Outline().AddRect(300, 370, 150, 90);
        // The eaves at y 376 overlap the top of the walls at 370, so the roof must be filled after
        // them. The logs start lower, at 382.
        var roof = new Outline().MoveTo(280, 376).LineTo(375, 300).LineTo(470, 376).Close();
        p.SoftFill(walls, Ink.Hex(0, 0.3f), 5f, 5, 4);
        p.Fill(walls, night ? Ink.Hex(0x3A3444) : Ink.Hex(0x8A6444));
        var logs = new Outline();
        for (int i = 0; i < 6; i++) logs.MoveTo(300, 382 + i * 15).LineTo(450, 382 + i * 15);
        p.Stroke(logs, 1.6f, Ink.Hex(0x1A1010, 0.5f), false);
        p.Fill(roof, night ? Ink.Hex(0xB8C8E0) : Ink.Hex(0xF8FAFF));
        var window = new Outline().AddRect(340, 395, 30, 26);
        p.Fill(window, Ink.Hex(0xFFD070));
        if (night) p.AddGlow(window, Ink.Hex(0xFFC060, 0.8f), 14f);
        p.Fill(new Outline().AddRect(396, 400, 30, 60), night ? Ink.Hex(0x1E1820) : Ink.Hex(0x4A3020));
    }

    static void Pond(Picture p, bool night)
    {
        var ice = new Outline().AddEllipse(new Vector2(720, 520), 190, 34);
        // The gradient runs from 530 to 910, which is the ellipse's centre 720 give or take its
        // radius 190. Move them together.
        p.Fill(ice, new LinearPaint(new Vector2(530, 0), new Vector2(910, 0), Gradient.Of(night ? Ink.Hex(0x4A7AAA) : Ink.Hex(0xB8E0F4), night ? Ink.Hex(0x2A4A78) : Ink.Hex(0x7AB8DC))));
        p.Stroke(new Outline().MoveTo(600, 516).LineTo(660, 530).LineTo(700, 512).MoveTo(760, 524).LineTo(820, 514), 1.6f, Ink.Hex(0xFFFFFF, 0.6f), false);
    }

    static void SnowyFir(Picture p, Vector2 foot, float height, Palette c, bool night)
    {
        var tiers = new Outline();
        var snow = new Outline();
        for (int t = 0; t < 5; t++)
        {
            // Each tier is higher and narrower than the last. With height 360 and foot 640, the
            // lowest has y 596.8 and half-width 122.4, the top one y 352 and 43.2. Tiers are 0.26
            // of the height but only 0.17 apart, so they overlap, and the tip ends at 1.06 of the
            // height. From an eighth tier on, the width would be negative.
            float y = foot.Y - height * (0.12f + t * 0.17f), w = height * (0.34f - t * 0.055f);
            tiers.MoveTo(foot.X - w, y).LineTo(foot.X, y - height * 0.26f).LineTo(foot.X + w, y).Close();
            snow.MoveTo(foot.X - w * 0.9f, y - 4).QuadTo(foot.X - w * 0.3f, y - height * 0.08f, foot.X, y - height * 0.25f).QuadTo(foot.X + w * 0.2f, y - height * 0.1f, foot.X + w * 0.7f, y - 6).QuadTo(foot.X, y - height * 0.05f, foot.X - w * 0.9f, y - 4).Close();
        }
        tiers.AddRect(foot.X - 10, foot.Y - height * 0.14f, 20, height * 0.14f);
        p.SoftFill(tiers, Ink.Hex(0, 0.3f), 6f, 6, 4);
        // The tiers and trunk overlap, so they are merged into one silhouette before the fill.
        p.Fill(tiers.Unite(), night ? Ink.Hex(0x0E1E28) : Ink.Hex(0x2A4A44));
        p.Fill(snow, c.snow);
    }

    static void Sled(Picture p, bool night)
    {
        var sled = new Outline().AddRoundRect(1080, 470, 100, 16, 4);
        var runners = new Outline().MoveTo(1070, 496).LineTo(1180, 496).QuadTo(1196, 496, 1192, 480);
        p.Stroke(runners, 4f, night ? Ink.Hex(0x5A6070) : Ink.Hex(0x8A3A2A), false);
        // The legs reach from y 484 to the runners at 496. The deck ends at 486 and is filled
        // last, hiding their tops.
        p.Fill(new Outline().AddRect(1094, 484, 6, 12).AddRect(1160, 484, 6, 12), night ? Ink.Hex(0x3A3440) : Ink.Hex(0x6A4424));
        p.Fill(sled, night ? Ink.Hex(0x4A4050) : Ink.Hex(0xA8744A));
    }
}
