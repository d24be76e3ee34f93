using System.Globalization;
using Thornvale.Progress;

namespace Thornvale.Meta;

/// <summary>The board at the end of a world: the world's star tally once the next world is open,
/// else the stars gathered so far against the stars the next world asks for.</summary>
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

    public static string fText(int w)
    {
        int p = Game.packsInWorld;
        string cost = Number(w < Game.worldCost.Length ? Game.worldCost[w] : 0);
        if (Map_PackState.Opened(w * p)) return Number(GameSystems.fGetAllStars((w - 1) * p, w * p)) + "/" + Number(Game.maxWorldStars);
        if (Map_PackState.Opened((w - 1) * p)) return Number(GameSystems.fGetAllStars()) + "/" + cost;
        return cost;
    }

    static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
