using System.Numerics;

namespace Thornvale.Minigames;

/// <summary>One thing placed in a hidden-object picture, in picture pixels from the top-left
/// (1366 x 768): where its box is centred, how big the box is, how it is turned (degrees, clockwise)
/// and mirrored, what half-covers it, and its hit area in the box's units (−50..50, y down).</summary>
public sealed record HiddenFind(string thing, Vector2 at, float size, float turn, bool flip, string cover, bool hide, float time, Vector2[] outline)
{
    /// <summary>The hit area in picture pixels, for checks on the authored layout.</summary>
    public IEnumerable<Vector2> PictureOutline()
    {
        float a = turn * MathF.PI / 180f, cos = MathF.Cos(a), sin = MathF.Sin(a), k = size / 100f;
        foreach (var p in outline)
        {
            float x = (flip ? -p.X : p.X) * k, y = p.Y * k;
            yield return at + new Vector2(x * cos - y * sin, x * sin + y * cos);
        }
    }
}
