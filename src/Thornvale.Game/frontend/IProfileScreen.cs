namespace Thornvale.Frontend;

/// <summary>The profile window as the main menu opens it: the profile screen, which is made of the
/// menu's windows and buttons, and so is built on them rather than known to them.</summary>
public interface IProfileScreen
{
    void fShowProfileWindow(bool active);
}
