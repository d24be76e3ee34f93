using Thornvale.Frontend;

namespace Thornvale.Minigames;

/// <summary>One tutorial page: frames shown one at a time, stepped with next and back.</summary>
public sealed class TutorialPage : Behaviour
{
    /// <summary>The page's frames as it opened, those that suit the table; exactly one shows at a time.</summary>
    public GameObject?[] animation = System.Array.Empty<GameObject?>();

    /// <summary>Every authored frame, of which the page takes those that suit the table.</summary>
    public GameObject?[] frames = System.Array.Empty<GameObject?>();

    public TutorialPanel? panel;

    public GameObject? buttons;
    public bool buttonsOn = true;
    public Button? next;
    public Button? back;

    /// <summary>The frame on screen; a page opens on its authored frame.</summary>
    public int curentIndex;

    protected override void Awake()
    {
        fEnablePage(curentIndex);
        buttons?.SetActive(buttonsOn);
    }

    protected override void Start()
    {
        Switch(back, false);
        if (animation.Length == 1) Switch(next, false);
    }

    /// <summary>Opens the page on the frames that suit the table as it is now, its panel placed once for them all.</summary>
    public void fOpen()
    {
        animation = frames.Where(f => f?.GetComponent<TutorialPointer>() is not { } pointer || pointer.Applies()).ToArray();
        panel?.Place(animation.Select(f => f?.GetComponent<TutorialPointer>()).OfType<TutorialPointer>());
        gameObject.SetActive(true);
        fEnablePage(curentIndex);
        fCheck();
    }

    public void fNext()
    {
        curentIndex += 1;
        fEnablePage(curentIndex);
        fCheck();
    }

    public void fBack()
    {
        curentIndex -= 1;
        fEnablePage(curentIndex);
        fCheck();
    }

    public void fClose()
    {
        gameObject.SetActive(false);
        buttons?.SetActive(false);
    }

    /// <summary>Shows frame <paramref name="value"/> alone; a number outside the frames hides them all.</summary>
    public void fEnablePage(int value)
    {
        foreach (var frame in animation) frame?.SetActive(false);
        if ((uint)value < animation.Length) animation[value]?.SetActive(true);
    }

    public void fCheck()
    {
        Switch(next, curentIndex + 1 != animation.Length);
        Switch(back, curentIndex != 0);
    }

    /// <summary>A button switched off shows its disabled look and takes no clicks.</summary>
    static void Switch(Button? button, bool on)
    {
        if (button == null) return;
        if (button.gameObject.GetComponent<GUI_ButtonState>() is { } look) look.enabled = on;
        else button.interactable = on;
    }
}
