using Thornvale.Progress;

namespace Thornvale.Frontend;

/// <summary>Shows the background of the table's pack: the selected pack's, or the daily deal's own.</summary>
public sealed class BackgroundController : Behaviour
{
    public Image? background;
    public SpriteRenderer? background2;
    public Sprite[] backgroundList = System.Array.Empty<Sprite>();

    protected override void Start() => fSetBackground();

    public void fSetBackground()
    {
        int index = GameSystems.fGetTableBack();
        // an index outside the list leaves the pictures as they are
        if (index < 0 || index >= backgroundList.Length) return;
        if (background != null) background.sprite = backgroundList[index];
        if (background2 != null) background2.sprite = backgroundList[index];
    }
}
