
namespace Thornvale.Meta;

/// <summary>The pictures the map's buttons share: packs open, done and closed, levels open and
/// closed, and a closed pack under the pointer.</summary>
public sealed class MapData
{
    public Sprite? packOpen;

    /// <summary>An open pack every level of which has a star (or, for a jigsaw, is solved).</summary>
    public Sprite? packDone;
    public Sprite? packClose;
    public Sprite? levelOpen;
    public Sprite? levelClose;
    public Sprite? levelCloseSelect;
}
