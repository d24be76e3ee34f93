/*
 * Paints the snowy valley from back to front, with the sleeping golem sandwiched between two fills
 * of the same ice outline: a solid one behind him and a translucent one in front. The glacier, the
 * wall, the golem and the facets are all placed from one foot point, in pixel offsets that suit a
 * wall 360 wide and 330 high, so a change to that size must be carried through them. Drifts, near
 * firs and snowfall come afterwards and lie over the ice.
 */
using System.Numerics;

namespace Thornvale.Media.Art.Jigsaw;

/// <summary>Frostmere's glacier valley in falling snow: Old Cobble asleep inside a wall of blue
/// ice, snowy firs on either side, drifts in front.</summary>
public static class GlacierInSnow
{
    public static void Paint(Picture p)
    {
        float w = p.width, h = p.height;
        Scenery.Sky(p, (0f, Ink.Hex(0x8EA4C0)), (0.302f, Ink.Hex(0xCCD8E4)), (0.431f, Ink.Hex(0xE4EAF0)));
        Scenery.Glow(p, new Vector2(w * 0.7f, h * 0.18f), h * 0.5f, Ink.Hex(0xF4F8FF, 0.6f));
        JigsawScenery.Peaks(p, new[] { (w * 0.15f, h * 0.2f, 360f), (w * 0.98f, h * 0.22f, 300f), (w * 0.42f, h * 0.1f, 380f), (w * 0.75f, h * 0.16f, 400f) }, h * 0.6f,
            Ink.Hex(0xB8C4D8), Ink.Hex(0x7A8CA8), Ink.Hex(0xFAFCFF), Ink.Hex(0xD0DCEA), 131);
        Scenery.Mist(p, h * 0.5f, 40, Ink.Hex(0xF0F4FA, 0.6f));
        var hills = Scenery.RidgeLine(h * 0.6f, 50, 0.007f, 132);
        // The two stands of trees leave the middle, from 0.3 to 0.72 of the width, open for the
        // glacier.
        Scenery.Trees(p, hills, 22, 60, 110, Ink.Hex(0x6E8498), 133, true, -20, w * 0.3f);
        Scenery.Trees(p, hills, 22, 60, 110, Ink.Hex(0x6E8498), 134, true, w * 0.72f, w + 20);
        // Painted after the trees and raised 4 pixels above the line they were given, so the snow
        // covers their feet.
        Scenery.Ridge(p, x => hills(x) - 4, Ink.Hex(0xDCE4EE), Ink.Hex(0xC8D4E2));

        var foot = new Vector2(w * 0.5f, h * 0.84f);
        Glacier(p, foot, w, h);
        var ice = IceWall(foot, 360, 330);
        p.SoftFill(ice, Ink.Hex(0x203050, 0.35f), 8f, 6, 6);
        p.Fill(ice, new LinearPaint(foot - new Vector2(0, 330), foot, Gradient.Of(Ink.Hex(0xDDF4FF), Ink.Hex(0x8CC4E4), Ink.Hex(0x4A88B8))));
        // He stands 30 pixels above the wall's base. Asleep he reaches about three quarters of his
        // size, so his head ends near 217 pixels up, under the middle of the crown.
        CobblePainter.Paint(p, foot + new Vector2(0, -30), 250, Ink.Hex(0x8A8E90), Ink.Hex(0x9AD0FF, 0.8f), awake: false);
        // the ice over him, clear enough to see him sleeping inside
        p.Fill(ice, new LinearPaint(foot - new Vector2(0, 330), foot, Gradient.Of(Ink.Hex(0xE4F6FF, 0.55f), Ink.Hex(0x9ED0EC, 0.45f), Ink.Hex(0x5A98C8, 0.6f))));
        Facets(p, foot);

        Drifts(p, w, h);
        Firs(p, new Vector2(w * 0.08f, h * 0.96f), 260);
        Firs(p, new Vector2(w * 0.92f, h * 0.98f), 230);
        JigsawScenery.Snowfall(p, 260, 135, 1f);
        JigsawScenery.Vignette(p, 0.3f);
    }

    /// <summary>The glacier itself, pouring down from between the peaks to end in the wall of ice.</summary>
    static void Glacier(Picture p, Vector2 foot, float w, float h)
    {
        // The lower edge is 336 pixels wide, slightly narrower than the wall that is painted in
        // front of it.
        var tongue = new Outline().MoveTo(w * 0.36f, h * 0.2f).CubicTo(w * 0.34f, h * 0.34f, w * 0.3f, h * 0.42f, foot.X - 168, foot.Y - 200)
            .LineTo(foot.X + 168, foot.Y - 200).CubicTo(w * 0.7f, h * 0.42f, w * 0.6f, h * 0.32f, w * 0.5f, h * 0.16f).Close();
        p.Fill(tongue, new LinearPaint(new Vector2(0, h * 0.16f), new Vector2(0, foot.Y - 200), Gradient.Of(Ink.Hex(0xF4F8FC), Ink.Hex(0xC8E2F2), Ink.Hex(0xA8D0EA))));
        var crevasses = new Outline();
        for (int i = 0; i < 9; i++)
        {
            // Here t is the share of the way down the tongue, 0.15 to 0.87, and the crevasses
            // widen with it, from about 36 pixels to 92.
            float t = 0.15f + i * 0.09f, y = h * 0.16f + t * (foot.Y - 200 - h * 0.16f);
            float half = 40 + t * 130, x = foot.X - 20 + (Noise.Cell(i, 0, 141) - 0.5f) * half;
            crevasses.MoveTo(x - half * 0.3f, y).QuadTo(x, y + 6, x + half * 0.3f, y - 2);
        }
        p.Stroke(crevasses, 1.6f, Ink.Hex(0x6A9AC0, 0.6f), false);
    }

