namespace Thornvale.Rules;

/// <summary>What the hint keeps from one table it weighs to the next: the positions it has seen and
/// the tables it plays ahead on. Kept by whoever asks, and emptied at each question, so that asking
/// again makes almost no garbage: collecting the worker's garbage stops the game's frames too.</summary>
public sealed class HintMemory
{
    internal readonly Dictionary<ulong, int> positions = new();
    internal readonly Dictionary<ulong, int> runs = new();
    internal readonly ScratchTables scratch = new();
}
