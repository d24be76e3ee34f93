using Thornvale.Progress;

namespace Thornvale.Frontend;

/// <summary>Dims a scene's groups together, for the controls and animations of the scenes.</summary>
public sealed class ShadowController : Behaviour
{
    public Shadow[] shadows = System.Array.Empty<Shadow>();

    /// <summary>Groups kept at their full colour.</summary>
    public Shadow[] offShadows = System.Array.Empty<Shadow>();

    /// <summary>Dims the groups by <see cref="State.shadowPowerNow"/> and restores the others.</summary>
    public void fSetShadowOf()
    {
        float p = State.shadowPowerNow;
        foreach (var s in shadows) s.fShadow(new Color(p, p, p, 1f));
        foreach (var s in offShadows) s.fShadow(Color.white);
    }

    public void fSetShadowOf(float darkPower)
    {
        foreach (var s in shadows) s.fShadow(new Color(darkPower, darkPower, darkPower, 1f));
    }
}
