
namespace Thornvale.Frontend;

/// <summary>Fades a group (the menu's logo and buttons) away while the view zooms in for play, so
/// that the player flies into the valley rather than through the buttons, and back while it zooms
/// out again.</summary>
public sealed class FadeOnZoom : Behaviour
{
    public Shadow? group;

    /// <summary>One layer of the view that the zoom moves.</summary>
    public ZoomTarget? watched;

    /// <summary>Seconds the fade takes.</summary>
    public float seconds = 0.4f;

    float shown = 1f;

    protected override void Update()
    {
        // a zoom in leaves its key on the layer until a zoom out, and the menu is left meanwhile
        float goal = watched is { key: "+" } ? 0f : 1f;
        if (shown == goal || group == null) return;
        shown = Mathx.MoveTowards(shown, goal, Time.deltaTime / seconds);
        group.fShadow(new Color(1f, 1f, 1f, shown));
    }
}
