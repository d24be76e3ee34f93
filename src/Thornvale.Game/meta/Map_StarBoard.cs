using System.Globalization;
using Thornvale.Progress;

namespace Thornvale.Meta;

/// <summary>The board at the end of a world: the world's star tally once the next world is open,
/// else how many of the world's levels have a star against how many the next world asks for.</summary>
public sealed class Map_StarBoard : Behaviour
{
    public Text? starAmount;

    /// <summary>The world the board ends, from 1.</summary>
    public int world = 1;

    protected override void Start() => fRefresh();

    public void fRefresh()
    {
        if (starAmount != null) starAmount.text = fText(world);
    }

    /// <summary>The board's text. The next world opens by the levels of this one that have a star,
    /// not by a sum of stars, so that is what the board counts while the next world is closed: a
    /// count of stars set against it would pass its mark long before the world opens.</summary>
    public static string fText(int w)
    {
        int p = Game.packsInWorld;
        int need = GameSystems.worldGateLevels;
        if (Map_PackState.Opened(w * p))
        {
            var (stars, most) = fWorldStars(w - 1);
            return Number(stars) + "/" + Number(most);
        }
        if (Map_PackState.Opened((w - 1) * p)) return Number(Math.Min(GameSystems.fStarredLevels(w - 1), need)) + "/" + Number(need);
        return Number(need);
    }

    /// <summary>The stars of world <paramref name="world"/> and the most it can give, as its packs'
    /// buttons count them together: the jigsaws give none.</summary>
    public static (int stars, int most) fWorldStars(int world)
    {
        int stars = 0, most = 0;
        for (int pack = world * Game.packsInWorld; pack < (world + 1) * Game.packsInWorld; pack++)
        {
            var shown = Map_PackState.fStars(pack);
            stars += shown.stars;
            most += shown.most;
        }
        return (stars, most);
    }

    static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
