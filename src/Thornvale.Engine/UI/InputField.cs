namespace Thornvale.Engine;

/// <summary>A one-line text field. A click gives it the keyboard focus; while focused, typed
/// characters go in at the caret, backspace and delete remove, the arrow keys, home and end move the
/// caret, return ends the editing. A click elsewhere takes the focus away.</summary>
public sealed class InputField : Selectable, IPointerClickHandler, ISubmitHandler
{
    string textValue = "";
    int caret;
    bool focused;
    float blinkStart;

    /// <summary>The label that shows the text (and the caret).</summary>
    public Text? textComponent { get; set; }

    /// <summary>Shown while the text is empty.</summary>
    public Text? placeholder { get; set; }

    /// <summary>The most characters the field takes; 0 for no limit.</summary>
    public int characterLimit { get; set; }

    public event Action<string>? onValueChanged;

    /// <summary>Return was pressed while editing: the text is done.</summary>
    public event Action<string>? onSubmit;

    public bool isFocused => focused;

    public string text
    {
        get => textValue;
        set => SetText(value ?? "", notify: true);
    }

    /// <summary>Gives the field the keyboard focus.</summary>
    public void ActivateInputField()
    {
        if (focused) return;
        var pointer = Host.Live.pointer;
        if (pointer.focusedField != null && pointer.focusedField != this) pointer.focusedField.DeactivateInputField();
        pointer.focusedField = this;
        focused = true;
        caret = textValue.Length;
        blinkStart = Time.time;
        ShowCaret();
    }

    public void DeactivateInputField()
    {
        if (!focused) return;
        focused = false;
        var pointer = Host.Live.pointer;
        if (pointer.focusedField == this) pointer.focusedField = null;
        ShowCaret();
    }

    /// <summary>The field being edited in the live host, if any.</summary>
    internal static InputField? current => Host.Live.pointer.focusedField;

    public void OnPointerClick(PointerEventData data)
    {
        if (data.button == 0 && usable) ActivateInputField();
    }

    /// <summary>Enter on the focused field starts editing it again.</summary>
    public void OnSubmit()
    {
        if (usable) ActivateInputField();
    }

    void SetText(string value, bool notify)
    {
        if (characterLimit > 0 && value.Length > characterLimit) value = value[..characterLimit];
        if (value == textValue) { ShowCaret(); return; }
        textValue = value;
        caret = Math.Clamp(caret, 0, textValue.Length);
        ShowCaret();
        if (notify) onValueChanged?.Invoke(textValue);
    }

    protected internal override void Awake() => ShowCaret();

    protected internal override void OnDisable() => DeactivateInputField();

    protected internal override void Update()
    {
        if (!focused) return;
        if (!usable) { DeactivateInputField(); return; }
        bool edited = false;
        string typed = Input.inputString;
        if (typed.Length > 0)
        {
            foreach (char ch in typed)
            {
                if (char.IsControl(ch)) continue;
                if (characterLimit > 0 && textValue.Length >= characterLimit) break;
                textValue = textValue.Insert(caret, ch.ToString());
                caret++;
                edited = true;
            }
        }
        if (Input.GetKeyDown("backspace") && caret > 0)
        {
            textValue = textValue.Remove(caret - 1, 1);
            caret--;
            edited = true;
        }
        if (Input.GetKeyDown("delete") && caret < textValue.Length)
        {
            textValue = textValue.Remove(caret, 1);
            edited = true;
        }
        if (Input.GetKeyDown("left")) caret = Math.Max(0, caret - 1);
        if (Input.GetKeyDown("right")) caret = Math.Min(textValue.Length, caret + 1);
        if (Input.GetKeyDown("home")) caret = 0;
        if (Input.GetKeyDown("end")) caret = textValue.Length;
        if (Input.anyKeyDown) blinkStart = Time.time;
        ShowCaret();
        if (edited) onValueChanged?.Invoke(textValue);
        if (Input.GetKeyDown("return") || Input.GetKeyDown("enter"))
        {
            DeactivateInputField();
            onSubmit?.Invoke(textValue);
        }
    }

    void ShowCaret()
    {
        if (textComponent != null)
        {
            textComponent.text = textValue;
            bool blinkOn = ((int)((Time.time - blinkStart) * 2f) & 1) == 0;
            textComponent.caretIndex = focused && blinkOn ? caret : -1;
        }
        if (placeholder != null) placeholder.enabled = textValue.Length == 0 && !focused;
    }
}
