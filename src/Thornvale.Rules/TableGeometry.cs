using System.Numerics;

namespace Thornvale.Rules;

/// <summary>Where things lie on the level table, in table units (the scene's units; y up, smaller
/// depth nearer the viewer), for the game, its painters and the level tool. Level files must keep
/// their cards inside <see cref="layoutArea"/>.</summary>
public static class TableGeometry
{
    /// <summary>Half the visible height; at 16:9 the visible width is ±9.6.</summary>
    public const float cameraSize = 5.4f;

    /// <summary>A card's picture before the card scale of 1.3: one unit wide, one and a half high.</summary>
    public static readonly Vector2 cardPicture = new(1f, 1.5f);

    /// <summary>A card's hit area before the card scale: a little inside its picture, so that cards
    /// that only touch at their edges do not cover each other.</summary>
    public static readonly Vector2 cardCollider = CoverRule.HitAreaSize;

    /// <summary>The table is laid out for this aspect; other windows see all of it and more.</summary>
    public const float authoredWidth = 16f, authoredHeight = 9f;

    /// <summary>The pixels of a card picture per unit (card pictures are 200 x 300).</summary>
    public const float cardPixelsPerUnit = 200f;

    /// <summary>The area that the centres of layout cards must keep to (x from, y from, width, height),
    /// clear of the stock, the pile, the tray and the side panels at any 16:9 size.</summary>
    public static readonly (float xMin, float yMin, float xMax, float yMax) layoutArea = (-7.0f, -1.95f, 7.0f, 4.3f);

    /// <summary>The stock is fanned from here toward <see cref="stockEnd"/>.</summary>
    public static readonly Vector3 stockStart = new(-7.2f, -4.15f, -20f);
    public static readonly Vector3 stockEnd = new(-3.0f, -4.15f, -20f);
}
