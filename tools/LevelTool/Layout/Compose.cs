namespace Thornvale.LevelTool.Layout;

/// <summary>Puts shapes together: side by side or one above the other with a card's room
/// between them, or one laid on top of another.</summary>
public static class Compose
{
    /// <summary>Room between the centres of two shapes' edge cards, enough for a card and a gap.</summary>
    const float sideGap = 1.45f, stackGap = 2.05f;

    /// <summary>The shapes left to right, their middles on one line.</summary>
    public static Shape Beside(params Shape[] shapes)
    {
        var result = Shape.Empty;
        float x = 0;
        foreach (var s in shapes.Where(s => s.Cards.Count > 0))
        {
            var (minX, maxX, minY, maxY) = Bounds(s);
            if (result.Cards.Count > 0) x += sideGap;
            result += s.Moved(x - minX, -(minY + maxY) / 2);
            x += maxX - minX;
        }
        return result;
    }

    /// <summary>The shapes top to bottom, their middles on one line.</summary>
    public static Shape Above(params Shape[] shapes)
    {
        var result = Shape.Empty;
        float y = 0;
        foreach (var s in shapes.Where(s => s.Cards.Count > 0))
        {
            var (minX, maxX, minY, maxY) = Bounds(s);
            if (result.Cards.Count > 0) y -= stackGap;
            result += s.Moved(-(minX + maxX) / 2, y - maxY);
            y -= maxY - minY;
        }
        return result;
    }

    /// <summary><paramref name="upper"/> laid over the middle of <paramref name="lower"/>, one layer above its top.</summary>
    public static Shape Stack(Shape lower, Shape upper, float dx = 0f, float dy = 0f)
    {
        var (lx0, lx1, ly0, ly1) = Bounds(lower);
        var (ux0, ux1, uy0, uy1) = Bounds(upper);
        var grounded = upper.Grounded();
        return lower + grounded.Moved((lx0 + lx1 - ux0 - ux1) / 2 + dx, (ly0 + ly1 - uy0 - uy1) / 2 + dy).Raised(lower.TopLayer + 1);
    }

    /// <summary><paramref name="inner"/> set in the middle of <paramref name="outer"/>, keeping its own layers.</summary>
    public static Shape Within(Shape outer, Shape inner)
    {
        var (ox0, ox1, oy0, oy1) = Bounds(outer);
        var (ix0, ix1, iy0, iy1) = Bounds(inner);
        return outer + inner.Moved((ox0 + ox1 - ix0 - ix1) / 2, (oy0 + oy1 - iy0 - iy1) / 2);
    }

    public static (float minX, float maxX, float minY, float maxY) Bounds(Shape s) =>
        (s.Cards.Min(c => c.X), s.Cards.Max(c => c.X), s.Cards.Min(c => c.Y), s.Cards.Max(c => c.Y));
}
