/*
 * Paints the sunlit picture from back to front: sky and sun, ridges and trees, meadow, path and
 * gate, then the oak, the stump with the owl, and finally grass and vignette. Paint sets that
 * order and passes the larger objects to helpers that share no state, so whatever is drawn later
 * covers what came before. One value flows back: Stump returns the y of its top, and Paint places
 * the owl's feet by it, so the stump must come first. Many positions are shares of the picture's
 * width and height while many sizes are plain pixels, so another picture size shifts things
 * without scaling them.
 */
using System.Numerics;

namespace Thornvale.Media.Art.Jigsaw;

/// <summary>The Briarwood's sunlit glade: Hazel on a mossy stump with her lantern, the path to a
/// locked wicket overgrown with briars, and cards of the Deck fallen in the grass.</summary>
public static class GladeByDay
{
    public static void Paint(Picture p)
    {
        float w = p.width, h = p.height;
        Scenery.Sky(p, (0f, Ink.Hex(0xA8D4E6)), (0.217f, Ink.Hex(0xF4EDCC)), (0.395f, Ink.Hex(0xF0DCA4)));
        Scenery.Glow(p, new Vector2(w * 0.22f, h * 0.12f), h * 0.75f, Ink.Hex(0xFFF6D0, 0.9f));
        p.Fill(new Outline().AddCircle(new Vector2(w * 0.22f, h * 0.12f), 30), Ink.Hex(0xFFFDF0));

        var far = Scenery.RidgeLine(h * 0.5f, 70, 0.005f, 41);
        Scenery.Ridge(p, far, Ink.Hex(0xA4BEAE), Ink.Hex(0xB8CAAE));
        // Y grows downward, so adding 16 sets this row a little below the crest of the far ridge
        // rather than on its very edge.
        Scenery.Trees(p, x => far(x) + 16, 20, 44, 80, Ink.Hex(0x8CA892), 42, true, -20, w + 20);
        Scenery.Mist(p, h * 0.56f, 40, Ink.Hex(0xF8F6E4, 0.6f));
        var mid = Scenery.RidgeLine(h * 0.64f, 40, 0.008f, 43);
        Scenery.Trees(p, mid, 40, 100, 170, Ink.Hex(0x5E8856), 44, false, -20, w + 20);
        // a little above the line the trees stand on, so no sky shows between their feet
        Scenery.Ridge(p, x => mid(x) - 12, Ink.Hex(0x70985A), Ink.Hex(0x557E40));
        Scenery.Rays(p, new Vector2(w * 0.2f, -60), 1.2f, 0.6f, 7, Ink.Hex(0xFFF8DC, 0.2f), 45);

        var meadow = Scenery.RidgeLine(h * 0.72f, 18, 0.01f, 46);
        Scenery.Ridge(p, meadow, Ink.Hex(0x86B050), Ink.Hex(0x4A7A2C));
        Path(p, w, h);
        // The foot shares its x, 0.47 of the width, with the middle of the path's narrow end
        // (0.455 to 0.485), and stands just above that end at 0.745 of the height. Move one and
        // the other has to follow.
        Gate(p, new Vector2(w * 0.47f, h * 0.74f));
        JigsawScenery.Flowers(p, h * 0.72f, h, 140, new[] { Ink.Hex(0xFFF6E6, 0.9f), Ink.Hex(0xF4C23C, 0.9f), Ink.Hex(0xE87AA0, 0.85f) }, 47);
        JigsawScenery.FallenCard(p, new Vector2(w * 0.17f, h * 0.86f), 54, -0.5f, false);
        JigsawScenery.FallenCard(p, new Vector2(w * 0.26f, h * 0.9f), 50, 0.35f, false);
        JigsawScenery.Briars(p, new[] { new Vector2(w * 0.08f, h * 0.95f), new Vector2(w * 0.18f, h * 0.84f), new Vector2(w * 0.3f, h * 0.92f) }, 3.5f, Ink.Hex(0x3E4A22), Ink.Hex(0x2A3016), 48);

        OakFrame(p, w, h);
        // With the foot at 0.83 of the height and a width of 150, the top lies 108 pixels above
        // the foot. The owl's feet go 2 pixels below that line, inside the cut face, so she seems
        // to stand on the wood and not on its far rim.
        float stumpTop = Stump(p, new Vector2(w * 0.75f, h * 0.83f), 150);
        HazelPainter.Paint(p, new Vector2(w * 0.75f, stumpTop + 2), 230, false, true);
        JigsawScenery.Grass(p, h * 0.86f, 90, Ink.Hex(0x3E6A24), 49);
        JigsawScenery.Vignette(p, 0.35f);
    }

