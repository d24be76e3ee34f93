using Thornvale.Services;
using Thornvale.Table;

namespace Thornvale.Outcome;

/// <summary>One rock of the golem: it flies to its card, cracks, wiggles the card and gives it a new value.</summary>
public sealed class Rock : Behaviour
{
    public Animator? animator;

    /// <summary>Distance per frame.</summary>
    public float speed;

    public CardData? CD;

    public const float lingerTime = 1.5f;

    protected override void Update()
    {
        if (CD == null)
        {
            enabled = false;
            return;
        }
        var target = CD.transform.localPosition;
        var at = transform.localPosition;
        if (at != target)
        {
            transform.localPosition = Mathx.MoveTowards(at, target, speed);
            return;
        }
        if (animator != null)
        {
            animator.enabled = true;
            animator.Play("rock");
        }
        AudioManager.fPlaySound(AudioKey.sound36);
        CD.CARD_ANIMATION?.fWiggle();
        CD.value = Rng.Range(1, 14);
        CD.ResetSprites();
        enabled = false;
        Invoke(nameof(fDestroy), lingerTime);
    }

    public void fDestroy() => GameObject.Destroy(gameObject);
}
