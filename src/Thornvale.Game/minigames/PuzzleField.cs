using System.Numerics;

namespace Thornvale.Minigames;

/// <summary>Where the jigsaw's loose pieces may lie: the camera's view less the bands of the
/// screen's controls along its top and bottom, kept by four border zones that reach from its edges
/// far out past the screen. It is fitted to the window again whenever the window changes shape.</summary>
public sealed class PuzzleField : Behaviour
{
    /// <summary>The border zones, named "DownBorder", "UpBorder", "LeftBorder" and "RightBorder".</summary>
    public PolygonCollider2D? down, up, left, right;

    /// <summary>Scene units kept clear along the top, the bottom and the sides of the view.</summary>
    public float topBand, bottomBand, sideBand;

    /// <summary>How far the zones reach out past the field.</summary>
    const float far = 40f;

    (int width, int height, float size) fittedFor;

    /// <summary>The field, in scene units.</summary>
    public Rect area { get; private set; }

    protected override void Start() => Fit();

    protected override void Update()
    {
        if (Camera.main is { } cam && (Screen.width, Screen.height, cam.orthographicSize) != fittedFor) Fit();
    }

    public void Fit()
    {
        var cam = Camera.main;
        if (cam == null || Screen.height <= 0) return;
        fittedFor = (Screen.width, Screen.height, cam.orthographicSize);
        float halfHeight = cam.orthographicSize, halfWidth = halfHeight * Screen.width / Screen.height;
        var c = cam.transform.position;
        area = new Rect(c.X - halfWidth + sideBand, c.Y - halfHeight + bottomBand,
            2f * (halfWidth - sideBand), 2f * halfHeight - bottomBand - topBand);
        Zone(down, -far, area.y - far, far, area.y);
        Zone(up, -far, area.yMax, far, area.yMax + far);
        Zone(left, area.x - far, -far, area.x, far);
        Zone(right, area.xMax, -far, area.xMax + far, far);
    }

    static void Zone(PolygonCollider2D? zone, float x0, float y0, float x1, float y1)
    {
        if (zone != null) zone.points = new[] { new Vector2(x0, y0), new Vector2(x1, y0), new Vector2(x1, y1), new Vector2(x0, y1) };
    }
}
