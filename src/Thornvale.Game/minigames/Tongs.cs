using System.Globalization;
using System.Numerics;
using Thornvale.Engine;
using Thornvale.Progress;

namespace Thornvale.Minigames;

/// <summary>The tongs that follow the pointer: pick a lizard up, carry it to the drop zone, let it
/// fall in; each lizard that lands counts as found.</summary>
public sealed class Tongs : Behaviour
{
    public HiddenController? HC;
    public TriggerEnter? trigger;
    public GameObject? Object;
    public Text? counter;
    public GameObject? open, close;
    public GameObject? lizard;
    public GameObject?[] lizards = System.Array.Empty<GameObject?>();
    public Vector3 startPosition, finishPosition;
    public int maxCount;
    public int count;
    public int lastIndex;
    public bool active;
    public bool lizardDrop;

    /// <summary>The lizard on its way to the vessel: a lizard picked up while another still falls
    /// must not take the falling one's place, or that one would never count.</summary>
    public int dropIndex;

    protected override void Awake()
    {
        active = false;
        count = 0;
        if (lizard != null) startPosition = lizard.transform.localPosition;
    }

    protected override void Update()
    {
        if (State.anyWindowsActive) return;
        if (HC is { finish: true })
        {
            enabled = false;
            return;
        }
        if (Object != null && Camera.main is { } cam)
        {
            Vector3 world = cam.ScreenToWorldPoint(new Vector3(Input.mousePosition, 0f));
            Object.transform.position = new Vector3(world.X, world.Y, Object.transform.position.Z);
        }
        if (!lizardDrop || lizard == null) return;
        Vector3 at = lizard.transform.localPosition;
        if (at != finishPosition)
        {
            Vector3 d = finishPosition - at;
            float length = d.Length();
            lizard.transform.localPosition = length <= HiddenObject.flightStep ? finishPosition : at + d / length * HiddenObject.flightStep;
            return;
        }
        lizardDrop = false;
        lizard.SetActive(false);
        lizard.transform.localPosition = startPosition;
        if ((uint)dropIndex < (uint)lizards.Length) lizards[dropIndex]?.GetComponent<HiddenObject>()?.fClickHide();
        count++;
        if (counter != null) counter.text = maxCount - count > 0 ? (maxCount - count).ToString(CultureInfo.InvariantCulture) : "";
    }

    /// <summary>A press on lizard <paramref name="value"/>.</summary>
    public void fLizardClick(int value)
    {
        if (active && trigger is not { enter: true }) return;
        if ((uint)value < (uint)lizards.Length) lizards[value]?.SetActive(false);
        lastIndex = value;
        active = !active;
        open?.SetActive(active);
        close?.SetActive(!active);
    }

    /// <summary>A press on the drop zone.</summary>
    public void fLizardClick()
    {
        if (!active || trigger is not { enter: true }) return;
        active = false;
        open?.SetActive(false);
        close?.SetActive(true);
        if (close is { activeInHierarchy: true } && lizard != null)
        {
            lizard.SetActive(true);
            lizardDrop = true;
            dropIndex = lastIndex;
        }
    }
}
