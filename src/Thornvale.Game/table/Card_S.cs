using Thornvale.Rules;

namespace Thornvale.Table;

/// <summary>Tool cards: a click on a free one picks its tool up (the card becomes plain); once the tool
/// is gone the card is taken like any other.</summary>
public sealed class Card_S : CardHandler
{
    protected override bool Handles(CardType type) => type == CardType.S;

    protected override void Started() => CardStorage.fAddTypeS(card.gameObject);

    protected override void Clicked()
    {
        if (TableEvents.powerArmed && card.type == CardType.S) return;
        if (TakeRule.PicksUpTool(card.type.kind, card.unlocked))
        {
            var icon = card.s_Object?.GetComponent<S_ObjectCard>();
            CardStorage.fRemoveTypeS(card.gameObject, icon?.image?.sprite);
            card.type = CardType.N;
            Cursor.visible = false;
            GameObject.Destroy(card.s_Object);
            card.s_Object = null;
            return;
        }
        if (Gate()) StandardTake();
    }

    public void fFinishLevel()
    {
        SweepTake();
        CardStorage.fRemoveTypeS(card.gameObject, null);
    }
}
