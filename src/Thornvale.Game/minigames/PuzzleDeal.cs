using System.Numerics;

namespace Thornvale.Minigames;

/// <summary>Where the shuffle deals the jigsaw's pieces: each wholly inside the free area, off the
/// board, and where it covers as little as it can of the pieces dealt before it; among equal spots
/// the generator chooses, so every deal differs.</summary>
public static class PuzzleDeal
{
    /// <summary>The spacing of the spots tried, in scene units.</summary>
    const float step = 0.25f;

    /// <summary>Lying over the board costs this much more than lying over another piece.</summary>
    const float boardWeight = 1000f;

    /// <summary>The middle of each piece. A piece is given by its box around its middle (from its
    /// lower-left to its upper-right corner); one larger than the area is put at the area's middle.</summary>
    public static Vector2[] Spots(Rect area, Rect board, IReadOnlyList<(Vector2 low, Vector2 high)> pieces, Func<float> random)
    {
        var spots = new Vector2[pieces.Count];
        var dealt = new List<Rect>();
        var best = new List<Vector2>();
        for (int i = 0; i < pieces.Count; i++)
        {
            var (low, high) = pieces[i];
            float xFrom = area.x - low.X, xTo = area.xMax - high.X, yFrom = area.y - low.Y, yTo = area.yMax - high.Y;
            if (xFrom > xTo || yFrom > yTo)
            {
                spots[i] = new Vector2(area.x + area.width / 2f, area.y + area.height / 2f);
                dealt.Add(Box(spots[i], low, high));
                continue;
            }
            float least = float.MaxValue;
            best.Clear();
            for (float x = xFrom; x <= xTo + 1e-4f; x += step)
                for (float y = yFrom; y <= yTo + 1e-4f; y += step)
                {
                    var at = new Vector2(MathF.Min(x, xTo), MathF.Min(y, yTo));
                    var box = Box(at, low, high);
                    // a spot already dearer than the best one is left at once
                    float cost = boardWeight * box.OverlapArea(board);
                    for (int k = 0; k < dealt.Count && cost <= least + 1e-4f; k++) cost += box.OverlapArea(dealt[k]);
                    if (cost > least + 1e-4f) continue;
                    if (cost < least - 1e-4f)
                    {
                        least = cost;
                        best.Clear();
                    }
                    if (cost <= least + 1e-4f) best.Add(at);
                }
            spots[i] = best[Math.Min(best.Count - 1, (int)(random() * best.Count))];
            dealt.Add(Box(spots[i], low, high));
        }
        return spots;
    }

    static Rect Box(Vector2 at, Vector2 low, Vector2 high) => new(at.X + low.X, at.Y + low.Y, high.X - low.X, high.Y - low.Y);
}
