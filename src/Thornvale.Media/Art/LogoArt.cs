
namespace Thornvale.Media.Art;

/// <summary>The logos, painted at twice the size they are shown: the game's name in Latin capitals
/// and in Cyrillic ones, and the studio's lantern.</summary>
public static class LogoArt
{
    const float pixelsPerUnit = 200f;

    public const string latinTitle = "THORNVALE";
    public const string cyrillicTitle = "ТОРНВЕЙЛ";

    public static Sprite Title(bool cyrillic) =>
        ArtShelf.Get(cyrillic ? "logo-title-cyrillic" : "logo-title-latin", LogoPainter.logoWidth, LogoPainter.logoHeight, pixelsPerUnit, ArtShelf.centre,
            p => LogoPainter.GameLogo(p, cyrillic ? cyrillicTitle : latinTitle));

    /// <summary>The studio's lantern with its name below.</summary>
    public static Sprite Studio() =>
        ArtShelf.Get("logo-studio", LogoPainter.studioWidth, LogoPainter.studioHeight, pixelsPerUnit, ArtShelf.centre, LogoPainter.Studio);

    public static IEnumerable<Sprite> All()
    {
        yield return Title(false);
        yield return Title(true);
        yield return Studio();
    }
}