    /// <summary>A worn dirt path from the bottom edge up to the gate.</summary>
    static void Path(Picture p, float w, float h)
    {
        // Runs up the left side, across the narrow top and down the right side. The bottom is 0.26
        // of the width and the top 0.03, about 229 and 26 pixels in a picture 880 wide, which
        // makes the path recede. Both lower corners lie 4 pixels past the edge, so the closing
        // side stays out of sight.
        var o = new Outline().MoveTo(w * 0.3f, h + 4).CubicTo(w * 0.36f, h * 0.88f, w * 0.5f, h * 0.84f, w * 0.455f, h * 0.745f)
            .LineTo(w * 0.485f, h * 0.745f).CubicTo(w * 0.56f, h * 0.84f, w * 0.58f, h * 0.9f, w * 0.56f, h + 4).Close();
        p.Fill(o, new LinearPaint(new Vector2(0, h * 0.74f), new Vector2(0, h), Gradient.Of(Ink.Hex(0xD8C08A), Ink.Hex(0xB08A58))));
    }

    /// <summary>A little wicket shut with a golden padlock, briars grown across it.</summary>
    static void Gate(Picture p, Vector2 foot)
    {
        var wood = new Outline();
        for (int i = 0; i < 5; i++)
        {
            // Five pickets stand 18 pixels apart and 10 wide. Their heights are 74, 65, 60, 65 and
            // 74: the end posts take the fixed 74, and the others dip toward the middle by their
            // distance from picket 2.
            float x = foot.X - 36 + i * 18, top = foot.Y - (i == 0 || i == 4 ? 74 : 60 + 5 * MathF.Abs(i - 2));
            wood.MoveTo(x - 5, foot.Y).LineTo(x - 5, top + 6).LineTo(x, top).LineTo(x + 5, top + 6).LineTo(x + 5, foot.Y).Close();
        }
        // The rails overlap the pickets, and joining them into one shape lets the stroke below
        // follow the gate's silhouette instead of crossing the wood at each joint. The result is
        // not assigned, so this relies on Unite changing the outline in place.
        wood.AddRect(foot.X - 40, foot.Y - 50, 80, 7).AddRect(foot.X - 40, foot.Y - 22, 80, 7).Unite();
        p.SoftFill(wood, Ink.Hex(0, 0.3f), 3f, 2, 3);
        p.Fill(wood, new LinearPaint(new Vector2(0, foot.Y - 74), new Vector2(0, foot.Y), Gradient.Of(Ink.Hex(0x9A7A4C), Ink.Hex(0x6A4C2A))));
        p.Stroke(wood, 1.4f, Ink.Hex(0x3A2612));
        // The shackle is an arch: from pi to tau the arc passes over the top, because y grows
        // downward. Its legs end at 40 above the foot, one pixel inside the lock body that starts
        // at 41, so the body painted next hides their ends.
        p.Stroke(new Outline().MoveTo(foot.X - 5, foot.Y - 40).LineTo(foot.X - 5, foot.Y - 45).ArcTo(new Vector2(foot.X, foot.Y - 45), 5, 5, MathF.PI, MathF.Tau).LineTo(foot.X + 5, foot.Y - 40), 2.4f, Ink.Hex(0xC8D0DA), false);
        var lockBody = new Outline().AddRoundRect(foot.X - 8, foot.Y - 41, 16, 14, 3);
        p.Fill(lockBody, new LinearPaint(new Vector2(0, foot.Y - 41), new Vector2(0, foot.Y - 27), Gradient.Of(Ink.Hex(0xF8D870), Ink.Hex(0xB07A1C))));
        p.Stroke(lockBody, 1.2f, Ink.Hex(0x4A2E06));
        // Both strands are painted after the padlock, so that they lie across the shut gate.
        JigsawScenery.Briars(p, new[] { foot + new Vector2(-130, -6), foot + new Vector2(-60, -40), foot + new Vector2(10, -58), foot + new Vector2(60, -30), foot + new Vector2(140, -8) }, 3f, Ink.Hex(0x405020), Ink.Hex(0x2A3414), 50);
        JigsawScenery.Briars(p, new[] { foot + new Vector2(-110, 2), foot + new Vector2(-40, -20), foot + new Vector2(40, -12), foot + new Vector2(120, 4) }, 2.5f, Ink.Hex(0x4A5A26), Ink.Hex(0x2A3414), 51);
        var roses = new Outline();
        // Offsets set by hand to lie on or near the two strands above. The third, (-20, -18), is
        // on the straight line between (-40, -20) and (40, -12); if the strands' points change,
        // these need to move too.
        foreach (var v in new[] { new Vector2(-70, -36), new Vector2(52, -28), new Vector2(-20, -18) }) roses.AddCircle(foot + v, 3.2f);
        p.Fill(roses, Ink.Hex(0xD8485A));
    }

