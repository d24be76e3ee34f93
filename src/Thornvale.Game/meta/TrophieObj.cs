using System.Numerics;
using Thornvale.Progress;
using Thornvale.Services;

namespace Thornvale.Meta;

/// <summary>A trophy in the room: its done mark, and a note with its name and description while
/// the pointer rests on it.</summary>
public sealed class TrophieObj : Behaviour, IPointerEnterHandler, IPointerExitHandler
{
    public static TrophieObj? gate { get => Gate<TrophieObj>.live; set => Gate<TrophieObj>.live = value; }

    /// <summary>The trophy's index.</summary>
    public int key;
    public GameObject? icon;
    /// <summary>The note, on a layer over the whole room; it shows beside the trophy, this far from its centre.</summary>
    public GameObject? window;
    public Vector2 windowOffset;
    public new Text? name;
    public Text? description;

    protected override void Awake() => gate = this;

    protected override void Start()
    {
        window?.SetActive(false);
        icon?.SetActive(TrophiesController.fTrophieDone(key));
    }

    protected override void OnDestroy()
    {
        if (gate == this) gate = null;
    }

    public void OnPointerEnter(PointerEventData data)
    {
        if (TrophiesRoom.move || key < 0 || key >= TrophiesController.trophies.Length) return;
        var t = TrophiesController.trophies[key];
        if (name != null) name.text = t.name;
        if (description != null) description.text = t.description;
        if (window?.transform is RectTransform note && transform is RectTransform trophy)
        {
            Span<Vector2> corners = stackalloc Vector2[4];
            trophy.GetCanvasCorners(corners);
            note.anchoredPosition = (corners[0] + corners[2]) / 2f + windowOffset;
        }
        window?.SetActive(true);
        AudioManager.fPlaySound(AudioKey.sound52);
    }

    public void OnPointerExit(PointerEventData data) => window?.SetActive(false);
}
