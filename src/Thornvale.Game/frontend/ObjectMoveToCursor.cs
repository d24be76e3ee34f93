using System.Numerics;

namespace Thornvale.Frontend;

/// <summary>Keeps an object under the pointer (at its own depth, so it keeps its place in the drawing order).</summary>
public sealed class ObjectMoveToCursor : Behaviour
{
    protected override void Update()
    {
        var cam = Camera.main;
        if (cam == null) return;
        Vector3 at = cam.ScreenToWorldPoint(new Vector3(Input.mousePosition, 0f));
        transform.position = new Vector3(at.X, at.Y, transform.position.Z);
    }
}
