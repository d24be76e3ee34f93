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
        public bool fourColours;
        public bool reducedMotion;
        public bool largerText;
    }

    /// <summary>How much larger the interface writes with <see cref="largerText"/>: one step.</summary>
    public const float largerTextScale = 1.2f;

    static Record live => Hosted<Record>.value;

    public static float musicVolume { get => live.musicVolume; set => live.musicVolume = value; }
    public static float soundVolume { get => live.soundVolume; set => live.soundVolume = value; }
    public static bool gameCursor { get => live.gameCursor; set => live.gameCursor = value; }
    public static bool fullScreen { get => live.fullScreen; set => live.fullScreen = value; }
    public static bool help { get => live.help; set => live.help = value; }

    /// <summary>Card face style as 4 × style number (0 or 4): also the first suit of the style.</summary>
    public static int faceSelected { get => live.faceSelected; set => live.faceSelected = value; }

    public static int backSelected { get => live.backSelected; set => live.backSelected = value; }

    /// <summary>Card faces in four colours, in either design: clubs green and diamonds blue beside
    /// black spades and red hearts.</summary>
    public static bool fourColours { get => live.fourColours; set => live.fourColours = value; }

    /// <summary>Less motion: cards slide without spinning, nothing shakes, and no ambient motion plays on.</summary>
    public static bool reducedMotion
    {
        get => live.reducedMotion;
        set
        {
            live.reducedMotion = value;
            Animator.ambientMotion = !value;
        }
    }

    /// <summary>The interface's texts one step larger, each still inside its place.</summary>
    public static bool largerText
    {
        get => live.largerText;
        set
        {
            live.largerText = value;
            Text.scale = value ? largerTextScale : 1f;
        }
    }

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
