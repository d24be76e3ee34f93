using Thornvale.Progress;

namespace Thornvale.Frontend;

/// <summary>Fits the scene's camera to the window so that the authored picture stays whole: a
/// window narrower than the authored aspect sees the authored width (and more height), a wider one
/// the authored height (and more width). A window resized while the game runs is fitted again.
/// While the game is out of focus the camera is off, and the window keeps the picture it showed:
/// it goes off once what the focus loss opened (the pause menu) has faded in and been drawn.</summary>
public sealed class Zoomer : Behaviour, IApplicationFocusHandler
{
    public static Zoomer? gate { get => Gate<Zoomer>.live; set => Gate<Zoomer>.live = value; }

    public Camera? cam;

    /// <summary>The camera size (half the visible height) at the authored aspect.</summary>
    public float orthographicSize = 5.4f;
    public float widthAspectRatio = 16f;
    public float heightAspectRatio = 9f;

    /// <summary>Seconds between the focus going and the camera going off: a window's fade and a frame to draw it.</summary>
    public const float offAfter = UiWindow.fadeTime + 0.1f;

    int fittedWidth, fittedHeight;

    /// <summary>Unscaled seconds until the camera goes off; below zero when it is not going.</summary>
    float goingOff = -1f;

    protected override void Awake()
    {
        gate = this;
        Fit();
    }

    protected override void Update()
    {
        if (Screen.width != fittedWidth || Screen.height != fittedHeight) Fit();
        if (goingOff < 0f) return;
        // unscaled: the pause menu stops the table's clock
        goingOff -= Time.unscaledDeltaTime;
        if (goingOff >= 0f) return;
        if (cam != null) cam.enabled = false;
    }

    public void OnApplicationFocus(bool hasFocus)
    {
        goingOff = hasFocus ? -1f : offAfter;
        if (hasFocus && cam != null) cam.enabled = true;
    }

    protected override void OnDestroy()
    {
        if (gate == this) gate = null;
    }

    void Fit()
    {
        fittedWidth = Screen.width;
        fittedHeight = Screen.height;
        if (cam != null) cam.orthographicSize = FittedSize(orthographicSize, widthAspectRatio / heightAspectRatio, (float)Screen.width / Screen.height);
    }

    /// <summary>The camera size that shows the whole authored picture of <paramref name="size"/> at
    /// <paramref name="authoredAspect"/> on a screen of <paramref name="screenAspect"/>.</summary>
    public static float FittedSize(float size, float authoredAspect, float screenAspect) =>
        screenAspect <= 0f ? size : MathF.Max(size, authoredAspect * size / screenAspect);
}
