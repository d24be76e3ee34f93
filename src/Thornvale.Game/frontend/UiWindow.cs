using System.Numerics;

namespace Thornvale.Frontend;

/// <summary>A window over the scene: a backdrop that dims what is behind it and keeps the pointer
/// off it, a panel with a title, a text, room for other controls and a row of buttons. It fades in
/// when shown and out when closed, through its dimming group, so its colours come back exactly.
/// While it is shown the keyboard stays in it, and Escape does <see cref="cancel"/>.</summary>
public sealed class UiWindow : Behaviour
{
    /// <summary>Seconds a window takes to fade in or out.</summary>
    public const float fadeTime = 0.16f;

    public Shadow? fade;
    public FocusScope? scope;
    public RectTransform? panel;
    public Text? title;
    public Text? text;

    /// <summary>The part of the panel between the text and the buttons, for a screen's own controls.</summary>
    public RectTransform? content;
    public RectTransform? buttonRow;

    /// <summary>What Escape and the close button do; closing the window unless a screen says otherwise.</summary>
    public Action? cancel;

    /// <summary>Told as the window is shown, so a screen can bring its contents up to date first.</summary>
    public event Action? opening;

    /// <summary>Told once a closed window has faded out.</summary>
    public event Action? closed;

    readonly List<GUI_ButtonState> buttons = new();
    bool mainChosen;
    float fadeClock = -1f;
    bool closing;

    /// <summary>Shown and not closing: its buttons answer.</summary>
    public bool isOpen => gameObject.activeSelf && !closing;

    public IReadOnlyList<GUI_ButtonState> rowButtons => buttons;

    /// <summary>The button that has the focus when the window opens (so Enter presses it): the
    /// first main button of the row, else its first button.</summary>
    public GUI_ButtonState? mainButton { get; private set; }

    protected override void Awake()
    {
        if (scope != null) scope.onCancel += Cancel;
    }

    public void Show()
    {
        if (isOpen) return;
        opening?.Invoke();
        // a window shown again while it fades out starts from its true colours
        fade?.fShadow(Color.white);
        closing = false;
        gameObject.SetActive(true);
        if (scope != null) scope.enabled = true;
        StartFade();
    }

    public void Close()
    {
        if (!isOpen) return;
        closing = true;
        if (scope != null) scope.enabled = false;
        StartFade();
    }

    public void Cancel()
    {
        if (!isOpen) return;
        if (cancel != null) cancel();
        else Close();
    }

    void StartFade()
    {
        fade?.fStart();
        fadeClock = 0f;
        Apply(closing ? 1f : 0f);
    }

    protected override void Update()
    {
        if (fadeClock < 0f) return;
        // a window over a paused level fades all the same
        fadeClock += Time.unscaledDeltaTime;
        float t = Math.Clamp(fadeClock / fadeTime, 0f, 1f);
        Apply(closing ? 1f - t : t);
        if (t < 1f) return;
        fadeClock = -1f;
        fade?.fShadow(Color.white);
        if (panel != null) panel.localScale = Vector3.One;
        if (!closing) return;
        closing = false;
        gameObject.SetActive(false);
        closed?.Invoke();
    }

    void Apply(float shown)
    {
        float eased = shown * shown * (3f - 2f * shown);
        fade?.fShadow(new Color(1f, 1f, 1f, eased));
        // the panel settles from a little smaller as it appears
        if (panel != null) panel.localScale = Vector3.One * (0.96f + 0.04f * eased);
    }

    /// <summary>Puts a button into the row; the row is laid out again, its buttons side by side.</summary>
    public void AddToRow(GUI_ButtonState button, bool main)
    {
        buttons.Add(button);
        if (mainButton == null || (main && !mainChosen))
        {
            mainButton = button;
            mainChosen = main;
            if (scope != null) scope.firstSelected = button.buttonButton;
        }
        LayOutRow();
    }

    /// <summary>Sets the row's shown buttons side by side in its middle; a screen calls it again
    /// after it has shown or hidden one.</summary>
    public void LayOutRow()
    {
        if (buttonRow == null) return;
        const float gap = 24f;
        var shown = buttons.Where(b => b.gameObject.activeSelf).Select(b => (RectTransform)b.transform).ToList();
        float total = shown.Sum(b => b.sizeDelta.X) + gap * (shown.Count - 1);
        float x = -total / 2f;
        foreach (var rt in shown)
        {
            rt.anchoredPosition = new Vector2(x + rt.sizeDelta.X / 2f, 0f);
            x += rt.sizeDelta.X + gap;
        }
    }
}
