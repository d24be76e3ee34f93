using System.Numerics;
using Thornvale.Media.Art;
using Thornvale.Media.Art.Hidden;
using Thornvale.Minigames;

namespace Thornvale.Content.Hidden;

/// <summary>The two full-screen layers of a hidden-object scene: the picture behind the things and
/// the front layer over them (the covers and the nearest plants and rocks). Both at one pixel per
/// unit, centred, like the things, whose contact shadows go with them.</summary>
public static class HiddenPictures
{
    public static Sprite Back(HiddenSceneData scene) =>
        ArtShelf.Get($"hidden-back-{scene.background}", Scenery.width, Scenery.height, 1f, ArtShelf.centre, p => PaintBack(p, scene));

    public static Sprite Front(HiddenSceneData scene) =>
        ArtShelf.Get($"hidden-front-{scene.background}", Scenery.width, Scenery.height, 1f, ArtShelf.centre, p => PaintFront(p, scene));

    public static void PaintBack(Picture p, HiddenSceneData scene)
    {
        int b = scene.background;
        var c = Palette.Of(b);
        switch (b)
        {
            case 0: CottagePicture.Back(p, c); break;
            case 1: MillPicture.Back(p, c); break;
            case 2: LandingPicture.Back(p, c); break;
            case 3: TerracePicture.Back(p, c); break;
            case 4: LakePicture.Back(p, c); break;
            case 5: FallsPicture.Back(p, c); break;
            case 6: ForgePicture.Back(p, c); break;
            case 7: RimPicture.Back(p, c); break;
            case 8: ShepherdPicture.Back(p, c); break;
            default: StudyPicture.Back(p, c); break;
        }
    }

    public static void PaintFront(Picture p, HiddenSceneData scene)
    {
        int b = scene.background;
        var c = Palette.Of(b);
        int seed = 200;
        foreach (var find in Placed(scene)) Covers.Paint(p, find.cover, find.at, find.size, c, seed++);
        switch (b)
        {
            case 0: CottagePicture.Front(p, c); break;
            case 1: MillPicture.Front(p, c); break;
            case 2: LandingPicture.Front(p, c); break;
            case 3: TerracePicture.Front(p, c); break;
            case 4: LakePicture.Front(p, c); break;
            case 5: FallsPicture.Front(p, c); break;
            case 6: ForgePicture.Front(p, c); break;
            case 7: RimPicture.Front(p, c); break;
            case 8: ShepherdPicture.Front(p, c); break;
            default: StudyPicture.Front(p, c); break;
        }
    }

    /// <summary>The contact shadow of a thing <paramref name="size"/> across, to lie under it and go when it is found.</summary>
    public static Sprite Shadow(int size, int background)
    {
        float width = size * 0.9f;
        int w = (int)MathF.Ceiling(width * 1.2f), h = (int)MathF.Ceiling(width * 0.4f);
        return ArtShelf.Get($"hidden-shadow-{size}-{background}", w, h, 1f, ArtShelf.centre,
            p => Props.Shadow(p, new Vector2(w / 2f, h / 2f), width, Palette.Of(background).shadow));
    }

    /// <summary>Where a thing's shadow lies below its centre, for a thing <paramref name="size"/> across.</summary>
    public static float ShadowDrop(float size) => size * 0.42f;

    /// <summary>Everything laid in the picture: the things, the lizards and the tongs' vessel.</summary>
    public static IEnumerable<HiddenFind> Placed(HiddenSceneData scene)
    {
        foreach (var f in scene.finds) yield return f;
        if (scene.tongs == null) yield break;
        yield return scene.tongs.zone;
        foreach (var l in scene.tongs.lizards) yield return l;
    }
}
