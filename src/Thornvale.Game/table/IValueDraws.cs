namespace Thornvale.Table;

/// <summary>Where the value rules take their uniform draws from: the game's shared generator on the
/// table, a deal's own fixed draws in the level tool.</summary>
public interface IValueDraws
{
    /// <summary>A uniform integer from <paramref name="min"/> up to but excluding <paramref name="maxExclusive"/>.</summary>
    int Range(int min, int maxExclusive);
}
