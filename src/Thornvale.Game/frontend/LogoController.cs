using System.Numerics;
using Thornvale.Progress;

namespace Thornvale.Frontend;

/// <summary>Shows the game's logo in the player's language; a "gameLogo.png" in the language's
/// loose string-table folder takes its place.</summary>
public sealed class LogoController : Behaviour
{
    public Logo[] logos = System.Array.Empty<Logo>();
    public Image? image;

    const float logoPixelsPerUnit = 10f;

    /// <summary>Chosen when the scene starts, once the loader has picked the language.</summary>
    protected override void Start()
    {
        foreach (var logo in logos)
            if (logo.key == Status.language && image != null) image.sprite = logo.image;
        fLoadLogo();
    }

    /// <summary>The loose logo of the language, when there is one.</summary>
    public void fLoadLogo()
    {
        string path = LooseFiles.Find("Thornvale_Data", "Resources", "Localization", Status.language, "gameLogo.png");
        if (!File.Exists(path) || image == null) return;
        var request = ImageRequest.Get("file:///" + Path.GetFullPath(path));
        if (request.texture != null) image.sprite = new Sprite(request.texture, logoPixelsPerUnit, Vector2.Zero, "gameLogo");
    }
}
