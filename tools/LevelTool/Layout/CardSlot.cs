using System.Numerics;
using Thornvale.Rules;
namespace Thornvale.LevelTool.Layout;

/// <summary>One layout card: its centre on the table (x right, y up, table units), its layer,
/// its turn in the table's plane (degrees, counter-clockwise), its kind and whether it is dealt face up.</summary>
public readonly record struct CardSlot(float X, float Y, int Layer, float Turn = 0f, CardKind Kind = CardKind.N, bool FaceUp = false)
{
    public CardSlot Moved(float dx, float dy) => this with { X = X + dx, Y = Y + dy };
    public CardSlot Raised(int layers) => this with { Layer = Layer + layers };
    public CardSlot Mirrored() => this with { X = -X, Turn = -Turn };

    /// <summary>The card as it lies once dealt; a level file turns a card in the table's plane only.</summary>
    public BoardCard Dealt => new(Kind, FaceUp, Layer, new Vector3(X, Y, 0f), new Vector3(0f, 0f, Turn));
}
