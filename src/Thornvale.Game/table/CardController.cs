using System.Numerics;
using Thornvale.Progress;

namespace Thornvale.Table;

/// <summary>Shows how many cards are left in the stock and lays out the wild-card tray.</summary>
public sealed class CardController : Behaviour
{
    public Text? cardsInDeckList;

    int shown = -1;

    protected override void Update() => fSetCardsInDeckList(CardStorage.cardsInDeckList.Count);

    public void fSetCardsInDeckList(int value)
    {
        if (value == shown || cardsInDeckList == null) return;
        shown = value;
        cardsInDeckList.text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Lays the tray out again from its list and rebuilds the slot values.</summary>
    public static void fRelocationWildCard() => Relocate(null);

    /// <summary>The same, with <paramref name="cd"/> (the wild card being played) taking no slot.</summary>
    public static void fRelocationWildCard(CardData cd) => Relocate(cd);

    static void Relocate(CardData? skipped)
    {
        var values = LevelCash.wildValues;
        for (int i = CardStorage.cardsWildList.Count; i < values.Length; i++) values[i] = 0;
        int slot = 0;
        foreach (var card in CardStorage.cardsWildList)
        {
            if (card == skipped) continue;
            card.position = Const.wildPosition + new Vector3(0.4f * slot, 0f, -0.5f * slot);
            if (slot < values.Length) values[slot] = card.value;
            slot++;
        }
    }
}
