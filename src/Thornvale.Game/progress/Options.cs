using System.Numerics;
using Thornvale.Engine;

namespace Thornvale.Progress;

/// <summary>The player's settings; the options window edits them and the profile keeps them.</summary>
public static class Options
{
    public static float musicVolume = 0.5f;
    public static float soundVolume = 0.5f;
    public static bool gameCursor = true;
    public static bool fullScreen = true;
    public static bool help = true;

    /// <summary>Card face style as 4 × style number (0 or 4): also the first suit of the style.</summary>
    public static int faceSelected;

    public static int backSelected;

    /// <summary>Switches the display's full-screen mode and remembers the choice.</summary>
    public static void fSetFullScreen(bool b)
    {
        Screen.fullScreen = b;
        fullScreen = b;
    }

    /// <summary>Shows the game's own pointer picture, or the system pointer when the game cursor is off.</summary>
    public static void fSetCursor()
    {
        if (!gameCursor)
        {
            Cursor.SetCursor(null, Vector2.Zero);
            return;
        }
        var picture = Resources.LoadSprite("MainCursor");
        if (picture == null)
        {
            Log.Warning("WARNING! The pointer picture 'MainCursor' is missing; the system pointer stays.");
            Cursor.SetCursor(null, Vector2.Zero);
            return;
        }
        Cursor.SetCursor(picture.texture, Vector2.Zero);
    }
}
