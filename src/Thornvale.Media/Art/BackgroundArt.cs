using Thornvale.Rules;

namespace Thornvale.Media.Art;

/// <summary>The table backgrounds, two for each world, painted at the full 1366 x 768. Their pixels
/// per unit (768 / 10.8) make one exactly fill the camera's view (half height 5.4 units, 16:9);
/// the pivot is centred, so it lies at the camera's centre.</summary>
public static class BackgroundArt
{
    public const int worldCount = 5;
    public const int variants = 2;
    public const float pixelsPerUnit = Scenery.height / (2 * TableGeometry.cameraSize);

    /// <summary>Background <paramref name="variant"/> (0 or 1) of world 0..4.</summary>
    public static Sprite Table(int world, int variant)
    {
        if (world < 0 || world >= worldCount || variant < 0 || variant >= variants)
        {
            int w = Math.Clamp(world, 0, worldCount - 1), v = Math.Clamp(variant, 0, variants - 1);
            Log.Warning($"No table background {variant} for world {world}; showing background {v} of world {w}.");
            (world, variant) = (w, v);
        }
        return ArtShelf.Get($"background-{world}-{variant}", Scenery.width, Scenery.height, pixelsPerUnit, ArtShelf.centre, p => Paint(p, world, variant));
    }

    public static void Paint(Picture p, int world, int variant)
    {
        switch (world)
        {
            case 0: ForestScene.Paint(p, variant); break;
            case 1: JungleScene.Paint(p, variant); break;
            case 2: IceScene.Paint(p, variant); break;
            case 3: LavaScene.Paint(p, variant); break;
            default: MountainScene.Paint(p, variant); break;
        }
    }

    public static IEnumerable<Sprite> All()
    {
        for (int w = 0; w < worldCount; w++)
            for (int v = 0; v < variants; v++) yield return Table(w, v);
    }
}
