using Thornvale.Progress;

namespace Thornvale.Frontend;

/// <summary>Shows the background picture of the selected pack's background index.</summary>
public sealed class BackgroundController : Behaviour
{
    public Image? background;
    public SpriteRenderer? background2;
    public Sprite[] backgroundList = System.Array.Empty<Sprite>();

    protected override void Start() => fSetBackground();

    public void fSetBackground()
    {
        int index = GameSystems.fGetCurrentBack();
        // an index outside the list leaves the pictures as they are
        if (index < 0 || index >= backgroundList.Length) return;
        if (background != null) background.sprite = backgroundList[index];
        if (background2 != null) background2.sprite = backgroundList[index];
    }
}
