using System.Numerics;

namespace Thornvale.Engine;

/// <summary>The system pointer: shown or hidden, and its picture.</summary>
public static class Cursor
{
    static bool visibleValue = true;

    public static bool visible
    {
        get => visibleValue;
        set
        {
            visibleValue = value;
            Host.current?.platform.SetCursorVisible(value);
        }
    }

    /// <summary>Uses a picture as the pointer (hot spot in its pixels from the top-left), or the
    /// system pointer again when <paramref name="picture"/> is null.</summary>
    public static void SetCursor(Texture? picture, Vector2 hotSpot) => Host.current?.platform.SetCursor(picture, hotSpot);

    internal static void Reset() => visibleValue = true;
}
