using Thornvale.Progress;

namespace Thornvale.Frontend;

/// <summary>The main menu's zoom: in when the player presses play, back out when the player
/// returns to the menu. While a zoom starts, the hiders cover the menu so no click gets through.</summary>
public sealed class ZoomController : Behaviour
{
    public static ZoomController? gate { get => Gate<ZoomController>.live; set => Gate<ZoomController>.live = value; }

    /// <summary>The values behind the statics, one set for each host.</summary>
    sealed class Record
    {
        public bool isZoom;
    }

    static Record live => Hosted<Record>.value;

    /// <summary>A zoom has been played in this run; the menu then opens zoomed in and zooms out.</summary>
    public static bool isZoom { get => live.isZoom; set => live.isZoom = value; }

    public ZoomTarget[] targets = System.Array.Empty<ZoomTarget>();
    public string key = "";

    /// <summary>Seconds the hiders stay up after a zoom starts.</summary>
    public float time;
    public GameObject? hiders;

    protected override void Awake()
    {
        gate = this;
        if (!isZoom) return;
        foreach (var t in targets)
        {
            t.SetFinishPosition();
            t.key = "";
        }
    }

    protected override void Start()
    {
        if (isZoom) fZoom("-");
    }

    protected override void OnDestroy()
    {
        if (gate == this) gate = null;
    }

    /// <summary>Zooms in with "+" and out with "-".</summary>
    public void fZoom(string key)
    {
        isZoom = true;
        fEnableHiders();
        Invoke(nameof(fDisableHiders), time);
        foreach (var t in targets)
        {
            t.SetSpeed();
            t.isZoom = true;
            t.key = key;
        }
    }

    public void fEnableHiders() => hiders?.SetActive(true);

    public void fDisableHiders() => hiders?.SetActive(false);
}
