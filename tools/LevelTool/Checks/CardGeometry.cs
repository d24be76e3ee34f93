using System.Numerics;
using Thornvale.Rules;

namespace Thornvale.LevelTool.Checks;

/// <summary>The corners of a layout card's picture as drawn on the table.</summary>
public static class CardGeometry
{
    public static Vector2[] PictureCorners(in CardSlot c)
    {
        var dealt = c.Dealt;
        var corners = new Vector2[CardOutline.Corners];
        CardOutline.Of(TableGeometry.cardPicture, dealt.Position, dealt.Rotation, corners);
        return corners;
    }
}
