using Thornvale.Progress;
using Thornvale.Services;

namespace Thornvale.Frontend;

/// <summary>The look of a button in four pictures: normal, under the pointer, held down and
/// switched off. Switching the component off shows the button disabled and makes it unclickable;
/// switching it on makes it normal again. While a window is open, a button that is not on a
/// window keeps its look and stays quiet. The keyboard focus looks like the pointer resting on it.</summary>
public sealed class GUI_ButtonState : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler,
    IFocusHandler, ISubmitHandler
{
    /// <summary>How long a button pressed with the keyboard shows itself held down.</summary>
    const float keyPressTime = 0.12f;

    public Image? buttonImage;
    public Button? buttonButton;
    public Sprite? normal, hover, pressed, disable;

    /// <summary>The button is on a window and keeps working while a window is open.</summary>
    public bool windowButton;
    public bool onNormal;
    public bool onHover, onPressed, onDisable;

    /// <summary>The button's caption, faded while the button is switched off.</summary>
    public Text? caption;

    bool focused;
    Color captionColor;

    protected override void Awake()
    {
        buttonImage ??= GetComponent<Image>();
        buttonButton ??= GetComponent<Button>();
        if (caption != null) captionColor = caption.color;
    }

    protected override void OnEnable()
    {
        onHover = onPressed = onDisable = false;
        Show(normal);
        if (buttonButton != null) buttonButton.interactable = true;
        if (caption != null) caption.color = captionColor;
    }

    protected override void OnDisable()
    {
        CancelInvoke();
        Show(disable);
        onDisable = true;
        focused = false;
        if (buttonButton != null) buttonButton.interactable = false;
        if (caption != null) caption.color = captionColor * new Color(1f, 1f, 1f, 0.55f);
    }

    /// <summary>Switches the button on or off as its window shows: one switched while its window
    /// was hidden heard nothing of it and kept its old look, so it is switched both ways now.</summary>
    public void fShowSwitched(bool on)
    {
        enabled = !on;
        enabled = on;
    }

    /// <summary>Whether the pointer is ignored now.</summary>
    bool Blocked => onDisable || (State.anyWindowsOpen() && !windowButton);

    public void OnPointerDown(PointerEventData data)
    {
        if (Blocked) return;
        AudioManager.fPlaySound(AudioKey.sound1);
        Show(pressed);
        onPressed = true;
    }

    public void OnPointerUp(PointerEventData data)
    {
        if (Blocked) return;
        Show(onHover ? hover : normal);
        onPressed = false;
    }

    public void OnPointerEnter(PointerEventData data)
    {
        if (Blocked) return;
        Show(onPressed ? pressed : hover);
        onHover = true;
    }

    public void OnPointerExit(PointerEventData data)
    {
        if (onDisable) return;
        Show(focused ? hover : normal);
        onHover = false;
    }

    public void OnFocus(bool shown)
    {
        focused = shown;
        if (Blocked) return;
        Show(shown || onHover ? hover : normal);
    }

    public void OnSubmit()
    {
        if (Blocked) return;
        AudioManager.fPlaySound(AudioKey.sound1);
        Show(pressed);
        Invoke(nameof(KeyReleased), keyPressTime);
    }

    void KeyReleased()
    {
        if (!onDisable) Show(focused || onHover ? hover : normal);
    }

    void Show(Sprite? picture)
    {
        if (buttonImage != null && picture != null) buttonImage.sprite = picture;
    }
}
