
namespace Thornvale.Minigames;

/// <summary>A lizard in the picture: a press picks it up with the tongs.</summary>
public sealed class TongsObject : Behaviour, IPointerDownHandler
{
    public Tongs? tongs;
    public int index;

    public void OnPointerDown(PointerEventData data)
    {
        if (data.button == 0) tongs?.fLizardClick(index);
    }
}
