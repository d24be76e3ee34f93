using System.Numerics;

namespace Thornvale.Engine.Devices;

/// <summary>The system pointer: shown or hidden, and its picture.</summary>
public static class Cursor
{
    public static bool visible
    {
        get => Host.Live.cursorVisible;
        set
        {
            var host = Host.Live;
            host.cursorVisible = value;
            host.platform.SetCursorVisible(value);
        }
    }

    /// <summary>Uses a picture as the pointer (hot spot in its pixels from the top-left), or the
    /// system pointer again when <paramref name="picture"/> is null.</summary>
    public static void SetCursor(Texture? picture, Vector2 hotSpot) => Host.Live.platform.SetCursor(picture, hotSpot);
}
