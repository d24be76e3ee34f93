using System.Numerics;
using Thornvale.Progress;
using Thornvale.Services;

namespace Thornvale.Table;

/// <summary>Flies its card to a target every physics step: into place at the deal, to the collected
/// pile, into the wild-card tray, or off the table. Idle (switched off) between flights.</summary>
public sealed class Card_GoAway : Behaviour
{
    /// <summary>Where removed cards fly.</summary>
    public static readonly Vector3 offTable = new(-20f, 0f, 20f);

    public CardData? CD;

    /// <summary>The card's base distance per physics step.</summary>
    public float speed;

    public bool isGFTO;
    public bool isWild;

    CardData card => CD!;

    protected override void Awake()
    {
        if (CD != null) speed = CD.speed;
    }

    /// <summary>The deal: into the card's place from the level file.</summary>
    public void fGTS()
    {
        card.speed = speed * 35f;
        enabled = true;
    }

    /// <summary>A table card to the collected pile, spinning once (twice when it already lies turned
    /// far); with less motion it slides there squared up, in half the time.</summary>
    public void fCollectedCard()
    {
        ToPile();
        if (Options.reducedMotion)
        {
            card.finishRotation = Vector3.Zero;
            card.speed = speed * 6f;
        }
        else
        {
            card.finishRotation = card.rotation.Z <= -180f ? new Vector3(0f, 0f, -720f) : new Vector3(0f, 0f, -360f);
            card.speed = speed * 3f;
        }
        Start(jumpToDepth: true);
    }

    /// <summary>A turned stock card to the collected pile.</summary>
    public void fCollectedCardDeck()
    {
        ToPile();
        Start(jumpToDepth: true);
    }

    /// <summary>A wild card played from the tray onto the pile.</summary>
    public void fCollectedWild()
    {
        ToPile();
        card.finishRotation = Vector3.Zero;
        card.speed = speed * 3f;
        Start(jumpToDepth: true);
    }

    /// <summary>A wild card freed on the table into tray slot <paramref name="num"/>; it takes no clicks until it lands.</summary>
    public void fCollectedWild(int num)
    {
        card.finishPosition = Const.wildPosition + new Vector3(0.4f * num, 0f, -0.5f * num);
        card.finishRotation = Vector3.Zero;
        card.rotation = Vector3.Zero;
        card.speed = speed * 3f;
        isWild = true;
        Start(jumpToDepth: true);
    }

    /// <summary>Off the table for good.</summary>
    public void fGTFO()
    {
        card.finishPosition = offTable;
        card.speed = speed * 555f;
        isGFTO = true;
        enabled = true;
    }

    void ToPile() =>
        card.finishPosition = Const.finishPosition + new Vector3(0f, 0f, -0.5f * CardStorage.cardsCollectedList.Count);

    void Start(bool jumpToDepth)
    {
        if (jumpToDepth)
        {
            // the card takes its final depth at once, so it flies over everything on its way
            var p = transform.localPosition;
            card.position = new Vector3(p.X, p.Y, card.finishPosition.Z);
        }
        enabled = true;
    }

    protected override void FixedUpdate()
    {
        var c = card;
        Vector3 at = transform.localPosition;
        if (at != c.finishPosition)
        {
            if (isWild) c.colliderEnabled = false;
            Vector3 next = Mathx.MoveTowards(at, c.finishPosition, c.speed);
            float distance = MathF.Abs(c.position.X - c.finishPosition.X) + MathF.Abs(c.position.Y - c.finishPosition.Y);
            // the turn quickens as the card nears its target, so it arrives squared up
            c.rotation = distance > 0f ? Mathx.MoveTowards(c.rotation, c.finishRotation, 135f / distance) : c.finishRotation;
            c.position = next;
            return;
        }
        if (isWild)
        {
            c.colliderEnabled = true;
            isWild = false;
            AudioManager.fPlaySound(AudioKey.sound41);
        }
        if (isGFTO)
        {
            isGFTO = false;
            c.CARD_ANIMATION?.fResetAnimation();
        }
        TableEvents.CardLanded();
        CardStorage.fRelight();
        enabled = false;
    }
}
