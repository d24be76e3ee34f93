using System.Numerics;

namespace Thornvale.Progress;

/// <summary>The player's settings; the options window edits them and the profile keeps them.</summary>
public static class Options
{
    /// <summary>The values behind the statics, one set for each host.</summary>
    sealed class Record
    {
        public float musicVolume = 0.5f;
        public float soundVolume = 0.5f;
        public bool gameCursor = true;
        public bool fullScreen = true;
        public bool help = true;
        public int faceSelected;
        public int backSelected;
    }

    static Record live => Hosted<Record>.value;

    public static float musicVolume { get => live.musicVolume; set => live.musicVolume = value; }
    public static float soundVolume { get => live.soundVolume; set => live.soundVolume = value; }
    public static bool gameCursor { get => live.gameCursor; set => live.gameCursor = value; }
    public static bool fullScreen { get => live.fullScreen; set => live.fullScreen = value; }
    public static bool help { get => live.help; set => live.help = value; }

    /// <summary>Card face style as 4 × style number (0 or 4): also the first suit of the style.</summary>
    public static int faceSelected { get => live.faceSelected; set => live.faceSelected = value; }

    public static int backSelected { get => live.backSelected; set => live.backSelected = value; }

    /// <summary>Switches the display's full-screen mode and remembers the choice.</summary>
    public static void fSetFullScreen(bool b)
    {
        Screen.fullScreen = b;
        fullScreen = b;
        ProgressEvents.FullScreenSet(b);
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
