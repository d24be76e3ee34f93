using System.Globalization;
using Thornvale.Engine;
using Thornvale.Progress;

namespace Thornvale.Outcome;

/// <summary>The money counter of one level; the finish adds it, times the combo multiplier, to the player's money.</summary>
public sealed class Money : Behaviour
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
        money = 0;
    }

    protected override void OnDestroy()
    {
        if (gate == this) gate = null;
    }
}
