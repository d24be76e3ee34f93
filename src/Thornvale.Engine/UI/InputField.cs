using System.Numerics;

namespace Thornvale.Engine.UI;

/// <summary>A one-line text field. A click gives it the keyboard focus and puts the caret where it
/// landed; while focused, typed and pasted characters go in at the caret, backspace and delete
/// remove, the arrow keys, home and end move the caret, Ctrl+A selects the whole text (what is typed
/// next replaces it), return ends the editing. A click elsewhere takes the focus away.</summary>
public sealed class InputField : Selectable, IPointerClickHandler, ISubmitHandler
{
    string textValue = "";
    int caret;
    bool focused;
    bool allSelected;
    float blinkStart;

    /// <summary>The label that shows the text (and the caret).</summary>
    public Text? textComponent { get; set; }

    /// <summary>Shown while the text is empty.</summary>
    public Text? placeholder { get; set; }

    /// <summary>The most characters the field takes; 0 for no limit.</summary>
    public int characterLimit { get; set; }

    /// <summary>Shown behind the text while the whole of it is selected, sized to it.</summary>
    public RectTransform? selectionBox { get; set; }

    /// <summary>The whole text is selected.</summary>
    public bool isAllSelected => allSelected;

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
        allSelected = false;
        var pointer = Host.Live.pointer;
        if (pointer.focusedField == this) pointer.focusedField = null;
        ShowCaret();
    }

    /// <summary>The field being edited in the live host, if any.</summary>
    internal static InputField? current => Host.Live.pointer.focusedField;

    public void OnPointerClick(PointerEventData data)
    {
        if (data.button != 0 || !usable) return;
        ActivateInputField();
        allSelected = false;
        if (textComponent?.transform is RectTransform label && Matrix4x4.Invert(label.localToWorldMatrix, out var toLabel))
        {
            var local = Vector3.Transform(new Vector3(Canvas.ScreenToCanvas(data.position), 0f), toLabel);
            caret = CaretAt(label.rect, local.X);
        }
        blinkStart = Time.time;
        ShowCaret();
    }

    /// <summary>The caret place nearest to <paramref name="x"/> in the label's own space, the text
    /// laid along one line as the label shows it.</summary>
    int CaretAt(Rect box, float x)
    {
        if (textComponent == null) return textValue.Length;
        var (size, width) = Laid(box);
        float start = Start(box, width);
        int best = 0;
        float nearest = float.MaxValue;
        for (int i = 0; i <= textValue.Length; i = i < textValue.Length ? Next(i) : i + 1)
        {
            float d = MathF.Abs(start + Host.Live.measureText(textValue[..i], size, textComponent.bold) - x);
            if (d < nearest)
            {
                nearest = d;
                best = i;
            }
        }
        return best;
    }

    /// <summary>The letter size and the width of the text on one line in <paramref name="box"/>: the
    /// label shrinks a text that would not fit, down to its least size.</summary>
    (float size, float width) Laid(Rect box)
    {
        var measure = Host.Live.measureText;
        float size = textComponent!.fontSize, width = measure(textValue, size, textComponent.bold);
        while (width > box.width && textComponent.minFontSize > 0f && size > textComponent.minFontSize)
        {
            size = MathF.Max(textComponent.minFontSize, size * 0.92f);
            width = measure(textValue, size, textComponent.bold);
        }
        return (size, width);
    }

    /// <summary>Where a line of <paramref name="width"/> begins in the label's box, by its alignment.</summary>
    float Start(Rect box, float width) => textComponent?.alignment switch
    {
        TextAnchor.UpperLeft or TextAnchor.MiddleLeft or TextAnchor.LowerLeft => box.x,
        TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight => box.xMax - width,
        _ => box.x + (box.width - width) / 2f,
    };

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
        // a quick press of both may come and go between two frames: one pressed in this frame counts too
        bool control = Input.GetKey("left ctrl") || Input.GetKey("right ctrl") || Input.GetKeyDown("left ctrl") || Input.GetKeyDown("right ctrl");
        if (control && Input.GetKeyDown("a")) allSelected = textValue.Length > 0;
        bool edited = false;
        if (allSelected && (Input.inputString.Length > 0 || Input.pastedString.Length > 0 || Input.GetKeyDown("backspace") || Input.GetKeyDown("delete")))
        {
            // what is typed over the whole text takes its place
            edited = textValue.Length > 0;
            textValue = "";
            caret = 0;
            allSelected = false;
            if (Input.GetKeyDown("backspace") || Input.GetKeyDown("delete"))
            {
                FinishEdit(edited);
                return;
            }
        }
        edited |= Insert(Input.inputString);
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
        foreach (string move in moves)
            if (Input.GetKeyDown(move)) allSelected = false;
        if (Input.GetKeyDown("left")) caret = Previous(caret);
        if (Input.GetKeyDown("right")) caret = Next(caret);
        if (Input.GetKeyDown("home")) caret = 0;
        if (Input.GetKeyDown("end")) caret = textValue.Length;
        FinishEdit(edited);
    }

    static readonly string[] moves = { "left", "right", "home", "end" };

    void FinishEdit(bool edited)
    {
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
            textComponent.caretIndex = focused && blinkOn && !allSelected ? caret : -1;
        }
        if (placeholder != null) placeholder.enabled = textValue.Length == 0 && !focused;
        ShowSelection();
    }

    /// <summary>The selection box lies behind the whole text while it is selected.</summary>
    void ShowSelection()
    {
        if (selectionBox == null) return;
        bool shown = focused && allSelected && textComponent != null;
        if (selectionBox.gameObject.activeSelf != shown) selectionBox.gameObject.SetActive(shown);
        if (!shown || textComponent!.transform is not RectTransform label) return;
        var box = label.rect;
        var (size, width) = Laid(box);
        selectionBox.sizeDelta = new Vector2(width + 6f, size * 1.3f);
        selectionBox.anchoredPosition = new Vector2(label.anchoredPosition.X + Start(box, width) + width / 2f, label.anchoredPosition.Y);
    }
}
