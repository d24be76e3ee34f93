namespace Thornvale.Engine.UI;

/// <summary>An on/off switch: a click flips it; <see cref="graphic"/> is shown while it is on.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler, ISubmitHandler
{
    bool isOnValue;

    public Graphic? graphic { get; set; }

    public event Action<bool>? onValueChanged;

    public bool isOn
    {
        get => isOnValue;
        set => Set(value, notify: true);
    }

    /// <summary>Sets the switch as a window shows a setting, without telling the listeners.</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    void Set(bool value, bool notify)
    {
        if (isOnValue == value) return;
        isOnValue = value;
        if (graphic != null) graphic.enabled = value;
        World.Touch(this);
        if (notify) onValueChanged?.Invoke(value);
    }

    protected internal override void Awake()
    {
        if (graphic != null) graphic.enabled = isOnValue;
    }

    public void OnPointerClick(PointerEventData data)
    {
        if (data.button == 0 && usable) isOn = !isOn;
    }

    public void OnSubmit()
    {
        if (usable) isOn = !isOn;
    }
}
