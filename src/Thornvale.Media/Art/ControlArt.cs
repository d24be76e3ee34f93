
/*
 * Turns the painters of ControlPainter into sprites through ArtShelf, each under its own name.
 * Plain serves the square pictures shown whole, Sliced those that stretch, and Plaque calls
 * ArtShelf itself because its painter also needs the chosen flag. Sizes and borders come from
 * ControlPainter's constants, so a picture and its slicing change together.
 */
namespace Thornvale.Media.Art;

/// <summary>The menu's control pictures as sprites, painted at twice their shown size (200 pixels
/// per unit); the stretched ones are sliced so that their rims keep their shape.</summary>
public static class ControlArt
{
    /// <summary>
    /// At this scale the 128 x 40 groove measures 0.64 x 0.2 units.
    /// </summary>
    const float pixelsPerUnit = 200f;

    public static Sprite Groove() => Sliced("control-groove", ControlPainter.grooveWidth, ControlPainter.grooveHeight, ControlPainter.Groove, ControlPainter.grooveBorder);
    /// <summary>
    /// Shares the groove's size and border, so that both stretch alike when one lies over the
    /// other.
    /// </summary>
    public static Sprite Fill() => Sliced("control-fill", ControlPainter.grooveWidth, ControlPainter.grooveHeight, ControlPainter.Fill, ControlPainter.grooveBorder);
    public static Sprite Knob() => Plain("control-knob", ControlPainter.knobSize, ControlPainter.Knob);
    public static Sprite Box() => Plain("control-box", ControlPainter.boxSize, ControlPainter.Box);
    /// <summary>
    /// Uses the box's size, so the tick lines up when centred on it.
    /// </summary>
    public static Sprite Tick() => Plain("control-tick", ControlPainter.boxSize, ControlPainter.Tick);

    /// <summary>A profile slot's name plaque, glowing when it is the chosen profile.</summary>
    public static Sprite Plaque(bool chosen) => ArtShelf.Get(chosen ? "control-plaque-chosen" : "control-plaque", ControlPainter.plaqueWidth, ControlPainter.plaqueHeight,
        pixelsPerUnit, ArtShelf.centre, p => ControlPainter.Plaque(p, chosen), (ControlPainter.plaqueBorder, ControlPainter.plaqueBorder, ControlPainter.plaqueBorder, ControlPainter.plaqueBorder));

    public static Sprite Field() => Sliced("control-field", ControlPainter.fieldSize, ControlPainter.fieldSize, ControlPainter.Field, ControlPainter.fieldBorder);
    public static Sprite Ring() => Sliced("control-ring", ControlPainter.ringSize, ControlPainter.ringSize, ControlPainter.Ring, ControlPainter.ringBorder);
    public static Sprite LoadingRose() => Plain("control-loading-rose", ControlPainter.roseSize, ControlPainter.LoadingRose);

    static Sprite Plain(string name, int size, Action<Picture> painter) => ArtShelf.Get(name, size, size, pixelsPerUnit, ArtShelf.centre, painter);

    /// <summary>
    /// One border serves all four sides, so twice its width must be less than w and h: the groove's
    /// 18 leaves a middle of 92 x 4 to stretch.
    /// </summary>
    static Sprite Sliced(string name, int w, int h, Action<Picture> painter, int border) =>
        ArtShelf.Get(name, w, h, pixelsPerUnit, ArtShelf.centre, painter, (border, border, border, border));

    /// <summary>
    /// Lazy: a sprite is requested only when the enumeration reaches it. A new control must be
    /// added by hand, and the plaque counts once for each state.
    /// </summary>
    public static IEnumerable<Sprite> All()
    {
        yield return Groove();
        yield return Fill();
        yield return Knob();
        yield return Box();
        yield return Tick();
        yield return Plaque(false);
        yield return Plaque(true);
        yield return Field();
        yield return Ring();
        yield return LoadingRose();
    }
}
