using Thornvale.Rules;

namespace Thornvale.Table;

/// <summary>Plain, coin and double cards: a coin card also pays a coin; a double card drops its charm
/// and leaves a plain copy of itself behind, so it must be taken twice.</summary>
public sealed class Card_N : CardHandler
{
    protected override bool Handles(CardType type) => type == CardType.N || type == CardType.B || type == CardType.D;

    protected override void Clicked()
    {
        if (!Gate()) return;
        CardStorage.fSave();
        TableEvents.CardTaking();
        if (TakeRule.LeavesCopy(card.type.kind))
        {
            WorldTables.Play(WorldTables.DoubleTakenSound(WorldTables.world));
            card.CARD_ANIMATION?.fDropDubl();
            CardCreator.gate?.fCreateDublicat(card);
            return;
        }
        if (card.type == CardType.B) TableEvents.CoinCardTaken(card.position);
        TakeWithoutSnapshot();
    }

    public void fFinishLevel() => SweepTake();
}
