using System.Numerics;
using Thornvale.Content;
using Thornvale.Engine;
using Thornvale.Progress;
using Thornvale.Table;

namespace Thornvale.LevelTool;

/// <summary>A layout card's outlines on the table: its hit area, which decides what covers what as
/// the game decides it, and its picture.</summary>
public static class CardGeometry
{
    /// <summary>The card's hit area on the table, as its collider has it once dealt.</summary>
    public static Vector2[] HitArea(in CardSlot c)
    {
        var outline = new Vector2[CoverRule.HitAreaCorners];
        CoverRule.HitArea(Place(c), Turn(c), outline);
        return outline;
    }

    /// <summary>The corners of the card's picture as drawn on the table.</summary>
    public static Vector2[] PictureCorners(in CardSlot c)
    {
        var corners = new Vector2[4];
        BoxCollider2D.WorldOutline(TableGeometry.cardPicture, Transform.Matrix(Place(c), Mathx.Euler(Turn(c)), Const.defaultCardScale), corners);
        return corners;
    }

    /// <summary>Whether two outlines share an area; outlines that only touch do not.</summary>
    public static bool Overlap(Vector2[] a, Vector2[] b) => Physics2D.Overlap(a, b);

    static Vector3 Place(in CardSlot c) => new(c.X, c.Y, 0f);

    // a level file turns a card in the table's plane only
    static Vector3 Turn(in CardSlot c) => new(0f, 0f, c.Turn);
}
