/*
 * Paints a mountain landscape from back to front, each layer covering part of the one before: sky,
 * clouds, snowy far ridge, mist, middle ridge, castle, floor, then crags and trees at the sides.
 * Paint sets that order and passes one sunset flag down to Clouds, Castle and Crags, which pick
 * their colours by it. Positions are picture pixels with y growing downward, and fixed noise seeds
 * repeat the same layout on each call.
 */
using System.Numerics;

namespace Thornvale.Media.Art;

/// <summary>The stone mountains: 0 a high pass on a clear morning, 1 the same peaks at sunset with
/// the castle's windows lit. Grey crags and a few pines stand at the sides.</summary>
public static class MountainScene
{
    public static void Paint(Picture p, int variant)
    {
        // Any variant other than 1 paints the morning.
        bool sunset = variant == 1;
        Color Tone(uint morning, uint evening) => Ink.Hex(sunset ? evening : morning);
        if (sunset)
        {
            Scenery.Sky(p, (0f, Ink.Hex(0x34306A)), (0.33f, Ink.Hex(0xA85E80)), (0.58f, Ink.Hex(0xF6B46E)));
            Scenery.Glow(p, new Vector2(900, 420), 460, Ink.Hex(0xFFE0A0, 0.85f), 0.55f);
        }
        else Scenery.Sky(p, (0f, Ink.Hex(0x5E92C8)), (0.4f, Ink.Hex(0xB8D4E8)), (0.62f, Ink.Hex(0xF0E8D4)));
        Clouds(p, sunset);
        var far = Scenery.RidgeLine(460, 280, 0.0028f, 61, 5, 1.8f);
        Scenery.SnowCapped(p, far, 420, Tone(0x8C9CB8, 0x8A6A92), Tone(0xB4BECC, 0xC08A8A), Tone(0xF6F8FC, 0xFFE0D0));
        Scenery.Mist(p, 470, 60, sunset ? Ink.Hex(0xF8C8A8, 0.45f) : Ink.Hex(0xF8F8F4, 0.55f));
        var mid = Scenery.RidgeLine(560, 150, 0.0045f, 62, 4, 1.5f);
        Scenery.Ridge(p, mid, Tone(0x6A7488, 0x5A4466), Tone(0x4A5262, 0x3A2C48));
        // The ridge line is a function of x, so the castle takes its height from the ridge at its
        // own x of 250. The 4 extra pixels, and the 6 that the walls reach below their ground
        // point, sink its foot 10 pixels into the ridge.
        Castle(p, new Vector2(250, mid(250) + 4), sunset);
        var floor = Scenery.RidgeLine(665, 30, 0.007f, 63);
        Scenery.Ridge(p, floor, Tone(0x5E6A52, 0x3A2E3E), Tone(0x3A4234, 0x201A26));
        Scenery.Felt(p, sunset ? Ink.Hex(0x1A1226, 0.45f) : Ink.Hex(0x1E2430, 0.42f));
        Crags(p, sunset);
        Scenery.Grade(p, 0.22f, 0.32f);
    }

    static void Clouds(Picture p, bool sunset)
    {
        for (int i = 0; i < 6; i++)
        {
            // The second argument of Cell separates the draws for x, y and size under one seed.
            // Cloud 0 lands at x 80 to 200 and cloud 5 at 1280 to 1400, all at y 90 to 260.
            var at = new Vector2(80 + i * 240 + Noise.Cell(i, 0, 64) * 120, 90 + Noise.Cell(i, 1, 64) * 170);
            Scenery.Cloud(p, at, 150 + Noise.Cell(i, 2, 64) * 140,
                sunset ? Ink.Hex(0xFFD0B0, 0.8f) : Ink.Hex(0xFFFFFF, 0.85f),
                sunset ? Ink.Hex(0xB0608A, 0.7f) : Ink.Hex(0xDCE6F0, 0.8f), 65 + i);
        }
    }

    /// <summary>A small castle on the ridge: towers with pointed roofs and, at sunset, lit windows.</summary>
    static void Castle(Picture p, Vector2 ground, bool sunset)
    {
        var walls = new Outline();
        var roofs = new Outline();
        var windows = new Outline();
        (float dx, float w, float h)[] towers = { (-48, 16, 70), (-20, 22, 110), (12, 18, 86), (40, 14, 60) };
        walls.AddRect(ground.X - 56, ground.Y - 46, 108, 52);
        foreach (var (dx, w, h) in towers)
        {
            float x = ground.X + dx, top = ground.Y - h;
            walls.AddRect(x - w / 2, top, w, h + 6);
            // The roof overhangs the tower by 3 pixels on each side and rises 1.5 times its width:
            // the 22 wide, 110 high tower has its tip 143 pixels above the ground.
            roofs.MoveTo(x - w / 2 - 3, top).LineTo(x, top - w * 1.5f).LineTo(x + w / 2 + 3, top).Close();
            windows.AddRoundRect(x - 2, top + 12, 4, 7, 2);
        }
        walls.Unite();
        p.Fill(walls, sunset ? Ink.Hex(0x4A3658) : Ink.Hex(0x7A8296));
        p.Fill(roofs.Unite(), sunset ? Ink.Hex(0x6A2E4A) : Ink.Hex(0x4A5A8A));
        // The blurred glow goes down first so that the sharp panes stay crisp on top of it.
        if (sunset) p.SoftFill(windows, Ink.Hex(0xFFB040, 0.8f), 3f);
        p.Fill(windows, sunset ? Ink.Hex(0xFFE8A0) : Ink.Hex(0x3A4256));
    }

    /// <summary>Grey crags at the sides, lit from the left, with pines at their feet.</summary>
    static void Crags(Picture p, bool sunset)
    {
        (float x, float breadth, float rise)[] crags =
        {
            (-90, 250, 560), (1200, 260, 600), (70, 170, 280), (1120, 170, 300), (-30, 380, 130), (1010, 380, 120),
        };
        Scenery.Crags(p, crags, 67, Ink.Hex(0, 0.35f), 10f, new Vector2(6, 0),
            sunset ? Ink.Hex(0x6A4A62) : Ink.Hex(0x8A8E98), sunset ? Ink.Hex(0x24182C) : Ink.Hex(0x3A3E48),
            sunset ? Ink.Hex(0xF0A088, 0.3f) : Ink.Hex(0xE8ECF4, 0.28f));
        Scenery.Trees(p, _ => 730, 26, 70, 150, sunset ? Ink.Hex(0x1A1626) : Ink.Hex(0x24382E), 74, true, -20, 230);
        Scenery.Trees(p, _ => 740, 26, 70, 160, sunset ? Ink.Hex(0x1A1626) : Ink.Hex(0x24382E), 75, true, 1130, 1390);
    }
}
