using System.Numerics;

namespace Thornvale.Media.Art.Map;

/// <summary>Where things stand on the long map: five worlds side by side, each one screen wide,
/// with its packs along a winding path. Map units are reference pixels, origin at the map's centre,
/// y up; the art paints the path through the same points.</summary>
public static class MapLayout
{
    public const int worlds = 5, packsPerWorld = 8;
    public const float worldWidth = 1366f, height = 768f;
    public const float width = worlds * worldWidth;

    /// <summary>How far the map may scroll either way: its ends stay at the screen's edges.</summary>
    public const float scroll = (width - worldWidth) / 2f;

    const float firstPack = 118f, packStep = 161f;

    /// <summary>The centre of pack <paramref name="pack"/>'s button; packs past either end continue the path off the map.</summary>
    public static Vector2 Pack(int pack)
    {
        int world = FloorDiv(pack, packsPerWorld), k = pack - world * packsPerWorld;
        float x = -width / 2f + world * worldWidth + firstPack + k * packStep;
        float t = pack;
        float y = 150f * MathF.Sin(0.95f * t + 0.6f) + 45f * MathF.Sin(0.31f * t + 1.1f) - 40f;
        return new Vector2(x, y);
    }

    /// <summary>The left edge of world <paramref name="world"/> in map units.</summary>
    public static float WorldLeft(int world) => -width / 2f + world * worldWidth;

    /// <summary>The star board at the end of world <paramref name="world"/> (from 1): beside the
    /// path where it crosses into the next world, on the side away from it.</summary>
    public static Vector2 Board(int world)
    {
        var last = Pack(world * packsPerWorld - 1);
        var next = Pack(world * packsPerWorld);
        float y = (last.Y + next.Y) / 2f;
        return new Vector2(WorldLeft(world) + 4f, y > -40f ? y - 150f : y + 150f);
    }

    /// <summary>The path's points in a world's picture (pixels from its top-left), with the packs of
    /// the neighbouring worlds so that the path runs on across the seams.</summary>
    public static Vector2[] PathInPicture(int world)
    {
        var points = new Vector2[packsPerWorld + 6];
        for (int i = 0; i < points.Length; i++)
        {
            var at = Pack(world * packsPerWorld - 3 + i);
            points[i] = new Vector2(at.X - WorldLeft(world), height / 2f - at.Y);
        }
        return points;
    }

    static int FloorDiv(int a, int b) => a >= 0 ? a / b : -((-a + b - 1) / b);
}
