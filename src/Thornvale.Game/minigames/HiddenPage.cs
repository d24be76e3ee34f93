
namespace Thornvale.Minigames;

/// <summary>The scene's panel: hidden while the goal is read, shown for the search, hidden again at the end.</summary>
public sealed class HiddenPage : Behaviour
{
    public Animator? animator;

    protected override void Start() => animator?.Play("Hide_GUI");

    public void fVeiwGUI()
    {
        if (animator == null) return;
        animator.enabled = true;
        animator.Play("Veiw_GUI");
        CancelInvoke(nameof(fDisableAnimation));
        Invoke(nameof(fDisableAnimation), 2f);
    }

    public void fHideGUI()
    {
        if (animator == null) return;
        animator.enabled = true;
        animator.Play("Hide_GUI");
    }

    public void fHideGUIFinish()
    {
        if (animator == null) return;
        // A switch-off still pending from fVeiwGUI would otherwise stop this clip partway.
        CancelInvoke(nameof(fDisableAnimation));
        animator.enabled = true;
        animator.Play("Hide_GUI_Finish");
    }

    public void fDisableAnimation()
    {
        if (animator != null) animator.enabled = false;
    }
}
