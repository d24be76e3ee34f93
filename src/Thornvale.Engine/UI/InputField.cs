namespace Thornvale.Engine.UI;

/// <summary>A one-line text field. A click gives it the keyboard focus; while focused, typed and
/// pasted characters go in at the caret, backspace and delete remove, the arrow keys, home and end
/// move the caret, return ends the editing. A click elsewhere takes the focus away.</summary>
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

    public int caretPosition
    {
        get => caret;
        set
        {
            caret = Math.Clamp(value, 0, textValue.Length);
            ShowCaret();
        }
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
        bool edited = Insert(Input.inputString);
        edited |= Insert(Input.pastedString);
        if (Input.GetKeyDown("backspace") && caret > 0)
        {
            int before = Previous(caret);
            textValue = textValue.Remove(before, caret - before);
            caret = before;
            edited = true;
        }
        if (Input.GetKeyDown("delete") && caret < textValue.Length)
        {
            textValue = textValue.Remove(caret, Next(caret) - caret);
            edited = true;
        }
        if (Input.GetKeyDown("left")) caret = Previous(caret);
        if (Input.GetKeyDown("right")) caret = Next(caret);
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

    /// <summary>Puts typed or pasted text in at the caret. The field is one line: a line break or a
    /// tab becomes a space, as desktop text boxes paste them, and other control characters are left
    /// out. What would pass the limit is cut.</summary>
    bool Insert(string typed)
    {
        if (typed.Length == 0) return false;
        var kept = new System.Text.StringBuilder(typed.Length);
        for (int i = 0; i < typed.Length; i++)
        {
            char ch = typed[i];
            if (ch == '\r' && i + 1 < typed.Length && typed[i + 1] == '\n') continue;
            if (ch is '\r' or '\n' or '\t') kept.Append(' ');
            else if (!char.IsControl(ch)) kept.Append(ch);
        }
        if (characterLimit > 0) kept.Length = Math.Min(kept.Length, Math.Max(0, characterLimit - textValue.Length));
        // a letter made of two code units is never split at the limit
        if (kept.Length > 0 && char.IsHighSurrogate(kept[^1])) kept.Length--;
        if (kept.Length == 0) return false;
        textValue = textValue.Insert(caret, kept.ToString());
        caret += kept.Length;
        return true;
    }

    /// <summary>The caret one letter back or on: a letter made of two code units is stepped over whole.</summary>
    int Previous(int at) => at >= 2 && char.IsSurrogatePair(textValue[at - 2], textValue[at - 1]) ? at - 2 : Math.Max(0, at - 1);

    int Next(int at) => at + 1 < textValue.Length && char.IsSurrogatePair(textValue[at], textValue[at + 1]) ? at + 2 : Math.Min(textValue.Length, at + 1);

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
