/*
 * Tests how the jigsaw pictures are cut into pieces and how the pieces are painted. The cut is
 * checked as pure geometry: outlines are taken as polygons in picture pixels, and sample points
 * are counted against them. The painting is checked by mapping a piece's sprite back into picture
 * pixels and comparing its alpha with the same outline. The two polygon helpers, containment and
 * nearness to an edge, serve these tests.
 */
using System.Numerics;
using Thornvale.Media.Art.Jigsaw;
using Xunit;

namespace Thornvale.Tests.Media.Art.Jigsaw;

public class JigsawCutTests
{
    public static TheoryData<int> Jigsaws()
    {
        var data = new TheoryData<int>();
        for (int i = 0; i < JigsawBoards.count; i++) data.Add(i);
        return data;
    }

    /// <summary>Even-odd containment, in picture pixels.</summary>
    static bool Inside(List<Vector2> poly, Vector2 p)
    {
        bool inside = false;
        for (int i = 0, j = poly.Count - 1; i < poly.Count; j = i++)
        {
            Vector2 a = poly[i], b = poly[j];
            // An edge counts if its ends lie on different sides of the point's height, so a level
            // edge is skipped and never divides by zero, and a corner shared by two edges is not
            // counted twice. Each crossing to the right of the point flips the answer.
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }

    static bool NearEdge(List<Vector2> poly, Vector2 p, float distance)
    {
        for (int i = 0, j = poly.Count - 1; i < poly.Count; j = i++)
        {
            Vector2 a = poly[j], e = poly[i] - a;
            // Projects the point on the edge and clamps it to the edge's ends. The lower bound
            // keeps a zero-length edge from dividing by zero; it then acts as a single point.
            float t = Math.Clamp(Vector2.Dot(p - a, e) / MathF.Max(e.LengthSquared(), 1e-6f), 0f, 1f);
            if (Vector2.Distance(a + e * t, p) < distance) return true;
        }
        return false;
    }

    [Fact]
    public void The_first_world_cuts_twelve_pieces_and_the_count_rises_to_thirty_to_forty()
    {
        var counts = Enumerable.Range(0, JigsawBoards.count).Select(b => JigsawBoards.Cut(b).count).ToArray();
        Assert.Equal(new[] { 12, 12 }, counts[..2]);
        Assert.InRange(counts[^1], 30, 40);
        Assert.InRange(counts[^2], 30, 40);
        // Equal neighbours are allowed, as the two twelves at the start are; a drop is not.
        Assert.Equal(counts.Order(), counts);
    }

    [Theory]
    [MemberData(nameof(Jigsaws))]
    public void The_pieces_tile_the_picture_and_every_inner_edge_carries_a_knob(int back)
    {
        var cut = JigsawBoards.Cut(back);
        var outlines = new List<Vector2>[cut.columns, cut.rows];
        for (int c = 0; c < cut.columns; c++)
            for (int r = 0; r < cut.rows; r++) outlines[c, r] = cut.Outline(c, r, 8);

        // every point of the picture lies in exactly one piece: tabs and blanks match (a knob
        // reaches only into the next cell, so only the pieces around a point's cell can hold it)
        for (float y = 0.37f; y < cut.height; y += 3.1f)
            for (float x = 0.61f; x < cut.width; x += 3.1f)
            {
                int holders = 0, cx = (int)(x / cut.cellWidth), cy = (int)(y / cut.cellHeight);
                for (int c = Math.Max(0, cx - 1); c <= Math.Min(cut.columns - 1, cx + 1); c++)
                    for (int r = Math.Max(0, cy - 1); r <= Math.Min(cut.rows - 1, cy + 1); r++)
                        if (Inside(outlines[c, r], new Vector2(x, y))) holders++;
                // Zero holders would be a gap between pieces, two an overlap.
                Assert.True(holders == 1, $"jigsaw {back}: ({x}, {y}) lies in {holders} pieces");
            }

        // Asks whether an outline has a point more than 2 pixels inside the given box, so points
        // on the shared border do not pass for a knob.
        bool Reaches(int c, int r, float x0, float y0, float x1, float y1) =>
            outlines[c, r].Any(p => p.X > x0 + 2 && p.X < x1 - 2 && p.Y > y0 + 2 && p.Y < y1 - 2);
        float w = cut.cellWidth, h = cut.cellHeight;
        for (int c = 0; c < cut.columns; c++)
            for (int r = 0; r < cut.rows; r++)
            {
                // The last column has no right neighbour. The knob may belong to either piece, so
                // each one is tested against the other's cell.
                if (c + 1 < cut.columns)
                    Assert.True(Reaches(c, r, (c + 1) * w, r * h, (c + 2) * w, (r + 1) * h) || Reaches(c + 1, r, c * w, r * h, (c + 1) * w, (r + 1) * h),
                        $"jigsaw {back}: no knob between ({c}, {r}) and its right neighbour");
                if (r + 1 < cut.rows)
                    Assert.True(Reaches(c, r, c * w, (r + 1) * h, (c + 1) * w, (r + 2) * h) || Reaches(c, r + 1, c * w, r * h, (c + 1) * w, (r + 1) * h),
                        $"jigsaw {back}: no knob between ({c}, {r}) and the piece below");
            }
    }

    [Fact]
    public void Each_piece_is_painted_where_its_outline_is_and_clear_outside_it()
    {
        var cut = JigsawBoards.Cut(0);
        var sheet = JigsawBoards.Sheet(0);
        var pixels = sheet.texture.pixels;
        for (int r = 0; r < cut.rows; r++)
            for (int c = 0; c < cut.columns; c++)
            {
                var outline = cut.Outline(c, r, 8);
                var sprite = sheet.Piece(cut.Index(c, r));
                // the sprite's pivot is the cell's centre: picture pixels map into the sprite's box from there
                var centre = cut.Centre(c, r);
                // The pivot's height is measured from the bottom while picture rows run downwards,
                // hence 1 - Y. A 100 by 80 sprite with pivot (0.5, 0.25) starts 50 left of the
                // centre and 60 above it.
                var origin = centre - new Vector2(sprite.pivot.X * sprite.width, (1 - sprite.pivot.Y) * sprite.height);
                for (int y = 0; y < sprite.height; y += 4)
                    for (int x = 0; x < sprite.width; x += 4)
                    {
                        var at = origin + new Vector2(x + 0.5f, y + 0.5f);
                        // Along the outline the alpha may take any value between clear and opaque,
                        // so a band of 3 pixels is left out.
                        if (NearEdge(outline, at, 3f)) continue;
                        // The sprite is a box within the sheet's texture, so its corner is added
                        // and rows are stepped by the sheet's width.
                        uint alpha = pixels[(sprite.y + y) * sheet.texture.width + sprite.x + x] >> 24;
                        Assert.True(Inside(outline, at) ? alpha > 200 : alpha < 40, $"piece ({c}, {r}) at ({x}, {y}): alpha {alpha}");
                    }
            }
    }
}
