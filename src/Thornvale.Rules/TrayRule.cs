namespace Thornvale.Rules;

/// <summary>The wild-card tray: four slots, filled from the first; what a click on a wild card does.</summary>
public static class TrayRule
{
    public const int Slots = 4;

    /// <summary>What a click on a face-up wild card does.</summary>
    public enum Click { Nothing, ToTray, Play }

    /// <summary>A card in the tray is played; a free card on the table goes into the first empty slot,
    /// or with the tray full is played at once; a covered card, or a table card while the dragon is
    /// armed, does nothing.</summary>
    public static Click Of(bool inTray, bool covered, bool dragonArmed, bool trayFull)
    {
        if (covered) return Click.Nothing;
        if (inTray) return Click.Play;
        if (dragonArmed) return Click.Nothing;
        return trayFull ? Click.Play : Click.ToTray;
    }

    /// <summary>The first empty slot (0), or −1 when the tray is full.</summary>
    public static int FirstEmpty(ReadOnlySpan<int> slots) => slots.IndexOf(0);
}
