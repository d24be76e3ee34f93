using Thornvale.Engine;

namespace Thornvale.Meta;

/// <summary>The trophies of the run, indexed in the order of the authored list: a trophy's index is its identity.</summary>
public static partial class TrophiesController
{
    public static Trophie[] trophies = System.Array.Empty<Trophie>();

    /// <summary>Builds the run's trophies from the authored list, with counters at 0 and nothing shown;
    /// a list built again discards the counters loaded before.</summary>
    public static void fPrepareTrophies(TrophieData[] t)
    {
        var built = new Trophie[t.Length];
        for (int i = 0; i < t.Length; i++)
        {
            built[i] = new Trophie
            {
                amountToGet = t[i].amountToGet,
                reward = t[i].reward,
                sprite = t[i].sprite.Length > 0 ? Resources.LoadSprite(t[i].sprite) : null,
            };
        }
        trophies = built;
    }
}
