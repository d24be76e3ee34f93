using System.Collections;
using System.Numerics;
using Thornvale.Progress;

namespace Thornvale.Table;

/// <summary>The tool carried by the pointer, or by the keyboard's focus. A right click or an opened window puts it back on its
/// card; used on an obstacle card it plays its animation and frees every obstacle card of the table.</summary>
public sealed class S_Object : Behaviour
{
    public CardData? CD;
    public SpriteRenderer? spriteRenderer;
    public Animator? anim;
    bool used;

    /// <summary>Seconds from the tool's use to its sound, and from the sound to the obstacles dropping.</summary>
    public const float soundDelay = 1.5f;
    public const float dropDelay = 0.3f;

    protected override void Update()
    {
        if (used) return;
        if (State.anyWindowsActive || Input.GetMouseButtonDown(1))
        {
            fRemove();
            return;
        }
        // carried by the keyboard, the tool lies on the card the focus rests on
        if (Focus.visible && Focus.selected is CardFocus { CD: { } card })
        {
            var at = card.transform.position;
            transform.position = new Vector3(at.X, at.Y, transform.position.Z);
        }
        else
        {
            var cam = Camera.main;
            if (cam == null) return;
            transform.position = cam.ScreenToWorldPoint(new Vector3(Input.mousePosition, 0f));
        }
        Normolize();
    }

    public void Normolize()
    {
        var p = transform.localPosition;
        transform.localPosition = new Vector3(p.X, p.Y, 0f);
    }

    /// <summary>The pick-up is cancelled: the tool goes back onto its card.</summary>
    public void fRemove()
    {
        if (CD != null)
        {
            CD.s_ObjectEnable = false;
            CD.type = CardType.S;
            CardStorage.fAddTypeS(CD.gameObject);
        }
        CardStorage.gate?.fRemoveSObject();
        Cursor.visible = true;
    }

    public void fPlayAnim()
    {
        used = true;
        Normolize();
        if (anim != null)
        {
            anim.enabled = true;
            anim.Play("Object_Action_" + WorldTables.world.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        Invoke(nameof(fPlayAudio), soundDelay);
        if (CD != null)
        {
            CD.s_ObjectEnable = false;
            GameObject.Destroy(CD.s_Object);
            CD.s_Object = null;
        }
        Cursor.visible = true;
    }

    public void fPlayAudio()
    {
        WorldTables.Play(WorldTables.ToolUsedSound(WorldTables.world));
        StartCoroutine(fPlayAnimCard());
    }

    public IEnumerator fPlayAnimCard()
    {
        yield return new WaitForSeconds(dropDelay);
        foreach (var obstacle in CardStorage.typeC)
        {
            obstacle.CARD_ANIMATION?.fDropEffects();
            obstacle.type = CardType.N;
        }
    }
}
