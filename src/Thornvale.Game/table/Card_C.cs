using Thornvale.Rules;
namespace Thornvale.Table;

/// <summary>Obstacle cards: they cannot be taken while any tool card on the table still holds its tool.</summary>
public sealed class Card_C : CardHandler
{
    protected override bool Handles(CardType type) => type == CardType.C;

    protected override void Started() => CardStorage.fAddTypeC(card);

    protected override void Clicked()
    {
        // asked first: a click with the carried tool uses it on this card
        if (!Gate() || TakeRule.ObstacleHeld(CardStorage.typeS.Count)) return;
        StandardTake();
    }

    public void fFinishLevel() => SweepTake();
}
