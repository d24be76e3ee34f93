using System.Globalization;
using Thornvale.Progress;
using Thornvale.Table;

namespace Thornvale.Outcome;

/// <summary>The money counter of one level; the finish adds it, times the combo multiplier, to the player's money.</summary>
public sealed class Money : Behaviour, IUndoPart
{
    public static Money? gate { get => Gate<Money>.live; set => Gate<Money>.live = value; }

    public Text? moneyLabel;

    /// <summary>Paid for each plain or coin card collected.</summary>
    public int moneyNormal = 5;

    /// <summary>Paid for each double or burning card collected.</summary>
    public int moneyOther = 20;

    int moneyValue;

    public int money
    {
        get => moneyValue;
        set
        {
            moneyValue = value;
            if (moneyLabel != null) moneyLabel.text = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The level's money times the multiplier, truncated.</summary>
    public int moneyWithBonus => (int)((Bonus.gate?.bonus ?? 1f) * money);

    protected override void Awake()
    {
        gate = this;
        TableEvents.tableCardOnPile += Pay;
        TableEvents.undoParts.Add(this);
        money = 0;
    }

    protected override void OnDestroy()
    {
        TableEvents.tableCardOnPile -= Pay;
        TableEvents.undoParts.Remove(this);
        if (gate == this) gate = null;
    }

    /// <summary>A table card on the pile pays by its kind.</summary>
    void Pay(CardData card)
    {
        if (card.type == CardType.N || card.type == CardType.B) money += moneyNormal;
        else if (card.type == CardType.D || card.type == CardType.K) money += moneyOther;
    }

    public void Keep() => CardStorage.moneyCash = money;

    public void Restore() => money = CardStorage.moneyCash;
}
