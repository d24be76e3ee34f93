
namespace Thornvale.Minigames;

/// <summary>The pause button: each press opens or closes the pause menu by its own toggle.</summary>
public sealed class MenuObject : Behaviour, IPointerDownHandler
{
    public HiddenController? HC;
    public bool value;

    public void OnPointerDown(PointerEventData data)
    {
        if (data.button != 0) return;
        value = !value;
        HC?.fMenu(value);
    }
}
