using System.Numerics;
using Thornvale.Engine;

namespace Thornvale.Frontend;

/// <summary>Scales a background sprite so that it covers the main camera's whole view, whatever the
/// window's aspect: the picture is cut at two edges rather than leaving bare bands. The sprite is
/// the object's own, or one below it whose layers this object scales together.</summary>
public sealed class BackgroundCover : Behaviour
{
    public SpriteRenderer? picture;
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
        float scale = MathF.Max(view.X / size.X, view.Y / size.Y);
        transform.localScale = new Vector3(MathF.Max(1f, scale), MathF.Max(1f, scale), 1f);
    }
}
