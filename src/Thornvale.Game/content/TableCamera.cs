using Thornvale.Frontend;
using Thornvale.Rules;

namespace Thornvale.Content;

/// <summary>The camera of a scene laid out like the table.</summary>
public static class TableCamera
{
    /// <summary>Keeps the whole table in view on any window: the camera is fitted to the window's aspect.</summary>
    public static Zoomer Fit(Camera camera)
    {
        var zoomer = camera.gameObject.AddComponent<Zoomer>();
        zoomer.cam = camera;
        zoomer.orthographicSize = TableGeometry.cameraSize;
        zoomer.widthAspectRatio = TableGeometry.authoredWidth;
        zoomer.heightAspectRatio = TableGeometry.authoredHeight;
        return zoomer;
    }
}