    /// <summary>The great oak whose trunk frames the left edge, and leaves hanging over the top.</summary>
    static void OakFrame(Picture p, float w, float h)
    {
        // The left side, top and base reach 10 pixels beyond the picture, so just the right-hand
        // contour and the flaring root show.
        var trunk = new Outline().MoveTo(-10, h + 10).LineTo(-10, -10).LineTo(62, -10).CubicTo(50, h * 0.3f, 84, h * 0.62f, 70, h * 0.8f)
            .CubicTo(66, h * 0.9f, 100, h * 0.96f, 130, h + 10).Close();
        p.SoftFill(trunk, Ink.Hex(0, 0.35f), 8, 6, 0);
        p.Fill(trunk, new LinearPaint(Vector2.Zero, new Vector2(110, 0), Gradient.Of(Ink.Hex(0x2C2416), Ink.Hex(0x5A4A30))));
        var furrows = new Outline();
        for (int i = 0; i < 9; i++)
        {
            // The second argument of Noise.Cell draws a separate value for each property of a
            // furrow, and the third keeps this set apart from the leaves' set, 54. With noise from
            // 0 to 1, x stays between 8 and 52, which keeps the lines inside the trunk without
            // clipping, as its edge is nowhere nearer than about 59.
            float x = 8 + Noise.Cell(i, 0, 52) * 44, y = Noise.Cell(i, 1, 52) * h * 0.7f, len = 60 + Noise.Cell(i, 2, 52) * 120;
            furrows.MoveTo(x, y).CubicTo(x + 6, y + len * 0.3f, x - 6, y + len * 0.7f, x + 3, y + len);
        }
        p.Stroke(furrows, 2f, Ink.Hex(0x1C160C, 0.7f));
        var moss = new Outline();
        foreach (var (at, r) in Scenery.Scatter(14, 10, h * 0.55f, 90, h * 0.95f, 6, 14, 53)) moss.AddEllipse(at, r * 1.4f, r);
        p.Fill(moss, Ink.Hex(0x6A9040, 0.8f));
        var leaves = new Outline();
        for (int i = 0; i < 60; i++)
        {
            float t = Noise.Cell(i, 0, 54);
            // Every third leaf hangs from the right corner, up to 260 pixels in; the others spread
            // from -20 to 400 on the left, over the oak.
            float x = i % 3 == 0 ? w - t * 260 : t * 420 - 20;
            // The same t thins the canopy away from the corners: the depth range is 70 pixels at t
            // = 0 and 30 at t = 1, so leaves at the far end hang no lower than y = 16.
            float y = -14 + Noise.Cell(i, 1, 54) * (70 - t * 40);
            float s = 20 + Noise.Cell(i, 2, 54) * 22;
            Scenery.Leaf(leaves, new Vector2(x, y), Noise.Cell(i, 3, 54) * MathF.Tau, s, s * 0.42f);
        }
        leaves.Unite();
        p.SoftFill(leaves, Ink.Hex(0, 0.25f), 5f, 0, 6);
        p.Fill(leaves, Ink.Hex(0x3A6A2E));
    }

