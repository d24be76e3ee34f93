using System.Globalization;
using System.Numerics;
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

    /// <summary>How far the tongs' picture reaches from its tips toward the handles, and how far it
    /// stands out behind the tips, in world units.</summary>
    public float reach, tail;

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
            Vector3 low = cam.ScreenToWorldPoint(Vector3.Zero), high = cam.ScreenToWorldPoint(new Vector3(Screen.width, Screen.height, 0f));
            // the handles reach up and to the right of the tips; by the top or right edge they turn
            // the other way, and at the very edge the tips stop short, so the whole of the tongs stays on the screen
            bool left = world.X + reach > high.X, down = world.Y + reach > high.Y;
            float x = OnScreen(world.X, left, low.X, high.X), y = OnScreen(world.Y, down, low.Y, high.Y);
            Object.transform.position = new Vector3(x, y, Object.transform.position.Z);
            Object.transform.localScale = new Vector3(left ? -1f : 1f, down ? -1f : 1f, Object.transform.localScale.Z);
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
        Land();
    }

    /// <summary>The falling lizard is in the vessel: it counts as found, and the picture goes back up.</summary>
    void Land()
    {
        lizardDrop = false;
        if (lizard != null)
        {
            lizard.SetActive(false);
            lizard.transform.localPosition = startPosition;
        }
        if ((uint)dropIndex < (uint)lizards.Length) lizards[dropIndex]?.GetComponent<HiddenObject>()?.fClickHide();
        count++;
        if (counter != null) counter.text = maxCount - count > 0 ? (maxCount - count).ToString(CultureInfo.InvariantCulture) : "";
    }

    /// <summary>The tips' place along one axis that keeps the picture between <paramref name="low"/> and
    /// <paramref name="high"/>, its handles reaching the other way when <paramref name="turned"/>.</summary>
    float OnScreen(float at, bool turned, float low, float high)
    {
        float below = turned ? reach : tail, above = turned ? tail : reach;
        return Math.Clamp(at, MathF.Min(low + below, high - above), high - above);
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
            // one lizard falls at a time: one still on its way lands now rather than being lost
            if (lizardDrop) Land();
            lizard.SetActive(true);
            lizardDrop = true;
            dropIndex = lastIndex;
        }
    }
}
