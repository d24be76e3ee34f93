namespace Thornvale.Rules;

/// <summary>Why the hint names its move.</summary>
public enum HintReason : byte
{
    /// <summary>A take that starts the longest run there is (<see cref="HintAnswer.InARow"/> takes).</summary>
    Run,

    /// <summary>The tool of a free tool card: it frees the obstacles.</summary>
    Tool,

    /// <summary>A free wild card into the tray, where it waits for when nothing fits.</summary>
    Tray,

    /// <summary>The stock: nothing on the table fits.</summary>
    Stock,

    /// <summary>A wild card: nothing fits and the stock is empty.</summary>
    Wild,

    /// <summary>The table can no longer be cleared, whatever is done; the move (if any) is the one
    /// that still takes the most cards.</summary>
    Dead,
}
