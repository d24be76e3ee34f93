namespace Thornvale.Frontend;

/// <summary>The page of the rules in a window over the menu or the paused scene: every kind of card,
/// the bonus marks and the heroes, and the keys, one tab at a time. It opens on its first tab.</summary>
public sealed class RulesPage : Behaviour
{
    public UiWindow? window;

    /// <summary>The tabs' pages, and the mark under the tab of the page shown.</summary>
    public GameObject[] pages = System.Array.Empty<GameObject>();
    public GameObject[] chosen = System.Array.Empty<GameObject>();

    /// <summary>The window is on the screen, fading out included: a scene's own Escape leaves the key to it then.</summary>
    public bool isShown => window != null && window.gameObject.activeSelf;

    public void fOpen()
    {
        fShowPage(0);
        window?.Show();
    }

    public void fShowPage(int page)
    {
        for (int i = 0; i < pages.Length; i++) pages[i].SetActive(i == page);
        for (int i = 0; i < chosen.Length; i++) chosen[i].SetActive(i == page);
    }
}
