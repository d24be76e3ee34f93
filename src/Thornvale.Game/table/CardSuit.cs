
namespace Thornvale.Table;

/// <summary>The pictures of one suit: <c>faces[v]</c> is the picture of value v.</summary>
public sealed class CardSuit
{
    public Sprite?[] faces = new Sprite?[14];
}
