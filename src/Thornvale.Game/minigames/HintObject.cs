
namespace Thornvale.Minigames;

/// <summary>The hint button: a press asks the controller for a hint.</summary>
public sealed class HintObject : Behaviour, IPointerDownHandler
{
    public HiddenController? HC;

    public void OnPointerDown(PointerEventData data)
    {
        if (data.button == 0) HC?.fHint();
    }
}
