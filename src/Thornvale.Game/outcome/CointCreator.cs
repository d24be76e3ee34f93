using System.Numerics;
using Thornvale.Engine;
using Thornvale.Progress;

namespace Thornvale.Outcome;

/// <summary>Makes the coins that fly from the table to the money counter.</summary>
public sealed class CointCreator : Behaviour
{
    public static CointCreator? gate { get => Gate<CointCreator>.live; set => Gate<CointCreator>.live = value; }

    /// <summary>What a coin pays when no value is given: one converted stock card at the finish.</summary>
    public const int defaultCost = 5;

    public readonly List<GameObject> coins = new();
    public Template? coinPrefab;
    public Transform? parent;

    protected override void Awake() => gate = this;

    protected override void OnDestroy()
    {
        if (gate == this) gate = null;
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
