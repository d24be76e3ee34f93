
namespace Thornvale.Table;

/// <summary>The tool icon lying on a tool card. It takes no clicks of its own: a click on it reaches
/// the card beneath, whose handler picks the tool up.</summary>
public sealed class S_ObjectCard : Behaviour
{
    public CardData? CD;
    public SpriteRenderer? image;
}