    /// <summary>An old stump with a mossy top, its rings showing, roots reaching into the grass;
    /// returns the height of its top.</summary>
    public static float Stump(Picture p, Vector2 foot, float width)
    {
        float top = foot.Y - width * 0.72f;
        // The width is a nominal measure that the proportions hang on: the top is 0.8 of it and
        // the roots spread to 1.42, so 150 gives 120 and 213 pixels.
        var body = new Outline().MoveTo(foot.X - width * 0.7f, foot.Y + 6).QuadTo(foot.X - width * 0.52f, foot.Y - 10, foot.X - width * 0.44f, foot.Y - width * 0.2f)
            .LineTo(foot.X - width * 0.4f, top).LineTo(foot.X + width * 0.4f, top).LineTo(foot.X + width * 0.44f, foot.Y - width * 0.2f)
            .QuadTo(foot.X + width * 0.52f, foot.Y - 10, foot.X + width * 0.72f, foot.Y + 6).Close();
        p.SoftFill(body, Ink.Hex(0, 0.35f), 6f, 6, 4);
        p.Fill(body, new LinearPaint(new Vector2(foot.X - width * 0.5f, 0), new Vector2(foot.X + width * 0.5f, 0), Gradient.Of(Ink.Hex(0x5A4226), Ink.Hex(0x8A6A42), Ink.Hex(0x4A3420))));
        var bark = new Outline();
        for (int i = 0; i < 7; i++)
        {
            float x = foot.X - width * 0.36f + i * width * 0.12f;
            // The lines begin 8 pixels below the top, and the cut face, painted afterwards, covers
            // the upper ends of those near the middle: at width 150 it hangs 13.5 pixels down
            // there.
            bark.MoveTo(x, top + 8).QuadTo(x + 4, (top + foot.Y) / 2, x - 2, foot.Y - 4);
        }
        p.Stroke(bark, 1.8f, Ink.Hex(0x2E2010, 0.6f));
        var face = new Outline().AddEllipse(new Vector2(foot.X, top), width * 0.4f, width * 0.09f);
        p.Fill(face, Ink.Hex(0xD8B47A));
        for (int r = 1; r <= 3; r++) p.Stroke(new Outline().AddEllipse(new Vector2(foot.X + 3, top), width * 0.1f * r, width * 0.022f * r), 1f, Ink.Hex(0x9A7444, 0.8f));
        var moss = new Outline().AddEllipse(new Vector2(foot.X - width * 0.28f, top + 4), width * 0.16f, width * 0.05f)
            .AddEllipse(new Vector2(foot.X - width * 0.4f, top + 30), width * 0.06f, width * 0.14f).AddEllipse(new Vector2(foot.X + width * 0.42f, top + 40), width * 0.05f, width * 0.12f).Unite();
        p.Fill(moss, Ink.Hex(0x6E9A3E));
        // This is a y coordinate in the picture, not a length, ready to be used as the place for
        // somebody's feet.
        return top;
    }
}
