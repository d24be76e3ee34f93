
namespace Thornvale.Table;

/// <summary>A kind's overlay pictures, one per world (or one for all).</summary>
public sealed class CardsSprites
{
    public string name = "";
    public Sprite?[] sprites = System.Array.Empty<Sprite?>();
}
