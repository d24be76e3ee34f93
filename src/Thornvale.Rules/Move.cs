namespace Thornvale.Rules;

/// <summary>What a player can do at the table.</summary>
public enum MoveKind : byte
{
    /// <summary>Take a free table card that fits.</summary>
    Take,

    /// <summary>Pick up a free tool card's tool and use it on the obstacles.</summary>
    UseTool,

    /// <summary>Send a free table wild card into the tray.</summary>
    ToTray,

    /// <summary>Play the tray's wild card in a slot onto the pile.</summary>
    PlayTray,

    /// <summary>Play a free table wild card onto the pile at once, the tray being full.</summary>
    PlayTableWild,

    /// <summary>Turn the top stock card onto the pile.</summary>
    TurnStock,
}

/// <summary>One move: its kind and the table card it is made with (the tray slot for
/// <see cref="MoveKind.PlayTray"/>; none for <see cref="MoveKind.TurnStock"/>).</summary>
public readonly record struct Move(MoveKind Kind, int Card = -1)
{
    public static Move Stock => new(MoveKind.TurnStock);
}
