using Thornvale.Engine;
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
    public GameObject? window;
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
        window?.SetActive(true);
        AudioManager.fPlaySound(AudioKey.sound52);
    }

    public void OnPointerExit(PointerEventData data) => window?.SetActive(false);
}
