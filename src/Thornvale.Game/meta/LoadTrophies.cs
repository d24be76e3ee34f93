
namespace Thornvale.Meta;

/// <summary>The start-up scene's trophy list: the authored trophies, which become the run's trophies
/// when the loader starts this object, once the string table is read (the trophies' names are
/// texts) and before the profile file is (its trophy section is read against the list).</summary>
public sealed class LoadTrophies : Behaviour
{
    /// <summary>The authored list.</summary>
    public TrophieData[] trophies = System.Array.Empty<TrophieData>();

    /// <summary>Builds the run's trophies from <see cref="trophies"/>.</summary>
    public void fPrepareTrophies() => TrophiesController.fPrepareTrophies(trophies);
}
