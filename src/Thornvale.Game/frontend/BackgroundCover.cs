using System.Numerics;

namespace Thornvale.Frontend;

/// <summary>Scales a background sprite so that it covers the main camera's whole view, whatever the
/// window's aspect: the picture is cut at two edges rather than leaving bare bands. The sprite is
/// the object's own, or one below it whose layers this object scales together. A part of the
/// picture that must stay whole, a landmark, moves the picture off the middle as far as it must
/// and may while the picture still covers the view.</summary>
public sealed class BackgroundCover : Behaviour
{
    public SpriteRenderer? picture;

    /// <summary>The part kept in view, in the sprite's units around its middle, and the room kept
    /// around it; none keeps the picture in the middle.</summary>
    public Rect? keep;
    public float keepRoom;

    Vector2 covered;

    protected override void Awake() => picture ??= GetComponent<SpriteRenderer>();

    protected override void Update()
    {
        var cam = Camera.main;
        if (picture?.sprite is not Sprite sprite || cam == null) return;
        float height = cam.orthographicSize * 2f;
        var view = new Vector2(height * Screen.width / Screen.height, height);
        if (view == covered) return;
        covered = view;
        Vector2 size = sprite.size;
        float scale = MathF.Max(1f, MathF.Max(view.X / size.X, view.Y / size.Y));
        transform.localScale = new Vector3(scale, scale, 1f);
        if (keep is not Rect k) return;
        var shift = new Vector2(
            Shift(k.x * scale, k.xMax * scale, view.X / 2f, size.X * scale / 2f),
            Shift(k.y * scale, k.yMax * scale, view.Y / 2f, size.Y * scale / 2f));
        transform.localPosition = new Vector3(shift, transform.localPosition.Z);
    }

    /// <summary>How far the picture moves along one axis so the kept part, from <paramref name="low"/>
    /// to <paramref name="high"/> around the middle, lies inside a view of half size <paramref name="view"/>,
    /// never so far that a picture of half size <paramref name="half"/> leaves a bare band.</summary>
    float Shift(float low, float high, float view, float half)
    {
        float least = -view + keepRoom - low, most = view - keepRoom - high, free = MathF.Max(0f, half - view);
        float shift = least > most ? (least + most) / 2f : Math.Clamp(0f, least, most);
        return Math.Clamp(shift, -free, free);
    }
}
