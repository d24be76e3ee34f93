using System.Numerics;
using Thornvale.Progress;
using Thornvale.Table;

namespace Thornvale.Outcome;

/// <summary>Makes the coins that fly from the table to the money counter.</summary>
public sealed class CointCreator : Behaviour, IUndoPart
{
    public static CointCreator? gate { get => Gate<CointCreator>.live; set => Gate<CointCreator>.live = value; }

    /// <summary>What a coin pays when no value is given: one converted stock card at the finish.</summary>
    public const int defaultCost = 5;

    public readonly List<GameObject> coins = new();
    public Template? coinPrefab;
    public Transform? parent;

    /// <summary>What a coin card pays.</summary>
    public const int coinOfCoinCard = 25;

    protected override void Awake()
    {
        gate = this;
        TableEvents.coinCardTaken += PayCoinCard;
        TableEvents.undoParts.Add(this);
    }

    protected override void OnDestroy()
    {
        TableEvents.coinCardTaken -= PayCoinCard;
        TableEvents.undoParts.Remove(this);
        if (gate == this) gate = null;
    }

    void PayCoinCard(Vector3 at) => fCreate(at, coinOfCoinCard);

    /// <summary>The coins flying at the undo snapshot.</summary>
    public void Keep() => CardStorage.coinsCash = new List<GameObject>(coins);

    /// <summary>Coins that the undone move set flying go before they pay.</summary>
    public void Restore()
    {
        foreach (var coin in coins.ToArray())
        {
            if (CardStorage.coinsCash.Contains(coin)) continue;
            coins.Remove(coin);
            GameObject.Destroy(coin);
        }
        CardStorage.coinsCash = new List<GameObject>();
    }

    public void fCreate(Vector3 startPosition, int cost)
    {
        if (coinPrefab == null) return;
        var coin = GameObject.Instantiate(coinPrefab, parent);
        var flight = coin.GetComponent<LevelCoin>();
        if (flight != null) flight.cost = cost;
        coin.transform.position = new Vector3(startPosition.X, startPosition.Y, 0f);
        coin.SetActive(true);
        coins.Add(coin);
    }

    public void fCreate(Vector3 startPosition) => fCreate(startPosition, defaultCost);
}
