
namespace Thornvale.Minigames;

/// <summary>The drop zone of the tongs: knows whether the pointer is inside it.</summary>
public sealed class TriggerEnter : Behaviour, IPointerEnterHandler, IPointerExitHandler
{
    public bool enter;

    protected override void Awake() => enter = false;

    public void OnPointerEnter(PointerEventData data) => enter = true;

    public void OnPointerExit(PointerEventData data) => enter = false;
}
