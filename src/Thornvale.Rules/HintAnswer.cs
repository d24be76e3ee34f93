namespace Thornvale.Rules;

/// <summary>The hint for a table: the move to make (none on a table where nothing can be done), why,
/// how many takes in a row the move starts, and how many of the table's cards can still go at best.</summary>
public sealed record HintAnswer(Move? Move, HintReason Reason, int InARow, int CanStillGo)
{
    /// <summary>Whether the table can no longer be cleared.</summary>
    public bool Dead => Reason == HintReason.Dead;
}
