/*
 * Paints a mountain pass in morning or sunset colours, layered from the sky forward so that later
 * fills cover earlier ones. Back builds the main view and hands the picture to private helpers for
 * the castle, road, bell frame, shrine and flowers, while Front adds the crags and tall grass
 * nearest the viewer. Positions are mostly fixed picture pixels, so pieces that touch have to be
 * moved together; the castle instead takes its height from the ridge function. The sunset flag
 * switches colours and glow, not the shapes of the land or buildings.
 */
using System.Numerics;
using Thornvale.Engine;

namespace Thornvale.Content.Art.Hidden;

/// <summary>The Greypeak pass: snowy peaks with the Thorn King's castle high above, a bell on a
/// wooden frame, a wayside shrine, boulders and alpine flowers; in the morning, or at sunset.</summary>
public static class PassPicture
{
    /// <summary>
    /// The pieces carry their own seeds, so changing one number reshuffles that piece alone, except
    /// for the ridges: 122 also moves the castle and 123 also moves the trees.
    /// </summary>
    public static void Back(Picture p, bool sunset, Palette c)
    {
        // Takes the morning colour first and the dusk colour second. It has no alpha, so the
        // translucent cloud, glow and mist choose their colours inline.
        Color Tone(uint morning, uint dusk) => sunset ? Ink.Hex(dusk) : Ink.Hex(morning);
        if (sunset)
        {
            Scenery.Sky(p, (0f, Ink.Hex(0x2A2A5A)), (0.3f, Ink.Hex(0xB0607A)), (0.5f, Ink.Hex(0xF8A868)));
            Scenery.Glow(p, new Vector2(260, 330), 340, Ink.Hex(0xFFC878, 0.8f));
        }
        else
        {
            Scenery.Sky(p, (0f, Ink.Hex(0x7AB0E0)), (0.4f, Ink.Hex(0xC8E0F4)), (0.6f, Ink.Hex(0xF0F0E8)));
            Scenery.Glow(p, new Vector2(1100, 80), 360, Ink.Hex(0xFFFCE8, 0.7f));
        }
        Scenery.Cloud(p, new Vector2(420, 140), 300, sunset ? Ink.Hex(0xF8C8A8, 0.7f) : Ink.Hex(0xFFFFFF, 0.8f), sunset ? Ink.Hex(0xA0607A, 0.6f) : Ink.Hex(0xD8E0EC, 0.6f), 121);
        var peaks = Scenery.RidgeLine(330, 250, 0.0032f, 122, 4, 1.8f);
        Scenery.SnowCapped(p, peaks, 210, Tone(0x7A8AA4, 0x6A4A6A), Tone(0xA0B0C4, 0x8A6070), Tone(0xFFFFFF, 0xFFD8C8));
        // Asking the same ridge function for its height at x = 980 keeps the castle on the skyline
        // if the ridge settings change.
        Castle(p, new Vector2(980, peaks(980)), sunset);
        Scenery.Mist(p, 360, 50, sunset ? Ink.Hex(0xF8B8A0, 0.4f) : Ink.Hex(0xF8FAFF, 0.6f));
        var mid = Scenery.RidgeLine(440, 60, 0.005f, 123);
        // The trees stand on the same line as the ridge painted next, so the ridge fill hides
        // whatever reaches below it.
        Scenery.Trees(p, mid, 32, 70, 130, Tone(0x3E5A4A, 0x3A2A3A), 124, true);
        Scenery.Ridge(p, mid, Tone(0x7A9A5A, 0x7A5A4A), c.ground.Mix(Color.black, 0.3f));
        Road(p, sunset);
        BellFrame(p, sunset);
        Shrine(p, sunset);
        Props.Rock(p, new Vector2(300, 620), 190, 100, c.rock, c.rockDark, 125);
        Props.Rock(p, new Vector2(1040, 600), 150, 80, c.rock, c.rockDark, 126);
        Props.Rock(p, new Vector2(660, 500), 90, 44, c.rock, c.rockDark, 127);
        // This caps the second boulder: its foot is at 600 and its height 80, so its top is near
        // 520 and snow footed at 530 rests there. Move the two together.
        Props.Drift(p, new Vector2(1040, 530), 120, 16, c.snow, c.snow.Mix(c.rockDark, 0.3f));
        Flowers(p, c, sunset);
        Props.Grass(p, 0, Scenery.width, x => 470 + MathF.Sin(x * 0.01f) * 12, 26, c.grass, 128, 0.5f);
    }

    public static void Front(Picture p, bool sunset, Palette c)
    {
        var crags = new (float, float, float)[] { (-80, 320, 200), (1140, 300, 190) };
        Scenery.Crags(p, crags, 130, Ink.Hex(0, 0.35f), 8f, new Vector2(6, -4), c.rock, c.rockDark, c.snow.WithAlpha(0.35f));
        // The band starts 10 pixels outside either side, so the grass does not thin out at the
        // picture's edges.
        Props.Grass(p, -10, Scenery.width + 10, x => 676 + MathF.Sin(x * 0.012f) * 8, 60, c.grass.Mix(Color.black, 0.2f), 131);
    }

