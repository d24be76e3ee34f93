using Thornvale.Services;

namespace Thornvale.Meta;

/// <summary>A bean found on the journey; resting the pointer on it for half a second tells of it.</summary>
public sealed class Map_Beans_State : Behaviour, IPointerEnterHandler, IPointerExitHandler
{
    public const float tipDelay = 0.5f;

    public GameObject? window_items;
    public bool enter;

    protected override void Start() => window_items?.SetActive(false);

    public void OnPointerEnter(PointerEventData data)
    {
        enter = true;
        Invoke(nameof(fShowTip), tipDelay);
    }

    public void OnPointerExit(PointerEventData data)
    {
        enter = false;
        CancelInvoke();
        window_items?.SetActive(false);
    }

    public void fShowTip()
    {
        if (!enter) return;
        window_items?.SetActive(true);
        AudioManager.fPlaySound(AudioKey.sound52);
    }
}