    /// <summary>
    /// Returns a closed outline that climbs from the bottom left corner, crosses ten crown points
    /// and comes down at the bottom right.
    /// </summary>
    static Outline IceWall(Vector2 foot, float width, float height)
    {
        var o = new Outline().MoveTo(foot.X - width / 2, foot.Y);
        const int teeth = 9;
        for (int i = 0; i <= teeth; i++)
        {
            float t = i / (float)teeth, x = foot.X - width / 2 + t * width;
            // The sine arches the crown: before the noise factor the ends stand at 0.62 of the
            // height, about 205 pixels of 330, and the points nearest the middle at almost all of
            // it.
            float rise = height * (0.62f + 0.38f * MathF.Sin(t * MathF.PI)) * (0.86f + Noise.Cell(i, 0, 136) * 0.16f);
            o.LineTo(x, foot.Y - rise);
        }
        return o.LineTo(foot.X + width / 2, foot.Y).Close();
    }

    /// <summary>The cracks and bright edges of the ice's facets.</summary>
    static void Facets(Picture p, Vector2 foot)
    {
        var cracks = new Outline();
        var shine = new Outline();
        for (int i = 0; i < 10; i++)
        {
            float x = foot.X - 160 + Noise.Cell(i, 0, 137) * 320, y = foot.Y - 40 - Noise.Cell(i, 1, 137) * 240;
            float dx = (Noise.Cell(i, 2, 137) - 0.5f) * 90, dy = 40 + Noise.Cell(i, 3, 137) * 60;
            cracks.MoveTo(x, y).LineTo(x + dx * 0.5f, y + dy * 0.5f).LineTo(x + dx, y + dy);
        }
        for (int i = 0; i < 5; i++)
        {
            float x = foot.X - 130 + i * 60, y = foot.Y - 250 + Noise.Cell(i, 0, 138) * 40;
            // Each pane is a slanted strip, 12 pixels wide at the top and 10 at the bottom,
            // leaning left as it falls 160 pixels.
            shine.MoveTo(x, y).LineTo(x + 12, y).LineTo(x - 30, y + 160).LineTo(x - 40, y + 160).Close();
        }
        p.Fill(shine, Ink.Hex(0xFFFFFF, 0.22f));
        p.Stroke(cracks, 1.2f, Ink.Hex(0xFFFFFF, 0.55f), false);
    }

    static void Drifts(Picture p, float w, float h)
    {
        var drift = Scenery.RidgeLine(h * 0.86f, 24, 0.009f, 139);
        Scenery.Ridge(p, drift, Ink.Hex(0xF6F9FC), Ink.Hex(0xC8D6E6));
        var shadows = new Outline();
        // Ellipses eight times as wide as they are high read as shadows lying flat on the snow.
        foreach (var (at, r) in Scenery.Scatter(10, 0, h * 0.9f, w, h, 20, 60, 140)) shadows.AddEllipse(at, r * 2, r * 0.25f);
        p.Fill(shadows, Ink.Hex(0x9AB0CC, 0.35f));
    }

    /// <summary>A near fir, dark under its load of snow.</summary>
    static void Firs(Picture p, Vector2 foot, float height)
    {
        var tree = new Outline();
        var snow = new Outline();
        for (int tier = 0; tier < 5; tier++)
        {
            // Tiers step up by 0.17 of the height but are 0.3 tall, so they overlap. The last
            // starts at 0.8 and its tip reaches 1.1, which makes a fir of height 260 stand 286
            // pixels tall. The half width would shrink to nothing at a seventh tier.
            float y = foot.Y - height * 0.12f - tier * height * 0.17f, half = height * (0.3f - tier * 0.05f);
            tree.MoveTo(foot.X - half, y).LineTo(foot.X, y - height * 0.3f).LineTo(foot.X + half, y).Close();
            // The snow stays inside its tier, at 0.9 of the half width and just under the tip, and
            // its curved lower edge leaves dark branches showing.
            snow.MoveTo(foot.X - half * 0.9f, y - 2).QuadTo(foot.X - half * 0.4f, y - height * 0.06f, foot.X, y - height * 0.28f)
                .QuadTo(foot.X + half * 0.4f, y - height * 0.06f, foot.X + half * 0.9f, y - 2).QuadTo(foot.X, y - height * 0.1f, foot.X - half * 0.9f, y - 2).Close();
        }
        // The trunk rises to 0.14 of the height, a little past the lowest tier's base at 0.12, so
        // the two join without a gap.
        tree.AddRect(foot.X - height * 0.03f, foot.Y - height * 0.14f, height * 0.06f, height * 0.14f);
        p.Fill(tree.Unite(), Ink.Hex(0x24384A));
        // Filled after the whole tree, so that no upper tier hides the snow on the one below.
        p.Fill(snow, Ink.Hex(0xF4F8FC));
    }
}