    static void Castle(Picture p, Vector2 peak, bool sunset)
    {
        var castle = new Outline();
        // Lowering the base 10 pixels below the ridge height sinks the walls into the peak, so no
        // gap shows where the slope falls away.
        float x = peak.X, y = peak.Y + 10;
        castle.AddRect(x - 40, y - 50, 80, 52).AddRect(x - 52, y - 80, 18, 82).AddRect(x + 34, y - 90, 18, 92).AddRect(x - 10, y - 110, 20, 62);
        castle.MoveTo(x - 56, y - 80).LineTo(x - 43, y - 100).LineTo(x - 30, y - 80).Close();
        castle.MoveTo(x + 30, y - 90).LineTo(x + 43, y - 114).LineTo(x + 56, y - 90).Close();
        castle.MoveTo(x - 14, y - 110).LineTo(x, y - 136).LineTo(x + 14, y - 110).Close();
        p.Fill(castle.Unite(), sunset ? Ink.Hex(0x3A2238) : Ink.Hex(0x4A5068));
        var thorns = new Outline().MoveTo(x - 70, y + 4).CubicTo(x - 40, y - 40, x - 20, y + 10, x, y - 30).CubicTo(x + 20, y + 10, x + 50, y - 50, x + 72, y + 4);
        p.Stroke(thorns, 3f, sunset ? Ink.Hex(0x2A1220) : Ink.Hex(0x2A2A34), false);
        p.Fill(new Outline().AddRect(x - 4, y - 96, 8, 10).AddRect(x - 46, y - 66, 6, 8), Ink.Hex(0xFFD070, 0.9f));
    }

    static void Road(Picture p, bool sunset)
    {
        // The road runs down to 780, past the 768 where its gradient ends, so its lower edge stays
        // out of view.
        var road = new Outline().MoveTo(700, 450).CubicTo(640, 520, 820, 580, 760, 660).LineTo(900, 780).LineTo(540, 780).CubicTo(660, 640, 560, 540, 660, 450).Close();
        p.Fill(road, new LinearPaint(new Vector2(0, 450), new Vector2(0, 768), Gradient.Of(sunset ? Ink.Hex(0xB08070) : Ink.Hex(0xC8BCA4), sunset ? Ink.Hex(0x6A4A44) : Ink.Hex(0x8A7A64))));
        var stones = new Outline();
        // Stones are scattered over the road's bounding area and kept if their centre is inside
        // the outline. Just the centre is tested, so a stone near the verge can overhang it.
        foreach (var (at, r) in Scenery.Scatter(44, 540, 450, 900, 760, 4, 11, 132))
            if (Props.Inside(road, at)) stones.AddEllipse(at, r * 1.5f, r * 0.7f);
        p.Fill(stones, sunset ? Ink.Hex(0x8A6058, 0.8f) : Ink.Hex(0xA89C88, 0.8f));
    }

    static void BellFrame(Picture p, bool sunset)
    {
        Color wood = sunset ? Ink.Hex(0x4A2A2A) : Ink.Hex(0x6A4A30);
        var frame = new Outline().AddRect(426, 330, 12, 160).AddRect(530, 330, 12, 160).AddRect(414, 322, 140, 14);
        frame.MoveTo(406, 328).LineTo(484, 296).LineTo(562, 328).Close();
        p.SoftFill(frame, Ink.Hex(0, 0.3f), 4f, 4, 4);
        p.Fill(frame, wood);
        p.Stroke(new Outline().MoveTo(484, 336).LineTo(484, 360), 2f, Ink.Hex(0x2A1A10), false);
        p.Fill(new Outline().MoveTo(472, 360).LineTo(496, 360).LineTo(504, 396).LineTo(464, 396).Close(), sunset ? Ink.Hex(0x8A6A3A) : Ink.Hex(0xB08A40));
    }

    static void Shrine(Picture p, bool sunset)
    {
        var shrine = new Outline().AddRect(1180, 400, 60, 90).MoveTo(1170, 404).LineTo(1210, 370).LineTo(1250, 404).Close();
        p.SoftFill(shrine, Ink.Hex(0, 0.3f), 4f, 4, 4);
        p.Fill(shrine, sunset ? Ink.Hex(0x6A5058) : Ink.Hex(0x9A98A0));
        p.Fill(new Outline().AddRoundRect(1196, 418, 28, 40, 12), Ink.Hex(0x2A2430));
        p.Fill(new Outline().AddCircle(new Vector2(1210, 440), 6), Ink.Hex(0xFFD070));
    }

    static void Flowers(Picture p, Palette c, bool sunset)
    {
        var petals = new Outline();
        var hearts = new Outline();
        foreach (var (at, r) in Scenery.Scatter(70, 0, 470, Scenery.width, 680, 2.5f, 5f, 133))
        {
            // Five petals stand 1.256 radians apart, about a fifth of a turn. Neighbouring centres
            // are about 1.18r apart and the petals are 0.7r in radius, so they overlap and Unite
            // can join them into one silhouette.
            for (int k = 0; k < 5; k++) petals.AddCircle(at + new Vector2(MathF.Cos(k * 1.256f), MathF.Sin(k * 1.256f)) * r, r * 0.7f);
            hearts.AddCircle(at, r * 0.5f);
        }
        p.Fill(petals.Unite(), sunset ? Ink.Hex(0xE8B0C0, 0.85f) : Ink.Hex(0xF4F0FF, 0.9f));
        p.Fill(hearts, Ink.Hex(0xF0C040));
    }
}
