using Thornvale.Content.Level;
namespace Thornvale.LevelTool;

/// <summary>One layout card: its centre on the table (x right, y up, table units), its layer,
/// its turn in the table's plane (degrees, counter-clockwise), its kind and whether it is dealt face up.</summary>
public readonly record struct CardSlot(float X, float Y, int Layer, float Turn = 0f, Kind Kind = Kind.N, bool FaceUp = false)
{
    public CardSlot Moved(float dx, float dy) => this with { X = X + dx, Y = Y + dy };
    public CardSlot Raised(int layers) => this with { Layer = Layer + layers };
    public CardSlot Mirrored() => this with { X = -X, Turn = -Turn };
}
