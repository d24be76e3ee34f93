
namespace Thornvale.Minigames;

/// <summary>The drop zone's control: a press there lets go of the lizard the tongs hold.</summary>
public sealed class TongsDrop : Behaviour, IPointerDownHandler
{
    public Tongs? tongs;

    public void OnPointerDown(PointerEventData data)
    {
        if (data.button == 0) tongs?.fLizardClick();
    }
}
