namespace Thornvale.Rules;

/// <summary>Where the value rules take their uniform draws from: a level's own stream on the table,
/// a deal's fixed draws in the level tool.</summary>
public interface IValueDraws
{
    /// <summary>A uniform integer from <paramref name="min"/> up to but excluding <paramref name="maxExclusive"/>.</summary>
    int Range(int min, int maxExclusive);
}
