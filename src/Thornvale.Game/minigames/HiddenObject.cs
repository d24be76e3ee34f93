using System.Numerics;
using Thornvale.Services;

namespace Thornvale.Minigames;

/// <summary>One thing to find in the picture. Found, it vanishes in place or flies to its place on the
/// panel; either way the controller counts it once it is gone.</summary>
public sealed class HiddenObject : Behaviour
{
    public HiddenController? HC;
    public Animator? animator;
    public GameObject? light;
    public float time;
    public bool hide;
    public bool move;
    public GameObject? image;
    public GameObject? finishImage;

    /// <summary>The contact shadow under the object; it goes with the object, so no shadow lies on bare ground.</summary>
    public GameObject? shadow;
    public Vector3 finishPosition;
    public bool founded;

    /// <summary>The scale the object ends its flight at, reached as it nears its place on the panel.</summary>
    public float finishScale = 1f;

    /// <summary>The object's own button; disabled once it is found.</summary>
    public Button? button;

    /// <summary>A flight's fixed step, in the picture's units per frame.</summary>
    public const float flightStep = 10f;

    Vector3 flightStart;

    protected override void Awake()
    {
        if (button != null) button.onClick += fClickHide;
    }

    protected override void Start()
    {
        HC?.fAdd(this);
        founded = false;
    }

    public void fClickHide()
    {
        if (founded) return;
        founded = true;
        if (button != null) button.interactable = false;
        // a found thing flying over the others must not catch the pointer meant for them
        if (GetComponent<Collider2D>() is { } hit) hit.enabled = false;
        light?.SetActive(false);
        shadow?.SetActive(false);
        CancelInvoke(nameof(fLightHide));
        if (hide)
        {
            AudioManager.fPlaySound(AudioKey.sound11);
            if (animator != null)
            {
                animator.enabled = true;
                animator.Play("Vanish");
            }
            Invoke(nameof(fHide), time);
        }
        else
        {
            AudioManager.fPlaySound(AudioKey.sound35);
            image?.SetActive(false);
            finishImage?.SetActive(true);
            flightStart = transform.localPosition;
            move = true;
        }
    }

    protected override void Update()
    {
        if (!move) return;
        Vector3 at = transform.localPosition;
        if (at != finishPosition)
        {
            transform.localPosition = Towards(at, finishPosition, flightStep);
            float whole = Vector3.Distance(flightStart, finishPosition);
            float left = Vector3.Distance(transform.localPosition, finishPosition);
            float s = whole > 0f ? finishScale + (1f - finishScale) * left / whole : finishScale;
            transform.localScale = new Vector3(s, s, 1f);
            return;
        }
        move = false;
        HC?.fDone();
    }

    static Vector3 Towards(Vector3 from, Vector3 to, float step)
    {
        Vector3 d = to - from;
        float length = d.Length();
        return length <= step ? to : from + d / length * step;
    }

    /// <summary>Lights the object for the hint; the glow goes out by itself after five seconds.</summary>
    public void fLight()
    {
        light?.SetActive(true);
        CancelInvoke(nameof(fLightHide));
        Invoke(nameof(fLightHide), 5f);
    }

    public void fLightHide() => light?.SetActive(false);

    public void fHide()
    {
        if (animator != null) animator.enabled = false;
        gameObject.SetActive(false);
        HC?.fDone();
    }
}
