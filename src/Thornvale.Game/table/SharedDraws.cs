using Thornvale.Engine;

namespace Thornvale.Table;

/// <summary>The value rules' draws on the table: the game's one shared generator.</summary>
public readonly struct SharedDraws : IValueDraws
{
    public int Range(int min, int maxExclusive) => Rng.Range(min, maxExclusive);
}
