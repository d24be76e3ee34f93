using System.Numerics;
using Thornvale.Progress;
using Thornvale.Services;

namespace Thornvale.Minigames;

/// <summary>The picture behind the things: a click on it found nothing, and the player is told so
/// with a small puff where the click landed and a soft sound, as such scenes do.</summary>
public sealed class HiddenMiss : Behaviour, IPointerClickHandler
{
    /// <summary>How long the puff takes to fade, in seconds.</summary>
    public const float puffTime = 0.4f;

    public HiddenController? HC;

    /// <summary>The puff, played again at each miss.</summary>
    public Animator? puff;

    /// <summary>The picture's depth for the puff, just in front of the things.</summary>
    public float puffDepth;

    /// <summary>The panels along the bottom: a click on their wood is no search of the picture.</summary>
    public GameObject?[] panels = System.Array.Empty<GameObject?>();

    public void OnPointerClick(PointerEventData data)
    {
        // the goal on the screen, the closing line or a window take the click instead
        if (data.button != 0 || HC is not { veiw: true, finish: false } || State.anyWindowsOpen() || puff == null || Camera.main is not { } cam) return;
        foreach (var panel in panels)
            if (panel is { activeInHierarchy: true } && ScreenPoints.BoxOf(panel) is Rect box && box.Contains(data.position)) return;
        var at = cam.ScreenToWorldPoint(new Vector3(data.position, 0f));
        puff.transform.position = new Vector3(at.X, at.Y, puffDepth);
        puff.gameObject.SetActive(true);
        puff.enabled = true;
        puff.Play("Puff");
        AudioManager.fPlaySound(AudioKey.sound53);
    }
}
