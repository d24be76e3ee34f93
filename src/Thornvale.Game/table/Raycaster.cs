using System.Numerics;
using Thornvale.Progress;

namespace Thornvale.Table;

/// <summary>A fan of eight rays under a card that is leaving the table, to find the cards below it.</summary>
public static class Raycaster
{
    /// <summary>The nearest hit of each ray of the fan, cast along the card's up axis (reversed when
    /// <paramref name="down"/>) up to 200. On the flat table a ray runs across it rather than into it,
    /// so only a card that lies under the fan's point, where the ray begins, counts as hit: one met
    /// further on lies elsewhere on the table, maybe still covered, or is a stock card.</summary>
    public static List<RaycastHit2D> fRaycast(CardData CD, bool down)
    {
        var hits = new List<RaycastHit2D>(8);
        Vector3 p = CD.position, r = CD.rotation, s = Const.cardSize;
        Vector3 up = CD.transform.up;
        var direction = new Vector2(up.X, up.Y) * (down ? -1f : 1f);
        for (int i = 0; i < 3; i++)
            for (int j = 0; j < 3; j++)
            {
                if (i == 1 && j == 1) continue;
                var origin = new Vector3(p.X - s.X + s.X * i + MathF.Abs(r.X * 0.5f), p.Y, p.Z - s.Z + s.Z * j + MathF.Abs(r.Z * 0.5f));
                var world = CD.transform.parent?.TransformPoint(origin) ?? origin;
                var hit = Physics2D.Raycast(new Vector2(world.X, world.Y), direction, 200f);
                if (hit.collider != null && hit.distance <= 0f) hits.Add(hit);
            }
        return hits;
    }

    /// <summary>Every card that a downward ray hits turns face up if it is not.</summary>
    public static void fRaycastDown(CardData CD)
    {
        foreach (var hit in fRaycast(CD, true)) hit.gameObject?.SendMessage("fSetActive");
    }
}
