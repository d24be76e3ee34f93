using System.Numerics;
using Thornvale.Frontend;
using Thornvale.Media.Art;

namespace Thornvale.Content.Menu;

/// <summary>The painted view of Thornvale behind the menus, in its three layers: far peaks, the
/// valley and the briars at the front. For the main menu's zoom each layer moves toward the
/// viewer by the same depth, so the nearer ones grow faster and the view opens into the valley.</summary>
public static class MenuView
{
    /// <summary>How far every layer comes nearer when the menu zooms in.</summary>
    public const float zoomDepth = 8f;

    /// <summary>The divisor of the zoom's first step; the zoom takes about its own measure in frames.</summary>
    public const float zoomTime = 40f;

    static readonly (string name, float depth, int order)[] layers = { ("Far", 30f, -30), ("Valley", 12f, -20), ("Front", 3f, -10) };

    /// <summary>The room left between the castle and the window's edge, in scene units.</summary>
    const float keepRoom = 0.15f;

    /// <summary>The castle, in the far layer's units around its middle (y up).</summary>
    static Rect Castle()
    {
        var (topLeft, bottomRight) = MenuScenePainter.CastleBox();
        float ppu = BackgroundArt.pixelsPerUnit, cx = Scenery.width / 2f, cy = Scenery.height / 2f;
        return new Rect((topLeft.X - cx) / ppu, (cy - bottomRight.Y) / ppu, (bottomRight.X - topLeft.X) / ppu, (bottomRight.Y - topLeft.Y) / ppu);
    }

    /// <summary>Builds the view; returns the layers the zoom moves.</summary>
    public static ZoomTarget[] Build()
    {
        var view = new GameObject("View");
        var targets = new ZoomTarget[layers.Length];
        var pictures = new[] { MenuArt.Far(), MenuArt.Valley(), MenuArt.Front() };
        SpriteRenderer? far = null;
        for (int i = 0; i < layers.Length; i++)
        {
            var (name, depth, order) = layers[i];
            var layer = new GameObject(name, view.transform);
            layer.transform.localPosition = new Vector3(0f, 0f, depth);
            var renderer = layer.AddComponent<SpriteRenderer>();
            renderer.sprite = pictures[i];
            renderer.sortingOrder = order;
            far ??= renderer;
            layer.AddComponent<DepthScale>().authoredDepth = depth;
            var target = layer.AddComponent<ZoomTarget>();
            target.target = layer;
            target.start = new Vector3(0f, 0f, depth);
            target.finish = new Vector3(0f, 0f, depth - zoomDepth);
            target.time = zoomTime;
            targets[i] = target;
        }
        var cover = view.AddComponent<BackgroundCover>();
        cover.picture = far;
        cover.keep = Castle();
        cover.keepRoom = keepRoom;
        return targets;
    }
}
