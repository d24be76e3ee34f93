using System.Numerics;
using Thornvale.Progress;

namespace Thornvale.Table;

/// <summary>Turns its card face up, wiggles it, and plays the card's named animation states with
/// their timed follow-up steps (burn, glow, light, coloured borders, obstacle drops, the double drop).</summary>
public sealed class Card_Animation : Behaviour
{
    public CardData? CD;

    /// <summary>The wiggle path: Euler angles of the card's picture, visited in order; the last is the rest pose.</summary>
    public Vector3[] wiggles = System.Array.Empty<Vector3>();

    public bool upend;
    public bool wiggle;
    public Animator? animator;
    public float burnTime;
    public float glowTime;
    public float lightTime;
    public float borderTime;
    public float dublTime;
    public int counter;
    public bool doubleSound;

    CardData card => CD!;

    public void fUpend()
    {
        upend = true;
        enabled = true;
    }

    /// <summary>Shakes the card's picture along the wiggle path; with less motion nothing shakes, and the sound that goes with it says enough.</summary>
    public void fWiggle()
    {
        if (Options.reducedMotion) return;
        counter = 0;
        wiggle = true;
        enabled = true;
    }

    protected override void FixedUpdate()
    {
        var pictures = card.spritesTransform;
        if (pictures == null)
        {
            upend = wiggle = false;
            enabled = false;
            return;
        }
        if (LevelLoader.loaded && upend)
        {
            if (Mathx.Angle(pictures.localRotation, Quaternion.Identity) > 0.01f)
            {
                pictures.localRotation = Mathx.RotateTowards(pictures.localRotation, Quaternion.Identity, Const.moveSpeed);
                if (card.type == CardType.D && !doubleSound)
                {
                    doubleSound = true;
                    WorldTables.Play(WorldTables.DoubleTurnedUpSound(WorldTables.world));
                }
                // a wiggle waits for the card to be face up: both at once would pull the picture
                // back and forth for ever, and a card still turning cannot be taken
                return;
            }
            else
            {
                pictures.localRotation = Quaternion.Identity;
                // face up now; a wiggle asked for meanwhile goes on from here
                upend = false;
                if (!wiggle)
                {
                    enabled = false;
                    return;
                }
            }
        }
        if (LevelLoader.loaded && wiggle && counter < wiggles.Length)
        {
            var target = Mathx.Euler(wiggles[counter]);
            if (Mathx.Angle(pictures.localRotation, target) > 0.01f)
                pictures.localRotation = Mathx.RotateTowards(pictures.localRotation, target, Const.rotateSpeed);
            else counter++;
            return;
        }
        if (!upend)
        {
            wiggle = false;
            enabled = false;
        }
    }

    void PlayState(string state)
    {
        if (animator == null) return;
        animator.enabled = true;
        animator.Play(state);
    }

    public void fBurnCard()
    {
        PlayState("Burn");
        Invoke(nameof(fGoAwayAfterBurn), burnTime);
    }

    /// <summary>A burnt card flies off the table, unless an undo has put it back in play meanwhile.</summary>
    public void fGoAwayAfterBurn()
    {
        if (!CardStorage.cardsGoAwayList.Contains(card))
        {
            fResetAnimation();
            return;
        }
        card.CARD_GOAWAY?.fGTFO();
    }

    public void fGlowCard()
    {
        PlayState("Glow");
        Invoke(nameof(fCollectAway), glowTime);
    }

    /// <summary>The mage's light: like the dragon's mark, the card stops taking clicks while it shines.</summary>
    public void fLightCard()
    {
        card.colliderEnabled = false;
        PlayState("Light");
        Invoke(nameof(fCollectAway), lightTime);
    }

    /// <summary>The card leaves the table for good and the cards it covered are looked at again. The
    /// light and the mark switched the card's clicks off: a card that takes clicks again was put back
    /// in play by an undo, and one that has left the table meanwhile (the end-of-level sweep takes
    /// every card) stays where it went; either only comes to rest.</summary>
    public void fCollectAway()
    {
        if (card.colliderEnabled || !CardStorage.cardsOnFieldList.Contains(card))
        {
            fResetAnimation();
            return;
        }
        card.CARD_COLLECTOR?.fCollectAway();
        foreach (var below in card.cardsDown)
        {
            below.cardsUp.Remove(card);
            below.fRaycast();
        }
        Invoke(nameof(fResetAnimation), 0.5f);
    }

    public void fGreenBorder()
    {
        PlayState("Green");
        Invoke(nameof(fContinueAfterBorder), borderTime);
    }

    /// <summary>The dragon's mark: the card stops taking clicks, shows red, then glows away.</summary>
    public void fRedBorder()
    {
        card.colliderEnabled = false;
        PlayState("Red");
        Invoke(nameof(fContinueAfterBorder), borderTime);
        Invoke(nameof(fGlowCard), borderTime);
    }

    public void fContinueAfterBorder()
    {
        card.active = true;
        fResetAnimation();
    }

    public void fDropEffects()
    {
        if (animator != null) animator.enabled = true;
        var state = WorldTables.ObstacleDropState(WorldTables.world);
        if (state != null) animator?.Play(state);
        Invoke(nameof(fResetAnimation), 4f);
    }

    /// <summary>The double card drops its charm: clicks wait, and after its delay the card is taken.</summary>
    public void fDropDubl()
    {
        if (CardStorage.gate != null) CardStorage.gate.dublAnimationEnable = true;
        card.type = CardType.N;
        PlayState("DublDrop");
        Invoke(nameof(fCollectDubl), dublTime);
        Invoke(nameof(fResetAnimation), 1.5f);
    }

    public void fCollectDubl()
    {
        var collector = card.CARD_COLLECTOR;
        if (collector != null)
        {
            collector.fCollectCard();
            collector.fAddBonus();
            collector.fCollect();
        }
        if (CardStorage.gate != null) CardStorage.gate.dublAnimationEnable = false;
    }

    public void fResetAnimation()
    {
        animator?.Play("Normal");
        Invoke(nameof(fDisabledAnimator), 2f);
    }

    public void fEnabledAnimator()
    {
        if (animator != null) animator.enabled = true;
    }

    public void fDisabledAnimator()
    {
        if (animator != null) animator.enabled = false;
    }
}
