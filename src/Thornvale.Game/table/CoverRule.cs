using System.Numerics;
using Thornvale.Content;
using Thornvale.Engine;
using Thornvale.Progress;

namespace Thornvale.Table;

/// <summary>What covers what once the deal is over: a card covers the cards of the next layer
/// down that its hit area overlaps; cards further apart in layers never relate. On the table the
/// cards' colliders raise the overlaps; the level tool asks the same of the places in a level file.</summary>
public static class CoverRule
{
    /// <summary>Corners of a card's hit area.</summary>
    public const int HitAreaCorners = 4;

    /// <summary>Whether a card of <paramref name="layer"/> covers an overlapping card of <paramref name="otherLayer"/>.</summary>
    public static bool Covers(int layer, int otherLayer) => layer == otherLayer + 1;

    /// <summary>The hit area of a card lying at <paramref name="position"/> on the table, turned by
    /// <paramref name="rotation"/> (Euler degrees): the card's collider at the card scale.</summary>
    public static void HitArea(Vector3 position, Vector3 rotation, Span<Vector2> outline) =>
        BoxCollider2D.WorldOutline(TableGeometry.cardCollider, Transform.Matrix(position, Mathx.Euler(rotation), Const.defaultCardScale), outline);

    /// <summary>Whether a card with hit area <paramref name="area"/> on <paramref name="layer"/> covers
    /// the card with <paramref name="otherArea"/> on <paramref name="otherLayer"/>.</summary>
    public static bool Covers(int layer, ReadOnlySpan<Vector2> area, int otherLayer, ReadOnlySpan<Vector2> otherArea) =>
        Covers(layer, otherLayer) && Physics2D.Overlap(area, otherArea);
}
