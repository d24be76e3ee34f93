/*
 * Opens a hero's window after a delay: pointer entry or focus sets a flag and schedules the
 * opening, while leaving, losing focus or being disabled clears the flag, cancels the pending call
 * and closes the window.
 */
using Thornvale.Progress;
using Thornvale.Services;

namespace Thornvale.Outcome;

/// <summary>The information window of one hero icon, shown after the pointer (or the keyboard's
/// focus) rests on the icon.</summary>
public sealed class Hero_Controller : Behaviour, IPointerEnterHandler, IPointerExitHandler, IFocusHandler
{
    public int index;
    public GameObject? windowAbout;
    public float time;
    public Text? textAbout;
    public string key = "";
    public string keyUpdate = "";

    public bool veiw;

    protected override void Start() => SetText();

    void SetText()
    {
        // The index must lie within the bought-items array, or this throws.
        if (textAbout != null) textAbout.text = Localizator.fGetText(Game.boughtShopItem[index] ? keyUpdate : key);
    }

    public void OnPointerEnter(PointerEventData data)
    {
        veiw = true;
        Invoke(nameof(fVeiw), time);
    }

    public void OnPointerExit(PointerEventData data) => Hide();

    public void OnFocus(bool shown)
    {
        if (shown) OnPointerEnter(default);
        else Hide();
    }

    protected override void OnDisable() => Hide();

    void Hide()
    {
        veiw = false;
        // Without this, leaving and quickly re-entering would let the earlier call open the window
        // before the full wait.
        CancelInvoke(nameof(fVeiw));
        windowAbout?.SetActive(false);
    }

    public void fVeiw()
    {
        // Chosen again at each showing, since the item may have been bought after Start.
        SetText();
        if (veiw)
        {
            AudioManager.fPlaySound(AudioKey.sound52);
            windowAbout?.SetActive(true);
        }
        else windowAbout?.SetActive(false);
    }
}
