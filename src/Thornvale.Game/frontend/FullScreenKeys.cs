using Thornvale.Progress;

namespace Thornvale.Frontend;

/// <summary>F11 switches between full screen and a window at any moment, as desktop games do (the
/// desktop hears Alt+Enter as F11 too). The choice is the player's full-screen option, kept in
/// their profile. One lives for the whole run.</summary>
public sealed class FullScreenKeys : Behaviour
{
    const string objectName = "FullScreenKeys";

    protected override void Awake() => GameObject.DontDestroyOnLoad(gameObject);

    protected override void Update()
    {
        if (!Input.GetKeyDown("f11")) return;
        Options.fSetFullScreen(!Screen.fullScreen);
        // before a profile is chosen there is nowhere to keep it; a new profile takes the screen as it is
        if (PlayerProfile.name.Length > 0) PlayerProfile.fSave(SavePoint.Options);
    }

    /// <summary>Makes the one that lives across the scenes, unless it is there already.</summary>
    public static void Ensure()
    {
        if (GameObject.Find(objectName) == null) new GameObject(objectName).AddComponent<FullScreenKeys>();
    }
}
