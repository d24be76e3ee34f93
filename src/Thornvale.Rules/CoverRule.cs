using System.Numerics;

namespace Thornvale.Rules;

/// <summary>What covers what once the deal is over: a card covers the cards of the next layer down
/// that its hit area overlaps; cards further apart in layers never relate. On the table the cards'
/// colliders raise the overlaps; the level tool and the hint ask the same of the places the cards lie at.</summary>
public static class CoverRule
{
    /// <summary>Every card lies on the table at this scale.</summary>
    public static readonly Vector3 CardScale = new(1.3f, 1.3f, 1.3f);

    /// <summary>A card's hit area before the card scale: a little inside its picture, so that cards
    /// that only touch at their edges do not cover each other.</summary>
    public static readonly Vector2 HitAreaSize = new(0.92f, 1.42f);

    /// <summary>The spacing of the fan of points under a burning card, where it looks for the cards
    /// that it turns up as it burns (across the table, and in depth, which the table's plane ignores).</summary>
    public static readonly Vector3 FanSpacing = new(0.5f, 0.1f, 0.78f);

    /// <summary>Whether a card of <paramref name="layer"/> covers an overlapping card of <paramref name="otherLayer"/>.</summary>
    public static bool Covers(int layer, int otherLayer) => layer == otherLayer + 1;

    /// <summary>Whether a card with hit area <paramref name="area"/> on <paramref name="layer"/> covers
    /// the card with <paramref name="otherArea"/> on <paramref name="otherLayer"/>.</summary>
    public static bool Covers(int layer, ReadOnlySpan<Vector2> area, int otherLayer, ReadOnlySpan<Vector2> otherArea) =>
        Covers(layer, otherLayer) && CardOutline.Overlap(area, otherArea);

    /// <summary>The hit area of a card lying at <paramref name="position"/> on the table, turned by
    /// <paramref name="rotation"/> (Euler degrees).</summary>
    public static void HitArea(Vector3 position, Vector3 rotation, Span<Vector2> outline) =>
        CardOutline.Of(HitAreaSize, position, rotation, outline);

    /// <summary>The three points of the table under a burning card lying at <paramref name="position"/>
    /// where the cards it turns up lie: its left, its middle and its right, in that order.</summary>
    public static void FanPoints(Vector3 position, Vector3 rotation, Span<Vector2> points)
    {
        float shift = MathF.Abs(rotation.X * 0.5f);
        for (int i = 0; i < 3; i++) points[i] = new Vector2(position.X - FanSpacing.X + FanSpacing.X * i + shift, position.Y);
    }
}
