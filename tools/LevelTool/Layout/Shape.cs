namespace Thornvale.LevelTool.Layout;

/// <summary>A group of layout cards that can be moved, raised, mirrored and joined with others.</summary>
public sealed class Shape
{
    public readonly List<CardSlot> Cards;

    public Shape(IEnumerable<CardSlot> cards) => Cards = cards.ToList();

    public static Shape Empty => new(System.Array.Empty<CardSlot>());

    public Shape Moved(float dx, float dy) => new(Cards.Select(c => c.Moved(dx, dy)));
    public Shape Raised(int layers) => new(Cards.Select(c => c.Raised(layers)));
    public Shape Mirrored() => new(Cards.Select(c => c.Mirrored()));

    /// <summary>The shape upside down, so a peak hangs like an icicle.</summary>
    public Shape Flipped() => new(Cards.Select(c => c with { Y = -c.Y, Turn = -c.Turn }));

    /// <summary>This shape and its mirror image beside it, the pair centred on x = 0.</summary>
    public Shape WithMirror(float gap) => Moved(-gap / 2, 0) + Mirrored().Moved(gap / 2, 0);

    /// <summary>The shape with its lowest layer put at 0.</summary>
    public Shape Grounded() => Cards.Count == 0 ? this : Raised(-Cards.Min(c => c.Layer));

    public int TopLayer => Cards.Count == 0 ? -1 : Cards.Max(c => c.Layer);

    public static Shape operator +(Shape a, Shape b) => new(a.Cards.Concat(b.Cards));
}
