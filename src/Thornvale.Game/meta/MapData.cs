
namespace Thornvale.Meta;

/// <summary>The pictures the map's buttons share: packs open and closed, levels open and closed,
/// and a closed pack under the pointer.</summary>
public sealed class MapData
{
    public Sprite? packOpen;
    public Sprite? packClose;
    public Sprite? levelOpen;
    public Sprite? levelClose;
    public Sprite? levelCloseSelect;
}
